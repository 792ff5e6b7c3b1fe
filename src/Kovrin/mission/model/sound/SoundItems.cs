using Kovrin.Engine;

namespace Kovrin;

/// <summary>A clip under a short key, loaded by resource name when the item is made; null when the resource is missing.</summary>
public class SoundClipItem : ItemList.I
{
    public ISoundClip? clip;

    public SoundClipItem(string key, string resource)
        : base(key)
    {
        clip = EngineHost.CurrentOrNull?.Resources.LoadClip(resource);
    }

    /// <summary>Drops the clip; generated clips stay in the resource cache for the next scene.</summary>
    public override void Delete()
    {
        clip = null;
        base.Delete();
    }
}

/// <summary>An audio source under a short key; deleting the item stops the source.</summary>
public class AudioSourceItem : ItemList.I
{
    public AudioSource? source;

    public AudioSourceItem(string key, AudioSource? source)
        : base(key)
    {
        this.source = source;
    }

    public override void Delete()
    {
        source?.Stop();
        source = null;
        base.Delete();
    }
}

/// <summary>A scene template carrying an audio source, under a short key.</summary>
public class AudioSourceTemplateItem : ItemList.I
{
    public SceneObject? template;

    public AudioSourceTemplateItem(string key, string resource)
        : base(key)
    {
        template = EngineHost.CurrentOrNull?.Resources.LoadTemplate(resource);
    }

    public override void Delete()
    {
        template = null;
        base.Delete();
    }
}

/// <summary>Helpers shared by the mission's sound players.</summary>
public static class SoundSources
{
    /// <summary>A copy of an audio-source template at the origin that does not start by itself; null without a scene or source.</summary>
    public static AudioSource? Clone(SceneObject? template)
    {
        var scene = EngineHost.CurrentOrNull?.CurrentScene;
        if (template == null || scene == null || template.GetComponent<AudioSource>() == null)
            return null;
        var copy = scene.Instantiate(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        var source = copy?.GetComponent<AudioSource>();
        if (source != null)
            source.PlayOnAwake = false;
        return source;
    }

    /// <summary>Destroys the object that carries a cloned source.</summary>
    public static void Destroy(AudioSource? source)
    {
        if (source == null || !source.IsAttached)
            return;
        var owner = source.Owner;
        owner.Scene?.Destroy(owner);
    }
}
