using Quillery.DailyChallenge.Views;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.DailyChallenge.Status;

/// <summary>The banner that celebrates a completed day.</summary>
internal interface IRibbonView
{
    void SetText(Phrase text);

    Task AnimateShow();

    Task AnimateHide();

    void Hide();
}

/// <summary>A trophy over a ribbon, in a burst of confetti.</summary>
internal sealed class RibbonView : FadingView, IRibbonView
{
    private const float FadeSeconds = 0.35f;

    private readonly Image _ribbon = Kit.Ribbon("");

    public RibbonView()
        : base(FadeSeconds) => Add(Kit.Particles(Effects.Confetti), Kit.Rays(Sprites.Trophy, 520).At(0, 250), _ribbon);

    public void SetText(Phrase text) => _ribbon.Find<Label>()!.Phrase = text;

    public Task AnimateShow()
    {
        Active = true;
        SoundManager.TryPlay(SoundNameContainer.LevelComplete);
        return Fade(0, 1);
    }

    public async Task AnimateHide()
    {
        if (await Fade(1, 0))
            Hide();
    }

    // Switched off as well, so that the rays stop turning.
    public void Hide()
    {
        SetAlpha(0);
        Active = false;
    }
}

/// <summary>Plays the ribbon.</summary>
internal interface IRibbonPresenter
{
    Task AnimateShow();

    Task AnimateHide();
}

/// <inheritdoc cref="IRibbonPresenter"/>
internal sealed class RibbonPresenter : IRibbonPresenter
{
    private readonly IRibbonView _view;

    public RibbonPresenter(IRibbonView ribbonView)
    {
        _view = ribbonView;
        _view.SetText(Localized("WordChallenge_YouDidIt"));
        _view.Hide();
    }

    public Task AnimateShow() => _view.AnimateShow();

    public Task AnimateHide() => _view.AnimateHide();
}
