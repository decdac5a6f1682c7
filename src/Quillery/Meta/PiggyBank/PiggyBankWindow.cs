/*
 * Shows the piggy with its coin count, and a title and text below that depend on whether it has
 * been fed. BuildDialog lays out the nodes kept in fields, and Initialize fills them in. While the
 * window is subscribed, ShowCoins rewrites the count at each change of the bank's data.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Saving.Progress;
using Quillery.Ui;

namespace Quillery.Meta.PiggyBank;

/// <summary>Shows the piggy and how many coins it holds.</summary>
internal sealed class PiggyBankWindow : DialogWindow
{
    private const float WiggleDegrees = 7;
    private const float WiggleSeconds = 1.2f;
    private const float ShowcaseHeight = 700;
    private const float RaysSize = 680;

    // The piggy stands a little above the stage's middle, in front of its rays, with the coins it holds at its foot.
    private const float RaysY = 50;
    private const float PiggyY = 70;
    private const float CoinsLine = 90;

    /// <summary>
    /// Uses the main screen button's own sprite, so a change of picture there changes it here too.
    /// </summary>
    private readonly Image _piggy = Kit.Icon(PiggyBankButton.Picture, 520);
    private readonly Pill _coinsCount = Kit.Tag("", icon: Sprites.Coin, height: 112);
    private readonly Label _textTitle = Kit.Text("", 62, Dialog.ContentWidth, Palette.Accent);
    private readonly Label _textBody = Kit.Paragraph();

    [Inject]
    private readonly IPiggyBankService _piggyBank = null!;

    [Inject]
    private readonly IProgressProvider _progress = null!;

    protected override Dialog BuildDialog() =>
        Kit.RibbonDialog(
            Localized("piggyBank"),
            Close,
            Kit.Showcase(
                ShowcaseHeight,
                Kit.Rays(size: RaysSize).At(0, RaysY),
                _piggy.At(0, PiggyY),
                _coinsCount.At(Anchor.Bottom, 0, CoinsLine)
            ),
            Kit.Column(12, _textTitle, _textBody)
        );

    protected override Task Initialize()
    {
        // Unfed means that the count equals the configured minimum exactly. With the built-in
        // numbers that is 750, and one completed level makes it 775 and brings the other texts.
        // The choice is made once: a later change of the data updates the count but not the title
        // or the text.
        var isUnfed = _piggyBank.DefaultCoinsCount;
        _textTitle.Phrase = Localized(isUnfed ? "piggyBank_empty_textTitle" : "piggyBank_textTitle");
        _textBody.Phrase = Localized(isUnfed ? "piggyBank_empty_textBody" : "piggyBank_textBody");
        ShowCoins();
        // The wiggle is started and not waited for, so Initialize is complete at once while the
        // piggy still moves.
        _ = _piggy.PunchRotation(WiggleDegrees, WiggleSeconds, vibrato: 5);
        return Task.CompletedTask;
    }

    protected override void SubscribeUpdates() => _progress.ProgressData.PiggyBankData.DataUpdated += ShowCoins;

    protected override void UnsubscribeUpdates() => _progress.ProgressData.PiggyBankData.DataUpdated -= ShowCoins;

    /// <summary>
    /// DataUpdated carries no value, so the count is read afresh from the service, which lets
    /// Initialize and the event share this method.
    /// </summary>
    private void ShowCoins() => _coinsCount.Text = $"{_piggyBank.Coins}";
}
