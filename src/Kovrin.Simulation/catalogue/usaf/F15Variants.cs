using Kovrin.Math;

namespace Kovrin;

/// <summary>"F-15A_78": the "F-15A" with "AIM-9L", an upgrade of it rated against it.</summary>
public class AircraftF15A78 : AircraftF15A
{
    public AircraftF15A78()
    {
        Key = "F-15A_78";
        ModelKey = "F-15A";
        YearInService = 1978;
        IsUpgraded = true;
        BaseKey = "F-15A";
        RatesFromBase = true;
        MissileTypes![0] = "AIM-9L";
        RecomputeDerived();
    }
}

/// <summary>"F-15A_83": the "F-15A" with "AIM-9M" and "AIM-7M", an upgrade of the "F-15A_78".</summary>
public class AircraftF15A83 : AircraftF15A
{
    public AircraftF15A83()
    {
        Key = "F-15A_83";
        ModelKey = "F-15A";
        YearInService = 1983;
        IsUpgraded = true;
        BaseKey = "F-15A_78";
        SizeFactor = 1.0;
        MissileTypes = ["AIM-9M", "AIM-7M"];
        RecomputeDerived();
    }
}

/// <summary>"F-15C_83": the "F-15C" with "AIM-9M" and "AIM-7M", an upgrade of it rated against it.</summary>
public class AircraftF15C83 : AircraftF15C
{
    public AircraftF15C83()
    {
        Key = "F-15C_83";
        YearInService = 1983;
        YearOutOfService = 1986;
        IsUpgraded = true;
        BaseKey = "F-15C";
        RatesFromBase = true;
        MissileTypes = ["AIM-9M", "AIM-7M"];
        RecomputeDerived();
    }
}

/// <summary>"F-15C_91": "MSIP II", the "APG-63(V)1" radar and "AIM-120A" on the fuselage stations.</summary>
public class AircraftF15C91 : AircraftF15C85
{
    public AircraftF15C91()
    {
        Key = "F-15C_91";
        YearInService = 1991;
        YearOutOfService = 1994;
        BaseKey = "F-15C_85";
        UpgradeName = "MSIP II";
        MissileTypes![1] = "AIM-120A";
        // The fuselage stations move a little inwards and up; the front pair's x is the double
        // just below 1.622, as measured.
        HardpointPositions![4] = new Vector3D(-1.6219999999999999, 1.84, -0.892);
        HardpointPositions[5] = new Vector3D(1.6219999999999999, 1.84, -0.892);
        HardpointPositions[6] = new Vector3D(-1.462, -1.85, -0.892);
        HardpointPositions[7] = new Vector3D(1.462, -1.85, -0.892);
        RadarName = "APG-63(V)1";
        RadarRange = 195015.6;
        RecomputeDerived();
    }
}

/// <summary>"F-15C_94": two "AIM-9M" and six "AIM-120B", rated against the "F-15C_91".</summary>
public class AircraftF15C94 : AircraftF15C91
{
    public AircraftF15C94()
    {
        Key = "F-15C_94";
        ModelKey = "F-15C_91";
        YearInService = 1994;
        YearOutOfService = 1999;
        BaseKey = "F-15C_91";
        UpgradeName = "";
        RatesFromBase = true;
        MissileTypes![1] = "AIM-120B";
        MissileCounts = [2, 6];
        F15Curves.SetLaterWingRails(HardpointPositions!, HardpointAngles!);
        RecomputeDerived();
    }
}

/// <summary>"F-15C_99": the "F-15C_94" with "AIM-120C".</summary>
public class AircraftF15C99 : AircraftF15C94
{
    public AircraftF15C99()
    {
        Key = "F-15C_99";
        YearInService = 1999;
        YearOutOfService = 2003;
        BaseKey = "F-15C_94";
        MissileTypes![1] = "AIM-120C";
        RecomputeDerived();
    }
}

/// <summary>"F-15C_03": the "F-15C_94" with "AIM-9X" and "AIM-120C", an upgrade of the "F-15C_99".</summary>
public class AircraftF15C03 : AircraftF15C94
{
    public AircraftF15C03()
    {
        Key = "F-15C_03";
        YearInService = 2003;
        YearOutOfService = 2010;
        BaseKey = "F-15C_99";
        MissileTypes = ["AIM-9X", "AIM-120C"];
        RecomputeDerived();
    }
}

/// <summary>"F-15C_10": the "APG-63(V)3" radar, rated on its own.</summary>
public class AircraftF15C03_2 : AircraftF15C03
{
    public AircraftF15C03_2()
    {
        Key = "F-15C_10";
        YearInService = 2010;
        YearOutOfService = 2016;
        BaseKey = "F-15C_03";
        RatesFromBase = false;
        RadarName = "APG-63(V)3";
        RadarRange = 214832.0;
        RadarLevel = 3;
        RecomputeDerived();
    }
}

/// <summary>"F-15C_16": the "F-15C_10" with "AIM-120D".</summary>
public class AircraftF15C03_3 : AircraftF15C03_2
{
    public AircraftF15C03_3()
    {
        Key = "F-15C_16";
        YearInService = 2016;
        YearOutOfService = 2050;
        BaseKey = "F-15C_10";
        RatesFromBase = true;
        MissileTypes![1] = "AIM-120D";
        RecomputeDerived();
    }
}

/// <summary>"F-15C_18": stronger jamming. Part of the data, built by no registry group.</summary>
public class AircraftF15C18 : AircraftF15C03_3
{
    public AircraftF15C18()
    {
        Key = "F-15C_18";
        YearInService = 2018;
        BaseKey = "F-15C_16";
        RatesFromBase = false;
        AttackSensorQuality = 90.0;
        RecomputeDerived();
    }
}

/// <summary>"F-15E_94": two "AIM-9M" and six "AIM-120B" and stronger jamming.</summary>
public class AircraftF15E94 : AircraftF15E91
{
    public AircraftF15E94()
    {
        Key = "F-15E_94";
        YearInService = 1994;
        YearOutOfService = 1999;
        BaseKey = "F-15E_91";
        MissileTypes![1] = "AIM-120B";
        MissileCounts = [2, 6];
        F15Curves.SetLaterWingRails(HardpointPositions!, HardpointAngles!);
        AttackSensorQuality = 80.0;
        RecomputeDerived();
    }
}

/// <summary>"F-15E_99": the "F-15E_94" with "AIM-120C".</summary>
public class AircraftF15E99 : AircraftF15E94
{
    public AircraftF15E99()
    {
        Key = "F-15E_99";
        YearInService = 1999;
        YearOutOfService = 2003;
        BaseKey = "F-15E_94";
        RatesFromBase = true;
        MissileTypes![1] = "AIM-120C";
        RecomputeDerived();
    }
}

/// <summary>"F-15E_03": the "F-15E_94" with "AIM-9X" and "AIM-120C", an upgrade of the "F-15E_99".</summary>
public class AircraftF15E03 : AircraftF15E94
{
    public AircraftF15E03()
    {
        Key = "F-15E_03";
        YearInService = 2003;
        YearOutOfService = 2016;
        BaseKey = "F-15E_99";
        RatesFromBase = true;
        MissileTypes = ["AIM-9X", "AIM-120C"];
        RecomputeDerived();
    }
}

/// <summary>"F-15E_11": the "APG-82(V)1" radar, rated on its own.</summary>
public class AircraftF15E11 : AircraftF15E03
{
    public AircraftF15E11()
    {
        Key = "F-15E_11";
        YearInService = 2011;
        YearOutOfService = 2050;
        BaseKey = "F-15E_03";
        RatesFromBase = false;
        RadarName = "APG-82(V)1";
        RadarRange = 194460.0;
        RadarLevel = 3;
        RecomputeDerived();
    }
}

/// <summary>"F-15E_16": the "F-15E_11" with "AIM-120D".</summary>
public class AircraftF15E16 : AircraftF15E11
{
    public AircraftF15E16()
    {
        Key = "F-15E_16";
        YearInService = 2016;
        BaseKey = "F-15E_11";
        RatesFromBase = true;
        MissileTypes = ["AIM-9X", "AIM-120D"];
        RecomputeDerived();
    }
}

/// <summary>"F-15E_18": stronger jamming. Part of the data, built by no registry group.</summary>
public class AircraftF15E18 : AircraftF15E16
{
    public AircraftF15E18()
    {
        Key = "F-15E_18";
        YearInService = 2018;
        BaseKey = "F-15E_16";
        RatesFromBase = false;
        AttackSensorQuality = 90.0;
        RecomputeDerived();
    }
}
