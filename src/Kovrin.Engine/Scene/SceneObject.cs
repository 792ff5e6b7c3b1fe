namespace Kovrin.Engine;

using System.Numerics;

/// <summary>
/// An object of a scene (or a template outside any scene): a name, a pose in the scene frame (y up, z forward,
/// one unit = 10 m, left-handed), children and components. Rotations map local axes to parent axes; a
/// camera or model looks along its local +z with +y up.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private bool isDestroyed;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The cached activity in the hierarchy holds while no object anywhere changed its own activity,
    // parent or destruction since it was worked out (see HierarchyChanges).
    private bool activeInHierarchy;
    private int activeStamp = -1;

    // The cached local-to-scene matrix holds while the local pose is unchanged and the parent's matrix
    // is the one it was built on; worldVersion counts rebuilds, so children see a parent's change.
    private Matrix4x4 world;
    private bool localDirty = true;
    private SceneObject? worldParent;
    private int worldParentVersion;
    private int worldVersion;

    // Counts changes to any object's activity, parent or destruction, in every scene of the process.
    private static int hierarchyChanges;

    public SceneObject(string name)
    {
        Name = name;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf != value)
            {
                activeSelf = value;
                HierarchyChanged();
            }
        }
    }

    public bool ActiveInHierarchy
    {
        get
        {
            int stamp = Volatile.Read(ref hierarchyChanges);
            if (activeStamp != stamp)
            {
                activeInHierarchy = activeSelf && !isDestroyed && (Parent?.ActiveInHierarchy ?? true);
                activeStamp = stamp;
            }

            return activeInHierarchy;
        }
    }

    /// <summary>A root object with this flag survives a scene load and moves into the new scene.</summary>
    public bool KeepAcrossLoads { get; set; }

    public bool IsDestroyed
    {
        get => isDestroyed;
        internal set
        {
            if (isDestroyed != value)
            {
                isDestroyed = value;
                HierarchyChanged();
            }
        }
    }

    public Scene? Scene { get; internal set; }

    /// <summary>Where the object entered its scene: objects of a scene in spawn order have rising numbers.</summary>
    internal long SpawnOrder { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            localDirty = true;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localDirty = true;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            localDirty = true;
        }
    }

    /// <summary>Position in the scene frame.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Rotation from local axes to the scene frame.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Quaternion.Normalize(Parent.Rotation * LocalRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Local to scene-frame matrix (row-vector convention of System.Numerics: v' = v * M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var parent = Parent;
            if (parent is null)
            {
                if (localDirty || worldParent is not null)
                {
                    world = LocalMatrix();
                    worldParent = null;
                    localDirty = false;
                    worldVersion++;
                }

                return world;
            }

            var parentWorld = parent.LocalToWorld;
            if (localDirty || worldParent != parent || worldParentVersion != parent.worldVersion)
            {
                world = LocalMatrix() * parentWorld;
                worldParent = parent;
                worldParentVersion = parent.worldVersion;
                localDirty = false;
                worldVersion++;
            }

            return world;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        return Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : world - Position;
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    /// <summary>Attaches this object under a parent (or makes it a root with null), keeping its scene pose.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("An object cannot be its own ancestor.");
            }
        }

        var position = Position;
        var rotation = Rotation;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        HierarchyChanged();
        Position = position;
        Rotation = rotation;

        if (parent?.Scene is { } scene && Scene != scene)
        {
            Scene?.Forget(this);
            scene.Adopt(this);
        }
    }

    /// <summary>The direct child of that name, or null.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (!child.IsDestroyed && child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public IEnumerable<T> GetComponents<T>()
        where T : class
        => components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>The first component of the type on this object or, depth first, on its descendants.</summary>
    public T? GetComponentInChildren<T>()
        where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.IsDestroyed ? null : child.GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Attaches a component; a script on an object in a scene is created at once.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.IsAttached)
        {
            throw new InvalidOperationException("The component is already attached.");
        }

        component.Attach(this);
        components.Add(component);
        Scene?.OnComponentAdded(component);
        return component;
    }

    /// <summary>Every object of this subtree, this one first, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in children.ToArray())
        {
            foreach (var d in child.SelfAndDescendants())
            {
                yield return d;
            }
        }
    }

    /// <summary>A deep copy of this object and its children, outside any scene, with copied components.</summary>
    public SceneObject CloneTree()
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            ActiveSelf = ActiveSelf,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        foreach (var component in components)
        {
            if (!component.IsDestroyed)
            {
                var c = component.Clone();
                c.Attach(copy);
                copy.components.Add(c);
            }
        }

        foreach (var child in children)
        {
            if (!child.IsDestroyed)
            {
                var c = child.CloneTree();
                c.Parent = copy;
                copy.children.Add(c);
            }
        }

        return copy;
    }

    private static void HierarchyChanged() => Interlocked.Increment(ref hierarchyChanges);

    private Matrix4x4 LocalMatrix() =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    internal void RemoveDestroyedComponents()
    {
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i].IsDestroyed)
            {
                components.RemoveAt(i);
            }
        }
    }

    internal void DetachFromParentList()
    {
        Parent?.children.Remove(this);
    }

    public override string ToString() => Name;
}
