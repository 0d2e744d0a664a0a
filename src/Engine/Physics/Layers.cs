namespace Engine.Physics;

/// <summary>The names of the layers. A layer mask has the bit <c>1 &lt;&lt; layer</c> set for each layer in it.</summary>
public sealed class Layers
{
    public const int Everything = ~0;

    private string[] _names = ["Default"];

    /// <summary>Names the layers from 0 upward.</summary>
    public static void Define(params string[] names) => World.Current.Shared<Layers>()._names = names;

    /// <summary>The layer of that name, or -1.</summary>
    public static int NumberOf(string name) => Array.IndexOf(World.Current.Shared<Layers>()._names, name);
}
