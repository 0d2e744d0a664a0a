/*
 * Exposes the player's switches as properties that callers can both set and observe.
 */
namespace Game.Core.Profile;

public interface ISettingsService
{
    IReactiveProperty<bool> SoundEnabled { get; }

    IReactiveProperty<bool> VibrationEnabled { get; }

    IReactiveProperty<bool> MusicEnabled { get; }
}
