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

    /// <summary>Particles as camera-facing quads and trails as ribbons, blended over the meshes without writing depth.</summary>
    private void DrawEffects(Scene scene, Vector3 eye, Vector3 right, Vector3 up)
    {
        var puffs = EffectRenderList.Puffs(scene);
        var ribbons = effects.UpdateTrails(scene, scene.Engine.Time.SceneTime);
        if (puffs.Count == 0 && ribbons.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.Begin(DrawMode.Quads);
        foreach (var puff in puffs)
        {
            var r = right * (puff.Size * 0.5f);
            var u = up * (puff.Size * 0.5f);
            Colour(puff.Color);
            Vertex(puff.Center - r - u);
            Vertex(puff.Center + r - u);
            Vertex(puff.Center + r + u);
            Vertex(puff.Center - r + u);
        }

        foreach (var ribbon in ribbons)
        {
            var points = ribbon.Points;
            for (int i = 0; i + 1 < points.Count; i++)
            {
                var a = points[i];
                var b = points[i + 1];

                // The ribbon's width lies across both its run and the line of sight, so it faces the camera.
                var side = Vector3.Cross(b - a, eye - a);
                if (side.LengthSquared() < 1e-12f)
                {
                    continue;
                }

                side = Vector3.Normalize(side) * (ribbon.Width * 0.5f);

                // Older parts fade out.
                float fadeA = (float)(i + 1) / points.Count;
                float fadeB = (float)(i + 2) / points.Count;
                Colour(ribbon.Color with { A = ribbon.Color.A * fadeA });
                Vertex(a - side);
                Vertex(a + side);
                Colour(ribbon.Color with { A = ribbon.Color.A * fadeB });
                Vertex(b + side);
                Vertex(b - side);
            }
        }

        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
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
