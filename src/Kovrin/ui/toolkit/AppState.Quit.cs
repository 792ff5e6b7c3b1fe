namespace Kovrin;

/// <summary>The quit sequence: save, close the services, fade to black and silence, then end the application.</summary>
public static partial class AppState
{
    /// <summary>
    /// Starts the quit once: drops the mission, blocks input, saves without the cloud and shuts the ads down;
    /// then either shows the exit splash, or with <paramref name="atOnce"/> closes the services and ends the
    /// application at once. Later calls do nothing, except that one with <paramref name="atOnce"/> ends at once.
    /// </summary>
    public static void BeginQuit(bool atOnce)
    {
        if (!Quitting)
        {
            FlightSession.mission = null;
            BlockInput();
            ControllerDetector.Reset();
            Quitting = true;
            SaveProgress(false);
            ActivityIndicator.Stop();
            RewardVideoAds.Shutdown();
            InterstitialAds.Shutdown();
            BannerAds.HideBanner();
            ServicesClosed = false;
            if (!atOnce)
            {
                ExitSplash = new ExitSplash(WhiteTexture);
                return;
            }
        }
        else if (!atOnce)
        {
            return;
        }

        // The per-frame quit step runs only until the services are closed, so ending here is the only way out.
        bool wasClosed = ServicesClosed;
        CloseServices();
        if (!wasClosed)
        {
            UiEngine.Engine?.Quit();
        }
    }

    /// <summary>Once: shuts every outside service down and gives the screen-sleep time-out back to the system.</summary>
    public static void CloseServices()
    {
        if (ServicesClosed)
        {
            return;
        }

        ServicesClosed = true;
        GameplayRecorder.Shutdown();
        MultiplayerRoom.Shutdown();
        GameServices.SignOut();
        RewardVideoAds.Shutdown();
        InterstitialAds.Shutdown();
        BannerAds.Shutdown();
        if (UiEngine.Engine is { } engine)
        {
            engine.Screen.KeepAwake = false;
        }
    }

    /// <summary>Each frame while quitting: once the splash is done and the banner settled, close and end.</summary>
    public static void StepQuit()
    {
        if (!Quitting || ServicesClosed)
        {
            return;
        }

        if (ExitSplash is { } splash && splash.Step((float)UiEngine.RawFrameTime) && BannerAds.IsBannerSettled())
        {
            CloseServices();
            UiEngine.Engine?.Quit();
        }
    }

    /// <summary>Each GUI pass: stops the spinner kept for a cloud write once it ended, then draws the splash.</summary>
    public static void UpdateQuit()
    {
        if (SpinnerAwaitsCloud && !CloudSave.IsWriting)
        {
            SpinnerAwaitsCloud = false;
            ActivityIndicator.Stop();
        }

        if (Quitting && ExitSplash is { } splash)
        {
            splash.Draw();
        }
    }
}
