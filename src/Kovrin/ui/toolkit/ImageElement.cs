namespace Kovrin;

using System.Globalization;
using Kovrin.Engine;

/// <summary>A texture drawn scaled to fit a pixel rect; sizes given in virtual units are scaled.</summary>
public sealed class ImageElement
{
    /// <summary>Side of an image made without a size, virtual units.</summary>
    public const float DefaultSize = 64f;

    private bool sized;

    // The size given in virtual units, and the factors it was scaled with; none once a pixel rect was given.
    private System.Numerics.Vector2? virtualSize;
    private ScaleStamp sizedWith;

    public ImageElement(string name)
        : this(UiEngine.LoadTexture(name))
    {
    }

    public ImageElement(string name, float size)
    {
        Texture = UiEngine.LoadTexture(name);
        SetSize(size);
    }

    public ImageElement(ITexture? texture)
    {
        Texture = texture;
        SetSize(DefaultSize);
    }

    public ImageElement(ITexture? texture, Rect virtualRect)
    {
        Texture = texture;
        Rect = GuiScale.ScaleRect(virtualRect);
        RememberSize(virtualRect.Width, virtualRect.Height);
    }

    public ITexture? Texture { get; }

    /// <summary>Pixels.</summary>
    public Rect Rect { get; private set; }

    public void SetSize(float size)
    {
        RememberSize(size, size);
        if (sized)
        {
            Rect = Rect with { Width = GuiScale.ScaleX(size), Height = GuiScale.ScaleY(size) };
            return;
        }

        Rect = GuiScale.ScaleRect(new Rect(0, 0, size, size));
        sized = true;
    }

    public void Draw() => UiEngine.DrawTexture(Rect, Texture, ScaleMode.ScaleToFit);

    public void SetRect(Rect pixelRect)
    {
        Rect = pixelRect;
        virtualSize = null;
    }

    /// <summary>Placed on a pixel rect; an image sized in virtual units takes its size again once the window's scale changed.</summary>
    public void AlignTop(Rect pixelRect) => Rect = Placement.AlignTop(Rescaled(), pixelRect);

    public void CenterAt(float x, float y) => Rect = Placement.CenterAt(Rescaled(), x, y);

    public float GetHeight() => Rect.Height;

    private void RememberSize(float width, float height)
    {
        virtualSize = new System.Numerics.Vector2(width, height);
        sizedWith = ScaleStamp.Current;
    }

    private Rect Rescaled()
    {
        if (virtualSize is { } size && !sizedWith.IsCurrent)
        {
            Rect = Rect with { Width = GuiScale.ScaleX(size.X), Height = GuiScale.ScaleY(size.Y) };
            sizedWith = ScaleStamp.Current;
        }

        return Rect;
    }
}

/// <summary>Small placements shared by the image elements.</summary>
internal static class Placement
{
    public static Rect AlignTop(Rect image, Rect on) => image with { X = on.X + (on.Width - image.Width) / 2, Y = on.Y };

    public static Rect CenterAt(Rect image, float x, float y) => image with { X = x - image.Width / 2, Y = y - image.Height / 2 };

    /// <summary>A size x size (virtual) rect placed in r at one of the nine anchors (0 upper-left, row by row).</summary>
    public static Rect Anchor(Rect r, float size, int anchor)
    {
        float w = GuiScale.ScaleX(size), h = GuiScale.ScaleY(size);
        float x = r.X, y = r.Y;
        if (anchor is 1 or 4 or 7)
        {
            x += (r.Width - w) / 2;
        }
        else if (anchor is 2 or 5 or 8)
        {
            x += r.Width - w;
        }

        if (anchor is 3 or 4 or 5)
        {
            y += (r.Height - h) / 2;
        }
        else if (anchor is 6 or 7 or 8)
        {
            y += r.Height - h;
        }

        return new Rect(x, y, w, h);
    }
}

/// <summary>A small tinted texture on a corner or edge of a widget's rect; it fades with the GUI alpha.</summary>
public sealed class WidgetBadge
{
    public const int UpperRight = 2;

    public WidgetBadge(ITexture? texture, int size)
        : this(texture, size, Color.White, UpperRight)
    {
    }

    public WidgetBadge(ITexture? texture, int size, Color colour)
        : this(texture, size, colour, UpperRight)
    {
    }

    public WidgetBadge(ITexture? texture, int size, Color colour, int anchor)
    {
        Set(texture, size, colour, anchor);
    }

    public ITexture? Texture { get; private set; }

    /// <summary>Virtual units; the badge is size by size.</summary>
    public int Size { get; private set; }

    public Color Colour { get; private set; }
    public int Anchor { get; private set; }
    public bool Placed { get; private set; }

    /// <summary>Pixels.</summary>
    public Rect Rect { get; private set; }

    public void Set(ITexture? texture, int size, Color colour, int anchor)
    {
        Texture = texture;
        Size = size;
        Colour = colour;
        Anchor = anchor;
        Placed = false;
    }

    public void Place(Rect rect)
    {
        Rect = Placement.Anchor(rect, Size, Anchor);
        Placed = true;
    }

    public void Draw()
    {
        if (!Placed)
        {
            return;
        }

        var saved = UiEngine.GuiColor;
        UiEngine.GuiColor = Colour.WithAlpha(Colour.A * saved.A);
        UiEngine.DrawTexture(Rect, Texture, ScaleMode.ScaleToFit);
        UiEngine.GuiColor = saved;
    }
}

/// <summary>An animated sequence of textures named base name + "0", "1", ...</summary>
public sealed class ImageStrip
{
    private readonly ITexture?[] frames;
    private bool sized;

    public ImageStrip(string baseName, int count, float duration)
        : this(baseName, count, duration, ImageElement.DefaultSize)
    {
    }

    public ImageStrip(string baseName, int count, float duration, float size)
    {
        frames = new ITexture?[System.Math.Max(0, count)];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = UiEngine.LoadTexture(baseName + i.ToString(CultureInfo.InvariantCulture));
        }

        FrameTime = frames.Length > 0 ? duration / frames.Length : 0f;
        SetSize(size);
    }

    public IReadOnlyList<ITexture?> Frames => frames;
    public float FrameTime { get; }
    public float Elapsed { get; private set; }
    public int CurrentFrame { get; private set; }
    public Rect Rect { get; private set; }

    /// <summary>At most one frame further per update, however short the frame time.</summary>
    public void Update()
    {
        Elapsed += AppState.GetFrameTime();
        if (Elapsed > FrameTime && frames.Length > 0)
        {
            CurrentFrame = (CurrentFrame + 1) % frames.Length;
            Elapsed -= FrameTime;
        }
    }

    public void Draw()
    {
        if (CurrentFrame < frames.Length)
        {
            UiEngine.DrawTexture(Rect, frames[CurrentFrame], ScaleMode.ScaleToFit);
        }
    }

    public void SetSize(float size)
    {
        Rect = sized ? Rect with { Width = GuiScale.ScaleX(size), Height = GuiScale.ScaleY(size) } : GuiScale.ScaleRect(new Rect(0, 0, size, size));
        sized = true;
    }

    public void SetRect(Rect pixelRect) => Rect = pixelRect;

    public void AlignTop(Rect pixelRect) => Rect = Placement.AlignTop(Rect, pixelRect);

    public void CenterAt(float x, float y) => Rect = Placement.CenterAt(Rect, x, y);

    public float GetHeight() => Rect.Height;
}

/// <summary>A texture with its "hi" look, stretched to fill a pixel rect.</summary>
public sealed class ToggleImage
{
    public ToggleImage(string name, Rect virtualRect)
        : this(UiEngine.LoadTexture(name), UiEngine.LoadTexture(name + "hi"), virtualRect)
    {
    }

    public ToggleImage(ITexture? texture, ITexture? hiTexture, Rect virtualRect)
    {
        Set(texture, hiTexture, virtualRect);
    }

    public ITexture? Texture { get; private set; }
    public ITexture? HiTexture { get; private set; }
    public Rect Rect { get; private set; }

    public void Set(ITexture? texture, ITexture? hiTexture, Rect virtualRect)
    {
        Texture = texture;
        HiTexture = hiTexture;
        Rect = GuiScale.ScaleRect(virtualRect);
    }

    public void Draw(bool normal) => UiEngine.DrawTexture(Rect, normal ? Texture : HiTexture);
}
