namespace Quillery.Saving;

/// <summary>There is a save, but the system will not let us read it. The message is for the player.</summary>
internal sealed class SaveUnreadableException(string path, Exception cause)
    : Exception(
        $"Your saved game, {path}, cannot be read, and has been left as it is. "
            + "Check that you may read the file and that no other program is using it, then start the game again.",
        cause
    );
