using Engine.Graphics;

namespace Game.Content.Scenes.Menu;

/// <summary>Where things stand in the hat shop. The floor is y = 0, and the hats on the shelves stand at z = 0.</summary>
internal static class MenuLayout
{
    /// <summary>The shop stands far from the level, which is loaded at the same time.</summary>
    public const float OriginX = 100;

    public const int Columns = 4;
    public const int Rows = 2;
    public const float NicheWidth = 1.1f;
    public const float NicheHeight = 1.36f;
    public const float LowestShelf = 1.2f;
    public const float ShelfDepth = 0.9f;
    public const float CabinetWidth = Columns * NicheWidth;
    public const float CabinetTop = LowestShelf + Rows * NicheHeight;

    public const float PodiumZ = -3.45f;
    public const float PodiumHeight = 0.17f;

    /// <summary>
    /// The character on the podium, with the tallest of its hats on, stands below the counts of the lower shelf. The podium
    /// cannot come nearer without reaching the level tag, so the character is made smaller instead.
    /// </summary>
    public const float CustomerScale = 0.84f;

    private const float CameraDistance = 30;
    private const float CameraTilt = 18;

    /// <summary>The middle of each niche's floor, in reading order.</summary>
    public static IEnumerable<Vector3> Niches => Enumerable.Range(0, Columns * Rows).Select(slot => new Vector3(
        (slot % Columns - (Columns - 1) / 2f) * NicheWidth, LowestShelf + (Rows - 1 - slot / Columns) * NicheHeight, 0));

    public static Camera NewCamera() => new() { FieldOfView = 18, Background = Palette.Ink };

    public static SceneObject CameraMount(string name)
    {
        var mount = new SceneObject(name).Turned(CameraTilt, 0, 0);
        mount.LocalPosition = new Vector3(0, 1.45f, 0) - Vector3.Transform(Vector3.UnitZ, mount.LocalRotation) * CameraDistance;
        return mount;
    }
}
