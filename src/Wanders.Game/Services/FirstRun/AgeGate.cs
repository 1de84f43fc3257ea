namespace Wanders.Game.Services;

/// <summary>Asks the player's age with a slider.</summary>
public sealed class AgeGate : Component
{
    public const int Oldest = 65;
    public const string Blank = "- -";

    public Caption ageTxt = null!;
    public Slider ageSlider = null!;
    public Node okButton = null!;

    public int ageInt { get; private set; }

    /// <summary>An age after one more key. A negative key rubs out a digit; a third digit pushes the first out.</summary>
    public static int Typed(int age, int key) => key < 0 ? age / 10 : (age % 10 * 10) + key;

    public static string Worded(int age) => age > 0 ? $"{age}" : Blank;

    public void SetAgeText()
    {
        ShowAge((int)ageSlider.Value);
        if (ageInt == Oldest)
            ageTxt.Text += "+";
    }

    public void SetAgeButton(int value) => ShowAge(Typed(ageInt, value));

    public void SetAge()
    {
        Prefs.SetInt(CCPA.AgeKey, Math.Clamp(ageInt, 1, Oldest));
        if (CCPA.isMinor())
            EngineAnalytics.instance?.LimitsUserTracking = true;
    }

    protected override void OnCreate() => SetAgeText();

    private void ShowAge(int age)
    {
        ageInt = age;
        ageTxt.Text = Worded(age);
        okButton.Visible = age > 0;
    }
}
