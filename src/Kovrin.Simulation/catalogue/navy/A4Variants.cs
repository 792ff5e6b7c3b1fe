namespace Kovrin;

/// <summary>"A-4A_aa": the "A-4A" with its ground-attack stores off, flying on its guns alone.</summary>
public class AircraftA4AAa : AircraftA4A
{
    public AircraftA4AAa()
    {
        Key = "A-4A_aa";
        // Ground-attack stores off; clearing the rockets also drops their extra store mass.
        ClearMissiles();
        ClearRockets();
        RecomputeDerived();
    }
}

/// <summary>"A-4A_aa_MC": the Marine Corps copy of "A-4A_aa", keeping its derived values.</summary>
public class AircraftA4AAaMC : AircraftA4AAa
{
    public AircraftA4AAaMC()
    {
        Key = "A-4A_aa_MC";
        DisplayName = "A4D-1 (A-4A) Skyhawk";
        Nation = AirForce.USMC;
        YearInService = 1957;
        AltDesignationName = "A4D-1 Skyhawk";
    }
}

/// <summary>"A-4B_aa": the "A-4B" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4BAa : AircraftA4B
{
    public AircraftA4BAa()
    {
        Key = "A-4B_aa";
        FitAirToAir("AIM-9B", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4B_aa_MC": the Marine Corps copy of "A-4B_aa", keeping its derived values.</summary>
public class AircraftA4BAaMC : AircraftA4BAa
{
    public AircraftA4BAaMC()
    {
        Key = "A-4B_aa_MC";
        Nation = AirForce.USMC;
        YearInService = 1958;
    }
}

/// <summary>"A-4B_65_aa": the "A-4B_65" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4B65Aa : AircraftA4B65
{
    public AircraftA4B65Aa()
    {
        Key = "A-4B_65_aa";
        BaseKey = "A-4B_aa";
        FitAirToAir("AIM-9B", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4B_65_aa_MC": the Marine Corps copy of "A-4B_65_aa", keeping its derived values.</summary>
public class AircraftA4B65AaMC : AircraftA4B65Aa
{
    public AircraftA4B65AaMC()
    {
        Key = "A-4B_65_aa_MC";
        Nation = AirForce.USMC;
        BaseKey = "A-4B_aa_MC";
    }
}

/// <summary>"A-4C_aa": the "A-4C" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4CAa : AircraftA4C
{
    public AircraftA4CAa()
    {
        Key = "A-4C_aa";
        FitAirToAir("AIM-9B", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4C_aa_MC": the Marine Corps copy of "A-4C_aa", keeping its derived values.</summary>
public class AircraftA4CAaMC : AircraftA4CAa
{
    public AircraftA4CAaMC()
    {
        Key = "A-4C_aa_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"A-4C_65_aa": the "A-4C_65" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4C65Aa : AircraftA4C65
{
    public AircraftA4C65Aa()
    {
        Key = "A-4C_65_aa";
        BaseKey = "A-4C_aa";
        FitAirToAir("AIM-9B", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4C_65_aa_MC": the Marine Corps copy of "A-4C_65_aa", keeping its derived values.</summary>
public class AircraftA4C65AaMC : AircraftA4C65Aa
{
    public AircraftA4C65AaMC()
    {
        Key = "A-4C_65_aa_MC";
        Nation = AirForce.USMC;
        BaseKey = "A-4C_aa_MC";
    }
}

/// <summary>"A-4E_aa": the "A-4E" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4EAa : AircraftA4E
{
    public AircraftA4EAa()
    {
        Key = "A-4E_aa";
        FitAirToAir("AIM-9B", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4E_aa_MC": the Marine Corps copy of "A-4E_aa", keeping its derived values.</summary>
public class AircraftA4EAaMC : AircraftA4EAa
{
    public AircraftA4EAaMC()
    {
        Key = "A-4E_aa_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"A-4E_65_aa": the "A-4E_65" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4E65Aa : AircraftA4E65
{
    public AircraftA4E65Aa()
    {
        Key = "A-4E_65_aa";
        BaseKey = "A-4E_aa";
        FitAirToAir("AIM-9B", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4E_65_aa_MC": the Marine Corps copy of "A-4E_65_aa", keeping its derived values.</summary>
public class AircraftA4E65AaMC : AircraftA4E65Aa
{
    public AircraftA4E65AaMC()
    {
        Key = "A-4E_65_aa_MC";
        Nation = AirForce.USMC;
        BaseKey = "A-4E_aa_MC";
    }
}

/// <summary>"A-4E_67_aa": the "A-4E_67" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4E67Aa : AircraftA4E67
{
    public AircraftA4E67Aa()
    {
        Key = "A-4E_67_aa";
        BaseKey = "A-4E_65_aa";
        FitAirToAir("AIM-9D", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4E_67_aa_MC": the Marine Corps copy of "A-4E_67_aa", keeping its derived values.</summary>
public class AircraftA4E67AaMC : AircraftA4E67Aa
{
    public AircraftA4E67AaMC()
    {
        Key = "A-4E_67_aa_MC";
        Nation = AirForce.USMC;
        BaseKey = "A-4E_65_aa_MC";
    }
}

/// <summary>"A-4F_aa": the "A-4F" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4FAa : AircraftA4F
{
    public AircraftA4FAa()
    {
        Key = "A-4F_aa";
        FitAirToAir("AIM-9D", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4F_aa_MC": the Marine Corps copy of "A-4F_aa", keeping its derived values.</summary>
public class AircraftA4FAaMC : AircraftA4FAa
{
    public AircraftA4FAaMC()
    {
        Key = "A-4F_aa_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"A-4F_74_aa": the "A-4F_74" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4F74Aa : AircraftA4F74
{
    public AircraftA4F74Aa()
    {
        Key = "A-4F_74_aa";
        BaseKey = "A-4F_aa";
        FitAirToAir("AIM-9H", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4F_74_aa_MC": the Marine Corps copy of "A-4F_74_aa", keeping its derived values.</summary>
public class AircraftA4F74AaMC : AircraftA4F74Aa
{
    public AircraftA4F74AaMC()
    {
        Key = "A-4F_74_aa_MC";
        Nation = AirForce.USMC;
        BaseKey = "A-4F_aa_MC";
    }
}

/// <summary>"A-4M_aa": the "A-4M" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4MAa : AircraftA4M
{
    public AircraftA4MAa()
    {
        Key = "A-4M_aa";
        ModelKey = "A-4M_71_aa";
        FitAirToAir("AIM-9G", 2, A4Curves.TwoSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4M_74_aa": the "A-4M_74" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4M74Aa : AircraftA4M74
{
    public AircraftA4M74Aa()
    {
        Key = "A-4M_74_aa";
        BaseKey = "A-4M_aa";
        FitAirToAir("AIM-9H", 4, A4Curves.FourSidewinderRails());
        RecomputeDerived();
    }
}

/// <summary>"A-4M_78_aa": the "A-4M_77" with its ground-attack stores off and Sidewinders on.</summary>
public class AircraftA4M78Aa : AircraftA4M77
{
    public AircraftA4M78Aa()
    {
        Key = "A-4M_78_aa";
        YearInService = 1978;
        BaseKey = "A-4M_74_aa";
        TypeFlagB = true;
        FitAirToAir("AIM-9L", 4, A4Curves.FourSidewinderRails());
        RecomputeDerived();
    }
}
