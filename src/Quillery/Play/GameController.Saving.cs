using Quillery.Analytics;
using Quillery.Play.Counters;
using Quillery.Saving;
using Quillery.Ui.Sounds;

namespace Quillery.Play;

// The player's record: the counters, how far they have come, and the levels they have begun.
internal sealed partial class GameController : ISaveable
{
    private bool _rateUsCompleted;

    public string SaveId => GameControllerData.SaveId;

    public object Save() =>
        new GameControllerData
        {
            IntelligencePoints = IntelligencePoints.Value,
            Coins = Coins.Value,
            LastCompletedLevelNumber = LastCompletedLevelNumber,
            BulbHints = Hints.Value,
            RocketHints = Rockets.Value,
            TargetHints = Targets.Value,
            WheelSpinCoins = WheelSpinCoins.Value,
            Language = Language,
            RateUs = _rateUsCompleted,
            LevelSaveDatas = _levelSaveData,
            InstallDate = InstallDate,
            InitAppVersion = InitAppVersion,
        };

    /// <summary>Writes the whole save file.</summary>
    public void UpdatePlayerSaveData() => _saves.Save();

    /// <summary>Writes the whole save file a frame later, so that the disk stays out of a frame that is busy already.</summary>
    private async Task SaveInTheNextFrame()
    {
        // A tap is handled before the frame that it starts, which the first wait only reaches.
        await Wait.Frame(Lifetime);
        await Wait.Frame(Lifetime);
        UpdatePlayerSaveData();
    }

    public void RateUsComplete()
    {
        _rateUsCompleted = true;
        UpdatePlayerSaveData();
    }

    /// <summary>False for a new player.</summary>
    private bool LoadSave()
    {
        EventLogger.FirebaseLog("start_save_loading");
        if (!_saves.LoadData(this, out var saved, GameControllerData.ParseSaveData))
            return false;

        Apply(saved);
        EventLogger.FirebaseLog("finish_save_loading");
        return true;
    }

    private void WelcomeNewPlayer() =>
        Apply(
            new GameControllerData
            {
                Coins = CoinsToStart,
                BulbHints = InitialBulbHintsAmount,
                RocketHints = InitialRocketHintsAmount,
                TargetHints = InitialTargetHintsAmount,
                InstallDate = Clock.Now,
                InitAppVersion = App.Version,
            }
        );

    private void Apply(GameControllerData data)
    {
        IntelligencePoints.Value = data.IntelligencePoints;
        Coins.Value = data.Coins;
        Hints.Value = data.BulbHints;
        Rockets.Value = data.RocketHints;
        Targets.Value = data.TargetHints;
        WheelSpinCoins.SetSilently(data.WheelSpinCoins);
        LastCompletedLevelNumber = data.LastCompletedLevelNumber;
        Language = data.Language;
        InstallDate = data.InstallDate;
        InitAppVersion = data.InitAppVersion;
        _rateUsCompleted = data.RateUs;
        _levelSaveData = data.LevelSaveDatas;
    }

    private void SaveOnEveryChange()
    {
        Action<int> save = _ => UpdatePlayerSaveData();
        WheelSpinCoins.ValueChange += save;
        IntelligencePoints.ValueChange += save;
        Coins.ValueChange += save;
        Hints.ValueChange += save;
        Rockets.ValueChange += save;
        Targets.ValueChange += save;
        SoundManager.Instance.SoundSettingStateChangeEvent += UpdatePlayerSaveData;
    }
}
