/*
 * Checks the F9F catalogue entries by building each directly and comparing its fields with
 * literals or with a sibling entry. The Marine copies are held to an exact list of differing
 * fields, so a flight value changed on one side alone fails the theory. The other tests cover
 * upgrade links, missile fits, and tables compared whole or sampled at chosen points.
 */
namespace Kovrin.Tests.Catalogue.Navy;

using Kovrin.Tests.Catalogue.Soviet;

public class F9FFamilyTests
{
    public static TheoryData<Type, Type, string[]> Copies => new()
    {
        // Copy, the entry it derives from, the fields in which they differ.
        { typeof(AircraftF9F2MC), typeof(AircraftF9F2), ["Key", "Nation"] },
        { typeof(AircraftF9F5MC), typeof(AircraftF9F5), ["Key", "Nation"] },
        // Listed as an aircraft of its own: a later first year, no upgrade link, other names.
        {
            typeof(AircraftF9F856MC), typeof(AircraftF9F856),
            ["AltDesignationName", "BaseKey", "DisplayName", "IsUpgraded", "Key", "Nation", "Prevalence", "YearInService"]
        },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void MarineCopiesKeepTheFlightValuesOfTheirParent(Type copy, Type navy, string[] differences)
    {
        // Activator needs a public parameterless constructor on each listed type, and the cast
        // fails for a type that is not an AircraftDefinition.
        var c = (AircraftDefinition)Activator.CreateInstance(copy)!;
        // The names are compared as a sequence, so each list in Copies must keep the order
        // DifferingFields returns; the lists there are alphabetical.
        Assert.Equal(differences, SovietEntries.DifferingFields((AircraftDefinition)Activator.CreateInstance(navy)!, c));
        Assert.Equal(AirForce.USMC, c.Nation);
    }

    [Fact]
    public void TheMarineCougarIsNoUpgrade()
    {
        var c = new AircraftF9F856MC();
        Assert.Equal(("F9F-8 (F-9J) Cougar", "F9F-8 Cougar"), (c.DisplayName, c.AltDesignationName));
        Assert.Equal((false, "", 1957, 1959, 1), (c.IsUpgraded, c.BaseKey, c.YearInService, c.YearOutOfService, c.Prevalence));
        Assert.Equal(["AIM-9B"], c.MissileTypes!);
        // Naval aircraft show their earlier designation up to 1961.
        Assert.Equal("F9F-8 Cougar", c.DisplayNameForYear(1959));
        Assert.Equal("F9F-8 (F-9J) Cougar", c.DisplayNameForYear(1962));
    }

    [Fact]
    public void The1956StandardAddsFourSidewindersAndTheirMounts()
    {
        var f8 = new AircraftF9F8();
        var f56 = new AircraftF9F856();
        Assert.Null(f8.MissileTypes);
        Assert.Equal([4], f56.MissileCounts!);
        Assert.Equal(4, f56.HardpointPositions!.Length);
        Assert.Null(f56.HardpointAngles);
        // Read from the registry, so the expected mass follows a change to the missile. Nine
        // decimals absorb rounding in the sums.
        double sidewinder = MissileRegistry.FindByName("AIM-9B")!.Mass;
        // 112 kg of mounts and four missiles.
        Assert.Equal(112.0 + 4 * sidewinder, f56.GrossMass - f8.GrossMass, 9);
        Assert.Equal((true, "F9F8"), (f56.IsUpgraded, f56.BaseKey));
    }

    [Fact]
    public void The1953CougarIsARootOfItsOwnSharingTheAirframeCurves()
    {
        var f6 = new AircraftF9F6();
        var f53 = new AircraftF9F653();
        // Deriving straight from AircraftDefinition means nothing is inherited from AircraftF9F6;
        // the link is by key only, so the shared curves have to be compared by content.
        Assert.Equal(typeof(AircraftDefinition), typeof(AircraftF9F653).BaseType);
        Assert.Equal((true, "F9F6", "F9F6"), (f53.IsUpgraded, f53.BaseKey, f53.ModelKey));
        Assert.Empty(RecordComparer.Differences(f6.LiftMachTable!, f53.LiftMachTable!));
        Assert.Empty(RecordComparer.Differences(f6.RollMachTable!, f53.RollMachTable!));
        Assert.Empty(RecordComparer.Differences(f6.DragRiseTable!, f53.DragRiseTable!));
        Assert.NotEmpty(RecordComparer.Differences(f6.ThrustLapseTable!, f53.ThrustLapseTable!));
        Assert.Equal((27801.4, 32250.1), (f6.MaxDryThrust, f53.MaxDryThrust));
        // The limit falls from 0.58 at 25 steps (15240 m) to zero one step higher, at 15849.6 m.
        Assert.Equal(0.0, f53.MaxMachByAltitude!.Interpolate(26 * 609.6));
        Assert.Equal(0.58, f53.MaxMachByAltitude.Interpolate(25 * 609.6));
    }

    [Fact]
    public void TheStraightWingLiftTableStartsLowerForItsSubsonicTopSpeed()
    {
        // Four points from Mach 0.62 every 0.13; the start moves down by 1 - (0.85 + 0.13 / 2).
        var d = new AircraftF9F2();
        // The shift is 1 - 0.915 = 0.085, and 0.62 - 0.085 = 0.535. The spacing stays 0.13, so the
        // four points lie at 0.535, 0.665, 0.795 and 0.925.
        Assert.Equal(0.535, d.LiftMachTable!.zeroX, 12);
        Assert.Equal(0.13, d.LiftMachTable.GetDeltaX());
        Assert.Equal("", d.RadarName);
        Assert.False(d.HasRangingRadar);
        Assert.True(new AircraftF9F5().HasRangingRadar);
        // The swept Cougar's thirteen-point table keeps its start.
        Assert.Equal(0.0, new AircraftF9F6().LiftMachTable!.zeroX);
    }
}
