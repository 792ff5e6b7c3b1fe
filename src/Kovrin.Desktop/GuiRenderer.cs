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

    public static void Draw(IReadOnlyList<GuiCommand> commands, float screenWidth, float screenHeight)
    {
        foreach (var c in commands)
        {
            if (c.Kind == GuiCommandKind.Texture && OffScreen(c, screenWidth, screenHeight))
            {
                continue;
            }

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

                if (texture.Pieces is { } pieces && Magnified(c, texture))
                {
                    DrawPieces(texture, pieces, c, tint);
                }
                else
                {
                    var dest = new Rectangle(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
                    Raylib.DrawTexturePro(texture.Texture, source, dest, Vector2.Zero, 0f, tint);
                }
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

    /// <summary>Whether a texture's rectangle (and its shadow, a pixel down and right), where its matrix puts it, lies wholly off the screen.</summary>
    private static bool OffScreen(GuiCommand c, float width, float height)
    {
        var r = c.Rect;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int k = 0; k < 4; k++)
        {
            var p = Vector2.Transform(new Vector2((k & 1) == 0 ? r.X : r.X + r.Width + 1f, (k & 2) == 0 ? r.Y : r.Y + r.Height + 1f), c.Matrix);
            x0 = System.Math.Min(x0, p.X);
            y0 = System.Math.Min(y0, p.Y);
            x1 = System.Math.Max(x1, p.X);
            y1 = System.Math.Max(y1, p.Y);
        }

        return x1 <= 0f || y1 <= 0f || x0 >= width || y0 >= height;
    }

    /// <summary>
    /// Whether the texture is drawn at half its size or more both ways, as its pieces' margin allows: unmoved, or
    /// turned without a change of size.
    /// </summary>
    private static bool Magnified(GuiCommand c, RaylibTexture texture) =>
        System.Math.Abs(c.Matrix.GetDeterminant() - 1f) < 0.01f
        && c.Rect.Width >= 0.5f * c.Source.Width * texture.Width && c.Rect.Height >= 0.5f * c.Source.Height * texture.Height
        && c.Source.Width > 0f && c.Source.Height > 0f;

    /// <summary>
    /// The parts of a texture that show anything, each where the whole texture would put it: a pixel's texture
    /// position is the same as in the whole quad, and the left-out parts would have blended nothing over the screen.
    /// </summary>
    private static void DrawPieces(RaylibTexture texture, IReadOnlyList<Rect> pieces, GuiCommand c, Raylib_cs.Color tint)
    {
        var s = c.Source;
        var d = c.Rect;
        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        foreach (var piece in pieces)
        {
            float u0 = System.Math.Max(piece.X, s.X), u1 = System.Math.Min(piece.X + piece.Width, s.X + s.Width);
            float v0 = System.Math.Max(piece.Y, s.Y), v1 = System.Math.Min(piece.Y + piece.Height, s.Y + s.Height);
            if (u1 <= u0 || v1 <= v0)
            {
                continue;
            }

            // A shared edge comes out at the same screen position from both pieces beside it.
            float x0 = d.X + (u0 - s.X) / s.Width * d.Width, x1 = d.X + (u1 - s.X) / s.Width * d.Width;
            float y0 = d.Y + (v0 - s.Y) / s.Height * d.Height, y1 = d.Y + (v1 - s.Y) / s.Height * d.Height;
            Rlgl.TexCoord2f(u0, v0);
            Rlgl.Vertex2f(x0, y0);
            Rlgl.TexCoord2f(u0, v1);
            Rlgl.Vertex2f(x0, y1);
            Rlgl.TexCoord2f(u1, v1);
            Rlgl.Vertex2f(x1, y1);
            Rlgl.TexCoord2f(u1, v0);
            Rlgl.Vertex2f(x1, y0);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
