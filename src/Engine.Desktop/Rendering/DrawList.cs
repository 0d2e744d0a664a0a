/*
 * Gathers models and quads for one camera and puts them in drawing order. Begin empties the list,
 * the two Add methods fill it, and Sort orders it. The quads lie in one shared batch, and a group
 * only notes its first quad and their count, so sorting moves groups and leaves the quads in
 * place. The spans look straight into the lists and must not be held across Begin or Add.
 */
using System.Runtime.InteropServices;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>The models and quads that a camera sees, in the order of drawing once it is sorted.</summary>
internal sealed class DrawList
{
    private readonly List<SeenModel> _models = [];
    private readonly List<SeenQuads> _quadGroups = [];
    private readonly QuadBatch _batch = new();

    public ReadOnlySpan<SeenModel> Models => CollectionsMarshal.AsSpan(_models);

    public ReadOnlySpan<SeenQuads> QuadGroups => CollectionsMarshal.AsSpan(_quadGroups);

    public ReadOnlySpan<Quad> QuadsOf(in SeenQuads group) => _batch.Quads.Slice(group.First, group.Count);

    public void Begin(Quaternion cameraRotation)
    {
        _models.Clear();
        _quadGroups.Clear();
        _batch.Begin(cameraRotation);
    }

    public void Add(MeshRenderer source, in Model model) =>
        _models.Add(new SeenModel(source, model, model.Center.Z, _models.Count));

    public void Add(QuadRenderer source, float distance)
    {
        var first = _batch.Quads.Length;
        // A renderer that throws is logged and the others still get their turn; the quads it added
        // before failing stay and form its group.
        try
        {
            source.AddQuads(_batch);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }

        if (_batch.Quads.Length > first)
            _quadGroups.Add(new SeenQuads(source, distance, first, _batch.Quads.Length - first));
    }

    public void Sort()
    {
        // Largest distance first. The sort is not stable, so the index settles ties: distances 5,
        // 9, 5 come out as 9, the first 5, the second 5. For quads, the source's order outranks
        // distance.
        _models.Sort(static (a, b) => (-a.Distance, a.Index).CompareTo((-b.Distance, b.Index)));
        _quadGroups.Sort(
            static (a, b) => (a.Source.Order, -a.Distance, a.First).CompareTo((b.Source.Order, -b.Distance, b.First)));
    }

    /// <summary>A number that changes when anything in the list would look different.</summary>
    public int Fingerprint()
    {
        // The hash depends on the order of the entries and is seeded anew in each process, so
        // compare numbers only within one run and at the same stage of sorting.
        var hash = new HashCode();
        foreach (var (_, model, _, _) in Models)
            hash.Add((model.Buffers.Mesh, model.Material, model.HueShift, model.ToView));
        foreach (ref readonly var group in QuadGroups)
            hash.Add(group.HueShift);
        foreach (ref readonly var quad in _batch.Quads)
            hash.Add(quad);
        return hash.ToHashCode();
    }

    internal readonly record struct SeenModel(MeshRenderer Source, Model Model, float Distance, int Index);

    internal readonly record struct SeenQuads(QuadRenderer Source, float Distance, int First, int Count)
    {
        public float HueShift => (Source as Sprite)?.HueShift ?? 0;
    }
}
