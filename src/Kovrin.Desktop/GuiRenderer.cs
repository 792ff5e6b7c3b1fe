namespace Kovrin.Desktop;

using System.Numerics;
using Kovrin.Engine;
using Raylib_cs;

/// <summary>Draws a GUI pass's primitives over the scene.</summary>
internal static class GuiRenderer
{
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
            if (c.Kind == GuiCommandKind.Texture && c.Texture is RaylibTexture texture)
            {
                var source = new Rectangle(c.Source.X * texture.Width, c.Source.Y * texture.Height, c.Source.Width * texture.Width, c.Source.Height * texture.Height);
                var dest = new Rectangle(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
                Raylib.DrawTexturePro(texture.Texture, source, dest, Vector2.Zero, 0f, tint);
            }
            else if (c.Kind == GuiCommandKind.Text && c.Font is RaylibFont font && c.Text is { Length: > 0 } text)
            {
                Raylib.DrawTextEx(font.Font, text, new Vector2(c.Rect.X, c.Rect.Y + (font.LineHeight - font.Size) * 0.5f), font.Size, font.Spacing, tint);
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
