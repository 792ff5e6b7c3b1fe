using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Everything that describes one aircraft type. A catalogue entry is a subclass whose constructor
/// stores its data, builds its tables and ends with <see cref="DerivePerformance"/> (a root) or
/// <see cref="RecomputeDerived"/> (a variant). Fields are public and written directly by entries;
/// the flight model only reads the record once derived.
/// Units are SI; positions are metres in body axes (x right, y forward, z up). Angles the catalogue
/// gives in degrees become radians in the derivation.
/// Values marked "derived" are written by the derivation; catalogue values there are overwritten.
/// </summary>
public partial class AircraftDefinition : VehicleDefinition
{
    // Identity and career flags.

    /// <summary>The registry's year lists skip the entry.</summary>
    public bool IsHidden;

    /// <summary>Earlier-designation display name, e.g. "F4H-1 (F-4B) Phantom II".</summary>
    public string AltDesignationName = "";

    /// <summary>Seats; each counts 90 kg in <see cref="GrossMass"/>.</summary>
    public int CrewCount = 1;

    /// <summary>The entry is an upgrade of <see cref="BaseKey"/>; its price is <see cref="UpgradePrice"/>.</summary>
    public bool IsUpgraded;

    /// <summary>An upgrade with this flag takes its ratings relative to its base entry.</summary>
    public bool RatesFromBase;

    /// <summary>The entry copies another entry for a second operator.</summary>
    public bool IsOperatorCopy;

    /// <summary>Key of the entry copied by an operator copy.</summary>
    public string CopyOfKey = "";

    /// <summary>A foreign operator's variant.</summary>
    public bool IsExportVariant;

    /// <summary>False on attack types; the career's random pick skips them unless admitted.</summary>
    public bool IsFighter = true;

    /// <summary>Experimental or prototype entry; raises the price by a fifth.</summary>
    public bool IsSpecialVariant;

    /// <summary>Key of the entry this upgrade is upgraded from.</summary>
    public string BaseKey = "";

    /// <summary>Airframe lineage, e.g. "F-100".</summary>
    public string AirframeFamily = "";

    /// <summary>Earlier year from which the entry may already appear; -1 when not given.</summary>
    public int PrototypeYear = -1;

    /// <summary>Upgrade programme text, e.g. "MSIP I".</summary>
    public string UpgradeName = "";

    // Scalars: size, handling limits and feature flags.

    /// <summary>Multiplies <see cref="VisualSize"/>.</summary>
    public double SizeFactor = 1.0;

    /// <summary>Armour value, compared with the calibre of guns that hit the aircraft (5-60).</summary>
    public double DamageCapacity = 15.0;

    /// <summary>Size value, m (derived).</summary>
    public double VisualSize;

    /// <summary>Final multiplier of <see cref="PitchDamping"/>.</summary>
    public double PitchDampingScale = 2.0;

    /// <summary>Spare type flag for the mission code, which does not read it; no entry sets it, so it is false throughout.</summary>
    public bool TypeFlagF;

    /// <summary>Interceptor: starts a mission faster and higher, and flies faster under computer control.</summary>
    public bool StartsFast;

    /// <summary>Load factor, g, for which the pitch control power is sized when positive; else <see cref="MaxLoadFactor"/>.</summary>
    public double ControlLoadFactor;

    /// <summary>Equivalent speed, m/s, above which elevator authority falls; raised to at least the corner speed.</summary>
    public double ElevatorFullSpeed;

    /// <summary>Load limit, g, above <see cref="SupersonicMach"/>; not positive means derived from the other limits.</summary>
    public double SupersonicLoadFactor;

    public double SupersonicMach = 1.0;

    /// <summary>Lowest height, m, the computer pilot keeps when flying low.</summary>
    public double AiHeightFloor;

    /// <summary>Scales the rudder's side force and yaw power.</summary>
    public double RudderPowerScale = 1.0;

    /// <summary>Flaps retract between this Mach - 0.1 and this Mach.</summary>
    public double FlapMachLimit = 0.8;

    /// <summary>Fly-by-wire: enables the control-rate limiter.</summary>
    public bool LimitRates;

    /// <summary>Naval type.</summary>
    public bool IsCarrierBased;

    /// <summary>Hover-capable type.</summary>
    public bool IsVtol;

    /// <summary>Spare type flag (thought to mark a radar-warning receiver, which <see cref="RatingCountA"/> carries); no entry sets it and nothing reads it.</summary>
    public bool TypeFlagA;

    /// <summary>Voice warnings and the ground-collision warning of the HUD.</summary>
    public bool TypeFlagB;

    /// <summary>Outside-camera distance, m.</summary>
    public double CameraDistance = 20.0;

    /// <summary>Outside-camera height, m.</summary>
    public double CameraOffset = 4.0;

    /// <summary>Close-view radius, m; made non-negative by the derivation.</summary>
    public double ExtraRadius;

    // Masses and geometry.

    /// <summary>kg.</summary>
    public double EmptyMass = 14058.9;

    /// <summary>kg.</summary>
    public double InternalFuelMass = 14058.9;

    /// <summary>kg m², about the lateral axis at empty mass.</summary>
    public double InertiaPitch = 131911.9;

    /// <summary>kg m², about the forward axis at empty mass.</summary>
    public double InertiaRoll = 26991.7;

    /// <summary>kg m², about the up axis at empty mass.</summary>
    public double InertiaYaw = 150776.1;

    /// <summary>m².</summary>
    public double WingArea = 49.24;

    /// <summary>m.</summary>
    public double WingSpan = 11.79;

    /// <summary>m.</summary>
    public double ReferenceChord = 4.89;

    /// <summary>Overall length, m (the menus' viewer zooms by it); 0 when not given.</summary>
    public double Length;

    /// <summary>g.</summary>
    public double MaxLoadFactor = 8.5;

    /// <summary>m/s, equivalent.</summary>
    public double MaxIndicatedSpeed = 391.18;

    public double MaxMach = 2.145;

    /// <summary>Top Mach without afterburner; not positive or above <see cref="MaxMach"/> becomes it.</summary>
    public double MaxMachDry = 0.98;

    /// <summary>m.</summary>
    public double ServiceCeiling = 17617.4;

    /// <summary>Ceiling without afterburner, m; not positive or above <see cref="ServiceCeiling"/> becomes it.</summary>
    public double DryCeiling;

    // Aerodynamic coefficients: the catalogue gives them non-dimensional, the derivation scales
    // them by wing area, chord and span.

    /// <summary>Lift coefficient at zero angle of attack; negative becomes 0.</summary>
    public double ZeroAlphaLift;

    /// <summary>Lift slope, per rad.</summary>
    public double LiftSlope = 3.0667;

    public double ZeroLiftDrag = 0.0159;
    public double PitchDamping = -13.685;
    public double AlphaRateDamping = -1.263;
    public double SideForce = -0.72;
    public double RollFromSideslip = -0.0467;
    public double RollDamping = -0.181;

    /// <summary>Roll due to yaw rate; clamped to ±0.1 before scaling.</summary>
    public double RollYawCoupling = 0.5;

    /// <summary>Yaw stability; clamped to 0.04-0.1 before scaling.</summary>
    public double DirectionalStability = 0.133;

    public double YawFromRoll = -0.012;
    public double YawDamping = -0.6737;

    /// <summary>Span (Oswald) efficiency of the induced-drag term.</summary>
    public double SpanEfficiency = 0.6;

    /// <summary>Centre of lift behind the reference point, as a fraction of <see cref="ReferenceChord"/>.</summary>
    public double LiftCentreOffset = 0.2;

    /// <summary>Engine response, per s; the throttle channel runs at twice this (doubled by the derivation).</summary>
    public double ThrottleRate = 0.5;

    /// <summary>Pitch channel rate of computer-flown aircraft, per s.</summary>
    public double AiPitchRate = 2.0;

    /// <summary>Roll channel rate of computer-flown aircraft, per s.</summary>
    public double AiRollRate = 4.0;

    /// <summary>Rate of the "_Alpha" animation channel.</summary>
    public double AlphaAnimationRate = 0.2;

    /// <summary>Rate of the "_Mach" (wing sweep) animation channel.</summary>
    public double MachAnimationRate = 0.2;

    /// <summary>Degrees in the catalogue, radians after the derivation.</summary>
    public double MaxAngleOfAttack = 10;

    /// <summary>deg/s.</summary>
    public double MaxRollRate = 100;

    /// <summary>Equivalent speed of full roll authority, m/s; lowered to 0.9 × sea-level speed of sound.</summary>
    public double RollFullSpeed = 200;

    /// <summary>Angle-of-attack gain of full flaps (slats): degrees in the catalogue, radians after the derivation.</summary>
    public double FlapAngleShift;

    /// <summary>Derived.</summary>
    public double PitchRateFactor;

    // Engine.

    public bool HasAfterburner = true;

    /// <summary>Throttle above which the afterburner burns (derived: 0.65 with, 0.75 without afterburner).</summary>
    public double AfterburnerThreshold = 0.7;

    /// <summary>N; default value of <see cref="DryThrustTable"/>.</summary>
    public double MaxDryThrust = 44482.2;

    /// <summary>N; default value of <see cref="AfterburnerThrustTable"/>.</summary>
    public double MaxAfterburnerThrust;

    /// <summary>Vertical lift thrust of hover types, N.</summary>
    public double LiftThrust;

    /// <summary>Present only on propeller types.</summary>
    public PropellerData? Propeller;

    public bool HasSpeedBrake = true;

    // Control powers (derived).

    public double PitchControlPower;
    public double RollControlPower = 0.0084;
    public double RudderSideForce = 0.0492;
    public double RudderYawPower = -0.043;

    /// <summary>Scales the hover moment gains.</summary>
    public double HoverMassScale = 1.0;

    /// <summary>Extra transonic drag.</summary>
    public double TransonicDragFactor;

    // Curves. Null until created: CreateTables makes the Mach and thrust tables; the Mach-limit
    // tables are created by the entries that have them.

    /// <summary>Zero-lift drag factor by Mach, step 0.1 from 0.</summary>
    public Table1D? DragRiseTable;

    /// <summary>Lift and pitch-control factor by Mach.</summary>
    public Table1D? LiftMachTable;

    /// <summary>Roll authority by Mach.</summary>
    public Table1D? RollMachTable;

    /// <summary>Roll authority limit by equivalent speed, m/s.</summary>
    public Table1D? RollSpeedTable;

    /// <summary>Afterburner thrust, N, by Mach, step 0.1.</summary>
    public Table1D? AfterburnerThrustTable;

    /// <summary>Dry thrust, N, by Mach, step 0.1.</summary>
    public Table1D? DryThrustTable;

    /// <summary>Thrust factor by altitude, m.</summary>
    public Table1D? ThrustLapseTable;

    /// <summary>Top Mach by altitude, m.</summary>
    public Table1D? MaxMachByAltitude;

    /// <summary>Top Mach without afterburner by altitude, m.</summary>
    public Table1D? MaxMachDryByAltitude;

    // Stores.

    /// <summary>Missile keys of the default loadout, e.g. "AIM-9B".</summary>
    public string[]? MissileTypes;

    /// <summary>Count per <see cref="MissileTypes"/> entry.</summary>
    public int[]? MissileCounts;

    /// <summary>Store station positions.</summary>
    public Vector3D[]? HardpointPositions;

    /// <summary>Store station orientations, degrees.</summary>
    public Angles3D[]? HardpointAngles;

    /// <summary>Carries its weapons in internal bays.</summary>
    public bool IsStealth;

    public int InternalBayCount;

    /// <summary>One entry per station: its bay number (1 to <see cref="InternalBayCount"/>), or -1 for an external station.</summary>
    public int[]? InternalBayStations;

    /// <summary>Bay door open, hold and close times, s.</summary>
    public float BayTime1, BayTime2, BayTime3;

    /// <summary>One flag per station: the store leaves along a rail (overrides the store's own launch mode).</summary>
    public bool[]? StationFlags;

    /// <summary>Pylon models shown under the stores.</summary>
    public bool HasSecondWeaponSet;

    /// <summary>Mount-point names of the second weapon set.</summary>
    public string[]? SecondWeaponTypes;

    /// <summary>Measured mount offsets; the aircraft object writes them once.</summary>
    public Vector3D[]? SecondWeaponPositions;

    /// <summary>Weapon stations shown by the hangar and flown by the stores code; store keys resolved by the registry once built.</summary>
    public StationLayout? StationLayout;

    // Guns and rockets.

    /// <summary>Gun keys, e.g. "20MM_M39".</summary>
    public string[]? GunTypes;

    /// <summary>Guns per <see cref="GunTypes"/> entry.</summary>
    public int[]? GunCounts;

    /// <summary>Muzzle positions.</summary>
    public Vector3D[]? GunPositions;

    /// <summary>Rounds of each single gun, over the types in order, <see cref="GunCounts"/>[i] entries per type.</summary>
    public int[]? RoundsPerGun;

    /// <summary>Total rounds.</summary>
    public int GunRounds;

    /// <summary>The guns are in an external pod.</summary>
    public bool HasGunPod;

    /// <summary>Permits long gun bursts by the computer pilot. Not a radar test: that is <see cref="RadarRange"/> or <see cref="HasRangingRadar"/>.</summary>
    public bool HasRadar = true;

    /// <summary>When positive, the "_Gun" animation opens in this time, s.</summary>
    public float GunOpenTime;

    /// <summary>Closing time of the "_Gun" animation, s.</summary>
    public float GunCloseTime;

    public Vector3D[]? RocketPodPositions;

    /// <summary>Rocket key, e.g. "Rocket_275".</summary>
    public string RocketType = "";

    /// <summary>Rockets per pod.</summary>
    public int RocketCount;

    /// <summary>kg added to <see cref="GrossMass"/>; cleared with the rockets.</summary>
    public double ExtraMass;

    // Sensors and countermeasures.

    /// <summary>Radar type name, e.g. "APG-30A".</summary>
    public string RadarName = "";

    /// <summary>m; 0 = no radar.</summary>
    public double RadarRange;

    /// <summary>Gun-ranging radar only.</summary>
    public bool HasRangingRadar;

    /// <summary>Spare type flag reserved for the F-4B and F-4C entries; none sets it and nothing reads it.</summary>
    public bool TypeFlagC;

    /// <summary>Radar capability level (1-3); above 2 jamming does not shorten its range and look-down is full.</summary>
    public int RadarLevel;

    /// <summary>Radar-warning receiver level: 0 none, 1 tail only, 2 full, 3 with scope.</summary>
    public int RatingCountA;

    /// <summary>Jamming (ECM) strength, percent (0-100).</summary>
    public double AttackSensorQuality;

    /// <summary>The jamming equipment is a pod.</summary>
    public bool HasAttackSensor;

    /// <summary>Jamming pod mass, kg; counts in the empty mass of the wing loading and in <see cref="GrossMass"/>.</summary>
    public double AttackSensorMass;

    /// <summary>m²; not positive means <see cref="WingArea"/>² × 0.005.</summary>
    public double RadarCrossSection;

    /// <summary>Derived: radar cross-section below 1 m².</summary>
    public bool IsLowObservable;

    /// <summary>Infrared visibility: multiplies the hit chance and seeker range of infrared missiles fired at the aircraft.</summary>
    public double MissileEffectScale = 1.0;

    /// <summary>Decoys carried.</summary>
    public int RatingCountB;

    /// <summary>Decoy release point; x is mirrored for the second decoy of a pair.</summary>
    public Vector3D DecoyDispenserPosition;

    /// <summary>Decoy ejection vector, body axes; scaled to length 10 by the derivation.</summary>
    public Vector3D ReferenceDirection = new(0, 0, -10);

    /// <summary>Each decoy release also releases a mirrored one.</summary>
    public bool TypeFlagD;

    // Animation and effects geometry.

    /// <summary>Angle of attack (rad) to the "_Alpha" animation position.</summary>
    public TablePair? AlphaAnimationTable;

    /// <summary>Mach to the "_Mach" (wing sweep) animation position.</summary>
    public TablePair? WingSweepTable;

    /// <summary>Right wingtip; x made non-negative by the derivation.</summary>
    public Vector3D ReferencePoint;

    /// <summary>Wingtip-trail kind: 0 none, 1 normal, 2 swing wing or model wingtips.</summary>
    public int ObjectMode = 1;

    /// <summary>Engine nozzle points.</summary>
    public Vector3D[]? OutlinePoints;

    /// <summary>Small afterburner flame.</summary>
    public bool TypeFlagE;

    /// <summary>Thrust-vectoring nozzle angle per unit pitch input, rad.</summary>
    public double PitchControlTilt;

    /// <summary>Scales the "_RollControl" animation.</summary>
    public double RollAnimationScale = 1.0;

    /// <summary>Scales the pitch-control animation.</summary>
    public double PitchAnimationScale = 1.0;

    /// <summary>Mission time shown in the aircraft information, s.</summary>
    public double InfoValue = 180;

    // Derived performance (see the derivation).

    /// <summary>m, 2500-32000.</summary>
    public double MissileEngagementRange = 1000;

    public double AspectRatio;

    /// <summary>kg, with fuel, crew, stores and ammunition.</summary>
    public double GrossMass;

    /// <summary>Equivalent stall speed without fuel, m/s.</summary>
    public double StallSpeed;

    /// <summary>m/s.</summary>
    public double ApproachSpeed;

    /// <summary>m/s.</summary>
    public double CornerSpeed;

    public double InducedDragFactor;
    public double InducedDragArea = 0.012;

    /// <summary>m.</summary>
    public double LiftMomentArm = -1.0;

    public Vector3D HoverMomentGains;

    /// <summary>Rounds per second.</summary>
    public double GunFireRate;

    public double IasGainPerMetre;

    /// <summary>Factor on radar detection ranges against the aircraft.</summary>
    public double DetectionRangeFactor = 1.0;

    /// <summary>0-100.</summary>
    public double ArmamentRating;

    /// <summary>0-100.</summary>
    public double MissionRating;

    /// <summary>0-100.</summary>
    public double PerformanceRating;

    /// <summary>0-100.</summary>
    public double ManoeuvreRating;

    public double CostFactor = 1.0;

    /// <summary>Purchase price, credits; written at start-up.</summary>
    public int Price;

    /// <summary>Price less the base entry's price; written at start-up for upgrades.</summary>
    public int UpgradePrice;

    /// <summary>Added to <see cref="ArmamentRating"/>.</summary>
    public int ArmamentRatingBonus;

    /// <summary>Added to the rating level.</summary>
    public int RatingLevelBonus;

    /// <summary>The defaults above; catalogue entries derive from this.</summary>
    public AircraftDefinition()
        : base(VehicleKind.Aircraft)
    {
    }
}

/// <summary>Engine data of a propeller type.</summary>
public sealed class PropellerData
{
    /// <summary>Thrust × speed product of the engine, W.</summary>
    public double PropellerPower;

    /// <summary>Static thrust limit, N.</summary>
    public double PropellerMaxThrust;
}
