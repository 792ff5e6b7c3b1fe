namespace Kovrin;

/// <summary>
/// The aircraft shown in 3D behind the menu screens. In this form it only remembers which aircraft the screens
/// asked for and whether the player may handle the view; it spawns no model and moves no camera.
/// </summary>
public sealed class MenuModelViewer
{
    /// <summary>Registry index of the shown aircraft; -1 before the first.</summary>
    public int ModelIndex { get; private set; } = -1;

    /// <summary>Index shown before the last switch; -1 none.</summary>
    public int PreviousIndex { get; private set; } = -1;

    /// <summary>The player may drag and pinch the view.</summary>
    public bool UserControl { get; private set; }

    public bool InspectMode { get; private set; }

    public bool IsSetUp { get; private set; }

    public void Show(int index)
    {
        IsSetUp = true;
        SwitchModel(index, 0);
    }

    public void SwitchModel(int index, int direction)
    {
        if (index == ModelIndex)
        {
            return;
        }

        PreviousIndex = ModelIndex;
        ModelIndex = index;
    }

    public void ShowPrevious()
    {
        if (PreviousIndex < 0)
        {
            return;
        }

        int previous = PreviousIndex;
        SwitchModel(previous, 1);
        PreviousIndex = -1;
    }

    public void SetCameraControl(bool on) => UserControl = on;

    public void ResetCamera()
    {
    }

    public void SetDefaultCameraView()
    {
    }

    /// <summary>True when the inspect flag changed this frame; never, while nothing can be handled.</summary>
    public bool UpdateInspectMode() => false;

    public void ExitInspectMode() => InspectMode = false;

    public void Release()
    {
        IsSetUp = false;
        UserControl = false;
        InspectMode = false;
    }
}
