namespace Wanders.Tests;

public sealed partial class Player
{
    /// <summary>Does only as she is shown: reads what is said, and clicks where the glove points.</summary>
    public void FollowPointerUntil(Func<bool> done)
    {
        for (int clicks = 0; ; clicks++)
        {
            Wait(0.6f);
            WaitUntil(() => done() || (!Shell.IsFading && (Dialogue.dialogueStarted || Sees("Pointer"))));
            if (done())
                return;

            Assert.True(clicks < 40, "The glove leads nowhere");
            if (Dialogue.dialogueStarted)
                ReadToEnd();
            else
                TapAt(Find("Pointer").ScreenPosition);
        }
    }
}
