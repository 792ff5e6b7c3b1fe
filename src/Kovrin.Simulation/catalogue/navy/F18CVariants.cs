namespace Kovrin;

/// <summary>"F-18C_MC": the Marine Corps copy of "F-18C", keeping its derived values.</summary>
public class AircraftF18CMC : AircraftF18C
{
    public AircraftF18CMC()
    {
        Key = "F-18C_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-18C_MC";
    }
}

/// <summary>"F-18D_MC": the Marine Corps two-seat "F-18D" built on "F-18C".</summary>
public class AircraftF18DMC : AircraftF18C
{
    public AircraftF18DMC()
    {
        Key = "F-18D_MC";
        DisplayName = "F/A-18D Hornet";
        Nation = AirForce.USMC;
        YearInService = 1989;
        Prevalence = 1;
        ModelKey = "F-18D_MC";
        UpgradeName = "Night Attack Hornet";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18C_92_MC": the Marine Corps copy of "F-18C_92", keeping its derived values.</summary>
public class AircraftF18C92MC : AircraftF18C92
{
    public AircraftF18C92MC()
    {
        Key = "F-18C_92_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-18C_MC";
        BaseKey = "F-18C_MC";
    }
}

/// <summary>"F-18D_92_MC": the Marine Corps two-seat "F-18D" built on "F-18C_92".</summary>
public class AircraftF18D92MC : AircraftF18C92
{
    public AircraftF18D92MC()
    {
        Key = "F-18D_92_MC";
        DisplayName = "F/A-18D Hornet";
        Nation = AirForce.USMC;
        Prevalence = 1;
        ModelKey = "F-18D_MC";
        BaseKey = "F-18D_MC";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18C_94": the "F-18C" standard of 1994 with the later radar and AMRAAM.</summary>
public class AircraftF18C94 : AircraftF18C92
{
    public AircraftF18C94()
    {
        Key = "F-18C_94";
        YearInService = 1994;
        YearOutOfService = 1999;
        BaseKey = "F-18C_92";
        MissileTypes![1] = "AIM-120B";
        RadarName = "APG-73";
        RadarRange = 83340.0;
        RecomputeDerived();
    }
}

/// <summary>"F-18C_94_MC": the Marine Corps copy of "F-18C_94", keeping its derived values.</summary>
public class AircraftF18C94MC : AircraftF18C94
{
    public AircraftF18C94MC()
    {
        Key = "F-18C_94_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-18C_MC";
        BaseKey = "F-18C_92_MC";
    }
}

/// <summary>"F-18D_94_MC": the Marine Corps two-seat "F-18D" built on "F-18C_94".</summary>
public class AircraftF18D94MC : AircraftF18C94
{
    public AircraftF18D94MC()
    {
        Key = "F-18D_94_MC";
        DisplayName = "F/A-18D Hornet";
        Nation = AirForce.USMC;
        Prevalence = 1;
        ModelKey = "F-18D_MC";
        BaseKey = "F-18D_92_MC";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18C_99": the "F-18C" standard of 1999 on eight stations.</summary>
public class AircraftF18C99 : AircraftF18C94
{
    public AircraftF18C99()
    {
        Key = "F-18C_99";
        YearInService = 1999;
        YearOutOfService = 2003;
        ModelKey = "F-18C_99";
        RatesFromBase = true;
        BaseKey = "F-18C_94";
        MissileTypes![1] = "AIM-120C";
        MissileCounts![1] = 6;
        HardpointPositions = F18Curves.EightStations();
        HardpointAngles = F18Curves.EightStationAngles();
        RecomputeDerived();
    }
}

/// <summary>"F-18C_99_MC": the Marine Corps copy of "F-18C_99", keeping its derived values.</summary>
public class AircraftF18C99MC : AircraftF18C99
{
    public AircraftF18C99MC()
    {
        Key = "F-18C_99_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-18C_99_MC";
        BaseKey = "F-18C_94_MC";
    }
}

/// <summary>"F-18D_99_MC": the Marine Corps two-seat "F-18D" built on "F-18C_99".</summary>
public class AircraftF18D99MC : AircraftF18C99
{
    public AircraftF18D99MC()
    {
        Key = "F-18D_99_MC";
        DisplayName = "F/A-18D Hornet";
        Nation = AirForce.USMC;
        Prevalence = 1;
        ModelKey = "F-18D_99_MC";
        BaseKey = "F-18D_94_MC";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18C_03": the "F-18C" standard of 2003 with the off-boresight Sidewinder.</summary>
public class AircraftF18C03 : AircraftF18C99
{
    public AircraftF18C03()
    {
        Key = "F-18C_03";
        YearInService = 2003;
        YearOutOfService = 2006;
        BaseKey = "F-18C_99";
        MissileTypes![0] = "AIM-9X";
        RecomputeDerived();
    }
}

/// <summary>"F-18C_03_MC": the Marine Corps copy of "F-18C_03", keeping its derived values.</summary>
public class AircraftF18C03MC : AircraftF18C03
{
    public AircraftF18C03MC()
    {
        Key = "F-18C_03_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-18C_99_MC";
        BaseKey = "F-18C_99_MC";
    }
}

/// <summary>"F-18D_03_MC": the Marine Corps two-seat "F-18D" built on "F-18C_03".</summary>
public class AircraftF18D03MC : AircraftF18C03
{
    public AircraftF18D03MC()
    {
        Key = "F-18D_03_MC";
        DisplayName = "F/A-18D Hornet";
        Nation = AirForce.USMC;
        Prevalence = 1;
        ModelKey = "F-18D_99_MC";
        BaseKey = "F-18D_99_MC";
        // Estimate: the decoy count of the other two-seat "F-18D" standards too.
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18C_06": the "F-18C" standard of 2006 on twelve stations, built on the "F-18C_99" data.</summary>
public class AircraftF18C06 : AircraftF18C99
{
    public AircraftF18C06()
    {
        Key = "F-18C_06";
        YearInService = 2006;
        YearOutOfService = 2016;
        ModelKey = "F-18C_06";
        BaseKey = "F-18C_03";
        MissileTypes = ["AIM-9X", "AIM-120C"];
        MissileCounts = [2, 10];
        HardpointPositions = F18Curves.TwelveStations();
        HardpointAngles = F18Curves.TwelveStationAngles();
        RecomputeDerived();
    }
}

/// <summary>"F-18C_06_MC": the Marine Corps copy of "F-18C_06", keeping its derived values.</summary>
public class AircraftF18C06MC : AircraftF18C06
{
    public AircraftF18C06MC()
    {
        Key = "F-18C_06_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-18C_06_MC";
        BaseKey = "F-18C_03_MC";
    }
}

/// <summary>"F-18D_06_MC": the Marine Corps two-seat "F-18D" built on "F-18C_06".</summary>
public class AircraftF18D06MC : AircraftF18C06
{
    public AircraftF18D06MC()
    {
        Key = "F-18D_06_MC";
        DisplayName = "F/A-18D Hornet";
        Nation = AirForce.USMC;
        Prevalence = 1;
        ModelKey = "F-18D_06_MC";
        BaseKey = "F-18D_03_MC";
        // Estimate: the decoy count of the other two-seat "F-18D" standards too.
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}

/// <summary>"F-18C_15": the last "F-18C" standard, with the later AMRAAM.</summary>
public class AircraftF18C15 : AircraftF18C06
{
    public AircraftF18C15()
    {
        Key = "F-18C_15";
        YearInService = 2015;
        YearOutOfService = 2020;
        BaseKey = "F-18C_06";
        MissileTypes![1] = "AIM-120D";
        RecomputeDerived();
    }
}

/// <summary>"F-18C_15_MC": the Marine Corps copy of "F-18C_15", keeping its derived values.</summary>
public class AircraftF18C15MC : AircraftF18C15
{
    public AircraftF18C15MC()
    {
        Key = "F-18C_15_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-18C_06_MC";
        BaseKey = "F-18C_06_MC";
    }
}

/// <summary>"F-18D_15_MC": the Marine Corps two-seat "F-18D" built on "F-18C_15".</summary>
public class AircraftF18C15_2 : AircraftF18C15
{
    public AircraftF18C15_2()
    {
        Key = "F-18D_15_MC";
        DisplayName = "F/A-18D Hornet";
        Nation = AirForce.USMC;
        Prevalence = 1;
        ModelKey = "F-18D_06_MC";
        BaseKey = "F-18D_06_MC";
        F18Curves.FitSecondSeat(this);
        RecomputeDerived();
    }
}
