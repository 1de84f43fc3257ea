namespace QuillmossCrossPromo;

// For packaging a build, which must declare the apps that it may look for. The running game uses none of this.
public sealed partial class CrossPromoManager
{
    public const string AppIdsPath = "content/CrossPromoAppIds.csv";

    public readonly List<string> crossAppIds = [];

    private string? _savedCrossPromoAppIds;

    /// <summary>Writes the ids into the project, unless there are none or they are there already.</summary>
    public void SaveCrossAppIds(DataFolder project)
    {
        _savedCrossPromoAppIds ??= project.ReadText(AppIdsPath)?.Split('\r', '\n')[0];
        string line = string.Join(',', crossAppIds);
        if (crossAppIds.Count > 0 && line != _savedCrossPromoAppIds && project.WriteText(AppIdsPath, line + "\n"))
            _savedCrossPromoAppIds = line;
    }
}
