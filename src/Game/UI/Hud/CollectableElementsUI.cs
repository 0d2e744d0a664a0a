/*
 * Spawns a number of images at one point and gives each its own flight: out to a place on a ring,
 * a rest, then on to the end point. The flights run side by side in _fullAnimation, and the images
 * are listed in _spawnedElements so that KillAnimation can remove them midway. There is one burst
 * at a time, as a new one first clears the last.
 */
using Engine.Input;
using Engine.Tweens;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>Bursts pictures out in a ring, lets them hang for a moment, and flies them to one point.</summary>
public sealed class CollectableElementsUI : Component
{
    private readonly List<SceneObject> _spawnedElements = new(10);
    private Tween? _fullAnimation;

    /// <summary>How much longer each element takes to burst than the one before.</summary>
    public float DeltaSpawnDuration { get; init; } = 20;

    public required SceneObject SpawnContainer { get; init; }

    public float ExpansionRadiusMin { get; init; } = 340;

    public float ExpansionRadiusMax { get; init; } = 360;

    public required Template<Image> Prefab { get; init; }

    public float ExpansionDuration { get; init; } = 0.2f;

    public Vector3 StartScale { get; init; }

    public Ease ExpansionEasy { get; init; } = Ease.OutSine;

    public float SleepDuration { get; init; } = 0.76f;

    public Vector3 PickScale { get; init; } = new(1.2f);

    public float CollectionDuration { get; init; } = 0.2f;

    public Vector3 EndScale { get; init; } = Vector3.One;

    public Ease CollectionEasy { get; init; } = Ease.InSine;

    /// <param name="startPoint">Null to burst from the pointer.</param>
    public void StartCollectElements(
        int spawnCountElements,
        SceneObject endPoint,
        SceneObject? startPoint,
        Action? callbackPerOneCollectedElement,
        Action? callbackAnimation)
    {
        // With nothing to spawn, a running burst is left alone and neither callback is called.
        if (spawnCountElements <= 0)
            return;

        KillAnimation();
        var start = startPoint?.Position ?? PointerInput.Current.Position.AtZ();
        var flights = new Sequence();
        for (var index = 0; index < spawnCountElements; index++)
        {
            var element = Spawn(start);
            // The angles divide the circle evenly: with 5 elements the first is at 2 * 1 / 5 = 0.4
            // pi, or 72 degrees, and the last at 360.
            var (sin, cos) = float.SinCosPi(2f * (index + 1) / spawnCountElements);
            var rest = start + new Vector3(cos, sin, 0) * Chance.Range(ExpansionRadiusMin, ExpansionRadiusMax);
            // The element at index 2 bursts for 2 * DeltaSpawnDuration longer than the first,
            // which staggers the arrivals. The end position is read once here, so a target that
            // moves later is not followed.
            flights.Join(Flight(element, index * DeltaSpawnDuration + ExpansionDuration, rest, endPoint.Position).OnComplete(() =>
            {
                callbackPerOneCollectedElement?.Invoke();
                element.Destroy();
            }));
        }

        _fullAnimation = flights.Unscaled().OnComplete(() =>
        {
            // Each element has destroyed itself on arrival, so only the list is left to empty.
            _spawnedElements.Clear();
            callbackAnimation?.Invoke();
        });
    }

    /// <summary>
    /// Can be called when nothing is running: the tween is then null or finished and the list
    /// empty.
    /// </summary>
    public void KillAnimation()
    {
        _fullAnimation?.Kill();
        _spawnedElements.ForEach(element => element.Destroy());
        _spawnedElements.Clear();
    }

    private SceneObject Spawn(Vector3 position)
    {
        var element = Prefab.Instantiate(SpawnContainer).Owner;
        (element.Position, element.LocalScale) = (position, StartScale);
        _spawnedElements.Add(element);
        return element;
    }

    /// <summary>
    /// Each Join runs beside the Append before it, so moving and scaling share their time. With the
    /// default durations the first element takes 0.2 + 0.76 + 0.2 = 1.16 seconds.
    /// </summary>
    private Sequence Flight(SceneObject element, float burstTime, Vector3 rest, Vector3 end) => new Sequence()
        .Append(element.MoveTo(rest, burstTime).WithEase(ExpansionEasy))
        .Join(element.ScaleTo(PickScale, burstTime))
        .AppendInterval(SleepDuration)
        .Append(element.MoveTo(end, CollectionDuration).WithEase(CollectionEasy))
        .Join(element.ScaleTo(EndScale, CollectionDuration));
}
