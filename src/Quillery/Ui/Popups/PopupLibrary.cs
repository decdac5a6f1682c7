namespace Quillery.Ui.Popups;

/// <summary>Every popup that can be opened by id.</summary>
internal static class PopupLibrary
{
    // A line for each: ["settings"] = () => new SettingsPopup(),
    public static TemplateList<Popup> Entries { get; } = new("Popups") { };
}
