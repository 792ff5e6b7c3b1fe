namespace Kovrin;

using Kovrin.Engine;

/// <summary>An alpha moving linearly toward 0 or 1, at its own rate each way (per second).</summary>
public sealed class FadeAnimator
{
    private static float defaultDuration
    {
        get => GameSession.Current.Get<RunState>().defaultDuration;
        set => GameSession.Current.Get<RunState>().defaultDuration = value;
    }

    public FadeAnimator()
        : this(defaultDuration, defaultDuration)
    {
    }

    public FadeAnimator(float fadeInSeconds, float fadeOutSeconds)
    {
        Reset(fadeInSeconds, fadeOutSeconds);
    }

    public static float DefaultDuration => defaultDuration;

    /// <summary>0..1.</summary>
    public float Alpha { get; private set; }

    /// <summary>0 or 1.</summary>
    public float Target { get; private set; }

    public float FadeInRate { get; private set; }
    public float FadeOutRate { get; private set; }

    /// <summary>For animators made afterwards.</summary>
    public static void SetDefaultDuration(float seconds) => defaultDuration = seconds;

    public void Reset(float fadeInSeconds, float fadeOutSeconds)
    {
        Alpha = 0;
        Target = 0;
        FadeInRate = Rate(fadeInSeconds);
        FadeOutRate = Rate(fadeOutSeconds);
    }

    public void SetDuration(float seconds) => FadeInRate = FadeOutRate = Rate(seconds);

    public void FadeIn() => Target = 1;

    public void FadeOut() => Target = 0;

    public void ShowNow() => Alpha = Target = 1;

    public void HideNow() => Alpha = Target = 0;

    /// <summary>Takes another animator's alpha and direction: a widget made again for a new scale shows as far as the old one.</summary>
    public void Match(FadeAnimator other) => (Alpha, Target) = (other.Alpha, other.Target);

    public void Update()
    {
        float dt = AppState.GetFrameTime();
        if (Target > 0)
        {
            Alpha = System.Math.Min(1f, Alpha + dt * FadeInRate);
        }
        else
        {
            Alpha = System.Math.Max(0f, Alpha - dt * FadeOutRate);
        }
    }

    public bool IsFadedIn() => Alpha >= 1 && Target >= 1;

    public bool IsFadedOut() => Alpha <= 0 && Target <= 0;

    /// <summary>1 / duration; a duration of 0 or less (or NaN) fades at once.</summary>
    private static float Rate(float seconds) => seconds > 0 ? 1f / seconds : float.MaxValue;

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal float defaultDuration = 0.5f;
    }
}

/// <summary>A text on the label backdrop that fades in and out; its rect is pixels, drawn unscaled.</summary>
public sealed class FadingLabel
{
    public FadingLabel(string text, Rect rect)
    {
        Text = text;
        Rect = rect;
    }

    public Color Colour { get; private set; } = MenuSkin.MessageTextColor;
    public FadeAnimator Fade { get; } = new();
    public Rect Rect { get; set; }
    public string Text { get; set; }

    public void FadeIn() => Fade.FadeIn();

    public void FadeOut() => Fade.FadeOut();

    public void SetColor(Color colour) => Colour = colour;

    public void Update() => Fade.Update();

    /// <summary>Draws under the fade's alpha; true once faded out.</summary>
    public bool Draw()
    {
        GuiColorStack.PushFade(Fade);
        UiEngine.DrawTexture(Rect, MenuSkin.LabelBackdrop);
        var style = MenuSkin.LabelTextStyle;
        var old = style.TextColor;
        style.TextColor = Colour;
        UiEngine.Label(Rect, Text, style);
        style.TextColor = old;
        GuiColorStack.Pop();
        return Fade.IsFadedOut();
    }
}

/// <summary>A one-shot trigger that fires a few frames after it was armed (frame counter of the engine).</summary>
public sealed class AttentionFlag
{
    /// <summary>Frames added to every delay.</summary>
    public const int ExtraFrames = 8;

    public bool Armed { get; private set; }
    public long DueFrame { get; private set; }

    /// <summary>False, keeping the first due frame, when already armed.</summary>
    public bool Arm(int delayFrames)
    {
        if (Armed)
        {
            return false;
        }

        Armed = true;
        DueFrame = delayFrames + UiEngine.FrameCount + ExtraFrames;
        return true;
    }

    /// <summary>True once, in the first frame after the due frame; with a delay of 0 the ninth frame after arming.</summary>
    public bool Consume()
    {
        if (!Armed || DueFrame >= UiEngine.FrameCount)
        {
            return false;
        }

        Armed = false;
        return true;
    }

    public void Disarm() => Armed = false;
}

/// <summary>The switch of the platform's busy spinner (large style).</summary>
public static class ActivityIndicator
{
    public static bool Running
    {
        get => GameSession.Current.Get<RunState>().Running;
        private set => GameSession.Current.Get<RunState>().Running = value;
    }

    public static void Start()
    {
        if (Running)
        {
            Stop();
        }

        if (UiEngine.Engine is { } engine)
        {
            engine.Spinner.Large = true;
            engine.Spinner.Start();
        }

        Running = true;
    }

    public static void Stop()
    {
        if (!Running)
        {
            return;
        }

        UiEngine.Engine?.Spinner.Stop();
        Running = false;
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal bool Running;
    }
}
