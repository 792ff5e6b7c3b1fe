namespace Kovrin;

/// <summary>"F-8A_MC": the "F-8A" in Marine Corps service.</summary>
public class AircraftF8AMC : AircraftF8A
{
    public AircraftF8AMC()
    {
        Key = "F-8A_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F-8B_MC": the "F-8B" in Marine Corps service.</summary>
public class AircraftF8BMC : AircraftF8B
{
    public AircraftF8BMC()
    {
        Key = "F-8B_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F-8C_MC": the "F-8C" in Marine Corps service.</summary>
public class AircraftF8CMC : AircraftF8C
{
    public AircraftF8CMC()
    {
        Key = "F-8C_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F-8C_66": the "F-8C" after the 1966 rework, with the improved Sidewinder.</summary>
public class AircraftF8C66 : AircraftF8C
{
    public AircraftF8C66()
    {
        Key = "F-8C_66";
        DisplayName = "F-8C Crusader";
        AltDesignationName = "F8U-2 (F-8C) Crusader";
        F8Curves.Rework1966(this, "F-8C");
        RecomputeDerived();
    }
}

/// <summary>"F-8C_66_MC": the "F-8C_66" in Marine Corps service.</summary>
public class AircraftF8C66MC : AircraftF8C66
{
    public AircraftF8C66MC()
    {
        Key = "F-8C_66_MC";
        Nation = AirForce.USMC;
        BaseKey = "F-8C_MC";
    }
}

/// <summary>"F-8D_MC": the "F-8D" in Marine Corps service.</summary>
public class AircraftF8DMC : AircraftF8D
{
    public AircraftF8DMC()
    {
        Key = "F-8D_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F-8D_66": the "F-8D" after the 1966 rework, with the improved Sidewinder.</summary>
public class AircraftF8D66 : AircraftF8D
{
    public AircraftF8D66()
    {
        Key = "F-8D_66";
        DisplayName = "F-8D Crusader";
        AltDesignationName = "F8U-2N (F-8D) Crusader";
        F8Curves.Rework1966(this, "F-8D");
        RecomputeDerived();
    }
}

/// <summary>"F-8D_66_MC": the "F-8D_66" in Marine Corps service.</summary>
public class AircraftF8D66MC : AircraftF8D66
{
    public AircraftF8D66MC()
    {
        Key = "F-8D_66_MC";
        Nation = AirForce.USMC;
        BaseKey = "F-8D_MC";
    }
}

/// <summary>"F-8E_MC": the "F-8E" in Marine Corps service.</summary>
public class AircraftF8EMC : AircraftF8E
{
    public AircraftF8EMC()
    {
        Key = "F-8E_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"F-8E_66": the "F-8E" after the 1966 rework, with the improved Sidewinder.</summary>
public class AircraftF8E66 : AircraftF8E
{
    public AircraftF8E66()
    {
        Key = "F-8E_66";
        F8Curves.Rework1966(this, "F-8E");
        RecomputeDerived();
    }
}

/// <summary>"F-8E_66_MC": the "F-8E_66" in Marine Corps service.</summary>
public class AircraftF8E66MC : AircraftF8E66
{
    public AircraftF8E66MC()
    {
        Key = "F-8E_66_MC";
        Nation = AirForce.USMC;
        BaseKey = "F-8E_MC";
    }
}
