namespace Quillery.Challenges.Configs;

/// <summary>The stages that carry one kind of threshold, in ascending order, and where a total of points stands among them.</summary>
internal sealed class StageLadder(IEnumerable<ChallengeStage> stages, string conditionId)
{
    public IReadOnlyList<ChallengeStage> Stages { get; } =
    [.. stages.Where(stage => stage.GetConditionById(conditionId) is not null)];

    /// <summary>The highest threshold; 0 without stages.</summary>
    public int Top => Stages.Select(ThresholdOf).DefaultIfEmpty().Max();

    public int ThresholdOf(ChallengeStage stage) => stage.GetConditionById(conditionId)!.Value;

    public ChallengeStage? GetStageById(string id) => Stages.FirstOrDefault(stage => stage.Id == id);

    /// <summary>The stage that the points are working towards: the last one at the top, and -1 above it.</summary>
    public int GetStageIndexByPoints(int points) =>
        points > Top ? -1 : Math.Min(Stages.TakeWhile(stage => ThresholdOf(stage) <= points).Count(), Stages.Count - 1);

    public ChallengeStage? GetStageByPoints(int points) => Stages.ElementAtOrDefault(GetStageIndexByPoints(points));

    /// <summary>The threshold of <see cref="GetStageByPoints"/>.</summary>
    public int? GetCapacity(int points) => GetStageByPoints(points) is { } stage ? ThresholdOf(stage) : null;

    /// <summary>Whether going from one total to the other reaches or passes a threshold.</summary>
    public bool IsStageReached(int from, int to) => from < Top && to >= GetCapacity(from);
}
