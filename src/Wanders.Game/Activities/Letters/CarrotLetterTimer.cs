using System.Collections;

namespace Wanders.Game.Activities;

/// <summary>Makes the next harvest due, wherever Mirello is, and counts down to it in the letter button's place.</summary>
public sealed class CarrotLetterTimer : SoleComponent<CarrotLetterTimer>
{
    /// <summary>The minutes between harvests. They come quickly at first, and settle at the last.</summary>
    public static readonly int[] carrotSpawnTime = [5, 10, 20, 30, 60, 90, 120];

    public Node timer = null!;
    public Countdown timeLeft = null!;

    /// <summary>A minigame is keeping the countdown hidden.</summary>
    public bool locked;

    public int Minutes => carrotSpawnTime[Level];

    private int Level => Math.Clamp(SaveManager.data.carrotTimerLevel, 0, carrotSpawnTime.Length - 1);

    private static readonly StringT HoursAndMinutes = "{0:00}h {1:00}m", MinutesAndSeconds = "{0:00}m {1:00}s";

    public static string Format(TimeSpan left) =>
        left.Hours >= 1 ? HoursAndMinutes.Format(left.Hours, left.Minutes) : MinutesAndSeconds.Format(left.Minutes, left.Seconds);

    public void HideTimer()
    {
        locked = true;
        timer.Hide();
    }

    public void ShowTimer() => locked = false;

    public void CarrotLetterCheck()
    {
        var save = SaveManager.data;
        if (!locked)
            timer.Visible = save.carrotLetterCollected && save.currentCity != Cities.MushroomVillage;
        if (!save.carrotLetterCollected)
            return;
        var left = TimeSpan.FromMinutes(Minutes) - Clock.Since(save.carrotCollectOA);
        timeLeft.Left = left;
        if (left > TimeSpan.Zero)
            return;
        save.carrotTimerLevel = Math.Min(Level + 1, carrotSpawnTime.Length - 1);
        save.carrotLetterCollected = false;
        GameManager.instance?.CheckLetter();
        SaveManager.SaveGame();
    }

    protected override void OnFirstFrame() => Run(CheckEverySecond());

    private IEnumerator CheckEverySecond()
    {
        while (true)
        {
            CarrotLetterCheck();
            // A friend's letter can fall due, and Mirello can fly home, while the game is running.
            if (SaveManager.data.TutorialEnd)
                GameManager.Current.CheckLetter();
            yield return Wait.Seconds(1);
        }
    }
}
