/*
 * Plays a clip when its collectible announces a pickup, leaving the check of the sound setting to
 * the settings service. A removal without a pickup stays silent.
 */
using Engine.Audio;
using Engine.Scopes;
using Game.Core.Profile;

namespace Game.Board.Collectibles;

public sealed class BoardCollectibleSound : Component
{
    [Inject] private readonly ISettingsService _settingsService = null!;

    public required BoardCollectible Collectible { get; init; }

    public required AudioClip OnCollectSound { get; init; }

    protected override void Start() =>
        Collectible.OnCollected.Listen(() => _settingsService.PlayIfSoundOn(OnCollectSound)).AddTo(this);
}
