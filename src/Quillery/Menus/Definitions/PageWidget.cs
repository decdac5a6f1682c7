using Quillery.Ui;
using Quillery.Ui.Behaviours;

namespace Quillery.Menus.Definitions;

/// <summary>One word's definitions under a tab for each part of speech. A long page shrinks to fit its parent.</summary>
internal sealed class PageWidget : Node
{
    private const float TextWidth = 700;
    private const float NumberSize = 46;
    private const float NumberGap = 18;
    private const float TabHeight = 54;

    // Kept close, so that a long page shrinks as little as it can.
    private const float BlockSpacing = 14;
    private const float LineSpacing = 8;

    private static readonly BoxStyle Tab = new(Palette.Accent.Lighter(0.82f)) { Radius = BoxStyle.Round };

    private readonly Column _blocks = Kit.Column(BlockSpacing).With(new ScaleToFit());

    public PageWidget() => this.Stretched().Add(new Node().Stretched(28, 28, 28, 40).With(_blocks.Docked(Anchor.Top)));

    /// <param name="text">Blocks parted by an empty line, each a heading over definitions that start with a dash.</param>
    public void UpdateText(string text)
    {
        _blocks.DestroyChildren();
        foreach (var block in text.Split("\n\n", StringSplitOptions.RemoveEmptyEntries))
        {
            var lines = block.Split('\n');
            _blocks.Add(Kit.Column(LineSpacing, [Heading(lines[0]), .. lines.Skip(1).Select(Definition)]));
        }
    }

    private static Node Heading(string partOfSpeech)
    {
        var name = Kit.Text(partOfSpeech, Kit.LeastTextSize);
        name.LetterSpacing = 0.08f;
        return new Node()
            .Sized(TextWidth, TabHeight)
            .With(new Box(Tab).Sized(TextWidth, 4), new Pill(Tab, name, TabHeight).Docked(Anchor.Left));
    }

    // The number takes the place of the dash, and the sense's colour: every sense reads in the same ink.
    private static Node Definition(string line, int index)
    {
        var (color, sense) = Sense(line);
        return new Row { Spacing = NumberGap, Align = Anchor.TopLeft }.With(
            Kit.Badge($"{index + 1}", color, NumberSize),
            Kit.Paragraph(sense, 38, TextWidth - NumberSize - NumberGap).Aligned(Anchor.TopLeft)
        );
    }

    /// <summary>The colour of a line "&lt;color=#RRGGBB&gt; - sense&lt;/color&gt;", and its sense.</summary>
    private static (Color Color, string Sense) Sense(string line)
    {
        const string Open = "<color=";
        const string Close = "</color>";
        var dash = line.IndexOf(" - ", StringComparison.Ordinal);
        var sense = dash < 0 ? line : line[(dash + 3)..];
        if (!line.StartsWith(Open, StringComparison.Ordinal) || !sense.EndsWith(Close, StringComparison.Ordinal))
            return (Palette.Accent, sense);
        var tag = line[Open.Length..line.IndexOf('>', StringComparison.Ordinal)];
        return (Color.TryParse(tag, out var color) ? color : Palette.Accent, sense[..^Close.Length]);
    }
}
