using Kovrin.Engine;

namespace Kovrin;

/// <summary>A small icon in the top-left corner while a gameplay video is being recorded.</summary>
public sealed class RecordingIndicator
{
    public static readonly Rect VirtualIconRect = new(0, 0, 16, 16);

    public Rect iconRect;
    public readonly ITexture? iconTexture;

    public RecordingIndicator()
    {
        iconRect = GuiScale.ScaleRect(VirtualIconRect);
        iconTexture = EngineHost.CurrentOrNull?.Resources.LoadTexture("hud_record");
    }

    public void Relayout() => iconRect = GuiScale.ScaleRect(VirtualIconRect);

    /// <summary>Made only where recording is available and switched on in the settings.</summary>
    public static RecordingIndicator? CreateIfRecording()
        => GameplayRecorder.IsAvailable && SettingsStore.RecordReplays ? new RecordingIndicator() : null;

    public void Draw()
    {
        if (iconTexture is not null && GameplayRecorder.IsRecording() && EngineHost.CurrentOrNull is { } engine)
        {
            engine.Gui.DrawTexture(iconRect, iconTexture);
        }
    }
}
