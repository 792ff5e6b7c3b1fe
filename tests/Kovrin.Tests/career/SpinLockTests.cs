/*
 * Checks a lock that gives up: Enter reports whether it was taken, and Exit is handed that result,
 * so a failed Enter frees nothing.
 */
namespace Kovrin.Tests.Career;

public class SpinLockTests
{
    [Fact]
    public void AGiveUpReportsFalseAndDoesNotFreeTheOtherHoldersLock()
    {
        var spin = new SpinLock(tries: 3, retryDelay: TimeSpan.FromMilliseconds(1));
        using var held = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var holder = new Thread(() =>
        {
            bool taken = spin.Enter();
            held.Set();
            release.Wait();
            spin.Exit(taken);
        });
        holder.Start();
        // Without this wait the test thread could take the lock first.
        held.Wait();

        bool mine = spin.Enter();
        Assert.False(mine);
        spin.Exit(mine);
        Assert.True(spin.IsHeld);

        release.Set();
        holder.Join();
        Assert.False(spin.IsHeld);
        Assert.True(spin.Enter());
        spin.Exit(true);
    }

    [Fact]
    public void ReentryFailsAtOnceWithoutWaitingOutTheTries()
    {
        // Waiting out 1000 tries a second apart would take over 16 minutes.
        var spin = new SpinLock(tries: 1000, retryDelay: TimeSpan.FromSeconds(1));
        Assert.True(spin.Enter());
        Assert.False(spin.Enter());
        Assert.True(spin.IsHeld);
        spin.Exit(true);
        Assert.False(spin.IsHeld);
    }
}
