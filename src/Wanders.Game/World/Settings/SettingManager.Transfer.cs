namespace Wanders.Game.World;

// Moving a game to another computer, as a text on the clipboard.
public sealed partial class SettingManager
{
    private static readonly StringT Copied = "Copied";
    private static readonly StringT NothingToExport = "No travel code could be made.";
    private static readonly StringT Refused = "That code is damaged or incomplete. Your game has not been changed.";

    public Node blackPanel = null!, saveGroup = null!, loadGroup = null!, confirmationGroup = null!;
    public Caption saveText = null!, copyClipboardText = null!;
    public TextField loadText = null!;

    /// <summary>Where each prompt says what went wrong.</summary>
    public Caption saveProblem = null!, loadProblem = null!;

    public string encrypedDataForTransport { get; private set; } = "";

    /// <summary>Empty when the text cannot be decrypted.</summary>
    public static string Decrypt(string encryptedText)
    {
        try
        {
            return SaveCipher.Decrypt(encryptedText);
        }
        catch (Exception e) when (SaveCipher.Failed(e))
        {
            Log.Error("Decryption Error: " + e.Message);
            return "";
        }
    }

    /// <summary>Takes the stored record, not the one in memory.</summary>
    public void Encrypt()
    {
        if (SaveManager.FromJson(Prefs.GetString(SaveManager.SaveKey)) is not { } stored)
            return;
        try
        {
            encrypedDataForTransport = SaveCipher.Encrypt(SaveManager.ToJson(stored));
            // Logs get passed around, and the text is the player's whole game.
            Log.Info($"Encrypted Data: {encrypedDataForTransport.Length} characters");
        }
        catch (Exception e) when (SaveCipher.Failed(e))
        {
            Log.Error(e.Message);
        }
    }

    public void OpenPromptSave()
    {
        if (saveGroup.Visible)
            return;
        blackPanel.Show();
        SlideIn(saveGroup);
        Encrypt();
        saveText.Text = encrypedDataForTransport;
        saveProblem.Says = encrypedDataForTransport == "" ? NothingToExport : null;
    }

    public void CopyToClipboard()
    {
        if (encrypedDataForTransport == "")
        {
            Log.Info("There is no data prepared for transport");
            return;
        }
        Device.Current.Clipboard = encrypedDataForTransport;
        copyClipboardText.Says = Copied;
        Log.Info("Copied to clipboard");
    }

    public void ClosePromptSave() => Dismiss(saveGroup);

    public void OpenPromptLoad()
    {
        if (loadGroup.Visible)
            return;
        blackPanel.Show();
        (loadText.Value, loadProblem.Says) = ("", null);
        SlideIn(loadGroup);
    }

    public void ClosePromptLoad() => Dismiss(loadGroup);

    public void OpenPromptConfirmLoadSave() => Swap(from: loadGroup, to: confirmationGroup);

    public void ClosePromptConfirmLoadSave() => Swap(from: confirmationGroup, to: loadGroup);

    public void ConfirmLoadSave()
    {
        if (string.IsNullOrWhiteSpace(loadText.Value))
            return;
        // A record from before the tutorial's end would never be stored, so no export holds one.
        if (SaveManager.FromJson(Decrypt(loadText.Value)) is not { TutorialEnd: true } record
            || !Enum.IsDefined(record.language) || !RecordCheck.Admits(record) || !RecordCheck.KnowsItsPlaces(record))
        {
            loadProblem.Says = Refused;
            ClosePromptConfirmLoadSave();
            return;
        }
        SaveManager.data = record;
        SaveManager.SaveGame();
        // The controls still hold the old game's settings, which must not be stored over the new one's.
        pivotAnchor.Interactable = confirmationGroup.Interactable = false;
        LoadingScreen.Restart();
    }

    /// <summary>The back key closes a prompt before the page under it.</summary>
    public void Back()
    {
        if (IsOpen(confirmationGroup))
            ClosePromptConfirmLoadSave();
        else if (IsOpen(loadGroup))
            ClosePromptLoad();
        else if (IsOpen(saveGroup))
            ClosePromptSave();
        else
            CloseSettingPage();
    }

    private static void SlideIn(Node prompt) => OnOpenAnim(prompt, prompt, prompt);

    private static void Swap(Node from, Node to)
    {
        if (!IsOpen(from))
            return;
        OnCloseAnim(from, from, from);
        SlideIn(to);
    }

    private void Dismiss(Node prompt)
    {
        if (!IsOpen(prompt))
            return;
        blackPanel.Hide();
        OnCloseAnim(prompt, prompt, prompt);
    }
}
