using Kovrin.Math;

namespace Kovrin;

/// <summary>"MiG-29A": the registered "MiG-29A", from its second service year, an upgrade of "MiG-29A_0".</summary>
public class AircraftMiG29A : AircraftMiG29ABase
{
    public AircraftMiG29A()
    {
        YearInService = 1984;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-29A_0";
        RecomputeDerived();
    }
}

/// <summary>"MiG-29A_0": the "MiG-29A" in its first service year, with the R-60M and four pylons moved.</summary>
public class AircraftMiG29A0 : AircraftMiG29ABase
{
    public AircraftMiG29A0()
    {
        Key = "MiG-29A_0";
        YearInService = 1983;
        YearOutOfService = 1984;
        Prevalence = 4;
        MissileTypes![0] = "AA-8B";
        HardpointPositions![0] = new Vector3D(-3.73, -1.595, -0.304);
        HardpointPositions![1] = new Vector3D(3.73, -1.595, -0.304);
        HardpointPositions![2] = new Vector3D(-3.16, -1.125, -0.281);
        HardpointPositions![3] = new Vector3D(3.16, -1.125, -0.281);
        RatingLevelBonus = -2;
        RecomputeDerived();
    }
}

/// <summary>"MiG-29A_0_IQ": the "MiG-29A_0" in Iraqi service.</summary>
public class AircraftMiG29A0IQ : AircraftMiG29A0
{
    public AircraftMiG29A0IQ()
    {
        Key = "MiG-29A_0_IQ";
        Nation = AirForce.IRAQ;
        YearInService = 1987;
        YearOutOfService = 2003;
        Prevalence = 2;
        ModelKey = "MiG-29A_0_IQ";
    }
}

/// <summary>"MiG-29G": the "MiG-29A" in the unified German air force.</summary>
public class AircraftMiG29G : AircraftMiG29ABase
{
    public AircraftMiG29G()
    {
        Key = "MiG-29G";
        DisplayName = "MiG-29G 'Fulcrum-A'";
        Nation = AirForce.GERMANY;
        YearInService = 1993;
        YearOutOfService = 2004;
        Prevalence = 1;
        ModelKey = "MiG-29G";
    }
}

/// <summary>"MiG-29A_YU": the "MiG-29A" in Yugoslav service.</summary>
public class AircraftMiG29AYU : AircraftMiG29ABase
{
    public AircraftMiG29AYU()
    {
        Key = "MiG-29A_YU";
        Nation = AirForce.YUGOSLAVIA;
        YearInService = 1987;
        YearOutOfService = 2006;
        Prevalence = 2;
        ModelKey = "MiG-29A_YU";
    }
}

/// <summary>"MiG-29A_LSK": the "MiG-29A" in East German service.</summary>
public class AircraftMiG29ALSK : AircraftMiG29ABase
{
    public AircraftMiG29ALSK()
    {
        Key = "MiG-29A_LSK";
        Nation = AirForce.EGERMANY;
        YearInService = 1988;
        YearOutOfService = 1990;
        Prevalence = 1;
        ModelKey = "MiG-29A_LSK";
    }
}

/// <summary>"MiG-29A_97": the Russian "MiG-29A" with the R-73M, an upgrade of it.</summary>
public class AircraftMiG29A97 : AircraftMiG29ABase
{
    public AircraftMiG29A97()
    {
        Key = "MiG-29A_97";
        Nation = AirForce.RUSSIA;
        YearInService = 1997;
        YearOutOfService = 2008;
        ModelKey = "MiG-29A";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-29A";
        MissileTypes![0] = "AA-11B";
        RecomputeDerived();
    }
}

/// <summary>"MiG-29S": the Russian "MiG-29C" with the N019M radar and the R-77.</summary>
public class AircraftMiG29S : AircraftMiG29C
{
    public AircraftMiG29S()
    {
        Key = "MiG-29S";
        DisplayName = "MiG-29S 'Fulcrum-C'";
        Nation = AirForce.RUSSIA;
        YearInService = 1994;
        YearOutOfService = 2015;
        Prevalence = 2;
        ModelKey = "MiG-29C";
        AirframeFamily = "MiG-29";
        PitchDampingScale = 1.5;
        MissileTypes = ["AA-11", "AA-12"];
        MissileCounts = [4, 2];
        HardpointPositions = MiG29Curves.SixPylons();
        StationFlags = [true, true, true, true, true, true];
        RadarName = "N019M";
        RadarRange = 80000.0;
        RadarLevel = 2;
        AttackSensorQuality = 60.0;
        InfoValue = 240.0;
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"MiG-29S_97": the "MiG-29S" with the R-73M, an upgrade of it.</summary>
public class AircraftMiG29S97 : AircraftMiG29S
{
    public AircraftMiG29S97()
    {
        Key = "MiG-29S_97";
        YearInService = 1997;
        YearOutOfService = 2010;
        ModelKey = "MiG-29C";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-29S";
        MissileTypes![0] = "AA-11B";
        RecomputeDerived();
    }
}

/// <summary>"MiG-29S_10": the "MiG-29S" with the R-73M and the R-77-1, an upgrade of "MiG-29S_97".</summary>
public class AircraftMiG29S10 : AircraftMiG29S
{
    public AircraftMiG29S10()
    {
        Key = "MiG-29S_10";
        YearInService = 2010;
        YearOutOfService = 2014;
        Prevalence = 1;
        ModelKey = "MiG-29C";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-29S_97";
        MissileTypes![0] = "AA-11B";
        MissileTypes![1] = "AA-12B";
        RecomputeDerived();
    }
}

/// <summary>"MiG-29C_97": the Russian "MiG-29C" with the R-73M, an upgrade of it.</summary>
public class AircraftMiG29C97 : AircraftMiG29C
{
    public AircraftMiG29C97()
    {
        Key = "MiG-29C_97";
        Nation = AirForce.RUSSIA;
        YearInService = 1997;
        YearOutOfService = 2008;
        ModelKey = "MiG-29C";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "MiG-29C";
        MissileTypes![0] = "AA-11B";
        RecomputeDerived();
    }
}
