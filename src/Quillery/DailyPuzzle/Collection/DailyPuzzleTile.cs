using Quillery.DailyPuzzle.Score;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.DailyPuzzle.Collection;

/// <summary>One picture of the month: unknown, a silhouette that is gathering stars, or finished.</summary>
internal sealed class DailyPuzzleTile : Box
{
    public static readonly Vec2 TileSize = (292, 392);

    // The moments at which new stars arrive, in seconds from the screen's opening.
    private const float FlightAt = 0.5f;
    private const float FillAt = 0.75f;
    private const float RevealAt = 1.1f;
    private const float RewardAt = 1.3f;
    private const float RewardGoneAt = 1.5f;
    private const float RevealSeconds = 0.25f;

    // Top to bottom in the tile: the picture, or its silhouette or a question mark, then the stars' bar, with its star
    // at the left end, and the coin it pays at the foot.
    private static readonly Vec2 QuestionPlace = (0, 30);
    private static readonly Vec2 SilhouettePlace = (0, 74);
    private static readonly Vec2 BarPlace = (22, -76);
    private static readonly Vec2 BarStarPlace = (-12, 3);
    private static readonly Vec2 RewardPlace = (0, -144);

    private readonly Image _unknown = Kit.Icon(Sprites.Question, 170).Tinted(Palette.Tan).At(QuestionPlace);
    private readonly Image _silhouette = Kit.Icon(null, 208).Tinted(Palette.Ink).Faded(0.55f).At(SilhouettePlace);
    private readonly Image _explored = Kit.Icon(null, 256).Named("picture");
    private readonly ProgressBar _progressBar = Kit.ProgressBar(216, 56, onPicture: true).At(BarPlace);
    private readonly Image _starTarget = Kit.Icon(Sprites.Star, 76).At(Anchor.Left, BarStarPlace.X, BarStarPlace.Y);
    private readonly Pill _reward = Kit.Tag("0", icon: Sprites.Coin).At(RewardPlace);
    private readonly ParticleEmitter _burst = new(Effects.Burst);
    private Sequence? _gain;

    public DailyPuzzleTile()
        : base(Styles.Well) =>
        this.Sized(TileSize.X, TileSize.Y)
            .Add(_unknown, _silhouette, _explored, _progressBar.With(_starTarget), _reward, _burst);

    /// <param name="onCompleted">Gets the tile's coin, once the new stars have completed the picture.</param>
    public void Setup(TileViewData data, Action<Node> onCompleted)
    {
        _gain?.Kill();
        (_silhouette.Sprite, _explored.Sprite, _explored.Scale) = (data.Item.Silhouette, data.Item.Picture, 1);
        _reward.Text = $"{data.RewardAmount}";
        _reward.Active = data.State != DailyPuzzleTileState.Explored;
        _progressBar.Showing(data.CurrentScoresAmount, data.ScoresAmountToOpenTile);
        ShowState(data.State);
        if (data.ScoresAmountChange > 0)
            _gain = Gain(data, onCompleted);
    }

    /// <summary>Skips to the end of the stars' arrival, reward included.</summary>
    public void Finish() => _gain?.Complete();

    private void ShowState(DailyPuzzleTileState state)
    {
        _unknown.Active = state == DailyPuzzleTileState.Unexplored;
        _silhouette.Active = _progressBar.Active = state == DailyPuzzleTileState.InProgress;
        _explored.Active = state == DailyPuzzleTileState.Explored;
        Style =
            _explored.Active ? Styles.Prized
            : _silhouette.Active ? Styles.Card
            : Styles.Well;
    }

    private Sequence Gain(TileViewData data, Action<Node> onCompleted)
    {
        var (stars, need) = (data.CurrentScoresAmount + data.ScoresAmountChange, data.ScoresAmountToOpenTile);
        var gain = this.Sequence()
            .Insert(FlightAt, () => AnimateStarsProgress(data.ScoresAmountChange))
            .Insert(FillAt, () => _progressBar.Active = true)
            .Insert(FillAt, _progressBar.FillTo((float)stars / need, RevealAt - FillAt).Eased(Easing.OutQuad))
            .Insert(RevealAt, () => _progressBar.Label.Text = $"{stars} / {need}");
        if (stars < need)
            return gain.Insert(RevealAt, () => ShowState(DailyPuzzleTileState.InProgress));

        return gain.Insert(RevealAt, Reveal)
            .Insert(RevealAt, _explored.ScaleTo(1, RevealSeconds).From(0).Eased(Easing.OutQuad))
            .Insert(RewardAt, () => onCompleted(_reward.Find<Image>()!))
            .Insert(RewardGoneAt, () => _reward.Active = false);
    }

    private void Reveal()
    {
        ShowState(DailyPuzzleTileState.Explored);
        _burst.Play();
        SoundManager.TryPlay(SoundNameContainer.SoftMagic);
    }

    private void AnimateStarsProgress(int stars)
    {
        // No stars fly to a screen that the player has left.
        if (!IsInteractable || DailyPuzzlesScoreWidget.Shared is not { } widget)
            return;
        widget.SetVisible(true, animated: false);
        widget.AddStarsToProgress(stars, _starTarget.WorldPosition, _starTarget.Scale);
    }
}
