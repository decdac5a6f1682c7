using Quillery.Ui;

namespace Quillery.Menus.Home;

/// <summary>How the play button looks for the next level.</summary>
internal enum PlayButtonState
{
    Regular = 0,
    Hard = 1,
}

/// <summary>Names the next level, and turns red under a warning tag when that level is a hard one.</summary>
internal sealed class MainScreenPlayButton : Node
{
    private const float ButtonWidth = 640;
    private const float ButtonHeight = 180;

    private readonly UIButton _regular;
    private readonly UIButton _hard;

    public MainScreenPlayButton()
    {
        Add(_regular = PlayButton(Palette.Go), _hard = PlayButton(Palette.Alert).Inactive());
        _hard.Showing(Kit.Tag(Localized("HardLevel")).At(Anchor.Top, 0, 4));
    }

    public event Action? PlayButtonPressed;

    public void SetButtonText(Phrase text) => _regular.Label.Phrase = _hard.Label.Phrase = text;

    public void SetButtonState(PlayButtonState state) =>
        (_regular.Active, _hard.Active) = state switch
        {
            PlayButtonState.Regular => (true, false),
            PlayButtonState.Hard => (false, true),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };

    private UIButton PlayButton(Color color) =>
        Kit.Button("", color, () => PlayButtonPressed?.Invoke(), ButtonWidth, ButtonHeight).Named("play");
}
