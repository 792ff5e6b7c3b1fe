using System.Globalization;
using System.Text;

namespace Kovrin;

/// <summary>
/// Short texts about an aircraft's radar, countermeasures, guns and missiles, for the data sheet and the
/// summary line. Numbers are written in the invariant culture.
/// </summary>
public static class EquipmentText
{
    public const string None = "None";

    /// <summary>Standard gravity, m/s².</summary>
    private const double Gravity = 9.80665;

    private const double HorsepowerPerWatt = AircraftDataSheet.HorsepowerPerWatt;
    private const double PoundsPerKilogram = AircraftDataSheet.PoundsPerKilogram;

    /// <summary>Set while a comma-separated list is built: the next item needs no separator.</summary>
    public static bool FirstItem
    {
        get => GameSession.Current.Get<RunState>().FirstItem;
        private set => GameSession.Current.Get<RunState>().FirstItem = value;
    }

    /// <summary>Sea-level thrust over loaded weight, with the afterburner when the aircraft has one.</summary>
    public static float ThrustToWeight(AircraftDefinition def) => (float)(Thrust(def) / (def.GrossMass * Gravity));

    /// <summary>Sea-level thrust, N: the afterburner's when fitted, else the dry thrust.</summary>
    public static double Thrust(AircraftDefinition def) => def.HasAfterburner ? def.MaxAfterburnerThrust : def.MaxDryThrust;

    /// <summary>Horsepower per pound of loaded weight; 0 for an aircraft without propeller data.</summary>
    public static float PowerToWeight(AircraftDefinition def) =>
        def.Propeller is { } propeller ? (float)(propeller.PropellerPower * HorsepowerPerWatt / (def.GrossMass * PoundsPerKilogram)) : 0f;

    /// <summary>Empty mass with the fitted equipment over the wing area, kg/m².</summary>
    public static float EmptyWingLoading(AircraftDefinition def) => (float)((def.EmptyMass + def.AttackSensorMass) / def.WingArea);

    /// <summary>"2x M39 20mms" style; "None" for the first slot without a gun, empty for later ones.</summary>
    public static string GunText(AircraftDefinition def, int i)
    {
        if (def.GunAt(i) is not { } gun)
        {
            return i == 0 ? None : "";
        }

        int count = def.GunCounts![i];
        return Count(count) + "x " + gun.DisplayName + (count >= 2 ? "s" : "");
    }

    /// <summary>The guidance of missile slot i; unguided (0) when the slot holds no known missile.</summary>
    public static GuidanceType MissileGuidanceAt(AircraftDefinition def, int i) => def.MissileAt(i)?.Guidance ?? GuidanceType.Unguided;

    public static string MissileText(AircraftDefinition def, int i) =>
        def.MissileAt(i) is { } missile ? Count(def.MissileCountAt(i)) + "x " + missile.DisplayName : "";

    public static string MissileTextOrNone(AircraftDefinition def, int i)
    {
        string text = MissileText(def, i);
        return text.Length > 0 ? text : i < 2 ? None : "";
    }

    public static string RocketText(AircraftDefinition def)
    {
        if (MissileRegistry.FindByName(def.RocketType) is not { } rocket)
        {
            return "";
        }

        return Count(def.RocketCount * (def.RocketPodPositions?.Length ?? 0)) + "x " + rocket.DisplayName;
    }

    public static string RadarText(AircraftDefinition def)
    {
        bool intercept = def.RadarRange > 0;
        if (!intercept && !def.HasRangingRadar)
        {
            return "";
        }

        string name = !string.IsNullOrEmpty(def.RadarName)
            ? def.RadarName + (intercept ? "" : " ranging")
            : intercept ? "Air-intercept" : "Gun-ranging";
        return name + " radar";
    }

    public static string AvionicsText(AircraftDefinition def)
    {
        FirstItem = true;
        var text = new StringBuilder();
        if (def.AttackSensorQuality > 0)
        {
            Append(text, def.HasAttackSensor ? "ECM pod" : "ECM");
        }

        if (def.RatingCountA > 0)
        {
            Append(text, def.RatingCountA == 1 ? "RWR (tail-only)" : "RWR");
        }

        AppendDecoys(text, def);
        return text.ToString();
    }

    /// <summary>The short equipment list of the summary line: stealth or ECM, a full warning receiver, decoys.</summary>
    public static string EquipmentSummary(AircraftDefinition def)
    {
        FirstItem = true;
        var text = new StringBuilder();
        if (AircraftRoles.IsStealth(def))
        {
            Append(text, "Stealth");
        }
        else if (def.AttackSensorQuality > 0)
        {
            Append(text, def.HasAttackSensor ? "ECM pod" : "ECM");
        }

        if (def.RatingCountA > 1)
        {
            Append(text, "RWR");
        }

        AppendDecoys(text, def);
        return text.ToString();
    }

    public static string EquipmentSummaryOrNone(AircraftDefinition def)
    {
        string text = EquipmentSummary(def);
        return text.Length > 0 ? text : None;
    }

    private static void AppendDecoys(StringBuilder text, AircraftDefinition def)
    {
        if (def.RatingCountB >= 1)
        {
            Append(text, Count(def.RatingCountB) + " decoys");
        }
    }

    private static void Append(StringBuilder text, string item)
    {
        if (!FirstItem)
        {
            text.Append(", ");
        }

        text.Append(item);
        FirstItem = false;
    }

    private static string Count(int n) => n.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal bool FirstItem;
    }
}
