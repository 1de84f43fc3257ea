/*
 * Builds the card for typing a gift code and joins its controls to a PasswordController. The
 * controller receives its text box and button while the children are made, and its OnCreate then
 * hooks the button, so both must be assigned by that time. DeveloperScene puts the same card on a
 * page of its own.
 */
namespace Wanders.Game.Qa;

/// <summary>The card in the settings where a code is typed.</summary>
internal static class CodeFieldLayout
{
    private const float ShakeSeconds = 0.6f, ShakeDegrees = 14, Shakes = 3;

    public static Node Build()
    {
        // A code that is not set is null, and OfType drops it below, so that the list of local
        // codes holds real strings.
        string?[] localCodes = [QaSettings.GiveAllCode, QaSettings.TouchMarkerCode, QaSettings.TouchMarkerCrossCode];
        var parcel = new Image("ui/gift", 110) { Anchor = Anchor.TopLeft, Position = new(96, -82) };
        // OnRequestStart is raised when a code is sent out, so a local code does not shake the
        // parcel.
        var codes = new PasswordController { cheats = [.. localCodes.OfType<string>()], OnRequestStart = () => Shake(parcel) };
        return new Patch
        {
            Fill = Axes.Both,
            Components = [codes],
            Children =
            [
                parcel,
                new Caption("Been given a gift code? Type it here.", 34)
                {
                    Position = new(70, 64), Size = new(640, 110), Align = TextAlign.Left,
                },
                codes._inputField = new TextBox("Gift code", "Your code")
                {
                    Position = new(-130, -64), Width = 540, EditBegan = codes.ClearAnswer, Submitted = _ => codes.SendReward(),
                },
                codes._acceptButton = new PillButton("Redeem", () => AudioManager.PlaySFX("uibob"), Palette.Carrot)
                {
                    Position = new(280, -60), Size = new(244, 96),
                },
            ],
        };
    }

    /// <summary>The card by itself, for a tester who has not played as far as the settings.</summary>
    public static Node DeveloperScene()
    {
        LongLivedRoot.Ensure();
        var sheet = new Sheet(null, new(940, 430))
        {
            Children = [new Node { Size = new(860, 290), Y = -20, Children = [Build()] }],
        };
        (sheet.Title.Visible, sheet.Title.Caption.Text) = (true, "Codes");
        return new Canvas("Codes", Layer.Page) { Children = [new Backdrop(Palette.Sky), sheet] };
    }

    /// <summary>
    /// The tween runs left from 1 to 0, which fades the swing and makes it start and end level, as
    /// the sine is 0 at both. At left = 0.75 the sine is 1 and the angle 14 * 0.75 = 10.5 degrees.
    /// </summary>
    private static void Shake(Node parcel) =>
        parcel.Tween(1, 0, ShakeSeconds, left => parcel.Rotation = ShakeDegrees * left * MathF.Sin(left * Shakes * MathF.Tau));
}
