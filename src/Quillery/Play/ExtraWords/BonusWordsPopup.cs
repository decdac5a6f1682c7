using Quillery.Ads;
using Quillery.Menus.Widgets;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Sounds;

namespace Quillery.Play.ExtraWords;

/// <summary>Lists the level's extra words over the bar that they fill, and hands out the bonus. Takes the list of words.</summary>
internal sealed class BonusWordsPopup : Popup<IReadOnlyList<string>>
{
    public const string PopupId = "bonus_words_menu";

    public static readonly PopupKey<IReadOnlyList<string>> Key = new(PopupId);

    private const int FlyingCoins = 7;
    private const float GiftX = 300;

    // The strip under the words: the bar at its left, and the gift at its end in front of its rays, a little raised.
    private const float StripHeight = 210;
    private const float RaysRise = 10;
    private const float CoinSize = 90;
    private const float SparkleHeight = 90;

    private readonly ExtraWordList _words = new();
    private readonly ProgressBar _bar = Kit.ProgressBar(660).Docked(Anchor.Left);
    private readonly Node _rays = Kit.Rays(size: 250).At(GiftX, RaysRise);
    private readonly RewardIcon _gift = Kit.Reward(Sprites.GiftRed, "", 190).At(GiftX, 0);
    private readonly Node _coinSpawnPoint = new Node().Sized(CoinSize).At(GiftX, 0);
    private readonly ParticleEmitter _sparkle = Kit.Particles(Effects.Twinkle)
        .Sized(Dialog.ContentWidth, SparkleHeight);
    private readonly UIButton _claim = Kit.GoButton(Localized("Collect"), width: 330).Named("collect");
    private readonly UIButton _adClaim = Kit.VideoButton(Localized("Claimx2"), width: 420).Named("claim x2");
    private readonly UIButton _close = Kit.Button(Localized("Close"), Palette.Sky, width: 420)
        .Sounding(SoundNameContainer.ButtonCloseClick)
        .Named("close");

    [Inject]
    private readonly IAdManager _adManager = null!;

    private bool _canShowAd;
    private int _currentFoundExtraWords;
    private int _wordCountToBonus;
    private int _rewardCount;
    private bool _isRewardAvailable;

    public BonusWordsPopup()
    {
        _claim.Clicked += () => OnClaimButtonClick?.Invoke();
        _adClaim.Clicked += () => OnAdClaimButtonClick?.Invoke();
        _close.Clicked += () => Hide(cancelled: true);
    }

    public event Action? OnClaimButtonClick;

    public event Action? OnAdClaimButtonClick;

    public void SetCurrentFoundExtraWords(int count) => _currentFoundExtraWords = count;

    public void SetWordCountToBonus(int count) => _wordCountToBonus = count;

    public void SetRewardCount(int coins) => _rewardCount = coins;

    public void SetIsRewardAvailable(bool isAvailable) => _isRewardAvailable = isAvailable;

    /// <summary>Shows what the setters were last given.</summary>
    public void UpdateUI()
    {
        _canShowAd = _adManager.GetRewardedVideoIsAvailable();
        UpdateUIStateSubjectToAvailabilityReward(_isRewardAvailable);
        _bar.Showing(_currentFoundExtraWords, _wordCountToBonus);
        _gift.Amount.Text = $"x{_rewardCount}";
        _sparkle.Active = _isRewardAvailable;
    }

    /// <summary>A full bar can be claimed, or claimed twice over for a video; otherwise there is only the way out.</summary>
    public void UpdateUIStateSubjectToAvailabilityReward(bool isAvailable)
    {
        _claim.Active = isAvailable;
        _adClaim.Active = isAvailable && _canShowAd;
        _close.Active = !isAvailable;
        AnimateRays(isAvailable);
    }

    /// <summary>The rays turn by themselves while they are shown.</summary>
    public void AnimateRays(bool isShown) => _rays.Active = isShown;

    /// <summary>Flies coins that were just credited from the gift to the counter.</summary>
    public void AnimateGetReward(int amount) =>
        CoinWidgetPresenter.Instance.FlyIn(amount, Enumerable.Repeat(_coinSpawnPoint, FlyingCoins));

    protected override Node Build() =>
        Kit.Dialog(
            title: Localized("ExtraWords"),
            _words,
            new Node().Sized(Dialog.ContentWidth, StripHeight).With(_rays, _bar, _coinSpawnPoint, _gift, _sparkle),
            Kit.Row(30, _claim, _adClaim, _close)
        );

    protected override void OnShowing(IReadOnlyList<string> input) => _words.Show(input);
}
