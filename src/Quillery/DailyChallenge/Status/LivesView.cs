/*
 * Shows the remaining lives as a row of marks and keeps it in step with the model. LivesPresenter
 * sets the row without animation at the start and on Refresh, and animates it on each
 * LivesUpdated. Both ways in LivesView first stop the running animation, so the latest count wins.
 */
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Storage;

namespace Quillery.DailyChallenge.Status;

/// <summary>The row of life marks.</summary>
internal interface ILivesView
{
    void SetLives(int lives);

    /// <summary>Pulses the row, and then drops the marks that were lost.</summary>
    Task AnimateSetLives(int lives);
}

/// <inheritdoc cref="ILivesView"/>
internal sealed class LivesView : Row, ILivesView
{
    private const float GrowSize = 1.25f;
    private const float GrowSeconds = 0.12f;
    private const float ShrinkSeconds = 0.16f;

    private readonly LiveMarkView[] _liveMarks =
    [
        .. Enumerable.Range(0, LevelPoco.FullLives).Select(_ => new LiveMarkView()),
    ];

    private Sequence? _sequence;

    public LivesView()
    {
        Spacing = 14;
        Add(_liveMarks);
    }

    /// <summary>
    /// Already gives the new count while lost marks are still falling.
    /// </summary>
    public int LivesShown => _liveMarks.Count(mark => mark.IsEnabled);

    public void SetLives(int lives)
    {
        StopAnimation();
        foreach (var (index, mark) in _liveMarks.Index())
        {
            if (index < lives)
                mark.Enable();
            else
                mark.Disable();
        }
    }

    public Task AnimateSetLives(int lives)
    {
        StopAnimation();
        // The pulse takes 0.28 seconds. The drops are appended after it, so several lost lives
        // fall one after another.
        _sequence = this.Sequence().Append(this.ScaleTo(GrowSize, GrowSeconds)).Append(this.ScaleTo(1, ShrinkSeconds));
        foreach (var (index, mark) in _liveMarks.Index())
        {
            // Going from 3 lives to 2 keeps marks 0 and 1 and drops mark 2. A mark that was
            // already lost, even one whose fall was just interrupted, is switched off without
            // falling again.
            if (index < lives)
                mark.Enable();
            else if (mark.IsEnabled)
                _sequence.Append(mark.AnimateDisable());
            else
                mark.Disable();
        }
        return _sequence.Task;
    }

    private void StopAnimation()
    {
        _sequence?.Kill();
        // A sequence killed in mid-pulse leaves the row at some size up to 1.25, which the next
        // pulse would start from.
        Scale = 1;
    }
}

/// <summary>Keeps the marks in step with the lives.</summary>
internal sealed class LivesPresenter : IDisposable
{
    private readonly ILivesModel _livesModel;
    private readonly ILivesView _livesView;

    public LivesPresenter(ILivesModel livesModel, ILivesView livesView)
    {
        (_livesModel, _livesView) = (livesModel, livesView);
        livesModel.LivesUpdated += UpdateLives;
        Refresh();
    }

    /// <summary>A new day's level brings its lives without any announcement.</summary>
    public void Refresh() => _livesView.SetLives(_livesModel.GetCurrentLivesLeft());

    public void Dispose() => _livesModel.LivesUpdated -= UpdateLives;

    private void UpdateLives(int lives) => _livesView.AnimateSetLives(lives).Forget();
}
