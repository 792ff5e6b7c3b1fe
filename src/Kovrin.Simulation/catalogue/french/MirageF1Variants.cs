using Kovrin.Math;

namespace Kovrin;

/// <summary>"MirageF1C_0": the first Mirage F1C in service, with a single "R530" on the centreline.</summary>
public class AircraftMirageF1C0 : AircraftMirageF1C
{
    public AircraftMirageF1C0()
    {
        Key = "MirageF1C_0";
        YearInService = 1974;
        YearOutOfService = 1977;
        Prevalence = 2;
        ModelKey = "MirageF1C_74";
        MissileTypes = ["R530"];
        MissileCounts = [1];
        HardpointPositions = [new Vector3D(0.0, 0.233, -1.227)];
        HardpointAngles = [new Angles3D(0, -1, 0)];
        RadarLevel = 0;
        RatingCountA = 0;
        RecomputeDerived();
    }
}

/// <summary>"MirageF1C_75": the "Cyrano IV-1" radar, an upgrade of the "MirageF1C_0".</summary>
public class AircraftMirageF1C75 : AircraftMirageF1C
{
    public AircraftMirageF1C75()
    {
        Key = "MirageF1C_75";
        YearInService = 1975;
        YearOutOfService = 1979;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "MirageF1C_0";
        ModelKey = "MirageF1C_75";
        RadarName = "Cyrano IV-1";
        RadarLevel = 1;
        RecomputeDerived();
    }
}

/// <summary>
/// "MirageF1C_76": the "Cyrano IV-2" and two "R530" on four stations without angles, an upgrade of
/// the "MirageF1C_75".
/// </summary>
public class AircraftMirageF1C76 : AircraftMirageF1C
{
    public AircraftMirageF1C76()
    {
        Key = "MirageF1C_76";
        YearInService = 1976;
        YearOutOfService = 1979;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "MirageF1C_75";
        ModelKey = "MirageF1C_76";
        MissileCounts![1] = 2;
        HardpointPositions = MirageF1Curves.FourStations();
        HardpointAngles = null;
        RadarName = "Cyrano IV-2";
        RadarRange = 38850.0;
        RadarLevel = 1;
        RatingCountA = 2;
        RecomputeDerived();
    }
}

/// <summary>"MirageF1C_77": the "MirageF1C_76" with a larger size, an upgrade of it.</summary>
public class AircraftMirageF1C77 : AircraftMirageF1C76
{
    public AircraftMirageF1C77()
    {
        Key = "MirageF1C_77";
        YearInService = 1977;
        YearOutOfService = 1979;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "MirageF1C_76";
        ModelKey = "MirageF1C_77";
        SizeFactor = 0.9;
        RatingCountA = 2;
        RecomputeDerived();
    }
}

/// <summary>"MirageF1C_78": an ECM pod and decoys, an upgrade of the "MirageF1C_77".</summary>
public class AircraftMirageF1C78 : AircraftMirageF1C77
{
    public AircraftMirageF1C78()
    {
        Key = "MirageF1C_78";
        YearInService = 1978;
        YearOutOfService = 1984;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "MirageF1C_77";
        ModelKey = "MirageF1C_78";
        MirageF1Curves.FitEcmPodAndDecoys(this, strength: 40.0, podMass: 280.0);
        RecomputeDerived();
    }
}

/// <summary>"MirageF1C_79": "S530F" and the "Cyrano IVM", an upgrade of the "MirageF1C_78".</summary>
public class AircraftMirageF1C79 : AircraftMirageF1C78
{
    public AircraftMirageF1C79()
    {
        Key = "MirageF1C_79";
        YearInService = 1979;
        YearOutOfService = 1984;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "MirageF1C_78";
        MirageF1Curves.FitCyranoIVM(this);
        RecomputeDerived();
    }
}

/// <summary>
/// "MirageF1E": the export type, the "MirageF1C_77" with "S530F" and the "Cyrano IVM"; no upgrade,
/// built only as the parent of the Libyan and Iraqi entries.
/// </summary>
public class AircraftMirageF1E : AircraftMirageF1C77
{
    public AircraftMirageF1E()
    {
        Key = "MirageF1E";
        DisplayName = "Mirage F1E";
        YearInService = 1977;
        YearOutOfService = 1985;
        Prevalence = 2;
        IsUpgraded = false;
        BaseKey = "";
        MirageF1Curves.FitCyranoIVM(this);
        RecomputeDerived();
    }
}

/// <summary>"MirageF1ED": the "MirageF1E" in Libyan service.</summary>
public class AircraftMirageF1ED : AircraftMirageF1E
{
    public AircraftMirageF1ED()
    {
        Key = "MirageF1ED";
        DisplayName = "Mirage F1ED";
        Nation = AirForce.LIBYA;
        YearInService = 1979;
        YearOutOfService = 2011;
        Prevalence = 1;
        ModelKey = "MirageF1ED";
    }
}

/// <summary>"MirageF1EQ": the "MirageF1E" in Iraqi service, with an ECM pod and decoys.</summary>
public class AircraftMirageF1EQ : AircraftMirageF1E
{
    public AircraftMirageF1EQ()
    {
        Key = "MirageF1EQ";
        DisplayName = "Mirage F1EQ";
        Nation = AirForce.IRAQ;
        YearInService = 1981;
        YearOutOfService = 2003;
        Prevalence = 3;
        ModelKey = "MirageF1EQ";
        MirageF1Curves.FitEcmPodAndDecoys(this, strength: 40.0, podMass: 280.0);
        RecomputeDerived();
    }
}

/// <summary>"MirageF1C_200_78": an ECM pod and decoys, an upgrade of the "MirageF1C_200".</summary>
public class AircraftMirageF1C20078 : AircraftMirageF1C200
{
    public AircraftMirageF1C20078()
    {
        Key = "MirageF1C_200_78";
        YearInService = 1978;
        YearOutOfService = 1986;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "MirageF1C_200";
        MirageF1Curves.FitEcmPodAndDecoys(this, strength: 40.0, podMass: 280.0);
        RecomputeDerived();
    }
}

/// <summary>"MirageF1C_200_79": "S530F" and the "Cyrano IVM", an upgrade of the "MirageF1C_200_78".</summary>
public class AircraftMirageF1C20079 : AircraftMirageF1C20078
{
    public AircraftMirageF1C20079()
    {
        Key = "MirageF1C_200_79";
        YearInService = 1979;
        YearOutOfService = 1986;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "MirageF1C_200_78";
        ModelKey = "MirageF1C_200_78";
        SizeFactor = 1.0;
        MirageF1Curves.FitCyranoIVM(this);
        RecomputeDerived();
    }
}

/// <summary>
/// "MirageF1C_200_86": "R550_2" in place of the "R550", an upgrade of the "MirageF1C_200_79" rated
/// against it.
/// </summary>
public class AircraftMirageF1C20086 : AircraftMirageF1C20079
{
    public AircraftMirageF1C20086()
    {
        Key = "MirageF1C_200_86";
        YearInService = 1986;
        YearOutOfService = 1992;
        Prevalence = 1;
        IsUpgraded = true;
        BaseKey = "MirageF1C_200_79";
        MissileTypes![0] = "R550_2";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"MirageF1C_200_91": a stronger, lighter ECM pod, an upgrade of the "MirageF1C_200_86".</summary>
public class AircraftMirageF1C20091 : AircraftMirageF1C20086
{
    public AircraftMirageF1C20091()
    {
        Key = "MirageF1C_200_91";
        YearInService = 1991;
        YearOutOfService = 1992;
        Prevalence = 1;
        IsUpgraded = true;
        BaseKey = "MirageF1C_200_86";
        ModelKey = "MirageF1C_200_91";
        MirageF1Curves.FitEcmPodAndDecoys(this, strength: 50.0, podMass: 185.0);
        RatesFromBase = false;
        RecomputeDerived();
    }
}

/// <summary>
/// "MirageF1CT": the F1C-200 rebuilt for ground attack, with cockpit voice warnings; derived from the
/// "MirageF1C_200_91" but no upgrade of it.
/// </summary>
public class AircraftMirageF1CT : AircraftMirageF1C20091
{
    public AircraftMirageF1CT()
    {
        Key = "MirageF1CT";
        DisplayName = "Mirage F1CT";
        YearInService = 1992;
        YearOutOfService = 2009;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
        TypeFlagB = true;
        SizeFactor = 1.1;
        ModelKey = "MirageF1CT";
        RecomputeDerived();
    }
}
