using Quillery.Challenges;
using Quillery.Challenges.Agendas;
using Quillery.Challenges.Chest;
using Quillery.Saving;

namespace Quillery.Playtest;

// Saves with and without timed challenges.
internal sealed partial class Player
{
    /// <summary>Every agenda is in a pause that outlasts any test.</summary>
    private static readonly ChallengesSystemSaveData NoChallenges = new(
        AgendaIndex.AgendaIds.ToDictionary(id => id, _ => new AgendaSaveData(null, null, new DateTime(2200, 1, 1))),
        []
    );

    public ChallengesSystemSaveData SavedChallenges =>
        SavedEntry<ChallengesSystemSaveData>(ChallengesSystemSaveData.SaveId);

    private bool IsIntroducingChallenge => PopupId is ChallengePopups.Chest or ChallengePopups.WordRace;

    /// <summary>The entry, for <see cref="Resume"/>, with which challenges start as they do for anybody.</summary>
    public static Dictionary<string, object> ChallengesDue() =>
        new() { [ChallengesSystemSaveData.SaveId] = new ChallengesSystemSaveData([], []) };

    /// <summary>The entry, for <see cref="Resume"/>, with which these challenges are under way and no others start.</summary>
    public static Dictionary<string, object> ChallengesRunning(
        params (string AgendaId, string ChallengeId, object Saved)[] running
    )
    {
        Dictionary<string, AgendaSaveData> agendas = new(NoChallenges.AgendasSaveData!);
        foreach (var (agendaId, challengeId, _) in running)
            agendas[agendaId] = new(challengeId, null, DateTime.MinValue);
        var texts = running.ToDictionary(it => it.ChallengeId, it => SaveManager.JsonConvert(it.Saved));
        return new() { [ChallengesSystemSaveData.SaveId] = new ChallengesSystemSaveData(agendas, texts) };
    }

    /// <summary>
    /// A chest challenge that began on the day on which the usual setup starts. Points not yet finalised are kept only
    /// by a game that stopped after paying one of their chests.
    /// </summary>
    public static (string, string, object) ChestWith(int points, int unfinalized = 0) =>
        (
            AgendaIndex.GeneralAgenda,
            ChallengeIndex.ChestChallenge,
            new ChestChallengeSaveData(new PlayerSetup().Now.Date, points, unfinalized)
        );
}
