using Quillery.Utilities.Eases;

namespace Quillery.Challenges.WordRace.Rivals;

/// <summary>Scores the rivals from the time since the start alone, so nothing but their ids needs saving.</summary>
internal sealed class RivalsSimulator(WordRaceBotsConfig config, TimeSpan duration, Func<TimeSpan> getTimeHasPassed)
{
    private readonly OrderedDictionary<string, WordRaceBotData> _botsData = [];

    /// <summary>Takes the race's rivals, in track order.</summary>
    public void Init(IEnumerable<string> botIds)
    {
        foreach (var id in botIds)
            _botsData[id] =
                GetBotDataFromConfigByBotId(id) ?? throw new KeyNotFoundException($"No rival has the id {id}.");
    }

    public WordRaceBotData? GetBotDataFromConfigByBotId(string id) =>
        config.BotDataList.LastOrDefault(bot => bot.Id == id);

    public List<string> GetBotIdsFromConfig() => [.. config.BotDataList.Select(bot => bot.Id)];

    public List<string> ChooseBotIdsForChallenge(int requiredQuantity)
    {
        var pool = GetBotIdsFromConfig();
        List<string> chosen = [];
        while (chosen.Count < requiredQuantity)
        {
            chosen.Add(pool[App.Random.Next(pool.Count)]);
            pool.Remove(chosen[^1]);
        }
        return chosen;
    }

    public int GetCurrentBotPointsById(string id)
    {
        var bot = _botsData[id];
        var ease =
            EaseMethods.GetEase(bot.EasingStyle) ?? throw new InvalidDataException($"{id} has no known easing style.");
        // Outside the race a curve falls again, runs away or has no value at all.
        var elapsed = Math.Clamp(getTimeHasPassed().TotalSeconds, 0, duration.TotalSeconds);
        return (int)
            MathF.Round(ease((float)elapsed, 0, bot.Points, (float)duration.TotalSeconds), MidpointRounding.ToEven);
    }

    /// <summary>By id, in track order.</summary>
    public OrderedDictionary<string, int> GetCurrentPointsForBots() =>
        new(_botsData.Keys.Select(id => KeyValuePair.Create(id, GetCurrentBotPointsById(id))));

    /// <summary>The rivals with their current points, in track order.</summary>
    public List<WordRacePlayerData> GetBotsData() =>
        [
            .. _botsData.Values.Select(bot => new WordRacePlayerData(
                bot.Id,
                bot.Name,
                bot.AvatarId,
                GetCurrentBotPointsById(bot.Id)
            )),
        ];
}
