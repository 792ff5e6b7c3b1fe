namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// The program's first scene until the start-up scenes exist: the title and the loading line over a
/// generated landscape, with the default aircraft's generated model flying across it and the camera
/// following. The arrow keys (or W, A, S, D, through the accelerometer) and a controller's left stick fly
/// it; a click fires a burst; Escape ends the program.
/// </summary>
public static class FirstFlightScene
{
    public const string Name = "FirstFlight";
    public const string AircraftKey = "F-86A";
    public const string LoadingText = "Loading data, please wait...";

    /// <summary>Rough outer dimensions of the default swept-wing jet fighter (estimates: span, length, height, wing area, sweep).</summary>
    public static readonly AircraftDimensions DefaultAircraft = new(11.3, 11.4, 4.5, 27.8, 35);

    public static void Register(SceneCatalog catalog, ResourceLibrary resources)
    {
        resources.RegisterAircraftModel(AircraftKey, DefaultAircraft);
        catalog.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        var resources = scene.Engine.Resources;
        scene.Instantiate(resources.LoadTemplate(TerrainGenerator.ObjectName), Vector3.Zero, Quaternion.Identity);
        var aircraft = scene.Instantiate(resources.LoadTemplate(AircraftKey), new Vector3(-600, 120, -900), Quaternion.Identity)!;
        var engine = aircraft.AddComponent(new AudioSource
        {
            Clip = resources.LoadClip("JetEngine"),
            Loop = true,
            Volume = 0.45f,
            PlayOnAwake = true,
        });

        var camera = scene.CreateObject("Main Camera");
        camera.Tag = SceneCamera.MainCameraTag;
        camera.AddComponent(new SceneCamera { FieldOfView = 55f, Near = 0.1f, Far = 5000f, Sky = resources.LoadMesh(SkyDome.MeshName) });

        var driver = scene.CreateObject(Name).AddComponent(new FirstFlightDriver(aircraft, camera, engine));
        scene.Driver = driver;
    }
}

/// <summary>Flies the preview aircraft: simple banked turns at constant speed, keeping clear of the ground.</summary>
public sealed class FirstFlightDriver : SceneScript
{
    /// <summary>Airspeed in scene units per second (200 m/s).</summary>
    public const float Speed = 20f;

    /// <summary>Gravity in scene units per second squared.</summary>
    private const float Gravity = 0.981f;

    private const float Degrees = MathF.PI / 180f;

    private readonly SceneObject aircraft;
    private readonly SceneObject camera;
    private readonly AudioSource engineSound;
    private HeightField? terrain;
    private ITexture? title;
    private ISoundClip? gun;
    private GuiStyle? loadingStyle;
    private float heading = 0.6f;
    private float pitch;
    private float bank;
    private float clock;

    public FirstFlightDriver(SceneObject aircraft, SceneObject camera, AudioSource engineSound)
    {
        this.aircraft = aircraft;
        this.camera = camera;
        this.engineSound = engineSound;
    }

    /// <summary>Bank angle, radians, right wing down positive.</summary>
    public float Bank => bank;

    /// <summary>Nose-up pitch angle, radians.</summary>
    public float Pitch => pitch;

    public float Heading => heading;

    protected internal override void OnStart()
    {
        terrain = Owner.Scene?.Find(TerrainGenerator.ObjectName)?.GetComponent<HeightFieldCollider>()?.Field;
        title = Engine.Resources.LoadTexture("title");
        gun = Engine.Resources.LoadClip("Cannon");
        PlaceCamera(1f);
    }

    protected internal override void OnFixedStep()
    {
        float dt = (float)Engine.Time.FixedStep;
        clock += dt;
        var input = Engine.Input;

        // The accelerometer carries the keys' tilt: x grows with a roll to the right, z falls with the up key.
        var a = input.Acceleration;
        float rollCommand = System.Math.Clamp(MathF.Asin(System.Math.Clamp(a.X, -1f, 1f)) / (25f * Degrees) + input.GetAxis("Horizontal"), -1f, 1f);
        float pushCommand = System.Math.Clamp(-MathF.Asin(System.Math.Clamp(a.Z, -1f, 1f)) / (25f * Degrees) + input.GetAxis("Vertical"), -1f, 1f);

        var position = aircraft.Position;
        float ground = terrain?.HeightAt(position.X, position.Z) ?? 0f;
        if (MathF.Abs(rollCommand) > 0.05f)
        {
            bank = System.Math.Clamp(bank + rollCommand * 90f * Degrees * dt, -80f * Degrees, 80f * Degrees);
        }
        else
        {
            bank = MoveToward(bank, AutopilotBank(position), 25f * Degrees * dt);
        }

        if (MathF.Abs(pushCommand) > 0.05f)
        {
            // A positive command pushes the nose down, as on a stick.
            pitch = System.Math.Clamp(pitch - pushCommand * 30f * Degrees * dt, -40f * Degrees, 40f * Degrees);
        }
        else
        {
            float wanted = System.Math.Clamp((ground + 60f - position.Y) * 0.4f * Degrees, -12f * Degrees, 15f * Degrees);
            pitch = MoveToward(pitch, wanted, 8f * Degrees * dt);
        }

        heading += Gravity * MathF.Tan(bank) / Speed * dt;
        aircraft.Rotation = Quaternion.CreateFromYawPitchRoll(heading, -pitch, -bank);
        position += aircraft.Forward * (Speed * dt);
        position.Y = System.Math.Max(position.Y, ground + 5f);
        aircraft.Position = position;
        engineSound.Velocity = aircraft.Forward * Speed;
        engineSound.Pitch = 0.9f + 0.15f * MathF.Abs(rollCommand + pushCommand);
    }

    protected internal override void OnFrame()
    {
        var input = Engine.Input;
        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && touch.FingerId == DesktopInputMapper.MouseFinger)
            {
                engineSound.PlayOneShot(gun, 0.8f);
            }
        }

        if (input.GetKeyUp(Key.Escape) || input.GetButtonUp("Back"))
        {
            Engine.Quit();
        }
    }

    protected internal override void OnAfterFrame() => PlaceCamera((float)System.Math.Min(1.0, Engine.Time.FrameTime * 4.0));

    protected internal override void OnGui()
    {
        var gui = Engine.Gui;
        var screen = Engine.Screen;
        float sx = screen.Width / 480f;
        float sy = screen.Height / 320f;
        gui.DrawTexture(new Rect(0, 0, screen.Width, screen.Height), title, ScaleMode.ScaleToFit, true, 1.5f);

        loadingStyle ??= new GuiStyle
        {
            Font = Engine.Resources.LoadFont("HUDFont" + FontVariant(screen.Width, screen.Height).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Alignment = TextAnchor.MiddleCenter,
            TextColor = new Color(1f, 1f, 1f, 0.9f),
        };
        gui.Label(new Rect(0, 270 * sy, 480 * sx, 50 * sy), FirstFlightScene.LoadingText, loadingStyle);
    }

    /// <summary>Font size variant for a screen: one step per about 114 pixels of height, one less on narrow screens.</summary>
    public static int FontVariant(int width, int height)
    {
        int[] limits = { 304, 456, 570, 684, 790, 912, 1026, 1140 };
        int variant = 9;
        for (int i = 0; i < limits.Length; i++)
        {
            if (height < limits[i])
            {
                variant = i + 1;
                break;
            }
        }

        if ((float)width / height < 1.4f && variant > 2)
        {
            variant--;
        }

        return variant;
    }

    /// <summary>Autopilot: lazy S-turns, and a turn back toward the middle near the landscape's edge.</summary>
    private float AutopilotBank(Vector3 position)
    {
        float lazy = 25f * Degrees * MathF.Sin(clock * 0.08f);
        float reach = terrain is null ? 1500f : (terrain.MaxX - terrain.MinX) * 0.3f;
        if (new Vector2(position.X, position.Z).Length() < reach)
        {
            return lazy;
        }

        var toCentre = MathF.Atan2(-position.X, -position.Z);
        float error = toCentre - heading;
        error = MathF.Atan2(MathF.Sin(error), MathF.Cos(error));
        return System.Math.Clamp(error * 2f, -40f * Degrees, 40f * Degrees);
    }

    private void PlaceCamera(float follow)
    {
        var forward = aircraft.Forward;
        var up = Vector3.Normalize(Vector3.Lerp(Vector3.UnitY, aircraft.Up, 0.5f));
        var goal = aircraft.Position - forward * 2.2f + up * 0.55f;
        camera.Position = Vector3.Lerp(camera.Position, goal, follow);
        var look = SceneMath.LookRotation(aircraft.Position + forward * 2f - camera.Position, up);
        camera.Rotation = SceneMath.Slerp(camera.Rotation, look, System.Math.Max(follow, 0.2f));
    }

    private static float MoveToward(float value, float target, float step)
        => value < target ? System.Math.Min(target, value + step) : System.Math.Max(target, value - step);
}
