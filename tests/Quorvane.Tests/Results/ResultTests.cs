/*
 * Checks that a result converts to true by its success and not by its value, and that reading the
 * side it lacks throws.
 */
using Quorvane.Results;

namespace Quorvane.Tests.Results;

public sealed class ResultTests
{
    [Fact]
    public void A_result_is_true_for_having_succeeded_whatever_it_holds()
    {
        Assert.True(Result<bool, int>.Success(false));
        Assert.False(Result<int, int>.Failure(1));
        // A default result, which no factory method made, counts as failed.
        Assert.False(default(Result<int>));
    }

    [Fact]
    public void Reading_the_wrong_side_throws()
    {
        Assert.Throws<InvalidOperationException>(() => Result<int, string>.Failure("no").Value);
        Assert.Throws<InvalidOperationException>(() => Result<string>.Success().Error);
    }
}
