using Engine.Graphics;
using Engine.Pictures;

namespace Engine.Particles;

/// <summary>
/// One kind of particle and how it is born. Particles move in the plane of the screen, x to the right and y up, in the units of
/// the system's object. Angles are in degrees, anticlockwise from the right.
/// </summary>
/// <param name="Picture">Null for plain rectangles.</param>
public sealed record Emitter(Picture? Picture)
{
    /// <summary>How many are born when the system is played. They share the <see cref="Direction"/> out among them.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second until the system is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from birth until the particle appears and begins its life.</summary>
    public Spread Delay { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>The size of the box, centred on the object, in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows them: left alone, a particle comes to rest after its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The width; the height follows from the shape of the picture.</summary>
    public Spread Size { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Keeps the right side of the picture pointing where the particle goes.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Dealt out to the particles in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Gradient ColorOverLife { get; init; } = new(Color.White);

    public Curve SizeOverLife { get; init; } = new(1);

    public Curve OpacityOverLife { get; init; } = new(1);
}
