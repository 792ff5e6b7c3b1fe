using Kovrin.Math;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// A remote entity: its body follows the owner's states, each extrapolated to the present with the
/// owner's clock offset and eased toward rather than snapped to.
/// </summary>
public abstract class NetMovingEntity : NetEntity
{
    /// <summary>The easing closes the gap in this time (s): single-precision 0.24, as the owner's games use.</summary>
    public const double EaseTime = 0.24000000357627868;

    /// <summary>1 / <see cref="EaseTime"/> as the owners' games round it (1/s).</summary>
    public const double EaseRate = 4.166666604578496;

    private double lastReceive;
    private double lastApplied = double.NegativeInfinity;
    private double easeLeft;
    private Vector3D easeVelocity;
    private bool removed;

    protected NetMovingEntity(EntityReplicator replicator, int netId, VehicleSimState? unit, MissileState? missile)
        : base(replicator, netId, unit, missile)
    {
        // Stamped at creation, so that a copy whose first State is late is not taken for a silent one.
        lastReceive = Room.MatchClock;
    }

    public override bool IsRemote() => true;

    public override double SinceLastReceive() => Room.MatchClock - lastReceive;

    public override bool IsRemoved() => removed;

    /// <summary>The stamp of the last sample applied; −∞ before the first.</summary>
    public double LastAppliedStamp => lastApplied;

    /// <summary>A sample has been applied before the one being applied now.</summary>
    protected bool HasPrevious { get; private set; }

    /// <summary>The stamp of the previous sample (the owner's clock, s).</summary>
    protected double PreviousStamp { get; private set; }

    public override void Kill()
    {
        removed = true;
    }

    /// <summary>
    /// A received State: the receive time is taken, and the sample applied only when its stamp is
    /// later than the last applied one (older and repeated packets change nothing else).
    /// </summary>
    protected void Receive(double stamp, Action<double> apply)
    {
        lastReceive = Room.MatchClock;
        if (!(stamp > lastApplied))
            return;
        apply(stamp);
        HasPrevious = true;
        PreviousStamp = stamp;
        lastApplied = stamp;
    }

    /// <summary>Age of a sample stamped on its owner's clock, in local match time (s).</summary>
    protected double AgeOf(double stamp) => Room.MatchClock - (stamp + Room.ClockOffset(OwnerSlot));

    /// <summary>
    /// A sample and the one before it give a rate of change (an acceleration) only this far apart;
    /// closer stamps, which no sender produces, would divide by next to nothing.
    /// </summary>
    protected bool HasRate(double stamp) => HasPrevious && stamp - PreviousStamp >= MatchBounds.MinSampleGap;

    /// <summary>A dead-reckoned position kept inside the bounds a State may carry (m).</summary>
    protected static Vector3D Bounded(Vector3D position) =>
        Misc.Clamp(-MatchBounds.PositionLimit, MatchBounds.PositionLimit, position);

    /// <summary>A dead-reckoned vector no longer than a limit.</summary>
    protected static Vector3D Limited(Vector3D v, double limit)
    {
        double length = v.GetMagnitude();
        return length > limit ? v * (limit / length) : v;
    }

    protected void SetTarget(Vector3D position)
    {
        if (Body is not { } body)
            return;
        position = Bounded(position);
        easeVelocity = (position - body.position) * EaseRate;
        easeLeft = EaseTime;
    }

    protected void Ease(double dt)
    {
        if (easeLeft <= 0.0 || Body is not { } body)
            return;
        double step = System.Math.Min(easeLeft, dt);
        body.position += easeVelocity * step;
        easeLeft -= dt;
    }

    /// <summary>
    /// Turns an orientation about the world axis of a body-axis angular velocity (rad/s) for a time:
    /// the exact rotation by |ω|·t, which the flight model's small steps approach.
    /// </summary>
    public static Matrix3D Advance(Matrix3D orientation, Vector3D angularVelocity, double seconds)
    {
        var axis = angularVelocity.x * orientation.i + angularVelocity.y * orientation.j + angularVelocity.z * orientation.k;
        double rate = axis.GetMagnitude();
        double angle = rate * seconds;
        if (!(rate > 0.0) || !double.IsFinite(angle))
            return orientation;
        var u = axis / rate;
        double c = System.Math.Cos(angle), s = System.Math.Sin(angle);
        Vector3D Turn(Vector3D v) => v * c + (u ^ v) * s + u * ((u * v) * (1.0 - c));
        var turned = new Matrix3D(Turn(orientation.i), Turn(orientation.j), default);
        turned.k = turned.i ^ turned.j;
        turned.OrthoNormalize();
        return turned;
    }
}

/// <summary>Another player's aircraft as this game flies it: by the owner's states, between them by dead reckoning.</summary>
public sealed class NetAircraft : NetMovingEntity
{
    private Vector3D previousVelocity;
    private Vector3D previousBodyVelocity;
    private Vector3D previousAngularVelocity;
    private Vector3D previousControls;
    private double previousThrottle;

    public NetAircraft(EntityReplicator replicator, int netId, VehicleSimState unit)
        : base(replicator, netId, unit, null)
    {
    }

    public override bool IsAircraft() => true;

    /// <summary>The owner's player flies it (the owner's silence shows in this copy's).</summary>
    public bool IsPlayerAircraft { get; init; } = true;

    public override void Kill()
    {
        base.Kill();
        if (Unit != null)
            Unit.RemoveRequested = true;
    }

    public override void Update(double dt)
    {
        if (Active && UnitAlive)
            Ease(dt);
    }

    public void Receive(in AircraftStateMessage state)
    {
        var copy = state;
        Receive(state.Clock, stamp => Apply(copy, stamp));
    }

    public override void OnEvent(byte type)
    {
        if (!UnitAlive)
            return;
        if (type == MatchPacketType.GunsOn)
            Unit!.GunFiring = true;
        else if (type == MatchPacketType.GunsOff)
            Unit!.GunFiring = false;
    }

    private void Apply(in AircraftStateMessage s, double stamp)
    {
        var unit = Unit!;
        var m = new Matrix3D(s.Orientation);
        // The owner sends the world-axis velocity; the copy's flight model holds it in body axes.
        var b = new Vector3D(s.Velocity * m.i, s.Velocity * m.j, s.Velocity * m.k);
        if (UnitAlive && Body is { } body)
        {
            double a = AgeOf(stamp);
            Vector3D target, bodyVelocity, angular, controls;
            double throttle;
            Matrix3D orientation;
            if (HasRate(stamp))
            {
                double k = 1.0 / (stamp - PreviousStamp);
                var acceleration = (s.Velocity - previousVelocity) * k;
                target = s.Position + s.Velocity * a + acceleration * (a * a * 0.5);
                orientation = Advance(m, s.AngularVelocity, a);
                bodyVelocity = b + (b - previousBodyVelocity) * (k * a);
                angular = s.AngularVelocity + (s.AngularVelocity - previousAngularVelocity) * (k * a);
                var c = s.Controls + (s.Controls - previousControls) * (k * a);
                controls = new Vector3D(Misc.Clamp(-1.0, 1.0, c.x), Misc.Clamp(-1.0, 1.0, c.y), Misc.Clamp(-1.0, 1.0, c.z));
                throttle = Misc.Clamp(0.0, 1.0, s.Throttle + a * (k * (s.Throttle - previousThrottle)));
            }
            else
            {
                target = s.Position + s.Velocity * a;
                orientation = m;
                bodyVelocity = b;
                angular = s.AngularVelocity;
                controls = s.Controls;
                throttle = s.Throttle;
            }
            SetTarget(target);
            body.orientation = orientation;
            body.angles.SetFromMatrix(orientation);
            body.SetBodyVelocity(Limited(bodyVelocity, MatchBounds.SpeedLimit));
            body.SetAngularVelocity(Limited(angular, MatchBounds.AngularSpeedLimit));
            unit.RemoteCommands = controls;
            unit.RemoteThrottle = (float)throttle;
        }
        unit.RemoteSpeedBrake = s.SpeedBrakeOut;
        unit.Integrity = Misc.Clamp(0.0, 1.0, (double)s.Strength);
        unit.GunFiring = s.GunFiring;
        previousVelocity = s.Velocity;
        previousBodyVelocity = b;
        previousAngularVelocity = s.AngularVelocity;
        previousControls = s.Controls;
        previousThrottle = s.Throttle;
    }
}

/// <summary>Another player's missile as this game flies it.</summary>
public sealed class NetMissile : NetMovingEntity
{
    private Vector3D previousVelocity;

    public NetMissile(EntityReplicator replicator, int netId, MissileState missile)
        : base(replicator, netId, null, missile)
    {
    }

    public override void Kill()
    {
        base.Kill();
        if (Missile != null)
            Missile.Gone = true;
    }

    public override void Update(double dt)
    {
        if (Active)
            Ease(dt);
    }

    public void Receive(in MissileStateMessage state)
    {
        var copy = state;
        Receive(state.Clock, stamp => Apply(copy, stamp));
    }

    public override void OnEvent(byte type)
    {
        if (Missile is not { } missile)
            return;
        if (type == MatchPacketType.MissileEvent)
            missile.Mode = MissileState.Ended;
        else if (type == MatchPacketType.MissileGone)
            missile.Gone = true;
    }

    private void Apply(in MissileStateMessage s, double stamp)
    {
        if (Body is not { } body)
            return;
        double a = AgeOf(stamp);
        Vector3D target, velocity;
        if (HasRate(stamp))
        {
            var acceleration = (s.Velocity - previousVelocity) / (stamp - PreviousStamp);
            target = s.Position + s.Velocity * a + acceleration * (a * a * 0.5);
            velocity = Limited(s.Velocity + acceleration * a, MatchBounds.SpeedLimit);
        }
        else
        {
            target = s.Position + s.Velocity * a;
            velocity = s.Velocity;
        }
        // The missile points along its velocity; with none it keeps the orientation it has.
        if (velocity.GetMagnitude() > 0.0)
        {
            var along = body.orientation;
            along.SetFromVectors(velocity, body.orientation.k);
            if (along.i.IsZero())
                along.SetFromVector(velocity);
            if (!along.i.IsZero())
            {
                body.orientation = along;
                body.angles.SetFromMatrix(along);
            }
        }
        body.SetVelocity(velocity);
        SetTarget(target);
        previousVelocity = s.Velocity;
    }
}
