namespace Kovrin;

/// <summary>"Su-20": the export "Su-17M" of the Egyptian air force, with the gun-ranging radar.</summary>
public class AircraftSu20 : AircraftSu17M
{
    public AircraftSu20()
    {
        Key = "Su-20";
        DisplayName = "Su-20 'Fitter-C'";
        Nation = AirForce.EGYPT;
        YearInService = 1973;
        YearOutOfService = 1977;
        Prevalence = 1;
        FitterCurves.FitForExport(this);
        RecomputeDerived();
    }
}

/// <summary>"Su-20_aa": the "Su-20" with two "AA-2" on the outer wing.</summary>
public class AircraftSu20Aa : AircraftSu20
{
    public AircraftSu20Aa()
    {
        Key = "Su-20_aa";
        FitAirToAir("AA-2", 2, FitterCurves.WingPair());
        RecomputeDerived();
    }
}

/// <summary>"Su-22": the export "Su-17M2" of the Egyptian air force, with the gun-ranging radar.</summary>
public class AircraftSu22 : AircraftSu17M2
{
    public AircraftSu22()
    {
        Key = "Su-22";
        DisplayName = "Su-22 'Fitter-F'";
        Nation = AirForce.EGYPT;
        YearInService = 1977;
        YearOutOfService = 1983;
        Prevalence = 1;
        FitterCurves.FitForExport(this);
        RecomputeDerived();
    }
}

/// <summary>"Su-22_aa": the "Su-22" with two "AA-2D" on the outer wing.</summary>
public class AircraftSu22Aa : AircraftSu22
{
    public AircraftSu22Aa()
    {
        Key = "Su-22_aa";
        FitAirToAir("AA-2D", 2, FitterCurves.WingPair());
        RecomputeDerived();
    }
}

/// <summary>"Su-22_aa_LY": the "Su-22_aa" in Libyan service.</summary>
public class AircraftSu22AaLY : AircraftSu22Aa
{
    public AircraftSu22AaLY()
    {
        Key = "Su-22_aa_LY";
        Nation = AirForce.LIBYA;
        YearInService = 1978;
        YearOutOfService = 2010;
        Prevalence = 2;
    }
}

/// <summary>"Su-22M": the export "Su-17M3" of the Egyptian air force, with the gun-ranging radar.</summary>
public class AircraftSu22M : AircraftSu17M3
{
    public AircraftSu22M()
    {
        Key = "Su-22M";
        DisplayName = "Su-22M 'Fitter-J'";
        Nation = AirForce.EGYPT;
        YearInService = 1979;
        YearOutOfService = 1980;
        Prevalence = 1;
        FitterCurves.FitForExport(this);
        RecomputeDerived();
    }
}

/// <summary>"Su-22M_aa": the "Su-22M" with two "AA-2D" on the outer wing.</summary>
public class AircraftSu22MAa : AircraftSu22M
{
    public AircraftSu22MAa()
    {
        Key = "Su-22M_aa";
        FitAirToAir("AA-2D", 2, FitterCurves.WingPair());
        RecomputeDerived();
    }
}

/// <summary>"Su-22M_aa_LY": the "Su-22M_aa" in Libyan service.</summary>
public class AircraftSu22MAaLY : AircraftSu22MAa
{
    public AircraftSu22MAaLY()
    {
        Key = "Su-22M_aa_LY";
        Nation = AirForce.LIBYA;
        YearInService = 1979;
        YearOutOfService = 2010;
        Prevalence = 1;
    }
}

/// <summary>"Su-17M4_aa": the "Su-17M4" with four "AA-8B" under the fuselage.</summary>
public class AircraftSu17M4Aa : AircraftSu17M4
{
    public AircraftSu17M4Aa()
    {
        Key = "Su-17M4_aa";
        FitAirToAir("AA-8B", 4, FitterCurves.FuselageFour());
        RecomputeDerived();
    }
}

/// <summary>"Su-22M4": the export "Su-17M4" of the Egyptian air force, with the gun-ranging radar.</summary>
public class AircraftSu22M4 : AircraftSu17M4
{
    public AircraftSu22M4()
    {
        Key = "Su-22M4";
        DisplayName = "Su-22M4 'Fitter-K'";
        Nation = AirForce.EGYPT;
        YearInService = 1979;
        YearOutOfService = 1980;
        Prevalence = 1;
        FitterCurves.FitForExport(this);
        RecomputeDerived();
    }
}

/// <summary>"Su-22M4_aa": the "Su-22M4" with four "AA-8B" under the fuselage.</summary>
public class AircraftSu22M4Aa : AircraftSu22M4
{
    public AircraftSu22M4Aa()
    {
        Key = "Su-22M4_aa";
        FitAirToAir("AA-8B", 4, FitterCurves.FuselageFour());
        RecomputeDerived();
    }
}

/// <summary>"Su-22M4_aa_IQ": the "Su-22M4_aa" in Iraqi service.</summary>
public class AircraftSu22M4AaIQ : AircraftSu22M4Aa
{
    public AircraftSu22M4AaIQ()
    {
        Key = "Su-22M4_aa_IQ";
        Nation = AirForce.IRAQ;
        YearInService = 1986;
        YearOutOfService = 1991;
        Prevalence = 2;
    }
}
