namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Engine.Platform;

/// <summary>The input's hold: the presses of a moment are kept from the game until let go, and the moment ends in frame time.</summary>
public class PressHoldTests
{
    private readonly InputState input = new();

    // One frame as the host runs it: the new state written, then the hold advanced before anything reads it.
    private void Frame(double frameTime, Action<InputState>? write = null)
    {
        input.BeginFrame();
        write?.Invoke(input);
        input.AdvanceHold(frameTime);
    }

    private static Touch Finger(int id, TouchPhase phase, bool pinch = false) => new(id, new Vector2(100, 100), Vector2.Zero, 0.1f, phase, pinch);

    [Fact]
    public void APressDownWhenTheHoldStartsOrBegunDuringItIsUnseenToItsReleaseAndAPressAfterItIsSeen()
    {
        // Enter is down (begun before), the mouse button and a finger too, and the wheel's pinch fingers move.
        Frame(0.1, i =>
        {
            i.SetKey(Key.Enter, true);
            i.SetButton("Start", true);
            i.SetMouseButton(0, true);
            i.SetTouches([Finger(0, TouchPhase.Began), Finger(2, TouchPhase.Began, pinch: true)]);
        });
        Assert.True(input.GetKey(Key.Enter));
        input.HoldPresses(0.5);
        Assert.False(input.GetKey(Key.Enter));
        Assert.False(input.GetKeyDown(Key.Enter));
        Assert.False(input.GetButton("start"));
        Assert.False(input.GetMouseButton(0));
        Assert.Equal([2], input.Touches.Select(t => t.FingerId));

        // Space goes down within the hold; everything is let go after the hold's half second.
        Frame(0.1, i =>
        {
            i.SetKey(Key.Space, true);
            i.SetTouches([Finger(0, TouchPhase.Stationary)]);
        });
        Assert.False(input.GetKeyDown(Key.Space));
        for (int n = 0; n < 5; n++)
            Frame(0.1);
        Assert.False(input.Holding);
        Frame(0.1, i =>
        {
            i.SetKey(Key.Enter, false);
            i.SetKey(Key.Space, false);
            i.SetButton("Start", false);
            i.SetMouseButton(0, false);
            i.SetTouches([Finger(0, TouchPhase.Ended)]);
        });
        Assert.False(input.GetKeyUp(Key.Enter));
        Assert.False(input.GetKeyUp(Key.Space));
        Assert.False(input.GetButtonUp("Start"));
        Assert.False(input.GetMouseButtonUp(0));
        Assert.Empty(input.Touches);

        // The next presses are the player's own.
        Frame(0.1, i =>
        {
            i.SetKey(Key.Enter, true);
            i.SetMouseButton(0, true);
            i.SetTouches([Finger(0, TouchPhase.Began)]);
        });
        Assert.True(input.GetKeyDown(Key.Enter));
        Assert.True(input.GetMouseButtonDown(0));
        Assert.Single(input.Touches);
        Frame(0.1, i => i.SetKey(Key.Enter, false));
        Assert.True(input.GetKeyUp(Key.Enter));
    }

    [Theory]
    [InlineData(1.0 / 60, 30)]
    [InlineData(1.0 / 144, 72)]
    [InlineData(0.1, 5)]
    public void TheHoldLastsHalfASecondOfFrameTimeAtAnyFrameRate(double frameTime, int framesHeld)
    {
        Frame(frameTime);
        input.HoldPresses(SelfClosingPanel.HoldSeconds);
        for (int n = 1; n <= framesHeld + 1; n++)
        {
            // A press begun in frame n, let go in the next.
            Frame(frameTime, i => i.SetKey(Key.Enter, true));
            Frame(frameTime, i => i.SetKey(Key.Enter, false));
            bool seen = input.GetKeyUp(Key.Enter);
            Assert.True(seen == (2 * n - 1 > framesHeld), $"a press begun {(2 * n - 1) * frameTime:0.000} s after the hold began was {(seen ? "" : "not ")}seen");
        }
    }

    [Fact]
    public void AScreenItsServiceClosesHoldsBackTheEscapeMeantForItWhileOneThePlayerClosesDoesNot()
    {
        foreach (bool byItself in new[] { true, false })
        {
            var (platform, probe) = ScreenProbe.Start();
            var screen = new ListPlatformScreen("Waiting for players", []);
            platform.Host.PlatformScreens.Open(screen);
            platform.Frame(1 / 60.0);
            Assert.Same(screen, platform.Host.PlatformScreens.Current);

            // Escape goes down for the screen as it closes; it is let go once the screen is gone.
            platform.Frame(1 / 60.0, i => i.SetKey(Key.Escape, true));
            if (byItself)
                screen.CloseByItself();
            else
                screen.Close();
            platform.Frame(1 / 60.0);
            Assert.True(screen.IsClosed);
            platform.Frame(1 / 60.0, i => i.SetKey(Key.Escape, false));
            Assert.Equal(byItself ? 0 : 1, probe.Journal.Count(e => e == "back"));

            // Half a second on, Escape is Back again.
            for (int n = 0; n < 30; n++)
                platform.Frame(1 / 60.0);
            ScreenProbe.PressEscape(platform);
            Assert.Equal(byItself ? 1 : 2, probe.Journal.Count(e => e == "back"));
        }
    }
}
