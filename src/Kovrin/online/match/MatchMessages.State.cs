using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// Type 11, 89 bytes: an aircraft's state, sent unreliably every 0.4 s by the member that simulates
/// it. Vectors are the rigid body's as stored: world axes, metres and metres per second.
/// </summary>
/// <param name="NetId">The aircraft's match-wide id.</param>
/// <param name="Clock">The sender's match clock when the state was taken (s).</param>
/// <param name="Position">World axes, m.</param>
/// <param name="Orientation">The body's orientation as a unit quaternion.</param>
/// <param name="Velocity">World axes, m/s.</param>
/// <param name="AngularVelocity">The body's angular velocity as stored (rad/s).</param>
/// <param name="Controls">The first three control-channel values, each −1 to 1.</param>
/// <param name="Throttle">0 to 1.</param>
/// <param name="SpeedBrakeOut">The speed brake is out: its control channel (the fifth) is at 0.5 or more.</param>
/// <param name="Strength">Remaining structural strength as a fraction of full, 0 to 1.</param>
/// <param name="GunFiring">The aircraft's gun is firing.</param>
public readonly record struct AircraftStateMessage(
    int NetId,
    double Clock,
    Vector3D Position,
    Quaternion Orientation,
    Vector3D Velocity,
    Vector3D AngularVelocity,
    Vector3D Controls,
    float Throttle,
    bool SpeedBrakeOut,
    float Strength,
    bool GunFiring) : IMatchMessage<AircraftStateMessage>
{
    public const int Size = 89;

    public static byte PacketType => MatchPacketType.State;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer)
    {
        buffer.WriteInt(NetId);
        buffer.WriteDouble(Clock);
        buffer.WriteVectorDouble(Position);
        buffer.WriteRotation(Orientation);
        buffer.WriteVectorFloat(Velocity);
        buffer.WriteVectorFloat(AngularVelocity);
        buffer.WriteVectorCompact(Controls);
        buffer.WriteCompact(Throttle);
        buffer.WriteByte(SpeedBrakeOut ? (byte)1 : (byte)0);
        buffer.WriteCompact(Strength);
        buffer.WriteByte(GunFiring ? (byte)1 : (byte)0);
    }

    public static AircraftStateMessage ReadBody(MessageBuffer buffer) => new(
        buffer.ReadInt(),
        buffer.ReadDouble(),
        buffer.ReadVectorDouble(),
        buffer.ReadRotation(),
        buffer.ReadVectorFloat(),
        buffer.ReadVectorFloat(),
        buffer.ReadVectorCompact(),
        buffer.ReadCompact(),
        MatchFields.ReadFlag(buffer, "speed-brake flag"),
        buffer.ReadCompact(),
        MatchFields.ReadFlag(buffer, "gun-firing flag"));
}

/// <summary>Type 11, 49 bytes: a replicated missile's state (world axes, m and m/s), sent like an aircraft's.</summary>
public readonly record struct MissileStateMessage(int NetId, double Clock, Vector3D Position, Vector3D Velocity)
    : IMatchMessage<MissileStateMessage>
{
    public const int Size = 49;

    public static byte PacketType => MatchPacketType.State;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer)
    {
        buffer.WriteInt(NetId);
        buffer.WriteDouble(Clock);
        buffer.WriteVectorDouble(Position);
        buffer.WriteVectorFloat(Velocity);
    }

    public static MissileStateMessage ReadBody(MessageBuffer buffer) =>
        new(buffer.ReadInt(), buffer.ReadDouble(), buffer.ReadVectorDouble(), buffer.ReadVectorFloat());
}

/// <summary>
/// Type 12: a member's aircraft, announced reliably to all when the match publishes it at mission
/// set-up. The aircraft key must have a short code: a packet whose code is unknown is malformed.
/// </summary>
/// <param name="NetId">The unit's match-wide id, under which its states follow.</param>
/// <param name="VehicleKind">0 for an aircraft.</param>
/// <param name="Side">The unit's side flag.</param>
/// <param name="Human">A player flies the unit.</param>
/// <param name="AircraftKey">The aircraft type's registry key, sent as its short code.</param>
/// <param name="Position">Start position, world axes (m).</param>
/// <param name="Orientation">Start orientation, a unit quaternion.</param>
public readonly record struct UnitMessage(
    int NetId,
    byte VehicleKind,
    bool Side,
    bool Human,
    string AircraftKey,
    Vector3D Position,
    Quaternion Orientation) : IMatchMessage<UnitMessage>
{
    public const int Size = 52;

    public static byte PacketType => MatchPacketType.Unit;

    public static int PacketSize => Size;

    public void WriteBody(MessageBuffer buffer)
    {
        buffer.WriteInt(NetId);
        buffer.WriteByte(VehicleKind);
        buffer.WriteByte(Side ? (byte)1 : (byte)0);
        buffer.WriteByte(Human ? (byte)1 : (byte)0);
        buffer.WriteKey(AircraftKey);
        buffer.WriteVectorDouble(Position);
        buffer.WriteRotation(Orientation);
    }

    public static UnitMessage ReadBody(MessageBuffer buffer)
    {
        var message = new UnitMessage(
            buffer.ReadInt(),
            buffer.ReadByte(),
            MatchFields.ReadFlag(buffer, "side flag"),
            MatchFields.ReadFlag(buffer, "human flag"),
            buffer.ReadKey(),
            buffer.ReadVectorDouble(),
            buffer.ReadRotation());
        if (!buffer.Failed && message.AircraftKey.Length == 0)
            buffer.Reject("aircraft key without a known short code");
        return message;
    }
}

/// <summary>Field readings shared by several packet types.</summary>
internal static class MatchFields
{
    /// <summary>A type byte and one net id.</summary>
    public const int NetIdPacketSize = 5;

    /// <summary>A flag byte, which is 0 or 1 on the wire.</summary>
    public static bool ReadFlag(MessageBuffer buffer, string field)
    {
        int at = buffer.Position;
        byte value = buffer.ReadByte();
        if (value > 1)
            buffer.Reject($"{field} byte {value} at byte {at} is neither 0 nor 1");
        return value == 1;
    }
}
