/*
 * Holds the selections twice: in a list that is saved as a whole, and in a dictionary for lookup
 * by tag. The first use of Record reads the file, fills the dictionary and subscribes Save to each
 * loaded selection. After that, calling Select on a selection handed out here writes the file
 * without an explicit Save.
 */
using Engine.Scopes;
using Game.Db;
using GeneralKit.Saving;

namespace Game.Core.Profile;

/// <summary>What the character wears, read at the first use and saved on every change.</summary>
public sealed class CustomizationDatabaseClient : ICustomizationDatabaseClient, IDisposable
{
    private const string EntryClassName = "CustomizationDatabaseClient+Entry";

    [Inject] private readonly GlobalSettings _globalSettings = null!;

    private readonly Dictionary<CustomizationTag, Entry> _entriesByTag = [];
    private readonly CompositeDisposable _disposables = [];
    private SaveData? _saveData;

    private string Filename => _globalSettings.SaveSettings.CustomizationSaveFile;

    private SaveData Record => _saveData ?? Load();

    public ICustomizationSelection GetSelection(CustomizationTag tag)
    {
        // Record must be read before the lookup, because loading fills the dictionary. Otherwise a
        // saved tag would look missing and get a second entry.
        var entries = Record.Entries;
        if (!_entriesByTag.TryGetValue(tag, out var entry))
        {
            // The entry joins the saved list before it is tracked, so a save set off by its
            // selection already includes it.
            entries.Add(entry = new Entry(tag));
            Log.Info(EntryClassName);
            Track(entry);
        }

        return entry.Selection;
    }

    public void Save() => BinarySerializer.Save(Record, Filename);

    public void Dispose() => _disposables.Dispose();

    private SaveData Load()
    {
        // The field is set before tracking starts, because Save goes through Record and would
        // begin another load while the field is still null.
        _saveData = BinarySerializer.Load<SaveData>(Filename);
        _saveData.Entries.ForEach(Track);
        return _saveData;
    }

    private void Track(Entry entry)
    {
        // If a file holds the same tag twice, the later entry answers lookups, while both stay in
        // the list.
        _entriesByTag[entry.Tag] = entry;
        entry.Selection.Current.Listen(Save).AddTo(_disposables);
    }

    [Saveable("CustomizationDatabaseClient+SaveData")]
    public sealed class SaveData
    {
        public readonly List<Entry> Entries = [];
    }

    [Saveable(EntryClassName)]
    public sealed class Entry(CustomizationTag tag)
    {
        private readonly CustomizationTag _tag = tag;
        private readonly CustomizationSelection _selection = new(CustomizationSelection.None);

        public CustomizationTag Tag => _tag;

        public CustomizationSelection Selection => _selection;
    }
}
