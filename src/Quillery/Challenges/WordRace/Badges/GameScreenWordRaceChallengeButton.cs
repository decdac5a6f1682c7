/*
 * Shows the medals of the current level as a bare number and sends a medal flying to the badge for
 * each letter that earns one. The letter's event chooses where the flight starts, the bar view
 * runs the flight, and Pulse is handed over as its callback. The number comes from progress
 * updates, not from the flights.
 */
using Quillery.Challenges.Actions;
using Quillery.Challenges.Bars;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Challenges.WordRace.Badges;

/// <summary>The race's badge during a level: it counts the level's medals, which fly to it from their letter.</summary>
internal sealed class GameScreenWordRaceChallengeButton(GameScreenChallengeBarView bar)
    : GameScreenBadge("race badge", Sprites.Medal),
        IChallengeActionObserver,
        IChallengeWordRaceMoveLetter,
        IChallengeResetUnfinalizedPoints
{
    private const float PulseSize = 0.7f;
    private const float PulseSeconds = 0.5f;

    public override void Init(ChallengeProgress progress, TimeSpan remainingTime)
    {
        base.Init(progress, remainingTime);
        // This badge uses the bar only as a backing for its number, so the fill is put at zero and
        // not touched again here.
        Bar.Fill = 0;
        UpdateProgress(progress);
    }

    public override void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish) =>
        Bar.Label.Text = $"{progress.UnFinalizedLevelPoints}";

    void IChallengeResetUnfinalizedPoints.Process(string challengeId) => Bar.Label.Text = "0";

    void IChallengeWordRaceMoveLetter.Process(string challengeId, char letter, bool fromWheel)
    {
        // The end point is measured for each flight, so it matches where the picture is at that
        // moment.
        var finish = bar.PointOf(Picture);
        if (fromWheel)
            bar.MedalFlights.MoveObjectFromLettersWheelByLetter($"{letter}", FlyingMedal, finish, Pulse);
        else
            bar.MedalFlights.MoveObjectFromLettersBarByLetterChar(letter, FlyingMedal, finish, Pulse);
    }

    private static Node FlyingMedal() =>
        Kit.Icon(Sprites.Medal, 110).Named("flying medal").With(Kit.Particles(Effects.Trail).Sized(30));

    private void Pulse()
    {
        SoundManager.TryPlay(SoundNameContainer.ChallengeWordRaceUpdatePointsTick);
        // Completing a punch that is still running brings the picture back to its resting size.
        // Without this, medals landing less than half a second apart would start from a swollen
        // scale and could leave it distorted.
        Picture.KillTweens(complete: true);
        Picture.PunchScale(PulseSize, PulseSeconds, vibrato: 1);
    }
}
