namespace Quillery.Saving;

/// <summary>The owner of one entry of the save file.</summary>
internal interface ISaveable
{
    /// <summary>The entry's key in the file. It never changes.</summary>
    string SaveId { get; }

    /// <summary>A fresh snapshot, whose members become the entry's keys. Null leaves the entry as it is.</summary>
    object? Save();
}
