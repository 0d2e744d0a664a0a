namespace Engine.UI;

/// <summary>The sides along which a widget takes the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
