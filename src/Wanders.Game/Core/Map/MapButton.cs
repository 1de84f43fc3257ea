namespace Wanders.Game.Core;

/// <summary>One place on a city's map.</summary>
public sealed class MapButton(string sceneName) : Component
{
    /// <summary>The only place that the map leads to on the first day.</summary>
    public const string FirstStop = "Ola_Streets";

    public Node MirelloIcon = null!;

    public string sceneName { get; } = sceneName;

    public void LoadLocation()
    {
        if (!SaveManager.data.OnboardingPart05 && sceneName != FirstStop)
        {
            GameManager.Current.tutorialScript.Say(Tutorial.Line.WrongWay);
            return;
        }

        GameManager.Current.Travel(sceneName);
        AudioManager.PlaySFX("UIBob");
    }

    /// <summary>Marks the place in view. Where the camera opens is the map's to say, since every name must be seen.</summary>
    public void CheckLocation() => MirelloIcon.Visible = SceneController.Current.SceneName == sceneName;

    protected override void OnShow() => CheckLocation();
}
