/*
 * Adds the player's place and a results tag to the main screen tile. The place is redrawn at each
 * progress update, while the tag stays hidden until SetupResultView swaps it for the countdown.
 */
using Quillery.Challenges.Widget;
using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Badges;

/// <summary>The race's tile on the main screen: the cup, with the player's place once they have a medal.</summary>
internal sealed class MainScreenWordRaceChallengeButton : MainScreenBadge
{
    private readonly Pill _rank = Kit.Badge("", Palette.Video, 68).Named("race place").At(Anchor.TopRight, -14, -14);
    private readonly Pill _resultView = Kit.FeatureTag(Localized("WordRace_Results")).UnderTile().Inactive();

    public MainScreenWordRaceChallengeButton()
        : base("word race", RaceArt.Cup, Palette.Accent) => Tile.Showing(_rank, _resultView);

    public override void Init(ChallengeProgress progress, TimeSpan remainingTime)
    {
        base.Init(progress, remainingTime);
        // Sets the place at once, or the pill would stand empty until the first update.
        UpdateProgress(progress);
    }

    public override void UpdateProgress(ChallengeProgress progress)
    {
        // A player with no points has the place hidden. With 1 point at position 2, the pill shows
        // 3, since positions count from zero.
        _rank.Active = progress.LevelPoints > 0;
        _rank.Text = $"{((WordRaceChallengeProgress)progress).PlayerPosition + 1}";
    }

    public override void SetupResultView()
    {
        base.SetupResultView();
        _resultView.Active = true;
    }
}
