using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// One kind of ground unit: a gun vehicle, a missile launcher or an unarmed unit. A mission's
/// ground units bring their definitions; <see cref="Finalize"/> runs once after the data is filled
/// and the record is read-only from then on. Angles are entered in degrees (radians after
/// <see cref="Finalize"/>), distances in metres, times in seconds; positions are body axes (x right,
/// y forward, z up).
/// </summary>
public class GroundVehicleDefinition : VehicleDefinition
{
    // Carried values that no operation reads.
    public double ExtraA = 20.0;
    public double ExtraB = 4.0;

    /// <summary>Mass given to the unit's rigid body, kg.</summary>
    public double EmptyMass = 10000.0;

    /// <summary>Carried; no operation reads it.</summary>
    public string DestroyedEventName = "VehicleDestroyed";

    /// <summary>
    /// Armour against gun hits: the hit code counts a hit as 100 for class 0 (and any class but 1
    /// and 2), 3 × the gun's calibre in mm for class 1 and half the calibre for class 2.
    /// </summary>
    public int ArmourClass;

    public byte ExtraFlag;
    public double ExtraC, ExtraD, ExtraE, ExtraF, ExtraG, ExtraH;

    /// <summary>The gun engages only targets nearer than this, m.</summary>
    public double GunMaxRange;
    /// <summary>The launcher engages only targets nearer than this, m.</summary>
    public double LauncherMaxRange;
    /// <summary>A launch needs the target farther than half of this, m.</summary>
    public double LaunchMinRangeBase;
    public double ExtraI;
    /// <summary>A launch needs the lead-corrected aim vector's height below this, m.</summary>
    public double LaunchMaxHeight;

    /// <summary>Turret pitch rate, deg/s (rad/s once finalised); 0 or less: the turret never pitches.</summary>
    public double ElevationRate;
    public double MaxElevation;
    public double MinElevation;
    /// <summary>Pitch of the turret at rest.</summary>
    public double RestPitch;
    /// <summary>Turret yaw rate, deg/s (rad/s once finalised); 0 or less: the turret never turns.</summary>
    public double TraverseRate;
    public double TraverseMaxYaw;
    /// <summary>Lower yaw limit; equal limits mean an unlimited traverse.</summary>
    public double TraverseMinYaw;
    /// <summary>Yaw of the turret at rest.</summary>
    public double RestYaw;

    /// <summary>Start (plus the crew's skill) of the gun's drop-compensation counter.</summary>
    public int GunErrorBase;
    /// <summary>Start (plus the crew's skill) of the gun's lead counter.</summary>
    public int GunLeadBase;

    /// <summary>Launcher: time after a launch before it may track again, s.</summary>
    public double ReloadTime;
    /// <summary>Launcher: delay after creation before it first tracks, s.</summary>
    public double LauncherStartDelay;
    /// <summary>
    /// Fixed rails: when set, launches are limited to the number of <see cref="RailPositions"/> and
    /// the turret goes back to rest whenever the launcher is not about to launch.
    /// </summary>
    public string? RailSetName;
    public bool ExtraFlag2;

    /// <summary>The launcher's missile in the missile registry; null: no launcher.</summary>
    public string? MissileKey;
    /// <summary>Launch points, one per rail (offsets from the elevation pivot once finalised).</summary>
    public Vector3D[]? RailPositions;
    /// <summary>The ground object applies one extra set-up step to each missile it launches.</summary>
    public bool MissileSetupFlag;
    /// <summary>The vehicle's gun in the gun registry; null: no gun.</summary>
    public string? GunKey;
    /// <summary>Muzzle points (offsets from the elevation pivot once finalised).</summary>
    public Vector3D[]? GunPositions;
    /// <summary>Turret traverse pivot.</summary>
    public Vector3D TurretPivot;
    /// <summary>Elevation pivot (an offset from the traverse pivot once finalised).</summary>
    public Vector3D WeaponPivot;

    /// <summary>Radar range, m; 0: no radar. The unit detects aircraft nearer than this.</summary>
    public double SensorRange;
    /// <summary>
    /// Height above ground, m, below which the radar's detection range shrinks in proportion; 0: no
    /// floor, the range holds at every height.
    /// </summary>
    public double RadarFloor;
    /// <summary>Damage the unit takes before it is destroyed.</summary>
    public double DamageCapacity = 100.0;
    /// <summary>Null: the launcher is enabled at set-up; otherwise only through a leader unit.</summary>
    public string? RadarLinkName;
    public int ExtraCount = 1;
    public double ExtraJ = 50.0;
    /// <summary>The launcher fires only while fewer of its missiles are in flight.</summary>
    public int MaxMissilesInFlight = 1;
    /// <summary>Half-angle about the turret's axis within which the aim must lie for a launch, deg (kept in degrees).</summary>
    public double LaunchConeAngle;

    // Derived by Finalize.
    /// <summary>A mount-point array is present.</summary>
    public bool HasWeaponMounts;
    /// <summary>The traverse has stops (its limits differ).</summary>
    public bool YawLimited;
    public GunDefinition? Gun;
    public MissileDefinition? Missile;
    public double LaunchConeCosine;

    /// <summary>True once <see cref="Finalize"/> has run.</summary>
    public bool IsFinalized { get; private set; }

    public GroundVehicleDefinition()
        : base(VehicleKind.GroundVehicle)
    {
        BoundingRadius = 10.0;
    }

#pragma warning disable CS0465 // the record's finishing step keeps the catalogue's name
    /// <summary>
    /// Derives the computed fields: mount points relative to the elevation pivot and that pivot
    /// relative to the traverse pivot, angles in radians with the lower yaw stop below the upper,
    /// the gun and missile, and the launch-cone cosine. Runs once; later calls change nothing, as
    /// a second pass would shift the pivots and convert the angles again.
    /// </summary>
    public void Finalize()
#pragma warning restore CS0465
    {
        if (IsFinalized)
            return;
        IsFinalized = true;

        // Shifted copies, so an array the caller shares with another definition is left as it is.
        if (RailPositions != null)
        {
            HasWeaponMounts = true;
            RailPositions = Shifted(RailPositions, WeaponPivot);
        }
        if (GunPositions != null)
        {
            HasWeaponMounts = true;
            GunPositions = Shifted(GunPositions, WeaponPivot);
        }
        if (HasWeaponMounts)
            WeaponPivot -= TurretPivot;

        ElevationRate *= Angle.deg2Rad;
        MaxElevation *= Angle.deg2Rad;
        MinElevation *= Angle.deg2Rad;
        RestPitch *= Angle.deg2Rad;
        TraverseRate *= Angle.deg2Rad;
        TraverseMaxYaw *= Angle.deg2Rad;
        TraverseMinYaw *= Angle.deg2Rad;
        RestYaw *= Angle.deg2Rad;

        YawLimited = TraverseMaxYaw != TraverseMinYaw;
        if (TraverseMaxYaw < TraverseMinYaw)
            TraverseMinYaw -= Angle.twoPi;

        if (MissileKey != null)
            Missile = MissileRegistry.FindByName(MissileKey);
        if (GunKey != null)
            Gun = GunRegistry.FindByName(GunKey);

        LaunchConeCosine = System.Math.Cos(LaunchConeAngle * Angle.deg2Rad);
    }

    private static Vector3D[] Shifted(Vector3D[] points, Vector3D origin)
    {
        var shifted = new Vector3D[points.Length];
        for (int i = 0; i < points.Length; i++)
            shifted[i] = points[i] - origin;
        return shifted;
    }
}
