namespace Wanders.Game.World;

/// <summary>Takes the player's input away, pans the camera, and dims all but one hole that can be clicked.</summary>
public sealed class TutorialMasking : SoleComponent<TutorialMasking>
{
    public Node maskObj = null!, maskSelection = null!;
    public Button _button = null!;

    /// <summary>The canvases that take no clicks while input is away. The hole's own must not be among them.</summary>
    public List<Canvas> graphicRaycasterList = [];

    private Action? buttonAction;
    private Tween? pan;
    private bool inputTaken;

    private static GameManager Shell => GameManager.Current;

    private static SceneController Place => SceneController.Current;

    /// <summary>An author's aid.</summary>
    public void GetAllGraphicRaycaster() => graphicRaycasterList =
        [.. Scenes.Current.Open.SelectMany(scene => scene.All<Canvas>()).Where(canvas => !_button.IsWithin(canvas))];

    public void DisableAllInteraction()
    {
        Shell.UISetTrueDoNotHide();
        Shell.HideMainHUD();
        AllowInput(false);
    }

    public void EnableAllInteraction()
    {
        Shell.UISetFalseDoNotHide();
        Shell.ShowMainHUD();
        AllowInput(true);
    }

    public void CinematicMask(Node target, Vector2 offset, Action? _action)
    {
        buttonAction = _action;
        maskObj.Visible = maskSelection.Visible = true;
        maskSelection.ScreenPosition = Camera.Main.WorldToScreen(target.GlobalPosition + offset);
    }

    /// <summary>Opens the hole at once, whatever the duration.</summary>
    public void MaskTarget(Node target, Vector2 offset, float duration, Action? _buttonAction)
    {
        DisableAllInteraction();
        CinematicMask(target, offset, _buttonAction + Restore);
    }

    public void PanAndMaskTarget(Node target, Vector2 offset, float duration, Action? _buttonAction) =>
        Pan(nameof(PanAndMaskTarget), target, duration, () => CinematicMask(target, offset, _buttonAction + Restore));

    public void PanToTargetFromStart(
        Node startPosition, Node targetPosition, Vector2 offset, float duration, Action? _buttonAction, bool enableInteraction)
    {
        Place.TeleportCamera(startPosition.GlobalPosition);
        Pan(nameof(PanToTargetFromStart), targetPosition, duration, Ending(_buttonAction, enableInteraction));
    }

    public void PanToTarget(Node targetPosition, Vector2 offset, float duration, Action? _buttonAction, bool enableInteraction) =>
        Pan(nameof(PanToTarget), targetPosition, duration, Ending(_buttonAction, enableInteraction));

    /// <param name="callback">Hears false as the pan starts, and true once it has ended.</param>
    public void CinematicPanCamera(Vector2 targetPosition, bool builtInPanCameraDisable, float duration, Action<bool> callback)
    {
        var place = Place;
        place.canPanCamera &= !builtInPanCameraDisable;

        // The place owns the pan, so that it cannot run on into the next one.
        pan?.Cancel();
        pan = place.Node.Tween(Camera.Main.Position, targetPosition, duration, at => Camera.Main.Position = at, Ease.InOutSine);
        pan.Then(() =>
        {
            place.canPanCamera |= builtInPanCameraDisable;
            callback(true);
        });
        callback(false);
    }

    public void OnMaskButtonInput()
    {
        Log.Info(nameof(OnMaskButtonInput));
        buttonAction?.Invoke();
    }

    // Arriving in a place brings the bars back, and a step starts before the arrival has ended.
    protected override void OnFrame()
    {
        if (inputTaken && !Shell.idle)
            DisableAllInteraction();
    }

    private void Restore()
    {
        buttonAction = null;
        EnableAllInteraction();
        maskObj.Visible = maskSelection.Visible = false;
    }

    private Action? Ending(Action? action, bool enableInteraction) => enableInteraction ? Restore + action : action;

    private void Pan(string operation, Node target, float duration, Action? arrived)
    {
        buttonAction = null;
        DisableAllInteraction();
        maskSelection.Hide();
        CinematicPanCamera(new(target.GlobalPosition.X, 0), builtInPanCameraDisable: false, duration, ended =>
        {
            Log.Info($"{operation} result: {ended}");
            if (ended)
                arrived?.Invoke();
        });
    }

    private void AllowInput(bool allowed)
    {
        inputTaken = !allowed;
        Place.canPanCamera = Place.isClickEnabled = allowed;
        graphicRaycasterList.ForEach(canvas => canvas.BlocksTaps = allowed);
    }
}
