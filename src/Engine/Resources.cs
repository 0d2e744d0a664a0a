namespace Engine;

/// <summary>Content that code asks for by name.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, object> _byName = [];

    /// <summary>The resource of that name and type, or null.</summary>
    public static T? Load<T>(string name) where T : class => World.Current.Resources._byName.GetValueOrDefault(name) as T;

    public void Add(string name, object resource) => _byName[name] = resource;
}
