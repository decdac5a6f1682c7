/*
 * Shows a score that stays invisible after Reset until AnimateTotalScore fades and scales it in;
 * SetScoreText changes only the digits.
 */
using System.Globalization;
using Quillery.Ui;

namespace Quillery.Play.Completion;

/// <summary>A score of six digits, whose leading zeros are faint.</summary>
internal sealed class TotalScoreBlock : Node
{
    private const float HiddenScale = 0.75f;
    private const float AppearSeconds = 0.3f;

    private readonly Label _digits = Kit.Caption("", 72, 380).At(0, -22);

    public TotalScoreBlock() =>
        Add(
            Kit.GlassPanel(440, 164),
            Kit.Caption(Localized("TotalScore"), 36, 380).Tinted(Palette.Gold).At(0, 44),
            _digits
        );

    public void Reset() => this.Faded(0).Scaled(HiddenScale);

    public void SetScoreText(int score)
    {
        var digits = score.ToString("000 000", CultureInfo.InvariantCulture);
        // For 1234, digits is "001 234" and the index is 2, so the two zeros stay faint; for 0
        // nothing is found and the whole text does.
        var significant = digits.AsSpan().IndexOfAnyExcept('0', ' ');
        _digits.Text = "<alpha=#66>" + (significant < 0 ? digits : digits.Insert(significant, "<alpha=#FF>"));
    }

    public Sequence AnimateTotalScore() =>
        this.Sequence().Append(this.FadeTo(1, AppearSeconds)).Join(this.ScaleTo(1, AppearSeconds));
}
