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
    public const float BoxIconCell = 50f;

    /// <summary>Smallest width and height of a text button or scrolling label, virtual units.</summary>
    public const float MinButtonSize = 32f;

    public static readonly Color SliderTrackColor = new(1f, 1f, 1f, 0.65f);
    public static readonly Color SliderInnerColor = new(0.2f, 0.2f, 0.2f, 0.8f);
    public static readonly Color SliderFillMinColor = new(1f, 1f, 1f, 0.2f);
    public static readonly Color SliderFillMaxColor = new(1f, 1f, 1f, 0.45f);
    public static readonly Color TextColor = new(1f, 1f, 1f, 0.65f);
    public static readonly Color HighlightBaseColor = new(0.1f, 1f, 0.4f, 1f);
    public static readonly Color DisabledColor = new(1f, 1f, 1f, 0.35f);
    public static readonly Color WarningColor = new(1f, 0.6f, 0f, 0.65f);
    public static readonly Color WarningStrongColor = new(1f, 0.6f, 0f, 1f);

    public static readonly Rect BackButtonRect = new(10, 265, 70, 45);
    public static readonly Rect ForwardButtonRect = new(400, 265, 70, 45);

    public static ITexture? WhiteTexture;
    public static ITexture? LabelBackdrop;
    public static IFont? MenuFont;
    public static IFont? ButtonFont;
    public static IFont? TitleFont;

    public static BoxStyle ButtonStyle = Unloaded();
    public static BoxStyle ButtonHighlightStyle = Unloaded();
    public static BoxStyle ButtonDisabledStyle = Unloaded();
    public static BoxStyle MessageStyle = Unloaded();
    public static BoxStyle RichMessageStyle = Unloaded();
    public static BoxStyle RichMessageHighlightStyle = Unloaded();
    public static BoxStyle RichMessageDisabledStyle = Unloaded();

    /// <summary>The boxed panels of the options and similar screens: the message box look with its own text style.</summary>
    public static BoxStyle PanelStyle = Unloaded();

    public static GuiStyle TitleTextStyle = new();
    public static GuiStyle MenuTextStyle = new();

    /// <summary>The fading labels' text: the menu text, centred, in the info font.</summary>
    public static GuiStyle LabelTextStyle = new();

    /// <summary>The campaign year label: the title text style's look.</summary>
    public static GuiStyle YearLabelStyle = new();

    /// <summary>Texts on badges: the menu text, centred.</summary>
    public static GuiStyle BadgeTextStyle = new();

    /// <summary>Labels inside panels: the message text (upper-left, wrapped).</summary>
    public static GuiStyle PanelLabelStyle = new();

    /// <summary>Default rect of popups and text panels, virtual units.</summary>
    public static Rect MessageRect = new(0, 0, 240, 50);

    /// <summary>Height of one line of <see cref="MenuTextStyle"/>, pixels.</summary>
    public static float LineHeight;
    public static bool LineHeightMeasured;

    public static Color HighlightColor = Color.White;
    public static ITexture? TipTexture;
    public static ITexture? InfoTexture;
    public static Color SavedColor = Color.White;
    public static TextAnchor SavedAlignment = TextAnchor.MiddleCenter;

    public static Color TitleTextColor = TextColor;
    public static Color MenuTextColor = TextColor;
    public static Color ButtonTextColor = TextColor;
    public static Color MessageTextColor = TextColor;
    public static Color RichMessageTextColor = TextColor;
    public static Color ButtonHighlightTextColor = HighlightBaseColor;
    public static Color RichMessageHighlightTextColor = HighlightBaseColor;
    public static Color ButtonDisabledTextColor = DisabledColor;
    public static Color RichMessageDisabledTextColor = DisabledColor;

    public static bool Loaded { get; private set; }

    public static void Load()
    {
        HighlightColor = Color.White;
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
        LineHeightMeasured = false;

        GuiScale.UpdateScale(true);
        AppState.InitSlideDefaults();

        var buttonText = new GuiStyle { Font = ButtonFont, Alignment = TextAnchor.MiddleCenter, TextColor = ButtonTextColor };
        ButtonStyle = new BoxStyle("gui2_btn", BoxBorder, BoxIconCell, buttonText);
        ButtonHighlightStyle = new BoxStyle("gui2_btnhi", BoxBorder, BoxIconCell, new GuiStyle(buttonText) { TextColor = ButtonHighlightTextColor });
        ButtonDisabledStyle = new BoxStyle("gui2_btnd", BoxBorder, BoxIconCell, new GuiStyle(buttonText) { TextColor = ButtonDisabledTextColor });

        var messageText = new GuiStyle { Font = MenuFont, Alignment = TextAnchor.UpperLeft, WordWrap = true, TextColor = MessageTextColor };
        MessageStyle = new BoxStyle("gui2_mb", BoxBorder, BoxIconCell, messageText);
        MessageRect = new Rect(0, 0, 240, 50);

        var richText = new GuiStyle(messageText) { RichText = true, TextColor = RichMessageTextColor };
        RichMessageStyle = new BoxStyle("gui2_mb", BoxBorder, BoxIconCell, richText);
        RichMessageHighlightStyle = new BoxStyle("gui2_mbhi", BoxBorder, BoxIconCell, new GuiStyle(richText) { TextColor = RichMessageHighlightTextColor });
        RichMessageDisabledStyle = new BoxStyle("gui2_mbd", BoxBorder, BoxIconCell, new GuiStyle(richText) { TextColor = RichMessageDisabledTextColor });

        PanelStyle = new BoxStyle("gui2_mb", BoxBorder, BoxIconCell, new GuiStyle(messageText));
        LabelTextStyle = new GuiStyle(MenuTextStyle) { Font = AppState.GetInfoFont(), Alignment = TextAnchor.MiddleCenter };
        YearLabelStyle = new GuiStyle(TitleTextStyle);
        BadgeTextStyle = new GuiStyle(MenuTextStyle) { Alignment = TextAnchor.MiddleCenter };
        PanelLabelStyle = new GuiStyle(messageText);

        TipTexture = UiEngine.LoadTexture("gui2_tip");
        InfoTexture = UiEngine.LoadTexture("gui2_info");
        Loaded = true;
    }

    /// <summary>The first call measures one line of the menu text ("H" at 100 pixels); later calls do nothing.</summary>
    public static void InitLineHeight()
    {
        if (LineHeightMeasured || UiEngine.Gui is not { } gui)
        {
            return;
        }

        LineHeight = gui.CalcHeight("H", 100, MenuTextStyle);
        LineHeightMeasured = true;
    }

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
        SavedAlignment = textStyle.Alignment;
        textStyle.Alignment = alignment;
    }

    public static void RestoreAlignment(GuiStyle textStyle) => textStyle.Alignment = SavedAlignment;

    /// <summary>Shares <see cref="SavedColor"/> with <see cref="SetTextColor"/>: the two pairs must not be nested.</summary>
    public static void SetGuiColor(Color colour)
    {
        SavedColor = UiEngine.GuiColor;
        UiEngine.GuiColor = colour;
    }

    public static void RestoreGuiColor() => UiEngine.GuiColor = SavedColor;

    public static void SetTextColor(GuiStyle textStyle, Color colour)
    {
        SavedColor = textStyle.TextColor;
        textStyle.TextColor = colour;
    }

    public static void RestoreTextColor(GuiStyle textStyle) => textStyle.TextColor = SavedColor;

    private static BoxStyle Unloaded() => new(null, BoxBorder, BoxIconCell, new GuiStyle());
}
