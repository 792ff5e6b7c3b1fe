namespace Kovrin;

using Kovrin.Engine;

/// <summary>The menu controller: here, the menu button sound every widget plays on an accepted press.</summary>
public static partial class MenuController
{
    public const string ButtonSoundName = "Menu_AudioSource_MenuButton";

    /// <summary>The button sound plays at this share of the sound-effects volume.</summary>
    public const float ButtonVolumeFactor = 0.6f;

    /// <summary>The button sound's source in the running scene; found or made at the first press when not set.</summary>
    public static AudioSource? ButtonSoundSource { get; set; }

    /// <summary>Plays the button sound from its start at 0.6 times the sound-effects volume; nothing at volume 0.</summary>
    public static void PlayButtonSound()
    {
        if (SettingsStore.SoundVolume <= 0)
        {
            return;
        }

        if (ButtonSoundSource is null || ButtonSoundSource.IsDestroyed)
        {
            var o = UiEngine.Find(ButtonSoundName) ?? UiEngine.Spawn(ButtonSoundName);
            ButtonSoundSource = o?.GetComponent<AudioSource>();
        }

        if (ButtonSoundSource is not { } source)
        {
            return;
        }

        source.Volume = ButtonVolumeFactor * SettingsStore.SoundVolume;
        source.Play();
    }
}
