using Quillery.Levels;

namespace Quillery.Tests.Levels;

public sealed class PackManagerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly string _shippedResources = Resources.Folder;

    public PackManagerTests()
    {
        Resources.Folder = _app.DataFolder;
        Write(
            "levels_config",
            """
            { "levelsByLanguages": [{ "language": "en", "levelsIndexes": [
              { "indexId": "default", "indexFileId": "superseded" }, { "indexId": "default", "indexFileId": "index" } ] }] }
            """
        );
        Write(
            "index",
            """[{ "fileId": "first", "startLevel": 1, "finishLevel": 2 }, { "fileId": "lost", "startLevel": 3, "finishLevel": 5 }]"""
        );
        Write(
            "packs_config",
            """
            { "packs": [
              { "id": "hills", "color": "#FF0000", "categories": [
                { "id": "a", "levelsAmount": 2 }, { "id": "b", "levelsAmount": 0 }, { "id": "c", "levelsAmount": 1 } ] },
              { "id": "lakes", "categories": [{ "id": "d", "levelsAmount": 1 }, { "id": "e", "levelsAmount": 2 }] } ] }
            """
        );
        Write(
            "en/first",
            """[{ "id": 1, "value": { "id": 1, "letters": "tac" } }, { "id": 2, "value": { "id": 2 } }]"""
        );
        Write(
            "en/daily_puzzles",
            """[{ "id": 1, "value": { "letters": "even" } }, { "id": 2, "value": { "letters": "odd" } }]"""
        );
    }

    public void Dispose()
    {
        Resources.Folder = _shippedResources;
        _app.Dispose();
    }

    [Theory]
    [InlineData(2, true, "hills a: 2 2 2")]
    [InlineData(3, true, "hills c: 3 3 1")]
    [InlineData(4, true, "lakes d: 4 1 1")]
    [InlineData(7, false, "lakes e: 6 3 2")]
    [InlineData(0, false, "lakes e: 6 3 2")]
    public void Levels_are_numbered_in_the_game_the_pack_and_the_category(int number, bool exists, string place)
    {
        var found = new PackManager(Lang.EN, "default").GetDataInfosByLevelNumber(
            number,
            out var pack,
            out var category,
            out var level
        );

        Assert.Equal(exists, found);
        Assert.Equal(
            place,
            $"{pack.Id} {category.Id}: {level.GameLevelNumber} {level.PackLevelNumber} {level.CategoryLevelNumber}"
        );
    }

    [Fact]
    public void An_unknown_index_warns_and_serves_the_default_levels()
    {
        var packs = new PackManager(Lang.EN, "trial");

        Assert.Equal("tac", packs.GetLevelDataByLevelNumber(1).Letters);
        Assert.Single(_app.Logged, new LogEntry(LogLevel.Warning, "LevelIndex trial is not exist !"));
    }

    [Fact]
    public void Missing_content_throws_only_once_it_is_needed()
    {
        var packs = new PackManager(Lang.EN, "default");

        Assert.Equal((4, 6), packs.GetPackLevelsRange(packs.PackInfos[1]));
        Assert.Throws<FileNotFoundException>(() => packs.GetLevelDataByLevelNumber(3).Letters);
        Assert.Throws<InvalidDataException>(() => packs.GetLevelDataByLevelNumber(6).Letters);
        Assert.Throws<InvalidDataException>(() => new PackManager(Lang.DE, "default"));
    }

    [Theory]
    [InlineData(20835, "odd")]
    [InlineData(20836, "even")]
    [InlineData(-3, "odd")]
    public void Each_day_takes_the_next_puzzle_of_the_pool(int number, string letters)
    {
        var level = new PackManager(Lang.EN, "default").DailyPool.GetLevel(number);

        Assert.Equal((letters, number, $"daily_{number}"), (level.Letters, level.GameLevelNumber, level.Id));
    }

    private static void Write(string name, string json)
    {
        var file = new FileInfo(Path.Combine(Resources.Folder, "Levels", name + ".json"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, json);
    }
}
