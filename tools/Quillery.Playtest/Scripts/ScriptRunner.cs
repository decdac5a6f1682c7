using System.Globalization;

namespace Quillery.Playtest.Scripts;

/// <summary>
/// Boots the game and carries out a script, one command a line. Blank lines and lines that start with # are skipped.
/// Any error that the game logs fails the script, unless an <c>expect error TEXT</c> line anywhere in it names a part of
/// the error; and each such line fails the script if no error containing its text was logged by the end.
/// </summary>
internal sealed class ScriptRunner(Player player, TextWriter output)
{
    private const string ExpectError = "expect error ";

    public void Run(TextReader script)
    {
        List<string> lines = [];
        while (script.ReadLine() is { } line)
            lines.Add(line.Trim());
        List<string> expected =
        [
            .. lines.Where(line => line.StartsWith(ExpectError)).Select(line => Rest(line[ExpectError.Length..])),
        ];
        foreach (var text in expected)
            player.ExpectError(text);

        player.Boot();
        for (var number = 1; number <= lines.Count; number++)
            Run(lines[number - 1], number);
        foreach (var text in expected)
            if (!player.Logged.Exists(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text)))
                throw new PlaytestException($"No error containing \"{text}\" was logged.");
    }

    private static string Rest(string text) => text.Trim().Trim('"');

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{text}\" is not a number.");

    private static string Rest(string[] words) => Rest(string.Join(' ', words));

    private void Run(string line, int number)
    {
        if (line is "" or ['#', ..])
            return;
        output.WriteLine($"> {line}");
        try
        {
            if (!line.StartsWith(ExpectError))
                Run(line.Split(' '));
        }
        catch (PlaytestException exception)
        {
            throw new PlaytestException($"Line {number}, {line}: {exception.Message}");
        }
    }

    private void Run(string[] words)
    {
        Action step = words switch
        {
            ["wait", var seconds] => () => player.Wait(Number(seconds)),
            ["tap", .. var name] => () => player.Tap(Rest(name)),
            ["swipe", var word] => () => player.Swipe(word.ToLowerInvariant()),
            ["solve"] => () => player.Solve(),
            ["drag", .. var name, var dx, var dy] => () => player.Drag(Rest(name), Number(dx), Number(dy)),
            ["type", .. var text] => () => player.Type(Rest(text)),
            ["escape"] => () => player.Escape(),
            ["clock", var hours] => () => player.MoveClock(TimeSpan.FromHours(Number(hours))),
            ["online" or "offline"] => () => player.IsOnline = words[0] == "online",
            ["crash"] => () => player.Crash(),
            ["restart"] => () => player.Restart(),
            ["texts"] => () => output.WriteLine(player.Describe()),
            ["shot", .. var file] when file.Length > 0 => () => player.Shot(Rest(file)),
            _ => throw new PlaytestException("There is no such command."),
        };
        step();
    }
}
