namespace Kovrin.Engine;

using System.Numerics;

/// <summary>A mesh to draw this frame with its local-to-scene matrix.</summary>
public readonly record struct DrawItem(SceneObject Object, MeshRenderer Renderer, IMesh Mesh, Matrix4x4 World);

/// <summary>What a platform draws of a scene: every enabled renderer with a mesh on an active, live object, in spawn order.</summary>
public static class SceneRenderList
{
    public static List<DrawItem> Collect(Scene scene)
    {
        var items = new List<DrawItem>();
        foreach (var o in scene.Objects)
        {
            if (!o.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var renderer in o.GetComponents<MeshRenderer>())
            {
                if (renderer.Enabled && renderer.Mesh is { } mesh)
                {
                    items.Add(new DrawItem(o, renderer, mesh, o.LocalToWorld));
                }
            }
        }

        return items;
    }
}
