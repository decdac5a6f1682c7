namespace Quillery.Ui.PopUpStack;

/// <summary>A message on a sheet of paper. Its header, picture, text and two buttons are each optional.</summary>
internal sealed class PopUpView : Node
{
    private const float PictureSize = 320;
    private const float ButtonSpacing = 30;
    private const float PairedButtonWidth = (Dialog.ContentWidth - ButtonSpacing) / 2;
    private const float Overshoot = 1.2f;

    private static readonly Curve OutBack = new(new(0, 0, OutSlope: Overshoot + 3), new(1, 1));

    private readonly Dialog _sheet = new("");
    private readonly Image _picture = Kit.Icon(null, PictureSize);
    private readonly Label _text = Kit.Paragraph();
    private readonly UIButton _acknowledge;
    private readonly UIButton _cancel;
    private readonly Row _buttons;
    private readonly Padding _paddingUnderHeader;
    private Tween? _animation;

    public PopUpView()
    {
        _acknowledge = Kit.GoButton("", () => AcknowledgeButtonPressed?.Invoke()).Named("acknowledge");
        _cancel = Kit.Button("", Palette.Indigo, () => CancelButtonPressed?.Invoke()).Named("cancel");
        _buttons = Kit.Row(ButtonSpacing, _cancel, _acknowledge);
        _paddingUnderHeader = _sheet.Padding;
        Add(_sheet.With(_picture, _text, _buttons));
        Configure(default);
        Hide();
    }

    /// <summary>In seconds, for growing in and for fading out.</summary>
    public float AnimationDuration { get; init; } = 0.3f;

    /// <summary>For a picture that is a white glyph, which would be lost on the paper.</summary>
    public Color PictureTint
    {
        init => _picture.Color = value;
    }

    public event Action? OnStartShow;

    public event Action? OnStartHide;

    public event Action? OnFinishHide;

    public event Action? AcknowledgeButtonPressed;

    public event Action? CancelButtonPressed;

    public void Configure(PopUpConfiguration configuration)
    {
        _sheet.Plate.Active = Fill(_sheet.Title, configuration.HeaderText);
        _sheet.Padding = _sheet.Plate.Active
            ? _paddingUnderHeader
            : _paddingUnderHeader with
            {
                Top = _paddingUnderHeader.Bottom,
            };
        _picture.Sprite = configuration.Sprite;
        _picture.Active = configuration.Sprite is not null;
        _text.Active = Fill(_text, configuration.Text);
        _acknowledge.Active = Fill(_acknowledge.Label, configuration.AcknowledgeButtonText);
        _cancel.Active = Fill(_cancel.Label, configuration.CancelButtonText);
        _buttons.Active = _acknowledge.Active || _cancel.Active;
        _acknowledge.Width = _cancel.Width =
            _acknowledge.Active && _cancel.Active ? PairedButtonWidth : Kit.ButtonWidth;
    }

    /// <summary>Hides at once.</summary>
    public void Hide()
    {
        Begin(OnStartHide);
        Alpha = 0;
        OnFinishHide?.Invoke();
    }

    /// <summary>Grows in, and takes clicks once it has.</summary>
    public Task AnimateShow()
    {
        Begin(OnStartShow);
        Alpha = 1;
        _animation = this.ScaleTo(1, AnimationDuration).From(0).Eased(OutBack).OnComplete(() => SetLocked(false));
        return _animation.Task;
    }

    public async Task AnimateHide()
    {
        Begin(OnStartHide);
        var fade = _animation = this.FadeTo(0, AnimationDuration).From(1);
        await fade;
        if (fade.IsComplete)
            OnFinishHide?.Invoke();
    }

    /// <summary>Gives the label its text, and tells whether there is any.</summary>
    private static bool Fill(Label label, Phrase? text)
    {
        label.Phrase = text ?? "";
        return !string.IsNullOrEmpty(label.Text);
    }

    // Left to run, an overtaken fade would hide the top pop-up, and an overtaken growth would unlock a hidden one.
    private void Begin(Action? announce)
    {
        _animation?.Kill();
        announce?.Invoke();
        SetLocked(true);
    }

    private void SetLocked(bool isLocked) => Interactable = BlocksPointer = !isLocked;
}
