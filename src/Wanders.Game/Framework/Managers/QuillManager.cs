namespace Wanders.Game.Framework;

public abstract class QuillToolManager : Component
{
    /// <summary>May be called more than once.</summary>
    public abstract void Init();
}

/// <summary>Sets up the tool managers that are shown when it is created, and hands them out by type.</summary>
public sealed class QuillManager : Component
{
    private static QuillManager? Instance;

    private List<QuillToolManager> _managers = [];

    public static QuillManager? instance => SceneSearch.Remembering(ref Instance);

    public static T? GetManager<T>() where T : QuillToolManager => instance?._managers.OfType<T>().FirstOrDefault();

    protected override void OnCreate()
    {
        _managers = SceneSearch.All<QuillToolManager>();
        _managers.ForEach(manager => Log.Info($"{manager.Node} ({manager.GetType().Name})"));
        _managers.ForEach(manager => manager.Init());
        this.SurviveSceneLoads();
    }
}
