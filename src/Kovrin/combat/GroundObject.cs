using Kovrin.Engine;
using Kovrin.Math;
using Kovrin.Physics;
using SceneRotation = System.Numerics.Quaternion;

namespace Kovrin;

/// <summary>
/// The scene script of one ground unit. This form carries its unit and body, answers the hit tests
/// and can be destroyed; its guns and launchers come with the ground fight.
/// </summary>
public partial class GroundObject : SceneScript
{
    public GroundVehicleDefinition? definition;
    public MissionUnit? unit;
    public RigidBody? body;
    public bool ready;

    public void Setup(GroundVehicleDefinition? definition, MissionUnit? unit)
    {
        this.definition = definition ?? unit?.groundDefinition;
        this.unit = unit;
        body = unit?.state.Body;
        if (body != null && IsAttached)
            body.position = Coordinates.SceneFrame.ToSimFrame(Owner.Position);
        ready = true;
    }

    /// <summary>
    /// The unit was destroyed (false without a unit). This hides the component's own flag, which tells
    /// whether the script was removed from its scene; read that one through <see cref="Component"/>.
    /// </summary>
    public new bool IsDestroyed() => unit?.state.IsDestroyed ?? false;

    public bool IsRemote() => unit?.IsRemote() ?? false;

    /// <summary>Game-frame position of the unit, m.</summary>
    public Vector3D GetPosition() => body?.position ?? Vector3D.ZeroVector();

    public double GetRadius() => definition?.BoundingRadius ?? 0.0;

    public void DestroyGroundObject()
    {
        if (unit == null || unit.state.IsDestroyed)
            return;
        unit.state.IsDestroyed = true;
        if (IsAttached)
            Owner.Scene?.Destroy(Owner);
    }

    /// <summary>Forward vector of the weapons' aim, game frame.</summary>
    public Vector3D GetAimDirection() => body?.GetOrientationVectorJ() ?? new Vector3D(0.0, 1.0, 0.0);

    public SceneRotation GetAimRotation() => IsAttached ? Owner.Rotation : SceneRotation.Identity;
}
