using System.Globalization;

namespace Wanders.Game.Services;

/// <summary>Asks the age with a keypad. Players meet <see cref="AgeGate"/>; this one has a developer scene.</summary>
public sealed class AgeGateNumpad : Component
{
    public const string SceneName = "AgeKeypad";

    public readonly List<PillButton> numPadButtons = [];
    public Caption ageText = null!;
    public Button backButton = null!, okButton = null!;
    public Node? agegateUI;

    public int ageInt { get; private set; }

    public void OnNumberTap(PillButton button) => SetAgeButton(int.Parse(button.Caption.Text, CultureInfo.InvariantCulture));

    public void OnBackTap() => SetAgeButton(-1);

    public void SetAgeButton(int value)
    {
        ageInt = AgeGate.Typed(ageInt, value);
        ageText.Text = AgeGate.Worded(ageInt);
        okButton.Interactable = ageInt > 0;
    }

    public void OnAcceptTap()
    {
        Prefs.SetInt(CCPA.AgeKey, ageInt);
        (agegateUI ?? Node).Hide();
    }

    protected override void OnCreate()
    {
        SetAgeButton(0);
        foreach (var button in numPadButtons)
            button.Click = () => OnNumberTap(button);
        backButton.Click = OnBackTap;
        // Ahead of any other handler, which may act on the stored age.
        okButton.Click = OnAcceptTap + okButton.Click;
    }
}
