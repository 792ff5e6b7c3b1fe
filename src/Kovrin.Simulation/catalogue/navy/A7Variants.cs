namespace Kovrin;

/// <summary>"A-7A_aa": the "A-7A" armed with two Sidewinders only.</summary>
public class AircraftA7AAa : AircraftA7A
{
    public AircraftA7AAa()
    {
        Key = "A-7A_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9D");
        RecomputeDerived();
    }
}

/// <summary>"A-7B_aa": the "A-7B" armed with two Sidewinders only.</summary>
public class AircraftA7BAa : AircraftA7B
{
    public AircraftA7BAa()
    {
        Key = "A-7B_aa";
        ModelKey = "A-7A_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9G");
        RecomputeDerived();
    }
}

/// <summary>"A-7B_71_aa": the "A-7B_71" armed with two Sidewinders only.</summary>
public class AircraftA7B71Aa : AircraftA7B71
{
    public AircraftA7B71Aa()
    {
        Key = "A-7B_71_aa";
        ModelKey = "A-7A_aa";
        IsUpgraded = true;
        BaseKey = "A-7B_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9G");
        RecomputeDerived();
    }
}

/// <summary>"A-7C_aa": the "A-7C" armed with two Sidewinders only.</summary>
public class AircraftA7CAa : AircraftA7C
{
    public AircraftA7CAa()
    {
        Key = "A-7C_aa";
        ModelKey = "A-7E_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9G");
        RecomputeDerived();
    }
}

/// <summary>"A-7C_71_aa": the "A-7C_71" armed with two Sidewinders only.</summary>
public class AircraftA7C71Aa : AircraftA7C71
{
    public AircraftA7C71Aa()
    {
        Key = "A-7C_71_aa";
        ModelKey = "A-7E_aa";
        IsUpgraded = true;
        BaseKey = "A-7C_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9G");
        RecomputeDerived();
    }
}

/// <summary>"A-7E_aa": the "A-7E" armed with two Sidewinders only.</summary>
public class AircraftA7EAa : AircraftA7E
{
    public AircraftA7EAa()
    {
        Key = "A-7E_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9G");
        RecomputeDerived();
    }
}

/// <summary>"A-7E_74": the "A-7E" kept in service to 1991 with better jamming and more decoys; built only as the parent of "A-7E_74_aa".</summary>
public class AircraftA7E74 : AircraftA7E
{
    public AircraftA7E74()
    {
        Key = "A-7E_74";
        YearInService = 1974;
        YearOutOfService = 1991;
        Prevalence = 4;
        IsUpgraded = true;
        BaseKey = "A-7E";
        // Estimate: jamming strength and decoy count of the 1974 Navy attack standard ("A-4F_74").
        AttackSensorQuality = 50.0;
        RatingCountB = 6;
        RecomputeDerived();
    }
}

/// <summary>"A-7E_74_aa": the "A-7E_74" armed with two Sidewinders only.</summary>
public class AircraftA7E74Aa : AircraftA7E74
{
    public AircraftA7E74Aa()
    {
        Key = "A-7E_74_aa";
        BaseKey = "A-7E_aa";
        A7Curves.FitAirToAirRails(this, "AIM-9H");
        RecomputeDerived();
    }
}
