using System.Text.RegularExpressions;
using Quillery.Ui;

namespace Quillery.Development.Cheats;

/// <summary>One row of the panel: a cheat's name, its argument if it takes one, and the button that runs it.</summary>
internal abstract class CheatView : Box
{
    protected const float ArgumentX = 170;

    private static readonly string[] WordBreaks =
    [
        "([A-Z])([A-Z])",
        "([a-z])([A-Z])",
        "([a-z])([0-9])",
        "([0-9])([A-Z])",
    ];

    protected CheatView(float nameWidth)
        : base(Styles.Card)
    {
        Size = (Dialog.ContentWidth, 116);
        CheatNameText = Add(Kit.Text("", 38, nameWidth).Aligned(Anchor.Left).Docked(Anchor.Left, 30, 4));
        ExecuteButton = Add(Kit.GlyphButton(Sprites.Play, Palette.Go, Click, size: 80).At(Anchor.Right, -62, 4));
    }

    public event Action<CheatArg>? Clicked;

    public Label CheatNameText { get; }

    public UIButton ExecuteButton { get; }

    public string CheatName { get; private set; } = "";

    public void Initialize(string cheatName)
    {
        ExecuteButton.Name = CheatName = cheatName;
        CheatNameText.Text = WordBreaks.Aggregate(cheatName, (text, pattern) => Regex.Replace(text, pattern, "$1 $2"));
        OnInitialized(cheatName);
    }

    public void Click() => Clicked?.Invoke(CreateArgs());

    public abstract CheatArg CreateArgs();

    protected virtual void OnInitialized(string cheatName) { }
}

/// <summary>The row of a cheat that takes nothing.</summary>
internal sealed class CheatViewWithoutParams() : CheatView(nameWidth: 630)
{
    public override CheatArg CreateArgs() => new CheatWithoutArg(CheatName);
}

/// <summary>The row of a cheat that takes a text.</summary>
internal sealed class CheatViewOneParam : CheatView
{
    public CheatViewOneParam()
        : base(nameWidth: 410) => Add(Kit.Well(200, 76).At(ArgumentX, 4).With(ParamText.Stretched()));

    public TextField ParamText { get; } = new(Kit.Text("", 38, width: 170)) { MaxLength = 12 };

    public override CheatArg CreateArgs() => new CheatWithOneArg(CheatName, ParamText.Text);

    // So that a script can type into the field of a particular cheat.
    protected override void OnInitialized(string cheatName) => ParamText.Name = $"{cheatName} text";
}

/// <summary>The row of a cheat that takes a switch.</summary>
internal sealed class CheatViewBoolParam : CheatView
{
    public CheatViewBoolParam()
        : base(nameWidth: 410) => Add(BoolToggle.At(ArgumentX, 4).Scaled(0.8f));

    public ToggleSlider BoolToggle { get; } = Kit.Toggle(isOn: false);

    public override CheatArg CreateArgs() => new CheatWithBoolArg(CheatName, BoolToggle.IsOn);
}
