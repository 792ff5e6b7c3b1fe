/*
 * Pins the wire form of the match packets: their exact sizes, the byte offsets of their fields,
 * and the reasons the parser gives when it refuses one. The Samples table holds a message of each
 * type together with functions that build and parse it, so the theories can run over all types
 * without knowing them. Most rejection tests build a valid sample, spoil chosen bytes and expect a
 * null message with a telling reason. The fuzz tests draw on the same table, so a change to a
 * sample reaches them too.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Math;

/// <summary>
/// Offsets are written out as numbers, so a change to a message's layout must be carried into the
/// sizes, FloatFields and the inline rows together.
/// </summary>
public class MatchPacketTests
{
    /// <summary>A sample of one packet type with the builder and parser of its own type.</summary>
    public sealed record Sample(
        string Name,
        IMatchMessage Message,
        int Size,
        Func<byte[]> Build,
        Func<byte[], (IMatchMessage? Message, string? Reason)> Parse,
        Func<IMatchMessage, byte[]> Rebuild)
    {
        /// <summary>
        /// Gives the test runner a short case name instead of the record's full contents. The fuzz
        /// seed uses Name and Size, so changing either also changes the random packets tried.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Wraps the generic calls for T in delegates that work on the interface, which lets samples of
    /// different types share one array. Parse gives either a message or a reason, and Rebuild's
    /// cast throws if it is handed a message of another type.
    /// </summary>
    private static Sample Of<T>(string name, T message, int size) where T : struct, IMatchMessage<T> =>
        new(name, message, size, () => MatchPacket.Build(message).Bytes,
            bytes => MatchPacket.TryParse(bytes, out T read, out string? reason) ? (read, null) : (null, reason),
            read => MatchPacket.Build((T)read).Bytes);

    // Values that survive the wire exactly: compact fields hold values that a 16-bit code gives,
    // float fields hold single-precision values, the rotation is unit in single precision.
    private static readonly Quaternion Turned = SingleRotation(1.2, 0.3, -0.7);
    /// <summary>
    /// Positions are sent as doubles, so these need no rounding to come back equal.
    /// </summary>
    private static readonly Vector3D Position = new(-10432.75, 2875.5, 88123.0625);
    private static readonly Vector3D Velocity = new(240.5f, -3.25f, 12.125f);
    private static readonly Vector3D Spin = new(0.015625f, -0.5f, 1.75f);
    /// <summary>
    /// Starting from the codes gives values the wire can hold; an arbitrary decimal would come back
    /// as the nearest code's value and fail the equality check.
    /// </summary>
    private static readonly Vector3D Controls = new(MessageBuffer.CompactValue(-10000), MessageBuffer.CompactValue(2500), MessageBuffer.CompactValue(317));

    private static Quaternion SingleRotation(double yaw, double pitch, double roll)
    {
        var q = new Quaternion();
        q.SetFromAngles(yaw, pitch, roll);
        // The rotation is sent as four singles, so the sample must already be rounded to them for
        // the parsed message to equal it.
        return new Quaternion((float)q.w, (float)q.x, (float)q.y, (float)q.z);
    }

    /// <summary>
    /// Must stay below the fields it uses: static initialisers run in textual order, and above them
    /// the samples would be built from default values. The sizes are sums of the fields, such as
    /// Ping with 1 type byte, a 4-byte number and an 8-byte clock for 13.
    /// </summary>
    public static readonly Sample[] Samples =
    {
        Of("Hello", new HelloMessage(3), 5),
        Of("Ping", new PingMessage(1, 12.375), 13),
        Of("Pong", new PongMessage(2, 12.375, 14.0625), 21),
        Of("AircraftState", new AircraftStateMessage(0x10001, 33.2, Position, Turned, Velocity, Spin, Controls,
            MessageBuffer.CompactValue(9000), true, MessageBuffer.CompactValue(4321), true), 89),
        Of("MissileState", new MissileStateMessage(0x20003, 40.8, Position, Velocity), 49),
        Of("Unit", new UnitMessage(0x30001, 0, true, true, "F-18E", Position, Turned), 52),
        Of("GunsOn", new GunsOnMessage(0x10001), 5),
        Of("GunsOff", new GunsOffMessage(0x10001), 5),
        Of("Missile", new MissileMessage(0x10004, 0x10001, -1, 6, 3), 15),
        Of("Decoys", new DecoysMessage(0x10001), 5),
        Of("Kill", new KillMessage(0x20001, 0x10001, "AIM-9L"), 13),
        Of("Hit", new HitMessage(0x20001, -1, "AIM-9L", 17.5f), 17),
        Of("MissileGone", new MissileGoneMessage(0x10004), 5),
        Of("MissileEvent", new MissileEventMessage(0x10004), 5),
    };

    public static TheoryData<Sample> AllSamples() => new(Samples);

    /// <summary>
    /// Throws when a name is missing or used twice, so a misspelt row fails rather than testing
    /// nothing.
    /// </summary>
    private static Sample Named(string name) => Samples.Single(s => s.Name == name);

    [Theory]
    [MemberData(nameof(AllSamples))]
    public void EveryTypeRoundTripsAtItsExactSize(Sample sample)
    {
        byte[] bytes = sample.Build();
        Assert.Equal(sample.Size, bytes.Length);

        var (own, reason) = sample.Parse(bytes);
        Assert.Null(reason);
        Assert.Equal(sample.Message, own);

        // The untyped parser must find the type from the bytes alone and reach the same message as
        // the typed one.
        Assert.Equal(sample.Message, MatchPacket.Parse(bytes, out reason));
        Assert.Null(reason);
    }

    [Theory]
    [MemberData(nameof(AllSamples))]
    public void AnyOtherLengthIsRejectedBeforeReading(Sample sample)
    {
        byte[] bytes = sample.Build();
        foreach (int length in new[] { bytes.Length - 1, bytes.Length + 1, 1 })
        {
            var changed = new byte[length];
            // The type byte is kept even at length 1, and the longer copy ends in a zero, so the
            // length is the one thing wrong.
            Array.Copy(bytes, changed, System.Math.Min(length, bytes.Length));
            var (message, reason) = sample.Parse(changed);
            Assert.Null(message);
            Assert.Contains("expected", reason);
            Assert.Null(MatchPacket.Parse(changed, out _));
        }
    }

    // Byte offsets of every single- and double-precision field in each sample's packet.
    public static TheoryData<string, int, int> FloatFields()
    {
        // The type byte and a 4-byte number come first, so the earliest such field sits at 5. In
        // AircraftState the clock is at 5, position at 13 to 29, rotation at 37 to 49, velocity at
        // 53 to 61 and angular velocity at 65 to 73. Compact fields are left out, being 16-bit
        // codes and not floats.
        var fields = new (string Name, int Width, int[] Offsets)[]
        {
            ("Ping", 8, new[] { 5 }),
            ("Pong", 8, new[] { 5, 13 }),
            ("AircraftState", 8, new[] { 5, 13, 21, 29 }),
            ("AircraftState", 4, new[] { 37, 41, 45, 49, 53, 57, 61, 65, 69, 73 }),
            ("MissileState", 8, new[] { 5, 13, 21, 29 }),
            ("MissileState", 4, new[] { 37, 41, 45 }),
            ("Unit", 8, new[] { 12, 20, 28 }),
            ("Unit", 4, new[] { 36, 40, 44, 48 }),
            ("Hit", 4, new[] { 13 }),
        };
        var data = new TheoryData<string, int, int>();
        foreach (var (name, width, offsets) in fields)
            foreach (int offset in offsets)
                data.Add(name, offset, width);
        return data;
    }

    [Theory]
    [MemberData(nameof(FloatFields))]
    public void NonFiniteNumberInAnyFieldRejectsThePacket(string name, int offset, int width)
    {
        var sample = Named(name);
        foreach (double bad in new[] { double.NaN, double.PositiveInfinity, double.NegativeInfinity })
        {
            // Built anew for each bad value, so the packet carries one spoilt field at a time.
            byte[] bytes = sample.Build();
            // The width has to match the field: eight bytes written over a single would spill into
            // its neighbour.
            if (width == 8)
                BitConverter.GetBytes(bad).CopyTo(bytes, offset);
            else
                BitConverter.GetBytes((float)bad).CopyTo(bytes, offset);
            var (message, reason) = sample.Parse(bytes);
            Assert.Null(message);
            Assert.Contains("non-finite", reason);
        }
    }

    [Theory]
    [InlineData("AircraftState", 37)]
    [InlineData("Unit", 36)]
    public void ZeroRotationRejectsThePacket(string name, int offset)
    {
        byte[] bytes = Named(name).Build();
        // Sixteen bytes are the four singles of the rotation. All zero, they have no direction and
        // cannot be normalised, although each number is finite.
        Array.Clear(bytes, offset, 16);
        var (message, reason) = Named(name).Parse(bytes);
        Assert.Null(message);
        Assert.Contains("zero rotation", reason);
    }

    [Fact]
    public void NonUnitRotationIsAcceptedNormalised()
    {
        byte[] bytes = Named("Unit").Build();
        // Tripling all four components keeps the rotation and gives it a norm of 3, so the parser
        // has to divide by 3 to return the w of Turned.
        for (int c = 0; c < 4; c++)
            BitConverter.GetBytes(BitConverter.ToSingle(bytes, 36 + 4 * c) * 3f).CopyTo(bytes, 36 + 4 * c);
        Assert.True(MatchPacket.TryParse(bytes, out UnitMessage unit, out _));
        Assert.Equal(1.0, unit.Orientation.GetNorm(), 6);
        Assert.Equal(Turned.w, unit.Orientation.w, 6);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(255, false)]
    public void MissileLaunchKindRunsFromZeroToFour(byte kind, bool accepted)
    {
        // Build writes kinds 5 and 255 without complaint, so the range is enforced on reading.
        byte[] bytes = MatchPacket.Build(new MissileMessage(0x10002, 0x10001, 0x20001, 2, kind)).Bytes;
        Assert.Equal(accepted, MatchPacket.TryParse(bytes, out MissileMessage missile, out string? reason));
        if (accepted)
            Assert.Equal(kind, missile.LaunchMode);
        else
            Assert.Contains("launch kind", reason);
    }

    [Theory]
    [InlineData("AircraftState", 85, "speed-brake")]
    [InlineData("AircraftState", 88, "gun-firing")]
    [InlineData("Unit", 6, "side")]
    [InlineData("Unit", 7, "human")]
    public void FlagBytesAreZeroOrOne(string name, int offset, string field)
    {
        byte[] bytes = Named(name).Build();
        // 2 is the smallest value that is no flag. The parser has to refuse it rather than read it
        // as true.
        bytes[offset] = 2;
        var (message, reason) = Named(name).Parse(bytes);
        Assert.Null(message);
        Assert.Contains(field, reason);
    }

    [Fact]
    public void UnitWithoutAnAircraftCodeIsRejected()
    {
        byte[] bytes = MatchPacket.Build(new UnitMessage(0x10001, 0, false, true, "No-Such-Aircraft", Position, Turned)).Bytes;
        // A key without a code is written as an asterisk in the first byte of the code field. For
        // an aircraft the parser refuses it, since the unit could not be identified.
        Assert.Equal((byte)'*', bytes[8]);
        Assert.False(MatchPacket.TryParse(bytes, out UnitMessage _, out string? reason));
        Assert.Contains("aircraft key", reason);
    }

    [Fact]
    public void HitAndKillWithoutAWeaponAreSound()
    {
        // A crash has no weapon (and often no killer): its packets must still arrive.
        var kill = new KillMessage(0x20001, -1, "");
        Assert.True(MatchPacket.TryParse(MatchPacket.Build(kill).Bytes, out KillMessage readKill, out _));
        Assert.Equal(kill, readKill);

        var hit = new HitMessage(0x20001, 0x10001, "No-Such-Weapon", 3f);
        Assert.True(MatchPacket.TryParse(MatchPacket.Build(hit).Bytes, out HitMessage readHit, out _));
        // An unknown weapon comes back as an empty key and the hit is still accepted, unlike an
        // unknown aircraft in a Unit packet.
        Assert.Equal(hit with { WeaponKey = "" }, readHit);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    [InlineData(21)]
    [InlineData(255)]
    public void UnknownTypeByteIsReportedAsSuch(byte type)
    {
        // Five bytes is a valid size for several types, and the exact text expected below shows
        // that the type is what gets reported.
        Assert.Null(MatchPacket.Parse(new byte[] { type, 1, 0, 0, 0 }, out string? reason));
        Assert.Equal($"unknown packet type {type}", reason);
        Assert.False(MatchPacketType.IsEntityEvent(type));
    }

    [Fact]
    public void EmptyOrNullPacketIsRejected()
    {
        Assert.Null(MatchPacket.Parse(Array.Empty<byte>(), out string? reason));
        Assert.Equal("empty packet", reason);
        // Null must give a null message like an empty array does, and not an exception.
        Assert.Null(MatchPacket.Parse(null, out reason));
        Assert.False(MatchPacket.TryParse(null, out HelloMessage _, out reason));
    }

    [Fact]
    public void ParserOfOneTypeRefusesAnother()
    {
        byte[] guns = Named("GunsOn").Build();
        // GunsOn and GunsOff are both 5 bytes long, so the type byte is all that tells them apart.
        Assert.False(MatchPacket.TryParse(guns, out GunsOffMessage _, out string? reason));
        Assert.Contains("type 13", reason);
    }

    [Fact]
    public void StatePacketIsReadByItsSize()
    {
        // Both states share the State type byte, and the length decides: 49 bytes is a missile, 89
        // an aircraft. A length that fits neither, such as 50, is reported against the aircraft's
        // 89.
        Assert.IsType<MissileStateMessage>(MatchPacket.Parse(Named("MissileState").Build(), out _));
        Assert.IsType<AircraftStateMessage>(MatchPacket.Parse(Named("AircraftState").Build(), out _));
        var odd = new byte[50];
        odd[0] = MatchPacketType.State;
        Assert.Null(MatchPacket.Parse(odd, out string? reason));
        Assert.Contains("89 expected", reason);
    }

    [Fact]
    public void StateIsWrittenIntoTheSendersOwnBuffer()
    {
        var reused = new MessageBuffer(AircraftStateMessage.Size);
        var first = (AircraftStateMessage)Named("AircraftState").Message;
        MatchPacket.Write(first, reused);
        byte[] array = reused.Bytes;
        // Turning GunFiring off means the last byte must go from 1 to 0, so a second write that
        // left old bytes behind would show up in the comparison.
        var later = first with { Clock = 33.6, GunFiring = false };
        MatchPacket.Write(later, reused);

        Assert.Same(array, reused.Bytes);
        Assert.True(MatchPacket.TryParse(reused.Bytes, out AircraftStateMessage read, out _));
        Assert.Equal(later, read);
        // The buffer must have the message's own size: 49 bytes cannot take an aircraft state of
        // 89, and Write throws instead of growing it.
        Assert.Throws<ArgumentException>(() => MatchPacket.Write(first, new MessageBuffer(MissileStateMessage.Size)));
    }
}
