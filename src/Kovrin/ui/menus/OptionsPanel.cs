namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The body of the options screen: a boxed panel sliding in with the sliders and check boxes of the stored
/// settings. The rows write the cached settings every frame, so the music and the controls act at once; the
/// settings are stored once, when the panel closes.
/// </summary>
public sealed class OptionsPanel
{
    /// <summary>Height of one row, virtual units.</summary>
    public const float RowHeight = 32f;

    /// <summary>Where sliders and check boxes stand from the panel's text rect, virtual units.</summary>
    public const float SliderColumn = 110f;
    public const float BoxColumn = 210f;

    public const string RecordLabelStart = "Record video replay on ";

    public OptionsPanel(Rect virtualRect)
    {
        var r = virtualRect;
        var (off, on, hi) = (UiEngine.LoadTexture("icon_checkbox_off"), UiEngine.LoadTexture("icon_checkbox_on"), UiEngine.LoadTexture("icon_checkbox_hi"));
        var (thumb, thumbHi) = (UiEngine.LoadTexture("icon_thumb"), UiEngine.LoadTexture("icon_thumb_hi"));
        LabeledCheckBox Box(bool value, string label) => new(value, off, on, hi, new Rect(210, 0, 32, 32), label, new Rect(0, 0, 210, 32));
        LabeledSlider Row(float value, string label, float min, float max) => new(value, thumb, thumbHi, new Rect(110, 0, 150, 10), label, new Rect(0, 0, 110, 32), min, max);

        Rudder = Box(SettingsStore.Rudder, "Enable rudder control");
        ReversePitch = Box(SettingsStore.ReversePitch, "Reverse pitch control");
        RecordVideo = Box(SettingsStore.RecordReplays, RecordLabelStart + GameplayRecorder.ServiceName);
        AudioOnly = new LabeledCheckBox(SettingsStore.RecorderAudioOnly, off, on, hi, new Rect(75, 0, 32, 32), "audio-only", new Rect(0, 0, 75, 32)) { Alignment = TextAnchor.MiddleRight };
        FaceCam = new LabeledCheckBox(SettingsStore.RecorderFaceCam, off, on, hi, new Rect(75, 0, 32, 32), "facecam", new Rect(0, 0, 75, 32)) { Alignment = TextAnchor.MiddleRight };
        PitchSensitivity = Row(SettingsStore.SensitivityPitch, "Tilt pitch sensitivity", 0.5f, 1.5f);
        RollSensitivity = Row(SettingsStore.SensitivityRoll, "Tilt roll sensitivity", 0.5f, 1.5f);
        SoundVolume = Row(SettingsStore.SoundVolume, "Sound volume", 0f, 1f);
        MusicVolume = Row(SettingsStore.MusicVolume, "Music volume", 0f, 1f);

        // The two recorder options are never offered here; the recording row only where a recorder exists.
        AudioOnly.SkipBox();
        FaceCam.SkipBox();
        if (!GameplayRecorder.IsAvailable)
        {
            RecordVideo.SkipBox();
        }

        MusicStarted = SettingsStore.MusicVolume > MusicPlayer.Audible;
        PanelRect = GuiScale.ScaleRect(r);
        Slide = new ScrollView(r, vertical: true, towardStart: true, forceRight: false);
        Slide.SlideIn();
    }

    public Rect PanelRect { get; private set; }
    public ScrollView Slide { get; }
    public LabeledCheckBox Rudder { get; }
    public LabeledCheckBox ReversePitch { get; }
    public LabeledCheckBox RecordVideo { get; }
    public LabeledCheckBox AudioOnly { get; }
    public LabeledCheckBox FaceCam { get; }
    public LabeledSlider PitchSensitivity { get; }
    public LabeledSlider RollSensitivity { get; }
    public LabeledSlider SoundVolume { get; }
    public LabeledSlider MusicVolume { get; }
    public bool MusicStarted { get; private set; }
    public bool Ready { get; private set; }
    public bool Closing { get; private set; }
    public bool Saved { get; private set; }

    public void Update()
    {
        Slide.Update();
        Apply();
        Ready = true;
    }

    public void Draw() => Draw(true);

    /// <summary>Draws the rows; with <paramref name="live"/> false (a picture covers the page) no row takes the pointer or the pad.</summary>
    public void Draw(bool live)
    {
        if (!Ready)
        {
            return;
        }

        if (Slide.IsDirty())
        {
            Slide.ApplyPosition();
            Slide.ClearDirty();
            PanelRect = Slide.GetRect();
            LayOut();
        }

        GuiDraw.DrawBox(PanelRect, MenuSkin.PanelStyle, null, 0);
        var text = MenuSkin.MenuTextStyle;
        var alignment = text.Alignment;
        text.Alignment = TextAnchor.MiddleLeft;
        live &= !Closing;
        Rudder.Draw(live);
        ReversePitch.Draw(live);
        if (GameplayRecorder.IsAvailable)
        {
            RecordVideo.Draw(live);
        }
        else
        {
            RecordVideo.DrawDisabled("n/a");
        }

        PitchSensitivity.Draw(live);
        RollSensitivity.Draw(live);
        SoundVolume.Draw(live);
        MusicVolume.Draw(live);
        text.Alignment = alignment;
    }

    /// <summary>Slides out and stores the settings (once).</summary>
    public void Close()
    {
        Slide.SlideOut();
        Closing = true;
        SaveSettings();
    }

    public bool IsClosed()
    {
        if (!Closing)
        {
            return false;
        }

        Slide.ApplyPosition();
        return Slide.IsOffScreen();
    }

    /// <summary>The cached settings take the rows' values; the music follows its slider at once.</summary>
    public void Apply()
    {
        float musicBefore = SettingsStore.MusicVolume;
        SettingsStore.SoundVolume = SoundVolume.CurrentValue;
        SettingsStore.MusicVolume = MusicVolume.CurrentValue;
        SettingsStore.SensitivityPitch = PitchSensitivity.CurrentValue;
        SettingsStore.SensitivityRoll = RollSensitivity.CurrentValue;
        SettingsStore.Rudder = Rudder.IsOn;
        SettingsStore.ReversePitch = ReversePitch.IsOn;
        SettingsStore.RecordReplays = RecordVideo.IsOn;
        SettingsStore.RecorderAudioOnly = AudioOnly.IsOn;
        SettingsStore.RecorderFaceCam = FaceCam.IsOn;
        if (SettingsStore.MusicVolume > MusicPlayer.Audible)
        {
            MusicPlayer.SetVolume(1f);
            if (musicBefore <= MusicPlayer.Audible && !MusicStarted)
            {
                MusicPlayer.PlayTrack("MenuMusic");
                MusicStarted = true;
            }
        }
        else
        {
            MusicPlayer.SetVolume(0f);
        }
    }

    /// <summary>Once: the four volumes and sensitivities as floats, the two control flags, the recording flag where a recorder exists.</summary>
    public void SaveSettings()
    {
        if (Saved)
        {
            return;
        }

        Saved = true;
        Apply();
        SettingsStore.SetFloat(SettingsStore.KeySoundVolume, SoundVolume.CurrentValue);
        SettingsStore.SetFloat(SettingsStore.KeyMusicVolume, MusicVolume.CurrentValue);
        SettingsStore.SetFloat(SettingsStore.KeySensitivityPitch, PitchSensitivity.CurrentValue);
        SettingsStore.SetFloat(SettingsStore.KeySensitivityRoll, RollSensitivity.CurrentValue);
        SettingsStore.SetBool(SettingsStore.KeyRudder, Rudder.IsOn);
        SettingsStore.SetBool(SettingsStore.KeyReversePitch, ReversePitch.IsOn);
        if (GameplayRecorder.IsAvailable)
        {
            SettingsStore.SetBool(SettingsStore.KeyRecordReplays, RecordVideo.IsOn);
        }

        SettingsStore.Save();
    }

    /// <summary>Rows top to bottom from the panel's text rect, 32 units apart.</summary>
    private void LayOut()
    {
        var origin = GuiDraw.GetTextRect(PanelRect, MenuSkin.PanelStyle, 0);
        float x0 = origin.X, y = origin.Y, step = GuiScale.ScaleY(RowHeight);
        float sliderX = x0 + GuiScale.ScaleX(SliderColumn), boxX = x0 + GuiScale.ScaleX(BoxColumn);
        PitchSensitivity.SetPosition(sliderX, y);
        RollSensitivity.SetPosition(sliderX, y += step);
        ReversePitch.SetPosition(boxX, y += step);
        Rudder.SetPosition(boxX, y += step);
        SoundVolume.SetPosition(sliderX, y += step);
        MusicVolume.SetPosition(sliderX, y += step);
        RecordVideo.SetPosition(boxX, y += step);
        AudioOnly.SetPosition(x0 + GuiScale.ScaleX(75), y += step);
        FaceCam.SetPosition(x0 + GuiScale.ScaleX(75 + 150), y);
    }
}
