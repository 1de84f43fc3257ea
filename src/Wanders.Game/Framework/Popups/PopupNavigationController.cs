namespace Wanders.Game.Framework;

/// <summary>The stack of the framework's popups, which lie over the whole game. The game's own pages do not use it.</summary>
public sealed partial class PopupNavigationController : QuillToolManager
{
    public const string CurrentScreenKey = "Current_Visited_Screen", LastScreenKey = "Last_Visited_Screen";

    private const string NoPopupScreen = "Main";

    private readonly Stack<NavigationItem> _navigationStack = new();

    public delegate void AllPopupsClosedDelegate();

    public static event AllPopupsClosedDelegate? OnAllPopupsClosed, OnAnyPopupOpened;

    public int NavigationStackCount => _navigationStack.Count;

    public bool IsAnyPopupOpen => _navigationStack.Count > 0;

    private NavigationItem? Top => _navigationStack.TryPeek(out var top) ? top : null;

    /// <summary>The name must be exact, and that of a copy ends in "(Clone)".</summary>
    public NavigationItem? GetPopupIfIsOnTop(string popupName) => Top?.Node.Name == popupName ? Top : null;

    public bool IsPopupEnabled(string popupName) => GetPopupIfIsOnTop(popupName) is not null;

    /// <summary>Opens a popup in place of the top one, which comes back when this is popped.</summary>
    public void PushNavigationItem(NavigationItem item)
    {
        Top?.Save();
        PresentNavigationItem(item);
        OnAnyPopupOpened?.Invoke();
        Prefs.SetString(CurrentScreenKey, item.ScreenName);
    }

    /// <summary>Opens a popup over the top one, which stays in sight.</summary>
    public void PresentNavigationItem(NavigationItem item)
    {
        _navigationStack.Push(item);
        item.CountTimeStarts();
        item.Open();
    }

    /// <summary>Like every pop, it does nothing while the top popup animates.</summary>
    public void PopNavigationItem()
    {
        if (TakeTop() is not { } item)
            return;
        Prefs.SetString(LastScreenKey, item.ScreenName);
        item.CountTimeEnds();
        item.Close();
        Top?.ReOpen();
        AnnounceIfEmpty();
    }

    public void PopPresentedNavigationItem()
    {
        if (TakeTop() is not { } item)
            return;
        item.CountTimeEnds();
        item.Close();
        AnnounceIfEmpty();
    }

    public void PopNavigationItemWithOutWaitingForAnimation()
    {
        if (TakeTop() is not { } item)
            return;
        item.CloseWithoutWaitingForAnimation();
        Top?.ReOpen();
        AnnounceIfEmpty();
    }

    public void CloseAll()
    {
        DropAll();
        AnnounceIfEmpty();
    }

    public void CloseAllWithoutTriggeringAllClosedEvent()
    {
        if (_navigationStack.LastOrDefault() is { } bottom)
            Prefs.SetString(LastScreenKey, bottom.ScreenName);
        DropAll();
    }

    protected override void OnCreate() => Quill.PopUp ??= this;

    internal static void Reset() => (OnAllPopupsClosed, OnAnyPopupOpened, AllowBackButton, iOSpromptText) = (null, null, true, 0);

    private NavigationItem? TakeTop()
    {
        if (Top is not { animating: false } top)
            return null;
        if (top.memoryType == MemoryPopupType.Cached && !_cachedPopups.Contains(top))
            _cachedPopups.Add(top);
        return _navigationStack.Pop();
    }

    private void DropAll()
    {
        var dropped = _navigationStack.ToArray();
        _navigationStack.Clear();
        foreach (var item in dropped)
        {
            if (item == dropped[0])
                item.Close();
            else
                item.Node.Hide();

            if (_cachedPopups.Remove(item) || item.memoryType == MemoryPopupType.Disposable)
                item.Node.Destroy();
            else
                _cachedPopups.Add(item);
        }
    }

    private void AnnounceIfEmpty()
    {
        if (IsAnyPopupOpen)
            return;
        // Before the event, whose listeners may push another popup.
        Prefs.SetString(CurrentScreenKey, NoPopupScreen);
        OnAllPopupsClosed?.Invoke();
    }
}
