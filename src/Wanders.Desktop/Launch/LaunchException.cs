namespace Wanders.Desktop;

/// <summary>Why the game cannot start or go on, in one line for whoever started it.</summary>
public sealed class LaunchException(string message) : Exception(message);
