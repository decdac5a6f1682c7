namespace Quillery.Ui;

/// <summary>What can be done to any part of a screen.</summary>
internal static class UIExtensions
{
    /// <summary>Shows the node above a tutorial's shade, where it can be seen but not pressed; or lowers it again.</summary>
    public static void SetCanvasPriorityRendering(this Node target, bool isEnabled)
    {
        if (isEnabled && !target.IsActiveInScene)
            throw new InvalidOperationException("UIExtensions.SetCanvasPriorityRendering: target is not active.");
        (target.SortOrder, target.BlocksPointer) = (isEnabled ? SortOrders.Lifted : null, !isEnabled);
    }
}
