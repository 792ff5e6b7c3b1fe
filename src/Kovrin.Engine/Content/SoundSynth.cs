/*
 * Turns a clip name into freshly computed samples. Names, Contains and Generate all go through
 * Table, which Build fills once with functions; Generate runs the chosen one on each call and
 * keeps no samples. Most clips here start from seeded Noise, pass it through LowPass, shape it
 * with an envelope and finish in Normalize, with Loop last for the engine sounds. LowPass,
 * Normalize and FadeEdges change the array they are given and return it, so a caller that still
 * needs the earlier samples must copy them first.
 */
namespace Kovrin.Engine;

/// <summary>
/// Synthesised sound clips by name: engine and afterburner loops, gunfire, explosions, hits and warning
/// tones. Every clip is made from a fixed seed, so it is the same on every run. Loops fade their end into
/// their start so they repeat without a click.
/// </summary>
public static partial class SoundSynth
{
    public const int SampleRate = 22050;

    // Built at first use, once every static table of the partial class is initialised.
    private static Dictionary<string, Func<float[]>>? table;

    private static Dictionary<string, Func<float[]>> Table => table ??= Build();

    private static Dictionary<string, Func<float[]>> Build()
    {
        // Names match by exact case. The additions below assign by key, so a repeated name would
        // replace the earlier clip without an error.
        var t = new Dictionary<string, Func<float[]>>(StringComparer.Ordinal)
        {
            ["JetEngine"] = JetEngine,
            ["JetBurner"] = JetBurner,
            ["Cannon"] = Cannon,
            ["BigExplosion"] = () => Explosion(2.5f, 0.06f, 11),
            ["SmallExplosion"] = () => Explosion(1.2f, 0.12f, 12),
            ["ObjectHit"] = ObjectHit,
            ["Decoy"] = Decoy,
            ["IRgrowl"] = () => Tone(1f, 440f, 9f),
            ["IRgrowlLock"] = () => Tone(1f, 1400f, 0f),
            ["RWRLockSound"] = () => Beeps(1f, 1200f, 0.1f),
            ["RWRTrackSound"] = () => Beeps(1f, 900f, 0.25f),
            ["StallSound"] = () => Tone(0.5f, 600f, 12f),
            ["Flyby"] = Flyby,
        };
        t[PistonEngine] = PistonLoop;
        t[RotaryCannon] = RotaryCannonBurst;
        t["AirBrakes"] = AirBrakes;
        t["Breathing"] = Breathing;
        AddVoices(t);
        MenuClips.Add(t);
        return t;
    }

    public static IReadOnlyCollection<string> Names => Table.Keys;

    public static bool Contains(string name) => Table.ContainsKey(name);

    /// <summary>
    /// An unknown name gives null. A known one is synthesised again on each call, so a caller that
    /// plays it often should keep the result.
    /// </summary>
    public static SoundData? Generate(string name) => Table.TryGetValue(name, out var make) ? new SoundData(SampleRate, make()) : null;

    private static float[] JetEngine()
    {
        // The extra 0.1 s beyond the 2 s loop is the tail that Loop blends into the start.
        var noise = LowPass(Noise(2.1f, 1), 0.08f);
        var s = new float[noise.Length];
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;

            // Whole cycles in the looped 2 s keep the whine seamless.
            s[i] = 0.55f * noise[i] * 3f + 0.12f * MathF.Sin(MathF.Tau * 1210f * t) + 0.06f * MathF.Sin(MathF.Tau * 2420f * t) + 0.1f * MathF.Sin(MathF.Tau * 95f * t);
        }

        // Normalising before the loop is cut is enough: the blend's two weights add up to 1, so it
        // cannot exceed the peak.
        return Loop(Normalize(s, 0.6f), 2f);
    }

    /// <summary>A jet passing overhead: roar rising and falling over 4 s, its whine dropping in pitch as it goes by.</summary>
    private static float[] Flyby()
    {
        const float length = 4f;
        var roar = LowPass(Noise(length, 7), 0.05f);
        var s = new float[roar.Length];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            float pass = (t - 1.6f) / 0.7f;
            // Loudest at 1.6 s, and down to half 0.7 s either side, at 0.9 s and 2.3 s.
            float loud = 1f / (1f + pass * pass);
            // The whine falls from about 1.4 kHz to 0.9 kHz as the source passes, as the Doppler shift does.
            float pitch = 1150f - 250f * MathF.Tanh(pass);
            // This phase is in radians, while Tone counts cycles and multiplies by Tau later.
            phase += MathF.Tau * pitch / SampleRate;
            float fade = MathF.Min(1f, (length - t) * 2f);
            s[i] = fade * loud * (roar[i] * 4f + 0.15f * (float)System.Math.Sin(phase));
        }

        return Normalize(s, 0.8f);
    }

    private static float[] JetBurner()
    {
        var rumble = LowPass(Noise(2.1f, 2), 0.03f);
        // A different seed from the rumble keeps the two layers independent; the equal duration
        // gives them equal lengths for the sum below.
        var hiss = LowPass(Noise(2.1f, 3), 0.35f);
        var s = new float[rumble.Length];
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = rumble[i] * 4f + hiss[i] * 0.3f;
        }

        return Loop(Normalize(s, 0.7f), 2f);
    }

    private static float[] Cannon()
    {
        const float length = 0.6f, rate = 20f;
        var s = new float[(int)(length * SampleRate)];
        var noise = Noise(length, 4);
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            // Time since the latest shot, restarting every 0.05 s, which makes 12 shots in the
            // clip. The thump's sine runs on it too, so each shot starts at phase zero, and the
            // envelope is down to about 1% before the next.
            float local = t % (1f / rate);
            float env = MathF.Exp(-local * 90f);
            s[i] = env * (noise[i] * 0.7f + 0.6f * MathF.Sin(MathF.Tau * 110f * local));
        }

        return Normalize(s, 0.8f);
    }

    private static float[] Explosion(float length, float cutoff, int seed)
    {
        var noise = LowPass(Noise(length, seed), cutoff);
        var s = new float[noise.Length];
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            // Rises in 5 ms to avoid a click, then decays by e^-7 over the whole clip whatever its
            // length, so long and short explosions both end near silence. The 48 Hz boom below has
            // its own further decay, which does not stretch with the length.
            float env = MathF.Min(1f, t * 200f) * MathF.Exp(-t * 3.5f / length * 2f);
            s[i] = env * (noise[i] + 0.4f * MathF.Sin(MathF.Tau * 48f * t) * MathF.Exp(-t * 6f));
        }

        return Normalize(s, 0.9f);
    }

    private static float[] ObjectHit()
    {
        var noise = LowPass(Noise(0.15f, 5), 0.4f);
        for (int i = 0; i < noise.Length; i++)
        {
            noise[i] *= MathF.Exp(-(float)i / SampleRate * 40f);
        }

        return Normalize(noise, 0.7f);
    }

    private static float[] Decoy()
    {
        var noise = LowPass(Noise(0.8f, 6), 0.5f);
        for (int i = 0; i < noise.Length; i++)
        {
            float t = (float)i / SampleRate;
            // A sharp burst falls quickly to a 0.3 floor, and the slower decay on the next line
            // then carries that floor down.
            noise[i] *= 0.3f + 0.7f * MathF.Exp(-t * 20f);
            noise[i] *= MathF.Exp(-t * 3f);
        }

        return Normalize(noise, 0.6f);
    }

    /// <summary>A steady tone, optionally warbling at <paramref name="warble"/> Hz; loops.</summary>
    private static float[] Tone(float length, float frequency, float warble)
    {
        var s = new float[(int)(length * SampleRate)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            // The pitch swings 8% either way: 440 Hz moves between about 405 and 475 Hz. A warble
            // of 0 makes the sine zero and the tone steady.
            float f = frequency * (1f + 0.08f * MathF.Sin(MathF.Tau * warble * t));
            phase += f / SampleRate;
            s[i] = 0.5f * MathF.Sin((float)(System.Math.Tau * phase));
        }

        return FadeEdges(s, 0.004f);
    }

    private static float[] Beeps(float length, float frequency, float period)
    {
        var s = new float[(int)(length * SampleRate)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            // On for the first half of each period. With the values in Build each beep starts and
            // stops where its sine crosses zero (1200 Hz for 0.05 s is 60 cycles), so no fade is
            // applied; other values may click.
            bool on = t % period < period * 0.5f;
            s[i] = on ? 0.45f * MathF.Sin(MathF.Tau * frequency * t) : 0f;
        }

        return s;
    }

    private static float[] Noise(float length, int seed)
    {
        // A new generator for each call makes the samples depend only on the length and seed, not
        // on which clips were made before.
        var random = Math.Random.Seeded(seed);
        var s = new float[(int)(length * SampleRate)];
        for (int i = 0; i < s.Length; i++)
        {
            s[i] = (float)(random.NextDouble() * 2 - 1);
        }

        return s;
    }

    /// <summary>
    /// A one-pole filter, in place: each output moves by the given factor of the way towards the
    /// input. A factor of 1 changes nothing, and smaller ones leave a duller and quieter sound,
    /// which is why callers boost the result when mixing.
    /// </summary>
    private static float[] LowPass(float[] s, float factor)
    {
        float y = 0;
        for (int i = 0; i < s.Length; i++)
        {
            y += factor * (s[i] - y);
            s[i] = y;
        }

        return s;
    }

    private static float[] Normalize(float[] s, float peak)
    {
        // Max throws on an empty array, so that case is answered first. Silent clips also skip the
        // scaling, which would divide by zero.
        float max = s.Length == 0 ? 0 : s.Max(v => MathF.Abs(v));
        if (max > 1e-9f)
        {
            for (int i = 0; i < s.Length; i++)
            {
                s[i] *= peak / max;
            }
        }

        return s;
    }

    /// <summary>Cuts the clip to <paramref name="length"/> seconds and fades the extra tail into its start.</summary>
    private static float[] Loop(float[] s, float length)
    {
        // The clip must be at least this long, or the copy below throws. What is left over sets
        // the length of the blend, and with nothing left over the loop is a plain cut.
        int n = (int)(length * SampleRate);
        int fade = s.Length - n;
        var loop = new float[n];
        Array.Copy(s, loop, n);
        for (int i = 0; i < fade; i++)
        {
            float w = (float)i / fade;
            // Sample 0 becomes s[n], the one that naturally follows the loop's last sample s[n -
            // 1], so the repeat joins smoothly; the weight then moves over to the clip's own
            // start.
            loop[i] = loop[i] * w + s[n + i] * (1 - w);
        }

        return loop;
    }

    private static float[] FadeEdges(float[] s, float seconds)
    {
        // Capped at half the clip so the two ramps never overlap. For 0.004 s this is 88 samples,
        // and the first and last samples become exactly zero.
        int n = System.Math.Min(s.Length / 2, (int)(seconds * SampleRate));
        for (int i = 0; i < n; i++)
        {
            float w = (float)i / n;
            s[i] *= w;
            s[s.Length - 1 - i] *= w;
        }

        return s;
    }
}
