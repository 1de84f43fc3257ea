namespace Wanders.Tests;

public sealed partial class Player
{
    public TextField CodeField => (TextField)Find("Gift code");

    /// <summary>Types a code into the settings and sends it, once the field has got over the last one.</summary>
    public void EnterCode(string code)
    {
        if (!Sees("Gift code"))
        {
            Tap("Menu");
            Tap("Settings");
            Tap("My game");
        }
        Wait(2.1f);
        Tap("Gift code");
        Press(Key.SelectAll);
        Type(code);
        Tap("Redeem");
    }
}
