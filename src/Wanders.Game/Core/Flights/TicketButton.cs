/*
 * Makes one button of the kiosk's list choose its city. The choice is held by the kiosk alone, and
 * each ticket compares itself with it on every frame, so that choosing one releases the last.
 */
namespace Wanders.Game.Core;

/// <summary>One destination in the kiosk's list.</summary>
public sealed class TicketButton(TicketCounter kiosk, int cityNum, TicketButton.Colours colours) : Component
{
    public static readonly Colours Ordinary = new(Palette.Cream, Colour.White, Palette.Sand, Palette.Butter);
    public static readonly Colours Festive = new(Colour.Hex(0xfbd9d2), Colour.Hex(0xfde8e3), Colour.Hex(0xf4b9a4), Palette.Butter);

    public Button _button = null!;
    public Caption nameTMP = null!, shortNameTMP = null!;

    public sealed record Colours(Colour normalColor, Colour highlightColor, Colour pressedColor, Colour selectedColor);

    public int cityNum { get; } = cityNum;

    /// <summary>
    /// SetupScreen only draws the pass. TakeOff flies to currentSelectedCity, so both must get the
    /// same number.
    /// </summary>
    public void SelectTicket()
    {
        kiosk.currentSelectedCity = cityNum;
        kiosk.SetupScreen(cityNum);
        AudioManager.PlaySFX("UIBob");
    }

    /// <summary>
    /// The first match wins, so a chosen ticket keeps its colour even while pressed or pointed at.
    /// </summary>
    protected override void OnFrame() => _button.Colour =
        kiosk.currentSelectedCity == cityNum ? colours.selectedColor
        : _button.IsPressed ? colours.pressedColor
        : _button.ScreenBounds.Contains(Input.Current.Pointer) ? colours.highlightColor
        : colours.normalColor;
}
