using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Sounds;
using Quillery.Utilities.Splines;

namespace Quillery.Challenges.Rewards;

/// <summary>What a challenge's reward panel is shown with.</summary>
/// <param name="BadgePosition">Where the challenge's badge lies, from which the chest flies in.</param>
internal sealed record ChallengeRewardInput(Vec2 BadgePosition, string ChallengeId);

/// <summary>A chest flies in from its challenge's badge, springs open and waits to be claimed.</summary>
internal sealed class ChestChallengeRewardPanel : Popup<ChallengeRewardInput>
{
    public static readonly PopupKey<ChallengeRewardInput> Key = new(ChallengePopups.Reward);

    private const float FlightSeconds = 0.5f;
    private const float FadeSeconds = 0.45f;
    private const float FadeAlpha = 0.9f;
    private const float SwingAt = 0.4f;
    private const float LandingSeconds = 0.2f;
    private const float FrameSeconds = 0.03f;
    private const float RewardsSeconds = 0.3f;
    private const float StartScale = 0.35f;
    private const float RewardSize = 230;
    private const float RewardPitch = 250;
    private const float RewardsLine = 200;

    /// <summary>How far the outer rewards hang below the middle of their arc, per place squared.</summary>
    private const float RewardsDroop = 36;

    private static readonly Vec2 AboveBadge = (0, 100);
    private static readonly Vec2 RestingPlace = (0, -300);
    private static readonly (Vec2 First, Vec2 Second) FlightControls = ((20, 80), (0, 50));
    private static readonly Vec2 LandingSquash = (0.1f, -0.1f);

    private static readonly Vec2 TitlePlace = (0, 560);
    private static readonly Vec2 ClaimPlace = (0, -710);

    // The light behind the whole panel stands a little above its middle, where the chest opens.
    private static readonly Vec2 BackLightPlace = (0, 120);

    // Around the chest's middle: the rays and the sparkles rise above it, as from its open lid, the shadow lies at its foot.
    private static readonly Vec2 RaysPlace = (0, 60);
    private static readonly Vec2 SparklesPlace = (0, 160);
    private static readonly Vec2 SparklesArea = (760, 620);
    private static readonly Vec2 ShadowPlace = (0, -205);

    // The shade is deep, as two; in one fill, since each costs a pass over the whole window.
    private readonly Box _fadeImage = Kit.Shade(Palette.DeepShade)
        .With(Kit.Glow(2000, Palette.Accent.Darker(0.45f)).At(BackLightPlace));
    private readonly Image _title = Kit.Ribbon(Localized(ChestChallengeRewardModel.RewardNameLocalizationKey))
        .At(TitlePlace);
    private readonly Node _chest = new();
    private readonly Image _chestImage = Kit.Icon(null, 512);
    private readonly Node _chestRays = Kit.Rays(size: 760).At(RaysPlace);
    private readonly Node _rewardViews = new();
    private readonly ParticleEmitter _starsParticle = new(Effects.Burst with { Burst = 36, Speed = (600, 1700) });
    private readonly ParticleEmitter _glowsParticle = new ParticleEmitter(Effects.Twinkle) { Size = SparklesArea }.At(
        SparklesPlace
    );
    private readonly Image _shadow = Kit.Glow(720, Palette.Ink.Darker(0.6f)).At(ShadowPlace);

    private readonly Node _spiltCoins = new Node().With(
        Kit.Icon(Sprites.CoinPile, 210).At(-255, -145),
        Kit.Icon(Sprites.CoinPile, 170).At(250, -160)
    );

    private readonly UIButton _claimButton = Kit.GoButton(Localized("Challenge_TapToClaim"), width: 620)
        .Named("claim")
        .At(ClaimPlace);

    private ChallengeRewardData _reward = null!;
    private Vec2 _badgePosition;

    public ChestChallengeRewardPanel()
    {
        _shadow.Scale = (1, 0.22f);
        _claimButton.Clicked += Claim;
    }

    /// <summary>Carries the place from which the coins fly. Raised once for each showing.</summary>
    public event Action<Node>? OnCollectButtonClicked;

    /// <summary>The challenge for which the popup was last shown.</summary>
    public string? ChallengeId { get; private set; }

    public override bool CanAndroidBackClosePopup => false;

    protected override AnimType Animation => AnimType.Fade;

    protected override float AnimDuration => 0.2f;

    public void Setup(ChallengeRewardData reward)
    {
        _reward = reward;
        _title.Find<Label>()!.Phrase = reward.RewardName;
    }

    public void StartAnimation()
    {
        var start = _badgePosition + AboveBadge;
        ResetView(start);
        this.Sequence()
            .Append(_chest.MoveAlongCurve(start, FlightControls, RestingPlace, FlightSeconds).Eased(Easing.InQuad))
            .Join(_chest.ScaleTo(1, FlightSeconds).Eased(Easing.OutQuad))
            .Join(_fadeImage.FadeTo(FadeAlpha, FadeSeconds))
            .Insert(SwingAt, () => SoundManager.TryPlay(SoundNameContainer.TransitionScreenSfx2))
            .Append(Land)
            .Append(_chestImage.PunchScale(LandingSquash, LandingSeconds, vibrato: 0))
            .Wait(FrameSeconds)
            .Append(() => _chestImage.Sprite = ChallengeArt.OpeningChest(_reward.IconId, 1))
            .Wait(FrameSeconds)
            .Append(() => _chestImage.Sprite = ChallengeArt.OpeningChest(_reward.IconId, 2))
            .Wait(FrameSeconds)
            .Append(Open);
    }

    protected override Node BuildShade() => _fadeImage;

    protected override Node Build() =>
        new Node()
            .Stretched()
            .With(
                _chest.With(_chestRays, _shadow, _chestImage, _spiltCoins, _glowsParticle, _starsParticle),
                _rewardViews,
                _title,
                _claimButton
            );

    protected override void OnShowing(ChallengeRewardInput input) =>
        (_badgePosition, ChallengeId) = (input.BadgePosition, input.ChallengeId);

    private void ResetView(Vec2 start)
    {
        this.KillTweens();
        _rewardViews.DestroyChildren();
        _glowsParticle.Stop();
        _glowsParticle.Clear();
        _fadeImage.Alpha = 0;
        _claimButton.Active = _title.Active = _chestRays.Active = _shadow.Active = _spiltCoins.Active = false;
        _chestImage.Sprite = ChallengeArt.Chest(_reward.IconId);
        _chest.At(start).Scaled(StartScale);
    }

    private void Land()
    {
        _shadow.Active = _spiltCoins.Active = true;
        SoundManager.TryPlay(SoundNameContainer.BoxJump);
    }

    private void Open()
    {
        _chestImage.Sprite = ChallengeArt.OpenChest(_reward.IconId);
        SoundManager.TryPlay(SoundNameContainer.RewardBoxOpen);
        _starsParticle.Play();
        _glowsParticle.Play();
        foreach (var node in (Node[])[_chestRays, _title, _claimButton])
        {
            node.Active = true;
            node.Scaled(0).ScaleTo(1, RewardsSeconds).Eased(Easing.OutBack);
        }
        GenerateRewardViewsWithData(_reward.Rewards);
    }

    /// <summary>Lifts the rewards out of the chest into an arc above it.</summary>
    private void GenerateRewardViewsWithData(IReadOnlyDictionary<string, int> rewards)
    {
        var place = -(rewards.Count - 1) / 2f;
        foreach (var (id, amount) in rewards)
        {
            var view = _rewardViews.Add(Kit.Reward(ChallengeArt.Reward(id), $"x{amount}", RewardSize).At(RestingPlace));
            view.MoveTo((place * RewardPitch, RewardsLine - place * place * RewardsDroop), RewardsSeconds);
            view.Scaled(0).ScaleTo(1, RewardsSeconds);
            place++;
        }
    }

    private void Claim()
    {
        if (!_claimButton.Active)
            return;
        _claimButton.Active = false;
        OnCollectButtonClicked?.Invoke(_chest);
    }
}
