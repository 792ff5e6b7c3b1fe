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

    /// <summary>Scene units to the model's left at which the camera starts on the first model.</summary>
    public const float SideOffset = 2f;

    /// <summary>A switch places the new model this many orbit distances to the camera's side, and the view slides over.</summary>
    public const float SlideDistances = 20f;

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
    public static SceneRotation IdentityPose => HeadingPose(0);

    /// <summary>The scene rotation of a level model on a heading (radians, clockwise from north as the game counts it).</summary>
    public static SceneRotation HeadingPose(double heading)
    {
        var orientation = default(Matrix3D);
        orientation.SetFromAngles(heading, 0, 0);
        return ModelFrame.ToSceneRotation(orientation);
    }

    /// <summary>
    /// Scene unit vector, level: the camera-to-model direction turned by a quarter turn in the game's heading sense,
    /// to the camera's right for <paramref name="fromLeft"/>, else to its left.
    /// </summary>
    public static SceneVector SideDirection(SceneVector camera, SceneVector model, bool fromLeft)
    {
        var toModel = Coordinates.SceneFrame.ToSimFrame(model - camera);
        double x = toModel.x, y = toModel.y;
        double length = System.Math.Sqrt(x * x + y * y);
        if (length < 1e-9)
        {
            // Straight above or below: north stands in for the view's direction.
            (x, y, length) = (0, 1, 1);
        }

        x /= length;
        y /= length;

        // A heading of +90 degrees turns north (0, 1) to east (1, 0).
        var side = fromLeft ? new Vector3D(y, -x, 0) : new Vector3D(-y, x, 0);
        return SceneVector.Normalize(Coordinates.SimFrame.ToSceneFrame(side));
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

    /// <summary>The window's size changed: the camera's drag area is scaled again, so it keeps off the buttons around it.</summary>
    public void Relayout() => Camera?.Relayout();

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

        PlaceCamera(FromLeft);
        AlignLight();
    }

    /// <summary>
    /// After a switch the new model stands beside the camera, a quarter turn from the old one's direction, turned a
    /// quarter turn itself, and the orbit's centre slides over to it; the first model is circled at once. The zoom
    /// limits come from the model's size.
    /// </summary>
    private void PlaceCamera(bool fromLeft)
    {
        var camera = Camera!;
        if (Model is { } model && OldModel is { } old)
        {
            var eye = camera.Owner.Position;
            var at = eye + SideDirection(eye, old.Position, fromLeft) * (camera.Distance * SlideDistances);

            // Level with the old model, so the view slides sideways only.
            model.Position = new SceneVector(at.X, old.Position.Y, at.Z);
            model.Rotation = HeadingPose(System.Math.PI / 2);
        }
        else if (Model is { } first)
        {
            camera.Pivot = first.Position - SideOffset * first.Right;
            camera.SnapFocus();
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

    /// <summary>The light a quarter turn left of the model's heading, 15 degrees down (scene yaw counts as the game's heading).</summary>
    private void AlignLight()
    {
        if (Light is { } light && Model is { } model)
        {
            var angles = default(Angles3D);
            angles.SetFromMatrix(ModelFrame.ToSimOrientation(model.Rotation));
            light.Rotation = LightPose(angles.yaw);
        }
    }

    /// <summary>The light's scene rotation for a model on this heading (radians).</summary>
    public static SceneRotation LightPose(double heading) =>
        SceneRotation.CreateFromYawPitchRoll((float)heading - MathF.PI / 2f, 0.2618f, MathF.PI);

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
