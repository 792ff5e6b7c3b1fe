/*
 * Checks the plain data side of an aircraft definition: its defaults, its naming and availability
 * by year, its weapon fit and a few small derived values. Each test fills a bare definition with
 * just the fields its question needs and calls the method directly, with no flight model or tables
 * involved. The boundary cases carry most of the meaning, such as the last year of a rule, a slot
 * outside the loadout or a null list.
 */
using Kovrin.Math;

namespace Kovrin.Tests.Flight;

public class AircraftRecordTests
{
    /// <summary>
    /// An empty subclass, so that the values read are the base class's own or those set by the
    /// test.
    /// </summary>
    private sealed class Entry : AircraftDefinition
    {
    }

    [Fact]
    public void FreshRecordHasTheDocumentedDefaults()
    {
        var d = new Entry();
        Assert.Equal(VehicleKind.Aircraft, d.Kind);
        Assert.Equal(1, d.CrewCount);
        Assert.Equal(1962, d.YearInService);
        Assert.Equal(-1, d.PrototypeYear);
        Assert.True(d.HasAfterburner && d.HasSpeedBrake && d.HasRadar && d.IsFighter);
        // The default reference direction points straight down, with length 10 and not 1.
        Assert.Equal(new Vector3D(0, 0, -10), d.ReferenceDirection);
        Assert.Equal("", d.Key);
        Assert.Null(d.DragRiseTable);
    }

    [Theory]
    [InlineData(AirForce.USN, 1961, "F4H-1 Phantom II")]
    [InlineData(AirForce.USMC, 1961, "F4H-1 Phantom II")]
    [InlineData(AirForce.USN, 1962, "F-4B Phantom II")]
    [InlineData(AirForce.CHINA, 1989, "F4H-1 Phantom II")]
    [InlineData(AirForce.CHINA_NAVY, 1989, "F4H-1 Phantom II")]
    [InlineData(AirForce.CHINA, 1990, "F-4B Phantom II")]
    [InlineData(AirForce.USAF, 1950, "F-4B Phantom II")]
    public void DisplayNameForYearUsesTheEarlierDesignationOnlyForItsAirArmsAndYears(AirForce nation, int year, string expected)
    {
        var d = new Entry { DisplayName = "F-4B Phantom II", AltDesignationName = "F4H-1 Phantom II", Nation = nation };
        // The earlier name lasts through 1961 for the US Navy and Marines and through 1989 for the
        // Chinese services. The air force case gets the normal name even in 1950, so an early year
        // alone is not enough.
        Assert.Equal(expected, d.DisplayNameForYear(year));
        d.AltDesignationName = "";
        // With no earlier designation there is nothing to switch to, so the display name is used
        // in each of the cases.
        Assert.Equal("F-4B Phantom II", d.DisplayNameForYear(year));
    }

    [Theory]
    [InlineData(1970, 1969, false)]
    [InlineData(1970, 1970, true)]
    [InlineData(2021, 2019, false)]
    [InlineData(2021, 2020, true)]
    [InlineData(2020, 2020, true)]
    [InlineData(2020, 2019, false)]
    public void IsAvailableInCountsLateEntriesAsAvailableFrom2020(int yearInService, int year, bool expected)
    {
        var d = new Entry { YearInService = yearInService };
        // The entry year is capped at 2020 before the comparison: an aircraft of 2021 counts as
        // available in 2020 but not in 2019, while one of 1970 keeps its own year.
        Assert.Equal(expected, d.IsAvailableIn(year));
    }

    [Fact]
    public void ClearOperationsDropTheWholeFit()
    {
        // Each field checked below starts with a value other than its cleared one, so a field that
        // a clear call forgets would fail its assertion.
        var d = new Entry
        {
            GunTypes = ["20MM_M39", "20MM_M24"],
            GunCounts = [2, 2],
            GunPositions = [default, default, default, default],
            RoundsPerGun = [100, 100, 200, 200],
            GunRounds = 600,
            HasGunPod = true,
            RocketType = "Rocket_275",
            RocketCount = 19,
            RocketPodPositions = [default],
            ExtraMass = 811.8,
            MissileTypes = ["AIM-9B"],
            MissileCounts = [2],
            HardpointPositions = [default, default],
            HardpointAngles = [default, default],
            AttackSensorQuality = 40,
            HasAttackSensor = true,
            AttackSensorMass = 285.76,
        };

        d.ClearGuns();
        d.ClearRockets();
        d.ClearMissiles();
        d.ClearAttackSensor();

        // The counting methods must also cope with the cleared fit and report zero.
        Assert.Equal(0, d.GunTypeCount());
        Assert.Null(d.GunCounts);
        Assert.Null(d.GunPositions);
        Assert.Null(d.RoundsPerGun);
        Assert.Equal(0, d.GunRounds);
        Assert.False(d.HasGunPod);
        Assert.Equal("", d.RocketType);
        Assert.Equal(0, d.RocketCount);
        Assert.Null(d.RocketPodPositions);
        // The checks come after all four clear calls, so they prove the combined result and not
        // which call resets a given field.
        Assert.Equal(0, d.ExtraMass);
        Assert.Equal(0, d.MissileTypeCount());
        Assert.Equal(0, d.TotalMissileCount());
        Assert.Null(d.HardpointPositions);
        Assert.Null(d.HardpointAngles);
        Assert.Equal(0, d.AttackSensorQuality);
        Assert.False(d.HasAttackSensor);
        Assert.Equal(0, d.AttackSensorMass);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(2, 0)]
    public void MissileCountAtIsZeroOutsideTheLoadout(int slot, int expected)
    {
        var d = new Entry { MissileTypes = ["AIM-9B", "AIM-7E"], MissileCounts = [2, 4] };
        // Slots count from zero, so with two missile types -1 and 2 fall just outside and give 0
        // instead of throwing.
        Assert.Equal(expected, d.MissileCountAt(slot));
        Assert.Equal(6, d.TotalMissileCount());
    }

    [Fact]
    public void PropellerDiameterSetsTheStaticThrustLimitOnlyOnPropellerTypes()
    {
        var jet = new Entry();
        // Without propeller data the call does nothing: it neither throws nor creates a Propeller,
        // so a jet stays a jet.
        jet.SetPropellerDiameter(3.4);
        Assert.Null(jet.Propeller);

        var prop = new Entry { Propeller = new PropellerData { PropellerPower = 1.0e6 } };
        // Power is set before the diameter because the thrust limit is worked out from both during
        // this call.
        prop.SetPropellerDiameter(3.4);
        double disc = 3.4 * 3.4 * System.Math.PI / 4;
        // Thrust grows with power to the two thirds and disc area to one third. Here the disc is
        // about 9.08 square metres and the limit about 24.5 kN; twice the diameter means four
        // times the area but only about 1.59 times the thrust.
        double expected = System.Math.Pow(1.0e6, 0.6667) * System.Math.Pow(disc * 2.45, 0.3333) * 0.87;
        Assert.Equal(expected, prop.Propeller.PropellerMaxThrust, 6);
    }

    [Fact]
    public void SelectionWeightAndOperatorTest()
    {
        var d = new Entry { Prevalence = 3, Nation = AirForce.RAF };
        // A prevalence of 3 weighs 9, so common types gain more than their plain prevalence.
        Assert.Equal(9, d.SelectionWeight());
        Assert.True(d.IsOperatedBy([AirForce.USAF, AirForce.RAF]));
        Assert.False(d.IsOperatedBy([AirForce.USAF]));
        Assert.False(d.IsOperatedBy([]));
        // A null list is treated like an empty one: nobody operates the aircraft, and no exception
        // is thrown.
        Assert.False(d.IsOperatedBy(null));
    }
}
