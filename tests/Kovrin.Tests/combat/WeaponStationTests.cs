/*
 * Checks how an aircraft's gun, store and decoy stations count down their delays, serve requests
 * and use up their counts. The tests spawn a Sabre in a CombatScene, set a trigger or request on
 * its controls, then advance either one routine (GunStep, MissileStep) or the whole scene (Steps).
 * They read the result from the stations, the flight state and the scene's lists of rounds,
 * missiles and decoys. Served requests are cleared, so a further launch or burst needs the request
 * set again.
 */
using Kovrin.Math;
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Combat;

public class WeaponStationTests
{
    private static readonly Vector3D High = new(0.0, 0.0, 3000.0);

    /// <summary>
    /// Passes no name and sets the weapon directly, so a test gun needs no entry under a name.
    /// </summary>
    private static WeaponStation GunStation(GunDefinition gun, int index) => new(1, null, index) { weapon = gun };

    [Fact]
    public void StationsOfTheSabre()
    {
        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, player: true);
        var interval = ((GunDefinition)a.gunStations![0].weapon!).ShotInterval;

        Assert.Equal(6, a.gunStations.Length);
        Assert.Equal(Enumerable.Range(0, 6), a.gunStations.Select(g => g.index));
        // The six guns share one interval, spread evenly: gun 3 starts with half an interval to
        // wait.
        for (int k = 0; k < 6; k++)
            Assert.Equal(interval * k / 6, a.gunStations[k].delay, 12);
        Assert.True(a.flightState!.HasGun);
        Assert.Null(a.storeStations);
        Assert.Null(a.storeObjects);
    }

    [Theory]
    [InlineData(600, 2, new[] { 1, 3 })] // 0.1 s interval: the second gun waits half of it, 0.05 s, served in the third step
    [InlineData(600, 4, new[] { 1, 2, 3, 4 })]
    public void GunsOfOneTypeFireStaggered(double rateOfFire, int guns, int[] firstStep)
    {
        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, player: true);
        var gun = new TestGun(rateOfFire);
        a.gunStations = Enumerable.Range(0, guns).Select(k => GunStation(gun, k)).ToArray();
        // SetGunDelay takes a fraction of the shot interval, not seconds. At 600 rounds a minute
        // four guns wait 0, 0.025, 0.05 and 0.075 s, which steps of 0.02 s serve in steps 1, 2, 3
        // and 4.
        for (int k = 0; k < guns; k++)
            a.gunStations[k].SetGunDelay((double)k / guns);

        var fired = new int[guns];
        a.controls!.GunTrigger = true;
        for (int step = 1; step <= 6; step++)
        {
            // ToArray reads the delays now; a lazy query would read them after the step and hide
            // the change.
            var before = a.gunStations.Select(g => g.delay).ToArray();
            a.GunStep();
            for (int k = 0; k < guns; k++)
            {
                // A delay otherwise runs down, so a rise marks a shot. The zero test keeps the
                // first shot of each gun.
                if (fired[k] == 0 && a.gunStations[k].delay > before[k])
                    fired[k] = step;
            }
        }
        Assert.Equal(firstStep, fired);
    }

    [Fact]
    public void AGunFasterThanTheStepFiresOneRoundPerStep()
    {
        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, player: true);
        a.gunStations = new[] { GunStation(new TestGun(6000), 0), GunStation(new TestGun(6000), 1) };
        a.controls!.GunTrigger = true;

        s.Steps(10);

        // An interval of 0.01 s would allow more than one round in a step, yet the count is 10
        // steps × 2 guns × 1 round.
        Assert.Equal(20, s.Rounds.Count());
        Assert.True(a.gunsFiredThisFrame || a.unit!.state.GunFiring);
    }

    [Fact]
    public void AGunStationOfAnUnknownNameNeverFires()
    {
        var station = new WeaponStation(1, "NO_SUCH_GUN", 0);
        Assert.Null(station.weapon);
        Assert.False(station.IsGun());
        Assert.False(station.CarriesMissileOrBomb());
        // Both calls must tolerate a missing weapon and leave the delay at 0. The station then
        // looks ready, so the missing weapon itself has to stop it from firing below.
        station.GunFired();
        station.SetGunDelay(0.5);
        Assert.Equal(0.0, station.delay);

        using var s = new CombatScene();
        var a = s.Spawn("F-86A", High, player: true);
        a.gunStations = new[] { station };
        a.controls!.GunTrigger = true;
        s.Steps(5);
        Assert.Empty(s.Rounds);
    }

    private static AircraftObject Launcher(CombatScene s, string[] types, int[] counts)
    {
        var d = CombatScene.FreshSabre();
        d.MissileTypes = types;
        d.MissileCounts = counts;
        // Registration must come before Spawn: stores of an unregistered type become null entries
        // in storeObjects and cannot be launched.
        foreach (var t in types)
            s.RegisterStore(t);
        return s.Spawn(d, High, enemy: true);
    }

    [Fact]
    public void AGuidedLaunchHoldsItsStationForTheLockTimeAndAnUnguidedStationFiresAgainNextStep()
    {
        using var s = new CombatScene();
        var a = Launcher(s, new[] { "AIM-9B", "HVAR_5" }, new[] { 2, 4 });
        var aim9 = (MissileDefinition)a.storeStations![0].weapon!;
        Assert.Equal(6, a.storeObjects!.Length);
        Assert.All(a.storeObjects, o => Assert.True(o!.IsCarried()));

        a.controls!.SelectedWeapon = 0;
        a.controls.FireRequest = true;
        a.MissileStep();
        Assert.Equal(1, a.storeStations[0].count);
        Assert.Equal(aim9.LockTime, a.storeStations[0].delay);
        Assert.Equal(1, a.flightState!.MissilesInFlight);
        Assert.Single(s.Engine.missileList);

        // A request for the held station waits until its delay has run out.
        a.controls.FireRequest = true;
        int steps = 0;
        // The request stays set while the station is held, so its clearing marks the launch; the
        // cap of 100 stops an endless loop if it never comes.
        while (a.controls.FireRequest && steps < 100)
        {
            a.MissileStep();
            steps++;
        }
        // The step that runs the delay out does not launch too, hence the extra one: a lock time
        // of 1 s at 0.02 s a step would take 50 + 1. Subtracting 1e-9 keeps rounding noise from
        // lifting an exact multiple to the next whole step.
        Assert.Equal((int)System.Math.Ceiling(aim9.LockTime / CombatScene.Step - 1e-9) + 1, steps);
        Assert.Equal(0, a.storeStations[0].count);

        a.controls.SelectedWeapon = 1;
        a.controls.FireRequest = true;
        a.MissileStep();
        a.controls.FireRequest = true;
        a.MissileStep();
        Assert.Equal(2, a.storeStations[1].count);
        // Two guided and two unguided launches: both kinds count as in flight.
        Assert.Equal(4, a.flightState.MissilesInFlight);
    }

    [Fact]
    public void AStoreWithoutAMissileScriptLeavesAGapThatReleasesNothing()
    {
        using var s = new CombatScene();
        var d = CombatScene.FreshSabre();
        d.MissileTypes = new[] { "AIM-9B" };
        d.MissileCounts = new[] { 2 };
        var a = s.Spawn(d, High, enemy: true);

        // The type is not registered here, so the station keeps its count of 2 while both places
        // stay empty.
        Assert.Equal(new MissileObject?[] { null, null }, a.storeObjects);
        a.controls!.SelectedWeapon = 0;
        a.controls.FireRequest = true;
        a.MissileStep();
        Assert.Equal(2, a.storeStations![0].count);
        Assert.Equal(0, a.flightState!.MissilesInFlight);
        Assert.Empty(s.Engine.missileList);
    }

    [Theory]
    [InlineData(new[] { "AIM-9L", "AIM-9B" }, "AIM-9L", 0)]
    [InlineData(new[] { "AIM-9B", "AIM-9L" }, "AIM-9B", 0)]
    [InlineData(new[] { "AIM-7E", "AIM-9L" }, "AIM-9L", 1)]
    public void TheInfraredMissileIsTheOneOnTheLowerStation(string[] types, string expected, int station)
    {
        using var s = new CombatScene();
        var a = Launcher(s, types, new[] { 2, 2 });
        // This step fills the missile summary in the flight state; with no fire request set it
        // launches nothing.
        a.MissileStep();
        var f = a.flightState!;
        Assert.Equal(types.Contains("AIM-9B"), f.HasRearAspectInfrared);
        Assert.Equal(types.Contains("AIM-9L"), f.HasAllAspectInfrared);
        Assert.Equal(expected, f.InfraredMissile!.Key);
        Assert.Equal(station, f.InfraredStation);
        Assert.Equal(types.Contains("AIM-7E"), f.HasRadarMissile);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void OneDecoyRequestReleasesABurstForOneUnitOfTheCount(bool paired, int decoys)
    {
        using var s = new CombatScene();
        var d = CombatScene.FreshSabre();
        d.RatingCountB = 3;
        d.TypeFlagD = paired;
        d.DecoyDispenserPosition = new Vector3D(1.0, -3.0, 0.0);
        var a = s.Spawn(d, High, enemy: true);
        a.controls!.EventRequest = true;

        s.Steps(1);
        Assert.Equal(paired ? 2 : 1, s.Decoys.Count());
        Assert.Equal(2, a.decoyStation!.count);
        Assert.False(a.controls.EventRequest);

        // Together with the first step this makes 46 steps, enough for all five releases of the
        // burst. The count drops by one for the whole burst, not for each decoy.
        s.Steps(45);
        Assert.Equal(decoys, s.Decoys.Count());
        Assert.Equal(0, a.decoyBurstLeft);
        if (paired)
        {
            // Offsets are taken in the aircraft's own frame, where the sign of x tells the sides
            // apart; the pair must leave on both.
            var lateral = s.Decoys.Select(x => a.body!.GetBodyOffset(x.motion!.GetPosition()).x).ToArray();
            Assert.Contains(lateral, x => x > 0);
            Assert.Contains(lateral, x => x < 0);
        }
    }

    [Fact]
    public void TheNextDecoyRequestIsServedOneSecondAfterTheFirstRelease()
    {
        using var s = new CombatScene();
        var d = CombatScene.FreshSabre();
        d.RatingCountB = 3;
        var a = s.Spawn(d, High, enemy: true);
        a.controls!.EventRequest = true;
        s.Steps(1);
        // Set during the wait, this request must be kept, not dropped. At 0.02 s a step, 50 steps
        // in all still leave the count at 2, and two more bring the second release.
        a.controls.EventRequest = true;
        s.Steps(49);
        Assert.Equal(2, a.decoyStation!.count);
        s.Steps(2);
        Assert.Equal(1, a.decoyStation.count);
    }
}
