namespace Wanders.Game.World;

/// <summary>A place while it is being built: what the layouts of its fixtures and activities add their nodes to.</summary>
public sealed class PlaceSite(SceneController controller, Landscape landscape, Node root, Node prelude)
{
    public PlaceData Place => controller.Place;

    public SceneController Controller => controller;

    /// <summary>Stands a node on a point of the place, tinted at night and behind whatever stands lower.</summary>
    public T Stand<T>(T node, Vector2 at, Depth depth = Depth.Among) where T : Node => landscape.Stand(node, at, depth);

    /// <summary>Stands a node where its fixture is. One that the backdrop draws lies behind everything that stands.</summary>
    public T Stand<T>(T node, FixtureData fixture) where T : Node =>
        Stand(node, fixture.At, fixture.Size is null ? Depth.Among : Depth.Behind);

    /// <summary>Adds a canvas, or anything else that is not in the picture but comes and goes with the place.</summary>
    public T Add<T>(T node) where T : Node => root.Add(node);

    /// <summary>For a component that must have been created by the time the controller is.</summary>
    public T AttachBeforeController<T>(T component) where T : Component => prelude.Attach(component);
}
