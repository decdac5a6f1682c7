namespace Quillery.Engine.Texts;

/// <summary>Breaks letters into lines.</summary>
internal sealed class TextLayout
{
    public const float SpriteWidth = 1.15f;

    /// <summary>Where a long word may break, drawn as a hyphen at the end of a line and as nothing elsewhere.</summary>
    public const char SoftHyphen = '\u00AD';

    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.5f;

    private readonly List<float> _advances = [];

    // A hyphen's advance in ems, for a line that ends at a soft hyphen.
    private float _hyphen;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vec2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public float AdvanceOf(int letter) => _advances[letter] * FontSize;

    /// <summary>Whether a line ends at a soft hyphen, which then shows.</summary>
    public bool EndsHyphenated(Line line) => line.End > line.Start && Letters[line.End - 1].Character == SoftHyphen;

    private float HyphenOf(int letter) => _hyphen * Letters[letter].Scale * FontSize;

    /// <summary>Takes the largest font size, down to the label's least, at which the letters fit the room.</summary>
    public void Build(Label label, Vec2 room)
    {
        Letters.Clear();
        if (label.ReadsTags)
            RichText.Parse(label.Text, label.FontSize, Letters);
        else
            Letters.AddRange(label.Text.Select(character => new Letter(character, 1, null, 1)));

        _advances.Clear();
        for (var i = 0; i < Letters.Count; i++)
        {
            if (label.Capitals)
                Letters[i] = Letters[i] with { Character = char.ToUpperInvariant(Letters[i].Character) };
            var advance = Letters[i] switch
            {
                { Sprite: not null } => SpriteWidth,
                { Character: < ' ' or SoftHyphen } => 0,
                var letter => label.Font.Measure(letter.Character).Advance,
            };
            _advances.Add(Letters[i].Character == SoftHyphen ? 0 : (advance + label.LetterSpacing) * Letters[i].Scale);
        }
        _hyphen = label.Font.Measure('-').Advance + label.LetterSpacing;

        var least = Math.Min(label.MinFontSize, label.FontSize);
        for (FontSize = label.FontSize; ; FontSize = Math.Max(least, FontSize * ShrinkStep))
        {
            BreakLines(label.Wraps ? room.X : float.PositiveInfinity, label.LineSpacing, label.LetterSpacing);
            Overflows = Size.X > room.X + Slack || Size.Y > room.Y + Slack;
            if (!Overflows || FontSize <= least)
                return;
        }
    }

    private void BreakLines(float maxWidth, float lineSpacing, float letterSpacing)
    {
        Lines.Clear();
        var (widest, bottom) = (0f, 0f);
        for (var start = 0; start < Letters.Count; )
        {
            var (end, next) = FindBreak(start, maxWidth);
            var (width, scale) = (-letterSpacing * FontSize, end > start ? 0f : 1f);
            for (var i = start; i < end; i++)
                (width, scale) = (width + AdvanceOf(i), Math.Max(scale, Letters[i].Scale));
            if (end > start && Letters[end - 1].Character == SoftHyphen)
                width += HyphenOf(end - 1);

            // A line is one em high with its capitals centred in it, so a single letter sits in the middle of its tile.
            var em = FontSize * scale;
            bottom += Lines.Count == 0 ? em : em * lineSpacing;
            Lines.Add(new Line(start, end, width, bottom - em * (1 - Font.CapHeight) / 2));
            (widest, start) = (Math.Max(widest, width), next);
        }
        Size = (widest, bottom);
    }

    private (int End, int Next) FindBreak(int start, float maxWidth)
    {
        var width = 0f;
        (int, int)? lastChance = null;
        for (var i = start; i < Letters.Count; i++)
        {
            var character = Letters[i].Character;
            if (character == '\n')
                return (i, i + 1);
            width += AdvanceOf(i);
            if (character == ' ' && i > start)
                lastChance = (i, i + 1);
            else if (width > maxWidth + Slack && lastChance is { } chance)
                return chance;
            else if (character == '-' && i > start && Letters[i - 1].Character != ' ')
                lastChance = (i + 1, i + 1);
            else if (character == SoftHyphen && i > start && width + HyphenOf(i) <= maxWidth + Slack)
                lastChance = (i + 1, i + 1);
        }
        return (Letters.Count, Letters.Count);
    }

    /// <summary>One laid-out line: the characters it takes and where it sits.</summary>
    /// <param name="Baseline">Down from the top of the text.</param>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
