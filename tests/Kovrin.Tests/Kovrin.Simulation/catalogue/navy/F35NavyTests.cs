/*
 * Covers the F-35B and F-35C with their British and Marine variants: weapon bays and stations,
 * hover data, service years and the copies that change identity only. The bay theory guards the
 * arrays that run parallel by station, where the first two entries are the outer wing pair and the
 * rest alternate between bays 1 and 2. Other tests compare a variant with its parent by differing
 * fields, or link a line of standards and read the years in which each one ends.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Navy;

public class F35NavyTests
{
    /// <summary>
    /// Going from six to eight stations adds one more station to each bay and leaves the outer pair
    /// at indices 0 and 1. The F-35C carries that pair half a unit further out than the F-35B.
    /// </summary>
    public static TheoryData<Type, double, int[]> Bays => new()
    {
        // Class, outer station's lateral offset, bay of each station (-1 outside).
        { typeof(AircraftF35B), 4.923, [-1, -1, 1, 2, 1, 2] },
        { typeof(AircraftF35BRAF), 4.923, [-1, -1, 1, 2, 1, 2] },
        { typeof(AircraftF35B20), 4.923, [-1, -1, 1, 2, 1, 2, 1, 2] },
        { typeof(AircraftF35BRAF24), 4.923, [-1, -1, 1, 2, 1, 2, 1, 2] },
        { typeof(AircraftF35C), 5.423, [-1, -1, 1, 2, 1, 2] },
        { typeof(AircraftF35C20), 5.423, [-1, -1, 1, 2, 1, 2, 1, 2] },
    };

    [Theory]
    [MemberData(nameof(Bays))]
    public void EveryStationHasItsBayAndTheOuterPairStaysOnTheWing(Type type, double outer, int[] bays)
    {
        AircraftDefinition d = Build(type);
        Assert.True(d.IsStealth);
        Assert.Equal(2, d.InternalBayCount);
        Assert.Equal(bays, d.InternalBayStations!);
        // Bays, positions and angles are matched by index, so a station added to one array has to
        // be added to all three.
        Assert.Equal(bays.Length, d.HardpointPositions!.Length);
        Assert.Equal(bays.Length, d.HardpointAngles!.Length);
        Assert.Equal((-outer, outer), (d.HardpointPositions[0].x, d.HardpointPositions[1].x));
        Assert.Equal((0.05f, 0.5f, 0.4f), (d.BayTime1, d.BayTime2, d.BayTime3));
        // This is an upper bound and not an equality, so a standard may leave stations empty but
        // may not carry more missiles than it has places.
        Assert.True(d.TotalMissileCount() <= bays.Length);
    }

    [Fact]
    public void OnlyTheF35BHovers()
    {
        AircraftDefinition b = new AircraftF35B(), c = new AircraftF35C();
        Assert.True(b.IsVtol);
        Assert.False(b.IsFighter);
        Assert.Equal(88965.9, b.LiftThrust);
        // Hover gains from the fuel reserve over the empty mass, times the hover mass scale.
        double u = 1.1 * (14700.0 + 0.25 * 6045.0) / 14700.0;
        // Here u is 1.1 * 16211.25 / 14700, about 1.2131, so the x gain comes to about 120724.
        // Each axis has its own factor and its own base value, but all three share u.
        Assert.Equal(0.95 * u * 104755.6, b.HoverMomentGains.x, 6);
        Assert.Equal(2.38 * u * 29603.9, b.HoverMomentGains.y, 6);
        Assert.Equal(0.6 * u * 151810.2, b.HoverMomentGains.z, 6);

        Assert.False(c.IsVtol);
        Assert.True(c.IsFighter);
        Assert.Equal(0, c.LiftThrust);
        // Without lift thrust the gains must be exactly zero on every axis, which ties the hover
        // data to the VTOL flag.
        Assert.Equal(new Kovrin.Math.Vector3D(0, 0, 0), c.HoverMomentGains);
    }

    [Fact]
    public void TheBritishLineCarriesItsOwnMissilesAndIsNoUpgradeOfTheMarineF35B()
    {
        var raf = new AircraftF35BRAF();
        Assert.Equal((AirForce.RAF, "Lightning II GR.1", 2006), (raf.Nation, raf.DisplayName, raf.PrototypeYear));
        Assert.False(raf.IsUpgraded);
        Assert.Equal("", raf.BaseKey);
        Assert.Equal(["AIM-132"], raf.MissileTypes!);
        Assert.Equal([6], raf.MissileCounts!);
        Assert.Equal(6, raf.HardpointPositions!.Length);
        // The two true flags belong to the outer wing stations, the same indices that the bay
        // table marks with -1.
        Assert.Equal([true, true, false, false, false, false], raf.StationFlags!);

        var raf20 = new AircraftF35BRAF20();
        Assert.Equal(["AIM-132", "Meteor"], raf20.MissileTypes!);
        Assert.Equal([2, 4], raf20.MissileCounts!);
        // The prototype year stays with the head of the line, so the linked 2020 standard reads -1
        // while its root has 2006.
        Assert.Equal(-1, Linked(typeof(AircraftF35BRAF), typeof(AircraftF35BRAF20))["F-35B_RAF_20"].PrototypeYear);

        Assert.Equal(typeof(AircraftF35BRAF), typeof(AircraftF35BRAF24).BaseType);
        Assert.Null(AircraftRegistry.FindByName("F-35B_RAF_24"));
        // The unlisted 2024 standard takes no place in the registry, and the two listed British
        // entries must stay next to each other.
        Assert.Equal(AircraftRegistry.IndexOf("F-35B_RAF") + 1, AircraftRegistry.IndexOf("F-35B_RAF_20"));
    }

    [Fact]
    public void TheFirstF35BServesOneYearBeforeItsUpgrade()
    {
        // The three are linked together because each end year is the first year of the next entry.
        // The last one has no successor here and keeps 2050.
        var linked = Linked(typeof(AircraftF35B), typeof(AircraftF35B16), typeof(AircraftF35B20));
        Assert.Equal((2015, 2016), (linked["F-35B"].YearInService, linked["F-35B"].YearOutOfService));
        Assert.Equal((2016, 2020), (linked["F-35B_16"].YearInService, linked["F-35B_16"].YearOutOfService));
        Assert.Equal((2020, 2050), (linked["F-35B_20"].YearInService, linked["F-35B_20"].YearOutOfService));
        Assert.Equal(["AIM-9X", "AIM-120D"], linked["F-35B_20"].MissileTypes!);
        Assert.Equal([2, 6], linked["F-35B_20"].MissileCounts!);
    }

    /// <summary>
    /// The 2020 copy also differs in BaseKey, since it follows another entry than its Navy parent
    /// does. The first copy agrees with its parent on that field.
    /// </summary>
    [Theory]
    [InlineData(typeof(AircraftF35CMC), typeof(AircraftF35C), new[] { "Key", "ModelKey", "Nation" })]
    [InlineData(typeof(AircraftF35C20MC), typeof(AircraftF35C20), new[] { "BaseKey", "Key", "ModelKey", "Nation" })]
    public void TheMarineF35CCopiesChangeIdentityOnly(Type copy, Type parent, string[] changed)
    {
        AircraftDefinition mc = Build(copy);
        Assert.Equal(AirForce.USMC, mc.Nation);
        Assert.Equal(changed, DifferingFields(mc, Build(parent)));
    }
}
