/*
 * Builds the rivals command, which makes a list of computer opponents and writes it as indented
 * JSON. Create declares the options, and its action loads nicknames and avatar ids from the
 * checkout, passes them with a seeded Random to BotConfigGenerateUtilities, and serialises the
 * result. The generator draws by index, so the output depends on the order of both lists as well
 * as on the seed.
 */
using System.CommandLine;
using Newtonsoft.Json;
using Quillery.Challenges.WordRace.Rivals;

namespace Quillery.Content.Rivals;

/// <summary>Writes the word race's rivals file. A running race names its rivals by id, so the count must never shrink.</summary>
internal static class RivalsCommand
{
    public static Command Create()
    {
        var count = Number("--count", "How many rivals to make.", BotConfigGenerateUtilities.DefaultCount);
        var min = Number("--min-points", "The lowest final score.", BotConfigGenerateUtilities.DefaultMinPoints);
        var max = Number("--max-points", "Final scores stay below this.", BotConfigGenerateUtilities.DefaultMaxPoints);
        var seed = Number("--seed", "The same seed makes the same rivals.", 1);
        var output = new Option<string>("--output")
        {
            Description = "The file to write.",
            DefaultValueFactory = _ => Repository.PathOf("resources/BotsConfigs/word_race_challenge.json"),
        };
        var command = new Command("rivals", "Makes the word race's rivals.") { count, min, max, seed, output };
        command.SetAction(parsed =>
        {
            var generator = new BotConfigGenerateUtilities(LoadNicknames(), LoadAvatars(), new(parsed.GetValue(seed)))
            {
                // The upper bound is exclusive: the defaults of 50 and 220 give scores from 50 to
                // 219. Random.Next throws if the minimum is above the maximum.
                MinPoints = parsed.GetValue(min),
                MaxPoints = parsed.GetValue(max),
            };
            // TellApart needs the whole list, since it swaps repeated nicknames for unused ones.
            // It draws from the same Random after generation has finished.
            var config = new WordRaceBotsConfig(
                generator.TellApart(generator.GenerateBotsData(parsed.GetValue(count)))
            );
            File.WriteAllText(
                parsed.GetRequiredValue(output),
                JsonConvert.SerializeObject(config, Formatting.Indented) + "\n"
            );
            Console.WriteLine("Generate bot config complete!");
        });
        return command;
    }

    private static Option<int> Number(string name, string description, int fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    private static List<string> LoadNicknames() =>
        JsonConvert.DeserializeObject<List<string>>(File.ReadAllText(Repository.PathOf("resources/nicknames.json")))!;

    /// <summary>
    /// An avatar's id is its file name without the extension. Files sorts the paths, which keeps a
    /// seed's picks the same whatever order the file system lists them in.
    /// </summary>
    private static List<string> LoadAvatars() =>
        [
            .. Repository
                .Files("content/sprites/avatars", "*.svg")
                .Select(file => Path.GetFileNameWithoutExtension(file)),
        ];
}
