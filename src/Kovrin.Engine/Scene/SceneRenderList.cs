namespace Kovrin.Engine;

using System.Numerics;

/// <summary>A mesh to draw this frame with its local-to-scene matrix.</summary>
public readonly record struct DrawItem(SceneObject Object, MeshRenderer Renderer, IMesh Mesh, Matrix4x4 World);

/// <summary>What a platform draws of a scene: every enabled renderer with a mesh on an active, live object, in spawn order.</summary>
public static class SceneRenderList
{
    /// <summary>The render list in a list of the caller's own.</summary>
    public static List<DrawItem> Collect(Scene scene)
    {
        var items = new List<DrawItem>();
        Fill(scene, items);
        return items;
    }

    /// <summary>
    /// The render list in the scene's own buffer, without allocating once the buffer has grown to the scene's
    /// size. The list holds until the next call for the same scene.
    /// </summary>
    public static IReadOnlyList<DrawItem> CollectShared(Scene scene)
    {
        var items = scene.DrawBuffer;
        items.Clear();
        Fill(scene, items);
        return items;
    }

    // Only the objects with a renderer are visited, and each world matrix comes from the object's cache.
    private static void Fill(Scene scene, List<DrawItem> items)
    {
        var renderers = scene.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.IsDestroyed || !renderer.Enabled || renderer.Mesh is not { } mesh)
            {
                continue;
            }

            var o = renderer.Owner;
            if (o.ActiveInHierarchy)
            {
                items.Add(new DrawItem(o, renderer, mesh, o.LocalToWorld));
            }
        }
    }
}
