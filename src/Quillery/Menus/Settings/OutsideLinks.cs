namespace Quillery.Menus.Settings;

/// <summary>The addresses that the menus lead to, from settings.json. One that is not set is null.</summary>
internal static class OutsideLinks
{
    public static string? PrivacyPolicy => Setting("PrivacyPolicyUrl");

    public static string? StorePage => Setting("StorePageUrl");

    public static string? SupportEmail => Setting("SupportEmail");

    public static void Open(string? address)
    {
        if (address is not null)
            App.OpenLink(address);
    }

    public static string? MailToSupport(string body) =>
        SupportEmail is { } address ? $"mailto:{address}?subject=&body={Uri.EscapeDataString(body)}" : null;

    private static string? Setting(string key) =>
        Resources.Overridable("settings")[key]?.ToString().Trim() is { Length: > 0 } value ? value : null;
}
