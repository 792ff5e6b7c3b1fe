using static Kovrin.Tests.Catalogue.Chinese.ChineseEntries;
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The J-11B chain: a root, its upgrade variant and a second root that upgrades that variant.</summary>
public class J11BTests
{
    // "J-11B_09" is built by its own root, so it keeps none of the root's level adjustment while
    // "J-11B_08" keeps the root's engine, jammer and adjustment.
    [Theory]
    [InlineData(typeof(AircraftJ11B), "PL-12A", 245190.0, 50.0, -1, false, "")]
    [InlineData(typeof(AircraftJ11B08), "PL-12B", 245190.0, 50.0, -1, true, "J-11B")]
    [InlineData(typeof(AircraftJ11B09), "PL-12B", 258895.6, 60.0, 0, false, "J-11B_08")]
    public void ChainMembersCarryTheirOwnEngineAndJammer(Type type, string radarMissile, double afterburner,
        double jammer, int levelBonus, bool ratesFromBase, string baseKey)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal(["PL-8B", radarMissile], d.MissileTypes!);
        Assert.Equal([4, 6], d.MissileCounts!);
        Assert.Equal((afterburner, jammer, levelBonus), (d.MaxAfterburnerThrust, d.AttackSensorQuality, d.RatingLevelBonus));
        Assert.Equal((ratesFromBase, baseKey, baseKey != ""), (d.RatesFromBase, d.BaseKey, d.IsUpgraded));
        Assert.Equal("J-11B 'Flanker-B+'", d.DisplayName);
        Assert.Equal("J-11B", d.ModelKey);
    }

    // Linking joins the root to the variant and the variant to the second root.
    [Fact]
    public void LinkingRunsThroughTheVariantToTheSecondRoot()
    {
        var linked = Linked(typeof(AircraftJ11B), typeof(AircraftJ11B08), typeof(AircraftJ11B09));
        Assert.Equal(2008, linked["J-11B"].YearOutOfService);
        Assert.Equal(2009, linked["J-11B_08"].YearOutOfService);
        Assert.True(linked["J-11B_09"].IsUpgraded);
    }

    [Fact]
    public void SecondRootRepeatsTheFirstButForItsStatedValues()
    {
        AssertStoredDifferences(typeof(AircraftJ11B), typeof(AircraftJ11B09),
            "AfterburnerThrustTable", "AttackSensorQuality", "BaseKey", "IsUpgraded", "Key", "MaxAfterburnerThrust",
            "MissileTypes", "RatingLevelBonus", "YearInService", "YearOutOfService");
    }

    // The wing stations are level and rail-launched; the intake pair is pitched 1° and the
    // centreline pair 2° nose-down, and neither launches from a rail.
    [Theory]
    [InlineData(0, 0.0, true)]
    [InlineData(5, 0.0, true)]
    [InlineData(6, -1.0, false)]
    [InlineData(7, -1.0, false)]
    [InlineData(8, -2.0, false)]
    [InlineData(9, -2.0, false)]
    public void StationsArePitchedAndFlaggedByPlace(int station, double pitch, bool rail)
    {
        var d = new AircraftJ11B09();
        Assert.Equal(10, d.HardpointPositions!.Length);
        Assert.Equal((pitch, 0.0, 0.0), (d.HardpointAngles![station].pitch, d.HardpointAngles[station].yaw, d.HardpointAngles[station].roll));
        Assert.Equal(rail, d.StationFlags![station]);
    }

    // Rows (10°, 0) and (stall - 2°, 1), x in radians: 28.14° = 0.49113565151120436 rad.
    [Fact]
    public void AlphaAnimationRowsAreInRadians()
    {
        double[,] rows = new AircraftJ11B().AlphaAnimationTable!.aTable!;
        Assert.Equal(0.17453292519943295, rows[0, 0], 15);
        Assert.Equal(Degrees(28.14), rows[1, 0], 15);
        Assert.Equal((0.0, 1.0), (rows[0, 1], rows[1, 1]));
    }
}
