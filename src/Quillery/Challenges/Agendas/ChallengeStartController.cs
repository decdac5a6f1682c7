/*
 * Decides whether a challenge may start, from conditions given in JSON configurations. The
 * constructor parses each configuration once and files its conditions by challenge id.
 * IsPossibleToStart then tests them against the level and date that the two functions return at
 * that moment, not at loading. A missing member of a condition is logged, and loading goes on.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillery.Challenges.Agendas;

/// <summary>Reads the start conditions of the challenges' configurations, and tests them.</summary>
internal sealed class ChallengeStartController
{
    /// <summary>
    /// Without this setting the parser would turn date-like strings into date tokens before
    /// ReadDate sees them, and the text as written would be lost.
    /// </summary>
    private static readonly JsonSerializerSettings DatesAsText = new() { DateParseHandling = DateParseHandling.None };

    private readonly Dictionary<string, List<Condition>> _challengesConditions = [];
    private readonly Func<int> _getCurrentLevel;
    private readonly Func<DateTime> _getCurrentDateTime;

    public ChallengeStartController(
        IEnumerable<string> configs,
        Func<int> getCurrentLevel,
        Func<DateTime> getCurrentDateTime
    )
    {
        (_getCurrentLevel, _getCurrentDateTime) = (getCurrentLevel, getCurrentDateTime);
        foreach (var config in configs)
            LoadConditions(JsonConvert.DeserializeObject<JObject>(config, DatesAsText)!);
    }

    public IReadOnlyList<Condition> GetConditionsByChallengeId(string challengeId)
    {
        if (_challengesConditions.TryGetValue(challengeId, out var conditions))
            return conditions;
        Log.Error($"Condition not exist: {challengeId}");
        return [];
    }

    /// <summary>
    /// Every condition must pass, and a challenge whose list is empty may start.
    /// </summary>
    public bool IsPossibleToStart(string challengeId) =>
        GetConditionsByChallengeId(challengeId).All(condition => condition.IsCheckPassed());

    private static JToken? Member(JToken condition, string key, string name)
    {
        if (condition[key] is null)
            Log.Error($"{name} key not exist!");
        return condition[key];
    }

    private static DateTime ReadDate(JToken? text, string name)
    {
        // Keeps the date and time as written and drops the offset, so midnight at +03:00 stays on
        // the same day.
        if (DateTimeOffset.TryParse((string?)text, CultureInfo.InvariantCulture, out var date))
            return date.DateTime;
        Log.Error($"{name} date value is incorrect!");
        return DateTime.MinValue;
    }

    /// <summary>
    /// A later configuration with the same challenge id replaces the earlier list. OfType drops the
    /// nulls that ReadCondition gives for an unknown kind of condition.
    /// </summary>
    private void LoadConditions(JObject config) =>
        _challengesConditions[(string)config["challengeId"]!] = [
            .. config["startConditions"]!.Select(ReadCondition).OfType<Condition>(),
        ];

    private Condition? ReadCondition(JToken condition) =>
        (string?)Member(condition, "id", "Id") switch
        {
            LevelCondition.Id => ReadLevelCondition(condition),
            DateCondition.Id => new DateCondition(
                ReadDate(Member(condition, "startDate", "StartDate"), "Start"),
                ReadDate(Member(condition, "endDate", "EndDate"), "End"),
                _getCurrentDateTime
            ),
            _ => null,
        };

    /// <summary>
    /// A missing bound counts as 0. A wrong range is logged but still used: one from 5 to 3 matches
    /// no level.
    /// </summary>
    private LevelCondition ReadLevelCondition(JToken condition)
    {
        var min = (int?)Member(condition, "minLevel", "minLevel") ?? 0;
        var max = (int?)Member(condition, "maxLevel", "maxLevel") ?? 0;
        if (min < 0 || max < min)
            Log.Error("Level value is incorrect!");
        return new LevelCondition(min, max, _getCurrentLevel);
    }
}
