namespace Wanders.Game.Qa;

/// <summary>The cheat system's share of the long-lived root.</summary>
internal static class QaLayout
{
    public static Node Build(Quill hub)
    {
        // Just under the framework's popups, so that the menu covers the button that opened it.
        var corner = new Canvas("Pinned QA button", Layer.Framework - 1);
        hub.cheatsManager = new CheatsManager { MenuToShow = corner, templateToShow = PinnedButton };
        return new Node("Cheats") { Components = [hub.cheatsManager], Children = [corner] };
    }

    private static Node PinnedButton() => new()
    {
        Anchor = Anchor.Top, Position = new(230, -64),
        Children =
        [
            new PillButton(null, fill: Palette.Plum)
            {
                Name = "QA", Size = new(150, 84), Caption = { Text = "QA" }, Components = [new RaycastDetector()],
            },
        ],
    };
}
