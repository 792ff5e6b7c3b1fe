namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The pilot's record and skills: the career figures on the left, the skill panel on the right where unspent
/// skill points are assigned (written into the profile as the screen is left), with the services' icons and,
/// when the recorder has videos, the watch-videos icon.
/// </summary>
public sealed class PilotScreen : MenuScreen
{
    public static readonly Rect RecordRect = new(10, 10, 180, 255);
    /// <summary>Virtual units; its top is the foot of the 64-unit icons in the upper-right corner, so their frames stay clear of it.</summary>
    public static readonly Rect SkillRect = new(195, 64, 275, 245);

    private const float IconSize = 64f;
    private const int UpperRight = 2;

    public PilotScreen()
        : base(MenuController.Pilot)
    {
    }

    public PilotLayout? Layout { get; private set; }
    public TextButton? BackButton { get; private set; }
    public PilotRecordPanel? RecordPanel { get; private set; }
    public SkillPanel? SkillPanel { get; private set; }
    public OnlineServicesButton? LeaderboardButton { get; private set; }
    public OnlineServicesButton? AchievementsButton { get; private set; }
    public FlaggedIconButton? VideosButton { get; private set; }

    public override void Enter()
    {
        bool signedIn = FlightSession.online && GameServices.IsSignedIn;
        bool videos = GameplayRecorder.IsAvailable;
        Layout = new PilotLayout(PilotProfile.SkillPointsAvailable > 0, videos, signedIn);
        PadNavigator.SetLayout(Layout);

        BackButton = new TextButton("Back", MenuSkin.BackButtonRect);
        BackButton.SlideIn();
        RecordPanel = new PilotRecordPanel(GuiScale.ScaleRect(RecordRect));
        SkillPanel = new SkillPanel(SkillRect);
        LeaderboardButton = new OnlineServicesButton(UiEngine.LoadTexture("icon_leaderboard"), UiEngine.LoadTexture("icon_leaderboard_hi"), IconSize, IconSize, UpperRight, new SlidePoint(416, 0));
        AchievementsButton = new OnlineServicesButton(UiEngine.LoadTexture("icon_achievements"), UiEngine.LoadTexture("icon_achievements_hi"), IconSize, IconSize, UpperRight, new SlidePoint(480, 0));
        AchievementsButton.SetOpensAchievements(true);
        LeaderboardButton.SlideIn();
        AchievementsButton.SlideIn();
        VideosButton = null;
        if (videos)
        {
            VideosButton = new FlaggedIconButton(UiEngine.LoadTexture("icon_watchvideos"), UiEngine.LoadTexture("icon_watchvideos_hi"), IconSize, IconSize, UpperRight, new SlidePoint(signedIn ? 352 : 480, 0));
            VideosButton.SlideIn();
        }

        base.Enter();
    }

    /// <summary>The record panel keeps the pixels of its making: made again for the new scale, as far faded in as before.</summary>
    public override void Relayout()
    {
        if (RecordPanel is { } record)
        {
            RecordPanel = new PilotRecordPanel(GuiScale.ScaleRect(RecordRect));
            RecordPanel.Fade.Match(record.Fade);
        }
    }

    public override void Tick(bool sceneReady)
    {
        BackButton?.UpdateSlide();
        RecordPanel?.Update();
        SkillPanel?.Update();
        LeaderboardButton?.Update(IsLeaving);
        AchievementsButton?.Update(IsLeaving);
        if (VideosButton?.Update(IsLeaving) == true)
        {
            GameplayRecorder.OpenVideoView();
        }
    }

    public override void Draw()
    {
        RecordPanel?.Draw();
        SkillPanel?.Draw();
        if (BackButton?.Draw(!IsLeaving) == true && !IsLeaving)
        {
            MenuController.RequestScreen(MenuController.MainMenu);
        }

        LeaderboardButton?.Draw(IsLeaving);
        AchievementsButton?.Draw(IsLeaving);
        VideosButton?.ClickForExternalScreen(IsLeaving);
    }

    public override void Leave()
    {
        if (IsLeaving || HasLeft)
        {
            return;
        }

        BackButton?.SlideOut();
        RecordPanel?.FadeOut();
        SkillPanel?.SlideOut();
        LeaderboardButton?.SlideOut();
        AchievementsButton?.SlideOut();
        VideosButton?.SlideOut();
        base.Leave();
    }

    public override bool IsLeaveDone()
    {
        bool done = LeaveTimedOut || ((BackButton is null || BackButton.IsOffScreen()) && (SkillPanel is null || SkillPanel.IsOffScreen()));
        if (!done)
        {
            return false;
        }

        // The panel has committed its points; the widgets go with the screen.
        BackButton = null;
        RecordPanel = null;
        SkillPanel = null;
        LeaderboardButton = AchievementsButton = null;
        VideosButton = null;
        return true;
    }
}
