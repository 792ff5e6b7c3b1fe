namespace Kovrin;

/// <summary>The tips' selection state that the screens set; the tips themselves are chosen on the main menu.</summary>
public static class Tips
{
    /// <summary>0 none, 1 after a mission, 3 any tip.</summary>
    public static int Mode { get; set; }
}
