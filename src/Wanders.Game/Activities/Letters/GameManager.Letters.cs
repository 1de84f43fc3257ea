namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    private const int HoursBetweenLetters = 22;

    private bool IsFriendLetterDue =>
        Clock.Since(SaveManager.data.letterOA).TotalHours >= HoursBetweenLetters
        && (SaveManager.data.lettersCollected?.Count ?? 0) < letterData.letterAmount;

    /// <summary>At home there is no post: the friends are next door, and so are the carrots.</summary>
    public void CheckLetter()
    {
        bool due = IsFriendLetterDue || Harvest.IsWaiting, atHome = SaveManager.data.currentCity == Cities.MushroomVillage;
        ui.letterBtn.Visible = due && !atHome;
        if (due && atHome)
            CarrotLetterTimer.instance?.timer.Hide();
    }

    /// <summary>A friend's letter comes first, and the carrots wait for the next click.</summary>
    public void OpenLetter()
    {
        ui.menuTab.OnCloseAnim();
        if (ui._letter.Node.IsShown)
            return;
        if (TakeFriendLetter() is { } letter)
            ui._letter.OpenFriendLetter(letter);
        else if (Harvest.IsWaiting)
            ui._letter.OpenCarrotLetter();
        else
            return;
        UIOpen(ui._letter.Node);
        SaveManager.SaveGame();
    }

    private LetterData.Letter? TakeFriendLetter()
    {
        if (!IsFriendLetterDue)
            return null;
        SaveManager.data.letterOA = Clock.NowOA;
        return letterData.Find(letterData.GetLetter());
    }

    public sealed partial class UI
    {
        public LetterController _letter = null!;
    }
}
