namespace Engine.Tweens;

/// <summary>Tweens of an object's placement. Unless told otherwise they ease with <see cref="Ease.OutQuad"/>.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 position, float duration) =>
        Tween.Of(target, () => target.Position, value => target.Position = value, position, duration, Vector3.Lerp);

    public static Tween MoveXTo(this SceneObject target, float x, float duration) => target.MoveAxisTo(0, x, duration);

    public static Tween MoveYTo(this SceneObject target, float y, float duration) => target.MoveAxisTo(1, y, duration);

    public static Tween MoveZTo(this SceneObject target, float z, float duration) => target.MoveAxisTo(2, z, duration);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 position, float duration) =>
        Tween.Of(target, () => target.LocalPosition, value => target.LocalPosition = value, position, duration, Vector3.Lerp);

    /// <summary>Follows a Catmull-Rom curve from where the object is through the points, in its parent's space.</summary>
    public static Tween MoveLocalAlong(this SceneObject target, Vector3[] points, float duration, int resolution = 10) =>
        new ValueTween<CurvePath>(
            target,
            duration,
            () => new CurvePath([target.LocalPosition, .. points], resolution),
            (path, t) => target.LocalPosition = path.At(t));

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float duration) =>
        Tween.Of(target, () => target.LocalScale, value => target.LocalScale = value, scale, duration, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject target, float scale, float duration) =>
        target.ScaleTo(new Vector3(scale), duration);

    public static Tween RotateLocalTo(this SceneObject target, Quaternion rotation, float duration) =>
        Tween.Of(target, () => target.LocalRotation, value => target.LocalRotation = value, rotation, duration, Quaternion.Slerp);

    /// <summary>Adds a turn about the object's own axes, which may be a full one or more.</summary>
    public static Tween TurnBy(this SceneObject target, Vector3 degrees, float duration) => new ValueTween<Quaternion>(
        target, duration, () => target.LocalRotation, (start, t) => target.LocalRotation = start * Rotations.Euler(degrees * t));

    /// <summary>Swings the scale around its present value, at full strength throughout, and ends where it began.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may miss the direction opposite to the last.</param>
    public static Tween ShakeScale(this SceneObject target, float duration, float strength, int vibrato, float randomness = 90)
    {
        var offsets = ShakeOffsets(Math.Max(2, (int)(duration * vibrato)), strength, randomness);
        return new ValueTween<Vector3>(target, duration, () => target.LocalScale, (start, t) =>
        {
            var place = t * (offsets.Length - 1);
            var swing = Math.Clamp((int)place, 0, offsets.Length - 2);
            target.LocalScale = start + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Apply(place - swing));
        }).WithEase(Ease.Linear);
    }

    /// <summary>Kills the object's tweens, other than those inside sequences, without completing them.</summary>
    public static void KillTweens(this SceneObject target) => World.Current.Tweens.KillAllOf(target);

    private static Tween MoveAxisTo(this SceneObject target, int axis, float end, float duration) => Tween.Of(
        target, () => target.Position[axis], value => target.Position = target.Position.WithElement(axis, value), end, duration);

    private static Vector3[] ShakeOffsets(int swings, float strength, float randomness)
    {
        var random = World.Current.CosmeticRandom;
        var offsets = new Vector3[swings + 1];
        var heading = random.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            heading += 180 + random.Range(-randomness, randomness);
            var tilt = random.Range(-randomness, randomness);
            offsets[i] = Vector3.Transform(Vector3.UnitX * strength, Rotations.Euler(0, tilt, heading));
        }

        return offsets;
    }
}
