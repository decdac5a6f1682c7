using Xunit.Sdk;
using Xunit.v3;

[assembly: TestCollectionOrderer(typeof(Quillery.Testing.TestOrder))]
[assembly: TestClassOrderer(typeof(Quillery.Testing.TestOrder))]
[assembly: TestMethodOrderer(typeof(Quillery.Testing.TestOrder))]
[assembly: TestCaseOrderer(typeof(Quillery.Testing.TestOrder))]

namespace Quillery.Testing;

/// <summary>
/// Runs tests in the order of their names, so that a run gives the same verdict in every folder: the runner's own order
/// follows ids that hold the assembly's path. <c>QUILLERY_TEST_ORDER=N</c> shuffles them with seed N instead, to find
/// tests that lean on what an earlier one left behind.
/// </summary>
public sealed class TestOrder : ITestCollectionOrderer, ITestClassOrderer, ITestMethodOrderer, ITestCaseOrderer
{
    private static readonly int? Seed = int.TryParse(
        Environment.GetEnvironmentVariable("QUILLERY_TEST_ORDER"),
        out var seed
    )
        ? seed
        : null;

    public IReadOnlyCollection<T> OrderTestCollections<T>(IReadOnlyCollection<T> testCollections)
        where T : ITestCollection => Order(testCollections, collection => collection.TestCollectionDisplayName);

    public IReadOnlyCollection<T?> OrderTestClasses<T>(IReadOnlyCollection<T?> testClasses)
        where T : ITestClass => Order(testClasses, type => type?.TestClassName ?? "");

    public IReadOnlyCollection<T?> OrderTestMethods<T>(IReadOnlyCollection<T?> testMethods)
        where T : ITestMethod => Order(testMethods, method => method?.MethodName ?? "");

    public IReadOnlyCollection<T> OrderTestCases<T>(IReadOnlyCollection<T> testCases)
        where T : notnull, ITestCase => Order(testCases, each => each.TestCaseDisplayName);

    private static T[] Order<T>(IReadOnlyCollection<T> items, Func<T, string> name)
    {
        var ordered = items.OrderBy(name, StringComparer.Ordinal).ToArray();
        if (Seed is { } seed)
            new Random(seed).Shuffle(ordered);
        return ordered;
    }
}
