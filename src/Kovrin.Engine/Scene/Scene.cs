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
    private readonly List<SceneScript> startBatch = new();
    private readonly List<AudioSource> audioSources = new();
    private readonly List<SceneScript>[] passScripts = { new(), new(), new(), new() };
    private readonly ComponentList<MeshRenderer> renderers = new();
    private readonly ComponentList<ParticleEffect> particleEffects = new();
    private readonly ComponentList<TrailEffect> trails = new();
    private readonly ComponentList<SceneCamera> cameras = new();
    private readonly List<DrawItem> drawBuffer = new();
    private long nextSpawnOrder;
    private long nextJoinOrder;
    private bool needsFlush;

    // What died since the last flush, so the flush touches only that: the destroyed objects, the live objects
    // that lost a component, and for the lists kept in spawn or join order the lowest key of a dead entry.
    private readonly List<SceneObject> deadObjects = new();
    private readonly List<SceneObject> trimmedObjects = new();
    private long firstDeadSpawn = long.MaxValue;
    private long firstDeadScript = long.MaxValue;
    private long firstDeadAudio = long.MaxValue;
    private SceneScript? driver;

    internal Scene(string name, ITime time, IScreen screen, AudioSystem audio)
    {
        Name = name;
        Time = time;
        Screen = screen;
        Audio = audio;
        Routines = new RoutineScheduler(time);
    }

    public string Name { get; }

    /// <summary>The clock of the host running the scene.</summary>
    public ITime Time { get; }

    /// <summary>The window the scene is shown in.</summary>
    public IScreen Screen { get; }

    /// <summary>The host's audio: the listener and the one-shots its sources start.</summary>
    public AudioSystem Audio { get; }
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

        // The walk of SelfAndDescendants, without its iterators for the childless objects most deaths are.
        DestroyOne(root);
        if (root.Children.Count > 0)
        {
            foreach (var child in root.Children.ToArray())
            {
                foreach (var o in child.SelfAndDescendants())
                {
                    DestroyOne(o);
                }
            }
        }

        needsFlush = true;
    }

    /// <summary>Destroys one component, leaving its object in place.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.IsDestroyed)
        {
            return;
        }

        DestroyComponent(component);
        if (component.IsAttached && component.Owner.Scene is { } scene)
        {
            scene.trimmedObjects.Add(component.Owner);
            scene.NoteDead(component);
        }

        needsFlush = true;
    }

    internal void Adopt(SceneObject root)
    {
        // Each walk is SelfAndDescendants', without its iterators for a childless object (a spawned round).
        Enter(root);
        if (root.Children.Count > 0)
        {
            foreach (var child in root.Children.ToArray())
            {
                foreach (var o in child.SelfAndDescendants())
                {
                    Enter(o);
                }
            }
        }

        AddComponentsOf(root);
        if (root.Children.Count > 0)
        {
            foreach (var child in root.Children.ToArray())
            {
                foreach (var o in child.SelfAndDescendants())
                {
                    AddComponentsOf(o);
                }
            }
        }
    }

    private void Enter(SceneObject o)
    {
        o.Scene = this;
        o.SpawnOrder = nextSpawnOrder++;
        objects.Add(o);
        if (o.IsDestroyed)
        {
            NoteDead(o);
        }
    }

    /// <summary>The components the object has now; one added meanwhile (by an OnCreate) entered the scene as it was added.</summary>
    private void AddComponentsOf(SceneObject o)
    {
        var components = o.Components;
        int count = components.Count;
        for (int i = 0; i < count; i++)
        {
            OnComponentAdded(components[i]);
        }
    }

    private void DestroyOne(SceneObject o)
    {
        o.IsDestroyed = true;

        // By index here and below: a foreach over the read-only list would box its enumerator.
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            DestroyComponent(components[i]);
        }

        (o.Scene ?? this).NoteDead(o);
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
                source.JoinOrder = nextJoinOrder++;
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

        if (component.IsDestroyed)
        {
            NoteDead(component);
        }
    }

    /// <summary>Runs <see cref="SceneScript.OnStart"/> for scripts that entered since the last call.</summary>
    internal void StartPending()
    {
        // Scripts that arrive during an OnStart wait for the next batch.
        var batch = startBatch;
        while (pendingStart.Count > 0)
        {
            batch.Clear();
            batch.AddRange(pendingStart);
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

        batch.Clear();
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

    /// <summary>Tells every script the application was paused (true) or resumed (false).</summary>
    internal void NotifyPaused(bool paused) => ForEachScript(s => s.OnPause(paused));

    /// <summary>Tells every script the window gained (true) or lost (false) the input focus.</summary>
    internal void NotifyFocused(bool focused) => ForEachScript(s => s.OnFocus(focused));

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
        foreach (var o in deadObjects)
        {
            if (o.Scene == this)
            {
                o.DetachFromParentList();
            }
        }

        foreach (var o in trimmedObjects)
        {
            if (!o.IsDestroyed && o.Scene == this)
            {
                o.RemoveDestroyedComponents();
            }
        }

        deadObjects.Clear();
        trimmedObjects.Clear();

        // Every list below is sorted by its key, so each dead entry lies at or after the first entry whose key
        // reaches the lowest dead key; only that tail is compacted, keeping the survivors' order.
        if (firstDeadSpawn != long.MaxValue)
        {
            DropDestroyedFrom(objects, FirstBySpawn(objects, firstDeadSpawn));
            firstDeadSpawn = long.MaxValue;
        }

        if (firstDeadScript != long.MaxValue)
        {
            DropDestroyedFrom(scripts, FirstByJoin(scripts, firstDeadScript));
            foreach (var list in passScripts)
            {
                DropDestroyedFrom(list, FirstByJoin(list, firstDeadScript));
            }

            firstDeadScript = long.MaxValue;
        }

        // Scripts not started yet: a handful at most, in the order they arrived.
        DropDestroyedFrom(pendingStart, 0);
        if (firstDeadAudio != long.MaxValue)
        {
            DropDestroyedFrom(audioSources, FirstByJoin(audioSources, firstDeadAudio));
            firstDeadAudio = long.MaxValue;
        }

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
        script.JoinOrder = nextJoinOrder++;
        scripts.Add(script);
        for (int i = 0; i < passScripts.Length; i++)
        {
            if (ScriptPasses.Takes(script, (ScriptPass)i))
            {
                passScripts[i].Add(script);
            }
        }
    }

    /// <summary>Remembers a destroyed object of this scene and its components for the next flush.</summary>
    private void NoteDead(SceneObject o)
    {
        needsFlush = true;
        deadObjects.Add(o);
        firstDeadSpawn = System.Math.Min(firstDeadSpawn, o.SpawnOrder);
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            NoteDead(components[i]);
        }
    }

    /// <summary>Remembers a destroyed component of this scene's objects in the key of each list it can be in.</summary>
    private void NoteDead(Component component)
    {
        needsFlush = true;
        switch (component)
        {
            case SceneScript script:
                firstDeadScript = System.Math.Min(firstDeadScript, script.JoinOrder);
                break;
            case AudioSource source:
                firstDeadAudio = System.Math.Min(firstDeadAudio, source.JoinOrder);
                break;
            case MeshRenderer:
                renderers.NoteDestroyed(component.Owner.SpawnOrder);
                break;
            case ParticleEffect:
                particleEffects.NoteDestroyed(component.Owner.SpawnOrder);
                break;
            case TrailEffect:
                trails.NoteDestroyed(component.Owner.SpawnOrder);
                break;
            case SceneCamera:
                cameras.NoteDestroyed(component.Owner.SpawnOrder);
                break;
        }
    }

    /// <summary>Index of the first object spawned at or after the order, in a list sorted by spawn order.</summary>
    private static int FirstBySpawn(List<SceneObject> list, long order)
    {
        int lo = 0;
        int hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (list[mid].SpawnOrder < order)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    /// <summary>Index of the first component that joined at or after the order, in a list sorted by join order.</summary>
    private static int FirstByJoin<T>(List<T> list, long order)
        where T : Component
    {
        int lo = 0;
        int hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (list[mid].JoinOrder < order)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    /// <summary>Drops the destroyed entries at or after the index, keeping the others' order.</summary>
    private static void DropDestroyedFrom(List<SceneObject> list, int from)
    {
        int kept = from;
        for (int i = from; i < list.Count; i++)
        {
            var o = list[i];
            if (!o.IsDestroyed)
            {
                list[kept++] = o;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Drops the destroyed entries at or after the index, keeping the others' order.</summary>
    private static void DropDestroyedFrom<T>(List<T> list, int from)
        where T : Component
    {
        int kept = from;
        for (int i = from; i < list.Count; i++)
        {
            var c = list[i];
            if (!c.IsDestroyed)
            {
                list[kept++] = c;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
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
