/*
 * Plays the reveal of a card in two halves, with a gap that belongs to the caller. HalfRotate ends
 * with the case at zero width, the caller then swaps the faces inside CardCaseTransform, and
 * LastHalfRotate opens it out again. Initialize hides everything first, and the continue button's
 * state also decides whether the window may close.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.Cards.Views;

/// <summary>Presents one card: it comes in face down and turns over, and then a tap anywhere closes the window.</summary>
internal sealed class CardCollectionCardWindow : ModalWindow
{
    private const float CardScale = 2.3f;
    private const float PauseSeconds = 0.25f;
    private const float EntranceSeconds = 0.4f;
    private const float HalfTurnSeconds = 0.2f;

    private readonly Image _ribbon = Kit.Ribbon(Localized("cards_title_locale"));
    private readonly Label _textContinue = Kit.Caption(Localized("tap_to_continue"), 56, 960);
    private readonly UIButton _continueButton = Kit.Pressable().Named("continue");
    private readonly Node _rays = Kit.Rays(size: 1000).With(Kit.Particles(Effects.Burst));

    /// <summary>Holds the card's faces, and turns them.</summary>
    public Node CardCaseTransform { get; } = new Node().Sized(0);

    /// <summary>
    /// False from Initialize until the end of LastHalfRotate, so the reveal cannot be cut short.
    /// </summary>
    protected override bool CanClose => _continueButton.Interactable;

    private Node[] Dressing => [_rays, _ribbon, _textContinue];

    /// <summary>Brings the card in and turns it until it is seen edge on.</summary>
    public async Task HalfRotate()
    {
        // The steps take 0.25 + 0.4 + 0.25 + 0.2 seconds, 1.1 in all.
        await Delay(PauseSeconds);
        // Scaled to zero before it is made active, so that the card does not flash at full size.
        CardCaseTransform.Scaled(0).Active = true;
        await this.Sequence()
            .Append(CardCaseTransform.ScaleTo(CardScale, EntranceSeconds).Eased(Easing.OutBack))
            .Wait(PauseSeconds)
            .Append(CardCaseTransform.ScaleTo((0, CardScale), HalfTurnSeconds).Eased(Easing.InQuad));
    }

    /// <summary>Finishes the turn, and lets the player go on.</summary>
    public async Task LastHalfRotate()
    {
        SoundManager.TryPlay(SoundNameContainer.SoftMagic);
        // Only the width has to grow, from 0 to 2.3; the height is already there.
        await CardCaseTransform.ScaleTo(CardScale, HalfTurnSeconds).Eased(Easing.OutQuad);
        foreach (var part in Dressing)
        {
            part.Scaled(0).Active = true;
            // Not awaited, so the three parts pop up together and the button works at once,
            // without waiting for them.
            _ = part.ScaleTo(1, EntranceSeconds).Eased(Easing.OutBack);
        }
        _continueButton.Interactable = true;
    }

    protected override Node Build() =>
        Kit.Shade()
            .With(_rays, CardCaseTransform, _ribbon.At(0, 590), _textContinue.At(0, -720), _continueButton.Stretched());

    protected override Task Initialize()
    {
        _continueButton.Interactable = false;
        // The case is hidden along with the dressing, and HalfRotate brings it back after its
        // first pause.
        foreach (var part in Dressing.Append(CardCaseTransform))
            part.Active = false;
        return Task.CompletedTask;
    }

    protected override void SubscribeUpdates() => _continueButton.Clicked += Close;

    protected override void UnsubscribeUpdates() => _continueButton.Clicked -= Close;
}
