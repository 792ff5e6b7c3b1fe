namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// A loaded scene: its objects in spawn order, its scripts and routines. Spawns and removals made during a
/// callback take effect between the runner's phases, so no list is changed while it is walked.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = new();
    private readonly List<SceneScript> scripts = new();
    private readonly List<SceneScript> pendingStart = new();
    private readonly List<AudioSource> audioSources = new();
    private readonly List<SceneScript>[] passScripts = { new(), new(), new(), new() };
    private readonly ComponentList<MeshRenderer> renderers = new();
    private readonly ComponentList<ParticleEffect> particleEffects = new();
    private readonly ComponentList<TrailEffect> trails = new();
    private readonly ComponentList<SceneCamera> cameras = new();
    private readonly List<DrawItem> drawBuffer = new();
    private long nextSpawnOrder;
    private bool needsFlush;
    private SceneScript? driver;

    internal Scene(string name, IEngine engine)
    {
        Name = name;
        Engine = engine;
        Routines = new RoutineScheduler(engine.Time);
    }

    public string Name { get; }
    public IEngine Engine { get; }
    public RoutineScheduler Routines { get; }

    /// <summary>Every object of the scene, children included, in the order they entered it.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    public IEnumerable<SceneObject> Roots => objects.Where(o => o.Parent is null && !o.IsDestroyed);

    internal IReadOnlyList<AudioSource> AudioSources => audioSources;

    /// <summary>Every mesh renderer of the scene's objects, in spawn order (destroyed ones linger until the next flush).</summary>
    internal ComponentList<MeshRenderer> Renderers => renderers;

    internal ComponentList<ParticleEffect> ParticleEffects => particleEffects;

    internal ComponentList<TrailEffect> Trails => trails;

    /// <summary>The scene's own buffer for a render list, reused from frame to frame.</summary>
    internal List<DrawItem> DrawBuffer => drawBuffer;

    /// <summary>The scene's own script, called before every other script in each phase.</summary>
    public SceneScript? Driver
    {
        get => driver;
        set
        {
            if (value is not null && (!value.IsAttached || value.Owner.Scene != this))
            {
                throw new InvalidOperationException("The driver must be attached to an object of this scene.");
            }

            driver = value;
        }
    }

    /// <summary>The camera the scene is drawn from: the first live camera on an object tagged "MainCamera", else the first camera.</summary>
    public SceneCamera? MainCamera
    {
        get
        {
            SceneCamera? first = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                // An object counts with its first camera only, as its GetComponent gives it.
                var camera = cameras[i];
                var o = camera.Owner;
                if (camera.IsDestroyed || !camera.Enabled || !o.ActiveInHierarchy || o.GetComponent<SceneCamera>() != camera)
                {
                    continue;
                }

                if (o.Tag == SceneCamera.MainCameraTag)
                {
                    return camera;
                }

                first ??= camera;
            }

            return first;
        }
    }

    /// <summary>Creates an empty object in the scene, under a parent when one is given.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var o = new SceneObject(name);
        if (parent is not null)
        {
            o.SetParent(parent);
        }

        if (o.Scene != this)
        {
            Adopt(o);
        }

        return o;
    }

    /// <summary>Puts an object built outside any scene (and its children) into the scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Scene is not null)
        {
            throw new InvalidOperationException("The object is already in a scene.");
        }

        Adopt(root);
        return root;
    }

    /// <summary>A copy of a template at a pose, or null for a null template.</summary>
    public SceneObject? Instantiate(SceneObject? template, Vector3 position, Quaternion rotation)
    {
        if (template is null)
        {
            return null;
        }

        var copy = template.CloneTree();
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        return Add(copy);
    }

    /// <summary>The first active object of that name in spawn order, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var o in objects)
        {
            if (o.Name == name && o.ActiveInHierarchy)
            {
                return o;
            }
        }

        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
        {
            if (o.Tag == tag && o.ActiveInHierarchy)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>Destroys an object and its children: their scripts get no further calls.</summary>
    public void Destroy(SceneObject? root)
    {
        if (root is null || root.IsDestroyed)
        {
            return;
        }

        foreach (var o in root.SelfAndDescendants())
        {
            o.IsDestroyed = true;
            foreach (var c in o.Components)
            {
                DestroyComponent(c);
            }
        }

        NoteDestroyed();
    }

    /// <summary>Destroys one component, leaving its object in place.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }

        DestroyComponent(component);
        NoteDestroyed();
    }

    internal void Adopt(SceneObject root)
    {
        foreach (var o in root.SelfAndDescendants())
        {
            o.Scene = this;
            o.SpawnOrder = nextSpawnOrder++;
            objects.Add(o);
        }

        foreach (var o in root.SelfAndDescendants())
        {
            foreach (var c in o.Components.ToArray())
            {
                OnComponentAdded(c);
            }
        }
    }

    internal void Forget(SceneObject root)
    {
        foreach (var o in root.SelfAndDescendants())
        {
            objects.Remove(o);
            foreach (var c in o.Components)
            {
                switch (c)
                {
                    case SceneScript s:
                        if (scripts.Remove(s))
                        {
                            foreach (var list in passScripts)
                            {
                                list.Remove(s);
                            }
                        }

                        pendingStart.Remove(s);
                        break;
                    case AudioSource a:
                        audioSources.Remove(a);
                        break;
                    case MeshRenderer r:
                        renderers.Remove(r);
                        break;
                    case ParticleEffect p:
                        particleEffects.Remove(p);
                        break;
                    case TrailEffect t:
                        trails.Remove(t);
                        break;
                    case SceneCamera camera:
                        cameras.Remove(camera);
                        break;
                }
            }

            o.Scene = null;
        }
    }

    internal void OnComponentAdded(Component component)
    {
        switch (component)
        {
            case SceneScript script:
                if (script.Started)
                {
                    AddStarted(script);
                }
                else
                {
                    pendingStart.Add(script);
                }

                if (!script.Created)
                {
                    script.Created = true;
                    script.OnCreate();
                }

                break;
            case AudioSource source:
                audioSources.Add(source);
                source.OnEnteredScene();
                break;
            case MeshRenderer renderer:
                renderers.Add(renderer);
                break;
            case ParticleEffect effect:
                particleEffects.Add(effect);
                break;
            case TrailEffect trail:
                trails.Add(trail);
                break;
            case SceneCamera camera:
                cameras.Add(camera);
                break;
        }
    }

    /// <summary>Runs <see cref="SceneScript.OnStart"/> for scripts that entered since the last call.</summary>
    internal void StartPending()
    {
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var script in batch)
            {
                if (script.IsDestroyed)
                {
                    continue;
                }

                AddStarted(script);
                script.Started = true;
                script.OnStart();
            }
        }
    }

    /// <summary>The scripts due for a call: the driver first, then the others in spawn order.</summary>
    internal void ForEachScript(Action<SceneScript> call)
    {
        var d = driver;
        if (d is not null && IsLive(d))
        {
            call(d);
        }

        // A script spawned during this walk waits in pendingStart, so the list does not grow under the loop.
        for (int i = 0; i < scripts.Count; i++)
        {
            var s = scripts[i];
            if (s != d && IsLive(s))
            {
                call(s);
            }
        }
    }

    /// <summary>One of the per-frame passes: the driver first, then the other scripts that take part, in the order of <see cref="ForEachScript"/>.</summary>
    internal void RunPass(ScriptPass pass)
    {
        var d = driver;
        if (d is not null && IsLive(d) && ScriptPasses.Takes(d, pass))
        {
            Call(d, pass);
        }

        var list = passScripts[(int)pass];
        for (int i = 0; i < list.Count; i++)
        {
            var s = list[i];
            if (s != d && IsLive(s))
            {
                Call(s, pass);
            }
        }
    }

    /// <summary>
    /// Advances every playing particle effect by the frame time (s). An object whose one-cycle
    /// effect has played to its end is destroyed, so explosions and impacts do not pile up; a
    /// looping effect, or one stopped and rewound by the game, stays.
    /// </summary>
    internal void AdvanceEffects(float dt)
    {
        // Once an effect's end destroys its object, the object's later effects (and its children's) are
        // skipped as dead, as a walk over the objects would skip them.
        for (int i = 0; i < particleEffects.Count; i++)
        {
            var effect = particleEffects[i];
            var o = effect.Owner;
            if (effect.IsDestroyed || !o.ActiveInHierarchy)
            {
                continue;
            }

            bool wasPlaying = effect.IsPlaying;
            effect.Advance(dt);
            if (wasPlaying && effect.IsStopped && !effect.Loop)
            {
                Destroy(o);
            }
        }
    }

    /// <summary>Applies the removals made since the last call.</summary>
    internal void Flush()
    {
        if (!needsFlush)
        {
            return;
        }

        needsFlush = false;
        foreach (var o in objects)
        {
            if (o.IsDestroyed)
            {
                o.DetachFromParentList();
            }
            else
            {
                o.RemoveDestroyedComponents();
            }
        }

        objects.RemoveAll(o => o.IsDestroyed);
        scripts.RemoveAll(s => s.IsDestroyed);
        foreach (var list in passScripts)
        {
            list.RemoveAll(s => s.IsDestroyed);
        }

        pendingStart.RemoveAll(s => s.IsDestroyed);
        audioSources.RemoveAll(a => a.IsDestroyed);
        renderers.DropDestroyed();
        particleEffects.DropDestroyed();
        trails.DropDestroyed();
        cameras.DropDestroyed();
        if (driver is { IsDestroyed: true })
        {
            driver = null;
        }
    }

    /// <summary>Destroys every root not kept across loads and returns the kept ones, taken out of this scene.</summary>
    internal List<SceneObject> Unload()
    {
        var kept = Roots.Where(r => r.KeepAcrossLoads).ToList();
        foreach (var root in kept)
        {
            Forget(root);
        }

        foreach (var root in Roots.ToArray())
        {
            Destroy(root);
        }

        Flush();
        return kept;
    }

    private static void Call(SceneScript s, ScriptPass pass)
    {
        switch (pass)
        {
            case ScriptPass.FixedStep:
                s.OnFixedStep();
                break;
            case ScriptPass.Frame:
                s.OnFrame();
                break;
            case ScriptPass.AfterFrame:
                s.OnAfterFrame();
                break;
            default:
                s.OnGui();
                break;
        }
    }

    private void AddStarted(SceneScript script)
    {
        scripts.Add(script);
        for (int i = 0; i < passScripts.Length; i++)
        {
            if (ScriptPasses.Takes(script, (ScriptPass)i))
            {
                passScripts[i].Add(script);
            }
        }
    }

    private void NoteDestroyed()
    {
        needsFlush = true;
        renderers.NoteDestroyed();
        particleEffects.NoteDestroyed();
        trails.NoteDestroyed();
        cameras.NoteDestroyed();
    }

    private static bool IsLive(SceneScript s) => s.Enabled && !s.IsDestroyed && s.Started && s.Owner.ActiveInHierarchy;

    private static void DestroyComponent(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        component.IsDestroyed = true;
        component.OnDestroyed();
    }
}
