using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Weekly;

/// <summary>A chest at its mark on the weekly bar, with its rewards above it and its points below.</summary>
internal sealed class WeeklyChestView : Node
{
    // Up from the chest's mark on the bar: its points below, the chest above and its rewards over that.
    private const float PointsY = -50;
    private const float ChestY = 92;
    private const float RewardsY = 214;
    private const float MarkWidth = 6;
    private const float MarkHeight = 44;

    private readonly WeeklyChestAnimator _animator;
    private readonly Label _progressAmount = Kit.Text(size: 36);
    private readonly Box _separator = new Box(Palette.Paper, radius: 3).Sized(MarkWidth, MarkHeight);
    private IReadOnlyList<WeeklyChestRewardItem> _rewards = [];

    public WeeklyChestView(Sprite closed, Sprite open)
    {
        _animator = new WeeklyChestAnimator(closed, open);
        Add(_separator, _progressAmount.At(0, PointsY), _animator.At(0, ChestY), RewardsContainer.At(0, RewardsY));
    }

    /// <summary>What the chest shows.</summary>
    public enum ChestState
    {
        None,
        Receive,
        Opened,
        Closed,
    }

    public ChestState CurrentState { get; private set; }

    public Node RewardsContainer { get; } = Kit.Row(8);

    public void SetPoints(int points) => _progressAmount.Text = $"{points}";

    public void SetupRewards(IReadOnlyList<WeeklyChestRewardItem> rewards) => _rewards = rewards;

    public void ShowSeparator(bool show) => _separator.Active = show;

    /// <summary>A chest that is being received is as good as opened, and is left to finish.</summary>
    public void SetState(ChestState state)
    {
        if (state == CurrentState || (state, CurrentState) is (ChestState.Opened, ChestState.Receive))
            return;
        CurrentState = state;
        UpdateView();
    }

    public void UpdateView()
    {
        switch (CurrentState)
        {
            case ChestState.Receive:
                _animator.ReceiveChest();
                foreach (var reward in _rewards)
                    reward.ShowAnimation();
                break;
            case ChestState.Opened:
                _animator.OpenChest();
                break;
            case ChestState.Closed:
                _animator.CloseChest();
                foreach (var reward in _rewards)
                    reward.ResetAnimation();
                break;
            default:
                Log.Error("ChestState.None");
                break;
        }
    }
}
