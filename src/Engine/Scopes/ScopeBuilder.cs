using System.Diagnostics.CodeAnalysis;
using static System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes;

namespace Engine.Scopes;

/// <summary>Collects a scope's services. Each is a single instance, made when it is first needed.</summary>
public sealed class ScopeBuilder
{
    private readonly List<Registration> _registrations = [];

    public Registration Register<[DynamicallyAccessedMembers(PublicConstructors)] T>() where T : class =>
        Add(new Registration(typeof(T)));

    /// <summary>Registers an existing object, which is handed out as it is.</summary>
    public Registration RegisterInstance<[DynamicallyAccessedMembers(PublicConstructors)] T>(T instance) where T : class =>
        Add(new Registration(typeof(T), instance));

    /// <summary>Registers a scene component, which is injected when the container is built.</summary>
    public Registration RegisterComponent<[DynamicallyAccessedMembers(PublicConstructors)] T>(T component) where T : Component =>
        Add(new Registration(typeof(T), component) { InjectsExisting = true });

    /// <summary>Registers a service that the scope drives through its phases, exposed as all of its interfaces.</summary>
    public Registration RegisterEntryPoint<[DynamicallyAccessedMembers(PublicConstructors | Interfaces)] T>() where T : class
    {
        var registration = Add(new Registration(typeof(T)) { IsEntryPoint = true });
        foreach (var contract in typeof(T).GetInterfaces())
            registration.As(contract);
        return registration;
    }

    public Container Build(Container? parent = null) => new(_registrations, parent);

    private Registration Add(Registration registration)
    {
        _registrations.Add(registration);
        return registration;
    }
}
