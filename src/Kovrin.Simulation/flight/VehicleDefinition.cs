namespace Kovrin;

/// <summary>Kind of a vehicle definition; the number is what definitions store.</summary>
public enum VehicleKind
{
    Aircraft = 0,
    GroundVehicle = 1,
    Ship = 2,
    Structure = 3,
}

/// <summary>
/// Base record of every catalogue entry that can appear in a mission: identity, service years,
/// how common the type is, and its model. Aircraft and ground vehicles derive from it.
/// </summary>
public class VehicleDefinition
{
    public VehicleKind Kind;

    /// <summary>Unique catalogue key, e.g. "F-100D"; registries compare it ordinally, ignoring case.</summary>
    public string Key = "";

    public string DisplayName = "";

    /// <summary>Owning air arm.</summary>
    public AirForce Nation;

    /// <summary>First year the entry is available.</summary>
    public int YearInService = 1962;

    /// <summary>Last year in service; raised to <see cref="YearInService"/> + 4 by the derivation when below it.</summary>
    public int YearOutOfService;

    /// <summary>How common the type is (0-4); 0 keeps it out of random selection.</summary>
    public int Prevalence;

    /// <summary>Key of the entry whose model and paint are shown; empty means this entry's own key.</summary>
    public string ModelKey = "";

    /// <summary>Radius of the vehicle, m; recomputed for aircraft by the derivation.</summary>
    public double BoundingRadius = 2.0;

    /// <summary>Overall rating level, written by the derivation.</summary>
    public int RatingLevel;

    protected VehicleDefinition(VehicleKind kind)
    {
        Kind = kind;
    }

    /// <summary>Weight of this type in a random pick: the square of <see cref="Prevalence"/>.</summary>
    public int SelectionWeight() => Prevalence * Prevalence;

    /// <summary>True when <see cref="Nation"/> is one of the given air arms.</summary>
    public bool IsOperatedBy(IReadOnlyList<AirForce>? airForces)
    {
        if (airForces == null)
            return false;
        for (int i = 0; i < airForces.Count; i++)
        {
            if (airForces[i] == Nation)
                return true;
        }
        return false;
    }
}
