/*
 * Drives the challenge interactor from two buttons, a date field and two labels. OnStart has to
 * run before any request, since it initializes networking and creates the interactor. The button
 * handlers pass their request to Follow, which disables the buttons, awaits the result and hands
 * it to ShowChallenge or ShowError. The two public demonstrations are started from outside: one
 * creates a service through the factory, the other limits how long it waits and reads the result
 * itself, without going through Follow.
 */
using Quillery.DailyChallenge.Networking;
using Quillery.DailyChallenge.Timezones;
using Quorvane.Networking;

namespace Quillery.DailyChallenge.Demo;

/// <summary>Requests a challenge, then shows and logs what came. Each of its controls is optional.</summary>
internal sealed class DailyChallengeExample : Component
{
    private const string LogPrefix = "[DailyChallengeExampleV2] ";
    private const string NoSolutionsText = "No solutions available";
    private const int ListedSolutions = 30;
    private const string ReadyStatus = "Ready to request daily challenge (New Architecture)";
    private const string InvalidDateStatus = "Please enter a valid date (YYYY-MM-DD)";
    private const int PatienceSeconds = 15;

    private IDailyChallengeInteractor _interactor = null!;

    public Button? RequestButton { get; init; }

    public Button? RequestForDateButton { get; init; }

    public TextField? DateInputField { get; init; }

    public Label? StatusText { get; init; }

    public Label? ChallengeInfoText { get; init; }

    public string Locale { get; init; } = DailyChallengeRequest.DefaultLocale;

    public void DemonstrateServiceFactory()
    {
        var service = ServerServiceFactory.Instance.Create<DailyChallengeDTO>(
            DailyChallengeInteractor.ServiceIdentifier
        );
        SetStatus($"Created service: {service.GetType().Name}");
    }

    /// <summary>
    /// Needs OnStart to have run, because _interactor is null until then. The buttons stay enabled
    /// here, so a press can start a second request while this one is waiting.
    /// </summary>
    public async Task DemonstrateCancellation()
    {
        // The linked token fires when Lifetime is cancelled or when the 15 seconds run out. Locals
        // are disposed in reverse order, so the alarm goes before the source that its callback
        // cancels.
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        using var alarm = Clock.After(TimeSpan.FromSeconds(PatienceSeconds), patience.Cancel);
        var result = await _interactor.GetDailyChallengeAsync(Locale, patience.Token);
        // Success is tested first, so a challenge that did arrive is shown even if the token has
        // fired in the meantime.
        if (result.IsSuccess)
            ShowChallenge("Today's challenge", result.Data!);
        // The pipeline reports a cancellation in mid-send under another type, so the token is asked as well.
        else if (result.Error.ErrorType == "Cancelled" || patience.IsCancellationRequested)
            SetStatus($"Operation cancelled after {PatienceSeconds} seconds (unified timeout)");
        else
            SetStatus($"Unexpected error: {result.Error.Message}");
    }

    protected override void OnStart()
    {
        NetworkInitializer.Initialize();
        _interactor = new DailyChallengeInteractor(new TimezoneService());
        // A missing control turns its whole statement into nothing; the right-hand side is not
        // even evaluated.
        RequestButton?.Clicked += RequestToday;
        RequestForDateButton?.Clicked += RequestForDate;
        // Filled in with today's date in the request's own format, so the date button works before
        // anything is typed.
        DateInputField?.Text = Clock.Today.ToString(DailyChallengeRequest.DateFormat);
        SetStatus(ReadyStatus);
    }

    /// <summary>
    /// Solutions are listed only for a positive TotalWords. Up to 30 are written in full; with 42,
    /// the first 30 are followed by "and 12 more".
    /// </summary>
    private static string Describe(DailyChallengeVO challenge) =>
        $"""
            Challenge ID: {challenge.ChallengeId}
            Date: {challenge.GetFormattedDate()}
            Letters: {string.Join(", ", challenge.Letters)}
            Total Words: {challenge.TotalWords}
            Total Score: {challenge.TotalScore}
            Min Length: {challenge.MinWordLength}
            Max Length: {challenge.MaxWordLength}
            Solutions: {(challenge.TotalWords > 0 ? Listed(challenge.Solutions) : NoSolutionsText)}
            """;

    // The box has room for the first of them.
    private static string Listed(IReadOnlyCollection<string> solutions) =>
        solutions.Count <= ListedSolutions
            ? string.Join(", ", solutions)
            : $"{string.Join(", ", solutions.Take(ListedSolutions))} and {solutions.Count - ListedSolutions} more";

    private void RequestToday()
    {
        SetStatus("Requesting today's challenge...");
        Follow("Today's challenge", _interactor.GetDailyChallengeAsync(Locale, Lifetime)).Forget();
    }

    private void RequestForDate()
    {
        // A missing field, a null text and an empty text all end here. The format is not checked
        // at this point: any other text goes to the interactor as typed.
        if (DateInputField?.Text is not { Length: > 0 } date)
        {
            SetStatus(InvalidDateStatus);
            return;
        }
        SetStatus($"Requesting challenge for {date}...");
        Follow($"Challenge for {date}", _interactor.GetDailyChallengeForDateAsync(date, Locale, Lifetime)).Forget();
    }

    /// <summary>
    /// Runs synchronously up to its await, so the buttons are already disabled when the click
    /// handler returns.
    /// </summary>
    private async Task Follow(string subject, Task<IResult<DailyChallengeVO>> request)
    {
        SetButtonsEnabled(false);
        (await request).OnSuccess(challenge => ShowChallenge(subject, challenge!)).OnFailure(ShowError);
        Log.Info($"{LogPrefix}Request completed");
        // A failed result comes through here as well as a successful one, so both give the buttons
        // back.
        SetButtonsEnabled(true);
    }

    private void ShowChallenge(string subject, DailyChallengeVO challenge)
    {
        Log.Info(LogPrefix + Describe(challenge));
        SetStatus($"{subject} received! ID: {challenge.ChallengeId}");
        ChallengeInfoText?.Text = Describe(challenge);
    }

    private void ShowError(INetworkError error)
    {
        Log.Error($"{LogPrefix}Request failed: {error.Message} ({error.ErrorType}, status {error.StatusCode})");
        SetStatus($"Error: {error.Message}");
        // Clears the details of an earlier challenge, which would otherwise stay on view beside
        // the error.
        ChallengeInfoText?.Text = "";
    }

    private void SetStatus(string status)
    {
        StatusText?.Text = status;
        Log.Info(LogPrefix + status);
    }

    private void SetButtonsEnabled(bool enabled)
    {
        RequestButton?.Interactable = enabled;
        RequestForDateButton?.Interactable = enabled;
    }
}
