using Kovrin.Engine;

namespace Kovrin;

/// <summary>The gameplay-video recorder: a static front over the run's <see cref="GameplayRecorderState"/>.</summary>
public static class GameplayRecorder
{
    /// <summary>Name of the recording service in the game's texts (the options row that names it).</summary>
    public const string ServiceName = SimulatedRecordingService.ServiceName;

    private static GameplayRecorderState State => AdServices.Current.Recorder;

    /// <summary>Recording is possible now: the options offer and store the recording setting, the flight records.</summary>
    public static bool IsAvailable => State.Ready;

    /// <summary>The recording service works on this machine: its own video view can be opened.</summary>
    public static bool IsSupported => State.Supported;

    public static void Initialize() => State.Initialize();

    public static void Shutdown() => State.Shutdown();

    /// <param name="faceCamVideo">Accepted for the service's call; the recorder does not use it.</param>
    /// <param name="faceCamAudio">Accepted for the service's call; the recorder does not use it.</param>
    public static void StartRecording(bool faceCamVideo, bool faceCamAudio) => State.StartRecording(faceCamVideo, faceCamAudio);

    public static void StopRecording() => State.StopRecording();

    public static bool IsRecording() => State.IsRecording();

    /// <summary>Attaches a number to the recording of the current gameplay video, when recording is possible.</summary>
    public static void SetMetadataNumber(string key, int value) => State.SetMetadataNumber(key, value);

    /// <summary>Attaches a text to the recording of the current gameplay video, when recording is possible.</summary>
    public static void SetMetadataText(string key, string text) => State.SetMetadataText(key, text);

    public static void ShowSharing() => State.ShowSharing();

    public static void OpenVideoView() => State.OpenVideoView();
}

/// <summary>
/// Finds out whether the recording service works here and can record now, records each mission
/// while the player's recording option is on, attaches the mission's metadata and opens the service's
/// screens. Offline, every operation clears both flags and does nothing more, and they stay clear for
/// the rest of the run. Every failure of the service is swallowed.
/// </summary>
public sealed class GameplayRecorderState
{
    private readonly AdServices ads;
    private readonly Action<bool> readyHandler;

    public GameplayRecorderState(AdServices ads)
    {
        this.ads = ads;
        readyHandler = OnReadyForRecording;
    }

    /// <summary>The service works on this machine.</summary>
    public bool Supported { get; private set; }

    /// <summary>Recording is possible now.</summary>
    public bool Ready { get; private set; }

    /// <summary>Waiting for the service's ready-for-recording report.</summary>
    public bool Listening { get; private set; }

    private SimulatedRecordingService Service => ads.Recording;

    public void Initialize()
    {
        Supported = false;
        Ready = false;
        if (!ads.Network.IsReachable)
            return;
        try
        {
            Supported = Service.IsSupported();
            if (!Supported)
                return;
            Ready = Service.IsRecordingSupported();
            if (!Ready && !Listening)
            {
                Service.ReadyForRecording += readyHandler;
                Listening = true;
            }
        }
        catch (Exception)
        {
            Supported = false;
            Ready = false;
        }
    }

    public void Shutdown()
    {
        if (!Listening)
            return;
        Listening = false;
        PlatformCall.Swallow(() => Service.ReadyForRecording -= readyHandler);
    }

    /// <summary>Without the internet the service is not used again in this run.</summary>
    public void CheckOnline()
    {
        if (ads.Network.IsReachable)
            return;
        Supported = false;
        Ready = false;
    }

    public void StartRecording(bool faceCamVideo, bool faceCamAudio)
    {
        CheckOnline();
        if (!Ready)
            return;
        Shutdown();
        PlatformCall.Swallow(Service.StartRecording);
    }

    public void StopRecording()
    {
        if (Ready)
            PlatformCall.Swallow(Service.StopRecording);
        CheckOnline();
    }

    public bool IsRecording() => PlatformCall.Try(Service.IsRecording, false);

    public void SetMetadataNumber(string key, int value)
    {
        CheckOnline();
        if (Ready)
            PlatformCall.Swallow(() => Service.SetMetadata(key, value));
    }

    public void SetMetadataText(string key, string text)
    {
        CheckOnline();
        if (Ready)
            PlatformCall.Swallow(() => Service.SetMetadata(key, text));
    }

    public void ShowSharing()
    {
        CheckOnline();
        if (Ready)
            PlatformCall.Swallow(Service.ShowSharing);
    }

    public void OpenVideoView()
    {
        CheckOnline();
        if (Supported)
            PlatformCall.Swallow(Service.ShowVideoView);
    }

    // A report after the recorder went offline changes nothing: recording stays off for the run.
    private void OnReadyForRecording(bool enabled)
    {
        if (enabled && Supported)
            Ready = true;
    }
}
