namespace Quillery.Ui;

/// <summary>The round animal portraits that stand for the player and their rivals.</summary>
internal static class Avatars
{
    public const string DefaultId = "avatar_06_fish";

    private const string Folder = "sprites/avatars";

    /// <summary>Every portrait by its id, in order of id. Of two pictures with one name, the first counts.</summary>
    public static IReadOnlyDictionary<string, Sprite> Load()
    {
        Dictionary<string, Sprite> avatars = [];
        foreach (var path in Resources.List(Folder))
            avatars.TryAdd(Path.GetFileName(path), Sprite.Load(path));
        return avatars;
    }

    /// <summary>The portrait of an id that the table must hold.</summary>
    public static Sprite Portrait(this IReadOnlyDictionary<string, Sprite> avatars, string id) =>
        avatars.TryGetValue(id, out var avatar)
            ? avatar
            : throw new KeyNotFoundException($"There is no avatar \"{id}\".");
}
