namespace Wanders.Tests;

/// <summary>Plays as the game directs, and takes a numbered picture before each step if it is given a name for them.</summary>
public sealed class Walkthrough(Player player, string? album = null)
{
    private const float Patience = 15;

    private int pictures;

    public void Look(float after = 0)
    {
        player.Wait(after);
        if (album is not null)
            player.TakePicture($"{album}-{++pictures:00}");
    }

    public void Click(Node button)
    {
        Look(after: 2);
        player.Tap(button);
    }

    /// <summary>Reads what is said and clicks where a glove points. Fails if the game leaves her with neither.</summary>
    public void FollowUntil(Func<bool> done)
    {
        for (int steps = 0; ; steps++)
        {
            player.WaitUntil(() => done() || IsDirected(), Patience, "a word or a glove to follow");
            if (done())
                return;
            Assert.True(steps < 30, "The glove leads nowhere");
            player.Wait(0.5f);
            if (player.Dialogue.dialogueStarted)
            {
                Look(after: 1);
                player.ReadToEnd();
            }
            else if (IsDirected())
            {
                Look();
                player.TapAt(player.Find("Pointer").ScreenPosition);
            }
        }
    }

    private bool IsDirected() => !player.Shell.IsFading && (player.Dialogue.dialogueStarted || player.Sees("Pointer"));
}
