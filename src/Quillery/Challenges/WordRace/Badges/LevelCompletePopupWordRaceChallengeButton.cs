/*
 * Plays the race's progress on the card shown after a level. Init shows the place and the points
 * as they stand, and PerformUpdateProgress then builds one sequence: medal flight, count, bar
 * fill, new place and, if a chest was reached, its flash. The caller's callback runs once the
 * sequence is built, so it must not be taken as a sign that the animation is over. Both entry
 * points expect word race progress and fail on the cast otherwise.
 */
using Quillery.Challenges.Bars;
using Quillery.Ui;
using Quillery.Ui.Sounds;
using Quillery.Utilities.Splines;

namespace Quillery.Challenges.WordRace.Badges;

/// <summary>The race's card after a level: a medal flies in, the level's medals are counted up, and a chest flashes.</summary>
internal sealed class LevelCompletePopupWordRaceChallengeButton : LevelCompleteBadge
{
    /// <summary>
    /// Also the moment at which the count begins, so changing it moves both together.
    /// </summary>
    private const float FlightSeconds = 1;
    private const float FlightEndScale = 0.7f;
    private const float PulseSize = 0.7f;
    private const float PulseSeconds = 0.3f;
    private const float CountSeconds = 0.4f;

    private static readonly Vec2 FlightStart = (400, 200);
    private static readonly (Vec2 First, Vec2 Second) FlightControls = ((-200, 150), (-300, 100));

    private readonly Image _medalIcon = Kit.Icon(Sprites.Medal, 76);
    private readonly Pill _rank = Kit.Badge("", Palette.Video, 58).Named("race place");
    /// <summary>
    /// Kept from the latest progress because ShowPoints receives only numbers and cannot tell
    /// whether a chest is left.
    /// </summary>
    private bool _hasChestAhead;

    public LevelCompletePopupWordRaceChallengeButton()
        : base("race card", RaceArt.Cup, Palette.Video)
    {
        Bar.Add(_medalIcon.At(Anchor.Right, -20, 6));
        Picture.Add(_rank.At(Anchor.BottomRight, -26, 26));
    }

    public override void Init(ChallengeProgress progress, TimeSpan remainingTime)
    {
        var race = (WordRaceChallengeProgress)progress;
        // Set before the base call, so that points written during it already have the right form.
        _hasChestAhead = race.HasChestAhead;
        base.Init(progress, remainingTime);
        ShowRank(race);
    }

    /// <summary>Reports that it has finished as soon as it has begun.</summary>
    public override void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish)
    {
        var race = (WordRaceChallengeProgress)progress;
        _hasChestAhead = race.HasChestAhead;
        // Puts the bar at the share for LevelPoints before the fill animation takes it further.
        Bar.Fill = race.ShareOf(race.LevelPoints);
        // The count is inserted at 1 s, as the medal lands, and so overlaps the icon's 0.3 s
        // punch. The fill is appended and waits for what comes before it. The place changes only
        // after the fill, so the old one stands until then.
        var sequence = this.Sequence()
            .Append(MoveMedalWhenProgressRelease())
            .Insert(FlightSeconds, ChangeProgressTextAnimation(race, CountSeconds))
            .Append(ProgressImageFillAnimation(race, CountSeconds))
            .Append(() =>
            {
                ShowRank(race);
                SoundManager.TryPlay(SoundNameContainer.ChallengeWordRaceUpdatePointsTick);
            });
        // With a capacity of 10, 10 earned points flash the chest and 9 do not. Once the last
        // chest is behind the player, nothing flashes however many points there are.
        if (race.HasChestAhead && race.EarnedPoints >= race.LevelPointsCapacity)
            sequence
                .Append(() => SoundManager.TryPlay(SoundNameContainer.ChallengeWordRaceUnlockReward))
                .Append(RewardUnlockedAnimation());
        onFinish?.Invoke();
    }

    // After the last chest there is nothing to count towards.
    protected override void ShowPoints(int points, int capacity) =>
        Bar.Label.Text = _hasChestAhead ? $"{points}/{capacity}" : $"{points}";

    /// <summary>
    /// Positions count from zero, so the leader's 0 is shown as 1.
    /// </summary>
    private void ShowRank(WordRaceChallengeProgress race) => _rank.Text = $"{race.PlayerPosition + 1}";

    private Sequence MoveMedalWhenProgressRelease()
    {
        // The medal is added as soon as the sequence is built and exists only for the flight. Its
        // Destroy step comes before the icon's punch, so the icon seems to take it in.
        var medal = Add(Kit.Icon(Sprites.Medal, 110).Named("flying medal").At(FlightStart));
        return this.Sequence()
            .Append(() => SoundManager.TryPlay(SoundNameContainer.ChallengeWordRaceMoveMedal))
            .Append(
                medal
                    .MoveAlongCurve(FlightStart, FlightControls, PointOf(_medalIcon), FlightSeconds)
                    .Eased(Easing.InOutQuad)
            )
            .Join(medal.ScaleTo(FlightEndScale, FlightSeconds))
            .Append(medal.Destroy)
            .Append(_medalIcon.PunchScale(PulseSize, PulseSeconds, vibrato: 1));
    }
}
