namespace Kovrin.Tests.Engine.Lan;

using System.Net;
using Kovrin.Engine;

/// <summary>
/// A stranger with forty sockets, each sending one invitation of its own making, signed with its own key: from this
/// machine's ports outside the game's range, or (its source forged) from one other machine, from four, or each from a
/// machine of its own. Whether the invitations come before the honest one or after it, the honest one is held, and
/// accepting it forms the room; only forty machines that fill the table before it keep it out, as any full table does.
/// </summary>
public partial class HostilePeerTests
{
    public static TheoryData<string, bool> InvitationFloods()
    {
        var cases = new TheoryData<string, bool>();
        foreach (string from in new[] { "ports outside the range", "one other machine", "four other machines" })
        {
            cases.Add(from, true);
            cases.Add(from, false);
        }
        cases.Add("forty other machines", false);
        return cases;
    }

    [Theory]
    [MemberData(nameof(InvitationFloods))]
    public void OnePerSocketInvitationsNeitherKeepOutNorPushOutTheHonestOne(string from, bool floodFirst)
    {
        var forging = new ForgingLayer();
        using var lan = new LanHarness(2, layer: g => g == 1 ? forging : null);
        var (host, guest) = (lan[0], lan[1]);
        var options = new LanRoomOptions();
        const int Sockets = 40;
        var strangers = Enumerable.Range(0, Sockets).Select(_ => new Stranger()).ToList();
        using var key = new LanIdentity();
        int machines = from switch { "four other machines" => 4, "forty other machines" => Sockets, _ => 1 };
        if (from != "ports outside the range")
        {
            // 192.0.2.0/24 is kept for documentation: no game sends there, and a loopback-only game sends nowhere but 127.0.0.1.
            for (int s = 0; s < Sockets; s++)
                forging.Forge(strangers[s].Net.LocalPort, new IPEndPoint(IPAddress.Parse($"192.0.2.{1 + s % machines}"), strangers[s].Net.LocalPort));
        }
        var bytes = strangers.Select(_ => LanWire.InviteBytes(
            new LanWire.Invite(key.Id, Guid.NewGuid(), Guid.NewGuid(), guest.Client.Id, "Pilot zz", 13), key)).ToList();
        // What the table keeps of the flood: each other machine its share, this machine's other ports theirs, and with more
        // machines a full table, less the one invitation of theirs the honest one takes the place of or is kept beside.
        int kept = from == "ports outside the range" ? SignedInvitations.OtherPortsShare(options)
            : machines == 1 ? options.InvitationsPerAddress
            : options.MaxInvitations - 1;

        // Each socket sends its one invitation again until a round of them costs no check the budget of signature checks
        // put off: every socket's invitation is then held (a copy of one held costs nothing) or refused for the table.
        void Flood()
        {
            for (int round = 0; round < 300; round++)
            {
                long putOff = lan.Log.Count(Room, "invitation refused: over the rate of signature checks");
                for (int s = 0; s < Sockets; s++)
                    strangers[s].Send(bytes[s], guest.Client.Port);
                lan.RunFrames(20);
                if (lan.Log.Count(Room, "invitation refused: over the rate of signature checks") == putOff)
                    return;
            }
            Assert.Fail("the flood's checks were put off for ever");
        }

        if (floodFirst)
            Flood();
        int before = guest.Client.Held.Invitations;
        LanRoomTests.Invite(lan, host, 2, 2, 13, new[] { guest }, found: 1, received: false);
        lan.RunUntil(() => guest.Client.OpenInvitations().Any(o => o.Invitation.InviterName == host.Name), "the honest invitation held");
        if (!floodFirst)
            Flood();

        var open = guest.Client.OpenInvitations().ToList();
        int honestLine = open.FindIndex(o => o.Invitation.InviterName == host.Name);
        Assert.True(honestLine >= 0, "the honest invitation is held");
        Assert.Equal(kept + 1, open.Count);
        // With more than one machine the flood fills the table before the honest invitation comes.
        if (floodFirst)
            Assert.Equal(machines > 1 ? options.MaxInvitations : kept, before);
        guest.Room.AcceptFromInbox();
        guest.Client.OpenInbox!.Pick(honestLine);
        lan.RunUntil(() => host.Room.Connected && guest.Room.Connected, "the honest invitation accepted");
        output.WriteLine($"{Sockets} sockets from {from}, {(floodFirst ? "before" : "after")} the honest invitation: {kept} of theirs kept, "
            + $"the honest one held and accepted ({lan.Log.Count(Room, "invitation refused: the table is full")} refused for a full table)");
        foreach (var s in strangers)
            s.Dispose();
    }
}
