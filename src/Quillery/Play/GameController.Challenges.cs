using Quillery.Challenges;
using Quillery.Infrastructure.Platform;
using Quillery.Ui;

namespace Quillery.Play;

// The timed challenges, which have no timers of their own, and the faces that their rivals wear.
internal sealed partial class GameController
{
    [Inject]
    private readonly IConnectionModel _connection = null!;

    private ChallengesSystem? _challengesSystem;
    private IReadOnlyDictionary<string, Sprite> _avatars = new Dictionary<string, Sprite>();

    public ChallengesSystem ChallengeSystem => _challengesSystem!;

    /// <summary>The portraits by id, read once at start-up.</summary>
    public IReadOnlyDictionary<string, Sprite> GetAvatars() => _avatars;

    public bool IsInternetReachable() => _connection.IsConnected();

    protected override void OnUpdate() => _challengesSystem?.Update();

    private void LoadAvatars() => _avatars = Avatars.Load();

    private void InitChallengesSystem()
    {
        _challengesSystem = new(new ChallengeHost(this, _steps, _screens, _popups), _saves);
        _challengesSystem.ChallengeSystemDataChange += UpdatePlayerSaveData;
    }
}
