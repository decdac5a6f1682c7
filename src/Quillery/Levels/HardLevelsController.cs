namespace Quillery.Levels;

/// <summary>Knows the levels that are made harder than their neighbours and announced on the play button.</summary>
internal static class HardLevelsController
{
    // csharpier-ignore
    private static readonly HashSet<int> HardLevels =
    [
        14, 19, 20, 23, 32, 41, 46, 52, 57, 63, 72, 74, 78, 83, 89, 99, 106, 107, 116, 120, 126,
        128, 133, 138, 146, 149, 158, 168, 176, 180, 188, 192, 203, 204, 212, 217, 228, 234, 236, 246, 252, 258,
        270, 275, 281, 282, 289, 290, 293, 294, 295, 304, 306, 313, 320, 325, 328, 329, 332, 334, 343, 346, 352,
        353, 363, 364, 366, 368, 376, 388, 390, 400, 401, 411, 420, 428, 430, 436, 462, 463, 473, 505, 523, 533,
    ];

    /// <param name="levelNumber">A global level number.</param>
    public static bool IsHardLevel(int levelNumber) => HardLevels.Contains(levelNumber);
}
