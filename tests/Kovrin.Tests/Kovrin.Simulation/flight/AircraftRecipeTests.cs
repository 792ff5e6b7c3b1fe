/*
 * Checks how a definition's lookup tables are created, loaded and read back. CreateTables comes
 * first and gives the tables flat defaults drawn from the thrust and engine fields, so those
 * fields must already be set. The Set...Table loaders then replace the contents, each on its own
 * grid, and Interpolate reads between the points. The animation and wing sweep loaders work
 * without CreateTables.
 */
namespace Kovrin.Tests.Flight;

public class AircraftRecipeTests
{
    /// <summary>
    /// Adds nothing of its own, so the tests see the base class's behaviour and defaults.
    /// </summary>
    private sealed class Entry : AircraftDefinition
    {
    }

    /// <summary>
    /// Pairs of given and expected values, one per 0.1 Mach from zero, so index 10 is Mach 1.0, 11
    /// is Mach 1.1 and 12 is Mach 1.2. In the dip case 4.0 becomes 15.0 x 0.3333 = 4.9995.
    /// </summary>
    public static TheoryData<double[], double[]> DragRiseCases => new()
    {
        // A dip at Mach 1.1 between higher neighbours is filled: (2 x 4.9 + 5.2) x 0.3333.
        {
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 1.2, 4.9, 4.0, 5.2],
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 1.2, 4.9, (2 * 4.9 + 5.2) * 0.3333, 5.2]
        },
        // Rising through Mach 1.1: unchanged.
        {
            [1, 1, 1, 1, 1, 1, 0.972, 0.981, 0.988, 1.205, 4.916, 5.094, 5.262],
            [1, 1, 1, 1, 1, 1, 0.972, 0.981, 0.988, 1.205, 4.916, 5.094, 5.262]
        },
        // Twelve values ending below the Mach 1.0 value: raised to it.
        {
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 1.2, 4.9, 3.0],
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 1.2, 4.9, 4.9]
        },
        // Twelve values with the dip pattern impossible (no entry 12): only the raise applies.
        {
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 1.2, 4.9, 5.0],
            [1, 1, 1, 1, 1, 1, 1, 1, 1, 1.2, 4.9, 5.0]
        },
        // Short tables are kept as given.
        { [1, 1.5, 1.2], [1, 1.5, 1.2] },
    };

    [Theory]
    [MemberData(nameof(DragRiseCases))]
    public void DragRiseTableIsSmoothedAtMach11WithoutTouchingTheGivenData(double[] given, double[] expected)
    {
        // The copy is taken before loading, so smoothing done in place on the caller's array would
        // show up.
        double[] before = (double[])given.Clone();
        var d = new Entry();
        d.CreateTables();
        d.SetDragRiseTable(given);

        Assert.Equal(before, given);
        Assert.NotSame(given, d.DragRiseTable!.aTable);
        Assert.Equal(expected, d.DragRiseTable.aTable!);
        Assert.Equal(0.1, d.DragRiseTable.deltaX);
        Assert.Equal(0, d.DragRiseTable.zeroX);
    }

    [Fact]
    public void CreateTablesGivesEachTableItsDefaultUntilLoaded()
    {
        var jet = new Entry { MaxDryThrust = 50000, MaxAfterburnerThrust = 80000 };
        jet.CreateTables();
        Assert.Equal(80000, jet.AfterburnerThrustTable!.Interpolate(0.9));
        Assert.Equal(50000, jet.DryThrustTable!.Interpolate(0.9));
        // These tables hold multipliers, so a flat 1.0 leaves a result unchanged until real data
        // is loaded.
        foreach (var table in new[] { jet.ThrustLapseTable, jet.DragRiseTable, jet.LiftMachTable, jet.RollMachTable, jet.RollSpeedTable })
            Assert.Equal(1.0, table!.Interpolate(0.9));
        Assert.Null(jet.MaxMachByAltitude);

        var dry = new Entry { HasAfterburner = false };
        dry.CreateTables();
        Assert.Null(dry.AfterburnerThrustTable);
        Assert.NotNull(dry.DryThrustTable);

        // The propeller data is present before CreateTables runs, because that call decides by it
        // to leave both jet thrust tables null.
        var prop = new Entry { Propeller = new PropellerData() };
        prop.CreateTables();
        Assert.Null(prop.AfterburnerThrustTable);
        Assert.Null(prop.DryThrustTable);
        Assert.NotNull(prop.ThrustLapseTable);
    }

    [Fact]
    public void TableLoadersUseTheirGridsAndScaleThrustRatios()
    {
        var d = new Entry { MaxDryThrust = 20000, MaxAfterburnerThrust = 30000 };
        d.CreateTables();
        d.SetLiftMachTable(start: 0.79, step: 0.07, 1, 0.9, 0.6, 0);
        d.SetRollMachTable(1.2, 1.1, 1.0);
        d.SetRollSpeedTable(start: 111.11, step: 13.89, 1.0, 0.9, 0.8);
        d.SetThrustLapseTable(1, 0.9, 0.8);
        d.SetAfterburnerThrustTable(1, 1.2, 0);
        d.SetDryThrustTable(1, 0.5, 0);
        d.SetMaxMachByAltitude(0.9, 1.2, 0);

        // 0.86 is start plus one step (0.79 + 0.07), so the second value comes back.
        Assert.Equal(0.9, d.LiftMachTable!.Interpolate(0.86), 12);
        Assert.Equal(1.1, d.RollMachTable!.Interpolate(0.1), 12);
        Assert.Equal(0.9, d.RollSpeedTable!.Interpolate(125.0), 12);
        // One and a half steps of 609.6 m lie midway between 0.9 and 0.8.
        Assert.Equal(0.85, d.ThrustLapseTable!.Interpolate(609.6 * 1.5), 12);
        // Thrust is loaded as a ratio of the maximum set earlier: 1.2 x 30000 = 36000, and below
        // 0.5 x 20000 = 10000.
        Assert.Equal(36000, d.AfterburnerThrustTable!.Interpolate(0.1), 9);
        Assert.Equal(10000, d.DryThrustTable!.Interpolate(0.1), 9);
        Assert.Equal(1.2, d.MaxMachByAltitude!.Interpolate(609.6), 12);
    }

    [Fact]
    public void AnimationTablesTakeDegreesAndStoreRadians()
    {
        var d = new Entry();
        d.SetAlphaAnimationTable((13.5, 0), (14.0, 1));
        d.SetWingSweepTable((0.4, 1.0), (1.45, 0.0));

        Assert.Equal(0.5, d.AlphaAnimationTable!.Interpolate(13.75 * System.Math.PI / 180), 9);
        // Column 0 holds the lookup angle, which is where the conversion to radians shows.
        Assert.Equal(14.0 * 0.017453292519943295, d.AlphaAnimationTable.aTable![1, 0]);
        // Sweep keys are not converted: 0.925 is midway between 0.4 and 1.45 as given, hence 0.5.
        Assert.Equal(0.5, d.WingSweepTable!.Interpolate(0.925), 12);
    }

    [Fact]
    public void LoadingATableBeforeCreateTablesNamesTheMistake()
    {
        var d = new Entry { Key = "X-1" };
        // The message must carry both the missing call and the aircraft's key, so that a faulty
        // definition can be found among many.
        var error = Assert.Throws<InvalidOperationException>(() => d.SetRollMachTable(1, 1));
        Assert.Contains("CreateTables", error.Message);
        Assert.Contains("X-1", error.Message);
    }
}
