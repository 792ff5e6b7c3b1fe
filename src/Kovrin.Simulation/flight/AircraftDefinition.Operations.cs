using Kovrin.Math;

namespace Kovrin;

public partial class AircraftDefinition
{
    /// <summary>
    /// The earlier designation for naval types up to 1961 and Chinese types up to 1989 (the years
    /// the designation systems changed), else <see cref="VehicleDefinition.DisplayName"/>.
    /// </summary>
    public string DisplayNameForYear(int year)
    {
        if (string.IsNullOrEmpty(AltDesignationName))
            return DisplayName;
        bool naval = (Nation == AirForce.USN || Nation == AirForce.USMC) && year <= 1961;
        bool chinese = (Nation == AirForce.CHINA || Nation == AirForce.CHINA_NAVY) && year <= 1989;
        return naval || chinese ? AltDesignationName : DisplayName;
    }

    /// <summary>
    /// True from the first service year on; entries that enter service after 2020 count as
    /// available in every year after 2019.
    /// </summary>
    public bool IsAvailableIn(int year) =>
        year >= YearInService || (year > 2019 && YearInService > 2020);

    /// <summary>Empty mass plus the jamming pod, kg.</summary>
    public double EmptyMassWithEquipment() => EmptyMass + AttackSensorMass;

    /// <summary>Empty wing loading, kg/m².</summary>
    public double WingLoading() => EmptyMassWithEquipment() / WingArea;

    /// <summary>kg.</summary>
    public double GrossMassLessFuel() => GrossMass - InternalFuelMass;

    /// <summary>Empty mass with a quarter of the internal fuel, kg.</summary>
    public double ReserveFuelMass() => EmptyMass + 0.25 * InternalFuelMass;

    public int GunTypeCount() => GunTypes?.Length ?? 0;

    public int MissileTypeCount() => MissileTypes?.Length ?? 0;

    public int TotalGunCount() => Sum(GunCounts);

    public int TotalMissileCount() => Sum(MissileCounts);

    /// <summary>Missiles of station type i; 0 when absent or out of range.</summary>
    public int MissileCountAt(int i) =>
        MissileCounts != null && i >= 0 && i < MissileCounts.Length ? MissileCounts[i] : 0;

    /// <summary>The gun of type slot i, when the slot exists, carries guns and the gun registry knows its key.</summary>
    public GunDefinition? GunAt(int i) =>
        GunTypes != null && i >= 0 && i < GunTypes.Length && GunCountAt(i) > 0 ? FindGun(GunTypes[i]) : null;

    /// <summary>The missile of station type i, when the slot exists, carries missiles and the missile registry knows its key.</summary>
    public MissileDefinition? MissileAt(int i) =>
        MissileTypes != null && i >= 0 && i < MissileTypes.Length && MissileCountAt(i) > 0 ? FindMissile(MissileTypes[i]) : null;

    /// <summary>Drops the missile loadout and its stations.</summary>
    public void ClearMissiles()
    {
        MissileTypes = null;
        MissileCounts = null;
        HardpointPositions = null;
        HardpointAngles = null;
    }

    /// <summary>Drops the rockets and the extra store mass carried with them.</summary>
    public void ClearRockets()
    {
        RocketPodPositions = null;
        RocketType = "";
        RocketCount = 0;
        ExtraMass = 0;
    }

    /// <summary>
    /// The air-to-air fit of an attack type (its "_aa" form): the attack missiles, rockets and
    /// their extra store mass go, and <paramref name="count"/> missiles of one type go on the
    /// given stations. Guns stay.
    /// </summary>
    public void FitAirToAir(string missile, int count, Vector3D[] stations, Angles3D[]? angles = null)
    {
        ClearMissiles();
        ClearRockets();
        MissileTypes = [missile];
        MissileCounts = [count];
        HardpointPositions = stations;
        HardpointAngles = angles;
    }

    /// <summary>
    /// Drops the gun fit, including the rounds of each single gun, so that a new fit never
    /// inherits per-gun rounds that belong to the old one.
    /// </summary>
    public void ClearGuns()
    {
        GunTypes = null;
        GunCounts = null;
        GunPositions = null;
        RoundsPerGun = null;
        HasGunPod = false;
        GunRounds = 0;
    }

    /// <summary>Drops the jamming equipment.</summary>
    public void ClearAttackSensor()
    {
        AttackSensorQuality = 0;
        HasAttackSensor = false;
        AttackSensorMass = 0;
    }

    /// <summary>Static thrust limit of a propeller of diameter d (m) from the engine's power.</summary>
    public void SetPropellerDiameter(double d)
    {
        if (Propeller == null)
            return;
        Propeller.PropellerMaxThrust =
            System.Math.Pow(Propeller.PropellerPower, 0.6667)
            * System.Math.Pow(d * d * System.Math.PI / 4 * 2.45, 0.3333)
            * 0.87;
    }

    private static int Sum(int[]? values)
    {
        if (values == null)
            return 0;
        int sum = 0;
        foreach (int v in values)
            sum += v;
        return sum;
    }
}
