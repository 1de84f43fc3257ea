namespace Wanders.Game.Framework;

public enum eDayPeriods { none, Dawn, Day, Dusk, Night }

/// <summary>How one period of the day is shown, and how many blocks it lasts.</summary>
public sealed class TimeManagementUI
{
    public Colour periodColor = Colour.White, textColor = Colour.Black;
    public int blocksOnDay = 1;
    public eDayPeriods ownerPeriod;
}

public sealed class TimeManagementUIDictionary : OrderedDictionary<eDayPeriods, TimeManagementUI>;

/// <summary>A day as a row of blocks, which the periods share out in the order given.</summary>
public sealed class TimeConfiguration
{
    public const string AssetConfigPath = "Assets/Resources/TimeConfig/", AssetName = "TimeConfig.asset";
    public const string AssetDef = AssetConfigPath + AssetName;

    public readonly TimeManagementUIDictionary colorByPeriod = [];
    public int minuteDuration = 60, hourDurationInMinutes = 60, dayDuration = 24;
    public List<string> dayPeriodNames = ["Day", "Night"];

    private static readonly DateTime Epoch = new(2000, 1, 1);
    private static readonly Colour FillerText = new(0.5f, 0.5f, 0.5f);

    /// <summary>In seconds.</summary>
    public int blockDuration => minuteDuration * hourDurationInMinutes;

    public int dayLenght => dayDuration;

    public IReadOnlyList<string> DayPeriodNames => dayPeriodNames;

    public int GetBlocksPerPeriod(eDayPeriods period) => colorByPeriod.TryGetValue(period, out var entry) ? entry.blocksOnDay : 0;

    public eDayPeriods GetPeriobByBlockIndex(int index) =>
        index > dayDuration ? eDayPeriods.none : Blocks().ElementAtOrDefault(index);

    /// <summary>A row for each block. Blocks that no period covers get grey fillers.</summary>
    public List<TimeManagementUI> GetArrangedTimeDay()
    {
        foreach (var (period, entry) in colorByPeriod)
            entry.ownerPeriod = period;
        List<TimeManagementUI> rows = [.. Blocks().Select(period => colorByPeriod[period])];
        while (rows.Count < dayDuration)
            rows.Add(new() { textColor = FillerText });
        return rows;
    }

    /// <summary>The block that a time falls in.</summary>
    public int GetCurrentTimePeriod(DateTime referenceTime) =>
        (int)((long)((referenceTime - Epoch).TotalMinutes / hourDurationInMinutes) % dayDuration);

    /// <summary>Dawn ends, and night begins, when daylight does in the game.</summary>
    internal static TimeConfiguration Standard() => new()
    {
        colorByPeriod =
        {
            [eDayPeriods.Dawn] = new() { blocksOnDay = 7, periodColor = Palette.Plum },
            [eDayPeriods.Day] = new() { blocksOnDay = 10, periodColor = Palette.Butter },
            [eDayPeriods.Dusk] = new() { blocksOnDay = 2, periodColor = Palette.Carrot },
            [eDayPeriods.Night] = new() { blocksOnDay = 5, periodColor = Palette.Cocoa, textColor = Colour.White },
        },
    };

    private IEnumerable<eDayPeriods> Blocks() =>
        colorByPeriod.SelectMany(entry => Enumerable.Repeat(entry.Key, Math.Max(0, entry.Value.blocksOnDay)));
}
