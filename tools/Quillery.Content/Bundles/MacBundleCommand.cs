/*
 * Defines the mac-bundle command, which adds Info.plist and an icon file to an application folder
 * and leaves the program inside it alone. The action reads the parsed arguments, prepares the
 * folders, then writes the two files. Description and DrawIcon supply their contents, and DrawIcon
 * is handed to AppleIcon as a callback, to be asked for each size. WindowsIconCommand draws
 * through the same method, so a change to it alters both platforms' icons.
 */
using System.CommandLine;
using System.Security;
using Quillery.Content.Baking;

namespace Quillery.Content.Bundles;

/// <summary>The publish step that turns a folder holding the game into an application that macOS starts.</summary>
internal static class MacBundleCommand
{
    /// <summary>
    /// Stands in Info.plist without an extension and names the .icns file on disk; macOS finds the
    /// icon only while the two agree.
    /// </summary>
    public const string IconName = "Quillery";

    public static Command Create()
    {
        var bundle = new Argument<string>("bundle")
        {
            Description = "The .app folder, whose Contents/MacOS holds the game.",
        };
        // Goes into CFBundleExecutable, which macOS looks up in Contents/MacOS, so it must be a
        // bare file name that exists there.
        var executable = new Option<string>("--executable")
        {
            Required = true,
            Description = "The program's file name.",
        };
        var version = new Option<string>("--version") { Required = true };
        var command = new Command("mac-bundle", "Writes an application bundle's description and icon.")
        {
            bundle,
            executable,
            version,
        };
        command.SetAction(parsed =>
        {
            var contents = Path.Combine(parsed.GetRequiredValue(bundle), "Contents");
            // Creates Contents as well when it is missing, so this has to come before Info.plist
            // is written there.
            var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources")).FullName;
            // Both values are escaped on their way into the XML, so a name with an ampersand still
            // gives a readable file. The one version fills both the short version and the build
            // version.
            File.WriteAllText(
                Path.Combine(contents, "Info.plist"),
                Description(parsed.GetRequiredValue(executable), parsed.GetRequiredValue(version))
            );
            // AppleIcon asks once for each distinct side, seven drawings for its ten blocks.
            // DrawIcon scales by side / 256, so 1024 draws at 4 and 16 at 0.0625, and the SVG must
            // measure 256 by 256 for the pixels to match the block's type.
            File.WriteAllBytes(Path.Combine(resources, $"{IconName}.icns"), AppleIcon.Of(DrawIcon));
        });
        return command;
    }

    /// <summary>The game's icon as a PNG of this many pixels a side.</summary>
    public static byte[] DrawIcon(int side) =>
        SpriteBaker.Draw(Repository.PathOf("content/sprites/common/icon.svg"), side / 256f);

    /// <summary>
    /// The keys that Finder and the Dock read. High resolution must be claimed, or the system draws the window at half
    /// its pixels and enlarges it.
    /// </summary>
    public static string Description(string executable, string version) =>
        $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>
              <key>CFBundleDevelopmentRegion</key><string>en</string>
              <key>CFBundleDisplayName</key><string>Quillery</string>
              <key>CFBundleExecutable</key><string>{SecurityElement.Escape(executable)}</string>
              <key>CFBundleIconFile</key><string>{IconName}</string>
              <key>CFBundleIdentifier</key><string>org.quillery.Quillery</string>
              <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
              <key>CFBundleName</key><string>Quillery</string>
              <key>CFBundlePackageType</key><string>APPL</string>
              <key>CFBundleShortVersionString</key><string>{SecurityElement.Escape(version)}</string>
              <key>CFBundleVersion</key><string>{SecurityElement.Escape(version)}</string>
              <key>LSApplicationCategoryType</key><string>public.app-category.word-games</string>
              <key>LSMinimumSystemVersion</key><string>12.0</string>
              <key>NSHighResolutionCapable</key><true/>
              <key>NSSupportsAutomaticGraphicsSwitching</key><true/>
            </dict>
            </plist>

            """;
}
