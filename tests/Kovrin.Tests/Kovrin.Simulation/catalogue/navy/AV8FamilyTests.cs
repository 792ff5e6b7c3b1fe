/*
 * Checks the Harrier entries: how the year standards chain, which stations they keep, and the
 * hover and jamming values of both generations. Base keys follow time while classes follow
 * construction, so the first test pins the two separately. Definitions are constructed directly,
 * without linking, and the registry is asked only whether a key is present.
 */
namespace Kovrin.Tests.Catalogue.Navy;

public class AV8FamilyTests
{
    /// <summary>
    /// The four plus standards chain as "_0", "_03", "_11", "_16" by base key, yet the last two
    /// start again from AircraftAV8Bp and so get its six stations. In each row the counts add up to
    /// the stations, as 2 + 4 = 6.
    /// </summary>
    public static TheoryData<Type, Type, string, string, string[], int[], int> Standards => new()
    {
        // Standard, the class it is built on, base key, model, missiles, counts, stations.
        { typeof(AircraftAV8A72), typeof(AircraftAV8A), "AV-8A", "AV-8A", ["AIM-9H"], [2], 2 },
        // Built on the "AV-8A" itself, not on "AV-8A_72", which it follows in time.
        { typeof(AircraftAV8A78), typeof(AircraftAV8A), "AV-8A_72", "AV-8A", ["AIM-9L"], [2], 2 },
        { typeof(AircraftAV8Bp0), typeof(AircraftAV8Bp), "", "", ["AIM-9M"], [4], 4 },
        { typeof(AircraftAV8Bp03), typeof(AircraftAV8Bp0), "AV-8Bp_0", "AV-8Bp_0", ["AIM-9X"], [4], 4 },
        { typeof(AircraftAV8Bp11), typeof(AircraftAV8Bp), "AV-8Bp_03", "AV-8Bp", ["AIM-9X", "AIM-120C"], [2, 4], 6 },
        { typeof(AircraftAV8Bp16), typeof(AircraftAV8Bp), "AV-8Bp_11", "AV-8Bp", ["AIM-9X", "AIM-120D"], [2, 4], 6 },
    };

    [Theory]
    [MemberData(nameof(Standards))]
    public void YearStandardsUpgradeInTimeOrderNotClassOrder(Type type, Type parent, string baseKey, string model, string[] missiles, int[] counts, int stations)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        // Moving a standard under another class fails here even if its values stay the same,
        // because the inherited stations and model depend on the parent.
        Assert.Equal(parent, type.BaseType);
        Assert.Equal((baseKey != "", baseKey, model), (d.IsUpgraded, d.BaseKey, d.ModelKey));
        Assert.Equal(missiles, d.MissileTypes!);
        Assert.Equal(counts, d.MissileCounts!);
        Assert.Equal(stations, d.HardpointPositions!.Length);
        Assert.Null(d.HardpointAngles);
        Assert.Equal(AirForce.USMC, d.Nation);
        Assert.NotNull(AircraftRegistry.FindByName(d.Key));
    }

    [Fact]
    public void TheFirstPlusStandardKeepsTheSixStationFlagsOnFourStations()
    {
        var bp = new AircraftAV8Bp();
        var bp0 = new AircraftAV8Bp0();
        Assert.Null(AircraftRegistry.FindByName("AV-8Bp"));
        Assert.Equal(6, bp.HardpointPositions!.Length);
        // The flags stay six long while only four positions remain, so their length must not be
        // taken as the number of stations.
        Assert.Equal([true, true, true, true, true, true], bp0.StationFlags!);
        // The inner outboard pair moves back to the "AV-8B" position.
        Assert.Equal((-0.034, -0.445), (bp.HardpointPositions[2].y, bp0.HardpointPositions![2].y));
        Assert.Equal((1994, 2003), (bp0.YearInService, bp0.YearOutOfService));
    }

    [Fact]
    public void EveryHarrierHoversWithoutAfterburner()
    {
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftAV8A(), new AircraftAV8C(), new AircraftAV8B(), new AircraftAV8Bp() })
        {
            Assert.True(d.IsVtol);
            Assert.False(d.IsFighter);
            Assert.Null(d.AfterburnerThrustTable);
            Assert.Equal(0.0, d.LiftThrust);
            Assert.Equal(0.75, d.AfterburnerThreshold);
            // Thrust at Mach 0 must be the full dry figure, which means the table's factor there
            // is 1 before scaling.
            Assert.Equal(d.MaxDryThrust, d.DryThrustTable!.Interpolate(0), 9);
            Assert.Equal(0.9, d.MissileEffectScale);
        }
        // Hover gains: 0.95, 2.38 and 0.6 times the inertias, times the inertia factor and the reserve
        // mass ratio: 1.1 x (5427.8 + 0.25 x 2295) / 5427.8 for the "AV-8A", 1.0 x (5822 + 850) / 5822
        // for the "AV-8B", whose factor is the default.
        var a = new AircraftAV8A();
        // The reserve mass ratio is 6001.55 / 5427.8 = 1.1057, and times 1.1 it gives 1.2163. The
        // x gain is therefore 0.95 x 1.2163 = 1.1555 times the inertia about x. A change to the
        // empty mass, the fuel or the inertia factor moves all three gains.
        Assert.Equal(35448.4362559877, a.HoverMomentGains.x, 6);
        Assert.Equal(17159.13733258963, a.HoverMomentGains.y, 6);
        Assert.Equal(24286.24211070784, a.HoverMomentGains.z, 6);
        // Here the ratio alone counts: 6672 / 5822 = 1.1460.
        Assert.Equal(35825.895334936446, new AircraftAV8B().HoverMomentGains.x, 6);
    }

    [Fact]
    public void TheSecondGenerationCarriesJammingPodAndWarnings()
    {
        foreach (AircraftDefinition d in new AircraftDefinition[] { new AircraftAV8B(), new AircraftAV8Bp16() })
        {
            Assert.True(d.TypeFlagB);
            Assert.True(d.HasAttackSensor);
            Assert.Equal((50.0, 285.76), (d.AttackSensorQuality, d.AttackSensorMass));
        }
        // The 1978 standard is still first generation: it has no pod, and the pod mass must then
        // be zero as well.
        var a = new AircraftAV8A78();
        Assert.False(a.HasAttackSensor);
        Assert.Equal(0.0, a.AttackSensorMass);
        var bp11 = new AircraftAV8Bp11();
        Assert.Equal(("APG-65", 64820.0, -1), (bp11.RadarName, bp11.RadarRange, bp11.RatingLevelBonus));
    }
}
