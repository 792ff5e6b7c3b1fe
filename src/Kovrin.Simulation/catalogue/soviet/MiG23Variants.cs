namespace Kovrin;

/// <summary>"MiG-23M_74": the "MiG-23M" wired for six stations and "AA-8"; an upgrade of it.</summary>
public class AircraftMiG23M74 : AircraftMiG23M
{
    public AircraftMiG23M74()
    {
        Key = "MiG-23M_74";
        YearInService = 1974;
        YearOutOfService = 1979;
        IsUpgraded = true;
        BaseKey = "MiG-23M";
        MissileTypes![0] = "AA-8";
        MissileCounts![0] = 4;
        HardpointPositions = MiG23Curves.SixStations();
        HardpointAngles = MiG23Curves.SixStationAngles();
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>
/// "MiG-23MF": the "MiG-23M_74" in East German service with the export radar. It is no upgrade of
/// its parent, though it keeps the parent's rating rule.
/// </summary>
public class AircraftMiG23MF : AircraftMiG23M74
{
    public AircraftMiG23MF()
    {
        Key = "MiG-23MF";
        DisplayName = "MiG-23MF 'Flogger-B'";
        Nation = AirForce.EGERMANY;
        YearInService = 1978;
        YearOutOfService = 1982;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
        RadarName = "RP-23E";
    }
}

/// <summary>"MiG-23MF_82": the "MiG-23MF" with "AA-8B"; an upgrade of it, shown with its model.</summary>
public class AircraftMiG23MF82 : AircraftMiG23MF
{
    public AircraftMiG23MF82()
    {
        Key = "MiG-23MF_82";
        YearInService = 1982;
        YearOutOfService = 1990;
        Prevalence = 1;
        IsUpgraded = true;
        BaseKey = "MiG-23MF";
        ModelKey = "MiG-23MF";
        MissileTypes![0] = "AA-8B";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"MiG-23MLA": the later "MiG-23ML" build with "AA-7C", the new radar and decoys.</summary>
public class AircraftMiG23MLA : AircraftMiG23ML
{
    public AircraftMiG23MLA()
    {
        Key = "MiG-23MLA";
        DisplayName = "MiG-23MLA 'Flogger-G'";
        Nation = AirForce.SOVIET;
        YearInService = 1979;
        YearOutOfService = 1982;
        Prevalence = 3;
        SizeFactor = 1.1;
        MissileTypes = ["AA-8", "AA-7C"];
        MissileCounts = [4, 2];
        RadarName = "RP-23MLA";
        RadarRange = 50000.0;
        RatingCountB = 3;
        DecoyDispenserPosition = MiG23Curves.SpineDispenser;
        ReferenceDirection = MiG23Curves.DecoyEjection;
        TypeFlagD = true;
        RecomputeDerived();
    }
}

/// <summary>"MiG-23MLE": the export build of the "MiG-23MLA"; built only as the parent of the Iraqi and Libyan entries.</summary>
public class AircraftMiG23MLE : AircraftMiG23MLA
{
    public AircraftMiG23MLE()
    {
        Key = "MiG-23MLE";
        DisplayName = "MiG-23ML 'Flogger-G'";
        Nation = AirForce.SOVIET;
        YearInService = 1983;
        YearOutOfService = 2000;
        Prevalence = 0;
        MissileTypes![0] = "AA-8B";
        RadarName = "RP-23MLAE";
        RadarRange = 55000.0;
        RadarLevel = 2;
        RatingCountA = 2;
        RecomputeDerived();
    }
}

/// <summary>"MiG-23ML_IQ": the "MiG-23MLE" in Iraqi service.</summary>
public class AircraftMiG23MLIQ : AircraftMiG23MLE
{
    public AircraftMiG23MLIQ()
    {
        Key = "MiG-23ML_IQ";
        Nation = AirForce.IRAQ;
        YearInService = 1983;
        YearOutOfService = 2003;
        Prevalence = 2;
        ModelKey = "MiG-23ML_IQ";
    }
}

/// <summary>"MiG-23ML_LY": the "MiG-23MLE" in Libyan service.</summary>
public class AircraftMiG23MLLY : AircraftMiG23MLE
{
    public AircraftMiG23MLLY()
    {
        Key = "MiG-23ML_LY";
        Nation = AirForce.LIBYA;
        YearInService = 1985;
        YearOutOfService = 2011;
        Prevalence = 2;
        ModelKey = "MiG-23ML_LY";
    }
}

/// <summary>"MiG-23ML_LSK": the "MiG-23ML" in East German service with "AA-8B".</summary>
public class AircraftMiG23MLLSK : AircraftMiG23ML
{
    public AircraftMiG23MLLSK()
    {
        Key = "MiG-23ML_LSK";
        Nation = AirForce.EGERMANY;
        YearInService = 1982;
        YearOutOfService = 1990;
        Prevalence = 1;
        ModelKey = "MiG-23ML_LSK";
        MissileTypes![0] = "AA-8B";
        RecomputeDerived();
    }
}

/// <summary>"MiG-23MLD_0": the first service years of the "MiG-23MLD", with the dispenser on the spine.</summary>
public class AircraftMiG23MLD0 : AircraftMiG23MLD
{
    public AircraftMiG23MLD0()
    {
        Key = "MiG-23MLD_0";
        RatingCountB = 3;
        YearInService = 1982;
        YearOutOfService = 1984;
        Prevalence = 4;
        DecoyDispenserPosition = MiG23Curves.SpineDispenser;
        ReferenceDirection = MiG23Curves.DecoyEjection;
        TypeFlagD = true;
        RecomputeDerived();
    }
}

/// <summary>
/// The registered "MiG-23MLD": the root from 1984 on, as an upgrade of "MiG-23MLD_0". It keeps the
/// root's key, so only this class is built by the registry.
/// </summary>
public class AircraftMiG23MLD_2 : AircraftMiG23MLD
{
    public AircraftMiG23MLD_2()
    {
        YearInService = 1984;
        IsUpgraded = true;
        BaseKey = "MiG-23MLD_0";
        RecomputeDerived();
    }
}

/// <summary>"MiG-23P_82": the "MiG-23P" with "AA-8B", "AA-7C" and decoys; an upgrade of it.</summary>
public class AircraftMiG23P82 : AircraftMiG23P
{
    public AircraftMiG23P82()
    {
        Key = "MiG-23P_82";
        YearInService = 1982;
        YearOutOfService = 1992;
        Prevalence = 3;
        IsUpgraded = true;
        BaseKey = "MiG-23P";
        MissileTypes![0] = "AA-8B";
        MissileTypes[1] = "AA-7C";
        RatingCountB = 3;
        DecoyDispenserPosition = MiG23Curves.SpineDispenser;
        ReferenceDirection = MiG23Curves.DecoyEjection;
        TypeFlagD = true;
        RecomputeDerived();
    }
}
