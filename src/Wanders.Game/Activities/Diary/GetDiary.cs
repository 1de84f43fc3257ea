using System.Collections;
using static Wanders.Game.Content.DiaryPickUpData;

namespace Wanders.Game.Activities;

/// <summary>A diary page that is found by coming upon Mirello at an activity.</summary>
public sealed class GetDiary(int diaryNum, TimeOfDay timeOfDay = TimeOfDay.All) : Component
{
    public int diaryNum { get; private set; } = diaryNum;

    /// <summary>Only for <see cref="GetDiaryNum"/>.</summary>
    public Picture? diary { get; init; }

    /// <summary>Gives the page at any hour, unless the player has it already.</summary>
    public static void CollectDiary(int diaryNum)
    {
        var pages = SaveManager.data.diaryCollected ??= [];
        if (pages.Exists(page => page.diaryNum == diaryNum))
            return;
        GameManager.Current.ui.diaryPopUp.Present(GameContent.Current.diaryData[diaryNum]);
        pages.Add(new(diaryNum));
        SaveManager.SaveGame();
    }

    public void AddDiary(int diaryNum)
    {
        if (timeOfDay == TimeOfDay.All || Daylight.IsNight == (timeOfDay == TimeOfDay.Night))
            CollectDiary(diaryNum);
    }

    /// <summary>An author's aid: finds the page's number from its picture.</summary>
    public void GetDiaryNum()
    {
        if (diary is not null)
            diaryNum = GameContent.Current.diaryData.FindDiary(diary) ?? diaryNum;
    }

    /// <summary>Hands the page over, if the first day has got as far as the diary.</summary>
    public void Offer()
    {
        if (SaveManager.data.OnboardingPart02)
            Run(GetDiaryNow());
    }

    protected override void OnFirstFrame() => Offer();

    private IEnumerator GetDiaryNow()
    {
        yield return Wait.While(() => GameManager.Current.dailyReward.Node.IsShown);
        AddDiary(diaryNum);
    }
}
