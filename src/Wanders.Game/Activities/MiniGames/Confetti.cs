namespace Wanders.Game.Activities;

/// <summary>One throw of paper scraps, which clears itself away.</summary>
public sealed class Confetti : Node
{
    private const int Scraps = 40;
    private const float Seconds = 1.6f, Fall = 1100;

    // Spreads the scraps evenly round without drawing on the games' source of chance.
    private const float GoldenAngle = 2.4f;

    private static readonly Colour[] Colours = [Palette.Tomato, Palette.Butter, Palette.Sky, Palette.Cream, Palette.Plum];

    public Confetti()
    {
        for (int i = 0; i < Scraps; i++)
            Add(new Box { Colour = Colours[i % Colours.Length], Size = new(22, 36), Radius = 6 });
        Pose(0);
        this.Tween(0, 1, Seconds, Pose).Then(Destroy);
    }

    private void Pose(float t)
    {
        Alpha = Math.Min(1, 4 * (1 - t));
        for (int i = 0; i < Scraps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var thrown = (new Vector2(cos, sin) * (140 + (11 * i))) + new Vector2(0, 380);
            Children[i].Position = (thrown * Ease.OutCubic.At(t)) - new Vector2(0, Fall * t * t / 2);
            Children[i].Rotation = (i * 37) + (cos * 720 * t);
        }
    }
}
