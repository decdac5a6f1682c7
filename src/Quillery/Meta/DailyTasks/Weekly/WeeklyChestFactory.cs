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

    public List<WeeklyChestView> Create(Node chestsContainer)
    {
        var steps = progressProvider.ProgressData.WeeklyTaskProgressData.WeeklyStepsProgress ?? [];
        var lastTarget = steps.Select(step => step.TargetPoints).Append(1).Max();
        return
        [
            .. steps.Zip(
                ShareLooks(steps.Count),
                (step, look) => chestsContainer.Add(CreateChest(look, step, lastTarget))
            ),
        ];
    }

    /// <summary>Each look takes an equal run of the chests, and the first looks any that are left over.</summary>
    private static IEnumerable<(Sprite, Sprite)> ShareLooks(int chests)
    {
        var (each, leftOver) = Math.DivRem(chests, Looks.Length);
        return Looks.SelectMany((look, i) => Enumerable.Repeat(look, each + (i < leftOver ? 1 : 0)));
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
