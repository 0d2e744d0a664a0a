/*
 * Gives hat hits a higher volume, 220, than bounces, 150.
 */
namespace Game.Balls;

public sealed class BasicBallSounds() : BallSounds<BasicBall>(bounceVolume: 150, hitHatVolume: 220);
