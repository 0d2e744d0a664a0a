namespace Engine.UI;

public static class Layout
{
    /// <summary>Lays out an object and what is active below it now, instead of at the end of the frame.</summary>
    public static void Rebuild(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Rebuild(node.Children[i]);
        }

        node.Find<ILayout>()?.Arrange();
    }

    internal static Vector2 Choose(this Fit fit, Vector2 fitted, Vector2 fixedSize) =>
        new((fit & Fit.Width) != 0 ? fitted.X : fixedSize.X, (fit & Fit.Height) != 0 ? fitted.Y : fixedSize.Y);
}
