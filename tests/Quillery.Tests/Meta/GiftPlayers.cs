using Quillery.Playtest;
using Quillery.Saving.Progress;
using Quillery.Shell;

namespace Quillery.Tests.Meta;

/// <summary>Players who have the gifts and the piggy bank switched on.</summary>
internal static class GiftPlayers
{
    private const string Switches = """{ "EnableDailyGift": true, "EnablePiggyBank": true }""";

    public static Player At(int level, string remoteConfig = "{}", int seed = 1) =>
        Player
            .Resume(
                level,
                setup: new()
                {
                    Seed = seed,
                    Files = { ["settings.json"] = Switches, ["remote_config.json"] = remoteConfig },
                }
            )
            .Wait(2);

    public static T Service<T>() => QuilleryGame.Container.Resolve<T>();

    public static ProgressData SavedProgress(this Player player) => player.SavedEntry<ProgressData>("player_progress");

    /// <summary>The coins and hints in the save file.</summary>
    public static (int Coins, int Bulbs, int Rockets, int Targets) Stock(this Player player) =>
        (player.Saved.Coins, player.Saved.BulbHints, player.Saved.RocketHints, player.Saved.TargetHints);

    /// <summary>What the stock will be once the prize in a line such as "+ 2 hints" is added.</summary>
    public static (int, int, int, int) Plus(this (int Coins, int Bulbs, int Rockets, int Targets) stock, string line)
    {
        var words = line.Split(' ');
        var (amount, item) = (int.Parse(words[1]), words.ElementAtOrDefault(2)?.TrimEnd('s') ?? "coin");
        return (
            stock.Coins + Of("coin"),
            stock.Bulbs + Of("hint"),
            stock.Rockets + Of("rocket"),
            stock.Targets + Of("target")
        );

        int Of(string kind) => kind == item ? amount : 0;
    }

    public static string PrizeLine(this Player player) => player.Texts.Single(text => text.StartsWith("+ "));
}
