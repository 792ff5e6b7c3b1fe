namespace Kovrin.Tests.Online;

using Kovrin.Tests.Engine.Lan;

/// <summary>
/// Three games meet in one match over 127.0.0.1, one of them joining the room after the other two have started
/// flying: every game holds a copy of every other aircraft, following its owner, and when a player's game
/// vanishes both others are told. Real time, so the class runs alone.
/// </summary>
[Collection(nameof(RealTimeNetwork))]
public class ThreeGamesMatchTests
{
    /// <summary>Seconds of match the first two fly before the third joins.</summary>
    private const double Apart = 3.0;

    [Theory]
    // How the room forms, and which game is the late one (its index): the other two are in the room from its start.
    [InlineData("invitations", 2)]
    [InlineData("invitations", 1)]
    [InlineData("quick match", 2)]
    public void ALateJoinerSeesEveryAircraftAlreadyFlyingAndEveryoneIsToldWhenOneVanishes(string how, int late)
    {
        using var games = new ThreeGames();
        var (host, lan) = (games[0], games.Lan);
        var early = games.Games.Single(g => g != host && g != games[late]);
        var joiner = games[late];

        if (how == "invitations")
        {
            // As the launch screen asks: two to four players. The room starts once the first invited player is in.
            LanRoomTests.Invite(lan, host.Lan, 2, 4, MultiplayerRoomState.MatchVariant, new[] { games[1].Lan, games[2].Lan }, found: 2);
            early.Room.AcceptInvitation();
        }
        else
        {
            host.Room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
            early.Room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
        }
        games.RunUntil(() => host.Flying && early.Flying && games.EveryoneSeesEveryone(), "the first two fly and see each other");
        games.Run(Apart);
        Assert.False(joiner.Flying);

        if (how == "invitations")
            joiner.Room.AcceptInvitation();
        else
            joiner.Room.CreateQuickMatch(2, 4, MultiplayerRoomState.MatchVariant);
        games.RunUntil(() => joiner.Flying && games.EveryoneSeesEveryone(), "every game sees every other aircraft");
        Assert.True(joiner.Mission!.GetElapsedTime() < host.Mission!.GetElapsedTime() - Apart, "the joiner's flight began later");
        Assert.All(games.Games, g => Assert.Equal(3, g.Room.ConnectedCount()));

        // Each copy follows its owner: after its first states, it is where the owner flies, and it moves with it.
        games.Run(2.0);
        var before = games.Games.SelectMany(g => games.Games.Where(o => o != g).Select(o => g.CopyOf(o)!.state.Body.position)).ToList();
        games.Run(2.0);
        int n = 0;
        foreach (var g in games.Games)
        {
            foreach (var o in games.Games.Where(o => o != g))
            {
                var copy = g.CopyOf(o)!;
                Assert.Equal(o.Name, copy.name);
                double moved = (copy.state.Body.position - before[n++]).GetMagnitude();
                Assert.True(moved > ThreeGames.Speed, $"{g.Name}'s copy of {o.Name} moved {moved:0} m in 2 s");
                double gap = (copy.state.Body.position - o.Own!.state.Body.position).GetMagnitude();
                Assert.True(gap < 30.0, $"{g.Name}'s copy of {o.Name} is {gap:0} m from it");
            }
        }

        // The first game (the inviter) vanishes without a word: both others are told and drop its aircraft.
        int hostId = host.Own!.GetNetworkId();
        host.Lan.Client.StopSilently();
        host.Lan.Stopped = true;
        var others = new[] { early, joiner };
        games.RunUntil(() => others.All(g => g.Mission!.events.Any(e => e.kind == MissionEventKind.PeerDisconnected)), "both others told");
        games.Run(1.0);
        foreach (var g in others)
        {
            var told = Assert.Single(g.Mission!.events, e => e.kind == MissionEventKind.PeerDisconnected);
            Assert.Equal(host.Name + " was disconnected", told.bannerText);
            Assert.Equal(1, g.World.Calls.Count(c => c == $"remove {hostId}"));
            Assert.NotNull(g.CopyOf(others.Single(o => o != g)));
            Assert.False(g.Mission.ended);
        }
        Assert.Equal("", games.MatchLines.ToString());
    }
}
