/*
 * Decides from a wing's saved record what a click on its door does. Enter asks for carrots while
 * there is no record or too little has been given, shows the countdown during building, and
 * travels once the wing is unlocked. Unlock is reached from OnShow when the door appears after the
 * building has ended, or from VisitSite when the player clicks first.
 */
namespace Wanders.Game.Activities;

/// <summary>A wing's door: it asks for carrots, then shows how the building is going, and at last leads in.</summary>
public sealed class MusuemButton(string sceneName) : Component
{
    public int donateAmount = Wings.Goal;

    /// <summary>In hours.</summary>
    public int buildingDuration = 4;

    /// <summary>The building site that bars the door.</summary>
    public Node unlockObj = null!;

    private static GameManager Shell => GameManager.Current;

    public void Enter()
    {
        AudioManager.PlaySFX("UIBob");
        // Donate adds these hours to the current time to get the building's end. AskForCarrots
        // passes only the scene and the goal.
        Shell.donationPopup.buildingDuration = buildingDuration;
        if (Wings.Find(sceneName) is not { } wing)
        {
            Wings.FindOrAdd(sceneName);
            AskForCarrots();
            SaveManager.SaveGame();
        }
        else if (wing.sceneUnlocked)
        {
            Log.Info($"sceneUnlocked{sceneName}");
            Shell.Travel(sceneName);
        }
        else if (wing.donatedAmount < donateAmount)
        {
            Log.Info($"sceneDonatedAmount{wing.donatedAmount}");
            AskForCarrots();
        }
        else if (wing.renoEndOA != 0)
        {
            VisitSite(wing);
        }
    }

    protected override void OnShow()
    {
        var wing = Wings.Find(sceneName);
        if (wing is { sceneUnlocked: false } && wing.IsBuilt())
            Unlock(wing);
        // A wing with no record gives null here, which is not true, so its site stays in view.
        unlockObj.Visible = wing?.sceneUnlocked != true;
    }

    private void AskForCarrots()
    {
        var popup = Shell.donationPopup;
        (popup.donatingScene, popup.donationAmount) = (sceneName, donateAmount);
        popup.popup.Open();
        // Setup reads the scene and the goal, so both are set before it.
        popup.Setup();
    }

    private void VisitSite(SaveManager.MuseumSave wing)
    {
        Log.Info("sceneRenoEnd!= 0");
        if (!wing.IsBuilt())
        {
            // The popup is given the site so that it can hide it when the countdown ends.
            Shell.musuemTimerPopUp.Open(sceneName, unlockObj);
            return;
        }
        Log.Info($"time < 0{Clock.Until(wing.renoEndOA).TotalSeconds}");
        Unlock(wing);
        Shell.Travel(sceneName);
    }

    private void Unlock(SaveManager.MuseumSave wing)
    {
        wing.sceneUnlocked = true;
        unlockObj.Hide();
        SaveManager.SaveGame();
    }
}
