using Engine.Graphics;
using Engine.Pictures;
using Game.Content.Models.Kit;
using Game.Content.Pictures;
using Game.Content.Pictures.Grounds;
using Game.Content.Scenes.Level;
using SkiaSharp;

namespace Game.Content.Scenes.Places;

/// <summary>The recipe of one environment: its ground, the board's floor and fence, and what stands around them.</summary>
/// <param name="Air">The one thing in it that moves.</param>
internal sealed record Place(Action<SKCanvas> PaintGround, BoardFloor Floor, Shape Fence, Prop[] Props, SceneObject Air)
{
    // Leaning props would cut into the ground. Enlarged about the camera, it looks the same but lies behind them.
    private const float GroundRecess = 1.03f;

    public SceneObject Build() => new SceneObject("Place").Holding(StillLife(), Air);

    private SceneObject StillLife()
    {
        // The models and the ground are made side by side, so that a place that could not be built ahead still comes quickly.
        var (ground, fence, meshes) = (default(Painting)!, default(Mesh)!, default(Dictionary<Shape, Mesh>)!);
        OtherCores.Together(
            () => ground = Ground.Recorded(Ground.Area, canvas => Floor.PaintOver(canvas, PaintGround)),
            () => fence = MeshBuilder.Build(Fence),
            () => meshes = MeshesOf([.. Props.Select(prop => prop.Model).Distinct()]));
        return new SceneObject("Scenery").With(new Scenery())
            .Holding(Recessed(PaintedGround(ground).Holding(Props.Select(prop => Shadow(prop, meshes[prop.Model])))))
            .Holding(new SceneObject("Fence").With(new MeshRenderer(fence)))
            .Holding(Props.Select(prop => Standing(prop, meshes[prop.Model])));
    }

    private static Dictionary<Shape, Mesh> MeshesOf(Shape[] models) =>
        models.Zip(OtherCores.Map(models, model => MeshBuilder.Build(model))).ToDictionary();

    private static SceneObject Recessed(SceneObject ground)
    {
        var recess = new SceneObject("Recess").Scaled(GroundRecess).Holding(ground);
        recess.LocalPosition = LevelLayout.CameraPosition * (1 - GroundRecess);
        return recess;
    }

    private static SceneObject Standing(Prop prop, Mesh mesh)
    {
        var node = new SceneObject("Prop").At(prop.X, prop.Y, LevelLayout.GroundZ).Scaled(prop.Scale)
            .With(new MeshRenderer(mesh));
        node.LocalRotation = Rotations.Euler(LevelLayout.LeanDegrees, 0, 0) * Rotations.Euler(0, prop.Turn, 0);
        return node;
    }

    private static SceneObject Shadow(Prop prop, Mesh mesh)
    {
        var reach = Footprint(mesh, Rotations.Euler(0, prop.Turn, 0)) * prop.Scale;
        var blot = new Sprite(ParticleArt.Glow, reach.X * 2.5f + 0.2f, reach.Z * 1.6f + 0.16f)
        {
            Tint = Palette.Ink.WithAlpha(0.42f),
            Layer = QuadLayer.Ground,
            Order = 1,
        };
        return new SceneObject("Shadow").At(prop.X + 0.06f - Ground.Area.Center.X, prop.Y - 0.05f - Ground.Area.Center.Y)
            .With(blot);
    }

    private static Vector3 Footprint(Mesh mesh, Quaternion turn)
    {
        const float KneeHeight = 0.4f;
        var reach = Vector3.Zero;
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Position.Y < KneeHeight)
                reach = Vector3.Max(reach, Vector3.Abs(Vector3.Transform(vertex.Position, turn)));
        }

        return reach;
    }

    private static SceneObject PaintedGround(Painting picture) =>
        new SceneObject("Ground").At(Ground.Area.Center.X, Ground.Area.Center.Y, LevelLayout.GroundZ)
            .With(new Sprite(picture, Ground.Area.Width, Ground.Area.Height) { Layer = QuadLayer.Ground });
}
