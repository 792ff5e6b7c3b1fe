namespace Kovrin;

/// <summary>"F-4M": the RAF Phantom with fan engines, the gun pod and "AIM-7E-2".</summary>
public class AircraftF4M : AircraftDefinition
{
    public AircraftF4M()
    {
        Key = "F-4M";
        DisplayName = "Phantom FGR.2";
        Nation = AirForce.RAF;
        YearInService = 1969;
        YearOutOfService = 1975;
        Prevalence = 2;
        AirframeFamily = "F-4";
        PrototypeYear = 1966;

        PhantomCurves.RafAirframe(this);
        EmptyMass = 14058.0;
        InertiaPitch = 131903.4;
        InertiaRoll = 26990.0;
        InertiaYaw = 150766.4;
        ZeroAlphaLift = 0.0112;
        YawDamping = -0.9503;
        MissileTypes = ["AIM-9D", "AIM-7E-2"];
        MissileCounts = [4, 4];

        PhantomCurves.LoadRafTables(this, PhantomCurves.LiftMach);
        DerivePerformance();
    }
}

/// <summary>"F-4M_75": a root of its own, the RAF Phantom of 1975 with "AIM-9G" and the warning receiver; an upgrade of "F-4M".</summary>
public class AircraftF4M75 : AircraftDefinition
{
    public AircraftF4M75()
    {
        Key = "F-4M_75";
        DisplayName = "Phantom FGR.2";
        Nation = AirForce.RAF;
        YearInService = 1975;
        YearOutOfService = 1979;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "F-4M";
        AirframeFamily = "F-4";

        PhantomCurves.RafAirframe(this);
        EmptyMass = 14158.0;
        InertiaPitch = 132841.7;
        InertiaRoll = 27181.9;
        InertiaYaw = 151838.9;
        ZeroAlphaLift = 0.0108;
        YawDamping = -0.9534;
        MissileTypes = ["AIM-9G", "AIM-7E-2"];
        MissileCounts = [4, 4];
        RatingCountA = 2;

        PhantomCurves.LoadRafTables(this, PhantomCurves.LiftMach75);
        DerivePerformance();
    }
}

/// <summary>
/// "F-4M_80": a root of its own, the RAF Phantom of 1980 with "Skyflash" and paired decoy
/// dispensers; an upgrade of the "F-4M_79" variant.
/// </summary>
public class AircraftF4M80 : AircraftDefinition
{
    public AircraftF4M80()
    {
        Key = "F-4M_80";
        DisplayName = "Phantom FGR.2";
        Nation = AirForce.RAF;
        YearInService = 1980;
        YearOutOfService = 1982;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "F-4M_79";
        AirframeFamily = "F-4";

        PhantomCurves.RafAirframe(this);
        EmptyMass = 14426.0;
        InertiaPitch = 135356.3;
        InertiaRoll = 27696.5;
        InertiaYaw = 154713.1;
        ZeroAlphaLift = 0.01;
        YawDamping = -0.9616;
        MissileTypes = ["AIM-9G", "Skyflash"];
        MissileCounts = [4, 4];
        RatingCountA = 2;
        RatingCountB = 6;
        TypeFlagD = true;
        DecoyDispenserPosition = F4Curves.DecoyDispenser;
        ReferenceDirection = F4Curves.DecoyEjection;

        PhantomCurves.LoadRafTables(this, PhantomCurves.LiftMach80);
        RatingLevelBonus = -1;
        DerivePerformance();
    }
}

/// <summary>"F-4F": the West German Phantom with the internal gun, slats and four wing stations.</summary>
public class AircraftF4F : AircraftDefinition
{
    public AircraftF4F()
    {
        Key = "F-4F";
        DisplayName = "F-4F Phantom II";
        Nation = AirForce.WGERMANY;
        YearInService = 1974;
        YearOutOfService = 1980;
        Prevalence = 2;
        AirframeFamily = "F-4";

        PhantomCurves.GermanAirframe(this);
        ExtraRadius = -9.37;
        EmptyMass = 12142.0;
        InertiaPitch = 113926.0;
        InertiaRoll = 23311.4;
        InertiaYaw = 130218.1;
        ZeroAlphaLift = 0.016;
        YawDamping = -0.9353;
        MissileTypes = ["AIM-9F"];
        MissileCounts = [4];
        InfoValue = 180.0;

        // Estimate: the drag rise of the slatted US roots, which meets every measured value.
        PhantomCurves.LoadTurbojetTables(this, F4Curves.DragRise,
        [
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.989, 0.956, 0.915, 0.915, 0.684, 0.684, 0.684, 0.684,
            0.684, 0.684, 0.684, 0.684, 0.684, 0.684, 0.684, 0.684,
        ]);
        DerivePerformance();
    }
}

/// <summary>"F-4F_80": a root of its own, the German Phantom of 1980 with "AIM-9L" and paired decoys; an upgrade of "F-4F".</summary>
public class AircraftF4F80 : AircraftDefinition
{
    public AircraftF4F80()
    {
        Key = "F-4F_80";
        DisplayName = "F-4F Phantom II";
        Nation = AirForce.WGERMANY;
        YearInService = 1980;
        YearOutOfService = 1991;
        Prevalence = 2;
        IsUpgraded = true;
        BaseKey = "F-4F";
        AirframeFamily = "F-4";

        PhantomCurves.GermanAirframe(this);
        ExtraRadius = 10.03;
        EmptyMass = 12410.0;
        InertiaPitch = 116440.5;
        InertiaRoll = 23826.0;
        InertiaYaw = 133092.3;
        ZeroAlphaLift = 0.015;
        YawDamping = -0.9447;
        MissileTypes = ["AIM-9L"];
        MissileCounts = [4];
        RatingCountB = 6;
        TypeFlagD = true;
        DecoyDispenserPosition = F4Curves.DecoyDispenser;
        ReferenceDirection = F4Curves.DecoyEjection;
        InfoValue = 240.0;

        // Estimate: the drag rise of the slatted US roots, which meets every measured value.
        PhantomCurves.LoadTurbojetTables(this, F4Curves.DragRise,
        [
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.991, 0.957, 0.917, 0.917, 0.685, 0.685, 0.685, 0.685,
            0.685, 0.685, 0.685, 0.685, 0.685, 0.685, 0.685, 0.685,
        ]);
        DerivePerformance();
    }
}

/// <summary>
/// "F-4EJ": the Japanese Phantom, which writes neither a last service year nor a prevalence, so
/// it serves four years and is never a computer opponent. Part of the data, built by no registry
/// group; it carries missiles but no station arrays.
/// </summary>
public class AircraftF4EJ : AircraftDefinition
{
    public AircraftF4EJ()
    {
        Key = "F-4EJ";
        DisplayName = "F-4EJ Phantom II";
        Nation = AirForce.JAPAN;
        YearInService = 1972;
        AirframeFamily = "F-4";

        PhantomCurves.Airframe(this);
        ExtraRadius = -9.37;
        EmptyMass = 13564.8;
        InternalFuelMass = 5469.5;
        InertiaPitch = 127275.8;
        InertiaRoll = 26043.1;
        InertiaYaw = 145477.0;
        MaxIndicatedSpeed = 377.57;
        MaxMach = 2.08;
        ServiceCeiling = 17678.4;
        DryCeiling = 15849.6;
        ZeroAlphaLift = 0.0112;
        LiftSlope = 3.3878;
        ZeroLiftDrag = 0.0206;
        PitchDamping = -16.136;
        AlphaRateDamping = -1.9646;
        SideForce = -0.5052;
        RollFromSideslip = -0.102;
        DirectionalStability = 0.1086;
        YawFromRoll = -0.0079;
        YawDamping = -0.984;
        SpanEfficiency = 0.564;
        LiftCentreOffset = 0.25;
        MaxAngleOfAttack = 24.37;
        MaxDryThrust = 105600.8;
        MaxAfterburnerThrust = 159246.4;
        MissileTypes = ["AIM-9E", "AIM-7E-2"];
        MissileCounts = [4, 4];
        PhantomCurves.InternalGun(this);
        InfoValue = 240.0;

        PhantomCurves.LoadTurbojetTables(this, PhantomCurves.F4EJDragRise,
        [
            1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 1.0, 0.97, 0.928, 0.928, 0.694, 0.694, 0.694, 0.694, 0.694,
            0.694, 0.694, 0.694, 0.694, 0.694, 0.694, 0.694,
        ]);
        DerivePerformance();
    }
}

/// <summary>"F-4M_79": the "F-4M_75" with "Skyflash", an upgrade of it rated against it; shown with its model.</summary>
public class AircraftF4M79 : AircraftF4M75
{
    public AircraftF4M79()
    {
        Key = "F-4M_79";
        YearInService = 1979;
        YearOutOfService = 1980;
        ModelKey = "F-4M_75";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-4M_75";
        MissileTypes![1] = "Skyflash";
        RecomputeDerived();
    }
}

/// <summary>"F-4M_82": the "F-4M_80" with "AIM-9L", an upgrade of it rated against it; shown with its model.</summary>
public class AircraftF4M82 : AircraftF4M80
{
    public AircraftF4M82()
    {
        Key = "F-4M_82";
        YearInService = 1982;
        YearOutOfService = 1991;
        ModelKey = "F-4M_80";
        IsUpgraded = true;
        RatesFromBase = true;
        BaseKey = "F-4M_80";
        MissileTypes![0] = "AIM-9L";
        RecomputeDerived();
    }
}

/// <summary>
/// "F-4F_ICE": the "F-4F_80" rebuilt for unified Germany with the "APG-65" radar, "AIM-120A"
/// and a jamming pod; not an upgrade. It has one forward fuselage station, on the right.
/// </summary>
public class AircraftF4FICE : AircraftF4F80
{
    public AircraftF4FICE()
    {
        Key = "F-4F_ICE";
        DisplayName = "F-4F ICE Phantom II";
        Nation = AirForce.GERMANY;
        YearInService = 1992;
        YearOutOfService = 2013;
        Prevalence = 1;
        IsUpgraded = false;
        BaseKey = "";
        MissileTypes = ["AIM-9L", "AIM-120A"];
        MissileCounts = [4, 3];
        HardpointPositions =
        [
            .. F4Curves.Stations()[..4],
            new(0.5, 3.37, -0.929), new(-1.08, -2.35, -0.959), new(1.08, -2.35, -0.959),
        ];
        HardpointAngles = [.. F4Curves.StationAngles()[..4], new(-2, 0, 43), new(0, 2, 50), new(0, 2, 40)];
        RadarName = "APG-65";
        RadarRange = 64820.0;
        RadarLevel = 2;
        RatingCountA = 2;
        AttackSensorQuality = 50.0;
        HasAttackSensor = true;
        AttackSensorMass = 285.76;
        RecomputeDerived();
    }
}
