/*
 * Builds the on-screen keyboard as a canvas and fills in the VirtualKeyBoard it is given. Build
 * stores the three sets of rows, the display field and the background panel on that keyboard,
 * which is itself a component of the key column. Each key is a QaButton with a KeyboardButtonKey
 * attached that points back to the same keyboard and says what the key does.
 */
namespace Wanders.Game.Qa;

/// <summary>The keys of the replay tool's keyboard: letters, numbers or symbols above a row that switches between them.</summary>
internal static class KeyboardLayout
{
    /// <summary>
    /// Ten character keys take 10 x 96 + 9 x 8 = 1032, so an eleventh would pass a width of 1080.
    /// </summary>
    private const float KeyWidth = 96, Gap = 8;

    public static Node Build(VirtualKeyBoard keyboard)
    {
        keyboard.AlphabeticLines = [Keys(keyboard, "qwertyuiop"), Keys(keyboard, "asdfghjkl"), Keys(keyboard, "zxcvbnm")];
        keyboard.NumericLines = [Keys(keyboard, "1234567890"), Keys(keyboard, "-/:;()$&@\""), Keys(keyboard, ".,?!'")];
        keyboard.SymbolsLines = [Keys(keyboard, "[]{}#%^*+="), Keys(keyboard, "_\\|~<>€£¥"), Keys(keyboard, ".,?!'")];
        // All nine character rows are children of one column, so the two sets not in use are
        // hidden to leave the letters showing first.
        foreach (var row in keyboard.NumericLines.Concat(keyboard.SymbolsLines))
            row.Hide();

        var keys = new Column
        {
            Name = "Keyboard", Dock = Anchor.Bottom, Y = 40, Spacing = Gap,
            Components = [keyboard],
            Children =
            [
                keyboard.InputFieldDisplay = new QaField("Keyboard display", width: 1000) { TapTarget = false },
                .. keyboard.AlphabeticLines, .. keyboard.NumericLines, .. keyboard.SymbolsLines,
                new Row
                {
                    Spacing = Gap,
                    Children =
                    [
                        Key(keyboard, "Shift", 124, key => key.MayusKey = true),
                        Key(keyboard, "123", 104, key => key.NumbersKey = true),
                        Key(keyboard, "#+=", 104, key => key.SymbolsKey = true),
                        Key(keyboard, "abc", 104, key => key.AlphabethKey = true),
                        Key(keyboard, "Space", 200, key => key.SpaceKey = true),
                        Key(keyboard, "Del", 104, key => key.BackspaceKey = true),
                        Key(keyboard, "Enter", 124, key => key.EnterKey = true),
                        Key(keyboard, "Hide", 104, key => key.HideKey = true),
                    ],
                },
            ],
        };
        keyboard.BackgroundPanel = new Panel(Palette.Biscuit, 40)
        {
            Dock = Anchor.Bottom, Fill = Axes.X, Height = 540, Shadow = 0, TapTarget = true, Visible = false,
        };
        // One layer above the replay panel's Layer.Qa - 2. The background comes before the keys in
        // the child list.
        return new Canvas("Keyboard", Layer.Qa - 1) { Children = [keyboard.BackgroundPanel, keys] };
    }

    /// <summary>
    /// Makes one key for each UTF-16 char, so a character that needs a surrogate pair would be
    /// split into two keys.
    /// </summary>
    private static Row Keys(VirtualKeyBoard keyboard, string characters) => new()
    {
        Spacing = Gap,
        Children = [.. characters.Select(character => Key(keyboard, $"{character}", KeyWidth, key => (key.IsChar, key.Char) = (true, character)))],
    };

    private static QaButton Key(VirtualKeyBoard keyboard, string words, float width, Action<KeyboardButtonKey> kind)
    {
        var key = new KeyboardButtonKey { VirtualKeyBoard = keyboard };
        // Has to run before the button is made, since the fill colour depends on IsChar.
        kind(key);
        var button = new QaButton(words, fill: key.IsChar ? Palette.Cream : Palette.Sand, width: width) { Name = $"Key {words}" };
        button.Attach(key);
        return button;
    }
}
