using Quillery.Challenges.Actions;
using Quillery.Challenges.Bars;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Challenges.WordRace.Badges;

/// <summary>The race's badge during a level: it counts the level's medals, which fly to it from their letter.</summary>
internal sealed class GameScreenWordRaceChallengeButton
    : ChallengeWidgetBadge,
        IChallengeActionObserver,
        IChallengeProgressBarUpdate,
        IChallengeWordRaceMoveLetter,
        IChallengeResetUnfinalizedPoints
{
    private const float PulseSize = 0.7f;
    private const float PulseSeconds = 0.5f;

    private readonly GameScreenChallengeBarView _bar;
    private readonly Image _medalIcon = Kit.Icon(Sprites.Medal, 92).At(0, 22);
    private readonly Label _count = Kit.Caption("0", 34, 76);

    public GameScreenWordRaceChallengeButton(GameScreenChallengeBarView bar)
    {
        (_bar, Size) = (bar, GameScreenChallengeBarView.BadgeSize);
        Add(
            Kit.Pressable()
                .Named("race badge")
                .Stretched()
                .Showing(new Box(Styles.Glass).Sized(88, 42).At(0, -42).With(_count), _medalIcon)
        );
    }

    public override void Init(ChallengeProgress progress, TimeSpan remainingTime)
    {
        base.Init(progress, remainingTime);
        UpdateProgress(progress);
    }

    public void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish) =>
        _count.Text = $"{progress.UnFinalizedLevelPoints}";

    void IChallengeResetUnfinalizedPoints.Process(string challengeId) => _count.Text = "0";

    void IChallengeWordRaceMoveLetter.Process(string challengeId, char letter, bool fromWheel)
    {
        var finish = _bar.PointOf(_medalIcon);
        if (fromWheel)
            _bar.MedalFlights.MoveObjectFromLettersWheelByLetter($"{letter}", FlyingMedal, finish, Pulse);
        else
            _bar.MedalFlights.MoveObjectFromLettersBarByLetterChar(letter, FlyingMedal, finish, Pulse);
    }

    private static Node FlyingMedal() =>
        Kit.Icon(Sprites.Medal, 110).Named("flying medal").With(Kit.Particles(Effects.Trail).Sized(30));

    private void Pulse()
    {
        SoundManager.TryPlay(SoundNameContainer.ChallengeWordRaceUpdatePointsTick);
        _medalIcon.KillTweens(complete: true);
        _medalIcon.PunchScale(PulseSize, PulseSeconds, vibrato: 1);
    }
}
