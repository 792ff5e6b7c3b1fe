/*
 * Checks the computer pilot's flight manoeuvres one at a time: cruise, pull-up, speed recovery,
 * extensions and turns. Most tests pose an aircraft with Level, attach a manoeuvre to its pilot,
 * change the flight state by hand and call Update, so no physics runs between the checks. Attach
 * returns whether the manoeuvre can start and fixes its starting targets, and Update writes the
 * control commands and returns false once the manoeuvre is over. The pull-up and extension tests
 * go through the pilot itself, by Step or SetState, to check which manoeuvre it picks.
 */
using Kovrin.Math;
using Kovrin.Tests.Flight;

namespace Kovrin.Tests.Combat.Ai;

public class FlightManeuverTests
{
    private const double Deg = System.Math.PI / 180.0;

    /// <summary>
    /// Builds a level aircraft heading along +Y at 200 m/s. Altitude and height above ground are
    /// equal, so the ground lies at 0 m until a test changes one of them alone.
    /// </summary>
    private static PilotRig Level(AircraftDefinition? definition = null, double altitude = 3000.0, bool enemy = true,
        byte skill = 2)
    {
        PilotRig rig = definition == null
            ? PilotRig.Build("F-4E", new Vector3D(0, 0, altitude), 0.0, skill, enemy)
            : PilotRig.Build(definition, new Vector3D(0, 0, altitude), 0.0, skill, enemy);
        rig.Pose(0.0, 0.0, 0.0, 200.0);
        rig.State.Altitude = altitude;
        rig.State.HeightAboveGround = altitude;
        // At least three times the pilot's minimum speed, so that a test starts well clear of the
        // low-speed rules whatever aircraft it uses.
        rig.State.IndicatedSpeed = System.Math.Max(200.0, 3.0 * rig.Pilot.minSpeed);
        // Set by hand because most tests call Update directly instead of going through the pilot's
        // Step.
        rig.Pilot.stepTime = PilotRig.Dt;
        return rig;
    }

    [Fact]
    public void ACruisingPilotClimbsWithTheTerrainButNeverDescendsBack()
    {
        PilotRig rig = Level();
        var cruise = new CruiseManeuver();
        Assert.True(cruise.Attach(rig.Pilot));
        Assert.Equal(3000.0, cruise.targetAltitude);
        Assert.Equal(rig.Definition().ApproachSpeed, cruise.desiredSpeed);
        Assert.False(cruise.afterburnerAllowed);

        // The ground rises under it and the floor pushes it up.
        rig.State.Altitude = 3600.0;
        // The target follows the altitude upward only: 3000 m becomes 3600 m here, and stays 3600
        // m when the aircraft is back at 3100 m.
        Assert.True(cruise.Update());
        Assert.Equal(3600.0, cruise.targetAltitude);
        rig.State.Altitude = 3100.0;
        cruise.Update();
        Assert.Equal(3600.0, cruise.targetAltitude);
        Assert.Equal(-1.5 * rig.Body.GetAngularVelocityY(), rig.Controls.Roll.Command, 12);   // wings level
    }

    [Fact]
    public void TheAutopilotCruisesAtLeast3000MetresAboveTheGround()
    {
        var rig = PilotRig.Build("F-4E", new Vector3D(0, 0, 1200), 0.0, enemy: false, player: true);
        rig.State.Altitude = 1200.0;
        rig.State.HeightAboveGround = 700.0;
        var cruise = new CruiseManeuver();
        cruise.Attach(rig.Pilot);
        // The ground is at 1200 - 700 = 500 m, so the target is 3500 m, well above the aircraft's
        // own 1200 m; a computer pilot in Level simply keeps the altitude it starts at.
        Assert.Equal(500.0 + 3000.0, cruise.targetAltitude, 9);
    }

    [Fact]
    public void PullUpEndsInTheFirstStepThatIsNoLongerTooLowAndThePilotCruises()
    {
        PilotRig rig = Level(altitude: 250.0);
        AiPilot pilot = rig.Pilot;
        Assert.True(pilot.IsTooLow());
        pilot.Step(PilotRig.Dt);
        Assert.Equal(AiPilotState.PullUp, pilot.state);
        var pullUp = Assert.IsType<PullUpManeuver>(pilot.maneuver);
        // The afterburner may be withheld only while the nose is on or below the horizon.
        Assert.True(pullUp.afterburnerAllowed || rig.Body.GetPitchAngle() <= 0.0);
        Assert.True(rig.Controls.Pitch.Command < 0.0);   // pulling

        // Both values change together, which keeps the ground at 0 m; a single further step must
        // both end the pull-up and put the pilot in Cruise.
        rig.State.HeightAboveGround = 2000.0;
        rig.State.Altitude = 2000.0;
        pilot.Step(PilotRig.Dt);
        Assert.Equal(AiPilotState.Cruise, pilot.state);
    }

    [Fact]
    public void RegainSpeedEndsOnceTheSpeedIsBack()
    {
        PilotRig rig = Level();
        var regain = new RegainSpeedManeuver();
        regain.Attach(rig.Pilot);
        Assert.Equal(rig.Definition().MaxIndicatedSpeed, regain.desiredSpeed);
        // The limit itself still counts as slow: at exactly 1.1 times the minimum speed the
        // manoeuvre goes on, and just above it Update returns false.
        rig.State.IndicatedSpeed = 1.1 * rig.Pilot.minSpeed;
        Assert.True(regain.Update());
        Assert.True(rig.Controls.Pitch.Command > 0.0);   // level: nose down toward −10°
        rig.State.IndicatedSpeed = 1.1001 * rig.Pilot.minSpeed;
        Assert.False(regain.Update());
    }

    [Theory]
    [InlineData(AiPilotState.Extend)]
    [InlineData(AiPilotState.ExtendLow)]
    [InlineData(AiPilotState.ExtendHigh)]
    public void AnExtendingPilotKeepsTheHeadingAwayFromTheTargetsStartBearing(AiPilotState kind)
    {
        PilotRig rig = Level();
        var target = PilotRig.Build("F-4E", new Vector3D(1000, 1000, 3000), 0.0, enemy: false);
        rig.Pilot.SetTarget(target.Unit, false);
        Assert.True(rig.Pilot.SetState(kind));
        var extend = Assert.IsAssignableFrom<ExtendManeuver>(rig.Pilot.maneuver);
        // Headings run from +Y toward +X, hence x first in Atan2. The target bears 45°, so the
        // heading away is 225°, compared without wrapping it to -135°.
        Assert.Equal(System.Math.Atan2(1000, 1000) + System.Math.PI, extend.headingCmd, 12);

        // The heading is fixed when the manoeuvre starts. Worked out again from this position, the
        // bearing would be about -80.5° and the heading away about 99.5°, which would turn the
        // aircraft right instead of left.
        target.Body.position = new Vector3D(-3000, 500, 3000);
        extend.Update();
        Assert.Equal(System.Math.Atan2(1000, 1000) + System.Math.PI, extend.headingCmd, 12);
        Assert.Equal(1.0, rig.Controls.Throttle.Command);
        // The wanted heading, 135° to the left of the nose, is turned toward to the left.
        Assert.True(rig.Controls.Roll.Command < 0.0);
    }

    [Theory]
    // Service ceiling (m), the altitude an upward extension climbs to.
    [InlineData(15000.0, 12000.0)]
    [InlineData(9000.0, 9000.0)]
    public void AnUpwardExtensionClimbsTo12000MetresOrTheCeiling(double ceiling, double top)
    {
        var jet = new TestJet { ServiceCeiling = ceiling };
        PilotRig rig = Level(jet);
        var target = PilotRig.Build("F-4E", new Vector3D(0, 2000, 3000), 0.0, enemy: false);
        rig.Pilot.SetTarget(target.Unit, false);
        var high = new ExtendHighManeuver();
        Assert.True(high.Attach(rig.Pilot));
        // The lower of 12000 m and the service ceiling: a 15000 m ceiling gives 12000 m, a 9000 m
        // one gives 9000 m.
        Assert.Equal(top, high.targetAltitude);

        var low = new ExtendLowManeuver();
        // Altitude stays at 3000 m, so only the ground moves. The low extension aims at the ground
        // plus the skill's minimum altitude, while the plain one below keeps the present 3000 m.
        rig.State.HeightAboveGround = 2000.0;   // ground at 1000 m
        low.Attach(rig.Pilot);
        Assert.Equal(1000.0 + rig.Pilot.skill.minAltitude, low.targetAltitude);

        var level = new ExtendManeuver();
        level.Attach(rig.Pilot);
        Assert.Equal(3000.0, level.targetAltitude);
    }

    [Fact]
    public void ExtendingNeedsATarget()
    {
        PilotRig rig = Level();
        // Without a target there is no bearing to turn away from, so Attach refuses.
        Assert.False(new ExtendManeuver().Attach(rig.Pilot));
        Assert.False(new ExtendHighManeuver().Attach(rig.Pilot));
    }

    [Theory]
    // Target offset right (m) and ahead (m), chances succeed, expected side (-1 left, +1 right).
    [InlineData(-500.0, 300.0, true, -1)]     // near, the turn-toward chance holds: toward the target
    [InlineData(500.0, 300.0, true, 1)]
    [InlineData(-500.0, 300.0, false, 1)]     // near, the chance fails: the coin (here right)
    [InlineData(-1500.0, 300.0, false, -1)]   // beyond 1000 m: toward the target without the chance
    public void TurnsGoTowardTheTargetsSideByChanceOrWhenItIsFar(double right, double ahead, bool succeed, int side)
    {
        PilotRig rig = Level(skill: 0);   // a 25 % turn-toward chance
        var target = PilotRig.Build("F-4E", new Vector3D(right, ahead, 3000), 0.0, enemy: false);
        rig.Pilot.SetTarget(target.Unit, false);
        // The draws have to be in place before Attach, which chooses the side. In the failing
        // cases the target at 500 m to the left is about 583 m away and loses the chance, so the
        // coin decides; the one at 1500 m is about 1530 m away and is turned toward regardless.
        using (succeed ? PilotDraws.Succeed() : PilotDraws.Fail())
        {
            var sustained = new SustainedTurnManeuver();
            sustained.Attach(rig.Pilot);
            Assert.Equal(side * 45.0 * Deg, sustained.turnBank);
            // Follows the same side rule as the sustained turn, but banks 60° instead of 45°.
            var defensive = new DefensiveTurnManeuver();
            defensive.Attach(rig.Pilot);
            Assert.Equal(side * 60.0 * Deg, defensive.turnBank);
        }
    }

    [Theory]
    [InlineData(0.0, -1)]
    [InlineData(0.499, -1)]
    [InlineData(0.5, 1)]
    public void WithoutATargetTheTurnSideIsACoin(double draw, int side)
    {
        PilotRig rig = Level();
        using var draws = PilotDraws.Start(draw);
        var turn = new SustainedTurnManeuver();
        turn.Attach(rig.Pilot);
        Assert.Equal(side * 45.0 * Deg, turn.turnBank);
        Assert.Equal(rig.Pilot.cornerSpeed, turn.desiredSpeed);
        // Only the coin is drawn: with no target, the turn-toward chance is not tried, so no draw
        // is used up on it.
        Assert.Equal(1, draws.Count);
    }

    [Fact]
    public void ASustainedTurnNeverClimbsAndSinksWhenSlow()
    {
        PilotRig rig = Level();
        var turn = new SustainedTurnManeuver();
        turn.Attach(rig.Pilot);
        // The reverse of cruising: the target altitude follows the aircraft down but not up. It
        // stays at 3000 m when the aircraft is at 3500 m, then drops to 2800 m with it.
        rig.State.Altitude = 3500.0;
        turn.Update();
        Assert.Equal(3000.0, turn.targetAltitude);
        rig.State.Altitude = 2800.0;
        turn.Update();
        Assert.Equal(2800.0, turn.targetAltitude);
    }

    [Fact]
    public void ABreakTurnNeedsAHostileTargetAndEndsWhenItIsGone()
    {
        PilotRig rig = Level(enemy: true);
        // On the same side as the pilot, so it can be set as the target but is not hostile, and
        // Attach refuses it.
        var friend = PilotRig.Build("F-4E", new Vector3D(0, -500, 3200), 0.0, enemy: true);
        rig.Pilot.SetTarget(friend.Unit, false);
        Assert.False(new BreakTurnManeuver().Attach(rig.Pilot));

        var foe = PilotRig.Build("F-4E", new Vector3D(100, -500, 3400), 0.0, enemy: false);
        rig.Pilot.SetTarget(foe.Unit, false);
        var brk = new BreakTurnManeuver();
        Assert.True(brk.Attach(rig.Pilot));
        Assert.True(brk.Update());
        // Behind, high above and a little to the right: roll right and pull toward it.
        Assert.True(rig.Controls.Roll.Command > 0.0);
        Assert.True(rig.Controls.Pitch.Command < 0.0);

        // The target is still set on the pilot; its destroyed flag alone ends the manoeuvre at the
        // next Update.
        foe.Sim.IsDestroyed = true;
        Assert.False(brk.Update());
    }

    [Theory]
    // Target right (m) below the wings: a fixed 90° roll error toward it.
    [InlineData(200.0, 1)]
    [InlineData(-200.0, -1)]
    public void ABreakTurnOnATargetBelowRollsNinetyDegreesTowardIt(double right, int side)
    {
        PilotRig rig = Level(enemy: true);
        var foe = PilotRig.Build("F-4E", new Vector3D(right, 300, 2500), 0.0, enemy: false);
        rig.Pilot.SetTarget(foe.Unit, false);
        var brk = new BreakTurnManeuver();
        brk.Attach(rig.Pilot);
        brk.Update();
        // Pointing the lift straight at a target 200 m aside and 500 m below would take about 158°
        // of roll. The error is held at 90° instead, and the roll gain of 1.2 makes the command
        // 108° in radians, about 1.885, signed toward the target.
        Assert.Equal(side * 1.2 * 90.0 * Deg, rig.Controls.Roll.Command, 9);
    }
}
