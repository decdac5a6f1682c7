namespace Quillery.Infrastructure.Loading;

/// <summary>The addresses that code names directly.</summary>
internal static class AssetAddress
{
    public const string MainScene = "main";
    public const string MainScreenHud = "MainScreenHUD";
    public const string FakeParent = "FakeParent";
}
