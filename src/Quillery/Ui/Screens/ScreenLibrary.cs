namespace Quillery.Ui.Screens;

/// <summary>Every screen that can be shown by id. Each feature adds its own from its installer at boot.</summary>
internal static class ScreenLibrary
{
    private static readonly RunLocal<TemplateList<Screen>> Registered = new(() => new("Screens"));

    public static TemplateList<Screen> Entries => Registered.Value;
}
