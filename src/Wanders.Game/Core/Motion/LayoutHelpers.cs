namespace Wanders.Game.Core;

// Each of these adapts its node to the screen once, and pays no heed to later changes.

public sealed class ChangeTransformDependingScreenOrientation : Component
{
    public float scaleLandscape = 1, scalePortrait = 1;
    public Vector2 positionLandscape, positionPortrait;

    protected override void OnCreate() => (Node.Scale, Node.Position) =
        Screen.IsLandscape ? (new Vector2(scaleLandscape), positionLandscape) : (new Vector2(scalePortrait), positionPortrait);
}

public sealed class ScaleRectTransformDependingScreenOrientation : Component
{
    public float scaleLandscape = 1, scalePortrait = 1;

    protected override void OnCreate() => Node.Scale = new(Screen.IsLandscape ? scaleLandscape : scalePortrait);
}

public sealed class SetRectTransformDepedingScreenOrientation(Node setLandscape, Node setPortraitscape) : Component
{
    protected override void OnCreate()
    {
        var template = Screen.IsLandscape ? setLandscape : setPortraitscape;
        (Node.Position, Node.Size) = (template.Position, template.Size);
    }
}

/// <summary>Makes a row of a list as high as the list's window, which is its grandparent.</summary>
public sealed class AutoHeight : Component
{
    protected override void OnFirstFrame() => Node.Height = Node.Parent?.Parent?.Bounds.Height ?? Node.Height;
}

/// <summary>Sizes a grid's cells so that two fill its great-grandparent, side by side or one above the other.</summary>
public sealed class Calcule(Grid Grid) : Component
{
    protected override void OnFirstFrame()
    {
        if (Node.Parent?.Parent?.Parent is { } frame)
            Grid.CellSize = (frame.Bounds.Size * (Screen.IsLandscape ? new Vector2(0.5f, 1) : new(1, 0.5f))) - Grid.Spacing - (2 * Grid.Padding);
    }
}
