/*
 * Tells the player about storage trouble through one popup that Build wires up and Tell refills
 * for each message. The first frame reports how the preference store was recovered, choosing its
 * words by whether a save key is there. Later frames poll SaveManager.Damage and the store's
 * WriteFailing flag. Build must set both popup and prompt before any frame runs, since Tell uses
 * them unchecked.
 */
namespace Wanders.Game.Core;

/// <summary>Tells the player when the save was found damaged, or cannot be written.</summary>
public sealed class StorageNotice : Component
{
    private static readonly StringT Restored = "Your saved game was damaged, so the last good copy was used. The damaged one has been kept.";
    private static readonly StringT Missing = "Your saved game was missing, so the last good copy was used.";
    private static readonly StringT StartedOver = "Your saved game could not be read, so a new one has begun. The damaged one has been kept.";
    private static readonly StringT CannotWrite = "The game cannot be saved just now. Is the disk full? It will keep trying.";

    private Popup popup = null!;
    private Prompt prompt = null!;
    /// <summary>
    /// Holds the failing state of the last frame, so a run of failures is told once: false, true,
    /// true, false, true opens the popup on the second and fifth frames.
    /// </summary>
    private bool toldOfFailing;

    public static Node Build()
    {
        var notice = new StorageNotice();
        // Reads the popup field only when called, so the button can take it before the popup
        // exists.
        void Close() => notice.popup.Close();
        notice.prompt = new Prompt("Oh dear", "characters/mirello/read", null, new PillButton("OK", Close));
        notice.popup = new Popup("Storage notice", notice.prompt, Layer.Notice) { Deafens = true, Components = [new ClosesOnBack(BackOrder.Notice, Close)] };
        return new Node { Components = [notice], Children = [notice.popup] };
    }

    protected override void OnFirstFrame()
    {
        bool saved = Prefs.HasKey(SaveManager.SaveKey);
        switch (Prefs.Store.Recovery)
        {
            case PreferenceRecovery.MissingFromBackup when saved:
                Tell(Missing);
                break;
            // Without a file and with no saved game in the copy, nothing that had been saved is gone.
            case PreferenceRecovery.MissingFromBackup or PreferenceRecovery.None:
                break;
            default:
                Tell(saved ? Restored : StartedOver);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (SaveManager.Damage != SaveDamage.None)
        {
            Tell(SaveManager.Damage == SaveDamage.RestoredLastGood ? Restored : StartedOver);
            // Clearing the flag marks the damage as told; left set, it would reopen the popup on
            // the next frame.
            SaveManager.Damage = SaveDamage.None;
        }
        bool failing = Prefs.Store.WriteFailing;
        if (failing && !toldOfFailing)
            Tell(CannotWrite);
        toldOfFailing = failing;
    }

    private void Tell(StringT news)
    {
        prompt.Message.Says = news;
        popup.Open();
        GameManager.instance?.UIOpen(popup);
    }
}
