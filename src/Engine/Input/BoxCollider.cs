namespace Engine
{
    /// <summary>A box that hit tests find, in its object's local space.</summary>
    public sealed class BoxCollider : Component
    {
        public Vector2 center;
        public Vector2 size = new Vector2(16, 16);

        /// <summary>Whether a world point lies inside the box.</summary>
        public bool Contains(Vector2 world)
        {
            var local = transform.WorldMatrix.Inverse().Apply(world);
            return local.x >= center.x - size.x / 2 && local.x <= center.x + size.x / 2 &&
                   local.y >= center.y - size.y / 2 && local.y <= center.y + size.y / 2;
        }

        /// <summary>The box in world space (axis-aligned bounds).</summary>
        public Rect WorldBounds
        {
            get
            {
                var m = transform.WorldMatrix;
                var a = m.Apply(new Vector2(center.x - size.x / 2, center.y - size.y / 2));
                var b = m.Apply(new Vector2(center.x + size.x / 2, center.y + size.y / 2));
                float x0 = Mathf.Min(a.x, b.x), y0 = Mathf.Min(a.y, b.y);
                return new Rect(x0, y0, Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
            }
        }
    }
}
