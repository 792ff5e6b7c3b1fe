/*
 * Keeps the shared menu look in one static front whose mutable members read and write a RunState
 * held by the current game session, so a new session starts from placeholders. Load fills that
 * state in dependency order: colours, then textures and fonts, then plain text styles, then box
 * styles that copy or wrap them. InitLineHeight completes it later, once a GUI is available to
 * measure text. While drawing, callers such as MessageBox borrow a style or the GUI colour through
 * set and restore pairs, which keep the old value in a single slot per kind.
 */
namespace Kovrin;

using Kovrin.Engine;

/// <summary>
/// The look of every menu: the nine-slice box styles, the text styles and fonts, the colours and the standard
/// back and forward button rects (virtual units). Loaded once per menu or start-up scene in its GUI pass.
/// </summary>
public static class MenuSkin
{
    /// <summary>Border and icon cell of every box style, virtual units.</summary>
    public const float BoxBorder = 16f;
    /// <summary>
    /// Load, the placeholders and ResetBoxSizes pass this same pair of sizes, so changing either
    /// constant reaches them together.
    /// </summary>
    public const float BoxIconCell = 50f;

    /// <summary>Smallest width and height of a text button or scrolling label, virtual units.</summary>
    public const float MinButtonSize = 32f;

    public static readonly Color SliderTrackColor = new(1f, 1f, 1f, 0.65f);
    public static readonly Color SliderInnerColor = new(0.2f, 0.2f, 0.2f, 0.8f);
    public static readonly Color SliderFillMinColor = new(1f, 1f, 1f, 0.2f);
    /// <summary>
    /// The same white as SliderFillMinColor with only the alpha raised, from 0.2 to 0.45, so a
    /// blend between the two changes opacity and not hue.
    /// </summary>
    public static readonly Color SliderFillMaxColor = new(1f, 1f, 1f, 0.45f);
    /// <summary>
    /// Starting value of the five normal text colours, both in a fresh RunState and again in Load.
    /// </summary>
    public static readonly Color TextColor = new(1f, 1f, 1f, 0.65f);
    /// <summary>
    /// Load copies this into HighlightColor and the two highlight text colours; the mutable
    /// properties can then change without losing the base.
    /// </summary>
    public static readonly Color HighlightBaseColor = new(0.1f, 1f, 0.4f, 1f);
    public static readonly Color DisabledColor = new(1f, 1f, 1f, 0.35f);
    public static readonly Color WarningColor = new(1f, 0.6f, 0f, 0.65f);
    /// <summary>
    /// The hue of WarningColor at full opacity; the weaker one has the 0.65 alpha of normal text.
    /// </summary>
    public static readonly Color WarningStrongColor = new(1f, 0.6f, 0f, 1f);

    public static readonly Rect BackButtonRect = new(10, 265, 70, 45);
    /// <summary>
    /// Mirrors the back button about x = 240: that one spans 10 to 80, this one 400 to 470, on the
    /// same row from y = 265 to 310.
    /// </summary>
    public static readonly Rect ForwardButtonRect = new(400, 265, 70, 45);

    /// <summary>
    /// Null until Load, which also hands the texture to AppState; assigning here alone leaves
    /// AppState with the earlier one.
    /// </summary>
    public static ITexture? WhiteTexture
    {
        get => GameSession.Current.Get<RunState>().WhiteTexture;
        set => GameSession.Current.Get<RunState>().WhiteTexture = value;
    }

    public static ITexture? LabelBackdrop
    {
        get => GameSession.Current.Get<RunState>().LabelBackdrop;
        set => GameSession.Current.Get<RunState>().LabelBackdrop = value;
    }

    /// <summary>
    /// Styles take the font when Load builds them, so assigning another one afterwards does not
    /// change text already styled.
    /// </summary>
    public static IFont? MenuFont
    {
        get => GameSession.Current.Get<RunState>().MenuFont;
        set => GameSession.Current.Get<RunState>().MenuFont = value;
    }

    /// <summary>
    /// Goes into the text of the three button styles; the message styles use MenuFont instead.
    /// </summary>
    public static IFont? ButtonFont
    {
        get => GameSession.Current.Get<RunState>().ButtonFont;
        set => GameSession.Current.Get<RunState>().ButtonFont = value;
    }

    /// <summary>
    /// Reaches TitleTextStyle directly and YearLabelStyle through its copy.
    /// </summary>
    public static IFont? TitleFont
    {
        get => GameSession.Current.Get<RunState>().TitleFont;
        set => GameSession.Current.Get<RunState>().TitleFont = value;
    }

    /// <summary>
    /// Holds a textureless placeholder before Load, not null. MessageBox.Layout also reads its
    /// pixel border as the gap around and between the buttons.
    /// </summary>
    public static BoxStyle ButtonStyle
    {
        get => GameSession.Current.Get<RunState>().ButtonStyle;
        set => GameSession.Current.Get<RunState>().ButtonStyle = value;
    }

    /// <summary>
    /// Has its own copy of the button text style, so a temporary colour or alignment change on it
    /// does not spread to the normal button.
    /// </summary>
    public static BoxStyle ButtonHighlightStyle
    {
        get => GameSession.Current.Get<RunState>().ButtonHighlightStyle;
        set => GameSession.Current.Get<RunState>().ButtonHighlightStyle = value;
    }

    public static BoxStyle ButtonDisabledStyle
    {
        get => GameSession.Current.Get<RunState>().ButtonDisabledStyle;
        set => GameSession.Current.Get<RunState>().ButtonDisabledStyle = value;
    }

    /// <summary>
    /// MessageBox.Draw switches this style's text to upper-centre for its own box and then restores
    /// it, so code that keeps the text style sees the change only during that draw.
    /// </summary>
    public static BoxStyle MessageStyle
    {
        get => GameSession.Current.Get<RunState>().MessageStyle;
        set => GameSession.Current.Get<RunState>().MessageStyle = value;
    }

    /// <summary>
    /// Uses the same box texture as MessageStyle; what differs is the text, a copy with rich text
    /// turned on.
    /// </summary>
    public static BoxStyle RichMessageStyle
    {
        get => GameSession.Current.Get<RunState>().RichMessageStyle;
        set => GameSession.Current.Get<RunState>().RichMessageStyle = value;
    }

    public static BoxStyle RichMessageHighlightStyle
    {
        get => GameSession.Current.Get<RunState>().RichMessageHighlightStyle;
        set => GameSession.Current.Get<RunState>().RichMessageHighlightStyle = value;
    }

    public static BoxStyle RichMessageDisabledStyle
    {
        get => GameSession.Current.Get<RunState>().RichMessageDisabledStyle;
        set => GameSession.Current.Get<RunState>().RichMessageDisabledStyle = value;
    }

    /// <summary>The boxed panels of the options and similar screens: the message box look with its own text style.</summary>
    public static BoxStyle PanelStyle
    {
        get => GameSession.Current.Get<RunState>().PanelStyle;
        set => GameSession.Current.Get<RunState>().PanelStyle = value;
    }

    /// <summary>
    /// YearLabelStyle is copied from this during Load, so later edits here do not carry over to it.
    /// </summary>
    public static GuiStyle TitleTextStyle
    {
        get => GameSession.Current.Get<RunState>().TitleTextStyle;
        set => GameSession.Current.Get<RunState>().TitleTextStyle = value;
    }

    /// <summary>
    /// Also the style that InitLineHeight measures. Changing its font later leaves LineHeight at
    /// the old value until LineHeightMeasured is cleared.
    /// </summary>
    public static GuiStyle MenuTextStyle
    {
        get => GameSession.Current.Get<RunState>().MenuTextStyle;
        set => GameSession.Current.Get<RunState>().MenuTextStyle = value;
    }

    /// <summary>The fading labels' text: the menu text, centred, in the info font.</summary>
    public static GuiStyle LabelTextStyle
    {
        get => GameSession.Current.Get<RunState>().LabelTextStyle;
        set => GameSession.Current.Get<RunState>().LabelTextStyle = value;
    }

    /// <summary>The campaign year label: the title text style's look.</summary>
    public static GuiStyle YearLabelStyle
    {
        get => GameSession.Current.Get<RunState>().YearLabelStyle;
        set => GameSession.Current.Get<RunState>().YearLabelStyle = value;
    }

    /// <summary>Texts on badges: the menu text, centred.</summary>
    public static GuiStyle BadgeTextStyle
    {
        get => GameSession.Current.Get<RunState>().BadgeTextStyle;
        set => GameSession.Current.Get<RunState>().BadgeTextStyle = value;
    }

    /// <summary>Labels inside panels: the message text (upper-left, wrapped).</summary>
    public static GuiStyle PanelLabelStyle
    {
        get => GameSession.Current.Get<RunState>().PanelLabelStyle;
        set => GameSession.Current.Get<RunState>().PanelLabelStyle = value;
    }

    /// <summary>Default rect of popups and text panels, virtual units.</summary>
    public static Rect MessageRect
    {
        get => GameSession.Current.Get<RunState>().MessageRect;
        set => GameSession.Current.Get<RunState>().MessageRect = value;
    }

    /// <summary>Height of one line of <see cref="MenuTextStyle"/>, pixels.</summary>
    public static float LineHeight
    {
        get => GameSession.Current.Get<RunState>().LineHeight;
        set => GameSession.Current.Get<RunState>().LineHeight = value;
    }

    /// <summary>
    /// Load clears this because its new fonts make the old height stale; the next successful
    /// InitLineHeight sets it again.
    /// </summary>
    public static bool LineHeightMeasured
    {
        get => GameSession.Current.Get<RunState>().LineHeightMeasured;
        set => GameSession.Current.Get<RunState>().LineHeightMeasured = value;
    }

    /// <summary>
    /// White in a fresh session, HighlightBaseColor after Load.
    /// </summary>
    public static Color HighlightColor
    {
        get => GameSession.Current.Get<RunState>().HighlightColor;
        set => GameSession.Current.Get<RunState>().HighlightColor = value;
    }

    public static ITexture? TipTexture
    {
        get => GameSession.Current.Get<RunState>().TipTexture;
        set => GameSession.Current.Get<RunState>().TipTexture = value;
    }

    public static ITexture? InfoTexture
    {
        get => GameSession.Current.Get<RunState>().InfoTexture;
        set => GameSession.Current.Get<RunState>().InfoTexture = value;
    }

    /// <summary>
    /// One slot serves both the GUI colour and text colours. If the GUI colour is saved as white
    /// and a text colour of grey is then saved before the restore, RestoreGuiColor puts back grey.
    /// </summary>
    public static Color SavedColor
    {
        get => GameSession.Current.Get<RunState>().SavedColor;
        set => GameSession.Current.Get<RunState>().SavedColor = value;
    }

    /// <summary>
    /// Starts as middle-centre, which is what a restore with no earlier set would apply.
    /// </summary>
    public static TextAnchor SavedAlignment
    {
        get => GameSession.Current.Get<RunState>().SavedAlignment;
        set => GameSession.Current.Get<RunState>().SavedAlignment = value;
    }

    /// <summary>
    /// Load resets this to TextColor before using it, so a value assigned earlier is lost, and one
    /// assigned later does not recolour the styles already built. The other text colours below
    /// follow the same rule.
    /// </summary>
    public static Color TitleTextColor
    {
        get => GameSession.Current.Get<RunState>().TitleTextColor;
        set => GameSession.Current.Get<RunState>().TitleTextColor = value;
    }

    /// <summary>
    /// Reaches MenuTextStyle and, through copies of it, the label and badge styles.
    /// </summary>
    public static Color MenuTextColor
    {
        get => GameSession.Current.Get<RunState>().MenuTextColor;
        set => GameSession.Current.Get<RunState>().MenuTextColor = value;
    }

    public static Color ButtonTextColor
    {
        get => GameSession.Current.Get<RunState>().ButtonTextColor;
        set => GameSession.Current.Get<RunState>().ButtonTextColor = value;
    }

    /// <summary>
    /// Reaches MessageStyle and, through copies of its text, PanelStyle and PanelLabelStyle.
    /// </summary>
    public static Color MessageTextColor
    {
        get => GameSession.Current.Get<RunState>().MessageTextColor;
        set => GameSession.Current.Get<RunState>().MessageTextColor = value;
    }

    public static Color RichMessageTextColor
    {
        get => GameSession.Current.Get<RunState>().RichMessageTextColor;
        set => GameSession.Current.Get<RunState>().RichMessageTextColor = value;
    }

    public static Color ButtonHighlightTextColor
    {
        get => GameSession.Current.Get<RunState>().ButtonHighlightTextColor;
        set => GameSession.Current.Get<RunState>().ButtonHighlightTextColor = value;
    }

    public static Color RichMessageHighlightTextColor
    {
        get => GameSession.Current.Get<RunState>().RichMessageHighlightTextColor;
        set => GameSession.Current.Get<RunState>().RichMessageHighlightTextColor = value;
    }

    public static Color ButtonDisabledTextColor
    {
        get => GameSession.Current.Get<RunState>().ButtonDisabledTextColor;
        set => GameSession.Current.Get<RunState>().ButtonDisabledTextColor = value;
    }

    public static Color RichMessageDisabledTextColor
    {
        get => GameSession.Current.Get<RunState>().RichMessageDisabledTextColor;
        set => GameSession.Current.Get<RunState>().RichMessageDisabledTextColor = value;
    }

    /// <summary>
    /// Turns true at the very end of Load, so a first load that throws leaves it false. A repeated
    /// Load does not clear it while it runs.
    /// </summary>
    public static bool Loaded
    {
        get => GameSession.Current.Get<RunState>().Loaded;
        private set => GameSession.Current.Get<RunState>().Loaded = value;
    }

    /// <summary>
    /// Replaces the style objects instead of editing them, so a reference kept from before a reload
    /// still points at the old look. Read styles through the properties when drawing.
    /// </summary>
    public static void Load()
    {
        HighlightColor = Color.White;
        // Must come before the styles below, which take their colours from these properties as
        // they are built.
        TitleTextColor = MenuTextColor = ButtonTextColor = MessageTextColor = RichMessageTextColor = TextColor;
        ButtonHighlightTextColor = RichMessageHighlightTextColor = HighlightBaseColor;
        ButtonDisabledTextColor = RichMessageDisabledTextColor = DisabledColor;
        HighlightColor = HighlightBaseColor;

        WhiteTexture = UiEngine.LoadTexture("white");
        AppState.WhiteTexture = WhiteTexture;
        LabelBackdrop = UiEngine.LoadTexture("gui2_labelb");
        MenuFont = FontLoader.LoadFont(AppState.InfoFontName);
        ButtonFont = FontLoader.LoadFont(AppState.InfoFontName);
        TitleFont = FontLoader.LoadFont(AppState.InfoFontName);

        TitleTextStyle = new GuiStyle { Font = TitleFont, Alignment = TextAnchor.MiddleCenter, TextColor = TitleTextColor };
        MenuTextStyle = new GuiStyle { Font = MenuFont, Alignment = TextAnchor.MiddleCenter, TextColor = MenuTextColor };
        // The font has just been replaced; without this, InitLineHeight would return early and
        // keep the previous font's height.
        LineHeightMeasured = false;

        GuiScale.UpdateScale(true);
        AppState.InitSlideDefaults();

        // ButtonStyle takes this object itself, while the highlighted and disabled styles take
        // copies that differ in text colour alone.
        var buttonText = new GuiStyle { Font = ButtonFont, Alignment = TextAnchor.MiddleCenter, TextColor = ButtonTextColor };
        ButtonStyle = new BoxStyle("gui2_btn", BoxBorder, BoxIconCell, buttonText);
        ButtonHighlightStyle = new BoxStyle("gui2_btnhi", BoxBorder, BoxIconCell, new GuiStyle(buttonText) { TextColor = ButtonHighlightTextColor });
        ButtonDisabledStyle = new BoxStyle("gui2_btnd", BoxBorder, BoxIconCell, new GuiStyle(buttonText) { TextColor = ButtonDisabledTextColor });

        // The base for all message and panel text: the copies made below inherit its font,
        // upper-left alignment and word wrap.
        var messageText = new GuiStyle { Font = MenuFont, Alignment = TextAnchor.UpperLeft, WordWrap = true, TextColor = MessageTextColor };
        MessageStyle = new BoxStyle("gui2_mb", BoxBorder, BoxIconCell, messageText);
        // For a MessageBox the width of 240 is what counts: its Layout sets the height to 0, fits
        // it to the text, adds the button row and centres the result.
        MessageRect = new Rect(0, 0, 240, 50);

        // The highlighted and disabled rich styles copy this one, so they keep rich text on and
        // change only the colour.
        var richText = new GuiStyle(messageText) { RichText = true, TextColor = RichMessageTextColor };
        RichMessageStyle = new BoxStyle("gui2_mb", BoxBorder, BoxIconCell, richText);
        RichMessageHighlightStyle = new BoxStyle("gui2_mbhi", BoxBorder, BoxIconCell, new GuiStyle(richText) { TextColor = RichMessageHighlightTextColor });
        RichMessageDisabledStyle = new BoxStyle("gui2_mbd", BoxBorder, BoxIconCell, new GuiStyle(richText) { TextColor = RichMessageDisabledTextColor });

        // A separate copy of the text style, so the alignment change MessageBox makes on
        // MessageStyle does not reach the panels.
        PanelStyle = new BoxStyle("gui2_mb", BoxBorder, BoxIconCell, new GuiStyle(messageText));
        // Copies the menu text, then replaces its font with the one AppState returns; the colour
        // still comes from MenuTextColor.
        LabelTextStyle = new GuiStyle(MenuTextStyle) { Font = AppState.GetInfoFont(), Alignment = TextAnchor.MiddleCenter };
        YearLabelStyle = new GuiStyle(TitleTextStyle);
        BadgeTextStyle = new GuiStyle(MenuTextStyle) { Alignment = TextAnchor.MiddleCenter };
        PanelLabelStyle = new GuiStyle(messageText);

        TipTexture = UiEngine.LoadTexture("gui2_tip");
        InfoTexture = UiEngine.LoadTexture("gui2_info");
        // Stays last so that the flag is not raised before the styles and textures are assigned.
        Loaded = true;
    }

    /// <summary>The first call measures one line of the menu text ("H" at 100 pixels); later calls do nothing.</summary>
    public static void InitLineHeight()
    {
        // With no GUI available the flag stays false, so a later call tries again; until one
        // succeeds LineHeight keeps its earlier value, 0 in a fresh session.
        if (LineHeightMeasured || UiEngine.Gui is not { } gui)
        {
            return;
        }

        LineHeight = gui.CalcHeight("H", 100, MenuTextStyle);
        LineHeightMeasured = true;
    }

    /// <summary>
    /// Hands the normal button, highlighted button and message styles the same virtual sizes Load
    /// built them with, border 16 and icon cell 50.
    /// </summary>
    public static void ResetBoxSizes()
    {
        ButtonStyle.SetSizes(BoxBorder, BoxIconCell);
        ButtonHighlightStyle.SetSizes(BoxBorder, BoxIconCell);
        MessageStyle.SetSizes(BoxBorder, BoxIconCell);
    }

    /// <summary>The rect with its width and height raised to at least 32 virtual units.</summary>
    public static Rect MinButtonRect(float x, float y, float width, float height)
        => new(x, y, System.Math.Max(MinButtonSize, width), System.Math.Max(MinButtonSize, height));

    /// <summary>One level only: a second set before the restore overwrites the saved alignment.</summary>
    public static void SetAlignment(GuiStyle textStyle, TextAnchor alignment)
    {
        // Saved before the overwrite, and changed on the shared style object itself, so everything
        // drawn with that style is affected until the restore.
        SavedAlignment = textStyle.Alignment;
        textStyle.Alignment = alignment;
    }

    /// <summary>
    /// Pass the same style that was given to SetAlignment: the slot remembers the alignment but not
    /// its owner.
    /// </summary>
    public static void RestoreAlignment(GuiStyle textStyle) => textStyle.Alignment = SavedAlignment;

    /// <summary>Shares <see cref="SavedColor"/> with <see cref="SetTextColor"/>: the two pairs must not be nested.</summary>
    public static void SetGuiColor(Color colour)
    {
        SavedColor = UiEngine.GuiColor;
        UiEngine.GuiColor = colour;
    }

    /// <summary>
    /// The slot is not cleared, so a second restore writes the same colour again.
    /// </summary>
    public static void RestoreGuiColor() => UiEngine.GuiColor = SavedColor;

    /// <summary>
    /// Changes the style object in place; pair it with RestoreTextColor on the same style before
    /// the next colour is saved.
    /// </summary>
    public static void SetTextColor(GuiStyle textStyle, Color colour)
    {
        SavedColor = textStyle.TextColor;
        textStyle.TextColor = colour;
    }

    public static void RestoreTextColor(GuiStyle textStyle) => textStyle.TextColor = SavedColor;

    /// <summary>
    /// Builds a new box and text style per call, so placeholders do not share an object and
    /// changing one leaves the rest alone.
    /// </summary>
    private static BoxStyle Unloaded() => new(null, BoxBorder, BoxIconCell, new GuiStyle());

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal ITexture? WhiteTexture;
        internal ITexture? LabelBackdrop;
        internal IFont? MenuFont;
        internal IFont? ButtonFont;
        internal IFont? TitleFont;
        /// <summary>
        /// Placeholders let drawing and layout code read a style before Load without a null check.
        /// </summary>
        internal BoxStyle ButtonStyle = Unloaded();
        internal BoxStyle ButtonHighlightStyle = Unloaded();
        internal BoxStyle ButtonDisabledStyle = Unloaded();
        internal BoxStyle MessageStyle = Unloaded();
        internal BoxStyle RichMessageStyle = Unloaded();
        internal BoxStyle RichMessageHighlightStyle = Unloaded();
        internal BoxStyle RichMessageDisabledStyle = Unloaded();
        internal BoxStyle PanelStyle = Unloaded();
        internal GuiStyle TitleTextStyle = new();
        internal GuiStyle MenuTextStyle = new();
        internal GuiStyle LabelTextStyle = new();
        internal GuiStyle YearLabelStyle = new();
        internal GuiStyle BadgeTextStyle = new();
        internal GuiStyle PanelLabelStyle = new();
        /// <summary>
        /// Matches the value Load assigns, so a MessageBox created before loading starts from the
        /// same rect.
        /// </summary>
        internal Rect MessageRect = new(0, 0, 240, 50);
        internal float LineHeight;
        internal bool LineHeightMeasured;
        internal Color HighlightColor = Color.White;
        internal ITexture? TipTexture;
        internal ITexture? InfoTexture;
        /// <summary>
        /// White is what RestoreGuiColor would apply if nothing had been saved yet.
        /// </summary>
        internal Color SavedColor = Color.White;
        internal TextAnchor SavedAlignment = TextAnchor.MiddleCenter;
        /// <summary>
        /// These initial colours match what Load assigns, so reading them before or after a first
        /// load gives the same values.
        /// </summary>
        internal Color TitleTextColor = TextColor;
        internal Color MenuTextColor = TextColor;
        internal Color ButtonTextColor = TextColor;
        internal Color MessageTextColor = TextColor;
        internal Color RichMessageTextColor = TextColor;
        internal Color ButtonHighlightTextColor = HighlightBaseColor;
        internal Color RichMessageHighlightTextColor = HighlightBaseColor;
        internal Color ButtonDisabledTextColor = DisabledColor;
        internal Color RichMessageDisabledTextColor = DisabledColor;
        internal bool Loaded;
    }
}
