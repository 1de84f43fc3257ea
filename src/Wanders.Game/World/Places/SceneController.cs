namespace Wanders.Game.World;

// PENDING(world): replace this file
public sealed partial class SceneController : SoleComponent<SceneController>
{
    public bool canPanCamera = true, isClickEnabled = true;
    public Action? closeAction;

    public void ResetPanCamera() { }

    public void BackFunction() => closeAction?.Invoke();

    public void CheckMVTutorial() { }
}
