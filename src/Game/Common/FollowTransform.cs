/*
 * Copies the target's position, rotation or both onto its owner at each update, without parenting
 * it.
 */
namespace Game.Common;

public sealed class FollowTransform : Component
{
    public SceneObject? Target { get; init; }

    public bool FollowPosition { get; init; } = true;

    public bool FollowRotation { get; init; } = true;

    protected override void Update()
    {
        // Without a live target the owner stays where it is.
        if (Target is null or { IsDestroyed: true })
            return;

        if (FollowPosition)
            Owner.Position = Target.Position;
        if (FollowRotation)
            Owner.Rotation = Target.Rotation;
    }
}
