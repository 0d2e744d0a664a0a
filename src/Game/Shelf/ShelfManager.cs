/*
 * Builds one shelf hat per configured key at the start and keeps them in _hats, then shows a page
 * by switching on the hats that belong to it. PrepareShelf is the common path for page turns,
 * count changes and reopening: it sorts the names again, hides every hat, corrects the page number
 * and places the hats of that page. A tap on a hat leads to TryOn, which selects it if it is
 * owned.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Common;
using Game.Core.Profile;
using Game.Core.Services;
using Game.Db;

namespace Game.Shelf;

/// <summary>Shows the hat collection a page at a time, the most owned hats first. Tapping an owned hat puts it on.</summary>
public sealed class ShelfManager : Component
{
    [Inject] private readonly HatCollection _hatCollection = null!;
    [Inject] private readonly ICustomizationDatabaseClient _customizationDatabaseClient = null!;
    [Inject] private readonly GlobalSettings _globalSettings = null!;
    [Inject] private readonly PrefabFactory _prefabFactory = null!;
    [Inject] private readonly IMessagePopupService _messagePopupService = null!;

    private readonly Dictionary<string, ShelfHat> _hats = [];
    private List<string> _orderedHatList = [];
    private int _currentPage;
    private ICustomizationSelection _selection = null!;
    /// <summary>
    /// Enable can come before Start has filled _hats, and laying out a page then would fail on the
    /// missing keys.
    /// </summary>
    private bool _initialized;

    public required HatDatabase HatDatabase { get; init; }

    public required Template<ShelfHat> ShelfHatPrefab { get; init; }

    /// <summary>The slots of one page, in order. There must be at least one.</summary>
    public IReadOnlyList<SceneObject> HatPositions { get; init; } = [];

    public required Button NextPage { get; init; }

    public required Button PrevPage { get; init; }

    /// <summary>Makes the shelf hat of a key, switched off until a page shows it.</summary>
    public ShelfHat Createhat(string name)
    {
        var shelfHat = _prefabFactory.Instantiate(ShelfHatPrefab);
        shelfHat.Owner.Name = name;
        // The model has to be set before SetCount, which darkens or lights it.
        shelfHat.SetHat(HatDatabase.GetData(name).Instantiate());
        shelfHat.Owner.SetParentInPlace(Owner);
        shelfHat.SetCount(_hatCollection.GetCount(name));
        shelfHat.OnClick.Listen(() => TryOn(name)).AddTo(this);
        shelfHat.Owner.Active = false;
        return shelfHat;
    }

    public void PrepareShelf()
    {
        // The sort is stable, so hats with equal counts keep the order of the collection.
        _orderedHatList = [.. _hatCollection.GetAllEntries().OrderByDescending(_hatCollection.GetCount)];
        foreach (var hat in _hats.Values)
            hat.Owner.Active = false;

        // The list may have become shorter since the page was last shown.
        _currentPage = Math.Min(_currentPage, GetLastPage());
        SetupHatsForPage(_currentPage);
    }

    /// <summary>
    /// Zero-based. With 3 slots, 6 hats give (6 - 1) / 3 = 1 and 7 hats give 2; an empty list gives
    /// 0.
    /// </summary>
    public int GetLastPage() => Math.Max(0, _orderedHatList.Count - 1) / HatPositions.Count;

    public void SetupHatsForPage(int page)
    {
        // A last page with fewer hats than slots leaves the remaining slots empty, as Zip stops at
        // the shorter side.
        foreach (var (hat, slot) in GetHatsOnPage(page).Zip(HatPositions))
        {
            hat.Owner.Position = slot.Position;
            hat.Owner.Active = true;
        }
    }

    /// <summary>
    /// Every name in the ordered list needs an entry in _hats, or the lookup throws while the page
    /// is being enumerated.
    /// </summary>
    public IEnumerable<ShelfHat> GetHatsOnPage(int page) =>
        _orderedHatList.Skip(page * HatPositions.Count).Take(HatPositions.Count).Select(name => _hats[name]);

    protected override void Start()
    {
        _selection = _customizationDatabaseClient.GetSelection(CustomizationTag.Hat);
        _hatCollection.OnUpdated().Listen(UpdateCount).AddTo(this);
        foreach (var name in _globalSettings.CollectiblesSettings.HatsEntries.GetAllEntries())
            _hats[name] = Createhat(name);

        PrepareShelf();
        // Both buttons wrap around: next on the last page leads to page 0, and previous on page 0
        // leads to the last.
        NextPage.OnClick.Listen(() => TurnTo(_currentPage < GetLastPage() ? _currentPage + 1 : 0)).AddTo(this);
        PrevPage.OnClick.Listen(() => TurnTo(_currentPage > 0 ? _currentPage - 1 : GetLastPage())).AddTo(this);
        _initialized = true;
    }

    protected override void Enable()
    {
        if (_initialized)
            PrepareShelf();
    }

    private void UpdateCount(string name)
    {
        _hats[name].SetCount(_hatCollection.GetCount(name));
        // A new count can change the order, so a visible shelf is laid out again. A hidden one
        // waits for Enable.
        if (Owner.IsActiveInScene)
            PrepareShelf();
    }

    private void TurnTo(int page)
    {
        _currentPage = page;
        PrepareShelf();
    }

    private void TryOn(string name)
    {
        if (_hatCollection.IsOwned(name))
            _selection.Select(name);
        else
            _messagePopupService.ShowMessage(Localization.Translate("hat_locked"), EMessagePopupType.Red);
    }
}
