using Kovrin.Math;

namespace Kovrin;

public partial class AircraftFlightModel
{
    // Attitudes and yaw rate a full stick deflection asks of the hover attitude hold: rad, rad, rad/s.
    private const double HoverPitchPerStick = 0.35;
    private const double HoverRollPerStick = 0.5;
    private const double HoverYawRatePerStick = 0.5;

    /// <summary>
    /// Jet-borne flight of the player's hover type below 1.2 × stall speed (forward equivalent
    /// speed ve, m/s). Sets the lift-jet share command; below 1.1 × stall speed it fades out the
    /// wing's pitch moment, holds the attitude (biased by the stick while upright) and makes up the
    /// lift the wing no longer gives from the lift jets and the main engine. Returns the share of
    /// the main engine's thrust left to push forward.
    /// </summary>
    private double Hover(ref Vector3D force, ref Vector3D moment, double liftMomentForce, double ve,
        double weight, Vector3D w, double altitude)
    {
        AircraftDefinition d = Definition;
        ControlInputs c = Controls;
        double stall = d.StallSpeed;
        c.LiftJetShare.Command = 0.0;
        if (!(ve < 1.1 * stall))
            return 1.0;

        if (c.Throttle.Command >= 0.6)
        {
            double share = Misc.Clamp(0.0, 1.0, 1.0 - ve / stall);
            if (ve < stall && d.LiftThrust > 0.0)
                share = System.Math.Max(share, 0.2222);
            c.LiftJetShare.Command = share;
        }
        else
        {
            c.LiftJetShare.Command = 1.0;
        }

        double r = 1.0 - ve * ve / Square(1.1 * stall);
        moment.x -= liftMomentForce * r;

        // How upright the aircraft sits: the vertical component of its up axis.
        double upright = Body.orientation.k.z;
        Vector3D hold = new(
            -4.0 * Body.GetPitchAngle() - w.x,
            -2.0 * Body.GetRollAngle() - w.y,
            -w.z);
        if (upright > 0.0)
        {
            // A pull (negative pitch value) asks for nose-up, a right roll for right bank, right
            // rudder for a yaw rate to the right (negative about the up axis).
            hold.x += upright * 4.0 * -HoverPitchPerStick * c.Pitch.Value;
            hold.y += upright * 2.0 * HoverRollPerStick * c.Roll.Value;
            hold.z += upright * -HoverYawRatePerStick * c.Yaw.Value;
        }
        hold *= r;
        Vector3D gains = d.HoverMomentGains;
        moment += new Vector3D(
            gains.x * hold.x,
            gains.y * Misc.Clamp(-1.0, 1.0, hold.y),
            gains.z * Misc.Clamp(-1.0, 1.0, hold.z));

        if (!(upright > 0.0))
            return 1.0;

        // Lift the jets must give: the weight less the wing's lift, less a share of the climb rate,
        // plus a cushion near the ground.
        double need = weight * (1.0 - 0.02 * Body.velocity.z) - force.z;
        double height = State.HeightAboveGround;
        if (height < LowHeightBand)
            need += weight * 0.25 * (1.0 - height / LowHeightBand);

        double lapse = Lapse(altitude);
        double fromLiftJets = Misc.Clamp(0.0, lapse * d.LiftThrust, need);
        double main = lapse * d.MaxDryThrust;
        double fromMain = Misc.Clamp(0.0, main, need - fromLiftJets);
        force.z += (fromLiftJets + fromMain) * upright;

        double x = fromMain < main ? 1.0 - SafeTrig.Asin(fromMain / main) / Angle.halfPi : 0.0;
        double shareValue = c.LiftJetShare.Value;
        return Misc.Clamp(0.0, 1.0, x + (shareValue < 1.0 ? 1.0 - shareValue + 0.8 : 0.0));
    }
}
