using Quorvane.Networking;
using Quorvane.Networking.Interactors;

namespace Quillery.DailyChallenge.Networking;

/// <summary>The base for a client in the older style, which announces the challenge in place of returning it.</summary>
internal abstract class AbstractDailyChallengeInteractor : BaseInteractor
{
    public event Action<DailyChallengeVO>? OnDailyChallengeReceived;

    public abstract Task<INetworkResponse<DailyChallengeDTO>> RequestDailyChallenge(string locale);

    public abstract Task<INetworkResponse<DailyChallengeDTO>> RequestDailyChallengeForDate(string date, string locale);

    public override void Dispose()
    {
        OnDailyChallengeReceived = null;
        base.Dispose();
    }

    protected void RaiseDailyChallengeReceived(DailyChallengeVO challenge) =>
        SafeInvoke(() => OnDailyChallengeReceived?.Invoke(challenge));
}
