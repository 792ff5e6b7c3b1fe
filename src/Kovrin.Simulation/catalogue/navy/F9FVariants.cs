using Kovrin.Math;

namespace Kovrin;

/// <summary>"F9F2_MC": the "F9F2" in Marine Corps service.</summary>
public class AircraftF9F2MC : AircraftF9F2
{
    public AircraftF9F2MC()
    {
        Key = "F9F2_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F9F5_MC": the "F9F5" in Marine Corps service.</summary>
public class AircraftF9F5MC : AircraftF9F5
{
    public AircraftF9F5MC()
    {
        Key = "F9F5_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F9F8_56": the "F9F8" wired for four "AIM-9B" in 1956.</summary>
public class AircraftF9F856 : AircraftF9F8
{
    public AircraftF9F856()
    {
        Key = "F9F8_56";
        YearInService = 1956;
        YearOutOfService = 1959;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "F9F8";
        SizeFactor = 1.2;
        MissileTypes = ["AIM-9B"];
        MissileCounts = [4];
        HardpointPositions = [
            new(-2.95, -0.533, -0.747), new(2.95, -0.533, -0.747),
            new(-2.436, -0.126, -0.759), new(2.436, -0.126, -0.759),
        ];
        ExtraMass = 112.0;
        RecomputeDerived();
    }
}

/// <summary>"F9F8_56_MC": the "F9F8_56" in Marine Corps service from 1957, listed as an aircraft of its own rather than an upgrade.</summary>
public class AircraftF9F856MC : AircraftF9F856
{
    public AircraftF9F856MC()
    {
        Key = "F9F8_56_MC";
        DisplayName = "F9F-8 (F-9J) Cougar";
        AltDesignationName = "F9F-8 Cougar";
        Nation = AirForce.USMC;
        YearInService = 1957;
        YearOutOfService = 1959;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
    }
}
