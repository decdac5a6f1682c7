using Quillery.Ui.Sounds;

namespace Quillery.Shell.Legacy;

/// <summary>Makes the letters of a logo twitch now and then. Each child is a slot that holds a letter's picture.</summary>
internal sealed class LogoAnimation : Component
{
    private const float TwitchSeconds = 0.1f;
    private const float FallSeconds = 1;
    private const float FallInterval = 0.05f;
    private const float EchoInterval = 0.12f;

    /// <summary>Lets the pictures fall into their slots, the last one first.</summary>
    public void Play2()
    {
        var turn = 0;
        foreach (var picture in Enumerable.Reverse(Node.FindAll<FilledGraphic>()))
        {
            turn++;
            picture
                .At(0, Stage.Height / 2)
                .Sequence()
                .Insert(turn * FallInterval, picture.MoveYTo(0, FallSeconds).Eased(Easing.OutBounce))
                .Insert(turn * FallInterval, Tick)
                .Insert(turn * EchoInterval, Tick);
        }
    }

    protected override void OnStart()
    {
        foreach (var slot in Node.Children.Reverse())
        {
            var offset = slot.SiblingIndex % 2 == 1 ? App.Random.Next(0, 5) : App.Random.Next(-5, 0);
            slot.Sequence()
                .Wait(App.Random.Between(2.2f, 8))
                .Append(slot.MoveXTo(slot.X + offset, TwitchSeconds).Eased(Easing.OutBounce))
                .Delayed(App.Random.Between(0.2f, 1))
                .Looped(mode: LoopMode.Yoyo);
        }
    }

    private static void Tick() => SoundManager.TryPlay(SoundNameContainer.Tick);
}
