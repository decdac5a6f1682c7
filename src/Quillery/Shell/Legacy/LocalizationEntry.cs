namespace Quillery.Shell.Legacy;

/// <summary>Keeps the label that it is attached to showing a key's text in the current language.</summary>
internal sealed class LocalizationEntry(string key) : Component
{
    protected override void OnStart() => ((Label)Node).Phrase = Localized(key);
}

/// <summary>Has every failed look-up of a text logged, once it is in the scene.</summary>
internal sealed class LocalizationManager : Component
{
    protected override void OnStart() => Verbose = true;
}
