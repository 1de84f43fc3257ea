namespace Wanders.Game.Core;

public static class Daylight
{
    public static bool IsNight => Clock.Now.Hour is < 7 or >= 19;
}
