/*
 * Holds the state of one particle and works out its motion and looks. Born draws the random
 * values, and ParticleSystem then fills in Origin and Color, advances the particle in place and
 * drops it once Age reaches Life.
 */
using Engine.Graphics;

namespace Engine.Particles;

internal struct Particle
{
    public Emitter Emitter;

    /// <summary>Where the system's object stood at the birth.</summary>
    public Vector3 Origin;

    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;

    /// <summary>Below 0 while the particle waits to appear.</summary>
    public float Age;

    public float Life;
    public float Width;
    public float Rotation;
    public float Spin;

    public readonly bool IsVisible => Age >= 0;

    /// <summary>
    /// Dividing by the picture's width keeps its shape: a 200 by 100 picture at width 2 gives 2 by
    /// 1.
    /// </summary>
    public readonly Vector2 Size => Emitter.SizeOverLife.At(Age / Life) * Width
        * (Emitter.Picture is { } picture ? picture.Size / picture.Size.X : Vector2.One);

    public readonly Color Tint =>
        Color * Emitter.ColorOverLife.At(Age / Life) * Color.White.WithAlpha(Emitter.OpacityOverLife.At(Age / Life));

    public readonly float Degrees =>
        Rotation + (Emitter.FacesMotion ? float.RadiansToDegrees(MathF.Atan2(Velocity.Y, Velocity.X)) : 0);

    /// <param name="turn">Where its direction lies in the emitter's range, from 0 to 1.</param>
    public static Particle Born(Emitter emitter, float turn, RandomSource random)
    {
        // Only the direction comes from the turn, so a burst can space its particles evenly.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(emitter.Direction.Min, emitter.Direction.Max, turn)));
        var direction = new Vector2(cos, sin);
        var place = emitter.Area * new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
        return new Particle
        {
            Emitter = emitter,
            Position = place + direction * emitter.Radius.Draw(random),
            Velocity = direction * emitter.Speed.Draw(random),
            Age = -emitter.Delay.Draw(random),
            Life = emitter.Life.Draw(random),
            Width = emitter.Size.Draw(random),
            Rotation = emitter.Rotation.Draw(random),
            Spin = emitter.Spin.Draw(random),
        };
    }

    public void Advance(float seconds)
    {
        Age += seconds;
        // Only time after the appearance counts: from age -0.1, a step of 0.3 moves it for 0.2.
        seconds = Math.Clamp(Age, 0, seconds);
        var before = Velocity;
        Velocity = (Velocity - Vector2.UnitY * Emitter.Gravity * seconds) * MathF.Exp(-Emitter.Drag * seconds);
        // The mean of both velocities makes the fall exact without drag: from rest, gravity 10
        // over 0.2 seconds gives 0.2 down.
        Position += (before + Velocity) / 2 * seconds;
        Rotation += Spin * seconds;
    }
}
