/*
 * Checks how results and interactors hand outcomes to callbacks. Both tests collect what the
 * callbacks say in one list and compare the whole of it, so a callback that runs twice, out of
 * turn or on the wrong side fails the test.
 */
using Quorvane.Networking;
using Quorvane.Networking.Interactors;

namespace Quorvane.Tests.Networking;

public sealed class CallbackTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_rest_still_run()
    {
        Result<int>
            .Success(7)
            .OnFailure(_ => _heard.Add("failure"))
            .OnSuccess(data => throw new InvalidOperationException($"got {data}"))
            .OnComplete(() => _heard.Add("complete"));
        Result<int>
            .Failure(new NetworkError("no"))
            .OnSuccess(_ => _heard.Add("success"))
            .OnFailure(error => _heard.Add($"{error}"));

        // "success" and "failure" are absent because each result calls only its own side. An error
        // built from a message alone prints as "[Unknown]".
        Assert.Equal(["complete", "[Unknown] no"], _heard);
        Assert.Equal(["Error in OnSuccess callback: got 7"], _app.Errors);
    }

    [Fact]
    public void A_busy_interactor_reports_errors_then_completes_once_when_disposed_and_falls_silent()
    {
        var interactor = new Busy
        {
            OnError = error => _heard.Add($"{error}"),
            OnCompleted = () => _heard.Add("complete"),
        };

        // Only this failure and the first Dispose leave a trace; the second Dispose and the later
        // failure must add nothing.
        interactor.Fail();
        interactor.Dispose();
        interactor.Dispose();
        interactor.Fail();

        Assert.Equal(["[Exception] outer Inner: inner", "complete"], _heard);
        Assert.False(interactor.IsRequestInProgress);
    }

    private sealed class Busy : BaseInteractor
    {
        public Busy() => IsRequestInProgress = true;

        public void Fail() => SafeInvoke(() => throw new IOException("outer", new IOException("inner")));
    }
}
