using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

public static partial class GuidanceRules
{
    /// <summary>
    /// Seeker lock quality of a missile from the shooter on the target, 0 to 1 (times the range
    /// scale): gimbal × (aspect × range), and 0 outside the launch envelope, the gimbal cone or the
    /// seeker's aspect.
    /// </summary>
    public static double LockFactor(MissileDefinition definition, RigidBody shooter, RigidBody target, double rangeScale)
    {
        Vector3D lineOfSight = target.position - shooter.position;
        double range = lineOfSight.GetMagnitude();
        // The envelope ensures a range above the minimum range, so above 0, before normalising.
        if (!InLaunchEnvelope(definition, range, rangeScale))
            return 0.0;
        lineOfSight.Normalize();
        double gimbal = GimbalFactor(definition, shooter.GetOrientationVectorJ() * lineOfSight);
        if (gimbal <= 0.0)
            return 0.0;
        double aspect = AspectFactor(definition, target.GetOrientationVectorJ() * lineOfSight);
        if (aspect <= 0.0)
            return 0.0;
        return gimbal * (aspect * RangeFactor(definition, range, rangeScale));
    }
}
