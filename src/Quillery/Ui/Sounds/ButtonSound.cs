namespace Quillery.Ui.Sounds;

/// <summary>Gives the button that it is attached to a click sound; the usual one unless another is named.</summary>
internal sealed class ButtonSound(string? soundId = null) : Component
{
    public void SetupSoundId(string? id) => soundId = id;

    public void PlaySound() =>
        SoundManager.TryPlay(string.IsNullOrEmpty(soundId) ? SoundNameContainer.ButtonClick : soundId);

    protected override void OnCreate() => ((Button)Node).Clicking += PlaySound;

    protected override void OnDestroy() => ((Button)Node).Clicking -= PlaySound;
}
