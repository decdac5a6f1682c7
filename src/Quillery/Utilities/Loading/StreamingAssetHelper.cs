namespace Quillery.Utilities.Loading;

/// <summary>Reads the files that ship with the game as they are.</summary>
internal static class StreamingAssetHelper
{
    /// <param name="resourcePath">Within the resources, with its extension.</param>
    public static byte[]? ReadAllBytes(string resourcePath)
    {
        if (Resources.Find(resourcePath, "") is { } file)
            return File.ReadAllBytes(file);

        Log.Error($"Streaming asset not found: {resourcePath}");
        return null;
    }
}
