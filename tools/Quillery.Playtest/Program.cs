using System.CommandLine;
using Quillery.Playtest.Exhibition;
using Quillery.Playtest.Scripts;

var root = new RootCommand("Plays Quillery without a window.") { PlayCommand.Create(), GalleryCommand.Create() };

return root.Parse(args).Invoke();
