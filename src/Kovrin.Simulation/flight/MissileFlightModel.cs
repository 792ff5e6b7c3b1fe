using Kovrin.Math;

namespace Kovrin;

/// <summary>Moves one launched missile, rocket or guided store.</summary>
public partial class MissileFlightModel
{
    /// <summary>
    /// Supersonic drag coefficient corrected for altitude (m): the definition's supersonic
    /// coefficient times a quadratic in altitude, held between that coefficient and 5.
    /// </summary>
    public static double SupersonicDragBase(double altitude, MissileDefinition definition)
    {
        double cs = definition.SupersonicDrag;
        double b = cs * (1.0 - 7.27e-10 * altitude + 6.12e-10 * altitude * altitude);
        return Misc.Clamp(cs, 5.0, b);
    }

    /// <summary>
    /// Drag coefficient at an altitude (m) and Mach number: the subsonic coefficient up to Mach 0.8,
    /// a blend into the transonic peak up to Mach 1, the peak to Mach 1.2, then falling with Mach
    /// until it holds from Mach 4.
    /// </summary>
    public static double DragCoefficient(double altitude, double mach, MissileDefinition definition)
    {
        double cd0 = definition.SubsonicDrag;
        if (mach <= 0.8)
            return cd0;
        double b = SupersonicDragBase(altitude, definition);
        if (mach < 1.0)
        {
            double w = 5.0 * (mach - 0.8);
            return (1.0 - w) * cd0 + w * 0.8643 * b;
        }
        if (mach <= 1.2)
            return 0.8643 * b;
        if (mach < 4.0)
            return b * (0.9091 / mach + 0.1067);
        return b * 0.333975;
    }
}
