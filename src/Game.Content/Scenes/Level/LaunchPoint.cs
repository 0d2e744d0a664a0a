using Engine.Graphics;
using Engine.Physics;
using Game.Aiming;
using Game.Balls;
using Game.Common;
using Game.Content.Data;
using Game.Content.Pictures;
using Game.Content.Templates;

namespace Game.Content.Scenes.Level;

/// <summary>
/// The spot that the character carries along its line. The launcher, the aim and its preview all stand on it, which is what
/// makes the preview true.
/// </summary>
public sealed class LaunchPoint
{
    public LaunchPoint(HitBox aimArea)
    {
        Aim = new AimController { Collider = aimArea };
        var preview = Preview();
        Root = new SceneObject("Launch point").Holding(
            new SceneObject("Aim").With(Aim, new AimPreviewController { AimPreview = preview, BallLauncher = Launcher }),
            new SceneObject("Launcher").With(Launcher),
            preview.Owner);
    }

    public SceneObject Root { get; }

    public AimController Aim { get; }

    public BallLauncher Launcher { get; } = new() { Settings = GameData.BallLauncher, StartBall = BallTemplates.Basic };

    private static AimPreview Preview()
    {
        var line = new LineRenderer { Dot = AimArt.Dot, Width = 0.18f, DotSpacing = 0.28f, DotSpeed = 0.7f };
        var preview = new AimPreview
        {
            LayerMask = Walls.Solids(),
            LineRenderer = line,
            TargetCircleSize = LevelLayout.BallRadius,
        };
        new SceneObject("Aim preview").With(preview).Holding(new SceneObject("Line").With(line), EndOf(line));
        return preview;
    }

    // It looks along the line, so the ghost ball is turned to lie on the board again.
    private static SceneObject EndOf(LineRenderer line)
    {
        const float size = 2 * LevelLayout.BallRadius / AimArt.GhostBallShare;
        var ghost = new SceneObject("Ghost ball").Turned(90, 0, 0).Inactive()
            .With(new Sprite(AimArt.GhostBall, size, size) { Layer = QuadLayer.Top });
        return new SceneObject("End").With(new LineRendererArrow { LineRenderer = line, Arrow = ghost }).Holding(ghost);
    }
}
