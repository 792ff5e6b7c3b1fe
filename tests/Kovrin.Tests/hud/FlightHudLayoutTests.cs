/*
 * Checks which weapon buttons the flight HUD builds from an aircraft's stations, how button codes
 * reach the player's controls, and what state a new HUD starts from. IssueFireCommands draws the
 * buttons, takes the code each Draw returns and turns it into control requests; ScriptedButton
 * supplies chosen codes for this. Building a HUD replaces FlightHud.Shared, so tests fill in the
 * shared state after construction. Pause and input blocking are static, so tests that set them
 * must put them back.
 */
namespace Kovrin.Tests.Hud;

using Kovrin.Tests.Career;
using Kovrin.Tests.Flight;
using Kovrin.Engine;

/// <summary>The HUD bound to aircraft built by hand: stations as the aircraft object makes them, no flight.</summary>
public class FlightHudLayoutTests
{
    private readonly HudRig rig = new();

    private FlightHud NewHud() => rig.Within(() => new FlightHud());

    private static AircraftObject Aircraft(string[] missiles, bool gun = true, int decoys = 6, Action<AircraftDefinition>? change = null)
    {
        var d = new AircraftF86A();
        d.MissileTypes = missiles;
        d.RatingCountB = decoys;
        // The change runs last and can override the definition, but the stations below are built
        // from the arguments and do not follow it.
        change?.Invoke(d);
        return new AircraftObject
        {
            definition = d,
            controls = new ControlInputs(),
            gunStations = gun ? new[] { new WeaponStation(1, "50CAL_M3", 0) } : Array.Empty<WeaponStation>(),
            storeStations = missiles.Select((m, i) => new WeaponStation(2, m, i)).ToArray(),
            decoyStation = decoys > 0 ? new WeaponStation(decoys, WeaponStation.DecoyDispenserName, 0) : null,
        };
    }

    private FlightHud Bound(AircraftObject aircraft)
    {
        var hud = NewHud();
        // Within expects a result, so the lambda returns a 0 that nobody reads.
        rig.Within(() =>
        {
            hud.SetPlayerAircraft(aircraft);
            return 0;
        });
        return hud;
    }

    [Fact]
    public void AGunFourMissileStationsAndDecoysGetSixButtons()
    {
        var hud = Bound(Aircraft(new[] { "AIM-9B", "AIM-9B", "AIM-7E", "AIM-9B" }));
        Assert.Equal(
            new[] { typeof(GunButton), typeof(MissileButton), typeof(MissileButton), typeof(MissileButton), typeof(WeaponSelectButton), typeof(DecoyButton) },
            hud.weaponButtons!.Select(b => b.GetType()));
        // These are positions in weaponButtons. The gun takes 0, so a missile button sits one
        // place after its station index, and the select button follows at 4.
        Assert.Equal((1, 3, 4), (hud.firstMissileIndex, hud.lastMissileIndex, hud.selectButtonIndex));
        // Stations 0 to 2 have missile buttons; the fourth station has none of its own.
        Assert.Equal(new[] { 0, 1, 2 }, hud.weaponButtons!.Skip(1).Take(3).Select(b => b.GetStationIndex()));

        // The last station starts selected; the others wait off screen.
        Assert.Equal(3, hud.selectedIndex);
        Assert.True(FlightHud.Shared.severalStations);
        Assert.True(hud.showGunCross);
        Assert.True(hud.weaponButtons![3].enabled);
        Assert.False(hud.weaponButtons![1].enabled);
    }

    [Fact]
    public void OneMissileStationGetsNoSelectButton()
    {
        var hud = Bound(Aircraft(new[] { "AIM-9B" }, gun: false, decoys: 0));
        Assert.Equal(new[] { typeof(MissileButton) }, hud.weaponButtons!.Select(b => b.GetType()));
        // -1 marks a button that does not exist.
        Assert.Equal(-1, hud.selectButtonIndex);
        Assert.False(FlightHud.Shared.severalStations);
        Assert.False(hud.showGunCross);
    }

    [Theory]
    [InlineData("AGM-65A", false)]
    [InlineData("AIM-9B", true)]
    public void AStrikeLoadoutGetsOnlyGunAndDecoyButtons(string missile, bool rocketPods)
    {
        // Each row isolates one cause: an AGM-65A without rocket pods, or rocket pods with only
        // AIM-9B missiles. Either is enough to drop the missile buttons.
        var aircraft = Aircraft(new[] { missile, "AIM-9B" }, change: d =>
        {
            if (rocketPods)
            {
                d.RocketPodPositions = new[] { new Kovrin.Math.Vector3D(2, 0, -1) };
            }
        });
        var hud = Bound(aircraft);
        Assert.Equal(new[] { typeof(GunButton), typeof(DecoyButton) }, hud.weaponButtons!.Select(b => b.GetType()));
        Assert.Equal(-1, hud.firstMissileIndex);
    }

    [Fact]
    public void ANullAircraftBuildsNoButtonsAndTheStepsThatNeedThemDoNothing()
    {
        var hud = Bound(null!);
        Assert.Null(hud.weaponButtons);
        // Each step is called with weaponButtons still null, so each has to guard against it.
        // Input and drawing steps run in the GUI pass, the others in the frame pass.
        rig.Run(gui: () =>
        {
            hud.IssueFireCommands();
            hud.SelectNextStation();
            hud.Draw();
        }, frame: () =>
        {
            hud.Update();
            hud.FixedStep();
            hud.LateStep();
        });
        Assert.False(hud.isLive);
        Assert.Empty(rig.Drawn);
    }

    [Fact]
    public void SelectingTheNextStationStepsDownAndWraps()
    {
        var hud = Bound(Aircraft(new[] { "AIM-9B", "AIM-9B", "AIM-7E" }));
        Assert.Equal(3, hud.selectedIndex);
        hud.SelectNextStation();
        Assert.Equal(2, hud.selectedIndex);
        // These two steps go from 2 to 1, then past the first missile button back to the last, 3.
        hud.SelectNextStation();
        hud.SelectNextStation();
        Assert.Equal(3, hud.selectedIndex);

        // An emptied station is skipped.
        var emptied = (MissileButton)hud.weaponButtons![2];
        emptied.shotsLeft = 0;
        // From 3 the next would be 2, but it has no shots left, so the selection lands on 1.
        hud.SelectNextStation();
        Assert.Equal(1, hud.selectedIndex);
    }
}

/// <summary>The fire codes reaching the player's controls, from scripted buttons.</summary>
public class FlightHudFireTests
{
    private readonly HudRig rig = new();
    private readonly FlightHud hud;
    private readonly ControlInputs controls = new();
    private readonly AircraftObject player = new();
    private readonly AircraftObject target = new();

    public FlightHudFireTests()
    {
        // The pause flag is static and would otherwise carry over from an earlier test.
        FlightSession.paused = false;
        hud = rig.Within(() => new FlightHud());
        // This has to follow the HUD's construction, which puts a fresh shared state in place.
        FlightHud.Shared.playerControls = controls;
        FlightHud.Shared.playerAircraft = player;
    }

    private ScriptedButton[] Buttons(params int[] codes)
    {
        // Station numbers start at 10 so that they cannot be mistaken for list positions or codes;
        // the second button has station 11.
        var buttons = codes.Select((c, i) => new ScriptedButton(c, i + 10, target)).ToArray();
        hud.weaponButtons = buttons;
        return buttons;
    }

    [Theory]
    [InlineData(new[] { 2, 3 }, FlightHud.LaunchWithoutTarget, 11)]
    [InlineData(new[] { 3, 2 }, FlightHud.LaunchAtTarget, 11)]
    [InlineData(new[] { 0, 2 }, FlightHud.LaunchAtTarget, 11)]
    public void OfTwoMissileCodesInOnePassTheLaterWins(int[] codes, byte mode, int station)
    {
        var buttons = Buttons(codes);
        // Code 2 launches at the target, 3 launches without one, and 0 asks for nothing. For { 2,
        // 3 } the second button overwrites the first: station 11, no target.
        hud.IssueFireCommands();
        Assert.Equal(mode, controls.FireMode);
        Assert.True(controls.FireRequest);
        Assert.Equal(station, controls.SelectedWeapon);
        Assert.Equal(mode == FlightHud.LaunchAtTarget ? target : null, player.targetAircraft);
        // A button whose command was overwritten is still told that it fired.
        Assert.All(buttons.Where(b => b.Code is 2 or 3), b => Assert.Equal(1, b.Fired));
    }

    [Fact]
    public void TheGunFiresOnlyWhileItsCodeKeepsComing()
    {
        // Code 1 holds the gun trigger and code 4 raises the event request.
        var buttons = Buttons(1, 4);
        hud.IssueFireCommands();
        Assert.True(controls.GunTrigger);
        Assert.True(controls.EventRequest);
        // The trigger is worked out again on each pass, so a pass without code 1 releases it.
        buttons[0].Code = 0;
        hud.IssueFireCommands();
        Assert.False(controls.GunTrigger);
    }

    [Fact]
    public void CodesArePassedOverWhilePausedOrAfterTheMissionsEndYetEveryButtonDraws()
    {
        var buttons = Buttons(1, 3, 4);
        FlightSession.paused = true;
        try
        {
            hud.IssueFireCommands();
        }
        finally
        {
            FlightSession.paused = false;
        }

        // The pause is over by now, so the second pass is stopped by the mission's end alone.
        rig.Within(() =>
        {
            hud.HideForMissionEnd();
            return 0;
        });
        hud.IssueFireCommands();
        Assert.False(controls.GunTrigger || controls.FireRequest || controls.EventRequest);
        // Two passes give two draws: codes are ignored, but drawing is not skipped.
        Assert.All(buttons, b => Assert.Equal(2, b.Draws));
        // AppState is shared by the tests, so the input block has to be lifted again.
        AppState.UnblockInput();
    }

    [Fact]
    public void AnInputArrivingWhilePausedIsDropped()
    {
        var button = new ScriptedButton(0, 0, null) { inputButtonName = "Fire1", inputHeld = true };
        FlightSession.paused = true;
        try
        {
            button.PollInput();
        }
        finally
        {
            FlightSession.paused = false;
        }

        // The held input is discarded, not stored to fire once the pause ends.
        Assert.False(button.inputFire);
    }

    [Fact]
    public void TheCountTextIsRebuiltOnlyWhenTheCountChanges()
    {
        var button = new ScriptedButton(0, 0, null);
        button.SetCountText(12, true);
        Assert.Equal("x12", button.labelText);
        // The flag chooses the "x" prefix, but with the count still 12 the text is left alone, so
        // the new flag shows only when the count becomes 11.
        button.SetCountText(12, false);
        Assert.Equal("x12", button.labelText);
        button.SetCountText(11, false);
        Assert.Equal("11", button.labelText);
    }

    /// <summary>A weapon button that returns a set code and counts its draws and fired notices.</summary>
    private sealed class ScriptedButton : WeaponButton
    {
        private readonly int stationIndex;
        private readonly AircraftObject? aim;

        /// <summary>
        /// The base gets null, so the station index and target that the HUD asks for come from the
        /// overrides below.
        /// </summary>
        public ScriptedButton(int code, int stationIndex, AircraftObject? aim)
            : base(null)
        {
            Code = code;
            this.stationIndex = stationIndex;
            this.aim = aim;
        }

        public int Code { get; set; }
        public int Draws { get; private set; }
        public int Fired { get; private set; }

        public override int GetStationIndex() => stationIndex;

        public override AircraftObject? GetTargetAircraft() => aim;

        public override void OnFired() => Fired++;

        public override int Draw()
        {
            Draws++;
            return Code;
        }
    }
}

/// <summary>What a new HUD starts from, and a weapon slot whose textures are missing.</summary>
public class FlightHudStateTests
{
    private readonly HudRig rig = new();

    [Fact]
    public void EachNewHudStartsFromAFreshSharedState()
    {
        rig.Within(() => new FlightHud()).HideForMissionEnd();
        AppState.UnblockInput();
        var shared = FlightHud.Shared;
        // This confirms that the old state really was marked, so that the false flags below prove
        // something.
        Assert.True(shared.missionEnded && shared.commandsBlocked);
        shared.playerControls = new ControlInputs();

        rig.Within(() => new FlightHud());
        // The state must be a new object, not the old one cleared, so anyone holding the old
        // reference sees no later changes.
        Assert.NotSame(shared, FlightHud.Shared);
        Assert.False(FlightHud.Shared.missionEnded || FlightHud.Shared.commandsBlocked);
        Assert.Null(FlightHud.Shared.playerControls);
    }

    [Fact]
    public void AWeaponSlotWithoutItsPressedTextureShowsButTakesNoTouches()
    {
        // No HUD is built in this test, so the shared state and its style are set up by hand
        // before the button.
        FlightHud.UseShared().hudStyle = new GuiStyle();
        var station = new WeaponStation(1, "50CAL_M3", 0);
        var gun = rig.Within(() => new GunButton(station, new Rect(380, 128, 100, 64), "hudGun", "noSuchTexture"));
        Assert.NotNull(gun.button!.normalTexture);
        gun.SlideIn();
        // A hundred frames let the slide-in finish, so the touch below is aimed at the button's
        // resting place.
        for (int i = 0; i < 100; i++)
        {
            rig.Run(gui: () => gun.Draw(), frame: gun.button.Update);
        }

        // Starting from -1 shows that the 0 came from Draw, which ran and reported no press.
        int code = -1;
        rig.Run(gui: () => code = gun.Draw(), input: HudRig.Touch(gun.button.rect.Center, TouchPhase.Began));
        Assert.Equal(0, code);
        Assert.NotEmpty(rig.Drawn);
    }
}
