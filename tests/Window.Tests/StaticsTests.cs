using System.Reflection;
using System.Runtime.CompilerServices;

namespace Window.Tests;

/// <summary>
/// A world holds all that a run changes, so that many run side by side. A static that can be set again is allowed only where
/// the architecture page says why. It is checked here, as this is the one test project that loads every assembly of the
/// program, the desktop host's among them.
/// </summary>
public sealed class StaticsTests
{
    private static readonly string[] Allowed =
    [
        // The thread's own.
        "Engine.World._current",
        "Engine.World._isWorkForOtherCores",

        // What was started, once for the process, to make the content that every world shares.
        "Game.Content.Preloading._pieces",

        // What a native callback reaches, in a process with one window.
        "Engine.Desktop.DisplayLoss._onLost",
        "Engine.Desktop.SoundOutput._mixer",
        "Engine.Desktop.WindowOpening._fail",

        // What the process named in its own environment while its one window opens.
        "Engine.Desktop.ComposeTable._isEmptied",
    ];

    [Fact]
    public void No_static_field_of_the_program_can_be_set_again_but_those_that_are_allowed()
    {
        var settable = ProgramAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !IsMadeByTheCompiler(type))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
                | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && !field.IsInitOnly)
            .Select(field => $"{field.DeclaringType!.FullName}.{field.Name}");

        Assert.Equal(Allowed.Order(), settable.Order());
    }

    // The program and whatever of its own it is built from: the engine, and each assembly that builds on it.
    private static List<Assembly> ProgramAssemblies()
    {
        var engine = typeof(World).Assembly;
        var found = new Dictionary<string, Assembly>();
        Visit(Assembly.Load("HatVolley"));
        return [.. found.Values];

        void Visit(Assembly assembly)
        {
            if (!found.TryAdd(assembly.FullName!, assembly))
                return;

            foreach (var name in assembly.GetReferencedAssemblies())
            {
                var referenced = Assembly.Load(name);
                if (referenced == engine || referenced.GetReferencedAssemblies().Any(inner => inner.FullName == engine.FullName))
                    Visit(referenced);
            }
        }
    }

    // Its caches of lambdas and its tables of constant data, which nothing else writes.
    private static bool IsMadeByTheCompiler(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || (type.DeclaringType is { } outer && IsMadeByTheCompiler(outer));
}
