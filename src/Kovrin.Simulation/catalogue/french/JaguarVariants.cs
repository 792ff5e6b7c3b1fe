using Kovrin.Math;

namespace Kovrin;

/// <summary>"JaguarA_78": an ECM pod and decoys, an upgrade of the "JaguarA".</summary>
public class AircraftJaguarA78 : AircraftJaguarA
{
    public AircraftJaguarA78()
    {
        Key = "JaguarA_78";
        YearInService = 1978;
        YearOutOfService = 1990;
        IsUpgraded = true;
        BaseKey = "JaguarA";
        SizeFactor = 0.9;
        JaguarCurves.FitEcmPodAndDecoys(this, strength: 40.0, podMass: 280.0);
        RecomputeDerived();
    }
}

/// <summary>"JaguarA_91": a stronger, lighter ECM pod, an upgrade of the "JaguarA_78".</summary>
public class AircraftJaguarA91 : AircraftJaguarA78
{
    public AircraftJaguarA91()
    {
        Key = "JaguarA_91";
        YearInService = 1991;
        YearOutOfService = 2005;
        Prevalence = 1;
        IsUpgraded = true;
        BaseKey = "JaguarA_78";
        AttackSensorQuality = 50.0;
        AttackSensorMass = 185.0;
        RecomputeDerived();
    }
}

/// <summary>"Jaguar1": the RAF Jaguar GR.1, the French "JaguarA" with ADEN cannon.</summary>
public class AircraftJaguar1 : AircraftJaguarA
{
    public AircraftJaguar1()
    {
        Key = "Jaguar1";
        DisplayName = "Jaguar GR.1";
        Nation = AirForce.RAF;
        YearInService = 1974;
        YearOutOfService = 1978;
        GunTypes![0] = "30MM_ADEN4";
        RecomputeDerived();
    }
}

/// <summary>"Jaguar1_78": an ECM pod and decoys, an upgrade of the "Jaguar1".</summary>
public class AircraftJaguar178 : AircraftJaguar1
{
    public AircraftJaguar178()
    {
        Key = "Jaguar1_78";
        YearInService = 1978;
        YearOutOfService = 1985;
        IsUpgraded = true;
        BaseKey = "Jaguar1";
        SizeFactor = 0.9;
        JaguarCurves.FitEcmPodAndDecoys(this, strength: 40.0, podMass: 318.2);
        RecomputeDerived();
    }
}

/// <summary>
/// "Jaguar1A_90": two over-wing "AIM-9L" and paired decoy dispensers, an upgrade of the "Jaguar1A".
/// </summary>
public class AircraftJaguar1A90 : AircraftJaguar1A
{
    public AircraftJaguar1A90()
    {
        Key = "Jaguar1A_90";
        YearInService = 1990;
        YearOutOfService = 1997;
        IsUpgraded = true;
        BaseKey = "Jaguar1A";
        ModelKey = "Jaguar1_90";
        MissileTypes = ["AIM-9L"];
        MissileCounts = [2];
        HardpointPositions = JaguarCurves.OverWingRails();
        AttackSensorMass = 418.2;
        DecoyDispenserPosition = new Vector3D(0.378, -3.012, -0.909);
        ReferenceDirection = new Vector3D(2.59, -9.33, -2.5);
        TypeFlagD = true;
        RecomputeDerived();
    }
}
