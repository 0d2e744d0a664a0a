/*
 * Listens from Start for the level's request to destroy its last lines and passes the audio source
 * to the settings service to play, with the subscription tied to this component's life.
 */
using Engine.Audio;
using Engine.Scopes;
using Game.Core.Levels;
using Game.Core.Profile;

namespace Game.Board.Effects;

/// <summary>The bang of the rescue that clears the bottom rows.</summary>
public sealed class ExplosionSound : Component
{
    [Inject] private readonly ILevelContext _levelContext = null!;
    [Inject] private readonly ISettingsService _settingsService = null!;

    public required AudioSource AudioSource { get; init; }

    protected override void Start() =>
        _levelContext.OnDestoyLastLinesRequested.Listen(() => _settingsService.PlayIfSoundOn(AudioSource)).AddTo(this);
}
