/*
 * Registers the menu sounds by name and computes them as sample arrays at SoundSynth's rate.
 * SoundSynth passes its clip table to Add, which stores functions rather than samples, so a clip
 * is worked out only when its function is called. The generators keep no state between calls;
 * Music and Arpeggio take semitones and turn them into frequencies through Note. Levels come from
 * the fixed factor in each generator, as nothing here rescales the result.
 */
namespace Kovrin.Engine;

/// <summary>
/// The menus' synthesised clips: five looping music tracks (soft chord pads over a slow pulse, each in its own
/// key and mood) and the short menu effects.
/// </summary>
internal static class MenuClips
{
    public const string ButtonClip = "MenuButtonClick";
    public const string LoadMissionClip = "MenuLoadMission";
    public const string DailyBonusClip = "MenuDailyBonus";
    public const string StarClip = "MenuStar";

    private const int Rate = SoundSynth.SampleRate;

    public static void Add(Dictionary<string, Func<float[]>> t)
    {
        // Chords as semitones above A 220 Hz, one per bar of 2 s.
        t["MenuMusic"] = () => Music(new[] { new[] { 0, 4, 7 }, new[] { 5, 9, 12 }, new[] { 7, 11, 14 }, new[] { 0, 4, 7 } }, 2f, 0.5f);
        t["WaitMusic"] = () => Music(new[] { new[] { 2, 5, 9 }, new[] { 0, 3, 7 } }, 2f, 1f);
        t["DebriefSuccess"] = () => Music(new[] { new[] { 3, 7, 10 }, new[] { 8, 12, 15 }, new[] { 10, 14, 17 }, new[] { 3, 7, 10 } }, 1.5f, 0.25f);
        t["DebriefFail"] = () => Music(new[] { new[] { 0, 3, 7 }, new[] { -2, 2, 5 }, new[] { -4, 0, 3 }, new[] { -5, -1, 2 } }, 2f, 1f);
        t["InFlightMusic"] = () => Music(new[] { new[] { -5, 2, 7 }, new[] { -3, 4, 9 } }, 1f, 0.125f);

        t[ButtonClip] = () => Blip(0.05f, 1800f, 90f);
        t[LoadMissionClip] = () => Sweep(1.2f, 200f, 900f);
        t[DailyBonusClip] = () => Arpeggio(new[] { 0, 4, 7, 12 }, 0.12f);
        t[StarClip] = () => Arpeggio(new[] { 12, 19 }, 0.1f);
    }

    /// <summary>
    /// Twelve semitones double the frequency: Note(12) is 440 Hz and Note(-5) about 165 Hz.
    /// </summary>
    private static float Note(int semitones) => 220f * MathF.Pow(2f, semitones / 12f);

    /// <summary>A loop of chords, each <paramref name="bar"/> seconds, with a pulse every <paramref name="beat"/> seconds.</summary>
    private static float[] Music(int[][] chords, float bar, float beat)
    {
        int n = (int)(chords.Length * bar * Rate);
        var s = new float[n];
        double[] phase = new double[3];
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Rate;
            // The Min keeps the index inside the array should t / bar round up to the chord count
            // on the last samples.
            int chord = System.Math.Min(chords.Length - 1, (int)(t / bar));
            float inBar = t - chord * bar;

            // Short fades at each chord change keep the loop free of clicks.
            float edge = System.Math.Min(1f, System.Math.Min(inBar, bar - inBar) * 40f);
            // Jumps to 1 on each beat and sinks towards 0.7. Every bar above is a whole number of
            // beats, so the pulse also restarts cleanly where the track loops.
            float pulse = 0.7f + 0.3f * MathF.Exp(-(t % beat) * 6f);
            float v = 0;
            for (int k = 0; k < 3; k++)
            {
                // The phase, in cycles, runs on across chord changes, so a new pitch bends the
                // wave instead of breaking it. Only the first three notes of a chord are read.
                phase[k] += Note(chords[chord][k]) / Rate;
                v += MathF.Sin((float)(System.Math.Tau * phase[k]));
            }

            s[i] = 0.12f * v * pulse * edge;
        }

        return s;
    }

    private static float[] Blip(float length, float frequency, float decay)
    {
        var s = new float[(int)(length * Rate)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            // No closing fade is needed at a decay of 90: after 0.05 s the level is down to
            // e^-4.5, about 1%.
            s[i] = 0.5f * MathF.Sin(MathF.Tau * frequency * t) * MathF.Exp(-t * decay);
        }

        return s;
    }

    private static float[] Sweep(float length, float from, float to)
    {
        var s = new float[(int)(length * Rate)];
        double phase = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            float f = from + (to - from) * t / length;
            // Summing the frequency keeps the pitch true to f. Using sin(Tau * f * t) instead
            // would end a 200 to 900 Hz sweep at 1600 Hz.
            phase += f / Rate;
            float env = System.Math.Min(1f, t * 20f) * (1f - t / length);
            s[i] = 0.4f * env * MathF.Sin((float)(System.Math.Tau * phase));
        }

        return s;
    }

    private static float[] Arpeggio(int[] notes, float step)
    {
        // The two extra steps let the last note ring: four notes at 0.12 s give 0.72 s, with the
        // last starting at 0.36 s.
        var s = new float[(int)((notes.Length + 2) * step * Rate)];
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / Rate;
            float v = 0;
            for (int k = 0; k < notes.Length; k++)
            {
                float local = t - k * step;
                if (local >= 0)
                {
                    v += MathF.Sin(MathF.Tau * Note(notes[k] + 12) * local) * MathF.Exp(-local * 8f);
                }
            }

            s[i] = 0.25f * v;
        }

        return s;
    }
}
