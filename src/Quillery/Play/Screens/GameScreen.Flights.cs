/*
 * Starts hint flights from the button of the hint used, and holds the medal flights of the
 * challenge bar. Hint flights share one object, so settling the level can land them all at once,
 * while medal flights are finished separately when a level is completed.
 */
using Quillery.Play.Flights;

namespace Quillery.Play.Screens;

// What flies across the screen. The hints' targets are screen points.
internal sealed partial class GameScreen
{
    private readonly HintFlights _hintFlights = new();

    public bool IsPlayingRocketAnimation => _hintFlights.IsPlayingRocketAnimation;

    /// <summary>The flights that the challenge bar asks for.</summary>
    public MedalFlights MedalFlights =>
        field ??= Add(
            new MedalFlights(SelectedLetters, LetterWheelView.LetterWheel, ChallengesBarContainer)
                .Named("MoveObjectsAnimationContainer")
                .Stretched()
        );

    /// <summary>
    /// The button's position is read at launch, so the flight starts from where the button then
    /// stands.
    /// </summary>
    public void StartBulbAnimation(Vec2 targetPosition, Action? onComplete) =>
        _hintFlights.StartBulb(HintBulbButton.WorldPosition, targetPosition, onComplete);

    public void StartDartAnimation(Vec2 targetPosition, Action? onComplete) =>
        _hintFlights.StartDart(HintTargetButton.WorldPosition, targetPosition, onComplete);

    public void StartRocketAnimation(Vec2 targetPosition, float duration, string curveId, Action? onComplete) =>
        _hintFlights.StartRocket(HintRocketButton.WorldPosition, targetPosition, duration, curveId, onComplete);

    public void StartMultipleRocketsAnimation(
        IReadOnlyList<Vec2> targetPositions,
        Action<int>? onRocketAnimationFinish,
        Action? onComplete
    ) => _hintFlights.StartVolley(HintRocketButton.WorldPosition, targetPositions, onRocketAnimationFinish, onComplete);

    /// <summary>
    /// Unlike the hints' targets, the end point is an anchored position. It needs no screen
    /// instance, and the caller gets the tween to control.
    /// </summary>
    public static Tween MoveObjectLocally(
        Node target,
        Vec2 toAnchoredPosition,
        float duration,
        bool faceMovementDirection
    ) => target.FlyTo(toAnchoredPosition, duration, FlightCurves.Down, Easing.Linear, faceMovementDirection);
}
