/*
 * Presents the finished race through one entry, SetResultsViewData, which hands the inner snapshot
 * to the inherited Setup and then fills in the winner's portrait and name, the player's place and
 * the button's text. BuildParts only lays these nodes out around the headline's line; their
 * content comes from the results. The winner is the snapshot's leader, while the player's place
 * comes separately as a rank.
 */
using Quillery.Challenges.WordRace.Widgets;
using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Popups;

/// <summary>The race once its time has run out: who won, and where the player came.</summary>
internal sealed class WordRaceResultsPanel : WordRaceChallengePanel
{
    private const float TextWidth = 440;
    /// <summary>
    /// The text spans 440 / 2 either side of 46, so from -174 to 266, which leaves 15 clear of the
    /// wreath's right edge at -324 + 135 = -189.
    /// </summary>
    private const float TextX = 46;

    // The winner's portrait in a wreath at the left; beside it, down from the headline's line, who won, their name and
    // where the player came.
    private const float WreathX = -324;
    private const float WreathLine = 26;
    private const float PortraitInWreath = 12;
    private const float WinnerLine = 108;
    private const float NicknameLine = 42;
    private const float PlaceLine = -46;

    private readonly Portrait _winnerIcon = new(170);
    private readonly Label _winnerLabel = Kit.Text(size: 40, width: TextWidth, color: Palette.SoftInk);
    private readonly Label _winnerNickname = Kit.Text(size: 72, width: TextWidth, color: Palette.Accent);
    private readonly Label _place = Kit.Text(size: 44, width: TextWidth);
    private readonly UIButton _closeButton = Kit.GoButton("").Named("close results");

    public WordRaceResultsPanel() => _closeButton.Clicked += ClosePopup;

    public void SetResultsViewData(WordRaceResultsPanelData results)
    {
        var (data, keys) = (results.PanelData, results.PanelData.LocalizationData);
        Setup(data);
        // The ring turns gold only when the winner is the player.
        _winnerIcon.Show(data.GetAvatarById(data.Leader.AvatarId), data.Leader.IsPlayer);
        _winnerLabel.Phrase = Localized(keys.WinnerLocalizationKey);
        _winnerNickname.Phrase = data.Leader.ShownName;
        // Ranks count from 0, so the winner's 0 is written as place 1 and a rank of 2 as place 3.
        _place.Phrase = Localized(keys.WinnerDescriptionKey, results.PlayerRank + 1);
        // Offline, the player's place is left out, but the winner is still named.
        _place.Active = data.IsInternetAvailable;
        _closeButton.Label.Phrase = Localized(keys.CloseButtonKey);
    }

    protected override IEnumerable<Node> BuildParts() =>
        [
            Kit.Icon(Sprites.Laurel, 270).At(WreathX, HeadlineY + WreathLine).With(_winnerIcon.At(0, PortraitInWreath)),
            _winnerLabel.At(TextX, HeadlineY + WinnerLine),
            _winnerNickname.At(TextX, HeadlineY + NicknameLine),
            _place.At(TextX, HeadlineY + PlaceLine),
            _closeButton.At(0, ButtonY),
        ];
}
