using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The first J-8 root and its J-8I and J-8IE lines.</summary>
public class J8Tests
{
    // The J-8I swaps the gun type and both muzzles in place; everything below it inherits the
    // 23 mm guns with the root's count and rounds.
    [Theory]
    [InlineData(typeof(AircraftJ8), "30MM_TYPE30_1", 6.378)]
    [InlineData(typeof(AircraftJ886), "30MM_TYPE30_1", 6.378)]
    [InlineData(typeof(AircraftJ8I), "23MM_TYPE23_3", 5.492)]
    [InlineData(typeof(AircraftJ8I99), "23MM_TYPE23_3", 5.492)]
    [InlineData(typeof(AircraftJ8IE09), "23MM_TYPE23_3", 5.492)]
    public void GunFitFollowsTheLine(Type type, string gun, double muzzleY)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([gun], d.GunTypes!);
        Assert.Equal([2], d.GunCounts!);
        Assert.Equal(400, d.GunRounds);
        Assert.All(d.GunPositions!, p => Assert.Equal(muzzleY, p.y));
    }

    // The search radar of the J-8I keeps the root's ranging radar and warning receiver; the J-8IE
    // raises both the radar class and the receiver.
    [Theory]
    [InlineData(typeof(AircraftJ8), "CL-2", 0.0, 0, 1)]
    [InlineData(typeof(AircraftJ8I), "Type 204", 7500.0, 0, 1)]
    [InlineData(typeof(AircraftJ8IE), "JL-7AG", 15000.0, 1, 2)]
    [InlineData(typeof(AircraftJ8IE02), "JL-7AG", 15000.0, 1, 2)]
    public void RadarsOfTheLine(Type type, string radar, double range, int radarLevel, int warning)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((radar, range, radarLevel, warning), (d.RadarName, d.RadarRange, d.RadarLevel, d.RatingCountA));
        Assert.True(d.HasRangingRadar);
    }

    // One-year forms keep their equal years through the recomputation, and the load limit left
    // unset becomes the 4.5 g structural limit (top Mach 2.2).
    [Theory]
    [InlineData(typeof(AircraftJ8I99), 1999)]
    [InlineData(typeof(AircraftJ8IE09), 2009)]
    public void OneYearFormsKeepTheirYear(Type type, int year)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal((year, year), (d.YearInService, d.YearOutOfService));
        Assert.Equal(4.5, d.SupersonicLoadFactor);
    }

    // The J-8IE is no upgrade; its three forms are, each naming the one before.
    [Fact]
    public void J8IELineLinksInTurn()
    {
        var linked = Linked(typeof(AircraftJ8IE), typeof(AircraftJ8IE99), typeof(AircraftJ8IE02), typeof(AircraftJ8IE09));
        Assert.False(linked["J-8IE"].IsUpgraded);
        Assert.Equal((1999, 2002, 2009), (linked["J-8IE"].YearOutOfService, linked["J-8IE_99"].YearOutOfService,
            linked["J-8IE_02"].YearOutOfService));
        Assert.Equal("J-8E", linked["J-8IE_09"].ModelKey);
        Assert.Null(AircraftRegistry.FindByName("J-8IE_09"));
    }
}
