using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

/// <summary>
/// The computer pilot's choice when it does not attack: the defensive turns, the climb and novice checks, and
/// the disengagement with its kinds of extension. One decision per case, from a set situation and a script of
/// chance outcomes read in the order the decision draws them.
/// </summary>
public class AiPilotDefenceTests
{
    /// <summary>Where the target sits and points, from a pilot at 5000 m heading north.</summary>
    public enum Seat
    {
        /// <summary>500 m away 110° off the nose (behind the wing line, inside the threat cone), pointing at the pilot.</summary>
        CloseBehindPointing,
        /// <summary>The same bearing and heading 1500 m away: beyond the close range.</summary>
        BehindPointing,
        /// <summary>2000 m away 30° off the nose, flying the pilot's heading.</summary>
        AheadOffCone,
        /// <summary>1500 m dead astern (outside a level-2 threat cone), pointing at the pilot.</summary>
        DeadBehind,
        /// <summary>1500 m dead astern, crossing from left to right.</summary>
        DeadBehindCrossing,
        /// <summary>1500 m astern and 1500 m below, crossing: outside the cone of a pilot climbing at 60°.</summary>
        BelowBehindCrossing,
        /// <summary>6000 m ahead: beyond 4000 m.</summary>
        Far,
    }

    /// <summary>The pilot's own weapons and type.</summary>
    public enum Own
    {
        Unarmed,
        /// <summary>A radar missile and nothing else.</summary>
        Radar,
        /// <summary>A radar missile, on a type with the interceptor flag.</summary>
        RadarInterceptor,
    }

    /// <summary>The target's weapons, speed now and top speeds (the pilot's F-86A: 303.5 m/s, Mach 0.906).</summary>
    public enum Foe
    {
        Unarmed,
        /// <summary>An infrared missile, 150 m/s: faster than the pilot.</summary>
        InfraredFaster,
        /// <summary>An infrared missile, 100 m/s, with a top speed of 250 m/s.</summary>
        InfraredLowTopSpeed,
        /// <summary>An infrared missile, 100 m/s, top speed 400 m/s but top Mach 0.8.</summary>
        InfraredLowTopMach,
        /// <summary>An infrared missile, 100 m/s, top speed 400 m/s and top Mach 1.2.</summary>
        InfraredHighTopMach,
    }

    private static (Vector3D offset, double heading) Place(Seat seat)
    {
        double Rad(double degrees) => degrees * System.Math.PI / 180.0;
        Vector3D At(double bearing, double range) => new(System.Math.Sin(Rad(bearing)) * range, System.Math.Cos(Rad(bearing)) * range, 0.0);
        return seat switch
        {
            Seat.CloseBehindPointing => (At(110.0, 500.0), Rad(290.0)),
            Seat.BehindPointing => (At(110.0, 1500.0), Rad(290.0)),
            Seat.AheadOffCone => (At(30.0, 2000.0), 0.0),
            Seat.DeadBehind => (At(180.0, 1500.0), 0.0),
            Seat.DeadBehindCrossing => (At(180.0, 1500.0), Rad(90.0)),
            Seat.BelowBehindCrossing => (new Vector3D(0.0, -1500.0, -1500.0), Rad(90.0)),
            _ => (At(0.0, 6000.0), 0.0),
        };
    }

    private static AircraftDefinition FoeType(Foe foe) => foe switch
    {
        Foe.InfraredLowTopSpeed => new AircraftF86A { MaxIndicatedSpeed = 250.0 },
        Foe.InfraredLowTopMach => new AircraftF86A { MaxIndicatedSpeed = 400.0, MaxMach = 0.8 },
        Foe.InfraredHighTopMach => new AircraftF86A { MaxIndicatedSpeed = 400.0, MaxMach = 1.2 },
        _ => new AircraftF86A(),
    };

    // F-86A at level 2: minimum speed 46.8 m/s, corner speed 114.8 m/s. 60 m/s has no energy (below 1.5 x the
    // minimum), 80 m/s has energy but is neither fast (2 x the minimum) nor at corner speed, 130 m/s is fast.
    // At level 1 the minimum is 48.9 m/s and 60 m/s still has no energy; at level 0 (51.0 m/s) 130 m/s is fast. The interceptor's flags are
    // fast above corner speed and energy above 2 x the minimum: 130 m/s is both.
    [Theory]
    // Target close behind pointing at the pilot, reconsidered from a cruise: the break, the defensive turn or the
    // sustained turn by the chances; a hard turn is kept below corner speed head-on within gun range.
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.CloseBehindPointing, 80.0, 0.0, Own.Unarmed, Foe.Unarmed, "YY", AiPilotState.BreakTurn)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.CloseBehindPointing, 80.0, 0.0, Own.Unarmed, Foe.Unarmed, "YNY", AiPilotState.DefensiveTurn)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.CloseBehindPointing, 80.0, 0.0, Own.Unarmed, Foe.Unarmed, "YNN", AiPilotState.SustainedTurn)]
    // Already in a defensive turn that is not kept (first draw): the close-behind case turns it into a sustained one.
    [InlineData(2, AiPilotState.DefensiveTurn, 0.0, Seat.CloseBehindPointing, 80.0, 0.0, Own.Unarmed, Foe.Unarmed, "NYN", AiPilotState.SustainedTurn)]
    // The close-behind chance fails: fast and with the target behind, a break; else a defensive turn; else a sustained turn.
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.CloseBehindPointing, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "NY", AiPilotState.BreakTurn)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.CloseBehindPointing, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "NNY", AiPilotState.DefensiveTurn)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.CloseBehindPointing, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "NNN", AiPilotState.SustainedTurn)]
    // A break kept by chance while fast; without speed a break is always reconsidered, and a defensive turn
    // below corner speed away from a head-on becomes a sustained one; once stale it is reconsidered without the chance.
    [InlineData(2, AiPilotState.BreakTurn, 0.0, Seat.AheadOffCone, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "Y", AiPilotState.BreakTurn)]
    [InlineData(2, AiPilotState.BreakTurn, 0.0, Seat.AheadOffCone, 80.0, 0.0, Own.Unarmed, Foe.Unarmed, "YY", AiPilotState.SustainedTurn)]
    [InlineData(2, AiPilotState.BreakTurn, 26.0, Seat.AheadOffCone, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "Y", AiPilotState.DefensiveTurn)]
    // Level 0 (sustained turns at 50 %): with every turn refused, a cruise becomes a sustained turn and any
    // extension a plain one (here renewed without a kind).
    [InlineData(0, AiPilotState.Cruise, 0.0, Seat.AheadOffCone, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "NN", AiPilotState.SustainedTurn)]
    [InlineData(0, AiPilotState.ExtendLow, 0.0, Seat.AheadOffCone, 130.0, 0.0, Own.Radar, Foe.InfraredFaster, "NNNNN", AiPilotState.Extend)]
    // Armed with a radar missile and threatened from behind (the engage chance fails first): extend, and by a
    // further chance low when slower than the target or faster than its top speed, high when it has the lower top Mach.
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.BehindPointing, 130.0, 0.0, Own.Radar, Foe.InfraredFaster, "NYY", AiPilotState.ExtendLow)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.BehindPointing, 130.0, 0.0, Own.Radar, Foe.InfraredFaster, "NYN", AiPilotState.Extend)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.BehindPointing, 130.0, 0.0, Own.Radar, Foe.InfraredLowTopSpeed, "NYY", AiPilotState.ExtendLow)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.BehindPointing, 130.0, 0.0, Own.Radar, Foe.InfraredLowTopMach, "NYY", AiPilotState.ExtendHigh)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.BehindPointing, 130.0, 0.0, Own.Radar, Foe.InfraredHighTopMach, "NYY", AiPilotState.Extend)]
    // An extension kept by chance, then not renewed (it stays as it is), or renewed with a kind drawn again.
    [InlineData(2, AiPilotState.Extend, 0.0, Seat.BehindPointing, 130.0, 0.0, Own.Radar, Foe.InfraredFaster, "NYN", AiPilotState.Extend)]
    [InlineData(2, AiPilotState.Extend, 0.0, Seat.BehindPointing, 130.0, 0.0, Own.Radar, Foe.InfraredFaster, "NYYN", AiPilotState.Extend)]
    [InlineData(2, AiPilotState.Extend, 0.0, Seat.BehindPointing, 130.0, 0.0, Own.Radar, Foe.InfraredFaster, "NYYY", AiPilotState.ExtendLow)]
    // Target outside the threat cone: a defensive turn by two chances (the second at half the profile's 80 %),
    // else a sustained turn; a defensive turn is kept by chance (always at level 1).
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.DeadBehind, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "YY", AiPilotState.DefensiveTurn)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.DeadBehind, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "Y5", AiPilotState.SustainedTurn)]
    [InlineData(1, AiPilotState.DefensiveTurn, 0.0, Seat.DeadBehind, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "Y", AiPilotState.DefensiveTurn)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.DeadBehind, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "N", AiPilotState.SustainedTurn)]
    [InlineData(2, AiPilotState.DefensiveTurn, 0.0, Seat.DeadBehind, 130.0, 0.0, Own.Unarmed, Foe.Unarmed, "YY", AiPilotState.DefensiveTurn)]
    // Climbing at 60°: the climb is left for an extension unless the pilot stays (10 % at level 2).
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.BelowBehindCrossing, 130.0, 60.0, Own.Radar, Foe.InfraredFaster, "NNNN", AiPilotState.Extend)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.BelowBehindCrossing, 130.0, 60.0, Own.Radar, Foe.InfraredFaster, "NNY", AiPilotState.SustainedTurn)]
    // An interceptor extends by chance rather than turn with a target beyond close range that is not head-on; others turn.
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.DeadBehindCrossing, 130.0, 0.0, Own.RadarInterceptor, Foe.InfraredFaster, "NNYN", AiPilotState.Extend)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.DeadBehindCrossing, 130.0, 0.0, Own.Radar, Foe.InfraredFaster, "NN", AiPilotState.SustainedTurn)]
    // A novice without energy gives up and cruises unless a chance holds.
    [InlineData(1, AiPilotState.SustainedTurn, 0.0, Seat.AheadOffCone, 60.0, 0.0, Own.Unarmed, Foe.Unarmed, "N", AiPilotState.Cruise)]
    [InlineData(1, AiPilotState.Cruise, 0.0, Seat.AheadOffCone, 60.0, 0.0, Own.Unarmed, Foe.Unarmed, "Y", AiPilotState.SustainedTurn)]
    // Unarmed beyond 4000 m: a turn with energy, else an extension.
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.Far, 130.0, 0.0, Own.Unarmed, Foe.InfraredFaster, "", AiPilotState.SustainedTurn)]
    [InlineData(2, AiPilotState.Cruise, 0.0, Seat.Far, 60.0, 0.0, Own.Unarmed, Foe.InfraredFaster, "N", AiPilotState.Extend)]
    public void WithoutAnAttackThePilotDefendsOrDisengagesByItsSituationAndChances(int skill, AiPilotState before, double timeInState,
        Seat seat, double speed, double pitchDegrees, Own own, Foe foe, string draws, AiPilotState expected)
    {
        FlightSession.mission = null;
        var type = new AircraftF86A { StartsFast = own == Own.RadarInterceptor };
        var pilotRig = PilotRig.Build(type, new Vector3D(0.0, 0.0, 5000.0), 0.0, (byte)skill, enemy: true);
        var (offset, heading) = Place(seat);
        var targetRig = PilotRig.Build(FoeType(foe), new Vector3D(0.0, 0.0, 5000.0) + offset, heading, 2, enemy: false);
        pilotRig.Pose(0.0, pitchDegrees * System.Math.PI / 180.0, 0.0, speed);
        pilotRig.State.IndicatedSpeed = speed;
        if (own != Own.Unarmed)
            pilotRig.Arm(gun: false, radar: "AIM-7E");
        if (foe != Foe.Unarmed)
        {
            targetRig.Arm(gun: false, infrared: "AIM-9E");
            targetRig.State.IndicatedSpeed = foe == Foe.InfraredFaster ? 150.0 : 100.0;
        }

        AiPilot pilot = pilotRig.Pilot;
        pilot.SetTarget(targetRig.Unit, false);
        Assert.True(pilot.SetState(before) || before == AiPilotState.Idle);
        Assert.Equal(before, pilot.state);
        pilot.timeInState = timeInState;
        AiManeuver? flying = pilot.maneuver;

        // Entering a state clears the gun trigger before the new maneuver starts; the draws of that start are not the decision's.
        pilotRig.Controls.GunTrigger = true;
        using (var chances = ScriptedChances.Start(draws))
        {
            chances.Counting = () => pilotRig.Controls.GunTrigger;
            pilot.ChooseManeuver();
            Assert.True(chances.Taken == draws.Length, $"the decision drew {chances.Taken} chances where {draws.Length} are scripted");
        }

        Assert.Equal(expected, pilot.state);
        if (expected == before)
            Assert.Same(flying, pilot.maneuver);
    }
}
