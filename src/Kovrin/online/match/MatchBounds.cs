using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// What another member's game can honestly send in a match: times near the session clock,
/// positions near the play area, speeds an aircraft or missile reaches, controls in their ranges,
/// damage a weapon can do. A packet outside these is dropped like a malformed one, so nothing a
/// peer sends can push a copy, a clock offset or a hit past what a real game produces.
/// </summary>
public static class MatchBounds
{
    /// <summary>
    /// Largest distance between a State's stamp (turned into local time with the sender's clock
    /// offset) and the session clock (s): twenty times the copies' silence limit, so a game that
    /// stalled or runs slow, or whose offset is re-estimated later, is never taken for a hostile one.
    /// </summary>
    public const double StampWindow = 20.0 * EntityReplicator.SilenceLimit;

    /// <summary>Largest match clock a game sends (s): mission time, which starts at 0; eleven days.</summary>
    public const double MaxClock = 1e6;

    /// <summary>Largest coordinate on any axis (m): the play area's half side and as much again beyond it.</summary>
    public const double PositionLimit = 2.0 * Mission.AreaHalfSize;

    /// <summary>Fastest turn rate a body is sent with (rad/s): eight turns a second, far past any airframe.</summary>
    public const double AngularSpeedLimit = 50.0;

    /// <summary>Closest two State stamps of one entity that still give an acceleration (s); senders send every 0.4 s.</summary>
    public const double MinSampleGap = 0.1;

    // Speed of sound at sea level, the highest in the atmosphere the game flies (m/s).
    private const double SeaLevelSoundSpeed = 340.3;

    private static readonly Lazy<double> LazySpeedLimit = new(ComputeSpeedLimit);
    private static readonly Lazy<double> LazyHitDamageLimit = new(ComputeHitDamageLimit);

    /// <summary>
    /// Fastest speed a body is sent with (m/s): the fastest missile's top Mach on top of the fastest
    /// aircraft's, at sea level, and half as much again.
    /// </summary>
    public static double SpeedLimit => LazySpeedLimit.Value;

    /// <summary>Most damage one hit can carry (J): the largest any gun or missile deals, twice over for the gunnery skill.</summary>
    public static double HitDamageLimit => LazyHitDamageLimit.Value;

    /// <summary>
    /// Followed missiles one game can have in flight at once: more than the stores of any loadout,
    /// whose largest are rocket pods of a few dozen rounds, each in flight for seconds only.
    /// </summary>
    public const int MissilesPerSlot = 128;

    /// <summary>Aircraft one game owns at once: the player's own.</summary>
    public const int AircraftPerSlot = 1;

    public static bool IsClock(double seconds) => seconds >= 0.0 && seconds <= MaxClock;

    public static bool IsPosition(Vector3D p) =>
        System.Math.Abs(p.x) <= PositionLimit && System.Math.Abs(p.y) <= PositionLimit && System.Math.Abs(p.z) <= PositionLimit;

    public static bool IsVelocity(Vector3D v) => IsFinite(v) && v.GetMagnitude() <= SpeedLimit;

    public static bool IsAngularVelocity(Vector3D w) => IsFinite(w) && w.GetMagnitude() <= AngularSpeedLimit;

    public static bool IsRotation(Quaternion q) =>
        double.IsFinite(q.w) && double.IsFinite(q.x) && double.IsFinite(q.y) && double.IsFinite(q.z) && q.GetNorm() > 0.5;

    public static bool IsFinite(Vector3D v) => double.IsFinite(v.x) && double.IsFinite(v.y) && double.IsFinite(v.z);

    /// <summary>A State's stamp, on its sender's clock, is near the session clock once the sender's offset is applied.</summary>
    public static bool IsStamp(double stamp, double offset, double now) =>
        IsClock(stamp) && System.Math.Abs(stamp + offset - now) <= StampWindow;

    /// <summary>Why the message cannot come from an honest game, or null when it can.</summary>
    /// <param name="message">The parsed packet.</param>
    /// <param name="room">The room, for the session clock and the sender's clock offset.</param>
    /// <param name="sender">The sender's slot.</param>
    /// <param name="offsetKnown">
    /// Whether the sender's clock offset has been estimated; before that a State's stamp is only checked to be a
    /// match clock, since a sender whose match began long before this one's stamps far from this clock.
    /// </param>
    public static string? Check(IMatchMessage message, MultiplayerRoomState room, int sender, bool offsetKnown = true)
    {
        double now = room.MatchClock;
        double offset = room.ClockOffset(sender);
        return message switch
        {
            PingMessage p when !IsClock(p.Clock) => $"ping clock {p.Clock}",
            PongMessage p when !IsClock(p.EchoedClock) || !IsClock(p.Clock) => $"pong clocks {p.EchoedClock} and {p.Clock}",
            AircraftStateMessage s => CheckState(s, offset, now, offsetKnown),
            MissileStateMessage s when !(offsetKnown ? IsStamp(s.Clock, offset, now) : IsClock(s.Clock)) => $"state stamp {s.Clock} at session clock {now}",
            MissileStateMessage s when !IsPosition(s.Position) || !IsVelocity(s.Velocity) => $"missile state at {s.Position} moving {s.Velocity}",
            UnitMessage u when !IsPosition(u.Position) || !IsRotation(u.Orientation) => $"unit at {u.Position}",
            HitMessage h when !(h.Damage >= 0f && h.Damage <= HitDamageLimit) => $"hit damage {h.Damage}",
            _ => null,
        };
    }

    private static string? CheckState(in AircraftStateMessage s, double offset, double now, bool offsetKnown)
    {
        if (!(offsetKnown ? IsStamp(s.Clock, offset, now) : IsClock(s.Clock)))
            return $"state stamp {s.Clock} at session clock {now}";
        if (!IsPosition(s.Position) || !IsRotation(s.Orientation))
            return $"aircraft state at {s.Position}";
        if (!IsVelocity(s.Velocity) || !IsAngularVelocity(s.AngularVelocity))
            return $"aircraft state moving {s.Velocity}, turning {s.AngularVelocity}";
        var c = s.Controls;
        bool controls = System.Math.Abs(c.x) <= 1.0 && System.Math.Abs(c.y) <= 1.0 && System.Math.Abs(c.z) <= 1.0;
        if (!controls || !(s.Throttle >= 0f && s.Throttle <= 1f) || !(s.Strength >= 0f && s.Strength <= 1f))
            return $"aircraft state controls {c}, throttle {s.Throttle}, strength {s.Strength}";
        return null;
    }

    private static double ComputeSpeedLimit()
    {
        double aircraft = AircraftRegistry.Aircraft.Select(a => a.MaxMach).DefaultIfEmpty(3.0).Max();
        double missile = Enumerable.Range(0, MissileRegistry.Count()).Select(i => MissileRegistry.GetAt(i)?.MaxMach ?? 0.0)
            .DefaultIfEmpty(5.0).Max();
        return (aircraft + missile) * SeaLevelSoundSpeed * 1.5;
    }

    private static double ComputeHitDamageLimit()
    {
        // A gun round meets its target head on, both at the fastest speed there is.
        double closing = 2.0 * SpeedLimit;
        double most = 0.0;
        for (int i = 0; i < GunRegistry.Count(); i++)
            most = System.Math.Max(most, GunRegistry.GetAt(i)?.MaxImpactDamage(closing) ?? 0.0);
        for (int i = 0; i < MissileRegistry.Count(); i++)
            most = System.Math.Max(most, MissileRegistry.GetAt(i)?.MaxImpactDamage(closing) ?? 0.0);
        return 2.0 * most;
    }
}
