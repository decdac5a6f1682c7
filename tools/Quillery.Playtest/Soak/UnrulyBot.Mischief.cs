/*
 * Supplies the random disturbances that the solving loop asks for through Misbehave, which draws
 * actions from a weighted table and pauses briefly after each. Actions run through Do, which then
 * restarts the game if it has quit and throws on lost level progress or a wrong coin counter.
 * Steps given a null name get the same checks but stay out of the action count and the history.
 * Choices come from the seeded _random, so adding or reordering draws changes what a seed plays.
 */
using Quillery.Play.Wheel;

namespace Quillery.Playtest.Soak;

// Everything that a player can do at the wrong moment.
internal sealed partial class UnrulyBot
{
    private static readonly string[] Languages = ["en", "es", "fr", "de", "ru"];
    private static readonly double[] ClockJumps = [0.2, 3, 9, 25, 24 * 8, 24 * 40];

    private (int Weight, Action Act)[] Mischief =>
        field ??= [
            (46, TapSomething),
            (10, Escape),
            (14, Scribble),
            (6, () => Do("tap anywhere", () => _player.TapAt(Anywhere()))),
            (4, () => Do("drag anywhere", () => _player.Trace([Anywhere(), Anywhere(), Anywhere()]))),
            (6, () => Do("idle", () => _player.Wait(_random.Between(1, 7)))),
            (4, () => Do("look", () => _player.Capture().Dispose())),
            (2, () => Do(_player.IsOnline ? "go offline" : "go online", () => _player.IsOnline = !_player.IsOnline)),
            (2, LoseFocus),
            (2, MoveClock),
            (1, ChangeLanguage),
            (2, () => Do("restart", Restart)),
        ];

    private void Misbehave(int times)
    {
        for (; times > 0; times--)
        {
            // The weights add up to 99, so the roll is 0 to 98, and each entry in turn takes its
            // weight off until the roll drops below zero. A roll of 50 passes TapSomething (50 -
            // 46 = 4) and lands on Escape (4 - 10 = -6).
            var roll = _random.Next(Mischief.Sum(each => each.Weight));
            Mischief.First(each => (roll -= each.Weight) < 0).Act();
            // Mostly too soon for the last thing to have finished.
            Do(null, () => _player.Frames(_random.Next(2) == 0 ? _random.Next(8) : _random.Next(60)));
        }
    }

    private Vec2 Anywhere() => Stage.Size * (_random.NextSingle(), _random.NextSingle());

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private void Escape() => Do("escape", () => _player.Escape());

    private void TapSomething()
    {
        // A board has dozens of cells, which would crowd out the buttons.
        var kinds = _player.Tappable.GroupBy(control => control.Name).ToList();
        if (kinds.Count == 0)
            return;

        var control = OneOf([.. OneOf(kinds)]);
        // The point is taken before the first tap, so the second goes to the same place even if
        // the control has moved or gone.
        var (point, twice) = (control.WorldCenter, _random.Next(4) == 0);
        Do($"{(twice ? "double-tap" : "tap")} {control.Name}", () => _player.TapAt(point));
        if (twice)
            Do(null, () => _player.Frames(_random.Next(10)).TapAt(point));
    }

    /// <summary>Drags over some letters of whichever wheel is showing, perhaps pressing Escape before letting go.</summary>
    private void Scribble()
    {
        if (_player.Tappable.OfType<LetterWheel>().FirstOrDefault() is not { LetterUIs.Count: > 0 } wheel)
            return;

        // A prefix of the shuffled tiles gives one to four different letters, or at most two on a
        // wheel of two.
        Vec2[] tiles = [.. wheel.LetterUIs.Select(tile => tile.WorldCenter)];
        _random.Shuffle(tiles);
        Do("scribble", () => _player.Trace(tiles[.._random.Next(1, Math.Min(tiles.Length, 4) + 1)], hold: true));
        if (_random.Next(8) == 0)
            Escape();
        Do(null, () => _player.Release());
    }

    private void LoseFocus()
    {
        Do("lose the focus", () => App.SetFocus(false));
        Do(null, () => _player.Frames(_random.Next(90)));
        App.SetFocus(true);
    }

    private void MoveClock()
    {
        var hours = OneOf(ClockJumps) * (_random.Next(3) == 0 ? -1 : 1);
        Do($"move the clock {hours} h", () => _player.MoveClock(TimeSpan.FromHours(hours)));
    }

    private void ChangeLanguage()
    {
        // Each button is looked for only when its turn comes, and a missing one is passed over
        // while the rest are still tried.
        foreach (var button in new[] { "settings", "language", OneOf(Languages), "confirm" })
            if (_player.CanTap(button))
                Do($"tap {button}", () => _player.Tap(button).Wait(0.6f));
    }
}
