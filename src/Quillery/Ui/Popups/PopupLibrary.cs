using Quillery.Challenges;
using Quillery.Challenges.Chest;
using Quillery.Challenges.Rewards;
using Quillery.Challenges.Unlock;
using Quillery.Challenges.WordRace.Popups;
using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Collection;
using Quillery.DailyPuzzle.Unlocking;
using Quillery.Menus;
using Quillery.Menus.Definitions;
using Quillery.Menus.Languages;
using Quillery.Menus.PlayerInfo;
using Quillery.Menus.Prompts;
using Quillery.Menus.Rewards;
using Quillery.Menus.Settings;
using Quillery.Meta.Wheel.Panel;
using Quillery.Meta.Wheel.Widgets;
using Quillery.Play.Completion;
using Quillery.Play.ExtraWords;

namespace Quillery.Ui.Popups;

/// <summary>Every popup that can be opened by id.</summary>
internal static class PopupLibrary
{
    public static TemplateList<Popup> Entries { get; } =
        new("Popups")
        {
            [MenuIds.Settings] = () => new SettingsPopup(),
            [MenuIds.Language] = () => new LanguagePopup(),
            [MenuIds.ChangePlayerInfo] = () => new ChangePlayerInfoPanel(),
            [MenuIds.ExitGame] = () => new GameExitPopup(),
            [MenuIds.RateUs] = () => new RateUsPopup(),
            [MenuIds.Dictionary] = () => new DictionaryPopup(),
            [MenuIds.CoinsReward] = () => new CoinsRewardForWatchAdPopup(),
            [MenuIds.BulbReward] = () => new BulbRewardForWatchAdPopup(),
            [MenuIds.SpinCoinsTutorial] = () => new SpinCoinsTutorialPopup(),
            [MenuIds.Wheel] = () => new WheelPanel(),
            [WheelUnlockPanel.PopupId] = () => new WheelUnlockPanel(),
            [DailyPuzzleIds.UnlockPopup] = () => new DailyPuzzleUnlockPanel(),
            [DailyPuzzleIds.CollectionPopup] = () => new DailyPuzzleCollectionPopup(),
            [DailyPuzzleIds.DoneTodayPopup] = () =>
                new MessagePopup(Localized("daily_puzzle_done_title"), Localized("daily_puzzle_done_message")),
            [MenuIds.LevelComplete] = () => new LevelCompletePopup(),
            [BonusWordsPopup.PopupId] = () => new BonusWordsPopup(),
            [ChallengePopups.Chest] = () => new ChestChallengePanel(),
            [ChallengePopups.Unlock] = () => new ChallengeFeatureUnlockPanel(),
            [ChallengePopups.WordRace] = () => new WordRaceLivePanel(),
            [ChallengePopups.WordRaceResults] = () => new WordRaceResultsPanel(),
            [ChallengePopups.WordRaceCup] = () => new WordRaceCupPopup(),
            [ChallengePopups.Reward] = () => new ChestChallengeRewardPanel(),
        };
}
