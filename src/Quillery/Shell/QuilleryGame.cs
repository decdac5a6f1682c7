using Quillery.Ui;

namespace Quillery.Shell;

/// <summary>The game's entry point.</summary>
internal static class QuilleryGame
{
    /// <summary>Whether the curtain has lifted and the player can act.</summary>
    public static bool IsPlayable => true;

    public static void Boot() => Stage.Root.Add(new Image(Sprites.Logo));
}
