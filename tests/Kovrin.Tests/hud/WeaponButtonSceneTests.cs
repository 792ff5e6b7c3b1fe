namespace Kovrin.Tests.Hud;

using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Tests.Controls;
using Kovrin.Tests.Flight;

/// <summary>
/// The HUD in the mission scene, through the desktop mapping: a held left mouse button is a held finger, a
/// click a touch that ends on the button. Units can be held at a range and bearing from the player.
/// </summary>
/// <remarks>
/// A base for test classes over <see cref="DesktopMission"/> with its HUD option, not a scene of its own: it adds
/// the flight in another aircraft of the catalogue and the other aircraft held where a sensor must see them, which
/// the generated mission leaves to chance.
/// </remarks>
public abstract class HudMissionTest : IDisposable
{
    private readonly DesktopMission mission;

    protected HudMissionTest()
    {
        mission = new DesktopMission(hud: true);
    }

    public void Dispose() => mission.Dispose();

    internal DesktopMission Mission => mission;

    protected RawDesktopInput Raw => mission.Raw;

    protected FlightEngine Driver => mission.Driver;

    protected FlightHud Hud => Driver.hud!;

    protected AircraftObject Player => Driver.player!;

    protected void Frames(int count) => mission.Frames(count);

    /// <summary>The next flight in another aircraft of the catalogue.</summary>
    protected void StartIn(string key)
    {
        CampaignState.SetPlayerAircraft(CareerCatalogue.IndexOf(key));
        Start();
        Assert.Equal(key, Player.definition!.Key);
    }

    protected void Start()
    {
        mission.NextMission();
        Frames(60);
        Assert.True(Hud.isLive);
    }

    protected void Click(HudButton button) => mission.Click(button);

    /// <summary>The first other aircraft of the mission, once there is one.</summary>
    protected AircraftObject FirstOther()
    {
        Assert.True(mission.Rig.RunUntil(() => Driver.aircraftList.Count > 1, 30.0));
        return Driver.aircraftList.First(a => !ReferenceEquals(a, Player));
    }

    /// <summary>Keeps the aircraft at a range and bearing from the player (see <see cref="Place"/>), for some frames.</summary>
    protected void HoldAt(AircraftObject other, double range, double bearing, int frames, Func<bool>? until = null)
    {
        for (int i = 0; i < frames && !(until?.Invoke() ?? false); i++)
        {
            Place(other, range, bearing);
            Frames(1);
        }
    }

    /// <summary>
    /// Puts the aircraft at a range (m) from the player, flying with it: straight along the player's flight
    /// path at bearing 0, else level at that bearing (rad, + right) off it.
    /// </summary>
    protected void Place(AircraftObject other, double range, double bearing)
    {
        var p = Player.body!;
        double speed = p.velocity.GetMagnitude();
        var along = speed > 1.0 ? p.velocity * (1.0 / speed) : new Vector3D(0, 1, 0);
        if (bearing != 0.0)
        {
            double heading = SafeTrig.Atan2(along.x, along.y) + bearing;
            along = new Vector3D(System.Math.Sin(heading), System.Math.Cos(heading), 0.0);
        }

        var o = other.body!;
        o.position = p.position + along * range;
        o.velocity = p.velocity;
        o.orientation = p.orientation;
    }
}

/// <summary>The player fires and flies from the HUD's buttons.</summary>
public sealed class WeaponButtonSceneTests : HudMissionTest
{
    private T Button<T>()
        where T : WeaponButton => Hud.weaponButtons!.OfType<T>().First();

    private MissileButton Selected => (MissileButton)Hud.weaponButtons![Hud.selectedIndex];

    private IEnumerable<BulletObject> PlayersRounds => Mission.Rig.Scene.Objects.Where(o => !o.IsDestroyed)
        .Select(o => o.GetComponent<BulletObject>()).OfType<BulletObject>().Where(b => ReferenceEquals(b.shooter, Player));

    [Fact]
    public void HoldingTheMouseOnTheGunButtonFiresEachStepAndLettingGoStopsOnTheNextPass()
    {
        Start();
        var gun = Button<GunButton>();
        float rounds = gun.ammo;
        Raw.MousePosition = gun.button!.rect.Center;
        Raw.MouseButtons[0] = true;
        for (int i = 0; i < 10; i++)
        {
            Frames(1);
            Assert.True(Player.controls!.GunTrigger);
        }

        Assert.Equal(rounds - 9 * (float)(Player.definition!.GunFireRate * FrameClock.Step), gun.ammo, 2);
        Assert.NotEmpty(PlayersRounds);

        // The finger's end on the button is its last held pass; the pass after it lets go.
        Raw.MouseButtons[0] = false;
        Frames(1);
        Frames(1);
        Assert.False(Player.controls!.GunTrigger);
        float stopped = gun.ammo;
        Frames(5);
        Assert.Equal(stopped, gun.ammo);
    }

    [Fact]
    public void WithTheSeekerLockedOnAnEnemyAClickLaunchesAMissileAtIt()
    {
        StartIn("F-15A");
        var enemy = FirstOther();
        HoldAt(enemy, 1500.0, 0.0, 600, () => Selected.IsLocked && ReferenceEquals(Selected.target, enemy));
        var button = Selected;
        Assert.Same(enemy, button.target);
        Assert.True(button.IsLocked);

        int launched = Driver.missileList.Count;
        int shots = button.shotsLeft;
        Click(button.button!);
        Assert.Equal(shots - 1, button.shotsLeft);
        Assert.True(Player.controls!.FireRequest);

        // The code came in the release frame's GUI pass; the aircraft's next step launches.
        Frames(1);
        Assert.False(Player.controls.FireRequest);
        Assert.Equal(launched + 1, Driver.missileList.Count);
        Assert.Same(enemy, Driver.missileList[^1].targetAircraft);
    }

    [Fact]
    public void TheDecoyAndSelectButtonsReleaseDecoysAndMoveToTheNextStation()
    {
        StartIn("F-15A");
        var decoys = Button<DecoyButton>();
        int left = decoys.shotsLeft;
        Click(decoys.button!);
        Assert.Equal(left - 1, decoys.shotsLeft);
        Frames(1);
        Assert.Equal(left - 1, Player.decoyStation!.count);

        int before = Hud.selectedIndex;
        Click(Button<WeaponSelectButton>().button!);
        Assert.NotEqual(before, Hud.selectedIndex);
        Assert.True(Selected.enabled);
    }

    [Fact]
    public void ARawControllersRightTriggerFiresTheGunsAndTheLeftTriggersReleaseAMissile()
    {
        var pad = new RawGamepad("Pad One");
        Raw.Gamepads.Add(pad);
        StartIn("F-15A");
        pad.RightTrigger = 1f;
        Frames(3);
        Assert.True(Player.controls!.GunTrigger);
        pad.RightTrigger = 0f;
        Frames(1);
        Assert.False(Player.controls.GunTrigger);

        int shots = Selected.shotsLeft;
        int launched = Driver.missileList.Count;
        pad.LeftTrigger = 1f;
        Frames(2);
        pad.LeftTrigger = 0f;
        Frames(2);
        Assert.True(Driver.missileList.Count > launched);
        Assert.Equal(shots - 1, Selected.shotsLeft);
    }

    [Fact]
    public void UnheldTheThrottleFollowsTheLawAndFasterAndSlowerAreAnsweredByTheFlightModel()
    {
        Start();
        var controls = Player.controls!;
        var state = Player.flightState!;
        var laws = new List<(double Law, double Command)>();
        for (int i = 0; i < 50; i++)
        {
            Frames(1);
            laws.Add((ThrottleButtons.AutomaticThrottle(Player.definition!, state), controls.Throttle.Command));
        }

        Assert.All(laws, l => Assert.Equal(l.Law, l.Command, 6));

        var throttle = Hud.throttleButtons;
        double unheld = controls.Throttle.Value;
        Raw.MousePosition = throttle.fasterButton.rect.Center;
        Raw.MouseButtons[0] = true;
        Frames(60);
        Assert.Equal(1.0, controls.Throttle.Command);
        double opened = controls.Throttle.Value;
        Assert.True(opened > unheld + 0.2, $"{unheld} {opened}");

        Raw.MousePosition = throttle.slowerButton.rect.Center;
        Frames(60);
        Assert.Equal((0.0, 1.0), (controls.Throttle.Command, controls.SpeedBrake.Command));
        Assert.True(controls.Throttle.Value < opened - 0.2, $"{opened} {controls.Throttle.Value}");
        Assert.True(controls.SpeedBrake.Value > 0.5);
        Raw.MouseButtons[0] = false;
    }
}
