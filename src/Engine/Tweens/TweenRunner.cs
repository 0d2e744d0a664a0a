/*
 * Advances the registered tweens in the order they were added, then drops those that are no longer
 * alive.
 */
namespace Engine.Tweens;

public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => tween.IsAlive);

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>
    /// Sequences have a null Target and are passed over. Kill without completing runs no callbacks,
    /// so none can change the list during this loop.
    /// </summary>
    internal void KillAllOf(SceneObject target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal void Advance()
    {
        // Tweens made by completion callbacks begin in the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            Log.Guard(_tweens[i], static tween => tween.Advance());
        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }
}
