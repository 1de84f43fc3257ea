/*
 * Offers the replay tool's actions as cheat methods: play a macro from text or by id, end a
 * replay, and start or stop a recording. Calls to the player and the recorder go through a
 * nullable Instance, so they do nothing where there is none.
 */
namespace Wanders.Game.Qa;

[CheatClass("EF1E027B-DC41-47D2-9BFA-88DC03D79D99", "Contains the cheats for any Quillframework based game / CRUD Replay System")]
public sealed class ReplaySystemCheats : CheatDefinition
{
    /// <summary>
    /// During a replay this takes over from the running macro, because StartReadingFile stops that
    /// one first.
    /// </summary>
    [CheatMethod("6DFD97FE-C2CF-4DFB-9D6D-D72707B4BE42", "ExecuteMacro: Execute macro from Text File", true)]
    public static void ExecuteMacro(string? macro) => ReadReplayInputs.Instance?.StartReadingFile(macro ?? "");

    [CheatMethod("CBD7ADBA-6FBA-435E-ABA7-11B40752F233", "DownloadAndExecuteMacro: Execute macro from Text File", true)]
    public static void DownloadAndExecuteMacro(int idMacro) => CheatsManager.DownloadMacro(idMacro, GetMacro);

    [CheatMethod("00D14622-AEF0-4316-97C3-564EC40B1314", "StartRecordingInputs: Start Record and Write inputs to Text File", true)]
    public static void StartRecordingInputs() => WriteReplayInputs.Instance?.StartRecording();

    /// <summary>Despite its name it ends a replay, and uploads nothing; <see cref="CancelRecording"/> ends a recording.</summary>
    [CheatMethod("D11F0346-152B-4C7E-9C9F-AA34A68C7BB5", "StopRecordingAndUpload: Stop Recording inputs and Upload to server", true)]
    public static void StopRecordingAndUpload() => ReadReplayInputs.Instance?.StopReadingFile();

    [CheatMethod("CEFBB076-D615-4917-B9EC-137FA313D6AA", "CancelRecording: Cancel Recording", true)]
    public static void CancelRecording() => WriteReplayInputs.Instance?.StopRecording();

    /// <summary>
    /// Callback for DownloadAndExecuteMacro. It hides nothing itself, unlike its namesake in
    /// RecordInputsView; the record controls still disappear because StartReadingFile raises
    /// OnReading, which HandleUI listens to.
    /// </summary>
    public static void GetMacro(CheatsManager.Macro macro)
    {
        QaToast.Show($"The Macro {macro.idMacro} is Playing...", isLong: true);
        ReadReplayInputs.Instance?.StartReadingFile(macro.macro ?? "");
    }
}
