/*
 * Drives CardCarousel through whole simulated frames to check binding, tapping, dragging,
 * flinging, pad steps and the two ways of leaving. Rig builds the harness, focus layout and
 * carousel, and its Frame runs pointer, pad navigation and carousel in that order before drawing.
 * Most tests call Settle first, because cards in motion do not accept a tap, then send raw mouse
 * or key input and check the resting grid. With more items than visible places the strip wraps and
 * holds two extra cards, whose ends serve as step arrows; otherwise there is one card per item and
 * no wrapping. Sizes are in units of a 480 x 320 screen.
 */
namespace Kovrin.Tests.Screens;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Tests.Career;
using Kovrin.Tests.Ui;

public class CardCarouselTests
{
    /// <summary>
    /// A carousel on the campaign screen's layout (a stand-in Back widget first), driven through the desktop input
    /// mapping: the mouse as the finger, the keyboard as the pad. 480 x 320 pixels, so pixels are virtual units.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// The layout is made current before the Back widget and the cards are created. The default
        /// focus depends on whether the strip wraps, so it can only be set once the carousel
        /// exists, and the links are built after that.
        /// </summary>
        public Rig(int itemCount, int start, int mode, Func<int, bool>? disabled = null, int visible = 3)
        {
            Ui = new UiHarness();
            Ui.DesktopFrame(1.0 / 60);
            ControllerDetector.Use();
            ControllerDetector.Init();
            PadNavigator.Init();
            Layout = new CampaignLayout();
            PadNavigator.SetLayout(Layout);
            Back = new FocusWidget();
            Items = Enumerable.Range(0, itemCount).Select(i => new ListItem(i, "Item " + i, disabled?.Invoke(i) ?? false)).ToList();
            Carousel = new CardCarousel(50, 210, Items, visible, start, mode);
            PadNavigator.SetDefaultIndex(CampaignLayout.DefaultFocusIndex(start, Carousel.Wraps));
            PadNavigator.BuildLinksOnce();
            Carousel.SlideIn();
        }

        public UiHarness Ui { get; }
        public CampaignLayout Layout { get; }
        public FocusWidget Back { get; }
        public List<ListItem> Items { get; }
        public CardCarousel Carousel { get; }
        public bool Finished { get; private set; }
        public RawDesktopInput Raw => Ui.Platform.Raw;
        public double Dt { get; set; } = 1.0 / 60;

        /// <summary>
        /// Item ids in card order from left to right, which includes the partly hidden end cards of
        /// a wrapping strip.
        /// </summary>
        public int[] Shown => Carousel.Cards.Select(c => c.GetId()).ToArray();

        public void Frame()
        {
            // The updates come before the draw, so the carousel handles input in the frame in
            // which it arrives. Finished is sticky: a single true from Draw is kept.
            Ui.DesktopFrame(Dt, frame: () =>
            {
                PointerInput.Update();
                PadNavigator.Update();
                Carousel.Update();
            }, gui: () => Finished |= Carousel.Draw());
        }

        public void Run(double seconds)
        {
            // Runs whole frames and rounds up: 0.05 s at 30 frames per second gives two frames.
            for (double t = 0; t < seconds; t += Dt)
            {
                Frame();
            }
        }

        /// <summary>Frames until every card rests on its place (at most ten seconds).</summary>
        public void Settle()
        {
            // For an empty strip All is true at once, so only Shown is waited for. Running out of
            // time does not pass silently, as the asserts below check both conditions again.
            for (double t = 0; t < 10 && !(Carousel.Shown && Carousel.Cards.All(c => c.IsAtRest())); t += Dt)
            {
                Frame();
            }

            Assert.True(Carousel.Shown);
            Assert.All(Carousel.Cards, c => Assert.True(c.IsAtRest()));
        }

        public void MouseAt(float x, float y) => Raw.MousePosition = new Vector2(x, y);

        public void Press(float x, float y)
        {
            MouseAt(x, y);
            Raw.MouseButtons[0] = true;
            Frame();
        }

        /// <summary>
        /// The mouse stays where it was, so the release happens at the last position given.
        /// </summary>
        public void Release()
        {
            Raw.MouseButtons[0] = false;
            Frame();
        }

        /// <summary>
        /// One frame with the key down and one with it up, so a tap takes two frames and the next
        /// tap of the same key is a new press.
        /// </summary>
        public void Tap(Key key)
        {
            Raw.KeysHeld.Add(key);
            Frame();
            Raw.KeysHeld.Remove(key);
            Frame();
        }

        /// <summary>Centre x (pixels) of the card at that index, at rest.</summary>
        public float CardCentre(int card) => Carousel.Cards[card].GetRect().Center.X;

        public void Dispose() => Ui.Dispose();
    }

    private static void AssertOnGrid(Rig rig)
    {
        var c = rig.Carousel;
        for (int i = 0; i < c.Cards.Count; i++)
        {
            Assert.Equal(0f, c.Cards[i].GetSlideDistance(), 3);
            // The left edge of each card. With three visible and a pitch of 138.29, a wrapping
            // strip puts card 0 at -103.71, mostly off screen, and card 2 at 172.86, which centres
            // it on 240. Without wrapping, card 0 starts at 34.57.
            float home = (c.Wraps ? -0.75f : 0.25f) * c.Pitch + i * c.Pitch;
            Assert.Equal(home, c.Cards[i].Slide.Motion.Position, 3);
        }
    }

    [Theory]
    [InlineData(5, 2, 0, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(5, 2, 1, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(7, 0, 1, new[] { 5, 6, 0, 1, 2 })]
    [InlineData(7, 0, 0, new[] { 6, 0, 1, 2, 3 })]
    [InlineData(7, 6, 1, new[] { 4, 5, 6, 0, 1 })]
    [InlineData(4, 3, 1, new[] { 1, 2, 3, 0, 1 })]
    [InlineData(2, 1, 1, new[] { 0, 1 })]
    [InlineData(3, 2, 1, new[] { 0, 1, 2 })]
    [InlineData(0, 0, 1, new int[0])]
    public void ItemsAreBoundToTheCardsFromTheStartIndex(int items, int start, int mode, int[] ids)
    {
        using var rig = new Rig(items, start, mode);
        // With seven items and start 0, mode 1 puts item 0 on the middle card, while mode 0 puts
        // it one card further left. Four items on five cards show one item twice. Up to three
        // items keep their plain order whatever the start.
        Assert.Equal(ids, rig.Shown);
        var c = rig.Carousel;
        // Three and a half pitches fill the screen plus one gap of 4: 484 / 3.5 = 138.29, and less
        // the gap the card is 134.29 wide.
        Assert.Equal(134.2857f, c.CardWidth, 3);
        Assert.Equal(138.2857f, c.Pitch, 3);
        Assert.Equal(items > 3, c.Wraps);
        if (c.Cards.Count > 0)
        {
            Assert.Equal((c.Wraps ? -0.75f : 0.25f) * c.Pitch, c.Cards[0].Slide.Home, 3);
            // Cards wait with their left edge 24 units beyond the right side of the screen.
            Assert.Equal(504f, c.Cards[0].Slide.Off, 3);
        }

        // Only a wrapping strip has the two step arrows at its ends.
        Assert.Equal(c.Wraps, c.Cards.Count > 0 && c.Cards[0].NoFocus && c.Cards[^1].NoFocus);
        Assert.Equal(c.Wraps ? c.Cards.Count - 2 : c.Cards.Count, c.Cards.Count(r => r.IsOwnRow()));
    }

    [Fact]
    public void TheCardsArriveBeforeTakingInputAndAnEmptyStripDrawsNothingAndNeverChooses()
    {
        using var rig = new Rig(7, 3, 1);
        // Before the first frame the cards are still off screen, so nothing is drawn.
        Assert.Empty(rig.Ui.Draw(() => rig.Carousel.Draw()));
        rig.Frame();
        Assert.False(rig.Carousel.Shown);
        rig.Settle();
        // Stage 1 is the state after arriving; a pad step leaves the strip in stage 2 instead.
        Assert.Equal(1, rig.Carousel.DampingStage);
        AssertOnGrid(rig);

        using var empty = new Rig(0, 0, 1);
        empty.Settle();
        empty.Press(240, 150);
        empty.Release();
        empty.Tap(Key.Enter);
        empty.Run(0.5);
        Assert.Empty(empty.Ui.Draw(() => empty.Carousel.Draw()));
        Assert.False(empty.Carousel.IsChosen());
        // An id of -1 means that nothing was chosen.
        Assert.Equal(-1, empty.Carousel.GetChosenId());
    }

    /// <summary>
    /// The drift limit lies between 9 and 11 pixels. The last value is the card index expected to
    /// be chosen, with -1 for none.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 2)]
    [InlineData(9f, false, 2)]
    [InlineData(11f, false, -1)]
    [InlineData(0f, true, -1)]
    public void ATapChoosesTheCardUnderItUnlessItDriftedOrTheCardIsDisabled(float drift, bool disabled, int chosen)
    {
        using var rig = new Rig(7, 3, 1, i => disabled && i == 3);
        rig.Settle();
        float x = rig.CardCentre(2);
        Assert.Equal(3, rig.Carousel.Cards[2].GetId());

        // The press is held long enough for the carousel to claim it, and still before the release, so that the
        // drift leaves no fling speed behind (a release at speed sets the cards moving and is no tap).
        rig.Press(x, 150);
        rig.Run(0.1);
        rig.MouseAt(x + drift, 150);
        rig.Run(0.5);
        rig.Release();
        rig.Run(0.05);

        if (chosen < 0)
        {
            Assert.False(rig.Carousel.IsChosen());
            return;
        }

        Assert.True(rig.Carousel.IsChosen());
        Assert.Equal(3, rig.Carousel.GetChosenId());
    }

    [Fact]
    public void APressOnMovingCardsNeverChooses()
    {
        using var rig = new Rig(7, 3, 1);
        rig.Settle();
        // The step sets the cards moving, so the press that follows is settled at once as not
        // being a tap, and its release chooses nothing.
        rig.Carousel.PadStep(1);
        rig.Press(240, 150);
        Assert.True(rig.Carousel.PressDecided);
        Assert.False(rig.Carousel.TapValid);
        rig.Release();
        rig.Run(2);
        Assert.False(rig.Carousel.IsChosen());
        AssertOnGrid(rig);
    }

    [Fact]
    public void AChosenCardGlidesToTheMiddleWhileTheOthersFadeThenFadesItselfAndTheStripFinishes()
    {
        using var rig = new Rig(7, 3, 1);
        rig.Settle();
        // The card right of the middle, so that it has a full pitch to travel before it rests in
        // the centre.
        float x = rig.CardCentre(3);
        int id = rig.Carousel.Cards[3].GetId();
        rig.Press(x, 150);
        rig.Release();
        Assert.Equal(id, rig.Carousel.GetChosenId());
        Assert.False(rig.Carousel.IsFadingAll());
        Assert.False(rig.Carousel.IsInteractive());

        // By now the other cards have gone, but the chosen one has not begun its own fade: the two
        // phases follow each other.
        rig.Run(0.9);
        Assert.False(rig.Carousel.IsFadingAll());
        Assert.All(rig.Carousel.Cards.Where(c => c.GetId() != id), c => Assert.True(c.IsFadedOut()));
        for (double t = 0; t < 6 && !rig.Finished; t += rig.Dt)
        {
            rig.Frame();
        }

        Assert.True(rig.Carousel.IsFadingAll());
        Assert.True(rig.Finished);
        var chosen = rig.Carousel.Cards[3];
        // Position is the left edge, so a centred card sits half its width left of 240, at 172.86.
        Assert.Equal(240f - rig.Carousel.CardWidth / 2, chosen.Slide.Motion.Position, 1);
    }

    [Fact]
    public void SlidingOutFinishesOnceEveryCardIsOffScreen()
    {
        using var rig = new Rig(7, 3, 1);
        rig.Settle();
        rig.Carousel.SlideOut();
        Assert.False(rig.Carousel.IsInteractive());
        for (double t = 0; t < 4 && !rig.Finished; t += rig.Dt)
        {
            rig.Frame();
        }

        Assert.True(rig.Finished);
        Assert.All(rig.Carousel.Cards, c => Assert.True(c.IsOffScreen()));
        // Leaving by SlideOut involves no fade and no choice, which tells it apart from the end
        // after a tap.
        Assert.False(rig.Carousel.IsFadingAll());
        Assert.Equal(-1, rig.Carousel.GetChosenId());
    }

    [Fact]
    public void TwoItemsGiveTwoCardsThatIgnoreDragsButTakeTaps()
    {
        using var rig = new Rig(2, 1, 1);
        rig.Settle();
        Assert.Equal(2, rig.Carousel.Cards.Count);
        float x = rig.CardCentre(0);
        rig.Press(x, 150);
        // Moves the mouse 160 pixels in all. The cards must not shift in any frame, yet the
        // distance still spoils the tap, so the release chooses nothing.
        for (int i = 1; i <= 20; i++)
        {
            rig.MouseAt(x - 8 * i, 150);
            rig.Frame();
            Assert.Equal(0f, rig.Carousel.Cards[0].GetSlideDistance());
        }

        rig.Release();
        rig.Run(1);
        Assert.False(rig.Carousel.IsChosen());
        AssertOnGrid(rig);

        rig.Press(rig.CardCentre(1), 150);
        rig.Release();
        Assert.Equal(1, rig.Carousel.GetChosenId());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void DraggedCardsFollowTheMouseAndAFlingWrapsSeveralItemsThenSettlesOnTheGrid(int fps)
    {
        // Dt is set after the constructor has run its one frame, so the chosen rate applies from
        // Settle onwards.
        using var rig = new Rig(7, 3, 1) { Dt = 1.0 / fps };
        rig.Settle();
        int before = rig.Carousel.FirstIndex;

        // A slow drag to the right by 60 pixels: the cards follow the mouse and no item moves yet.
        float x = rig.CardCentre(2);
        rig.Press(x, 150);
        for (int i = 1; i <= 6; i++)
        {
            rig.MouseAt(x + 10 * i, 150);
            rig.Run(0.05);
        }

        Assert.True(rig.Carousel.Dragging);
        Assert.False(rig.Carousel.Snapping);
        Assert.Equal(60f, rig.Carousel.Cards[0].GetSlideDistance(), 0);
        Assert.Equal(before, rig.Carousel.FirstIndex);

        // Further right past half a card plus the gap: the contents move back by one item and the cards by a pitch.
        rig.MouseAt(x + 90, 150);
        rig.Run(0.05);
        // Adding 6 modulo 7 is one step back without a negative result: from 2 to 1. The limit is
        // half a card plus the gap, 67.14 + 4 = 71.14, so 60 pixels stayed below it and 90 are
        // past it.
        Assert.Equal((before + 6) % 7, rig.Carousel.FirstIndex);
        // The contents moved back one item, so the cards jump left by a pitch to keep the picture
        // steady: 90 - 138.29 = -48.29.
        Assert.Equal(90f - rig.Carousel.Pitch, rig.Carousel.Cards[0].GetSlideDistance(), 0);

        // A fast fling to the left: several items go by while the cards coast.
        int wraps = 0, last = rig.Carousel.FirstIndex;
        // Four frames of 40 pixels each; the higher the frame rate, the faster the fling.
        for (int i = 1; i <= 4; i++)
        {
            rig.MouseAt(x + 90 - 40 * i, 150);
            rig.Frame();
        }

        rig.Release();
        Assert.True(rig.Carousel.FlingApplied);
        bool caughtFast = false;
        for (double t = 0; t < 8 && !rig.Carousel.Cards.All(c => c.IsAtRest()); t += rig.Dt)
        {
            // Flag and speed are read before the frame, so they describe the moment at which the
            // snap took hold. The grid may catch the cards only once they are slower than
            // CatchSpeed.
            bool snapping = rig.Carousel.Snapping;
            float v = rig.Carousel.Cards[0].GetSlideVelocity();
            rig.Frame();
            if (rig.Carousel.FirstIndex != last)
            {
                // Counts frames in which the index changed, so two items passing in one frame
                // count as one.
                wraps++;
                last = rig.Carousel.FirstIndex;
            }

            caughtFast |= !snapping && rig.Carousel.Snapping && MathF.Abs(v) >= CardCarousel.CatchSpeed;
        }

        Assert.True(wraps >= 2, $"{wraps} items went by");
        Assert.False(caughtFast);
        Assert.True(rig.Carousel.Snapping);
        AssertOnGrid(rig);
        Assert.False(rig.Carousel.IsChosen());

        // The cards show consecutive items from the first index, whatever the fling did.
        int first = rig.Carousel.FirstIndex;
        Assert.Equal(Enumerable.Range(-1, 5).Select(k => (first + k + 7) % 7), rig.Shown);
    }

    [Fact]
    public void ADragLetGoWithoutSpeedSpringsBackToTheGrid()
    {
        using var rig = new Rig(7, 3, 1);
        rig.Settle();
        float x = rig.CardCentre(2);
        rig.Press(x, 150);
        rig.MouseAt(x - 30, 150);
        // Holding still lets the drag speed die away, so the release causes no fling. At 30 pixels
        // the drag is also too short to change an item.
        rig.Run(0.3);
        rig.Release();
        rig.Run(3);
        AssertOnGrid(rig);
        Assert.True(rig.Carousel.Snapping);
        Assert.False(rig.Carousel.IsChosen());
    }

    [Theory]
    [InlineData(30, Key.Left, -1)]
    [InlineData(60, Key.Left, -1)]
    [InlineData(144, Key.Left, -1)]
    [InlineData(60, Key.Right, 1)]
    [InlineData(144, Key.Right, 1)]
    public void APadStepMovesTheChoiceByExactlyOneCard(int fps, Key key, int direction)
    {
        using var rig = new Rig(7, 3, 1) { Dt = 1.0 / fps };
        rig.Settle();
        Assert.Same(rig.Carousel.Cards[2], rig.Layout.Focus);

        // The first move reaches the outer whole card; the second reaches the arrow and steps the strip.
        rig.Tap(key);
        var outer = direction < 0 ? rig.Carousel.Cards[1] : rig.Carousel.Cards[3];
        Assert.Same(outer, rig.Layout.Focus);
        int shownBefore = outer.GetId();
        rig.Tap(key);
        rig.Run(2);
        // The focus returns from the arrow to the same card, which now shows the neighbouring
        // item.
        Assert.Same(outer, rig.Layout.Focus);
        Assert.Equal((shownBefore + direction + 7) % 7, outer.GetId());
        Assert.Equal(2, rig.Carousel.DampingStage);
        AssertOnGrid(rig);

        rig.Tap(Key.Enter);
        // One move of the focus plus one step of the strip makes two items: from 3 to 5 on the
        // right or to 1 on the left.
        Assert.Equal((3 + 2 * direction + 7) % 7, rig.Carousel.GetChosenId());
    }

    /// <summary>
    /// Key presses a few frames apart, the first made with the focus on a whole card next to an arrow: each press
    /// moves the choice (the focused card's item) by one, however soon after the last it comes. With one visible
    /// card both arrows border the focused card, so every press steps the strip; with three, a press back moves
    /// the focus along the cards while the strip still steps.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "RRRR", 4)]
    [InlineData(3, 9, "RRRR", 4)]
    [InlineData(3, 3, "LLL", -3)]
    [InlineData(3, 3, "RL", 0)]
    [InlineData(3, 3, "RRL", 1)]
    [InlineData(1, 5, "RRRR", 4)]
    [InlineData(1, 3, "RL", 0)]
    [InlineData(1, 3, "RRL", 1)]
    [InlineData(1, 3, "RLR", 1)]
    public void EveryKeyPressMovesTheChoiceByOneCardHoweverQuicklyTheyCome(int visible, int framesApart, string presses, int moves)
    {
        using var rig = new Rig(9, 4, 1, visible: visible);
        rig.Settle();
        if (visible == 3)
        {
            // From the middle card to the whole card beside the arrow.
            rig.Tap(presses[0] == 'R' ? Key.Right : Key.Left);
            rig.Run(2);
        }
        else
        {
            // One visible place gives three cards, and index 1 is the whole one between the
            // arrows.
            PadNavigator.SetFocus(rig.Carousel.Cards[1]);
        }

        var focused = Assert.IsType<ListRow>(rig.Layout.Focus);
        int start = focused.GetId();
        foreach (char press in presses)
        {
            rig.Tap(press == 'R' ? Key.Right : Key.Left);
            // Starts at 2 because Tap has already run two frames, which makes framesApart the full
            // distance between presses.
            for (int f = 2; f < framesApart; f++)
            {
                rig.Frame();
            }
        }

        rig.Run(3);
        AssertOnGrid(rig);
        // Adding 9 keeps the remainder positive for moves to the left: from item 3, "LLL" gives (3
        // - 3 + 9) % 9 = 0.
        Assert.Equal((start + moves + 9) % 9, Assert.IsType<ListRow>(rig.Layout.Focus).GetId());
        // Presses that came during a running step have all been worked off by now.
        Assert.False(rig.Carousel.PadStepPending);
    }

    [Theory]
    [InlineData(Key.Left, 1, 2)]
    [InlineData(Key.Right, 5, 2)]
    public void AfterAStepOntoADisabledItemTheFocusMovesToTheNearestUsableCard(Key key, int disabledItem, int focusedCard)
    {
        using var rig = new Rig(7, 3, 1, i => i == disabledItem);
        rig.Settle();
        rig.Tap(key);
        rig.Tap(key);
        rig.Run(2);
        // Going left, card 1 holds the focus and the step brings the disabled item 1 onto it, so
        // the focus passes to card 2 with item 2. Going right, card 3 receives item 5, and the
        // focus falls back to card 2 with item 4.
        Assert.Same(rig.Carousel.Cards[focusedCard], rig.Layout.Focus);
        Assert.False(rig.Carousel.Cards[focusedCard].IsDisabled());
    }

    [Fact]
    public void TheStaticSizesFollowTheVisibleCount()
    {
        using var ui = new UiHarness();
        Assert.Equal(134.2857f, CardCarousel.CardWidthFor(3), 3);
        // The same rule with two and a half pitches: 484 / 2.5 - 4 = 189.6.
        Assert.Equal(189.6f, CardCarousel.CardWidthFor(2), 3);
        Assert.Equal(-800f, CardCarousel.GetPadStepSpeed());
        float width = 0;
        int one = 0, three = 0;
        // Text is measured inside the gui callback, where the GUI is active.
        ui.Frame(gui: () =>
        {
            width = CardCarousel.CardTextWidth(3, 5);
            one = CardCarousel.CountTextLines("Current Year:", width);
            three = CardCarousel.CountTextLines("A\nB\nC", width);
        });
        // The text gets the card width less 27.2 and 10, which leaves about 97.09.
        Assert.Equal(134.2857f - 1.7f * 16 - 10, width, 2);
        Assert.True(CardCarousel.LineHeight > 0);
        Assert.Equal(1, one);
        Assert.Equal(3, three);

        // Steps of 0.067 s until the speed is down to 10: at least one step, signed as the speed.
        Assert.Equal(0.067f * 5, CardCarousel.PredictCoast(5, 1.296f), 4);
        float coast = CardCarousel.PredictCoast(300, 1.296f);
        Assert.InRange(coast, 215f, 240f);
        Assert.Equal(-coast, CardCarousel.PredictCoast(-300, 1.296f));
    }
}
