namespace Kovrin;

/// <summary>"A-6A_aa": the "A-6A" with its ground-attack stores off and four Sidewinders on.</summary>
public class AircraftA6AAa : AircraftA6A
{
    public AircraftA6AAa()
    {
        Key = "A-6A_aa";
        FitAirToAir("AIM-9B", 4, A6Curves.SidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-6A_aa_MC": the Marine Corps copy of "A-6A_aa", keeping its derived values.</summary>
public class AircraftA6AAaMC : AircraftA6AAa
{
    public AircraftA6AAaMC()
    {
        Key = "A-6A_aa_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"A-6E_aa": the "A-6E" with its ground-attack stores off and four Sidewinders on.</summary>
public class AircraftA6EAa : AircraftA6E
{
    public AircraftA6EAa()
    {
        Key = "A-6E_aa";
        FitAirToAir("AIM-9H", 4, A6Curves.SidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-6E_aa_MC": the Marine Corps copy of "A-6E_aa", keeping its derived values.</summary>
public class AircraftA6EAaMC : AircraftA6EAa
{
    public AircraftA6EAaMC()
    {
        Key = "A-6E_aa_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"A-6E_79_aa": the "A-6E_79" with its ground-attack stores off and four Sidewinders on.</summary>
public class AircraftA6E79Aa : AircraftA6E79
{
    public AircraftA6E79Aa()
    {
        Key = "A-6E_79_aa";
        BaseKey = "A-6E_aa";
        FitAirToAir("AIM-9L", 4, A6Curves.SidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-6E_79_aa_MC": the Marine Corps copy of "A-6E_79_aa", keeping its derived values.</summary>
public class AircraftA6E79AaMC : AircraftA6E79Aa
{
    public AircraftA6E79AaMC()
    {
        Key = "A-6E_79_aa_MC";
        Nation = AirForce.USMC;
        BaseKey = "A-6E_aa_MC";
    }
}
