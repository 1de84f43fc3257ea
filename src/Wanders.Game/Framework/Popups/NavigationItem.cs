namespace Wanders.Game.Framework;

public enum MemoryPopupType { Cached, Disposable }

/// <summary>One popup of the framework's stack. Without an animator on its node it opens and closes at once.</summary>
public class NavigationItem : Component
{
    public const string OpenState = "open", CloseState = "close";
    public const string CloneSuffix = "(Clone)";
    public const string TimeSpentKeyPrefix = "Total_Time_Spent_Looking_";

    public MemoryPopupType memoryType;
    public PopupNavigationController? controller;

    private OpenCloseEvent? _onOpenCallback, _onCloseCallback;
    private Animator? _animator;
    private DateTime startedTime;

    public delegate void OpenCloseEvent();

    /// <summary>It is opening or closing, and the stack will not pop it meanwhile.</summary>
    public bool animating { get; private set; }

    /// <summary>It is out of sight under a newer popup, but still on the stack.</summary>
    public bool itemSaved { get; private set; }

    /// <summary>Seconds of the last showing.</summary>
    public int timeSpent { get; private set; }

    public Node CanvasGroup => Node;

    /// <summary>The name under which its visits are recorded.</summary>
    public string ScreenName => Node.Name.Replace(CloneSuffix, "");

    /// <summary>Each is called once.</summary>
    public void SetOpenCloseCallbacks(OpenCloseEvent? onOpen, OpenCloseEvent? onClose) =>
        (_onOpenCallback, _onCloseCallback) = (onOpen, onClose);

    public virtual void Open()
    {
        Reveal();
        if (!Animate(OpenState))
            OnOpenAnimationEnds();
    }

    public virtual void Close()
    {
        itemSaved = false;
        if (memoryType == MemoryPopupType.Cached)
            Node.SendToBack();
        Node.Interactable = false;
        if (!Animate(CloseState))
            OnCloseAnimationEnds();
    }

    public virtual void CloseWithoutWaitingForAnimation()
    {
        Conceal();
        Close();
    }

    /// <summary>Makes way for a newer popup.</summary>
    public void Save()
    {
        itemSaved = true;
        if (_animator is null)
            Log.Warning("ON CLOSE : No animator attached to Navigation Item");
        _animator?.Play(CloseState);
    }

    public virtual void ReOpen()
    {
        Reveal();
        if (!Animate(OpenState))
            Log.Warning("ON OPEN : No animator attached to Navigation Item");
    }

    public virtual void OnOpenAnimationEnds()
    {
        // Before the callback, which may close the popup again.
        (animating, Node.Interactable, Node.BlocksTaps) = (false, true, true);
        FireOnce(ref _onOpenCallback);
    }

    public virtual void OnCloseAnimationEnds()
    {
        animating = false;
        Conceal();
        if (memoryType == MemoryPopupType.Cached && itemSaved)
            return;
        Node.Hide();
        if (memoryType == MemoryPopupType.Disposable && !itemSaved)
            Node.Destroy();
        OnClose();
    }

    public void OnClose() => FireOnce(ref _onCloseCallback);

    public virtual void CountTimeStarts() => startedTime = NTimeManager.CurrentTime;

    public virtual int CountTimeEnds()
    {
        // A tester may have moved the clock by centuries, either way, from within this very popup.
        timeSpent = int.CreateSaturating(Math.Max(0, (NTimeManager.CurrentTime - startedTime).TotalSeconds));
        Prefs.SetInt(TimeSpentKeyPrefix + ScreenName, int.CreateSaturating((long)GetTotalTimeOpened() + timeSpent));
        return timeSpent;
    }

    public int GetTotalTimeOpened() => Prefs.GetInt(TimeSpentKeyPrefix + ScreenName);

    public override string ToString() => $"{Node} ({GetType().Name})";

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>();
        Conceal();
    }

    protected override void OnShow()
    {
        animating = false;
        foreach (var link in Node.Components.OfType<NavItemLink>())
            link.SetNavItem(this);
    }

    private static void FireOnce(ref OpenCloseEvent? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }

    /// <summary>False if nothing will play, so that no end is waited for.</summary>
    private bool Animate(string state)
    {
        animating = _animator is not null && Node.IsShown;
        _animator?.Play(state);
        return animating;
    }

    private void Reveal()
    {
        Node.Show();
        Node.BringToFront();
        (itemSaved, Node.Alpha, Node.BlocksTaps) = (false, 1, true);
    }

    private void Conceal() => (Node.Alpha, Node.Interactable, Node.BlocksTaps) = (0, false, false);
}
