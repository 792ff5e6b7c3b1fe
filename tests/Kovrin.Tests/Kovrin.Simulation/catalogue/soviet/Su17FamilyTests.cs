/*
 * Checks the built Su-17 roots and their variants against literals and against each other. Tests
 * create fresh instances through Build or a constructor and read the fields as the constructors
 * leave them, with no upgrade linking, so no test depends on another. Export entries are compared
 * with the root they derive from, air-to-air fits with fixed weapon loads, and the last two roots
 * with one another.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The Su-17 roots and their export, air-to-air and country variants (none registered).</summary>
public class Su17FamilyTests
{
    [Theory]
    [InlineData(typeof(AircraftSu20), typeof(AircraftSu17M))]
    [InlineData(typeof(AircraftSu22), typeof(AircraftSu17M2))]
    [InlineData(typeof(AircraftSu22M), typeof(AircraftSu17M3))]
    [InlineData(typeof(AircraftSu22M4), typeof(AircraftSu17M4))]
    public void ExportEntriesAddOnlyTheExportMarkAndTheRangingRadar(Type export, Type root)
    {
        AircraftDefinition e = Build(export), r = Build(root);
        Assert.Equal(AirForce.EGYPT, e.Nation);
        Assert.True(e.IsExportVariant);
        Assert.False(r.IsExportVariant);
        Assert.Equal(("SRD-5M", true), (e.RadarName, e.HasRangingRadar));
        Assert.Equal(("", false), (r.RadarName, r.HasRangingRadar));
        // Compared without tolerance: the ranging radar and the export mark must leave mass and
        // every derived figure listed here exactly at the root's value.
        Assert.Equal((r.GrossMass, r.MaxMach, r.CornerSpeed, r.PitchControlPower), (e.GrossMass, e.MaxMach, e.CornerSpeed, e.PitchControlPower));
        Assert.Null(e.MissileTypes);
    }

    [Theory]
    [InlineData(typeof(AircraftSu20Aa), "AA-2", 2, 5.178)]
    [InlineData(typeof(AircraftSu22Aa), "AA-2D", 2, 5.178)]
    [InlineData(typeof(AircraftSu22MAa), "AA-2D", 2, 5.178)]
    [InlineData(typeof(AircraftSu17M4Aa), "AA-8B", 4, 1.928)]
    [InlineData(typeof(AircraftSu22M4Aa), "AA-8B", 4, 1.928)]
    public void AirToAirFitsAddMissilesNextToTheGuns(Type type, string missile, int count, double firstStationX)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([count], d.MissileCounts!);
        Assert.Equal(count, d.HardpointPositions!.Length);
        // The sign of x only tells the side, so Abs lets the first station sit on either wing.
        Assert.Equal(firstStationX, System.Math.Abs(d.HardpointPositions[0].x));
        Assert.Null(d.HardpointAngles);
        Assert.Null(d.StationFlags);
        // Absent rockets mean 0 and an empty string, whereas absent arrays are null; code reading
        // these records has to handle both forms.
        Assert.Equal((0, 0.0, ""), (d.RocketCount, d.ExtraMass, d.RocketType));
        Assert.Equal(["30MM_NR30"], d.GunTypes!);
        Assert.Equal(160, d.GunRounds);
    }

    [Fact]
    public void TheLastTwoRootsShareTheirHighAltitudeCurvesAndDecoys()
    {
        AircraftDefinition m3 = new AircraftSu17M3(), m4 = new AircraftSu17M4();
        Assert.Equal(m3.ThrustLapseTable!.aTable!, m4.ThrustLapseTable!.aTable!);
        Assert.Equal(m3.MaxMachDryByAltitude!.aTable!, m4.MaxMachDryByAltitude!.aTable!);
        // Sharing stops at the lapse and dry-limit curves, so an edit to one root's
        // MaxMachByAltitude must not be copied to the other.
        Assert.NotEqual(m3.MaxMachByAltitude!.aTable!, m4.MaxMachByAltitude!.aTable!);
        Assert.Equal((3, false), (m4.RatingCountB, m4.TypeFlagD));
        Assert.Equal(0, new AircraftSu17M().RatingCountB);
        Assert.Equal("Su-17M3 'Fitter-H", m3.DisplayName);
    }
}
