namespace Quillery.Meta.Wheel.Rules;

/// <summary>
/// The fortune wheel's rules. The winner is picked as a spin starts; the price is charged and the prize paid together
/// as it ends, so that quitting in between costs nothing.
/// </summary>
internal sealed class WheelController(WheelSpinConfig config, WheelCallbacks callbacks)
{
    public const int PriceOfSingleSpin = 10;

    private bool _isSpinning;
    private bool _isPaying;
    private int _currentRewardSectorIndex;

    /// <summary>The wheel asks to be opened.</summary>
    public event Action? ViewShow;

    public event Action? ViewClose;

    /// <summary>Carries the index of the sector to stop on.</summary>
    public event Action<int>? SpinStart;

    public event Action? InstantlyFinishSpin;

    /// <summary>A spin is paid out; carries whether another can start.</summary>
    public event Action<bool>? CanStartSpinStateChange;

    public WheelSpinConfig Config => config;

    public IReadOnlyList<PremadeSectorConfig> Sectors { get; } = config.PremadeWheels[0].Sectors;

    public List<WindowOpeningConditionRuntime> AutoOpeningConditions { get; } = [];

    public int GetSpinCoins() => callbacks.GetSpinCurrency();

    public int GetSpinCoinsCost() => PriceOfSingleSpin;

    public bool GetIsEnoughCoinsToSpin() => GetSpinCoins() >= PriceOfSingleSpin;

    public bool GetCanStartSpin() => !_isSpinning && GetIsEnoughCoinsToSpin();

    public bool GetCanCloseView() => !_isSpinning;

    public PremadeSectorConfig GetConfigForCurrentWinSector() => Sectors[_currentRewardSectorIndex];

    public string GetRewardIdForCurrentRewardSector() => GetConfigForCurrentWinSector().RewardId;

    public int GetRewardValueForCurrentRewardSector() => GetRewardValueForCurrentWheelSector(_currentRewardSectorIndex);

    public int GetRewardValueForCurrentWheelSector(int index) =>
        config.GetRewardValue(Sectors[index].RewardId, Sectors[index].TierIndex, Sectors[index].RewardIndex);

    /// <summary>The sector that a draw between 0 and the sum of the weights falls on; the first if it falls on none.</summary>
    public int GetSectorIndexAt(float draw)
    {
        var sum = 0f;
        foreach (var (index, sector) in Sectors.Index())
            if (draw < (sum += sector.Probability))
                return index;
        return 0;
    }

    public void HandleSpinButtonClick()
    {
        if (!GetCanStartSpin())
            return;

        _currentRewardSectorIndex = GetRandomSectorIndex();
        _isSpinning = true;
        SpinStart?.Invoke(_currentRewardSectorIndex);
    }

    /// <summary>Only the first report of a spin's end counts.</summary>
    public void HandleViewSpinEnd()
    {
        if (!_isSpinning || _isPaying)
            return;

        _isPaying = true;
        callbacks.SetSpinCurrency(Math.Max(GetSpinCoins() - PriceOfSingleSpin, 0));
        callbacks.ClaimReward(
            GetRewardIdForCurrentRewardSector(),
            GetRewardValueForCurrentRewardSector(),
            Anchor.Center,
            () =>
            {
                _isSpinning = _isPaying = false;
                CanStartSpinStateChange?.Invoke(GetCanStartSpin());
            }
        );
    }

    public void HandleSkipSpinButtonClick()
    {
        if (_isSpinning)
            InstantlyFinishSpin?.Invoke();
    }

    public void HandleCloseButtonClick()
    {
        if (GetCanCloseView())
            ViewClose?.Invoke();
    }

    /// <summary>Counts an opening of the screen, and asks for the wheel if that meets a condition.</summary>
    public void SetScreenOpen(string screenId)
    {
        AutoOpeningConditions.Find(condition => condition.ScreenId == screenId)?.CountOpening();
        var isAdReady = callbacks.GetIsAdReady();
        var met = AutoOpeningConditions.FindAll(condition => condition.IsMet(isAdReady));
        met.ForEach(condition => condition.IsActive = false);
        if (met.Count > 0)
            ViewShow?.Invoke();
    }

    private int GetRandomSectorIndex() =>
        GetSectorIndexAt(App.Random.Between(0, Sectors.Sum(sector => sector.Probability)));
}
