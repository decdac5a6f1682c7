/*
 * Checks how PackManager finds levels through a chain of JSON files: levels_config names an index,
 * the index maps number ranges to level files, and packs_config divides the same numbers into
 * packs and categories. The constructor points the static Resources.Folder at a folder of the
 * test's own and writes a small set of files there; Dispose points it back. Some tests overwrite
 * files first, which must happen before they create their PackManager. The later tests cover
 * reading ahead and the release of old levels.
 */
using System.Runtime.CompilerServices;
using Quillery.Levels;

namespace Quillery.Tests.Levels;

public sealed class PackManagerTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the folder as it was
    /// before the redirect.
    /// </summary>
    private readonly string _shippedResources = Resources.Folder;

    public PackManagerTests()
    {
        Resources.Folder = _app.DataFolder;
        // The id default is listed twice and no file named superseded is written, so loading works
        // because the later entry wins.
        Write(
            "levels_config",
            """
            { "levelsByLanguages": [{ "language": "en", "levelsIndexes": [
              { "indexId": "default", "indexFileId": "superseded" }, { "indexId": "default", "indexFileId": "index" } ] }] }
            """
        );
        // No file is written for lost, and the index ends at level 5 while the packs hold 6
        // levels. Levels 3 and 6 therefore fail in different ways.
        Write(
            "index",
            """[{ "fileId": "first", "startLevel": 1, "finishLevel": 2 }, { "fileId": "lost", "startLevel": 3, "finishLevel": 5 }]"""
        );
        // Levels are counted through the packs in order: hills has 2 + 0 + 1 = 3, so lakes runs
        // from 4 to 6. The empty category b has to be stepped over.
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

    /// <summary>
    /// Level 4 opens lakes, so its pack and category numbers start again at 1. Numbers outside 1 to
    /// 6 return false but still fill the out values, with the last level.
    /// </summary>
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

        // The range comes from the pack amounts, so it needs no level file. Level 3 lies in the
        // range of the absent file, level 6 in no range of the index, and German has no entry in
        // levels_config, which fails in the constructor already.
        Assert.Equal((4, 6), packs.GetPackLevelsRange(packs.PackInfos[1]));
        Assert.Throws<FileNotFoundException>(() => packs.GetLevelDataByLevelNumber(3).Letters);
        Assert.Throws<InvalidDataException>(() => packs.GetLevelDataByLevelNumber(6).Letters);
        Assert.Throws<InvalidDataException>(() => new PackManager(Lang.DE, "default"));
    }

    /// <summary>
    /// With two puzzles in the pool the remainder by 2 picks one: 20836 gives 0, the first, and
    /// 20835 gives 1, the second. C# computes -3 % 2 as -1, so negative numbers have to be wrapped
    /// round to 1.
    /// </summary>
    [Theory]
    [InlineData(20835, "odd")]
    [InlineData(20836, "even")]
    [InlineData(-3, "odd")]
    public void Each_day_takes_the_next_puzzle_of_the_pool(int number, string letters)
    {
        var level = new PackManager(Lang.EN, "default").DailyPool.GetLevel(number);

        Assert.Equal((letters, number, $"daily_{number}"), (level.Letters, level.GameLevelNumber, level.Id));
    }

    [Fact]
    public void A_level_read_ahead_is_the_level_that_starts_and_a_level_in_use_keeps_its_words()
    {
        Write(
            "en/first",
            """
            [{ "id": 1, "value": { "id": 1, "type": 1, "letters": "tac", "words": [{ "word": "cat" }] } },
             { "id": 2, "value": { "id": 2, "type": 1, "letters": "odg", "words": [{ "word": "dog" }] } }]
            """
        );
        var packs = new PackManager(Lang.EN, "default");
        var inUse = packs.GetLevelDataByLevelNumber(1).Words[0];

        // Level 1 is read ahead while one of its words is held, to show that this does not replace
        // a level already parsed.
        _app.Finish(packs.Preload(2));
        _app.Finish(packs.Preload(1));

        var ahead = packs.GetLevelDataByLevelNumber(2);
        Assert.True(ahead.IsParsed);
        Assert.Equal(("2", "odg", "dog"), (ahead.Id, ahead.Letters, ahead.Words[0].Word));
        Assert.Same(inUse, packs.GetLevelDataByLevelNumber(1).Words[0]);
    }

    [Fact]
    public void A_level_that_cannot_be_parsed_ahead_fails_at_its_start_as_before()
    {
        // The type is text where a number is expected. Preload lets the failure pass without a
        // warning and leaves the level unparsed, so the exception comes when Letters is read.
        Write("en/first", """[{ "id": 1, "value": { "id": 1, "type": "grid" } }]""");
        var packs = new PackManager(Lang.EN, "default");

        _app.Finish(packs.Preload(1));

        Assert.False(packs.GetLevelDataByLevelNumber(1).IsParsed);
        Assert.DoesNotContain(_app.Logged, entry => entry.Level >= LogLevel.Warning);
        Assert.ThrowsAny<FormatException>(() => packs.GetLevelDataByLevelNumber(1).Letters);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levels_left_far_behind_are_let_go_and_read_again_if_needed(bool readAhead)
    {
        Write(
            "index",
            Json(
                Enumerable
                    .Range(0, 3)
                    .Select(file => new
                    {
                        fileId = $"f{file}",
                        startLevel = file * 10 + 1,
                        finishLevel = file * 10 + 10,
                    })
            )
        );
        Write(
            "packs_config",
            Json(
                new
                {
                    packs = new[] { new { id = "long", categories = new[] { new { id = "a", levelsAmount = 30 } } } },
                }
            )
        );
        // Writes f0 with levels 1 to 10, f1 with 11 to 20 and f2 with 21 to 30, so that playing
        // through leaves whole files behind.
        for (var file = 0; file < 3; file++)
            Write(
                $"en/f{file}",
                Json(
                    Enumerable
                        .Range(file * 10 + 1, 10)
                        .Select(number => new
                        {
                            id = number,
                            value = new
                            {
                                id = $"{number}",
                                type = 1,
                                letters = $"l{number}",
                                words = new[] { new { word = $"w{number}" } },
                            },
                        })
                )
            );
        var packs = new PackManager(Lang.EN, "default");
        var (firstWords, firstText) = ReadFirstLevel(packs);

        for (var number = 2; number <= 30; number++)
        {
            // Reading the next level must not drop the one in play, so the same word object has to
            // come back afterwards. The last pass even asks for level 31, one past the end.
            var played = packs.GetLevelDataByLevelNumber(number).Words[0];
            if (readAhead)
                _app.Finish(packs.Preload(number + 1));
            _ = packs.GetLevelDataByLevelNumber(number + 1).Words.ToList();
            Assert.Same(played, packs.GetLevelDataByLevelNumber(number).Words[0]);
        }
        // Weak references do not keep their targets alive, so after this collection IsAlive stays
        // true if the manager still holds the words or the text of level 1.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(firstWords.IsAlive);
        Assert.False(firstText.IsAlive);
        Assert.Equal(
            ("l1", "w1"),
            (packs.GetLevelDataByLevelNumber(1).Letters, packs.GetLevelDataByLevelNumber(1).Words[0].Word)
        );
    }

    // Apart, so that nothing of the first level is left on the stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Words, WeakReference Text) ReadFirstLevel(PackManager packs) =>
        (new(packs.GetLevelDataByLevelNumber(1).Words), new(packs.GetLevelAsJsonString(1)));

    private static string Json(object value) => Newtonsoft.Json.JsonConvert.SerializeObject(value);

    /// <summary>
    /// A name such as en/first includes a subfolder, so the directory is created before the file.
    /// </summary>
    private static void Write(string name, string json)
    {
        var file = new FileInfo(Path.Combine(Resources.Folder, "Levels", name + ".json"));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, json);
    }
}
