/*
 * Checks AppState's static services: the clamped frame time, the rule for when a save also starts
 * a cloud write, the quit fade, the spinner overlay and the font choice. The tests act on static
 * members of AppState, PilotProfile and ActivityIndicator, so those that need them build a
 * UiHarness first and set the flags they depend on by hand. CloudProbe swaps two AppState
 * delegates to count write attempts and fake the sign-in state, and must be disposed to put the
 * normal ones back. Frames are stepped through the harness, with separate frame and gui callbacks.
 */
namespace Kovrin.Tests.Ui;

using Kovrin.Engine;
using Kovrin.Tests.Career;

public class AppStateTests
{
    /// <summary>
    /// The value 1e40 is finite as a double but beyond the range of a float, so narrowing it before
    /// clamping would give infinity. NaN has to be caught on its own, because it compares false
    /// with both limits; it counts as no time passed.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.1f)]
    [InlineData(0.02, 0.02f)]
    [InlineData(0.1, 0.1f)]
    [InlineData(double.NaN, 0f)]
    [InlineData(-0.3, 0f)]
    [InlineData(double.PositiveInfinity, 0.1f)]
    [InlineData(1e40, 0.1f)]
    public void FrameTimeIsClampedToATenthOfASecond(double raw, float clamped)
    {
        Assert.Equal(clamped, AppState.ClampFrameTime(raw));
    }

    [Fact]
    public void TheEngineFrameTimeIsReadClamped()
    {
        using var h = new UiHarness(loadSkin: false);
        // Starts outside the clamped range of 0 to 0.1, so the test also fails if the frame
        // callback never runs.
        float seen = -1;
        h.Frame(0.5, frame: () => seen = AppState.GetFrameTime());
        Assert.Equal(0.1f, seen);
    }

    /// <summary>Counts cloud writes started.</summary>
    private sealed class CloudProbe : IDisposable
    {
        private readonly Func<bool> starts;

        /// <param name="starts">Says whether each attempt starts a write; every one does when null.</param>
        /// <param name="signedIn">Whether the player is signed in to start with.</param>
        public CloudProbe(Func<bool>? starts = null, bool signedIn = false)
        {
            this.starts = starts ?? (() => true);
            // The attempt is counted before the outcome is asked for, so a refused write still
            // adds one to Attempts.
            AppState.StartCloudWrite = () =>
            {
                Attempts++;
                return this.starts();
            };
            // The lambda reads the property at each call, so a test can change SignedIn after
            // construction and the next save sees it.
            AppState.SignedInSource = () => SignedIn;
            SignedIn = signedIn;
        }

        public int Attempts { get; private set; }
        public bool SignedIn { get; set; }

        /// <summary>
        /// Installs fixed delegates rather than whatever was set before the probe, so an inner
        /// probe would not hand back to an outer one.
        /// </summary>
        public void Dispose()
        {
            AppState.StartCloudWrite = CloudSave.SaveIfIdle;
            AppState.SignedInSource = () => GameServices.IsSignedIn;
        }
    }

    [Fact]
    public void ACloudWriteHappensAtMostOncePerSavedState()
    {
        using var h = new UiHarness(loadSkin: false);
        using var cloud = new CloudProbe();
        // With the mark clear the first save writes; the second finds an unchanged profile and a
        // set mark, so the count stays at 1.
        AppState.CloudWrittenThisRun = false;
        AppState.SaveProgress(true);
        AppState.SaveProgress(true);
        Assert.Equal(1, cloud.Attempts);

        // A change of sign-in state alone is a change of the profile.
        cloud.SignedIn = true;
        AppState.SaveProgress(true);
        Assert.Equal(2, cloud.Attempts);
        Assert.True(PilotProfile.SignedIn);
        Assert.False(PilotProfile.Dirty);

        // A local save of a change makes the cloud copy stale, so the next cloud save writes without a further change.
        PilotProfile.AddCredits(10);
        AppState.SaveProgress(false);
        Assert.False(AppState.CloudWrittenThisRun);
        Assert.Equal(2, cloud.Attempts);
        AppState.SaveProgress(true);
        Assert.Equal(3, cloud.Attempts);
        Assert.True(AppState.CloudWrittenThisRun);
        Assert.NotEmpty(h.Store.GetString(SettingsStore.KeyProfileSlot));
    }

    [Fact]
    public void AWriteThatDidNotStartLeavesTheCloudMarkClearSoTheNextSaveTriesAgain()
    {
        using var h = new UiHarness(loadSkin: false);
        bool start = false;
        using var cloud = new CloudProbe(() => start);
        PilotProfile.AddCredits(5);
        AppState.SaveProgress(true);
        Assert.False(AppState.CloudWrittenThisRun);
        // The local store succeeded, so the profile is no longer dirty; only the clear cloud mark
        // makes the next save try again.
        Assert.False(PilotProfile.Dirty);
        start = true;
        AppState.SaveProgress(true);
        Assert.Equal(2, cloud.Attempts);
        Assert.True(AppState.CloudWrittenThisRun);
    }

    [Fact]
    public void AProfileThatCannotBeSerialisedOrStoredStaysChanged()
    {
        using var h = new UiHarness(loadSkin: false);
        using var cloud = new CloudProbe();
        // Set beforehand to show that a save which fails early leaves the mark as it was instead
        // of clearing it.
        AppState.CloudWrittenThisRun = true;
        PilotProfile.CampaignYear = -1;
        PilotProfile.Dirty = true;
        AppState.SaveProgress(true);
        Assert.True(PilotProfile.Dirty);
        Assert.Equal(0, cloud.Attempts);
        Assert.True(AppState.CloudWrittenThisRun);

        // A valid year again, so the store is the only thing left that can fail.
        PilotProfile.CampaignYear = 1960;
        h.Store.FailSaves = true;
        AppState.SaveProgress(false);
        Assert.True(PilotProfile.Dirty);
        h.Store.FailSaves = false;
        AppState.SaveProgress(false);
        Assert.False(PilotProfile.Dirty);
    }

    [Fact]
    public void QuittingFadesToBlackAndSilenceThenEndsAfterFourDrawnPasses()
    {
        using var h = new UiHarness();
        PilotProfile.AddCredits(1);
        AppState.BeginQuit(false);
        var splash = AppState.ExitSplash;
        Assert.NotNull(splash);
        // A repeated request keeps the running splash, so the fade does not start over.
        AppState.BeginQuit(false);
        Assert.Same(splash, AppState.ExitSplash);
        Assert.True(AppState.Quitting && AppState.InputBlocked);
        Assert.False(PilotProfile.Dirty);

        var alphas = new List<float>();
        int frames = 0;
        // The stalled frame brings alpha to 0.1 / 0.3, about 0.33; the remaining 0.2 s takes about
        // 12 frames at 1/60 s, so the cap of 20 leaves room for the last passes.
        while (!h.Host.QuitRequested && frames < 20)
        {
            // The first frame is a stall of 2 s: the splash still advances by 0.1 s only.
            h.Frame(frames == 0 ? 2.0 : 1.0 / 60, frame: AppState.StepQuit, gui: AppState.UpdateQuit);
            alphas.Add(splash!.Colour.A);
            Assert.InRange(h.Host.Audio.ListenerVolume, 0f, 1f);
            Assert.Equal(1f - splash.Colour.A, h.Host.Audio.ListenerVolume, 5);
            frames++;
        }

        Assert.True(h.Host.QuitRequested);
        Assert.Equal(0.1f / 0.3f, alphas[0], 5);
        Assert.Equal(1f, alphas[^1]);
        Assert.Equal(0f, h.Host.Audio.ListenerVolume);
        Assert.True(splash!.DrawnFrames > 3);
        Assert.True(AppState.ServicesClosed);

        // The splash is black, drawn over the whole screen.
        var cover = h.Gui.Commands.Single(c => c.Texture?.Name == "white");
        Assert.Equal((new Rect(-1, -1, 481, 321), Color.Black), (cover.Rect, cover.Color));
    }

    [Fact]
    public void QuittingAtOnceAfterASplashClosesTheServicesAndEnds()
    {
        using var h = new UiHarness();
        AppState.BeginQuit(false);
        Assert.False(AppState.ServicesClosed);
        // Passing true ends the run at once even though a splash is already up, unlike a second
        // call with false.
        AppState.BeginQuit(true);
        Assert.True(AppState.ServicesClosed && h.Host.QuitRequested);
        Assert.False(h.Host.Screen.KeepAwake);
    }

    [Fact]
    public void TheSpinnerOverlayIsDrawnAboveTheGuiOnlyWhileItRuns()
    {
        using var h = new UiHarness();
        bool Shown() => h.Platform.GuiDrawn.Any(c => c.Texture?.Name == "busy_spinner");

        // The indicator is static, so it is put in a known state first.
        ActivityIndicator.Stop();
        h.Frame();
        Assert.False(Shown());

        ActivityIndicator.Start();
        h.Frame(gui: () => h.Gui.Label(new Rect(0, 0, 100, 20), "under"));
        Assert.True(Shown());
        // Later GUI commands cover earlier ones, so being last in the list means being on top of
        // the label.
        Assert.Equal("busy_spinner", h.Platform.GuiDrawn[^1].Texture?.Name);
        var spin = h.Platform.GuiDrawn[^1];
        Assert.Equal(new System.Numerics.Vector2(240, 160), spin.Rect.Center);

        // UpdateQuit ends the wait here, but the overlay is checked only after one more frame has
        // been drawn.
        AppState.WaitForCloudWrite();
        h.Frame(gui: AppState.UpdateQuit);
        Assert.False(AppState.SpinnerAwaitsCloud);
        h.Frame();
        Assert.False(Shown());
        Assert.False(ActivityIndicator.Running);
    }

    [Fact]
    public void TheInfoFontGoesOntoASkinOnlyWhenThereIsOne()
    {
        using var h = new UiHarness(1280, 720, loadSkin: false);
        // Without a skin the call must simply return.
        AppState.ApplyInfoFont(null);
        var skin = new GuiSkin();
        AppState.ApplyInfoFont(skin);
        Assert.Equal("InfoFont5", skin.Font!.Name);
        Assert.Equal("HUDFont5", AppState.GetHudFont()!.Name);
        Assert.Equal(Color.Green, AppState.GetTextColor());
    }
}
