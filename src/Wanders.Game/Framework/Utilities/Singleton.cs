namespace Wanders.Game.Framework;

/// <summary>A component that is made when first asked for. The first one wins; a later one destroys its own node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? instance;

    public static T Instance => SceneSearch.Remembering(ref instance) ?? Create();

    protected override void OnCreate()
    {
        if (instance is not { IsDestroyed: false })
            instance = (T)this;
        else if (instance != this)
            Node.Destroy();
    }

    private static T Create()
    {
        var home = Scenes.Current.Open.FirstOrDefault() ?? Stage.Current.Root;
        return instance = home.Add(new Node("Controller")).Attach(new T());
    }
}
