/*
 * Builds a full-screen dialog from the exception that stopped start-up, with the log's path and a
 * button that quits. An unreadable save gets its own explanation and also shows the path of the
 * save file.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Saving;
using Quillery.Ui;

namespace Quillery.Shell.Startup;

/// <summary>Says that the game could not start and where its log is. It needs no service, since any may have failed.</summary>
internal sealed class StartupFailureView : Node
{
    public StartupFailureView(Exception cause)
    {
        // One above the loading curtain, which may still be up when start-up fails and would
        // otherwise cover the dialog.
        SortOrder = LoadingCurtain.Order + 1;
        var isSave = cause is SaveUnreadableException;
        this.Stretched()
            .With(
                Kit.Shade(),
                Kit.Dialog(
                    title: Localized("StartupFailed"),
                    Kit.Icon(Sprites.Icon, 240),
                    Kit.Paragraph(Localized(isSave ? "StartupSaveUnreadable" : "StartupFailedExplained")),
                    isSave ? PathWell(Path.Combine(App.DataFolder, SaveFile.Name)) : null,
                    Kit.Paragraph(Localized("StartupSeeLog"), 38).Tinted(Palette.SoftInk),
                    PathWell(Log.FilePath),
                    Kit.Button(Localized("StartupClose"), Palette.Alert, App.Quit).Named("quit")
                )
            );
    }

    /// <summary>
    /// Shows a path in a sunken box, wrapped to 56 less than the box's width. Tags are switched off
    /// so that characters in a path are shown as they are and not read as markup.
    /// </summary>
    private static Box PathWell(string path)
    {
        var label = Kit.Paragraph(path, 36).Wrapped(Dialog.ContentWidth - 56, 130);
        label.ReadsTags = false;
        return Kit.Well(Dialog.ContentWidth, 160).With(label);
    }
}
