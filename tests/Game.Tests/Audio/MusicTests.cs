/*
 * Turns the music off and on in the settings screen and listens to the mixer's output after each
 * tap, taking any sample other than zero as audible.
 */
using Engine.Audio;
using Game.Content.Sounds;
using Game.Core.Profile;
using Harness;

namespace Game.Tests.Audio;

public sealed class MusicTests
{
    [Fact]
    public void The_music_switch_silences_the_track_and_brings_it_back()
    {
        // The mixer plays silence until a clip has been computed.
        _ = SoundBank.Music.Samples;
        using var game = HeadlessGame.Start(Profile.AtLevel(1));
        // With sound effects off, the clicks on the buttons cannot be mistaken for music.
        game.Resolve<ISettingsService>().SoundEnabled.Value = false;
        game.Tap("Settings");
        Assert.True(IsAudible(game));

        game.Tap("Music");
        Assert.False(IsAudible(game));

        game.Tap("Music");
        Assert.True(IsAudible(game));
    }

    // The first second lets a fade die away.
    private static bool IsAudible(HeadlessGame game)
    {
        var second = new float[Mixer.SampleRate * Mixer.Channels];
        game.Host.World.Mixer.Read(second);
        game.Host.World.Mixer.Read(second);
        return second.Any(sample => sample != 0);
    }
}
