/*
 * Hangs its owner under the target once, when the component starts.
 */
namespace Game.Common;

public sealed class AttachToTransfromAtStartup : Component
{
    public required SceneObject Target { get; init; }

    protected override void Start() => Owner.SetParentInPlace(Target);
}
