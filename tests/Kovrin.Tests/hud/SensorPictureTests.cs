/*
 * Tests the radar scope, target boxes and target director against units placed at exact ranges and
 * bearings. The SensorPicture fixture builds the player, camera, targeting, sounds and widgets; a
 * test then adds units, sets their flags, calls After to let the widgets rebuild their lists, and
 * reads those lists or draws with Gui. Gui does not refresh anything, so a test that changes the
 * picture calls After before drawing what the lists hold. Each test class owns one picture, and
 * its Use method swaps it for one with a changed player aircraft, which has to happen before any
 * unit is placed.
 */
namespace Kovrin.Tests.Hud;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Combat;
using Kovrin.Tests.Flight;

/// <summary>
/// The player's aircraft high over flat ground with the main camera on its nose looking along it, the
/// driver's scorer, targeting and cockpit sounds, and the radar scope, target boxes and target director
/// built over it. Units are placed at ranges and bearings off the nose; their sensor flags are set by hand
/// unless a test refreshes the targeting.
/// </summary>
/// <remarks>
/// Built on <see cref="CombatScene"/> rather than a mission: the widgets are drawn one GUI pass at a time without
/// the HUD's own layout, and the units' geometry and flags are exactly the test's.
/// </remarks>
internal sealed class SensorPicture : IDisposable
{
    /// <summary>
    /// Simulation coordinates have z up and the ground is at zero, so this is also the height above
    /// ground given to the player below.
    /// </summary>
    public static readonly Vector3D High = new(0.0, 0.0, 5000.0);

    /// <summary>
    /// The callback edits the player's definition before the aircraft is spawned and before the
    /// scorer and widgets are made, so all of them are built from the changed values.
    /// </summary>
    public SensorPicture(Action<AircraftDefinition>? player = null)
    {
        S = new CombatScene();
        var definition = CombatScene.FreshSabre();
        player?.Invoke(definition);
        Player = S.Spawn(definition, High, player: true);
        CombatScene.HandsOff(Player);
        Player.unit!.state.HeightAboveGround = High.z;
        Camera = S.Scene.CreateObject("camera");
        // The tag marks this object as the scene's main camera, the view in which the units'
        // positions are judged.
        Camera.Tag = SceneCamera.MainCameraTag;
        Camera.AddComponent(new SceneCamera());
        Probe = S.Scene.CreateObject("probe").AddComponent(new HudRig.GuiProbe());
        // Needs both the player's body and the camera, so it comes after them. A later change of
        // the player's attitude does not move the camera until this is called again.
        Aim();
        Engine.playerTargeting = Targeting = new PlayerTargeting(Player);
        Engine.targetScorer = new TargetScorer(definition);
        Sounds.AttachAircraft(Player);
        Engine.cockpitSounds = Sounds;
        Engine.blankTexture = S.Platform.Host.Resources.LoadTexture("white");
        AppState.WhiteTexture = Engine.blankTexture;
        Shared = FlightHud.UseShared();
        Shared.hudStyle = new GuiStyle();
        // The widgets are built last, once the engine's targeting, scorer, sounds, textures and
        // the shared HUD style are all in place.
        Radar = new RadarScope();
        Boxes = new TargetBoxes();
        Director = new TargetDirector();
    }

    public CombatScene S { get; }
    public FlightEngine Engine => S.Engine;
    public AircraftObject Player { get; }
    public SceneObject Camera { get; }
    public HudRig.GuiProbe Probe { get; }
    public PlayerTargeting Targeting { get; }
    public CockpitSounds Sounds { get; } = new();
    public HudShared Shared { get; }
    public RadarScope Radar { get; }
    public TargetBoxes Boxes { get; }
    public TargetDirector Director { get; }

    public IReadOnlyList<GuiCommand> Drawn => S.Platform.GuiDrawn;

    /// <summary>The camera sits on the player's aircraft looking along its nose.</summary>
    public void Aim() => Camera.SetPose(Coordinates.SimFrame.ToSceneFrame(Player.body!.position), ModelFrame.ToSceneRotation(Player.body.orientation));

    /// <summary>An aircraft at a range (m) and a bearing off the nose (rad, + right), level with the player, its flags clear.</summary>
    public AircraftObject At(double range, double bearing, bool enemy = true, AircraftDefinition? definition = null)
    {
        var a = S.Spawn(definition ?? CombatScene.FreshSabre(), Position(range, bearing), enemy: enemy);
        CombatScene.HandsOff(a);
        // The range is kept in the state as well as following from the positions, and nothing here
        // refreshes it. Code such as the emitter level reads this field, so it must agree with
        // where the aircraft was placed.
        a.unit!.state.RangeToPlayer = range;
        return a;
    }

    public Vector3D Position(double range, double bearing)
    {
        // Headings run clockwise from +y, hence sine for x and cosine for y. With the player
        // heading along +y, a bearing of π/2 at 3000 m gives an offset of (3000, 0, 0). The offset
        // has no height, so units are level with the player.
        double heading = Player.body!.GetAngles().yaw + bearing;
        return Player.body.position + new Vector3D(System.Math.Sin(heading), System.Math.Cos(heading), 0.0) * range;
    }

    /// <summary>A guided missile (not yet flying) at a range and bearing, homing on the player unless told otherwise.</summary>
    public MissileObject Missile(double range, double bearing, string key = "AIM-7E", double timeToGo = -1.0, bool atPlayer = true, bool playerLaunched = false)
    {
        var o = S.Scene.CreateObject("missile");
        var p = Position(range, bearing);
        // The missile has a position in two frames, the scene object's pose and the simulation
        // body's position. Both are set from the same point, because no simulation step runs to
        // bring them together.
        o.SetPose(Coordinates.SimFrame.ToSceneFrame(p), System.Numerics.Quaternion.Identity);
        var m = o.AddComponent(new MissileObject());
        m.self = o;
        m.body = new Kovrin.Physics.RigidBody { position = p };
        m.definition = MissileRegistry.FindByName(key);
        m.state = new MissileState { TimeToGo = timeToGo };
        m.guided = true;
        m.playerLaunched = playerLaunched;
        m.targetIsPlayer = atPlayer;
        // The target flag and the target reference have to agree: a missile not aimed at the
        // player has no target aircraft at all.
        m.targetAircraft = atPlayer ? Player : null;
        // No launch takes place, so the missile is entered in the engine's list by hand; the
        // widgets find it there.
        Engine.missileList.Add(m);
        return m;
    }

    /// <summary>The three widgets' after-frame updates.</summary>
    public void After()
    {
        Radar.LateStep();
        Boxes.LateStep();
        Director.LateStep();
    }

    /// <summary>One GUI pass of the given drawing, with nothing else run.</summary>
    public void Gui(Action draw)
    {
        // The drawing is attached for a single frame of zero length, so no time passes for it, and
        // then removed so that later frames do not repeat it.
        Probe.Gui = draw;
        S.Platform.Frame(0.0);
        Probe.Gui = null;
    }

    public void Dispose()
    {
        S.Dispose();
        // The pause flag is static, so a test that pauses would otherwise leave the following ones
        // paused.
        FlightSession.paused = false;
    }
}

public sealed class RadarScopeTests : IDisposable
{
    /// <summary>
    /// Level 2 of RatingCountA is a warning receiver that hears all round. Tests of the tail-only
    /// (1) and stealth-spotting (3) levels replace the picture through Use.
    /// </summary>
    private SensorPicture p = new(d => d.RatingCountA = 2);

    public void Dispose() => p.Dispose();

    private void Use(Action<AircraftDefinition> player)
    {
        // The old picture goes first, since both use the same static engine and HUD state. Units
        // already placed belong to the old scene and are lost.
        p.Dispose();
        p = new SensorPicture(player);
    }

    /// <summary>
    /// Blip offsets give the top-left corner of the blip's rectangle; adding half its width gives
    /// the centre.
    /// </summary>
    private float Half => p.Radar.blipRect.Width / 2f;

    /// <summary>A blip's centre from the scope centre, in radii (y up).</summary>
    private Vector2 InRadii(Vector2 offset) => new((offset.X + Half) / p.Radar.scopeRadius, -(offset.Y + Half) / p.Radar.scopeRadius);

    /// <summary>
    /// Each band covers 0.33 of the radius: up to 2 km, 2 to 8 km, and 8 to 32 km. So 20 km lies
    /// halfway through the last band: 0.66 + 0.165 = 0.825. At 30 km the sum would be 0.9625, and
    /// the cap of 0.92 keeps the blip inside the rim.
    /// </summary>
    [Theory]
    // Range (m), share of the radius.
    [InlineData(1000.0, 0.165)]
    [InlineData(2000.0, 0.33)]
    [InlineData(8000.0, 0.66)]
    [InlineData(20000.0, 0.825)]
    [InlineData(30000.0, 0.92)]
    [InlineData(100000.0, 0.92)]
    public void AContactAheadSitsUpTheScopeAtItsBandsShareOfTheRadius(double range, double share)
    {
        p.At(range, 0.0);
        p.After();
        var at = InRadii(Assert.Single(p.Radar.contactBlips!));
        Assert.Equal(0.0, at.X, 3);
        Assert.Equal(share, at.Y, 3);
    }

    [Fact]
    public void TheScopeIsHeadingUpAsThePlayerTurns()
    {
        var ahead = p.At(5000.0, 0.0);
        var right = p.At(5000.0, System.Math.PI / 2);
        p.After();
        // Blips come in the order the units were spawned, so index 0 is the one ahead. At 5 km the
        // share is 0.33 + 0.165 = 0.495, safely above the 0.4 tested.
        Assert.True(InRadii(p.Radar.contactBlips![0]).Y > 0.4f);
        Assert.True(InRadii(p.Radar.contactBlips[1]).X > 0.4f);

        // Turned 90 degrees right, what was ahead is on the left and what was right is ahead.
        p.Player.body!.SetHeading(p.Player.body.GetAngles().yaw + System.Math.PI / 2);
        p.After();
        var a = InRadii(p.Radar.contactBlips![0]);
        var r = InRadii(p.Radar.contactBlips[1]);
        Assert.True(a.X < -0.4f && System.Math.Abs(a.Y) < 0.01f, $"{a}");
        Assert.True(r.Y > 0.4f && System.Math.Abs(r.X) < 0.01f, $"{r}");
        Assert.NotNull(ahead);
        Assert.NotNull(right);
    }

    /// <summary>
    /// With zero range there is no direction to scale, and dividing by the distance would give NaN.
    /// The blip has to land exactly on the centre.
    /// </summary>
    [Fact]
    public void AUnitAtThePlayersOwnPositionSitsOnTheCentreWithoutNaN()
    {
        var a = p.At(0.0, 0.0);
        p.After();
        Assert.Equal(Vector2.Zero, InRadii(Assert.Single(p.Radar.contactBlips!)));
        Assert.NotNull(a);
    }

    /// <summary>
    /// A radar contact is enough at receiver level 2. Sight alone is not enough there, but it is at
    /// level 3, as the last two rows show.
    /// </summary>
    [Theory]
    // Radar contact, spotted, the player's warning receiver level, blip shown.
    [InlineData(false, false, 2, false)]
    [InlineData(true, false, 2, true)]
    [InlineData(false, true, 2, false)]
    [InlineData(false, true, 3, true)]
    public void AStealthAircraftShowsOnlyOnRadarContactOrToAWideVisualSearch(bool contact, bool spotted, int receiver, bool shown)
    {
        Use(d => d.RatingCountA = receiver);
        var stealth = CombatScene.FreshSabre();
        stealth.RadarCrossSection = 0.01;
        var a = p.At(6000.0, 0.3, definition: stealth);
        a.unit!.state.RadarContact = contact;
        a.unit.state.Spotted = spotted;
        p.After();
        Assert.Equal(shown ? 1 : 0, p.Radar.contactBlips!.Count);
    }

    /// <summary>
    /// Makes an enemy with a 20 km radar behind the player's right side. The seen and painted flags
    /// are set directly, because the targeting code that would set them does not run here.
    /// </summary>
    private AircraftObject Emitter(double range, bool painted)
    {
        var radar = CombatScene.FreshSabre();
        radar.RadarRange = 20000.0;
        var a = p.At(range, 2.0, definition: radar);
        a.unit!.state.EmitterSeen = true;
        a.unit.state.Painted = painted;
        return a;
    }

    [Fact]
    public void EmittersGiveTheTrackToneByRangeAndPaintingAndTwoHalveItsInterval()
    {
        Emitter(20000.0, painted: true);
        p.After();
        // The tuple holds level, locked and interval. Being painted raises this emitter to full
        // level; the same emitter unpainted gives 0.667 in the tail-only test below.
        Assert.Equal((1f, false, 1f), p.Radar.lastTone);
        // The cockpit beeps the track tone at half the interval it is given.
        Assert.Equal((1, 1f, 0.5f), (p.Sounds.radarWarningMode, p.Sounds.radarWarningVolume, p.Sounds.radarWarningPeriod));

        Emitter(10000.0, painted: false);
        p.After();
        // A second, weaker emitter does not lower the level, which follows the strongest, while
        // the interval is shared between the two: 1 / 2 = 0.5 s.
        Assert.Equal((1f, false, 0.5f), p.Radar.lastTone);
        // The unpainted level is 0.667 times range over radar range: 0.667 × 10000 / 20000 =
        // 0.3335.
        Assert.Equal(0.3335f, RadarScope.EmitterLevel(new VehicleSimState { RangeToPlayer = 10000.0 }, 20000.0), 4);
    }

    /// <summary>
    /// The rows fit two straight lines with limits. The level is 1.14 − 0.08 × time, kept within
    /// 0.5 to 1, so 3 s gives 0.9. The interval is 0.04 + 0.02 × time, kept within 0.0667 to 0.2 s,
    /// so 1.75 s gives 0.075, while 0.5 s would give 0.05 and is held at 0.0667.
    /// </summary>
    [Theory]
    // Time to go (s), level, beep interval (s).
    [InlineData(3.0, 0.9f, 0.1f)]
    [InlineData(8.0, 0.5f, 0.2f)]
    [InlineData(30.0, 0.5f, 0.2f)]
    [InlineData(1.75, 1f, 0.075f)]
    [InlineData(0.5, 1f, 0.0667f)]
    public void TheLockToneQuickensAndLoudensAsTheMissileCloses(double timeToGo, float level, float interval)
    {
        p.Missile(3000.0, 3.0, timeToGo: timeToGo);
        p.After();
        Assert.Equal(level, p.Radar.lastTone.Level, 4);
        Assert.True(p.Radar.lastTone.Locked);
        Assert.Equal(interval, p.Radar.lastTone.Interval, 4);
        // Mode 2 is the lock tone, where the track tone of a mere emitter is mode 1.
        Assert.Equal(2, p.Sounds.radarWarningMode);
        Assert.Single(p.Radar.incomingBlips!);
    }

    [Fact]
    public void ATailOnlyReceiverHearsTheTrackToneButSeesNoIncomingMissileAndNoLockTone()
    {
        Use(d =>
        {
            d.RatingCountA = 1;
            d.AttackSensorQuality = 40;
        });
        Emitter(20000.0, painted: false);
        p.Missile(3000.0, 3.0, timeToGo: 3.0);
        // The player's own missile goes to a separate blip list and is shown even when incoming
        // ones are not.
        var own = p.Missile(1000.0, 0.0, atPlayer: false, playerLaunched: true);
        p.After();
        Assert.Empty(p.Radar.incomingBlips!);
        Assert.Single(p.Radar.ownMissileBlips!);
        // The emitter's unpainted track tone stays in force: a missile this receiver cannot hear
        // must neither raise the level nor set the locked flag.
        Assert.Equal((0.667f, false, 1f), p.Radar.lastTone);

        // The emitter switched the label on; the missile did not.
        Assert.True(p.Radar.ecmActive);
        // Index 0 is the player, spawned first, so this removes the emitter. The missile aimed at
        // the player is still in the missile list, which shows that it does not keep the label lit
        // at this receiver level.
        p.Engine.aircraftList.RemoveAt(1);
        p.After();
        Assert.False(p.Radar.ecmActive);
        Assert.NotNull(own);
    }

    /// <summary>
    /// The player's cross-section of 0.01 is what turns the label to STEALTH. Neither being painted
    /// nor a heat-seeking AIM-9B changes it; the radar-guided AIM-7E does, and the label also goes
    /// from 0.25 to 0.8 alpha.
    /// </summary>
    [Fact]
    public void AStealthPlayersLabelReadsStealthUntilARadarMissileHomesOnIt()
    {
        Use(d =>
        {
            d.RatingCountA = 2;
            d.AttackSensorQuality = 50;
            d.RadarCrossSection = 0.01;
        });
        Emitter(15000.0, painted: true);
        p.After();
        Assert.False(p.Radar.ecmActive);
        var label = DrawnLabel();
        Assert.Equal(("STEALTH", 0.25f), (label.Text, label.Color.A));

        p.Missile(2000.0, 3.0, "AIM-9B", timeToGo: 5.0);
        p.After();
        Assert.Equal("STEALTH", DrawnLabel().Text);
        p.Missile(2000.0, 3.0, "AIM-7E", timeToGo: 5.0);
        p.After();
        label = DrawnLabel();
        Assert.Equal(("ECM:ON", 0.8f), (label.Text, label.Color.A));
    }

    /// <summary>
    /// Draws the scope from the state left by the last After, so the caller has to update first. It
    /// fails unless exactly one of the three label texts is drawn.
    /// </summary>
    private GuiCommand DrawnLabel()
    {
        p.Gui(p.Radar.Draw);
        return p.Drawn.Single(c => c.Kind == GuiCommandKind.Text && c.Text is "ECM:ON" or "ECM:OFF" or "STEALTH");
    }

    [Fact]
    public void ThePlayerWithoutECMHasNoLabelAndTheSweepIsTheOnlyTurnedDraw()
    {
        p.At(3000.0, 0.5);
        p.After();
        // A sweep angle of zero could leave the matrix at identity and make the turned draw
        // impossible to tell from the others.
        p.Radar.sweepAngle = 90.0;
        p.Gui(() =>
        {
            p.Radar.Draw();
            // An extra draw after the scope's own: if the scope left its rotation behind, this
            // command would carry it.
            EngineHost.Current.Gui.DrawTexture(new Rect(0, 0, 4, 4), AppState.WhiteTexture);
        });
        Assert.DoesNotContain(p.Drawn, c => c.Kind == GuiCommandKind.Text);
        var turned = p.Drawn.Where(c => c.Matrix != Matrix3x2.Identity).ToList();
        Assert.Equal(p.Radar.sweepTexture, Assert.Single(turned).Texture);
        Assert.Equal(Matrix3x2.Identity, p.Drawn[^1].Matrix);
        // One of the four is the extra draw above, which leaves the scope the turned sweep and two
        // unturned pictures.
        Assert.Equal(4, p.Drawn.Count);
    }

    [Fact]
    public void WhilePausedTheSweepStopsTheBlipsFollowAndTheToneIsSilenced()
    {
        Emitter(20000.0, painted: true);
        p.S.Platform.Frame(0.1, null);
        FlightSession.paused = true;
        p.Radar.sweepAngle = 45.0;
        // The sweep is moved by Update, not by LateStep, so it is run inside a real 0.1 s frame.
        // Without the pause that frame's time would be there to turn it.
        p.Probe.Frame = p.Radar.Update;
        p.S.Platform.Frame(0.1, null);
        p.Probe.Frame = null;
        Assert.Equal(45.0, p.Radar.sweepAngle);
        p.After();
        Assert.Single(p.Radar.contactBlips!);
        // Pausing stops the tone but not the contact list: the painted emitter would give full
        // level if the game were running.
        Assert.Equal((0f, false, 0f), p.Radar.lastTone);
        Assert.Equal(0, p.Sounds.radarWarningMode);
    }

    [Fact]
    public void WithoutAPlayerAircraftTheListsStayEmptyAndTheToneIsLeftAlone()
    {
        p.Missile(3000.0, 3.0, timeToGo: 3.0);
        p.After();
        Assert.Equal(2, p.Sounds.radarWarningMode);
        // The lock tone is already sounding when the player is taken away. The next update must
        // clear the lists, yet leave the sound mode as it was instead of switching it off.
        p.Engine.player = null;
        p.After();
        Assert.Empty(p.Radar.incomingBlips!);
        Assert.Equal(2, p.Sounds.radarWarningMode);
    }
}

public sealed class TargetBoxTests : IDisposable
{
    private SensorPicture p = new();

    public void Dispose() => p.Dispose();

    private void Use(Action<AircraftDefinition> player)
    {
        p.Dispose();
        p = new SensorPicture(player);
    }

    private List<TargetBoxEntry> Entries => p.Boxes.entries!;

    /// <summary>
    /// Gives an aircraft the flags a visible unit has, since the targeting code that normally works
    /// them out is not run. Returning the same aircraft lets a test place and mark it in one
    /// expression.
    /// </summary>
    private static AircraftObject Seen(AircraftObject a, bool nearCentre = true, string name = "")
    {
        var s = a.unit!.state;
        s.Spotted = true;
        s.OnScreen = true;
        s.NearScreenCentre = nearCentre;
        a.unit.name = name;
        return a;
    }

    /// <summary>
    /// An enemy at 30 km scores nothing by range and gets no box unless it is marked; a mark timer
    /// of 1/3 then brings it up to 0.2. A friend's box ignores range, so it shows at the same
    /// distance without a mark.
    /// </summary>
    [Theory]
    // Enemy side, range (m), mark timer (s), box alpha (0 for no box).
    [InlineData(true, 2000.0, 0f, 0.6f)]
    [InlineData(true, 30000.0, 1f / 3f, 0.2f)]
    [InlineData(true, 30000.0, 0f, 0f)]
    [InlineData(false, 30000.0, 0f, 0.65f)]
    public void AnEnemysBoxIsAsOpaqueAsItsScoreAndAFriendsAlwaysBlue(bool enemy, double range, float markTimer, float alpha)
    {
        var a = Seen(p.At(range, 0.05, enemy), nearCentre: false);
        a.unit!.state.Marked = markTimer > 0f;
        a.unit.state.MarkTimer = markTimer;
        p.After();
        if (alpha == 0f)
        {
            Assert.Empty(Entries);
            return;
        }

        var box = Assert.Single(Entries);
        Assert.Equal(alpha, box.color.A, 3);
        // An enemy's alpha is its score put into red. For a friend, blue is compared with its own
        // alpha left in, so the row's 0.65 must also equal the alpha of HudShared.Blue.
        Assert.Equal(enemy ? HudShared.Red with { A = alpha } : HudShared.Blue, box.color with { A = alpha });
    }

    /// <summary>
    /// Both enemies are dead ahead, so their boxes fall on one spot and compete for the label. The
    /// nearer one is more opaque and wins whichever was added first, and a difference of 100 m is
    /// enough.
    /// </summary>
    [Theory]
    // Ranges of the first and second enemy added; which of them keeps the label.
    [InlineData(2000.0, 3500.0, 0)]
    [InlineData(3500.0, 2000.0, 1)]
    [InlineData(2000.0, 2100.0, 0)]
    public void AmongCrowdedEnemiesTheMostOpaqueKeepsTheNameAndBar(double first, double second, int keeper)
    {
        Seen(p.At(first, 0.0), name: "Bandit 1");
        Seen(p.At(second, 0.0), name: "Bandit 2");
        p.After();
        // The loser keeps its box and gives up just the name and the bar.
        Assert.Equal(2, Entries.Count);
        Assert.Equal(new[] { keeper == 0, keeper == 1 }, Entries.Select(e => e.showLabel));
        Assert.Equal(new[] { keeper == 0, keeper == 1 }, Entries.Select(e => e.showBar));
        Assert.Equal(keeper == 0 ? "Bandit 1" : "Bandit 2", Entries.Single(e => e.showLabel).upperText);
    }

    [Fact]
    public void AFriendAlwaysShowsItsNameAndAnUnnamedAircraftOnlyItsBar()
    {
        Seen(p.At(2000.0, 0.0), name: "Bandit");
        // Placed 50 m behind the enemy on the same line, so it is crowded as well; its name must
        // nevertheless stay. The third aircraft is well off to the side, so its missing label
        // comes from having no name and not from crowding.
        Seen(p.At(2050.0, 0.0, enemy: false), name: "Wingman");
        Seen(p.At(9000.0, 0.6, enemy: false));
        p.After();
        Assert.Equal(new[] { "Bandit", "Wingman", null }, Entries.Where(e => e.kind == 0).Select(e => e.upperText));
        Assert.Equal(new[] { true, true, false }, Entries.Where(e => e.kind == 0).Select(e => e.showLabel));
        Assert.All(Entries.Where(e => e.kind == 0), e => Assert.True(e.showBar));
    }

    [Fact]
    public void TheIntegrityBarHoldsTheBoxColourForWhatIsLeftAndFaintGreyForWhatIsLost()
    {
        var a = Seen(p.At(2000.0, 0.0));
        a.unit!.state.Integrity = 0.5;
        // Without the gun there is no lead cue, which leaves the bar's two parts to be checked
        // alone.
        p.Player.flightState!.HasGun = false;
        p.After();
        p.Gui(p.Boxes.Draw);
        var lines = p.Drawn.Where(c => c.Kind == GuiCommandKind.Texture && c.Texture == AppState.WhiteTexture).ToList();
        Assert.Equal(2, lines.Count);
        var box = Entries[0];
        float x0 = box.position.X + p.Boxes.barInset;
        // Integrity 0.5 splits the bar in the middle: the remaining part is drawn first from the
        // inset, and the lost part starts where it ends, so the two together fill the bar's
        // length.
        Assert.Equal((x0, p.Boxes.barLength / 2f), (lines[0].Rect.X, lines[0].Rect.Width));
        Assert.Equal(box.color, lines[0].Color);
        Assert.Equal((x0 + p.Boxes.barLength / 2f, p.Boxes.barLength / 2f), (lines[1].Rect.X, lines[1].Rect.Width));
        Assert.Equal(new Color(0.1f, 0.1f, 0.1f, box.color.A * 0.25f), lines[1].Color);
    }

    /// <summary>
    /// The alphas fit 0.8 × (1 − range / reach), held at zero beyond it. The reach is 2000 m when
    /// the player has a radar and the enemy can be seen by it, otherwise 667 m. So 500 m gives 0.8
    /// × 0.75 = 0.6 with radar and 0.8 × 0.2504 = 0.2003 without.
    /// </summary>
    [Theory]
    // The player's radar, a stealthy enemy, its range (m), the cue's alpha (0 for none).
    [InlineData(false, false, 500.0, 0.2003f)]
    [InlineData(false, false, 700.0, 0f)]
    [InlineData(true, false, 500.0, 0.6f)]
    [InlineData(true, false, 1900.0, 0.04f)]
    [InlineData(true, true, 1000.0, 0f)]
    [InlineData(true, true, 500.0, 0.2003f)]
    public void TheGunLeadCueShowsWithinItsRangeFadingWithDistance(bool radar, bool stealth, double range, float alpha)
    {
        Use(d => d.RadarRange = radar ? 20000.0 : 0.0);
        var enemy = CombatScene.FreshSabre();
        enemy.RadarCrossSection = stealth ? 0.01 : 5.0;
        Seen(p.At(range, 0.0, definition: enemy));
        p.After();
        var cues = Entries.Where(e => e.kind == TargetBoxes.KindGunCue).ToList();
        if (alpha == 0f)
        {
            Assert.Empty(cues);
            return;
        }

        var cue = Assert.Single(cues);
        Assert.Equal(alpha, cue.color.A, 3);
        // Distance fades the cue but does not shrink it: it stays a quarter of a box.
        Assert.Equal(0.25f, cue.size);
    }

    [Fact]
    public void WithoutAGunThereIsNoLeadCue()
    {
        p.Player.flightState!.HasGun = false;
        // At 300 m the enemy is inside even the shorter reach, so the missing gun is the one
        // reason for no cue.
        Seen(p.At(300.0, 0.0));
        p.After();
        Assert.DoesNotContain(Entries, e => e.kind == TargetBoxes.KindGunCue);
    }

    [Fact]
    public void ABoxOfTheNextDrawKeepsNothingOfTheLastOnes()
    {
        // A named, labelled box with its gun cue; then the same enemy off the centre with no gun.
        var a = Seen(p.At(300.0, 0.0), name: "Bandit");
        a.unit!.state.Integrity = 0.5;
        p.After();
        Assert.Equal(new[] { TargetBoxes.KindUnit, TargetBoxes.KindGunCue }, Entries.Select(e => e.kind));
        Assert.True(Entries[0].showLabel && Entries[0].showBar);

        // These two changes take away the label, the bar and the cue, while the enemy stays
        // spotted and on screen and so keeps its box.
        a.unit.state.NearScreenCentre = false;
        p.Player.flightState!.HasGun = false;
        p.After();
        var box = Assert.Single(Entries);
        // Every optional field must be back at its starting value: no texts, a bar value of 0
        // although integrity is still 0.5, and size 1 in place of the cue's 0.25.
        Assert.Equal(
            (TargetBoxes.KindUnit, false, false, (string?)null, (string?)null, 0f, 1f),
            (box.kind, box.showLabel, box.showBar, box.upperText, box.lowerText, box.barValue, box.size));
    }

    [Theory]
    // Window sizes, from the smallest the window allows to a large monitor's.
    [InlineData(480, 320)]
    [InlineData(800, 500)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    public void TheGunLeadCueIsARingAtLeastTwoPixelsThickAsDrawn(int width, int height)
    {
        p.S.Platform.Screen.Resize(width, height);
        // The order matters: the scale follows the new window size, and the boxes' layout is then
        // worked out again from that scale.
        GuiScale.UpdateScale(true);
        p.Boxes.Relayout();
        Seen(p.At(300.0, 0.0));
        p.After();
        p.Gui(p.Boxes.Draw);
        var drawn = Assert.Single(p.Drawn, c => c.Kind == GuiCommandKind.Texture && c.Texture == p.Boxes.markerTextures[TargetBoxes.KindGunCue]);

        // The picture's stroke on each side of its centre, along the middle row and column (texels of half ink or more).
        var cue = GeneratedTextures.Generate("hudTarget1")!;
        // Strokes are counted outward from the middle in four directions, so a ring that is thin
        // on one side is found even if the others are thick.
        int half = cue.Width / 2;
        bool Ink(int x, int y) => cue.PixelAt(x, y).A >= 0.5f;
        int[] strokes =
        [
            Enumerable.Range(half, half).Count(x => Ink(x, half)),
            Enumerable.Range(0, half).Count(x => Ink(x, half)),
            Enumerable.Range(half, half).Count(y => Ink(half, y)),
            Enumerable.Range(0, half).Count(y => Ink(half, y)),
        ];
        // An inked middle would mean a disc or a cross, and an inked corner a square. The stroke
        // counts alone could not tell these from a ring.
        Assert.False(Ink(half, half), "the cue's middle is inked: not a ring");
        Assert.False(Ink(cue.Width / 10, cue.Height / 10), "the cue's corner is inked: not a ring");
        // Converts texels to screen pixels by the drawn size. For example, 8 texels of a 128-wide
        // picture drawn 32 pixels wide come to 8 × 32 / 128 = 2 pixels.
        float thinnest = strokes.Min() * drawn.Rect.Width / cue.Width;
        Assert.True(thinnest >= 2f - 1e-3f, $"the cue drawn {drawn.Rect.Width} px wide in a {width} by {height} window has a stroke of {thinnest:0.00} px");
    }

    [Fact]
    public void TheGunLeadCueTintedInItsColourKeepsThatColourAtEveryMipLevel()
    {
        // Drawn a quarter of a box, the cue is minified by 10 or more: the device samples its small mip levels.
        var tint = TargetBoxes.gunCueColor;
        var failures = new List<string>();
        var chain = Kovrin.Tests.Engine.TextureFilteringTests.MipChain(GeneratedTextures.Generate("hudTarget1")!);
        for (int l = 0; l < chain.Count; l++)
        {
            var level = chain[l];
            for (int y = 0; y < level.Height; y++)
            {
                for (int x = 0; x < level.Width; x++)
                {
                    // Drawing multiplies the texel by the tint, so the tint survives where the
                    // picture is white. Clear texels with a dark colour, averaged into a smaller
                    // level, would darken the ring's edge.
                    var seen = (R: level.At(x, y, 0) * tint.R, G: level.At(x, y, 1) * tint.G, B: level.At(x, y, 2) * tint.B);
                    // Texels with alpha under 1/64 barely show, so their colour is not judged. For
                    // the rest the worst of the three channels may differ by 0.03.
                    if (level.At(x, y, 3) >= 1f / 64f && System.Math.Max(System.Math.Abs(seen.R - tint.R), System.Math.Max(System.Math.Abs(seen.G - tint.G), System.Math.Abs(seen.B - tint.B))) > 0.03f)
                        failures.Add($"level {l} ({level.Width} wide) at ({x}, {y}): {seen.R:0.00}, {seen.G:0.00}, {seen.B:0.00}");
                }
            }
        }

        Assert.True(failures.Count == 0, $"{failures.Count} texels off the cue's colour, such as " + string.Join("; ", failures.Take(5)));
    }

    [Fact]
    public void AMissileAtThePlayerIsMarkedOnlyWhileAWarningHolds()
    {
        p.Missile(1500.0, 0.1);
        // The player's own missile stands at the mirrored bearing. It must stay unmarked in both
        // updates, so the single marker found later belongs to the incoming one.
        p.Missile(1500.0, -0.1, playerLaunched: true, atPlayer: false);
        p.After();
        Assert.Empty(Entries);
        // The flag is set by hand, because the targeting is not refreshed. The missile itself has
        // not changed between the two updates.
        p.Targeting.radarMissileWarning = true;
        p.After();
        var marker = Assert.Single(Entries);
        Assert.Equal((TargetBoxes.KindMissile, 0.9f), (marker.kind, marker.color.A));
    }

    [Fact]
    public void AUnitBehindTheCameraOrWithoutAScorerGetsNoBox()
    {
        Seen(p.At(2000.0, System.Math.PI));
        p.After();
        Assert.Empty(Entries);

        // This enemy is in plain view ahead and would get a box, so an empty list now comes from
        // the missing scorer: with no score there is no alpha to draw with.
        Seen(p.At(2000.0, 0.0));
        p.Engine.targetScorer = null;
        p.After();
        Assert.Empty(Entries);
    }
}

public sealed class TargetDirectorTests : IDisposable
{
    private SensorPicture p = new();

    public void Dispose() => p.Dispose();

    private void Use(Action<AircraftDefinition> player)
    {
        p.Dispose();
        p = new SensorPicture(player);
    }

    private IScreen Screen => p.S.Platform.Screen;

    /// <summary>
    /// The angle grows clockwise from straight up, so right is 90 and down is 180. A point behind
    /// the camera projects to the wrong side; turning the offset round makes (100, 0) at depth −1
    /// give −90. A point exactly in the middle gives 0 instead of an undefined direction.
    /// </summary>
    [Theory]
    // Projected offset from the centre (pixels, y up), depth, angle (degrees).
    [InlineData(100f, 0f, 1f, 90f)]
    [InlineData(0f, -100f, 1f, 180f)]
    [InlineData(0f, 100f, 1f, 0f)]
    [InlineData(-100f, 0f, 1f, -90f)]
    [InlineData(100f, 0f, -1f, -90f)]
    [InlineData(0f, 0f, 1f, 0f)]
    public void ACuesAngleIsClockwiseFromUpAndMirroredBehindTheCamera(float dx, float dy, float depth, float angle)
    {
        // The method takes whole screen coordinates, so the row's offset is added to the middle of
        // the screen.
        var at = new Vector3(Screen.Width / 2f + dx, Screen.Height / 2f + dy, depth);
        Assert.Equal(angle, p.Director.DirectionAngle(at), 3);
    }

    [Fact]
    public void AKnownUnitOffTheCentreGetsAnArrowOfItsScoreAndOneNearTheCentreNone()
    {
        // A bearing of 1.2 rad is about 69 degrees, far enough off the nose for an arrow. The
        // second unit is known as well but flagged near the centre, where its box already shows
        // it.
        var off = p.At(2000.0, 1.2);
        off.unit!.state.Spotted = true;
        off.unit.state.GunFiring = true;
        var centre = p.At(2000.0, 0.0);
        centre.unit!.state.Spotted = true;
        centre.unit.state.NearScreenCentre = true;
        // The flash phase is set directly. Gun-fire cues exist in its on phase and vanish from the
        // list in its off phase.
        p.Director.cueFlash.flash = true;
        p.After();
        var (angle, alpha) = Assert.Single(p.Director.arrows!);
        Assert.Equal(0.36f, alpha, 3);
        Assert.InRange(angle, 60f, 120f);
        Assert.Equal(angle, Assert.Single(p.Director.gunFireAngles!));

        p.Director.cueFlash.flash = false;
        p.After();
        Assert.Empty(p.Director.gunFireAngles!);
    }

    /// <summary>
    /// Level 1 hears behind the aircraft, so 3.1 rad shows at 10 km and 1.2 rad does not; level 2
    /// hears all round. At 3 km an arrow appears even with no receiver.
    /// </summary>
    [Theory]
    // Warning receiver level, bearing off the nose (rad), range (m), arrow shown.
    [InlineData(1, 3.1, 10000.0, true)]
    [InlineData(1, 1.2, 10000.0, false)]
    [InlineData(1, 1.2, 3000.0, true)]
    [InlineData(0, 3.1, 10000.0, false)]
    [InlineData(0, 1.2, 3000.0, true)]
    [InlineData(2, 1.2, 10000.0, true)]
    public void MissileArrowsFollowTheWarningReceiver(int receiver, double bearing, double range, bool shown)
    {
        Use(d => d.RatingCountA = receiver);
        p.Missile(range, bearing);
        // A warning must hold before any missile is pointed at; it is set here so that the
        // receiver, bearing and range decide the result.
        p.Targeting.infraredMissileWarning = true;
        p.Director.cueFlash.flash = true;
        p.After();
        Assert.Equal(shown ? 1 : 0, p.Director.missileAngles!.Count);

        // They blink: none in the cue flash's off phase.
        p.Director.cueFlash.flash = false;
        p.After();
        Assert.Empty(p.Director.missileAngles!);
    }

    /// <summary>
    /// The alpha is 1 − 0.5 × feet / 2500 and goes no lower than 0.5: 1250 ft gives 0.75 and 400 ft
    /// gives 1 − 0.08 = 0.92.
    /// </summary>
    [Theory]
    // Height above the ground (ft), pointer alpha, low altitude.
    [InlineData(3000.0, 0.5f, false)]
    [InlineData(2500.0, 0.5f, false)]
    [InlineData(1250.0, 0.75f, false)]
    [InlineData(400.0, 0.92f, true)]
    [InlineData(0.0, 1f, true)]
    public void TheGroundPointerStrengthensBelow2500FeetAndBlinksBelow500(double feet, float alpha, bool low)
    {
        p.Player.flightState!.HeightAboveGround = feet / TargetDirector.FeetPerMetre;
        p.After();
        Assert.Equal(alpha, p.Director.groundColor.A, 3);
        Assert.Equal(low, p.Director.lowAltitude);
    }

    /// <summary>
    /// The angle is 180 minus the roll, so the pointer keeps to the ground: a 90 degree roll gives
    /// 90, and −45 gives 180 + 45 = 225.
    /// </summary>
    [Theory]
    [InlineData(0.0, 180f)]
    [InlineData(90.0, 90f)]
    [InlineData(-45.0, 225f)]
    public void TheGroundPointerTurnsAgainstTheRoll(double rollDegrees, float angle)
    {
        var b = p.Player.body!;
        // The yaw is kept and the middle angle is zero, so roll alone decides where the ground
        // lies.
        b.SetAngles(new Angles3D(b.GetAngles().yaw, 0.0, rollDegrees * System.Math.PI / 180.0));
        p.After();
        Assert.Equal(angle, p.Director.groundAngle, 3);
    }

    [Fact]
    public void EveryCueIsTurnedAboutTheCentreAndTheTransformIsRestored()
    {
        var off = p.At(3000.0, 1.2);
        off.unit!.state.Spotted = true;
        p.After();
        p.Gui(() =>
        {
            p.Director.Draw();
            // Drawn after the director to show that its last rotation was undone and does not turn
            // what other widgets draw.
            EngineHost.Current.Gui.DrawTexture(new Rect(0, 0, 4, 4), AppState.WhiteTexture);
        });
        Assert.Equal(3, p.Drawn.Count);
        Assert.Equal(new[] { p.Director.groundTexture, p.Director.arrowTexture }, p.Drawn.Take(2).Select(c => c.Texture));
        Assert.All(p.Drawn.Take(2), c => Assert.NotEqual(Matrix3x2.Identity, c.Matrix));
        Assert.Equal(Matrix3x2.Identity, p.Drawn[2].Matrix);

        // Paused, the ground pointer is not drawn.
        FlightSession.paused = true;
        // No update runs in between, so the arrow comes from the list built before the pause, and
        // the ground pointer is held back at drawing time.
        p.Gui(p.Director.Draw);
        Assert.Equal(new[] { p.Director.arrowTexture }, p.Drawn.Select(c => c.Texture));
    }

    [Fact]
    public void ThePausedViewOfAnotherAircraftPointsBackAtThePlayerUnlessItIsNearTheCentre()
    {
        // The camera looks along the player's nose from 3 km behind the aircraft on its right.
        var b = p.Player.body!;
        // From 3 km out at 2.0 rad, behind the right wing, the player lies about 65 degrees to the
        // left of the view, well off its centre.
        var eye = p.Position(3000.0, 2.0);
        p.Camera.SetPose(Coordinates.SimFrame.ToSceneFrame(eye), ModelFrame.ToSceneRotation(b.orientation));
        // This arrow is worked out from the camera while drawing, so no After call is needed once
        // the camera has moved.
        p.Gui(p.Director.DrawPlayerArrow);
        var arrow = Assert.Single(p.Drawn);
        Assert.Equal(HudShared.Blue, arrow.Color);

        p.Aim();
        // From 100 m straight behind, looking along the nose, the player is in the middle of the
        // view, so no arrow is due.
        p.Camera.SetPose(Coordinates.SimFrame.ToSceneFrame(b.position - b.GetOrientationVectorJ() * 100.0), ModelFrame.ToSceneRotation(b.orientation));
        p.Gui(p.Director.DrawPlayerArrow);
        Assert.Empty(p.Drawn);
    }
}
