namespace Wanders.Game.Activities;

/// <summary>A tank or a case. It looks once, on arrival, at what has been donated.</summary>
public sealed class ContainerController(ContainerController.ContainerType containerType) : Component
{
    public readonly List<Exhibit> inTankObject = [];

    /// <summary>Where the fish may swim.</summary>
    public Collider _collider2D = null!;

    public enum ContainerType { Fish, Bug, Painting, Item }

    public ContainerType containerType { get; } = containerType;

    public bool hasContent { get; private set; }

    public void Init()
    {
        foreach (var exhibit in inTankObject)
        {
            (exhibit as FishController)?.Init(this);
            exhibit.Node.Visible = exhibit.obtained = SaveManager.GetDonatedItemNum(exhibit.Species.Id, exhibit.Type);
        }
        hasContent = inTankObject.Exists(exhibit => exhibit.obtained);
    }

    public Vector2 RandomPointInBounds() => _collider2D.Bounds.At(new(Rng.Range(0f, 1f), Rng.Range(0f, 1f)));

    /// <summary>For developers: gives every exhibit its species' picture again.</summary>
    public void DebugFunction() => inTankObject.ForEach(exhibit => exhibit.spriteRenderer.Picture = exhibit.Species.Icon);

    protected override void OnFirstFrame() => Init();
}
