using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The black strip behind the banner at the bottom of the menus, where the banner is shown; its
/// rectangle (pixels) is taken once, when it is made, after the menu scene has set the GUI scale.
/// </summary>
public sealed class BannerBackdrop
{
    public BannerBackdrop()
    {
        Rect = GuiScale.GetBannerRect();
    }

    public Rect Rect { get; }

    /// <summary>Each GUI pass of the menu scene: nothing without ads, once the quit has begun, or without the shared texture.</summary>
    public void Draw()
    {
        if (PilotProfile.AdsOff || AppState.Quitting || AppState.WhiteTexture is not { } texture)
            return;
        Cover.Draw(Rect, texture, Color.Black);
    }
}
