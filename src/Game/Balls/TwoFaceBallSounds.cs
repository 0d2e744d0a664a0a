/*
 * Gives bounces and hat hits the same volume, 150.
 */
namespace Game.Balls;

public sealed class TwoFaceBallSounds() : BallSounds<TwoFaceBall>(bounceVolume: 150, hitHatVolume: 150);
