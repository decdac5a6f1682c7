namespace Quillery.Engine.Texts;

/// <summary>Text that shrinks to fit its rectangle. A dimension left at 0 sets no limit.</summary>
public partial class Label : Graphic
{
    private const float DefaultShrink = 0.5f;

    private readonly TextLayout _layout = new();
    private string _text = "";
    private Phrase? _phrase;
    private bool _isStale = true;

    public Label(Phrase? phrase = null) => Phrase = phrase;

    /// <summary>What is shown now, tags included. Setting it drops the <see cref="Phrase"/>.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _phrase = null;
            Restyle(ref _text, value ?? "");
        }
    }

    /// <summary>A text that follows the language.</summary>
    public Phrase? Phrase
    {
        get => _phrase;
        set
        {
            _phrase = value;
            Restyle(ref _text, value?.ToString() ?? "");
        }
    }

    public Font Font
    {
        get;
        set => Restyle(ref field, value);
    } = Font.Bold;

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 48;

    /// <summary>The smallest that the text shrinks to; half the font size unless set.</summary>
    public float MinFontSize
    {
        get => field > 0 ? field : FontSize * DefaultShrink;
        set => Restyle(ref field, value);
    }

    public Vec2 Align
    {
        get;
        set => Restyle(ref field, value);
    } = Anchor.Center;

    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Draws capitals without changing <see cref="Text"/>.</summary>
    public bool Capitals
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>Turn off for text that a player or a server wrote.</summary>
    public bool ReadsTags
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    /// <summary>In ems.</summary>
    public float LetterSpacing
    {
        get;
        set => Restyle(ref field, value);
    }

    public float LineSpacing
    {
        get;
        set => Restyle(ref field, value);
    } = 1.25f;

    /// <summary>Above 0, bends the text over a circle of this radius, like a rainbow.</summary>
    public float ArcRadius
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>The colour of a rounded edge around the letters; none when clear.</summary>
    public Color Outline
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The dimensions that follow the text, as in a row or a column.</summary>
    public Fit Fit
    {
        get;
        set => Restyle(ref field, value);
    }

    public Vec2 TextSize => Layout.Size;

    public float FittedFontSize => Layout.FontSize;

    /// <summary>Whether the text is too large for the rectangle even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    private TextLayout Layout
    {
        get
        {
            if (_isStale)
            {
                _isStale = false;
                _layout.Build(this, (Room(Fit.Width, Width), Room(Fit.Height, Height)));
                DropRuns();
            }
            return _layout;
        }
    }

    internal void Translate()
    {
        if (_phrase is not null)
            Phrase = _phrase;
    }

    protected override void Arrange()
    {
        if (Fit.HasFlag(Fit.Width))
            Width = TextSize.X;
        if (Fit.HasFlag(Fit.Height))
            Height = TextSize.Y;
    }

    protected override void OnCreate() => Translate();

    protected override void OnSizeChanged() => _isStale = true;

    protected override void OnDestroy() => DropRuns();

    private float Room(Fit dimension, float length) =>
        Fit.HasFlag(dimension) || length <= 0 ? float.PositiveInfinity : length;

    private void Restyle<T>(ref T setting, T value)
    {
        if (!Change(ref setting, value))
            return;
        _isStale = true;
        if (Fit != Fit.None)
            RequestLayout();
    }
}
