/*
 * Keeps the enabled renderers and cameras, which add and remove themselves as they are enabled or
 * disabled. Adding a renderer, or changing its layer or order, only sets a flag; DrawAll sorts
 * when it finds the flag set, then hands each renderer the one shared painter, restarted with that
 * renderer's own mapping. DrawAll draws through the camera its caller passes and does not consult
 * MainCamera itself.
 */
using System.Numerics;

namespace Liftkeeper.Engine;

/// <summary>The enabled world renderers and cameras. Draws back to front without allocating.</summary>
public sealed class RenderList
{
    private readonly List<Renderer> renderers = new(1024);
    private readonly List<Camera> cameras = new(2);
    private readonly ShapePainter painter = new();
    private bool unsorted;

    public int Count => renderers.Count;

    internal Camera? MainCamera
    {
        get
        {
            // Without a tagged camera, ties go to the one added first: of depths 1, 3, 3 the first
            // 3 wins, since only a greater depth replaces it.
            Camera? best = null;
            foreach (Camera c in cameras)
            {
                if (c.GameObject.Tag == "MainCamera")
                    return c;
                if (best is null || c.Depth > best.Depth)
                    best = c;
            }

            return best;
        }
    }

    internal void Add(Renderer renderer)
    {
        renderers.Add(renderer);
        unsorted = true;
    }

    /// <summary>
    /// Removal leaves the others in order, so no new sort is needed.
    /// </summary>
    internal void Remove(Renderer renderer) => renderers.Remove(renderer);

    internal void MarkUnsorted() => unsorted = true;

    internal void AddCamera(Camera camera) => cameras.Add(camera);

    internal void RemoveCamera(Camera camera) => cameras.Remove(camera);

    internal void DrawAll(IDrawBackend draw, Camera camera)
    {
        if (unsorted)
        {
            SortInPlace();
            unsorted = false;
        }

        Matrix3x2 worldToDraw = camera.WorldToDrawMatrix;
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer r = renderers[i];
            // The left matrix applies first: local to world, then world to draw space.
            painter.Begin(draw, r.Transform.LocalToWorld.ToMatrix3x2() * worldToDraw);
            // A renderer that throws is logged and the rest still draw.
            try
            {
                r.Render(painter);
            }
            catch (Exception e)
            {
                Log.Exception(e, r);
            }
        }
    }

    // Insertion sort: the list is nearly sorted from frame to frame, so this is linear in practice and never allocates.
    private void SortInPlace()
    {
        for (int i = 1; i < renderers.Count; i++)
        {
            Renderer item = renderers[i];
            int j = i - 1;
            while (j >= 0 && Compare(renderers[j], item) > 0)
            {
                renderers[j + 1] = renderers[j];
                j--;
            }

            renderers[j + 1] = item;
        }
    }

    private static int Compare(Renderer a, Renderer b)
    {
        int c = a.SortingLayerIndex.CompareTo(b.SortingLayerIndex);
        if (c != 0)
            return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.InstanceId.CompareTo(b.InstanceId);
    }
}
