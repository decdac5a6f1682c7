/*
 * Gives QLNetworkConstants to NetworkService and remembers that in a flag. Until Reset clears it,
 * another Initialize only logs a warning.
 */
using Quorvane.Networking;

namespace Quillery.DailyChallenge.Networking;

/// <summary>Hands the game's constants to the request pipeline, once a run.</summary>
internal static class NetworkInitializer
{
    private static readonly RunLocal<bool> Done = new();

    public static bool IsInitialized => Done.Value;

    public static void Initialize()
    {
        if (IsInitialized)
        {
            Log.Warning("Networking system already initialized. Skipping...");
            return;
        }

        try
        {
            NetworkService.Instance.SetNetworkConstants(QLNetworkConstants.Instance);
            // Set after the call returns, so a failure leaves it false and Initialize can be tried
            // again.
            Done.Value = true;
            Log.Info("Quillery networking system initialized successfully");
        }
        catch (Exception exception)
        {
            Log.Error($"Failed to initialize networking system: {exception.Message}");
            throw;
        }
    }

    public static void Reset() => Done.Value = false;
}
