/*
 * Steps aircraft through a CombatScene and checks what follows from their flight state: wingtip
 * trails, bay doors, engine sound, afterburner flames, damage smoke and the animation states of
 * moving parts. A typical test spawns an aircraft, sets the stick, a flag or the velocity, calls
 * Steps and reads the aircraft's fields. The templates that the effects are made from go into the
 * engine's library before anything spawns. The timed tests count steps of 0.02 s, so 25 steps make
 * half a second. The sound volume and the pause flag are static and outlive a single scene.
 */
using Kovrin.Engine;

using Kovrin.Math;
using Kovrin.Tests.Career;
using Kovrin.Tests.Flight;

namespace Kovrin.Tests.Combat.Effects;

public class AircraftEffectsTests
{
    private static readonly Vector3D Start = new(0, 0, 3000);

    /// <summary>A combat scene whose effect library has the vapour, flame, trail and smoke effects, with world sounds at full volume.</summary>
    private static CombatScene Scene()
    {
        var s = new CombatScene();
        foreach (var key in new[] { "eAW", "eAT" })
            SetTemplate(s, key, new TrailEffect());
        // Looping particles go on playing however many steps pass, so a later IsPlaying check
        // depends on the aircraft and not on the effect running out.
        foreach (var key in new[] { "eAB", "eABs", "eDS", "eGS" })
            SetTemplate(s, key, new ParticleEffect { Loop = true });
        s.Engine.worldSounds = new WorldSounds();
        // The volume is a static setting, set here so that the engine test can compare against the
        // throttle formula alone.
        SettingsStore.SoundVolume = 1f;
        return s;
    }

    /// <summary>
    /// Puts a template under the key, replacing the one in an existing entry so that the key is not
    /// listed twice. The object is named by CombatScene.Effect, the same name the smoke test counts
    /// by.
    /// </summary>
    private static void SetTemplate(CombatScene s, string key, Component c)
    {
        var o = new SceneObject(CombatScene.Effect(key));
        o.AddComponent(c);
        if (s.Engine.effects!.items!.Find(key) is EffectTemplate entry)
            entry.template = o;
        else
            s.Engine.effects.items.Add(new EffectTemplate(key, o));
    }

    /// <summary>
    /// The trails must switch in the same step as the load factor crosses the threshold, so the
    /// scene advances one step at a time and both are compared after each. The comparison is
    /// strict: exactly at the threshold there is no vapour.
    /// </summary>
    [Fact]
    public void WingtipsTrailVapourAboveTwoAndAHalfGWhateverTheRoll()
    {
        using var s = Scene();
        var a = s.Spawn("F-15A", Start, player: true);
        var trails = a.wingtipTrailRenderers!;
        Assert.Equal(2, trails.Length);
        s.Stick.pitchAxis = -1f; // stick back
        s.Stick.rollAxis = 0.3f;
        // Without this flag the test would also pass if the aircraft never pulled hard and the
        // trails simply stayed off.
        bool pulledHard = false;
        for (int i = 0; i < 150; i++)
        {
            s.Steps(1);
            bool hard = a.flightState!.LoadFactor > AircraftObject.VapourLoadFactor;
            pulledHard |= hard;
            Assert.Equal(hard, trails[0]!.Enabled);
            Assert.Equal(hard, trails[1]!.Enabled);
        }
        Assert.True(pulledHard, "a full pull passes 2.5 g");

        // The first trail rides at the wingtip point, the second at its mirror image.
        var tip = a.definition!.ReferencePoint;
        var expected = Coordinates.SimFrame.ToSceneFrame(a.body!.GetWorldPosition(tip));
        Assert.True((a.wingtipTrails![0]!.Position - expected).Length() < 1e-3f);
        var mirror = Coordinates.SimFrame.ToSceneFrame(a.body.GetWorldPosition(new Vector3D(-tip.x, tip.y, tip.z)));
        Assert.True((a.wingtipTrails[1]!.Position - mirror).Length() < 1e-3f);
    }

    /// <summary>
    /// Below the threshold the roll alone decides: a roll axis of -0.8 lights the first trail, 0.8
    /// the second, and 0.2 is too gentle for either.
    /// </summary>
    [Theory]
    [InlineData(-0.8f, true, false)]
    [InlineData(0.8f, false, true)]
    [InlineData(0.2f, false, false)]
    public void BelowTheThresholdTheLowWingTrails(float roll, bool first, bool second)
    {
        using var s = Scene();
        var a = s.Spawn("F-15A", Start, player: true);
        s.Stick.rollAxis = roll;
        s.Steps(30);
        // Guards the premise: above the threshold both trails would be on and the roll would not
        // matter.
        Assert.True(a.flightState!.LoadFactor < AircraftObject.VapourLoadFactor);
        Assert.Equal(first, a.wingtipTrailRenderers![0]!.Enabled);
        Assert.Equal(second, a.wingtipTrailRenderers[1]!.Enabled);
    }

    /// <summary>
    /// One door cycle counted in steps: opening takes 0.5 s (25 steps), the hold 1.0 s (50 steps)
    /// and closing 0.25 s (12.5 steps). The test only raises the opening flag; the aircraft lowers
    /// it when the hold ends.
    /// </summary>
    [Fact]
    public void ABayDoorOpensHoldsAndCloses()
    {
        using var s = Scene();
        var d = CombatScene.FreshSabre();
        d.InternalBayCount = 1;
        d.BayTime1 = 0.5f;
        d.BayTime2 = 1.0f;
        d.BayTime3 = 0.25f;
        var a = s.Spawn(d, Start);
        CombatScene.HandsOff(a);
        a.bayDoorOpening![0] = true;

        s.Steps(25);
        Assert.Equal(1.0, a.bayDoors![0], 6);
        // Step 70 of the 75 that opening and hold take together, so the flag is still up. The door
        // value is only required to be at least 1, not exactly 1.
        s.Steps(45);
        Assert.True(a.bayDoors[0] >= 1.0, "held open for the hold time");
        Assert.True(a.bayDoorOpening[0]);
        // Step 76 is the first past the hold: the flag is down and the door has left 1.
        s.Steps(6);
        Assert.False(a.bayDoorOpening[0]);
        Assert.InRange(a.bayDoors[0], 0.0, 0.999);
        // Step 89, beyond the 87.5 at which closing ends. The exact comparison with 0 shows that
        // the value stops there and does not run below.
        s.Steps(13);
        Assert.Equal(0.0, a.bayDoors[0]);
    }

    [Fact]
    public void TheEngineSoundFadesInOverHalfASecond()
    {
        using var s = Scene();
        var a = s.Spawn("F-15A", Start, player: true);
        var engine = a.engineSound!;
        Assert.Equal(0f, a.engineFade);
        Assert.Equal(0f, engine.DopplerLevel);
        var volumes = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            s.Steps(1);
            volumes.Add(engine.Volume);
        }
        Assert.True(engine.IsPlaying);
        Assert.Equal("JetBurner", engine.Clip!.Name); // throttle 0.7 is past the afterburner threshold
        // The full volume follows the throttle: 0.7 gives 0.7 x 0.5 + 0.5 = 0.85, capped at 1.
        float full = (float)System.Math.Min(1.0, a.controls!.Throttle.Value * 0.5 + 0.5);
        Assert.Equal(0f, volumes[0]);
        // The thirteenth step is about halfway through the 25-step fade, so the volume lies near
        // half of full, between 0.34 and 0.51 for a full volume of 0.85.
        Assert.InRange(volumes[12], 0.4f * full, 0.6f * full);
        Assert.Equal(full, volumes[25], 3);
        Assert.Equal(full, volumes[^1], 3);
        Assert.True((engine.Owner.Position - a.model!.Position).Length() < 1e-3f, "the source rides at the aircraft");
    }

    [Fact]
    public void PausedTheSoundsFallSilentAndTheFlamesHold()
    {
        using var s = Scene();
        var a = s.Spawn("F-15A", Start, player: true);
        s.Steps(30);
        var flames = a.afterburnerParticles!;
        Assert.Equal(a.definition!.OutlinePoints!.Length, flames.Length);
        Assert.All(flames, f => Assert.True(f!.IsPlaying));
        // Copied to an array before the pause, because a lazy query would read the later positions
        // and compare them with themselves. The flames travel with the aircraft, so equal
        // positions mean that their updates stopped.
        var held = a.afterburnerFlames!.Select(f => f!.Position).ToArray();

        FlightSession.paused = true;
        s.Steps(10);
        Assert.Equal(0f, a.engineSound!.Volume);
        Assert.All(flames, f => Assert.True(f!.IsPaused));
        Assert.Equal(held, a.afterburnerFlames!.Select(f => f!.Position).ToArray());

        FlightSession.paused = false;
        s.Steps(2);
        Assert.All(flames, f => Assert.True(f!.IsPlaying));
        Assert.True(a.engineSound.Volume > 0f);
    }

    /// <summary>
    /// Smoke appears once the integrity has dropped to 0.3 and is made a single time, though the
    /// damage persists over all five steps.
    /// </summary>
    [Fact]
    public void ADamagedAirframeSmokesOnceAndTheEndStopsEverything()
    {
        using var s = Scene();
        var a = s.Spawn("F-15A", Start, player: true);
        s.Steps(5);
        Assert.Null(a.damageSmoke);
        a.unit!.state.Integrity = 0.3;
        s.Steps(5);
        var smoke = a.damageSmoke!;
        Assert.Equal(1, s.Count(CombatScene.Effect("eDS")));
        Assert.True((smoke.Position - a.model!.Position).Length() < 1e-3f);
        Assert.True(a.damageSmokeParticles!.IsPlaying);

        // The sound's owner and the flames are taken before the aircraft is destroyed, since
        // engineSound is null afterwards and could no longer lead to the object.
        var engineObject = a.engineSound!.Owner;
        var flames = a.afterburnerFlames!;
        a.DestroyAircraft();
        s.Steps(2);
        Assert.True(engineObject.IsDestroyed);
        Assert.Null(a.engineSound);
        Assert.All(flames, f => Assert.True(f!.IsDestroyed));
    }

    /// <summary>
    /// The template has either no AnimationStates component or one with the roll state only. A
    /// missing state leaves its field null, and the aircraft must still fly, covering over 100
    /// units in 50 steps.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AModelWithoutSomeStatesFliesAndMovesOnlyWhatItHas(bool hasComponent)
    {
        using var s = Scene();
        var template = new SceneObject("F-15A");
        if (hasComponent)
            template.AddComponent(new AnimationStates()).Add("F-15A_RollControl", 1f);
        template.AddComponent(new MeshRenderer(null));
        template.AddComponent(new AircraftObject());
        var a = s.Spawn(CombatScene.Definition("F-15A"), Start, player: true, template: template);
        s.Stick.rollAxis = 1f;
        var before = a.body!.position;
        s.Steps(50);
        Assert.True((a.body.position - before).GetMagnitude() > 100.0);
        Assert.Null(a.pitchState);
        Assert.Null(a.airBrakeState);
        // The roll value is mapped from -1..1 to 0..1, so a centred control shows the middle of
        // the animation, 0.5.
        if (hasComponent)
            Assert.Equal((a.definition!.RollAnimationScale * a.controls!.Roll.Value + 1.0) * 0.5, a.rollState!.NormalizedTime, 4);
        else
            Assert.Null(a.rollState);
    }

    [Theory]
    // Mach number held, and the share of their table that the slats show: all of it at least 0.1 below the
    // Sabre's limit of Mach 0.8, falling to none at the limit.
    [InlineData(0.5, 1.0)]
    [InlineData(0.75, 0.5)]
    [InlineData(0.9, 0.0)]
    public void TheSlatsCloseNearTheMachLimitWhileTheWingSweepFollowsMachAlone(double mach, double share)
    {
        using var s = Scene();
        var d = CombatScene.FreshSabre();
        // The same 0.8 at both ends makes the table independent of the angle of attack, so only
        // the Mach share can change the slats. The sweep table is a straight line from 0 at Mach 0
        // to 1 at Mach 2.
        d.SetAlphaAnimationTable((-90.0, 0.8), (90.0, 0.8));
        d.SetWingSweepTable((0.0, 0.0), (2.0, 1.0));
        // Channels fast enough to stand at their commands after every step.
        d.AlphaAnimationRate = 1000.0;
        d.MachAnimationRate = 1000.0;
        var template = new SceneObject(d.Key);
        var states = template.AddComponent(new AnimationStates());
        states.Add(d.Key + "_Alpha", 1f);
        states.Add(d.Key + "_Mach", 1f);
        template.AddComponent(new MeshRenderer(null));
        template.AddComponent(new AircraftObject());
        var a = s.Spawn(d, Start, template: template);
        CombatScene.HandsOff(a);
        s.Steps(1);
        // Speed divided by Mach number gives the local speed of sound, which turns the Mach number
        // under test into a velocity. One step must run first to fill in the flight state.
        double speedOfSound = a.body!.velocity.GetMagnitude() / a.flightState!.Mach;
        for (int i = 0; i < 10; i++)
        {
            // The velocity is set again before every step, because the flight model would
            // otherwise let the speed drift away from the Mach number under test.
            a.body.velocity = a.body.orientation.j * (mach * speedOfSound);
            s.Steps(1);
        }

        var f = a.flightState;
        Assert.InRange(f.FlapFraction, share - 0.05, share + 0.05);
        // At Mach 0.75 the share is (0.8 - 0.75) / 0.1 = 0.5, so the slats stand near 0.8 x 0.5 =
        // 0.4, while the sweep reads 0.75 / 2 = 0.375 whatever the share.
        Assert.Equal(0.8 * f.FlapFraction, a.alphaState!.NormalizedTime, 4);
        Assert.Equal(f.Mach / 2.0, a.machState!.NormalizedTime, 4);
    }

    [Fact]
    public void GeneratedModelsCarryTheStatesOfTheirMovingParts()
    {
        // Picks an aircraft with a sweep table and no gun opening time, so one optional state must
        // be present and another absent. First throws if the registry holds no such aircraft.
        var d = AircraftRegistry.Aircraft.First(x => x.WingSweepTable != null && x.GunOpenTime <= 0f);
        var names = ModelAnimations.AircraftStateNames(d).ToList();
        string prefix = string.IsNullOrEmpty(d.ModelKey) ? d.Key : d.ModelKey;
        Assert.Contains(prefix + "_Mach", names);
        Assert.Contains(prefix + "_PitchControl", names);
        Assert.DoesNotContain(prefix + "_Gun", names);

        var platform = new Kovrin.Engine.Headless.HeadlessPlatform();
        MissionContent.RegisterAircraft(platform.Host.Library, d);
        var states = platform.Host.Library.LoadTemplate(d.Key)!.GetComponent<AnimationStates>()!;
        // Both lists are sorted, so order does not matter, but a missing, extra or doubled state
        // fails.
        Assert.Equal(names.OrderBy(n => n), states.All.Select(st => st.Name).OrderBy(n => n));
    }
}
