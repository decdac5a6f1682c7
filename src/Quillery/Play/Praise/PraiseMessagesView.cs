using Quillery.Ui;

namespace Quillery.Play.Praise;

/// <summary>Praises a run of found words, the more warmly the longer it is.</summary>
internal sealed class PraiseMessagesView : Node
{
    private readonly PraiseMessageWidget[] _ribbons =
    [
        new(Localized("praise_1"), Palette.Go),
        new(Localized("praise_2"), Palette.Teal),
        new(Localized("praise_3"), Palette.Sky),
        new(Localized("praise_4"), Palette.Accent),
        new(Localized("praise_5"), Palette.Alert),
        new(Localized("praise_6"), Palette.Video),
    ];

    public PraiseMessagesView()
    {
        Add(_ribbons);
        // Each ribbon is hidden until a run of words shows it, in the frame that takes the word.
        Pictures.Decode(_ribbons).Forget();
    }

    public void Init(UninterruptedFoundWordsSequence sequence)
    {
        sequence.CurrentComboChanged += OnComboChanged;
        Destroyed += () => sequence.CurrentComboChanged -= OnComboChanged;
    }

    public async Task ShowMessage(int currentCombo)
    {
        var ribbon = _ribbons[Math.Clamp(currentCombo - 1, 0, _ribbons.Length - 1)];
        ribbon.Enable();
        await ribbon.PlayShowAndHideAnimation(Lifetime);
        // The next word may have started the same ribbon again.
        if (!ribbon.IsPlaying)
            ribbon.Disable();
    }

    private void OnComboChanged(int combo)
    {
        if (combo > 0)
            ShowMessage(combo).Forget();
    }
}
