using System.Globalization;

namespace Kovrin.Engine;

/// <summary>
/// The cockpit's spoken warnings and the radio calls. There is no recorded speech: each warning is a
/// short pattern of pitched syllables of its own, and each radio call a band-limited noise burst
/// shaped into syllables over a carrier, with every numbered variant seeded differently.
/// </summary>
public static partial class SoundSynth
{
    /// <summary>The piston-engine loop.</summary>
    public const string PistonEngine = "PistonEngine";

    /// <summary>The rotary cannon's firing loop.</summary>
    public const string RotaryCannon = "RotaryCannon";

    /// <summary>A rocket motor's roar, looped while a missile burns.</summary>
    public const string MissileMotor = "MissileMotor";

    /// <summary>Radio call clip bases and their number of variants (0: one clip under the base itself).</summary>
    public static readonly (string Base, int Variants)[] RadioClips =
    {
        ("T1start", 0), ("T1clen", 3), ("T1msac", 3), ("T1msfl", 2), ("A1ckll", 7),
        ("A1bndt", 3), ("A1aaml", 3), ("A1saml", 3), ("A1kllg", 5),
    };

    /// <summary>Each voice warning as syllables: (frequency Hz, seconds); a frequency of 0 is a pause.</summary>
    private static readonly (string Name, (float Hz, float Seconds)[] Syllables)[] VoiceClips =
    {
        ("sf_alpha", [(520f, 0.14f), (0f, 0.05f), (390f, 0.18f)]),
        ("sf_altitude", [(600f, 0.12f), (0f, 0.04f), (600f, 0.12f), (0f, 0.04f), (450f, 0.2f)]),
        ("sf_lock_on", [(700f, 0.16f), (0f, 0.06f), (880f, 0.22f)]),
        ("sf_over_g", [(350f, 0.12f), (0f, 0.04f), (350f, 0.12f), (0f, 0.04f), (700f, 0.18f)]),
        ("sf_pull_up", [(800f, 0.12f), (0f, 0.03f), (800f, 0.12f), (0f, 0.08f), (800f, 0.12f), (0f, 0.03f), (800f, 0.12f)]),
        ("sf_caution", [(480f, 0.2f), (0f, 0.06f), (360f, 0.28f)]),
    };

    private static void AddVoices(Dictionary<string, Func<float[]>> t)
    {
        t[MissileMotor] = MotorRoar;
        foreach (var (name, syllables) in VoiceClips)
            t[name] = () => Syllables(syllables);
        int seed = 100;
        foreach (var (clipBase, variants) in RadioClips)
        {
            if (variants == 0)
            {
                int s = seed++;
                t[clipBase] = () => RadioCall(s);
                continue;
            }
            for (int n = 1; n <= variants; n++)
            {
                int s = seed++;
                t[clipBase + n.ToString("000", CultureInfo.InvariantCulture)] = () => RadioCall(s);
            }
        }
    }

    /// <summary>A voice-like pattern: each syllable a tone with two overtones, a falling pitch and soft edges.</summary>
    private static float[] Syllables((float Hz, float Seconds)[] syllables)
    {
        var s = new List<float>();
        foreach (var (hz, seconds) in syllables)
        {
            int n = (int)(seconds * SampleRate);
            double phase = 0;
            for (int i = 0; i < n; i++)
            {
                float t = (float)i / SampleRate;
                if (hz <= 0f)
                {
                    s.Add(0f);
                    continue;
                }
                float f = hz * (1f - 0.12f * t / seconds);
                phase += f / SampleRate;
                float p = (float)(System.Math.Tau * phase);
                float env = MathF.Min(1f, MathF.Min(t, seconds - t) * 60f);
                s.Add(env * (0.5f * MathF.Sin(p) + 0.25f * MathF.Sin(2f * p) + 0.12f * MathF.Sin(3f * p)));
            }
        }
        return Normalize(s.ToArray(), 0.7f);
    }

    /// <summary>A radio call: a click of the key, then noisy syllables of seeded length and pitch, then the release click.</summary>
    private static float[] RadioCall(int seed)
    {
        var random = Math.Random.Seeded(seed);
        int syllables = 3 + random.Next(4);
        var lengths = new float[syllables];
        var pitches = new float[syllables];
        float total = 0.12f;
        for (int k = 0; k < syllables; k++)
        {
            lengths[k] = 0.09f + (float)random.NextDouble() * 0.14f;
            pitches[k] = 180f + (float)random.NextDouble() * 160f;
            total += lengths[k] + 0.04f;
        }
        total += 0.12f;
        var hiss = LowPass(Noise(total, seed), 0.45f);
        var s = new float[hiss.Length];
        int at = (int)(0.12f * SampleRate);
        for (int i = 0; i < System.Math.Min(at, s.Length); i++)
            s[i] = 0.15f * hiss[i];
        for (int k = 0; k < syllables; k++)
        {
            int n = (int)(lengths[k] * SampleRate);
            double phase = 0;
            for (int i = 0; i < n && at + i < s.Length; i++)
            {
                float t = (float)i / SampleRate;
                phase += pitches[k] / SampleRate;
                float env = MathF.Sin(MathF.PI * t / lengths[k]);
                float voiced = MathF.Sign(MathF.Sin((float)(System.Math.Tau * phase))) * 0.3f;
                s[at + i] = env * (voiced + 0.5f * hiss[at + i]);
            }
            at += n + (int)(0.04f * SampleRate);
        }
        for (int i = at; i < s.Length; i++)
            s[i] = 0.15f * hiss[i];
        return Normalize(s, 0.6f);
    }

    private static float[] MotorRoar()
    {
        var roar = LowPass(Noise(2.1f, 25), 0.2f);
        var hiss = LowPass(Noise(2.1f, 26), 0.6f);
        for (int i = 0; i < roar.Length; i++)
            roar[i] = roar[i] * 2f + hiss[i] * 0.4f;
        return Loop(Normalize(roar, 0.6f), 2f);
    }

    private static float[] PistonLoop()
    {
        var noise = LowPass(Noise(2.1f, 21), 0.05f);
        var s = new float[noise.Length];
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;

            // 25 firing pulses a second, each a decaying thump, over a low drone.
            float local = t % 0.04f;
            s[i] = MathF.Exp(-local * 120f) * (0.6f + noise[i] * 2f) + 0.15f * MathF.Sin(MathF.Tau * 75f * t);
        }
        return Loop(Normalize(s, 0.6f), 2f);
    }

    private static float[] RotaryCannonBurst()
    {
        // A buzz of 70 rounds a second: too fast to hear as single shots.
        const float length = 0.6f;
        var noise = LowPass(Noise(length, 22), 0.3f);
        var s = new float[noise.Length];
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / SampleRate;
            float local = t % (1f / 70f);
            s[i] = MathF.Exp(-local * 300f) * (noise[i] * 1.5f + 0.5f * MathF.Sin(MathF.Tau * 140f * t));
        }
        return Normalize(s, 0.8f);
    }

    private static float[] AirBrakes()
    {
        // Rushing air that swells as the panels open.
        const float length = 1.2f;
        var noise = LowPass(Noise(length, 23), 0.15f);
        for (int i = 0; i < noise.Length; i++)
        {
            float t = (float)i / SampleRate;
            noise[i] *= MathF.Min(1f, t * 3f) * MathF.Min(1f, (length - t) * 8f);
        }
        return Normalize(noise, 0.6f);
    }

    private static float[] Breathing()
    {
        // One breath in and out in 2 s: filtered noise swelling twice.
        var noise = LowPass(Noise(2f, 24), 0.2f);
        for (int i = 0; i < noise.Length; i++)
        {
            float t = (float)i / SampleRate;
            float phase = t % 1f;
            noise[i] *= MathF.Pow(MathF.Sin(MathF.PI * phase), 2f) * (t < 1f ? 1f : 0.7f);
        }
        return Normalize(noise, 0.5f);
    }
}
