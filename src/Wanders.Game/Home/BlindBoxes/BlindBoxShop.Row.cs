/*
 * Keeps the current city's row of boxes: loads or refills it, shows it, and times the next refill.
 * OnShow calls Setup, which sets currentBlindBox and row; IsSoldOut, UpdateTime and OpenBox rely
 * on these, so Setup must run before them.
 */
using Rarity = Wanders.Game.Content.BlindBoxData.Data.Character.Rarity;

namespace Wanders.Game.Home;

// The row of boxes. Each city keeps its own, and fills it afresh at the first visit after a day.
public sealed partial class BlindBoxShop
{
    /// <summary>
    /// A slot in boxNum holds an index into currentBlindBox.characters, or Opened, which is no
    /// valid index, once its box is gone.
    /// </summary>
    public const int RowLength = 6, Opened = -1;
    private const int LegendaryOneIn = 100;
    internal static readonly TimeSpan RefillsAfter = TimeSpan.FromHours(24);

    public readonly List<CollectionDisplay> collectionDisplays = [];
    public Image logo = null!, blindBoxDropOutImage = null!, blindBoxDropoutImage2 = null!;
    public Caption subtitle = null!;
    public Countdown timerTMP = null!;
    public Node soldOutSign = null!;

    private SaveManager.BlindBoxSave row = null!;

    public sealed record CollectionDisplay(Node collectionObj, Image Picture, int collectionNum);

    public BlindBoxData.Data currentBlindBox { get; private set; } = null!;

    /// <summary>
    /// An empty list also counts as sold out, since TrueForAll holds for it.
    /// </summary>
    private bool IsSoldOut => row.boxNum.TrueForAll(static figure => figure == Opened);

    private static readonly StringT HoursAndMinutes = "{0}h {1}m", MinutesAndSeconds = "{0}m {1}s";

    /// <summary>
    /// Total hours are used because a full day has an Hours part of 0: 24 hours reads "24h 0m", and
    /// 59 and a half minutes reads "59m 30s".
    /// </summary>
    public static string WordTime(TimeSpan left) => left.TotalHours >= 1
        ? HoursAndMinutes.Format((int)left.TotalHours, left.Minutes)
        : MinutesAndSeconds.Format(left.Minutes, left.Seconds);

    public SaveManager.BlindBoxSave? GetCollectionSave() => SaveManager.GetBlindBox(SaveManager.data.currentCity);

    private void Setup()
    {
        currentBlindBox = Shell.blindBoxData.GetCollectionData()
            ?? throw new InvalidOperationException($"{SaveManager.data.currentCity} has no blind boxes.");
        blindBoxDropOutImage.Picture = blindBoxDropoutImage2.Picture = currentBlindBox.Box;
        (logo.Picture, subtitle.Says) = (currentBlindBox.collectionLogo, currentBlindBox.subtitle);

        var saved = GetCollectionSave();
        if (saved is null)
            Log.Info("CollectionNull");
        // A city without a save and a row at least 24 hours old both get a new row.
        row = saved is not null && Clock.Since(saved.blindBoxResetOA) < RefillsAfter ? saved : RefreshCollection();
        LoadCollection();
    }

    /// <summary>One box is always legendary, and any other may be.</summary>
    private SaveManager.BlindBoxSave RefreshCollection()
    {
        List<int> figures = [];
        for (int box = 0; box < RowLength; box++)
        {
            bool legendary = box == 0 || Rng.Range(0, LegendaryOneIn) == 0;
            figures.Add(Shell.blindBoxData.GetRandomBox(legendary ? Rarity.Legendary : Rarity.Common));
        }
        // Slot 0 was filled with the certain legendary, so the row is shuffled by swapping each
        // slot with itself or a later one; otherwise the first box would give it away.
        for (int box = 0; box < RowLength; box++)
        {
            int other = Rng.Range(box, RowLength);
            (figures[box], figures[other]) = (figures[other], figures[box]);
        }

        SaveManager.SaveBlindBox(figures);
        var filled = GetCollectionSave()!;
        filled.blindBoxResetOA = Clock.NowOA;
        SaveManager.SaveGame();
        return filled;
    }

    /// <summary>
    /// Showing boxes here also brings back those that BlindBoxPopIn hid on an earlier visit. A box
    /// beyond the end of a short saved list stays hidden.
    /// </summary>
    private void LoadCollection()
    {
        foreach (var (box, picture, number) in collectionDisplays)
            (picture.Picture, box.Visible) = (currentBlindBox.Box, number < row.boxNum.Count && row.boxNum[number] != Opened);
    }

    private void UpdateTime() => timerTMP.Left = RefillsAfter - Clock.Since(row.blindBoxResetOA);
}
