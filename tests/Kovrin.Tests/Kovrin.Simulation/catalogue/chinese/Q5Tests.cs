using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Chinese;

/// <summary>The Q-5 attack roots and their three forms.</summary>
public class Q5Tests
{
    [Theory]
    [InlineData(typeof(AircraftQ5))]
    [InlineData(typeof(AircraftQ5I))]
    [InlineData(typeof(AircraftQ5D))]
    public void AttackTypesWithoutRadar(Type type)
    {
        AircraftDefinition d = Build(type);
        Assert.False(d.IsFighter);
        Assert.Equal(0, d.RadarRange);
        Assert.False(d.HasRangingRadar);
        Assert.False(d.HasRadar);
    }

    // The Q-5III lowers both inherited stations by 17 mm, summed in double precision; the Q-5D
    // raises them again. X, Y and the counts stay those of the Q-5I.
    [Theory]
    [InlineData(typeof(AircraftQ5I), "PL-2B", 0.0)]
    [InlineData(typeof(AircraftQ5III), "PL-7", -0.017)]
    [InlineData(typeof(AircraftQ5D), "PL-5B", 0.0)]
    public void StationsMoveBySums(Type type, string missile, double lowered)
    {
        AircraftDefinition d = Build(type);
        Assert.Equal([missile], d.MissileTypes!);
        Assert.Equal([2], d.MissileCounts!);
        foreach (int i in new[] { 0, 1 })
        {
            Assert.Equal(-0.587 + lowered, d.HardpointPositions![i].z, 14);
            Assert.Equal((i == 0 ? -3.247 : 3.247, -0.428), (d.HardpointPositions[i].x, d.HardpointPositions[i].y));
        }
    }

    // The earlier designation shows up to 1989; the Q-5D clears the one it inherits.
    [Theory]
    [InlineData(typeof(AircraftQ5I), 1985, "Q-5 I 'Fantan'")]
    [InlineData(typeof(AircraftQ5I), 1990, "Q-5 I (Q-5A) 'Fantan'")]
    [InlineData(typeof(AircraftQ5III), 1989, "Q-5 III 'Fantan'")]
    [InlineData(typeof(AircraftQ5D), 1989, "Q-5 IV (Q-5D) 'Fantan'")]
    public void EarlierDesignationUpTo1989(Type type, int year, string shown)
    {
        Assert.Equal(shown, Build(type).DisplayNameForYear(year));
    }

    // The Q-5II changes armour, size and warning receiver only: stores and masses stay.
    [Fact]
    public void AvionicsFormKeepsTheLoad()
    {
        AircraftDefinition i = new AircraftQ5I(), ii = new AircraftQ5II();
        Assert.Equal(i.GrossMass, ii.GrossMass);
        Assert.Equal((20.0, 0.9, 2), (ii.DamageCapacity, ii.SizeFactor, ii.RatingCountA));
        Assert.Equal("Q-5I", ii.ModelKey);
        Assert.Equal(6, new AircraftQ5D().RatingCountB);
    }
}
