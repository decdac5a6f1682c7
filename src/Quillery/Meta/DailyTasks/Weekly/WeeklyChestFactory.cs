using Quillery.Meta.Items;
using Quillery.Meta.StaticData;
using Quillery.Saving.Progress;
using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Weekly;

/// <summary>Makes the views of the week's chests.</summary>
internal interface IWeeklyChestFactory
{
    /// <summary>A view for each step, in order, each as far along the container as its points are along the week's.</summary>
    List<WeeklyChestView> Create(Node chestsContainer);
}

/// <inheritdoc cref="IWeeklyChestFactory"/>
internal sealed class WeeklyChestFactory(IProgressProvider progressProvider, IStaticDataService staticData)
    : IWeeklyChestFactory
{
    private static (Sprite Closed, Sprite Open)[] Looks =>
        [
            (Sprites.ChestWood, Sprites.ChestWoodOpen),
            (Sprites.ChestSilver, Sprites.ChestSilverOpen),
            (Sprites.ChestGold, Sprites.ChestGoldOpen),
        ];

    // Plain loops: the published build has no code ahead for the query operators over pairs of sprites, and the window's
    // first frame would compile it.
    public List<WeeklyChestView> Create(Node chestsContainer)
    {
        var steps = progressProvider.ProgressData.WeeklyTaskProgressData.WeeklyStepsProgress ?? [];
        var lastTarget = 1;
        foreach (var step in steps)
            lastTarget = Math.Max(lastTarget, step.TargetPoints);
        List<WeeklyChestView> chests = new(steps.Count);
        for (var i = 0; i < steps.Count; i++)
            chests.Add(chestsContainer.Add(CreateChest(LookOf(i, steps.Count), steps[i], lastTarget)));
        return chests;
    }

    /// <summary>Each look takes an equal run of the chests, and the first looks one more each for any left over.</summary>
    internal static (Sprite Closed, Sprite Open) LookOf(int chest, int chests)
    {
        var (each, leftOver) = Math.DivRem(chests, Looks.Length);
        var longer = leftOver * (each + 1);
        return Looks[chest < longer ? chest / (each + 1) : leftOver + (chest - longer) / each];
    }

    private WeeklyChestView CreateChest((Sprite Closed, Sprite Open) look, WeeklyStepsProgressData step, int lastTarget)
    {
        var view = new WeeklyChestView(look.Closed, look.Open).At(((float)step.TargetPoints / lastTarget, 0.5f), 0, 0);
        view.SetPoints(step.TargetPoints);
        view.ShowSeparator(step.TargetPoints < lastTarget);
        view.SetupRewards([.. step.RewardType.Select(reward => CreateReward(reward, view.RewardsContainer))]);
        return view;
    }

    private WeeklyChestRewardItem CreateReward(RewardData reward, Node parent)
    {
        var item = parent.Add(new WeeklyChestRewardItem());
        item.Init(staticData.IconOf(reward), reward.Amount);
        return item;
    }
}
