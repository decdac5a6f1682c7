using System.Runtime.InteropServices;

namespace Quillery.Infrastructure.Platform;

/// <summary>The platforms that have settings of their own.</summary>
internal enum CurrentPlatform
{
    Android = 0,
    Ios = 1,
    Default = 2,
}

/// <summary>Where the game is running.</summary>
internal interface ICurrentPlatformService
{
    CurrentPlatform CurrentPlatform { get; }

    /// <param name="platform">A runtime identifier, such as "linux-x64" or "ios-arm64".</param>
    void SetPlatform(string platform);
}

/// <inheritdoc cref="ICurrentPlatformService"/>
internal sealed class CurrentPlatformService : ICurrentPlatformService
{
    public CurrentPlatformService() => SetPlatform(RuntimeInformation.RuntimeIdentifier);

    public CurrentPlatform CurrentPlatform { get; private set; }

    public void SetPlatform(string platform) =>
        CurrentPlatform = platform.Split('-')[0] switch
        {
            "android" => CurrentPlatform.Android,
            "ios" => CurrentPlatform.Ios,
            _ => CurrentPlatform.Default,
        };
}
