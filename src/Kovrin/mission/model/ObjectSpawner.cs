using Kovrin.Engine;
using SceneRotation = System.Numerics.Quaternion;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>Loads scene-object templates by name and places copies in the running scene; switches renderers and particles.</summary>
public static class ObjectSpawner
{
    public static SceneObject? SpawnByName(string name) => SpawnByNameAt(name, SceneVector.Zero, SceneRotation.Identity);

    public static SceneObject? SpawnByNameAt(string name, SceneVector point, SceneRotation rotation) =>
        InstantiateAt(LoadTemplate(name), point, rotation);

    /// <summary>The template of <paramref name="name"/>, else of a non-empty fallback; null when neither exists.</summary>
    public static SceneObject? SpawnWithFallback(string name, string? fallback, SceneVector point, SceneRotation rotation)
    {
        var template = LoadTemplate(name);
        if (template == null && !string.IsNullOrEmpty(fallback))
            template = LoadTemplate(fallback);
        return InstantiateAt(template, point, rotation);
    }

    public static SceneObject? InstantiateAt(SceneObject? template, SceneVector point, SceneRotation rotation)
    {
        if (template == null)
            return null;
        return EngineHost.CurrentOrNull?.CurrentScene?.Instantiate(template, point, rotation);
    }

    /// <summary>Switches the renderer of the object and of every descendant.</summary>
    public static void SetRenderersEnabled(SceneObject? root, bool on)
    {
        if (root == null)
            return;
        foreach (var o in root.SelfAndDescendants())
        {
            foreach (var r in o.GetComponents<MeshRenderer>())
                r.Enabled = on;
        }
    }

    /// <summary>The direct child of that name, else the first found depth first; null when absent.</summary>
    public static SceneObject? FindChildDeep(SceneObject? root, string name)
    {
        if (root == null)
            return null;
        var direct = root.FindChild(name);
        if (direct != null)
            return direct;
        foreach (var child in root.Children)
        {
            var found = FindChildDeep(child, name);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>On: held paused while the session is paused, else played. Off: stopped and rewound.</summary>
    public static void SetParticlesPlaying(ParticleEffect? particles, bool on) =>
        SetParticlesPlaying(particles, on, on && particles != null && FlightSession.paused);

    /// <summary>The same switch for a caller that has read whether the session is <paramref name="paused"/>.</summary>
    public static void SetParticlesPlaying(ParticleEffect? particles, bool on, bool paused)
    {
        if (particles == null)
            return;
        if (on)
        {
            if (paused)
            {
                if (!particles.IsPaused)
                    particles.Pause();
            }
            else if (!particles.IsPlaying)
            {
                particles.Play();
            }
        }
        else if (particles.IsPlaying)
        {
            particles.Stop();
            particles.Rewind();
        }
    }

    /// <summary>Scene layer of a unit's object: 8 the player's, 10 a remote player's, 9 any other.</summary>
    public static int GetUnitLayer(MissionUnit unit) => unit.IsPlayer() ? 8 : unit.IsRemote() ? 10 : 9;

    /// <summary>Nothing to prepare: every gun round is a fresh copy of its template.</summary>
    public static void PrepareRoundPool(SceneObject? template, int count)
    {
    }

    public static void ClearRoundPool()
    {
    }

    private static SceneObject? LoadTemplate(string name) =>
        string.IsNullOrEmpty(name) ? null : EngineHost.CurrentOrNull?.Resources.LoadTemplate(name);
}
