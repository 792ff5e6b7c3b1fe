using BenchmarkDotNet.Attributes;
using Kovrin.Math;

namespace Kovrin.Bench;

/// <summary>
/// An aircraft's State packet as its sender writes it every 0.4 s: into the sender's own buffer,
/// which must allocate nothing; then a Hit packet, which takes one new buffer, and the parse of a
/// received State.
/// </summary>
[MemoryDiagnoser]
public class MatchPacketBenchmarks
{
    private readonly MessageBuffer reused = new(AircraftStateMessage.Size);
    private AircraftStateMessage state;
    private byte[] received = Array.Empty<byte>();

    [GlobalSetup]
    public void Setup()
    {
        var q = new Quaternion();
        q.SetFromAngles(1.2, 0.3, -0.7);
        state = new AircraftStateMessage(0x10001, 33.2, new Vector3D(-10432.75, 2875.5, 88123.0), q,
            new Vector3D(240.5, -3.25, 12.1), new Vector3D(0.01, -0.5, 1.75), new Vector3D(-1.0, 0.25, 0.03),
            0.9f, true, 0.43f, true);
        received = MatchPacket.Build(state).Bytes;
        ShortCodeTable.Prepare();
    }

    [Benchmark]
    public int WriteStateIntoReusedBuffer()
    {
        state = state with { Clock = state.Clock + 0.4 };
        MatchPacket.Write(state, reused);
        return reused.Position;
    }

    [Benchmark]
    public int BuildHit() => MatchPacket.Build(new HitMessage(0x20001, 0x10001, "AIM-9L", 17.5f)).Length;

    [Benchmark]
    public bool ParseState() => MatchPacket.TryParse(received, out AircraftStateMessage _, out _);
}
