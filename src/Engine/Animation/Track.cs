namespace Engine.Animation;

/// <summary>The poses of one object in a state, by phase: 0 at the start of the state and 1 at its end.</summary>
public sealed record Track(SceneObject Target, Func<float, Pose> PoseAt)
{
    /// <summary>A track that eases from key to key, and holds the first before it and the last after it.</summary>
    public static Track Keyed(SceneObject target, params (float Phase, Pose Pose)[] keys) => new(target, phase =>
    {
        var next = 0;
        while (next < keys.Length && keys[next].Phase <= phase)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Pose;

        var (from, to) = (keys[next - 1], keys[next]);
        var t = (phase - from.Phase) / (to.Phase - from.Phase);
        return Pose.Lerp(from.Pose, to.Pose, t * t * (3 - 2 * t));
    });
}
