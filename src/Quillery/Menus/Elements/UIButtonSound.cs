using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Menus.Elements;

/// <summary>The sound a button plays when it is clicked.</summary>
internal enum UIButtonSoundType
{
    None = 0,
    Click = 1,
    Close = 2,
}

/// <summary>Sounds when its switch changes, or when its button is pressed down, in place of the usual click.</summary>
internal sealed class UIButtonSound(UIButtonSoundType soundType = UIButtonSoundType.Click) : Component
{
    public static void Play(UIButtonSoundType soundType)
    {
        var id = soundType switch
        {
            UIButtonSoundType.None => null,
            UIButtonSoundType.Click => SoundNameContainer.ButtonClick,
            UIButtonSoundType.Close => SoundNameContainer.ButtonCloseClick,
            _ => throw new ArgumentOutOfRangeException(nameof(soundType)),
        };
        if (id is not null)
            SoundManager.TryPlay(id);
    }

    public void PlaySound() => Play(soundType);

    protected override void OnCreate()
    {
        if (Node is UIButton button)
        {
            button.Sound.Destroy();
            button.OnPointerDownAction += PlaySound;
        }
        else if (Node is ToggleButton toggle)
            toggle.StateChange += (_, _) => PlaySound();
        else
            throw new InvalidOperationException("UIButtonSound must be attached to a UIButton or ToggleButton");
    }
}
