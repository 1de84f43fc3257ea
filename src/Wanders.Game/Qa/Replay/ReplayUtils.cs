using System.Globalization;

namespace Wanders.Game.Qa;

/// <summary>Reads the numbers of a macro's line. Positions are scaled from the recording screen to this one.</summary>
public static class ReplayUtils
{
    private const int QuotedLength = 80;

    public static Vector2 GetFirstVector2FromFile(string[] tokens, int widthSaved, int heightSaved) =>
        Point(tokens, 1, widthSaved, heightSaved);

    public static Vector2 GetSecondVector2FromFile(string[] tokens, int widthSaved, int heightSaved) =>
        Point(tokens, 3, widthSaved, heightSaved);

    public static Vector2[] GetVector2Pinch(string[] tokens, int widthSaved, int heightSaved) =>
        [.. Enumerable.Range(0, 4).Select(i => Point(tokens, 1 + (2 * i), widthSaved, heightSaved))];

    public static Vector2 ConvertToAbsolute(float x, float y, int width, int height) =>
        new(x / width * Screen.Width, y / height * Screen.Height);

    public static float GetFloatTime(string[] tokens) => Number(tokens, 1);

    /// <summary>A "," is taken for the decimal mark, as some machines write it.</summary>
    public static float Number(string[] tokens, int index) =>
        index < tokens.Length && float.TryParse(tokens[index].Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            && float.IsFinite(number)
            ? number
            : throw new FormatException($"Token {index} is no number in {Quoted(string.Join(' ', tokens))}");

    public static int Integer(string[] tokens, int index) =>
        index < tokens.Length && int.TryParse(tokens[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new FormatException($"Token {index} is no whole number in {Quoted(string.Join(' ', tokens))}");

    /// <summary>A line or word of a macro as a message quotes it: a damaged macro's can run to megabytes.</summary>
    public static string Quoted(string text) => text.Length <= QuotedLength ? $"\"{text}\"" : $"\"{text[..QuotedLength]}…\" ({text.Length} characters)";

    /// <summary>The text of a number as the recorder writes it.</summary>
    public static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);

    // The game's screen is 1080 by 1920 points in any window, and touches come in those points.
    private static Vector2 Point(string[] tokens, int first, int widthSaved, int heightSaved) =>
        widthSaved <= 0 || heightSaved <= 0
            ? throw new FormatException("The macro has given no resolution to scale its positions by")
            : ConvertToAbsolute(Number(tokens, first), Number(tokens, first + 1), widthSaved, heightSaved);
}
