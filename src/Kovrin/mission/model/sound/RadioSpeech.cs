using System.Globalization;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>One radio call: its key, its clip name without the variant number, and how many numbered variants it has.</summary>
public class SpeechItem : ItemList.I
{
    public string? clipBase;
    /// <summary>0 for a clip without variants.</summary>
    public int variantCount;

    public SpeechItem(string key, string clipBase, int variantCount)
        : base(key)
    {
        this.clipBase = clipBase;
        this.variantCount = variantCount;
    }

    public override void Delete()
    {
        clipBase = null;
        base.Delete();
    }
}

/// <summary>
/// Plays the mission's radio calls one at a time on a single speech source, each as a random numbered
/// variant of its call's clip. A call starts only when the source is free, so calls never overlap.
/// </summary>
public class RadioSpeech
{
    public const string TemplateName = "AudioSource_Speech";

    /// <summary>Call key, clip base and variant count, in table order.</summary>
    public static readonly (string Key, string ClipBase, int Variants)[] CallTable =
    {
        ("spS0", "T1start", 0), ("spS1", "T1clen", 3), ("spMS", "T1msac", 3), ("spMF", "T1msfl", 2),
        ("spGK", "A1ckll", 7), ("spBD", "A1bndt", 3), ("spML", "A1aaml", 3), ("spSL", "A1saml", 3),
        ("spTD", "A1kllg", 5),
    };

    public AudioSource? source;
    public RadioCallQueue? queue;
    public ItemList? items = new();

    public RadioSpeech(RadioCallQueue queue)
    {
        source = SoundSources.Clone(EngineHost.CurrentOrNull?.Resources.LoadTemplate(TemplateName));
        if (source != null)
        {
            source.Clip = null;
            source.Loop = false;
            this.queue = queue;
        }
        foreach (var (key, clipBase, variants) in CallTable)
            items!.Add(new SpeechItem(key, clipBase, variants));
    }

    /// <summary>The clip to play for a call: its base, or the base and a random variant 1..n in three digits; null for an unknown key.</summary>
    public string? ClipNameFor(string? key)
    {
        if (items?.Find(key) is not SpeechItem item || item.clipBase == null)
            return null;
        if (item.variantCount < 1)
            return item.clipBase;
        int n = Math.Random.GetRandom(1, item.variantCount);
        return item.clipBase + n.ToString("000", CultureInfo.InvariantCulture);
    }

    public void Update()
    {
        if (source == null)
            return;
        if (FlightSession.paused)
        {
            source.Stop();
            return;
        }
        if (source.IsPlaying || queue == null)
            return;
        string? key = queue.TakeNext();
        if (key == null)
            return;
        string? name = ClipNameFor(key);
        var clip = name == null ? null : EngineHost.CurrentOrNull?.Resources.LoadClip(name);
        if (clip == null)
            return;
        source.Clip = clip;
        source.Loop = false;
        source.Volume = SettingsStore.SoundVolume;
        source.Play();
    }

    public void StopSpeech() => source?.Stop();

    public void Release()
    {
        SoundSources.Destroy(source);
        source = null;
        queue = null;
        items?.Clear();
        items = null;
    }
}
