namespace Wanders.Game.World;

public sealed partial class AudioManager
{
    /// <summary>On the settings page. A volume is heard as soon as it moves, and stored by <see cref="VolumnSlider"/>.</summary>
    public Slider? musicSlider, sfxSlider;

    private float MusicVolume => musicSlider?.Value ?? SaveManager.data.BGMVolumn;

    private float EffectsVolume => sfxSlider?.Value ?? SaveManager.data.SFXVolumn;

    public void SetupSlider()
    {
        musicSlider?.SetSilently(SaveManager.data.BGMVolumn);
        sfxSlider?.SetSilently(SaveManager.data.SFXVolumn);
        audioSourceBGM.Volume = MusicVolume;
    }

    /// <summary>Mutes the music, or brings it back at full volume.</summary>
    public void VolumnButton() => audioSourceBGM.Volume = SaveManager.data.BGMVolumn = SaveManager.data.BGMVolumn == 0 ? 1 : 0;

    public void OnValueChangedBGM(float value)
    {
        musicSlider?.SetSilently(value);
        audioSourceBGM.Volume = MusicVolume;
    }

    public void OnValueChangedSFX(float value)
    {
        sfxSlider?.SetSilently(value);
        ApplyEffectsVolume();
    }

    /// <summary>The game has no ambient sounds.</summary>
    public void OnValueChangedAmbient(float value) { }

    public void VolumnSlider()
    {
        audioSourceBGM.Volume = SaveManager.data.BGMVolumn = MusicVolume;
        SaveManager.data.SFXVolumn = EffectsVolume;
        SaveManager.SaveGame();
        ApplyEffectsVolume();
    }

    private void ApplyEffectsVolume()
    {
        foreach (var effect in soundSFX)
            effect._audioSource?.Volume = effect._audioLevel * EffectsVolume;
    }
}
