using Engine.Desktop.Gl;

namespace Engine.Desktop.Rendering;

/// <summary>A picture with depths of one model, which stands in for its triangles while it only shifts or stretches.</summary>
/// <param name="Taken">The model as it was when the picture was taken.</param>
/// <param name="Area">The pixels of the view that it covered then.</param>
/// <param name="Near">The distance that the picture's depth 0 stands for, as <paramref name="Far"/> is that of 1.</param>
/// <param name="IsCropped">The edge of the view cut some of it off.</param>
internal readonly record struct Stamp(Model Taken, PixelRect Area, float Near, float Far, bool IsCropped)
{
    // Clear pixels round the picture, so that its edge fades out wherever it is put.
    private const float Margin = 1.5f;

    // The quad stops this many pixels short of its cell, on whose very edge the filter would mix in what lies outside.
    private const float Inset = 0.3f;

    private const float SameDirection = 0.999998f;
    private const float SameTilt = 0.01f;
    private const float MostShrinking = 0.6f;
    private const float MostGrowth = 1.3f;
    private const float MostParallaxPixels = 1.2f;

    /// <summary>Where on the sheet the picture is.</summary>
    public PixelRect Cell { get; init; }

    /// <summary>The frame that fits the model, or null for one that reaches behind the camera.</summary>
    public static Stamp? Frame(in Model model, in View view)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var toView = model.ToView;
        foreach (ref readonly var vertex in model.Buffers.Mesh.Vertices)
        {
            var seen = Vector3.Transform(vertex.Position, toView);
            var point = seen / new Vector3(seen.Z, seen.Z, 1);
            (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        }

        var slack = model.OutlineWidth + 0.01f;
        if (min.Z - slack < View.Near)
            return null;

        var margin = new Vector2(model.OutlineWidth * view.FocalLength / min.Z + Margin);
        var (low, high) = (view.ToPixel(min with { Z = 1 }) - margin, view.ToPixel(max with { Z = 1 }) + margin);
        var (shownLow, shownHigh) = (Vector2.Max(low, default), Vector2.Min(high, view.Area.Size));
        return new Stamp(
            model, PixelRect.Around(shownLow, shownHigh), min.Z - slack, max.Z + slack, low != shownLow || high != shownHigh);
    }

    public bool IsExactFor(in Model model) => model.ToView == Taken.ToView;

    /// <summary>Whether the picture, moved and stretched with the model, still passes for it.</summary>
    public bool PassesFor(in Model model, in View view)
    {
        if (model.Buffers != Taken.Buffers || model.HueShift != Taken.HueShift || !HasSameColors(model))
            return false;
        if (IsExactFor(model))
            return true;
        if (model.Material.IsFleeting)
            return !IsCropped && ShowsSameSide(model);

        var (then, now) = (Taken.Center, model.Center);
        for (var axis = 0; axis < 3; axis++)
        {
            var (before, after) = (Taken.Axis(axis) / then.Z, model.Axis(axis) / now.Z);
            var growth = after.Length() / before.Length();
            if (growth is not (> MostShrinking and < MostGrowth)
                || Vector3.Dot(before, after) < SameDirection * growth * before.LengthSquared())
                return false;
        }

        var parallax = Vector3.Distance(then / then.Z, now / now.Z) * (Far - Near) / 2 * view.FocalLength / now.Z;
        return !IsCropped && parallax < MostParallaxPixels;
    }

    /// <summary>Adds the quad that puts the picture where the model now is.</summary>
    public void AddTo(QuadBuffer quads, in Model model, in View view, Vector2 sheetSize)
    {
        Matrix4x4.Invert(Taken.ToView, out var fromView);
        var change = IsExactFor(model) ? Matrix4x4.Identity : fromView * model.ToView;
        var (then, now) = (Taken.Center.Z, model.Center.Z);
        var stretch = change.Z.Length();
        var depths = new Vector2(View.DepthAt(now + (Near - then) * stretch), View.DepthAt(now + (Far - then) * stretch));

        var (low, high) = (new Vector2(Inset) / Area.Size, Vector2.One - new Vector2(Inset) / Area.Size);
        ReadOnlySpan<Vector2> places = [low, new(high.X, low.Y), high, new(low.X, high.Y)];
        Span<QuadVertex> corners = stackalloc QuadVertex[places.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var pixel = view.ToPixel(Vector3.Transform(view.FromPixel(Area.Min + Area.Size * places[i], then), change));
            var texel = Cell.Min + Cell.Size * places[i];
            corners[i] = new(QuadVertex.ToClip(pixel, view.Area.Size), texel / sheetSize, depths, new Vector4(model.Opacity));
        }

        quads.Add(corners);
    }

    private bool ShowsSameSide(in Model model)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            var (before, after) = (Taken.Axis(axis), model.Axis(axis));
            if (after.Length() > MostGrowth * before.Length()
                || MathF.Abs(before.Normalized().Z - after.Normalized().Z) > SameTilt)
                return false;
        }

        return true;
    }

    // Opacity is applied when the stamp is drawn, so a model can fade without a new picture.
    private bool HasSameColors(in Model model)
    {
        var (before, after) = (Taken.Material, model.Material);
        return ReferenceEquals(before, after)
            || (before.Tint.WithAlpha(1), before.Overlay, before.Lit, before.OutlineWidth, before.OutlineColor)
            == (after.Tint.WithAlpha(1), after.Overlay, after.Lit, after.OutlineWidth, after.OutlineColor);
    }
}
