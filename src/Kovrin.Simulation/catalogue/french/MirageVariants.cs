using Kovrin.Math;

namespace Kovrin;

/// <summary>"Mirage5DE": the Libyan Mirage 5DE, a "Mirage3E" with one "R530" on the centreline.</summary>
public class AircraftMirage5DE : AircraftMirage3E
{
    public AircraftMirage5DE()
    {
        Key = "Mirage5DE";
        DisplayName = "Mirage 5DE";
        Nation = AirForce.LIBYA;
        YearInService = 1971;
        YearOutOfService = 1980;
        Prevalence = 1;
        ModelKey = "Mirage5DE_LY";
        MissileTypes = ["R530"];
        MissileCounts = [1];
        HardpointPositions = [new Vector3D(0.0, -0.97, -1.1)];
        HardpointAngles = MirageCurves.PitchedDown(1);
        RecomputeDerived();
    }
}

/// <summary>
/// The "_75" rework of the French Mirage III and 5: "R550" in place of the first missile type, on
/// wing stations moved outboard and rolled outwards, with 100 kg of pylons and launch rails.
/// </summary>
internal static class Mirage75
{
    public static void Rework(AircraftDefinition d)
    {
        d.MissileTypes![0] = "R550";
        d.HardpointPositions![0] = new Vector3D(-3.38, -2.28, -0.85);
        d.HardpointAngles![0] = new Angles3D(0, -2, 60);
        d.HardpointPositions[1] = new Vector3D(3.38, -2.28, -0.85);
        d.HardpointAngles[1] = new Angles3D(0, -2, -60);
        d.ExtraMass = 100.0;
        d.RatesFromBase = true;
    }
}

/// <summary>"Mirage3E_75": the "Mirage3E" with "R550" outboard, an upgrade of it.</summary>
public class AircraftMirage3E75 : AircraftMirage3E
{
    public AircraftMirage3E75()
    {
        Key = "Mirage3E_75";
        YearInService = 1975;
        YearOutOfService = 1985;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "Mirage3E";
        Mirage75.Rework(this);
        RecomputeDerived();
    }
}

/// <summary>"Mirage3C_75": the "Mirage3C" with "R550" outboard, an upgrade of it.</summary>
public class AircraftMirage3C75 : AircraftMirage3C
{
    public AircraftMirage3C75()
    {
        Key = "Mirage3C_75";
        YearInService = 1975;
        YearOutOfService = 1982;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "Mirage3C";
        Mirage75.Rework(this);
        RecomputeDerived();
    }
}

/// <summary>
/// "Mirage3OFA": the Australian "Mirage3OA" in its later form; part of the data, built by no
/// registry group.
/// </summary>
public class AircraftMirage3OFA : AircraftMirage3OA
{
    public AircraftMirage3OFA()
    {
        Key = "Mirage3OFA";
        DisplayName = "Mirage IIIO(F/A)";
        YearInService = 1969;
        YearOutOfService = 1985;
        Prevalence = 2;
        RecomputeDerived();
    }
}

/// <summary>"Mirage5D": the Libyan Mirage 5D, a "Mirage5F" without missiles.</summary>
public class AircraftMirage5D : AircraftMirage5F
{
    public AircraftMirage5D()
    {
        Key = "Mirage5D";
        DisplayName = "Mirage 5D";
        Nation = AirForce.LIBYA;
        YearInService = 1971;
        YearOutOfService = 1984;
        Prevalence = 1;
        ModelKey = "Mirage5D_LY";
        ClearMissiles();
        RecomputeDerived();
    }
}

/// <summary>"Mirage5F_75": the "Mirage5F" with "R550" outboard, an upgrade of it.</summary>
public class AircraftMirage5F75 : AircraftMirage5F
{
    public AircraftMirage5F75()
    {
        Key = "Mirage5F_75";
        YearInService = 1975;
        YearOutOfService = 1999;
        Prevalence = 1;
        IsUpgraded = true;
        BaseKey = "Mirage5F";
        Mirage75.Rework(this);
        RecomputeDerived();
    }
}
