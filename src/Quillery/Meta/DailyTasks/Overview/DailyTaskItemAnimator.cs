/*
 * Switches a task's card between three faces: progress, collect button and done tick. Each Play
 * method first calls ShowOnly, which shows one face and resets the rewards, and then adds its own
 * effects on top.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>Turns a task's card from its bar to its button, and from that to its tick.</summary>
internal sealed class DailyTaskItemAnimator(DailyTaskItem card, Node progress, Node done)
{
    private const float PopSeconds = 0.35f;
    private const float SpentAlpha = 0.4f;

    private readonly ParticleEmitter _sparks = card.Add(new ParticleEmitter(Effects.Burst));

    private Node Rewards => card.RewardsContainer;

    public void PlayInProgress() => ShowOnly(progress, Styles.Card);

    public void PlayReadyForCollect()
    {
        ShowOnly(card.CollectButton, Styles.Prized);
        Pop(card.CollectButton, from: 0.8f);
    }

    public void PlayComplete()
    {
        // This has to come before the sequence below, because it kills the tweens of the rewards.
        ShowOnly(done, Styles.Card);
        Pop(done, from: 0);
        // The rewards swell for 0.175 seconds, then shrink and fade together for 0.35.
        Rewards
            .Sequence()
            .Append(Rewards.ScaleTo(1.25f, PopSeconds / 2))
            .Append(Rewards.ScaleTo(1, PopSeconds))
            .Join(Rewards.FadeTo(SpentAlpha, PopSeconds));
        _sparks.WorldPosition = Rewards.WorldCenter;
        _sparks.Play();
        SoundManager.TryPlay(SoundNameContainer.GetPrize);
    }

    public void PlayCompleteFast()
    {
        ShowOnly(done, Styles.Card);
        // Set after ShowOnly, which has just put the alpha back to 1.
        Rewards.Alpha = SpentAlpha;
    }

    private static void Pop(Node part, float from) => part.ScaleTo(1, PopSeconds).From(from).Eased(Easing.OutBack);

    private void ShowOnly(Node shown, BoxStyle style)
    {
        foreach (var part in (Node[])[progress, card.CollectButton, done])
            part.Active = part == shown;
        card.Style = style;
        // Cards are reused for new tasks, so a running or finished fade must not leave the next
        // task's rewards dimmed.
        Rewards.KillTweens();
        (Rewards.Alpha, Rewards.Scale) = (1, 1);
    }
}
