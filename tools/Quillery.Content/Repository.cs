using System.Reflection;

namespace Quillery.Content;

/// <summary>Places in the checkout that this tool was built from.</summary>
internal static class Repository
{
    public static string Root { get; } = BuildSetting("RepositoryRoot");

    public static string PathOf(string relativePath) => Path.GetFullPath(Path.Combine(Root, relativePath));

    /// <summary>Every matching file below a folder of the checkout, in a stable order.</summary>
    public static string[] Files(string folder, string pattern) =>
        [.. Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)];

    public static string BuildSetting(string key) =>
        typeof(Repository).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == key).Value!;
}
