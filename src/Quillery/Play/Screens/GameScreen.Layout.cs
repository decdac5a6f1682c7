using Quillery.Menus.Rewards;
using Quillery.Meta.Wheel.Widgets;
using Quillery.Play.Board;
using Quillery.Play.Selection;
using Quillery.Play.Tutorials;
using Quillery.Play.Wheel;
using Quillery.Ui;

namespace Quillery.Play.Screens;

// From the bottom up: the wheel between two columns of buttons, the swiped word between two widgets, and the board,
// which takes whatever height the top bar and a banner ad leave.
internal sealed partial class GameScreen
{
    private const float TopBarHeight = 170;
    private const float DailyScoreHeight = 110;
    private const float LessonHeight = 220;
    private const float BoardMargin = 32;
    private const float WheelY = 372;
    private const float WordY = 778;
    private const float BoardBottom = 866;
    private const float ButtonsX = 438;
    private const float ButtonsPitch = 226;
    private const float CornerX = 292;
    private const float CornerY = 72;

    /// <summary>The columns bow out: their middle buttons stand this much farther out than those above and below.</summary>
    private const float ColumnBow = 6;

    /// <summary>The room between the top bar and the board.</summary>
    private const float BoardGap = 16;

    // The widgets either side of the swiped word; the challenges' badges a little lower, as they are two high.
    private const float ChallengesX = 412;
    private const float ChallengesDrop = 26;
    private const float SpinCoinsX = 414;

    // Between the widgets either side of the swiped word.
    private const float InstructionWidth = 580;

    private readonly Node _boards = new();
    private readonly Box _fade = Kit.Shade().Inactive();

    public WordBoardGrid WordBoardGrid { get; } = new();

    public WordBoardList WordBoardList { get; } = new();

    public LetterWheelView LetterWheelView { get; } = new();

    public ShuffleWheelButton ShuffleWheelButton => LetterWheelView.ShuffleWheelButton;

    public SelectedLetters SelectedLetters { get; } = new();

    public ExtraWordsButton ExtraWordsButton { get; } = new();

    public UIButton WatchAdButton { get; } =
        Kit.Pressable(Styles.GlassButton)
            .Named("watch ad")
            .With(new GameScreenWatchAdButton())
            .Sized(Kit.SideButtonSize.X, Kit.SideButtonSize.Y)
            .Showing(
                Kit.Icon(Sprites.CoinPile, 104).At(0, 8),
                Kit.VideoTag($"+{GameController.CoinsAmountForWatchingAdOnGameScreen}").At(0, -70)
            )
            .Inactive();

    /// <summary>Left of the swiped word: room for two small badges, one above the other.</summary>
    public Node ChallengesBarContainer { get; } = Slot("challenge bar", 232, 170);

    /// <summary>Right of the swiped word.</summary>
    public Node SpinCoinsSlot { get; } = Slot("spin coins slot", 232, 130);

    public WheelSpinCoinsWidget SpinCoinsWidget { get; } = new(slides: true);

    /// <summary>At the wheel's lower left.</summary>
    public Node DictionarySlot { get; } = Slot("dictionary slot", 100, 100);

    /// <summary>At the wheel's lower right.</summary>
    public Node TasksSlot { get; } = Slot("tasks slot", 100, 100);

    /// <summary>Where the swiped word was. It lies behind the row, so that praise never hides the next word.</summary>
    public Node PraiseSlot { get; } = Slot("praise slot", 600, 130);

    /// <summary>Dims the screen behind a tutorial.</summary>
    public void SetFade(bool isActive) => _fade.Active = isActive;

    protected override Node Build()
    {
        FitBoards(roomAbove: 0);
        Attach(new TutorialViewInstaller(_tutorialView));
        return new Node().With(
            _boards.With(WordBoardGrid.Stretched(), WordBoardList.Stretched()),
            LetterWheelView.At(Anchor.Bottom, 0, WheelY),
            ShuffleWheelButton.At(Anchor.Bottom, -ButtonsX + ColumnBow, WheelY + ButtonsPitch),
            WatchAdButton.At(Anchor.Bottom, -ButtonsX - ColumnBow, WheelY),
            ExtraWordsButton.At(Anchor.Bottom, -ButtonsX + ColumnBow, WheelY - ButtonsPitch),
            HintBulbButton.At(Anchor.Bottom, ButtonsX - ColumnBow, WheelY + ButtonsPitch),
            HintTargetButton.At(Anchor.Bottom, ButtonsX + ColumnBow, WheelY),
            HintRocketButton.At(Anchor.Bottom, ButtonsX - ColumnBow, WheelY - ButtonsPitch),
            DictionarySlot.At(Anchor.Bottom, -CornerX, CornerY),
            TasksSlot.At(Anchor.Bottom, CornerX, CornerY),
            ChallengesBarContainer.At(Anchor.Bottom, -ChallengesX, WordY - ChallengesDrop),
            SpinCoinsSlot.At(Anchor.Bottom, SpinCoinsX, WordY).With(SpinCoinsWidget),
            PraiseSlot.At(Anchor.Bottom, 0, WordY),
            SelectedLetters.At(Anchor.Bottom, 0, WordY),
            _hintFlights.Stretched(),
            FullCanvas(_fade),
            _tutorialView,
            _hintSelectOverlay
                .Stretched()
                .With(
                    FullCanvas(Kit.Blocker()),
                    Kit.Caption(Localized("ChooseCell"), 50).Wrapped(InstructionWidth, 130).At(Anchor.Bottom, 0, WordY)
                )
        );
    }

    private static Node Slot(string name, float width, float height) => new() { Name = name, Size = (width, height) };

    private void FitBoards(float roomAbove) =>
        _boards.Stretched(BoardMargin, TopBarHeight + BoardGap + roomAbove, BoardMargin, BoardBottom);
}
