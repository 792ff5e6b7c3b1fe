namespace Kovrin;

/// <summary>"FJ3_MC": the "FJ3" in Marine Corps service.</summary>
public class AircraftFJ3MC : AircraftFJ3
{
    public AircraftFJ3MC()
    {
        Key = "FJ3_MC";
        Nation = AirForce.USMC;
    }
}

/// <summary>"FJ3M_MC": the "FJ3M" in Marine Corps service, with its Sidewinders.</summary>
public class AircraftFJ3MMC : AircraftFJ3M
{
    public AircraftFJ3MMC()
    {
        Key = "FJ3M_MC";
        Nation = AirForce.USMC;
    }
}
