namespace Quillery;

/// <summary>The ids and keys that several features share.</summary>
internal static class Consts
{
    /// <summary>The ids of the screens.</summary>
    public static class Screens
    {
        public const string Main = "main";
        public const string Game = "game";
        public const string Transit = "transit";
        public const string DailyPuzzle = "daily_puzzle";
        public const string DailyChallenge = "daily_challenge";
    }

    /// <summary>The tasks that the loading curtain waits for.</summary>
    public static class BootStates
    {
        public const string BootstrapState = "BootstrapState";
        public const string LoadProgressState = "LoadProgressState";
        public const string AssetsLoadState = "AssetsLoadState";
        public const string LoadMainMenuState = "LoadMainMenuState";
        public const string MainInitFinish = "MainInitFinish";
    }

    /// <summary>The keys of the remote configuration.</summary>
    public static class RemoteKeys
    {
        public const string LevelIndexId = "level_index_id";
        public const string RateUsEnabled = "rate_us_enabled";
        public const string InterstitialUnlockLevel = "interstitial_unlock_level";
        public const string BannerUnlockLevel = "banner_unlock_level";
        public const string PlacementsConfig = "placements_config";
        public const string FeatureFlagWordsChallenge = "feature_flag_words_challenge";

        /// <summary>Where the shipped defaults of remote values lie.</summary>
        public static class Utils
        {
            public const string PathToClientPlacementsConfig = "Configs/Ads/placements_config";
        }
    }
}
