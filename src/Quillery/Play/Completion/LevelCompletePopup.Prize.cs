/*
 * Plays the last part of the popup's timeline once a category is complete. PlayFinalSteps appends
 * CelebrateCategory after the bar has advanced; when there are coins to give, that clears room and
 * hands over to OfferGift, whose timeline ends with the get-reward button showing. From there
 * nothing moves on by itself: GetReward, run by the button's click, flies the coins in and passes
 * TransitToMainScreen along as the next step. ResetPrize has to run before each showing, which
 * ResetView sees to.
 */
using Quillery.Play.Celebration;
using Quillery.Play.Flights;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Completion;

// The end of a category: confetti, the trophy, and the gift that jumps off the bar to be opened.
internal sealed partial class LevelCompletePopup
{
    private const float TrophyPauseSeconds = 0.85f;
    private const float MakeRoomSeconds = 0.4f;
    private const float GiftJumpSeconds = 1;
    private const float GiftSparklesSize = 520;

    /// <summary>
    /// The bar is centred at x -70 and is 660 wide, so its right end lies at 260, under the gift.
    /// </summary>
    private static readonly Vec2 GiftOnBar = (300, -370);
    private static readonly Vec2 GiftOnOffer = (0, -100);
    private static readonly Vec2 CategoryInfoAboveGift = (0, 540);
    private static readonly Vec2 GetRewardPlace = (0, -470);

    private readonly GiftBoxOpenAnimation _giftBox = new();
    private readonly Node _rays = Kit.Rays(size: 640);
    private readonly ParticleEmitter _giftParticles = Kit.Particles(Effects.Twinkle)
        .Sized(GiftSparklesSize)
        .At(GiftOnOffer);
    private readonly UIButton _getRewardButton = Kit.GoButton(Localized("TapToGet"), width: 600, height: 156)
        .Named("get reward")
        .At(GetRewardPlace);

    private static ConfettiVFX Confetti => WorldspaceVFXRenderer.Instance.ConfettiVFX;

    private void ResetPrize()
    {
        _giftParticles.Active = _getRewardButton.Active = false;
        // Only the gift fades in with the bar, in AdvanceProgressBar; the rays stay transparent
        // until OfferGift.
        _rays.Faded(0).At(GiftOnBar);
        _giftBox.Faded(0).At(GiftOnBar).Reset();
    }

    private Sequence CelebrateCategory()
    {
        var celebration = this.Sequence()
            .Append(() =>
            {
                _intelligence.Hide();
                Confetti.Play();
                SoundManager.TryPlay(SoundNameContainer.CategoryFinished);
            })
            .Append(_categoryInfoWidget.AnimateChalice())
            .Wait(TrophyPauseSeconds);

        // A category that is played again has no prize left to give.
        if (_result.CoinsAwarded <= 0)
            return celebration.Append(TransitToMainScreen);

        return celebration
            .Append(_categoryInfoWidget.AnimateCategoryInfo())
            .Join(_categoryInfoWidget.MoveTo(CategoryInfoAboveGift, MakeRoomSeconds).Eased(Easing.InOutQuad))
            .Join(_progressBar.FadeTo(0, MakeRoomSeconds))
            .Join(TotalScore.FadeTo(0, MakeRoomSeconds))
            .Append(OfferGift());
    }

    private Sequence OfferGift()
    {
        var path = new Trajectory().Create(GiftOnBar, GiftOnOffer, FlightCurves.Jump);
        // Inserted times count from the start of the jump. At 0.7 s OutExpo has covered about 99%
        // of the path, so the button appears with the gift all but landed.
        return this.Sequence()
            .Append(this.Animate(0, 1, GiftJumpSeconds, t => _giftBox.At(path.GetPosition(t))).Eased(Easing.OutExpo))
            .Join(_rays.MoveTo(GiftOnOffer, 0.5f))
            .Insert(0.3f, () => SoundManager.TryPlay(SoundNameContainer.BoxJump))
            .Insert(0.5f, _rays.FadeTo(1, 0.4f))
            .Insert(0.7f, () => _giftBox.Grow())
            .Insert(0.7f, () => _giftParticles.Active = _getRewardButton.Active = true)
            .Insert(0.7f, _getRewardButton.ScaleTo(1, EntranceSeconds).From(0.5f).Eased(Easing.OutBack));
    }

    private void GetReward()
    {
        _giftBox.OpenBoxAnimation(_result.CoinsAwarded);
        Confetti.Stop();
        // Hiding the button here keeps a second tap from starting another flight and another exit.
        _giftParticles.Active = _getRewardButton.Active = false;
        _game.FlyInPrize(Enumerable.Repeat(_giftBox.CoinRectT, _result.CoinsAwarded), TransitToMainScreen);
    }
}
