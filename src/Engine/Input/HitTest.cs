using System.Collections.Generic;

namespace Engine
{
    /// <summary>Finds the colliders under a screen point as a camera sees it.</summary>
    public static class HitTest
    {
        static readonly List<(BoxCollider c, int depth, int order)> found = new List<(BoxCollider, int, int)>();

        /// <summary>
        /// Every enabled collider of the camera's layer under the point, front-most first: the highest widget
        /// depth on the collider's object wins, then the most recently made object.
        /// </summary>
        public static void All(Camera camera, Vector2 screenPoint, List<BoxCollider> results) => All(camera, screenPoint, results, null);

        /// <summary>As <see cref="All(Camera, Vector2, List{BoxCollider})"/>, counting only objects with the given tag (null for any).</summary>
        public static void All(Camera camera, Vector2 screenPoint, List<BoxCollider> results, string requiredTag)
        {
            results.Clear();
            if (camera == null) return;
            found.Clear();
            var world = camera.ScreenToWorldPoint(screenPoint);
            var roots = SceneManager.Roots;
            for (int i = 0; i < roots.Count; i++) Visit(roots[i], camera.cullingLayer, world, requiredTag);
            found.Sort((a, b) => a.depth != b.depth ? b.depth.CompareTo(a.depth) : b.order.CompareTo(a.order));
            foreach (var f in found) results.Add(f.c);
        }

        /// <summary>The front-most collider under the point, or null.</summary>
        public static BoxCollider First(Camera camera, Vector2 screenPoint)
        {
            var list = new List<BoxCollider>();
            All(camera, screenPoint, list);
            return list.Count > 0 ? list[0] : null;
        }

        static void Visit(SceneObject o, string layer, Vector2 world, string requiredTag)
        {
            if (!o.IsAlive || !o.activeSelf) return;
            if (o.Layer == layer && (requiredTag == null || o.tag == requiredTag))
            {
                var comps = o.Components;
                for (int i = 0; i < comps.Count; i++)
                {
                    if (comps[i] is BoxCollider c && c.IsAlive && c.enabled && c.Contains(world))
                    {
                        int depth = int.MinValue;
                        for (int j = 0; j < comps.Count; j++) if (comps[j] is Widget w && w.IsAlive && w.enabled && w.depth > depth) depth = w.depth;
                        found.Add((c, depth, o.Id));
                    }
                }
            }
            for (int i = 0; i < o.Children.Count; i++) Visit(o.Children[i], layer, world, requiredTag);
        }
    }
}
