/*
 * Looks for mistakes in the aircraft data that the compiler cannot see: repeated keys, unknown
 * weapons, arrays that do not match, years out of order, and tables altered by building another
 * aircraft. Most tests walk the registry through Registered, collect faults as text and hand them
 * to Report at the end. Two tests also build new records by reflection and compare them, so they
 * do not touch the registered objects. One of these goes through the classes of the assembly,
 * which reaches aircraft that the registry does not hold.
 */
using Xunit.Abstractions;

namespace Kovrin.Tests.Catalogue;

/// <summary>
/// Checks over every registered aircraft. Each check visits the whole registry and names every
/// failing entry by key, so one run shows all that is wrong with a new catalogue.
/// </summary>
public class CatalogueCheckTests(ITestOutputHelper output)
{
    private static IEnumerable<AircraftDefinition> Registered()
    {
        for (int i = 0; i < AircraftRegistry.GetCount(); i++)
            yield return AircraftRegistry.GetByIndex(i)!;
    }

    /// <summary>
    /// Makes a new record apart from the registered one. The type needs a public constructor
    /// without parameters.
    /// </summary>
    private static AircraftDefinition Build(Type type) => (AircraftDefinition)Activator.CreateInstance(type)!;

    /// <summary>
    /// Fails with one fault on each line, so it has to be called after the whole walk and not
    /// inside it.
    /// </summary>
    private static void Report(List<string> faults) =>
        Assert.True(faults.Count == 0, string.Join(System.Environment.NewLine, faults));

    [Fact]
    public void KeysAreUniqueIgnoringCaseAndEachEntryIsItsOwnObject()
    {
        var faults = new List<string>();
        var keys = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        // Compares by reference, so two records that merely hold the same values are not taken for
        // one object.
        var objects = new HashSet<AircraftDefinition>(ReferenceEqualityComparer.Instance);
        var classes = new HashSet<Type>();
        foreach (AircraftDefinition d in Registered())
        {
            if (string.IsNullOrEmpty(d.Key) || string.IsNullOrEmpty(d.DisplayName))
                faults.Add($"\"{d.Key}\" ({d.GetType().Name}): key or display name empty");
            if (!keys.Add(d.Key))
                faults.Add($"\"{d.Key}\": key registered twice");
            // A class may appear once only, even under two different keys and as two separate
            // objects.
            if (!objects.Add(d) || !classes.Add(d.GetType()))
                faults.Add($"\"{d.Key}\": {d.GetType().Name} registered twice");
        }
        output.WriteLine($"{keys.Count} entries registered.");
        Report(faults);
    }

    [Fact]
    public void EveryRegisteredKeyHasAShortCodeBothWays()
    {
        var faults = new List<string>();
        foreach (AircraftDefinition d in Registered())
        {
            string code = ShortCodeTable.ShortCodeEncode(d.Key);
            // "**" is the encoder's answer for a key without a code. The decoded key must match in
            // case too, since this is an ordinal comparison.
            if (code == "**" || ShortCodeTable.ShortCodeDecode(code) != d.Key)
                faults.Add($"\"{d.Key}\": short code \"{code}\" does not lead back to the key");
        }
        Report(faults);
    }

    [Fact]
    public void WeaponAndGunKeysAreKnownToTheirRegistries()
    {
        var faults = new List<string>();
        foreach (AircraftDefinition d in Registered())
        {
            // A null array counts as no missiles; the guns below are treated the same way.
            foreach (string key in d.MissileTypes ?? [])
            {
                if (MissileRegistry.FindByName(key) == null)
                    faults.Add($"\"{d.Key}\": missile \"{key}\" is not in the missile registry");
            }
            foreach (string key in d.GunTypes ?? [])
            {
                if (GunRegistry.FindByName(key) == null)
                    faults.Add($"\"{d.Key}\": gun \"{key}\" is not in the gun registry");
            }
            // Empty text means that no rocket is carried. Rockets are looked up among the
            // missiles, as they have no registry of their own here.
            if (d.RocketType != "" && MissileRegistry.FindByName(d.RocketType) == null)
                faults.Add($"\"{d.Key}\": rocket \"{d.RocketType}\" is not in the missile registry");
        }
        Report(faults);
    }

    [Fact]
    public void StoreAndGunArraysAgreeWithEachOther()
    {
        var faults = new List<string>();
        foreach (AircraftDefinition d in Registered())
        {
            string key = $"\"{d.Key}\"";
            // Null counts as length 0, so types without a counts array are a fault, while both
            // being null is not.
            if ((d.MissileTypes?.Length ?? 0) != (d.MissileCounts?.Length ?? 0))
                faults.Add($"{key}: {d.MissileTypeCount()} missile types but {d.MissileCounts?.Length ?? 0} counts");
            // Spare stations are allowed and missing ones are not: 4 missiles on 6 stations pass,
            // 6 on 4 fail.
            if (d.HardpointPositions != null && d.HardpointPositions.Length < d.TotalMissileCount())
                faults.Add($"{key}: {d.TotalMissileCount()} missiles on {d.HardpointPositions.Length} stations");
            // Angles pair with stations one to one, so here a longer array is a fault as well as a
            // shorter one.
            if (d.HardpointAngles != null && d.HardpointAngles.Length != (d.HardpointPositions?.Length ?? 0))
                faults.Add($"{key}: {d.HardpointAngles.Length} station angles for {d.HardpointPositions?.Length ?? 0} stations");
            if (d.GunTypeCount() != (d.GunCounts?.Length ?? 0))
                faults.Add($"{key}: {d.GunTypeCount()} gun types but {d.GunCounts?.Length ?? 0} counts");
            // Rounds are listed for each gun fitted, not for each gun type, so the length is held
            // against the total gun count.
            if (d.RoundsPerGun != null && d.RoundsPerGun.Length != d.TotalGunCount())
                faults.Add($"{key}: rounds for {d.RoundsPerGun.Length} guns, {d.TotalGunCount()} fitted");
            // && binds before ||, so each array is tested only when it is present. A pair such as
            // 3 and -1 would otherwise pass as a total of 2.
            if (d.MissileCounts != null && d.MissileCounts.Any(c => c < 0) || d.GunCounts != null && d.GunCounts.Any(c => c < 0))
                faults.Add($"{key}: a negative store or gun count");
        }
        Report(faults);
    }

    [Fact]
    public void ServiceYearsAreOrderedAndBasesComeFirstAfterLinking()
    {
        // The upgrade checks below read what linking leaves in the registered entries, so it has
        // to run before the walk.
        AircraftVariantLinker.LinkUpgrades();
        var faults = new List<string>();
        // Follows the position in the registry, so it must go up for each entry, upgraded or not.
        int index = 0;
        foreach (AircraftDefinition d in Registered())
        {
            if (d.YearOutOfService < d.YearInService)
                faults.Add($"\"{d.Key}\": in service {d.YearInService} but out of service {d.YearOutOfService}");
            if (d.IsUpgraded)
            {
                int baseIndex = AircraftRegistry.IndexOf(d.BaseKey);
                AircraftDefinition b = AircraftRegistry.GetByIndex(baseIndex)!;
                // Equal positions are a fault too: an entry cannot be its own base.
                if (baseIndex >= index)
                    faults.Add($"\"{d.Key}\": its base \"{d.BaseKey}\" is registered after it");
                // The same year as the base is allowed; only an earlier one is a fault.
                if (b.YearInService > d.YearInService)
                    faults.Add($"\"{d.Key}\": enters service in {d.YearInService}, before its base \"{b.Key}\" ({b.YearInService})");
                // -1 stands for no early year, the value a linked upgrade has to end up with.
                if (d.PrototypeYear != -1)
                    faults.Add($"\"{d.Key}\": a linked upgrade keeps its early year {d.PrototypeYear}");
            }
            index++;
        }
        Report(faults);
    }

    [Fact]
    public void DerivedFiguresAreFiniteAndInRange()
    {
        var faults = new List<string>();
        foreach (AircraftDefinition d in Registered())
        {
            // Both limits are inclusive. The gross mass is held against the aircraft's own empty
            // mass, so an aircraft with no load at all still passes.
            var figures = new (string Name, double Value, double Low, double High)[]
            {
                (nameof(d.GrossMass), d.GrossMass, d.EmptyMass, 1e6),
                (nameof(d.BoundingRadius), d.BoundingRadius, 0.1, 100),
                (nameof(d.MissileEngagementRange), d.MissileEngagementRange, 1000, 32000),
            };
            foreach (var (name, value, low, high) in figures)
            {
                // NaN is neither below nor above a limit, so without the finite check it would
                // pass.
                if (!double.IsFinite(value) || value < low || value > high)
                    faults.Add($"\"{d.Key}\": {name} {value} outside {low}-{high}");
            }
        }
        Report(faults);
    }

    [Fact]
    public void BuildingAnEntryTwiceOrItsParentInBetweenGivesEqualRecordsOfTheirOwn()
    {
        var faults = new List<string>();
        foreach (AircraftDefinition registered in Registered())
        {
            Type type = registered.GetType();
            AircraftDefinition first = Build(type);
            Type parent = type.BaseType!;
            // The parent is built between two builds of the variant. If either constructor wrote
            // into a table that both share, the second variant would differ from the first. A
            // class directly under AircraftDefinition has no parent record to compare.
            AircraftDefinition? parentBefore = parent == typeof(AircraftDefinition) ? null : Build(parent);
            AircraftDefinition second = Build(type);
            foreach (string difference in RecordComparer.Differences(first, second))
                faults.Add($"\"{registered.Key}\" built twice: {difference}");

            if (parentBefore == null)
                continue;
            // Built after the variant has been built twice, so a change the variant made to its
            // parent's data shows up against parentBefore.
            AircraftDefinition parentAfter = Build(parent);
            foreach (string difference in RecordComparer.Differences(parentBefore, parentAfter))
                faults.Add($"\"{registered.Key}\" changed its parent {parent.Name}: {difference}");
            foreach (string difference in CurveDifferences(parentAfter, second))
                faults.Add($"\"{registered.Key}\" has curves other than its parent's: {difference}");
        }
        Report(faults);
    }

    // Entries that no group registers (parents built only for their variants, and data kept for
    // later) are reached by no registry walk; build every catalogue class of the game directly.
    [Fact]
    public void EveryCatalogueClassBuildsTheSameRecordTwiceRegisteredOrNot()
    {
        var faults = new List<string>();
        // Takes the assembly that declares AircraftDefinition, so definitions made up in the tests
        // are left out. Abstract classes and those without a public parameterless constructor
        // cannot be built here. The ordinal sort keeps the faults in the same order from run to
        // run.
        Type[] classes = typeof(AircraftDefinition).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(AircraftDefinition)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .ToArray();
        int unregistered = 0;
        foreach (Type type in classes)
        {
            AircraftDefinition first, second;
            try
            {
                first = Build(type);
                second = Build(type);
            }
            catch (Exception e)
            {
                // Reflection wraps what a constructor throws, so the innermost exception is
                // reported. The walk then goes on, so one broken class does not hide the others.
                faults.Add($"{type.Name}: {e.GetBaseException().Message}");
                continue;
            }
            if (string.IsNullOrEmpty(first.Key) || string.IsNullOrEmpty(first.DisplayName))
                faults.Add($"{type.Name}: key or display name empty");
            if (!double.IsFinite(first.GrossMass) || first.GrossMass < first.EmptyMass || !double.IsFinite(first.BoundingRadius))
                faults.Add($"\"{first.Key}\" ({type.Name}): gross mass {first.GrossMass}, bounding radius {first.BoundingRadius}");
            foreach (string difference in RecordComparer.Differences(first, second))
                faults.Add($"\"{first.Key}\" ({type.Name}) built twice: {difference}");
            // A class also counts as unregistered when its key belongs to another class; a key
            // that is not found gives null, which differs from the type as well.
            if (AircraftRegistry.FindByName(first.Key)?.GetType() != type)
                unregistered++;
        }
        output.WriteLine($"{classes.Length} catalogue classes built, {unregistered} of them not registered under their key.");
        // Guards against a filter that finds too little: with no classes the loop would report no
        // faults and the test would pass without checking anything.
        Assert.True(classes.Length > AircraftRegistry.GetCount(), "the walk should reach more classes than the registry holds");
        Report(faults);
    }

    // A variant keeps its parent's curves (as values, in tables of its own).
    private static IEnumerable<string> CurveDifferences(AircraftDefinition parent, AircraftDefinition variant)
    {
        // A curve takes part in the comparison only if it is listed here, so a new table on
        // AircraftDefinition needs its own row. The values are held as object because
        // RecordComparer does the comparing.
        var curves = new (string Name, object? Parent, object? Variant)[]
        {
            (nameof(parent.DragRiseTable), parent.DragRiseTable, variant.DragRiseTable),
            (nameof(parent.LiftMachTable), parent.LiftMachTable, variant.LiftMachTable),
            (nameof(parent.RollMachTable), parent.RollMachTable, variant.RollMachTable),
            (nameof(parent.RollSpeedTable), parent.RollSpeedTable, variant.RollSpeedTable),
            (nameof(parent.AfterburnerThrustTable), parent.AfterburnerThrustTable, variant.AfterburnerThrustTable),
            (nameof(parent.DryThrustTable), parent.DryThrustTable, variant.DryThrustTable),
            (nameof(parent.ThrustLapseTable), parent.ThrustLapseTable, variant.ThrustLapseTable),
            (nameof(parent.MaxMachByAltitude), parent.MaxMachByAltitude, variant.MaxMachByAltitude),
            (nameof(parent.MaxMachDryByAltitude), parent.MaxMachDryByAltitude, variant.MaxMachDryByAltitude),
            (nameof(parent.AlphaAnimationTable), parent.AlphaAnimationTable, variant.AlphaAnimationTable),
            (nameof(parent.WingSweepTable), parent.WingSweepTable, variant.WingSweepTable),
        };
        foreach (var (name, p, v) in curves)
        {
            // A curve missing from both is agreement; missing from one is a difference, reported
            // here so that the comparer gets two real tables.
            if (p == null && v == null)
                continue;
            if (p == null || v == null)
            {
                yield return $"{name} present on one only";
                continue;
            }
            foreach (string difference in RecordComparer.Differences(p, v))
                yield return $"{name}: {difference}";
        }
    }
}
