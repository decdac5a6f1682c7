namespace Quillery.DailyChallenge.Views;

/// <summary>A layer of the screen that fades in and out, and that the pointer passes through while it is locked.</summary>
internal abstract class FadingView(float fadeSeconds) : Node
{
    private Tween? _fade;

    public virtual void Lock() => Interactable = BlocksPointer = false;

    public virtual void Unlock() => Interactable = BlocksPointer = true;

    /// <summary>False when another change of opacity overtook this one.</summary>
    protected async Task<bool> Fade(float from, float to)
    {
        _fade?.Kill();
        var fade = _fade = this.FadeTo(to, fadeSeconds).From(from);
        await fade;
        return fade.IsComplete;
    }

    protected void SetAlpha(float alpha)
    {
        _fade?.Kill();
        Alpha = alpha;
    }
}
