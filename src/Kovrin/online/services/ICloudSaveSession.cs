namespace Kovrin;

/// <summary>What the game services need of the cloud save; the program's one is <see cref="CloudSave"/>.</summary>
public interface ICloudSaveSession
{
    bool IsReadDone { get; }

    bool IsWriting { get; }

    void Open();

    void Close();

    /// <summary>True when cloud data was applied to the profile in this frame.</summary>
    bool Poll();
}

/// <summary>The process-wide <see cref="CloudSave"/> as a session.</summary>
public sealed class StaticCloudSave : ICloudSaveSession
{
    public static StaticCloudSave Instance { get; } = new();

    public bool IsReadDone => CloudSave.IsReadDone;

    public bool IsWriting => CloudSave.IsWriting;

    public void Open() => CloudSave.Open();

    public void Close() => CloudSave.Close();

    public bool Poll() => CloudSave.Poll();
}
