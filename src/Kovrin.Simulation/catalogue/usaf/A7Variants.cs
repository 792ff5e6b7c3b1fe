namespace Kovrin;

/// <summary>"A-7D_aa": the "A-7D" with two "AIM-9E-2" on the fuselage rails in place of its rocket pods.</summary>
public class AircraftA7DAa : AircraftA7D
{
    public AircraftA7DAa()
    {
        Key = "A-7D_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9E-2");
        RecomputeDerived();
    }
}

/// <summary>"A-7D_72_aa": the "A-7D_aa" with "AIM-9J" and a stronger jamming pod, an upgrade of it.</summary>
public class AircraftA7D72Aa : AircraftA7DAa
{
    public AircraftA7D72Aa()
    {
        Key = "A-7D_72_aa";
        YearInService = 1972;
        IsUpgraded = true;
        BaseKey = "A-7D_aa";
        AttackSensorQuality = 50.0;
        AttackSensorMass = 285.76;
        MissileTypes![0] = "AIM-9J";
        RecomputeDerived();
    }
}

/// <summary>"A-7D_75_aa": the "A-7D_75" with two "AIM-9J" on the fuselage rails, an upgrade of the "A-7D_72_aa".</summary>
public class AircraftA7D75Aa : AircraftA7D75
{
    public AircraftA7D75Aa()
    {
        Key = "A-7D_75_aa";
        BaseKey = "A-7D_72_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9J");
        RecomputeDerived();
    }
}

/// <summary>"A-7D_78_aa": the "A-7D_78" with two "AIM-9L" on the fuselage rails, an upgrade of the "A-7D_75_aa".</summary>
public class AircraftA7D78Aa : AircraftA7D78
{
    public AircraftA7D78Aa()
    {
        Key = "A-7D_78_aa";
        BaseKey = "A-7D_75_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9L");
        RecomputeDerived();
    }
}
