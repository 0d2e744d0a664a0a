namespace Engine.Animation;

/// <summary>A named movement. Objects for which it has no track are at rest.</summary>
public sealed record AnimatorState(string Name, float Seconds, bool Loops, IReadOnlyList<Track> Tracks)
{
    public static AnimatorState Loop(string name, float seconds, params Track[] tracks) => new(name, seconds, true, tracks);

    /// <summary>A movement that holds its last pose.</summary>
    public static AnimatorState Once(string name, float seconds, params Track[] tracks) => new(name, seconds, false, tracks);

    internal Pose PoseOf(SceneObject target, float time)
    {
        for (var i = 0; i < Tracks.Count; i++)
        {
            if (Tracks[i].Target == target)
                return Tracks[i].PoseAt(Loops ? time / Seconds % 1 : MathF.Min(time / Seconds, 1));
        }

        return Pose.Rest;
    }
}
