namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using Kovrin.Engine;
using LiteNetLib.Layers;

/// <summary>
/// A stranger's proof that carries a crafted key, correctly signed by the stranger's own key: the game refuses it
/// with its reason and ends the handshake in the frame that reads it, and that frame reads on past it. A key of
/// another length than the room's makes the proof's datagram malformed: refused as such, it ends nothing, as its
/// source may be forged and the honest side's next copy may still come.
/// </summary>
public partial class HostilePeerTests
{
    public static TheoryData<string, string, string> CraftedKeyCases()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (string kind in CraftedKeys.Kinds)
        {
            foreach (string field in new[] { "identity", "key agreement" })
                cases.Add(kind, field, "joiner");
        }
        cases.Add("unknown curve", "identity", "creator");
        cases.Add("unknown curve", "key agreement", "creator");
        cases.Add("off-curve point", "key agreement", "creator");
        return cases;
    }

    [Theory]
    [MemberData(nameof(CraftedKeyCases))]
    public void ACraftedKeyIsRefusedAtOnceAndTheFrameReadsOn(string kind, string field, string strangerAs)
    {
        var reads = new ReadOrderLayer();
        // The proof's own time-out is far off: only its refusal ends the handshake.
        var lines = new StringWriter();
        using var lan = new LanHarness(1, proofTimeout: 60.0, layer: _ => reads, logWriter: TextWriter.Synchronized(lines));
        var game = lan[0];
        using var stranger = new Impostor(strangerAs == "creator" ? lan.FirstPort + LanRoomOptions.PortCount - 1 : 0, manual: true);
        byte[] crafted = CraftedKeys.Of(kind);
        if (field == "identity")
        {
            // It claims the crafted key's own id, so the key is read rather than refused for its fingerprint.
            stranger.ProofPublicKey = crafted;
            stranger.ClaimedId = LanIdentity.IdOf(crafted);
        }
        else
        {
            stranger.ProofEphemeralKey = crafted;
        }
        string? form = LanPublicKey.FormRefusal(crafted);
        bool malformed = crafted.Length != LanPublicKey.Size;
        string refused = field == "identity" ? "the key: " + (form ?? "a key whose point is not on the curve")
            : form != null ? "the key-agreement key: " + form
            : "the key agreement failed";
        string line;
        if (strangerAs == "joiner")
        {
            game.Room.CreateQuickMatch(2, 4, 13);
            var room = DiscoverOpenRoom(lan, stranger, game);
            stranger.Connect(game.Client.Port, LanWire.JoinRequest, room.RoomId, room.Id);
            line = malformed ? "malformed proof" : "join refused: " + refused;
        }
        else
        {
            // A room with a member already, which a game that opened its own room alone also joins.
            var claimed = stranger.ClaimedId == Guid.Empty ? stranger.Identity.Id : stranger.ClaimedId;
            stranger.Answer = new LanWire.Answer(claimed, "Pilot host", LanWire.AnswerStatus.OpenRoom, 13, Guid.NewGuid(), 2, 4);
            game.Room.CreateQuickMatch(2, 4, 13);
            line = "room's creator failed its proof";
        }

        // The stranger answers the game's challenge (or its join) in a pump of its own: once the pump returns, the proof
        // waits in the game's socket, and datagrams sent now queue behind it.
        long libraryLines = RejectLog.Shared.Count(LanLibraryLog.Kind);
        lan.RunUntil(() =>
        {
            stranger.Pump();
            return stranger.ProofsSent > 0;
        }, "the stranger's proof sent");
        using var filler = new Stranger();
        int fillerPort = filler.Net.LocalPort;
        byte[] ask = LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Guid.NewGuid()).ToArray();
        const int Fillers = 64;
        for (int i = 0; i < Fillers; i++)
            filler.Send(ask, game.Client.Port);

        // The frame that reads the proof refuses it, ends the handshake and reads the datagrams behind it.
        reads.Marker = crafted;
        for (int frame = 0; frame < 200 && !reads.SawMarker; frame++)
        {
            reads.Clear();
            lan.RunFrame();
        }
        Assert.True(reads.SawMarker, "the proof was read");
        Assert.Equal(Fillers, reads.AfterMarker(fillerPort));
        Assert.Equal(malformed ? 1 : 0, game.Client.Held.Connecting);
        Assert.Equal(1, lan.Log.Count(Room, line));
        if (strangerAs == "creator")
            Assert.Contains(refused, lines.ToString(), StringComparison.Ordinal);
        Assert.Equal(libraryLines, RejectLog.Shared.Count(LanLibraryLog.Kind));
    }

    private static LanWire.Answer DiscoverOpenRoom(LanHarness lan, Impostor asker, LanGame creator)
    {
        byte[] ask = LanWire.Writer.Unconnected(LanWire.DiscoveryRequest).Id(Guid.NewGuid()).ToArray();
        asker.Heard.Clear();
        for (int frame = 0; frame < 6000; frame++)
        {
            if (frame % 50 == 0)
                asker.Net.SendUnconnectedMessage(ask, new IPEndPoint(IPAddress.Loopback, creator.Client.Port));
            asker.Pump();
            lan.RunFrame();
            Thread.Sleep(3);
            if (asker.Heard.TryGetValue(creator.Client.Port, out var a) && a.Status == LanWire.AnswerStatus.OpenRoom)
                return a;
        }
        throw new InvalidOperationException("the room never opened");
    }

    /// <summary>
    /// The datagrams a game's socket gave it since the last <see cref="Clear"/>, in the order it read them: each
    /// one's sender port, and whether it holds the marker's bytes.
    /// </summary>
    private sealed class ReadOrderLayer : PacketLayerBase
    {
        private readonly List<(int Port, bool Marked)> read = new();

        public ReadOrderLayer()
            : base(0)
        {
        }

        public byte[] Marker { get; set; } = [];

        public bool SawMarker => read.Any(r => r.Marked);

        public void Clear() => read.Clear();

        /// <summary>Datagrams from the port read after the first that holds the marker.</summary>
        public int AfterMarker(int fromPort) => read.SkipWhile(r => !r.Marked).Count(r => r.Port == fromPort);

        public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length) =>
            read.Add((endPoint.Port, Marker.Length > 0 && data.AsSpan(0, length).IndexOf(Marker) >= 0));

        public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
        {
        }
    }
}
