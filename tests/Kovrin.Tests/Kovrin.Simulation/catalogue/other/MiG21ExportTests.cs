using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Other;

/// <summary>The East German MiG-21M and MiG-21MF and the MiG-21MF's export forms.</summary>
public class MiG21ExportTests
{
    // The Iraqi and Yugoslav forms change identity fields only and keep every value of the East
    // German root; the Vietnamese one swaps its missile type and recomputes.
    [Theory]
    [InlineData(typeof(AircraftMiG21MFIQ), AirForce.IRAQ, "MiG-21MF_IQ")]
    [InlineData(typeof(AircraftMiG21MFYU), AirForce.YUGOSLAVIA, "MiG-21MF_YU")]
    public void OperatorFormsKeepTheRootsValues(Type type, AirForce nation, string model)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(nation, d.Nation);
        Assert.Equal(model, d.ModelKey);
        AssertIdentityOnly(d, new AircraftMiG21MF());
    }

    [Fact]
    public void VietnameseFormCarriesTheEarlierMissile()
    {
        var nv = new AircraftMiG21MFNV();
        var mf = new AircraftMiG21MF();
        Assert.Equal(["AA-2"], nv.MissileTypes!);
        Assert.Equal([4], nv.MissileCounts!);
        Assert.Equal("", nv.ModelKey);
        Assert.Equal(4 * (MissileMass("AA-2") - MissileMass("AA-2D")), nv.GrossMass - mf.GrossMass, 9);
    }

    // Both roots: four stations without angles, the clamped stability and zero-alpha lift, and
    // lift curves that differ only at Mach 0.7.
    [Theory]
    [InlineData(typeof(AircraftMiG21MF), 0.989)]
    [InlineData(typeof(AircraftMiG21M), 0.988)]
    public void RootsShareTheAirframe(Type type, double liftAtMach07)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(4, d.HardpointPositions!.Length);
        Assert.Null(d.HardpointAngles);
        Assert.Equal(0.1 * 23.0 * 7.15, d.DirectionalStability, 12);
        Assert.Equal(0, d.ZeroAlphaLift);
        Assert.Equal(liftAtMach07, d.LiftMachTable!.Interpolate(0.7), 12);
        Assert.Equal(0.814, d.LiftMachTable.Interpolate(1.5), 12);
        Assert.Equal(AirForce.EGERMANY, d.Nation);
    }
}
