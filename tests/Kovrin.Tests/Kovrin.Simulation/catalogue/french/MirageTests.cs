using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.French;

/// <summary>The Mirage III and Mirage 5 roots, their "_75" rework and their export forms.</summary>
public class MirageTests
{
    // The rework fits "R550" on the wing pair, moves it outboard, rolls it outwards and adds the
    // rails' 100 kg; the centreline station and the counts stay as inherited.
    [Theory]
    [InlineData(typeof(AircraftMirage3E75), typeof(AircraftMirage3E), 3)]
    [InlineData(typeof(AircraftMirage3C75), typeof(AircraftMirage3C), 3)]
    [InlineData(typeof(AircraftMirage5F75), typeof(AircraftMirage5F), 2)]
    public void ReworkChangesOnlyTheWingPair(Type rework, Type parent, int stations)
    {
        AircraftDefinition r = Build(rework), p = Build(parent);
        Assert.Equal("R550", r.MissileTypes![0]);
        Assert.Equal(p.MissileTypes!.Skip(1), r.MissileTypes.Skip(1));
        Assert.Equal(p.MissileCounts!, r.MissileCounts!);
        Assert.Equal(stations, r.HardpointPositions!.Length);
        Assert.Equal(new Vector3D(-3.38, -2.28, -0.85), r.HardpointPositions[0]);
        Assert.Equal(new Vector3D(3.38, -2.28, -0.85), r.HardpointPositions[1]);
        Assert.Equal((0.0, -2.0, 60.0),
            (r.HardpointAngles![0].yaw, r.HardpointAngles[0].pitch, r.HardpointAngles[0].roll));
        Assert.Equal(-60.0, r.HardpointAngles[1].roll);
        Assert.Equal(p.HardpointPositions!.Skip(2), r.HardpointPositions.Skip(2));
        Assert.True(r.RatesFromBase);
        Assert.Equal(100.0 + 2 * (MissileMass("R550") - MissileMass("AIM-9B")), r.GrossMass - p.GrossMass, 9);
    }

    // The Libyan Mirage 5DE is built on the radar-equipped "Mirage3E" and stays a fighter with one
    // "R530"; the Mirage 5D is built on the strike "Mirage5F" and carries no missiles at all.
    [Fact]
    public void LibyanFormsFollowTheirParentsRole()
    {
        var de = new AircraftMirage5DE();
        Assert.Equal(AirForce.LIBYA, de.Nation);
        Assert.True(de.IsFighter);
        Assert.Equal("Cyrano II", de.RadarName);
        Assert.Equal(["R530"], de.MissileTypes!);
        Assert.Equal(new Vector3D(0.0, -0.97, -1.1), Assert.Single(de.HardpointPositions!));
        Assert.Equal(-3.0, Assert.Single(de.HardpointAngles!).pitch);

        var d = new AircraftMirage5D();
        var f = new AircraftMirage5F();
        Assert.Equal(AirForce.LIBYA, d.Nation);
        Assert.False(d.IsFighter);
        Assert.Null(d.MissileTypes);
        Assert.Null(d.MissileCounts);
        Assert.Null(d.HardpointPositions);
        Assert.Null(d.HardpointAngles);
        Assert.Equal(2, d.TotalGunCount());
        Assert.Equal(2 * MissileMass("AIM-9B"), f.GrossMass - d.GrossMass, 9);
        Assert.Equal("Mirage5D_LY", d.ModelKey);
    }

    // Every thrust table ends with zero one step after its last Mach with thrust; the IIIC's
    // engine runs out one step earlier than the IIIE's.
    [Theory]
    [InlineData(typeof(AircraftMirage3E), 2.3, 4.571, 1.814)]
    [InlineData(typeof(AircraftMirage3C), 2.2, 4.335, 1.849)]
    [InlineData(typeof(AircraftMirage5BA80), 2.3, 4.571, 1.814)]
    public void ThrustEndsOneStepAfterTheLastMach(Type type, double lastMach, double afterburner, double dry)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(afterburner * d.MaxAfterburnerThrust, d.AfterburnerThrustTable!.Interpolate(lastMach), 6);
        Assert.Equal(dry * d.MaxDryThrust, d.DryThrustTable!.Interpolate(lastMach), 6);
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(lastMach + 0.1), 9);
        Assert.Equal(0, d.DryThrustTable.Interpolate(lastMach + 0.1), 9);
        Assert.Equal(1.0, d.DragRiseTable!.Interpolate(0.5));
    }

    // The Belgian 1980 entry is a root of its own that names the earlier one as its base; linked,
    // it ends that one's service and loses its early year, but is not rated against it.
    [Fact]
    public void BelgianRootsLinkAsAnUpgrade()
    {
        var linked = Linked(typeof(AircraftMirage5BA), typeof(AircraftMirage5BA80));
        AircraftDefinition early = linked["Mirage5BA"], late = linked["Mirage5BA_80"];
        Assert.True(late.IsUpgraded);
        Assert.False(late.RatesFromBase);
        Assert.Equal(1980, early.YearOutOfService);
        Assert.Equal(["AIM-9N"], late.MissileTypes!);
        Assert.Equal(6, late.RatingCountB);
        Assert.Equal(0.109, late.ThrustLapseTable!.Interpolate(29 * AircraftDefinition.AltitudeStep), 12);
        Assert.Equal(0.108, early.ThrustLapseTable!.Interpolate(29 * AircraftDefinition.AltitudeStep), 12);
    }

    [Fact]
    public void AustralianEntriesAreDataOnly()
    {
        foreach (string key in new[] { "Mirage3O", "Mirage3OA", "Mirage3OFA" })
            Assert.Null(AircraftRegistry.FindByName(key));
        var ofa = new AircraftMirage3OFA();
        Assert.Equal((1969, 1985), (ofa.YearInService, ofa.YearOutOfService));
        Assert.Equal(AirForce.AUSTRALIA, ofa.Nation);
        Assert.Equal(2122.5, ofa.InternalFuelMass);
        Assert.Equal(new AircraftMirage3E().EmptyMass, ofa.EmptyMass);
    }
}
