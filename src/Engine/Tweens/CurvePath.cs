/*
 * Samples the curve once in the constructor, storing the length travelled up to each sample, and
 * At then looks up a share of the total length rather than of the curve's parameter.
 */
namespace Engine.Tweens;

/// <summary>A Catmull-Rom curve through some points, cut into chords so that it can be travelled at an even speed.</summary>
internal sealed class CurvePath
{
    private readonly List<(Vector3 Point, float Distance)> _samples = [];

    public CurvePath(Vector3[] points, int chordsPerSpan)
    {
        _samples.Add((points[0], 0));
        for (var span = 0; span < points.Length - 1; span++)
        {
            // The end spans lack an outer neighbour, so the end point stands in for it.
            var before = points[Math.Max(span - 1, 0)];
            var after = points[Math.Min(span + 2, points.Length - 1)];
            for (var chord = 1; chord <= chordsPerSpan; chord++)
            {
                var point = CatmullRom(before, points[span], points[span + 1], after, (float)chord / chordsPerSpan);
                _samples.Add((point, _samples[^1].Distance + Vector3.Distance(_samples[^1].Point, point)));
            }
        }
    }

    public Vector3 At(float progress)
    {
        var distance = progress * _samples[^1].Distance;
        for (var i = 1; i < _samples.Count; i++)
        {
            var (from, to) = (_samples[i - 1], _samples[i]);
            // Skips chords of no length, which would divide by zero. With chords of 2 and 6,
            // progress 0.5 is distance 4, a third along the second.
            if (distance < to.Distance && from.Distance < to.Distance)
                return Vector3.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }

        return _samples[^1].Point;
    }

    private static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) => t >= 1
        ? to
        : from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
