using BenchmarkDotNet.Attributes;
using Kovrin.Engine;

namespace Kovrin.Bench;

/// <summary>
/// What an invitation's signature costs: signing one as its creator does, and the check a receiving game makes, of
/// one whose signature holds and of a signed-looking copy whose signature does not (the receiver's budget of checks
/// bounds how many of these a flood costs); and the refusal of a key of another form, which no check reaches.
/// </summary>
[MemoryDiagnoser]
public class SignedDatagramBenchmarks
{
    private readonly LanIdentity host = new();
    private LanWire.Invite invite = null!;
    private LanWire.Signed honest = null!;
    private LanWire.Signed junk = null!;
    private LanWire.Signed otherForm = null!;

    [GlobalSetup]
    public void Setup()
    {
        invite = new LanWire.Invite(host.Id, Guid.NewGuid(), Guid.NewGuid(), Guid.NewGuid(), "Pilot host", 13);
        byte[] bytes = LanWire.InviteBytes(invite, host);
        honest = Read(bytes);
        bytes[^1] ^= 0x01;
        junk = Read(bytes);
        byte[] key = (byte[])honest.PublicKey.Clone();
        key[22] = 0x09;
        otherForm = honest with { PublicKey = key };
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "an invitation signed")]
    public int Sign() => LanWire.InviteBytes(invite, host).Length;

    [Benchmark(Description = "a signature checked that holds")]
    public string? CheckHonest() => LanIdentity.SignedRefusal(honest, host.Id, null);

    [Benchmark(Description = "a signed-looking copy checked, its signature not holding")]
    public string? CheckJunk() => LanIdentity.SignedRefusal(junk, host.Id, null);

    [Benchmark(Description = "a key of another form refused before any check")]
    public string? RefuseOtherForm() => LanIdentity.SignedRefusal(otherForm, LanIdentity.IdOf(otherForm.PublicKey), null);

    private static LanWire.Signed Read(byte[] bytes)
    {
        var r = new LanWire.Reader(bytes, 0, bytes.Length);
        r.Header();
        r.Byte();
        return LanWire.ReadInvite(r)!.Value.Signed;
    }
}
