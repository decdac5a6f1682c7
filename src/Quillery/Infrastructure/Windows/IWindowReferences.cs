namespace Quillery.Infrastructure.Windows;

/// <summary>Where each window's template is, as the shipped configuration says.</summary>
internal interface IWindowReferences
{
    /// <summary>The address of the window's template.</summary>
    string? GetWindowReference(WindowId windowId);
}
