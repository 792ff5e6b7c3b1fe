using System.Buffers.Binary;
using Kovrin.Math;

namespace Kovrin;

/// <summary>
/// The typed writer and reader of match packets over one fixed byte array. Every multi-byte field
/// is little-endian whatever the host's order. The array never grows: a packet builder creates the
/// buffer with exactly the packet's size, so the written bytes fill it and the whole array is sent.
/// <para>
/// Reading never throws. The first malformed field (a read past the end, a non-finite number, a
/// zero rotation, a bad text count) or a <see cref="Reject"/> by the caller records a reason in
/// <see cref="Error"/>; from then on every read gives a default value and leaves the position alone,
/// so a parser reads its fields in order and looks at <see cref="Failed"/> once at the end.
/// </para>
/// </summary>
public sealed class MessageBuffer
{
    /// <summary>Compact values are stored as value × this, rounded to the nearest integer, ties to even.</summary>
    public const float CompactWriteScale = 10000.488f;

    /// <summary>A stored compact integer times this gives the value back.</summary>
    public const float CompactReadScale = 9.9995115e-5f;

    /// <summary>Width of a Key field: a two-character short code as two UTF-16 code units.</summary>
    public const int KeySize = 4;

    // A rotation whose squared length is this close to 1 is kept as read: the sender's quaternion,
    // narrowed to single precision, is already unit to within a few parts in 10^7, and normalising it
    // again would move its last bits and stop a packet reading back as the same values.
    private const double UnitNormSlack = 1e-6;

    private readonly byte[] data;

    /// <summary>A zero-filled buffer of <paramref name="capacity"/> bytes for writing, at position 0.</summary>
    public MessageBuffer(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        data = new byte[capacity];
    }

    /// <summary>A reader over a received packet; the array is read in place, not copied.</summary>
    public MessageBuffer(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        data = bytes;
    }

    /// <summary>The whole array: what a send hands to the room.</summary>
    public byte[] Bytes => data;

    public int Length => data.Length;

    /// <summary>Index of the next byte to write or read.</summary>
    public int Position { get; private set; }

    public int Remaining => data.Length - Position;

    /// <summary>Why the packet being read is malformed; null while every read so far was sound.</summary>
    public string? Error { get; private set; }

    public bool Failed => Error != null;

    /// <summary>Back to position 0 with no error, so a sender can refill the same array.</summary>
    public void Rewind()
    {
        Position = 0;
        Error = null;
    }

    /// <summary>Marks the packet malformed for a reason its fields alone show; the first reason is kept.</summary>
    public void Reject(string reason)
    {
        Error ??= reason;
    }

    /// <summary>Size of a Text field for <paramref name="text"/>: a 4-byte count and 2 bytes per UTF-16 code unit.</summary>
    public static int TextSize(string? text) => 2 * (text?.Length ?? 0) + 4;

    // ---- Sending ----

    /// <summary>Where the sends without an explicit room go: the game's <see cref="MultiplayerRoom"/>.</summary>
    public static IPacketSender Room => MultiplayerRoom.Sender;

    /// <summary>Hands the whole array to the room's send-to-all, on the reliable or unreliable channel.</summary>
    public void SendToAll(bool reliable) => SendToAll(Room, reliable);

    /// <summary>Hands the whole array to the room's send to the one participant in <paramref name="slot"/>.</summary>
    public void SendTo(int slot, bool reliable) => SendTo(Room, slot, reliable);

    public void SendToAll(IPacketSender room, bool reliable) => room.SendToAll(reliable, data);

    public void SendTo(IPacketSender room, int slot, bool reliable) => room.SendTo(slot, reliable, data);

    // ---- Writes ----

    public void WriteByte(byte value)
    {
        data[Claim(1)] = value;
    }

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(Claim(4), 4), value);

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(data.AsSpan(Claim(4), 4), value);

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(data.AsSpan(Claim(8), 8), value);

    /// <summary>
    /// A value of about −3.28 to +3.28 in two bytes (callers write −1 to 1). Out-of-range values are
    /// clamped to the 16-bit range here rather than wrapped by the narrowing, and NaN is written as 0.
    /// </summary>
    public void WriteCompact(float value) =>
        BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(Claim(2), 2), CompactCode(value));

    /// <summary>The stored 16-bit integer of a compact value.</summary>
    public static short CompactCode(float value)
    {
        if (float.IsNaN(value))
            return 0;
        // Single-precision product, as the format defines it.
        float scaled = value * CompactWriteScale;
        if (scaled >= short.MaxValue)
            return short.MaxValue;
        if (scaled <= short.MinValue)
            return short.MinValue;
        return (short)MathF.Round(scaled, MidpointRounding.ToEven);
    }

    /// <summary>The value a stored compact integer reads back as.</summary>
    public static float CompactValue(short code) => code * CompactReadScale;

    /// <summary>A count of bytes (two per UTF-16 code unit), then the code units; null and "" are the count 0 alone.</summary>
    public void WriteText(string? text)
    {
        int length = text?.Length ?? 0;
        if (TextSize(text) > Remaining)
            throw new InvalidOperationException($"A text of {length} characters does not fit the {Remaining} bytes left.");
        WriteInt(2 * length);
        for (int c = 0; c < length; c++)
            BinaryPrimitives.WriteUInt16LittleEndian(data.AsSpan(Claim(2), 2), text![c]);
    }

    /// <summary>The two-character short code of an aircraft or weapon key; a key without one is written as "**".</summary>
    public void WriteKey(string? key)
    {
        string code = ShortCodeTable.ShortCodeEncode(key);
        if (code.Length != ShortCodeTable.CodeLength)
            code = ShortCodeTable.UnknownCode;
        int at = Claim(KeySize);
        BinaryPrimitives.WriteUInt16LittleEndian(data.AsSpan(at, 2), code[0]);
        BinaryPrimitives.WriteUInt16LittleEndian(data.AsSpan(at + 2, 2), code[1]);
    }

    public void WriteVectorCompact(Vector3D v)
    {
        WriteCompact((float)v.x);
        WriteCompact((float)v.y);
        WriteCompact((float)v.z);
    }

    public void WriteVectorFloat(Vector3D v)
    {
        WriteFloat((float)v.x);
        WriteFloat((float)v.y);
        WriteFloat((float)v.z);
    }

    public void WriteVectorDouble(Vector3D v)
    {
        WriteDouble(v.x);
        WriteDouble(v.y);
        WriteDouble(v.z);
    }

    /// <summary>A quaternion as four single-precision values, x, y, z, then w.</summary>
    public void WriteRotation(Quaternion q)
    {
        WriteFloat((float)q.x);
        WriteFloat((float)q.y);
        WriteFloat((float)q.z);
        WriteFloat((float)q.w);
    }

    /// <summary>An orientation matrix as the Rotation of its quaternion.</summary>
    public void WriteOrientation(Matrix3D m) => WriteRotation(new Quaternion(m));

    // ---- Reads ----

    public byte ReadByte() => Take(1, "byte") is int at ? data[at] : (byte)0;

    public int ReadInt() => Take(4, "int") is int at ? BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at, 4)) : 0;

    /// <summary>A single-precision value, which must be finite.</summary>
    public float ReadFloat()
    {
        if (Take(4, "float") is not int at)
            return 0f;
        float value = BinaryPrimitives.ReadSingleLittleEndian(data.AsSpan(at, 4));
        if (float.IsFinite(value))
            return value;
        Reject($"non-finite float at byte {at}");
        return 0f;
    }

    /// <summary>A double-precision value, which must be finite.</summary>
    public double ReadDouble()
    {
        if (Take(8, "double") is not int at)
            return 0.0;
        double value = BinaryPrimitives.ReadDoubleLittleEndian(data.AsSpan(at, 8));
        if (double.IsFinite(value))
            return value;
        Reject($"non-finite double at byte {at}");
        return 0.0;
    }

    public float ReadCompact() =>
        Take(2, "compact") is int at ? CompactValue(BinaryPrimitives.ReadInt16LittleEndian(data.AsSpan(at, 2))) : 0f;

    /// <summary>
    /// Null for a count below 2 (nothing more is read for it); otherwise the count must be even and
    /// no more than the bytes left, which is checked before anything is allocated.
    /// </summary>
    public string? ReadText()
    {
        if (Take(4, "text count") is not int at)
            return null;
        int count = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(at, 4));
        if (count < 2)
            return null;
        if ((count & 1) != 0)
        {
            Reject($"odd text byte count {count} at byte {at}");
            return null;
        }
        if (count > Remaining)
        {
            Reject($"text of {count} bytes at byte {at} overruns the {Remaining} bytes left");
            return null;
        }
        int start = Position;
        Position += count;
        return string.Create(count / 2, (data, start), static (chars, source) =>
        {
            for (int c = 0; c < chars.Length; c++)
                chars[c] = (char)BinaryPrimitives.ReadUInt16LittleEndian(source.data.AsSpan(source.start + 2 * c, 2));
        });
    }

    /// <summary>The key of a two-character short code; "" for an unknown code ("**" included).</summary>
    public string ReadKey()
    {
        if (Take(KeySize, "key") is not int at)
            return "";
        Span<char> code = stackalloc char[2];
        code[0] = (char)BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at, 2));
        code[1] = (char)BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 2, 2));
        if (code.SequenceEqual(ShortCodeTable.UnknownCode))
            return "";
        return ShortCodeTable.ShortCodeDecode(new string(code));
    }

    public Vector3D ReadVectorCompact()
    {
        float x = ReadCompact(), y = ReadCompact(), z = ReadCompact();
        return new Vector3D(x, y, z);
    }

    public Vector3D ReadVectorFloat()
    {
        float x = ReadFloat(), y = ReadFloat(), z = ReadFloat();
        return new Vector3D(x, y, z);
    }

    public Vector3D ReadVectorDouble()
    {
        double x = ReadDouble(), y = ReadDouble(), z = ReadDouble();
        return new Vector3D(x, y, z);
    }

    /// <summary>
    /// A unit quaternion: the four values must be finite with a non-zero length, and one not already
    /// unit to single precision is normalised (and held to single precision, as it travels). The
    /// identity on a malformed field.
    /// </summary>
    public Quaternion ReadRotation()
    {
        int at = Position;
        float x = ReadFloat(), y = ReadFloat(), z = ReadFloat(), w = ReadFloat();
        var identity = new Quaternion(1.0, 0.0, 0.0, 0.0);
        if (Failed)
            return identity;
        var q = new Quaternion(w, x, y, z);
        double norm = q.GetNorm();
        if (!(norm > 0.0))
        {
            Reject($"zero rotation at byte {at}");
            return identity;
        }
        if (System.Math.Abs(norm - 1.0) <= UnitNormSlack)
            return q;
        double m = System.Math.Sqrt(norm);
        return new Quaternion((float)(w / m), (float)(x / m), (float)(y / m), (float)(z / m));
    }

    /// <summary>An orientation matrix from a Rotation field.</summary>
    public Matrix3D ReadOrientation() => new(ReadRotation());

    // Reserves width bytes for a write; the builders size the buffer exactly, so running out is a fault
    // of the builder, not of any input.
    private int Claim(int width)
    {
        if (width > Remaining)
            throw new InvalidOperationException($"A {width}-byte write at byte {Position} overruns the {data.Length}-byte buffer.");
        int at = Position;
        Position += width;
        return at;
    }

    // Position of a width-byte field to read and advances past it; null (and the error recorded) when
    // the packet is already malformed or too short.
    private int? Take(int width, string field)
    {
        if (Failed)
            return null;
        if (width > Remaining)
        {
            Reject($"{field} at byte {Position} runs past the end of a {data.Length}-byte packet");
            return null;
        }
        int at = Position;
        Position += width;
        return at;
    }
}

/// <summary>What a room offers the packet senders: the whole array to every other member, or to one slot.</summary>
public interface IPacketSender
{
    void SendToAll(bool reliable, byte[] bytes);

    void SendTo(int slot, bool reliable, byte[] bytes);
}
