namespace Wanders.Game.World;

// PENDING(audio): replace this file
public sealed class AudioManager : SoleComponent<AudioManager>
{
    public static void PlaySFX(string name) { }

    public static void PlayBGM() { }
}
