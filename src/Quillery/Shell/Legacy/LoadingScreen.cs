/*
 * Each new progress value replaces the glide under way and starts from where the bar stands now.
 * The time follows the distance: from 0.2 to 0.7 takes 0.5 / 0.25 = 2 seconds. The finish event
 * waits until a glide to 1 completes.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Ui.Screens;

namespace Quillery.Shell.Legacy;

/// <summary>A screen whose bar glides to the progress that it is given.</summary>
internal sealed class LoadingScreen : Screen
{
    private const float FillPerSecond = 0.25f;

    private readonly LoadingArt _art = new();

    public event Action? FillProgressReachFinish;

    public void SetCurrentProgress(float value)
    {
        var fill = Numbers.Clamp01(value);
        _art.KillTweens();
        _art.Animate(_art.Fill, fill, Math.Abs(fill - _art.Fill) / FillPerSecond, now => _art.Fill = now)
            .Eased(Easing.InOutQuint)
            .OnComplete(() =>
            {
                if (fill >= 1)
                    FillProgressReachFinish?.Invoke();
            });
    }

    protected override Node Build() => _art;
}
