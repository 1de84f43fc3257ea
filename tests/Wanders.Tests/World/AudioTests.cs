/*
 * Runs the audio of a launched game under simulated time and checks music and effects from three
 * sides. The saved volume and city go in through the player's save, and Wait moves the fades on.
 * What was started is read from player.Sounds, and what is still sounding from
 * Mixer.Current.Playing.
 */
using System.Runtime.CompilerServices;

namespace Wanders.Tests;

public class AudioTests
{
    [Fact]
    public void A_new_citys_tune_fades_in_and_the_last_one_is_let_go()
    {
        using var player = Player.Returning(save => save.BGMVolumn = 0.8f);
        var music = AudioManager.Current.audioSourceBGM;
        var first = Watch(music);

        player.Save.currentCity = Cities.SapphireBay;
        AudioManager.PlayBGM();
        player.Wait(0.5f);
        // Half a second in, the volume is half of the saved 0.8, within 0.03; 1.1 seconds in, it
        // has arrived and stays there exactly.
        Assert.Equal(0.4f, music.Volume, 0.03f);
        player.Wait(0.6f);
        Assert.Equal(0.8f, music.Volume);
        Assert.Equal(["Ola_BGM", "SaphireBay_BGM"], player.Sounds.Where(name => name.EndsWith("_BGM")));

        // A mix runs before the collection, so that the mixer has moved on from the old tune when
        // the weak reference is read.
        Mixer.Current.Mix(new float[2048]);
        GC.Collect();
        Assert.False(first.IsAlive);

        AudioManager.Current.LowerBGMolumn();
        player.Wait(3);
        Assert.Equal(0, music.Volume);
    }

    [Fact]
    public void The_tune_does_not_play_on_under_a_restarted_game()
    {
        using var player = Player.Returning();
        player.Minimise(TimeSpan.FromHours(1));
        player.Continue();
        Assert.Single(Mixer.Current.Playing, clip => clip.Name == "Ola_BGM");
    }

    [Fact]
    public void An_effect_is_found_in_any_case_and_never_overlaps_itself()
    {
        using var player = Player.Returning();
        player.Sounds.Clear();
        // The middle name matches no sound and must pass silently; the other two differ only in
        // case and start the same clip twice, leaving one playing.
        foreach (string name in (string[])["NPCGift", "no such sound", "npcgift"])
            AudioManager.PlaySFX(name);

        Assert.Equal(["npcgift", "npcgift"], player.Sounds);
        Assert.Single(Mixer.Current.Playing, clip => clip.Name == "npcgift");
    }

    // Apart, so that no local of the test keeps the clip alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(AudioSource source) => new(source.Clip);
}
