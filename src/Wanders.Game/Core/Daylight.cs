namespace Wanders.Game.Core;

public static class Daylight
{
    public static bool IsNight => IsNightAt(Clock.Now.Hour);

    public static bool IsNightAt(int hour) => hour is < 7 or >= 19;
}
