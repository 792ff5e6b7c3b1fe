using Kovrin.Engine;

namespace Kovrin.Bench;

/// <summary>The engine's scene walks the frame benchmarks time, in one place, so a copy of the bench can time another engine build.</summary>
internal static class SceneAccess
{
    public static int RenderList(Scene scene) => SceneRenderList.CollectShared(scene).Count;

    public static void Pass(Scene scene, ScriptPass pass) => scene.RunPass(pass);
}
