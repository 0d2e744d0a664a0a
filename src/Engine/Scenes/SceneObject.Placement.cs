namespace Engine.Scenes;

public partial class SceneObject
{
    public virtual Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from here up: exact unless an unevenly scaled ancestor has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var point = Vector3.Transform(localPoint * LocalScale, LocalRotation) + LocalPosition;
        return Parent?.ToWorld(point) ?? point;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var point = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Vector3.Transform(point - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    /// <summary>Moves the object under another parent without changing where it is in the world, or how large.</summary>
    public void SetParentInPlace(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        SetParent(parent);
        (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, parent?.WorldScale ?? Vector3.One));
    }

    /// <summary>Puts the object at its parent's origin, unturned and at full size.</summary>
    public void ResetPlacement() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    // Objects grow from and shrink to nothing all the time; that must not breed infinities.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);
}
