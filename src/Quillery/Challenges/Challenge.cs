using Quillery.Play.Steps;
using Quillery.Utilities.Logging;

namespace Quillery.Challenges;

/// <summary>
/// An event that runs beside the levels for whole days from a local midnight, is kept a while for its results, and is
/// then removed. A kind's constructor reads its configuration and saved string, then calls <see cref="Init"/> and
/// <see cref="Begin"/>.
/// </summary>
internal abstract partial class Challenge(string id, IChallengeHost host) : IGameStepObserver, IIncrementProgress
{
    protected static readonly TimeSpan LastSecond = TimeSpan.FromSeconds(1);

    private DateTime _finishDate;
    private DateTime _removeDate;
    private bool _isFinishPutOff;

    public event Action<string, ChallengeProgress>? ProgressUpdate;

    /// <summary>Raised every frame while the challenge runs, with the time that is left.</summary>
    public event Action<string, TimeSpan>? TimeUpdate;

    /// <summary>Carries the old state and the new one, and is raised while <see cref="State"/> is still the old.</summary>
    public event Action<string, ChallengeState, ChallengeState>? StateChange;

    public string Id => id;

    public ChallengeState State { get; private set; }

    /// <summary>Set once the challenge has warmed up; until then time does not reach it.</summary>
    public bool CanUpdate { get; set; }

    public bool IsOver => State is ChallengeState.TimeExpired or ChallengeState.Finished;

    protected IChallengeHost Host => host;

    protected DateTime StartDate { get; private set; }

    /// <summary>Fetches the challenge's popups and builds their presenters.</summary>
    public abstract Task WarmUp();

    /// <summary>While <see cref="IsRewardClaimed"/>, it must keep the points that are not yet finalised.</summary>
    public abstract string GetSaveData();

    public abstract ChallengeProgress GetProgress();

    /// <summary>Whether the player has won the whole event and not yet taken its prize.</summary>
    public virtual bool HasRewardForTournamentWon() => false;

    /// <summary>Lets go of the shared popups and the game's events. An override calls the base.</summary>
    public virtual void Destroy()
    {
        host.UnSubscribeOnPopupShow(OnShowView);
        _rewardPresenter?.Destroy();
    }

    /// <summary>Negative once the finish has passed.</summary>
    public TimeSpan GetRemainingTime() => _finishDate - host.GetCurrentDateTime();

    public TimeSpan GetTimeHasPassed() => (IsOver ? _finishDate : host.GetCurrentDateTime()) - StartDate;

    public DateTime GetFinishDate() => _finishDate.Date;

    /// <summary>A challenge that expires while the game runs keeps its results until the game is next started.</summary>
    public void Update()
    {
        if (!CanUpdate)
            return;
        if (_isFinishPutOff)
        {
            Finish();
            return;
        }
        if (IsOver)
            return;

        var remaining = GetRemainingTime();
        if (remaining < LastSecond)
            SetState(ChallengeState.TimeExpired);
        else
            TimeUpdate?.Invoke(id, remaining);

        if (host.GetCurrentDateTime() >= _removeDate)
            Finish();
    }

    public void SetState(ChallengeState state)
    {
        if (state == State)
        {
            Print.LogError($"current state: {State.LogName()} is similar to passed state: {state.LogName()}");
            return;
        }
        StateChange?.Invoke(id, State, state);
        State = state;
        if (state == ChallengeState.Finished)
            Destroy();
    }

    /// <summary>The midnight at which a challenge that is new today starts.</summary>
    protected DateTime RoundDateTime() => host.GetCurrentDateTime().Date;

    protected void Init(DateTime startDate, int challengeDuration, int postResultDuration)
    {
        StartDate = startDate;
        _finishDate = startDate.AddDays(challengeDuration);
        _removeDate = _finishDate.AddDays(postResultDuration);
        State = ChallengeState.Initialized;
    }

    /// <summary>A restored challenge is in progress at once, and a new one when its popup has been shown.</summary>
    protected void Begin(bool isRestored)
    {
        SetState(isRestored ? ChallengeState.InProgress : ChallengeState.ReadyToShowPreview);
        if (!isRestored)
            host.SubscribeOnPopupShow(OnShowView);
    }

    protected void UpdateProgress(ChallengeProgress progress) => ProgressUpdate?.Invoke(id, progress);

    /// <summary>Finishes now, or as soon as no reward is waiting: its popup could not pay for a removed challenge.</summary>
    protected void Finish()
    {
        _isFinishPutOff = HasUnreleasedReward || IsRewardOnShow;
        if (!_isFinishPutOff && State != ChallengeState.Finished)
            SetState(ChallengeState.Finished);
    }

    /// <summary>For a constructor, whose state changes nobody would hear of.</summary>
    protected void FinishAtNextUpdate() => _isFinishPutOff = true;

    private void OnShowView(string popupId)
    {
        if (State != ChallengeState.ReadyToShowPreview || popupId != ChallengePopups.Of(id))
            return;
        SetState(ChallengeState.InProgress);
        host.UnSubscribeOnPopupShow(OnShowView);
    }
}
