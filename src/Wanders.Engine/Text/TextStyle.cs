namespace Wanders.Engine;

public enum TextAlign { Left, Centre, Right }

/// <summary>
/// How a text is set. It shrinks from Size towards MinSize until it fits; with a MinSize of 0 it never shrinks.
/// </summary>
public readonly record struct TextStyle(float Size, float MinSize, bool Bold, TextAlign Align, bool Wrap);
