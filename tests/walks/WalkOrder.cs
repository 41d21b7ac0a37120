using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tramello.Walks.Tests;

/// <summary>
/// Keeps the walks in the order given, and starts at once those that this run holds, filtered or not, so that they
/// run side by side while the cases take their turns.
/// </summary>
public sealed class WalkOrder : ITestCaseOrderer
{
    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase
    {
        var cases = testCases.ToList();
        WalkProcesses.Start(cases.Select(test => test.TestMethodArguments)
            .Where(arguments => arguments is [GameScense, int, int])
            .Select(arguments => ((GameScense)arguments[0], (int)arguments[1], (int)arguments[2])));
        return cases;
    }
}
