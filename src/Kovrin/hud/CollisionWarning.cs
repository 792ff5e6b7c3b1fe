using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// Predicts after every frame whether the player's aircraft will hit the ground. With a radar: the predictive
/// warning (flashing symbol and the pull-up voice) when the point the aircraft reaches within the look-ahead
/// time lies at or below sea level or behind terrain. Without a radar: the altitude voice when less than
/// 2.5 s of the present sink rate is left and the aircraft is below 500 ft. Game axes, metres, z up.
/// </summary>
public sealed class CollisionWarning
{
    /// <summary>Look-ahead in level flight, and the margin added to a pull-out's time, seconds.</summary>
    public const double LookAhead = 2.5;

    /// <summary>Height below the pull-out path that still counts, m.</summary>
    public const double PullOutMargin = 500.0;

    public const double StandardGravity = 9.80665;

    /// <summary>Height in feet below which the sink-rate warning speaks.</summary>
    public const float SinkWarningFeet = 500f;

    public Rect symbolRect;
    public readonly ITexture? symbolTexture;

    /// <summary>The predictive warning is on.</summary>
    public bool warning;

    public readonly FlightEngine? engine;

    // Made once: a method group converted at each call would allocate a delegate every frame.
    private readonly Func<Vector3D, Vector3D, bool>? lineOfSight;

    public CollisionWarning()
    {
        engine = FlightSession.currentEngine;
        lineOfSight = engine is null ? null : engine.HasLineOfSight;
        symbolTexture = EngineHost.CurrentOrNull?.Resources.LoadTexture("hudCollision");
        Relayout();
    }

    /// <summary>The symbol's square, 64 virtual units high, centred on the screen (again when the window's size changes).</summary>
    public void Relayout()
    {
        float side = GuiScale.ScaleY(64f);
        if (EngineHost.CurrentOrNull is { } host)
        {
            symbolRect = new Rect((host.Screen.Width - side) / 2f, (host.Screen.Height - side) / 2f, side, side);
        }
    }

    /// <summary>The voice a frame's prediction asks for.</summary>
    public enum Voice
    {
        None,
        PullUp,
        Altitude,
    }

    public void Update()
    {
        var shared = FlightHud.Shared;
        var voice = Voice.None;
        warning = false;
        if (!FlightSession.paused && !shared.missionEnded && lineOfSight is { } sight
            && shared.playerAircraft?.body is { } body && shared.playerFlightState is { } state && shared.playerDefinition is { } definition)
        {
            voice = Predict(body, state, definition, sight);
        }

        if (voice == Voice.PullUp)
        {
            engine?.cockpitSounds?.PullUpWarning();
        }
        else if (voice == Voice.Altitude)
        {
            engine?.cockpitSounds?.AltitudeWarning();
        }
    }

    /// <summary>Sets <see cref="warning"/> and gives the voice for one prediction; <paramref name="lineOfSight"/> tells whether terrain lies between two points.</summary>
    public Voice Predict(RigidBody body, FlightState state, AircraftDefinition definition, Func<Vector3D, Vector3D, bool> lineOfSight)
    {
        warning = false;
        Vector3D p = body.position;
        Vector3D v = body.velocity;
        if (definition.RadarRange > 0.0)
        {
            double t = LookAheadTime(body, state, definition);
            Vector3D q = p + v * t;
            warning = q.z <= 0.0 || !lineOfSight(q, p);
            return warning ? Voice.PullUp : Voice.None;
        }

        double h = state.HeightAboveGround;
        bool sinking = v.z < 0.0 && h < LookAhead * -v.z;
        return sinking && (float)(h * UnitConversion.Meters.toFeet) < SinkWarningFeet ? Voice.Altitude : Voice.None;
    }

    /// <summary>
    /// 2.5 s, or nose down the longer of the time to raise the nose to level at the steady pitch rate and the
    /// time to fly the height a pull-out at n g loses (plus 500 m), each plus 2.5 s.
    /// </summary>
    public static double LookAheadTime(RigidBody body, FlightState state, AircraftDefinition definition)
    {
        double pitch = body.GetPitchAngle();
        if (!(pitch < 0.0))
        {
            return LookAhead;
        }

        double s = body.velocity.GetMagnitude();
        if (!(s > 0.0))
        {
            return LookAhead;
        }

        double n = System.Math.Max(2.0, 0.9 * state.GLimit);
        // The steady pitch rate's size: the damping is stored with the sign that opposes the rate.
        double t1 = -pitch / System.Math.Abs(s * definition.PitchControlPower / definition.PitchDamping);
        double t2 = (s * s / (n * StandardGravity) * (1.0 - System.Math.Cos(pitch)) + PullOutMargin) / s;
        double t = System.Math.Max(double.IsFinite(t1) ? t1 : 0.0, t2);
        return t + LookAhead;
    }

    public void Draw()
    {
        if (FlightSession.paused || !warning || !FlightHud.Shared.warningFlash.IsFlashing() || EngineHost.CurrentOrNull is not { } engine)
        {
            return;
        }

        engine.Gui.DrawTexture(symbolRect, symbolTexture);
    }
}
