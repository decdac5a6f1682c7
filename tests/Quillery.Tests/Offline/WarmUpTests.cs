/*
 * Checks that an exception in a piece of the warm-up is logged a single time instead of reaching
 * the caller, and that the full warm-up adds no error.
 */
using Quillery.Offline;

namespace Quillery.Tests.Offline;

public sealed class WarmUpTests
{
    [Fact]
    public void A_piece_of_the_warm_up_that_fails_is_logged_once_and_the_real_warm_up_logs_nothing()
    {
        using var app = new TestApp();

        app.Finish(Wait.Outside(WarmUp.Aside(() => throw new InvalidOperationException("Broken on purpose"))));
        WarmUp.Begin(app.DataFolder);
        WarmUp.LinkCode();
        app.Finish(Wait.Outside(WarmUp.Warming));

        // Only first lines are compared, since a stack trace may follow.
        Assert.Equal(
            ["System.InvalidOperationException: Broken on purpose"],
            app.Errors.Select(error => error.Split('\n')[0])
        );
    }
}
