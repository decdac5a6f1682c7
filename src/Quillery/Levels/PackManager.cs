using Quillery.Saving;

namespace Quillery.Levels;

/// <summary>
/// The level catalogue of one language. A level file is read only when one of its levels is needed, and only the
/// files and levels last read are kept, so that a long game holds no more than a short one.
/// </summary>
internal sealed class PackManager
{
    /// <summary>The file being played and the next one, which is read ahead.</summary>
    private const int FilesKept = 2;

    /// <summary>
    /// Levels are read one after another, so the one being played is always among the last few; it must keep its
    /// words, which the game tells apart by reference.
    /// </summary>
    private const int LevelsKept = 8;

    private static readonly Color DefaultPackColor = new(0, 0, 1, 1);

    private readonly List<PackInfo> _packInfos = [];
    private readonly List<LevelData> _levels = [];
    private readonly OrderedDictionary<string, Dictionary<int, string>> _filesRead = [];
    private readonly Queue<int> _levelsRead = [];
    private readonly OrderedDictionary<string, (int Start, int Finish)> _levelsIndex;

    public PackManager(Lang language, string indexId)
    {
        Language = language;
        DailyPool = new DailyPuzzlePool(language);
        _levelsIndex = LevelsConfig.Load(language, indexId);
        foreach (var pack in PacksConfig.Load())
            AddPack(pack);
    }

    public Lang Language { get; }

    public DailyPuzzlePool DailyPool { get; }

    public IReadOnlyList<PackInfo> PackInfos => _packInfos;

    public void ForEachPackInfo(Action<PackInfo> action) => _packInfos.ForEach(action);

    /// <summary>One more than the number of levels.</summary>
    public int GetLastLevelNumber() => _levels.Count + 1;

    public (int First, int Last) GetPackLevelsRange(PackInfo pack)
    {
        var levels = pack.Categories.SelectMany(category => category.LevelDatas).ToList();
        return (levels[0].GameLevelNumber, levels[^1].GameLevelNumber);
    }

    /// <summary>Looks a level up by its global number. A number that no level has gives false and the last level.</summary>
    public bool GetDataInfosByLevelNumber(
        int levelNumber,
        out PackInfo pack,
        out CategoryInfo category,
        out LevelData level
    )
    {
        level = GetLevelDataByLevelNumber(levelNumber);
        pack = _packInfos[level.PackIndex];
        category = pack.Categories[level.CategoryIndex];
        return level.GameLevelNumber == levelNumber;
    }

    /// <summary>The level with that global number, or the last level when there is none.</summary>
    public LevelData GetLevelDataByLevelNumber(int levelNumber) =>
        _levels.ElementAtOrDefault(levelNumber - 1) ?? _levels[^1];

    public string GetLevelAsJsonString(int levelNumber)
    {
        var fileId =
            FileOf(levelNumber)
            ?? throw new InvalidDataException($"The level index does not cover level {levelNumber}.");
        var levels =
            _filesRead.GetValueOrDefault(fileId) ?? Keep(fileId, LevelResources.ReadLevelFile(Language, fileId));
        return levels.GetValueOrDefault(levelNumber)
            ?? throw new InvalidDataException($"The level file \"{fileId}\" lacks level {levelNumber}.");
    }

    /// <summary>
    /// Reads a level's file and parses the level off the main thread, so that the start of the level need not. The
    /// level keeps what was parsed, unless it has been parsed in the meantime.
    /// </summary>
    public async Task Preload(int levelNumber)
    {
        if (FileOf(levelNumber) is not { } fileId)
            return;
        var level = _levels.ElementAtOrDefault(levelNumber - 1);
        var file = _filesRead.GetValueOrDefault(fileId);
        if (file is not null && level is not { IsParsed: false })
            return;

        var language = Language;
        var (levels, parsed) = await Wait.Outside(Task.Run(() => ReadAhead(language, fileId, file, levelNumber)));
        if (!_filesRead.ContainsKey(fileId))
            Keep(fileId, levels);
        if (parsed is not null && level is not null && level.TakeContentOf(parsed))
            Remember(levelNumber);
    }

    private string? FileOf(int levelNumber) =>
        _levelsIndex.FirstOrDefault(file => file.Value.Start <= levelNumber && levelNumber <= file.Value.Finish).Key;

    /// <summary>
    /// Runs on another core. Besides the level, it makes the level's first progress record and writes it as a save
    /// would, and throws both away: the first level of a run then meets none of that code for the first time in the
    /// frame that starts it.
    /// </summary>
    /// <returns>The file's levels, and the level parsed; null if it could not be, which its start will report.</returns>
    private static (Dictionary<int, string> Levels, LevelData? Parsed) ReadAhead(
        Lang language,
        string fileId,
        Dictionary<int, string>? file,
        int levelNumber
    )
    {
        file ??= ByNumber(LevelResources.ReadLevelFile(language, fileId));
        if (file.GetValueOrDefault(levelNumber) is not { } json)
            return (file, null);
        try
        {
            var level = new LevelData(_ => json) { GameLevelNumber = levelNumber };
            _ = SaveManager.JsonConvert(new LevelSaveData(level));
            return (file, level);
        }
        catch (Exception)
        {
            // The start parses the level again, and reports what is wrong with it there, as without a read-ahead.
            return (file, null);
        }
    }

    private static Dictionary<int, string> ByNumber(IEnumerable<(int Number, string Json)> levels) =>
        levels.ToDictionary(level => level.Number, level => level.Json);

    private Dictionary<int, string> Keep(string fileId, IEnumerable<(int Number, string Json)> levels) =>
        Keep(fileId, ByNumber(levels));

    private Dictionary<int, string> Keep(string fileId, Dictionary<int, string> levels)
    {
        _filesRead.Remove(fileId);
        _filesRead.Add(fileId, levels);
        while (_filesRead.Count > FilesKept)
            _filesRead.RemoveAt(0);
        return levels;
    }

    /// <summary>Gives a level its text to parse.</summary>
    private string ReadToParse(int levelNumber)
    {
        var json = GetLevelAsJsonString(levelNumber);
        Remember(levelNumber);
        return json;
    }

    /// <summary>Counts a level as parsed, and lets the one parsed longest ago forget its content.</summary>
    private void Remember(int levelNumber)
    {
        _levelsRead.Enqueue(levelNumber);
        if (_levelsRead.Count > LevelsKept)
            _levels[_levelsRead.Dequeue() - 1].Forget();
    }

    private void AddPack(PackData pack)
    {
        var levelsBefore = _levels.Count;
        foreach (var (categoryIndex, category) in pack.Categories.Index())
        {
            for (var levelIndex = 0; levelIndex < category.LevelsAmount; levelIndex++)
            {
                var level = new LevelData(ReadToParse)
                {
                    PackIndex = _packInfos.Count,
                    CategoryIndex = categoryIndex,
                    LevelIndex = levelIndex,
                    GameLevelNumber = _levels.Count + 1,
                    PackLevelNumber = _levels.Count + 1 - levelsBefore,
                };
                category.LevelDatas.Add(level);
                _levels.Add(level);
            }
        }
        _packInfos.Add(
            new PackInfo(pack.Id, pack.Categories, Color.TryParse(pack.Color, out var color) ? color : DefaultPackColor)
        );
    }
}
