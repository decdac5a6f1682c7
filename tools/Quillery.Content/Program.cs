using System.CommandLine;
using Quillery.Content.Baking;
using Quillery.Content.Levels;
using Quillery.Content.WordSearch;

var root = new RootCommand("Makes Quillery's levels, pictures and sounds.")
{
    BakeCommand.Create(),
    LevelsCommand.Create(),
    SearchWordsCommand.Create(),
};

return root.Parse(args).Invoke();
