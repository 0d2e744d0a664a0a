using Engine.Graphics;
using Engine.Particles;
using Engine.Tweens;

namespace Game.Board.View;

/// <summary>Knocks a thrown piece off with a puff, spins it, and shrinks it to nothing by the end of its flight.</summary>
public sealed class ThrowAwayTumble : Component
{
    public required BoardHatView Piece { get; init; }

    public required SceneObject Target { get; init; }

    public required ParticleSystem Puff { get; init; }

    /// <summary>Degrees about each of the target's axes, over the whole flight.</summary>
    public required Vector3 Turn { get; init; }

    protected override void Wake() => Piece.OnThrownAway.Listen(Tumble).AddTo(this);

    private void Tumble(float flightTime)
    {
        // A restart throws a whole board of hats at once.
        foreach (var renderer in Target.FindAll<MeshRenderer>())
            renderer.Material = renderer.Material with { IsFleeting = true };

        Puff.Play();
        Target.TurnBy(Turn, flightTime);
        Target.ScaleTo(0, flightTime).WithEase(Ease.InBack);
    }
}
