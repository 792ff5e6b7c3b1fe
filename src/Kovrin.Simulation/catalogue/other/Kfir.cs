namespace Kovrin;

/// <summary>
/// "KfirC1_77": the Israeli Kfir C.1, a Mirage airframe with a stronger engine, four "AIM-9H" and a
/// gun-ranging radar; built only as the parent of "F-21A".
/// </summary>
public class AircraftKfirC177 : AircraftDefinition
{
    public AircraftKfirC177()
    {
        Key = "KfirC1_77";
        DisplayName = "Kfir C.1";
        Nation = AirForce.ISRAEL;
        YearInService = 1977;
        YearOutOfService = 1984;
        Prevalence = 1;
        AirframeFamily = "Mirage";
        IsUpgraded = true;
        BaseKey = "KfirC1";

        CameraDistance = 20.5;
        CameraOffset = 4.0;
        ExtraRadius = 8.95;
        EmptyMass = 7199.8;
        InternalFuelMass = 2525.9;
        InertiaPitch = 53813.5;
        InertiaRoll = 6815.3;
        InertiaYaw = 61988.1;
        WingArea = 34.84;
        WingSpan = 8.27;
        ReferenceChord = 5.46;
        MaxLoadFactor = 6.7;
        MaxIndicatedSpeed = 386.06;
        MaxMach = 2.3;
        MaxMachDry = 0.98;
        ServiceCeiling = 17803.4;
        DryCeiling = 15240.0;
        ZeroAlphaLift = 0.0;
        LiftSlope = 2.5108;
        ZeroLiftDrag = 0.0134;
        PitchDamping = -8.1946;
        AlphaRateDamping = -0.2703;
        SideForce = -0.4212;
        RollFromSideslip = -0.0712;
        RollDamping = -0.1708;
        RollYawCoupling = 0.0264;
        DirectionalStability = 0.0795;
        YawFromRoll = -0.0015;
        YawDamping = -1.1318;
        SpanEfficiency = 0.584;
        LiftCentreOffset = 0.18;
        ThrottleRate = 0.4;
        AiPitchRate = 2.0;
        AiRollRate = 2.0;
        MaxAngleOfAttack = 28.58;   // degrees
        MaxRollRate = 231.9;
        RollFullSpeed = 191.78;
        HasAfterburner = true;
        MaxDryThrust = 52889.4;
        MaxAfterburnerThrust = 79623.2;

        MissileTypes = ["AIM-9H"];
        MissileCounts = [4];
        HardpointPositions =
        [
            new(-3.07, -2.28, -0.89), new(3.07, -2.28, -0.89), new(-2.153, -1.02, -1.04),
            new(2.153, -1.02, -1.04),
        ];
        HardpointAngles = [new(0, -3, 0), new(0, -3, 0), new(0, -3, 5), new(0, -3, -5)];
        GunTypes = ["30MM_DEFA552"];
        GunCounts = [2];
        GunPositions = MirageCurves.Guns();
        GunRounds = 250;
        RadarName = "EL-2001B";
        HasRangingRadar = true;
        RatingCountA = 2;
        RatingCountB = 6;
        DecoyDispenserPosition = new(0.08, -4.99, -0.72);
        ReferenceDirection = new(9.66, 0.0, -2.59);

        ReferencePoint = MirageCurves.Wingtip;
        OutlinePoints = MirageCurves.Nozzle();
        InfoValue = 180.0;

        MirageCurves.LoadTables(this, MirageCurves.DragRiseKfir, MirageCurves.RollMach,
            EngineCurves.Cut(EngineCurves.JetLapse, 33), thrustPoints: 26);

        DerivePerformance();
    }
}

/// <summary>
/// "F-21A": the Kfir leased to the US Navy as an adversary aircraft, with "AIM-9M"; no upgrade of
/// anything in the catalogue.
/// </summary>
public class AircraftF21A : AircraftKfirC177
{
    public AircraftF21A()
    {
        Key = "F-21A";
        DisplayName = "F-21A Kfir";
        Nation = AirForce.USN;
        YearInService = 1985;
        YearOutOfService = 1988;
        Prevalence = 0;
        IsUpgraded = false;
        BaseKey = "";
        AirframeFamily = "Mirage";
        MissileTypes = ["AIM-9M"];
        RecomputeDerived();
    }
}

/// <summary>"F-21A_MC": the "F-21A" of the Marine Corps; part of the data, built by no registry group.</summary>
public class AircraftF21AMC : AircraftF21A
{
    public AircraftF21AMC()
    {
        Key = "F-21A_MC";
        Nation = AirForce.USMC;
    }
}
