using System.Collections;

namespace Wanders.Game.Core;

public sealed partial class GameManager
{
    private const float FadeSeconds = 0.5f;

    public bool menuTabOpened;

    private readonly List<Node> pages = [];

    /// <summary>
    /// A page is open, so the world rests. Each page answers only for itself, and stops counting once it is hidden or
    /// gone: pages can lie over one another and close in any order.
    /// </summary>
    public bool UIOpened => pages.Exists(static page => page.IsShown);

    public bool IsFading => ui.fadeObject.IsShown;

    /// <summary>The pages that have said they are open, some perhaps since hidden.</summary>
    public IReadOnlyList<Node> Pages => pages;

    /// <summary>
    /// Counts the page as open. The drop-down menu folds away, whoever opened the page: left open, its buttons would
    /// show through the page's backdrop and lie under its own.
    /// </summary>
    public void UIOpen(Node page)
    {
        pages.RemoveAll(known => known == page || known.IsDestroyed);
        pages.Add(page);
        if (ui.menuTab.isOn)
            ui.menuTab.OnCloseAnim();
    }

    public void UIClose(Node page)
    {
        pages.Remove(page);
        SceneController.instance?.ResetPanCamera();
    }

    /// <summary>Does something behind a fade to black. The shell runs it, so it outlives whoever asked.</summary>
    public Routine Transit(Action? onFadeOutEnd)
    {
        return Run(Steps());

        IEnumerator Steps()
        {
            yield return FadeToBlack();
            // Whatever the action does, even fail, the screen must not stay black.
            Run(Reveal());
            onFadeOutEnd?.Invoke();
        }

        IEnumerator Reveal()
        {
            yield return Wait.Seconds(0.2f);
            yield return FadeOut();
        }
    }

    public void FadeAway() => Run(FadeOut());

    public IEnumerator FadeToBlack() => Wait.Over(FadeSeconds, Darken);

    public IEnumerator FadeOut()
    {
        yield return Wait.Over(FadeSeconds, t => Darken(1 - t));
        ui.fadeObject.Hide();
        Log.Info("The fade has lifted.");
    }

    private void Darken(float alpha)
    {
        ui.fadeObject.Show();
        ui.fadeObject.Alpha = alpha;
    }
}
