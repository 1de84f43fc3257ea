/*
 * Opens links, and offers a prompt to confirm leaving the game first. GoToWebsite opens its
 * address at once, without the prompt; a caller who wants the question passes the action to Show,
 * and Accept runs it while Cancel only closes the panel.
 */
namespace Wanders.Game.Services;

public static class GoToWebsite
{
    public static void Go_to_website(string url) => Device.Current.OpenUrl(url);
}

/// <summary>Asks before the player is sent out of the game, to a browser or a mail program.</summary>
public sealed class OutOfAppPopup : SoleComponent<OutOfAppPopup>
{
    private Popup panel = null!;
    private Action? callback;

    public static Node Build()
    {
        var popup = new OutOfAppPopup();
        var prompt = new Prompt(
            "Stepping outside", "characters/ken", "This opens in another program. Mirello will wait for you here.",
            new PillButton("Stay", popup.Cancel, Palette.Sand), new PillButton("Open", popup.Accept));
        popup.panel = new Popup("Link prompt", prompt, Layer.Notice)
        {
            Deafens = true, Components = [new CountsAsPage(), new ClosesOnBack(BackOrder.Notice, popup.Cancel)],
        };
        return new Node { Components = [popup], Children = [popup.panel] };
    }

    /// <summary>
    /// Replaces the callback of an earlier call. With null, Accept just closes the panel.
    /// </summary>
    public void Show(Action? callback)
    {
        this.callback = callback;
        panel.Open();
    }

    public void Accept()
    {
        // Runs before the panel closes, so a callback that throws leaves the prompt open.
        callback?.Invoke();
        panel.Close();
    }

    public void Cancel() => panel.Close();
}
