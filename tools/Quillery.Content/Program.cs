using System.CommandLine;
using Quillery.Content.Baking;

var root = new RootCommand("Makes Quillery's levels, pictures and sounds.") { BakeCommand.Create() };

return root.Parse(args).Invoke();
