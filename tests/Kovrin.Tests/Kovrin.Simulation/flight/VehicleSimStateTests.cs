/*
 * Pins down the defaults of a new VehicleSimState and the truth tables of its two side checks,
 * IsLiveEnemy and IsHostileTo. The states are built directly from flags, with no simulation
 * running.
 */
namespace Kovrin.Tests.Flight;

public class VehicleSimStateTests
{
    [Fact]
    public void NewStateIsUnreplicatedLocalUndamagedAndHasItsOwnBody()
    {
        var a = new VehicleSimState();
        // A second state is needed to show that bodies are not shared; otherwise moving one
        // vehicle would move the other.
        var b = new VehicleSimState();

        Assert.Equal(-1, a.NetworkSlot);
        Assert.False(a.IsRemote);
        Assert.False(a.IsActive);
        Assert.False(a.IsDestroyed);
        Assert.Equal(1.0, a.Integrity);
        Assert.NotNull(a.Body);
        Assert.NotSame(a.Body, b.Body);
        Assert.Null(a.FlightState);
        Assert.Null(a.Controls);
    }

    /// <summary>
    /// The first row is the only true case, and each later row flips just one of its flags, so a
    /// failure points at the condition that broke.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, false, false)]
    public void LiveEnemyIsActiveUndestroyedAndOnTheEnemySide(bool active, bool destroyed, bool enemy, bool expected)
    {
        var state = new VehicleSimState { IsActive = active, IsDestroyed = destroyed, IsEnemySide = enemy };
        Assert.Equal(expected, state.IsLiveEnemy());
    }

    [Theory]
    // own: active, destroyed, enemy side; other: active, destroyed, enemy side → hostile
    [InlineData(true, false, false, true, false, true, true)]
    [InlineData(true, false, true, true, false, false, true)]
    [InlineData(true, false, true, true, false, true, false)]
    [InlineData(true, true, false, true, false, true, false)]
    [InlineData(false, false, false, true, false, true, false)]
    [InlineData(true, false, false, false, true, true, true)]
    public void HostilityNeedsThisVehicleLiveAndTheSidesApartButNotTheOtherLive(
        bool active, bool destroyed, bool enemy, bool otherActive, bool otherDestroyed, bool otherEnemy, bool expected)
    {
        var own = new VehicleSimState { IsActive = active, IsDestroyed = destroyed, IsEnemySide = enemy };
        var other = new VehicleSimState { IsActive = otherActive, IsDestroyed = otherDestroyed, IsEnemySide = otherEnemy };
        // The check is one-sided: in the last row the other vehicle is inactive and destroyed yet
        // still hostile, while in the fourth and fifth this vehicle's own state makes the answer
        // false although the sides differ.
        Assert.Equal(expected, own.IsHostileTo(other));
    }
}
