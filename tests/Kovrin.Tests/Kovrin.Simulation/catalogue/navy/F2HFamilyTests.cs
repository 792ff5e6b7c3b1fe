/*
 * Checks the Banshee family: Marine copies against their Navy parents, the 1956 standards that add
 * Sidewinders, and the radars, damage capacities and altitude tables of the root models. Copies
 * are compared through the list of fields in which they differ, so an unintended change to any
 * compared value shows up by name. The 1956 standards are instead checked as differences from
 * their roots, with the missile mass taken from the registry.
 */
namespace Kovrin.Tests.Catalogue.Navy;

using Kovrin.Tests.Catalogue.Soviet;
using Kovrin.Tests.Catalogue.Usaf;

public class F2HFamilyTests
{
    /// <summary>
    /// The expected names are in alphabetical order. BaseKey appears only for the 1956 copy,
    /// because it upgrades the Marine F2H4_MC and not the Navy entry its parent upgrades.
    /// </summary>
    public static TheoryData<Type, Type, string[]> Copies => new()
    {
        // Copy, the entry it derives from, the fields in which they differ.
        { typeof(AircraftF2H2MC), typeof(AircraftF2H2), ["Key", "Nation"] },
        // Both Marine "F2H4" copies show a model of their own instead of the parent's.
        { typeof(AircraftF2H4MC), typeof(AircraftF2H4), ["Key", "ModelKey", "Nation"] },
        { typeof(AircraftF2H456MC), typeof(AircraftF2H456), ["BaseKey", "Key", "ModelKey", "Nation"] },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void MarineCopiesKeepTheFlightValuesOfTheirParent(Type copy, Type navy, string[] differences)
    {
        var c = (AircraftDefinition)Activator.CreateInstance(copy)!;
        Assert.Equal(differences, SovietEntries.DifferingFields((AircraftDefinition)Activator.CreateInstance(navy)!, c));
        // All three copies have an empty model key. For AircraftF2H2MC that is no difference from
        // the parent, whose key must be empty too, which is why ModelKey is missing from its row.
        Assert.Equal((AirForce.USMC, ""), (c.Nation, c.ModelKey));
    }

    [Fact]
    public void TheMarine1956BansheeUpgradesTheMarineCopy()
    {
        var d = new AircraftF2H456MC();
        Assert.Equal((true, "F2H4_MC", 1956, 1958), (d.IsUpgraded, d.BaseKey, d.YearInService, d.YearOutOfService));
        Assert.Equal(["AIM-9B"], d.MissileTypes!);
        // The Navy and Marine F2H4 both end in 1956, each through an upgrade that names it as
        // base.
        LinkedYears.AssertYearsOut(("F2H3", 1956), ("F2H4", 1956), ("F2H4_MC", 1956), ("F2H2_MC", 1953));
    }

    [Fact]
    public void The1956StandardsAddTwoSidewindersAndTheirMounts()
    {
        double sidewinder = MissileRegistry.FindByName("AIM-9B")!.Mass;
        foreach (var (root, standard) in new (AircraftDefinition, AircraftDefinition)[]
                 { (new AircraftF2H3(), new AircraftF2H356()), (new AircraftF2H4(), new AircraftF2H456()) })
        {
            // Once the two missiles are taken out, 56 remains for the mounts. Reading the missile
            // mass from the registry keeps the check valid if that mass changes.
            Assert.Equal(56.0 + 2 * sidewinder, standard.GrossMass - root.GrossMass, 9);
            Assert.Equal([(-5.545, 0.175, -0.423), (5.545, 0.175, -0.423)], standard.HardpointPositions!.Select(p => (p.x, p.y, p.z)));
            Assert.Equal((true, root.Key, 1), (standard.IsUpgraded, standard.BaseKey, standard.Prevalence));
        }
        // The bonus of the root is not carried over to its 1956 standard.
        Assert.Equal((1, 0), (new AircraftF2H3().RatingLevelBonus, new AircraftF2H356().RatingLevelBonus));
        // The Navy F2H4 entries borrow the models of the matching F2H3 entries, so the Marine
        // copies have to clear the key to stop inheriting them.
        Assert.Equal(("F2H3", "F2H3_56"), (new AircraftF2H4().ModelKey, new AircraftF2H456().ModelKey));
    }

    [Fact]
    public void RadarsAndArmourFollowTheModel()
    {
        var f1 = new AircraftF2H1();
        Assert.Equal(("", 12.0), (f1.RadarName, f1.DamageCapacity));
        var f2 = new AircraftF2H2();
        // A ranging radar has a name but a radar range of 0, while the APG-37 below has a range
        // and no ranging flag.
        Assert.Equal(("APG-30", true, 0.0, 15.0), (f2.RadarName, f2.HasRangingRadar, f2.RadarRange, f2.DamageCapacity));
        var f4 = new AircraftF2H4();
        Assert.Equal(("APG-37", false, 6000.0), (f4.RadarName, f4.HasRangingRadar, f4.RadarRange));
        Assert.Equal(5000.0, new AircraftF2H3().RadarRange);
        // The longest altitude table of the family: 32 points to 18897.6 m.
        Assert.Equal(18897.6, f4.MaxMachByAltitude!.GetMaxRange(), 9);
        // Both tables must reach the same altitude. 18897.6 m is 31 steps of 609.6 m, which fits
        // 32 points counted from zero.
        Assert.Equal(18897.6, f4.ThrustLapseTable!.GetMaxRange(), 9);
        // The short lift table moves from Mach 0.63 by 1 - (0.85 + 0.12 / 2).
        Assert.Equal(0.54, f1.LiftMachTable!.zeroX, 12);
    }
}
