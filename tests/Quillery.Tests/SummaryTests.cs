/*
 * Scans the source text for type declarations and fails with the place of each type that lacks a
 * summary. The fact feeds the repository's files to TypesWithoutSummary, while the theory feeds it
 * short snippets, so the check itself is tested too. That method matches line by line with the
 * Declaration pattern, asks HasSummary about the lines above each match, and groups the parts of
 * partial types before it judges them. It works on text alone and needs no compilation.
 */
using System.Text.RegularExpressions;

namespace Quillery.Tests;

/// <summary>Each type of the game, its libraries and its tools says in a summary what it is.</summary>
public sealed partial class SummaryTests
{
    /// <summary>
    /// Relative to the repository's root; the tests' own folder is not searched.
    /// </summary>
    private static readonly string[] Folders = ["src", "tools"];

    [Fact]
    public void Every_type_has_a_summary()
    {
        var root = RepositoryRoot();
        // Build output under obj is left out. The separators on both sides make that a whole
        // folder name, so a folder called "objects" would still be searched. The query is lazy: a
        // file is read when TypesWithoutSummary reaches it.
        var files = Folders
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            )
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(path => (Path.GetRelativePath(root, path), File.ReadAllText(path)));

        // Joined into one string so that the failure message lists each place on its own line.
        var missing = string.Join('\n', TypesWithoutSummary(files));
        Assert.True(missing.Length == 0, $"These types have no summary:\n{missing}");
    }

    /// <summary>
    /// An empty expectation means that nothing is missing. The cases cover attributes between
    /// summary and type, partial types with and without a summary, inherited docs, a doc comment
    /// without a summary, a nested delegate, and a variable named record.
    /// </summary>
    [Theory]
    [InlineData("namespace A;\n\ninternal sealed class Bare\n{\n}", "f.cs:3 Bare")]
    [InlineData("namespace A;\n\n/// <summary>Kept.</summary>\n[Obsolete]\n[Flags]\npublic enum Kind\n{\n}", "")]
    [InlineData("/// <summary>The first.</summary>\ninternal partial class Two;\n\ninternal partial class Two;", "")]
    [InlineData("internal partial class Two;\n\ninternal partial class Two;", "f.cs:1 Two")]
    [InlineData("/// <inheritdoc cref=\"IThing\"/>\ninternal sealed class Thing : IThing;", "")]
    [InlineData(
        "// A reason.\n/// <param name=\"X\">An x.</param>\npublic sealed record Point(int X);",
        "f.cs:3 Point"
    )]
    [InlineData(
        "/// <summary>Outer.</summary>\nclass O\n{\n    private delegate void Handler(int x);\n}",
        "f.cs:4 Handler"
    )]
    [InlineData(
        "/// <summary>Outer.</summary>\nclass O\n{\n    bool F(object record) =>\n        record is not null;\n}",
        ""
    )]
    public void The_check_finds_each_type_without_a_summary(string code, string found)
    {
        Assert.Equal(found, string.Join(", ", TypesWithoutSummary([("f.cs", code)])));
    }

    /// <summary>
    /// Gives "path:line Name" for each type without a summary, with lines counted from 1. A partial
    /// type is reported once, at the first part met.
    /// </summary>
    private static IEnumerable<string> TypesWithoutSummary(IEnumerable<(string Path, string Text)> files)
    {
        var declarations = new Dictionary<string, List<(string Place, bool HasSummary)>>();
        foreach (var (path, text) in files)
        {
            var lines = text.Split('\n');
            // The whole namespace line goes into a partial type's key, so types of the same name
            // in different namespaces stay apart. A file without such a line uses an empty string.
            var space = lines.FirstOrDefault(line => line.StartsWith("namespace ", StringComparison.Ordinal)) ?? "";
            for (var i = 0; i < lines.Length; i++)
            {
                if (Declaration().Match(lines[i]) is not { Success: true } match)
                    continue;
                var name = match.Groups["name"].Value;
                // Parts of a partial type may share one summary; any other type answers for itself.
                var key = match.Groups["partial"].Success ? $"{space} {name}" : $"{path}:{i + 1}";
                // Parts share a list across files, since the dictionary outlives the loop over
                // them. The key of a type that is not partial holds its path and line, so its list
                // has a single entry.
                if (!declarations.TryGetValue(key, out var parts))
                    declarations[key] = parts = [];
                parts.Add(($"{path}:{i + 1} {name}", HasSummary(lines, i)));
            }
        }
        // One documented part is enough to clear its whole group.
        return declarations.Values.Where(parts => !parts.Any(part => part.HasSummary)).Select(parts => parts[0].Place);
    }

    /// <summary>
    /// Walks upwards from the declaration, first over attribute lines and then over doc lines, and
    /// stops at the first line of another kind. For an enum at index 5 with attributes at 4 and 3,
    /// the search for a summary starts at index 2. A blank line in between cuts a comment off from
    /// its type, and a declaration at index 0 has nothing above it and gives false.
    /// </summary>
    private static bool HasSummary(string[] lines, int declaration)
    {
        var above = declaration - 1;
        while (above >= 0 && lines[above].TrimStart().StartsWith('['))
            above--;
        for (; above >= 0 && lines[above].TrimStart().StartsWith("///", StringComparison.Ordinal); above--)
        {
            // A type that implements an interface may take the interface's summary.
            if (
                lines[above].Contains("<summary>", StringComparison.Ordinal)
                || lines[above].Contains("<inheritdoc", StringComparison.Ordinal)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Climbs from the folder of the running tests to the nearest one that holds the solution file.
    /// Parent is null above the drive's root, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quillery.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    // A type's name is PascalCase, which keeps a variable named record from passing for a declaration.
    [GeneratedRegex(
        @"^\s*(?:(?:public|internal|private|protected|file|static|sealed|abstract|(?<partial>partial)|readonly|ref|unsafe|new)\s+)*"
            + @"(?:class|struct|interface|enum|record(?:\s+class|\s+struct)?|delegate\s+[\w<>\[\]?,. ]+?)\s+(?<name>[A-Z]\w*)"
    )]
    private static partial Regex Declaration();
}
