using Quillery.Challenges;
using Quillery.Saving;
using Quillery.Shell.Platform;

namespace Quillery.Play;

// The timed challenges, which have no timers of their own.
internal sealed partial class GameController
{
    [Inject]
    private readonly IConnectionModel _connection = null!;

    private ChallengesSystem? _challengesSystem;

    public ChallengesSystem ChallengesSystem => _challengesSystem!;

    protected override void OnUpdate() => _challengesSystem?.Update();

    private void InitChallengesSystem()
    {
        _challengesSystem = new(new ChallengeHost(this, _steps, _connection), SaveManager.Instance);
        _challengesSystem.ChallengeSystemDataChange += UpdatePlayerSaveData;
    }
}
