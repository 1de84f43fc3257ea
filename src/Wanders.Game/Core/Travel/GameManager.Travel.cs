namespace Wanders.Game.Core;

// PENDING(world): fill this in
public sealed partial class GameManager
{
    public void Travel(string sceneName) { }

    public void RunActivity(string sceneName, int activity) { }

    private void Setup() { }
}
