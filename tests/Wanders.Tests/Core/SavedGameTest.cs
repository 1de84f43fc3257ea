using Microsoft.Extensions.Time.Testing;

namespace Wanders.Tests.Core;

/// <summary>A new game on an empty store and a stopped clock, for tests of the record that need no stage.</summary>
public abstract class SavedGameTest : IDisposable
{
    protected SavedGameTest()
    {
        Device.Current = Machine;
        Prefs.Store = PreferenceStore.InMemory();
        SaveManager.Damage = SaveDamage.None;
        SetClock(new DateTime(2026, 3, 5, 15, 42, 7, 250));
        SaveManager.LoadGame();
    }

    protected static SaveManager.Data Data => SaveManager.data;

    protected RecordingDevice Machine { get; } = new();

    public void Dispose()
    {
        Clock.Source = TimeProvider.System;

        // Or the next game to start would report this test's damaged save.
        SaveManager.Damage = SaveDamage.None;
        StringT.language = StringT.Language.EN;
        Machine.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void SetClock(DateTime now) => Clock.Source = new FakeTimeProvider(new DateTimeOffset(now, TimeSpan.Zero));
}
