namespace Kovrin;

/// <summary>"F2H2_MC": the "F2H2" in Marine Corps service.</summary>
public class AircraftF2H2MC : AircraftF2H2
{
    public AircraftF2H2MC()
    {
        Key = "F2H2_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F2H3_56": the "F2H3" wired for two "AIM-9B" in 1956.</summary>
public class AircraftF2H356 : AircraftF2H3
{
    public AircraftF2H356()
    {
        Key = "F2H3_56";
        YearInService = 1956;
        YearOutOfService = 1957;
        Prevalence = 1;
        IsUpgraded = true;
        BaseKey = "F2H3";
        F2HCurves.FitSidewinders(this);
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>"F2H4_MC": the "F2H4" in Marine Corps service.</summary>
public class AircraftF2H4MC : AircraftF2H4
{
    public AircraftF2H4MC()
    {
        Key = "F2H4_MC";
        Nation = AirForce.USMC;
        // Shown with a model of its own, not the "F2H3" one.
        ModelKey = "";
    }
}

/// <summary>"F2H4_56": the "F2H4" wired for two "AIM-9B" in 1956.</summary>
public class AircraftF2H456 : AircraftF2H4
{
    public AircraftF2H456()
    {
        Key = "F2H4_56";
        ModelKey = "F2H3_56";
        YearInService = 1956;
        YearOutOfService = 1958;
        Prevalence = 1;
        IsUpgraded = true;
        BaseKey = "F2H4";
        F2HCurves.FitSidewinders(this);
        RecomputeDerived();
    }
}

/// <summary>"F2H4_56_MC": the "F2H4_56" in Marine Corps service.</summary>
public class AircraftF2H456MC : AircraftF2H456
{
    public AircraftF2H456MC()
    {
        Key = "F2H4_56_MC";
        Nation = AirForce.USMC;
        // An upgrade of the Marine Corps "F2H4_MC", shown with a model of its own.
        ModelKey = "";
        BaseKey = "F2H4_MC";
    }
}
