using static Wanders.Game.Content.FurnitureData;

namespace Wanders.Game.Home;

/// <summary>A piece of furniture: placed, held or on offer. Its position is the centre of its lower left cell.</summary>
public sealed class FurniturePosition : Component, IPlacedFurniture
{
    public const string Placing = "FurniturePivotPlace", Keeping = "FurniturePivotKeep";

    public GridType gridType;
    public IReadOnlyList<FurnitureState> furnitureState = [];
    public Vector2 curPosition;

    public Node pivot = null!, flipPivot = null!;
    public Animator pivotAnimator = null!;
    public PictureNode _spriteRenderer = null!;
    public Collider _collider2D = null!;

    public List<FurnitureActivity> mirelloActivity = [], friendsActivity = [];
    public List<Node> effectList = [];

    /// <summary>The nodes that are shown together in one state.</summary>
    public sealed record FurnitureState(IReadOnlyList<Node> furnitureComponent)
    {
        public void HideState() => SetVisible(false);

        public void ShowState() => SetVisible(true);

        private void SetVisible(bool visible)
        {
            foreach (var part in furnitureComponent)
                part.Visible = visible;
        }
    }

    public sealed record FurnitureActivity(int friendIndex, Node friendActivity, IReadOnlyList<Requirement> requirement);

    public string Name => Node.Name;

    public FurnitureType furnitureType { get; init; }

    public int itemID { get; init; }

    public int itemState { get; set; }

    public bool isFlipped { get; set; }

    public int curGridIndex { get; set; }

    public int oldGridIndex { get; private set; }

    public Vector2 oldPosition { get; private set; }

    /// <summary>Kept as it was given: the record finds a piece by its exact position, which matrices would blur.</summary>
    public Vector2 WorldPosition
    {
        get;
        set => Node.GlobalPosition = field = value;
    }

    public bool IsWallpaper => furnitureType == FurnitureType.Wallpaper;

    public bool HasFurnitureState() => furnitureState.Count > 0;

    public bool HasMirelloActivity() => mirelloActivity.Count > 0;

    /// <summary>Notes that its record now says what the piece does.</summary>
    public void MatchRecord() => (curPosition, oldPosition, oldGridIndex) = (WorldPosition, WorldPosition, curGridIndex);

    public void SwitchFurnitureState(bool increment)
    {
        if (!HasFurnitureState())
            return;

        if (increment)
            itemState++;
        if (itemState < 0 || itemState >= furnitureState.Count)
            itemState = 0;

        foreach (var state in furnitureState)
            state.HideState();
        furnitureState[itemState].ShowState();
    }

    public void Flip() => flipPivot.Scale = new(isFlipped ? -1 : 1, 1);

    public void Bob(float size, float seconds)
    {
        // A bob that interrupts another must not leave the piece swollen.
        pivot.Scale = Vector2.One;
        AnimateTransform.AnimateBob(pivot, size, seconds, seconds);
    }

    /// <summary>Goes up in smoke. It is in nobody's way meanwhile.</summary>
    public void PutAway()
    {
        _collider2D.Enabled = false;
        pivotAnimator.Play(Keeping);
    }

    public void OnMouseDownInput()
    {
        if (!SceneController.IsDecorating || IsWallpaper || CheckInputUI.IsMouseOverUIWithIgnore())
            return;

        DecorateInputSystem.Current.PickUpItem(Node, _isGrounded: furnitureType == FurnitureType.Heavy, _isNew: false);
        AudioManager.PlaySFX("uibob");
    }

    public void OnMouseUpInput()
    {
        if (!SceneController.IsDecorating)
            return;

        DecorateInputSystem.Current.PlaceDownItem();
        AudioManager.PlaySFX("uibob");
    }

    protected override void OnFirstFrame() => curPosition = WorldPosition;
}
