using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The mission world's shared sound material: engine, gun and explosion clips, and the audio-source
/// templates from which every aircraft and missile clones its own positional sources.
/// </summary>
public class WorldSounds
{
    /// <summary>Key and clip resource of every world clip, in load order.</summary>
    public static readonly (string Key, string Resource)[] ClipTable =
    {
        ("sJE", "JetEngine"), ("sJB", "JetBurner"), ("sPE", SoundSynth.PistonEngine), ("sG1", "Cannon"),
        ("sG2", SoundSynth.RotaryCannon), ("sBE", "BigExplosion"), ("sSE", "SmallExplosion"),
    };

    /// <summary>Key and template resource of every source template, in load order.</summary>
    public static readonly (string Key, string Resource)[] TemplateTable =
    {
        ("sES", "AudioSource_Engine"), ("sGS", "AudioSource_Cannon"), ("sMS", "AudioSource_Missile"),
    };

    public ItemList? clips = new();
    public ItemList? templates = new();

    public WorldSounds()
    {
        foreach (var (key, resource) in ClipTable)
            clips!.Add(new SoundClipItem(key, resource));
        foreach (var (key, resource) in TemplateTable)
            templates!.Add(new AudioSourceTemplateItem(key, resource));
    }

    /// <summary>A new source cloned from the key's template at the origin; the caller places and owns it. Null for a missing key or template.</summary>
    public AudioSource? CreateSource(string key) => SoundSources.Clone((templates?.Find(key) as AudioSourceTemplateItem)?.template);

    public ISoundClip? ClipFor(string key) => (clips?.Find(key) as SoundClipItem)?.clip;

    public void Release()
    {
        clips?.Clear();
        templates?.Clear();
        clips = null;
        templates = null;
    }
}

/// <summary>The sound volume as the menus stored it, read once.</summary>
public class MenuSounds
{
    /// <summary>The stored "SoundVolume" preference read as an integer (the stored value is a float, so this is 0 unless an integer was stored).</summary>
    public long SoundVolume;

    public MenuSounds()
    {
        SoundVolume = SettingsStore.GetInt(SettingsStore.KeySoundVolume);
    }
}

/// <summary>A unit source that has no units: every request gives nothing.</summary>
public class NullUnitSource
{
    public string? nameA;
    public string? nameB;
    public string? nameC;
    public int countA;
    public int countB;
    public int countC;

    public void Prepare(AircraftDefinition? definition, int side, int count)
    {
    }

    public void Reset()
    {
    }

    public void Update()
    {
    }

    public bool IsUnitAvailable() => false;

    public MissionUnit? RequestUnit() => null;
}
