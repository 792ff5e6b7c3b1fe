namespace Kovrin.Engine;

/// <summary>A part attached to a scene object: an audio source, a particle effect, a renderer, a script.</summary>
public abstract class Component
{
    private SceneObject? owner;

    /// <summary>The scene object this component is attached to.</summary>
    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object.");

    public bool IsAttached => owner is not null;

    /// <summary>A disabled component is kept but takes no part: a disabled script gets no calls, a disabled renderer draws nothing.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True once the component or its object was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>When a script or audio source joined its scene's list of them, which is kept in this order.</summary>
    internal long JoinOrder { get; set; }

    internal void Attach(SceneObject sceneObject) => owner = sceneObject;

    /// <summary>A copy for a new instance of a template; the copy is attached by the caller.</summary>
    protected internal virtual Component Clone()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.IsDestroyed = false;
        return copy;
    }

    /// <summary>Called once when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroyed()
    {
    }
}
