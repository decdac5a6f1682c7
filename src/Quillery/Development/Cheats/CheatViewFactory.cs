/*
 * Turns the cheats into rows under a parent node, one after another. For each cheat, CreateViews
 * adds a divider if the category has changed, picks a template by the method's parameters and
 * yields the named row. RegisterTemplates has to run first, since the rows are created through the
 * keys it registers, and CleanUp releases those same keys.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Ui;

namespace Quillery.Development.Cheats;

/// <summary>Makes the panel's rows.</summary>
internal interface ICheatViewFactory
{
    /// <summary>A row for each cheat, in the order given, with a divider before each new category.</summary>
    IAsyncEnumerable<CheatView> CreateViews(
        IReadOnlyDictionary<string, CheatWindow.CheatInfo> cheatsMethodInfos,
        Node parent
    );

    void CleanUp();
}

/// <inheritdoc cref="ICheatViewFactory"/>
internal sealed class CheatViewFactory(IAssetProvider assetProvider) : ICheatViewFactory
{
    private const string CategoryDividerKey = "CheatCategoryDivider";
    private const string ViewWithoutParamsKey = "CheatViewWithoutParams";
    private const string ViewOneParamKey = "CheatOneParam";
    private const string ViewBoolParamKey = "CheatBoolParam";

    public static void RegisterTemplates()
    {
        Assets.Register(
            CategoryDividerKey,
            () => Kit.Text("", 44, Dialog.ContentWidth, Palette.Accent).Sized(Dialog.ContentWidth, 76),
            AssetLabels.Cheats
        );
        Assets.Register(ViewWithoutParamsKey, () => new CheatViewWithoutParams(), AssetLabels.Cheats);
        Assets.Register(ViewOneParamKey, () => new CheatViewOneParam(), AssetLabels.Cheats);
        Assets.Register(ViewBoolParamKey, () => new CheatViewBoolParam(), AssetLabels.Cheats);
    }

    public async IAsyncEnumerable<CheatView> CreateViews(
        IReadOnlyDictionary<string, CheatWindow.CheatInfo> cheatsMethodInfos,
        Node parent
    )
    {
        // A cheat marked Unknown at the head of the list gets no divider, because the comparison
        // starts from that value.
        var lastCategory = CheatCategory.Unknown;
        foreach (var cheat in cheatsMethodInfos.Values)
        {
            // The assignment inside the text both remembers the category and supplies the caption.
            // Only the previous cheat is compared, so unsorted input such as General, Levels,
            // General would give three dividers.
            if (cheat.Category != lastCategory)
                await CreateCategoryDivider($"{lastCategory = cheat.Category}", parent);

            // Any single parameter that is not a bool gets the text row, so its method has to
            // accept a string. A method with two or more throws only when the enumeration reaches
            // it, after the earlier rows have been made.
            var key = cheat.Method.GetParameters() switch
            {
                [] => ViewWithoutParamsKey,
                [var only] => only.ParameterType == typeof(bool) ? ViewBoolParamKey : ViewOneParamKey,
                _ => throw new ArgumentOutOfRangeException(
                    nameof(cheatsMethodInfos),
                    $"{cheat.Name} takes more than one argument."
                ),
            };
            yield return await CreateCheatView(cheat.Name, parent, key);
        }
    }

    public async Task CreateCategoryDivider(string cheatCategory, Node parent) =>
        (await assetProvider.InstantiateAsync<Label>(CategoryDividerKey, parent)).Text = cheatCategory;

    public async Task<CheatView> CreateCheatView(string cheatName, Node parent, string key)
    {
        var view = await assetProvider.InstantiateAsync<CheatView>(key, parent);
        // The name has to be set before the row is handed out, as its requests carry that name.
        view.Initialize(cheatName);
        return view;
    }

    public void CleanUp()
    {
        foreach (var key in new[] { CategoryDividerKey, ViewOneParamKey, ViewWithoutParamsKey, ViewBoolParamKey })
            assetProvider.ReleaseAsset(key);
    }
}
