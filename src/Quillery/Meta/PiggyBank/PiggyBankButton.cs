using Quillery.Infrastructure.Windows;
using Quillery.Ui;

namespace Quillery.Meta.PiggyBank;

/// <summary>The main screen's way to the piggy bank, tagged with what it holds.</summary>
internal sealed class PiggyBankButton : Node
{
    private readonly UIButton _button;

    [Inject]
    private readonly IWindowService _windows = null!;

    public PiggyBankButton()
    {
        _button = Kit.FeatureButton(Picture, "", () => _windows.OpenAndShow(WindowId.PiggyBank).Forget());
        Size = Add(_button.Named("piggy_bank")).Size;
    }

    public static Sprite Picture => Sprite.Load("sprites/piggy_bank/piggy");

    public void SetCoins(int coins) => _button.Label.Text = $"{coins}";
}
