namespace Wanders.Engine;

public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    OutBounce,
    Spring,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased form of a progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
            Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
            // Each family is declared in, out, in-out, and the last two are made from the first.
            Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutCirc or Ease.OutBack => 1 - (ease - 1).At(1 - t),
            Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutCirc or Ease.InOutBack =>
                t < 0.5f ? (ease - 2).At(2 * t) / 2 : 1 - ((ease - 2).At(2 - (2 * t)) / 2),
            Ease.OutBounce => Bounce(t),
            Ease.Spring => 1 - ((1 - t) * MathF.Exp(-4 * t) * MathF.Cos(t * 3 * MathF.PI)),
            _ => t,
        };
    }

    /// <summary>Reads a curve through evenly spaced values, moving smoothly from each to the next.</summary>
    public static float Through(float t, params ReadOnlySpan<float> values)
    {
        float along = Math.Clamp(t, 0, 1) * (values.Length - 1);
        int index = Math.Min((int)along, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], Ease.InOutSine.At(along - index));
    }

    /// <summary>The progress of a movement that takes up only a stretch of a longer one.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    private static float Bounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = (t * 2.75f) - centre;
        return (offset * offset) + floor;
    }
}
