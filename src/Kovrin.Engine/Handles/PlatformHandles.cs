namespace Kovrin.Engine;

/// <summary>A texture the platform can draw; sizes in pixels.</summary>
public interface ITexture
{
    string Name { get; }
    int Width { get; }
    int Height { get; }
}

/// <summary>A font of one pixel size. Widths and heights are in pixels.</summary>
public interface IFont
{
    string Name { get; }

    /// <summary>The nominal pixel size the font was made at.</summary>
    float Size { get; }

    /// <summary>Distance from one line's top to the next line's top.</summary>
    float LineHeight { get; }

    float MeasureWidth(ReadOnlySpan<char> text);
}

/// <summary>A sound clip the platform can play.</summary>
public interface ISoundClip
{
    string Name { get; }

    /// <summary>Length in seconds.</summary>
    float Length { get; }
}
