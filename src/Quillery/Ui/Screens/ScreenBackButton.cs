using Quillery.Ui.Animation;

namespace Quillery.Ui.Screens;

/// <summary>Makes the button that it is attached to go back a screen. The button is transparent until it is faded in.</summary>
internal sealed class ScreenBackButton : Component
{
    public static void PlayAnimation(UIAnimation animation) => animation.Play(UIAnimation.Style.EaseOut);

    protected override void OnStart()
    {
        ((Button)Node).Clicked += () => ScreenManager.Instance.Back();
        Node.Alpha = 0;
    }
}
