namespace Kovrin;

/// <summary>"AV-8A_72": the "AV-8A" with the later Sidewinder.</summary>
public class AircraftAV8A72 : AircraftAV8A
{
    public AircraftAV8A72()
    {
        Key = "AV-8A_72";
        ModelKey = "AV-8A";
        YearInService = 1972;
        YearOutOfService = 1978;
        IsUpgraded = true;
        BaseKey = "AV-8A";
        SizeFactor = 1.1;
        MissileTypes![0] = "AIM-9H";
        RecomputeDerived();
    }
}

/// <summary>"AV-8A_78": the "AV-8A" with the all-aspect Sidewinder, an upgrade of "AV-8A_72" rated against it.</summary>
public class AircraftAV8A78 : AircraftAV8A
{
    public AircraftAV8A78()
    {
        Key = "AV-8A_78";
        ModelKey = "AV-8A";
        YearInService = 1978;
        YearOutOfService = 1983;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "AV-8A_72";
        SizeFactor = 1.1;
        MissileTypes![0] = "AIM-9L";
        RecomputeDerived();
    }
}

/// <summary>"AV-8Bp_0": the first "AV-8Bp" standard, four Sidewinders on the outer pylons; it keeps the parent's six station flags.</summary>
public class AircraftAV8Bp0 : AircraftAV8Bp
{
    public AircraftAV8Bp0()
    {
        Key = "AV-8Bp_0";
        YearInService = 1994;
        YearOutOfService = 2003;
        MissileTypes = ["AIM-9M"];
        MissileCounts = [4];
        HardpointPositions = AV8Curves.FourStations();
        RecomputeDerived();
    }
}

/// <summary>"AV-8Bp_03": the "AV-8Bp_0" with the helmet-cued Sidewinder, rated against it.</summary>
public class AircraftAV8Bp03 : AircraftAV8Bp0
{
    public AircraftAV8Bp03()
    {
        Key = "AV-8Bp_03";
        ModelKey = "AV-8Bp_0";
        YearInService = 2003;
        YearOutOfService = 2011;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "AV-8Bp_0";
        MissileTypes![0] = "AIM-9X";
        RecomputeDerived();
    }
}

/// <summary>"AV-8Bp_11": the six-station "AV-8Bp" with the later missiles, an upgrade of "AV-8Bp_03".</summary>
public class AircraftAV8Bp11 : AircraftAV8Bp
{
    public AircraftAV8Bp11()
    {
        Key = "AV-8Bp_11";
        ModelKey = "AV-8Bp";
        YearInService = 2011;
        YearOutOfService = 2016;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "AV-8Bp_03";
        MissileTypes![0] = "AIM-9X";
        MissileTypes[1] = "AIM-120C";
        RecomputeDerived();
    }
}

/// <summary>"AV-8Bp_16": the six-station "AV-8Bp" with the newest missiles, an upgrade of "AV-8Bp_11".</summary>
public class AircraftAV8Bp16 : AircraftAV8Bp
{
    public AircraftAV8Bp16()
    {
        Key = "AV-8Bp_16";
        ModelKey = "AV-8Bp";
        YearInService = 2016;
        YearOutOfService = 2025;
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "AV-8Bp_11";
        MissileTypes![0] = "AIM-9X";
        MissileTypes[1] = "AIM-120D";
        RecomputeDerived();
    }
}
