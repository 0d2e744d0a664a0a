using Engine.Audio;

namespace Game.Core.Profile;

/// <summary>The way to play a sound effect: only while the player has sound switched on.</summary>
public static class SoundSwitch
{
    public static void PlayIfSoundOn(this ISettingsService settings, AudioSource source)
    {
        if (settings.SoundEnabled.Value)
            source.Play();
    }

    public static void PlayIfSoundOn(this ISettingsService settings, AudioClip? clip, float volume = 1)
    {
        if (settings.SoundEnabled.Value)
            clip?.PlayOnce(volume);
    }
}
