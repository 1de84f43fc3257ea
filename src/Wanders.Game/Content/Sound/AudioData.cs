namespace Wanders.Game.Content;

/// <summary>The effects and the tunes. Nothing is synthesised until it is heard.</summary>
public sealed class AudioData(ContentReader reader)
{
    public IReadOnlyList<AudioManager.SoundSFX> sounds { get; } = reader.Open("sound/effects.yaml").List(Effect);

    public IReadOnlyList<AudioManager.Sound> Tunes { get; } =
        [.. AudioManager.CityTunes.Select(name => new AudioManager.Sound(name, () => new(name, () => []), true, default))];

    private static AudioManager.SoundSFX Effect(Field row) => new(row["key"].Word(), new(row["key"].Word(), () => []));
}
