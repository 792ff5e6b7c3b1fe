namespace Kovrin;

/// <summary>The status that a ground unit's scene object and its vehicle model exchange each frame.</summary>
public class GroundVehicleState
{
    /// <summary>Written by the ground object: the unit is destroyed, and its model stops updating.</summary>
    public bool Destroyed;
    /// <summary>Written by the ground object: yaw of the unit's body, rad.</summary>
    public double BodyHeading;
    /// <summary>Written by the ground object: the scene position follows the rigid body.</summary>
    public bool FollowsBody;
    /// <summary>Written by the model: current turret yaw relative to the body, rad.</summary>
    public double TurretYaw;
    /// <summary>Written by the model: current turret pitch, rad.</summary>
    public double TurretPitch;
    /// <summary>Written by the ground object at the end of one of its set-up steps.</summary>
    public bool PartsBuilt;
    /// <summary>Written by the model: the gun is firing a burst.</summary>
    public bool GunFiring;
    /// <summary>Written by the model: the launcher asks for one missile; the ground object launches it and clears the flag.</summary>
    public bool LaunchRequest;
    /// <summary>Written by the ground object: the unit's missiles still in flight.</summary>
    public int MissilesInFlight;
    /// <summary>Written by the ground object: the launcher may keep a target.</summary>
    public bool LauncherEnabled;
    /// <summary>Written by the ground object: the unit's sensors see the target; the launcher tracks and launches only then.</summary>
    public bool TargetDetected;
}
