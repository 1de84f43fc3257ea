/*
 * Popups with optional accept and close buttons, bound on the first frame to methods that call
 * whichever callback is set at the time of the click. Closing the popup is left to those
 * callbacks.
 */
namespace Wanders.Game.Framework;

/// <summary>A popup around a body of its own. It binds its buttons itself, after whatever their template does.</summary>
public class ModalPopup : NavigationItem
{
    public Button? _acceptButton;
    public Caption? _title, _message;

    /// <summary>Sounds for a template to play, if it wants any.</summary>
    public string openSFX = "MENU_OPEN", closeSFX = "MENU_CLOSE";

    private OpenCloseEvent? _onAcceptButton;

    public Caption? title => WarnIfUnset(_title, "Title");

    public Caption? message => WarnIfUnset(_message, "Message");

    public void SetOnAccept(OpenCloseEvent? callback) => _onAcceptButton = callback;

    public virtual void OnAcceptButton() => _onAcceptButton?.Invoke();

    /// <summary>
    /// OnAcceptButton is virtual, so the click reaches a subclass's override.
    /// </summary>
    protected override void OnFirstFrame() => _acceptButton?.Click += OnAcceptButton;

    /// <summary>
    /// Only warns: the caller still gets null and has to allow for it.
    /// </summary>
    private static Caption? WarnIfUnset(Caption? caption, string what)
    {
        if (caption is null)
            Log.Warning($"{what} text not set, but its trying to access it!");
        return caption;
    }
}

public class ModalWithClosePopup : ModalPopup
{
    public Button? _closeButton;

    private readonly DebounceWrapper waitToClose = new(0.3f);
    private OpenCloseEvent? _onCloseButton;

    public void SetonClose(OpenCloseEvent? callback) => _onCloseButton = callback;

    /// <summary>
    /// A click that the debouncer refuses is dropped, not delivered later, so a quick double click
    /// does not run the callback twice.
    /// </summary>
    public virtual void OnCloseButton()
    {
        if (waitToClose.ExecuteDebounced())
            _onCloseButton?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        _closeButton?.Click += OnCloseButton;
        base.OnFirstFrame();
    }
}
