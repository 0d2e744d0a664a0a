using System.Reflection;
using System.Xml.Linq;
using GeneralKit.Data;
using GeneralKit.Saving;

namespace Game.Tests.Core;

/// <summary>
/// The Linux build, compiled ahead as one program, reaches the members of a generic instantiation by reflection only where
/// its list of saved types names that instantiation. One that is missing there is saved with no fields, and is not read back.
/// </summary>
public sealed class SavedTypesTests
{
    private static readonly string[] GameAssemblies = ["AdsKit", "AgeGate", "Engine", "Game", "Game.Content", "GeneralKit", "SignalKit"];

    [Fact]
    public void The_list_of_saved_types_names_each_generic_instantiation_that_a_save_holds_and_no_other()
    {
        var listed = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "SavedTypes.rd.xml"))
            .Descendants("Type")
            .Select(type => $"{type.Parent!.Attribute("Name")!.Value}: {type.Attribute("Name")!.Value}")
            .ToList();

        var held = Reached().Where(type => type.IsConstructedGenericType)
            .Select(type => $"{type.Assembly.GetName().Name}: {Named(type)}")
            .ToList();

        Assert.True(held.Except(listed).ToList() is [], $"Not listed: {string.Join("; ", held.Except(listed))}");
        Assert.True(listed.Except(held).ToList() is [], $"Listed, but no save holds it: {string.Join("; ", listed.Except(held))}");
        Assert.Contains($"GeneralKit: {Named(typeof(SaveableDataProvider<int>.SaveableDataList))}", listed);
    }

    /// <summary>Every type that a saved record holds, from the records that the game's assemblies declare.</summary>
    private static HashSet<Type> Reached()
    {
        var types = GameAssemblies.Select(Assembly.Load).SelectMany(assembly => assembly.GetTypes()).ToList();
        var records = types.Where(type => type.IsDefined(typeof(SaveableAttribute)) && !type.ContainsGenericParameters)
            .Concat(types.SelectMany(Closed));
        var reached = new HashSet<Type>();
        foreach (var record in records)
            Walk(record, reached);
        return reached;
    }

    // A saved record nested in a generic class, as each class of the game that derives from an instantiation of it closes it.
    private static IEnumerable<Type> Closed(Type type)
    {
        for (var based = type.BaseType; based is not null; based = based.BaseType)
        {
            if (!based.IsConstructedGenericType)
                continue;
            foreach (var nested in based.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (nested.IsDefined(typeof(SaveableAttribute)))
                    yield return nested.MakeGenericType(based.GenericTypeArguments);
            }
        }
    }

    private static void Walk(Type type, HashSet<Type> reached)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || !reached.Add(type))
            return;
        if (type.IsArray)
        {
            Walk(type.GetElementType()!, reached);
            return;
        }

        foreach (var argument in type.GenericTypeArguments)
            Walk(argument, reached);
        // A record that chooses its own members saves only primitives and strings.
        if (type.IsDefined(typeof(SaveableAttribute)) && !type.IsAssignableTo(typeof(ISavesOwnMembers)))
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                Walk(field.FieldType, reached);
        }
    }

    /// <summary>A type's name as the list gives it: each argument of a generic one with its assembly.</summary>
    private static string Named(Type type) => type.IsConstructedGenericType
        ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(",", type.GenericTypeArguments.Select(argument => $"[{Named(argument)},{argument.Assembly.GetName().Name}]"))}]"
        : type.FullName!;
}
