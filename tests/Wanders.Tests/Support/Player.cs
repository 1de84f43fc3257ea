using Microsoft.Extensions.Time.Testing;
using Wanders.Game;

namespace Wanders.Tests;

/// <summary>
/// Plays the real game without a window, on a stepped clock, through the same input as a person. A fault that the game
/// logs fails the test at that step. This file starts and stops the game and passes time; its siblings act and look.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>An ordinary Wednesday noon, out of both events' seasons.</summary>
    public static readonly DateTime Noon = new(2026, 6, 10, 12, 0, 0);

    private readonly List<(LogLevel Level, string Line)> log = [];
    private readonly TimeSpan utcOffset;
    private FakeTimeProvider clock = null!;
    private Stage? stage;
    private Exception? crash;

    /// <summary>Prepares a machine on which the game has never run. Nothing runs until <see cref="Launch"/>.</summary>
    public Player(DateTime? now = null, double utcOffsetHours = 1, int seed = 1, Settings? settings = null)
    {
        utcOffset = TimeSpan.FromHours(utcOffsetHours);
        SetClock(now ?? Noon);
        Rng.Seed(seed);
        Wanders.Engine.Device.Current = Device;
        Settings.Current = settings ?? new Settings();
        Prefs.Store = PreferenceStore.InMemory();
        Log.Written += Hear;
    }

    public RecordingDevice Device { get; } = new();

    /// <summary>The names of the sounds that have been started.</summary>
    public List<string> Sounds { get; } = [];

    public Stage Stage => stage ?? throw new InvalidOperationException("The game is not running.");

    public GameManager Shell => GameManager.Current;

    public SaveManager.Data Save => SaveManager.data;

    /// <summary>The record as the next start would read it.</summary>
    public SaveManager.Data Stored => SaveManager.FromJson(Prefs.GetString(SaveManager.SaveKey))!;

    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log)
                return [.. log.Select(entry => entry.Line)];
        }
    }

    /// <summary>What the game has warned of or logged as an error, as a finished tour of the world should leave none.</summary>
    public IReadOnlyList<string> Faults
    {
        get
        {
            lock (log)
                return [.. log.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Line)];
        }
    }

    /// <summary>Someone who has finished the lessons and claimed today's present, now back in the world.</summary>
    public static Player Returning(Action<SaveManager.Data>? arrange = null, DateTime? now = null, int seed = 1, Settings? settings = null)
    {
        var player = new Player(now, seed: seed, settings: settings);
        Saves.Store(arrange);
        try
        {
            return player.Launch().Continue();
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    /// <summary>Starts the process, with none of what the last one held in memory.</summary>
    public Player Launch(string scene = MirelloWanders.FirstScene)
    {
        (SaveManager.data, SaveManager.Damage, StringT.language) = (new(), SaveDamage.None, StringT.Language.EN);
        Mixer.Current = new Mixer();
        Mixer.Current.Started += clip => Sounds.Add(clip.Name);
        stage = MirelloWanders.Start(scene);
        Step();
        return this;
    }

    /// <summary>Clicks through the loading screen, a new player's questions included.</summary>
    public Player Continue()
    {
        WaitUntil(() => LoadingScreen.instance?.isReady == true);
        if (Sees("First run"))
            return FirstRun();
        Tap("Continue");
        WaitUntil(() => LoadingScreen.instance is null && !Shell.IsFading);
        return this;
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        stage?.Quit();
        stage?.Dispose();
        stage = null;
    }

    /// <summary>Quits, stays away for a while, and comes back to the world.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        clock.Advance(away);
        Launch().Continue();
    }

    public void Minimise(TimeSpan away)
    {
        Stage.SetFocused(false);
        Stage.SetPaused(true);
        clock.Advance(away);
        Stage.SetPaused(false);
        Stage.SetFocused(true);
        Step();
    }

    /// <summary>Whether the wall clock moves with the steps. Stop it to test a limit to the second.</summary>
    public bool ClockRuns { get; set; } = true;

    /// <summary>Sets the wall clock, forwards or back, without a step.</summary>
    public void SetClock(DateTime local)
    {
        Clock.Source = clock = new FakeTimeProvider(new DateTimeOffset(local - utcOffset, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", utcOffset, "Test", "Test"));
    }

    /// <summary>Moves the wall clock on, and lets the game notice.</summary>
    public void Skip(TimeSpan time)
    {
        clock.Advance(time);
        Step();
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            if (ClockRuns)
                clock.Advance(TimeSpan.FromSeconds(Time.Delta));
            Stage.Step();
            ThrowIfCrashed();
            WatchArrivals();
        }
    }

    public void Wait(float seconds) => Step(Time.StepsIn(seconds));

    public void WaitUntil(Func<bool> condition, float seconds = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Eventually(condition, seconds))
            Assert.Fail($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>For what another thread or a server must do first: steps on until it is done, for up to ten real seconds.</summary>
    public void WaitForReply(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => Eventually(condition, Time.Delta), TimeSpan.FromSeconds(10)), "No reply came");

    public void Dispose()
    {
        Quit();
        Log.Written -= Hear;
        Device.Dispose();
        ThrowIfCrashed();
    }

    private bool Eventually(Func<bool> condition, float seconds)
    {
        for (int left = Time.StepsIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    private void Hear(LogLevel level, string line)
    {
        lock (log)
            log.Add((level, line));
        if (level == LogLevel.Crash)
            crash ??= new InvalidOperationException($"The game logged a fault: {line}");
    }

    private void ThrowIfCrashed()
    {
        if (Interlocked.Exchange(ref crash, null) is { } fault)
            throw fault;
    }
}
