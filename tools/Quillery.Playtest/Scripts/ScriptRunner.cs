using System.Globalization;

namespace Quillery.Playtest.Scripts;

/// <summary>Carries out a script, one command a line. Blank lines and lines that start with # are skipped.</summary>
internal sealed class ScriptRunner(Player player, TextWriter output)
{
    public void Run(TextReader script)
    {
        for (var number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or ['#', ..])
                continue;
            output.WriteLine($"> {line}");
            try
            {
                Run(line.Split(' '));
            }
            catch (PlaytestException exception)
            {
                throw new PlaytestException($"Line {number}, {line}: {exception.Message}");
            }
        }
    }

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestException($"\"{text}\" is not a number.");

    private static string Rest(string[] words) => string.Join(' ', words).Trim('"');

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
