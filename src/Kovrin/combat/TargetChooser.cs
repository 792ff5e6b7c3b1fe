using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Picks the air target of a computer-flown aircraft: the nearest hostile aircraft it can sense
/// (by eye, its radar or its warning receiver) and see past the terrain, within its search radius.
/// </summary>
public class TargetChooser
{
    /// <summary>Smallest search radius, m.</summary>
    public const double MinSearchRadius = 14000.0;
    /// <summary>Within this range an aircraft with an advanced warning receiver needs no sensor test, m.</summary>
    public const double AdvancedWarningRange = 8000.0;
    /// <summary>Range of the eyes, m.</summary>
    public const double VisualRange = 4000.0;
    /// <summary>Cosine of the rear cone of 30 degrees that the eyes do not cover.</summary>
    public const double RearConeCos = -0.866;

    public FlightEngine? engine;

    public TargetChooser()
    {
        engine = FlightSession.currentEngine;
    }

    public void Release() => engine = null;

    public void Tick(double dt)
    {
    }

    public void OnAircraftRemoved(AircraftObject aircraft)
    {
    }

    /// <summary>
    /// A new hostile air target for <paramref name="self"/>, or null. With a current target the search
    /// reaches only its range times <paramref name="rangeFactor"/>; <paramref name="preferFacing"/>
    /// accepts only candidates facing this aircraft more than the current target does;
    /// <paramref name="ignoreSensors"/> skips the sensor test (never the terrain).
    /// </summary>
    public AircraftObject? ChooseTarget(AircraftObject self, AircraftObject? current, double rangeFactor, bool preferFacing, bool ignoreSensors)
    {
        if (engine == null || self.body == null || self.unit == null)
            return null;
        var own = self.definition;
        var position = self.body.position;
        var forward = self.body.GetOrientationVectorJ();
        double ownHeight = self.unit.state.HeightAboveGround;
        double ownHorizon = AircraftRoles.RadarHorizon(ownHeight);
        bool advanced = AircraftRoles.HasAdvancedWarning(own);
        double r = AircraftRoles.GetRadarRange(own);
        int warning = own?.RatingCountA ?? 0;

        double d = System.Math.Max(MinSearchRadius, own?.RadarRange ?? 0.0);
        double f = -1.0;
        if (current?.body != null)
        {
            var toCurrent = current.body.position - position;
            double range = toCurrent.GetMagnitude();
            d = System.Math.Min(d, range * rangeFactor);
            if (preferFacing && range > 0.0)
                f = -(current.body.GetOrientationVectorJ() * (toCurrent / range));
        }
        bool sensors = r > 0.0 || warning >= 1;

        AircraftObject? choice = null;
        foreach (var candidate in engine.aircraftList)
        {
            if (ReferenceEquals(candidate, self) || ReferenceEquals(candidate, current) || candidate.body == null || candidate.unit == null)
                continue;
            if (!self.unit.IsHostileTo(candidate.unit))
                continue;
            var offset = candidate.body.position - position;
            double h = offset.GetMagnitude();
            if (!(h < d))
                continue;
            var dir = h > 1.0 ? offset / h : new Vector3D(0.0, 0.0, 0.0);
            double nose = forward * dir;
            double facing = -(candidate.body.GetOrientationVectorJ() * dir);
            if (preferFacing && !(facing > f))
                continue;

            if (!ignoreSensors && !(advanced && h < AdvancedWarningRange))
            {
                bool detected = false;
                if (!advanced && h < VisualRange && nose > RearConeCos)
                {
                    detected = true;
                }
                else if (sensors)
                {
                    var other = candidate.definition;
                    double n = warning >= 1 && (other?.RadarLevel ?? 0) <= 2 ? AircraftRoles.GetRadarRange(other) : 0.0;
                    if (r <= 0.0 && n <= 0.0)
                        continue;
                    double otherHeight = candidate.unit.state.HeightAboveGround;
                    double otherHorizon = AircraftRoles.RadarHorizon(otherHeight);
                    if (!(h < ownHorizon + otherHorizon))
                        continue;
                    if (r > h && AircraftRoles.RadarCovers(own, nose))
                        detected = AircraftRoles.RadarDetects(new RadarCheck(own, r, ownHeight, ownHorizon, other, otherHeight, h, dir));
                    if (!detected && h < n && AircraftRoles.WarningCovers(own, nose) && AircraftRoles.RadarCovers(other, facing))
                        detected = AircraftRoles.RadarDetects(new RadarCheck(other, n, otherHeight, otherHorizon, own, ownHeight, h, -dir));
                }
                if (!detected)
                    continue;
            }

            if (!engine.HasLineOfSight(position, candidate.body.position))
                continue;
            choice = candidate;
            d = h;
            if (preferFacing)
                f = facing;
        }
        return choice;
    }
}
