namespace Wanders.Game.Content;

/// <summary>One of the things Mirello may be found doing in a place.</summary>
public sealed class ActivityData(Field activity)
{
    public Origin Origin { get; } = activity.Origin;

    /// <summary>Its position in the place's list, which saves store.</summary>
    public int Number { get; } = activity.Index;
    public Vector2 At { get; } = activity["at"].Point();
    public int Minutes { get; } = activity["minutes"].Amount();

    /// <summary>When it may be chosen. Without any, only a script or another activity leads to it.</summary>
    public TimeRange Hours { get; } = activity["hours"].Hours(or: TimeRange.Never);
    public IReadOnlyList<Requirement> Requirements { get; } = activity["requires"].Requirements();

    /// <summary>In drawing order, placed from <see cref="At"/>.</summary>
    public IReadOnlyList<ThingData> Things { get; } = ThingData.ReadAll(activity["things"]);
    public DiaryPickUpData? Diary { get; } = activity["diary"].Optional(diary => new DiaryPickUpData(diary));
    public FishingData? Fishing { get; } = activity["fishing"].Optional(fishing => new FishingData(fishing));

    /// <summary>The activity that follows it.</summary>
    public ActivityLink? Then { get; } = activity["then"].Optional(then => then.Activity());
}

/// <summary>Names an activity of some place.</summary>
public sealed record ActivityLink(string Place, int Number);

public sealed class DiaryPickUpData(Field diary)
{
    public enum TimeOfDay { All, Day, Night }

    public int Page { get; } = diary["page"].Amount();
    public StringT Text { get; } = diary["text"].Text();
    public TimeOfDay Time { get; } = diary["time"].Choice<TimeOfDay>(or: TimeOfDay.All);
}

public sealed class FishingData(Field fishing)
{
    public Origin Origin { get; } = fishing.Origin;

    /// <summary>Where the float lands, from the activity's point.</summary>
    public Vector2 Float { get; } = fishing["float"].Point();
    public IReadOnlyList<Bite> Fish { get; } = [.. fishing["fish"].List(Read).Where(bite => bite.fishNum >= 0)];

    private static Bite Read(Field bite) => new(bite["fish"].Id(FishData.Name), bite["hours"].Hours(or: TimeRange.Always));

    /// <summary>A fish, and the hours at which it bites.</summary>
    public sealed record Bite(int fishNum, TimeRange timeRange);
}
