/*
 * Builds the music scene: one looping speaker is handed to the player and sits beside it on a
 * child object, beneath the installer that carries the global settings.
 */
using Engine.Audio;
using Game.Content.Data;
using Game.Content.Sounds;
using Game.Core.Services;
using Game.Environment;
using Game.Installers;

namespace Game.Content.Scenes;

public static class AudioScene
{
    public static Scene Scene { get; } = new("audio", Build);

    private static SceneObject Build()
    {
        var speaker = new AudioSource { Loops = true };
        var player = new AudioPlayer { AudioSource = speaker, MusicEntries = [new(EMusicType.Music1, SoundBank.Music)] };
        return new SceneObject("Audio")
            .With(new AudioPlayerInstaller { GlobalSettings = GameData.Settings })
            .Holding(new SceneObject("Music").With(speaker, player));
    }
}
