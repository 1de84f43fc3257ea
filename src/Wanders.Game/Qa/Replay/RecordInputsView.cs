namespace Wanders.Game.Qa;

/// <summary>
/// The record controls: record and stop, then name and upload the macro; or fetch one by its id and play it. Everything
/// but the game gets out of the way while a replay runs.
/// </summary>
public sealed class RecordInputsView : Component
{
    public Caption timer = null!;
    public Button recButton = null!, stopRectButton = null!;
    public Node saveReplay = null!, menuMacros = null!, recUI = null!, topMenu = null!;
    public TextField userName = null!, descriptionFile = null!, macroId = null!;
    public Button uploadMacroButton = null!, cancelMacroButton = null!, downloadMacroButton = null!;
    public bool isRecording;

    private bool saving;
    private int shownSeconds = -1;

    private static WriteReplayInputs Recorder => WriteReplayInputs.Current;

    public void HandleUI(bool isReading)
    {
        if (isReading)
            saving = saveReplay.Visible;
        saveReplay.Visible = !isReading && saving;
        recUI.Visible = topMenu.Visible = !isReading;

        // A downloaded macro hid the whole view.
        if (!isReading)
            Node.Show();
    }

    public void StartRecording()
    {
        Recorder.StartRecording();
        saveReplay.Hide();
    }

    public void StopRecording()
    {
        Recorder.StopRecording();
        saveReplay.Show();
    }

    public void ChangeButton()
    {
        isRecording = !isRecording;
        recButton.Visible = menuMacros.Visible = !isRecording;
        stopRectButton.Visible = isRecording;
    }

    public void SendAndUploadMacro()
    {
        if (SaveReplayInputs.Current.IsReplayMacroEmpty())
        {
            QaToast.Complain("Macro is Empty");
            return;
        }
        var saved = SaveReplayInputs.Current;
        CheatsManager.UploadMacro(userName.Value, descriptionFile.Value, saved.GetCurrentMacro(), saved.dateTimeNow, GetIdOnUpload);
    }

    public void GetIdOnUpload(int id) => QaDialog.Show("Server Message", $"The Uploaded Macro ID is: {id}", ("Ok", null));

    public void DownloadMacro()
    {
        if (int.TryParse(macroId.Value, TextConventions.Culture, out int id))
            CheatsManager.DownloadMacro(id, GetMacro);
        else
            QaToast.Complain($"No macro has the id {macroId.Value}");
    }

    public void GetMacro(CheatsManager.Macro macro)
    {
        QaToast.Show($"The Macro {macro.idMacro} is Playing...", isLong: true);

        // Hidden first, so that a macro which ends at once brings the view straight back.
        Node.Hide();
        ReadReplayInputs.Current.StartReadingFile(macro.macro ?? "");
    }

    public void CancelMacro() => saveReplay.Hide();

    protected override void OnCreate()
    {
        timer.Text = "0:00";
        uploadMacroButton.Click = SendAndUploadMacro;
        downloadMacroButton.Click = DownloadMacro;
        cancelMacroButton.Click = CancelMacro;
        recButton.Click = () =>
        {
            StartRecording();
            ChangeButton();
        };
        stopRectButton.Click = () =>
        {
            StopRecording();
            ChangeButton();
        };

        // For the life of the view rather than while it is shown, since a downloaded macro hides it until the end.
        ReadReplayInputs.OnReading += HandleUI;
    }

    // The clock reads whole seconds, so it is only written, and laid out, when one has passed.
    protected override void OnFrame()
    {
        if ((int)Recorder.timer == shownSeconds)
            return;
        shownSeconds = (int)Recorder.timer;
        timer.Text = Recorder.GetActualTimer();
    }

    protected override void OnDestroy() => ReadReplayInputs.OnReading -= HandleUI;
}
