/*
 * Shows the upgrades gathered in the run as a row of slots built from level context events. An
 * added ball or a trajectory of more than one bounce leads to SpawnSlot, which looks up the
 * upgrade for its icon and tip text. Clicking a slot opens its tip and clicking it again closes
 * it. A reset of the balls destroys all slots, including the one for the trajectory, and starts
 * the count afresh.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Balls;
using Game.Core.Levels;
using Game.Db.Upgrades;

namespace Game.UI.Upgrades;

/// <summary>A slot for each special ball of the run and one for a longer aim line, each with a tip.</summary>
public sealed class UIHandUpgrades : Component
{
    private const int MostBallSlots = 12;

    [Inject] private readonly ILevelContext _levelContext = null!;
    private readonly List<UpgradeSlotView> _upgradeSlotViews = [];
    /// <summary>
    /// The slot whose tip is open, or null when none is; it must change together with the tip, or
    /// the next click would toggle the wrong way.
    /// </summary>
    private Widget? _selectedElement;
    private UpgradeSlotView? _trajectorySlotView;
    /// <summary>
    /// Counts ball slots only. The trajectory slot is outside the limit, so 12 balls and the
    /// trajectory make 13 slots.
    /// </summary>
    private int _spawnedSlotsCount;

    public required SceneObject Container { get; init; }

    /// <summary>A slot with a button on it.</summary>
    public required Template<UpgradeSlotView> UpgradeSlotViewPrefab { get; init; }

    public required TipController TipController { get; init; }

    public required Identity TrajectoryPoints { get; init; }

    public required UpgradeDatabase UpgradeDatabase { get; init; }

    public required BallTagsDatabase TagsDatabase { get; init; }

    public void HideCurrentTip()
    {
        TipController.HideTip();
        _selectedElement = null;
    }

    protected override void Wake()
    {
        _levelContext.AdditionalBalls.OnAdd.Listen(ball => SpawnAdditionalBall(ball.Prototype.Tag)).AddTo(this);
        _levelContext.AdditionalTrajectoryBounces.Where(bounces => bounces > 1).Listen(SpawnTrajectoryBouncesInfo).AddTo(this);
        _levelContext.AdditionalBalls.OnReset.Listen(ClearSlotsUpgrade).AddTo(this);
    }

    private void SpawnAdditionalBall(BallTag tag)
    {
        // Basic balls get no slot, and balls beyond the limit are left out without a message.
        if (tag == BallTag.Basic || _spawnedSlotsCount >= MostBallSlots)
            return;

        SpawnSlot(TagsDatabase.GetItemByValue(tag).Identity);
        _spawnedSlotsCount++;
    }

    /// <summary>
    /// The slot is made once; further bounces find it there and add nothing.
    /// </summary>
    private void SpawnTrajectoryBouncesInfo() => _trajectorySlotView ??= SpawnSlot(TrajectoryPoints);

    private UpgradeSlotView SpawnSlot(Identity identity)
    {
        // Matched by identity key. First throws if the database has no such upgrade, so each
        // special ball shown here and TrajectoryPoints need an entry.
        var entry = UpgradeDatabase.AllUpgrades.First(upgrade => upgrade.Identity.Key == identity.Key);
        var slot = UpgradeSlotViewPrefab.Instantiate(Container);
        slot.Show(entry.Icon);
        slot.Owner.Get<Button>().OnClick.Listen(() => ToggleTip(slot.Widget, entry)).AddTo(slot);
        _upgradeSlotViews.Add(slot);
        return slot;
    }

    private void ToggleTip(Widget slot, UpgradeDatabase.Entry entry)
    {
        // A click on another slot falls through and moves the tip there, without hiding it first.
        if (_selectedElement == slot)
        {
            HideCurrentTip();
            return;
        }

        TipController.ShowTip(slot, Localization.Translate(entry.DescriptionKey));
        _selectedElement = slot;
    }

    private void ClearSlotsUpgrade()
    {
        // The tip goes first, so that neither it nor _selectedElement stays with a slot about to
        // be destroyed.
        HideCurrentTip();
        _upgradeSlotViews.ForEach(slot => slot.Owner.Destroy());
        _upgradeSlotViews.Clear();
        (_trajectorySlotView, _spawnedSlotsCount) = (null, 0);
    }
}
