using System.Collections;

namespace Wanders.Game.World;

/// <summary>Plays the city's tune and, by name, the sound effects. This file is the playing; the other, the volumes.</summary>
public sealed partial class AudioManager : SoleComponent<AudioManager>
{
    private const float FadeInSeconds = 1, FadeSeconds = 3;

    /// <summary>In the order of <see cref="Cities"/>.</summary>
    public static readonly IReadOnlyList<string> CityTunes =
    [
        "Ola_BGM", "Aris_BGM", "LakeTaho_BGM", "SaphireBay_BGM", "Hirago_BGM",
        "MushroomVillage_BGM", "FortuneVillage_BGM", "EasterIsland_BGM",
    ];

    public readonly AudioSource audioSourceBGM = new(), audioSourceSFX = new();

    private Routine? fade;
    private float _timer;

    public static AudioManager? Instance => instance;

    public AudioData audioData { get; init; } = GameContent.Current.audioData;

    public IReadOnlyList<Sound> sounds { get; init; } = [.. GameContent.Current.audioData.Tunes.Select(Music)];

    /// <summary>Empty until the first frame.</summary>
    public SoundSFX[] soundSFX { get; private set; } = [];

    /// <summary>An effect that is still sounding starts again rather than over itself.</summary>
    public static void PlaySFX(string name) =>
        Array.Find(instance?.soundSFX ?? [], effect => effect._name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?._audioSource?.Play();

    public static void PlayBGM()
    {
        if (CityTunes.ElementAtOrDefault((int)SaveManager.data.currentCity) is { } tune)
            instance?.Play(tune);
    }

    public void Play(string clip)
    {
        if (sounds.FirstOrDefault(sound => sound._name == clip) is not { } found)
        {
            Log.Info("No Music Found");
            return;
        }
        bool isMusic = found.soundType == Sound.SoundType.BGM;
        var source = isMusic ? audioSourceBGM : new AudioSource { Volume = SaveManager.data.SFXVolumn };
        (source.Clip, source.Loop) = (found.audio(), found.loop);
        if (isMusic)
            IncreaseBGMVolumn();
        source.Play();
    }

    /// <summary>The table outlives this manager, so the sources go on copies of its entries.</summary>
    public void InitAudioData()
    {
        soundSFX = [.. audioData.sounds.Select(effect => effect with { _audioSource = new() { Clip = effect._audio } })];
        ApplyEffectsVolume();
    }

    public void IncreaseBGMVolumn() =>
        Fade(() => audioSourceBGM.Volume = Math.Min(_timer / FadeInSeconds, 1) * SaveManager.data.BGMVolumn);

    public void LowerBGMolumn() => Fade(() => audioSourceBGM.Volume *= 1 - Math.Min(_timer / FadeSeconds, 1));

    protected override void OnFirstFrame()
    {
        SetupSlider();
        InitAudioData();
        PlayBGM();
    }

    protected override void OnDestroy() => audioSourceBGM.Stop();

    private static Sound Music(TuneData tune) =>
        new(tune.Name, () => new(tune.Name, () => tune.Arrange().Render(), stereo: true), loop: true, Sound.SoundType.BGM);

    private void Fade(Action setVolume)
    {
        fade?.Stop();
        fade = Run(Steps());

        IEnumerator Steps() => Wait.Over(FadeSeconds, progress =>
        {
            _timer = progress * FadeSeconds;
            setVolume();
        });
    }

    /// <param name="audio">Makes a new clip each time: a tune is some 20 MB, which go as soon as nothing plays them.</param>
    public sealed record Sound(string _name, Func<SoundClip> audio, bool loop, Sound.SoundType soundType)
    {
        public enum SoundType { BGM, SFX }
    }

    public sealed record SoundSFX(string _name, SoundClip _audio, float _audioLevel = SoundSFX.UsualLevel)
    {
        public const float UsualLevel = 0.5f;

        public AudioSource? _audioSource { get; init; }
    }
}
