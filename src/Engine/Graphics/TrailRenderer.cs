namespace Engine.Graphics;

/// <summary>A tapering band along where its object has just been. It starts empty each time it is enabled.</summary>
public sealed class TrailRenderer : QuadRenderer
{
    private const float ShortestStep = 0.05f;

    // Past this cosine a bend is a bounce, and the two stretches keep their own edges instead of sharing a twisted one.
    private const float SharpestJoint = 0.8f;

    private readonly List<(Vector3 Position, double Time)> _marks = [];

    /// <summary>How long a point of the trail lasts, in seconds of scaled time.</summary>
    public float Duration { get; init; } = 0.15f;

    /// <summary>At the object, in world units.</summary>
    public float Width { get; init; } = 0.3f;

    public float EndWidth { get; init; }

    /// <summary>The opacity at the tail, by which the colours are multiplied.</summary>
    public float EndOpacity { get; init; }

    /// <summary>From the object at 0 to the tail at 1.</summary>
    public Gradient Gradient { get; set; } = new(Color.White);

    /// <summary>Setting this, or <see cref="EndColor"/>, leaves a gradient of the two alone.</summary>
    public Color StartColor
    {
        get => Gradient.At(0);
        set => Gradient = new Gradient(value, EndColor);
    }

    public Color EndColor
    {
        get => Gradient.At(1);
        set => Gradient = new Gradient(StartColor, value);
    }

    public void Clear() => _marks.Clear();

    public override void AddQuads(QuadBatch batch)
    {
        var now = Time.Now;
        var (near, nearAge, nearSide) = (Owner.Position, 0f, Vector3.Zero);
        for (var i = _marks.Count - 1; i >= 0 && nearAge < 1; i--)
        {
            var (far, farAge) = (_marks[i].Position, (float)(now - _marks[i].Time) / Duration);
            if (farAge > 1)
                (far, farAge) = (Vector3.Lerp(near, far, (1 - nearAge) / (farAge - nearAge)), 1);

            var side = batch.LeftOf(far - near);
            if (side != Vector3.Zero)
            {
                var joint = Vector3.Dot(side, nearSide) > SharpestJoint ? nearSide : side;
                batch.Add(
                    Ribbon.Between(near, joint * ReachAt(nearAge), TintAt(nearAge), far, side * ReachAt(farAge), TintAt(farAge)));
            }

            (near, nearAge, nearSide) = (far, farAge, side);
        }
    }

    protected internal override void LateUpdate()
    {
        var (position, now) = (Owner.Position, Time.Now);
        while (_marks.Count > 1 && now - _marks[1].Time > Duration)
            _marks.RemoveAt(0);
        if (_marks.Count == 0 || Vector3.Distance(position, _marks[^1].Position) >= ShortestStep)
            _marks.Add((position, now));
    }

    protected override void Enable() => Clear();

    private float ReachAt(float age) => float.Lerp(Width, EndWidth, age) / 2;

    private Color TintAt(float age) => Gradient.At(age) * Color.White.WithAlpha(float.Lerp(1, EndOpacity, age));
}
