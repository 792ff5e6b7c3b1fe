namespace Kovrin.Engine;

/// <summary>Resources by name; a name the game does not have gives null, never an exception.</summary>
public interface IResources
{
    ITexture? LoadTexture(string name);
    IFont? LoadFont(string name);
    ISoundClip? LoadClip(string name);
    IMesh? LoadMesh(string name);

    /// <summary>A scene-object template to instantiate; the template itself must not be changed.</summary>
    SceneObject? LoadTemplate(string name);

    /// <summary>Drops cached resources that nothing in the running scene can still reach.</summary>
    void UnloadUnused();
}
