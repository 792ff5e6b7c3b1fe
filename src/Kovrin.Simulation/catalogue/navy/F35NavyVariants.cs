namespace Kovrin;

/// <summary>"F-35B_16": the "F-35B" standard of 2016 with the later AMRAAM.</summary>
public class AircraftF35B16 : AircraftF35B
{
    public AircraftF35B16()
    {
        Key = "F-35B_16";
        YearInService = 2016;
        YearOutOfService = 2050;
        Prevalence = 3;
        ModelKey = "F-35B";
        IsUpgraded = true;
        BaseKey = "F-35B";
        SizeFactor = 1.0;
        MissileTypes![1] = "AIM-120D";
        RecomputeDerived();
    }
}

/// <summary>"F-35B_20": the "F-35B" standard of 2020 with six AMRAAM in the bays.</summary>
public class AircraftF35B20 : AircraftF35B16
{
    public AircraftF35B20()
    {
        Key = "F-35B_20";
        YearInService = 2020;
        BaseKey = "F-35B_16";
        MissileCounts![1] = 6;
        HardpointPositions = F35NavyCurves.EightStations(outerStation: 4.923);
        HardpointAngles = F35NavyCurves.EightStationAngles();
        InternalBayStations = F35NavyCurves.BayOfEightStations();
        AttackSensorQuality = 95.0;
        RecomputeDerived();
    }
}

/// <summary>"F-35B_RAF": the British Lightning II with its own short-range missile.</summary>
public class AircraftF35BRAF : AircraftF35B16
{
    public AircraftF35BRAF()
    {
        Key = "F-35B_RAF";
        DisplayName = "Lightning II GR.1";
        Nation = AirForce.RAF;
        YearInService = 2018;
        Prevalence = 2;
        ModelKey = "F-35B_RAF";
        IsUpgraded = false;
        BaseKey = "";
        PrototypeYear = 2006;
        MissileTypes = ["AIM-132"];
        MissileCounts = [6];
        StationFlags = [true, true, false, false, false, false];
        RecomputeDerived();
    }
}

/// <summary>"F-35B_RAF_20": the British Lightning II of 2020 with the long-range ramjet missile.</summary>
public class AircraftF35BRAF20 : AircraftF35BRAF
{
    public AircraftF35BRAF20()
    {
        Key = "F-35B_RAF_20";
        YearInService = 2020;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-35B_RAF";
        MissileTypes = ["AIM-132", "Meteor"];
        MissileCounts = [2, 4];
        RecomputeDerived();
    }
}

/// <summary>"F-35B_RAF_24": the British Lightning II on eight stations; part of the data, built by no registry group.</summary>
public class AircraftF35BRAF24 : AircraftF35BRAF
{
    public AircraftF35BRAF24()
    {
        Key = "F-35B_RAF_24";
        YearInService = 2020;
        Prevalence = 3;
        IsUpgraded = true;
        BaseKey = "F-35B_RAF_20";
        MissileTypes = ["AIM-132", "Meteor"];
        MissileCounts = [2, 6];
        HardpointPositions = F35NavyCurves.EightStations(outerStation: 4.923);
        HardpointAngles = F35NavyCurves.EightStationAngles();
        InternalBayStations = F35NavyCurves.BayOfEightStations();
        AttackSensorQuality = 95.0;
        RecomputeDerived();
    }
}

/// <summary>"F-35C_MC": the Marine Corps copy of "F-35C", keeping its derived values.</summary>
public class AircraftF35CMC : AircraftF35C
{
    public AircraftF35CMC()
    {
        Key = "F-35C_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-35C_MC";
    }
}

/// <summary>"F-35C_20": the "F-35C" standard of 2020 with six AMRAAM in the bays.</summary>
public class AircraftF35C20 : AircraftF35C
{
    public AircraftF35C20()
    {
        Key = "F-35C_20";
        YearInService = 2020;
        ModelKey = "F-35C";
        IsUpgraded = true;
        BaseKey = "F-35C";
        SizeFactor = 1.0;
        MissileCounts![1] = 6;
        HardpointPositions = F35NavyCurves.EightStations(outerStation: 5.423);
        HardpointAngles = F35NavyCurves.EightStationAngles();
        InternalBayStations = F35NavyCurves.BayOfEightStations();
        AttackSensorQuality = 95.0;
        RecomputeDerived();
    }
}

/// <summary>"F-35C_20_MC": the Marine Corps copy of "F-35C_20", keeping its derived values.</summary>
public class AircraftF35C20MC : AircraftF35C20
{
    public AircraftF35C20MC()
    {
        Key = "F-35C_20_MC";
        Nation = AirForce.USMC;
        ModelKey = "F-35C_MC";
        BaseKey = "F-35C_MC";
    }
}
