/*
 * Flies a mission scene as one side of a two-player match and feeds it the other player's packets
 * through the room's Listener. The session announces the local aircraft, spawns a copy of the
 * peer's, moves it by its state packets, applies a hit to the local aircraft and removes the copy
 * on a kill. The current room and the match flag are global, so they are set while the rig is
 * being built and reset in the finally block.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Missions;

/// <summary>
/// A match flight in the headless mission scene with the real session, its room scripted as two
/// players (this game in slot 0): what another player's packets do to the flight engine.
/// </summary>
public class OnlineMissionSceneTests
{
    /// <summary>
    /// The upper 16 bits hold the owner's slot: 0x10001 is number 1 of slot 1, as the local
    /// aircraft's id 1 is number 1 of slot 0.
    /// </summary>
    private const int PeerAircraft = 0x10001;

    private static byte[] Packet<T>(T message) where T : struct, IMatchMessage<T> => MatchPacket.Build(message).Bytes;

    [Fact]
    public void AnotherPlayersAircraftAppearsFollowsItsStatesHitsAndIsRemovedByItsKill()
    {
        MultiplayerRoomState? room = null;
        try
        {
            using var rig = new MissionSceneRig(seed: 12, content: _ =>
            {
                room = ScriptedRoom.Connected(players: 2, localSlot: 0);
                MultiplayerRoom.Current = room;
                CampaignState.OnlineMatch = true;
            });
            // The mission has read the flag by now, so clearing it leaves this flight online.
            CampaignState.OnlineMatch = false;
            var driver = rig.Driver!;
            var mission = rig.Mission;
            Assert.True(mission.isOnline);
            Assert.IsType<MatchSession>(mission.matchSession);
            var client = (ScriptedClient)room!.Client!;
            int playerId = mission.playerUnit!.GetNetworkId();
            Assert.Equal(1, playerId);
            Assert.Contains(client.Sent, s => s.Bytes[0] == MatchPacketType.Unit);

            var start = mission.playerUnit.state.Body.position + new Vector3D(0.0, 3000.0, 0.0);
            var level = new Quaternion(1, 0, 0, 0);
            room.Listener!.OnMessageReceived("p1", Packet(new UnitMessage(PeerAircraft, 0, true, true, "F-86A", start, level)));
            Assert.True(rig.RunUntil(() => driver.FindAircraftByNetworkId(PeerAircraft) != null, 5.0), "the peer's aircraft was spawned");
            var copy = driver.FindAircraftByNetworkId(PeerAircraft)!;
            Assert.True(copy.IsRemote());
            Assert.Equal("Pilot 1", copy.unit!.name);

            // Its owner reports it flying north at 180 m/s, every 0.4 s of the match clock.
            var velocity = new Vector3D(0.0, 180.0, 0.0);
            for (int n = 0; n < 15; n++)
            {
                // Positions are laid out as if the peer left start at clock 0, so its y is start.y
                // + 180 x clock at any moment.
                double t = room.MatchClock;
                room.Listener.OnMessageReceived("p1", Packet(new AircraftStateMessage(PeerAircraft, t, start + velocity * (t - 0.0),
                    level, velocity, default, default, 0.8f, false, 1f, false)));
                rig.Frames(20);
            }
            double expectedY = start.y + velocity.y * room.MatchClock;
            // The last sample is 20 frames old here. A copy left standing at it would be 72 m
            // behind, so the 10 m margin needs motion between samples.
            Assert.InRange(copy.unit.state.Body.position.y, expectedY - 10.0, expectedY + 10.0);

            double before = mission.playerUnit.state.Integrity;
            room.Listener.OnMessageReceived("p1", Packet(new HitMessage(playerId, PeerAircraft, "AIM-9L", 1f)));
            rig.Frames(2);
            Assert.True(mission.playerUnit.state.Integrity < before, "the owner applied the peer's hit");

            room.Listener.OnMessageReceived("p1", Packet(new KillMessage(PeerAircraft, -1, "")));
            rig.Frames(2);
            Assert.Null(driver.FindAircraftByNetworkId(PeerAircraft));
            Assert.False(mission.playerUnit.state.IsDestroyed);
        }
        finally
        {
            CampaignState.OnlineMatch = false;
            MultiplayerRoom.Current = new MultiplayerRoomState();
        }
    }
}
