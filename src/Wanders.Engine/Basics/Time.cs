namespace Wanders.Engine;

/// <summary>Game time, which moves in fixed steps and stands still while the window is minimised.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of one step in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    public static long Step => Stage.Current.StepCount;

    public static double Seconds => (double)Step / StepsPerSecond;

    /// <summary>Waits are counted in whole steps, so that rounding never adds one.</summary>
    public static int StepsIn(float seconds) => (int)Math.Clamp(Math.Ceiling((seconds * (double)StepsPerSecond) - 0.001), 0, int.MaxValue);
}
