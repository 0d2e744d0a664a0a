/*
 * Makes services on demand by reflection. Resolve looks up the registration here, then up the
 * parents, and InstanceOf makes its instance once, through Construct and then Inject, which both
 * call Resolve for what they need. Existing components are injected while the container itself is
 * being built. Disposable instances made here are held until Dispose.
 */
using System.Reflection;

namespace Engine.Scopes;

/// <summary>
/// Makes and hands out services: its own first, else its parent's. A service takes its dependencies from the container that
/// registered it, through its constructor, then its marked fields, then its marked methods. It may ask for the container itself.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly List<Registration> _registrations;
    private readonly Container? _parent;
    private readonly Dictionary<Type, Registration> _byType = [];
    private readonly Dictionary<Registration, object> _instances = [];
    private readonly HashSet<Registration> _underConstruction = [];
    private readonly HashSet<object> _injectedComponents = [];
    private readonly Stack<IDisposable> _owned = new();

    internal Container(List<Registration> registrations, Container? parent)
    {
        (_registrations, _parent) = (registrations, parent);
        foreach (var registration in registrations)
        {
            // A later registration of a type wins the lookup, but the earlier one stays in the
            // list, where ResolveEntryPoints still finds it.
            foreach (var type in registration.Exposed)
                _byType[type] = registration;
        }

        // Runs once the map is full, since injection may ask for any registered type. Recording
        // the component keeps InjectTree from injecting it twice.
        foreach (var component in registrations.Where(registration => registration.InjectsExisting))
        {
            Inject(component.Existing!);
            _injectedComponents.Add(component.Existing!);
        }
    }

    public T Resolve<T>() => (T)Resolve(typeof(T), neededBy: null);

    /// <summary>Fills the object's marked fields, then calls its marked methods.</summary>
    public void Inject(object target)
    {
        var type = target.GetType();
        var points = InjectionPoints.Of(type);
        foreach (var field in points.Fields)
            field.SetValue(target, Resolve(field.FieldType, type));
        foreach (var method in points.Methods)
        {
            object[] arguments = [.. method.GetParameters().Select(parameter => Resolve(parameter.ParameterType, type))];
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    /// <summary>Injects every component of the object and of all objects below it.</summary>
    public void InjectTree(SceneObject root)
    {
        // The list is fixed first, because a marked method may add components or objects, which
        // would break a live walk.
        foreach (var component in root.FindAll<Component>().Except(_injectedComponents).ToList())
            Inject(component);
    }

    /// <summary>Disposes the services that it made, the youngest first.</summary>
    public void Dispose()
    {
        // A dependency is finished before the service that needs it, so this order disposes the
        // dependent first.
        while (_owned.TryPop(out var service))
            Log.Guard(service, static disposable => disposable.Dispose());
    }

    internal List<T> ResolveEntryPoints<T>() => _registrations
        .Where(entry => entry.IsEntryPoint && entry.Type.IsAssignableTo(typeof(T)))
        .Select(entry => (T)InstanceOf(entry))
        .ToList();

    private object Resolve(Type type, Type? neededBy)
    {
        if (type == typeof(Container))
            return this;
        if (_byType.TryGetValue(type, out var registration))
            return InstanceOf(registration);
        if (_parent is not null)
            return _parent.Resolve(type, neededBy);

        var need = neededBy is null ? "" : $", but {neededBy.Name} needs it";
        throw new InvalidOperationException($"{type.Name} is not registered{need}");
    }

    private object InstanceOf(Registration registration)
    {
        if ((registration.Existing ?? _instances.GetValueOrDefault(registration)) is { } known)
            return known;
        // If A needs B and B needs A, the second request for A finds it still here and throws.
        // Marked fields and methods count too, as an instance is stored only after its injection.
        if (!_underConstruction.Add(registration))
            throw new InvalidOperationException($"{registration.Type.Name} depends on itself");

        try
        {
            var instance = Construct(registration);
            Inject(instance);
            if (instance is IDisposable disposable)
                _owned.Push(disposable);
            return _instances[registration] = instance;
        }
        finally
        {
            // Runs on failure too, so a later request tries again instead of reporting a cycle.
            _underConstruction.Remove(registration);
        }
    }

    private object Construct(Registration registration)
    {
        // Picks the public constructor with the most parameters.
        var constructor = registration.Type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException($"{registration.Type.Name} has no public constructor");
        // A value registered under the parameter's name comes first; a missing or null one falls
        // back to its type.
        var arguments = constructor.GetParameters().Select(parameter =>
            registration.Parameters.GetValueOrDefault(parameter.Name!) ?? Resolve(parameter.ParameterType, registration.Type));
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }
}
