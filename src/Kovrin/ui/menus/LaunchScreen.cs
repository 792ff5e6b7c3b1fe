using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The page between the main menu and the mission scene. A single mission fades the menus to black and
/// hands the prepared mission to the controller; a match first waits for the online room, opening its
/// invitation or inbox screen when needed, and gives up after fixed times with a message.
/// </summary>
public sealed class LaunchScreen : MenuScreen
{
    /// <summary>The wait box, virtual units.</summary>
    public static readonly Rect MessageBaseRect = new(120, 120, 240, 70);

    /// <summary>A quick match still connecting after this long gives up, seconds.</summary>
    public const float QuickMatchSeconds = 20f;

    /// <summary>A wait that has had no setup progress by this time gives up; Back is refused before it while the room screen is pending, seconds.</summary>
    public const float NoProgressSeconds = 45f;

    /// <summary>Setup progress below which a failed invitation is retried through the inbox, and a quick match still reads as searching, percent.</summary>
    public const float EarlyProgress = 25f;

    /// <summary>Setup progress from which the text says other players are awaited, percent.</summary>
    public const float WaitingProgress = 20f;

    public const int MinPlayers = 2;
    public const int MaxPlayers = 4;

    public const string WaitMusic = "WaitMusic";

    public LaunchScreen()
        : base(MenuController.Launch)
    {
    }

    public TextButton? CancelButton { get; private set; }
    public PopupPanel? Popup { get; private set; }
    public FadeAnimator? Fade { get; private set; }
    public int State { get; private set; }
    public bool WasConnected { get; private set; }
    public bool Stopped { get; private set; }
    public bool SlideCancelPending { get; private set; }
    public bool StartSpinnerOnLeave { get; private set; }
    public bool ShowTiltPanelOnLeave { get; private set; }
    public int PanelFramesLeft { get; private set; }
    public float QuickMatchLimit { get; private set; }
    public float ConnectTime { get; private set; }
    public bool Launching { get; private set; }
    public bool MissionLaunched { get; private set; }
    public bool HasQuickMatchLimit { get; private set; }
    public bool RetryFromInbox { get; private set; }
    public float ScreenTime { get; private set; }
    public bool ReturnedWithoutMatch { get; private set; }
    public bool GoBackPending { get; private set; }
    public Rect MessageRect { get; private set; }
    public LaunchLayout? Layout { get; private set; }

    /// <summary>The message number last raised (1 to 5), 0 before any; tests and the log read it.</summary>
    public int LastMessage { get; private set; }

    public static string MessageText(int number) => number switch
    {
        1 => "Error connecting to " + Services.LocalGameServicesClient.ServiceName + "! Please try restarting the game.",
        2 => "Match cancelled!",
        3 => "Invitation declined!",
        4 => "Unable to find enough players online! Please try again later.",
        5 => "Disconnected from " + Services.LocalGameServicesClient.ServiceName + "! Please check your internet connection.",
        _ => "",
    };

    /// <summary>What the wait box says for that setup progress and match mode.</summary>
    public static string WaitText(float progress, int matchMode)
    {
        if (progress >= WaitingProgress && !(matchMode == 0 && progress < EarlyProgress))
        {
            return "Waiting for other players...";
        }

        return matchMode switch
        {
            0 => "Looking for a quick game to join...",
            1 or 2 => "Responding to invitation...",
            _ => "Sending out invitations...",
        };
    }

    public override void Enter()
    {
        MenuController.ModelViewer?.ResetCamera();
        State = 0;
        WasConnected = Stopped = SlideCancelPending = StartSpinnerOnLeave = ShowTiltPanelOnLeave = false;
        Launching = MissionLaunched = HasQuickMatchLimit = RetryFromInbox = ReturnedWithoutMatch = GoBackPending = false;
        PanelFramesLeft = 0;
        ConnectTime = ScreenTime = QuickMatchLimit = 0f;
        LastMessage = 0;
        if (AppState.MatchMode == 0)
        {
            HasQuickMatchLimit = true;
            QuickMatchLimit = QuickMatchSeconds;
        }

        Layout = new LaunchLayout();
        PadNavigator.SetLayout(Layout);
        CancelButton = new TextButton("Cancel", MenuSkin.BackButtonRect);
        Popup = null;
        MessageRect = GuiScale.ScaleRect(MessageBaseRect);

        if (AppState.MatchMode == -1)
        {
            State = 3;
            StartSpinnerOnLeave = ShowTiltPanelOnLeave = true;
            MenuController.FadeOut();
            Launching = true;
        }
        else if (AppState.MatchMode is 0 or 1 || MultiplayerRoom.Connected || MultiplayerRoom.Connecting)
        {
            CancelButton.SlideIn();
            State = 3;
        }
        else
        {
            State = 1;
            SlideCancelPending = true;
        }

        Fade = new FadeAnimator();
        Fade.FadeIn();
        if (!Launching)
        {
            MusicPlayer.PlayTrack(WaitMusic);
            if (UiEngine.Engine is { } engine)
            {
                engine.Audio.ListenerVolume = 1f;
            }
        }

        base.Enter();
    }

    public override void Tick(bool sceneReady)
    {
        ScreenTime += (float)UiEngine.RawFrameTime;
        MultiplayerRoom.Refresh();
        if (GoBackPending)
        {
            GoBackPending = false;
            MenuController.GoBack();
            return;
        }

        if (State == 1)
        {
            if (BannerAds.IsBannerSettled() && MultiplayerRoom.IsIdle())
            {
                State = 2;
                StartRoom();
            }

            return;
        }

        if (State != 3)
        {
            return;
        }

        if (SlideCancelPending)
        {
            SlideCancelPending = false;
            CancelButton?.SlideIn();
        }

        CancelButton?.UpdateSlide();
        Fade?.Update();
        if (Popup is { } popup)
        {
            popup.Update();
            return;
        }

        if (Launching)
        {
            if (MenuController.ScreenHeldBlack && !MissionLaunched)
            {
                FlightSession.EnsureMission();
                MenuController.LaunchMission(FlightSession.mission!.GetSceneName());
                MissionLaunched = true;
            }

            return;
        }

        if (Stopped)
        {
            return;
        }

        int message = ChooseMessage();
        if (message != 0 && !IsLeaving)
        {
            ActivityIndicator.Stop();
            LastMessage = message;
            Popup = new PopupPanel(MessageText(message));
            Popup.Show();
        }
    }

    public override void Draw()
    {
        if (PanelFramesLeft > 0)
        {
            PanelFramesLeft--;
        }

        if (State < 3)
        {
            return;
        }

        GuiColorStack.PushFade(Fade);
        if (!Launching && !Stopped && Popup is null)
        {
            MessageRect = GuiScale.ScaleRect(MessageBaseRect);
            var style = MenuSkin.MessageStyle;
            GuiDraw.DrawBox(MessageRect, style, null, 0);
            MenuSkin.SetAlignment(style.TextStyle, TextAnchor.MiddleCenter);
            GuiDraw.DrawBoxLabel(style, WaitText(MultiplayerRoom.SetupProgress, AppState.MatchMode), System.Numerics.Vector2.Zero);
            MenuSkin.RestoreAlignment(style.TextStyle);
        }

        GuiColorStack.Pop();
        if (CancelButton is { } cancel && cancel.IsClicked() && !Launching)
        {
            Stop(true, true);
        }

        if (Popup is { } popup && popup.Draw(true))
        {
            Popup = null;
        }

        if (Stopped && !IsLeaving && Popup is null)
        {
            GoBackPending = true;
        }
    }

    public override bool CanGoBack()
    {
        if (Launching || (ScreenTime < NoProgressSeconds && State < 3))
        {
            return false;
        }

        Stop(true, true);
        return true;
    }

    public override void Leave()
    {
        if (IsLeaving || HasLeft)
        {
            return;
        }

        BannerAds.HideBanner();
        CancelButton?.SlideOut();
        Fade?.FadeOut();
        Popup?.Close();
        if (Stopped)
        {
            MultiplayerRoom.Leave();
        }

        base.Leave();
    }

    public override void Pause()
    {
        Popup?.Close();
        Popup = null;
    }

    public override void Resume()
    {
        if (Launching)
        {
            // The launch waits for the fade-out's black frame: a fade-in here would replace the fade-out and
            // leave the screen waiting for good, with Back refused. The fade-out goes on (or the screen stays black).
            if (!MenuController.ScreenHeldBlack)
            {
                MenuController.FadeOut();
            }

            return;
        }

        MenuController.PrepareFadeIn(true);
        if (State == 2)
        {
            State = 3;
        }
        else if (State > 2 && !MultiplayerRoom.Connected)
        {
            ReturnedWithoutMatch = true;
        }
    }

    public override bool IsLeaveDone()
    {
        if (!LeaveTimedOut && (Popup is not null || (CancelButton is { } cancel && !cancel.IsOffScreen())))
        {
            return false;
        }

        if (StartSpinnerOnLeave)
        {
            StartSpinnerOnLeave = false;
            ActivityIndicator.Start();
        }

        if (ShowTiltPanelOnLeave)
        {
            ShowTiltPanelOnLeave = false;
            MenuController.ShowTiltCalibration();
            PanelFramesLeft = 2;
        }

        if (!LeaveTimedOut && (PanelFramesLeft >= 1 || (!Stopped && !BannerAds.IsBannerSettled())))
        {
            return false;
        }

        CancelButton = null;
        Fade = null;
        return true;
    }

    /// <summary>The room's state picks at most one message (0 for none); stops the wait where it is over.</summary>
    private int ChooseMessage()
    {
        if (MultiplayerRoom.Connected)
        {
            if (!WasConnected)
            {
                ActivityIndicator.Stop();
                WasConnected = StartSpinnerOnLeave = ShowTiltPanelOnLeave = true;
                MenuController.FadeOut();
                Launching = true;
            }

            return 0;
        }

        if (WasConnected)
        {
            Stop(false, false);
            return 5;
        }

        if (!MultiplayerRoom.Connecting)
        {
            int message = 0;
            if (!MultiplayerRoom.Cancelled)
            {
                if (AppState.MatchMode == 0)
                {
                    message = 1;
                }
                else if (MultiplayerRoom.Withdrawn)
                {
                    // The invitation answered is gone (withdrawn, lapsed, its room given up): the inbox would hold nothing to retry.
                    message = 2;
                }
                else if (AppState.MatchMode == 3 && MultiplayerRoom.Declined)
                {
                    message = 3;
                }
                else if (AppState.MatchMode == 1 && MultiplayerRoom.Failed && MultiplayerRoom.SetupProgress < EarlyProgress)
                {
                    // The inbox offers only what the room service still holds; with nothing there the answer found no room.
                    if (MultiplayerRoom.Current.Client?.HoldsInvitations == true)
                    {
                        RetryFromInbox = true;
                    }
                    else
                    {
                        message = 2;
                    }
                }
            }

            Stop(false, false);
            return message;
        }

        if (ReturnedWithoutMatch)
        {
            Stop(true, true);
            return 0;
        }

        ConnectTime += AppState.GetFrameTime();
        if (!FlightSession.online || !MultiplayerRoom.IsAvailable())
        {
            return 5;
        }

        if (MultiplayerRoom.SetupProgress <= 0 && ConnectTime > NoProgressSeconds)
        {
            Stop(false, false);
            return 1;
        }

        if (HasQuickMatchLimit && ConnectTime > QuickMatchLimit)
        {
            Stop(false, false);
            return 4;
        }

        return 0;
    }

    private void Stop(bool closePopup, bool slideOutCancel)
    {
        Stopped = true;
        if (closePopup)
        {
            Popup?.Close();
        }

        if (slideOutCancel)
        {
            CancelButton?.SlideOut();
        }
        else
        {
            CancelButton?.SetLabel("Back");
        }

        if (RetryFromInbox)
        {
            RetryFromInbox = false;
            if (AppState.MatchMode == 1)
            {
                // The wait starts over: what the failed one saw (its room screen closing unconnected, its time) is not this one's.
                AppState.MatchMode = 2;
                State = 1;
                Stopped = false;
                ReturnedWithoutMatch = false;
                ConnectTime = 0f;
            }
        }
    }

    private static void StartRoom()
    {
        if (AppState.MatchMode == 2)
        {
            MultiplayerRoom.AcceptFromInbox();
        }
        else if (AppState.MatchMode == 3)
        {
            MultiplayerRoom.CreateWithInvitationScreen(MinPlayers, MaxPlayers, MultiplayerRoomState.MatchVariant);
        }
    }
}

/// <summary>
/// The launch screen's focus: its one button has no links, nothing is focused at first, and the first
/// pad move focuses the button.
/// </summary>
public sealed class LaunchLayout : FocusLayout
{
    public override void BuildLinks()
    {
        foreach (var widget in Widgets)
        {
            widget.SetLinks(new FocusWidget?[] { null, null, null, null });
        }
    }

    public override FocusWidget? FirstFor(int direction) => null;

    public override FocusWidget? EdgeTarget(int direction) => Focus is null && Widgets.Count > 0 ? Widgets[0] : null;
}
