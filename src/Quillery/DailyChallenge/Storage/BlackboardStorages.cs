namespace Quillery.DailyChallenge.Storage;

/// <summary>Everything that the challenge remembers between runs.</summary>
internal interface IWordsChallengeStorages
{
    IStorage<bool> FirstTimeTutorial { get; }

    IStorage<bool> FtueFirstLiveLost { get; }

    IStorage<bool> FtueFirstTimeLosing { get; }

    IStorage<LevelPoco> LevelPoco { get; }

    /// <summary>An Eastern date, whatever its key suggests.</summary>
    IStorage<DateTime> FirstDayPlayed { get; }
}

/// <summary>The storages of every feature that keeps its state on the blackboard.</summary>
internal interface IBlackboardStorages : IWordsChallengeStorages;

/// <summary>Gives each storage its preference key.</summary>
internal sealed class BlackboardStorages : IBlackboardStorages
{
    public IStorage<bool> FirstTimeTutorial { get; } = new PreferenceStorage<bool>("DWC_first_time_tutorial");

    public IStorage<bool> FtueFirstLiveLost { get; } = new PreferenceStorage<bool>("DWC_FTUE_first_live_lost");

    public IStorage<bool> FtueFirstTimeLosing { get; } = new PreferenceStorage<bool>("DWC_FTUE_first_time_losing");

    public IStorage<LevelPoco> LevelPoco { get; } = new PreferenceStorage<LevelPoco>("DWC_level_poco");

    public IStorage<DateTime> FirstDayPlayed { get; } = new PreferenceStorage<DateTime>("DWC_first_play_utc");
}
