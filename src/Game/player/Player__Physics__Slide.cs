/*
 * Moves a body over a chain of tile surfaces, one piece at a time. Collider__Start turns a
 * collider id and a cell into a duration plus either two end points or an axis and two angles;
 * Check then places the body from the share of that time gone by. When the time is up,
 * Next__Collider picks a table row by piece and facing, and starts a following piece or ends the
 * slide. Check__Border, with a table of its own, and End__Input can stop a piece midway. All of
 * them share Slide, Values and Body, so Collider__Start must run before Check or End__Input.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The dash slide: the body runs at a constant speed along the faces and quarter arcs of the slide tiles, piece
    /// by piece, with its feet on the surface and the figure turned with an arc; at a piece's end the next piece is
    /// looked for around the exit corner, or the slide ends into the dash or a jump. A solid face cutting through a
    /// large arc, or leaving on input, puts the body beside the piece first.
    /// </summary>
    public sealed class Player__Physics__Slide : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;

        Tile__Manager Grid => mag.tile;
        Physics__Manager.Physics Body => ply.phy;
        Physics__Manager.Physics.Slide_ Slide => ply.phy.slide;
        Tile__Manager._Collider Colliders => mag.tile._collider;
        Player__Manager.__State Values => ply.__state;

        // ---- the pieces by shape ----

        // Arc shapes: inside or outside, bottom or top, left or right, numbered in that order of bits.
        const int Inside_Bottom_Left = 0, Inside_Bottom_Right = 1, Inside_Top_Left = 2, Inside_Top_Right = 3, Outside_Bottom_Left = 4, Outside_Bottom_Right = 5, Outside_Top_Left = 6, Outside_Top_Right = 7;
        /// <summary>
        /// Kinds start at 1, so 0, the value of an unset array element, means that an id is no
        /// piece. Ids records the enable ids alone, so a through id reads as kind 0.
        /// </summary>
        const int plane = 1, arc_1 = 2, arc_2 = 3;
        // Plane shapes, as arc shapes number their faces.
        const int face_Top = 0, face_Bottom = 1, face_Left = 2, face_Right = 3;

        /// <summary>
        /// Indexed by collider id: the kind, the arc shape or plane face, and the part, which is 1
        /// to 3 for a large arc and 0 for the rest. The three are sized together, so one length
        /// check covers them.
        /// </summary>
        int[] kind_Of, shape_Of, part_Of;
        readonly int[] small_Arc = new int[8];
        /// <summary>
        /// Enable ids by shape and part. Parts run from 1 to 3, so column 0 stays unset and the
        /// part number is the index.
        /// </summary>
        readonly int[,] large_Arc = new int[8, 4];

        /// <summary>
        /// Builds the lookup on first use, and again when Colliders.number differs from the length
        /// built before. Code that indexes these arrays directly must have gone through Ids or
        /// Kind_Of first; before that kind_Of is null and small_Arc and large_Arc hold zeros.
        /// </summary>
        void Ids()
        {
            if (kind_Of != null && kind_Of.Length == Colliders.number) return;
            int n = Colliders.number;
            kind_Of = new int[n];
            shape_Of = new int[n];
            part_Of = new int[n];
            Set(Colliders.border.top.enable, plane, face_Top, 0);
            Set(Colliders.border.bottom.enable, plane, face_Bottom, 0);
            Set(Colliders.border.left.enable, plane, face_Left, 0);
            Set(Colliders.border.right.enable, plane, face_Right, 0);
            for (int shape = 0; shape < 8; shape++)
            {
                small_Arc[shape] = Side(Colliders.slide._1.inside, Colliders.slide._1.outside, shape).enable;
                Set(small_Arc[shape], arc_1, shape, 0);
                var p = Side(Colliders.slide._2.inside, Colliders.slide._2.outside, shape);
                large_Arc[shape, 1] = p._1.enable;
                large_Arc[shape, 2] = p._2.enable;
                large_Arc[shape, 3] = p._3.enable;
                for (int k = 1; k <= 3; k++) Set(large_Arc[shape, k], arc_2, shape, k);
            }
        }

        /// <summary>
        /// Id is used as an index into arrays of length Colliders.number, so an id at or above that
        /// number would throw here.
        /// </summary>
        void Set(int Id, int Kind, int Shape, int Part)
        {
            kind_Of[Id] = Kind;
            shape_Of[Id] = Shape;
            part_Of[Id] = Part;
        }

        /// <summary>
        /// Reads the shape as bits: 4 picks outside, 2 picks top, 1 picks right. Outside_Top_Left
        /// is 6, binary 110, and so gives Outside.top.left. The generic form serves both the small
        /// arcs, with one record per shape, and the large ones, with three.
        /// </summary>
        static T Side<T>(Tile__Manager._Collider.Side<T> Inside, Tile__Manager._Collider.Side<T> Outside, int Shape) where T : class, new()
        {
            var s = (Shape & 4) == 0 ? Inside : Outside;
            var h = (Shape & 2) == 0 ? s.bottom : s.top;
            return (Shape & 1) == 0 ? h.left : h.right;
        }

        /// <summary>
        /// An id outside the table, such as a negative one, gives 0 instead of throwing. After a
        /// nonzero answer the caller may index shape_Of and part_Of with the same id.
        /// </summary>
        int Kind_Of(int Id) { Ids(); return Id >= 0 && Id < kind_Of.Length ? kind_Of[Id] : 0; }

        static bool Inside_Shape(int Shape) => (Shape & 4) == 0;

        // Centres of the arcs, in tile units from the origin, and the angles when facing right.
        static readonly int[] small_Centre_X = { 0, 1, 0, 1, 1, 0, 1, 0 }, small_Centre_Y = { 1, 1, 0, 0, 0, 0, 1, 1 };
        static readonly int[] large_Centre_X = { 0, 2, 0, 2, 2, 0, 2, 0 }, large_Centre_Y = { 1, 1, -1, -1, -1, -1, 1, 1 };
        /// <summary>
        /// Degrees run anticlockwise from the right, and each pair spans 90 of them.
        /// Inside_Bottom_Left goes from 270, straight below its centre, to 360, straight right of
        /// it. Outside_Top_Right starts at 360 rather than 0 so that the way to 270 is a quarter
        /// turn.
        /// </summary>
        static readonly float[] angle_From = { 270, 180, 0, 90, 180, 90, 270, 360 }, angle_To = { 360, 270, 90, 180, 90, 0, 180, 270 };
        // The origin of a large arc from the cell of its part 1 or part 3, as an offset.
        static readonly int[] part_1_Origin_Dx = { 0, -1, 0, -1, 0, -1, 0, -1 }, part_1_Origin_Dy = { 1, 1, 0, 0, 1, 1, 0, 0 };
        /// <summary>
        /// Part 1 lies in the corner of the box the shape is named after, part 3 in the opposite
        /// one. For Inside_Bottom_Left with origin (7, 5), part 1 is cell (7, 4) and part 3 is cell
        /// (8, 5); adding (0, 1) or (-1, 0) leads back to (7, 5).
        /// </summary>
        static readonly int[] part_3_Origin_Dx = { -1, 0, -1, 0, -1, 0, -1, 0 }, part_3_Origin_Dy = { 0, 0, 1, 1, 0, 0, 1, 1 };

        /// <summary>
        /// In pixels. The arcs meet the corners given by Corner only while the first equals one
        /// tile's pixel size and the second two, so a change of tile size has to be matched here.
        /// </summary>
        const float radius_1 = 16f, radius_2 = 32f;

        // ---- starting a piece ----

        public void Collider__Start(int Collider, int X, int Y)
        {
            Ids();
            // Recorded before anything is derived from it, because
            // Collider__Start__Camera__Position reads Slide.collider at the end of this method.
            Slide.collider = Collider;
            Values.timer = 0f;
            Slide.position.tile = new Vector2(X, Y);
            int kind = Kind_Of(Collider);
            // Range tests like this one rely on the plane ids, enable and through, forming one
            // unbroken run with no arc id in between.
            bool is_Plane = Collider >= Colliders.border.top.enable && Collider <= Colliders.border.right.through;
            // Taken as a size only; the way along the piece comes from Body.direction, through the
            // order of the end points or angles. It is read once, so a later change of
            // Body.speed.x does not alter the time of the running piece.
            float speed = System.Math.Abs(Body.speed.x);
            if (is_Plane)
            {
                Slide.type = Physics__Manager._collider.slide_Type.plane;
                // A plane piece is one tile long: 16 pixels at speed 200 would take 0.08.
                Values.time = Duration(_Tile.pixel_Size, speed);
                Slide.position.origin = Slide.position.tile;
                int ox = X, oy = Y;
                // The points are given as for facing right: leftwards below a bottom face, up a
                // left face, down a right face, which is how the arcs lead into them. A top face
                // sets no points, because Next__Collider__Row ends the slide in the same call that
                // starts one.
                if (Collider == Colliders.border.bottom.enable) Collider__Start__Plane__Position(Corner(ox + 1, oy), Corner(ox, oy));
                else if (Collider == Colliders.border.left.enable) Collider__Start__Plane__Position(Corner(ox, oy), Corner(ox, oy + 1));
                else if (Collider == Colliders.border.right.enable) Collider__Start__Plane__Position(Corner(ox + 1, oy + 1), Corner(ox + 1, oy));
            }
            else
            {
                Slide.type = Physics__Manager._collider.slide_Type.rotate;
                // Counts the cells of the arc the body has been in, the entry cell being 1. Check
                // raises it; Check__Border and End__Input read from it how far along the arc the
                // body is.
                Slide.rotate.tile_Id = 1;
                bool small = Collider >= small_Arc[Inside_Bottom_Left] && Collider <= Colliders.slide._1.outside.top.right.through;
                var r = Slide.rotate;
                r.radius = small ? radius_1 : radius_2;
                // The length of a quarter circle, so the body is as fast on an arc as on a plane.
                // Radius 32 gives about 50.27 pixels, or about 0.25 at speed 200.
                r.length = r.radius * System.MathF.PI / 2f;
                Values.time = Duration(r.length, speed);
                if (kind == arc_1)
                {
                    int shape = shape_Of[Collider];
                    Slide.position.origin = new Vector2(X, Y);
                    // For Inside_Bottom_Left in cell (3, 2) with 16-pixel tiles the axis is (48,
                    // 48), the cell's upper left corner. At 270 the arc is then at (48, 32), the
                    // lower left corner, and at 360 at (64, 48), the upper right one.
                    r.axis = Corner(Col(X, small_Centre_X[shape]), Y + small_Centre_Y[shape]);
                    Collider__Start__Rotate__Angle(angle_From[shape], angle_To[shape]);
                }
                else if (kind == arc_2 && part_Of[Collider] != 2)
                {
                    // A large arc is entered at part 1 or part 3. Either cell is turned into the
                    // same origin, so the axis and the angles do not depend on the end the body
                    // came in by.
                    int shape = shape_Of[Collider];
                    bool first = part_Of[Collider] == 1;
                    // The origin may lie across the world's side edge from the entry cell, so its
                    // column is wrapped. Rows are not wrapped anywhere in this class; they are
                    // tested against the world instead.
                    int ox = Grid.X__Loop(X + (first ? part_1_Origin_Dx[shape] : part_3_Origin_Dx[shape])), oy = Y + (first ? part_1_Origin_Dy[shape] : part_3_Origin_Dy[shape]);
                    Slide.position.origin = new Vector2(ox, oy);
                    Collider__Start__Slide__2(shape);
                }
            }
            Collider__Start__Camera__Position();
        }

        // A piece's time at the slide's speed; a body that does not move has none, and the slide ends at once.
        static float Duration(float Length, float Speed) => Speed > 0f ? Length / Speed : 0f;

        // Columns right of the origin wrap into the world.
        int Col(int X, int Dx) => Dx == 0 ? X : Grid.X__Loop(X + Dx);

        /// <summary>
        /// Gives the lower left corner of a cell in pixels, so the upper right corner of a cell is
        /// the Corner of (X + 1, Y + 1).
        /// </summary>
        static Vector2 Corner(int X, int Y) => new Vector2(X * _Tile.pixel_Size, Y * _Tile.pixel_Size);

        /// <summary>
        /// Callers list the points as for facing right, and they are swapped here for facing left.
        /// Values.time must be set before, since the curves are laid over it.
        /// </summary>
        public void Collider__Start__Plane__Position(Vector2 Position_1, Vector2 Position_2)
        {
            var p = Slide.plane;
            bool r = Body.direction == right;
            p.start = r ? Position_1 : Position_2;
            p.end = r ? Position_2 : Position_1;
            // With a time of 0 both keys of a curve would fall on the same moment, so a length of
            // 1 is used. Check ends such a piece before it moves the body.
            float t = Values.time > 0f ? Values.time : 1f;
            p.x = AnimationCurve.Linear(0f, p.start.x, t, p.end.x);
            p.y = AnimationCurve.Linear(0f, p.start.y, t, p.end.y);
        }

        /// <summary>
        /// Takes the angles as for facing right and swaps them for facing left. With a direction
        /// that is neither, start and end keep their values and only the sign below is worked out
        /// again.
        /// </summary>
        public void Collider__Start__Rotate__Angle(float Angle_1, float Angle_2)
        {
            var a = Slide.rotate.angle;
            if (Body.direction == right)
            {
                a.start = Angle_1;
                a.end = Angle_2;
            }
            else if (Body.direction == left)
            {
                a.start = Angle_2;
                a.end = Angle_1;
            }
            // Only the sign is kept. Check multiplies it by 90, which holds because each span in
            // angle_From and angle_To is 90 degrees.
            a.direction = a.start < a.end ? positive : negative;
        }

        /// <summary>
        /// Reads Slide.position.origin, so the origin has to be stored first. With origin (7, 5)
        /// and 16-pixel tiles, Inside_Bottom_Left gets the axis (112, 96) and, with radius 32, runs
        /// between (112, 64) and (144, 96).
        /// </summary>
        void Collider__Start__Slide__2(int Shape)
        {
            int ox = (int)Slide.position.origin.x, oy = (int)Slide.position.origin.y;
            Slide.rotate.axis = Corner(Col(ox, large_Centre_X[Shape]), oy + large_Centre_Y[Shape]);
            Collider__Start__Rotate__Angle(angle_From[Shape], angle_To[Shape]);
        }

        /// <summary>
        /// These eight differ only in the shape. They set the axis and the angles but neither
        /// origin, radius nor time, which the caller must have set as Collider__Start does.
        /// </summary>
        public void Collider__Start__Slide__2__Inside__Bottom__Left() => Collider__Start__Slide__2(Inside_Bottom_Left);
        public void Collider__Start__Slide__2__Inside__Bottom__Right() => Collider__Start__Slide__2(Inside_Bottom_Right);
        public void Collider__Start__Slide__2__Inside__Top__Left() => Collider__Start__Slide__2(Inside_Top_Left);
        public void Collider__Start__Slide__2__Inside__Top__Right() => Collider__Start__Slide__2(Inside_Top_Right);
        public void Collider__Start__Slide__2__Outside__Bottom__Left() => Collider__Start__Slide__2(Outside_Bottom_Left);
        public void Collider__Start__Slide__2__Outside__Bottom__Right() => Collider__Start__Slide__2(Outside_Bottom_Right);
        public void Collider__Start__Slide__2__Outside__Top__Left() => Collider__Start__Slide__2(Outside_Top_Left);
        public void Collider__Start__Slide__2__Outside__Top__Right() => Collider__Start__Slide__2(Outside_Top_Right);

        /// <summary>The view leads the way the figure's head points on this piece.</summary>
        public void Collider__Start__Camera__Position()
        {
            int c = Slide.collider;
            var cam = mag.camera;
            var s = cam._position.standard;
            float l = Body.collider.left, r = Body.collider.right;
            int kind = Kind_Of(c);
            // Below a bottom face the head points down, so the standard offset is turned round. On
            // a wall the view moves sideways by half of the body's edge on the head's side. A top
            // face or part 2 of a large arc leaves the camera as it was.
            if (c == Colliders.border.bottom.enable) cam.Position__Start(-s);
            else if (c == Colliders.border.left.enable) cam.Position__Start(new Vector2(l / 2f, 0f));
            else if (c == Colliders.border.right.enable) cam.Position__Start(new Vector2(r / 2f, 0f));
            else if (kind == arc_1 || (kind == arc_2 && part_Of[c] != 2))
            {
                int shape = shape_Of[c];
                bool is_Right = (shape & 1) != 0, is_Top = (shape & 2) != 0;
                // On an arc the view leads sideways and in height at once. The shape's bits give
                // the side of the head for inside and outside arcs alike: up and to the left for
                // both of the Bottom_Left shapes.
                cam.Position__Start(new Vector2((is_Right ? r : l) / 4f, (is_Top ? -s.y : s.y) / 2f));
            }
        }

        // ---- the slide step ----

        public bool Term__Slide() => mag.character.state.term.standard.Dash_Slide(ply.state);

        /// <summary>
        /// One step of the slide. The position is worked out anew from the share of time gone by,
        /// not by adding up small moves, so rounding does not pile up over a piece. The result goes
        /// to world_Check and not to world.
        /// </summary>
        public void Check()
        {
            if (!Term__Slide()) return;
            // Set at each step, so a false from Check__Border lasts no longer than until the next
            // step of a slide.
            Slide.movement = true;
            mag.physics.Clear_Check(ref ply.phy);
            // A body without speed got a time of 0 from Duration. Leaving here also keeps the
            // divisions by Values.time below from dividing by zero.
            if (Values.time <= 0f)
            {
                End__Border();
                return;
            }
            // Time beyond the end of the piece is not carried over: Next__Collider sets the body
            // on the exact end, and Collider__Start puts the timer back to 0.
            if (Term_Timer(ref Values.timer, Values.time, false))
            {
                Next__Collider();
                return;
            }
            int c = Slide.collider;
            int kind = Kind_Of(c);
            if (c >= Colliders.border.top.enable && c <= Colliders.border.right.through)
            {
                // At half the time the body is midway between the two corners. The figure is not
                // turned here, so on a plane it keeps the root angle the last arc left it with.
                float f = Values.timer / Values.time;
                var p = Slide.plane;
                Body.position.world_Check = p.start + (p.end - p.start) * f;
                return;
            }
            var r = Slide.rotate;
            // Facing right on Inside_Bottom_Left, half the time gives 270 + 0.5 x 90 = 315. Facing
            // left it starts at 360 and counts down, and gives 315 as well.
            float angle = r.angle.start + Values.timer / Values.time * 90f * r.angle.direction;
            Character__Angle(angle);
            Body.position.world_Check = Arc_Point(angle);
            // Only a large arc covers more than one cell, so other pieces need no tracking of
            // cells. The test takes the large arcs' ids as one unbroken run; large_Arc is filled,
            // as Kind_Of ran above.
            if (c < large_Arc[Inside_Bottom_Left, 1] || c > Colliders.slide._2.outside.top.right._3.through) return;
            // Looks up the cells around the point just stored, so it has to follow the assignment
            // of world_Check.
            mag.physics.Margin_Tiles_Get(ref ply.phy, Physics__Manager._timeing.check, Body.position.world_Check);
            var l = Body.tiles[Physics__Manager._timeing.check][Physics__Manager.tile.middle.bottom.upper].list;
            // With no cell found at the feet, the last known cell and the count stay as they are.
            if (l.Count == 0) return;
            var cell = l[0];
            // Cells found by the search are stored with wrapped columns, so this one is wrapped
            // before the comparison; otherwise one and the same cell could look new at the world's
            // side edge.
            var at = new Vector2(Grid.X__Loop(cell.x), cell.y);
            if (at == Slide.position.tile) return;
            // The count and the cell must be updated before Check__Border, which picks its row by
            // the count and tests the faces around the new cell. With 16-pixel tiles each of the
            // arc's three cells takes 30 of the 90 degrees, so the changes come near a third and
            // two thirds of the time.
            r.tile_Id++;
            Slide.position.tile = at;
            Check__Border();
        }

        /// <summary>
        /// Goes one radius from the axis at an angle in degrees. At 270 the cosine is 0 and the
        /// sine -1, so the point lies straight below the axis.
        /// </summary>
        Vector2 Arc_Point(float Angle)
        {
            float a = Angle * (System.MathF.PI / 180f);
            var r = Slide.rotate;
            return r.axis + new Vector2(r.radius * System.MathF.Cos(a), r.radius * System.MathF.Sin(a));
        }

        /// <summary>The figure stands on the arc: its root angle follows, not wrapped.</summary>
        public void Character__Angle(float Angle)
        {
            // On an inside arc the head points to the centre, so the figure is upright at 270, the
            // lowest point. On an outside arc it points away, so it is upright at 90, the highest.
            // Inside_Bottom_Left from 270 to 360 gives 0 to 90 before the factor for the facing.
            int c = Slide.collider;
            int kind = Kind_Of(c);
            bool inside = (kind == arc_1 || kind == arc_2) && Inside_Shape(shape_Of[c]);
            float offset = inside ? 270f : 90f;
            ply.Root_Angle((Angle - offset) * Body.direction);
        }

        /// <summary>
        /// Writes the current and the checked position alike, so no distance is left between the
        /// two.
        /// </summary>
        public void Position_(Vector2 Position)
        {
            Body.position.world = Position;
            Body.position.world_Check = Position;
        }

        // ---- the end of a piece ----

        // Where the search at a piece's end looks, and what it does when the way is blocked.
        const int guard_None = 0, guard_After_First = 1, guard_First = 2;
        /// <summary>
        /// The four cells that meet at the exit corner. For a corner at (12, 6), North_East is cell
        /// (12, 6), North_West (11, 6), South_East (12, 5) and South_West (11, 5).
        /// </summary>
        const int cell_North_East = 0, cell_North_West = 1, cell_South_East = 2, cell_South_West = 3;
        const int block_Bottom = 0, block_Left = 1, block_Right = 2, block_Top_Solid = 3;
        // The height the body is set at against a blocking cell, from the exit corner's row line.
        const int height_Head_On_Line = 0, height_Feet_On_Line = 1, height_Kept = 2, height_Feet_On_Line_Below = 3;
        /// <summary>
        /// The edge of the body that Placement sets on the column line of the exit corner.
        /// </summary>
        const int edge_Left = 0, edge_Right = 1;
        const int facing_Right = 0, facing_Left = 1;
        // The exit corners, as corners of a small arc's cell.
        const int corner_Top_Right = 0, corner_Top_Left = 1, corner_Bottom_Left = 2, corner_Bottom_Right = 3;

        // Piece codes in the candidate lists: the plane faces, then small arcs as 10 + shape and large ones as
        // 20 + shape x 4 + part. A row's key is an arc shape, or 8 + a plane face.
        static int Plane(int Face) => Face;
        static int Small(int Shape) => 10 + Shape;
        /// <summary>
        /// The code ranges do not overlap: planes take 0 to 3, small arcs 10 to 17, large arcs 21
        /// to 51. Large(Inside_Top_Right, 1) is 20 + 3 x 4 + 1 = 33; Piece_Id undoes this.
        /// </summary>
        static int Large(int Shape, int Part) => 20 + Shape * 4 + Part;
        static int Plane_Key(int Face) => 8 + Face;

        /// <summary>
        /// One way of leaving a piece. cells and pieces run side by side: pieces[i] holds the codes
        /// tried in cells[i]. The first that fits is taken, so the order in the table is an order
        /// of preference.
        /// </summary>
        sealed class Row
        {
            public int key, facing, corner_Dx, corner_Dy, guard, guard_Row_Dy, block_Cell, block_Test, height, edge;
            /// <summary>
            /// Sends the pieces of cells[0] through the pass-through test instead of starting them
            /// outright. It also decides whether a floor met later in the row ends the slide at the
            /// body's place or on the corner.
            /// </summary>
            public bool pass_Through_First;
            public int[] cells;
            public int[][] pieces;
        }

        // Rows by piece key (arc shape, or 8 + plane face) and facing (0 right, 1 left).
        Row[,] rows;

        /// <summary>
        /// Sets the body on the exact end of the piece, works out the exit corner as a grid point
        /// and hands it on with the matching row. A piece without a row ends the slide through
        /// End__Border.
        /// </summary>
        public void Next__Collider()
        {
            int c = Slide.collider;
            int kind = Kind_Of(c);
            if (kind == arc_1 || kind == arc_2)
            {
                // The timer may have run past the end, so the last point comes from the end angle
                // and not from the share of time.
                Character__Angle(Slide.rotate.angle.end);
                Body.position.world_Check = Arc_Point(Slide.rotate.angle.end);
            }
            else if (kind == plane) Body.position.world_Check = Slide.plane.end;
            int key = -1;
            // Small and large arcs of one shape share their rows; the larger box is allowed for
            // further down. A top face gets no key, because a floor ends a slide and does not lead
            // on.
            if (kind == arc_1 || (kind == arc_2 && part_Of[c] != 2)) key = shape_Of[c];
            else if (kind == plane && shape_Of[c] != face_Top) key = Plane_Key(shape_Of[c]);
            if (key < 0)
            {
                End__Border();
                return;
            }
            // Built on first use and then kept. The table holds codes and not collider ids, so
            // unlike the id arrays it does not depend on Colliders.number.
            if (rows == null) rows = Rows();
            var row = rows[key, Body.direction == right ? facing_Right : facing_Left];
            int ox = (int)Slide.position.origin.x, oy = (int)Slide.position.origin.y;
            bool big = kind == arc_2;
            // Corners of the large arcs lie on the far side of their 2 x 2 box.
            int dx = row.corner_Dx * (big ? 2 : 1), dy = row.corner_Dy;
            // The origin is the upper cell of the box, so the lower corners lie one row line below
            // it. Inside_Bottom_Left with origin (7, 5) is left at (9, 6) facing right and at (7,
            // 4) facing left.
            if (big && dy == 0) dy = -1;
            Next__Collider__Row(row, ox + dx, oy + dy);
        }

        /// <summary>
        /// Decides in a fixed order: the guard row, the blocking cell, the following pieces as
        /// listed, and End__Border if none fits. End_X is not wrapped, so positions made from it
        /// stay beside the piece, while the grid lookups wrap the column themselves.
        /// </summary>
        void Next__Collider__Row(Row Row_, int End_X, int End_Y)
        {
            int guard_Y = End_Y + Row_.guard_Row_Dy;
            bool guard_Inside = Grid.Inside__World__Y(guard_Y);
            // guard_First gives up before the blocking cell is looked at. guard_After_First still
            // allows the blocking cell and the first listed cell, and gives up before the second.
            if (Row_.guard == guard_First && !guard_Inside)
            {
                End__Border();
                return;
            }
            var bc = Neighbour(Row_.block_Cell, End_X, End_Y);
            // A blocking cell goes before any following piece, and its placement replaces the end
            // point Next__Collider had set. A cell outside the world comes back as null and blocks
            // nothing.
            if (bc != null && Block(Row_.block_Test, bc))
            {
                Body.position.world_Check = Placement(Row_, End_X, End_Y);
                End__Border();
                return;
            }
            for (int i = 0; i < Row_.cells.Length; i++)
            {
                if (i == 1 && Row_.guard == guard_After_First && !guard_Inside)
                {
                    End__Border();
                    return;
                }
                int cx, cy;
                Neighbour_Cell(Row_.cells[i], End_X, End_Y, out cx, out cy);
                if (!Grid.Inside__World__Y(cy)) continue;
                var f = Grid.colliders[Grid.X__Loop(cx), cy];
                var list = Row_.pieces[i];
                for (int j = 0; j < list.Length; j++)
                {
                    int id = Piece_Id(list[j]);
                    if (i == 0 && Row_.pass_Through_First)
                    {
                        int r = Term__Next__Collider__Bottom__Continue(cx, cy, id, End_Y);
                        if (r == 0) continue;
                        return;
                    }
                    // A floor is recorded as the current piece, but the slide ends in the same
                    // call. Comparing with the face works because Plane returns the face number
                    // unchanged as its code.
                    if (list[j] == face_Top)
                    {
                        if (!f[id]) continue;
                        Collider__Start(id, Grid.X__Loop(cx), cy);
                        // A floor met after a curve ends into the dash where the body is; over a rounded corner it is set on the corner.
                        if (Row_.pass_Through_First) End__Plane();
                        else Next__Collider__Bottom__Continue(cx, End_Y);
                        return;
                    }
                    if (Term__Next__Collider(cx, cy, id)) return;
                }
            }
            // Nothing goes on from the corner, so the slide ends in the air at the end point of
            // the piece.
            End__Border();
        }

        /// <summary>
        /// Starts the piece if the cell has that collider and tells whether it did. On false the
        /// slide is unchanged, so the caller can try its next candidate.
        /// </summary>
        public bool Term__Next__Collider(int X, int Y, int Collider)
        {
            if (!Grid.Inside__World__Y(Y)) return false;
            int x = Grid.X__Loop(X);
            if (!Grid.colliders[x, Y][Collider]) return false;
            Collider__Start(Collider, x, Y);
            return true;
        }

        /// <summary>
        /// A pass-through piece lying on a floor ends the slide there; without a floor below, or when the piece is
        /// solid, the search goes on or the piece is started. 0: go on with the next candidate; 1: done.
        /// </summary>
        public int Term__Next__Collider__Bottom__Continue(int X, int Y, int Collider, int End_Y)
        {
            if (!Grid.Inside__World__Y(Y)) return 0;
            var f = Grid.colliders[Grid.X__Loop(X), Y];
            if (!f[Collider]) return 0;
            // The through id is taken to come directly after its enable id, so Collider + 1 asks
            // whether this piece can be passed through.
            if (f[Collider + 1])
            {
                // The search goes on only when the row below exists and its cell has no top face.
                // At the world's lowest row there is no cell to ask, and the slide ends as it does
                // on a floor.
                if (Grid.Inside__World__Y(Y - 1) && !Grid.colliders[Grid.X__Loop(X), Y - 1][Colliders.border.top.enable]) return 0;
                Next__Collider__Bottom__Continue(X, End_Y);
                return 1;
            }
            Collider__Start(Collider, Grid.X__Loop(X), Y);
            return 1;
        }

        public void Next__Collider__Bottom__Continue(int X, int Y)
        {
            int column = Body.direction == right ? X : X + 1;
            var e = Corner(column, Y);
            // The previous position is set to the same point, so no movement between the two is
            // left over when the dash begins.
            Body.position.world_Prev = e;
            Body.position.world_Check = e;
            End__Plane();
        }

        /// <summary>
        /// Turns a table code into a collider id. For 33, 33 - 20 = 13; 13 / 4 = 3 is
        /// Inside_Top_Right and 13 % 4 = 1 its part. The arc arrays must be filled, which Kind_Of
        /// in Next__Collider has seen to.
        /// </summary>
        int Piece_Id(int Code)
        {
            if (Code == face_Top) return Colliders.border.top.enable;
            if (Code == face_Bottom) return Colliders.border.bottom.enable;
            if (Code == face_Left) return Colliders.border.left.enable;
            if (Code == face_Right) return Colliders.border.right.enable;
            if (Code < 20) return small_Arc[Code - 10];
            int c = Code - 20;
            return large_Arc[c / 4, c % 4];
        }

        /// <summary>
        /// The exit corner is the lower left corner of its north-east cell, so that cell has the
        /// corner's own numbers, and a cell to the west or south has one less.
        /// </summary>
        void Neighbour_Cell(int Cell, int End_X, int End_Y, out int X, out int Y)
        {
            X = Cell == cell_North_East || Cell == cell_South_East ? End_X : End_X - 1;
            Y = Cell == cell_North_East || Cell == cell_North_West ? End_Y : End_Y - 1;
        }

        /// <summary>
        /// Null stands for a row outside the world; the caller has to test for it before passing
        /// the result to Block.
        /// </summary>
        bool[] Neighbour(int Cell, int End_X, int End_Y)
        {
            Neighbour_Cell(Cell, End_X, End_Y, out int x, out int y);
            return Grid.Inside__World__Y(y) ? Grid.colliders[Grid.X__Loop(x), y] : null;
        }

        bool Block(int Test, bool[] F)
        {
            if (Test == block_Bottom) return Grid.Term__Collider__Block__Bottom(F);
            if (Test == block_Left) return Grid.Term__Collider__Block__Left(F);
            if (Test == block_Right) return Grid.Term__Collider__Block__Right(F);
            return Grid.Term__Collider__Block__Top__Solid(F);
        }

        /// <summary>
        /// Sets the chosen edge of the body on the corner's column line: with 16-pixel tiles, End_X
        /// 12 and a right edge of 5, x is 192 - 5 = 187. height_Kept takes the height from
        /// world_Prev, so only the column is corrected.
        /// </summary>
        Vector2 Placement(Row Row_, int End_X, int End_Y)
        {
            float edge = Row_.edge == edge_Right ? Body.collider.right : Body.collider.left;
            float x = End_X * _Tile.pixel_Size - edge;
            if (Row_.height == height_Head_On_Line) return new Vector2(x, End_Y * _Tile.pixel_Size - Body.collider.top);
            if (Row_.height == height_Feet_On_Line) return new Vector2(x, End_Y * _Tile.pixel_Size);
            if (Row_.height == height_Kept) return new Vector2(x, Body.position.world_Prev.y);
            // Only the rows for a bottom face use this height: the feet go one tile below the line
            // of the face.
            return new Vector2(x, (End_Y - 1) * _Tile.pixel_Size);
        }

        // ---- the ends of a slide ----

        public void End__Plane()
        {
            End_();
            var dyn = state.standard.ground._dynamic;
            // The standard slide goes into a dash with its speed cleared and the fall flag off.
            // From any other state Dash__Carry is called, and neither of the two is touched here.
            if (ply.state == mag.character.state._id.dash_Slide.standard)
            {
                dyn.Dash(true);
                ply.Speed_Zero();
                Values._dash.fall = false;
            }
            else dyn.Dash__Carry();
        }

        /// <summary>
        /// Ends the slide into the air. Both branches hand on the level kept in Values._jump.from,
        /// and the slide state chooses between the jump and its carrying form, as in End__Plane.
        /// </summary>
        public void End__Border()
        {
            End_();
            var air = state.standard.air;
            if (ply.state == mag.character.state._id.dash_Slide.standard) air.Jump(Values._jump.from.level, true);
            else air.Jump__Carry(Values._jump.from.level, true);
        }

        /// <summary>
        /// What the ways out have in common. It changes neither the position nor the player's
        /// state; after End__Input, which calls nothing more, the state is still the one it was
        /// called in.
        /// </summary>
        public void End_()
        {
            ply.Root__Reset();
            mag.camera.Position__Start(mag.camera._position.standard);
        }

        // ---- the table of piece ends ----

        // For each piece and facing: the exit corner, the guard row (its offset from the corner's row), the cell and
        // test that block the way and where the body then goes, and the cells looked at in order with the pieces
        // that may follow in each. A pass-through first cell ends the slide on a floor below it.
        static Row[] Row_Table() => new[]
        {
            End(Inside_Bottom_Left, facing_Right, corner_Top_Right, guard_None, 0, cell_North_West, block_Bottom, height_Head_On_Line, edge_Right,
                Look(cell_North_West, Small(Inside_Top_Left), Large(Inside_Top_Left, 3)),
                Look(cell_North_East, Plane(face_Left), Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 1), Small(Outside_Bottom_Left), Large(Outside_Bottom_Left, 1)),
                Look(cell_South_East, Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 3), Small(Outside_Bottom_Right), Large(Outside_Bottom_Right, 3))),
            End(Inside_Bottom_Left, facing_Left, corner_Bottom_Left, guard_After_First, -1, cell_North_West, block_Right, height_Kept, edge_Left,
                Look_Through(cell_North_West, Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 1)),
                Look(cell_South_West, Plane(face_Top), Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 3), Small(Outside_Bottom_Left), Large(Outside_Bottom_Left, 3)),
                Look(cell_South_East, Small(Inside_Top_Left), Large(Inside_Top_Left, 1), Small(Outside_Top_Left), Large(Outside_Top_Left, 1))),
            End(Inside_Bottom_Right, facing_Left, corner_Top_Left, guard_None, 0, cell_North_East, block_Bottom, height_Head_On_Line, edge_Left,
                Look(cell_North_East, Small(Inside_Top_Right), Large(Inside_Top_Right, 3)),
                Look(cell_North_West, Plane(face_Right), Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 1), Small(Outside_Bottom_Right), Large(Outside_Bottom_Right, 1)),
                Look(cell_South_West, Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 3), Small(Outside_Bottom_Left), Large(Outside_Bottom_Left, 3))),
            End(Inside_Bottom_Right, facing_Right, corner_Bottom_Right, guard_After_First, -1, cell_North_East, block_Left, height_Kept, edge_Right,
                Look_Through(cell_North_East, Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 1)),
                Look(cell_South_East, Plane(face_Top), Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 3), Small(Outside_Bottom_Right), Large(Outside_Bottom_Right, 3)),
                Look(cell_South_West, Small(Inside_Top_Right), Large(Inside_Top_Right, 1), Small(Outside_Top_Right), Large(Outside_Top_Right, 1))),
            End(Inside_Top_Left, facing_Left, corner_Bottom_Right, guard_None, -1, cell_South_West, block_Top_Solid, height_Feet_On_Line, edge_Right,
                Look(cell_South_West, Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 3)),
                Look(cell_South_East, Plane(face_Left), Small(Inside_Top_Left), Large(Inside_Top_Left, 1), Small(Outside_Top_Left), Large(Outside_Top_Left, 1)),
                Look(cell_North_East, Small(Inside_Top_Right), Large(Inside_Top_Right, 3), Small(Outside_Top_Right), Large(Outside_Top_Right, 3))),
            End(Inside_Top_Left, facing_Right, corner_Top_Left, guard_After_First, 0, cell_South_West, block_Right, height_Head_On_Line, edge_Left,
                Look(cell_South_West, Small(Inside_Top_Right), Large(Inside_Top_Right, 1)),
                Look(cell_North_West, Plane(face_Bottom), Small(Inside_Top_Left), Large(Inside_Top_Left, 3), Small(Outside_Top_Left), Large(Outside_Top_Left, 3)),
                Look(cell_North_East, Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 1), Small(Outside_Bottom_Left), Large(Outside_Bottom_Left, 1))),
            End(Inside_Top_Right, facing_Right, corner_Bottom_Left, guard_None, -1, cell_South_East, block_Top_Solid, height_Feet_On_Line, edge_Left,
                Look(cell_South_East, Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 3)),
                Look(cell_South_West, Plane(face_Right), Small(Inside_Top_Right), Large(Inside_Top_Right, 1), Small(Outside_Top_Right), Large(Outside_Top_Right, 1)),
                Look(cell_North_West, Small(Inside_Top_Left), Large(Inside_Top_Left, 3), Small(Outside_Top_Left), Large(Outside_Top_Left, 3))),
            End(Inside_Top_Right, facing_Left, corner_Top_Right, guard_After_First, 0, cell_South_East, block_Left, height_Head_On_Line, edge_Right,
                Look(cell_South_East, Small(Inside_Top_Left), Large(Inside_Top_Left, 1)),
                Look(cell_North_East, Plane(face_Bottom), Small(Inside_Top_Right), Large(Inside_Top_Right, 3), Small(Outside_Top_Right), Large(Outside_Top_Right, 3)),
                Look(cell_North_West, Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 1), Small(Outside_Bottom_Right), Large(Outside_Bottom_Right, 1))),
            End(Outside_Bottom_Left, facing_Right, corner_Top_Right, guard_None, 0, cell_North_East, block_Left, height_Feet_On_Line, edge_Right,
                Look(cell_North_East, Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 1)),
                Look(cell_South_East, Plane(face_Top), Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 3), Small(Outside_Bottom_Right), Large(Outside_Bottom_Right, 3))),
            End(Outside_Bottom_Left, facing_Left, corner_Bottom_Left, guard_First, -1, cell_South_West, block_Top_Solid, height_Feet_On_Line, edge_Right,
                Look(cell_South_West, Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 3)),
                Look(cell_South_East, Plane(face_Left), Small(Inside_Top_Left), Large(Inside_Top_Left, 1), Small(Outside_Top_Left), Large(Outside_Top_Left, 1))),
            End(Outside_Bottom_Right, facing_Left, corner_Top_Left, guard_None, 0, cell_North_West, block_Right, height_Feet_On_Line, edge_Left,
                Look(cell_North_West, Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 1)),
                Look(cell_South_West, Plane(face_Top), Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 3), Small(Outside_Bottom_Left), Large(Outside_Bottom_Left, 3))),
            End(Outside_Bottom_Right, facing_Right, corner_Bottom_Right, guard_First, -1, cell_South_East, block_Top_Solid, height_Feet_On_Line, edge_Left,
                Look(cell_South_East, Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 3)),
                Look(cell_South_West, Plane(face_Right), Small(Inside_Top_Right), Large(Inside_Top_Right, 1), Small(Outside_Top_Right), Large(Outside_Top_Right, 1))),
            End(Outside_Top_Left, facing_Left, corner_Bottom_Right, guard_None, -1, cell_South_East, block_Left, height_Head_On_Line, edge_Right,
                Look(cell_South_East, Small(Inside_Top_Left), Large(Inside_Top_Left, 1)),
                Look(cell_North_East, Plane(face_Bottom), Small(Inside_Top_Right), Large(Inside_Top_Right, 3), Small(Outside_Top_Right), Large(Outside_Top_Right, 3))),
            End(Outside_Top_Left, facing_Right, corner_Top_Left, guard_First, 0, cell_North_West, block_Bottom, height_Head_On_Line, edge_Right,
                Look(cell_North_West, Small(Inside_Top_Left), Large(Inside_Top_Left, 3)),
                Look(cell_North_East, Plane(face_Left), Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 1), Small(Outside_Bottom_Left), Large(Outside_Bottom_Left, 1))),
            End(Outside_Top_Right, facing_Right, corner_Bottom_Left, guard_None, -1, cell_South_West, block_Right, height_Head_On_Line, edge_Left,
                Look(cell_South_West, Small(Inside_Top_Right), Large(Inside_Top_Right, 1)),
                Look(cell_North_West, Plane(face_Bottom), Small(Inside_Top_Left), Large(Inside_Top_Left, 3), Small(Outside_Top_Left), Large(Outside_Top_Left, 3))),
            End(Outside_Top_Right, facing_Left, corner_Top_Right, guard_First, 0, cell_North_East, block_Bottom, height_Head_On_Line, edge_Left,
                Look(cell_North_East, Small(Inside_Top_Right), Large(Inside_Top_Right, 3)),
                Look(cell_North_West, Plane(face_Right), Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 1), Small(Outside_Bottom_Right), Large(Outside_Bottom_Right, 1))),
            End(Plane_Key(face_Bottom), facing_Right, corner_Bottom_Left, guard_None, -1, cell_South_West, block_Right, height_Feet_On_Line_Below, edge_Left,
                Look(cell_South_West, Small(Inside_Top_Right), Large(Inside_Top_Right, 1)),
                Look(cell_North_West, Plane(face_Bottom), Small(Inside_Top_Left), Large(Inside_Top_Left, 3), Small(Outside_Top_Left), Large(Outside_Top_Left, 3))),
            End(Plane_Key(face_Bottom), facing_Left, corner_Bottom_Right, guard_None, -1, cell_South_East, block_Left, height_Feet_On_Line_Below, edge_Right,
                Look(cell_South_East, Small(Inside_Top_Left), Large(Inside_Top_Left, 1)),
                Look(cell_North_East, Plane(face_Bottom), Small(Inside_Top_Right), Large(Inside_Top_Right, 3), Small(Outside_Top_Right), Large(Outside_Top_Right, 3))),
            End(Plane_Key(face_Left), facing_Right, corner_Top_Left, guard_First, 0, cell_North_West, block_Bottom, height_Head_On_Line, edge_Right,
                Look(cell_North_West, Small(Inside_Top_Left), Large(Inside_Top_Left, 3)),
                Look(cell_North_East, Plane(face_Left), Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 1), Small(Outside_Bottom_Left), Large(Outside_Bottom_Left, 1))),
            End(Plane_Key(face_Left), facing_Left, corner_Bottom_Left, guard_First, -1, cell_South_West, block_Top_Solid, height_Feet_On_Line, edge_Right,
                Look(cell_South_West, Small(Inside_Bottom_Left), Large(Inside_Bottom_Left, 3)),
                Look(cell_South_East, Plane(face_Left), Small(Inside_Top_Left), Large(Inside_Top_Left, 1), Small(Outside_Top_Left), Large(Outside_Top_Left, 1))),
            End(Plane_Key(face_Right), facing_Left, corner_Top_Right, guard_First, 0, cell_North_East, block_Bottom, height_Head_On_Line, edge_Left,
                Look(cell_North_East, Small(Inside_Top_Right), Large(Inside_Top_Right, 3)),
                Look(cell_North_West, Plane(face_Right), Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 1), Small(Outside_Bottom_Right), Large(Outside_Bottom_Right, 1))),
            End(Plane_Key(face_Right), facing_Right, corner_Bottom_Right, guard_First, -1, cell_South_East, block_Top_Solid, height_Feet_On_Line, edge_Left,
                Look(cell_South_East, Small(Inside_Bottom_Right), Large(Inside_Bottom_Right, 3)),
                Look(cell_South_West, Plane(face_Right), Small(Inside_Top_Right), Large(Inside_Top_Right, 1), Small(Outside_Top_Right), Large(Outside_Top_Right, 1)))
        };

        /// <summary>
        /// Used only while the table is built: one cell with its candidates, which End copies into
        /// the arrays of a Row.
        /// </summary>
        sealed class Look_
        {
            public int cell;
            public bool through;
            public int[] pieces;
        }

        static Look_ Look(int Cell, params int[] Pieces) => new Look_ { cell = Cell, pieces = Pieces };
        /// <summary>
        /// End turns the flag into one for the whole row, and Next__Collider__Row applies it to the
        /// cell at index 0, so a Look_Through has to come first in its row.
        /// </summary>
        static Look_ Look_Through(int Cell, params int[] Pieces) => new Look_ { cell = Cell, through = true, pieces = Pieces };

        /// <summary>
        /// Splits the corner's name into offsets on the scale of one cell. Inside_Bottom_Left
        /// facing right leaves at the top right, offset (1, 1). If the north-west cell blocks with
        /// its bottom, the body stops with its head on the corner's line and its right edge on the
        /// corner's column; otherwise the listed cells are searched.
        /// </summary>
        static Row End(int Key, int Facing, int Corner, int Guard, int Guard_Row_Dy, int Block_Cell, int Block_Test, int Height, int Edge, params Look_[] Looks)
        {
            var row = new Row
            {
                key = Key,
                facing = Facing,
                corner_Dx = Corner == corner_Top_Right || Corner == corner_Bottom_Right ? 1 : 0,
                corner_Dy = Corner == corner_Top_Right || Corner == corner_Top_Left ? 1 : 0,
                guard = Guard,
                guard_Row_Dy = Guard_Row_Dy,
                block_Cell = Block_Cell,
                block_Test = Block_Test,
                height = Height,
                edge = Edge,
                cells = new int[Looks.Length],
                pieces = new int[Looks.Length][],
            };
            for (int i = 0; i < Looks.Length; i++)
            {
                row.cells[i] = Looks[i].cell;
                row.pieces[i] = Looks[i].pieces;
                if (Looks[i].through) row.pass_Through_First = true;
            }
            return row;
        }

        /// <summary>
        /// Lays the rows out by key and facing. Key 8, the top face, has no row and stays null, and
        /// Next__Collider does not ask for it. If two rows had the same key and facing, the later
        /// one would replace the earlier.
        /// </summary>
        static Row[,] Rows()
        {
            var r = new Row[12, 2];
            foreach (var row in Row_Table()) r[row.key, row.facing] = row;
            return r;
        }

        // ---- faces cutting through a large arc ----

        sealed class Border_Row
        {
            /// <summary>
            /// Together these three pick a row. The entry part is needed because a body entering at
            /// part 3 goes through the cells in the opposite order to one entering at part 1, so
            /// the same count means another place.
            /// </summary>
            public int shape, part, tile_Id;
            public bool movement_Off;
            public Border_Stage[] stages;
        }

        sealed class Border_Stage
        {
            /// <summary>
            /// The three arrays run side by side: entry k names one face of the cell at that offset
            /// from the body's cell.
            /// </summary>
            public int[] dx, dy, face;
            public int x, y;
        }

        // Where the body is set when a face cuts through the arc: its x and y from the cell's lines and its edges.
        const int x_Right_On_Left_Line = 0, x_Left_On_Left_Line = 1, x_Left_On_Right_Line = 2, x_Right_On_Right_Line = 3;
        /// <summary>
        /// These two limit and do not set: the checked x stays unless the named edge of the body
        /// lies beyond the line.
        /// </summary>
        const int x_Left_At_Least_Left_Line = 4, x_Right_At_Most_Right_Line = 5;
        const int y_Feet_On_Bottom_Line = 6, y_Feet_On_Top_Line = 7, y_Head_On_Bottom_Line = 8, y_Head_At_Most_Top_Line = 9;
        /// <summary>
        /// Codes 0 to 5 are for x and 6 to 9 for y, but these two serve either, which is why Place
        /// is told which coordinate it works out.
        /// </summary>
        const int kept_Checked = 10, kept_Previous = 11;

        // For a large arc's piece, the part it was started from and the cell of the arc the body has reached: the
        // faces looked at and where the body goes when one is solid; a second stage holds after half the piece. With
        // the movement off, the ordinary collision runs after.
        static readonly Border_Row[] border_Table =
        {
            Cut(Inside_Bottom_Left, 1, 2, false, Stage(x_Right_On_Left_Line, kept_Previous, Here(face_Left), Up(face_Bottom), Up(face_Left))),
            Cut(Inside_Bottom_Left, 3, 2, false, Stage(x_Left_On_Left_Line, y_Feet_On_Top_Line, Here(face_Top), Left_Of(face_Top), Left_Of(face_Right))),
            Cut(Inside_Bottom_Right, 1, 2, false, Stage(x_Left_On_Right_Line, kept_Previous, Here(face_Right), Up(face_Bottom), Up(face_Right))),
            Cut(Inside_Bottom_Right, 3, 2, true, Stage(x_Left_On_Left_Line, y_Feet_On_Top_Line, Here(face_Top), Right_Of(face_Top), Right_Of(face_Left))),
            Cut(Inside_Top_Left, 1, 2, false, Stage(x_Right_On_Left_Line, y_Feet_On_Bottom_Line, Here(face_Left), Down(face_Top), Down(face_Left))),
            Cut(Inside_Top_Left, 3, 2, false, Stage(x_Right_On_Right_Line, y_Head_On_Bottom_Line, Here(face_Bottom), Left_Of(face_Bottom), Left_Of(face_Right))),
            Cut(Inside_Top_Right, 1, 2, false, Stage(x_Left_On_Right_Line, y_Feet_On_Bottom_Line, Here(face_Right), Down(face_Top), Down(face_Right))),
            Cut(Inside_Top_Right, 3, 2, false, Stage(x_Left_On_Left_Line, y_Head_On_Bottom_Line, Here(face_Bottom), Right_Of(face_Bottom), Right_Of(face_Left))),
            Cut(Outside_Bottom_Left, 1, 2, false, Stage(x_Right_On_Left_Line, y_Head_On_Bottom_Line, Here(face_Bottom), Here(face_Left), Left_Of(face_Bottom)), Stage(x_Right_On_Left_Line, y_Head_At_Most_Top_Line, Up(face_Bottom), Up(face_Left))),
            Cut(Outside_Bottom_Left, 1, 3, false, Stage(x_Right_On_Left_Line, kept_Previous, Here(face_Top), Here(face_Left), Up(face_Bottom), Up(face_Left))),
            Cut(Outside_Bottom_Left, 3, 2, false, Stage(x_Left_On_Right_Line, y_Feet_On_Top_Line, Here(face_Top), Here(face_Right), Up(face_Right)), Stage(x_Left_At_Least_Left_Line, kept_Checked, Left_Of(face_Top), Left_Of(face_Right))),
            Cut(Outside_Bottom_Left, 3, 3, false, Stage(kept_Previous, y_Feet_On_Top_Line, Here(face_Top), Here(face_Left), Left_Of(face_Top), Left_Of(face_Right))),
            Cut(Outside_Bottom_Right, 1, 2, false, Stage(x_Left_On_Right_Line, y_Head_On_Bottom_Line, Here(face_Bottom), Here(face_Right), Right_Of(face_Bottom)), Stage(x_Left_On_Right_Line, y_Head_At_Most_Top_Line, Up(face_Bottom), Up(face_Right))),
            Cut(Outside_Bottom_Right, 1, 3, false, Stage(x_Left_On_Right_Line, kept_Previous, Here(face_Top), Here(face_Right), Up(face_Bottom), Up(face_Right))),
            Cut(Outside_Bottom_Right, 3, 2, false, Stage(x_Right_On_Left_Line, y_Feet_On_Top_Line, Here(face_Top), Here(face_Left), Up(face_Left)), Stage(x_Right_At_Most_Right_Line, kept_Checked, Right_Of(face_Top), Right_Of(face_Left))),
            Cut(Outside_Bottom_Right, 3, 3, false, Stage(kept_Previous, y_Feet_On_Top_Line, Here(face_Top), Here(face_Right), Right_Of(face_Top), Right_Of(face_Left))),
            Cut(Outside_Top_Left, 1, 2, false, Stage(x_Right_On_Left_Line, y_Feet_On_Top_Line, Here(face_Top), Here(face_Left), Left_Of(face_Top)), Stage(x_Right_On_Left_Line, y_Head_At_Most_Top_Line, Down(face_Top), Down(face_Left))),
            Cut(Outside_Top_Left, 1, 3, false, Stage(x_Right_On_Left_Line, y_Head_At_Most_Top_Line, Here(face_Bottom), Here(face_Left), Down(face_Top), Down(face_Left))),
            Cut(Outside_Top_Left, 3, 2, false, Stage(x_Left_On_Right_Line, y_Head_On_Bottom_Line, Here(face_Bottom), Here(face_Right), Down(face_Right)), Stage(x_Left_At_Least_Left_Line, y_Head_At_Most_Top_Line, Left_Of(face_Bottom), Left_Of(face_Right))),
            Cut(Outside_Top_Left, 3, 3, false, Stage(kept_Previous, y_Head_On_Bottom_Line, Here(face_Bottom), Here(face_Left), Left_Of(face_Bottom), Left_Of(face_Right))),
            Cut(Outside_Top_Right, 1, 2, false, Stage(x_Left_On_Right_Line, y_Feet_On_Top_Line, Here(face_Top), Here(face_Right), Right_Of(face_Top)), Stage(x_Left_On_Right_Line, y_Head_At_Most_Top_Line, Down(face_Top), Down(face_Right))),
            Cut(Outside_Top_Right, 1, 3, false, Stage(x_Left_On_Right_Line, y_Head_At_Most_Top_Line, Here(face_Bottom), Here(face_Right), Down(face_Top), Down(face_Right))),
            Cut(Outside_Top_Right, 3, 2, false, Stage(x_Right_On_Left_Line, y_Head_On_Bottom_Line, Here(face_Bottom), Here(face_Left), Down(face_Left)), Stage(x_Right_At_Most_Right_Line, y_Head_At_Most_Top_Line, Right_Of(face_Bottom), Right_Of(face_Left))),
            Cut(Outside_Top_Right, 3, 3, false, Stage(kept_Previous, y_Head_On_Bottom_Line, Here(face_Bottom), Here(face_Right), Right_Of(face_Bottom), Right_Of(face_Left)))
        };

        /// <summary>
        /// As a struct it starts with offsets of 0, so Here names only the face, and the other four
        /// builders set just the offset that differs.
        /// </summary>
        struct Face_ { public int dx, dy, face; }

        static Face_ Here(int Face) => new Face_ { face = Face };
        static Face_ Up(int Face) => new Face_ { dy = 1, face = Face };
        static Face_ Down(int Face) => new Face_ { dy = -1, face = Face };
        static Face_ Left_Of(int Face) => new Face_ { dx = -1, face = Face };
        static Face_ Right_Of(int Face) => new Face_ { dx = 1, face = Face };

        /// <summary>
        /// The order of the faces does not change the outcome: one solid face is enough, and the
        /// placement belongs to the stage and not to the face.
        /// </summary>
        static Border_Stage Stage(int X, int Y, params Face_[] Faces)
        {
            var st = new Border_Stage { dx = new int[Faces.Length], dy = new int[Faces.Length], face = new int[Faces.Length], x = X, y = Y };
            for (int k = 0; k < Faces.Length; k++)
            {
                st.dx[k] = Faces[k].dx;
                st.dy[k] = Faces[k].dy;
                st.face[k] = Faces[k].face;
            }
            return st;
        }

        /// <summary>
        /// The first row of the table reads: on Inside_Bottom_Left entered at part 1, when the
        /// second cell is reached, a solid left face there, or a solid bottom or left face in the
        /// cell above, sets the body's right edge on the cell's left line at the height of
        /// world_Prev.
        /// </summary>
        static Border_Row Cut(int Shape, int Part, int Tile_Id, bool Movement_Off, params Border_Stage[] Stages) =>
            new Border_Row { shape = Shape, part = Part, tile_Id = Tile_Id, movement_Off = Movement_Off, stages = Stages };

        /// <summary>On entering a new cell of a large arc, a solid face in the way sets the body against it and ends the slide.</summary>
        public void Check__Border()
        {
            int c = Slide.collider;
            if (Kind_Of(c) != arc_2) return;
            int X = (int)Slide.position.tile.x, Y = (int)Slide.position.tile.y;
            for (int i = 0; i < border_Table.Length; i++)
            {
                var row = border_Table[i];
                // At most one row fits. Where there is none, as for the inside shapes at the third
                // cell, no face is looked at and the slide goes on.
                if (row.shape != shape_Of[c] || row.part != part_Of[c] || row.tile_Id != Slide.rotate.tile_Id) continue;
                for (int s = 0; s < row.stages.Length; s++)
                {
                    // The second stage is tried only after the first found nothing, and only when
                    // more than half of the piece's time is gone.
                    if (s == 1 && !(Values.timer > Values.time / 2f)) return;
                    var st = row.stages[s];
                    if (!Looks(st, X, Y)) continue;
                    // Both coordinates are worked out before Position_ writes, so the codes that
                    // keep or limit the checked position still see the point on the arc.
                    Position_(new Vector2(Place(st.x, X, Y, true), Place(st.y, X, Y, false)));
                    if (row.movement_Off) Slide.movement = false;
                    End__Border();
                    return;
                }
                return;
            }
        }

        /// <summary>
        /// True at the first solid face. Columns are wrapped, and a face in a row outside the world
        /// is passed over, so nothing beyond the world's top or bottom can cut an arc.
        /// </summary>
        bool Looks(Border_Stage Stage_, int X, int Y)
        {
            for (int k = 0; k < Stage_.face.Length; k++)
            {
                int y = Y + Stage_.dy[k];
                if (!Grid.Inside__World__Y(y)) continue;
                var f = Grid.colliders[Grid.X__Loop(X + Stage_.dx[k]), y];
                int face = Stage_.face[k];
                bool solid = face == face_Top ? Grid.Term__Collider__Border__Top__Solid(f)
                    : face == face_Bottom ? Grid.Term__Collider__Border__Bottom__Solid(f)
                    : face == face_Left ? Grid.Term__Collider__Border__Left__Solid(f) : Grid.Term__Collider__Border__Right__Solid(f);
                if (solid) return true;
            }
            return false;
        }

        /// <summary>
        /// Gives one coordinate of the body's position. The edges are offsets from that position,
        /// so setting an edge on a line means the line less the edge: with 16-pixel tiles, X 3 and
        /// a right edge of 5, x_Right_On_Left_Line is 48 - 5 = 43.
        /// </summary>
        float Place(int Expression, int X, int Y, bool Is_X)
        {
            float px = _Tile.pixel_Size;
            float l = Body.collider.left, r = Body.collider.right, t = Body.collider.top;
            var p = Body.position;
            switch (Expression)
            {
                case x_Right_On_Left_Line: return X * px - r;
                case x_Left_On_Left_Line: return X * px - l;
                case x_Left_On_Right_Line: return (X + 1) * px - l;
                case x_Right_On_Right_Line: return (X + 1) * px - r;
                // Moves only a body whose left edge reaches beyond the cell's left line; one
                // further right keeps its checked x.
                case x_Left_At_Least_Left_Line: return System.Math.Max(p.world_Check.x, X * px - l);
                case x_Right_At_Most_Right_Line: return System.Math.Min(p.world_Check.x, (X + 1) * px - r);
                case y_Feet_On_Bottom_Line: return Y * px;
                case y_Feet_On_Top_Line: return (Y + 1) * px;
                case y_Head_On_Bottom_Line: return Y * px - t;
                // Lowers the body when its head would be above the cell's top line, and otherwise
                // keeps the checked height.
                case y_Head_At_Most_Top_Line: return System.Math.Min(p.world_Check.y, (Y + 1) * px - t);
                case kept_Checked: return Is_X ? p.world_Check.x : p.world_Check.y;
                // kept_Previous ends up here, as the one code without a case of its own.
                default: return Is_X ? p.world_Prev.x : p.world_Prev.y;
            }
        }
    
        // ---- leaving on input ----

        // The working position and cell of the exit, with the body's edges, the facing and the half of the piece.
        float exit_X, exit_Y, body_Left, body_Right, body_Top;
        /// <summary>
        /// Filled at the start of End__Input and used by the helpers below in place of parameters,
        /// so those helpers give meaningful results only during that call.
        /// </summary>
        int cell_X, cell_Y;
        bool is_Facing_Right, is_First_Half;

        /// <summary>Puts the body upright and free beside the piece it is on, then ends the slide.</summary>
        public void End__Input()
        {
            Ids();
            cell_X = (int)Slide.position.tile.x;
            cell_Y = (int)Slide.position.tile.y;
            // The corrections work on this copy of the position. It is written back only if move
            // is still true at the end, so a false drops the corrections and leaves the body where
            // it was.
            exit_X = Body.position.world.x;
            exit_Y = Body.position.world.y;
            body_Left = Body.collider.left;
            body_Right = Body.collider.right;
            body_Top = Body.collider.top;
            is_Facing_Right = Body.direction == right;
            // Half of the time, not of the space: which end of the piece it means depends on the
            // facing. Exactly half counts as the second half.
            is_First_Half = Values.timer < Values.time / 2f;
            int c = Slide.collider;
            bool move = true;
            if (MyExtension.Inside_Equal(c, Colliders.border.top.enable, Colliders.border.right.through)) move = End__Input__Plane(c);
            else
            {
                int kind = Kind_Of(c);
                if (kind == arc_1) End__Input__Slide__1(shape_Of[c]);
                else if (kind == arc_2 && part_Of[c] != 2)
                {
                    // Turns the count of cells into the arc's own part number. Entered at part 3,
                    // the first cell is 4 - 1 = 3, the second 4 - 2 = 2 and the third 4 - 3 = 1,
                    // so the corrections need not know the way in.
                    int k = part_Of[c] == 1 ? Slide.rotate.tile_Id : 4 - Slide.rotate.tile_Id;
                    // A number outside 1 to 3 has no correction, and the body stays where it is.
                    if (k >= 1 && k <= 3) move = End__Input__Slide__2(shape_Of[c], k);
                    else move = false;
                }
                else move = false;
            }
            if (move) Position_(new Vector2(exit_X, exit_Y));
            End_();
        }

        // Cell tests of the neighbours; a row outside the world blocks nothing.
        bool[] Neighbour_Colliders(int Dx, int Dy)
        {
            int y = cell_Y + Dy;
            return Grid.Inside__World__Y(y) ? Grid.colliders[Grid.X__Loop(cell_X + Dx), y] : null;
        }

        /// <summary>
        /// The name tells which face of the neighbour is asked about, not the side it lies on:
        /// Blocks_Right(-1, 0) asks the cell to the left about its right face.
        /// </summary>
        bool Blocks_Right(int Dx, int Dy) { var f = Neighbour_Colliders(Dx, Dy); return f != null && Grid.Term__Collider__Block__Right(f); }
        bool Blocks_Left(int Dx, int Dy) { var f = Neighbour_Colliders(Dx, Dy); return f != null && Grid.Term__Collider__Block__Left(f); }
        bool Blocks_Top(int Dx, int Dy) { var f = Neighbour_Colliders(Dx, Dy); return f != null && Grid.Term__Collider__Block__Top(f); }
        bool Blocks_Top_Solid(int Dx, int Dy) { var f = Neighbour_Colliders(Dx, Dy); return f != null && Grid.Term__Collider__Block__Top__Solid(f); }
        bool Blocks_Bottom(int Dx, int Dy) { var f = Neighbour_Colliders(Dx, Dy); return f != null && Grid.Term__Collider__Block__Bottom(f); }
        /// <summary>
        /// Tells a row outside the world from an empty one, since the tests above report both as
        /// not blocking.
        /// </summary>
        bool Row_Inside(int Dy) => Grid.Inside__World__Y(cell_Y + Dy);

        // Pixel lines of the cell: its left and right edges, its bottom and top. The neighbours' edges are these
        // too, in the body's own frame, also at the world's first and last columns.
        float Cell_Left => cell_X * _Tile.pixel_Size;
        float Cell_Right => (cell_X + 1) * _Tile.pixel_Size;
        float Cell_Bottom => cell_Y * _Tile.pixel_Size;
        float Cell_Top => (cell_Y + 1) * _Tile.pixel_Size;

        /// <summary>
        /// Each limit changes the working position only when it lies beyond the value. Where two
        /// follow each other and cannot both hold, the later one wins.
        /// </summary>
        void X_At_Most(float A) { if (exit_X > A) exit_X = A; }
        void X_At_Least(float A) { if (exit_X < A) exit_X = A; }
        void Y_At_Most(float A) { if (exit_Y > A) exit_Y = A; }
        void Y_At_Least(float A) { if (exit_Y < A) exit_Y = A; }

        /// <summary>
        /// Sets the body against the face it slid on, then keeps it out of a blocking cell in the
        /// direction it was moving. Facing right is leftwards below a bottom face, up a left face
        /// and down a right face. A top face gives false, with nothing to correct.
        /// </summary>
        bool End__Input__Plane(int C)
        {
            if (C == Colliders.border.bottom.enable)
            {
                // The body will be in the row below the face, so the cell asked is one row down
                // and one column ahead; its near face holds back the body's leading edge.
                if (is_Facing_Right) { if (Blocks_Right(-1, -1)) X_At_Least(Cell_Left - body_Left); }
                else if (Blocks_Left(1, -1)) X_At_Most(Cell_Right - body_Right);
                // The head goes on the face's line, which puts the position, where the feet are,
                // lower by the height of the body.
                exit_Y = Cell_Bottom - body_Top;
            }
            else if (C == Colliders.border.left.enable)
            {
                exit_X = Cell_Left - body_Right;
                // On the way up the head is held below a blocking cell over the body's column; on
                // the way down the feet are held on a solid top below it.
                if (is_Facing_Right) { if (Blocks_Bottom(-1, 1)) Y_At_Most(Cell_Top - body_Top); }
                else if (Blocks_Top_Solid(-1, -1)) Y_At_Least(Cell_Bottom);
            }
            else if (C == Colliders.border.right.enable)
            {
                exit_X = Cell_Right - body_Left;
                if (is_Facing_Right) { if (Blocks_Top_Solid(1, -1)) Y_At_Least(Cell_Bottom); }
                else if (Blocks_Bottom(1, 1)) Y_At_Most(Cell_Top - body_Top);
            }
            else return false;
            return true;
        }

        void End__Input__Slide__1(int Shape)
        {
            // Turns the half of the time into a half of the arc, the one nearer to angle_From
            // whichever way the body moves. On Outside_Bottom_Left this is the lower left half,
            // where the body goes beside the cell; on the other half it goes on top.
            bool first = (is_Facing_Right && is_First_Half) || (!is_Facing_Right && !is_First_Half);
            switch (Shape)
            {
                // On an inside arc the body stays over its cell: one edge is held within the cell
                // on the solid side, then a blocking neighbour on the open side pushes back. If
                // the body were wider than the cell, the second limit would win.
                case Inside_Bottom_Left: X_At_Most(Cell_Right - body_Right); if (Blocks_Right(-1, 0)) X_At_Least(Cell_Left - body_Left); break;
                case Inside_Bottom_Right: X_At_Least(Cell_Left - body_Left); if (Blocks_Left(1, 0)) X_At_Most(Cell_Right - body_Right); break;
                // The surface of a top shape is overhead, so the head is held below the cell's top
                // line as well.
                case Inside_Top_Left: X_At_Most(Cell_Right - body_Right); if (Blocks_Right(-1, 0)) X_At_Least(Cell_Left - body_Left); Y_At_Most(Cell_Top - body_Top); break;
                case Inside_Top_Right: X_At_Least(Cell_Left - body_Left); if (Blocks_Left(1, 0)) X_At_Most(Cell_Right - body_Right); Y_At_Most(Cell_Top - body_Top); break;
                // For an outside arc the body is put wholly out of the cell: beside it, on top of
                // it or below it, by the half it is on.
                case Outside_Bottom_Left: if (first) exit_X = Cell_Left - body_Right; else exit_Y = Cell_Top; break;
                case Outside_Bottom_Right: if (!first) exit_X = Cell_Right - body_Left; else exit_Y = Cell_Top; break;
                case Outside_Top_Left: if (!first) exit_X = Cell_Left - body_Right; else exit_Y = Cell_Bottom - body_Top; break;
                default: if (first) exit_X = Cell_Right - body_Left; else exit_Y = Cell_Bottom - body_Top; break;
            }
        }

        // The second piece of an inside bottom arc may step up onto the row: the feet on its top beside the blocking
        // cell.
        public void End__Input__Slide__2__Inside__Bottom__Left__2__Right__Position()
        {
            // Sideways and upward go together. Moving the body into this column at its old height
            // could leave the feet within the rising surface, so they go on the cell's top line.
            if (exit_X < Cell_Left - body_Left)
            {
                exit_X = Cell_Left - body_Left;
                exit_Y = Cell_Top;
            }
        }

        public void End__Input__Slide__2__Inside__Bottom__Right__2__Left__Position()
        {
            // The mirror image: here the right edge is tested against the cell's right line.
            if (exit_X > Cell_Right - body_Right)
            {
                exit_X = Cell_Right - body_Right;
                exit_Y = Cell_Top;
            }
        }

        // False for the corrections that leave the body where it is. Each shape has a method of its own for its three
        // pieces, the last of its sections being the third.
        bool End__Input__Slide__2(int Shape, int Part)
        {
            switch (Shape)
            {
                case Inside_Bottom_Left: return End__Input__Slide__2__Inside__Bottom__Left(Part);
                case Inside_Bottom_Right: return End__Input__Slide__2__Inside__Bottom__Right(Part);
                case Inside_Top_Left: return End__Input__Slide__2__Inside__Top__Left(Part);
                case Inside_Top_Right: return End__Input__Slide__2__Inside__Top__Right(Part);
                case Outside_Bottom_Left: return End__Input__Slide__2__Outside__Bottom__Left(Part);
                case Outside_Bottom_Right: return End__Input__Slide__2__Outside__Bottom__Right(Part);
                case Outside_Top_Left: return End__Input__Slide__2__Outside__Top__Left(Part);
                default: return End__Input__Slide__2__Outside__Top__Right(Part);
            }
        }

        bool End__Input__Slide__2__Inside__Bottom__Left(int Part)
        {
            switch (Part)
            {
                case 1:
                    End__Input__Slide__2__Inside__Bottom__1();
                    break;
                case 2:
                    X_At_Most(Cell_Right - body_Right);
                    // Facing right the body is on its way up, so a blocking cell overhead sends it
                    // back wholly into the column on the left. Facing left, a blocking cell on the
                    // left or overhead makes it step up instead.
                    if (is_Facing_Right) { if (Blocks_Bottom(0, 1) || Blocks_Left(0, 1)) X_At_Most(Cell_Left - body_Right); }
                    else if (Blocks_Right(-1, 0) || Blocks_Bottom(0, 1) || Blocks_Right(0, 1)) End__Input__Slide__2__Inside__Bottom__Left__2__Right__Position();
                    break;
                default:
                    X_At_Most(Cell_Right - body_Right);
                    // In the upper part the height stays as the arc had it, unless the cell above
                    // blocks; then the head is held below that cell.
                    if (Blocks_Bottom(0, 1)) Y_At_Most(Cell_Top - body_Top);
                    break;
            }
            return true;
        }

        /// <summary>
        /// Mirrors the left-hand shape: left and right change places, and what holds there for
        /// facing right holds here for facing left. A change to one of the two needs the same
        /// change in the other.
        /// </summary>
        bool End__Input__Slide__2__Inside__Bottom__Right(int Part)
        {
            switch (Part)
            {
                case 1:
                    End__Input__Slide__2__Inside__Bottom__1();
                    break;
                case 2:
                    X_At_Least(Cell_Left - body_Left);
                    if (is_Facing_Right) { if (Blocks_Left(1, 0) || Blocks_Bottom(0, 1) || Blocks_Left(0, 1)) End__Input__Slide__2__Inside__Bottom__Right__2__Left__Position(); }
                    else if (Blocks_Bottom(0, 1) || Blocks_Right(0, 1)) X_At_Least(Cell_Right - body_Left);
                    break;
                default:
                    X_At_Least(Cell_Left - body_Left);
                    if (Blocks_Bottom(0, 1)) Y_At_Most(Cell_Top - body_Top);
                    break;
            }
            return true;
        }

        bool End__Input__Slide__2__Inside__Top__Left(int Part)
        {
            switch (Part)
            {
                case 1:
                    End__Input__Slide__2__Inside__Top__1();
                    break;
                case 2:
                    if (is_Facing_Right)
                    {
                        // Facing right the body comes from part 3, so in the first half it is
                        // still at the low side, and the head goes on the cell's bottom line. In
                        // the second half it is near part 1 and takes the column on the left, with
                        // the head on the top line, if that neighbour does not block.
                        if (is_First_Half) { X_At_Most(Cell_Right - body_Right); exit_Y = Cell_Bottom - body_Top; }
                        else if (Blocks_Bottom(-1, 0) || Blocks_Right(-1, 0)) exit_Y = Cell_Bottom - body_Top;
                        else { exit_X = Cell_Left - body_Right; exit_Y = Cell_Top - body_Top; }
                    }
                    else if (is_First_Half) { exit_X = Cell_Left - body_Right; exit_Y = Cell_Top - body_Top; }
                    else
                    {
                        X_At_Most(Cell_Right - body_Right);
                        // With the head on the cell's bottom line the body is in the row below, so
                        // the cell there is asked, and if it blocks the body goes wholly into the
                        // column on the left.
                        if (Blocks_Top(0, -1) || Blocks_Left(0, -1)) X_At_Most(Cell_Left - body_Right);
                        exit_Y = Cell_Bottom - body_Top;
                    }
                    break;
                default:
                    X_At_Most(Cell_Right - body_Right);
                    Y_At_Most(Cell_Top - body_Top);
                    break;
            }
            return true;
        }

        bool End__Input__Slide__2__Inside__Top__Right(int Part)
        {
            switch (Part)
            {
                case 1:
                    End__Input__Slide__2__Inside__Top__1();
                    break;
                case 2:
                    if (is_Facing_Right)
                    {
                        // Facing right the body comes from part 1 on this shape, so the first half
                        // is the one beside the column on the right. The left-hand shape has the
                        // same case under facing left.
                        if (is_First_Half) { exit_X = Cell_Right - body_Left; exit_Y = Cell_Top - body_Top; }
                        else
                        {
                            X_At_Least(Cell_Left - body_Left);
                            if (Blocks_Top(0, -1) || Blocks_Right(0, -1)) X_At_Least(Cell_Right - body_Left);
                            exit_Y = Cell_Bottom - body_Top;
                        }
                    }
                    else if (is_First_Half) { X_At_Least(Cell_Left - body_Left); exit_Y = Cell_Bottom - body_Top; }
                    else if (Blocks_Bottom(1, 0) || Blocks_Left(1, 0)) exit_Y = Cell_Bottom - body_Top;
                    else { exit_X = Cell_Right - body_Left; exit_Y = Cell_Top - body_Top; }
                    break;
                default:
                    X_At_Least(Cell_Left - body_Left);
                    Y_At_Most(Cell_Top - body_Top);
                    break;
            }
            return true;
        }

        bool End__Input__Slide__2__Outside__Bottom__Left(int Part)
        {
            switch (Part)
            {
                case 1:
                    // Facing right the body climbs the side, so it stays left of the cell with its
                    // head below a blocking cell at the upper left. Facing left it comes down to
                    // the same side, unless the left neighbour blocks; then it stands on the
                    // cell's top line.
                    if (is_Facing_Right) { X_At_Most(Cell_Left - body_Right); if (Blocks_Bottom(-1, 1)) Y_At_Most(Cell_Top - body_Top); }
                    else if (Blocks_Top(-1, 0) || Blocks_Right(-1, 0)) exit_Y = Cell_Top;
                    else exit_X = Cell_Left - body_Right;
                    break;
                case 2:
                    X_At_Most(Cell_Right - body_Right);
                    // On the way up, a cell overhead that blocks sends the body back to the column
                    // on the left. On the way down, a blocking left neighbour holds it within this
                    // column.
                    if (is_Facing_Right) { if (Blocks_Bottom(0, 1) || Blocks_Left(0, 1)) X_At_Most(Cell_Left - body_Right); }
                    else if (Blocks_Top(-1, 0) || Blocks_Right(-1, 0)) X_At_Least(Cell_Left - body_Left);
                    break;
                default:
                    if (!is_Facing_Right) exit_Y = Cell_Top;
                    else if (!Row_Inside(1)) return false;
                    else if (Blocks_Bottom(0, 1) || Blocks_Left(0, 1)) exit_X = Cell_Left - body_Right;
                    else exit_Y = Cell_Top;
                    break;
            }
            return true;
        }

        /// <summary>
        /// Mirrors Outside_Bottom_Left: the neighbour at +1 takes the place of the one at -1, and
        /// the two facings change places.
        /// </summary>
        bool End__Input__Slide__2__Outside__Bottom__Right(int Part)
        {
            switch (Part)
            {
                case 1:
                    if (is_Facing_Right) { if (Blocks_Top(1, 0) || Blocks_Left(1, 0)) exit_Y = Cell_Top; else exit_X = Cell_Right - body_Left; }
                    else { X_At_Least(Cell_Right - body_Left); if (Blocks_Bottom(1, 1)) Y_At_Most(Cell_Top - body_Top); }
                    break;
                case 2:
                    X_At_Least(Cell_Left - body_Left);
                    if (is_Facing_Right) { if (Blocks_Top(1, 0) || Blocks_Left(1, 0)) X_At_Most(Cell_Right - body_Right); }
                    else if (Blocks_Bottom(0, 1) || Blocks_Right(0, 1)) X_At_Least(Cell_Right - body_Left);
                    break;
                default:
                    if (is_Facing_Right) exit_Y = Cell_Top;
                    else if (!Row_Inside(1)) return false;
                    else if (Blocks_Bottom(0, 1) || Blocks_Right(0, 1)) exit_X = Cell_Right - body_Left;
                    else exit_Y = Cell_Top;
                    break;
            }
            return true;
        }

        bool End__Input__Slide__2__Outside__Top__Left(int Part)
        {
            switch (Part)
            {
                case 1:
                    if (is_Facing_Right)
                    {
                        // Facing right, this part is the end of the way up the left side. If the
                        // left neighbour blocks, the body goes below the cell; otherwise it goes
                        // beside it, with its head no higher than the cell's top line.
                        if (Blocks_Bottom(-1, 0) || Blocks_Right(-1, 0)) exit_Y = Cell_Bottom - body_Top;
                        else { exit_X = Cell_Left - body_Right; Y_At_Most(Cell_Top - body_Top); }
                    }
                    else X_At_Most(Cell_Left - body_Right);
                    break;
                case 2:
                    X_At_Most(Cell_Right - body_Right);
                    if (is_Facing_Right) { if (Blocks_Bottom(-1, 0) || Blocks_Right(-1, 0)) X_At_Least(Cell_Left - body_Left); }
                    else if (Blocks_Top(0, -1) || Blocks_Left(0, -1)) X_At_Most(Cell_Left - body_Right);
                    // Holds for both facings: the sideways limits above choose the column, and the
                    // head goes on the cell's top line in either case.
                    exit_Y = Cell_Top - body_Top;
                    break;
                default:
                    if (is_Facing_Right)
                    {
                        // The body is about to be set below the cell, so besides the left
                        // neighbour the cell under that one is asked too, as it will be beside the
                        // lowered body.
                        if (Blocks_Bottom(-1, 0) || Blocks_Right(-1, 0) || Blocks_Top(-1, -1) || Blocks_Right(-1, -1)) X_At_Least(Cell_Left - body_Left);
                        exit_Y = Cell_Bottom - body_Top;
                    }
                    else
                    {
                        // Below the cell is the row underneath. If the world has none, false is
                        // returned before a limit is applied, and the body stays where it is.
                        if (!Row_Inside(-1)) return false;
                        if (Blocks_Top(0, -1) || Blocks_Left(0, -1)) X_At_Most(Cell_Left - body_Right);
                        exit_Y = Cell_Bottom - body_Top;
                    }
                    break;
            }
            return true;
        }

        /// <summary>
        /// Mirrors Outside_Top_Left, with left and right, and the two facings, exchanged.
        /// </summary>
        bool End__Input__Slide__2__Outside__Top__Right(int Part)
        {
            switch (Part)
            {
                case 1:
                    if (is_Facing_Right) X_At_Least(Cell_Right - body_Left);
                    else if (Blocks_Bottom(1, 0) || Blocks_Left(1, 0)) exit_Y = Cell_Bottom - body_Top;
                    else { exit_X = Cell_Right - body_Left; Y_At_Most(Cell_Top - body_Top); }
                    break;
                case 2:
                    X_At_Least(Cell_Left - body_Left);
                    if (is_Facing_Right) { if (Blocks_Top(0, -1) || Blocks_Right(0, -1)) X_At_Least(Cell_Right - body_Left); }
                    else if (Blocks_Bottom(1, 0) || Blocks_Left(1, 0)) X_At_Most(Cell_Right - body_Right);
                    exit_Y = Cell_Top - body_Top;
                    break;
                default:
                    if (is_Facing_Right)
                    {
                        // Facing right runs down towards the lower end of this arc, as facing left
                        // does on the left-hand shape, so the test for a row below stands in this
                        // branch.
                        if (!Row_Inside(-1)) return false;
                        if (Blocks_Top(0, -1) || Blocks_Right(0, -1)) X_At_Least(Cell_Right - body_Left);
                        exit_Y = Cell_Bottom - body_Top;
                    }
                    else
                    {
                        if (Blocks_Bottom(1, 0) || Blocks_Left(1, 0) || Blocks_Top(1, -1) || Blocks_Left(1, -1)) X_At_Most(Cell_Right - body_Right);
                        exit_Y = Cell_Bottom - body_Top;
                    }
                    break;
            }
            return true;
        }

        // The first piece of the two inside bottom arcs is the same on either hand, and so is that of the two inside
        // top ones.
        void End__Input__Slide__2__Inside__Bottom__1()
        {
            // The facing and not the shape chooses the side: the cell ahead at the body's height
            // and the one above it are asked, and if either blocks, the leading edge is held
            // within this cell.
            if (is_Facing_Right) { if (Blocks_Left(1, 0) || Blocks_Bottom(1, 1) || Blocks_Left(1, 1)) X_At_Most(Cell_Right - body_Right); }
            else if (Blocks_Right(-1, 0) || Blocks_Bottom(-1, 1) || Blocks_Right(-1, 1)) X_At_Least(Cell_Left - body_Left);
        }

        void End__Input__Slide__2__Inside__Top__1()
        {
            // Under a top arc facing right means moving left, so the cells asked are on the
            // opposite side from the bottom arcs, and the second lies one row down, beside the
            // hanging body.
            if (is_Facing_Right) { if (Blocks_Right(-1, 0) || Blocks_Top(-1, -1) || Blocks_Right(-1, -1)) X_At_Least(Cell_Left - body_Left); }
            else if (Blocks_Left(1, 0) || Blocks_Top(1, -1) || Blocks_Left(1, -1)) X_At_Most(Cell_Right - body_Right);
            // Done whether or not a neighbour blocked: the head goes on the cell's top line, so
            // the upright body is below the surface overhead.
            exit_Y = Cell_Top - body_Top;
        }
    }
}
