namespace Quillery.Ui.Popups;

/// <summary>Every popup that can be opened by id. Each feature adds its own from its installer at boot.</summary>
internal static class PopupLibrary
{
    private static readonly RunLocal<TemplateList<Popup>> Registered = new(() => new("Popups"));

    public static TemplateList<Popup> Entries => Registered.Value;
}
