/*
 * Pins the A-10 definitions at two levels: the air-to-air variants and the ground-attack classes
 * that serve as their parents. The theory creates each type listed in AirToAirEntries through
 * reflection, so a class needs a public parameterless constructor to get a row there. The facts
 * build the attack classes directly, since the registry returns null for their keys, and read
 * their stores and their lift, Mach and slat tables. No test changes a definition, so they can run
 * in any order.
 */
namespace Kovrin.Tests.Catalogue.Usaf;

public class A10FamilyTests
{
    public static TheoryData<Type, string, string, string, double> AirToAirEntries => new()
    {
        // Class, key, missile, display name, side of the rails (-1 left wing, 1 right wing).
        { typeof(AircraftA10AAa), "A-10A_aa", "AIM-9J", "A-10A Thunderbolt II", -1 },
        { typeof(AircraftA10A78Aa), "A-10A_78_aa", "AIM-9L", "A-10A Thunderbolt II", 1 },
        { typeof(AircraftA10A83Aa), "A-10A_83_aa", "AIM-9M", "A-10A Thunderbolt II", 1 },
        { typeof(AircraftA10CAa), "A-10C_aa", "AIM-9X", "A-10C Thunderbolt II", 1 },
    };

    [Theory]
    [MemberData(nameof(AirToAirEntries))]
    public void AirToAirEntriesCarryTwoMissilesUnderOneWingAndNothingElse(
        Type type, string key, string missile, string name, double side)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        Assert.Equal((key, name), (d.Key, d.DisplayName));
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([2], d.MissileCounts!);
        Assert.Equal(2, d.HardpointPositions!.Length);
        // Sign gives -1, 0 or 1, so a station on the centreline would fail as well as one under
        // the other wing. System.Math is written in full because a plain Math would resolve to the
        // Kovrin.Math namespace here.
        Assert.All(d.HardpointPositions, p => Assert.Equal(side, System.Math.Sign(p.x)));
        Assert.Null(d.RocketPodPositions);
        Assert.Equal(("", 0), (d.RocketType, d.RocketCount));
        // Clearing the rockets drops the store mass carried with them, so the gross mass is the
        // airframe, fuel, pilot, jamming pod, two missiles and the gun's rounds.
        Assert.Equal(0, d.ExtraMass);
        double expected = d.EmptyMass + d.InternalFuelMass + 90 + d.AttackSensorMass
            + 2 * MissileRegistry.FindByName(missile)!.Mass + 1100 * GunRegistry.FindByName("30MM_GAU8")!.RoundMass;
        Assert.Equal(expected, d.GrossMass, 6);
        Assert.False(d.IsFighter);
        Assert.False(d.HasAfterburner);
    }

    [Fact]
    public void GroundAttackParentsAreNotRegistered()
    {
        foreach (string key in new[] { "A-10A", "A-10A_78", "A-10C" })
            Assert.Null(AircraftRegistry.FindByName(key));
        AircraftDefinition c = AircraftRegistry.FindByName("A-10C_aa")!;
        Assert.Equal(("A-10C Thunderbolt II", 2007, 2028, 2), (c.DisplayName, c.YearInService, c.YearOutOfService, c.Prevalence));
        Assert.False(c.IsUpgraded);
        Assert.Equal("", c.BaseKey);

        // The parent still has its Maverick, pods and extra mass, which shows that the air-to-air
        // variants clear these for themselves.
        var attack = new AircraftA10A();
        Assert.Equal(["AGM-65A"], attack.MissileTypes!);
        Assert.Equal(2, attack.RocketPodPositions!.Length);
        Assert.Equal(811.8, attack.ExtraMass);
    }

    [Fact]
    public void TheShortLiftTableOfTheSubsonicRootMovesToItsTopMach()
    {
        // Four values from Mach 0.59 in steps of 0.14 with a top Mach below 1 start at
        // 0.59 - (1 - (max(0.77, 0.85) + 0.14 / 2)) = 0.51.
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftA10A(), new AircraftA10A78() })
        {
            // The unchanged step shows that the table is shifted, not squeezed: its last value
            // moves from 0.59 + 3 * 0.14 = 1.01 to 0.51 + 0.42 = 0.93.
            Assert.Equal(0.51, d.LiftMachTable!.zeroX, 12);
            Assert.Equal(0.14, d.LiftMachTable.GetDeltaX(), 12);
        }
    }

    [Fact]
    public void TheLaterRootHasItsOwnMachLimitAndSlats()
    {
        double h = 15 * AircraftDefinition.AltitudeStep;
        var a = new AircraftA10A();
        var a78 = new AircraftA10A78();
        Assert.Equal(0.759, a.MaxMachByAltitude!.Interpolate(h), 12);
        Assert.Equal(0.758, a78.MaxMachByAltitude!.Interpolate(h), 12);
        // Slats fully out at 14 and 14.5 degrees, held in radians.
        Assert.Equal(14.0 * System.Math.PI / 180, a.AlphaAnimationTable!.aTable![1, 0], 12);
        Assert.Equal(14.5 * System.Math.PI / 180, a78.AlphaAnimationTable!.aTable![1, 0], 12);
        // Half travel at 13.75 degrees with full travel at 14 puts the start of a straight 0 to 1
        // ramp at 13.5 degrees.
        Assert.Equal(0.5, a.AlphaAnimationTable.Interpolate(13.75 * System.Math.PI / 180), 9);
    }
}
