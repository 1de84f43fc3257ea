using System.Globalization;
using System.Runtime.InteropServices;

namespace Wanders.Desktop;

/// <summary>Gives a stage all that it needs of a desktop: settings, clock, storage, device, sound and a window.</summary>
public static class DesktopHost
{
    /// <summary>
    /// Plays the stage that <paramref name="start"/> makes until the window is closed or the device is told to quit.
    /// </summary>
    /// <exception cref="LaunchException">The data folder or the display cannot be used.</exception>
    /// <exception cref="SettingsException">A settings file is missing or malformed.</exception>
    public static void Run(Options options, Func<Stage> start, IFrameWatcher? watcher = null)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        NativeHeap.KeepSmall();
        Settings.Current = Settings.Load(SettingsFiles(options));
        Clock.Source = options.Clock ?? TimeProvider.System;
        if (options.Seed is { } seed)
            Rng.Seed(seed);

        var folder = new DataFolder(options.DataDir);
        using var onlyCopy = InstanceLock.Take(folder);
        using var log = new LogRecorder(folder);
        Log.Info($"{Product.Name} {Product.Version} on {RuntimeInformation.OSDescription}.");
        using var preferences = Prefs.Store = PreferenceStore.Open(folder);

        try
        {
            Play(folder, start, watcher);
        }
        catch (Exception fault) when (fault is not LaunchException)
        {
            Log.Crash(fault);
            throw new LaunchException($"{Product.Name} had to stop: {fault.Message}");
        }
        if (!preferences.Flush())
            throw new LaunchException($"The latest progress could not be saved in {folder.Root}.");
        Log.Info("Closed.");
    }

    private static void Play(DataFolder folder, Func<Stage> start, IFrameWatcher? watcher)
    {
        Device.Current = new DesktopDevice(folder);
        using var sdl = new Sdl();
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        using var window = new GameWindow(folder);
        using var speakers = new Speakers();
        using var stage = start();
        stage.LeftSceneReleased += NativeHeap.Trim;
        new GameLoop(window, speakers, stage, watcher).Run();
    }

    private static IEnumerable<string> SettingsFiles(Options options)
    {
        var besideTheGame = Path.Combine(AppContext.BaseDirectory, "settings.json");
        if (File.Exists(besideTheGame))
            yield return besideTheGame;
        if (options.SettingsFile is not null)
            yield return options.SettingsFile;
    }

    // Ctrl+C or logging out saves the game as closing the window does. A second signal ends a game that is stuck.
    private static PosixSignalRegistration QuitOn(PosixSignal signal)
    {
        var asked = 0;
        return PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = ++asked == 1;
            Device.Current.Quit();
        });
    }
}
