namespace Engine.Storage;

/// <summary>What can keep the game's files from being what the player last saw.</summary>
public enum StorageProblem
{
    /// <summary>A file could not be written, because the disk has no room left.</summary>
    Full,

    /// <summary>A file could not be written for another reason: the folder is read-only, gone or not the player's.</summary>
    NotWritable,

    /// <summary>A file could not be used and was set aside, so that what it held starts afresh.</summary>
    SetAside,
}
