/*
 * Checks the text that the aircraft data sheet and the summary line build from an aircraft
 * definition, and how the sheet draws over time. Most tests start from the synthetic Jet(), change
 * the fields in question and compare the start, middle or end of the newline-joined label and
 * value columns, so a row can be checked without spelling out the rest. Labels and values are
 * paired by line position alone, which is why two tests compare the newline counts. The drawing
 * tests run the sheet inside a UiHarness, and the last test puts the whole registry through both
 * text builders.
 */
namespace Kovrin.Tests.Screens;

using System.Globalization;
using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

public class AircraftDataSheetTests
{
    /// <summary>
    /// Takes the first match in registry order and skips null entries and empty keys, because
    /// callers store the key in MissileTypes to be looked up again. Throwing makes a missing
    /// guidance type fail with its name instead of a null reference later on.
    /// </summary>
    private static MissileDefinition FirstMissile(GuidanceType guidance)
    {
        for (int i = 0; i < MissileRegistry.Count(); i++)
        {
            if (MissileRegistry.GetAt(i) is { } m && m.Guidance == guidance && !string.IsNullOrEmpty(m.Key))
            {
                return m;
            }
        }

        throw new InvalidOperationException("no missile with guidance " + guidance);
    }

    /// <summary>A culture writing decimal commas and dot group separators (the process runs without culture data).</summary>
    private static CultureInfo CommaCulture()
    {
        // InvariantCulture itself is read-only; the clone can be changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        return culture;
    }

    /// <summary>A jet fighter with round figures: 1 t empty, 2 t loaded, 100 kN with afterburner, 10 m² of wing.</summary>
    private static AircraftDefinition Jet() => new()
    {
        Key = "TEST_JET",
        EmptyMass = 1000,
        GrossMass = 2000,
        HasAfterburner = true,
        MaxAfterburnerThrust = 100_000,
        MaxDryThrust = 60_000,
        MaxIndicatedSpeed = 400,
        MaxMach = 2.0,
        ServiceCeiling = 15_000,
        MaxLoadFactor = 9,
        WingArea = 10,
        RadarCrossSection = 5,
        InfoValue = 180,
    };

    /// <summary>
    /// Rounding works on the tens, with ties going to the even one: 1005 is 100.5 tens and becomes
    /// 100, 1015 is 101.5 and becomes 102, 1025 is 102.5 and also becomes 102. The comma appears
    /// only above 1000 and only before the last three digits, which keep their zeros, so 1,001,004
    /// gives "1001,000" and not "1,001,000".
    /// </summary>
    [Theory]
    [InlineData(999.4, "1000")]
    [InlineData(1000, "1000")]
    [InlineData(1005, "1000")]
    [InlineData(1015, "1,020")]
    [InlineData(1025, "1,020")]
    [InlineData(12345, "12,340")]
    [InlineData(1_234_560, "1234,560")]
    [InlineData(1_001_004, "1001,000")]
    [InlineData(0, "0")]
    public void RoundedFiguresGoToEvenTensAndCarryOneCommaAtMost(double pounds, string text)
    {
        Assert.Equal(text, AircraftDataSheet.FormatRounded(AircraftDataSheet.RoundTens(pounds)));
    }

    [Fact]
    public void TheFixedRowsConvertToImperialUnitsInTheInvariantCulture()
    {
        // The current culture is state shared with whatever runs next on this thread, so the
        // finally block puts it back even when an assertion fails. Under the comma culture, a
        // number formatted without the invariant culture would show as "5,10" or "2.200" and break
        // the comparison.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CommaCulture();
        try
        {
            var (_, labels, values) = AircraftDataSheet.Texts(Jet(), false, 0);
            Assert.StartsWith("\nEmpty weight:\nLoaded weight:\nTotal engine thrust at SL:\nThrust-to-weight ratio at SL, loaded weight:\n", labels);
            // Rounding differs by row. 15,000 m is 49,212.6 ft and shows as 49,200, where tens
            // would give 49,210; 400 m/s is 777.5 kts and shows as 777. Wing loading is 4409 /
            // 107.6 = 40.96, shown as 41.0.
            Assert.EndsWith("Wing area:\nWing loading, loaded weight:", labels);
            // 2204.623 lb; 22481 lbf; 100 kN / (2 t x g) = 5.10; 400 m/s = 777 kts; 15 km = 49,200 ft; 107.6 ft2.
            Assert.Equal("\n2,200 lb\n4,410 lb\n22,480 lbf AB\n5.10\n777 kts\nMach 2.00\n49,200 ft\n9.00 g's\n107.6 ft2\n41.0 lb/ft2", values);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void APropellerAircraftShowsPowerInPlaceOfThrust()
    {
        var def = Jet();
        def.HasAfterburner = false;
        // The thrust figures from Jet() stay set, so the test also shows that propeller data takes
        // precedence over them.
        def.Propeller = new PropellerData { PropellerPower = 1_000_000 };
        var (_, labels, values) = AircraftDataSheet.Texts(def, false, 0);
        Assert.Contains("Total engine power at SL:\nPower-to-weight ratio at SL, loaded weight:\n", labels);
        Assert.DoesNotContain("thrust", labels, StringComparison.OrdinalIgnoreCase);
        // 1 MW = 1341 hp over 4409 lb.
        Assert.Contains("\n1,340 hp at SL\n0.30 hp/lb at SL\n", values);
    }

    [Fact]
    public void GunRowsListTwoTypesAtMostWithTheAmmunition()
    {
        var def = Jet();
        def.GunTypes = ["20MM_M39"];
        // A count above one gives the plural "s"; the single gun further down has none.
        def.GunCounts = [2];
        def.GunRounds = 560;
        string gun = GunRegistry.FindByName("20MM_M39")!.DisplayName;

        var (_, labels, values) = AircraftDataSheet.Texts(def, false, 0);
        Assert.EndsWith("\nGuns:\nTotal ammo count:", labels);
        Assert.EndsWith("\n2x " + gun + "s\n560 rounds", values);

        // Three types with counts 0, 1 and 4: the zero count reads "None", the single gun has no
        // plural, and the third type is dropped even though it has the highest count. The
        // ammunition total still comes from GunRounds.
        def.GunTypes = ["20MM_M39", "20MM_M39", "20MM_M39"];
        def.GunCounts = [0, 1, 4];
        (_, labels, values) = AircraftDataSheet.Texts(def, false, 0);
        // The second gun has an empty label line. Without it the ammunition label would stand
        // beside the gun's name, as the columns are only aligned by line.
        Assert.EndsWith("\nGuns:\n\nTotal ammo count:", labels);
        Assert.EndsWith("\nNone\n1x " + gun + "\n560 rounds", values);
        Assert.Equal(labels.Count(c => c == '\n'), values.Count(c => c == '\n'));
    }

    [Fact]
    public void MissileRowsFollowTheGuidanceAndAGroundAttackAircraftHasNone()
    {
        var rear = FirstMissile(GuidanceType.InfraredRear);
        var allAspect = FirstMissile(GuidanceType.InfraredAllAspect);
        var semiActive = FirstMissile(GuidanceType.SemiActiveRadar);
        var active = FirstMissile(GuidanceType.ActiveRadar);
        var beam = FirstMissile(GuidanceType.BeamRiding);
        var def = Jet();
        // The last key is in no registry entry. It must yield neither a label nor a value, so both
        // columns have to end on the beam-riding row despite its count of 3.
        def.MissileTypes = [rear.Key, allAspect.Key, semiActive.Key, active.Key, beam.Key, "NO_SUCH_MISSILE"];
        def.MissileCounts = [2, 2, 4, 6, 1, 3];

        var (_, labels, values) = AircraftDataSheet.Texts(def, false, 0);
        Assert.EndsWith(
            "\nRear-aspect IR missiles:\nAll-aspect IR missiles:\nSemi-active radar missiles:\nActive radar missiles:\nBeam-riding radar missiles:",
            labels);
        Assert.EndsWith(
            $"\n2x {rear.DisplayName}\n2x {allAspect.DisplayName}\n4x {semiActive.DisplayName}\n6x {active.DisplayName}\n1x {beam.DisplayName}",
            values);

        // One rocket pod position is enough to remove the missile rows, although MissileTypes and
        // MissileCounts are still filled.
        def.RocketPodPositions = [new Kovrin.Math.Vector3D(1, 0, 0)];
        (_, labels, _) = AircraftDataSheet.Texts(def, false, 0);
        Assert.DoesNotContain("missiles:", labels);
    }

    /// <summary>
    /// The row joins its parts in the order radar, ECM, RWR, decoys. Decoys alone do not create a
    /// row, as the first case with 30 of them shows. Warning receiver level 1 reads "tail-only" and
    /// levels 2 and 3 read plain "RWR"; a radar without a name gets a generic one chosen by whether
    /// it has a search range or only ranging.
    /// </summary>
    public static TheoryData<int, double, bool, double, bool, int, string?, string> AvionicsCases => new()
    {
        // RWR level, ECM strength, pod, radar range, ranging radar, decoys, radar name, expected row value ("" = no row)
        { 0, 0, false, 0, false, 30, null, "" },
        { 1, 0, false, 0, false, 0, null, "RWR (tail-only)" },
        { 2, 50, true, 0, false, 12, null, "ECM pod, RWR, 12 decoys" },
        { 0, 0, false, 30_000, false, 0, "APG-30A", "APG-30A radar" },
        { 0, 0, false, 0, true, 0, "APG-30A", "APG-30A ranging radar" },
        { 0, 0, false, 0, true, 0, null, "Gun-ranging radar" },
        { 3, 20, false, 30_000, false, 4, null, "Air-intercept radar, ECM, RWR, 4 decoys" },
    };

    [Theory]
    [MemberData(nameof(AvionicsCases))]
    public void TheAvionicsRowJoinsRadarAndCountermeasures(int rwr, double ecm, bool pod, double radarRange, bool ranging, int decoys, string? radarName, string expected)
    {
        var def = Jet();
        def.RatingCountA = rwr;
        def.AttackSensorQuality = ecm;
        def.HasAttackSensor = pod;
        def.RadarRange = radarRange;
        def.HasRangingRadar = ranging;
        def.RatingCountB = decoys;
        // A null in the case data means a radar without a name, which the definition holds as an
        // empty string.
        def.RadarName = radarName ?? "";
        var (_, labels, values) = AircraftDataSheet.Texts(def, false, 0);
        if (expected.Length == 0)
        {
            Assert.DoesNotContain("Avionics", labels);
        }
        else
        {
            // Avionics can be checked as the last row because Jet() has no upgrade name, low
            // signature or variant flag that would add notes after it.
            Assert.EndsWith("\nAvionics:", labels);
            Assert.EndsWith("\n" + expected, values);
        }
    }

    /// <summary>
    /// A cross-section of 0.0 stands for the ordinary 5 m², and those cases expect "ECM" in front
    /// of the listed text. With 0.005 the result starts with "Stealth" and ECM is left out,
    /// although the jammer quality is 40 throughout. So (2, 0, 0.0) must give "ECM, RWR". Level 1
    /// is dropped here, while the data sheet prints it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.0, "")]
    [InlineData(2, 0, 0.0, "RWR")]
    [InlineData(1, 6, 0.0, "6 decoys")]
    [InlineData(3, 6, 0.005, "Stealth, RWR, 6 decoys")]
    public void TheSummaryLeavesOutATailOnlyWarningReceiver(int rwr, int decoys, double crossSection, string expected)
    {
        var def = Jet();
        def.RatingCountA = rwr;
        def.RatingCountB = decoys;
        def.AttackSensorQuality = 40;
        def.RadarCrossSection = crossSection > 0 ? crossSection : 5;
        string ecm = crossSection > 0 ? "" : "ECM";
        string want = string.Join(", ", new[] { ecm, expected }.Where(s => s.Length > 0));
        Assert.Equal(want, EquipmentText.EquipmentSummary(def));
        Assert.Equal(want.Length > 0 ? want : EquipmentText.None, EquipmentText.EquipmentSummaryOrNone(def));
        Assert.EndsWith((want.Length > 0 ? ", " + want : "") + ". Mission time: 3:00.", AircraftSummaryText.SummaryText(def));
    }

    /// <summary>
    /// Notes keep the order upgrade, signature, prototype. In the second case the reduced flag is
    /// set too, but a cross-section of 0.005 selects the stealth wording alone.
    /// </summary>
    [Theory]
    [InlineData("MSIP I", 5.0, true, true, "MSIP I, Reduced radar cross-section (RCS), Prototype only")]
    [InlineData("", 0.005, true, false, "Low observable (stealth) technology")]
    [InlineData("", 5.0, false, true, "Prototype only")]
    [InlineData("", 5.0, false, false, "")]
    public void NotesListTheUpgradeTheSignatureAndThePrototype(string upgrade, double crossSection, bool reduced, bool prototype, string expected)
    {
        var def = Jet();
        def.UpgradeName = upgrade;
        def.RadarCrossSection = crossSection;
        def.IsLowObservable = reduced;
        def.IsSpecialVariant = prototype;
        var (_, labels, values) = AircraftDataSheet.Texts(def, false, 0);
        // Comparing both booleans also proves that the row is missing when nothing is to be noted.
        Assert.Equal(expected.Length > 0, labels.EndsWith("\nNotes:", StringComparison.Ordinal));
        if (expected.Length > 0)
        {
            Assert.EndsWith("\n" + expected, values);
        }
    }

    [Fact]
    public void TheCostTitleAddsALineAndUsesGroupSeparatorsOfTheInvariantCulture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CommaCulture();
        try
        {
            var def = Jet();
            def.DisplayName = "Test Jet";
            var (title, labels, values) = AircraftDataSheet.Texts(def, true, 1_234_567);
            Assert.Equal("Test Jet\nUnlock cost: 1,234,567", title);
            // The title now has two lines, so both columns start with one more newline to keep
            // their rows below it.
            Assert.StartsWith("\n\nEmpty weight:", labels);
            Assert.StartsWith("\n\n", values);
            Assert.Equal("Test Jet", AircraftDataSheet.Texts(def, false, 0).Title);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1_000_000)]
    public void AnIndexWithoutADefinitionBuildsNoTextsAndDrawsNoBox(int index)
    {
        using var ui = new UiHarness();
        var sheet = new AircraftDataSheet(index, false, 0);
        Assert.Null(sheet.Aircraft);
        Assert.Equal("", sheet.Labels);
        Assert.Equal("", sheet.Title);
        var commands = ui.Draw(() => sheet.Draw());
        Assert.Empty(commands);

        // After a valid aircraft has been set, an index without a definition leaves the texts
        // already built in place instead of clearing them.
        sheet.SetAircraft(0);
        Assert.NotNull(sheet.Aircraft);
        Assert.NotEmpty(ui.Draw(() => sheet.Draw()));
        string labels = sheet.Labels;
        sheet.SetAircraft(index);
        Assert.Equal(labels, sheet.Labels);
    }

    [Fact]
    public void TheSheetFadesInLatchesShownAndReportsFadedOutOnlyAfterItsFadeOut()
    {
        using var ui = new UiHarness();
        var sheet = new AircraftDataSheet(0, false, 0);
        // Draw returns true only once a fade-out has finished, so each of these 40 frames, about
        // 0.67 s, must return false.
        for (int i = 0; i < 40; i++)
        {
            ui.Frame(1.0 / 60, frame: sheet.Tick, gui: () => Assert.False(sheet.Draw()));
        }

        Assert.True(sheet.WasShown);
        sheet.FadeOut();
        bool faded = false;
        // The frame limit makes a fade that never ends fail the assertion below instead of looping
        // forever.
        for (int i = 0; i < 40 && !faded; i++)
        {
            ui.Frame(1.0 / 60, frame: sheet.Tick, gui: () => faded = sheet.Draw());
        }

        Assert.True(faded);
        Assert.True(sheet.WasShown);
    }

    [Fact]
    public void EveryRegisteredAircraftGivesASheetAndASummaryLineWithoutNaNOrInfinity()
    {
        // Failures are collected, exceptions included, so one run names every aircraft at fault.
        var bad = new List<string>();
        for (int i = 0; i < AircraftRegistry.GetCount(); i++)
        {
            var def = AircraftRegistry.GetByIndex(i)!;
            try
            {
                var (title, labels, values) = AircraftDataSheet.Texts(def, true, 12345);
                string text = title + labels + values + AircraftSummaryText.SummaryText(def) + AircraftDataSheet.Texts(def, false, 0).Title;
                if (text.Contains("NaN") || text.Contains("Infinity") || text.Contains('∞'))
                {
                    bad.Add(def.Key + ": " + text.Replace("\n", " | "));
                }

                if (labels.Count(c => c == '\n') != values.Count(c => c == '\n'))
                {
                    bad.Add(def.Key + ": labels and values out of step");
                }
            }
            catch (Exception e)
            {
                bad.Add(def.Key + ": " + e.GetType().Name + " " + e.Message);
            }
        }

        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }
}
