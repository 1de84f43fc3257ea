/*
 * Popups whose buttons each call one replaceable callback. The clicks are bound on the first frame
 * to methods that look the callback up when pressed, so SetOnAccept and SetOnCancel work before or
 * after that, and the last call wins. Nothing here closes the popup; that is left to the callback.
 */
namespace Wanders.Game.Framework;

/// <summary>A popup with one button. It binds its buttons itself, after whatever their template does.</summary>
public class AlertPopup : NavigationItem
{
    public Button? _acceptButton;
    public Caption? _title, _message, _acceptTitle;

    private OpenCloseEvent? _onAcceptButton;

    public Caption? title => _title;

    public Caption? message => _message;

    public Caption? acceptTitle => _acceptTitle;

    public void SetOnAccept(OpenCloseEvent? callback) => _onAcceptButton = callback;

    public void OnAcceptButton() => _onAcceptButton?.Invoke();

    protected override void OnFirstFrame()
    {
        if (_acceptButton is null)
            Log.Warning($"No Accept button attached to {this}");
        else
            _acceptButton.Click += OnAcceptButton;
    }
}

public class ConfirmationPopup : AlertPopup
{
    public Button? _cancelButton;
    public Caption? _cancelTitle;

    private OpenCloseEvent? _onCancelButton;

    public Caption? cancelTitle => _cancelTitle;

    public void SetOnCancel(OpenCloseEvent? callback) => _onCancelButton = callback;

    public void OnCancelButton() => _onCancelButton?.Invoke();

    protected override void OnFirstFrame()
    {
        // Binds the accept button, which an override without this call would leave dead.
        base.OnFirstFrame();
        _cancelButton?.Click += OnCancelButton;
    }
}
