using Quillery.Menus.Elements;
using Quillery.Menus.Home;
using Quillery.Meta.BonusGift;
using Quillery.Meta.Cards.Views;
using Quillery.Meta.DailyGift;
using Quillery.Meta.PiggyBank;

namespace Quillery.Menus.Hud;

/// <summary>The feature buttons of one visit to the main screen. A controller decides on each feature's button.</summary>
internal sealed class MainScreenHUD : Node
{
    private readonly Slot _rightPanel = new(MainScreen.RailSpacing);
    private readonly PiggyBankHudController _piggyBank = new();
    private readonly DailyGiftHudController _dailyGift = new();
    private readonly BonusGiftHudController _bonusGift = new();

    public MainScreenHUD() => this.With(_piggyBank).With(_dailyGift).With(_bonusGift).With(CardCollections);

    public Slot LeftPanel { get; } = new(MainScreen.RailSpacing);

    /// <summary>Left idle, so its button does not show.</summary>
    public CardCollectionsHudController CardCollections { get; } = new();

    /// <summary>The panels join the screen's rails, so that they line up with its own buttons and fade with it.</summary>
    public void Initialize(MainScreen screen)
    {
        screen.LeftHudSlot.Add(LeftPanel);
        screen.RightHudSlot.Add(_rightPanel);
        _piggyBank.Initialize(_rightPanel);
        _dailyGift.Initialize(_rightPanel);
        _bonusGift.Initialize(_rightPanel);
    }

    protected override void OnDestroy()
    {
        LeftPanel.Destroy();
        _rightPanel.Destroy();
    }
}
