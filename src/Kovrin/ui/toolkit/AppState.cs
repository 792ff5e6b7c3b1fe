namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// What the whole game shares outside any one screen: the input block, the clamped frame time, the named fonts,
/// the slide-spring defaults, the progress save (local and cloud), the quit sequence and the hand-over flags
/// between screens, the menu scene and the start-up scene. Lives for the whole run.
/// </summary>
public static partial class AppState
{
    /// <summary>The longest frame any menu animation or timer steps by, seconds.</summary>
    public const float FrameTimeCeiling = 0.1f;

    public const string InfoFontName = "InfoFont";
    public const string HudFontName = "HUDFont";

    /// <summary>While set, buttons, sliders, check boxes, list rows, carousels, popups and pad navigation take no input.</summary>
    public static bool InputBlocked
    {
        get => GameSession.Current.Get<RunState>().InputBlocked;
        set => GameSession.Current.Get<RunState>().InputBlocked = value;
    }

    /// <summary>A dim overlay is up: widgets not marked as overlay widgets ignore the pointer.</summary>
    public static bool DimOverlayShown
    {
        get => GameSession.Current.Get<RunState>().DimOverlayShown;
        set => GameSession.Current.Get<RunState>().DimOverlayShown = value;
    }

    /// <summary>The screen was handed to something outside the game, which will give the focus back.</summary>
    public static bool AwaitingFocus
    {
        get => GameSession.Current.Get<RunState>().AwaitingFocus;
        set => GameSession.Current.Get<RunState>().AwaitingFocus = value;
    }

    /// <summary>
    /// The owner of a hand-over asked for its outside screen this frame, or gave the hand-over up. After the frame's
    /// tick the menu scene looks whether a platform screen took the window; when none did, nothing will give the
    /// focus back, so it restores the menus as the focus coming back would.
    /// </summary>
    public static bool HandOverEnded
    {
        get => GameSession.Current.Get<RunState>().HandOverEnded;
        set => GameSession.Current.Get<RunState>().HandOverEnded = value;
    }

    /// <summary>The spring every slide animator, scroll view and edge button copies when it is made.</summary>
    public static ScrollMotionParams SlideDefaults
    {
        get => GameSession.Current.Get<RunState>().SlideDefaults;
        set => GameSession.Current.Get<RunState>().SlideDefaults = value;
    }

    /// <summary>Plain white, tinted and stretched by every full-screen fade and the exit splash.</summary>
    public static ITexture? WhiteTexture
    {
        get => GameSession.Current.Get<RunState>().WhiteTexture;
        set => GameSession.Current.Get<RunState>().WhiteTexture = value;
    }

    public static bool Quitting
    {
        get => GameSession.Current.Get<RunState>().Quitting;
        set => GameSession.Current.Get<RunState>().Quitting = value;
    }

    public static bool DimRequested
    {
        get => GameSession.Current.Get<RunState>().DimRequested;
        set => GameSession.Current.Get<RunState>().DimRequested = value;
    }

    public static bool DimReleaseRequested
    {
        get => GameSession.Current.Get<RunState>().DimReleaseRequested;
        set => GameSession.Current.Get<RunState>().DimReleaseRequested = value;
    }

    public static bool CreditsBadgePending
    {
        get => GameSession.Current.Get<RunState>().CreditsBadgePending;
        set => GameSession.Current.Get<RunState>().CreditsBadgePending = value;
    }

    /// <summary>An advertisement after a debriefing muted the sound: regaining the focus leaves it muted.</summary>
    public static bool AudioRestorePending
    {
        get => GameSession.Current.Get<RunState>().AudioRestorePending;
        set => GameSession.Current.Get<RunState>().AudioRestorePending = value;
    }

    /// <summary>-1 single mission, 0 quick match, 1 accept an invitation, 2 pick from the inbox, 3 send invitations.</summary>
    public static int MatchMode
    {
        get => GameSession.Current.Get<RunState>().MatchMode;
        set => GameSession.Current.Get<RunState>().MatchMode = value;
    }

    public static int DailyRewardCredits
    {
        get => GameSession.Current.Get<RunState>().DailyRewardCredits;
        set => GameSession.Current.Get<RunState>().DailyRewardCredits = value;
    }

    public static int DailyRewardDetailA
    {
        get => GameSession.Current.Get<RunState>().DailyRewardDetailA;
        set => GameSession.Current.Get<RunState>().DailyRewardDetailA = value;
    }

    public static int DailyRewardDetailB
    {
        get => GameSession.Current.Get<RunState>().DailyRewardDetailB;
        set => GameSession.Current.Get<RunState>().DailyRewardDetailB = value;
    }

    public static bool AnnounceController
    {
        get => GameSession.Current.Get<RunState>().AnnounceController;
        set => GameSession.Current.Get<RunState>().AnnounceController = value;
    }

    public static ExitSplash? ExitSplash
    {
        get => GameSession.Current.Get<RunState>().ExitSplash;
        set => GameSession.Current.Get<RunState>().ExitSplash = value;
    }

    public static bool ServicesClosed
    {
        get => GameSession.Current.Get<RunState>().ServicesClosed;
        set => GameSession.Current.Get<RunState>().ServicesClosed = value;
    }

    public static bool SpinnerAwaitsCloud
    {
        get => GameSession.Current.Get<RunState>().SpinnerAwaitsCloud;
        set => GameSession.Current.Get<RunState>().SpinnerAwaitsCloud = value;
    }

    /// <summary>A cloud write was started for the profile as it stands; true at start (nothing to write yet).</summary>
    public static bool CloudWrittenThisRun
    {
        get => GameSession.Current.Get<RunState>().CloudWrittenThisRun;
        set => GameSession.Current.Get<RunState>().CloudWrittenThisRun = value;
    }

    /// <summary>The sign-in state the save compares with the profile's; the game services' by default.</summary>
    internal static Func<bool> SignedInSource
    {
        get => GameSession.Current.Get<RunState>().SignedInSource;
        set => GameSession.Current.Get<RunState>().SignedInSource = value;
    }

    /// <summary>Starts a cloud write when none runs and tells whether one started; the cloud save's by default.</summary>
    internal static Func<bool> StartCloudWrite
    {
        get => GameSession.Current.Get<RunState>().StartCloudWrite;
        set => GameSession.Current.Get<RunState>().StartCloudWrite = value;
    }

    public static void BlockInput() => InputBlocked = true;

    public static void UnblockInput() => InputBlocked = false;

    /// <summary>The engine's frame time clamped to 0..0.1 s (a NaN or negative time counts as 0).</summary>
    public static float GetFrameTime() => ClampFrameTime(UiEngine.RawFrameTime);

    internal static float ClampFrameTime(double seconds)
    {
        float t = (float)seconds;
        return t >= 0 ? System.Math.Min(t, FrameTimeCeiling) : 0f;
    }

    public static void InitSlideDefaults() => SlideDefaults = ScrollMotionParams.Default;

    /// <summary>Widgets made earlier keep the record they copied.</summary>
    public static void SetSlideDefaults(float stiffness, float damping, float maxSpeed, float positionTolerance, float speedTolerance)
        => SlideDefaults = new ScrollMotionParams(stiffness, damping, maxSpeed, positionTolerance, speedTolerance);

    public static IFont? GetInfoFont() => FontLoader.LoadFont(InfoFontName);

    public static void ApplyInfoFont(GuiSkin? skin)
    {
        if (skin is not null)
        {
            skin.Font = GetInfoFont();
        }
    }

    public static IFont? GetHudFont() => FontLoader.LoadFont(HudFontName);

    public static Color GetTextColor() => Color.Green;

    /// <summary>
    /// Writes the preferences and, when the profile changed, its record; with <paramref name="withCloud"/> also
    /// starts a cloud write, at most once per saved state of the profile. A profile that cannot be serialised
    /// or stored keeps its changed mark, so the next save tries again; <see cref="CloudWrittenThisRun"/> is set
    /// only when a cloud write really started.
    /// </summary>
    public static void SaveProgress(bool withCloud)
    {
        SettingsStore.Save();
        bool signedIn = SignedInSource();
        if (signedIn != PilotProfile.SignedIn)
        {
            PilotProfile.SignedIn = signedIn;
            PilotProfile.Dirty = true;
        }

        if (PilotProfile.Dirty)
        {
            string? text = PilotProfile.Serialise();
            if (string.IsNullOrEmpty(text))
            {
                return;
            }

            SettingsStore.SetProfileText(text);
            if (SettingsStore.Save())
            {
                PilotProfile.Dirty = false;
            }

            CloudWrittenThisRun = withCloud && StartCloudWrite();
            return;
        }

        if (withCloud && !CloudWrittenThisRun)
        {
            CloudWrittenThisRun = StartCloudWrite();
        }
    }

    public static void WaitForCloudWrite()
    {
        ActivityIndicator.Start();
        SpinnerAwaitsCloud = true;
    }

    public static void ClearSecondSlot() => SettingsStore.SetSpareOwnedText("");

    public static void OnPause() => BannerAds.HideBanner();

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed partial class RunState
    {
        internal bool InputBlocked;
        internal bool DimOverlayShown;
        internal bool AwaitingFocus;
        internal bool HandOverEnded;
        internal ScrollMotionParams SlideDefaults = ScrollMotionParams.Default;
        internal ITexture? WhiteTexture;
        internal bool Quitting;
        internal bool DimRequested;
        internal bool DimReleaseRequested;
        internal bool CreditsBadgePending;
        internal bool AudioRestorePending;
        internal int MatchMode;
        internal int DailyRewardCredits;
        internal int DailyRewardDetailA;
        internal int DailyRewardDetailB;
        internal bool AnnounceController;
        internal ExitSplash? ExitSplash;
        internal bool ServicesClosed;
        internal bool SpinnerAwaitsCloud;
        internal bool CloudWrittenThisRun = true;
        internal Func<bool> SignedInSource = () => GameServices.IsSignedIn;
        internal Func<bool> StartCloudWrite = CloudSave.SaveIfIdle;
    }
}
