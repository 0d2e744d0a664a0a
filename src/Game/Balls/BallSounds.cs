using Engine.Audio;
using Engine.Scopes;
using Game.Core.Profile;

namespace Game.Balls;

/// <summary>Plays a ball's bounces and hits while sound is switched on. Either clip may be left out.</summary>
public abstract class BallSounds<TBall>(float bounceVolume, float hitHatVolume) : Component where TBall : IBouncingBall
{
    [Inject] private readonly ISettingsService _settingsService = null!;

    public required TBall Ball { get; init; }

    public AudioClip? BounceSoundClip { get; init; }

    public AudioClip? HitHatSoundClip { get; init; }

    protected override void Start()
    {
        Ball.OnBounce.Listen(() => _settingsService.PlayIfSoundOn(BounceSoundClip, bounceVolume)).AddTo(this);
        Ball.OnHitHat.Listen(() => _settingsService.PlayIfSoundOn(HitHatSoundClip, hitHatVolume)).AddTo(this);
    }
}
