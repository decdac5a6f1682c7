using Quillery.Playtest;

namespace Quillery.Tests.Challenges;

internal static class Kills
{
    /// <summary>Stops the game as a kill does: the data folder keeps what was written, and nothing is saved on the way out.</summary>
    public static Player Kill(this Player player)
    {
        var written = Directory
            .GetFiles(player.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllBytes);
        player.Quit();
        foreach (var path in Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories))
            if (!written.ContainsKey(path))
                File.Delete(path);
        foreach (var (path, bytes) in written)
            File.WriteAllBytes(path, bytes);
        return player;
    }
}
