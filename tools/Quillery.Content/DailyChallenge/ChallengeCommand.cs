/*
 * Computes the text of two shipped JSON files from the English word lists and writes them into the
 * checkout. Files does the computing and writes nothing, so its result can also be compared with
 * what is on disk; the command's action only stores what it returns. ChallengeWheels picks the
 * wheels, and Step turns each first-day wheel into a level with its solutions.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Quillery.Content.Levels;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Sources;

namespace Quillery.Content.DailyChallenge;

/// <summary>Regenerates the daily challenge's shipped files from the English word lists.</summary>
internal static class ChallengeCommand
{
    public static Command Create()
    {
        var command = new Command("challenge", "Picks the daily challenge's wheels and the levels of its first days.");
        command.SetAction(_ =>
        {
            // Both texts are complete before the first write, so a failure while computing them
            // leaves the old files as they were.
            foreach (var (path, text) in Files())
            {
                AtomicFile.Write(Repository.PathOf(path), text);
                Console.WriteLine($"Wrote {path}");
            }
        });
        return command;
    }

    /// <summary>What each file should hold, by its path in the checkout.</summary>
    public static Dictionary<string, string> Files()
    {
        var words = WordLists.Read(Repository.PathOf("content/words"), "en");
        var wheels = ChallengeWheels.Pick(words);
        // The index starts at 0, so the first day is step 0. Nothing is solved until Lines walks
        // the sequence below.
        var steps = wheels.FirstDays.Select((wheel, day) => Step(day, wheel, words));
        return new()
        {
            [$"resources/{ProxyLevelDataProvider.LocalLevelsResourcePath}.json"] =
                $$"""{"locale":"en","type":"tutorial","tz_base":"America/New_York","version":1,"steps":{{Lines(steps)}}}"""
                + "\n",
            ["resources/DailyWordChallenges/server_wheels.json"] = Lines(wheels.Server) + "\n",
        };
    }

    private static TutorialStepDto Step(int day, string wheel, WordLists words)
    {
        // Solved against the dictionary, not the board words alone, and counted from the same
        // array, so the count always matches the list.
        var solutions = WheelSolver.Solutions(wheel, words.Dictionary);
        return new TutorialStepDto
        {
            Step = day,
            Letters = [.. wheel.Select(letter => $"{letter}")],
            Solutions = solutions,
            PossibleCount = solutions.Length,
        };
    }

    /// <summary>A JSON array with an item a line, so that a change reads well.</summary>
    private static string Lines(IEnumerable<object> items) =>
        $"[\n{string.Join(",\n", items.Select(item => JsonConvert.SerializeObject(item)))}\n]";
}
