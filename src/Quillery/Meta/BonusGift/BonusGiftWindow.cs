/*
 * Runs the loop of watching a video and winning a prize. A click on the button subscribes to the
 * video's result and starts the video; a success draws a prize, pays it and then shows it, while
 * any other result pays nothing. The watching flag spans the time from click to result, blocking
 * both a second click and the closing of the window. Availability events from the ad manager set
 * the button's state in between.
 */
using Quillery.Ads;
using Quillery.Infrastructure.Windows;
using Quillery.Menus.Elements;
using Quillery.Meta.DailyGift;
using Quillery.Meta.Items;
using Quillery.Play;
using Quillery.Ui;

namespace Quillery.Meta.BonusGift;

/// <summary>Gives a prize by lot for each video that is watched to its end.</summary>
internal sealed class BonusGiftWindow : DialogWindow
{
    private readonly Node _giftPreview = Kit.Rays(BonusGiftButton.Picture, 620);
    private readonly GiftRewardContainer _rewardDisplay = new(span: 520);
    private readonly UIButton _watchButton = Kit.VideoButton("", width: 600).Named("watch");
    private readonly Label _explanation = Kit.Paragraph(Localized("WatchVideoForGift"));
    private bool _isWatching;

    [Inject]
    private readonly IRandomBonusGiftReward _randomReward = null!;

    [Inject]
    private readonly IAdManager _ads = null!;

    [Inject]
    private readonly GameController _game = null!;

    // The video takes a moment to cover the window, and its result must find the window still there.
    protected override bool CanClose => !_isWatching;

    protected override Dialog BuildDialog() =>
        Kit.RibbonDialog(
            Localized("bonusGift_title"),
            Close,
            Kit.Showcase(
                700,
                _giftPreview,
                _rewardDisplay,
                Kit.GlyphButton(Sprites.Info, Palette.Sky, size: 92)
                    .Named("chances")
                    .Docked(Anchor.BottomRight, -20, 20)
                    .With(new OpenWindowButton(WindowId.BonusGiftChance))
            ),
            _explanation,
            _watchButton
        );

    protected override Task Initialize()
    {
        SetAdsButtonInteractable(_ads.GetRewardedVideoIsAvailable());
        return Task.CompletedTask;
    }

    protected override void SubscribeUpdates()
    {
        _watchButton.Clicked += Watch;
        _ads.RewardVideoAvailable += OnVideoAvailable;
    }

    protected override void UnsubscribeUpdates()
    {
        _watchButton.Clicked -= Watch;
        _ads.RewardVideoAvailable -= OnVideoAvailable;
        // The result handler is added on each click, not in SubscribeUpdates; removing it here
        // does nothing when no video is pending.
        _ads.RewardedVideoResult -= OnVideoResult;
    }

    /// <summary>
    /// A new kind of prize in the configuration needs a case here. The id is worked out before the
    /// payment call is made, so an unknown one throws with nothing paid.
    /// </summary>
    private static string RewardIdOf(StoreItemId id) =>
        id switch
        {
            StoreItemId.Coins => "Coins",
            StoreItemId.Hints => "Hint",
            StoreItemId.Rockets => "Rocket",
            StoreItemId.Bullseye => "Bullseye",
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "A video cannot pay this."),
        };

    private void SetAdsButtonInteractable(bool isAvailable)
    {
        (_watchButton.Interactable, _watchButton.Label.Phrase) = (
            isAvailable,
            Localized(isAvailable ? "Watch" : "loading")
        );
        // Puts the usual text back after a refusal replaced it.
        _explanation.Phrase = Localized("WatchVideoForGift");
    }

    // A video may be loaded and still be refused, for one. Until another loads, the button would do nothing.
    private void ShowRefusal()
    {
        (_watchButton.Interactable, _watchButton.Label.Phrase) = (false, Localized("VideoRefused"));
        _explanation.Phrase = Localized("VideoRefusedExplained");
    }

    private void OnVideoAvailable(IAdManager sender, bool isAvailable) => SetAdsButtonInteractable(isAvailable);

    private void Watch()
    {
        // The button can still be clicked while the video is starting. A second subscription would
        // make one result draw and pay two prizes.
        if (_isWatching)
            return;
        _isWatching = true;
        // Subscribed before the video is asked for, so that a result raised during the call itself
        // is still heard.
        _ads.RewardedVideoResult += OnVideoResult;
        _ads.ShowRewardVideo(Placements.RewardedBonusGift);
    }

    private void OnVideoResult(IAdManager sender, RewardVideoResult result)
    {
        // Cleared first on every outcome, so that the window can close and the button can work
        // again even after a failure.
        _isWatching = false;
        _ads.RewardedVideoResult -= OnVideoResult;
        if (result != RewardVideoResult.Success)
        {
            Log.Info("Ads watched failed");
            if (result == RewardVideoResult.FailedToShow)
                ShowRefusal();
            return;
        }

        // Paid before it is shown, so that neither closing the window nor quitting can lose it.
        var reward = _randomReward.Get();
        _game.HandleSuccessWatchingAd(Placements.RewardedFreeGift, RewardIdOf(reward.Id), reward.Amount);
        Log.Info("Ads watched complete");
        (_watchButton.Interactable, _watchButton.Label.Phrase) = (
            _ads.GetRewardedVideoIsAvailable(),
            Localized("WatchAgain")
        );
        // Not awaited, because the prize is already paid and only its display remains.
        Present(reward).Forget();
    }

    private async Task Present(BonusGiftRewardConfig reward)
    {
        // Clears the prize of an earlier video, since the window can be used many times while
        // open.
        _rewardDisplay.CleanUp();
        await _rewardDisplay.Initialize(new(reward.Id, reward.Amount));
        // The gift picture stays until the prize is ready to take its place, so the showcase is
        // not left empty while it loads.
        _giftPreview.Active = false;
        await _rewardDisplay.Show();
    }
}
