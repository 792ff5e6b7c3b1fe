/*
 * Pins the data of the F-14 definitions: class parents, upgrade links, stores, station geometry,
 * wing sweep, glove vanes and thrust curves. The theories read their rows from static tables; the
 * first creates each aircraft by reflection, while the facts construct theirs directly. Class
 * inheritance and the upgrade chain are checked separately, because an aircraft may take its
 * values from one class and replace another in service. The last test runs the linking helper over
 * the same keys and compares the years in which each standard ends.
 */
namespace Kovrin.Tests.Catalogue.Navy;

using Kovrin.Math;
using Kovrin.Tests.Catalogue.Usaf;

public class F14FamilyTests
{
    /// <summary>
    /// Parent and base key are separate columns because they need not agree. AircraftF14A0 has a
    /// parent but upgrades nothing, and AircraftF14A770 derives from AircraftF14A77 while it
    /// replaces F-14A_76.
    /// </summary>
    public static TheoryData<Type, Type, bool, string, string[]> Standards => new()
    {
        // Class, the class it is built on, upgrade flag, base key, missile types (counts 2, 2, 4).
        { typeof(AircraftF14A0), typeof(AircraftF14A), false, "", ["AIM-9H", "AIM-7E-4", "AIM-54A"] },
        { typeof(AircraftF14A76), typeof(AircraftF14A0), true, "F-14A_0", ["AIM-9H", "AIM-7F", "AIM-54A"] },
        { typeof(AircraftF14A770), typeof(AircraftF14A77), true, "F-14A_76", ["AIM-9H", "AIM-7F", "AIM-54A"] },
        { typeof(AircraftF14A78), typeof(AircraftF14A770), true, "F-14A_77_0", ["AIM-9L", "AIM-7F", "AIM-54A"] },
        // Built on the 1977 standard, so it keeps the first long-range missile, but upgrades the 1978 one.
        { typeof(AircraftF14A83), typeof(AircraftF14A770), true, "F-14A_78", ["AIM-9M", "AIM-7M", "AIM-54A"] },
        { typeof(AircraftF14A86), typeof(AircraftF14A83), true, "F-14A_83", ["AIM-9M", "AIM-7M", "AIM-54C"] },
        { typeof(AircraftF14B), typeof(AircraftDefinition), false, "", ["AIM-9M", "AIM-7P", "AIM-54C"] },
        { typeof(AircraftF14D), typeof(AircraftDefinition), false, "", ["AIM-9M", "AIM-7P", "AIM-54C"] },
    };

    [Theory]
    [MemberData(nameof(Standards))]
    public void ListedStandardsCarryThreeMissileTypesOnTheSecondLayout(Type type, Type parent, bool upgraded, string baseKey, string[] missiles)
    {
        // Reflection needs a public parameterless constructor, and the cast fails the test if a
        // row names a type that is not an AircraftDefinition.
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        Assert.Equal(parent, type.BaseType);
        Assert.NotNull(AircraftRegistry.FindByName(d.Key));
        Assert.Equal((upgraded, baseKey), (d.IsUpgraded, d.BaseKey));
        Assert.Equal(missiles, d.MissileTypes!);
        Assert.Equal([2, 2, 4], d.MissileCounts!);
        // The counts 2 + 2 + 4 need eight stations, and positions and angles are parallel arrays,
        // so both lengths must change together with the counts.
        Assert.Equal(8, d.HardpointPositions!.Length);
        Assert.Equal(8, d.HardpointAngles!.Length);
        // The long-range missiles hang level under the fuselage: (-0.38, -3.54, -0.453), pitch -2, roll 0.
        Assert.Equal((-0.38, -3.54, -0.453), (d.HardpointPositions[4].x, d.HardpointPositions[4].y, d.HardpointPositions[4].z));
        Assert.Equal((-2.0, 0.0), (d.HardpointAngles[4].pitch, d.HardpointAngles[4].roll));
        // Index 3 is the last station before the four long-range missiles. Its 45 degree roll
        // against the 0 at index 4 shows that the load changes group exactly there.
        Assert.Equal((-2.0, 45.0), (d.HardpointAngles[3].pitch, d.HardpointAngles[3].roll));
        Assert.Equal(AirForce.USN, d.Nation);
        Assert.Equal(2, d.CrewCount);
    }

    [Fact]
    public void TheUnlistedRootsCarrySparrowsOnTheFirstLayout()
    {
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftF14A(), new AircraftF14A77() })
        {
            // These two classes serve as parents for listed standards, so a lookup by their key
            // has to find nothing.
            Assert.Null(AircraftRegistry.FindByName(d.Key));
            Assert.Equal([2, 6], d.MissileCounts!);
            // With counts 2 and 6, index 4 falls inside the second missile group, so the same
            // index that hangs level on the other layout is here on the centreline and rolled 45
            // degrees.
            Assert.Equal((0.0, -3.69, -0.14), (d.HardpointPositions![4].x, d.HardpointPositions[4].y, d.HardpointPositions[4].z));
            Assert.Equal(45.0, d.HardpointAngles![4].roll);
        }
    }

    /// <summary>
    /// Mach 0.8 lies halfway between the rows at 0.65 and 0.95, so the expected value is the mean
    /// of 0.87 and 2/9, about 0.5461. The pairs 0.2 and 0.4, and 1.45 and 2.3, prove the clamping
    /// at both ends.
    /// </summary>
    public static TheoryData<double, double> SweepPoints => new()
    {
        // Mach, "_Mach" animation value: held before the first row and after the last.
        { 0.2, 1.0 }, { 0.4, 1.0 }, { 0.65, 0.87 },
        // 0.87 + (0.8 - 0.65) / 0.3 * (2/9 - 0.87)
        { 0.8, 0.546111111111111 },
        { 1.15, 1.0 / 6 }, { 1.45, 0.0 }, { 2.3, 0.0 },
    };

    [Theory]
    [MemberData(nameof(SweepPoints))]
    public void EveryRootSweepsItsWingsByMach(double mach, double position)
    {
        // AircraftF14B and AircraftF14D derive straight from AircraftDefinition and cannot inherit
        // the table from AircraftF14A, so each root is sampled by itself.
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftF14A(), new AircraftF14A77(), new AircraftF14B(), new AircraftF14D() })
            Assert.Equal(position, d.WingSweepTable!.Interpolate(mach), 12);
    }

    [Fact]
    public void OnlyTheLaterRootsMoveTheirGloveVanesWithAngleOfAttack()
    {
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftF14A(), new AircraftF14A0(), new AircraftF14A76() })
        {
            Assert.Null(d.AlphaAnimationTable);
            Assert.Equal(0.2, d.AlphaAnimationRate);
        }
        // The System prefix is needed because a bare Math inside a Kovrin namespace resolves to
        // the Kovrin.Math namespace.
        const double degree = System.Math.PI / 180;
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftF14A770(), new AircraftF14A86(), new AircraftF14B(), new AircraftF14D() })
        {
            TablePair alpha = d.AlphaAnimationTable!;
            // The first breakpoint is 13.5 degrees in radians, compared without tolerance. From
            // there the value climbs to 1 within one degree, so 14.0 gives 0.5, and it stays at 1
            // beyond 14.5.
            Assert.Equal(0.23561944901923448, alpha.aTable![0, 0]);
            Assert.Equal(0.0, alpha.Interpolate(13.5 * degree), 12);
            Assert.Equal(0.5, alpha.Interpolate(14.0 * degree), 12);
            Assert.Equal(1.0, alpha.Interpolate(14.5 * degree), 12);
            Assert.Equal(1.0, alpha.Interpolate(20.0 * degree), 12);
            Assert.Equal(2.0, d.AlphaAnimationRate);
        }
    }

    [Fact]
    public void SharedThrustRatiosAreScaledByEachRootsOwnThrust()
    {
        // The order of construction matters: a second F-14B is built after an F-14A. If a
        // constructor scaled the shared ratios in place, the later aircraft would start from
        // numbers already multiplied by another thrust.
        var b = new AircraftF14B();
        var a = new AircraftF14A();
        var again = new AircraftF14B();
        // 3.131 x 185935.6 N and 3.131 x 239763.2 N at Mach 2.0.
        Assert.Equal(582164.3636, a.AfterburnerThrustTable!.Interpolate(2.0), 6);
        Assert.Equal(750698.5792, b.AfterburnerThrustTable!.Interpolate(2.0), 6);
        Assert.Equal(750698.5792, again.AfterburnerThrustTable!.Interpolate(2.0), 6);
        Assert.Equal(145308.0, again.DryThrustTable!.Interpolate(0), 9);
        // (19.54 / 11.65)^2, the span against the reference wing.
        Assert.Equal(2.813178360257142, b.TransonicDragFactor, 15);
        Assert.Equal((0.98, 14630.4), (b.MaxMachDry, b.DryCeiling));
    }

    [Fact]
    public void LinkingEndsThe1978StandardWhenThe1983OneArrives()
    {
        // F-14A_77_0 ends in 1978 although the 1983 class also derives from it, because the end
        // year follows the base key and not the class parent.
        LinkedYears.AssertYearsOut(
            ("F-14A_0", 1976), ("F-14A_76", 1977), ("F-14A_77_0", 1978), ("F-14A_78", 1983), ("F-14A_83", 1986),
            ("F-14A_86", 1989), ("F-14B", 1995), ("F-14D", 2006));
    }
}
