/*
 * Starts its particle systems together and counts down a fixed lifetime, whatever the particles
 * themselves do. OnFinished is published from Update once the time is used up, which lets a
 * listener switch the effect off for reuse.
 */
using Engine.Particles;

namespace Game.Board.Effects;

public sealed class ParticlesBoardEffect : BoardEffect
{
    private readonly Subject<Unit> _onFinished = new();
    private float _lifetimeLeft;

    public float LifeTime { get; init; } = 1;

    public IReadOnlyList<ParticleSystem> Particles { get; init; } = [];

    public override IObservable<Unit> OnFinished => _onFinished;

    public override void PlayAt(Vector3 position)
    {
        // Refilled on every play, because a reused effect arrives with its countdown spent.
        _lifetimeLeft = LifeTime;
        Owner.Position = position;
        for (var i = 0; i < Particles.Count; i++)
            Particles[i].Play();
    }

    protected override void Update()
    {
        _lifetimeLeft -= Time.Delta;
        if (_lifetimeLeft <= 0)
            _onFinished.Publish();
    }
}
