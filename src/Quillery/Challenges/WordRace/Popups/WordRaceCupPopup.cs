using Quillery.Challenges.Configs;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Sounds;

namespace Quillery.Challenges.WordRace.Popups;

/// <summary>The winner's cup, which jumps in and spills its prizes. The entrance plays once in a run.</summary>
internal sealed class WordRaceCupPopup : Popup
{
    private const float HopSeconds = 0.25f;
    private const float SquashSeconds = 0.1f;
    private const float SlideSeconds = 0.5f;
    private const float HeadlineAt = 0.1f;
    private const float LandingAt = 2 * HopSeconds;
    private const float PrizesAt = 1.75f;
    private const float CupScale = 1.5f;
    private const float CupRestY = -400;
    private const float PrizeSize = 220;
    private const float RaysSize = 960;
    private const float SparklesSize = 760;

    /// <summary>How far either side of the cup the confetti is fired from.</summary>
    private const float ConfettiSpread = 500;
    private const float ConfettiY = -60;

    private static readonly Vec2 HeadlinePlace = (0, 660);
    private static readonly Vec2 ClaimPlace = (0, -600);

    // The cup stands in the middle of its light, a little below the centre of the screen.
    private static readonly Vec2 LightPlace = (0, -20);

    // The prizes spill onto an arc over the cup: the coins at its top, the bulb and the target lower on either side.
    private static readonly Vec2 MiddlePrizePlace = (0, 410);
    private static readonly Vec2 SidePrizePlace = (300, 340);

    private readonly Image _cup = new(RaceArt.Cup) { Size = 420, Pivot = Anchor.Bottom };
    private readonly Image _headline = Kit.Ribbon(Localized("TournamentCup")).At(HeadlinePlace);
    private readonly UIButton _claimButton = Kit.GoButton(Localized("Claim")).Named("claim cup").At(ClaimPlace);
    private readonly RewardIcon _bulb = Prize(Sprites.Bulb, RewardIndex.Bulb).At(-SidePrizePlace.X, SidePrizePlace.Y);
    private readonly RewardIcon _coin = Prize(Sprites.CoinPile, RewardIndex.Coin).At(MiddlePrizePlace);
    private readonly RewardIcon _target = Prize(Sprites.Target, RewardIndex.Target).At(SidePrizePlace);
    private Action<Node>? _onClaimButtonClick;

    protected override AnimType Animation => AnimType.Fade;

    /// <param name="onClaimButtonClick">Pays the prize. It is given the coins' icon to fly them from.</param>
    public void Bind(Action<Node> onClaimButtonClick) => _onClaimButtonClick = onClaimButtonClick;

    public override void Init()
    {
        base.Init();
        _claimButton.Clicked += Claim;
        AnimContainer.FindAll<ParticleEmitter>().ForEach(particles => particles.Play());
        SoundManager.TryPlay(SoundNameContainer.ConfettiExplosionLong);
        SoundManager.TryPlay(SoundNameContainer.RewardBoxOpen);
        SoundManager.TryPlay(SoundNameContainer.CategoryFinished);
        PlayEntrance();
    }

    // With no sheet under the cup, one shade would leave the main screen legible through it.
    protected override Node BuildShade() => Kit.Shade().With(Kit.Shade());

    protected override Node Build() =>
        new Node()
            .Stretched()
            .With(
                Kit.Rays(size: RaysSize).At(LightPlace),
                _bulb,
                _coin,
                _target,
                _cup,
                new ParticleEmitter(Effects.Twinkle).Sized(SparklesSize).At(LightPlace),
                _headline,
                _claimButton,
                new ParticleEmitter(Effects.Confetti with { Direction = (55, 90) }).At(-ConfettiSpread, ConfettiY),
                new ParticleEmitter(Effects.Confetti with { Direction = (90, 125) }).At(ConfettiSpread, ConfettiY)
            );

    private static RewardIcon Prize(Sprite icon, string rewardId) =>
        Kit.Reward(icon, $"x{WordRaceChallenge.CupPrize[rewardId]}", PrizeSize);

    private void PlayEntrance()
    {
        var entrance = this.Sequence()
            .Append(_cup.ScaleTo(CupScale / 2, HopSeconds).From(0).Eased(Easing.Linear))
            .Join(_cup.MoveYTo(0, HopSeconds).From(2 * CupRestY).Eased(Easing.Linear))
            .Append(_cup.MoveYTo(CupRestY, HopSeconds).Eased(Easing.Linear))
            .Join(_cup.ScaleTo(CupScale, HopSeconds).Eased(Easing.OutQuad))
            .Append(_cup.ScaleTo((CupScale, 1.3f), SquashSeconds).Eased(Easing.OutQuad))
            .Append(_cup.ScaleTo(CupScale, SquashSeconds).Eased(Easing.OutQuad))
            .Insert(HeadlineAt, _headline.MoveYTo(_headline.Y, SlideSeconds).From(2000).Eased(Easing.OutQuad))
            .Insert(LandingAt, _claimButton.MoveXTo(_claimButton.X, SlideSeconds).From(-1000).Eased(Easing.OutQuad));
        foreach (var prize in (Node[])[_bulb, _coin, _target])
            entrance
                .Insert(PrizesAt, prize.ScaleTo(1, SlideSeconds).From(0).Eased(Easing.OutQuad))
                .Insert(PrizesAt, prize.MoveTo(prize.Position, SlideSeconds).From(Vec2.Zero).Eased(Easing.OutBack));
    }

    private void Claim()
    {
        Hide(cancelled: false);
        _onClaimButtonClick?.Invoke(_coin);
    }
}
