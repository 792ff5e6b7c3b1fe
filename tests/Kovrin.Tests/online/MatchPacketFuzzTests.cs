namespace Kovrin.Tests.Online;

using Sample = MatchPacketTests.Sample;

/// <summary>
/// Random bytes, truncations and bit flips of every packet type. Whatever arrives, parsing never
/// throws, and a packet it accepts describes a record that builds and parses back to itself.
/// </summary>
public class MatchPacketFuzzTests
{
    private const int RoundsPerType = 1500;

    [Theory]
    [MemberData(nameof(MatchPacketTests.AllSamples), MemberType = typeof(MatchPacketTests))]
    public void ParsingNeverThrowsAndAcceptedRecordsAreStable(Sample sample)
    {
        var random = new System.Random(4600 + sample.Size * 31 + sample.Name.Length);
        byte[] valid = sample.Build();
        int accepted = 0;
        for (int round = 0; round < RoundsPerType; round++)
        {
            byte[] bytes = (round % 3) switch
            {
                0 => RandomBody(random, valid),
                1 => Truncated(random, valid),
                _ => Flipped(random, valid),
            };
            if (Check(sample, bytes))
                accepted++;
        }
        // Bit flips in plain integer fields keep a packet valid, so some rounds must get through.
        Assert.InRange(accepted, 1, RoundsPerType);
    }

    private static bool Check(Sample sample, byte[] bytes)
    {
        var (own, reason) = sample.Parse(bytes);
        var any = MatchPacket.Parse(bytes, out string? anyReason);
        Assert.Equal(own == null, reason != null);
        if (own == null)
            return false;

        Assert.Null(anyReason);
        Assert.Equal(own, any);
        byte[] rebuilt = sample.Rebuild(own);
        var (again, againReason) = sample.Parse(rebuilt);
        Assert.Null(againReason);
        Assert.Equal(own, again);
        return true;
    }

    // The right type byte and, mostly, the right size, with random contents.
    private static byte[] RandomBody(System.Random random, byte[] valid)
    {
        int length = random.Next(4) == 0 ? random.Next(valid.Length * 2 + 2) : valid.Length;
        var bytes = new byte[length];
        random.NextBytes(bytes);
        if (length > 0)
            bytes[0] = valid[0];
        return bytes;
    }

    private static byte[] Truncated(System.Random random, byte[] valid) => valid[..random.Next(valid.Length)];

    private static byte[] Flipped(System.Random random, byte[] valid)
    {
        var bytes = (byte[])valid.Clone();
        int flips = 1 + random.Next(4);
        for (int f = 0; f < flips; f++)
        {
            // The type byte stays mostly as it is, so the flips reach the fields.
            int at = random.Next(8) == 0 ? 0 : 1 + random.Next(bytes.Length - 1);
            bytes[at] ^= (byte)(1 << random.Next(8));
        }
        return bytes;
    }
}
