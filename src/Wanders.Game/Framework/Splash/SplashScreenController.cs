/*
 * Runs the splash as one coroutine, Sequence, which starts on the first frame and waits in turn
 * for the opening, the questions, a promotion if due, and the game's scene. It then fades out,
 * counts the session and destroys its node. The steps share the clock marks startedAt, which
 * drives the bar, and endedAt, from which the last pause is measured. The layout must have set the
 * non-nullable nodes before the first frame.
 */
using System.Collections;
using QuillmossCrossPromo;

namespace Quillmoss.QuillFramework;

/// <summary>
/// The framework's own way into a game: an opening animation, the first-run questions, a splash image and now and then a
/// promotion, with the game's first scene held back until they are over. Mirello Wanders has its own loading screen.
/// </summary>
public sealed partial class SplashScreenController : Component
{
    public const string SceneName = "FrameworkSplash";
    public const string SessionsKey = "MySessions", TutorialKey = "TutorialFinished", UserTypeKey = "UserType";

    private const int PromotionEvery = 3;
    private const float AnimationSeconds = 6, PauseSeconds = 1, PollSeconds = 0.3f, FadePerSecond = 3;

    public Node canvasAnimation = null!, splashAnimation = null!, QMLogo = null!, fullscreenpopup = null!;
    public Node gameSplashImage = null!;
    public Node? ageGate, aTTPrePrompt;
    public GDPRPopUp? GDPR;

    /// <summary>Takes the clicks for as long as the splash has the screen.</summary>
    public Node? eventSystem;

    /// <summary>For trying the splash out: the notice is due wherever the machine stands.</summary>
    public bool inEditor;

    /// <summary>
    /// Set when the opening ends, and moved by Promote so that the pause is counted from the
    /// closing of the promotion.
    /// </summary>
    private double endedAt;

    /// <summary>Raised when the promotion has been closed.</summary>
    public static event Action? OnStartLoading;

    /// <summary>
    /// Starts at 1 and is raised at the end of Sequence, so a run that is cut short does not count.
    /// </summary>
    private static int Sessions => Prefs.GetInt(SessionsKey, 1);

    private static bool HasAge => Prefs.GetInt(CCPA.AgeKey, CCPA.NoAge) != CCPA.NoAge;

    protected override void OnFirstFrame() => Run(Sequence());

    private IEnumerator Sequence()
    {
        LoadImageData();
        // Both decisions are taken before any question is asked, so an answer given in this run
        // does not alter them.
        bool noticeDue = (CCPA.IsInGdprWindow || inEditor) && Prefs.GetInt(GDPRPopUp.ShownKey) != 1;
        // With the tutorial finished, this holds in sessions 3, 6, 9 and so on.
        bool promotionDue = Prefs.GetInt(TutorialKey) == 1 && Sessions % PromotionEvery == 0;
        QMLogo.Hide();
        yield return null;

        yield return PlayOpening();
        // With nothing left to ask or promote, the image can come at once. ShowSplashImage then
        // clears setSplashScreenSprite, which keeps the later call from repeating it.
        if (!noticeDue && HasImage && HasAge && !promotionDue)
            ShowSplashImage();
        endedAt = Time.Seconds;
        Prefs.SetString(UserTypeKey, CCPA.IsInGdprWindow ? "EU" : "WW");
        ShowProgress(0.1f, 0.4f);

        yield return AskQuestions(noticeDue);
        ShowProgress(0.5f, 0.95f);
        QMLogo.Show();
        if (setSplashScreenSprite)
            ShowSplashImage();
        if (promotionDue)
            yield return Promote();
        // Time spent on questions counts towards this pause, so after a long one there is no wait
        // here.
        while (Time.Seconds < endedAt + PauseSeconds)
            yield return Wait.Seconds(PollSeconds);

        yield return EnterScene();
        yield return Wait.Seconds(PauseSeconds);
        // EnterScene has moved this node into the game's scene by now, so the fade uncovers the
        // game. At 3 per second it takes about a third of a second.
        for (; gameSplashImage.Alpha > 0; gameSplashImage.Alpha -= FadePerSecond * Time.Delta)
            yield return null;
        Prefs.SetInt(SessionsKey, Sessions + 1);
        Node.Destroy();
    }

    private IEnumerator PlayOpening()
    {
        splashAnimation.Show();
        startedAt = Time.Seconds;
        while (Time.Seconds <= startedAt + AnimationSeconds)
        {
            // After 6 seconds time alone would put the bar near 0.6, but this stage holds it at
            // 0.3. Later stages raise both bounds, so the bar does not slip back.
            ShowProgress(0, 0.3f);
            yield return null;
        }
        canvasAnimation.Destroy();
    }

    private IEnumerator AskQuestions(bool noticeDue)
    {
        if (noticeDue)
            GDPR?.SetGDPRStatus(true);
        yield return Poll(() => GDPR?.IsGDPROn() == true, 0.2f, 0.5f);
        ShowProgress(0.25f, 0.55f);
        if (!HasAge)
        {
            yield return Wait.Seconds(PauseSeconds);
            QMLogo.Visible = ageGate is not null;
            ageGate?.Show();
        }
        // Ends at once if the gate is missing or was not shown.
        yield return Poll(() => ageGate is { Visible: true }, 0.3f, 0.65f);
    }

    private IEnumerator Promote()
    {
        yield return Wait.Seconds(PauseSeconds);
        // Without a manager, a shown promotion or a child node to watch, it leaves early: no event
        // is raised and endedAt stays as it was.
        if (CrossPromoManager.Instance?.ShowFullscreen(fullscreenpopup) != true || fullscreenpopup.Children is not [var view, ..])
            yield break;
        yield return Poll(() => view.Visible, 0.6f, 1);
        OnStartLoading?.Invoke();
        // Backdated by half a second, so about half of the usual pause remains.
        endedAt = Time.Seconds - (PauseSeconds / 2);
    }

    private IEnumerator Poll(Func<bool> busy, float leastProgress, float mostProgress)
    {
        while (busy())
        {
            ShowProgress(leastProgress, mostProgress);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
