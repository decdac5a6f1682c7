using System.Text;
using Quillery.Ui;

namespace Quillery.Development.Cheats;

/// <summary>One row of the panel: a cheat's name, its argument if it takes one, and the button that runs it.</summary>
internal abstract class CheatView : Box
{
    protected const float ArgumentX = 170;

    // Each splits every pair it finds, left to right and without overlapping, as a pattern replaced in turn would.
    // The first use of a pattern would cost the window's first frame most of its time.
    private static readonly Func<char, char, bool>[] WordBreaks =
    [
        (left, right) => char.IsAsciiLetterUpper(left) && char.IsAsciiLetterUpper(right),
        (left, right) => char.IsAsciiLetterLower(left) && char.IsAsciiLetterUpper(right),
        (left, right) => char.IsAsciiLetterLower(left) && char.IsAsciiDigit(right),
        (left, right) => char.IsAsciiDigit(left) && char.IsAsciiLetterUpper(right),
    ];

    protected CheatView(float nameWidth)
        : base(Styles.Card)
    {
        Size = (Dialog.ContentWidth, 116);
        CheatNameText = Add(
            Kit.Text("", 38, nameWidth).Wrapped(nameWidth, 105).Aligned(Anchor.Left).Docked(Anchor.Left, 30, 4)
        );
        ExecuteButton = Add(Kit.GlyphButton(Sprites.Play, Palette.Go, Click, size: 80).At(Anchor.Right, -62, 4));
    }

    public event Action<CheatArg>? Clicked;

    public Label CheatNameText { get; }

    public UIButton ExecuteButton { get; }

    public string CheatName { get; private set; } = "";

    public void Initialize(string cheatName)
    {
        ExecuteButton.Name = CheatName = cheatName;
        CheatNameText.Text = WordBreaks.Aggregate(cheatName, Split);
        OnInitialized(cheatName);
    }

    public void Click() => Clicked?.Invoke(CreateArgs());

    public abstract CheatArg CreateArgs();

    private static string Split(string text, Func<char, char, bool> breaksBetween)
    {
        var split = new StringBuilder(text.Length * 2);
        for (var i = 0; i < text.Length; i++)
        {
            split.Append(text[i]);
            if (i + 1 < text.Length && breaksBetween(text[i], text[i + 1]))
                split.Append(' ').Append(text[++i]);
        }
        return split.ToString();
    }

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
        : base(nameWidth: 410) => Add(BoolToggle.At(ArgumentX, 4));

    public ToggleSlider BoolToggle { get; } = Kit.Toggle(isOn: false);

    public override CheatArg CreateArgs() => new CheatWithBoolArg(CheatName, BoolToggle.IsOn);
}
