namespace Wanders.Engine;

/// <summary>Runs the game's callbacks so that a fault in one is logged and the rest go on.</summary>
internal static class Safely
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
            Run(callback, static run => run());
    }

    public static void Run<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Log.Crash(exception);
        }
    }
}
