namespace Kovrin;

/// <summary>"A-10A_aa": the "A-10A" with two "AIM-9J" under the left wing in place of its ground-attack stores.</summary>
public class AircraftA10AAa : AircraftA10A
{
    public AircraftA10AAa()
    {
        Key = "A-10A_aa";
        YearOutOfService = 1978;
        A10Curves.FitAirToAirRails(this, "AIM-9J", leftWing: true);
        RecomputeDerived();
    }
}

/// <summary>"A-10A_78_aa": the "A-10A_78" with two "AIM-9L" under the right wing, an upgrade of the "A-10A_aa".</summary>
public class AircraftA10A78Aa : AircraftA10A78
{
    public AircraftA10A78Aa()
    {
        Key = "A-10A_78_aa";
        YearOutOfService = 1983;
        BaseKey = "A-10A_aa";
        A10Curves.FitAirToAirRails(this, "AIM-9L", leftWing: false);
        RecomputeDerived();
    }
}

/// <summary>"A-10A_83_aa": the "A-10A_78_aa" with "AIM-9M".</summary>
public class AircraftA10A83Aa : AircraftA10A78Aa
{
    public AircraftA10A83Aa()
    {
        Key = "A-10A_83_aa";
        ModelKey = "A-10A_78_aa";
        YearInService = 1983;
        YearOutOfService = 1988;
        BaseKey = "A-10A_78_aa";
        SizeFactor = 1.7999999999999998;
        MissileTypes![0] = "AIM-9M";
        RecomputeDerived();
    }
}

/// <summary>
/// "A-10C": the "A-10A_78" airframe with "AGM-65H", an entry of its own rather than an upgrade.
/// Built only as a parent.
/// </summary>
public class AircraftA10C : AircraftA10A78
{
    public AircraftA10C()
    {
        Key = "A-10C";
        DisplayName = "A-10C Thunderbolt II";
        YearInService = 2007;
        YearOutOfService = 2028;
        Prevalence = 2;
        IsUpgraded = false;
        BaseKey = "";
        SizeFactor = 1.7999999999999998;
        MissileTypes![0] = "AGM-65H";
        AttackSensorQuality = 70.0;
        AttackSensorMass = 285.76;
        RecomputeDerived();
    }
}

/// <summary>"A-10C_aa": the "A-10C" with two "AIM-9X" under the right wing.</summary>
public class AircraftA10CAa : AircraftA10C
{
    public AircraftA10CAa()
    {
        Key = "A-10C_aa";
        A10Curves.FitAirToAirRails(this, "AIM-9X", leftWing: false);
        RecomputeDerived();
    }
}
