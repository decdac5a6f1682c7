/*
 * Shows one star either waiting, with its threshold on it, or earned, without it. Reset sets
 * either state at once for a new level, while Earn switches to the earned state and plays a sound
 * and a swell.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.DailyPuzzle.Score;

/// <summary>A star on the score bar. Until it is earned it shows the butterflies that it needs.</summary>
internal sealed class StarMarker : Image
{
    private const float EarnedSize = 98;
    private const float WaitingSize = 88;
    private const float SwollenSize = 222;
    private const float SwellSeconds = 0.5f;

    private readonly Label _threshold = Kit.Caption("", 36).At(0, -2);

    public StarMarker() => Add(_threshold);

    /// <summary>
    /// Read from the label's visibility, so ShowEarned has to change picture and label together.
    /// </summary>
    public bool IsEarned => !_threshold.Active;

    public void SetThreshold(int butterflies) => _threshold.Text = $"{butterflies}";

    public void Reset(bool isEarned)
    {
        // A swell still running would go on changing the size set below.
        this.KillTweens();
        (Active, Size) = (true, isEarned ? EarnedSize : WaitingSize);
        ShowEarned(isEarned);
    }

    public void Earn()
    {
        ShowEarned(true);
        SoundManager.TryPlay(SoundNameContainer.ChallengeWordRaceUnlockReward);
        // Grows to 222 and settles at 98, half a second each way.
        this.Sequence()
            .Append(this.ResizeTo(SwollenSize, SwellSeconds).Eased(Easing.OutBack))
            .Append(this.ResizeTo(EarnedSize, SwellSeconds).Eased(Easing.OutBack));
    }

    private void ShowEarned(bool isEarned) =>
        (Sprite, _threshold.Active) = (isEarned ? Sprites.Star : Sprites.StarEmpty, !isEarned);
}
