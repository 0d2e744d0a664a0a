/*
 * Sets the engine's target frame rate to 60 at start.
 */
namespace Game.Common;

public sealed class FPSSetup : Component
{
    private const int FrameRate = 60;

    protected override void Start() => Time.TargetFrameRate = FrameRate;
}
