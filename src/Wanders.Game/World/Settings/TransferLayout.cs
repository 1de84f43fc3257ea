using static Wanders.Game.World.SettingsLayout;

namespace Wanders.Game.World;

/// <summary>The settings' tab for taking a game to another computer, and its three prompts.</summary>
internal static class TransferLayout
{
    public static Node[] Tab(SettingManager page) =>
    [
        Card("ui/suitcase", "Moving house? Pack your whole game into a travel code, and keep it somewhere safe.",
            new PillButton("Export", Clicking(page.OpenPromptSave))),
        Card("ui/suitcase-open", "Have a travel code? Unpack it here and carry on where you left off.",
            new PillButton("Import", Clicking(page.OpenPromptLoad), Palette.Sky)),
        page.promoCodeObj = new Node("Promo code") { Size = new(Width, 290), Children = [CodeFieldLayout.Build()] },
    ];

    public static Node[] Prompts(SettingManager page) =>
    [
        page.saveGroup = Export(page),
        page.loadGroup = Import(page),
        page.confirmationGroup = new Prompt("Replace this game?", "ui/suitcase-open",
            "The game on this computer will be replaced by the one in the code. This cannot be undone.",
            new PillButton("Go back", Clicking(page.ClosePromptConfirmLoadSave), Palette.Sand),
            new PillButton("Replace", Clicking(page.ConfirmLoadSave), Palette.Tomato))
        {
            Visible = false,
        },
    ];

    private static Patch Card(Picture picture, StringT words, PillButton button)
    {
        (button.Position, button.Height) = (new(120, -104), 100);
        return new Patch
        {
            Size = new(Width, 370),
            Children =
            [
                new Image(picture, 230) { Anchor = Anchor.Left, X = 146 },
                new Caption(words, 34) { Position = new(120, 62), Size = new(560, 190) },
                button,
            ],
        };
    }

    private static Sheet Export(SettingManager page)
    {
        var copy = new PillButton("Copy", Clicking(page.CopyToClipboard)) { Anchor = Anchor.Bottom, Y = 110 };
        page.copyClipboardText = copy.Caption;
        return new Sheet("Your travel code", new(900, 860), Clicking(page.ClosePromptSave))
        {
            Visible = false,
            Children =
            [
                new Image("ui/suitcase", 220) { Y = 240 },
                new Caption("Copy this code, then paste it under Import on the other computer.") { Y = 50, Size = new(780, 140) },
                new Well
                {
                    Y = -130, Size = new(800, 190),
                    Children =
                    [
                        page.saveText = new CodeCaption { Size = new(740, 150) },
                        page.saveProblem = new Caption { Size = new(740, 150), Colour = Palette.Tomato },
                    ],
                },
                copy,
            ],
        };
    }

    private static Sheet Import(SettingManager page)
    {
        var next = new PillButton("Unpack", Clicking(page.OpenPromptConfirmLoadSave)) { Interactable = false };
        page.loadText = new TextBox("Travel code", "Paste your travel code here")
        {
            Y = 10, Width = 800,
            Changed = code => (next.Interactable, page.loadProblem.Says) = (!string.IsNullOrWhiteSpace(code), null),
        };
        return new Sheet("Import a game", new(900, 800), Clicking(page.ClosePromptLoad), Palette.Sky)
        {
            Visible = false,
            Children =
            [
                new Image("ui/suitcase-open", 220) { Y = 210 },
                page.loadText,
                page.loadProblem = new Caption(size: 34) { Y = -130, Size = new(780, 140), Colour = Palette.Tomato },
                new Row
                {
                    Anchor = Anchor.Bottom, Y = 110, Spacing = 30,
                    Children = [new PillButton("Paste", Clicking(Paste), Palette.Sand), next],
                },
            ],
        };

        void Paste() => page.loadText.Value = Device.Current.Clipboard.ReplaceLineEndings("");
    }

    /// <summary>Shows only how a code begins: the whole would fill pages, and nobody copies it by eye.</summary>
    private sealed class CodeCaption : Caption
    {
        private const int LineLength = 36, Lines = 3;

        public CodeCaption() : base(size: 28) => Colour = Palette.Latte;

        public override string Text
        {
            get => base.Text;
            set => base.Text = string.Join('\n', value.Chunk(LineLength).Take(Lines).Select(line => new string(line)))
                + (value.Length > Lines * LineLength ? "…" : "");
        }
    }
}
