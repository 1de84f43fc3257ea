namespace Wanders.Game.Core;

public static class Daylight
{
    /// <summary>The variant of a picture that shows it after dark: its windows dark, no rainbow under the stars.</summary>
    public const string NightVariant = "night";

    public static bool IsNight => IsNightAt(Clock.Now.Hour);

    public static bool IsNightAt(int hour) => hour is < 7 or >= 19;

    /// <summary>The picture as it looks at this hour.</summary>
    public static Picture AtThisHour(Picture picture) => AtHour(picture, IsNight);

    public static Picture AtHour(Picture picture, bool night) =>
        night && picture.HasVariant(NightVariant) ? picture.Variant(NightVariant) : picture;
}
