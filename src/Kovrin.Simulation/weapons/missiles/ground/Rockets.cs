using Kovrin.Math;

namespace Kovrin;

public class MissileRp3 : MissileDefinition
{
    public MissileRp3()
    {
        // Size from the real rocket; drag, seeker timing, motor and flight time are estimates.
        // The masses are single-precision values.
        Key = "RP-3";
        DisplayName = "3\" rocket";
        Mass = 44.2f;
        Diameter = 0.0762;
        Length = 1.4;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 27.22f;
        Guidance = GuidanceType.Unguided;
        BaseHitChance = 65;
        MaxG = 14;
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 400;
        MaxRange = 4800;
        MaxFlightTime = 10;
        Eccm = 10;
        BurnTime = 1;
        MotorAccel = 48.9;
        ExhaustOffset = new Vector3D(0.0, -0.7, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 1.4;
        Finalize();
    }
}

public class MissileHvar_5 : MissileDefinition
{
    public MissileHvar_5()
    {
        // Size from the real rocket; drag, seeker timing, motor and flight time are estimates.
        // The masses are single-precision values.
        Key = "HVAR_5";
        DisplayName = "5\" rocket";
        Mass = 63.5f;
        Diameter = 0.127;
        Length = 1.83;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 20f;
        Guidance = GuidanceType.Unguided;
        BaseHitChance = 65;
        MaxG = 14;
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 400;
        MaxRange = 4800;
        MaxFlightTime = 10;
        Eccm = 10;
        BurnTime = 1;
        MotorAccel = 42.8;
        ExhaustOffset = new Vector3D(0.0, -0.915, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2;
        Finalize();
    }
}

public class MissileRocket_57mm : MissileDefinition
{
    public MissileRocket_57mm()
    {
        // Size from the real rocket; drag, seeker timing, motor and flight time are estimates.
        // The masses are single-precision values.
        Key = "Rocket_57mm";
        DisplayName = "57mm rocket";
        Mass = 3.99f;
        Diameter = 0.057;
        Length = 1.42;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 1.16f;
        Guidance = GuidanceType.Unguided;
        BaseHitChance = 65;
        MaxG = 14;
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 400;
        MaxRange = 4800;
        MaxFlightTime = 10;
        Eccm = 10;
        BurnTime = 1;
        MotorAccel = 61.2;
        ExhaustOffset = new Vector3D(0.0, -0.71, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2;
        Finalize();
    }
}

public class MissileRocket_68mm : MissileDefinition
{
    public MissileRocket_68mm()
    {
        // Size from the real rocket; drag, seeker timing, motor and flight time are estimates.
        // The masses are single-precision values.
        Key = "Rocket_68mm";
        DisplayName = "68mm rocket";
        Mass = 5.25f;
        Diameter = 0.068;
        Length = 0.91;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 1.8f;
        Guidance = GuidanceType.Unguided;
        BaseHitChance = 65;
        MaxG = 14;
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 400;
        MaxRange = 4800;
        MaxFlightTime = 10;
        Eccm = 10;
        BurnTime = 1;
        MotorAccel = 61.2;
        ExhaustOffset = new Vector3D(0.0, -0.455, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2;
        Finalize();
    }
}

public class MissileRocket_275 : MissileDefinition
{
    public MissileRocket_275()
    {
        // Size from the real rocket; drag, seeker timing, motor and flight time are estimates.
        // The masses are single-precision values.
        Key = "Rocket_275";
        DisplayName = "2.75\" rocket";
        Mass = 8.39f;
        Diameter = 0.07;
        Length = 1.06;
        SubsonicDrag = 0.4;
        SupersonicDrag = 0.6;
        WarheadMass = 2.7f;
        Guidance = GuidanceType.Unguided;
        BaseHitChance = 65;
        MaxG = 14;
        MaxLaunchG = 2;
        LockTime = 0.5;
        Reliability = 70;
        GimbalLimit = 25;
        SeekerSlewRate = 0.5;
        MinRange = 400;
        MaxRange = 4800;
        MaxFlightTime = 10;
        Eccm = 10;
        BurnTime = 1;
        MotorAccel = 71.4;
        ExhaustOffset = new Vector3D(0.0, -0.53, 0.0);
        RailLaunched = true;
        Smokeless = true;
        MaxMach = 2;
        Finalize();
    }
}
