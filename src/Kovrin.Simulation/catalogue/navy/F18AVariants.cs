namespace Kovrin;

/// <summary>"F-18A_87": the "F-18A" standard of 1987 with the later Sparrow.</summary>
public class AircraftF18A87 : AircraftF18A
{
    public AircraftF18A87()
    {
        Key = "F-18A_87";
        YearInService = 1987;
        YearOutOfService = 2000;
        Prevalence = 3;
        IsUpgraded = true;
        BaseKey = "F-18A";
        SizeFactor = 0.9;
        MissileTypes![1] = "AIM-7P";
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-18A_MC": the Marine Corps copy of "F-18A", keeping its derived values.</summary>
public class AircraftF18AMC : AircraftF18A
{
    public AircraftF18AMC()
    {
        Key = "F-18A_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F-18A_87_MC": the Marine Corps copy of "F-18A_87", keeping its derived values.</summary>
public class AircraftF18A87MC : AircraftF18A87
{
    public AircraftF18A87MC()
    {
        Key = "F-18A_87_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-18A_87_MC";
        BaseKey = "F-18A_MC";
    }
}

/// <summary>"F-18Ap_MC": the Marine Corps "F-18A" brought up to the later radar and eight stations in 2000.</summary>
public class AircraftF18ApMC : AircraftF18A
{
    public AircraftF18ApMC()
    {
        Key = "F-18Ap_MC";
        DisplayName = "F/A-18A+ Hornet";
        Nation = AirForce.USMC;
        YearInService = 2000;
        YearOutOfService = 2015;
        Prevalence = 1;
        SizeFactor = 1.0;
        HardpointPositions = F18Curves.EightStations();
        HardpointAngles = F18Curves.EightStationAngles();
        RadarName = "APG-73";
        RadarRange = 83340.0;
        RecomputeDerived();
    }
}

/// <summary>"CF-18A": the Canadian Hornet.</summary>
public class AircraftCF18A : AircraftF18A
{
    public AircraftCF18A()
    {
        Key = "CF-18A";
        DisplayName = "CF-18A";
        Nation = AirForce.CANADA;
        YearInService = 1984;
        YearOutOfService = 2006;
        Prevalence = 1;
        MissileTypes![0] = "AIM-9L";
        MissileTypes![1] = "AIM-7F";
        RecomputeDerived();
    }
}

/// <summary>"CF-18A_03": the modernised Canadian Hornet of 2003.</summary>
public class AircraftCF18A03 : AircraftCF18A
{
    public AircraftCF18A03()
    {
        Key = "CF-18A_03";
        YearInService = 2003;
        YearOutOfService = 2030;
        IsUpgraded = true;
        BaseKey = "CF-18A";
        HardpointPositions = F18Curves.EightStations();
        HardpointAngles = F18Curves.EightStationAngles();
        RadarName = "APG-73";
        RadarRange = 83340.0;
        RecomputeDerived();
    }
}

/// <summary>"F-18A_RAAF": the Australian Hornet; part of the data, built by no registry group.</summary>
public class AircraftF18ARAAF : AircraftF18A
{
    public AircraftF18ARAAF()
    {
        Key = "F-18A_RAAF";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1985;
        YearOutOfService = 2003;
        Prevalence = 2;
        SizeFactor = 0.9;
        // Only the size-dependent values follow; a second full derivation would scale the
        // coefficients again.
        RecomputeDerived();
    }
}

/// <summary>"F-18A_03_RAAF": the Australian Hornet after the first upgrade phase; part of the data only.</summary>
public class AircraftF18A03RAAF : AircraftF18ARAAF
{
    public AircraftF18A03RAAF()
    {
        Key = "F-18A_03_RAAF";
        YearInService = 2003;
        YearOutOfService = 2004;
        IsUpgraded = true;
        BaseKey = "F-18A_RAAF";
        UpgradeName = "HUG Phase 2.1";
        MissileTypes![1] = "AIM-120C";
        MissileCounts![1] = 6;
        HardpointPositions = F18Curves.EightStations();
        HardpointAngles = F18Curves.EightStationAngles();
        RadarName = "APG-73";
        RadarRange = 83340.0;
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"F-18A_04_RAAF": the Australian Hornet with the British short-range missile; part of the data only.</summary>
public class AircraftF18A04RAAF : AircraftF18A03RAAF
{
    public AircraftF18A04RAAF()
    {
        Key = "F-18A_04_RAAF";
        YearInService = 2004;
        YearOutOfService = 2006;
        RatesFromBase = true;
        BaseKey = "F-18A_03_RAAF";
        UpgradeName = "";
        MissileTypes![0] = "AIM-132";
        RecomputeDerived();
    }
}

/// <summary>"F-18A_06_RAAF": the Australian Hornet on twelve stations; part of the data only.</summary>
public class AircraftF18A06RAAF : AircraftF18A04RAAF
{
    public AircraftF18A06RAAF()
    {
        Key = "F-18A_06_RAAF";
        YearInService = 2006;
        YearOutOfService = 2016;
        BaseKey = "F-18A_04_RAAF";
        UpgradeName = "HUG Phase 2.2";
        SizeFactor = 1.0;
        MissileCounts![1] = 10;
        HardpointPositions = F18Curves.TwelveStations();
        HardpointAngles = F18Curves.TwelveStationAngles();
        AttackSensorQuality = 60.0;
        RecomputeDerived();
    }
}

/// <summary>"F-18A_12_RAAF": the Australian Hornet after the third upgrade phase; part of the data only.</summary>
public class AircraftF18A12RAAF : AircraftF18A06RAAF
{
    public AircraftF18A12RAAF()
    {
        Key = "F-18A_12_RAAF";
        YearInService = 2012;
        BaseKey = "F-18A_06_RAAF";
        UpgradeName = "HUG Phase 2.3";
        AttackSensorQuality = 80.0;
        RecomputeDerived();
    }
}

/// <summary>"F-18A_16_RAAF": the last Australian Hornet standard; part of the data only.</summary>
public class AircraftF18A16RAAF : AircraftF18A12RAAF
{
    public AircraftF18A16RAAF()
    {
        Key = "F-18A_16_RAAF";
        YearInService = 2016;
        YearOutOfService = 2023;
        RatesFromBase = true;
        BaseKey = "F-18A_12_RAAF";
        UpgradeName = "";
        MissileTypes![1] = "AIM-120D";
        RecomputeDerived();
    }
}
