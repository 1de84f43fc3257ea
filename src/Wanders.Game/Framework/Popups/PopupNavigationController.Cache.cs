namespace Wanders.Game.Framework;

public sealed partial class PopupNavigationController
{
    public const string PopupPath = "Popups/";

    /// <summary>Popups that are kept and used again. Any other is a copy of a template, and is destroyed when closed.</summary>
    public readonly List<NavigationItem> _cachedPopups = [];

    public override void Init()
    {
        foreach (var popup in _cachedPopups)
            (popup.memoryType, popup.controller) = (MemoryPopupType.Cached, this);
    }

    /// <summary>A popup ready to be filled in and pushed: the cached one of that name, or a new copy of its template.</summary>
    public T? GetPopup<T>(string name) where T : NavigationItem
    {
        var popup = TakeOut(GetPopupReference<T>(name) ?? Copy<T>(name));
        if (popup is null)
            Log.Error($"There's no popup called {name} on resources");
        return popup;
    }

    /// <summary>Any cached popup of that class, or a copy of the template named as the class is.</summary>
    public T? GetPopup<T>() where T : NavigationItem => TakeOut(Cached<T>().FirstOrDefault() ?? Copy<T>(typeof(T).Name));

    /// <summary>A cached popup, which stays in the cache.</summary>
    public T? GetPopupReference<T>(string name) where T : NavigationItem =>
        Cached<T>().FirstOrDefault(popup => popup.Node.Name == name);

    private IEnumerable<T> Cached<T>() =>
        _cachedPopups.Where(popup => popup.GetType() == typeof(T) && !popup.IsDestroyed).Cast<T>();

    private T? Copy<T>(string name) where T : NavigationItem
    {
        if (BuiltInResources.Load<Node>(PopupPath + name)?.Get<T>() is not { } popup)
            return null;
        popup.Node.Name = name + NavigationItem.CloneSuffix;
        (popup.memoryType, popup.controller) = (MemoryPopupType.Disposable, this);
        Node.Add(popup.Node);
        return popup;
    }

    private T? TakeOut<T>(T? popup) where T : NavigationItem
    {
        if (popup is not null)
        {
            _cachedPopups.Remove(popup);
            popup.Node.Show();
        }
        return popup;
    }
}
