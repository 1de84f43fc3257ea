namespace Wanders.Game.Framework;

public enum StoryAlertOpenMode { wait = 0, waitToAutoClose = 10, waitToCloseByUserInput = 20, close = 30 }

public interface IPopupHandler
{
    void OnPopupFinish();
}

public readonly record struct NotificationData(
    string localizedText, Picture? icon = null, float waitTime = 0, IPopupHandler? command = null,
    StoryAlertOpenMode openMode = default);

/// <summary>An alert with a picture, which can hold back its button for a while or finish by itself.</summary>
public class NotificationPopup : AlertPopup
{
    public Image? iconRenderer;

    private IPopupHandler? callerCommand;
    private Tween? waiting;

    public void Configure(NotificationData data)
    {
        _message?.Text = data.localizedText;
        iconRenderer?.Picture = data.icon;
        iconRenderer?.Visible = data.icon is not null;
        callerCommand = data.command;

        // A cached popup may still be waiting on behalf of its last use.
        waiting?.Cancel();
        waiting = data.openMode switch
        {
            StoryAlertOpenMode.waitToCloseByUserInput => Delay(data.waitTime, () => _acceptButton?.Show()),
            StoryAlertOpenMode.waitToAutoClose => Delay(data.waitTime, () => callerCommand?.OnPopupFinish()),
            _ => null,
        };
        _acceptButton?.Visible = waiting is null;
    }
}
