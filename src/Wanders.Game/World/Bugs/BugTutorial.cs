using System.Collections;

namespace Wanders.Game.World;

/// <summary>Has Fern point out the first bug, as soon as the hint is shown.</summary>
public sealed class BugTutorial : Component
{
    /// <summary>The numbers of lines/fern.yaml.</summary>
    public const int Invitation = 0, FirstBug = 1, NoNet = 2;

    public static void Say(int line) => GameManager.Current.Recite(GameManager.Current.ui.bugCatchingTutorial.Get<NPC>()!, line);

    /// <summary>Eases the camera towards the hint. It waits for any page, and gives up if the place is left.</summary>
    public static IEnumerator Approach(float nearEnough, Action? arrived = null)
    {
        var (shell, place) = (GameManager.Current, SceneController.instance);
        var target = shell.ui.bugCatchingTutorial.Position;
        while (SceneController.instance == place)
        {
            if (!shell.UIOpened)
            {
                if (Vector2.Distance(Camera.Main.Position, target) <= nearEnough)
                {
                    arrived?.Invoke();
                    yield break;
                }
                Camera.Main.Position = Vector2.Lerp(Camera.Main.Position, target, Time.Delta);
            }
            yield return null;
        }
    }

    public void LerpToBug() => Run(Approach(0.01f));

    protected override void OnShow()
    {
        Log.Info($"bugTutorial{SaveManager.data.bugTutorial}");
        if (!SaveManager.data.bugTutorial)
            Say(FirstBug);
    }
}
