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
        uniform float skyClip;
        out vec4 fragColor;
        out vec2 grainUV;
        out float grainShare;
        void main()
        {
            vec3 base = vertexColor.rgb * colDiffuse.rgb;
            vec3 c = base;
            vec3 world = vec3(matModel * vec4(vertexPosition, 1.0));

            // Above zero on the side of the plane through the eye's height less skyClip times the distance: the
            // sky, centred on the eye, is cut at that elevation where the cut is switched on.
            gl_ClipDistance[0] = world.y - viewPos.y - skyClip * length(world - viewPos);
            if (unlit < 0.5)
            {
                vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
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

    private const string GrainFragmentShader = """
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

    // What the grain shader gives where the grain has no strength: everything but close ground is drawn with this,
    // and spares the rasterizer the grain's texture lookup.
    private const string PlainFragmentShader = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    /// <summary>Share of the ground's reach kept when the sky is cut at the horizon: the cut lies a little below the ground's far edge.</summary>
    private const float HorizonMargin = 0.98f;

    /// <summary>A sine of the cut's elevation that keeps everything: every point lies above it.</summary>
    private const float NoCut = -2f;

    private readonly EffectRenderList effects = new();
    private readonly List<EffectVertex> vertices = new();
    private readonly List<PuffBatch> batches = new();

    /// <summary>The trails the last frame drew and the view it drew them from, for the smoke run to measure.</summary>
    public IReadOnlyList<Ribbon> RibbonsDrawn { get; private set; } = [];
    public EffectView ViewDrawn { get; private set; }

    /// <summary>Counts each part of the frame when measuring; null otherwise.</summary>
    public GlProbe? Probe { get; init; }

    private readonly Texture2D[] sprites;
    private readonly MeshShader grainShader;
    private readonly MeshShader plainShader;
    private readonly Texture2D white;
    private readonly Texture2D grain;
    private readonly GlSwitches? gl = GlSwitches.Load();
    private readonly List<(float Distance, DrawItem Item, DrawnPatch Patch, int Level)> patchesDrawn = new();

    public SceneRenderer()
    {
        grainShader = new MeshShader(VertexShader, GrainFragmentShader, grained: true);
        plainShader = new MeshShader(VertexShader, PlainFragmentShader, grained: false);
        white = grainShader.White;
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

        var pose = camera.Owner;
        var view = RaylibFrame.Camera(pose.Position, pose.Rotation, camera.FieldOfView);
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        var sight = new ViewCone(pose.Position, pose.Forward, pose.Right, pose.Up, camera.FieldOfView, height > 0 ? (float)width / height : 1f, camera.Far);

        // The effects' state moves on with the scene's time whether or not anything of them shows.
        double now = scene.Time.SceneTime;
        var puffs = effects.Puffs(scene, now);
        var ribbons = effects.UpdateTrails(scene, now);
        RibbonsDrawn = ribbons;

        var items = SceneRenderList.CollectShared(scene);
        bool aboveGround = effects.GroundAt(pose.Position.X, pose.Position.Z) is { } below && pose.Position.Y - below >= camera.Near * 10f;
        float? horizon = camera.Sky is null || !aboveGround ? null : HorizonSine(items, pose.Position, camera);

        // Where the sky is cut at the horizon, what the ground leaves uncovered (nothing, but for a slit between two
        // levels of ground) takes the haze the far ground fades into, as the sky below the horizon has it.
        Raylib.ClearBackground(RaylibResourceFactory.ToRaylib(horizon is null ? camera.Background : new Kovrin.Engine.Color(SceneHaze.Colour.X, SceneHaze.Colour.Y, SceneHaze.Colour.Z)));
        Rlgl.SetClipPlanes(camera.Near, camera.Far);
        Raylib.BeginMode3D(view);
        Rlgl.DisableBackfaceCulling();

        // A scene with a "Directional light" lights along its forward axis (the menus' viewer turns it).
        var light = scene.Find(MenuModelViewer.LightName);
        var lightDir = RaylibFrame.Direction(light is null ? SunDirection : Vector3.Normalize(light.Forward));
        grainShader.SetFrame(lightDir, view.Position);
        plainShader.SetFrame(lightDir, view.Position);

        if (camera.Sky is RaylibMesh sky)
        {
            Probe?.Begin(FramePart.Sky);
            DrawSky(sky, pose.Position, horizon);
        }

        // Seen from above the ground, a patch's triangle seen from below lies behind ground nearer the eye.
        Probe?.Begin(FramePart.Terrain);
        if (aboveGround)
            Rlgl.EnableBackfaceCulling();

        DrawGround(items, sight);
        Rlgl.DisableBackfaceCulling();
        Probe?.Begin(FramePart.Meshes);
        foreach (var item in items)
        {
            if (item.Mesh is RaylibMesh { Patches: null } mesh && MaySee(sight, mesh.Bounds, item.World))
                DrawMesh(plainShader, mesh.Mesh, item.World, item.Renderer.Color, white, item.Renderer.Unlit);
        }

        Probe?.Begin(FramePart.Effects);
        DrawEffects(puffs, ribbons, sight, pose.Position, pose.Forward, pose.Right, pose.Up);
        Probe?.End();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
    }

    /// <summary>
    /// The sky around the eye, behind everything. With <paramref name="horizon"/> (the sine of an elevation) only
    /// the part above it: below it every ray meets the ground, which covers it.
    /// </summary>
    private void DrawSky(RaylibMesh sky, Vector3 eye, float? horizon)
    {
        Rlgl.DisableDepthMask();
        Rlgl.DisableDepthTest();
        plainShader.SetClip(horizon ?? NoCut);
        bool cut = horizon is not null && gl is not null;
        if (cut)
            gl!.EnableClipDistance();
        DrawMesh(plainShader, sky.Mesh, Matrix4x4.CreateTranslation(eye), Kovrin.Engine.Color.White, white, unlit: true);
        Rlgl.DrawRenderBatchActive();
        if (cut)
            gl!.DisableClipDistance();

        // Everything else lies on the kept side of the plane, whether or not the cut is still switched on.
        plainShader.SetClip(NoCut);
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
    }

    /// <summary>
    /// The sine of the elevation below which every ray from the eye meets the ground within the view (the far plane)
    /// and within the ground's extent: the sky need not be drawn below it, for an eye above the ground. Null when the
    /// ground does not close the view below (no ground, or its edge at the eye).
    /// </summary>
    /// <remarks>
    /// The ground meshes tile the rectangle they span and lie nowhere below their lowest point: a ray that reaches
    /// that height within the rectangle, from an eye above the ground, has crossed the ground on its way.
    /// </remarks>
    private float? HorizonSine(IReadOnlyList<DrawItem> items, Vector3 eye, SceneCamera camera)
    {
        bool anyGround = false;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var item in items)
        {
            if (item.Mesh is RaylibMesh { Patches: not null } mesh)
            {
                var (lo, hi) = WorldBox(mesh.Bounds, item.World);
                min = Vector3.Min(min, lo);
                max = Vector3.Max(max, hi);
                anyGround = true;
            }
        }

        if (!anyGround)
            return null;
        float reach = System.Math.Min(System.Math.Min(eye.X - min.X, max.X - eye.X), System.Math.Min(eye.Z - min.Z, max.Z - eye.Z));
        float h = eye.Y - min.Y;
        float far = camera.Far * camera.Far - h * h;
        if (reach <= 0f || far <= 0f || h <= 0f)
            return null;
        float r = System.Math.Min(reach, MathF.Sqrt(far)) * HorizonMargin;
        return -h / MathF.Sqrt(h * h + r * r);
    }

    /// <summary>
    /// The ground's patches that may show, nearest first (what they hide then fails the depth test), each at the level
    /// of detail its distance asks for, with the grain only where it has strength: within its reach of the eye.
    /// </summary>
    private void DrawGround(IReadOnlyList<DrawItem> items, ViewCone sight)
    {
        patchesDrawn.Clear();
        foreach (var item in items)
        {
            if (item.Mesh is not RaylibMesh { Patches: { } patches })
                continue;
            bool moved = !item.World.IsIdentity;
            float scale = moved ? Scale(item.World) : 1f;
            foreach (var patch in patches)
            {
                var (min, max) = moved ? WorldBox((patch.Min, patch.Max), item.World) : (patch.Min, patch.Max);
                if (sight.MaySeeBox(min, max))
                {
                    float distance = sight.DistanceToBox(min, max);
                    patchesDrawn.Add((distance, item, patch, patch.Detail.LevelFor(distance / scale)));
                }
            }
        }

        patchesDrawn.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (distance, item, patch, level) in patchesDrawn)
        {
            bool grained = item.Renderer.GroundDetail && distance < TerrainGenerator.GrainGoneDistance;
            var (offset, count) = patch.Levels[level];
            DrawMesh(grained ? grainShader : plainShader, patch.Mesh, item.World, item.Renderer.Color, grained ? grain : white, item.Renderer.Unlit, offset, count);
        }
    }

    private static bool MaySee(ViewCone sight, (Vector3 Min, Vector3 Max) bounds, Matrix4x4 world)
    {
        var centre = Vector3.Transform((bounds.Min + bounds.Max) * 0.5f, world);
        return sight.MaySee(centre, Vector3.Distance(bounds.Min, bounds.Max) * 0.5f * Scale(world));
    }

    /// <summary>The largest scale of a matrix's axes.</summary>
    private static float Scale(Matrix4x4 world) =>
        MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));

    /// <summary>A box of a mesh's own frame as a box along the scene's axes that holds it.</summary>
    private static (Vector3 Min, Vector3 Max) WorldBox((Vector3 Min, Vector3 Max) local, Matrix4x4 world)
    {
        if (world.IsIdentity)
            return local;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (int c = 0; c < 8; c++)
        {
            var p = Vector3.Transform(new Vector3((c & 1) == 0 ? local.Min.X : local.Max.X, (c & 2) == 0 ? local.Min.Y : local.Max.Y, (c & 4) == 0 ? local.Min.Z : local.Max.Z), world);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return (min, max);
    }

    /// <summary>
    /// Puffs as camera-facing sprites, farthest first, and trails as ribbons, blended over the meshes without
    /// writing depth; fire adds light, drawn premultiplied. The effect list builds the quads (their fades near the
    /// eye, into the haze and into the ground) of what may show; this only sends them.
    /// </summary>
    private void DrawEffects(List<Puff> puffs, List<Ribbon> ribbons, ViewCone sight, Vector3 eye, Vector3 forward, Vector3 right, Vector3 up)
    {
        if (puffs.Count == 0 && ribbons.Count == 0)
        {
            return;
        }

        var view = new EffectView(eye, Vector3.Normalize(forward), right, up);
        ViewDrawn = view;
        vertices.Clear();
        batches.Clear();
        EffectRenderList.RibbonQuads(ribbons, view, vertices, sight);
        int ribbonVertices = vertices.Count;
        effects.PuffQuads(puffs, view, vertices, batches, sight);
        if (vertices.Count == 0)
        {
            return;
        }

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
        grainShader.Dispose();
        plainShader.Dispose();
    }

    /// <summary>A mesh, or with <paramref name="count"/> above 0 the run of its triangles' indices from <paramref name="offset"/>.</summary>
    private static void DrawMesh(MeshShader shader, Mesh mesh, Matrix4x4 localToScene, Kovrin.Engine.Color color, Texture2D texture, bool unlit, int offset = 0, int count = 0)
    {
        shader.SetMesh(unlit);
        var m = shader.Material;
        unsafe
        {
            m.Maps[(int)MaterialMapIndex.Albedo].Color = RaylibResourceFactory.ToRaylib(color);
            m.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        }

        if (count > 0)
            DrawIndexRun(mesh, m, RaylibFrame.Model(localToScene), offset, count);
        else
            Raylib.DrawMesh(mesh, m, RaylibFrame.Model(localToScene));
    }

    /// <summary>
    /// What raylib's mesh drawing does for a material with one texture, but for a run of the mesh's indices: the
    /// material's colour, the model, normal and model-view-projection matrices and the texture set, then the run.
    /// </summary>
    private static unsafe void DrawIndexRun(Mesh mesh, Material material, Matrix4x4 transform, int offset, int count)
    {
        var shader = material.Shader;
        var albedo = material.Maps[(int)MaterialMapIndex.Albedo];
        Rlgl.EnableShader(shader.Id);
        int colourLoc = shader.Locs[(int)ShaderLocationIndex.ColorDiffuse];
        if (colourLoc != -1)
        {
            var colour = stackalloc float[] { albedo.Color.R / 255f, albedo.Color.G / 255f, albedo.Color.B / 255f, albedo.Color.A / 255f };
            Rlgl.SetUniform(colourLoc, colour, (int)ShaderUniformDataType.Vec4, 1);
        }

        var view = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        SetMatrix(shader, ShaderLocationIndex.MatrixView, view);
        SetMatrix(shader, ShaderLocationIndex.MatrixProjection, projection);
        var model = Raymath.MatrixMultiply(transform, Rlgl.GetMatrixTransform());
        SetMatrix(shader, ShaderLocationIndex.MatrixModel, model);
        SetMatrix(shader, ShaderLocationIndex.MatrixNormal, Raymath.MatrixTranspose(Raymath.MatrixInvert(model)));
        if (albedo.Texture.Id > 0)
        {
            Rlgl.ActiveTextureSlot(0);
            Rlgl.EnableTexture(albedo.Texture.Id);
            int slot = 0, mapLoc = shader.Locs[(int)ShaderLocationIndex.MapAlbedo];
            if (mapLoc != -1)
                Rlgl.SetUniform(mapLoc, &slot, (int)ShaderUniformDataType.Int, 1);
        }

        Rlgl.EnableVertexArray(mesh.VaoId);
        SetMatrix(shader, ShaderLocationIndex.MatrixMvp, Raymath.MatrixMultiply(Raymath.MatrixMultiply(model, view), projection));
        Rlgl.DrawVertexArrayElements(offset, count, null);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private static unsafe void SetMatrix(Shader shader, ShaderLocationIndex index, Matrix4x4 value)
    {
        int location = shader.Locs[(int)index];
        if (location != -1)
            Rlgl.SetUniformMatrix(location, value);
    }

    /// <summary>
    /// One of the mesh shaders with its material and the places of its settings; the haze and whether it lays the
    /// ground's grain are its own for good.
    /// </summary>
    private sealed class MeshShader : IDisposable
    {
        private readonly Shader shader;
        private readonly int lightLoc;
        private readonly int viewLoc;
        private readonly int unlitLoc;
        private readonly int skyClipLoc;
        private float unlit = float.NaN;

        public MeshShader(string vertex, string fragment, bool grained)
        {
            shader = Raylib.LoadShaderFromMemory(vertex, fragment);
            var material = Raylib.LoadMaterialDefault();
            material.Shader = shader;
            Material = material;
            lightLoc = Raylib.GetShaderLocation(shader, "lightDir");
            viewLoc = Raylib.GetShaderLocation(shader, "viewPos");
            unlitLoc = Raylib.GetShaderLocation(shader, "unlit");
            skyClipLoc = Raylib.GetShaderLocation(shader, "skyClip");
            unsafe
            {
                White = Material.Maps[(int)MaterialMapIndex.Albedo].Texture;
            }

            // Some drivers cut at the shader's clip distance whether or not the cut is switched on: it keeps
            // everything until the sky sets it.
            SetClip(NoCut);
            SetVector(Raylib.GetShaderLocation(shader, "fogColor"), SceneHaze.Colour);
            SetFloat(Raylib.GetShaderLocation(shader, "fogDensity"), SceneHaze.Density);
            SetFloat(Raylib.GetShaderLocation(shader, "grain"), grained ? 1f : 0f);
        }

        public Material Material { get; }

        /// <summary>Raylib's plain white texture, which the default material carries.</summary>
        public Texture2D White { get; }

        public void SetFrame(Vector3 lightDir, Vector3 viewPos)
        {
            SetVector(lightLoc, lightDir);
            SetVector(viewLoc, viewPos);
        }

        /// <summary>The sine of the elevation the sky is cut at, where the cut is switched on.</summary>
        public void SetClip(float sine) => SetFloat(skyClipLoc, sine);

        public void SetMesh(bool unlitMesh)
        {
            float u = unlitMesh ? 1f : 0f;
            if (u != unlit)
                SetFloat(unlitLoc, unlit = u);
        }

        public void Dispose() => Raylib.UnloadShader(shader);

        private unsafe void SetVector(int location, Vector3 value)
        {
            if (location >= 0)
                Raylib.SetShaderValue(shader, location, &value, ShaderUniformDataType.Vec3);
        }

        private unsafe void SetFloat(int location, float value)
        {
            if (location >= 0)
                Raylib.SetShaderValue(shader, location, &value, ShaderUniformDataType.Float);
        }
    }
}
