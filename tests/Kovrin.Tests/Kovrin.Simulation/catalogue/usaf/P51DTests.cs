/*
 * Checks the propeller-driven P-51D: its static thrust limit is recomputed from power and
 * propeller disc, and the jet-only data must be absent. The definition is built directly, since
 * the registry has no entry for it.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class P51DTests
{
    [Fact]
    public void ThePropellerLimitsStaticThrustFromItsDiameter()
    {
        var d = new AircraftP51D();
        double power = 1282603.828;
        double disc = 3.4 * 3.4 * System.Math.PI / 4;
        // The exponents must be these rounded decimals; exact thirds would miss the nine-decimal
        // comparison. The disc is 9.0792 m², so the second base is 22.244.
        double expected = System.Math.Pow(power, 0.6667) * System.Math.Pow(disc * 2.45, 0.3333) * 0.87;
        Assert.Equal(power, d.Propeller!.PropellerPower);
        Assert.Equal(expected, d.Propeller.PropellerMaxThrust, 9);
        Assert.InRange(disc * 2.45, 22.24, 22.25);
    }

    [Fact]
    public void ItHasNoJetTablesAndIsKeptAsDataOnly()
    {
        var d = new AircraftP51D();
        Assert.Null(d.DryThrustTable);
        Assert.Null(d.AfterburnerThrustTable);
        Assert.NotNull(d.ThrustLapseTable);
        Assert.False(d.HasAfterburner);
        Assert.False(d.HasSpeedBrake);
        Assert.False(d.IsFighter);
        Assert.Equal("", d.AirframeFamily);
        Assert.Equal(6.41, d.ExtraRadius);
        // The short lift table of a slow type moves from Mach 0.59 to 0.59 - (1 - (0.85 + 0.07)).
        Assert.Equal(0.51, d.LiftMachTable!.zeroX, 12);
        // With eleven values the drag rise is stored as given.
        Assert.Equal(49.738, d.DragRiseTable!.Interpolate(1.0));
        Assert.Null(AircraftRegistry.FindByName("P-51D"));
    }
}
