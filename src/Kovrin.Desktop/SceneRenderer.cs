namespace Kovrin.Desktop;

using System.Numerics;
using Kovrin.Engine;
using Raylib_cs;

/// <summary>Draws a scene from its main camera: the sky around the camera, then every visible mesh, lit by one sun.</summary>
internal sealed class SceneRenderer : IDisposable
{
    // Sun direction in the scene frame (pointing from the sun), and the haze that distance fades into.
    private static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.4f, -0.8f, 0.45f));
    private static readonly Vector3 Haze = new(0.74f, 0.83f, 0.92f);
    private const float FogDensity = 0.00035f;

    // Lighting and haze are worked out per vertex: software OpenGL spends its time on fragments.
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 viewPos;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform float unlit;
        out vec4 fragColor;
        void main()
        {
            vec3 base = vertexColor.rgb * colDiffuse.rgb;
            vec3 c = base;
            if (unlit < 0.5)
            {
                vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
                vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
                c = base * (0.42 + 0.68 * max(dot(n, -lightDir), 0.0));
                float fog = 1.0 - exp(-length(world - viewPos) * fogDensity);
                c = mix(c, fogColor, clamp(fog, 0.0, 1.0));
            }
            fragColor = vec4(c, vertexColor.a * colDiffuse.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private readonly EffectRenderList effects = new();
    private readonly Texture2D[] sprites;
    private readonly Shader shader;
    private readonly Material material;
    private readonly int lightLoc;
    private readonly int viewLoc;
    private readonly int fogColorLoc;
    private readonly int fogDensityLoc;
    private readonly int unlitLoc;

    public SceneRenderer()
    {
        shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        lightLoc = Raylib.GetShaderLocation(shader, "lightDir");
        viewLoc = Raylib.GetShaderLocation(shader, "viewPos");
        fogColorLoc = Raylib.GetShaderLocation(shader, "fogColor");
        fogDensityLoc = Raylib.GetShaderLocation(shader, "fogDensity");
        unlitLoc = Raylib.GetShaderLocation(shader, "unlit");
        sprites = Enum.GetValues<PuffLook>().Select(LoadSprite).ToArray();
    }

    private static unsafe Texture2D LoadSprite(PuffLook look)
    {
        var pixels = EffectSprites.For(look);
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = EffectSprites.Size,
                Height = EffectSprites.Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Draw(Scene scene)
    {
        var camera = scene.MainCamera;
        if (camera is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        Raylib.ClearBackground(RaylibResourceFactory.ToRaylib(camera.Background));
        var pose = camera.Owner;
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        var view = RaylibFrame.Camera(pose.Position, pose.Rotation, camera.FieldOfView);
        Raylib.BeginMode3D(view);
        Rlgl.DisableBackfaceCulling();

        // A scene with a "Directional light" lights along its forward axis (the menus' viewer turns it).
        var light = scene.Find(MenuModelViewer.LightName);
        SetVector(lightLoc, RaylibFrame.Direction(light is null ? SunDirection : Vector3.Normalize(light.Forward)));
        SetVector(viewLoc, view.Position);
        SetVector(fogColorLoc, Haze);
        SetFloat(fogDensityLoc, FogDensity);

        if (camera.Sky is RaylibMesh sky)
        {
            Rlgl.DisableDepthMask();
            Rlgl.DisableDepthTest();
            SetFloat(unlitLoc, 1f);
            DrawMesh(sky, Matrix4x4.CreateTranslation(pose.Position), Kovrin.Engine.Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
            Rlgl.EnableDepthTest();
        }

        foreach (var item in SceneRenderList.Collect(scene))
        {
            if (item.Mesh is RaylibMesh mesh)
            {
                SetFloat(unlitLoc, item.Renderer.Unlit ? 1f : 0f);
                DrawMesh(mesh, item.World, item.Renderer.Color);
            }
        }

        DrawEffects(scene, pose.Position, pose.Right, pose.Up);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    /// <summary>
    /// Puffs as camera-facing sprites, farthest first, and trails as ribbons, blended over the meshes without
    /// writing depth. Both fade into the haze with distance as the meshes do, and fade out close to the eye.
    /// </summary>
    private void DrawEffects(Scene scene, Vector3 eye, Vector3 right, Vector3 up)
    {
        double now = scene.Engine.Time.SceneTime;
        var puffs = effects.Puffs(scene, now);
        var ribbons = effects.UpdateTrails(scene, now);
        if (puffs.Count == 0 && ribbons.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawRibbons(ribbons, eye);
        DrawPuffs(puffs, eye, right, up);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private void DrawPuffs(List<Puff> puffs, Vector3 eye, Vector3 right, Vector3 up)
    {
        puffs.Sort((a, b) => Vector3.DistanceSquared(b.Center, eye).CompareTo(Vector3.DistanceSquared(a.Center, eye)));
        PuffLook? bound = null;
        foreach (var puff in puffs)
        {
            float distance = Vector3.Distance(puff.Center, eye);
            float alpha = puff.Color.A * EffectRenderList.PuffNearFade(distance, puff.Size);
            if (alpha <= 0.004f)
            {
                continue;
            }

            if (bound != puff.Look)
            {
                if (bound is not null)
                {
                    Rlgl.End();
                }

                Rlgl.SetTexture(sprites[(int)puff.Look].Id);
                Rlgl.Begin(DrawMode.Quads);
                bound = puff.Look;
            }

            var r = right * (puff.Size * 0.5f);
            var u = up * (puff.Size * 0.5f);
            Colour(Hazed(puff.Color with { A = alpha }, distance));
            Rlgl.TexCoord2f(0f, 1f);
            Vertex(puff.Center - r - u);
            Rlgl.TexCoord2f(1f, 1f);
            Vertex(puff.Center + r - u);
            Rlgl.TexCoord2f(1f, 0f);
            Vertex(puff.Center + r + u);
            Rlgl.TexCoord2f(0f, 0f);
            Vertex(puff.Center - r + u);
        }

        if (bound is not null)
        {
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static void DrawRibbons(List<Ribbon> ribbons, Vector3 eye)
    {
        if (ribbons.Count == 0)
        {
            return;
        }

        Rlgl.Begin(DrawMode.Quads);
        foreach (var ribbon in ribbons)
        {
            var points = ribbon.Points;
            for (int i = 0; i + 1 < points.Count; i++)
            {
                var a = points[i];
                var b = points[i + 1];
                var run = b - a;
                var sight = eye - a;
                float runLength = run.Length();
                float sightLength = sight.Length();
                if (runLength < 1e-6f || sightLength < 1e-6f)
                {
                    continue;
                }

                // The ribbon's width lies across both its run and the line of sight, so it faces the camera; a
                // stretch seen end-on has no such side and is drawn faint.
                var side = Vector3.Cross(run, sight);
                float across = side.Length() / (runLength * sightLength);
                if (across < 1e-4f)
                {
                    continue;
                }

                side /= side.Length();
                float endOn = System.Math.Clamp(across * 4f, 0.35f, 1f);
                Corner(ribbon, i, a, side, eye, endOn, out var a0, out var a1, out var ca);
                Corner(ribbon, i + 1, b, side, eye, endOn, out var b0, out var b1, out var cb);
                if (ca.A <= 0.004f && cb.A <= 0.004f)
                {
                    continue;
                }

                Colour(ca);
                Vertex(a0);
                Vertex(a1);
                Colour(cb);
                Vertex(b1);
                Vertex(b0);
            }
        }

        Rlgl.End();
    }

    private static void Corner(Ribbon ribbon, int i, Vector3 p, Vector3 side, Vector3 eye, float endOn, out Vector3 left, out Vector3 right, out Kovrin.Engine.Color color)
    {
        float age = ribbon.Ages[i];
        float width = ribbon.WidthAt(age);
        float distance = Vector3.Distance(p, eye);
        var c = ribbon.ColorAt(age);
        color = Hazed(c with { A = c.A * endOn * EffectRenderList.RibbonNearFade(distance, width) }, distance);
        left = p - side * (width * 0.5f);
        right = p + side * (width * 0.5f);
    }

    /// <summary>An effect's colour at a distance from the eye (scene units): toward the haze and thinner, as fog takes the meshes.</summary>
    private static Kovrin.Engine.Color Hazed(Kovrin.Engine.Color c, float distance)
    {
        float fog = 1f - MathF.Exp(-distance * FogDensity);
        return new Kovrin.Engine.Color(c.R + (Haze.X - c.R) * fog, c.G + (Haze.Y - c.G) * fog, c.B + (Haze.Z - c.B) * fog, c.A * (1f - fog));
    }

    private static void Colour(Kovrin.Engine.Color c) =>
        Rlgl.Color4ub(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    private static byte Byte(float v) => (byte)System.Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    private static void Vertex(Vector3 scene)
    {
        var p = RaylibFrame.Point(scene);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    public void Dispose()
    {
        foreach (var sprite in sprites)
        {
            Raylib.UnloadTexture(sprite);
        }

        Raylib.UnloadShader(shader);
    }

    private void DrawMesh(RaylibMesh mesh, Matrix4x4 localToScene, Kovrin.Engine.Color color)
    {
        var m = material;
        unsafe
        {
            m.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibResourceFactory.ToRaylib(color);
        }

        Raylib.DrawMesh(mesh.Mesh, m, RaylibFrame.Model(localToScene));
    }

    private unsafe void SetVector(int location, Vector3 value)
    {
        Raylib.SetShaderValue(shader, location, &value, ShaderUniformDataType.Vec3);
    }

    private unsafe void SetFloat(int location, float value)
    {
        Raylib.SetShaderValue(shader, location, &value, ShaderUniformDataType.Float);
    }
}
