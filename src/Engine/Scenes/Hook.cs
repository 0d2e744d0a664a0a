namespace Engine.Scenes;

/// <summary>The hooks that are called again and again.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    PhysicsStep = 1,
    Update = 2,
    LateUpdate = 4,
}
