/*
 * Passes once the test runner can load this assembly and run a test from it.
 */
namespace Kovrin.Tests;

public class SmokeTest
{
    [Fact]
    public void LibraryLoads() => Assert.NotNull(typeof(SmokeTest).Assembly);
}
