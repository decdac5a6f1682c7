namespace Quorvane.Config;

/// <summary>Describes a settings file to an editing tool: its page and the words that find it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProjectSettingsAttribute(string pageName, string assetName, params string[] keywords) : Attribute
{
    public string PageName => pageName;

    public string AssetName => assetName;

    /// <summary>Where an older copy of the file lies, if it should be moved.</summary>
    public string? MigrationPath { get; init; }

    public IReadOnlyList<string> Keywords => [.. keywords, "Quorvane", pageName, assetName];
}

/// <summary>Help for whoever edits a setting.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class HelpBoxAttribute(string message, string? link = null) : Attribute
{
    public string Message => message;

    public string? Link => link;
}

/// <summary>A note on a setting that applies while another setting is on.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InfoBoxAttribute(string message, string? conditionField = null) : Attribute
{
    public string Message => message;

    public string? ConditionField => conditionField;
}

/// <summary>The length that a key or an id in the settings should have.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StringLengthAttribute(int length, string? info = null, string? link = null) : Attribute
{
    public int Length => length;

    public string? Info => info;

    public string? Link => link;
}
