using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.Menus.Widgets;

/// <summary>The widgets that the controller can show.</summary>
internal enum WidgetIndex
{
    DailyPuzzleScoreWidget = 0,
}

/// <summary>A view that lies over the screens, and is shown by whoever needs it.</summary>
internal interface IWidget
{
    void SetVisible(bool isVisible, bool animated);
}

/// <summary>Holds the widgets that several screens share, and puts them away when the main screen shows.</summary>
internal sealed class WidgetController : SingletonComponent<WidgetController>
{
    private readonly Dictionary<WidgetIndex, IWidget> _widgets = [];

    [Inject]
    private readonly ScreenManager _screens = null!;

    public WidgetController() => this.Stretched();

    /// <summary>Takes the widget in, hidden.</summary>
    public void Register<T>(WidgetIndex index, T widget)
        where T : Node, IWidget
    {
        _widgets[index] = Add(widget);
        widget.SetVisible(false, animated: false);
    }

    public IWidget? GetWidget(WidgetIndex index) => _widgets.GetValueOrDefault(index);

    protected override void OnStart() => _screens.OnShowingScreen += OnShowingScreen;

    private void OnShowingScreen(string screenId)
    {
        if (screenId == Consts.Screens.Main)
            GetWidget(WidgetIndex.DailyPuzzleScoreWidget)?.SetVisible(false, animated: true);
    }
}
