using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Quillery.Utilities.General;

/// <summary>Small helpers for numbers, texts, lists and files.</summary>
internal static class DataUtilities
{
    public static long SystemTimeInMilliseconds => Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds();

    public static void SwapValue<T>(ref T first, ref T second) => (first, second) = (second, first);

    public static char CharToLower(char character) => char.ToLowerInvariant(character);

    public static int Gcd(int a, int b) => b == 0 ? Math.Abs(a) : Gcd(b, a % b);

    /// <param name="escapeQuotes">For a text that will itself stand between quotes.</param>
    public static string ConvertToJsonString(object? data, bool escapeQuotes = false)
    {
        var json = JsonConvert.SerializeObject(data);
        return escapeQuotes ? JsonConvert.ToString(json)[1..^1] : json;
    }

    /// <summary>The fields of each line. Quotes have no special meaning.</summary>
    public static List<string[]> ParseCsvFile(string contents, char delimiter) =>
        [.. contents.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(delimiter))];

    public static string[] GetFilesRecursively(string directory, string pattern = "*") =>
        Directory.GetFiles(directory, pattern, SearchOption.AllDirectories);

    /// <summary>The path of a file with this name, whatever its extension, anywhere under the directory.</summary>
    public static string? FindFile(string name, string directory) =>
        GetFilesRecursively(directory).FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == name);

    /// <summary>A fingerprint of an ASCII text; not for security.</summary>
    public static string CalculateMd5Hash(string text) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));

    public static List<TResult> Map<T, TResult>(IEnumerable<T> items, Func<T, TResult> map) => [.. items.Select(map)];

    public static List<T> Filter<T>(IEnumerable<T> items, Func<T, bool> keep) => [.. items.Where(keep)];

    public static bool CompareLists<T>(IEnumerable<T> first, IEnumerable<T> second) => first.SequenceEqual(second);

    public static void PrintList<T>(IEnumerable<T> items) => Log.Info(string.Join(", ", items));
}
