using System.Runtime.InteropServices;
using Engine.Graphics;
using Engine.UI;

namespace Engine.Particles;

/// <summary>
/// Small pictures that are born, fly and die, and are gone when their object is switched off. On a <see cref="Widget"/> they are
/// drawn in its canvas; elsewhere they are in the world, where they follow the object's place and scale but not its rotation.
/// </summary>
public sealed class ParticleSystem(params Emitter[] emitters) : QuadRenderer, ICanvasDrawable
{
    private readonly List<Particle> _particles = new(emitters.Sum(emitter => emitter.Burst));
    private readonly float[] _owed = new float[emitters.Length];
    private int _births;
    private bool _isPaused;

    /// <summary>Plays each time the component begins to run.</summary>
    public bool PlaysWhenEnabled { get; init; }

    public bool UsesUnscaledTime { get; init; }

    /// <summary>In the world, particles stay where they were born while the object moves on.</summary>
    public bool LeavesParticlesBehind { get; init; }

    /// <summary>Multiplies the colour of the particles that are born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Whether the emitters with a rate are at work.</summary>
    public bool IsEmitting { get; private set; }

    public int ParticleCount => _particles.Count;

    private static RandomSource Random => World.Current.CosmeticRandom;

    /// <summary>Fires the bursts and starts the steady emitters. If those are at work already, it only ends a pause.</summary>
    public void Play()
    {
        _isPaused = false;
        if (IsEmitting)
            return;

        foreach (var emitter in emitters)
        {
            IsEmitting |= emitter.Rate > 0;
            for (var i = 0; i < emitter.Burst; i++)
                Emit(emitter, (i + Random.Range(0f, 1f)) / emitter.Burst);
        }
    }

    /// <summary>Ends the emission; the particles that are in flight live out their lives.</summary>
    public void Stop() => (IsEmitting, _isPaused) = (false, false);

    /// <summary>Holds everything still until the system is played or stopped.</summary>
    public void Pause() => _isPaused = true;

    public override void AddQuads(QuadBatch batch)
    {
        if (_particles.Count == 0 || Owner is Widget)
            return;

        var (position, scale) = (Owner.Position, Owner.WorldScale.XY());
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            if (!particle.IsVisible)
                continue;

            var offset = particle.Position * scale;
            var center = (LeavesParticlesBehind ? particle.Origin : position) + batch.Right * offset.X + batch.Up * offset.Y;
            batch.AddFacing(particle.Emitter.Picture, center, particle.Size * scale, particle.Tint, particle.Degrees);
        }
    }

    public void Draw(in CanvasPen pen)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            if (!particle.IsVisible)
                continue;

            // One box for all sizes, so that the picture is painted once.
            var box = particle.Emitter.Picture?.Size ?? Vector2.One;
            var placement = Matrix3x2.CreateTranslation(-box / 2) * Matrix3x2.CreateScale(particle.Size / box)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Degrees))
                * Matrix3x2.CreateTranslation(particle.Position);
            pen.Draw(particle.Emitter.Picture, box, placement * pen.Transform, particle.Tint);
        }
    }

    protected internal override void Update()
    {
        if (_isPaused || (!IsEmitting && _particles.Count == 0))
            return;

        var seconds = (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * SimulationSpeed;
        Advance(seconds);
        for (var i = 0; IsEmitting && i < emitters.Length; i++)
        {
            for (_owed[i] += emitters[i].Rate * seconds; _owed[i] >= 1; _owed[i]--)
                Emit(emitters[i], Random.Range(0f, 1f));
        }
    }

    protected override void Enable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void Disable()
    {
        Stop();
        _particles.Clear();
    }

    private void Advance(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Advance(seconds);
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }

        _particles.RemoveRange(alive, particles.Length - alive);
    }

    private void Emit(Emitter emitter, float turn) => _particles.Add(Particle.Born(emitter, turn, Random) with
    {
        Origin = Owner.Position,
        Color = StartColor * emitter.Colors[_births++ % emitter.Colors.Count],
    });
}
