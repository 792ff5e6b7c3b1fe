/*
 * Feeds bad input to the LAN code at two levels. The room tests send datagrams over loopback UDP,
 * and frames through a joined member's own connection, while LanHarness runs the games; the reader
 * tests call the LanWire parsers directly on byte arrays. Room state is compared through Snapshot,
 * taken before and after the flood, and the log's count of rejections shows that input arrived.
 * Fixed seeds repeat the random choices, though the ids inside the valid datagrams are new on each
 * run.
 */
namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using System.Net.Sockets;
using Kovrin.Engine;

/// <summary>Malformed datagrams at a connected room: nothing throws and nothing in the room changes.</summary>
public class LanRoomFuzzTests
{
    /// <summary>
    /// The four kinds of input take turns by round, so each gets 375 of the 1500.
    /// </summary>
    private const int Rounds = 1500;

    /// <summary>
    /// Flattens the room's state into one string, so a single equality check covers it; a field
    /// left out here can change unnoticed. Participants must be set, so call it only once the room
    /// is connected.
    /// </summary>
    private static string Snapshot(LanGame game)
    {
        var r = game.Room;
        var t = r.Participants!;
        var slots = string.Join(",", Enumerable.Range(0, t.Count).Select(s => $"{t[s].Id}:{t[s].Connected}"));
        return $"{r.Connected} {r.Connecting} {r.Failed} {r.InvitationPending} {r.LocalSlot} {r.ConnectedCount()} {r.Inbox!.Count} {slots}";
    }

    [Fact]
    public void RandomAndMangledDatagramsChangeNothing()
    {
        using var lan = new LanHarness(2);
        foreach (var game in lan.Games)
            game.Room.CreateQuickMatch(2, 2, 13);
        lan.RunUntil(() => lan.Games.All(g => g.Room.Connected), "rooms connected");
        lan.RunFrames(20);
        var before = lan.Games.Select(Snapshot).ToArray();
        var host = lan.Games.First(g => g.Room.LocalSlot == 0);
        var member = lan.Games.First(g => g.Room.LocalSlot == 1);

        var random = new System.Random(4711);
        using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        // Well-formed datagrams for the third kind of input to damage, so that the bytes get past
        // the first checks more often than pure noise does.
        var valid = new[]
        {
            LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Guid.NewGuid()).ToArray(),
            LanWire.AnswerBytes(new LanWire.Answer(Guid.NewGuid(), "Pilot zz", LanWire.AnswerStatus.OpenRoom, 13, Guid.NewGuid(), 1, 4)),
            LanWire.Writer.Unconnected(LanWire.Decline).Id(Guid.NewGuid()).Id(Guid.NewGuid()).ToArray(),
        };
        for (int round = 0; round < Rounds; round++)
        {
            byte[] bytes;
            switch (round % 4)
            {
                case 0:
                    bytes = new byte[random.Next(1, 200)];
                    random.NextBytes(bytes);
                    break;
                case 1:
                    // The tag and version, then garbage.
                    bytes = new byte[random.Next(6, 120)];
                    random.NextBytes(bytes);
                    LanWire.Tag.CopyTo(bytes);
                    bytes[4] = LanWire.Version;
                    // The upper bound is exclusive, so kinds 0 to 5 are drawn. The minimum length
                    // of 6 above keeps this index valid.
                    bytes[5] = (byte)random.Next(0, 6);
                    break;
                case 2:
                    // Cloned because the flip below would otherwise pile up damage in the shared
                    // template.
                    bytes = (byte[])valid[random.Next(valid.Length)].Clone();
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                    // About one in three is also cut, to anywhere from zero bytes to one less than
                    // its full length; an empty result becomes a single zero byte.
                    if (random.Next(3) == 0)
                        bytes = bytes[..random.Next(bytes.Length)];
                    if (bytes.Length == 0)
                        bytes = new byte[] { 0 };
                    break;
                default:
                    // A frame from a member that is no authority: a member list, a ready or garbage, never a game frame.
                    bytes = new byte[random.Next(1, 80)];
                    random.NextBytes(bytes);
                    bytes[0] = (byte)(random.Next(2) == 0 ? LanWire.MemberListFrame : random.Next(21, 256));
                    // This goes over the member's established connection, so the continue skips
                    // the trailer and the UDP send. It also skips the periodic frame, as in round
                    // 75.
                    member.Client.SendRawFrame(bytes, random.Next(2) == 0);
                    continue;
            }
            // Most end in the zero trailer, as an unproved sender's datagrams do, so they reach the library and the readers.
            if (round % 5 != 0)
                bytes = [.. bytes, .. new byte[LanDatagramLayer.TrailerSize]];
            foreach (var game in lan.Games)
                udp.Send(bytes, bytes.Length, new IPEndPoint(IPAddress.Loopback, game.Client.Port));
            // Running a frame now and then lets the games take in what has arrived while the flood
            // is still going on.
            if (round % 25 == 0)
                lan.RunFrame();
        }
        lan.RunFrames(60);

        Assert.Equal(before, lan.Games.Select(Snapshot).ToArray());
        // Without this, an unchanged snapshot could simply mean that nothing had reached the
        // rooms.
        Assert.True(lan.Log.Count("room datagram") > 0);
        _ = host;
    }

    [Fact]
    public void AfterAFloodOfOneRejectionTheFirstOfAnotherStillGetsItsLine()
    {
        var lines = new StringWriter();
        using var lan = new LanHarness(1, logWriter: lines);
        using var stranger = new Impostor();
        var to = new IPEndPoint(IPAddress.Loopback, lan[0].Client.Port);
        // A discovery request with one byte too many after its id, so each copy is rejected for
        // the same reason.
        byte[] malformed = LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Guid.NewGuid()).Byte(7).ToArray();
        for (int n = 0; n < 50; n++)
            stranger.Net.SendUnconnectedMessage(malformed, to);
        // All fifty must be counted before the unknown kind is sent; only then does a count above
        // 50 point to the new datagram.
        lan.RunUntil(() => lan.Log.Count("room datagram") >= 50, "the malformed requests rejected");
        byte[] unknown = LanWire.Writer.Unconnected(99).ToArray();
        stranger.Net.SendUnconnectedMessage(unknown, to);
        lan.RunUntil(() => lan.Log.Count("room datagram") > 50, "the unknown kind rejected");
        // The count shows only that something more was rejected, so the written text is checked
        // for the new reason itself.
        Assert.Contains("unknown unconnected kind", lines.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void ReadersNeverThrowOnRandomBytes()
    {
        var random = new System.Random(4712);
        for (int round = 0; round < 4000; round++)
        {
            var bytes = new byte[random.Next(0, 300)];
            random.NextBytes(bytes);
            // Even rounds hold byte 1 to 1 through 8, values that a free random byte would take in
            // only 8 of 256 draws. The length check keeps the index valid.
            if (round % 2 == 0 && bytes.Length > 2)
                bytes[1] = (byte)random.Next(1, 9);
            // Results are discarded because null and a parsed value are both fine here; only an
            // exception fails the test.
            _ = LanWire.ReadMemberList(new LanWire.Reader(bytes, 0, bytes.Length));
            _ = LanWire.ReadAnswer(new LanWire.Reader(bytes, 0, bytes.Length));
            _ = LanWire.ReadInvite(new LanWire.Reader(bytes, 0, bytes.Length));
            _ = LanWire.ReadRequest(new LanWire.Reader(bytes, 0, bytes.Length), LanWire.JoinRequest);
        }
    }

    [Fact]
    public void MemberListsKeepTheirLimits()
    {
        var members = Enumerable.Range(0, 9)
            .Select(i => new LanWire.Member(Guid.NewGuid(), $"Pilot {i}", new IPEndPoint(IPAddress.Loopback, 30000 + i), false))
            .ToList();
        byte[] eight = LanWire.MemberListBytes(new LanWire.MemberList(3, true, members.Take(8).ToList()));
        var read = LanWire.ReadMemberList(Reader(eight));
        Assert.Equal(members.Take(8).Select(m => m.Id), read!.Members.Select(m => m.Id));

        // The writer encodes nine members without complaint, so the limit of eight is enforced by
        // the reader, which returns null for the whole list.
        byte[] nine = LanWire.MemberListBytes(new LanWire.MemberList(3, true, members));
        Assert.Null(LanWire.ReadMemberList(Reader(nine)));

        // Three entries are within the limit, so the repeated member is what gets this list
        // refused.
        var twice = new List<LanWire.Member> { members[0], members[1], members[0] };
        Assert.Null(LanWire.ReadMemberList(Reader(LanWire.MemberListBytes(new LanWire.MemberList(3, true, twice)))));

        byte[] control = LanWire.MemberListBytes(new LanWire.MemberList(3, true, new[] { members[0] with { Name = "Pilot\n1" } }));
        Assert.Null(LanWire.ReadMemberList(Reader(control)));
    }

    // A frame's reader starts after its kind byte.
    private static LanWire.Reader Reader(byte[] frame) => new(frame, 1, frame.Length - 1);
}
