using Quillery.Play.Steps;

namespace Quillery.Challenges.Actions;

/// <summary>Passes each challenge action on to its observers, in the order in which they registered.</summary>
internal sealed class ChallengeSystemActionsManager
    : IChallengeActionSubscriber,
        IChallengeProgressUpdate,
        IChallengeTimeUpdate,
        IChallengeStateChange
{
    private readonly ObserverRegistry _observers = new();

    public void AddObserver(IChallengeActionObserver observer) => _observers.Add(observer);

    public void RemoveObserver(IChallengeActionObserver observer) => _observers.Remove(observer);

    /// <summary>Posts any action: the call is made on every observer of that interface.</summary>
    public void ProcessChallengeAction<TAction>(Action<TAction> call)
    {
        foreach (var observer in _observers.Of<TAction>())
            call(observer);
    }

    public void Process(string challengeId, ChallengeProgress progress) =>
        ProcessChallengeAction<IChallengeProgressUpdate>(observer => observer.Process(challengeId, progress));

    public void Process(string challengeId, ChallengeState from, ChallengeState to) =>
        ProcessChallengeAction<IChallengeStateChange>(observer => observer.Process(challengeId, from, to));

    // This one comes every frame, so it makes no closure.
    public void Process(string challengeId, TimeSpan time)
    {
        foreach (var observer in _observers.Of<IChallengeTimeUpdate>())
            observer.Process(challengeId, time);
    }
}
