using Kovrin.Math;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>The MiG-29 roots (A, C, SMT, MiG-35, K) with their variants.</summary>
public class MiG29Tests
{
    // Two classes carry the key "MiG-29A": the parent-only root and the registered variant, which
    // enters service a year later as the upgrade of "MiG-29A_0".
    [Fact]
    public void RegisteredMiG29AIsTheVariant()
    {
        AircraftDefinition d = AircraftRegistry.FindByName("MiG-29A")!;
        Assert.IsType<AircraftMiG29A>(d);
        Assert.Equal(1984, d.YearInService);
        Assert.Equal(1983, new AircraftMiG29ABase().YearInService);
        Assert.Equal(1, Enumerable.Range(0, AircraftRegistry.GetCount())
            .Count(i => AircraftRegistry.GetKeyAt(i) == "MiG-29A"));
    }

    // "MiG-29A_0" moves its first four stations in place; the inner pair stays the root's.
    [Theory]
    [InlineData(0, -0.304)]
    [InlineData(3, -0.281)]
    [InlineData(4, -0.41)]
    [InlineData(5, -0.41)]
    public void FirstYearFormMovesTheOuterPylons(int station, double z)
    {
        Assert.Equal(z, new AircraftMiG29A0().HardpointPositions![station].z);
        Assert.Equal(-0.322, new AircraftMiG29ABase().HardpointPositions![0].z);
    }

    // The carrier fighter's leading edges start moving at 12 degrees, the others' at 10.
    [Theory]
    [InlineData(typeof(AircraftMiG29C), 10.0, 27.46)]
    [InlineData(typeof(AircraftMiG35), 10.0, 27.4)]
    [InlineData(typeof(AircraftMiG29K), 12.0, 27.4)]
    public void AlphaAnimationRange(Type type, double fromDegrees, double toDegrees)
    {
        double[,] rows = Build(type).AlphaAnimationTable!.aTable!;
        Assert.Equal(fromDegrees * System.Math.PI / 180, rows[0, 0], 15);
        Assert.Equal(toDegrees * System.Math.PI / 180, rows[1, 0], 15);
    }

    // The eight-pylon roots stop the six-pylon thrust curves early: the MiG-35 after Mach 2.3,
    // the MiG-29K after Mach 2.1.
    [Theory]
    [InlineData(typeof(AircraftMiG29SMT), 2.4, 3.545)]
    [InlineData(typeof(AircraftMiG35), 2.3, 3.475)]
    [InlineData(typeof(AircraftMiG29K), 2.1, 3.293)]
    public void ThrustCurvesEndOneStepAfterTheDragTable(Type type, double lastMach, double ratio)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(ratio * d.MaxAfterburnerThrust, d.AfterburnerThrustTable!.Interpolate(lastMach), 6);
        Assert.Equal(0, d.AfterburnerThrustTable.Interpolate(lastMach + 0.1));
        Assert.Equal(d.DragRiseTable!.aTable!.Length + 1, d.AfterburnerThrustTable.aTable!.Length);
    }

    // "MiG-29S" sets a pitch damping scale after its parent's derivation applied the root's, so its
    // damping stays the "MiG-29C"'s; its new missiles and radar do change the recomputed range.
    [Fact]
    public void LaterPitchDampingScaleHasNoEffect()
    {
        var c = new AircraftMiG29C();
        var s = new AircraftMiG29S();
        Assert.Equal(1.5, s.PitchDampingScale);
        Assert.Equal(c.PitchDamping, s.PitchDamping);
        Assert.Equal(["AA-11", "AA-12"], s.MissileTypes!);
        Assert.Equal(c.HardpointPositions, s.HardpointPositions);
        Assert.Equal(1, s.ArmamentRatingBonus);
    }

    // The upgrade chains, linked: each base ends when its upgrade enters service.
    [Theory]
    [InlineData("MiG-29A_0", 1984)]
    [InlineData("MiG-29A", 1997)]
    [InlineData("MiG-29S", 1997)]
    [InlineData("MiG-29S_97", 2010)]
    [InlineData("MiG-29SMT", 2010)]
    [InlineData("MiG-29SMT_10", 2012)]
    public void UpgradeChainsEndTheirBases(string key, int yearOut)
    {
        var linked = Linked(typeof(AircraftMiG29A0), typeof(AircraftMiG29A), typeof(AircraftMiG29A97),
            typeof(AircraftMiG29S), typeof(AircraftMiG29S97), typeof(AircraftMiG29S10),
            typeof(AircraftMiG29SMT), typeof(AircraftMiG29SMT10), typeof(AircraftMiG29SMT12));
        Assert.Equal(yearOut, linked[key].YearOutOfService);
    }

    // The carrier fighter's decoys leave downwards, the six-pylon roots' upwards; both at length 10.
    [Theory]
    [InlineData(typeof(AircraftMiG29C), 1)]
    [InlineData(typeof(AircraftMiG29K), -1)]
    public void DecoyEjectionDirection(Type type, int up)
    {
        Vector3D v = Build(type).ReferenceDirection;
        Assert.Equal(up, System.Math.Sign(v.z));
        Assert.Equal(10, System.Math.Sqrt(v.x * v.x + v.y * v.y + v.z * v.z), 12);
    }
}
