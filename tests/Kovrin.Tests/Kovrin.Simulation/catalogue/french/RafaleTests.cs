using Kovrin.Tests.Catalogue.Usaf;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.French;

/// <summary>The air force and naval Rafale lines.</summary>
public class RafaleTests
{
    // Both lines step through the same standards; the naval one joins the air force's stations
    // and missiles in 2006, and the rating bonus falls with the 2013 radar.
    [Theory]
    [InlineData(typeof(AircraftRafaleC), "", "'F2' standard", "RBE2", 70.0, -1, "")]
    [InlineData(typeof(AircraftRafaleC08), "RafaleC", "'F3' standard", "RBE2", 80.0, -1, "RafaleC")]
    [InlineData(typeof(AircraftRafaleC13), "RafaleC_08", "", "RBE2-AA", 80.0, -2, "RafaleC")]
    [InlineData(typeof(AircraftRafaleC18), "RafaleC_13", "'F3R' standard", "RBE2-AA", 90.0, -2, "RafaleC")]
    [InlineData(typeof(AircraftRafaleM), "", "'F1' standard", "RBE2", 70.0, 0, "")]
    [InlineData(typeof(AircraftRafaleM06), "RafaleM", "'F2' standard", "RBE2", 70.0, -1, "")]
    [InlineData(typeof(AircraftRafaleM08), "RafaleM_06", "'F3' standard", "RBE2", 80.0, -1, "RafaleM_06")]
    [InlineData(typeof(AircraftRafaleM13), "RafaleM_08", "", "RBE2-AA", 80.0, -2, "RafaleM_06")]
    [InlineData(typeof(AircraftRafaleM20), "RafaleM_13", "'F3R' standard", "RBE2-AA", 90.0, -2, "RafaleM_06")]
    public void StandardsAlongBothLines(Type type, string baseKey, string standard, string radar,
        double ecm, int bonus, string model)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(baseKey, d.BaseKey);
        Assert.Equal(baseKey != "", d.IsUpgraded);
        Assert.Equal(standard, d.UpgradeName);
        Assert.Equal(radar, d.RadarName);
        Assert.Equal(radar == "RBE2" ? 2 : 3, d.RadarLevel);
        Assert.Equal(ecm, d.AttackSensorQuality);
        Assert.Equal(bonus, d.ArmamentRatingBonus);
        Assert.Equal(model, d.ModelKey);
        Assert.Equal(1986, d.PrototypeYear);
        Assert.Equal([true, true, true, true, true, true, false, false], d.StationFlags!);
    }

    // The "'F3R' standard" moves the wingtip rails to stations 1 and 2 and the inner wing pair
    // to 3 and 4, and lowers the others by 9 mm from where the parent had them.
    [Theory]
    [InlineData(typeof(AircraftRafaleC18), typeof(AircraftRafaleC13))]
    [InlineData(typeof(AircraftRafaleM20), typeof(AircraftRafaleM13))]
    public void MeteorStandardRewritesTheStations(Type type, Type parent)
    {
        AircraftDefinition d = Build(type), p = Build(parent);
        Assert.Equal(["MICA-IR", "Meteor"], d.MissileTypes!);
        Assert.Equal([2, 6], d.MissileCounts!);
        Assert.Equal(p.HardpointPositions![2], d.HardpointPositions![0]);
        Assert.Equal(p.HardpointAngles![2], d.HardpointAngles![0]);
        Assert.Equal(p.HardpointAngles[3], d.HardpointAngles[1]);
        Assert.Equal(-0.674, d.HardpointPositions[2].z);
        for (int i = 4; i < 8; i++)
        {
            Assert.Equal(p.HardpointPositions[i].z - 0.009, d.HardpointPositions[i].z, 12);
            Assert.Equal((p.HardpointPositions[i].x, p.HardpointPositions[i].y),
                (d.HardpointPositions[i].x, d.HardpointPositions[i].y));
            Assert.Equal(p.HardpointAngles[i], d.HardpointAngles[i]);
        }
    }

    // The measured drag dip at Mach 1.1 is filled while loading; the naval dry ceiling above the
    // service ceiling ends at it, as does the air force root's missing one.
    [Theory]
    [InlineData(typeof(AircraftRafaleC))]
    [InlineData(typeof(AircraftRafaleM))]
    public void RootsLoadTheirLimitsSoundly(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((2 * 1.689 + 1.865) * 0.3333, d.DragRiseTable!.Interpolate(1.1), 12);
        Assert.Equal(19810.0, d.DryCeiling);
        Assert.True(d.IsLowObservable);
        Assert.Equal(0.975, d.LiftMachTable!.Interpolate(0));
    }

    [Fact]
    public void LinkingEndsEachStandardAndDropsTheEarlyYear()
    {
        LinkedYears.AssertYearsOut(
            ("RafaleC", 2008), ("RafaleC_08", 2013), ("RafaleC_13", 2018), ("RafaleC_18", 2050),
            ("RafaleM", 2006), ("RafaleM_06", 2008), ("RafaleM_08", 2013), ("RafaleM_13", 2020), ("RafaleM_20", 2050));
        Assert.Equal(-1, AircraftRegistry.FindByName("RafaleM_20")!.PrototypeYear);
        Assert.Equal(1986, AircraftRegistry.FindByName("RafaleM")!.PrototypeYear);
    }
}
