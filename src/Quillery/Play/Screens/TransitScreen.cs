/*
 * Plays the change between two categories as one timed sequence of 2.7 seconds. Show takes the
 * finished and the coming category from the running game, fills the two cards, and calls
 * ChangeBackground, which puts the pieces at their starting places and runs the sequence held in
 * _change. The end of that sequence raises Completed. StartCardAnimation runs a separate sequence
 * that _change does not hold.
 */
using Quillery.Levels;
using Quillery.Ui;
using Quillery.Ui.Screens;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Screens;

/// <summary>Between two categories: slides the finished one's picture away and brings the next one's in.</summary>
internal sealed class TransitScreen : Screen
{
    private const float CardScale = 0.5f;
    private const float OffCanvas = 1000;
    /// <summary>
    /// The next card stops this far to the right inside _cards, and _cards then moves as far to the
    /// left, so the card ends at 750 - 750 = 0, the middle of the canvas.
    /// </summary>
    private const float CardSpacing = 750;
    private const float StampDrop = 2000;

    private static readonly Color Leaving = new(0.67058825f, 0.20784314f, 0.27058825f, 0.88235295f);
    private static readonly Color Arriving = new(0.32941177f, 0.16078432f, 0.5372549f, 0.88235295f);

    private readonly Box _backdrop = new Box(Leaving) { CatchesPointer = true }.Stretched();
    private readonly CategoryCard _current = new() { Name = "current" };
    private readonly CategoryCard _next = new() { Name = "next" };
    private readonly Node _cards = new();
    private readonly Box _stamp = Kit.Tick(160).Faded(0);
    private Sequence? _change;

    /// <summary>Raised when the next picture fills the canvas, unless the screen was hidden first.</summary>
    public event Action? Completed;

    public void SetCategories(CategoryInfo finished, CategoryInfo next)
    {
        _current.Show(finished);
        _next.Show(next);
    }

    public override void Show(bool back, bool immediate)
    {
        base.Show(back, immediate);
        // With no game or no active level the cards keep what SetCategories last gave them, and
        // the change still plays.
        if (GameController.Find() is { CurrentActiveLevel: { } level } game)
            SetCategories(
                level.CategoryInfo,
                game.GetCategoryInfoByGlobalLevelNumber(level.LevelData.GameLevelNumber + 1)
            );
        ChangeBackground();
    }

    public override void Hide(bool back, bool immediate)
    {
        base.Hide(back, immediate);
        // Killed rather than completed, so OnComplete does not run and Completed is not raised for
        // a hidden screen.
        _change?.Kill();
    }

    public void OnResetButton() => Show(back: false, immediate: false);

    /// <summary>Stamps the finished picture.</summary>
    public void StartCardAnimation()
    {
        _stamp.Faded(1).Scaled(0).At(0, StampDrop).KillTweens();
        _stamp
            .Sequence()
            .Insert(0, _stamp.ScaleTo(2, 0.25f).Eased(Easing.OutBack))
            .Insert(0, _stamp.MoveTo(Vec2.Zero, 0.25f))
            .Insert(0.1f, () => SoundManager.TryPlay(SoundNameContainer.Stamp, playDelay: 0.25f))
            .Insert(0.25f, _stamp.ScaleTo(2.5f, 0.15f).Eased(Easing.OutBack))
            .Insert(0.55f, _stamp.FadeTo(0, 0.15f).Eased(Easing.InQuad))
            .OnComplete(() => _cards.Active = true);
    }

    protected override Node Build() =>
        new Node().With(
            _backdrop,
            Kit.Glow(Stage.Height, Color.White.WithAlpha(0.3f)),
            _cards.With(_current, _next),
            _stamp
        );

    private void ChangeBackground()
    {
        // A finished run leaves the row shifted, the first card shrunk and the backdrop tinted, so
        // a replay has to set them back before it starts.
        _backdrop.Color = Leaving;
        _cards.At(0, 0);
        _current.At(0, 0).Scaled(1);
        _next.At(OffCanvas, 0).Scaled(CardScale);

        SoundManager.TryPlay(SoundNameContainer.TransitionScreenOnStart);
        _change?.Kill();
        // The first number is the start in seconds from the beginning, so steps overlap. The last
        // to end is the next card's growth, at 1.95 + 0.75 = 2.7, and Completed follows it.
        _change = this.Sequence()
            .Insert(0.5f, _current.ScaleTo(0.6f, 0.5f))
            .Insert(0.5f, () => SoundManager.TryPlay(SoundNameContainer.TransitionScreenSfx2))
            .Insert(0.5f, _next.MoveXTo(CardSpacing, 0.4f).Eased(Easing.InQuad))
            .Insert(0.95f, _current.ScaleTo(CardScale, 0.5f))
            .Insert(1.2f, _cards.MoveXTo(-CardSpacing, 0.6f).Eased(Easing.InQuad))
            .Insert(1.3f, _backdrop.TintTo(Arriving, 0.75f))
            .Insert(1.35f, _current.MoveXTo(-OffCanvas, 0.6f).Eased(Easing.InQuad))
            .Insert(1.35f, () => SoundManager.TryPlay(SoundNameContainer.TransitionScreenSfx1))
            .Insert(1.95f, _next.ScaleTo(1, 0.75f))
            .Insert(1.95f, () => SoundManager.TryPlay(SoundNameContainer.TransitionScreenOnFinish))
            .OnComplete(() => Completed?.Invoke());
    }
}
