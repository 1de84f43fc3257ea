namespace Wanders.Tests;

public sealed partial class Player
{
    /// <summary>Clicks whatever the glove points at, once that can be clicked.</summary>
    public void FollowPointer()
    {
        Wait(0.5f);
        WaitUntil(() => Sees("Pointer") && !Shell.IsFading);
        TapAt(Find("Pointer").ScreenPosition);
    }
}
