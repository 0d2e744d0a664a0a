namespace Game.Hats;

/// <summary>The place on a head below which its hat hangs.</summary>
public sealed class HatSeat : Component
{
    /// <summary>Hair that would stick through a hat.</summary>
    public required SceneObject BareHead { get; init; }

    protected override void LateUpdate() => BareHead.Active = !HoldsHat(Owner);

    private static bool HoldsHat(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Find<Hat>() is not null || HoldsHat(node.Children[i]))
                return true;
        }

        return false;
    }
}
