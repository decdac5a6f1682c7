using Quillery.Ui;

namespace Quillery.Challenges.Unlock;

/// <summary>The padlocked tile that stands on the main screen until challenges open.</summary>
internal sealed class ChallengeFeatureButtonView : Node
{
    public ChallengeFeatureButtonView() =>
        Size = Add(
            Kit.FeatureButton(Sprites.Trophy, Localized("unlock_challenges"), () => OnClick?.Invoke(), Palette.Disabled)
                .Named("challenges")
                .Showing(Kit.Padlock())
        ).Size;

    public event Action? OnClick;

    public void SetButtonVisible(bool isVisible) => Active = isVisible;
}
