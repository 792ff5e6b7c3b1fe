namespace Kovrin;

/// <summary>"F-18E_03": the Super Hornet standard of 2003 with the off-boresight Sidewinder.</summary>
public class AircraftF18E03 : AircraftF18E
{
    public AircraftF18E03()
    {
        Key = "F-18E_03";
        YearInService = 2003;
        ModelKey = "F-18E";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-18E";
        MissileTypes![0] = "AIM-9X";
        RecomputeDerived();
    }
}

/// <summary>"F-18F": the two-seat Super Hornet built on "F-18E".</summary>
public class AircraftF18F : AircraftF18E
{
    public AircraftF18F()
    {
        Key = "F-18F";
        DisplayName = "F/A-18F Super Hornet";
        YearInService = 2001;
        Prevalence = 1;
        ModelKey = "F-18F";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18F_03": the two-seat Super Hornet built on "F-18E_03".</summary>
public class AircraftF18F03 : AircraftF18E03
{
    public AircraftF18F03()
    {
        Key = "F-18F_03";
        DisplayName = "F/A-18F Super Hornet";
        ModelKey = "F-18F";
        BaseKey = "F-18F";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18E_05": the Block II Super Hornet on fourteen stations.</summary>
public class AircraftF18E05 : AircraftF18E
{
    public AircraftF18E05()
    {
        Key = "F-18E_05";
        YearInService = 2005;
        YearOutOfService = 2050;
        IsUpgraded = true;
        BaseKey = "F-18E_03";
        UpgradeName = "Block II";
        MissileTypes![0] = "AIM-9X";
        MissileCounts![1] = 10;
        HardpointPositions = F18Curves.BlockTwoStations();
        HardpointAngles = F18Curves.BlockTwoStationAngles();
        StationFlags = F18Curves.BlockTwoStationFlags();
        AttackSensorQuality = 80.0;
        RecomputeDerived();
    }
}

/// <summary>"F-18F_05": the two-seat Super Hornet built on "F-18E_05".</summary>
public class AircraftF18F05 : AircraftF18E05
{
    public AircraftF18F05()
    {
        Key = "F-18F_05";
        DisplayName = "F/A-18F Super Hornet";
        ModelKey = "F-18F_05";
        BaseKey = "F-18F_03";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18E_07": the Block II Super Hornet with the electronically scanned radar.</summary>
public class AircraftF18E07 : AircraftF18E05
{
    public AircraftF18E07()
    {
        Key = "F-18E_07";
        YearInService = 2007;
        YearOutOfService = 2014;
        ModelKey = "F-18E_05";
        BaseKey = "F-18E_05";
        UpgradeName = "";
        RadarName = "APG-79";
        RadarRange = 194460.0;
        RadarLevel = 3;
        RecomputeDerived();
    }
}

/// <summary>"F-18F_07": the two-seat Super Hornet built on "F-18E_07".</summary>
public class AircraftF18F07 : AircraftF18E07
{
    public AircraftF18F07()
    {
        Key = "F-18F_07";
        DisplayName = "F/A-18F Super Hornet";
        ModelKey = "F-18F_05";
        BaseKey = "F-18F_05";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18E_15": the Super Hornet standard of 2015 with the later AMRAAM.</summary>
public class AircraftF18E15_2 : AircraftF18E07
{
    public AircraftF18E15_2()
    {
        Key = "F-18E_15";
        YearInService = 2015;
        YearOutOfService = 2050;
        RatesFromBase = true;
        BaseKey = "F-18E_07";
        MissileTypes![1] = "AIM-120D";
        RecomputeDerived();
    }
}

/// <summary>"F-18F_15": the two-seat Super Hornet built on "F-18E_15".</summary>
public class AircraftF18E15 : AircraftF18E15_2
{
    public AircraftF18E15()
    {
        Key = "F-18F_15";
        DisplayName = "F/A-18F Super Hornet";
        ModelKey = "F-18F_05";
        BaseKey = "F-18F_07";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18F_RAAF": the Australian two-seat Super Hornet; part of the data, built by no registry group.</summary>
public class AircraftF18FRAAF : AircraftF18F07
{
    public AircraftF18FRAAF()
    {
        Key = "F-18F_RAAF";
        Nation = AirForce.AUSTRALIA;
        YearInService = 2012;
        YearOutOfService = 2016;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
    }
}

/// <summary>"F-18F_16_RAAF": the Australian two-seat Super Hornet of 2016; part of the data only.</summary>
public class AircraftF18F16RAAF : AircraftF18FRAAF
{
    public AircraftF18F16RAAF()
    {
        Key = "F-18F_16_RAAF";
        YearInService = 2016;
        YearOutOfService = 2023;
        ModelKey = "F-18F_RAAF";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-18F_RAAF";
        MissileTypes![1] = "AIM-120D";
        RecomputeDerived();
    }
}
