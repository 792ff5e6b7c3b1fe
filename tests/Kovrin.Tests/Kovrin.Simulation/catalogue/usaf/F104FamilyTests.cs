namespace Kovrin.Tests.Catalogue.Usaf;

public class F104FamilyTests
{
    public static TheoryData<Type, string, int, int, string, string, int> Members => new()
    {
        // Class, key, years as built (after the year fix), upgrade name, base key, stations.
        { typeof(AircraftF104A), "F-104A", 1958, 1962, "", "", 2 },
        { typeof(AircraftF104C), "F-104C", 1959, 1961, "", "", 2 },
        { typeof(AircraftF104C61), "F-104C_61", 1961, 1966, "Project 'Grindstone'", "F-104C", 4 },
        { typeof(AircraftF104C66), "F-104C_66", 1966, 1967, "Project 'Pronto'", "F-104C_61", 4 },
        // Keeps its parent's 1967, which is not before its own first year.
        { typeof(AircraftF104C67), "F-104C_67", 1967, 1967, "", "F-104C_66", 4 },
        // Keeps its parent's 1967 too, which the year fix turns into 1972 + 4; it keeps the
        // parent's programme name as well.
        { typeof(AircraftF104C72), "F-104C_72", 1972, 1976, "Project 'Pronto'", "F-104C_67", 4 },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void YearsNamesAndStationsFollowTheChain(
        Type type, string key, int yearIn, int yearOut, string upgradeName, string baseKey, int stations)
    {
        var d = (AircraftDefinition)Activator.CreateInstance(type)!;
        Assert.Equal(key, d.Key);
        Assert.Equal((yearIn, yearOut), (d.YearInService, d.YearOutOfService));
        Assert.Equal(upgradeName, d.UpgradeName);
        Assert.Equal(baseKey, d.BaseKey);
        Assert.Equal(baseKey != "", d.IsUpgraded);
        Assert.Equal(stations, d.HardpointPositions!.Length);
        Assert.Equal([stations], d.MissileCounts!);
        // Wingtip rails rolled to the sides; the fuselage pair pitched down.
        Assert.Equal((0.0, 90.0), (d.HardpointAngles![0].pitch, d.HardpointAngles[0].roll));
        if (stations == 4)
            Assert.Equal((-3.0, 0.0, 0.0), (d.HardpointAngles[3].pitch, d.HardpointAngles[3].yaw, d.HardpointAngles[3].roll));
        Assert.True(d.HasRangingRadar);
        Assert.Equal(0, d.RadarRange);
    }

    [Fact]
    public void TheFirstEngineRunsOutOfThrustOneAltitudeStepLower()
    {
        double h = 30 * AircraftDefinition.AltitudeStep;
        Assert.Equal(0, new AircraftF104A().ThrustLapseTable!.Interpolate(h));
        Assert.Equal(0.105, new AircraftF104C().ThrustLapseTable!.Interpolate(h), 12);
        Assert.Equal(0.115, new AircraftF104A().ThrustLapseTable!.Interpolate(h - AircraftDefinition.AltitudeStep), 12);
    }

    [Fact]
    public void OnlyTheLastStandardIsLeftOutAndLinkingEndsEachBase()
    {
        Assert.Null(AircraftRegistry.FindByName("F-104C_72"));
        LinkedYears.AssertYearsOut(
            ("F-104A", 1962), ("F-104C", 1961), ("F-104C_61", 1966), ("F-104C_66", 1967), ("F-104C_67", 1967));
    }
}
