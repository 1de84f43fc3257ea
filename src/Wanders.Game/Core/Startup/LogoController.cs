using System.Collections;

namespace Wanders.Game.Core;

/// <summary>Shows the logo, and reads the save and the content behind it.</summary>
public sealed class LogoController(LoadingScreen _loadingScreenController) : Component
{
    private const float FadeSeconds = 0.5f;

    public Node _canvasGroup = null!, _darkPanel = null!, _warmUp = null!;

    protected override void OnFirstFrame() => Run(ShowLogo());

    private IEnumerator ShowLogo()
    {
        // Whoever needs the content first waits for this to finish, which by then it has.
        _ = Task.Run(() => GameContent.Current);
        _darkPanel.Show();
        yield return Wait.Over(FadeSeconds, t => _canvasGroup.Alpha = t);

        SaveManager.LoadGame();
        StringT.language = SaveManager.data.language;
        Log.Info($"Post CheckLanguage:: System Language: {Device.Current.Language} | {StringT.language} | {SaveManager.data.language}");
        yield return Wait.Over(FadeSeconds, t => _canvasGroup.Alpha = 1 - t);
        _warmUp.Visible = false;

        _loadingScreenController.Init();
        yield return Wait.Over(FadeSeconds, t => _darkPanel.Alpha = 1 - t);
        _darkPanel.Hide();
    }
}
