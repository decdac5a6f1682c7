/*
 * Registers a factory for each of two popup ids in the shared popup table; every factory call
 * builds a new panel.
 */
using Quillery.Menus;
using Quillery.Meta.Wheel.Panel;
using Quillery.Meta.Wheel.Widgets;
using Quillery.Ui.Popups;

namespace Quillery.Meta.Wheel;

/// <summary>The fortune wheel's popups.</summary>
internal static class WheelInstaller
{
    public static void RegisterTemplates()
    {
        PopupLibrary.Entries[MenuIds.Wheel] = () => new WheelPanel();
        PopupLibrary.Entries[WheelUnlockPanel.PopupId] = () => new WheelUnlockPanel();
    }
}
