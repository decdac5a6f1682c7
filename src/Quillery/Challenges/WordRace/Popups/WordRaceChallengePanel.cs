using Quillery.Challenges.WordRace.Widgets;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Challenges.WordRace.Popups;

/// <summary>What the running race and its results share: the road, the prize above it and the bar of chests below.</summary>
internal abstract class WordRaceChallengePanel : Popup
{
    protected const float HeadlineY = 528;
    protected const float MiddleY = 92;
    protected const float ButtonY = -648;
    private const float ChestBarY = -440;

    // The sheet stands a little below the middle of the screen, to leave the prize room over its top edge.
    private const float SheetY = -80;
    private const float SheetWidth = 980;
    private const float SheetHeight = 1540;

    // Without a connection, the well in the road's place shows the crossed-out signal over the reason.
    private const float NoSignalY = 110;
    private const float ReasonY = -150;

    // The round buttons in the sheet's top corners, help at the left and close at the right, stand in from its sides.
    protected const float CornerButtonInset = 44;
    protected const float CornerButtonDrop = 30;

    private static readonly Vec2 PrizePlace = (368, 560);

    private readonly Box _title = Kit.TitlePlate("").At(Anchor.Top, 0, 0);
    private readonly WordRaceRoad _road = new WordRaceRoad().At(0, MiddleY);
    private readonly Label _noInternetLabel = Kit.Paragraph(size: 42).Wrapped(820, 220).At(0, ReasonY);
    private readonly Box _noInternet = Kit.Well(WordRaceRoad.Extent.X, WordRaceRoad.Extent.Y).At(0, MiddleY);
    private readonly WordRaceChestBar _chestBar = new WordRaceChestBar().At(0, ChestBarY);
    private readonly PrizeRewardButton _prizeButton = new PrizeRewardButton().At(PrizePlace);
    private readonly Button _hideRewardInfoButton = new Button { Name = "hide rewards" }
        .Stretched()
        .Inactive();

    protected WordRaceChallengePanel()
    {
        _hideRewardInfoButton.Clicked += HideAllRewardInfo;
        _chestBar.OnRewardButtonClicked += id => OnRewardButtonClicked?.Invoke(id);
        _prizeButton.OnPrizeRewardButtonClicked += id => OnRewardButtonClicked?.Invoke(id);
    }

    /// <summary>A chest or the prize was pressed. Carries its stage's id.</summary>
    public event Action<string>? OnRewardButtonClicked;

    public virtual void Setup(WordRacePanelData data)
    {
        _title.Find<Label>()!.Phrase = Localized(data.LocalizationData.ChallengeName);
        _noInternetLabel.Phrase = Localized(data.LocalizationData.NoInternetLocalizationKey);
        _road.Active = !data.IsShowFirstScreen && data.IsInternetAvailable;
        _noInternet.Active = !data.IsShowFirstScreen && !data.IsInternetAvailable;
        _road.Show(data.Racers, data.Leader, data.MaxPoints, data.GetAvatarById);
        _chestBar.Show(data.Stages, data.PlayerData.Points);
        _prizeButton.Init(data.PrizeRewardData);
    }

    public void ShowStageReward(string stageId) => ShowRewardInfo(stageId, ofPrize: false);

    public void ShowPrizeReward() => ShowRewardInfo(stageId: null, ofPrize: true);

    public void HideAllRewardInfo() => ShowRewardInfo(stageId: null, ofPrize: false);

    public void ClosePopup() => Hide(cancelled: false);

    /// <summary>The popup's own parts, which lie on the sheet under the chests and the prize.</summary>
    protected abstract IEnumerable<Node> BuildParts();

    protected sealed override Node Build() =>
        Kit.Panel(SheetWidth, SheetHeight)
            .At(0, SheetY)
            .With(
                _title,
                _road,
                _noInternet.With(
                    Kit.Icon(Sprites.WifiOff, 240).Tinted(Palette.SoftInk).At(0, NoSignalY),
                    _noInternetLabel
                )
            )
            .With(BuildParts())
            .With(
                _hideRewardInfoButton,
                _chestBar,
                _prizeButton,
                Kit.CloseButton(ClosePopup).At(Anchor.TopRight, -CornerButtonInset, -CornerButtonDrop)
            );

    protected override void OnHiding()
    {
        base.OnHiding();
        HideAllRewardInfo();
    }

    private void ShowRewardInfo(string? stageId, bool ofPrize)
    {
        _chestBar.ShowRewardInfo(stageId);
        _prizeButton.SetActiveRewardInfo(ofPrize);
        _hideRewardInfoButton.Active = ofPrize || stageId is not null;
    }
}
