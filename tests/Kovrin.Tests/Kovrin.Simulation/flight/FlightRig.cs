using Kovrin.Environment;
using Kovrin.Math;

namespace Kovrin.Tests.Flight;

/// <summary>Builds aircraft flight models on a unit and flies them at the game's 50 steps per second.</summary>
internal static class FlightRig
{
    public const double Dt = 0.02;

    /// <summary>
    /// A unit level on a heading. A computer-flown one has its pilot taken out, so the test's
    /// commands stand; the player's keeps it (it flies only on autopilot).
    /// </summary>
    public static AircraftFlightModel Build(AircraftDefinition definition, double altitude, double fuelFraction = 1.0,
        bool player = false, bool remote = false, double heading = 0.0)
    {
        var unit = new MissionUnit(definition) { fuelFraction = fuelFraction };
        unit.placement.position = new Vector3D(0, 0, altitude);
        unit.placement.SetHeading(heading);
        unit.state.IsPlayer = player;
        unit.state.IsRemote = remote;
        var model = new AircraftFlightModel(unit);
        if (!player)
            model.Pilot = null;
        return model;
    }

    /// <summary>
    /// Keeps the start speed but raises the nose to the angle of attack whose lift carries the
    /// weight (lift = ½ρV²·(CL0 + α·CLα)), so level flight starts without sinking first.
    /// </summary>
    public static double RaiseNoseToOneG(AircraftFlightModel model)
    {
        AircraftDefinition d = model.Definition;
        double speed = model.Body.velocity.GetMagnitude();
        double q = 0.5 * Atmosphere.GetDensity(model.Body.position.z) * speed * speed;
        double alpha = (model.Body.GetMass() * Gravity.g / q - d.ZeroAlphaLift) / d.LiftSlope;
        double heading = model.Body.GetYawAngle();
        Vector3D level = model.Body.velocity;
        model.Body.SetAngles(new Angles3D(heading, alpha, 0));
        model.Body.SetVelocity(level);
        model.LastAngleOfAttack = alpha;
        return alpha;
    }

    /// <summary>Steps for the given time, calling <paramref name="each"/> after every step.</summary>
    public static void Fly(AircraftFlightModel model, double seconds, Action? each = null)
    {
        int steps = (int)System.Math.Round(seconds / Dt);
        for (int i = 0; i < steps; i++)
        {
            model.Step(Dt);
            each?.Invoke();
        }
    }

    /// <summary>
    /// A test pilot's altitude hold: pushes (positive pitch) against the climb rate and the height
    /// above the wanted altitude (m).
    /// </summary>
    public static void HoldAltitude(AircraftFlightModel model, double altitude) =>
        model.Controls.Pitch.Command = Misc.Clamp(-1.0, 1.0,
            0.01 * model.Body.velocity.z + 0.001 * (model.Body.position.z - altitude));

    /// <summary>Sets a channel's command and value together, as if it had been held for a while.</summary>
    public static void Hold(ref ControlChannel channel, double position)
    {
        channel.Command = position;
        channel.Value = position;
    }
}
