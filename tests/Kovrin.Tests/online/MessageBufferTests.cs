/*
 * Pins the wire format of MessageBuffer from both ends: the exact bytes a write produces, and what
 * a read makes of good, odd or damaged bytes. Bytes usually come from Written and go into a second
 * buffer built over them, so writer and reader meet only through the array. The two sides fail
 * differently: a read that goes wrong sets Failed and returns a default, while a write that does
 * not fit throws. The final test checks the hand-over to an IPacketSender with a recording one.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Math;

public class MessageBufferTests
{
    /// <summary>
    /// The size must be exact: a write that leaves bytes over fails the Position check, and one
    /// that needs more throws inside the buffer. A wrong field width therefore shows up here,
    /// before any byte is compared.
    /// </summary>
    private static byte[] Written(int size, Action<MessageBuffer> write)
    {
        var buffer = new MessageBuffer(size);
        write(buffer);
        Assert.Equal(size, buffer.Position);
        return buffer.Bytes;
    }

    [Fact]
    public void MultiByteFieldsAreLittleEndian()
    {
        Assert.Equal(new byte[] { 0x04, 0x03, 0x02, 0x01 }, Written(4, b => b.WriteInt(0x01020304)));
        Assert.Equal(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF }, Written(4, b => b.WriteInt(-1)));
        Assert.Equal(new byte[] { 0x00, 0x00, 0x80, 0x3F }, Written(4, b => b.WriteFloat(1f)));
        Assert.Equal(new byte[] { 0, 0, 0, 0, 0, 0, 0xF0, 0x3F }, Written(8, b => b.WriteDouble(1.0)));
        // The code for -1 is -10000, which is 0xD8F0 in two's complement, so the low byte F0 goes
        // first.
        Assert.Equal(new byte[] { 0xF0, 0xD8 }, Written(2, b => b.WriteCompact(-1f)));
    }

    /// <summary>
    /// The factor is slightly above 10000. At exactly 10000, 3.2764 would give 32764; the expected
    /// 32766 needs about 10000.46 or more, while 1 staying at 10000 needs less than 10000.5. NaN
    /// becomes plain code 0, so a compact field cannot carry it to the reader, unlike a float
    /// field.
    /// </summary>
    [Theory]
    [InlineData(1f, 10000)]
    [InlineData(-1f, -10000)]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 5000)]
    [InlineData(3.2764f, 32766)]
    // Outside the format the writer clamps to the 16-bit range instead of letting the cast wrap.
    [InlineData(3.5f, short.MaxValue)]
    [InlineData(-40f, short.MinValue)]
    [InlineData(float.PositiveInfinity, short.MaxValue)]
    [InlineData(float.NegativeInfinity, short.MinValue)]
    [InlineData(float.NaN, 0)]
    public void CompactStoresScaledRoundedValue(float value, short code)
    {
        Assert.Equal(code, MessageBuffer.CompactCode(value));
        var bytes = Written(2, b => b.WriteCompact(value));
        Assert.Equal(code, BitConverter.ToInt16(bytes));
    }

    /// <summary>
    /// Reading divides by the same factor, about 10000.49, so 10000 comes back as 0.99995115. Code
    /// that compares a received compact value with exactly 1 would not match.
    /// </summary>
    [Fact]
    public void CompactOneReadsBackSlightlyBelowOne()
    {
        var bytes = Written(2, b => b.WriteCompact(1f));
        Assert.Equal(new byte[] { 0x10, 0x27 }, bytes);
        Assert.Equal(0.99995115f, new MessageBuffer(bytes).ReadCompact());
    }

    /// <summary>
    /// A value that was read can be written again without drifting, even though the first write
    /// rounded it.
    /// </summary>
    [Fact]
    public void EveryCompactCodeReadsBackToAValueThatWritesTheSameCode()
    {
        // The counter is an int because a short would wrap after short.MaxValue and the loop would
        // not end.
        for (int code = short.MinValue; code <= short.MaxValue; code++)
        {
            float value = MessageBuffer.CompactValue((short)code);
            Assert.Equal(code, MessageBuffer.CompactCode(value));
        }
    }

    /// <summary>
    /// The constructor takes w first but the wire carries it last, so (1, 0, 0, 0) is sent as 0, 0,
    /// 0, 1. A matrix travels as the same 16-byte quaternion.
    /// </summary>
    [Fact]
    public void IdentityRotationIsZeroZeroZeroOne()
    {
        var identity = new Quaternion(1.0, 0.0, 0.0, 0.0);
        var bytes = Written(16, b => b.WriteRotation(identity));
        Assert.Equal(new byte[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0x00, 0x00, 0x80, 0x3F }, bytes);

        var matrix = new Matrix3D();
        matrix.Identity();
        Assert.Equal(bytes, Written(16, b => b.WriteOrientation(matrix)));
        Assert.True(new MessageBuffer(bytes).ReadOrientation().IsIdentity());
    }

    /// <summary>
    /// The matrix is rebuilt from four floats, so it matches to six decimals only. Three different
    /// non-zero angles make a swapped axis or a lost sign visible.
    /// </summary>
    [Fact]
    public void OrientationSurvivesTheTripToSinglePrecision()
    {
        var m = new Matrix3D();
        m.SetFromAngles(2.1, -0.4, 0.9);
        var read = new MessageBuffer(Written(16, b => b.WriteOrientation(m))).ReadOrientation();
        foreach (var (a, b) in new[] { (m.i, read.i), (m.j, read.j), (m.k, read.k) })
        {
            Assert.Equal(a.x, b.x, 6);
            Assert.Equal(a.y, b.y, 6);
            Assert.Equal(a.z, b.z, 6);
        }
    }

    [Fact]
    public void RotationIsNormalisedOnReading()
    {
        // The length is 5, so 3 and 4 come back as 0.6 and 0.8.
        var bytes = Written(16, b => b.WriteRotation(new Quaternion(0.0, 0.0, 3.0, 4.0)));
        var q = new MessageBuffer(bytes).ReadRotation();
        Assert.Equal(new Quaternion(0.0, 0.0, 0.6f, 0.8f), q);
    }

    /// <summary>
    /// A zero quaternion has no direction to normalise. The reader marks the packet as failed and
    /// still returns the identity, so the caller gets a valid rotation.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(float.NaN, 0f, 0f, 1f)]
    [InlineData(0f, float.PositiveInfinity, 0f, 1f)]
    [InlineData(0f, 0f, 0f, float.NegativeInfinity)]
    public void ZeroOrNonFiniteRotationIsMalformed(float x, float y, float z, float w)
    {
        var bytes = Written(16, b =>
        {
            b.WriteFloat(x);
            b.WriteFloat(y);
            b.WriteFloat(z);
            b.WriteFloat(w);
        });
        var reader = new MessageBuffer(bytes);
        var q = reader.ReadRotation();
        Assert.True(reader.Failed);
        Assert.Equal(new Quaternion(1.0, 0.0, 0.0, 0.0), q);
    }

    /// <summary>
    /// Null and empty text are the same on the wire, a count of 0, so a receiver cannot tell them
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void NullOrEmptyTextIsFourZeroBytesAndReadsAsNull(string? text)
    {
        Assert.Equal(4, MessageBuffer.TextSize(text));
        var bytes = Written(4, b => b.WriteText(text));
        Assert.Equal(new byte[4], bytes);
        Assert.Null(new MessageBuffer(bytes).ReadText());
    }

    [Fact]
    public void TextIsAByteCountThenUtf16LittleEndian()
    {
        string text = "Pilot 7f3a é";
        var bytes = Written(MessageBuffer.TextSize(text), b => b.WriteText(text));
        // The count is in bytes and leaves out its own four: five letters would give a count of 10
        // and take 14 bytes.
        Assert.Equal(2 * text.Length, BitConverter.ToInt32(bytes));
        Assert.Equal((byte)'P', bytes[4]);
        Assert.Equal(0, bytes[5]);
        var reader = new MessageBuffer(bytes);
        Assert.Equal(text, reader.ReadText());
        Assert.False(reader.Failed);
        Assert.Equal(0, reader.Remaining);
    }

    [Theory]
    // Below 2 the text is null and nothing more is read for it.
    [InlineData(1, null, false)]
    [InlineData(-8, null, false)]
    [InlineData(int.MinValue, null, false)]
    [InlineData(4, "ab", false)]
    // Odd counts would split a code unit; oversize ones would allocate before failing.
    [InlineData(3, null, true)]
    [InlineData(7, null, true)]
    [InlineData(6, null, true)]
    [InlineData(int.MaxValue - 1, null, true)]
    public void TextCountIsCheckedBeforeReading(int count, string? expected, bool malformed)
    {
        // Four bytes follow the count, holding "ab". A count of 6 is even but runs past them; 3
        // would fit but is odd. A count of 1 is odd too, yet passes, because the test for less
        // than 2 comes first.
        var bytes = new byte[8];
        BitConverter.GetBytes(count).CopyTo(bytes, 0);
        bytes[4] = (byte)'a';
        bytes[6] = (byte)'b';
        var reader = new MessageBuffer(bytes);
        Assert.Equal(expected, reader.ReadText());
        Assert.Equal(malformed, reader.Failed);
        if (!malformed)
            Assert.Equal(expected == null ? 4 : 8, reader.Position);
    }

    /// <summary>
    /// Any key with a code takes four bytes, two UTF-16 units, whatever its own length.
    /// </summary>
    [Fact]
    public void KeysTravelAsTheirShortCodes()
    {
        var bytes = Written(4, b => b.WriteKey("F-18E"));
        Assert.Equal(new byte[] { (byte)'c', 0, (byte)'j', 0 }, bytes);
        Assert.Equal("F-18E", new MessageBuffer(bytes).ReadKey());
        Assert.Equal("AIM-9L", new MessageBuffer(Written(4, b => b.WriteKey("AIM-9L"))).ReadKey());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("No-Such-Key")]
    // Codes compare exactly: another letter case is not in the table.
    [InlineData("f-18e")]
    public void KeyWithoutCodeIsStarsAndReadsBackEmpty(string? key)
    {
        var bytes = Written(4, b => b.WriteKey(key));
        Assert.Equal(new byte[] { (byte)'*', 0, (byte)'*', 0 }, bytes);
        var reader = new MessageBuffer(bytes);
        Assert.Equal("", reader.ReadKey());
        Assert.False(reader.Failed);
    }

    [Fact]
    public void UnknownCodeReadsAsEmptyKey()
    {
        // The second unit is 0xD8FF, half of a surrogate pair, so the lookup must cope with text
        // that is not valid UTF-16. An unknown code does not fail the packet, and later fields
        // stay readable.
        var reader = new MessageBuffer(new byte[] { (byte)'Z', 0, 0xFF, 0xD8 });
        Assert.Equal("", reader.ReadKey());
        Assert.False(reader.Failed);
    }

    [Fact]
    public void VectorsKeepTheirPrecision()
    {
        var v = new Vector3D(1234567.125, -0.1, 3e-9);
        // Three components of 8, 4 and 2 bytes each. Nothing on the wire marks the type, so reads
        // must follow the order of the writes.
        var bytes = Written(24 + 12 + 6, b =>
        {
            b.WriteVectorDouble(v);
            b.WriteVectorFloat(v);
            b.WriteVectorCompact(new Vector3D(0.25, -1.0, 1.0));
        });
        var reader = new MessageBuffer(bytes);
        Assert.Equal(v, reader.ReadVectorDouble());
        Assert.Equal(new Vector3D((float)v.x, (float)v.y, (float)v.z), reader.ReadVectorFloat());
        Assert.Equal(new Vector3D(MessageBuffer.CompactValue(2500), MessageBuffer.CompactValue(-10000), MessageBuffer.CompactValue(10000)),
            reader.ReadVectorCompact());
        Assert.False(reader.Failed);
    }

    /// <summary>
    /// The writer passes these values through; the check is made on reading, which returns 0 and
    /// sets Failed.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void NonFiniteNumbersAreMalformed(float value)
    {
        var f = new MessageBuffer(Written(4, b => b.WriteFloat(value)));
        Assert.Equal(0f, f.ReadFloat());
        Assert.True(f.Failed);

        var d = new MessageBuffer(Written(8, b => b.WriteDouble(value)));
        Assert.Equal(0.0, d.ReadDouble());
        Assert.True(d.Failed);
    }

    [Fact]
    public void ReadPastTheEndFailsAndLaterReadsGiveDefaults()
    {
        var reader = new MessageBuffer(new byte[] { 7, 1, 2 });
        Assert.Equal(7, reader.ReadByte());
        // An int needs four bytes and two are left. The read consumes none of them, so Position
        // stays at 1.
        Assert.Equal(0, reader.ReadInt());
        Assert.True(reader.Failed);
        Assert.Equal(1, reader.Position);
        // The remaining bytes would fit a byte read, but the packet is already malformed.
        Assert.Equal(0, reader.ReadByte());
        Assert.Equal(1, reader.Position);
        Assert.Equal("", reader.ReadKey());

        // Rewind clears the failure as well as the position.
        reader.Rewind();
        Assert.False(reader.Failed);
        Assert.Equal(7, reader.ReadByte());
    }

    [Fact]
    public void WritesNeverGrowTheBuffer()
    {
        var buffer = new MessageBuffer(5);
        buffer.WriteInt(1);
        Assert.Throws<InvalidOperationException>(() => buffer.WriteInt(2));
        // The text needs 4 + 6 = 10 bytes.
        Assert.Throws<InvalidOperationException>(() => new MessageBuffer(6).WriteText("abc"));
        Assert.Equal(5, buffer.Bytes.Length);
    }

    private sealed class RecordingSender : IPacketSender
    {
        /// <summary>
        /// Slot -1 marks a send to all. The array is kept by reference, which the Assert.Same check
        /// relies on.
        /// </summary>
        public readonly List<(int Slot, bool Reliable, byte[] Bytes)> Sent = new();

        public void SendToAll(bool reliable, byte[] bytes) => Sent.Add((-1, reliable, bytes));

        public void SendTo(int slot, bool reliable, byte[] bytes) => Sent.Add((slot, reliable, bytes));
    }

    [Fact]
    public void SendsHandTheWholeArrayToTheRoom()
    {
        var room = new RecordingSender();
        // Only one of the five bytes is written, yet the whole array is sent: the size given at
        // construction, not Position, sets the packet length. Sending leaves the buffer usable, so
        // it can go out twice.
        var buffer = new MessageBuffer(5);
        buffer.WriteByte(1);
        buffer.SendToAll(room, reliable: true);
        buffer.SendTo(room, 2, reliable: false);
        Assert.Equal(2, room.Sent.Count);
        Assert.Equal((-1, true), (room.Sent[0].Slot, room.Sent[0].Reliable));
        Assert.Equal((2, false), (room.Sent[1].Slot, room.Sent[1].Reliable));
        Assert.All(room.Sent, s => Assert.Same(buffer.Bytes, s.Bytes));
    }
}
