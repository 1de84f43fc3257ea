/*
 * Keeps the recorder's text in memory while this component is shown. Each line written raises
 * OnWritingInputs with the whole text so far, and that replaces the copy here. A delayed start
 * empties the copy, and emptiness is what makes the recorder write its Resolution line first.
 */
namespace Wanders.Game.Qa;

/// <summary>Keeps the macro last recorded, for playing and for uploading.</summary>
public sealed class SaveReplayInputs : SoleComponent<SaveReplayInputs>
{
    public string replayAsString = "";
    public VirtualKeyBoard virtualKeyBoard = null!;

    /// <summary>When the last recording stopped: the creation time of an upload.</summary>
    public DateTime dateTimeNow;

    public static SaveReplayInputs? Instance => instance;

    public string GetReplayAsString => replayAsString;

    public void WriteReplayMacroAsString(string macro) => replayAsString = macro;

    public void ClearReplayMacro() => replayAsString = "";

    public bool IsReplayMacroEmpty() => replayAsString == "";

    /// <summary>
    /// Throws when nothing is recorded, so ask IsReplayMacroEmpty first.
    /// </summary>
    public string GetCurrentMacro() => IsReplayMacroEmpty() ? throw new InvalidOperationException("Macro is Empty") : replayAsString;

    protected override void OnCreate()
    {
        ClearReplayMacro();
        virtualKeyBoard.Node.Parent?.Hide();
    }

    protected override void OnShow() => WriteReplayInputs.OnWritingInputs += WriteReplayMacroAsString;

    protected override void OnHide() => WriteReplayInputs.OnWritingInputs -= WriteReplayMacroAsString;
}
