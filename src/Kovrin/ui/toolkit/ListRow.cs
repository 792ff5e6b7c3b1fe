namespace Kovrin;

using System.Numerics;
using Kovrin.Engine;

/// <summary>The content of one list row or carousel card: its id, texts, alignments, optional image and icon.</summary>
public sealed class ListItem
{
    public const string RedTagOpen = "<color=red>";
    public const string ColorTagClose = "</color>";

    public ListItem(int id, string text, bool disabled)
    {
        Id = id;
        MainText = SecondText = FadingText = text;
        Disabled = disabled;
    }

    public ListItem(int id, string text, string fadingText, SlidePoint offset, bool disabled)
    {
        Id = id;
        MainText = SecondText = text;
        FadingText = fadingText;
        TextOffset = offset;
        Disabled = disabled;
    }

    /// <summary>Spare texts for the owning screen; the item's own operations never set them.</summary>
    public string? SpareText1 { get; set; }
    public string? SpareText2 { get; set; }

    public int Id { get; set; }
    public ImageElement? Image { get; set; }

    /// <summary>Where the texts start inside the box, virtual units.</summary>
    public SlidePoint TextOffset { get; set; }

    public string MainText { get; set; }

    /// <summary>The source of the fading text once colour tags are stripped.</summary>
    public string SecondText { get; set; }

    /// <summary>Shown instead of the main text once the row has started to fade.</summary>
    public string FadingText { get; set; }

    /// <summary>Drawn right-aligned at the top of the box.</summary>
    public string CornerText { get; set; } = "";

    /// <summary>Drawn before the main text, with its own alignment.</summary>
    public string SubText { get; set; } = "";

    public bool Disabled { get; set; }
    public TextAnchor MainAlignment { get; set; } = TextAnchor.UpperLeft;
    public TextAnchor SubAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Virtual units.</summary>
    public float CornerTextX { get; set; }

    /// <summary>Drawn scaled to fit over the whole box.</summary>
    public ITexture? Icon { get; set; }

    /// <summary>A fading row drops the red colour tags from its texts.</summary>
    public bool StripColorTags { get; set; }

    public void SetTexts(string mainText, string secondText, string fadingText)
    {
        MainText = mainText;
        SecondText = secondText;
        FadingText = fadingText;
        MainAlignment = TextAnchor.UpperLeft;
    }

    public float GetImageHeight() => Image?.GetHeight() ?? 0f;

    public static string StripRedTags(string? text) => (text ?? "").Replace(RedTagOpen, "").Replace(ColorTagClose, "");
}

/// <summary>
/// One card of a list or carousel: a framed box showing a <see cref="ListItem"/>, sliding along one axis with a
/// <see cref="ScrollView"/> (virtual units) and able to fade out. A row made an arrow of a carousel never takes
/// the pad focus; a left or right move reaching it steps the carousel instead.
/// </summary>
public sealed class ListRow : FocusWidget
{
    /// <summary>Below this alpha a fading row no longer shows its highlight.</summary>
    public const float HighlightAlpha = 0.8f;

    private readonly ScrollView slide;
    private Vector2 textOffset;
    private float cornerX;

    public ListRow(Rect rect, Rect otherRect)
    {
        slide = new ScrollView(rect, otherRect);
        Rect = slide.GetRect();
        OwnRow = true;
    }

    public ScrollView Slide => slide;
    public FadeAnimator? Fade { get; private set; }

    /// <summary>Pixels, x and y whole.</summary>
    public Rect Rect { get; private set; }

    public ListItem? Item { get; private set; }
    public bool Leaving { get; private set; }
    public bool OwnRow { get; private set; }
    public int Step { get; private set; }
    public CardCarousel? Carousel { get; private set; }

    public void SetItem(ListItem item)
    {
        Item = item;
        ScaleText(item);
        Skipped = !NoFocus && item.Disabled;
    }

    private void ScaleText(ListItem item)
    {
        textOffset = new Vector2(GuiScale.ScaleX(item.TextOffset.X), GuiScale.ScaleY(item.TextOffset.Y));
        cornerX = GuiScale.ScaleX(item.CornerTextX);
    }

    public void AttachToCarousel(CardCarousel carousel, int step)
    {
        Carousel = carousel;
        Step = step;
        NoFocus = true;
        Skipped = false;
        OwnRow = false;
    }

    public override void OnMove(int direction)
    {
        if (!NoFocus || Carousel is not { } carousel)
        {
            return;
        }

        if ((direction == PadCommand.Right && Step == 1) || (direction == PadCommand.Left && Step == -1))
        {
            carousel.PadStep(Step);
        }
    }

    public void SlideIn() => slide.SlideIn();

    public void SlideOut()
    {
        slide.SlideOut();
        Leaving = true;
    }

    public void SlideTo(float value) => slide.SlideTo(value);

    public void OffsetSlide(float delta) => slide.OffsetFromTarget(delta);

    /// <summary>Position less target, virtual units.</summary>
    public float GetSlideDistance() => slide.GetDistance();

    public void SetSlideVelocity(float velocity) => slide.SetVelocity(velocity);

    public float GetSlideVelocity() => slide.GetVelocity();

    public void SetSpringMode(bool spring) => slide.SetSpringMode(spring);

    /// <summary>The damping factor of spring mode, at least 1; used from the next switch to spring mode.</summary>
    public void SetSlideFactor(float factor) => slide.SetDampingFactor(System.Math.Max(1f, factor));

    public bool IsAtRest() => slide.IsAtRest();

    public bool IsOffScreen() => slide.IsOffScreen();

    public Rect GetRect() => Rect;

    public void FadeOut()
    {
        if (Fade is null)
        {
            Fade = new FadeAnimator();
            Fade.ShowNow();
            if (Item is { StripColorTags: true } item)
            {
                item.CornerText = ListItem.StripRedTags(item.CornerText);
                item.FadingText = ListItem.StripRedTags(item.SecondText);
            }
        }

        Fade.FadeOut();
    }

    public void Update()
    {
        slide.Update();
        Fade?.Update();
    }

    public bool IsFadedOut() => Fade?.IsFadedOut() ?? false;

    public int GetId() => Item?.Id ?? -1;

    public bool IsDisabled() => Item?.Disabled ?? false;

    public bool IsOwnRow() => OwnRow;

    /// <summary>Draws the row; true once it has faded out, or, while leaving, once it is off screen.</summary>
    public bool Draw(bool highlight)
    {
        var item = Item;
        if (slide.IsDirty())
        {
            slide.ApplyPosition();
            slide.ClearDirty();
            var r = slide.GetRect();
            Rect = r with { X = MathF.Round(r.X, MidpointRounding.ToEven), Y = MathF.Round(r.Y, MidpointRounding.ToEven) };
            if (item is not null)
            {
                // The text offsets are pixels too: taken again with the scale the slide placed the row with.
                ScaleText(item);
            }
        }

        // Placed every pass, not only when the card moved: an item given its image while the card rests shows it in place.
        item?.Image?.AlignTop(Rect with { Y = Rect.Y + 0.7f * MenuSkin.RichMessageStyle.BorderPixels.Y });

        bool faded = false, dim = false;
        string? text = item?.MainText;
        if (Fade is { } fade)
        {
            faded = fade.IsFadedOut();
            GuiColorStack.PushFade(fade);
            text = item?.FadingText;
            dim = fade.Alpha < HighlightAlpha;
        }

        if (item is not null)
        {
            DrawContent(item, text, highlight, dim);
        }

        if (Fade is not null)
        {
            GuiColorStack.Pop();
        }

        return Leaving ? faded || IsOffScreen() : faded;
    }

    private void DrawContent(ListItem item, string? text, bool highlight, bool dim)
    {
        BoxStyle style;
        bool coloured = false;
        if (item.Disabled)
        {
            style = MenuSkin.RichMessageDisabledStyle;
        }
        else if (!dim && (highlight || Focused))
        {
            style = MenuSkin.RichMessageHighlightStyle;
            MenuSkin.SetGuiColor(MenuSkin.HighlightColor);
            coloured = true;
        }
        else
        {
            style = MenuSkin.RichMessageStyle;
        }

        GuiDraw.DrawBox(Rect, style, null, 0);
        if (coloured)
        {
            MenuSkin.RestoreGuiColor();
        }

        if (item.Icon is { } icon)
        {
            UiEngine.DrawTexture(Rect, icon, ScaleMode.ScaleToFit);
        }

        var textStyle = style.TextStyle;
        if (item.Image is { } image)
        {
            image.Draw();
            DrawAligned(textStyle, item.MainAlignment, () =>
            {
                GuiDraw.DrawTextBelow(style, text, image.GetHeight());

                // Under an image the corner would be covered: the corner text shows on the line below the image.
                if (!string.IsNullOrEmpty(item.CornerText))
                {
                    GuiDraw.DrawTextBelow(style, item.CornerText, image.GetHeight() + textOffset.Y);
                }
            });
            return;
        }

        if (!string.IsNullOrEmpty(item.SubText))
        {
            DrawAligned(textStyle, item.SubAlignment, () => GuiDraw.DrawBoxLabel(style, item.SubText, textOffset));
        }

        DrawAligned(textStyle, item.MainAlignment, () => GuiDraw.DrawBoxLabel(style, text, textOffset));
        if (!string.IsNullOrEmpty(item.CornerText))
        {
            GuiDraw.DrawCornerText(style, item.CornerText, new Vector2(cornerX, textOffset.Y));
        }
    }

    private static void DrawAligned(GuiStyle textStyle, TextAnchor alignment, Action draw)
    {
        MenuSkin.SetAlignment(textStyle, alignment);
        draw();
        MenuSkin.RestoreAlignment(textStyle);
    }
}
