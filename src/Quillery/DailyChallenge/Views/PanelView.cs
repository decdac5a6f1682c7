namespace Quillery.DailyChallenge.Views;

/// <summary>A dimming layer.</summary>
internal interface IPanelView
{
    void Show();

    void Hide();
}

/// <summary>Switches a shade on and off. It starts off.</summary>
internal sealed class PanelView : Node, IPanelView
{
    public PanelView(Node shade) => this.Stretched().Inactive().Add(shade.Stretched());

    public void Show() => Active = true;

    public void Hide() => Active = false;
}
