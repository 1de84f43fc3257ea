/*
 * Places, colours and fades the marker of one finger. SetPoint shows it at full strength and moves
 * the dot, the crosshair and the text; Desapair ends that with a short fade, and a later SetPoint
 * brings the same marker back.
 */
namespace Wanders.Game.Qa;

/// <summary>The marker of one finger: a dot, and perhaps a crosshair and its coordinates.</summary>
public sealed class TouchPoint : Component
{
    private const float FadeSeconds = 1 / 6f;

    public readonly Crosshair Line = new();
    public Node Pointer = null!;
    public Caption Text = null!;

    private Tween? Fade;

    /// <summary>From being placed until being released.</summary>
    public bool visible { get; private set; }

    /// <param name="point">From the canvas's lower left corner.</param>
    public void SetPoint(float halfWidth, float halfHeight, Vector2 point, bool onlyPointers)
    {
        // The finger may come down again during the fade, which would go on dimming the marker.
        Fade?.Cancel();
        (visible, Node.Visible, Node.Alpha) = (true, true, 1);
        // Moves the origin from the lower left corner to the centre. On a canvas of 1000 by 2000,
        // (700, 500) becomes (200, -500).
        var at = Pointer.Position = point - new Vector2(halfWidth, halfHeight);
        // The ends lie on the canvas's edges, so the two lines span it and cross at the finger.
        Line.Points = (new(halfWidth, at.Y), new(-halfWidth, at.Y), new(at.X, halfHeight), new(at.X, -halfHeight));
        Line.Visible = Text.Visible = !onlyPointers;
        Text.Text = $"{at.X:0.#} X {at.Y:0.#}";
    }

    public void SetCrossColor(Colour colour) => Line.Colour = colour;

    public void Desapair()
    {
        // Keeps a repeated release from starting a second fade.
        if (!visible)
            return;
        visible = false;
        Fade = Node.FadeTo(0, FadeSeconds);
    }

    public sealed class Crosshair : Node
    {
        private const float Thickness = 3;

        public Colour Colour { get; set; }

        public (Vector2 Right, Vector2 Left, Vector2 Top, Vector2 Bottom) Points { get; set; }

        protected override void Draw(Painter painter)
        {
            painter.Line(Points.Right, Points.Left, Colour, Thickness);
            painter.Line(Points.Top, Points.Bottom, Colour, Thickness);
        }
    }
}
