using System.Globalization;

namespace Kovrin.Engine;

/// <summary>One recorded run of the game: when it started and ended (UTC) and the metadata attached to it.</summary>
public sealed class GameplayRecording
{
    private readonly List<KeyValuePair<string, string>> metadata = new();

    internal GameplayRecording(int number, DateTime startUtc)
    {
        Number = number;
        StartUtc = startUtc;
    }

    /// <summary>1 for the run's first recording.</summary>
    public int Number { get; }

    public DateTime StartUtc { get; }

    /// <summary>Null while the recording runs.</summary>
    public DateTime? EndUtc { get; internal set; }

    /// <summary>The metadata in the order it was first set; setting a key again replaces its value.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Metadata => metadata;

    public string? this[string key] => metadata.FirstOrDefault(m => m.Key == key).Value;

    internal void Set(string key, string value)
    {
        int at = metadata.FindIndex(m => m.Key == key);
        if (at >= 0)
            metadata[at] = new(key, value);
        else
            metadata.Add(new(key, value));
    }

    /// <summary>"Recording 2: 12:03:10 to 12:07:45 UTC (4 min 35 s)".</summary>
    public string Summary()
    {
        string start = StartUtc.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        if (EndUtc is not { } end)
            return string.Create(CultureInfo.InvariantCulture, $"Recording {Number}: from {start} UTC, still recording");
        var length = end - StartUtc;
        if (length < TimeSpan.Zero)
            length = TimeSpan.Zero;
        return string.Create(CultureInfo.InvariantCulture,
            $"Recording {Number}: {start} to {end:HH:mm:ss} UTC ({(int)length.TotalMinutes} min {length.Seconds} s)");
    }

    /// <summary>"score 1200, level 3, type F-4E"; "no details" without metadata.</summary>
    public string Details() => metadata.Count == 0 ? "no details" : string.Join(", ", metadata.Select(m => m.Key + " " + m.Value));
}

/// <summary>
/// The gameplay-video recording service, simulated: it records when each run of the game starts and
/// ends and the metadata the game attaches, for the whole session (nothing is captured or stored).
/// Its sharing screen and its video view are platform screens listing those recordings. The ready
/// report comes on the main thread in a later frame. The script can make it unsupported, ready only
/// after its report, or failing on every call.
/// </summary>
public sealed class SimulatedRecordingService : IDisposable
{
    /// <summary>The neutral name of the service in the game's texts.</summary>
    public const string ServiceName = "Replay Recorder";

    public const string SharingTitle = "Share Recording";
    public const string VideoViewTitle = "Recorded Flights";
    public const string NoRecordings = "Nothing has been recorded yet.";

    private readonly DelayedAnswers answers;
    private readonly PlatformScreenHost screens;
    private readonly IClock clock;
    private readonly List<GameplayRecording> recordings = new();
    private Action<bool>? readyHandlers;
    private bool reportScheduled;

    public SimulatedRecordingService(PlatformCallbacks callbacks, PlatformScreenHost screens, IClock clock, RecorderScript script)
    {
        answers = new DelayedAnswers(callbacks);
        this.screens = screens;
        this.clock = clock;
        Script = script;
    }

    public RecorderScript Script { get; set; }

    /// <summary>The ready report was sent.</summary>
    public bool Reported { get; private set; }

    /// <summary>The recordings of this session, first first.</summary>
    public IReadOnlyList<GameplayRecording> Recordings => recordings;

    public GameplayRecording? Current { get; private set; }

    public int ListenerCount => readyHandlers?.GetInvocationList().Length ?? 0;

    /// <summary>The ready-for-recording report (recording enabled or not), on the main thread in a later frame.</summary>
    public event Action<bool>? ReadyForRecording
    {
        add
        {
            CheckWorking();
            readyHandlers += value;
            if (Script.Readiness == RecorderReadiness.AfterReport && !Reported && !reportScheduled)
            {
                reportScheduled = true;
                answers.After(Script.ReadyAfterFrames, () => Report(true));
            }
        }
        remove => readyHandlers -= value;
    }

    public bool IsSupported()
    {
        CheckWorking();
        return Script.Supported;
    }

    /// <summary>Whether recording works now.</summary>
    public bool IsRecordingSupported()
    {
        CheckWorking();
        return Script.Supported && (Script.Readiness == RecorderReadiness.AtOnce || (Script.Readiness == RecorderReadiness.AfterReport && Reported));
    }

    public bool IsRecording() => !Script.Fails && Current is not null;

    public void StartRecording()
    {
        CheckReady();
        if (Current is not null)
            return;
        Current = new GameplayRecording(recordings.Count + 1, clock.UtcNow);
        recordings.Add(Current);
    }

    public void StopRecording()
    {
        CheckReady();
        if (Current is null)
            return;
        Current.EndUtc = clock.UtcNow;
        Current = null;
    }

    /// <summary>Attaches a value to the recording under way, or to the last one when none runs; nothing before the first.</summary>
    public void SetMetadata(string key, long value) => SetMetadataText(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetMetadata(string key, string text) => SetMetadataText(key, text ?? "");

    /// <summary>Opens the sharing screen of the last recording.</summary>
    public void ShowSharing()
    {
        CheckReady();
        var last = recordings.LastOrDefault();
        screens.Open(new ListPlatformScreen(SharingTitle, last is null ? [NoRecordings] : [last.Summary(), last.Details()]));
    }

    /// <summary>Opens the service's own view of every recording of the session.</summary>
    public void ShowVideoView()
    {
        CheckWorking();
        if (!Script.Supported)
            throw new InvalidOperationException("Recording is not supported here.");
        var lines = new List<string>();
        foreach (var recording in recordings)
        {
            lines.Add(recording.Summary());
            lines.Add("    " + recording.Details());
        }
        screens.Open(new ListPlatformScreen(VideoViewTitle, lines.Count == 0 ? [NoRecordings] : lines));
    }

    /// <summary>Sends the ready report in a later frame, as the service would on its own (test hook).</summary>
    public void SendReady(bool enabled) => answers.After(1, () => Report(enabled));

    public void Dispose() => answers.Dispose();

    private void Report(bool enabled)
    {
        if (enabled)
            Reported = true;
        readyHandlers?.Invoke(enabled);
    }

    private void SetMetadataText(string key, string text)
    {
        CheckReady();
        (Current ?? recordings.LastOrDefault())?.Set(key, text);
    }

    private void CheckWorking()
    {
        if (Script.Fails)
            throw new InvalidOperationException("The recording service failed.");
    }

    private void CheckReady()
    {
        CheckWorking();
        if (!IsRecordingSupported())
            throw new InvalidOperationException("Recording is not possible now.");
    }
}
