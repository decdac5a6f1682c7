namespace Quillery.Saving;

/// <summary>Why the game cannot save, for as long as it cannot.</summary>
internal enum SaveTrouble
{
    /// <summary>The disk has no room for the save.</summary>
    DiskFull,

    /// <summary>The data folder cannot be written for another reason, such as its permissions.</summary>
    Unwritable,
}
