using Kovrin.Math;

namespace Kovrin;

/// <summary>"F-16A_82_0": the "F-16A_82" with "AIM-9L", an upgrade of the "F-16A".</summary>
public class AircraftF16A820 : AircraftF16A82
{
    public AircraftF16A820()
    {
        Key = "F-16A_82_0";
        ModelKey = "F-16A_82";
        YearOutOfService = 1983;
        MissileTypes![0] = "AIM-9L";
        RecomputeDerived();
    }
}

/// <summary>"F-16A_83": the "F-16A_82" with "AIM-9M", an upgrade of the "F-16A_82_0".</summary>
public class AircraftF16A83 : AircraftF16A82
{
    public AircraftF16A83()
    {
        Key = "F-16A_83";
        ModelKey = "F-16A_82";
        YearInService = 1983;
        BaseKey = "F-16A_82_0";
        UpgradeName = "";
        RecomputeDerived();
    }
}

/// <summary>"F-16A_ADF_92": the "F-16A_ADF" with "AIM-120A", rated against it.</summary>
public class AircraftF16AADF92 : AircraftF16AADF
{
    public AircraftF16AADF92()
    {
        Key = "F-16A_ADF_92";
        ModelKey = "F-16A_ADF";
        YearInService = 1992;
        YearOutOfService = 1994;
        IsUpgraded = true;
        BaseKey = "F-16A_ADF";
        UpgradeName = "";
        RatesFromBase = true;
        MissileTypes![1] = "AIM-120A";
        // Layout E: the last pair of stations a little higher.
        HardpointPositions![4] = new Vector3D(-3.03, -0.86, -0.568);
        HardpointPositions[5] = new Vector3D(3.03, -0.86, -0.568);
        RecomputeDerived();
    }
}

/// <summary>"F-16A_ADF_94": two "AIM-9M" and four "AIM-120B" on layout D, rated against the "F-16A_ADF_92".</summary>
public class AircraftF16AADF94 : AircraftF16AADF92
{
    public AircraftF16AADF94()
    {
        Key = "F-16A_ADF_94";
        YearInService = 1994;
        YearOutOfService = 1999;
        BaseKey = "F-16A_ADF_92";
        // Stations 2 to 5 move to layout D; the first pair is the same in every layout.
        HardpointPositions = F16Curves.LayoutD();
        HardpointAngles = F16Curves.AnglesBD();
        StationFlags = F16Curves.FirstPairStationFlags();
        MissileTypes![1] = "AIM-120B";
        MissileCounts![0] = 2;
        MissileCounts[1] = 4;
        RecomputeDerived();
    }
}

/// <summary>"F-16A_ADF_AMI": the "F-16A_ADF" in Italian service with "AIM-9L" and "AIM-120C"; not an upgrade there.</summary>
public class AircraftF16AADFAMI : AircraftF16AADF
{
    public AircraftF16AADFAMI()
    {
        Key = "F-16A_ADF_AMI";
        Nation = AirForce.ITALY;
        ModelKey = "F-16A_ADF_AMI";
        YearInService = 2003;
        YearOutOfService = 2010;
        // Stations 2 to 5 move to layout D; the first pair is the same in every layout.
        HardpointPositions = F16Curves.LayoutD();
        HardpointAngles = F16Curves.AnglesBD();
        StationFlags = F16Curves.FirstPairStationFlags();
        MissileTypes![0] = "AIM-9L";
        MissileTypes[1] = "AIM-120C";
        MissileCounts![0] = 2;
        MissileCounts[1] = 4;
        RecomputeDerived();
    }
}

/// <summary>
/// "F-16A_MLU": the mid-life upgrade of the "F-16A_ADF" with "AIM-120B"; built only as the parent
/// of its users.
/// </summary>
public class AircraftF16AMLU : AircraftF16AADF
{
    public AircraftF16AMLU()
    {
        Key = "F-16A_MLU";
        DisplayName = "F-16AM Fighting Falcon";
        YearInService = 1998;
        YearOutOfService = 2030;
        UpgradeName = "Mid-Life Upgrade";
        SizeFactor = 1.1;
        HardpointPositions = F16Curves.LayoutD();
        HardpointAngles = F16Curves.AnglesBD();
        StationFlags = F16Curves.FirstPairStationFlags();
        RadarName = "APG-66(V)2";
        RadarRange = 59338.08;
        MissileTypes![1] = "AIM-120B";
        MissileCounts![0] = 2;
        MissileCounts[1] = 4;
        RecomputeDerived();
    }
}

/// <summary>"F-16AM_RNLAF": the "F-16A_MLU" in Dutch service.</summary>
public class AircraftF16AMRNLAF : AircraftF16AMLU
{
    public AircraftF16AMRNLAF()
    {
        Key = "F-16AM_RNLAF";
        Nation = AirForce.NETHERLANDS;
    }
}

/// <summary>"F-16AM_BAF": the "F-16A_MLU" in Belgian service.</summary>
public class AircraftF16AMBAF : AircraftF16AMLU
{
    public AircraftF16AMBAF()
    {
        Key = "F-16AM_BAF";
        Nation = AirForce.BELGIUM;
    }
}

/// <summary>"F-16C_0": the "F-16C" with six "AIM-9M" on layout B.</summary>
public class AircraftF16C0 : AircraftF16C
{
    public AircraftF16C0()
    {
        Key = "F-16C_0";
        YearOutOfService = 1989;
        MissileTypes = ["AIM-9M"];
        MissileCounts = [6];
        HardpointPositions = F16Curves.LayoutB();
        HardpointAngles = F16Curves.AnglesBD();
        RecomputeDerived();
    }
}

/// <summary>"F-16C_92": the "F-16C_89" with "AIM-120A" on layout E.</summary>
public class AircraftF16C92 : AircraftF16C89
{
    public AircraftF16C92()
    {
        Key = "F-16C_92";
        ModelKey = "F-16C_91";
        YearInService = 1992;
        YearOutOfService = 1993;
        BaseKey = "F-16C_89";
        UpgradeName = "";
        MissileTypes = ["AIM-9M", "AIM-120A"];
        MissileCounts = [4, 2];
        HardpointPositions = F16Curves.LayoutE();
        HardpointAngles = F16Curves.AnglesCE();
        RecomputeDerived();
    }
}

/// <summary>"F-16C_94": the "F-16C_93" with "AIM-120B", rated against it.</summary>
public class AircraftF16C94 : AircraftF16C93
{
    public AircraftF16C94()
    {
        Key = "F-16C_94";
        YearInService = 1994;
        YearOutOfService = 1999;
        BaseKey = "F-16C_93";
        UpgradeName = "";
        RatesFromBase = true;
        MissileTypes![1] = "AIM-120B";
        RecomputeDerived();
    }
}

/// <summary>"F-16C_99": the "F-16C_93" with "AIM-120C", rated against the "F-16C_94".</summary>
public class AircraftF16C99 : AircraftF16C93
{
    public AircraftF16C99()
    {
        Key = "F-16C_99";
        YearInService = 1999;
        YearOutOfService = 2003;
        BaseKey = "F-16C_94";
        UpgradeName = "";
        RatesFromBase = true;
        MissileTypes![1] = "AIM-120C";
        RecomputeDerived();
    }
}

/// <summary>"F-16C_03": the "F-16C_93" with "AIM-9X" and "AIM-120C", rated against the "F-16C_99".</summary>
public class AircraftF16C03 : AircraftF16C93
{
    public AircraftF16C03()
    {
        Key = "F-16C_03";
        ModelKey = "F-16C_03";
        YearInService = 2003;
        YearOutOfService = 2016;
        BaseKey = "F-16C_99";
        UpgradeName = "";
        RatesFromBase = true;
        MissileTypes![0] = "AIM-9X";
        MissileTypes[1] = "AIM-120C";
        RecomputeDerived();
    }
}

/// <summary>"F-16C_16": the "F-16C_93" with "AIM-9X" and "AIM-120D", rated against the "F-16C_03".</summary>
public class AircraftF16C16 : AircraftF16C93
{
    public AircraftF16C16()
    {
        Key = "F-16C_16";
        ModelKey = "F-16C_03";
        YearInService = 2016;
        YearOutOfService = 2020;
        BaseKey = "F-16C_03";
        UpgradeName = "";
        RatesFromBase = true;
        MissileTypes![0] = "AIM-9X";
        MissileTypes[1] = "AIM-120D";
        RecomputeDerived();
    }
}

/// <summary>
/// "F-16C_18": the "APG-83" radar and jamming without a pod. Part of the data, built
/// by no registry group.
/// </summary>
public class AircraftF16C18 : AircraftF16C16
{
    public AircraftF16C18()
    {
        Key = "F-16C_18";
        YearInService = 2018;
        YearOutOfService = 2030;
        BaseKey = "F-16C_16";
        RatesFromBase = false;
        RadarName = "APG-83";
        RadarRange = 111120.0;
        RadarLevel = 3;
        AttackSensorQuality = 80.0;
        HasAttackSensor = false;
        AttackSensorMass = 0.0;
        RecomputeDerived();
    }
}
