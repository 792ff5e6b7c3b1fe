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
    public static bool InputBlocked;

    /// <summary>A dim overlay is up: widgets not marked as overlay widgets ignore the pointer.</summary>
    public static bool DimOverlayShown;

    /// <summary>The screen was handed to something outside the game, which will give the focus back.</summary>
    public static bool AwaitingFocus;

    /// <summary>The spring every slide animator, scroll view and edge button copies when it is made.</summary>
    public static ScrollMotionParams SlideDefaults = ScrollMotionParams.Default;

    /// <summary>Plain white, tinted and stretched by every full-screen fade and the exit splash.</summary>
    public static ITexture? WhiteTexture;

    public static bool Quitting;
    public static bool DimRequested;
    public static bool DimReleaseRequested;
    public static bool CreditsBadgePending;

    /// <summary>An advertisement after a debriefing muted the sound: regaining the focus leaves it muted.</summary>
    public static bool AudioRestorePending;

    /// <summary>-1 single mission, 0 quick match, 1 accept an invitation, 2 pick from the inbox, 3 send invitations.</summary>
    public static int MatchMode;

    public static int DailyRewardCredits;
    public static int DailyRewardDetailA;
    public static int DailyRewardDetailB;
    public static bool AnnounceController;
    public static ExitSplash? ExitSplash;
    public static bool ServicesClosed;
    public static bool SpinnerAwaitsCloud;

    /// <summary>A cloud write was started for the profile as it stands; true at start (nothing to write yet).</summary>
    public static bool CloudWrittenThisRun = true;

    /// <summary>The sign-in state the save compares with the profile's; the game services' by default.</summary>
    internal static Func<bool> SignedInSource = () => GameServices.IsSignedIn;

    /// <summary>Starts a cloud write when none runs and tells whether one started; the cloud save's by default.</summary>
    internal static Func<bool> StartCloudWrite = CloudSave.SaveIfIdle;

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
}
