namespace Kovrin;

/// <summary>"MiG-15_51": the "MiG-15" with an NR-23 gun pair from 1951, an upgrade of it.</summary>
public class AircraftMiG1551 : AircraftMiG15
{
    public AircraftMiG1551()
    {
        Key = "MiG-15_51";
        YearInService = 1951;
        YearOutOfService = 1955;
        Prevalence = 3;
        IsUpgraded = true;
        BaseKey = "MiG-15";
        SizeFactor = 1.1;
        GunTypes![1] = "23MM_NR23";
        RecomputeDerived();
    }
}

/// <summary>"MiG-15_51_NK": the "MiG-15_51" in North Korean service, an upgrade of "MiG-15_NK".</summary>
public class AircraftMiG1551NK : AircraftMiG1551
{
    public AircraftMiG1551NK()
    {
        Key = "MiG-15_51_NK";
        Nation = AirForce.NKOREA;
        YearInService = 1951;
        YearOutOfService = 1954;
        Prevalence = 2;
        BaseKey = "MiG-15_NK";
    }
}

/// <summary>"MiG-15_NK": the "MiG-15" in North Korean service.</summary>
public class AircraftMiG15NK : AircraftMiG15
{
    public AircraftMiG15NK()
    {
        Key = "MiG-15_NK";
        Nation = AirForce.NKOREA;
        YearInService = 1950;
        YearOutOfService = 1952;
        Prevalence = 2;
    }
}

/// <summary>"J-2": the "MiG-15" in Chinese service.</summary>
public class AircraftJ2 : AircraftMiG15
{
    public AircraftJ2()
    {
        Key = "J-2";
        DisplayName = "J-2 'Fagot-A'";
        Nation = AirForce.CHINA;
        YearInService = 1950;
        YearOutOfService = 1963;
        Prevalence = 3;
    }
}

/// <summary>"MiG-15bis_51": the "MiG-15bis" with an NR-23 gun pair from 1951, an upgrade of it.</summary>
public class AircraftMiG15bis51 : AircraftMiG15bis
{
    public AircraftMiG15bis51()
    {
        Key = "MiG-15bis_51";
        YearInService = 1951;
        YearOutOfService = 1957;
        Prevalence = 4;
        IsUpgraded = true;
        BaseKey = "MiG-15bis";
        SizeFactor = 1.2;
        GunTypes![1] = "23MM_NR23";
        RecomputeDerived();
    }
}

/// <summary>"MiG-15bis_EG": the "MiG-15bis_51" in Egyptian service.</summary>
public class AircraftMiG15bisEG : AircraftMiG15bis51
{
    public AircraftMiG15bisEG()
    {
        Key = "MiG-15bis_EG";
        Nation = AirForce.EGYPT_OLD;
        YearInService = 1955;
        YearOutOfService = 1958;
        Prevalence = 3;
        IsUpgraded = false;
        BaseKey = "";
    }
}

/// <summary>"J-2bis": the "MiG-15bis_51" in Chinese service.</summary>
public class AircraftJ2bis : AircraftMiG15bis51
{
    public AircraftJ2bis()
    {
        Key = "J-2bis";
        DisplayName = "J-2 'Fagot-B'";
        Nation = AirForce.CHINA;
        YearInService = 1952;
        YearOutOfService = 1965;
        Prevalence = 4;
        IsUpgraded = false;
        BaseKey = "";
    }
}

/// <summary>"MiG-15bis_NK": the "MiG-15bis_51" in North Korean service.</summary>
public class AircraftMiG15bisNK : AircraftMiG15bis51
{
    public AircraftMiG15bisNK()
    {
        Key = "MiG-15bis_NK";
        Nation = AirForce.NKOREA;
        YearInService = 1951;
        YearOutOfService = 1992;
        Prevalence = 3;
        ModelKey = "MiG-15bis_51_NK";
        IsUpgraded = false;
        BaseKey = "";
    }
}
