/*
 * Finds the cheats by reflection, shows a row for each and runs the one that is pressed.
 * Initialize fills _cheats, keyed by method name, and builds the rows from it. A press comes back
 * as a CheatArg, whose name leads to the method again. SubscribeUpdates reaches only rows already
 * in _cheatsViews, so it has to follow Initialize.
 */
using System.Reflection;
using Quillery.Infrastructure.Windows;
using Quillery.Ui;

namespace Quillery.Development.Cheats;

/// <summary>Lists every cheat of <see cref="CheatList"/> by category, and runs the one that is pressed.</summary>
internal sealed class CheatWindow : DialogWindow
{
    private const float ListHeight = 1230;

    /// <summary>
    /// Keeps the sorted order, on which the dividers depend. Adding a name twice throws, so a cheat
    /// method cannot have an overload that is also a cheat.
    /// </summary>
    private readonly OrderedDictionary<string, CheatInfo> _cheats = [];
    private readonly List<CheatView> _cheatsViews = [];
    private CheatList _cheatList = null!;

    [Inject]
    private readonly ICheatViewFactory _cheatViewFactory = null!;

    [Inject]
    private readonly Container _instantiator = null!;

    public Column ItemsParent { get; } = Kit.Column(14);

    /// <summary>By category, and within one in the order of declaration.</summary>
    public static IEnumerable<CheatInfo> GetAllCheats() =>
        from method in typeof(CheatList).GetMethods()
        let mark = method.GetCustomAttribute<CheatAttribute>()
        where mark is not null
        orderby mark.Category, method.MetadataToken
        select new CheatInfo(method.Name, mark.Category, method);

    protected override Dialog BuildDialog() =>
        Kit.Dialog(
            "Cheats",
            onClose: Close,
            new ScrollView(ItemsParent).Sized(Dialog.ContentWidth + 24, ListHeight).Named("cheat list")
        );

    protected override async Task Initialize()
    {
        _cheatList = _instantiator.Instantiate<CheatList>();
        foreach (var cheat in GetAllCheats())
            _cheats.Add(cheat.Name, cheat);
        await foreach (var view in _cheatViewFactory.CreateViews(_cheats, ItemsParent))
            _cheatsViews.Add(view);
    }

    protected override void SubscribeUpdates() => _cheatsViews.ForEach(view => view.Clicked += CheatClicked);

    protected override void UnsubscribeUpdates() => _cheatsViews.ForEach(view => view.Clicked -= CheatClicked);

    protected override void CleanUp()
    {
        base.CleanUp();
        _cheatViewFactory.CleanUp();
    }

    /// <summary>
    /// Params is null or holds one value, to match the method's parameters. The flag lets a cheat's
    /// own exception come through as thrown, not wrapped in a TargetInvocationException.
    /// </summary>
    private void CheatClicked(CheatArg arg) =>
        _cheats[arg.CheatName].Method.Invoke(_cheatList, BindingFlags.DoNotWrapExceptions, null, arg.Params, null);

    /// <summary>One listed cheat.</summary>
    public sealed record CheatInfo(string Name, CheatCategory Category, MethodInfo Method);
}
