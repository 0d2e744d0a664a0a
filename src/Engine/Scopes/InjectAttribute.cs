namespace Engine.Scopes;

/// <summary>Marks a field for a scope to fill, or a method for it to call once the fields are filled.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
