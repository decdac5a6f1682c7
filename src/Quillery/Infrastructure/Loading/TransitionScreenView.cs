using Quillery.Ui.Transitions;

namespace Quillery.Infrastructure.Loading;

/// <summary>A cover for a change of scene. Each operation completes when its animation has.</summary>
internal interface ITransitionScreenView
{
    Task Show();

    Task Hide();
}

/// <summary>Covers the game with rising clouds.</summary>
internal sealed class TransitionScreenView : Node, ITransitionScreenView
{
    private readonly CloudTransitionBottomToTopAnimator _cloudAnimator = new();

    public TransitionScreenView()
    {
        SortOrder = LoadingCurtain.Order - 1;
        this.Stretched().With(_cloudAnimator);
    }

    public Task Show() => CloudAnimator.Play(_cloudAnimator.ShowCloudsSequence());

    public Task Hide() => CloudAnimator.Play(_cloudAnimator.HideCloudsSequence());
}
