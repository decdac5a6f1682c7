namespace Quillery.DailyPuzzle;

/// <summary>Each month's pictures, and what the picture at each position needs and pays.</summary>
internal sealed record DailyPuzzleConfig(List<DailyPuzzleConfig.Month> Months, GeneralParameters Parameters)
{
    /// <summary>Without its file the daily puzzle still runs, with nothing to collect.</summary>
    public static DailyPuzzleConfig Load() =>
        Resources.Json<DailyPuzzleConfig>("DailyPuzzles/daily_puzzle_config") ?? new([], new([], []));

    /// <summary>A month of the collection and its pictures.</summary>
    /// <param name="Id">The month's English name in lower case.</param>
    public sealed record Month(string Id, string HeaderImageId, List<Item> Items)
    {
        public Sprite Header => Sprite.Load($"sprites/daily_puzzle/{HeaderImageId}");

        public Phrase Title => Localized($"month_{Id}");
    }

    /// <summary>One picture of the collection and its silhouette.</summary>
    public sealed record Item(string Id, string SilhouetteImageId, string ImageId)
    {
        public Sprite Picture => Load(ImageId);

        /// <summary>Drawn in one dark tint, so the picture itself will do.</summary>
        public Sprite Silhouette => Load(SilhouetteImageId);

        private static Sprite Load(string name) => Sprite.Load($"sprites/daily_puzzle/items/{name}");
    }
}

/// <summary>The stars that each picture of a month needs, and the coins that it pays.</summary>
internal sealed record GeneralParameters(List<int> RequiredPointsForItem, List<int> RewardAmountForItem)
{
    /// <summary>The stars that complete all the pictures before this position.</summary>
    public int StarsBefore(int position) => RequiredPointsForItem.Take(position).Sum();

    public int CompletedPictures(int stars) =>
        Enumerable.Range(1, RequiredPointsForItem.Count).Count(pictures => stars >= StarsBefore(pictures));

    /// <summary>The coins of the last picture that the step between these totals completes; 0 if it completes none.</summary>
    public int RewardBetween(int starsBefore, int starsAfter) =>
        CompletedPictures(starsAfter) is var pictures && pictures > CompletedPictures(starsBefore)
            ? RewardAmountForItem[pictures - 1]
            : 0;
}
