/*
 * Steers the opening through named animator clips and reports its steps. Button callbacks play the
 * Ticket and Gathering clips; during Goodbyes a press on a friend starts a talk, and PipiTalk,
 * ChiTalk and MocaTalk note who has been spoken to. OnFrame waits for all three notes and then
 * plays Departure. TutorialPassed ends the opening by saving that it is done and exchanging this
 * scene for the hotel.
 */
using System.Collections;

namespace Wanders.Game.World;

/// <summary>The opening: a ticket comes in the post, Mirello says her three goodbyes, and flies to Ola.</summary>
public sealed class OnboardingController : SoleComponent<OnboardingController>
{
    public const string Post = "Onboarding01", Ticket = "Onboarding02", Gathering = "Onboarding03";
    public const string Goodbyes = "Onboarding04", Departure = "Onboarding05";

    public Animator anim = null!;
    public Node pipiArrow = null!, chiArrow = null!, mocaArrow = null!;

    private bool PipiTalked, ChiTalked, MocaTalked, poped, activateOnce;

    private static GameManager Shell => GameManager.Current;

    private static Camera cam => Camera.Main;

    public void SendTutorialEvent(string stepNum, string steps)
    {
        GameManager.SendStep("tutorial", stepNum, steps);
        Log.Info($"SendTutorialEvent for {stepNum}, {steps} is successful");
    }

    public void SendTutorialStarted() => SendTutorialEvent("0", "Tutorial started");

    public void LetterOpen()
    {
        SendTutorialEvent("1", "Clicked on ticket");
        PlayButtonSound();
        anim.Play(Ticket);
    }

    public void SendTapContinue()
    {
        // A second tap would otherwise play Gathering again from the button and report the step
        // twice.
        if (activateOnce)
            return;
        activateOnce = true;
        SendTutorialEvent("1.1", "Tap to Continue");
        PlayButtonSound();
        anim.Play(Gathering);
    }

    public void PlayButtonSound() => AudioManager.PlaySFX("UIBob");

    public void PipiTalk() => (PipiTalked, pipiArrow.Visible) = (true, false);

    public void ChiTalk() => (ChiTalked, chiArrow.Visible) = (true, false);

    public void MocaTalk() => (MocaTalked, mocaArrow.Visible) = (true, false);

    public void TutorialPassed()
    {
        SaveManager.data.OnboardingPart01 = true;
        SaveManager.SaveGame();
        Run(UnloadMushroomVillage());
    }

    protected override void OnFrame()
    {
        // Stops the sequence while other UI is open and lets it carry on from the same place.
        anim.Speed = Shell.UIOpened ? 0 : 1;
        if (Input.Current.Pressed && anim.State == Goodbyes && !Shell.UIOpened && !Shell.dialogueController.dialogueStarted)
            TalkAt(cam.ScreenToWorld(Input.Current.Pointer));
        // The three flags stay set, so without poped Departure would be played anew on every
        // frame.
        if (poped || !(PipiTalked && ChiTalked && MocaTalked))
            return;
        poped = true;
        anim.Play(Departure);
        SendTutorialEvent("2", "Talked with all MV characters");
    }

    private static void TalkAt(Vector2 point)
    {
        // A press that hits nothing talkable, or something without an NPC, does nothing.
        if (Physics.At(point, Tags.Talkable)?.Node.Get<NPC>() is { } friend)
            Shell.TalkTo(friend);
    }

    private IEnumerator UnloadMushroomVillage()
    {
        // The hotel is added and waited for before this scene is unloaded, because the routine
        // runs on a component of the scene that it removes.
        yield return Scenes.Current.Add(Tutorial.Hotel);
        Scenes.Current.Unload(Node.Scene!.Name);
    }
}
