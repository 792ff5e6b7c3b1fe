using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// Typed front of the preference store: the game's settings with their defaults, the first-run
/// test, cached copies of the settings for fast reading, and three encrypted text slots (the pilot
/// profile record, a spare owned-aircraft text and the owned-aircraft text).
/// </summary>
public static partial class SettingsStore
{
    public const string KeySoundVolume = "SoundVolume";
    public const string KeyMusicVolume = "MusicVolume";
    public const string KeySensitivityPitch = "SensitivityPitch";
    public const string KeySensitivityRoll = "SensitivityRoll";
    public const string KeyPlayerAircraft = "PlayerAircraft";
    public const string KeyRudder = "Rudder";
    public const string KeyReversePitch = "ReversePitch";
    public const string KeyRecordReplays = "RecordVideo";
    public const string KeyRecorderAudioOnly = "RecordAudioOnly";
    public const string KeyRecorderFaceCam = "RecordFacecam";
    /// <summary>Campaign year for which the main menu last showed the new-aircraft report.</summary>
    public const string KeyYearReportShown = "LastCampaignYear";
    /// <summary>Best mission score sent to the leaderboard.</summary>
    public const string KeyBestMissionScore = "BestMissionScore";
    /// <summary>1 once the leaderboard scores were sent the first time.</summary>
    public const string KeyScoresSubmitted = "LeaderboardSeeded";

    public const string DefaultPlayerAircraft = "F-86A";

    // The options sliders' ranges and the defaults Load writes. Stored values are kept as they are;
    // the range applies whenever one is read, so a hand-edited or damaged value never reaches the game.
    private static readonly Dictionary<string, (float Min, float Max, float Default)> FloatRanges = new(StringComparer.Ordinal)
    {
        [KeySoundVolume] = (0f, 1f, 1f),
        [KeyMusicVolume] = (0f, 1f, 0.2f),
        [KeySensitivityPitch] = (0.5f, 1.5f, 1f),
        [KeySensitivityRoll] = (0.5f, 1.5f, 1f),
    };

    private static IPreferenceStore? preferences
    {
        get => GameSession.Current.Get<RunState>().preferences;
        set => GameSession.Current.Get<RunState>().preferences = value;
    }

    /// <summary>
    /// The preference store behind the settings; the file store in the data folder unless attached.
    /// Opening it never fails: storage that cannot be used leaves a store in memory and a notice.
    /// </summary>
    public static IPreferenceStore Preferences => preferences ??= FilePreferenceStore.OpenDefault();

    public static float SoundVolume
    {
        get => GameSession.Current.Get<RunState>().SoundVolume;
        set => GameSession.Current.Get<RunState>().SoundVolume = value;
    }

    public static float MusicVolume
    {
        get => GameSession.Current.Get<RunState>().MusicVolume;
        set => GameSession.Current.Get<RunState>().MusicVolume = value;
    }

    public static float SensitivityPitch
    {
        get => GameSession.Current.Get<RunState>().SensitivityPitch;
        set => GameSession.Current.Get<RunState>().SensitivityPitch = value;
    }

    public static float SensitivityRoll
    {
        get => GameSession.Current.Get<RunState>().SensitivityRoll;
        set => GameSession.Current.Get<RunState>().SensitivityRoll = value;
    }

    public static bool Rudder
    {
        get => GameSession.Current.Get<RunState>().Rudder;
        set => GameSession.Current.Get<RunState>().Rudder = value;
    }

    public static bool ReversePitch
    {
        get => GameSession.Current.Get<RunState>().ReversePitch;
        set => GameSession.Current.Get<RunState>().ReversePitch = value;
    }

    public static bool RecordReplays
    {
        get => GameSession.Current.Get<RunState>().RecordReplays;
        set => GameSession.Current.Get<RunState>().RecordReplays = value;
    }
    /// <summary>Written by the options screen only; <see cref="Load"/> sets it false and does not read it back.</summary>
    public static bool RecorderAudioOnly
    {
        get => GameSession.Current.Get<RunState>().RecorderAudioOnly;
        set => GameSession.Current.Get<RunState>().RecorderAudioOnly = value;
    }
    /// <summary>Written by the options screen only; <see cref="Load"/> sets it false and does not read it back.</summary>
    public static bool RecorderFaceCam
    {
        get => GameSession.Current.Get<RunState>().RecorderFaceCam;
        set => GameSession.Current.Get<RunState>().RecorderFaceCam = value;
    }

    /// <summary>Set by <see cref="Load"/> on a clean install; the start-up scene then starts a new career.</summary>
    public static bool FirstRun
    {
        get => GameSession.Current.Get<RunState>().FirstRun;
        private set => GameSession.Current.Get<RunState>().FirstRun = value;
    }

    /// <summary>Registry index of the player's aircraft (set by the start-up scene and the campaign model).</summary>
    public static int PlayerAircraftIndex
    {
        get => GameSession.Current.Get<RunState>().PlayerAircraftIndex;
        set => GameSession.Current.Get<RunState>().PlayerAircraftIndex = value;
    }

    /// <summary>
    /// Puts <paramref name="store"/> behind the settings and forgets everything read from the
    /// previous one (slot caches, cached fields, the first-run flag). The program attaches the store
    /// before the first <see cref="Load"/>; tests attach a fresh one each.
    /// </summary>
    public static void Attach(IPreferenceStore store)
    {
        preferences = store;
        SoundVolume = MusicVolume = SensitivityPitch = SensitivityRoll = 0f;
        Rudder = ReversePitch = RecordReplays = RecorderAudioOnly = RecorderFaceCam = false;
        FirstRun = false;
        PlayerAircraftIndex = 0;
        ForgetSlotTexts();
    }

    /// <summary>Writes missing defaults, tells a first run, and reads the cached fields.</summary>
    public static void Load()
    {
        bool hadSettings = EnsureFloat(KeySoundVolume, FloatRanges[KeySoundVolume].Default);
        hadSettings |= EnsureFloat(KeyMusicVolume, FloatRanges[KeyMusicVolume].Default);
        hadSettings |= EnsureFloat(KeySensitivityPitch, FloatRanges[KeySensitivityPitch].Default);
        hadSettings |= EnsureFloat(KeySensitivityRoll, FloatRanges[KeySensitivityRoll].Default);
        hadSettings |= EnsureString(KeyPlayerAircraft, DefaultPlayerAircraft);
        EnsureInt(KeyRudder, 0);
        EnsureInt(KeyReversePitch, 0);
        EnsureInt(KeyRecordReplays, 0);

        PreparePassPhraseParts();

        bool hadSlot = Preferences.HasKey(KeyProfileSlot) || Preferences.HasKey(KeySpareOwnedSlot)
                       || Preferences.HasKey(KeyOwnedSlot);
        if (!hadSettings && !hadSlot)
            FirstRun = true;

        SoundVolume = GetFloat(KeySoundVolume);
        MusicVolume = GetFloat(KeyMusicVolume);
        SensitivityPitch = GetFloat(KeySensitivityPitch);
        SensitivityRoll = GetFloat(KeySensitivityRoll);
        Rudder = GetBool(KeyRudder);
        ReversePitch = GetBool(KeyReversePitch);
        RecorderAudioOnly = false;
        RecorderFaceCam = false;
        RecordReplays = GetBool(KeyRecordReplays);
    }

    /// <summary>
    /// The stored float; a setting with a range (the volumes 0 to 1, the tilt sensitivities 0.5 to
    /// 1.5) is clamped into it, and a non-finite stored value reads as that setting's default.
    /// </summary>
    public static float GetFloat(string key)
    {
        float value = Preferences.GetFloat(key);
        if (!FloatRanges.TryGetValue(key, out var range))
            return value;
        return float.IsFinite(value) ? System.Math.Clamp(value, range.Min, range.Max) : range.Default;
    }

    public static int GetInt(string key) => Preferences.GetInt(key);

    public static bool GetBool(string key) => Preferences.GetInt(key) != 0;

    public static string GetString(string key) => Preferences.GetString(key);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static void SetString(string key, string? text) => Preferences.SetString(key, text);

    /// <summary>Writes the preference store to permanent storage; false when that failed.</summary>
    public static bool Save() => Preferences.Save();

    /// <summary>True when the key exists; otherwise writes the default and returns false.</summary>
    public static bool EnsureInt(string key, int value) => Ensure(key, () => Preferences.SetInt(key, value));

    /// <inheritdoc cref="EnsureInt"/>
    public static bool EnsureFloat(string key, float value) => Ensure(key, () => Preferences.SetFloat(key, value));

    /// <inheritdoc cref="EnsureInt"/>
    public static bool EnsureString(string key, string value) => Ensure(key, () => Preferences.SetString(key, value));

    private static bool Ensure(string key, Action writeDefault)
    {
        if (Preferences.HasKey(key))
            return true;
        writeDefault();
        return false;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed partial class RunState
    {
        internal IPreferenceStore? preferences;
        internal float SoundVolume;
        internal float MusicVolume;
        internal float SensitivityPitch;
        internal float SensitivityRoll;
        internal bool Rudder;
        internal bool ReversePitch;
        internal bool RecordReplays;
        internal bool RecorderAudioOnly;
        internal bool RecorderFaceCam;
        internal bool FirstRun;
        internal int PlayerAircraftIndex;
    }
}
