/*
 * Loads the agendas and configurations, restores saved challenges and starts new ones.
 * AddChallenge begins each warm-up at once and its task is queued, so that the main screen can
 * wait for it. Each showing of that screen then waits, updates so that challenges long over free
 * their agendas, fills the agendas that are due, waits again and shows at most one popup. A
 * challenge that cannot be built or warmed up is abandoned, which leaves its agenda idle.
 */
using Quillery.Challenges.Actions;
using Quillery.Challenges.Agendas;
using Quillery.Utilities.Extensions;

namespace Quillery.Challenges;

// Bringing challenges to life: saved ones at start-up, and new ones whenever the main screen is shown.
internal sealed partial class ChallengesSystem
{
    private readonly Queue<Task> _warmUps = [];
    /// <summary>
    /// Counts screens of every kind, so that a wait can tell whether another one was shown
    /// meanwhile.
    /// </summary>
    private int _screensShown;

    private static List<Agenda> LoadAgendas(Dictionary<string, AgendaSaveData> saved)
    {
        List<Agenda> agendas = [];
        foreach (var id in AgendaIndex.AgendaIds)
        {
            var path = $"{AgendaPolicySubPath}/{AgendaIndex.GetPolicyIdByAgendaId(id)}";
            // An agenda without a readable policy is left out with an error, and the others still
            // load.
            if (Resources.Text(path) is { } text && text.AsDeserialized<AgendaPolicy>() is { } policy)
                agendas.Add(new Agenda(id, policy, saved.GetValueOrDefault(id)));
            else
                Log.Error($"Policy file not found: {path}");
        }
        return agendas;
    }

    private Dictionary<string, string> LoadConfigs()
    {
        Dictionary<string, string> configs = [];
        foreach (var id in _agendas.SelectMany(agenda => agenda.GetOrderedChallengeIds()))
        {
            if (Resources.Text($"{ChallengesConfigSubPath}/{id}") is { } text)
                configs.Add(id, text);
            else
                Log.Error($"challenge config text file not exist: {id}");
        }
        return configs;
    }

    private Agenda? AgendaHolding(string challengeId) =>
        _agendas.Find(agenda => agenda.ActiveChallengeId == challengeId);

    private void RestoreChallenges()
    {
        // Copied first, because AddChallenge may fail before its first wait and remove the id from
        // the dictionary being read. Saved ids without a configuration are passed over.
        foreach (var id in _challengesSaveData.Keys.Where(_configs.ContainsKey).ToList())
            _warmUps.Enqueue(AddChallenge(id));

        // AddChallenge runs up to the warm-up's first wait before it returns, so a challenge that
        // is still warming up is already found here and keeps its agenda.
        foreach (var id in GetActiveChallengeIdsFromAgendas().Where(id => _management.Find(id) is null))
        {
            Log.Warning($"The challenge {id} has nothing to be restored from; its agenda is idle again.");
            Abandon(id);
        }
    }

    private void HandleScreenShow(string screenId)
    {
        _screensShown++;
        if (screenId == Consts.Screens.Main)
            AttendMainScreen().Forget();
    }

    // The waits last a few frames at most, and let a restored challenge that is long over leave before it is shown.
    private async Task AttendMainScreen()
    {
        var showing = _screensShown;
        await WarmUpsEnded();
        Update();
        TryStartNewChallenges();
        await WarmUpsEnded();
        // If another screen, or this one again, was shown during the waits, the popup is left to
        // that showing.
        if (showing == _screensShown)
            await DisplayChallengeViewWhenExist();
    }

    private async Task WarmUpsEnded()
    {
        while (_warmUps.TryDequeue(out var warmUp))
            await warmUp;
    }

    private void TryStartNewChallenges()
    {
        foreach (var agenda in _agendas.Where(agenda => agenda.IsDue(_host.GetCurrentDateTime())))
        {
            if (agenda.GetChallengeIdsSequence().FirstOrDefault(CanStart) is not { } id)
                continue;
            // Activated before the challenge is added, so that a failure finds the agenda by its
            // active id and releases it.
            agenda.Activate(id);
            // One that was restored without its agenda is simply taken back.
            if (_management.Find(id) is null)
                _warmUps.Enqueue(AddChallenge(id));
        }

        bool CanStart(string id) => _configs.ContainsKey(id) && _startController.IsPossibleToStart(id);
    }

    private async Task AddChallenge(string challengeId)
    {
        Challenge? challenge = null;
        try
        {
            challenge = await _management.CreateChallenge(challengeId);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Exception(exception);
        }

        // Null stands for both failures: an id of no known kind, and an exception that was logged
        // above.
        if (challenge is null)
        {
            Abandon(challengeId);
            return;
        }
        // Announced before time reaches the challenge, so that observers learn of it before its
        // first TimeUpdate.
        _actions.ProcessChallengeAction<IChallengeCreate>(observer => observer.Process(challengeId));
        challenge.CanUpdate = true;
    }

    /// <summary>
    /// Drops the saved string too, so that a later start of the same id begins anew. Unlike a
    /// finish, it gives the agenda no end time.
    /// </summary>
    private void Abandon(string challengeId)
    {
        _challengesSaveData.Remove(challengeId);
        AgendaHolding(challengeId)?.Release();
    }

    // One popup for each showing of the main screen: a cup comes before an introduction.
    private Task DisplayChallengeViewWhenExist()
    {
        if (_management.GetChallengesWithRewardForTournamentWon().Count > 0)
            return _host.ShowPopup(ChallengePopups.WordRaceCup);

        return _management.GetChallengesByState(ChallengeState.ReadyToShowPreview) is [var id, ..]
            ? _host.ShowPopup(ChallengePopups.Of(id) ?? throw new NotImplementedException($"Unknown element {id}"))
            : Task.CompletedTask;
    }
}
