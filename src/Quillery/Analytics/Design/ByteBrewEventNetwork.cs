/*
 * Warns about doubles, which it leaves as they are, and rewrites texts inside the caller's own
 * EventValue objects, so networks added later to the same logger receive the cleaned texts.
 */
namespace Quillery.Analytics.Design;

/// <summary>Checks values against its service's limits and cleans them in place. It sends nothing.</summary>
internal sealed class ByteBrewEventNetwork : IEventNetwork
{
    public void Log(string eventName) { }

    public void Log(string eventName, EventValueCollection parameters)
    {
        foreach (var (name, value) in parameters)
        {
            // Replacing RawValue leaves the collection itself unchanged, so the loop may go on. A
            // null text matches neither branch.
            if (value.Type == EventValueType.Double)
                Engine.Log.Warning("ByteBrew does not support types with decimals.");
            else if (value.RawValue is string text)
                value.RawValue = Clean(eventName, name, text);
        }
    }

    private static string Clean(string eventName, string name, string text)
    {
        // For example, "a b.c:d" becomes "a_b_c_d".
        var clean = text.Replace(' ', '_').Replace('.', '_').Replace(':', '_');
        if (clean != text)
        {
            Engine.Log.Warning(
                "ByteBrew does not support spaces, periods, or colons in custom events. "
                    + $"Event: \"{eventName}\", Parameter: \"{name}\":\"{text}\". Will be replaced with \"{clean}\"."
            );
        }
        return clean;
    }
}
