using Quillery.DailyChallenge.Views;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Tutorial;

/// <summary>The rules of the challenge, on the first visit.</summary>
internal interface ITutorialAnimationView
{
    event Action? OnAcknowledgeButtonPressed;

    /// <summary>Takes clicks once it has faded in.</summary>
    Task AnimateShow();

    void Hide();

    Task AnimateHide();

    void Lock();

    void Unlock();
}

/// <summary>Three rules under a finger that keeps swiping a word.</summary>
internal sealed class TutorialAnimationView : FadingView, ITutorialAnimationView
{
    private const float FadeSeconds = 0.5f;

    public TutorialAnimationView()
        : base(FadeSeconds) =>
        this.Stretched()
            .Add(
                Kit.Shade(),
                Kit.Dialog(
                    Localized("WordChallenge_HowToPlay"),
                    new SwipeDemonstration(),
                    Kit.Column(
                        18,
                        Rule(ChallengeLook.Emblem, Localized("WordChallenge_RuleBoard")),
                        Rule(Sprites.Heart, Localized("WordChallenge_RuleLives")),
                        Rule(Sprites.Clock, Localized("WordChallenge_RuleDaily"))
                    ),
                    Kit.GoButton(Localized("WordChallenge_LetsPlay"), () => OnAcknowledgeButtonPressed?.Invoke())
                )
            );

    public event Action? OnAcknowledgeButtonPressed;

    public async Task AnimateShow()
    {
        // Nothing behind it is to be touched while it fades in.
        Active = BlocksPointer = true;
        if (await Fade(0, 1))
            Unlock();
    }

    // Switched off as well, so that the demonstration stops.
    public void Hide()
    {
        SetAlpha(0);
        Active = false;
    }

    public Task AnimateHide()
    {
        Lock();
        return Fade(1, 0);
    }

    private static Row Rule(Sprite icon, Phrase text) =>
        Kit.Row(30, Kit.Icon(icon, 110), Kit.Paragraph(text, 42, 610).Aligned(Anchor.Left));
}
