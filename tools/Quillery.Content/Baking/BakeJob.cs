using System.Security.Cryptography;
using System.Text;

namespace Quillery.Content.Baking;

/// <summary>One unit of baking. It runs again only when its fingerprint changes or an output is missing.</summary>
/// <param name="Source">The file to blame when the job fails.</param>
/// <param name="Fingerprint">Changes whenever the outputs would.</param>
/// <param name="Outputs">Paths below the resources folder.</param>
/// <param name="Bake">Returns the bytes of each output, in the same order. Jobs run in parallel.</param>
internal sealed record BakeJob(string Source, string Fingerprint, string[] Outputs, Func<byte[][]> Bake);

/// <summary>Digests of what a job is made from.</summary>
internal static class Fingerprint
{
    public static string OfFiles(params IEnumerable<string> paths) => Of(paths.Select(File.ReadAllText));

    /// <summary>The code in one of this tool's folders, since a changed painter paints another picture.</summary>
    public static string OfCode(string folder) => OfFiles(Repository.Files($"tools/Quillery.Content/{folder}", "*.cs"));

    public static string Of(params IEnumerable<string> texts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))), 0, 12);
}
