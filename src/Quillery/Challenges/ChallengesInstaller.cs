/*
 * Gives the popup library a factory for each id in ChallengePopups, so that registering builds no
 * panel yet.
 */
using Quillery.Challenges.Chest;
using Quillery.Challenges.Rewards;
using Quillery.Challenges.Unlock;
using Quillery.Challenges.WordRace.Popups;
using Quillery.Ui.Popups;

namespace Quillery.Challenges;

/// <summary>The challenges' popups.</summary>
internal static class ChallengesInstaller
{
    public static void RegisterTemplates()
    {
        var popups = PopupLibrary.Entries;
        popups[ChallengePopups.Chest] = () => new ChestChallengePanel();
        popups[ChallengePopups.Unlock] = () => new ChallengeFeatureUnlockPanel();
        popups[ChallengePopups.WordRace] = () => new WordRaceLivePanel();
        popups[ChallengePopups.WordRaceResults] = () => new WordRaceResultsPanel();
        popups[ChallengePopups.WordRaceCup] = () => new WordRaceCupPopup();
        // Shared by the kinds of challenge: the input passed when it is shown carries the id of
        // the challenge that pays.
        popups[ChallengePopups.Reward] = () => new ChestChallengeRewardPanel();
    }
}
