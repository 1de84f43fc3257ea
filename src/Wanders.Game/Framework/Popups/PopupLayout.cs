/*
 * Builds the node trees of the popups. Alerts and confirmations go through the private Frame,
 * which hands the card's captions and buttons to the popup, and then, like Modal, through the
 * public Frame, which adds backdrop, animator and links. Curtain builds its own tree, because its
 * cloth moves as a whole.
 */
namespace Wanders.Game.Framework;

/// <summary>The framework's popup templates. Accept, cancel and close are for whoever opens them to bind.</summary>
public static class PopupLayout
{
    private const string AtRest = "rest";

    private static readonly StringT Ok = "OK", OptOut = "Opt out", NotNow = "Not now";

    /// <summary>Makes a popup of a card: it pops in over a dimmed screen, and nothing beneath it hears a click.</summary>
    public static Node Frame(NavigationItem popup, Node card)
    {
        var backdrop = new Backdrop { Components = [new RaycastDetector()] };
        // Made first because the clips below refer to their methods. They must also be components
        // of the popup's node, where NavigationItem.OnShow looks for them to tell them their
        // popup; without that they report nothing.
        var (opened, closed) = (new NavItemOpenLink(), new NavItemCloseLink());
        // Both clips go on to rest, and leaving them is what ends an opening or closing. After a
        // full close the state is no longer "close" and not "open", so OnCloseAnimationEnds runs;
        // if the popup is reopened midway the state is "open" and the link stays silent.
        return new Node
        {
            Fill = Axes.Both, Visible = false,
            Children = [backdrop, card],
            Components =
            [
                popup, opened, closed,
                new CountsAsPage(),
                new Animator(
                    new Clip(AtRest),
                    Popup.PopIn(NavigationItem.OpenState, backdrop, card) with { Next = AtRest, Left = opened.OnStateLeft },
                    Popup.PopOut(NavigationItem.CloseState, backdrop, card) with { Next = AtRest, Left = closed.OnStateLeft }),
            ],
        };
    }

    /// <summary>A sheet with a close button around any body.</summary>
    public static Node Modal(StringT? title, Vector2 size, params IEnumerable<Node> body)
    {
        var sheet = new Sheet(title, size) { Children = [.. body] };
        sheet.CloseButton.Show();
        // No accept button or message is set, so reading message on this popup logs a warning and
        // gives null.
        return Frame(new ModalWithClosePopup { _title = sheet.Title.Caption, _closeButton = sheet.CloseButton }, sheet);
    }

    internal static Node Exit() => Confirmation(
        "Leaving already?", "characters/mirello/sleep", "Mirello will carry on wandering while you are away.",
        new PillButton("Leave", fill: Palette.Sand), new PillButton("Stay"));

    /// <summary>
    /// The opt-out is the button's own action, so it happens even if the opener sets no accept
    /// callback.
    /// </summary>
    internal static Node GdprOptOut() => Confirmation(
        "Your privacy", "ui/lock", "If you opt out, nothing about how you play is used for statistics or to choose adverts.",
        new PillButton(OptOut, () =>
        {
            CCPA.GDPROptOut(true);
            SetPrivacyPreferences.DisableGDPRTracking();
        }, Palette.Tomato),
        new PillButton(NotNow, fill: Palette.Sand));

    internal static Node CcpaOptOut() => Confirmation(
        "Your privacy", "ui/lock", "If you opt out, your personal information is not sold or shared.",
        new PillButton(OptOut, () =>
        {
            CCPA.CCPAOptOut(true);
            SetPrivacyPreferences.DisableCCPATracking();
        }, Palette.Tomato),
        new PillButton(NotNow, fill: Palette.Sand));

    internal static Node Tracking() => Confirmation(
        "One question", "characters/mirello/read", "May we use what you do in the game to choose adverts that suit you?",
        new PillButton("Allow"), new PillButton(NotNow, fill: Palette.Sand));

    internal static Node Alert() => Message(new AlertPopup(), out _);

    internal static Node Notification()
    {
        var popup = new NotificationPopup();
        // Hands the card's picture to the popup, so that Configure can change or hide it.
        return Message(popup, out popup.iconRenderer);
    }

    internal static Node Curtain()
    {
        var curtain = new CurtainObject();
        var cloth = new Backdrop(Palette.Tomato) { Components = [new RaycastDetector()] };
        cloth.Add(new Sprite("characters/mirello/walk"));
        // At 0 the cloth covers the screen, at 1 it is a full screen height away. The easing makes
        // 0.5 give 0.75 of the height.
        void Lift(float t) => cloth.Y = Screen.Size.Y * Ease.OutQuad.At(t);
        // The animator sits on the cloth, not on the popup's node. NavigationItem therefore finds
        // none and opens and closes at once, while CurtainAnimator finds it by searching
        // downwards. Enter runs Lift backwards, from 1 to 0. Only Exit reports its end, so the
        // callback comes once the curtain has gone.
        cloth.Attach(new Animator(
            new Clip(AtRest) { Pose = _ => Lift(1) },
            new Clip(CurtainObject.EnterState, 0.4f) { Pose = t => Lift(1 - t) },
            new Clip(CurtainObject.ExitState, 0.4f) { Pose = Lift, Ended = curtain.AnimationEnded }));
        return new Node { Fill = Axes.Both, Visible = false, Components = [curtain], Children = [cloth] };
    }

    private static Node Message(AlertPopup popup, out Image icon)
    {
        var accept = new PillButton(Ok);
        var card = new Prompt("News", "ui/letter", null, accept);
        icon = card.Picture;
        return Frame(popup, card, accept);
    }

    private static Node Confirmation(
        StringT title, Picture picture, StringT question, PillButton accept, PillButton cancel) => Frame(
        new ConfirmationPopup { _cancelButton = cancel, _cancelTitle = cancel.Caption },
        new Prompt(title, picture, question, accept, cancel),
        accept);

    /// <summary>
    /// Fills the fields that AlertPopup binds on its first frame, so it has to run before then.
    /// </summary>
    private static Node Frame(AlertPopup popup, Prompt card, PillButton accept)
    {
        (popup._title, popup._message) = (card.Title.Caption, card.Message);
        (popup._acceptButton, popup._acceptTitle) = (accept, accept.Caption);
        return Frame(popup, card);
    }
}
