using Quillery.Menus.Scrolling;
using Quillery.Ui.Views;

namespace Quillery.Menus.Map;

/// <summary>Pairs the cells of a pooled scroll view with the sections that they are to show.</summary>
internal sealed class ContentMenuController
{
    private readonly ScrollWithPooling _scroll;
    private ContentViewData[] _drawOptions = [];

    /// <param name="contentViewCreate">A first listener, which also hears of the cells that are made at once.</param>
    public ContentMenuController(ScrollWithPooling scroll, BaseView.BaseViewHandler? contentViewCreate = null)
    {
        (_scroll, ContentViewCreate) = (scroll, contentViewCreate);
        scroll.ViewCreate += OnViewCreate;
        scroll.ScrollViewMoveInBounds += OnMoveInBounds;
        scroll.Init();
    }

    /// <summary>Fills a view of the map with its data.</summary>
    public delegate void DrawHandler(ContentElementView view, ContentViewData data);

    public event BaseView.BaseViewHandler? ContentViewCreate;

    public event DrawHandler? ElementReadyToDraw;

    /// <summary>Shows these sections, from the top.</summary>
    public void SetDrawOptions(ContentViewData[] drawOptions)
    {
        _drawOptions = drawOptions;
        _scroll.PopulateView(drawOptions.Length, _scroll.GetOffsetToElement(0));
    }

    /// <summary>Replaces the section of the same id. If it is in view, it changes only when it next comes in.</summary>
    public void UpdateDrawOption(ContentViewData option)
    {
        if (Array.FindIndex(_drawOptions, other => other.Id == option.Id) is >= 0 and var index)
            _drawOptions[index] = option;
    }

    /// <summary>The id of the section that the view shows; null while it rests in the pool.</summary>
    public string? GetViewId(ContentElementView sender) =>
        _drawOptions.ElementAtOrDefault(_scroll.GetVisibleViewIndex(sender))?.Id;

    private void OnViewCreate(ScrollWithPooling scroll, Node cell)
    {
        var view = (ContentElementView)cell;
        view.Init();
        ContentViewCreate?.Invoke(view);
    }

    private void OnMoveInBounds(ScrollWithPooling scroll, int id) =>
        ElementReadyToDraw?.Invoke((ContentElementView)scroll.TryGetVisibleViewByIndex(id)!, _drawOptions[id]);
}
