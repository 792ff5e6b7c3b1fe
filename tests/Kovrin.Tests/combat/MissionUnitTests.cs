/*
 * Checks the rules a mission unit keeps about itself: whom it is hostile to, when it counts as
 * alive, what a copy carries over and which definition it answers with. The Unit helper writes the
 * state flags by hand around a bare aircraft definition, so no scene or spawning is involved.
 * Tests build their own units and share nothing.
 */
using Kovrin.Math;

namespace Kovrin.Tests.Combat;

public class MissionUnitTests
{
    private sealed class Jet : AircraftDefinition
    {
        public Jet() => Key = DisplayName = "TestJet";
    }

    private static MissionUnit Unit(bool active, bool destroyed, bool enemy)
    {
        var u = new MissionUnit(new Jet());
        u.state.IsActive = active;
        u.state.IsDestroyed = destroyed;
        u.state.IsEnemySide = enemy;
        return u;
    }

    [Theory]
    // other unit: active, destroyed, enemy side; hostile to a live friendly unit
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]    // destroyed
    [InlineData(false, false, true, false)]  // not yet spawned
    [InlineData(true, false, false, false)]  // same side
    public void HostilityNeedsALiveUnitOfTheOtherSide(bool active, bool destroyed, bool enemy, bool hostile)
    {
        // The asking unit is fixed as alive and friendly, so the row's three flags alone decide
        // the answer.
        var self = Unit(active: true, destroyed: false, enemy: false);
        Assert.Equal(hostile, self.IsHostileTo(Unit(active, destroyed, enemy)));
    }

    [Fact]
    public void HostilityDoesNotAskThisUnitsOwnLiveness()
    {
        // IsHostileTo looks at the other unit's liveness but not at its own, so a caller that
        // cares whether the asking unit is still alive has to check that separately.
        var wreck = Unit(active: true, destroyed: true, enemy: false);
        Assert.True(wreck.IsHostileTo(Unit(true, false, true)));
    }

    [Fact]
    public void AUnitOutsideAMatchHasNoNetworkId()
    {
        var u = new MissionUnit(new Jet());
        Assert.Equal(-1, u.GetNetworkId());
        // Without an id the unit answers -1, and -1 therefore matches it too. Zero does not mean
        // "no id".
        Assert.True(u.HasNetworkId(-1));
        Assert.False(u.HasNetworkId(0));
    }

    [Fact]
    public void ACopyTakesPoseAndSidesButStartsFresh()
    {
        // The source is given the opposite of a fresh unit's values, so a flag or network slot
        // that leaked into the copy would show.
        var other = Unit(active: true, destroyed: true, enemy: true);
        other.state.IsPlayer = true;
        other.state.NetworkSlot = 65537;
        other.name = "Ace";
        other.placement.position = new Vector3D(10, 20, 3000);
        other.placement.SetHeading(1.0);

        var copy = new MissionUnit(other);

        Assert.False(copy.state.IsActive);
        Assert.False(copy.state.IsDestroyed);
        Assert.False(copy.IsAlive());
        Assert.True(copy.IsPlayer());
        Assert.True(copy.state.IsEnemySide);
        Assert.Equal(-1, copy.GetNetworkId());
        Assert.Same(other.aircraftDefinition, copy.aircraftDefinition);
        // The definition is shared, but placement and state are separate objects, so moving or
        // destroying the copy leaves the source alone.
        Assert.NotSame(other.placement, copy.placement);
        Assert.NotSame(other.state, copy.state);
        Assert.Equal(other.placement.position, copy.placement.position);
        Assert.Equal(1.0, copy.placement.angles.yaw, 12);
    }

    [Fact]
    public void LivenessFollowsActivationAndDestruction()
    {
        var u = Unit(active: false, destroyed: false, enemy: true);
        Assert.False(u.IsAlive());
        Assert.False(u.IsLiveEnemy());
        // Being alive takes both activation and not being destroyed; IsLiveEnemy asks for the
        // enemy side on top of that.
        u.Activate();
        Assert.True(u.IsAlive());
        Assert.True(u.IsLiveEnemy());
        u.state.IsDestroyed = true;
        Assert.False(u.IsAlive());
        Assert.False(u.IsLiveEnemy());
        Assert.True(u.IsAircraft());
        Assert.Same(u.aircraftDefinition, u.GetDefinition());
    }

    [Fact]
    public void AGroundUnitAnswersWithItsGroundDefinition()
    {
        var g = new MissionUnit(new GroundVehicleDefinition());
        Assert.False(g.IsAircraft());
        Assert.Same(g.groundDefinition, g.GetDefinition());
    }
}
