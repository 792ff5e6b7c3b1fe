namespace Kovrin.Desktop;

using System.Numerics;
using Kovrin.Engine;
using Raylib_cs;

/// <summary>Draws a GUI pass's primitives over the scene.</summary>
internal static class GuiRenderer
{
    /// <summary>An outline's darkness as a share of the primitive's own opacity.</summary>
    private const float OutlineOpacity = 0.55f;

    // A shadow down and to the right: one extra draw. Symbols get one only when thin (lines, ticks, small marks):
    // a copy of every large texture would double the software renderer's fill for little gain.
    private static readonly Vector2[] TextOutline = [new(1, 1)];
    private static readonly Vector2[] SymbolShadow = [new(1, 1)];

    /// <summary>Largest side of a symbol that is shadowed, pixels, when its other side is larger than <see cref="ThinLine"/>.</summary>
    private const float SmallSymbol = 48f;

    /// <summary>A primitive this thin (pixels) on either side is a line and is always shadowed.</summary>
    private const float ThinLine = 6f;

    public static void Draw(IReadOnlyList<GuiCommand> commands)
    {
        foreach (var c in commands)
        {
            bool transformed = !c.Matrix.IsIdentity;
            if (transformed)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.PushMatrix();
                Rlgl.MultMatrixf(Matrix4x4.Transpose(new Matrix4x4(c.Matrix)));
            }

            if (!c.AlphaBlend)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableColorBlend();
            }

            var tint = RaylibResourceFactory.ToRaylib(c.Color);
            var dark = RaylibResourceFactory.ToRaylib(new Kovrin.Engine.Color(0f, 0f, 0f, c.Color.A * OutlineOpacity));
            if (c.Kind == GuiCommandKind.Texture && c.Texture is RaylibTexture texture)
            {
                var source = new Rectangle(c.Source.X * texture.Width, c.Source.Y * texture.Height, c.Source.Width * texture.Width, c.Source.Height * texture.Height);
                bool thin = System.Math.Min(c.Rect.Width, c.Rect.Height) <= ThinLine || System.Math.Max(c.Rect.Width, c.Rect.Height) <= SmallSymbol;
                if (c.Outline && thin)
                {
                    foreach (var o in SymbolShadow)
                    {
                        Raylib.DrawTexturePro(texture.Texture, source, new Rectangle(c.Rect.X + o.X, c.Rect.Y + o.Y, c.Rect.Width, c.Rect.Height), Vector2.Zero, 0f, dark);
                    }
                }

                var dest = new Rectangle(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
                Raylib.DrawTexturePro(texture.Texture, source, dest, Vector2.Zero, 0f, tint);
            }
            else if (c.Kind == GuiCommandKind.Text && c.Font is RaylibFont font && c.Text is { Length: > 0 } text)
            {
                var at = new Vector2(c.Rect.X, c.Rect.Y + (font.LineHeight - font.Size) * 0.5f);
                if (c.Outline)
                {
                    foreach (var o in TextOutline)
                    {
                        Raylib.DrawTextEx(font.Font, text, at + o, font.Size, font.Spacing, dark);
                    }
                }

                Raylib.DrawTextEx(font.Font, text, at, font.Size, font.Spacing, tint);
            }

            if (!c.AlphaBlend)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableColorBlend();
            }

            if (transformed)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.PopMatrix();
            }
        }
    }
}
