namespace Kovrin.Desktop;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kovrin.Engine;
using Raylib_cs;

/// <summary>
/// Plays the audio state through raylib: a looping source as a stream (seamless), any other source as an
/// alias of its clip's sound, each one-shot as an alias of its own. Without a device it does nothing.
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioSource, Voice> voices = new();
    private readonly Dictionary<int, (Sound Alias, OneShot Shot)> shots = new();

    public RaylibAudioOutput(bool available)
    {
        Available = available;
    }

    public bool Available { get; }

    /// <summary>The line the terminal gets, once, when no sound device opens.</summary>
    public const string NoDeviceLine = "No audio device found: the game runs without sound.";

    /// <summary>
    /// Opens the default playback device. Without one the game runs silent and says so in one line of its own;
    /// the sound libraries' own reports of the failed search (ALSA's configuration errors, raylib's warning)
    /// are kept out of the terminal.
    /// </summary>
    public static bool OpenDevice()
    {
        AlsaErrors.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready)
        {
            Console.Error.WriteLine(NoDeviceLine);
        }

        return ready;
    }

    /// <summary>
    /// Silences everything at once (a minimised window): looping streams are not fed meanwhile and one-shots play
    /// on. The next <see cref="Render"/> sets the volume back.
    /// </summary>
    public void Silence()
    {
        if (Available)
        {
            Raylib.SetMasterVolume(0f);
        }
    }

    public void Render(AudioSystem audio, Scene? scene)
    {
        if (!Available)
        {
            return;
        }

        Raylib.SetMasterVolume(audio.ListenerVolume);
        var seen = new HashSet<AudioSource>();
        if (scene is not null)
        {
            // The listener rides on the main camera; without one every source is heard at its own volume.
            var listener = scene.MainCamera?.Owner.Position;
            foreach (var source in AudioSystem.SourcesOf(scene))
            {
                seen.Add(source);
                RenderSource(source, listener is { } at ? AudioSystem.GainAt(source, at) : 1f);
            }
        }

        foreach (var gone in voices.Keys.Where(s => !seen.Contains(s)).ToList())
        {
            voices[gone].Dispose();
            voices.Remove(gone);
        }

        RenderOneShots(audio);
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values)
        {
            voice.Dispose();
        }

        voices.Clear();
        foreach (var (alias, _) in shots.Values)
        {
            Raylib.UnloadSoundAlias(alias);
        }

        shots.Clear();
    }

    private void RenderSource(AudioSource source, float gain)
    {
        if (source.Clip is not RaylibClip { Sound: { } sound } clip)
        {
            if (voices.Remove(source, out var stale))
            {
                stale.Dispose();
            }

            return;
        }

        if (!voices.TryGetValue(source, out var voice) || voice.Clip != clip || voice.Looping != source.Loop)
        {
            voice?.Dispose();
            voice = new Voice(clip, sound, source.Loop);
            voices[source] = voice;
        }

        voice.Update(source, gain);
    }

    private void RenderOneShots(AudioSystem audio)
    {
        var live = new HashSet<int>();
        foreach (var shot in audio.OneShots)
        {
            live.Add(shot.Id);
            if (shots.ContainsKey(shot.Id) || shot.Clip is not RaylibClip { Sound: { } sound } || !shot.Source.Audible && shot.Source.Mute)
            {
                continue;
            }

            var alias = Raylib.LoadSoundAlias(sound);
            Raylib.SetSoundVolume(alias, shot.Volume);
            Raylib.PlaySound(alias);
            shots[shot.Id] = (alias, shot);
        }

        foreach (var id in shots.Keys.Where(id => !live.Contains(id)).ToList())
        {
            Raylib.UnloadSoundAlias(shots[id].Alias);
            shots.Remove(id);
        }
    }

    private sealed class Voice : IDisposable
    {
        private readonly Sound alias;
        private readonly Music stream;

        // A WAV stream keeps reading the memory it was opened on, so the bytes live outside the managed heap.
        private readonly IntPtr streamBytes;
        private int playCount;
        private bool paused;

        public Voice(RaylibClip clip, Sound sound, bool looping)
        {
            Clip = clip;
            Looping = looping;
            if (looping)
            {
                streamBytes = System.Runtime.InteropServices.Marshal.AllocHGlobal(clip.Wav.Length);
                System.Runtime.InteropServices.Marshal.Copy(clip.Wav, 0, streamBytes, clip.Wav.Length);
                stream = OpenStream(streamBytes, clip.Wav.Length);
                stream.Looping = true;
            }
            else
            {
                alias = Raylib.LoadSoundAlias(sound);
            }
        }

        public RaylibClip Clip { get; }
        public bool Looping { get; }

        private static unsafe Music OpenStream(IntPtr bytes, int length)
        {
            fixed (byte* type = ".wav\0"u8)
            {
                return Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)bytes, length);
            }
        }

        public void Update(AudioSource source, float gain)
        {
            bool audible = source.Audible;
            if (Looping)
            {
                Raylib.SetMusicVolume(stream, source.Volume * gain);
                Raylib.SetMusicPitch(stream, System.Math.Max(0.05f, source.Pitch));
                if (audible && (playCount != source.PlayCount || !Raylib.IsMusicStreamPlaying(stream)))
                {
                    if (paused && playCount == source.PlayCount)
                    {
                        Raylib.ResumeMusicStream(stream);
                    }
                    else
                    {
                        Raylib.PlayMusicStream(stream);
                    }
                }
                else if (!audible && Raylib.IsMusicStreamPlaying(stream))
                {
                    if (source.IsPaused)
                    {
                        Raylib.PauseMusicStream(stream);
                    }
                    else
                    {
                        Raylib.StopMusicStream(stream);
                    }
                }

                Raylib.UpdateMusicStream(stream);
            }
            else
            {
                Raylib.SetSoundVolume(alias, source.Volume * gain);
                Raylib.SetSoundPitch(alias, System.Math.Max(0.05f, source.Pitch));
                if (audible && playCount != source.PlayCount)
                {
                    Raylib.PlaySound(alias);
                }
                else if (audible && paused)
                {
                    Raylib.ResumeSound(alias);
                }
                else if (!audible && Raylib.IsSoundPlaying(alias))
                {
                    if (source.IsPaused)
                    {
                        Raylib.PauseSound(alias);
                    }
                    else
                    {
                        Raylib.StopSound(alias);
                    }
                }
            }

            paused = source.IsPaused;
            playCount = source.PlayCount;
        }

        public void Dispose()
        {
            if (Looping)
            {
                Raylib.UnloadMusicStream(stream);
                System.Runtime.InteropServices.Marshal.FreeHGlobal(streamBytes);
            }
            else
            {
                Raylib.UnloadSoundAlias(alias);
            }
        }
    }
}

/// <summary>
/// ALSA prints every configuration error of a device search straight to standard error through its error
/// handler; an empty handler keeps them out. Nothing happens where the library is absent (other systems).
/// </summary>
internal static unsafe class AlsaErrors
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = snd_lib_error_set_handler(&Ignore);
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    // The handler is variadic in C; the extra arguments are never read, so the fixed ones are all it declares.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [DllImport("libasound.so.2")]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
