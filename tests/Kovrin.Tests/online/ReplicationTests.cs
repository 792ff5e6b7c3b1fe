/*
 * Tests both directions of EntityReplicator: local units and missiles are published and then sent
 * as states from Tick, while remote copies take samples through Receive and move toward them in
 * Update. A sample's age is the match clock minus its stamp, so the tests set the clock by hand
 * before each step that depends on it. Receive works out the target from that age, and Update
 * eases an aircraft onto it. Tick also takes out copies whose owner has left or fallen silent.
 */
namespace Kovrin.Tests.Online;

using Kovrin.Math;

/// <summary>Senders and copies of the replicator over a scripted two-slot room (local slot 0).</summary>
public class ReplicationTests
{
    /// <summary>
    /// Slot 1 in the upper 16 bits and number 1 in the lower ones, so the owner can be told from
    /// the id alone.
    /// </summary>
    private const int RemoteId = 0x10001;

    private static readonly Quaternion Level = Unit();

    private static Quaternion Unit()
    {
        var q = new Quaternion();
        q.Identity();
        return q;
    }

    private static (EntityReplicator Replicator, MultiplayerRoomState Room, ScriptedClient Client) NewReplicator(int localSlot = 0)
    {
        var room = ScriptedRoom.Connected(players: 2, localSlot: localSlot);
        return (new EntityReplicator(room), room, (ScriptedClient)room.Client!);
    }

    private static (NetAircraft Copy, VehicleSimState State) RemoteCopy(EntityReplicator replicator)
    {
        var state = new VehicleSimState { IsActive = true };
        return (replicator.AddRemoteAircraft(RemoteId, state), state);
    }

    /// <summary>
    /// Every sample reports the speed brake on and integrity 0.75, which the first test reads back
    /// from the state.
    /// </summary>
    private static AircraftStateMessage Sample(double stamp, Vector3D position, Vector3D velocity, Vector3D? controls = null, float throttle = 0.5f) =>
        new(RemoteId, stamp, position, Level, velocity, default, controls ?? default, throttle, true, 0.75f, false);

    /// <summary>
    /// Runs Update in 0.02 s steps without touching the match clock. The 1e-9 keeps rounding in the
    /// summed t from adding a step: 0.12 s means six.
    /// </summary>
    private static void Ease(NetAircraft copy, double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 0.02)
            copy.Update(0.02);
    }

    [Fact]
    public void FirstSampleExtrapolatesWithItsVelocityOnlyAndIsEasedIn()
    {
        var (replicator, room, _) = NewReplicator();
        var (copy, state) = RemoteCopy(replicator);
        // The clock is half a second past the stamp, so the target y is 2000 + 200 x 0.5 = 2100.
        // One sample gives no acceleration.
        room.SetMatchClock(5.5);
        var p = new Vector3D(100.0, 2000.0, 3000.0);
        var v = new Vector3D(0.0, 200.0, 0.0);
        copy.Receive(Sample(5.0, p, v));

        // Not snapped: the body starts where it was and closes the gap in 0.24 s.
        Assert.Equal(default, state.Body.position);
        Ease(copy, 0.12);
        // Half of the 0.24 s has passed, so y is near half of 2100, or 1050.
        Assert.InRange(state.Body.position.y, 1000.0, 1100.0);
        Ease(copy, 0.2);
        var expected = p + v * 0.5;
        Assert.Equal(expected.y, state.Body.position.y, 6);
        Assert.Equal(200.0, state.Body.velocity.y, 6);
        Assert.Equal((true, 0.75), (state.RemoteSpeedBrake, state.Integrity));
    }

    [Fact]
    public void LaterSamplesExtrapolateWithTheirAcceleration()
    {
        var (replicator, room, _) = NewReplicator();
        var (copy, state) = RemoteCopy(replicator);
        room.SetMatchClock(5.0);
        copy.Receive(Sample(5.0, new Vector3D(0, 0, 1000), new Vector3D(0, 100, 0), new Vector3D(0.2, 0, 0), 0.5f));
        room.SetMatchClock(5.6);
        var p1 = new Vector3D(0, 44, 1000);
        copy.Receive(Sample(5.4, p1, new Vector3D(0, 120, 0), new Vector3D(0.8, 0, 0), 0.9f));
        Ease(copy, 0.3);

        // The velocity grew by 20 in 0.4 s, an acceleration of 50, and the sample is 0.2 s old: y
        // is 44 + 24 + 1 = 69 and its rate is 120 + 10 = 130.
        double a = 0.2, accel = 20.0 / 0.4;
        Assert.Equal(44 + 120 * a + accel * a * a / 2, state.Body.position.y, 6);
        Assert.Equal(120 + 20.0 / 0.4 * a, state.Body.velocity.y, 6);
        // Controls and throttle run on and stay in their ranges.
        Assert.Equal(1.0, state.RemoteCommands.x, 6);
        // Both values would reach 1.1 without the cut: 0.8 + 1.5 x 0.2 for the control and 0.9 + 1
        // x 0.2 for the throttle.
        Assert.Equal(1.0f, state.RemoteThrottle, 5);
    }

    [Fact]
    public void StaleOrRepeatedSampleChangesOnlyTheReceiveTime()
    {
        var (replicator, room, _) = NewReplicator();
        var (copy, state) = RemoteCopy(replicator);
        room.SetMatchClock(5.0);
        copy.Receive(Sample(5.0, new Vector3D(0, 10, 0), new Vector3D(0, 50, 0)));
        Ease(copy, 0.3);
        var position = state.Body.position;
        room.SetMatchClock(9.0);
        Assert.Equal(4.0, copy.SinceLastReceive(), 9);
        // A stamp equal to the last applied one, or older, is not applied, so a late packet can't
        // pull the body back. It still shows that the owner is sending, so the silence count
        // restarts from 0.
        foreach (double stamp in new[] { 5.0, 4.0 })
            copy.Receive(Sample(stamp, new Vector3D(0, 900, 0), new Vector3D(0, 5, 0)));
        Ease(copy, 0.3);
        // The clock's jump from 5 to 9 doesn't move the body either: the target is worked out on
        // receipt, not in Update.
        Assert.Equal(position, state.Body.position);
        Assert.Equal(50.0, state.Body.velocity.y, 9);
        Assert.Equal(0.0, copy.SinceLastReceive());
        Assert.Equal(5.0, copy.LastAppliedStamp);
    }

    /// <summary>
    /// The limit lies between 5.9 and 6.1 s. When a player's own aircraft falls silent the player
    /// counts as gone, so slot 1 is marked as left and one connected player remains.
    /// </summary>
    [Theory]
    [InlineData(5.9, true, false, true)]
    [InlineData(6.1, true, true, true)]
    // An aircraft that is not its owner's player's goes alone: the owner stays connected.
    [InlineData(6.1, true, true, false)]
    public void SilentCopyIsTakenOutPastTheLimitAndItsOwnerMarkedGone(double silence, bool ownerConnected, bool killed, bool player)
    {
        var (replicator, room, _) = NewReplicator();
        // Set before the copy is added, because with no sample received its silence counts from
        // the clock at that moment.
        room.SetMatchClock(100.0);
        var state = new VehicleSimState { IsActive = true };
        var copy = replicator.AddRemoteAircraft(RemoteId, state, player);
        if (!ownerConnected)
            ScriptedRoom.Disconnect(room, 1);
        room.SetMatchClock(100.0 + silence);
        replicator.Tick(0.02);
        Assert.Equal(killed, copy.IsRemoved());
        Assert.Equal(killed, state.RemoveRequested);
        bool marked = killed && player;
        Assert.Equal(marked ? 1 : 2, room.ConnectedCount());
        Assert.Equal(marked ? 1 : -1, room.LastLeftSlot);
    }

    [Theory]
    // first stamp, second stamp, session clock at the second: stamps closer than any sender sends
    // give no acceleration; far-apart ones over a long age are held inside the bounds.
    [InlineData(0.0, 1e-300, 0.4)]
    [InlineData(5.0, 5.000000001, 5.4)]
    [InlineData(10.0, 10.1, 130.0)]
    public void DeadReckoningStaysFiniteAndInsideTheBounds(double first, double second, double now)
    {
        var (replicator, room, _) = NewReplicator();
        var (copy, state) = RemoteCopy(replicator);
        double fast = MatchBounds.SpeedLimit * 0.99;
        var p = new Vector3D(0, MatchBounds.PositionLimit * 0.9, 3000);
        room.SetMatchClock(first);
        copy.Receive(Sample(first, p, new Vector3D(0, -fast, 0)));
        room.SetMatchClock(now);
        // The velocity swings from one end of the speed range to the other, so dividing by a gap
        // of 1e-300 would give an enormous acceleration. In the third row the sample is 119.9 s
        // old, long enough to run far outside the bounds if nothing held it.
        copy.Receive(Sample(second, p, new Vector3D(0, fast, 0)));
        Ease(copy, 0.3);

        var at = state.Body.position;
        Assert.True(double.IsFinite(at.x) && double.IsFinite(at.y) && double.IsFinite(at.z), $"at {at}");
        Assert.InRange(at.y, -MatchBounds.PositionLimit, MatchBounds.PositionLimit);
        Assert.InRange(state.Body.velocity.GetMagnitude(), 0.0, MatchBounds.SpeedLimit * 1.000001);
        // Below MinSampleGap the velocity alone is used, so y must be the straight-line value over
        // about 0.4 s, cut at PositionLimit.
        if (second - first < MatchBounds.MinSampleGap)
            Assert.Equal(System.Math.Min(MatchBounds.PositionLimit, p.y + fast * (now - second)), at.y, 3);
    }

    [Fact]
    public void CopyOfADepartedOwnerIsTakenOutWithoutMarkingAgain()
    {
        var (replicator, room, _) = NewReplicator();
        var (copy, state) = RemoteCopy(replicator);
        ScriptedRoom.Disconnect(room, 1);
        // No silence has built up on the clock, so the owner's absence is enough to remove the
        // copy. The count stays 1 because slot 1 was already marked.
        replicator.Tick(0.02);
        Assert.True(state.RemoveRequested);
        Assert.Equal(1, room.ConnectedCount());
    }

    [Fact]
    public void NothingIsPublishedBeforeTheLocalSlotIsKnown()
    {
        // This room is not connected, so it has no local slot to build an id from, and -1 stands
        // for none. PublishUnit then neither registers nor numbers the unit.
        var room = new MultiplayerRoomState(new ScriptedClient(), () => true);
        var replicator = new EntityReplicator(room);
        Assert.Equal(-1, replicator.NextNetId());
        var session = new MatchSession(room, new FakeMatchWorld());
        session.Start();
        var unit = FakeMatchWorld.LocalAircraft(new Vector3D(0, 0, 3000));
        session.PublishUnit(unit);
        Assert.Empty(session.Replicator!.Entities);
        Assert.Equal(-1, unit.GetNetworkId());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void OnlyMissilesOfKindsOneAndThreeSendStates(byte kind, bool followed)
    {
        var (replicator, room, client) = NewReplicator();
        var missile = new MissileState { Mode = MissileState.Launched, ShotKind = kind };
        replicator.PublishMissile(new MissileMessage(replicator.NextNetId(), 1, -1, 2, kind), missile);
        // Publishing sends one announcement whatever the kind; only the states that follow depend
        // on it.
        Assert.IsType<MissileMessage>(MatchPacket.Parse(Assert.Single(client.Sent).Bytes, out _));
        // The 25 steps make 0.5 s, enough for one state but not for a second.
        for (int step = 0; step < 25; step++)
        {
            room.SetMatchClock(step * 0.02);
            replicator.Tick(0.02);
        }
        Assert.Equal(followed ? 1 : 0, client.Sent.Count(s => s.Bytes[0] == MatchPacketType.State));
    }

    [Fact]
    public void SenderWritesStatesIntoItsOwnBufferAndReportsGunsOnceEach()
    {
        var (replicator, room, client) = NewReplicator();
        var unit = FakeMatchWorld.LocalAircraft(new Vector3D(0, 0, 3000));
        var proxy = replicator.PublishUnit(new UnitMessage(1, 0, false, true, "F-86A", default, Level), unit.state)!;
        // Empties the record so that only packets sent from Tick are counted.
        client.Sent.Clear();
        for (int step = 1; step <= 50; step++)
        {
            room.SetMatchClock(step * 0.02);
            // The guns fire through steps 10 to 19, yet only the changes are reported: one GunsOn
            // and one GunsOff.
            unit.state.GunFiring = step is >= 10 and < 20;
            replicator.Tick(0.02);
        }
        var types = client.Sent.Select(s => s.Bytes[0]).ToList();
        Assert.Equal(2, types.Count(t => t == MatchPacketType.State));
        Assert.Equal(1, types.Count(t => t == MatchPacketType.GunsOn));
        Assert.Equal(1, types.Count(t => t == MatchPacketType.GunsOff));
        // States reuse one array, so a client that keeps it sees later states written over earlier
        // ones. The counts above still hold because they read only the type byte.
        Assert.All(client.Sent.Where(s => s.Bytes[0] == MatchPacketType.State), s => Assert.Same(proxy.Buffer.Bytes, s.Bytes));

        unit.state.IsDestroyed = true;
        // The sender sees the destroyed state on its next Tick and turns itself off.
        replicator.Tick(0.5);
        Assert.False(proxy.Active);
    }

    [Fact]
    public void MissileCopyPointsAlongItsVelocityAndKeepsItsOrientationWithoutOne()
    {
        var (replicator, room, _) = NewReplicator();
        var missile = new MissileState();
        var copy = replicator.AddRemoteMissile(0x10002, missile);
        room.SetMatchClock(1.0);
        copy.Receive(new MissileStateMessage(0x10002, 1.0, new Vector3D(0, 0, 500), new Vector3D(300, 0, 0)));
        // The message has no orientation, so the copy turns its j axis along the velocity, on
        // receipt and without easing.
        Assert.Equal(1.0, missile.Body.orientation.j.x, 9);
        var before = missile.Body.orientation;
        // A zero velocity gives no direction to point along, so the last orientation has to stay.
        copy.Receive(new MissileStateMessage(0x10002, 1.4, new Vector3D(0, 0, 500), default));
        Assert.Equal(before, missile.Body.orientation);

        copy.OnEvent(MatchPacketType.MissileEvent);
        Assert.Equal(MissileState.Ended, missile.Mode);
        copy.OnEvent(MatchPacketType.MissileGone);
        Assert.True(missile.Gone);
    }

    /// <summary>
    /// Advance covers the whole time in one call, where the flight model takes many small steps.
    /// For the 2 s row the 20,000 steps are 0.0001 s each, and the compared axis components must
    /// agree to three decimals.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, 0.5, 1.0)]
    [InlineData(0.3, 0.0, 0.0, 2.0)]
    [InlineData(0.2, -0.4, 0.1, 0.7)]
    public void OrientationAdvanceIsTheLimitOfTheFlightModelsSmallSteps(double wx, double wy, double wz, double seconds)
    {
        var start = new Matrix3D();
        start.SetFromAngles(0.4, 0.1, -0.2);
        var w = new Vector3D(wx, wy, wz);
        var stepped = start;
        int steps = 20000;
        for (int n = 0; n < steps; n++)
            Kovrin.Physics.RigidBody._IntegrateOrientationWithAngularVelocity(ref stepped, w, seconds / steps);
        var advanced = NetMovingEntity.Advance(start, w, seconds);
        Assert.Equal(stepped.j.x, advanced.j.x, 3);
        Assert.Equal(stepped.j.y, advanced.j.y, 3);
        Assert.Equal(stepped.k.z, advanced.k.z, 3);
    }
}
