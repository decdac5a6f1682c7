namespace Quillery.Ui;

/// <summary>The round animal portraits that stand for the player and their rivals.</summary>
internal static class Avatars
{
    public const string DefaultId = "avatar_06_fish";

    private const string Folder = "sprites/avatars";

    /// <summary>Every portrait by its id, in order of id.</summary>
    public static IReadOnlyDictionary<string, Sprite> Load() =>
        Resources.List(Folder).ToDictionary(path => Path.GetFileName(path), Sprite.Load);
}
