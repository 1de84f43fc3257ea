namespace Quillmoss.QuillFramework;

/// <summary>Lists the cheats by class, for a tester to call with arguments of their own.</summary>
public sealed class GodModeMethodsCheatsUISection : BrowserSection
{
    private CheatMethodInfo[] methods = [];
    private List<string> Class = [];

    public int OnClass => OpenGroup;

    public void AddAllClasses() => List.Refill(Class.Select((_, index) => GroupRow(index, "ui/star", OnOpenClass)));

    public void OnOpenClass(int index) => Enter(index);

    public void OnCancelButtonClick() => OnReturnButtonClick();

    protected override string NameOf(int group) => Class[group];

    protected override void ListGroups() => AddAllClasses();

    protected override void ListMembers(int group) => ListMatches("");

    /// <summary>By name or description, in any letter case: within the open class, or else in all.</summary>
    protected override void ListMatches(string text) => List.Refill(methods
        .Where(method => OnClass == NoGroup || method.ClassName == Class[OnClass])
        .Where(method => $"{method.MethodName} {method.MethodDescription}".Contains(text, StringComparison.OrdinalIgnoreCase))
        .Select(method =>
        {
            var row = new MethodUIElement { Report = NotifyResult };
            var node = MethodsSectionLayout.Row(row, method.MethodName);
            row.Initialize(method);
            return node;
        }));

    protected override void OnCreate()
    {
        base.OnCreate();
        methods = CheatMethodInvoker.GetAllCheatMethods();
        Class = [.. methods.Select(method => method.ClassName).Distinct()];
    }
}
