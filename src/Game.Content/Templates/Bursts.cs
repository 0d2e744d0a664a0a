/*
 * Builds one-shot particle effects for the board. The helper methods return emitters with preset
 * bursts, speeds and curves, which callers can adjust by "with" before passing them to Effect.
 * Effect wraps them in a template whose object has two particle systems, one over the models and
 * one on the ground for the optional lit cell, both run by one ParticlesBoardEffect with a common
 * lifetime.
 */
using Engine.Graphics;
using Engine.Particles;
using Engine.Pictures;
using Game.Board.Effects;
using Game.Content.Pictures;
using Game.Content.Scenes.Level;

namespace Game.Content.Templates;

/// <summary>The makings of a one-shot effect about the size of a cell.</summary>
internal static class Bursts
{
    private static readonly Curve Pop = new(0.4f, 1.1f, 1, 0.9f, 0.6f, 0);
    /// <summary>
    /// Ends at full size, so an emitter that uses it has to fade by opacity, as Ripple does, or its
    /// picture would vanish at a stroke.
    /// </summary>
    private static readonly Curve Swell = new(0.35f, 0.72f, 0.9f, 0.97f, 1);
    private static readonly Curve Dwindle = new(1, 1, 0.75f, 0);

    /// <summary>An effect that lasts as long as its longest particle.</summary>
    /// <param name="floor">The colour in which the cell lights up, under the hats and balls.</param>
    public static Template<BoardEffect> Effect(string name, Emitter[] emitters, Color? floor = null)
    {
        Emitter[] tile = floor is { } color ? [Tile(color)] : [];
        // Delay counts too: delays up to 0.35 s and lives up to 0.7 s give 1.05 s. A floor raises
        // the result to at least 0.6, the life of Tile. With no emitters and no floor, Max throws
        // on the empty sequence.
        var lifeTime = emitters.Concat(tile).Max(emitter => emitter.Delay.Max + emitter.Life.Max);
        return new Template<BoardEffect>(() =>
        {
            var above = new ParticleSystem(emitters) { Layer = QuadLayer.Top, Order = BoardOrder.Effects };
            // Without a floor colour this system has no emitters but is still built, so the object
            // has the same shape either way.
            var below = new ParticleSystem(tile) { Layer = QuadLayer.Ground, Order = BoardOrder.LitCells };
            return new SceneObject(name)
                .With(above, new ParticlesBoardEffect { LifeTime = lifeTime, Particles = [above, below] })
                .Holding(new SceneObject("Floor").At(0, 0, LevelLayout.GroundZ).With(below));
        });
    }

    /// <summary>One picture that pops up and shrinks away.</summary>
    public static Emitter Flash(Picture picture, float size, float life) =>
        new(picture) { Burst = 1, Size = size, Life = life, SizeOverLife = Pop };

    /// <summary>One picture that swells as it fades.</summary>
    public static Emitter Ripple(Picture picture, float size, float life) =>
        Flash(picture, size, life) with { SizeOverLife = Swell, OpacityOverLife = new(1, 1, 0.8f, 0) };

    public static Emitter Scatter(Picture picture, int count, Spread size) => new(picture)
    {
        Burst = count,
        Size = size,
        Life = (0.4f, 0.55f),
        Radius = 0.15f,
        Speed = (2.2f, 3.6f),
        Drag = 5.5f,
        Rotation = (0, 360),
        Spin = (-240, 240),
        SizeOverLife = Dwindle,
    };

    /// <summary>
    /// Keeps the burst count, size and Radius of Scatter and replaces its other settings.
    /// </summary>
    public static Emitter Puffs(int count, Color color) => Scatter(ParticleArt.Puff, count, (0.36f, 0.5f)) with
    {
        Life = (0.32f, 0.48f),
        Speed = (1.6f, 2.4f),
        Drag = 7,
        Rotation = (-30, 30),
        Spin = (-60, 60),
        Colors = [color],
        SizeOverLife = Pop,
    };

    /// <summary>Things that shoot out head first.</summary>
    public static Emitter Darts(Picture picture, int count, Spread size) => new(picture)
    {
        Burst = count,
        Size = size,
        Life = (0.24f, 0.36f),
        Radius = 0.28f,
        Speed = (3, 5),
        Drag = 8,
        FacesMotion = true,
        SizeOverLife = Dwindle,
    };

    private static Emitter Tile(Color color) => Flash(EffectArt.Cell, 1, 0.6f) with
    {
        Colors = [color],
        SizeOverLife = new(0.8f, 1.05f, 1, 1, 1, 1, 1),
        OpacityOverLife = new(1, 1, 0.75f, 0),
    };
}
