using Engine.Graphics;
using Engine.Physics;
using Engine.Scopes;
using Game.Common;
using Game.Hats;
using GeneralKit.UI;

namespace Game.Shelf;

/// <summary>One hat on the shelf, with the number owned. It is dark while that is none.</summary>
public sealed class ShelfHat : Component
{
    [Inject] private readonly TouchPanel? _touchPanel = null;
    [Inject] private readonly CameraController _cameraController = null!;

    private readonly Subject<Unit> _onClick = new();
    private Hat _hat = null!;

    public required SceneObject ModelContainer { get; init; }

    public required HitBox ClickCollider { get; init; }

    public required WorldLabel CountText { get; init; }

    /// <summary>Published when a touch starts on this hat.</summary>
    public IObservable<Unit> OnClick => _onClick;

    public void SetHat(Hat hat)
    {
        hat.Owner.SetParent(ModelContainer);
        hat.Owner.ResetPlacement();
        _hat = hat;
    }

    public void SetCount(int count)
    {
        _hat.SetDarkMode(count <= 0);
        CountText.Text = count.ToString();
    }

    protected override void Start() => _touchPanel?.OnTouchDown.Where(_ => IsUnderPointer()).Listen(_onClick.OnNext).AddTo(this);

    private bool IsUnderPointer() => _cameraController.PointedAt(ClickCollider) is not null;
}
