namespace Kovrin;

using Kovrin.Engine;
using Kovrin.Math;
using SceneRotation = System.Numerics.Quaternion;
using SceneVector = System.Numerics.Vector3;

/// <summary>
/// The aircraft shown in 3D behind the menu screens: the model of a registered aircraft spawned by its key at the
/// scene origin in the game's identity pose, the scene's "Directional light" turned to it, and the orbit camera of
/// the menu scene's main camera (<see cref="ObjectViewerCamera"/>) that circles it, follows the tilt and, when a
/// screen allows, the player's drag and pinch. Without a camera in the scene it keeps the shown index and draws nothing.
/// </summary>
public sealed class MenuModelViewer
{
    public const string LightName = "Directional light";
    public const string CameraName = "Main Camera";

    /// <summary>Scene units to the model's left at which the camera starts after a switch.</summary>
    public const float SideOffset = 2f;

    /// <summary>Registry index of the shown aircraft; -1 before the first.</summary>
    public int ModelIndex { get; private set; } = -1;

    /// <summary>Index shown before the last switch; -1 none.</summary>
    public int PreviousIndex { get; private set; } = -1;

    /// <summary>The player may drag and pinch the view.</summary>
    public bool UserControl { get; private set; }

    public bool InspectMode { get; private set; }
    public bool IsSetUp { get; private set; }
    public bool FromLeft { get; private set; }
    public SceneObject? Model { get; private set; }
    public SceneObject? OldModel { get; private set; }
    public AircraftDefinition? Definition { get; private set; }
    public ObjectViewerCamera? Camera { get; private set; }
    public SceneObject? Light { get; private set; }
    public TiltDevice? Tilt { get; private set; }

    /// <summary>The scene rotation of a model in the game's identity orientation.</summary>
    public static SceneRotation IdentityPose
    {
        get
        {
            var identity = default(Matrix3D);
            identity.Identity();
            return ModelFrame.ToSceneRotation(identity);
        }
    }

    public void Show(int index)
    {
        if (!IsSetUp)
        {
            SetUp();
        }

        SwitchModel(index, 0);
    }

    public void SwitchModel(int index, int direction)
    {
        if (index == ModelIndex)
        {
            return;
        }

        int old = ModelIndex;
        PreviousIndex = old;
        FromLeft = direction != 0 ? direction > 0 : old >= 0 && index < old;
        ModelIndex = index;

        // Without a camera (a scene that is not the menus') the viewer keeps which aircraft is shown and draws none.
        if (Camera is null)
        {
            return;
        }

        OldModel = Model;
        LoadModel();
        RemoveOldModel();
    }

    public void ShowPrevious()
    {
        if (PreviousIndex < 0)
        {
            return;
        }

        int previous = PreviousIndex;
        SwitchModel(previous, 1);
        PreviousIndex = -1;
    }

    public void SetCameraControl(bool on)
    {
        if (Camera is not { } camera)
        {
            UserControl = on;
            return;
        }

        if (on && !UserControl)
        {
            ResetCamera();
        }

        UserControl = on;
        camera.UserControl = on;
    }

    public void ResetCamera() => Camera?.ResetView();

    public void SetDefaultCameraView()
    {
        if (Camera is not { } camera)
        {
            return;
        }

        camera.Yaw = 135f;
        camera.Distance = 100f;
        camera.TargetDistance = 2f;
        camera.FlyIn = true;
    }

    /// <summary>Follows the camera's inspect flag; true when it changed this frame. Leaving the inspect view recentres the tilt.</summary>
    public bool UpdateInspectMode()
    {
        bool now = Camera?.InspectMode ?? false;
        if (now == InspectMode)
        {
            return false;
        }

        if (!now)
        {
            Tilt?.Recenter();
        }

        InspectMode = now;
        return true;
    }

    public void ExitInspectMode()
    {
        Tilt?.Recenter();
        InspectMode = false;
    }

    public void Release()
    {
        Model = OldModel = null;
        Definition = null;
        Camera = null;
        Light = null;
        Tilt = null;
        IsSetUp = false;
        UserControl = false;
        InspectMode = false;
        ModelIndex = PreviousIndex = -1;
    }

    private void SetUp()
    {
        var scene = EngineHost.CurrentOrNull?.CurrentScene;
        Light = scene?.Find(LightName);
        Camera = scene?.Find(CameraName)?.GetComponent<ObjectViewerCamera>();
        IsSetUp = true;
        if (Camera is not { } camera)
        {
            return;
        }

        Tilt = new TiltDevice(EngineHost.CurrentOrNull?.Input);
        Tilt.Init();
        Tilt.SetSensitivity(SettingsStore.SensitivityRoll, SettingsStore.SensitivityPitch);
        Tilt.Recenter();
        camera.SetTilt(Tilt);
        camera.Pivot = SceneVector.Zero;
        camera.Yaw = camera.Pitch = 0f;
        camera.IdleTime = ObjectViewerCamera.IdleDelay;
        camera.AutoRotate = false;
    }

    private void LoadModel()
    {
        var camera = Camera!;
        camera.Target = null;
        Definition = CareerCatalogue.At(ModelIndex);
        Model = null;
        if (Definition is { Key.Length: > 0 } def)
        {
            Model = ObjectSpawner.SpawnWithFallback(def.Key, MissionContent.ModelPrefix + def.Key, SceneVector.Zero, IdentityPose);
            Model?.GetComponent<AircraftObject>()?.Setup(def, null);
            if (Model is not null)
            {
                camera.Target = Model;
                ResetCamera();
            }
        }

        PlaceCamera();
        AlignLight();
    }

    /// <summary>The orbit starts again beside the new model, with zoom limits from its size.</summary>
    private void PlaceCamera()
    {
        var camera = Camera!;
        if (Model is { } model)
        {
            camera.Pivot = model.Position - SideOffset * model.Right;
        }

        if (Model is not null && Definition is { } def)
        {
            float size = Coordinates.SimFrame.ToSceneFrame(System.Math.Max(def.WingSpan, def.Length));
            float near = System.Math.Clamp(size + 0.35f, 1f, 1.8f);
            float far = Coordinates.SimFrame.ToSceneFrame(10 * def.WingSpan);
            camera.SetZoomLimits(near, System.Math.Max(near, far));
        }

        camera.Yaw = 0f;
        camera.Pitch = 0f;
        camera.Pose();
    }

    /// <summary>The light comes from the model's side, 15 degrees down, as the model stands at the game's identity pose.</summary>
    private void AlignLight()
    {
        if (Light is { } light && Model is not null)
        {
            light.Rotation = SceneRotation.CreateFromYawPitchRoll(-MathF.PI / 2f, 0.2618f, MathF.PI);
        }
    }

    private void RemoveOldModel()
    {
        if (OldModel is not { } old)
        {
            return;
        }

        old.GetComponent<AircraftObject>()?.RemoveStores();
        old.Scene?.Destroy(old);
        OldModel = null;
        (EngineHost.CurrentOrNull?.Resources as ResourceLibrary)?.UnloadUnused();
    }
}
