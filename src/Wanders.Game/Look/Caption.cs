namespace Wanders.Game.Look;

/// <summary>
/// The game's label. Give it words through <see cref="Says"/>, and they and the font follow the language by themselves;
/// <see cref="Text"/> is for numbers and whatever else is never translated.
/// </summary>
public class Caption : Label
{
    private string text = "";
    private StringT.Language worded;
    private FontSet? ownFonts;

    public Caption(StringT? says = null, float size = 36)
    {
        (Says, FontSize, Colour) = (says, size, Palette.Cocoa);
        Size = new(300, size * 1.6f);
    }

    public StringT? Says
    {
        get;
        set
        {
            field = value;
            (text, worded) = (value?.Get() ?? "", StringT.language);
        }
    }

    public override string Text
    {
        get
        {
            if (Says is not null && worded != StringT.language)
                (text, worded) = (Says.Get(), StringT.language);
            return text;
        }
        set => (Says, text) = (null, value);
    }

    /// <summary>The saved language's fonts, unless set.</summary>
    public override FontSet Fonts
    {
        get => ownFonts ?? LocalisationController.SwitchFont(SaveManager.data.language);
        set => ownFonts = value;
    }

    /// <summary>Shows a number. Cheap enough for every frame: the same number makes no new text.</summary>
    public void Count(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int length, provider: System.Globalization.CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(text))
            Text = new string(digits[..length]);
    }
}
