namespace Wanders.Game.Framework;

/// <summary>How the framework finds its components, which can be asked for before their own hooks have run.</summary>
internal static class SceneSearch
{
    public static List<T> All<T>() where T : Component => Stage.Current.Root.All<T>().FindAll(found => found.Node.IsShown);

    /// <summary>The remembered component while it lasts; otherwise the first that is shown, remembered in its place.</summary>
    public static T? Remembering<T>(ref T? remembered) where T : Component =>
        remembered = remembered is { IsDestroyed: false } ? remembered : All<T>().FirstOrDefault();

    public static void SurviveSceneLoads(this Component component)
    {
        if (component.Node.Scene is not null)
            Scenes.Current.Keep(component.Node);
    }
}
