/*
 * Drives single HUD buttons in a small rig, without a mission, through their slides, touches and
 * mouse presses. Make builds a button that waits off screen; a test then calls SlideIn and uses
 * Settle to run frames until it rests. In each frame Draw polls the input and reports a press,
 * while Update moves the slide, so a test that needs motion has to pass both to the rig. Positions
 * are in a virtual screen of 480 by 320 with y counted from the top.
 */
namespace Kovrin.Tests.Hud;

using Kovrin.Tests.Career;
using System.Numerics;
using Kovrin.Engine;

public class HudButtonTests
{
    private readonly HudRig rig = new();

    /// <summary>
    /// Built inside the rig because the textures come from its platform. Without textures the
    /// button is a mere display that takes no touches.
    /// </summary>
    private HudButton Make(HudAnchor anchor, SlidePoint home, bool textures = true)
        => rig.Within(() =>
        {
            var r = rig.Platform.Host.Resources;
            return new HudButton(textures ? r.LoadTexture("hud_pause") : null, textures ? r.LoadTexture("hud_pause_hi") : null, 64, 64, anchor, home);
        });

    /// <summary>Slides the button in and runs frames until it rests at home.</summary>
    private void Settle(HudButton b)
    {
        // The caller orders the slide first; this only runs the frames. The limit of 200 ends the
        // loop for a button that never rests, and the test's own checks then fail.
        for (int i = 0; i < 200 && !b.IsSettled(); i++)
        {
            rig.Run(gui: () => b.Draw(null, false, false), frame: b.Update);
        }
    }

    [Theory]
    [InlineData(HudAnchor.UpperLeft, 0f, 0f)]
    [InlineData(HudAnchor.UpperCentre, 32f, 0f)]
    [InlineData(HudAnchor.MiddleRight, 64f, 32f)]
    [InlineData(HudAnchor.LowerCentre, 32f, 64f)]
    [InlineData(HudAnchor.LowerRight, 64f, 64f)]
    public void TheAnchorNamesWhichPointOfTheButtonSitsOnItsHome(HudAnchor anchor, float ox, float oy)
        => Assert.Equal(new SlidePoint(ox, oy), HudButton.ComputeAnchorOffset(anchor, 64, 64));

    [Theory]
    // An upper-left button at (0, 5) leaves through the left edge, on the ray from the centre.
    [InlineData(HudAnchor.UpperLeft, 0f, 5f, -64f, -36.33f)]
    // On the centre column it leaves through the top or the bottom.
    [InlineData(HudAnchor.MiddleCentre, 240f, 40f, 240f, -32f)]
    [InlineData(HudAnchor.MiddleCentre, 240f, 300f, 240f, 352f)]
    [InlineData(HudAnchor.MiddleRight, 480f, 160f, 544f, 160f)]
    public void TheHiddenPointLiesJustPastTheNearerEdge(HudAnchor anchor, float hx, float hy, float x, float y)
    {
        var offset = HudButton.ComputeAnchorOffset(anchor, 64, 64);
        // For a home of (0, 5) the ray from the centre (240, 160) runs by (-240, -155). Stretched
        // by 304/240 to reach x = -64, one button width past the edge, it gives y = 160 - 196.33 =
        // -36.33. The anchor counts too: a centred button needs only 32 beyond the edge.
        var hidden = HudButton.ComputeHiddenPoint(new SlidePoint(hx, hy), offset, 64, 64);
        Assert.Equal(x, hidden.X, 1);
        Assert.Equal(y, hidden.Y, 1);
    }

    [Fact]
    public void ANewButtonWaitsOffScreenAndSlidesHome()
    {
        var b = Make(HudAnchor.UpperLeft, new SlidePoint(0, 5));
        Assert.True(b.rect.X + b.rect.Width <= 0);
        b.SlideIn();
        Settle(b);
        Assert.Equal(new Rect(0, 5, 64, 64), b.rect);
    }

    [Fact]
    public void ATouchEndingOnTheButtonGivesExactlyOnePress()
    {
        var b = Make(HudAnchor.UpperLeft, new SlidePoint(100, 100));
        b.SlideIn();
        Settle(b);
        var inside = new Vector2(130, 130);
        bool pressed = false;
        rig.Run(gui: () => pressed = b.Draw(null, true, false), input: HudRig.Touch(inside, TouchPhase.Began));
        // The start of a touch only holds the button; the press comes when the finger lifts on it.
        Assert.False(pressed);
        Assert.True(b.isHeld);

        rig.Run(gui: () => pressed = b.Draw(null, true, false), input: HudRig.Touch(inside, TouchPhase.Ended));
        Assert.True(pressed);

        // A second draw in the same frame does not poll again, and the next frame has no touch.
        Assert.False(rig.Within(() => b.Draw(null, true, false)));
        rig.Run(gui: () => pressed = b.Draw(null, true, false));
        Assert.False(pressed);
    }

    [Fact]
    public void TheFirstTouchInsideDecidesAndAButtonWithoutAPressedTextureIgnoresTouches()
    {
        var b = Make(HudAnchor.UpperLeft, new SlidePoint(100, 100));
        b.SlideIn();
        Settle(b);
        // A raw touch counts y from the bottom, hence 320 - 130. Both fingers are inside, but
        // finger 3 comes first and is still down, so the end of finger 4 releases nothing.
        rig.Run(
            gui: () => b.Draw(null, true, false),
            input: i => i.SetTouches(new[]
            {
                new Touch(3, new Vector2(130, 320 - 130), Vector2.Zero, HudRig.Frame, TouchPhase.Stationary),
                new Touch(4, new Vector2(140, 320 - 140), Vector2.Zero, HudRig.Frame, TouchPhase.Ended),
            }));
        Assert.True(b.isHeld);
        Assert.False(b.isReleased);

        var display = Make(HudAnchor.UpperLeft, new SlidePoint(100, 100), textures: false);
        display.SlideIn();
        Settle(display);
        // Starts true so that the false below can only have come from Draw.
        bool pressed = true;
        rig.Run(gui: () => pressed = display.Draw(null, true, true), input: HudRig.Touch(new Vector2(130, 130), TouchPhase.Ended));
        Assert.False(pressed);
    }

    [Fact]
    public void WithTheMouseAllowedAHeldButtonCountsEveryPass()
    {
        var b = Make(HudAnchor.UpperLeft, new SlidePoint(100, 100));
        b.SlideIn();
        Settle(b);
        int presses = 0;
        for (int i = 0; i < 3; i++)
        {
            // A mouse button kept down is a press in each pass, unlike a touch, so a caller that
            // wants one action per click has to hold off the repeats itself.
            rig.Run(gui: () => presses += b.Draw(null, true, true) ? 1 : 0, input: s =>
            {
                s.SetMousePosition(new Vector2(130, 320 - 130));
                s.SetMouseButton(0, true);
            });
        }

        Assert.Equal(3, presses);
    }

    [Fact]
    public void ASlidingOutButtonIsGoneOnlyOnceWhollyOffTheScreen()
    {
        var b = Make(HudAnchor.UpperLeft, new SlidePoint(0, 5));
        b.SlideIn();
        Settle(b);
        b.SlideOut();
        bool sawPartly = false;
        for (int i = 0; i < 200 && !b.isGone; i++)
        {
            rig.Run(gui: () => b.Draw(null, false, false), frame: b.Update);
            // True while the button straddles the left edge; seeing this with isGone still false
            // shows that the flag waits for the last part to leave.
            if (!b.isGone && b.rect.X < 0 && b.rect.X + b.rect.Width > 0)
            {
                sawPartly = true;
            }
        }

        Assert.True(sawPartly);
        Assert.True(b.isGone);
        // From this home the left edge is the one that counts: at the hidden point the right side
        // is at -64 + 64 = 0, while the bottom is still at about 27.7.
        Assert.True(b.rect.X + b.rect.Width <= 0 || b.rect.Y + b.rect.Height <= 0);
    }
}
