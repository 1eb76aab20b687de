/*
 * Stores a corner and a size and derives the edges, centre and hit tests from them on each call.
 */
namespace Engine
{
    /// <summary>An axis-aligned rectangle: x, y at the bottom-left, y up.</summary>
    public struct Rect
    {
        public float x, y, width, height;

        public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }

        public float xMin => x;
        public float yMin => y;
        public float xMax => x + width;
        public float yMax => y + height;
        public Vector2 center => new Vector2(x + width / 2, y + height / 2);

        /// <summary>
        /// All four edges count as inside, so a point on a border shared by two rectangles is in
        /// both.
        /// </summary>
        public bool Contains(Vector2 p) => p.x >= x && p.x <= x + width && p.y >= y && p.y <= y + height;
        /// <summary>
        /// Strict comparisons: rectangles that only touch along an edge do not overlap.
        /// </summary>
        public bool Overlaps(Rect o) => o.xMax > x && o.x < xMax && o.yMax > y && o.y < yMax;
        public override string ToString() => "(" + x + ", " + y + ", " + width + ", " + height + ")";
    }
}
