namespace Kovrin;

using System.Numerics;
using Kovrin.Engine;

/// <summary>
/// A horizontal strip of cards, one per <see cref="ListItem"/>, a fixed number of them wholly visible. With more
/// items than visible cards it wraps endlessly: the cards never move further than about half a card from their
/// home places, their contents move by one item instead, and a quarter card shows at each side as the pad's
/// step arrows. Dragged and flung through <see cref="PointerInput"/>, stepped by the pad, and moved only through
/// the rows' slide motions. Lengths are virtual units unless named pixels; speeds virtual units per second.
/// </summary>
public sealed class CardCarousel
{
    /// <summary>Gap between neighbouring cards.</summary>
    public const float CardGap = 4f;

    /// <summary>A card moving this fast or faster takes no tap, and the cards have not yet arrived.</summary>
    public const float RestSpeed = 80f;

    /// <summary>The spring catches coasting cards only below this speed.</summary>
    public const float CatchSpeed = 400f;

    /// <summary>Speed given to every card by one pad step.</summary>
    public const float PadStepSpeed = 800f;

    /// <summary>A press that drifts further sideways is no longer a tap.</summary>
    public const float TapSlopUnits = 10f;

    /// <summary>The chosen card starts to fade this long after the choice, seconds.</summary>
    public const float ChosenFadeDelay = 1f;

    /// <summary>The time step of the coast prediction, seconds.</summary>
    private const float CoastStep = 0.067f;

    private readonly List<ListRow> cards = new();
    private bool slidOut;

    public CardCarousel(float top, float height, IReadOnlyList<ListItem> items, int visibleCount, int startIndex, int startMode)
    {
        Items = items;
        int n = System.Math.Max(1, visibleCount);
        Area = new Rect(0, top, GuiScale.VirtualWidth, height);
        CardWidth = CardWidthFor(n);
        Pitch = CardWidth + CardGap;

        float homeX = Area.X - 0.75f * Pitch;
        float offX = 504f;
        Wraps = n < items.Count;
        int count, start;
        if (Wraps)
        {
            count = n + 2;
            start = System.Math.Clamp(startIndex, 0, items.Count - 1);
        }
        else
        {
            count = items.Count;
            homeX += Pitch;
            start = 0;
        }

        for (int i = 0; i < count; i++)
        {
            var home = new Rect(homeX + i * Pitch, Area.Y, CardWidth, Area.Height);
            var off = home with { X = offX + i * Pitch };
            cards.Add(new ListRow(home, off));
        }

        if (Wraps)
        {
            cards[0].AttachToCarousel(this, -1);
            cards[^1].AttachToCarousel(this, 1);
        }

        FirstIndex = start - 1;
        if (FirstIndex < 0)
        {
            FirstIndex = startMode == 1 && Wraps ? items.Count - 1 : 0;
        }

        PressedId = -1;
        BindItems();
        WrapThreshold = CardWidth / 2 + CardGap;
        Snapping = true;
        ChosenId = -1;
    }

    /// <summary>Height of one text line of the card text style, pixels; measured by <see cref="CardTextWidth"/>.</summary>
    public static float LineHeight
    {
        get => GameSession.Current.Get<RunState>().LineHeight;
        private set => GameSession.Current.Get<RunState>().LineHeight = value;
    }

    /// <summary>Left to right; the first and last are the step arrows when the strip wraps.</summary>
    public IReadOnlyList<ListRow> Cards => cards;

    public IReadOnlyList<ListItem> Items { get; }
    public Rect Area { get; }
    public float CardWidth { get; }
    public float Pitch { get; }
    /// <summary>The pitch in pixels at the current scale (the window may be resized).</summary>
    public float PitchPixels => GuiScale.ScaleX(Pitch);
    public float WrapThreshold { get; }
    public bool Wraps { get; }

    /// <summary>Index in <see cref="Items"/> of the item on the first wholly visible card.</summary>
    public int FirstIndex { get; private set; }

    public int PressedId { get; private set; }
    public bool Shown { get; private set; }

    /// <summary>Pixels: the drag offset at the grab less the cards' offset then.</summary>
    public Vector2 DragAnchor { get; private set; }

    public bool Dragging { get; private set; }

    /// <summary>The rows spring to the grid (true) or coast freely (false).</summary>
    public bool Snapping { get; private set; }

    public bool FlingApplied { get; private set; }
    public bool PressDecided { get; private set; }
    public bool TapValid { get; private set; }
    public int PressStartId { get; private set; }

    /// <summary>Pixels.</summary>
    public Vector2 PressStart { get; private set; }

    /// <summary>Pixels.</summary>
    public float TapSlop => GuiScale.ScaleX(TapSlopUnits);

    public bool Chosen { get; private set; }
    public bool AllFading { get; private set; }
    public float ChosenTime { get; private set; }
    public bool UpdatedOnce { get; private set; }
    public int ChosenId { get; private set; }
    public int HeldFrames { get; private set; }
    public bool PadStepPending { get; private set; }
    public ListRow? PadFocusTarget { get; private set; }
    public int PadStepDirection { get; private set; }

    /// <summary>Presses in <see cref="PadStepDirection"/> made while a step was pending; each runs as a step of its own.</summary>
    public int QueuedPadSteps { get; private set; }

    /// <summary>0 at first, 1 once the damping factor was set to 1.2, 2 once it was set to 1.5.</summary>
    public int DampingStage { get; private set; }

    public static float CardWidthFor(int visibleCount) => 484f / (visibleCount + 0.5f) - CardGap;

    /// <summary>The width, pixels, that a card's text box leaves for text, less the margin (virtual units) at each side.</summary>
    public static float CardTextWidth(int visibleCount, float margin)
    {
        var style = MenuSkin.RichMessageStyle;
        LineHeight = UiEngine.Gui?.CalcHeight("H", 100, style.TextStyle) ?? 0f;
        return GuiDraw.GetTextWidth(GuiScale.ScaleX(CardWidthFor(visibleCount)), style) - 2 * GuiScale.ScaleX(margin);
    }

    /// <summary>How many lines the text takes at that width (pixels); 0 before the line height was measured.</summary>
    public static int CountTextLines(string text, float width)
    {
        if (!(LineHeight > 0) || UiEngine.Gui is not { } gui)
        {
            return 0;
        }

        float height = gui.CalcHeight(text, width, MenuSkin.RichMessageStyle.TextStyle);
        return (int)MathF.Round(height / LineHeight, MidpointRounding.ToEven);
    }

    public static float GetPadStepSpeed() => -PadStepSpeed;

    /// <summary>How far a card coasting at <paramref name="velocity"/> with damping <paramref name="damping"/> (per second) still travels.</summary>
    public static float PredictCoast(float velocity, float damping)
    {
        float a = MathF.Abs(velocity), s = 0;
        do
        {
            s += CoastStep * a;
            a -= a * damping * CoastStep;
        }
        while (a > ScrollMotionParams.Default.SpeedTolerance);

        return velocity < 0 ? -s : s;
    }

    public bool IsInteractive() => Shown && !Chosen;

    public bool IsChosen() => Chosen;

    public bool IsFadingAll() => AllFading;

    public int GetChosenId() => ChosenId;

    public void SlideIn()
    {
        foreach (var row in cards)
        {
            row.SlideIn();
        }
    }

    /// <summary>Every card leaves the way it came; <see cref="Draw"/> reports done once all are off screen.</summary>
    public void SlideOut()
    {
        foreach (var row in cards)
        {
            row.SlideOut();
        }

        SetDampingFactor(1f);
        SetSnapping(true);
        Chosen = true;
        slidOut = true;
    }

    /// <summary>The cards show their items again, taking each item's disabled flag anew (the owner changed them).</summary>
    public void Rebind() => BindItems();

    public void FadeOutAll()
    {
        foreach (var row in cards)
        {
            row.FadeOut();
        }
    }

    /// <summary>One card to the left (-1: the cards move right, showing the previous item) or to the right (+1).</summary>
    public void PadStep(int direction)
    {
        // After a choice the chosen card must be left to glide to the middle: a step would set it coasting for good.
        if (!Shown || !Wraps || Chosen)
        {
            return;
        }

        // A press before the step under way has moved the contents would only restart that step, and be lost: a
        // press the same way waits its turn instead, and a press the other way clears what waits or, with nothing
        // waiting, turns the step back before it moves anything.
        if (PadStepPending)
        {
            if (direction == PadStepDirection)
            {
                QueuedPadSteps++;
            }
            else if (QueuedPadSteps > 0)
            {
                QueuedPadSteps = 0;
            }
            else
            {
                SetSnapping(true);
            }

            return;
        }

        StartPadStep(direction, direction < 0 ? cards[1] : cards[^2]);
    }

    private void StartPadStep(int direction, ListRow? focusTarget)
    {
        float velocity = direction < 0 ? PadStepSpeed : -PadStepSpeed;
        foreach (var row in cards)
        {
            row.SetSlideVelocity(velocity);
            row.SetFocused(false);
        }

        SetSnapping(false);
        PadStepPending = true;
        PadFocusTarget = focusTarget;
        PadStepDirection = direction;
        if (DampingStage != 2)
        {
            SetDampingFactor(1.5f);
            DampingStage = 2;
        }

        if (focusTarget is not null)
        {
            PadNavigator.SetFocus(focusTarget);
        }
    }

    /// <summary>The whole card holding the pad focus, or null when the focus is off the cards.</summary>
    private ListRow? FocusedCard()
    {
        for (int i = 1; i < cards.Count - 1; i++)
        {
            if (cards[i].Focused)
            {
                return cards[i];
            }
        }

        return null;
    }

    /// <summary>Once per frame, before <see cref="Draw"/>.</summary>
    public void Update()
    {
        int state = PointerInput.None;
        if (Chosen)
        {
            if (!AllFading && !slidOut)
            {
                ChosenTime += AppState.GetFrameTime();
                if (ChosenTime > ChosenFadeDelay)
                {
                    FadeChosenOnceAtRest();
                }
            }
        }
        else if (Shown)
        {
            state = ReadPointer();
            if (state == PointerInput.Released && Wraps && !FlingApplied)
            {
                float velocity = GuiScale.UnscaleX(PointerInput.Velocity.X);
                foreach (var row in cards)
                {
                    row.SetSlideVelocity(velocity);
                }

                FlingApplied = true;
            }
        }

        foreach (var row in cards)
        {
            row.Update();
        }

        bool settled = UpdatedOnce && (Shown || cards.TrueForAll(r => MathF.Abs(r.GetSlideVelocity()) < RestSpeed));
        if (!Chosen)
        {
            if (!Shown && settled)
            {
                Shown = true;
                if (DampingStage <= 0)
                {
                    SetDampingFactor(1.2f);
                    DampingStage = 1;
                }
            }

            if (Shown && Wraps)
            {
                FollowPointer(state);
            }
        }

        UpdatedOnce = true;
    }

    /// <summary>Draws the cards and takes taps and pad activations; true once the carousel has finished leaving.</summary>
    public bool Draw()
    {
        if (!UpdatedOnce)
        {
            return false;
        }

        foreach (var row in cards)
        {
            row.Draw(PressedId != -1 && row.GetId() == PressedId);
        }

        bool result = false;
        if (Chosen)
        {
            result = AllFading ? cards.TrueForAll(r => r.IsFadedOut()) : cards.TrueForAll(r => r.IsOffScreen());
        }
        else if (!AppState.InputBlocked && Shown)
        {
            HandleInput();
        }

        foreach (var row in cards)
        {
            row.ClearActivated();
        }

        return result;
    }

    private void FadeChosenOnceAtRest()
    {
        bool allAtRest = true;
        foreach (var row in cards)
        {
            if (row.GetId() != PressedId)
            {
                continue;
            }

            if (row.IsAtRest())
            {
                row.FadeOut();
            }
            else
            {
                allAtRest = false;
            }
        }

        // Declared only once every card of the choice is fading: a card still gliding would otherwise never fade.
        AllFading = allAtRest;
    }

    /// <summary>None while another widget holds a press the carousel has not yet taken over.</summary>
    private int ReadPointer() => HeldFrames <= 2 && PointerInput.Claimed ? PointerInput.None : PointerInput.State;

    private void FollowPointer(int state)
    {
        var reference = cards[0];
        if (state == PointerInput.Down)
        {
            if (!Dragging)
            {
                Dragging = true;
                SetSnapping(false);
                var offset = PointerInput.DragOffset;
                DragAnchor = offset with { X = offset.X - GuiScale.ScaleX(reference.GetSlideDistance()) };
            }

            SetOffset(GuiScale.UnscaleX(PointerInput.DragOffset.X - DragAnchor.X));
        }

        WrapScroll(reference.GetSlideDistance());
        if (state == PointerInput.Down)
        {
            return;
        }

        if (state == PointerInput.None)
        {
            Dragging = false;
            FlingApplied = false;
        }

        if (reference.IsAtRest())
        {
            return;
        }

        float d = reference.GetSlideDistance(), v = reference.GetSlideVelocity();
        var defaults = AppState.SlideDefaults;
        float stop = d + PredictCoast(v, ScrollView.GlideDampingFraction * defaults.Damping);
        bool catchable = d * v > 0 && MathF.Abs(v) < CatchSpeed && Pitch >= MathF.Abs(stop);

        // A coasting card that has all but stopped off the grid (a drag let go without speed, or a slow drift
        // back that dies before reaching home) is caught as well; else it would stay off the grid for good.
        bool stalled = !Snapping && MathF.Abs(v) <= defaults.SpeedTolerance;
        if (catchable || stalled)
        {
            SetSnapping(true);
        }
    }

    private void HandleInput()
    {
        int state = ReadPointer();
        if (state != PointerInput.None)
        {
            ListRow? under = null;
            int hit = PointerInput.None;
            foreach (var row in cards)
            {
                if (row.Skipped || row.NoFocus)
                {
                    continue;
                }

                hit = PointerInput.HitState(row.GetRect());
                if (hit != PointerInput.None)
                {
                    under = row;
                    break;
                }
            }

            JudgePress(under, hit);
        }
        else
        {
            PressDecided = false;
            TapValid = false;
            PressedId = -1;
            foreach (var row in cards)
            {
                if (!row.Activated)
                {
                    continue;
                }

                if (!row.Skipped && !row.NoFocus)
                {
                    PressedId = ChosenId = row.GetId();
                    MenuController.PlayButtonSound();
                    Choose();
                    break;
                }

                row.ClearActivated();
            }
        }

        if (PointerInput.Claimed)
        {
            if (state != PointerInput.Down)
            {
                HeldFrames = 0;
            }
        }
        else if (state == PointerInput.Down)
        {
            if (HeldFrames < 3)
            {
                HeldFrames++;
            }
            else
            {
                PointerInput.Claimed = true;
            }
        }
        else
        {
            HeldFrames = 0;
        }
    }

    private void JudgePress(ListRow? under, int hit)
    {
        if (under is null)
        {
            PressedId = -1;
            PressDecided = true;
            TapValid = false;
            return;
        }

        float speed = MathF.Abs(under.GetSlideVelocity());
        if (!PressDecided)
        {
            PressDecided = true;
            TapValid = speed < RestSpeed;
            if (TapValid)
            {
                PressedId = PressStartId = under.GetId();
                PressStart = PointerInput.Position;
            }
        }
        else if (TapValid)
        {
            if (under.GetId() != PressStartId || speed >= RestSpeed || MathF.Abs(PointerInput.Position.X - PressStart.X) > TapSlop)
            {
                TapValid = false;
                PressedId = -1;
            }
        }
        else
        {
            PressedId = -1;
        }

        if (hit == PointerInput.Released && TapValid)
        {
            ChosenId = PressedId;
            MenuController.PlayButtonSound();
            Choose();
        }
    }

    private void Choose()
    {
        if (Chosen)
        {
            return;
        }

        Chosen = true;
        ChosenTime = 0;
        AllFading = true;
        float centre = Area.X + Area.Width / 2 - CardWidth / 2;
        foreach (var row in cards)
        {
            if (row.GetId() == PressedId)
            {
                row.SlideTo(centre);
                SetDampingFactor(1f);
                SetSnapping(true);
                AllFading = false;
            }
            else
            {
                row.FadeOut();
            }
        }
    }

    private void BindItems()
    {
        int count = Items.Count;
        if (count > 0)
        {
            int index = Wraps ? FirstIndex - 1 : FirstIndex;
            foreach (var row in cards)
            {
                index = ((index % count) + count) % count;
                row.SetItem(Items[index]);
                index++;
            }
        }

        FixPadFocus();
    }

    private void FixPadFocus()
    {
        // Only while the focus is still where the step put it: a move the player made since is kept.
        if (PadFocusTarget is { Skipped: true, Focused: true })
        {
            int last = cards.Count - 2;
            if (PadStepDirection < 0)
            {
                for (int i = 1; i <= last; i++)
                {
                    if (!cards[i].Skipped)
                    {
                        PadNavigator.SetFocus(cards[i]);
                        break;
                    }
                }
            }
            else
            {
                for (int i = last; i >= 1; i--)
                {
                    if (!cards[i].Skipped)
                    {
                        PadNavigator.SetFocus(cards[i]);
                        break;
                    }
                }
            }
        }

        PadFocusTarget = null;
    }

    private void WrapScroll(float d)
    {
        if (Snapping)
        {
            return;
        }

        int count = Items.Count;
        float shift = 0;
        bool moved = false;
        while (d > WrapThreshold)
        {
            FirstIndex = FirstIndex - 1 < 0 ? count - 1 : FirstIndex - 1;
            d -= Pitch;
            shift += PitchPixels;
            moved = true;
        }

        if (!moved)
        {
            while (d < -WrapThreshold)
            {
                FirstIndex = FirstIndex + 1 >= count ? 0 : FirstIndex + 1;
                d += Pitch;
                shift -= PitchPixels;
                moved = true;
            }
        }

        if (!moved)
        {
            return;
        }

        BindItems();
        int queued = 0;
        if (PadStepPending)
        {
            // The step is done. A press that waited runs now, the cards coasting on without a pause; the focus
            // stays on the card it is on (a press back may have moved it along the cards meanwhile).
            PadStepPending = false;
            queued = Dragging ? 0 : QueuedPadSteps;
            QueuedPadSteps = 0;
            if (queued == 0)
            {
                SetSnapping(true);
            }
        }

        if (Dragging)
        {
            DragAnchor = DragAnchor with { X = DragAnchor.X + shift };
        }

        SetOffset(d);
        if (queued > 0)
        {
            StartPadStep(PadStepDirection, FocusedCard());
            QueuedPadSteps = queued - 1;
        }
    }

    /// <summary>Every card's position becomes its target plus the offset at once; speeds are kept.</summary>
    private void SetOffset(float offset)
    {
        foreach (var row in cards)
        {
            row.OffsetSlide(offset);
        }
    }

    private void SetSnapping(bool on)
    {
        // The spring taking the cards ends a pad step that has not moved the contents yet, and what waited on it.
        if (on && PadStepPending)
        {
            PadStepPending = false;
            QueuedPadSteps = 0;
            PadFocusTarget = null;
        }

        if (Snapping == on)
        {
            return;
        }

        foreach (var row in cards)
        {
            row.SetSpringMode(on);
        }

        Snapping = on;
    }

    private void SetDampingFactor(float factor)
    {
        foreach (var row in cards)
        {
            row.SetSlideFactor(factor);
        }
    }

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal float LineHeight;
    }
}
