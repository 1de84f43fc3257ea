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

    public void CheckLocation()
    {
        var place = SceneController.Current;
        MirelloIcon.Visible = place.SceneName == sceneName;
        if (MirelloIcon.Visible && SaveManager.data.TutorialEnd)
            place.TeleportCamera(Node.GlobalPosition);
    }

    protected override void OnShow() => CheckLocation();
}
