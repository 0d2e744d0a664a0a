/*
 * Follows the ball's mood and swaps its material and its trail's gradient together. Both are
 * chosen from the same flag in one call, so body and trail agree. The mood itself is only read
 * here; TwoFaceBall alone changes it.
 */
using Engine.Graphics;

namespace Game.Balls;

public sealed class TwoFaceBallGraphics : Component
{
    public required TwoFaceBall TwoFaceBall { get; init; }

    public required MeshRenderer MeshRenderer { get; init; }

    public required TrailRenderer Trail { get; init; }

    public required Material HappyMaterial { get; init; }

    public required Material AngryMaterial { get; init; }

    public required Gradient HappyGradient { get; init; }

    public required Gradient AngryGradient { get; init; }

    protected override void Start() => TwoFaceBall.IsHappy.Listen(Show).AddTo(this);

    private void Show(bool isHappy)
    {
        MeshRenderer.Material = isHappy ? HappyMaterial : AngryMaterial;
        Trail.Gradient = isHappy ? HappyGradient : AngryGradient;
    }
}
