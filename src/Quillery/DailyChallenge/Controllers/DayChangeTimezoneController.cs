/*
 * Takes the start of a level fetch as the sign of a new day and resets the board model at once,
 * without waiting for the fetched level, so that slots are handed out from the beginning again.
 */
using Quillery.DailyChallenge.Sources;
using Quillery.DailyChallenge.Words;

namespace Quillery.DailyChallenge.Controllers;

/// <summary>Starts each new day at the board's first slot.</summary>
internal sealed class DayChangeTimezoneController : IDisposable
{
    private readonly ILevelDataFetchService _fetchService;
    private readonly IWordsBoardModel _wordsBoardModel;

    public DayChangeTimezoneController(ILevelDataFetchService levelDataFetchService, IWordsBoardModel wordsBoardModel)
    {
        (_fetchService, _wordsBoardModel) = (levelDataFetchService, wordsBoardModel);
        _fetchService.OnFetchStarted += HandleDayChange;
    }

    public void Dispose() => _fetchService.OnFetchStarted -= HandleDayChange;

    private void HandleDayChange() => _wordsBoardModel.ResetBoard();
}
