namespace Game.Hats;

/// <summary>The place on a head that holds its hat, also while the hat is still flying there or already flying off.</summary>
public sealed class HatSeat : Component
{
    /// <summary>Hair that would stick through a hat.</summary>
    public required SceneObject BareHead { get; init; }

    /// <summary>From 1 for a hat that is on a head to 0 for one that is a hat's width away from it, or belongs to none.</summary>
    public static float Closeness(SceneObject hat)
    {
        var node = hat.Parent;
        while (node is not null && node.Find<HatSeat>() is null)
            node = node.Parent;
        return node is null ? 0 : MathF.Max(0, 1 - hat.LocalPosition.Length());
    }

    protected override void LateUpdate() => BareHead.Active = !WearsHat(Owner);

    private static bool WearsHat(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Find<Hat>() is null ? WearsHat(child) : Closeness(child) > 0)
                return true;
        }

        return false;
    }
}
