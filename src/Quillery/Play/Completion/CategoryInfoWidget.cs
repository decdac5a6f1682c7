/*
 * Shows the finished level and, at the end of a category, plays the change to the category's
 * reward. SetCategoryInfo fills in the texts and colours, and Reset puts the parts into their
 * opening state. AnimateChalice then brings up the trophy, and AnimateCategoryInfo fades the
 * level's parts out and the reward in. Both animations move the same nodes that Reset restores, so
 * Reset has to come before they are played again. They return their sequences so that a caller can
 * time other steps by them.
 */
using Quillery.Play.Celebration;
using Quillery.Ui;

namespace Quillery.Play.Completion;

/// <summary>The level's medallion in a laurel wreath, which gives way to a trophy when the category ends.</summary>
internal sealed class CategoryInfoWidget : Node
{
    /// <summary>
    /// Counted in characters, spaces included; a longer name is broken at its spaces.
    /// </summary>
    private const int LongestUnbrokenName = 7;
    private const float CompletedFontSize = 84;
    private const float CongratulationsFontSize = 70;
    /// <summary>
    /// Paces the change to congratulations: the old verdict has faded by 0.2 seconds, its text is
    /// swapped at that moment while it is invisible, and the new one fades in from 0.3 to 0.5.
    /// </summary>
    private const float ChangeSeconds = 0.2f;
    private const int SparksPerSqueeze = 105;

    private static readonly Vec2 TrophyPlace = (0, 370);

    // The medallion stands a little above the middle in its wreath; the category's name fills its upper part and the
    // level's number its lower, and the ribbon with the verdict hangs below it.
    private static readonly Vec2 WreathPlace = (0, 10);
    private static readonly Vec2 MedallionPlace = (0, 30);
    private static readonly Vec2 MedallionSize = (440, 452);
    private static readonly Vec2 NamePlace = (0, 66);
    private static readonly Vec2 LevelNumberPlace = (0, -74);
    private static readonly Vec2 VerdictPlace = (0, -320);

    // The category's reward in the medallion's place: a trophy, and a pile of coins at either side of its foot.
    private static readonly Vec2 RewardTrophyPlace = (0, -10);
    /// <summary>
    /// The right-hand pile; the left one negates X and so stands at (-165, -130).
    /// </summary>
    private static readonly Vec2 CoinPilePlace = (165, -130);

    private readonly Node _halo = new RaysRotationAnimation(1300, Palette.Gold.Lighter(0.5f).WithAlpha(0.55f));
    private readonly Image _laurelWreath = Kit.Icon(Sprites.Laurel, 740).At(WreathPlace);
    private readonly Box _medallion = new Box(Palette.Accent) { Size = MedallionSize }.At(MedallionPlace);
    private readonly Label _categoryNameText = Kit.Caption(size: 68).Wrapped(340, 150).At(NamePlace);
    private readonly Label _levelNumberText = Kit.Caption(size: 52, width: 320)
        .Tinted(Palette.Gold)
        .At(LevelNumberPlace);
    private readonly Image _ribbon = Kit.Ribbon("").At(VerdictPlace);
    private readonly Node _rays = Kit.Rays(size: 620).At(TrophyPlace);
    private readonly Image _trophy = Kit.Icon(Sprites.Trophy, 210).At(TrophyPlace);
    private readonly ParticleEmitter _trophySparks = new(Effects.Burst with { Speed = (300, 1900), Life = (0.5f, 1) });
    private readonly Node _reward = new Node().With(
        Kit.Glow(640),
        Kit.Icon(Sprites.Trophy, 330).At(RewardTrophyPlace),
        Kit.Icon(Sprites.CoinPile, 190).At(-CoinPilePlace.X, CoinPilePlace.Y),
        Kit.Icon(Sprites.CoinPile, 190).At(CoinPilePlace)
    );

    public CategoryInfoWidget() =>
        Add(
            _halo,
            _laurelWreath,
            _medallion.With(_categoryNameText, _levelNumberText),
            _reward,
            _ribbon,
            _rays,
            _trophySparks.At(TrophyPlace),
            _trophy
        );

    /// <summary>
    /// The verdict is the label inside the ribbon, so fading it leaves the ribbon itself in view.
    /// </summary>
    private Label Verdict => _ribbon.Find<Label>()!;

    public void SetCategoryInfo(Phrase name, int levelNumber, Color packColor)
    {
        // Given as a function, so that the line breaks are worked out from the name's text
        // whenever the phrase is evaluated, not once here.
        _categoryNameText.Phrase = new(() => OnePerLine($"{name}"));
        _levelNumberText.Phrase = Localized("LevelNumber", levelNumber);
        _medallion.Color = Color.White;
        _medallion.Style = Styles.Slab(packColor) with
        {
            Border = (Palette.Gold, 12),
            Lip = (Styles.EdgeOf(Palette.Gold), 12),
        };
        // Both texts take the edge colour of the pack, the same colour family as the slab they
        // stand on.
        _categoryNameText.Outline = _levelNumberText.Outline = Styles.EdgeOf(packColor);
    }

    public void Reset()
    {
        // Restores the wording and the larger font, which AnimateCategoryInfo replaces. The
        // wreath's Y of 10 below must match WreathPlace, since that animation moves it to -40.
        SetVerdict(Localized("Completed"), CompletedFontSize);
        (_halo.Alpha, _medallion.Alpha, Verdict.Alpha) = (1, 1, 1);
        (_laurelWreath.Scale, _laurelWreath.Y, _reward.Alpha) = (1, 10, 0);
        // The rays and the trophy are hidden by scale, not by alpha: AnimateChalice only scales
        // them up, so they would stay invisible if their alpha were left at 0 by an earlier run.
        _rays.Faded(1).Scaled(0);
        _trophy.Faded(1).Scaled(0);
    }

    public Tween AnimateLevelNumber() => _levelNumberText.ScaleTo(1, 0.4f).From(0).Eased(Easing.OutBack);

    /// <summary>The trophy springs up and is squeezed twice, with a shower of sparks each time.</summary>
    public Sequence AnimateChalice()
    {
        // Each squeeze takes 0.65 seconds, flat for 0.45 and tall for 0.2, with the sparks in
        // between, so the two end at 1.3. The rays are inserted at fixed times and run beside the
        // first squeeze.
        var chalice = this.Sequence();
        for (var squeeze = 0; squeeze < 2; squeeze++)
            chalice
                .Append(_trophy.ScaleTo((1.9f, 1), 0.45f))
                .Append(() => _trophySparks.Emit(SparksPerSqueeze))
                .Append(_trophy.ScaleTo((1.2f, 1.7f), 0.2f));

        return chalice
            .Insert(0, _rays.ScaleTo(1, 0.1f))
            .Insert(0.2f, _rays.ScaleTo(0.6f, 0.3f))
            .Append(() =>
            {
                // These two tweens are started by the callback and are not part of the sequence,
                // which therefore doesn't wait the 0.3 seconds they take.
                _trophy.ScaleTo(1.5f, 0.3f).Eased(Easing.OutBack);
                _rays.FadeTo(0, 0.3f);
            });
    }

    /// <summary>Turns from the level to congratulations on the whole category.</summary>
    public Sequence AnimateCategoryInfo() =>
        this.Sequence()
            .Append(Verdict.FadeTo(0, ChangeSeconds))
            .Join(_medallion.FadeTo(0, ChangeSeconds))
            .Join(_halo.FadeTo(0, ChangeSeconds))
            .Join(_trophy.FadeTo(0, 0.25f))
            .Join(_laurelWreath.ScaleTo(0.8f, ChangeSeconds))
            .Join(_laurelWreath.MoveYTo(-40, ChangeSeconds))
            .Insert(ChangeSeconds, () => SetVerdict(Localized("Congratulations"), CongratulationsFontSize))
            .Insert(ChangeSeconds + 0.1f, Verdict.FadeTo(1, ChangeSeconds))
            .Insert(ChangeSeconds + 0.1f, _reward.FadeTo(1, ChangeSeconds));

    /// <summary>
    /// "Animals" has 7 characters and stays as it is; "Big Cats" has 8 and becomes two lines. A
    /// long name without spaces is unchanged and left to the label's own wrapping.
    /// </summary>
    private static string OnePerLine(string name) => name.Length > LongestUnbrokenName ? name.Replace(' ', '\n') : name;

    /// <summary>
    /// Text and size change together, because the longer congratulations are set at 70 where the
    /// usual verdict has 84.
    /// </summary>
    private void SetVerdict(Phrase text, float fontSize) => (Verdict.Phrase, Verdict.FontSize) = (text, fontSize);
}
