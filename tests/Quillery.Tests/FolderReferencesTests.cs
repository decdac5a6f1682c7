/*
 * Reads the game's source as text and compares which top folders name each other with the rules
 * and tables in docs/architecture.md. ReadUses builds the map once, into the static Uses, and the
 * first four tests query it: shared folders, the composition root, mutual pairs, and the features'
 * own uses. The last test runs ReadUses on a small temporary project to show which kinds of
 * reference it finds. Both the code and the document can cause a failure, since the two lists must
 * match exactly.
 */
using System.Text.RegularExpressions;

namespace Quillery.Tests;

/// <summary>Keeps the game's folders to the references that docs/architecture.md allows.</summary>
public sealed partial class FolderReferencesTests
{
    /// <summary>What every feature builds on. They use each other, and no feature.</summary>
    private static readonly string[] Shared = ["Ui", "Infrastructure", "Saving", "Utilities"];

    /// <summary>The composition root, which uses everything and which nothing uses.</summary>
    private const string Root = "Shell";

    /// <summary>
    /// Must stay above Uses, whose initializer reads it: static fields are set in the order in
    /// which they are written.
    /// </summary>
    private static readonly string Repository = FindRepository();

    private static readonly Dictionary<string, Dictionary<string, List<string>>> Uses = ReadUses(
        Path.Combine(Repository, "src", "Quillery")
    );

    [Fact]
    public void The_shared_folders_use_no_feature()
    {
        // The files are named in the message, so a failure shows where the reference has to be
        // undone.
        var reaches = Shared
            .SelectMany(folder => Uses[folder].Select(use => (folder, use.Key, use.Value)))
            .Where(use => IsFeature(use.Key))
            .Select(use => $"{use.folder} uses {use.Key} in {string.Join(", ", use.Value)}");

        Assert.Empty(reaches);
    }

    [Fact]
    public void Only_the_composition_root_uses_the_composition_root()
    {
        var reaches = Uses.Where(folder => folder.Value.ContainsKey(Root))
            .Select(folder => $"{folder.Key} uses {Root} in {string.Join(", ", folder.Value[Root])}");

        Assert.Empty(reaches);
    }

    [Fact]
    public void The_folders_that_use_each_other_are_those_the_architecture_explains()
    {
        // A mutual pair turns up twice, once from either folder. Pair puts its names in a fixed
        // order, so "Play, Ui" and "Ui, Play" become equal and Distinct leaves one.
        var found = Uses
            .Keys.Where(folder => folder != Root)
            .SelectMany(folder => Uses[folder].Keys.Select(other => Pair(folder, other)))
            .Where(pair => Uses[pair.Item1].ContainsKey(pair.Item2) && Uses[pair.Item2].ContainsKey(pair.Item1))
            .Distinct()
            .Order()
            .Select(pair => $"{pair.Item1} and {pair.Item2}");
        // Rows are put in the same order as the pairs found, so the two names may stand either way
        // round in the document. Repeated rows are not merged, so listing a pair twice fails the
        // test.
        var documented = File.ReadLines(Path.Combine(Repository, "docs", "architecture.md"))
            .Select(line => DocumentedPair().Match(line))
            .Where(match => match.Success)
            .Select(match => Pair(match.Groups[1].Value, match.Groups[2].Value))
            .Order()
            .Select(pair => $"{pair.Item1} and {pair.Item2}");

        // A new pair needs its reason in the document, or one of its references undone; a pair gone, its line removed.
        Assert.Equal(documented, found);
    }

    [Fact]
    public void Each_feature_uses_the_features_that_the_architecture_lists()
    {
        // Only features are listed on either side of the colon; uses of the shared folders are
        // free and left out.
        var found = Uses.Where(folder => IsFeature(folder.Key))
            .OrderBy(folder => folder.Key, StringComparer.Ordinal)
            .Select(folder => $"{folder.Key}: {string.Join(", ", folder.Value.Keys.Where(IsFeature).Order())}");
        // The second group repeats within a row, so its names are taken from Captures, as its
        // Value would give only the last. A row with "no other feature" has no captures and gives
        // "Name: ", just like a feature for which none was found.
        var documented = File.ReadLines(Path.Combine(Repository, "docs", "architecture.md"))
            .Select(line => DocumentedUses().Match(line))
            .Where(match => match.Success)
            .OrderBy(match => match.Groups[1].Value, StringComparer.Ordinal)
            .Select(match =>
                (Feature: match.Groups[1].Value, Uses: match.Groups[2].Captures.Select(name => name.Value))
            )
            .Select(row => $"{row.Feature}: {string.Join(", ", row.Uses.Order())}");

        Assert.Equal(documented, found);
    }

    [Fact]
    public void A_reference_is_seen_in_each_way_a_file_can_make_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            // Kit lies inside Ui, which shows that files in nested folders count for the top one.
            foreach (var name in new[] { "Levels", "Menus", "Meta", "Play", Path.Combine("Ui", "Kit") })
                Directory.CreateDirectory(Path.Combine(folder.FullName, name));
            // The sample names Play by a static using, Levels by an alias and Meta by a qualified
            // name. Engine has no folder here, Ui is its own folder and Menus is only in a
            // comment, so those three must not appear.
            File.WriteAllText(
                Path.Combine(folder.FullName, "Ui", "Kit", "Sample.cs"),
                """
                using Quillery.Engine;
                using static Quillery.Play.GameController;
                using Words = Quillery.Levels.WordData;

                namespace Quillery.Ui.Kit;

                // Quillery.Menus in a comment is no reference.
                internal sealed class Sample : Quillery.Meta.Items.StoreItem;
                """
            );
            // A file directly in the project belongs to no folder, so its use of Play must not be
            // counted anywhere.
            File.WriteAllText(Path.Combine(folder.FullName, "Lang.cs"), "using Quillery.Play;");

            var uses = ReadUses(folder.FullName);

            Assert.Equal(["Levels", "Meta", "Play"], uses["Ui"].Keys.Order());
            Assert.All(uses.Where(use => use.Key != "Ui"), use => Assert.Empty(use.Value));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Any folder that is neither shared nor the root counts as a feature, so a new folder falls
    /// under the features' rules without a change here.
    /// </summary>
    private static bool IsFeature(string folder) => folder != Root && !Shared.Contains(folder);

    private static (string, string) Pair(string one, string other) =>
        string.CompareOrdinal(one, other) < 0 ? (one, other) : (other, one);

    /// <summary>
    /// For each top folder, the other top folders that its files name, with the files that name each. A file names a
    /// folder with a using directive, a namespace other than its folder's, or a name written out in full.
    /// </summary>
    private static Dictionary<string, Dictionary<string, List<string>>> ReadUses(string project)
    {
        // Folders without references get an empty entry too, so the tests can look up any folder
        // found here without checking first.
        var uses = Directory
            .EnumerateDirectories(project)
            .Select(Path.GetFileName)
            .OfType<string>()
            .Where(folder => folder is not ("bin" or "obj"))
            .ToDictionary(folder => folder, _ => new Dictionary<string, List<string>>());
        foreach (var path in Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(project, path).Split(Path.DirectorySeparatorChar);
            // Skips files directly in the project, whose path has a single part, and those in bin
            // and obj, which were left out of the map.
            if (relative is [_] || !uses.TryGetValue(relative[0], out var named))
                continue;
            var folder = relative[0];
            // Comments go first, so that a namespace mentioned in one is not taken for a
            // reference.
            var code = Comment().Replace(File.ReadAllText(path), "");
            foreach (Match reference in Reference().Matches(code))
            {
                // Only the first name after the game's is captured, so Quillery.Play.Steps counts
                // as a use of Play.
                var other = reference.Groups[1].Value;
                // A folder's use of itself is no dependency, and a name without a folder of its
                // own, such as a type in the root namespace, is ignored.
                if (other == folder || !uses.ContainsKey(other))
                    continue;
                if (!named.TryGetValue(other, out var files))
                    named[other] = files = [];
                // A file that names the same folder several times is listed once, by its file name
                // without the path.
                if (!files.Contains(relative[^1]))
                    files.Add(relative[^1]);
            }
        }
        return uses;
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until it finds the solution file, so the tests
    /// do not depend on the working directory. At the top of the drive there is no parent, and it
    /// throws instead of looping.
    /// </summary>
    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Quillery.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }

    /// <summary>A namespace of the game, from a using directive, a namespace declaration or a qualified name.</summary>
    [GeneratedRegex(@"(?<![\w.])Quillery\.(\w+)\b")]
    private static partial Regex Reference();

    /// <summary>
    /// Runs from the slashes to the end of the line, which covers documentation comments as well.
    /// </summary>
    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();

    /// <summary>
    /// Matches a table row whose first cell is two names in backticks joined by "and". The cells
    /// after it are free text, where the reason can stand.
    /// </summary>
    [GeneratedRegex(@"^\|\s*`(\w+)` and `(\w+)`\s*\|")]
    private static partial Regex DocumentedPair();

    /// <summary>A row of the features' table: the feature, then the features it uses or "no other feature".</summary>
    [GeneratedRegex(@"^\| `(\w+)` \| (?:no other feature|(?:`(\w+)`(?:, )?)+) \|$")]
    private static partial Regex DocumentedUses();
}
