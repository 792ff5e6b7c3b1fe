namespace Kovrin.Desktop;

using System.Numerics;
using Kovrin.Engine;
using Raylib_cs;

/// <summary>Draws a scene from its main camera: the sky around the camera, then every visible mesh, lit by one sun.</summary>
internal sealed class SceneRenderer : IDisposable
{
    // Sun direction in the scene frame (pointing from the sun).
    private static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(-0.4f, -0.8f, 0.45f));

    // Lighting, haze and the ground grain's strength are worked out per vertex: software OpenGL spends its time on
    // fragments, and runs every instruction of a fragment shader whichever way its branches go. The grain's strength
    // is TerrainGenerator.GrainShare of the distance, which a ground cell (400 m near the middle) carries linearly
    // enough over its fade from 300 to 900 m.
    private static readonly string VertexShader = string.Create(System.Globalization.CultureInfo.InvariantCulture, $$"""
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
        uniform float grain;
        out vec4 fragColor;
        out vec2 grainUV;
        out float grainShare;
        void main()
        {
            vec3 base = vertexColor.rgb * colDiffuse.rgb;
            vec3 c = base;
            if (unlit < 0.5)
            {
                vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
                vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));
                c = base * (0.42 + 0.68 * max(dot(n, -lightDir), 0.0));
                float far = length(world - viewPos);
                float fog = 1.0 - exp(-far * fogDensity);
                c = mix(c, fogColor, clamp(fog, 0.0, 1.0));
                grainUV = world.xz / {{TerrainGenerator.GrainRepeat:0.0###}};
                grainShare = grain * clamp(({{TerrainGenerator.GrainGoneDistance:0.0###}} - far) / {{TerrainGenerator.GrainGoneDistance - TerrainGenerator.GrainFullDistance:0.0###}}, 0.0, 1.0);
            }
            else
            {
                grainUV = vec2(0.0);
                grainShare = 0.0;
            }
            fragColor = vec4(c, vertexColor.a * colDiffuse.a);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """);

    private const string FragmentShader = """
        #version 330
        in vec4 fragColor;
        in vec2 grainUV;
        in float grainShare;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec3 c = fragColor.rgb;
            if (grainShare > 0.0)
            {
                // Ground bright enough that its lightest grain would pass white (snow in the sun) is scaled down
                // to keep that grain just below it: clipped grain is a flat white patch.
                float peak = max(c.r, max(c.g, c.b)) * (1.0 + 0.28 * grainShare);
                c *= mix(1.0, 0.72 + 0.56 * texture(texture0, grainUV).r, grainShare) / max(peak, 1.0);
            }
            finalColor = vec4(c, fragColor.a);
        }
        """;

    private readonly EffectRenderList effects = new();
    private readonly List<EffectVertex> vertices = new();
    private readonly List<PuffBatch> batches = new();

    /// <summary>The trails the last frame drew and the view it drew them from, for the smoke run to measure.</summary>
    public IReadOnlyList<Ribbon> RibbonsDrawn { get; private set; } = [];
    public EffectView ViewDrawn { get; private set; }
    private readonly Dictionary<RaylibMesh, (Vector3 Centre, float Radius)> bounds = new();
    private readonly Texture2D[] sprites;
    private readonly Shader shader;
    private readonly Material material;
    private readonly int lightLoc;
    private readonly int viewLoc;
    private readonly int fogColorLoc;
    private readonly int fogDensityLoc;
    private readonly int unlitLoc;
    private readonly int grainLoc;
    private readonly Texture2D white;
    private readonly Texture2D grain;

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
        grainLoc = Raylib.GetShaderLocation(shader, "grain");
        unsafe
        {
            white = material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        }

        grain = LoadGrain();
        sprites = Enum.GetValues<PuffLook>().Select(LoadSprite).ToArray();
    }

    private static unsafe Texture2D LoadGrain()
    {
        var pixels = TerrainGenerator.Grain();
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = TerrainGenerator.GrainSize, Height = TerrainGenerator.GrainSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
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
        SetVector(fogColorLoc, SceneHaze.Colour);
        SetFloat(fogDensityLoc, SceneHaze.Density);

        if (camera.Sky is RaylibMesh sky)
        {
            Rlgl.DisableDepthMask();
            Rlgl.DisableDepthTest();
            SetFloat(unlitLoc, 1f);
            SetFloat(grainLoc, 0f);
            DrawMesh(sky, Matrix4x4.CreateTranslation(pose.Position), Kovrin.Engine.Color.White, white);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableDepthMask();
            Rlgl.EnableDepthTest();
        }

        var sight = new Sight(pose.Position, pose.Forward, pose.Right, pose.Up, camera.FieldOfView, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), camera.Far);
        foreach (var item in SceneRenderList.Collect(scene))
        {
            if (item.Mesh is RaylibMesh mesh && sight.MaySee(Bounds(mesh), item.World))
            {
                SetFloat(unlitLoc, item.Renderer.Unlit ? 1f : 0f);
                SetFloat(grainLoc, item.Renderer.GroundDetail ? 1f : 0f);
                DrawMesh(mesh, item.World, item.Renderer.Color, item.Renderer.GroundDetail ? grain : white);
            }
        }

        DrawEffects(scene, pose.Position, pose.Forward, pose.Right, pose.Up);
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    /// <summary>
    /// Puffs as camera-facing sprites, farthest first, and trails as ribbons, blended over the meshes without
    /// writing depth; fire adds light, drawn premultiplied. The effect list builds the quads (their fades near the
    /// eye, into the haze and into the ground); this only sends them.
    /// </summary>
    private void DrawEffects(Scene scene, Vector3 eye, Vector3 forward, Vector3 right, Vector3 up)
    {
        double now = scene.Engine.Time.SceneTime;
        var puffs = effects.Puffs(scene, now);
        var ribbons = effects.UpdateTrails(scene, now);
        RibbonsDrawn = ribbons;
        if (puffs.Count == 0 && ribbons.Count == 0)
        {
            return;
        }

        var view = new EffectView(eye, Vector3.Normalize(forward), right, up);
        ViewDrawn = view;
        vertices.Clear();
        batches.Clear();
        EffectRenderList.RibbonQuads(ribbons, view, vertices);
        int ribbonVertices = vertices.Count;
        effects.PuffQuads(puffs, view, vertices, batches);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        if (ribbonVertices > 0)
        {
            Rlgl.Begin(DrawMode.Quads);
            Send(0, ribbonVertices, textured: false);
            Rlgl.End();
        }

        foreach (var batch in batches)
        {
            Rlgl.SetBlendMode(batch.Premultiplied ? BlendMode.AlphaPremultiply : BlendMode.Alpha);
            Rlgl.SetTexture(sprites[(int)batch.Look].Id);
            Rlgl.Begin(DrawMode.Quads);
            Send(batch.First, batch.Count * 4, textured: true);
            Rlgl.End();
            Rlgl.SetTexture(0);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
    }

    private void Send(int first, int count, bool textured)
    {
        for (int i = first; i < first + count; i++)
        {
            var v = vertices[i];
            Colour(v.Color);
            if (textured)
            {
                Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
            }

            Vertex(v.Position);
        }
    }

    /// <summary>A mesh's bounding sphere in its own frame, worked out once.</summary>
    private (Vector3 Centre, float Radius) Bounds(RaylibMesh mesh)
    {
        if (!bounds.TryGetValue(mesh, out var sphere))
        {
            var p = mesh.Data.Positions;
            if (p.Length == 0)
            {
                sphere = (Vector3.Zero, 0f);
            }
            else
            {
                var min = p[0];
                var max = p[0];
                foreach (var v in p)
                {
                    min = Vector3.Min(min, v);
                    max = Vector3.Max(max, v);
                }

                sphere = ((min + max) * 0.5f, Vector3.Distance(min, max) * 0.5f);
            }

            bounds[mesh] = sphere;
        }

        return sphere;
    }

    /// <summary>
    /// The camera's view as planes (scene frame): a mesh wholly behind the eye, beyond the far plane or outside a
    /// side of the picture is not sent to the renderer. The test is on bounding spheres, so it only ever keeps too much.
    /// </summary>
    private readonly struct Sight
    {
        private readonly Vector3 eye;
        private readonly Vector3 forward;
        private readonly Vector3[] sides;
        private readonly float far;

        public Sight(Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float verticalFovDegrees, int width, int height, float far)
        {
            this.eye = eye;
            this.forward = Vector3.Normalize(forward);
            this.far = far;
            float halfV = verticalFovDegrees * MathF.PI / 360f;
            float halfH = MathF.Atan(MathF.Tan(halfV) * (height > 0 ? (float)width / height : 1f));
            var f = this.forward;
            var r = Vector3.Normalize(right);
            var u = Vector3.Normalize(up);

            // Inward normals of the four side planes through the eye.
            sides =
            [
                Vector3.Normalize(f * MathF.Sin(halfH) + r * MathF.Cos(halfH)),
                Vector3.Normalize(f * MathF.Sin(halfH) - r * MathF.Cos(halfH)),
                Vector3.Normalize(f * MathF.Sin(halfV) + u * MathF.Cos(halfV)),
                Vector3.Normalize(f * MathF.Sin(halfV) - u * MathF.Cos(halfV)),
            ];
        }

        public bool MaySee((Vector3 Centre, float Radius) local, Matrix4x4 world)
        {
            var centre = Vector3.Transform(local.Centre, world);
            float scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
                MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
            float radius = local.Radius * scale;
            var toCentre = centre - eye;
            float ahead = Vector3.Dot(toCentre, forward);
            if (ahead < -radius || ahead > far + radius)
            {
                return false;
            }

            foreach (var n in sides)
            {
                if (Vector3.Dot(toCentre, n) < -radius)
                {
                    return false;
                }
            }

            return true;
        }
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

        Raylib.UnloadTexture(grain);
        Raylib.UnloadShader(shader);
    }

    private void DrawMesh(RaylibMesh mesh, Matrix4x4 localToScene, Kovrin.Engine.Color color, Texture2D texture)
    {
        var m = material;
        unsafe
        {
            m.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibResourceFactory.ToRaylib(color);
            m.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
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
