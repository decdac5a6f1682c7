namespace Quillery.Ui.Transitions;

/// <summary>A piece of moving scenery that can show its animation off by itself.</summary>
internal abstract class TweenAnimatorBase(int id = 0) : Node
{
    private const float PreviewHeight = 2;
    private const float PreviewSeconds = 5;

    public int Id => id;

    public virtual void PreviewAnimation() => this.MoveYTo(PreviewHeight, PreviewSeconds);
}
