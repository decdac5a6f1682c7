using Quillery.Ui.Sounds;

namespace Quillery.Ui;

/// <summary>
/// The game's button: a slab that lightens under the pointer and sinks when pressed. <see cref="Button.Clicked"/> is
/// raised at the release. A button with an <see cref="OnClick"/> handler pops first, and raises that when it has.
/// </summary>
internal class UIButton : Button
{
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.1f;
    private const float PressedScale = 0.97f;
    private const float HoverLight = 0.12f;

    private readonly Node _body = new Node().Stretched();
    private readonly Box? _slab;

    /// <param name="style">Null for a button whose look is only what is put on its <see cref="Face"/>.</param>
    public UIButton(BoxStyle? style = null)
    {
        _slab = style is null ? null : new Box(style).Stretched();
        Add(_body.With(_slab, Face));
        Attach(Sound);
        Style = style;
        StateChanged += _ => ShowState();
    }

    /// <summary>Holds the caption and icons, and moves with the slab.</summary>
    public Node Face { get; } = new Node().Stretched();

    public ButtonSound Sound { get; } = new();

    /// <summary>The first label on the face.</summary>
    public Label Label => Face.Find<Label>() ?? throw new InvalidOperationException($"{Name} has no caption.");

    /// <summary>The first picture on the face.</summary>
    public Image Icon => Face.Find<Image>() ?? throw new InvalidOperationException($"{Name} has no icon.");

    public BoxStyle? Style
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public event Action? OnPointerDownAction;

    public event Action? OnClick;

    /// <summary>Adds to the face.</summary>
    public UIButton Showing(params IEnumerable<Node?> content)
    {
        Face.Add(content);
        return this;
    }

    /// <summary>Replaces the usual click sound.</summary>
    public UIButton Sounding(string soundId)
    {
        Sound.SetupSoundId(soundId);
        return this;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDownAction?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (OnClick is null || pointer.IsDragging)
            return;

        _body
            .Sequence()
            .Append(_body.ScaleTo(PopScale, PopSeconds))
            .Append(_body.ScaleTo(1, PopSeconds))
            .OnComplete(() =>
            {
                if (IsInteractable)
                    Guard.Raise(OnClick);
            });
    }

    private void ShowState()
    {
        var lip = Style?.Lip.Height ?? 0;
        var sink = State == ButtonState.Pressed ? MathF.Round(lip * 0.6f) : 0;
        Face.Stretched(0, sink, 0, lip - sink);
        Face.Scale = State switch
        {
            ButtonState.Pressed => PressedScale,
            ButtonState.Hovered when _slab is null => 1 / PressedScale,
            _ => 1,
        };
        Face.Alpha = State == ButtonState.Disabled && _slab is not null ? 0.75f : 1;
        if (_slab is null || Style is not { } style)
            return;

        ShowCaptionEdge(style);
        _slab.Stretched(0, sink, 0, 0).Style = State switch
        {
            ButtonState.Hovered => Recoloured(style, color => color.Lighter(HoverLight)),
            ButtonState.Pressed => style with { Lip = (style.Lip.Color, lip - sink) },
            ButtonState.Disabled => Recoloured(
                style,
                color => Color.Lerp(color, Palette.Disabled.WithAlpha(color.A), 0.8f)
            ),
            _ => style,
        };
    }

    // Only an edge that matches the slab's lip follows the slab into grey and back.
    private void ShowCaptionEdge(BoxStyle style)
    {
        var grey = Styles.EdgeOf(Palette.Disabled);
        var (from, to) = State == ButtonState.Disabled ? (style.Lip.Color, grey) : (grey, style.Lip.Color);
        if (Face.Find<Label>() is { } caption && caption.Outline == from)
            caption.Outline = to;
    }

    private static BoxStyle Recoloured(BoxStyle style, Func<Color, Color> change) =>
        style with
        {
            Top = change(style.Top),
            Bottom = change(style.Bottom ?? style.Top),
            Lip = (Color.Lerp(style.Lip.Color, change(style.Lip.Color), 0.7f), style.Lip.Height),
        };
}
