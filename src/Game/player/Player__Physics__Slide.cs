using Engine;

namespace Zuno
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
        Physics__Manager.Physics B => ply.phy;
        Physics__Manager.Physics.Slide_ Sl => ply.phy.slide;
        Tile__Manager._Collider K => mag.tile._collider;
        Player__Manager.__State St => ply.__state;

        // ---- the pieces by shape ----

        // Arc shapes: inside or outside, bottom or top, left or right, numbered in that order of bits.
        const int IBL = 0, IBR = 1, ITL = 2, ITR = 3, OBL = 4, OBR = 5, OTL = 6, OTR = 7;
        const int plane = 1, arc_1 = 2, arc_2 = 3;
        // Plane shapes, as arc shapes number their faces.
        const int face_Top = 0, face_Bottom = 1, face_Left = 2, face_Right = 3;

        int[] kind_Of, shape_Of, part_Of;
        readonly int[] s1 = new int[8];
        readonly int[,] s2 = new int[8, 4];

        void Ids()
        {
            if (kind_Of != null && kind_Of.Length == K.number) return;
            int n = K.number;
            kind_Of = new int[n];
            shape_Of = new int[n];
            part_Of = new int[n];
            Set(K.border.top.enable, plane, face_Top, 0);
            Set(K.border.bottom.enable, plane, face_Bottom, 0);
            Set(K.border.left.enable, plane, face_Left, 0);
            Set(K.border.right.enable, plane, face_Right, 0);
            for (int sh = 0; sh < 8; sh++)
            {
                s1[sh] = Side(K.slide._1.inside, K.slide._1.outside, sh).enable;
                Set(s1[sh], arc_1, sh, 0);
                var p = Side(K.slide._2.inside, K.slide._2.outside, sh);
                s2[sh, 1] = p._1.enable;
                s2[sh, 2] = p._2.enable;
                s2[sh, 3] = p._3.enable;
                for (int k = 1; k <= 3; k++) Set(s2[sh, k], arc_2, sh, k);
            }
        }

        void Set(int Id, int Kind, int Shape, int Part)
        {
            kind_Of[Id] = Kind;
            shape_Of[Id] = Shape;
            part_Of[Id] = Part;
        }

        static T Side<T>(Tile__Manager._Collider.Side<T> Inside, Tile__Manager._Collider.Side<T> Outside, int Shape) where T : class, new()
        {
            var s = (Shape & 4) == 0 ? Inside : Outside;
            var h = (Shape & 2) == 0 ? s.bottom : s.top;
            return (Shape & 1) == 0 ? h.left : h.right;
        }

        int Kind_Of(int Id) { Ids(); return Id >= 0 && Id < kind_Of.Length ? kind_Of[Id] : 0; }

        static bool Inside_Shape(int Shape) => (Shape & 4) == 0;

        // Centres of the arcs, in tile units from the origin, and the angles when facing right.
        static readonly int[] s1_Cx = { 0, 1, 0, 1, 1, 0, 1, 0 }, s1_Cy = { 1, 1, 0, 0, 0, 0, 1, 1 };
        static readonly int[] s2_Cx = { 0, 2, 0, 2, 2, 0, 2, 0 }, s2_Cy = { 1, 1, -1, -1, -1, -1, 1, 1 };
        static readonly float[] angle_1 = { 270, 180, 0, 90, 180, 90, 270, 360 }, angle_2 = { 360, 270, 90, 180, 90, 0, 180, 270 };
        // The origin of a large arc from the cell of its part 1 or part 3, as an offset.
        static readonly int[] o1_Dx = { 0, -1, 0, -1, 0, -1, 0, -1 }, o1_Dy = { 1, 1, 0, 0, 1, 1, 0, 0 };
        static readonly int[] o3_Dx = { -1, 0, -1, 0, -1, 0, -1, 0 }, o3_Dy = { 0, 0, 1, 1, 0, 0, 1, 1 };

        const float radius_1 = 16f, radius_2 = 32f;

        // ---- starting a piece ----

        public void Collider__Start(int Collider, int X, int Y)
        {
            Ids();
            Sl.collider = Collider;
            St.timer = 0f;
            Sl.position.tile = new Vector2(X, Y);
            int kind = Kind_Of(Collider);
            bool is_Plane = Collider >= K.border.top.enable && Collider <= K.border.right.through;
            float speed = System.Math.Abs(B.speed.x);
            if (is_Plane)
            {
                Sl.type = Physics__Manager._collider.slide_Type.plane;
                St.time = Duration(_Tile.pixel_Size, speed);
                Sl.position.origin = Sl.position.tile;
                int ox = X, oy = Y;
                if (Collider == K.border.bottom.enable) Collider__Start__Plane__Position(Corner(ox + 1, oy), Corner(ox, oy));
                else if (Collider == K.border.left.enable) Collider__Start__Plane__Position(Corner(ox, oy), Corner(ox, oy + 1));
                else if (Collider == K.border.right.enable) Collider__Start__Plane__Position(Corner(ox + 1, oy + 1), Corner(ox + 1, oy));
            }
            else
            {
                Sl.type = Physics__Manager._collider.slide_Type.rotate;
                Sl.rotate.tile_Id = 1;
                bool small = Collider >= s1[IBL] && Collider <= K.slide._1.outside.top.right.through;
                var r = Sl.rotate;
                r.radius = small ? radius_1 : radius_2;
                r.length = r.radius * System.MathF.PI / 2f;
                St.time = Duration(r.length, speed);
                if (kind == arc_1)
                {
                    int sh = shape_Of[Collider];
                    Sl.position.origin = new Vector2(X, Y);
                    r.axis = Corner(Col(X, s1_Cx[sh]), Y + s1_Cy[sh]);
                    Collider__Start__Rotate__Angle(angle_1[sh], angle_2[sh]);
                }
                else if (kind == arc_2 && part_Of[Collider] != 2)
                {
                    int sh = shape_Of[Collider];
                    bool first = part_Of[Collider] == 1;
                    int ox = Grid.X__Loop(X + (first ? o1_Dx[sh] : o3_Dx[sh])), oy = Y + (first ? o1_Dy[sh] : o3_Dy[sh]);
                    Sl.position.origin = new Vector2(ox, oy);
                    Collider__Start__Slide__2(sh);
                }
            }
            Collider__Start__Camera__Position();
        }

        // A piece's time at the slide's speed; a body that does not move has none, and the slide ends at once.
        static float Duration(float Length, float Speed) => Speed > 0f ? Length / Speed : 0f;

        // Columns right of the origin wrap into the world.
        int Col(int X, int Dx) => Dx == 0 ? X : Grid.X__Loop(X + Dx);

        static Vector2 Corner(int X, int Y) => new Vector2(X * _Tile.pixel_Size, Y * _Tile.pixel_Size);

        public void Collider__Start__Plane__Position(Vector2 Position_1, Vector2 Position_2)
        {
            var p = Sl.plane;
            bool r = B.direction == right;
            p.start = r ? Position_1 : Position_2;
            p.end = r ? Position_2 : Position_1;
            float t = St.time > 0f ? St.time : 1f;
            p.x = AnimationCurve.Linear(0f, p.start.x, t, p.end.x);
            p.y = AnimationCurve.Linear(0f, p.start.y, t, p.end.y);
        }

        public void Collider__Start__Rotate__Angle(float Angle_1, float Angle_2)
        {
            var a = Sl.rotate.angle;
            if (B.direction == right)
            {
                a.start = Angle_1;
                a.end = Angle_2;
            }
            else if (B.direction == left)
            {
                a.start = Angle_2;
                a.end = Angle_1;
            }
            a.direction = a.start < a.end ? positive : negative;
        }

        void Collider__Start__Slide__2(int Shape)
        {
            int ox = (int)Sl.position.origin.x, oy = (int)Sl.position.origin.y;
            Sl.rotate.axis = Corner(Col(ox, s2_Cx[Shape]), oy + s2_Cy[Shape]);
            Collider__Start__Rotate__Angle(angle_1[Shape], angle_2[Shape]);
        }

        public void Collider__Start__Slide__2__Inside__Bottom__Left() => Collider__Start__Slide__2(IBL);
        public void Collider__Start__Slide__2__Inside__Bottom__Right() => Collider__Start__Slide__2(IBR);
        public void Collider__Start__Slide__2__Inside__Top__Left() => Collider__Start__Slide__2(ITL);
        public void Collider__Start__Slide__2__Inside__Top__Right() => Collider__Start__Slide__2(ITR);
        public void Collider__Start__Slide__2__Outside__Bottom__Left() => Collider__Start__Slide__2(OBL);
        public void Collider__Start__Slide__2__Outside__Bottom__Right() => Collider__Start__Slide__2(OBR);
        public void Collider__Start__Slide__2__Outside__Top__Left() => Collider__Start__Slide__2(OTL);
        public void Collider__Start__Slide__2__Outside__Top__Right() => Collider__Start__Slide__2(OTR);

        /// <summary>The view leads the way the figure's head points on this piece.</summary>
        public void Collider__Start__Camera__Position()
        {
            int c = Sl.collider;
            var cam = mag.camera;
            var s = cam._position.standard;
            float l = B.collider.left, r = B.collider.right;
            int kind = Kind_Of(c);
            if (c == K.border.bottom.enable) cam.Position__Start(-s);
            else if (c == K.border.left.enable) cam.Position__Start(new Vector2(l / 2f, 0f));
            else if (c == K.border.right.enable) cam.Position__Start(new Vector2(r / 2f, 0f));
            else if (kind == arc_1 || (kind == arc_2 && part_Of[c] != 2))
            {
                int sh = shape_Of[c];
                bool is_Right = (sh & 1) != 0, is_Top = (sh & 2) != 0;
                cam.Position__Start(new Vector2((is_Right ? r : l) / 4f, (is_Top ? -s.y : s.y) / 2f));
            }
        }

        // ---- the slide step ----

        public bool Term__Slide() => mag.character.state.term.standard.Dash_Slide(ply.state);

        public void Check()
        {
            if (!Term__Slide()) return;
            Sl.movement = true;
            mag.physics.Clear_Check(ref ply.phy);
            if (St.time <= 0f)
            {
                End__Border();
                return;
            }
            if (Term_Timer(ref St.timer, St.time, false))
            {
                Next__Collider();
                return;
            }
            int c = Sl.collider;
            int kind = Kind_Of(c);
            if (c >= K.border.top.enable && c <= K.border.right.through)
            {
                float f = St.timer / St.time;
                var p = Sl.plane;
                B.position.world_Check = p.start + (p.end - p.start) * f;
                return;
            }
            var r = Sl.rotate;
            float angle = r.angle.start + St.timer / St.time * 90f * r.angle.direction;
            Character__Angle(angle);
            B.position.world_Check = Arc_Point(angle);
            if (c < s2[IBL, 1] || c > K.slide._2.outside.top.right._3.through) return;
            mag.physics.Margin_Tiles_Get(ref ply.phy, Physics__Manager._timeing.check, B.position.world_Check);
            var l = B.tiles[Physics__Manager._timeing.check][Physics__Manager.tile.middle.bottom.upper].list;
            if (l.Count == 0) return;
            var cell = l[0];
            var at = new Vector2(Grid.X__Loop(cell.x), cell.y);
            if (at == Sl.position.tile) return;
            r.tile_Id++;
            Sl.position.tile = at;
            Check__Border();
        }

        Vector2 Arc_Point(float Angle)
        {
            float a = Angle * (System.MathF.PI / 180f);
            var r = Sl.rotate;
            return r.axis + new Vector2(r.radius * System.MathF.Cos(a), r.radius * System.MathF.Sin(a));
        }

        /// <summary>The figure stands on the arc: its root angle follows, not wrapped.</summary>
        public void Character__Angle(float Angle)
        {
            int c = Sl.collider;
            int kind = Kind_Of(c);
            bool inside = (kind == arc_1 || kind == arc_2) && Inside_Shape(shape_Of[c]);
            float offset = inside ? 270f : 90f;
            ply.Root_Angle((Angle - offset) * B.direction);
        }

        public void Position_(Vector2 Position)
        {
            B.position.world = Position;
            B.position.world_Check = Position;
        }

        // ---- the end of a piece ----

        // Where the search at a piece's end looks, and what it does when the way is blocked.
        const int guard_Skip = 0, guard_After = 1, guard_Plain = 2;
        const int cell_NE = 0, cell_NW = 1, cell_SE = 2, cell_SW = 3;
        const int block_Bottom = 0, block_Left = 1, block_Right = 2, block_Top_Solid = 3;
        const int place_A = 0, place_G = 1, place_C = 2, place_D = 3;
        // Piece codes in the candidate lists: the plane faces, then arcs as 10 + shape (small) and 20 + shape × 4 + part (large).
        const int code_B_Top = 0, code_B_Bottom = 1, code_B_Left = 2, code_B_Right = 3;

        sealed class Row
        {
            public int corner_Dx, corner_Dy, guard, guard_Row_Dy, block_Cell, block_Test, place, edge_Right;
            public bool pass_Through_First;
            public int[] cells;
            public int[][] pieces;
        }

        // Rows by piece key (arc shape, or 8 + plane face) and facing (0 right, 1 left).
        Row[,] rows;

        public void Next__Collider()
        {
            int c = Sl.collider;
            int kind = Kind_Of(c);
            if (kind == arc_1 || kind == arc_2)
            {
                Character__Angle(Sl.rotate.angle.end);
                B.position.world_Check = Arc_Point(Sl.rotate.angle.end);
            }
            else if (kind == plane) B.position.world_Check = Sl.plane.end;
            int key = -1;
            if (kind == arc_1 || (kind == arc_2 && part_Of[c] != 2)) key = shape_Of[c];
            else if (kind == plane && shape_Of[c] != face_Top) key = 8 + shape_Of[c];
            if (key < 0)
            {
                End__Border();
                return;
            }
            if (rows == null) rows = Rows();
            var row = rows[key, B.direction == right ? 0 : 1];
            int ox = (int)Sl.position.origin.x, oy = (int)Sl.position.origin.y;
            bool big = kind == arc_2;
            // Corners of the large arcs lie on the far side of their 2 x 2 box.
            int dx = row.corner_Dx * (big ? 2 : 1), dy = row.corner_Dy;
            if (big && dy == 0) dy = -1;
            Next__Collider__Row(row, ox + dx, oy + dy);
        }

        void Next__Collider__Row(Row R_, int Ex, int Ey)
        {
            int guard_Y = Ey + R_.guard_Row_Dy;
            bool guard_Inside = Grid.Inside__World__Y(guard_Y);
            if (R_.guard == guard_Plain && !guard_Inside)
            {
                End__Border();
                return;
            }
            var bc = Neighbour(R_.block_Cell, Ex, Ey);
            if (bc != null && Block(R_.block_Test, bc))
            {
                B.position.world_Check = Placement(R_, Ex, Ey);
                End__Border();
                return;
            }
            for (int i = 0; i < R_.cells.Length; i++)
            {
                if (i == 1 && R_.guard == guard_After && !guard_Inside)
                {
                    End__Border();
                    return;
                }
                int cx, cy;
                Neighbour_Cell(R_.cells[i], Ex, Ey, out cx, out cy);
                if (!Grid.Inside__World__Y(cy)) continue;
                var f = Grid.colliders[Grid.X__Loop(cx), cy];
                var list = R_.pieces[i];
                for (int j = 0; j < list.Length; j++)
                {
                    int id = Piece_Id(list[j]);
                    if (i == 0 && R_.pass_Through_First)
                    {
                        int r = Term__Next__Collider__Bottom__Continue(cx, cy, id, Ey);
                        if (r == 0) continue;
                        return;
                    }
                    if (list[j] == code_B_Top)
                    {
                        if (!f[id]) continue;
                        Collider__Start(id, Grid.X__Loop(cx), cy);
                        // A floor met after a curve ends into the dash where the body is; over a rounded corner it is set on the corner.
                        if (R_.pass_Through_First) End__Plane();
                        else Next__Collider__Bottom__Continue(cx, Ey);
                        return;
                    }
                    if (Term__Next__Collider(cx, cy, id)) return;
                }
            }
            End__Border();
        }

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
        public int Term__Next__Collider__Bottom__Continue(int X, int Y, int Collider, int Ey)
        {
            if (!Grid.Inside__World__Y(Y)) return 0;
            var f = Grid.colliders[Grid.X__Loop(X), Y];
            if (!f[Collider]) return 0;
            if (f[Collider + 1])
            {
                if (Grid.Inside__World__Y(Y - 1) && !Grid.colliders[Grid.X__Loop(X), Y - 1][K.border.top.enable]) return 0;
                Next__Collider__Bottom__Continue(X, Ey);
                return 1;
            }
            Collider__Start(Collider, Grid.X__Loop(X), Y);
            return 1;
        }

        public void Next__Collider__Bottom__Continue(int X, int Y)
        {
            int column = B.direction == right ? X : X + 1;
            var e = Corner(column, Y);
            B.position.world_Prev = e;
            B.position.world_Check = e;
            End__Plane();
        }

        int Piece_Id(int Code)
        {
            if (Code == code_B_Top) return K.border.top.enable;
            if (Code == code_B_Bottom) return K.border.bottom.enable;
            if (Code == code_B_Left) return K.border.left.enable;
            if (Code == code_B_Right) return K.border.right.enable;
            if (Code < 20) return s1[Code - 10];
            int c = Code - 20;
            return s2[c / 4, c % 4];
        }

        void Neighbour_Cell(int Cell, int Ex, int Ey, out int X, out int Y)
        {
            X = Cell == cell_NE || Cell == cell_SE ? Ex : Ex - 1;
            Y = Cell == cell_NE || Cell == cell_NW ? Ey : Ey - 1;
        }

        bool[] Neighbour(int Cell, int Ex, int Ey)
        {
            Neighbour_Cell(Cell, Ex, Ey, out int x, out int y);
            return Grid.Inside__World__Y(y) ? Grid.colliders[Grid.X__Loop(x), y] : null;
        }

        bool Block(int Test, bool[] F)
        {
            if (Test == block_Bottom) return Grid.Term__Collider__Block__Bottom(F);
            if (Test == block_Left) return Grid.Term__Collider__Block__Left(F);
            if (Test == block_Right) return Grid.Term__Collider__Block__Right(F);
            return Grid.Term__Collider__Block__Top__Solid(F);
        }

        Vector2 Placement(Row R_, int Ex, int Ey)
        {
            float edge = R_.edge_Right == 1 ? B.collider.right : B.collider.left;
            float x = Ex * _Tile.pixel_Size - edge;
            if (R_.place == place_A) return new Vector2(x, Ey * _Tile.pixel_Size - B.collider.top);
            if (R_.place == place_G) return new Vector2(x, Ey * _Tile.pixel_Size);
            if (R_.place == place_C) return new Vector2(x, B.position.world_Prev.y);
            return new Vector2(x, (Ey - 1) * _Tile.pixel_Size);
        }

        // ---- the ends of a slide ----

        public void End__Plane()
        {
            End_();
            var dyn = state.standard.ground._dynamic;
            if (ply.state == mag.character.state._id.dash_Slide.standard)
            {
                dyn.Dash(true);
                ply.Speed_Zero();
                St._dash.fall = false;
            }
            else dyn.Dash__Carry();
        }

        public void End__Border()
        {
            End_();
            var air = state.standard.air;
            if (ply.state == mag.character.state._id.dash_Slide.standard) air.Jump(St._jump.from.level, true);
            else air.Jump__Carry(St._jump.from.level, true);
        }

        public void End_()
        {
            ply.Root__Reset();
            mag.camera.Position__Start(mag.camera._position.standard);
        }

        // ---- the table of piece ends ----

        // One row: "piece facing corner guard guard-row block-cell block-test placement edge | cell pieces | ...".
        // Corners are of a small arc (TR, TL, BL, BR); a '*' after the first cell marks the pass-through rule.
        static readonly string[] row_Text =
        {
            "IBL R TR S 0 NW BB A r | NW 1ITL 2ITL3 | NE BL 1IBL 2IBL1 1OBL 2OBL1 | SE 1IBR 2IBR3 1OBR 2OBR3",
            "IBL L BL A -1 NW BR C l | NW* 1IBR 2IBR1 | SW BT 1IBL 2IBL3 1OBL 2OBL3 | SE 1ITL 2ITL1 1OTL 2OTL1",
            "IBR L TL S 0 NE BB A l | NE 1ITR 2ITR3 | NW BR 1IBR 2IBR1 1OBR 2OBR1 | SW 1IBL 2IBL3 1OBL 2OBL3",
            "IBR R BR A -1 NE BL C r | NE* 1IBL 2IBL1 | SE BT 1IBR 2IBR3 1OBR 2OBR3 | SW 1ITR 2ITR1 1OTR 2OTR1",
            "ITL L BR S -1 SW BTS G r | SW 1IBL 2IBL3 | SE BL 1ITL 2ITL1 1OTL 2OTL1 | NE 1ITR 2ITR3 1OTR 2OTR3",
            "ITL R TL A 0 SW BR A l | SW 1ITR 2ITR1 | NW BB 1ITL 2ITL3 1OTL 2OTL3 | NE 1IBL 2IBL1 1OBL 2OBL1",
            "ITR R BL S -1 SE BTS G l | SE 1IBR 2IBR3 | SW BR 1ITR 2ITR1 1OTR 2OTR1 | NW 1ITL 2ITL3 1OTL 2OTL3",
            "ITR L TR A 0 SE BL A r | SE 1ITL 2ITL1 | NE BB 1ITR 2ITR3 1OTR 2OTR3 | NW 1IBR 2IBR1 1OBR 2OBR1",
            "OBL R TR S 0 NE BL G r | NE 1IBL 2IBL1 | SE BT 1IBR 2IBR3 1OBR 2OBR3",
            "OBL L BL P -1 SW BTS G r | SW 1IBL 2IBL3 | SE BL 1ITL 2ITL1 1OTL 2OTL1",
            "OBR L TL S 0 NW BR G l | NW 1IBR 2IBR1 | SW BT 1IBL 2IBL3 1OBL 2OBL3",
            "OBR R BR P -1 SE BTS G l | SE 1IBR 2IBR3 | SW BR 1ITR 2ITR1 1OTR 2OTR1",
            "OTL L BR S -1 SE BL A r | SE 1ITL 2ITL1 | NE BB 1ITR 2ITR3 1OTR 2OTR3",
            "OTL R TL P 0 NW BB A r | NW 1ITL 2ITL3 | NE BL 1IBL 2IBL1 1OBL 2OBL1",
            "OTR R BL S -1 SW BR A l | SW 1ITR 2ITR1 | NW BB 1ITL 2ITL3 1OTL 2OTL3",
            "OTR L TR P 0 NE BB A l | NE 1ITR 2ITR3 | NW BR 1IBR 2IBR1 1OBR 2OBR1",
            "BB R BL S -1 SW BR D l | SW 1ITR 2ITR1 | NW BB 1ITL 2ITL3 1OTL 2OTL3",
            "BB L BR S -1 SE BL D r | SE 1ITL 2ITL1 | NE BB 1ITR 2ITR3 1OTR 2OTR3",
            "BL R TL P 0 NW BB A r | NW 1ITL 2ITL3 | NE BL 1IBL 2IBL1 1OBL 2OBL1",
            "BL L BL P -1 SW BTS G r | SW 1IBL 2IBL3 | SE BL 1ITL 2ITL1 1OTL 2OTL1",
            "BR L TR P 0 NE BB A l | NE 1ITR 2ITR3 | NW BR 1IBR 2IBR1 1OBR 2OBR1",
            "BR R BR P -1 SE BTS G l | SE 1IBR 2IBR3 | SW BR 1ITR 2ITR1 1OTR 2OTR1",
        };

        static readonly string[] shape_Names = { "IBL", "IBR", "ITL", "ITR", "OBL", "OBR", "OTL", "OTR" };

        static int Shape_Index(string Name) => System.Array.IndexOf(shape_Names, Name);

        static int Cell_Index(string Name) => Name == "NE" ? cell_NE : Name == "NW" ? cell_NW : Name == "SE" ? cell_SE : cell_SW;

        static int Plane_Code(string Name) => Name == "BT" ? code_B_Top : Name == "BB" ? code_B_Bottom : Name == "BL" ? code_B_Left : Name == "BR" ? code_B_Right : -1;

        static Row[,] Rows()
        {
            var r = new Row[12, 2];
            foreach (var text in row_Text)
            {
                var parts = text.Split('|');
                var h = parts[0].Trim().Split(' ');
                int key = Shape_Index(h[0]);
                if (key < 0) key = 8 + Plane_Code(h[0]);
                var row = new Row();
                // Small-arc corners: TR (1, 1), TL (0, 1), BL (0, 0), BR (1, 0).
                row.corner_Dx = h[2][1] == 'R' ? 1 : 0;
                row.corner_Dy = h[2][0] == 'T' ? 1 : 0;
                row.guard = h[3] == "S" ? guard_Skip : h[3] == "A" ? guard_After : guard_Plain;
                row.guard_Row_Dy = int.Parse(h[4]);
                row.block_Cell = Cell_Index(h[5]);
                row.block_Test = h[6] == "BB" ? block_Bottom : h[6] == "BL" ? block_Left : h[6] == "BR" ? block_Right : block_Top_Solid;
                row.place = h[7] == "A" ? place_A : h[7] == "G" ? place_G : h[7] == "C" ? place_C : place_D;
                row.edge_Right = h[8] == "r" ? 1 : 0;
                int n = parts.Length - 1;
                row.cells = new int[n];
                row.pieces = new int[n][];
                for (int i = 0; i < n; i++)
                {
                    var w = parts[i + 1].Trim().Split(' ');
                    string cell = w[0];
                    if (cell.EndsWith("*"))
                    {
                        row.pass_Through_First = true;
                        cell = cell.TrimEnd('*');
                    }
                    row.cells[i] = Cell_Index(cell);
                    row.pieces[i] = new int[w.Length - 1];
                    for (int j = 1; j < w.Length; j++)
                    {
                        string p = w[j];
                        int code = Plane_Code(p);
                        if (code < 0 && p[0] == '1') code = 10 + Shape_Index(p.Substring(1));
                        else if (code < 0) code = 20 + Shape_Index(p.Substring(1, 3)) * 4 + (p[4] - '0');
                        row.pieces[i][j - 1] = code;
                    }
                }
                r[key, h[1] == "R" ? 0 : 1] = row;
            }
            return r;
        }
    
        // ---- faces cutting through a large arc ----

        sealed class Border_Row
        {
            public int shape, part, tile_Id;
            public bool movement_Off;
            public Stage[] stages;
        }

        sealed class Stage
        {
            public int[] dx, dy, face;
            public string x, y;
        }

        // "piece started-part tile-id looks > x y ; second-stage looks > x y"; a trailing '!' lets the ordinary collision run.
        static readonly string[] border_Text =
        {
            "IBL 1 2 C.L CU.B CU.L > X-r prev",
            "IBL 3 2 C.T CL.T CL.R > X-l Y1",
            "IBR 1 2 C.R CU.B CU.R > X1-l prev",
            "IBR 3 2 C.T CR.T CR.L > X-l Y1 !",
            "ITL 1 2 C.L CD.T CD.L > X-r Y",
            "ITL 3 2 C.B CL.B CL.R > X1-r Y-t",
            "ITR 1 2 C.R CD.T CD.R > X1-l Y",
            "ITR 3 2 C.B CR.B CR.L > X-l Y-t",
            "OBL 1 2 C.B C.L CL.B > X-r Y-t ; CU.B CU.L > X-r minY1-t",
            "OBL 1 3 C.T C.L CU.B CU.L > X-r prev",
            "OBL 3 2 C.T C.R CU.R > X1-l Y1 ; CL.T CL.R > maxX-l chk",
            "OBL 3 3 C.T C.L CL.T CL.R > prev Y1",
            "OBR 1 2 C.B C.R CR.B > X1-l Y-t ; CU.B CU.R > X1-l minY1-t",
            "OBR 1 3 C.T C.R CU.B CU.R > X1-l prev",
            "OBR 3 2 C.T C.L CU.L > X-r Y1 ; CR.T CR.L > minX1-r chk",
            "OBR 3 3 C.T C.R CR.T CR.L > prev Y1",
            "OTL 1 2 C.T C.L CL.T > X-r Y1 ; CD.T CD.L > X-r minY1-t",
            "OTL 1 3 C.B C.L CD.T CD.L > X-r minY1-t",
            "OTL 3 2 C.B C.R CD.R > X1-l Y-t ; CL.B CL.R > maxX-l minY1-t",
            "OTL 3 3 C.B C.L CL.B CL.R > prev Y-t",
            "OTR 1 2 C.T C.R CR.T > X1-l Y1 ; CD.T CD.R > X1-l minY1-t",
            "OTR 1 3 C.B C.R CD.T CD.R > X1-l minY1-t",
            "OTR 3 2 C.B C.L CD.L > X-r Y-t ; CR.B CR.L > minX1-r minY1-t",
            "OTR 3 3 C.B C.R CR.B CR.L > prev Y-t",
        };

        Border_Row[] border_Rows;

        static Border_Row[] Border_Rows()
        {
            var rows = new Border_Row[border_Text.Length];
            for (int i = 0; i < rows.Length; i++)
            {
                string text = border_Text[i];
                var row = new Border_Row { movement_Off = text.EndsWith("!") };
                text = text.TrimEnd('!', ' ');
                var h = text.Split(' ');
                row.shape = Shape_Index(h[0]);
                row.part = int.Parse(h[1]);
                row.tile_Id = int.Parse(h[2]);
                var stages = text.Substring(h[0].Length + h[1].Length + h[2].Length + 3).Split(';');
                row.stages = new Stage[stages.Length];
                for (int s = 0; s < stages.Length; s++)
                {
                    var halves = stages[s].Split('>');
                    var looks = halves[0].Trim().Split(' ');
                    var place = halves[1].Trim().Split(' ');
                    var st = new Stage { dx = new int[looks.Length], dy = new int[looks.Length], face = new int[looks.Length], x = place[0], y = place[1] };
                    for (int k = 0; k < looks.Length; k++)
                    {
                        var w = looks[k].Split('.');
                        st.dx[k] = w[0] == "CL" ? -1 : w[0] == "CR" ? 1 : 0;
                        st.dy[k] = w[0] == "CU" ? 1 : w[0] == "CD" ? -1 : 0;
                        st.face[k] = w[1] == "T" ? face_Top : w[1] == "B" ? face_Bottom : w[1] == "L" ? face_Left : face_Right;
                    }
                    row.stages[s] = st;
                }
                rows[i] = row;
            }
            return rows;
        }

        /// <summary>On entering a new cell of a large arc, a solid face in the way sets the body against it and ends the slide.</summary>
        public void Check__Border()
        {
            if (border_Rows == null) border_Rows = Border_Rows();
            int c = Sl.collider;
            if (Kind_Of(c) != arc_2) return;
            int X = (int)Sl.position.tile.x, Y = (int)Sl.position.tile.y;
            for (int i = 0; i < border_Rows.Length; i++)
            {
                var row = border_Rows[i];
                if (row.shape != shape_Of[c] || row.part != part_Of[c] || row.tile_Id != Sl.rotate.tile_Id) continue;
                for (int s = 0; s < row.stages.Length; s++)
                {
                    if (s == 1 && !(St.timer > St.time / 2f)) return;
                    var st = row.stages[s];
                    if (!Looks(st, X, Y)) continue;
                    Position_(new Vector2(Place(st.x, X, Y, true), Place(st.y, X, Y, false)));
                    if (row.movement_Off) Sl.movement = false;
                    End__Border();
                    return;
                }
                return;
            }
        }

        bool Looks(Stage St_, int X, int Y)
        {
            for (int k = 0; k < St_.face.Length; k++)
            {
                int y = Y + St_.dy[k];
                if (!Grid.Inside__World__Y(y)) continue;
                var f = Grid.colliders[Grid.X__Loop(X + St_.dx[k]), y];
                int face = St_.face[k];
                bool solid = face == face_Top ? Grid.Term__Collider__Border__Top__Solid(f)
                    : face == face_Bottom ? Grid.Term__Collider__Border__Bottom__Solid(f)
                    : face == face_Left ? Grid.Term__Collider__Border__Left__Solid(f) : Grid.Term__Collider__Border__Right__Solid(f);
                if (solid) return true;
            }
            return false;
        }

        float Place(string Expression, int X, int Y, bool Is_X)
        {
            float px = _Tile.pixel_Size;
            float l = B.collider.left, r = B.collider.right, t = B.collider.top;
            var p = B.position;
            switch (Expression)
            {
                case "X-r": return X * px - r;
                case "X-l": return X * px - l;
                case "X1-l": return (X + 1) * px - l;
                case "X1-r": return (X + 1) * px - r;
                case "maxX-l": return System.Math.Max(p.world_Check.x, X * px - l);
                case "minX1-r": return System.Math.Min(p.world_Check.x, (X + 1) * px - r);
                case "Y": return Y * px;
                case "Y1": return (Y + 1) * px;
                case "Y-t": return Y * px - t;
                case "minY1-t": return System.Math.Min(p.world_Check.y, (Y + 1) * px - t);
                case "chk": return Is_X ? p.world_Check.x : p.world_Check.y;
                default: return Is_X ? p.world_Prev.x : p.world_Prev.y;
            }
        }
    
        // ---- leaving on input ----

        // The working position and cell of the exit, with the body's edges, the facing and the half of the piece.
        float ex_X, ex_Y, e_L, e_R, e_T;
        int e_X, e_Y;
        bool e_Right, e_Half;

        /// <summary>Puts the body upright and free beside the piece it is on, then ends the slide.</summary>
        public void End__Input()
        {
            Ids();
            e_X = (int)Sl.position.tile.x;
            e_Y = (int)Sl.position.tile.y;
            ex_X = B.position.world.x;
            ex_Y = B.position.world.y;
            e_L = B.collider.left;
            e_R = B.collider.right;
            e_T = B.collider.top;
            e_Right = B.direction == right;
            e_Half = St.timer < St.time / 2f;
            int c = Sl.collider;
            bool move = true;
            if (MyExtension.Inside_Equal(c, K.border.top.enable, K.border.right.through)) move = End__Input__Plane(c);
            else
            {
                int kind = Kind_Of(c);
                if (kind == arc_1) End__Input__Slide__1(shape_Of[c]);
                else if (kind == arc_2 && part_Of[c] != 2)
                {
                    int k = part_Of[c] == 1 ? Sl.rotate.tile_Id : 4 - Sl.rotate.tile_Id;
                    if (k >= 1 && k <= 3) move = End__Input__Slide__2(shape_Of[c], k);
                    else move = false;
                }
                else move = false;
            }
            if (move) Position_(new Vector2(ex_X, ex_Y));
            End_();
        }

        // Cell tests of the neighbours; a row outside the world blocks nothing.
        bool[] F_(int Dx, int Dy)
        {
            int y = e_Y + Dy;
            return Grid.Inside__World__Y(y) ? Grid.colliders[Grid.X__Loop(e_X + Dx), y] : null;
        }

        bool BR(int Dx, int Dy) { var f = F_(Dx, Dy); return f != null && Grid.Term__Collider__Block__Right(f); }
        bool BL(int Dx, int Dy) { var f = F_(Dx, Dy); return f != null && Grid.Term__Collider__Block__Left(f); }
        bool BT(int Dx, int Dy) { var f = F_(Dx, Dy); return f != null && Grid.Term__Collider__Block__Top(f); }
        bool BTS(int Dx, int Dy) { var f = F_(Dx, Dy); return f != null && Grid.Term__Collider__Block__Top__Solid(f); }
        bool BB(int Dx, int Dy) { var f = F_(Dx, Dy); return f != null && Grid.Term__Collider__Block__Bottom(f); }
        bool Row_Inside(int Dy) => Grid.Inside__World__Y(e_Y + Dy);

        // Pixel lines of the cell: its left and right edges, its bottom and top. The neighbours' edges are these
        // too, in the body's own frame, also at the world's first and last columns.
        float X0 => e_X * _Tile.pixel_Size;
        float X1 => (e_X + 1) * _Tile.pixel_Size;
        float Y0 => e_Y * _Tile.pixel_Size;
        float Y1 => (e_Y + 1) * _Tile.pixel_Size;

        void X_Le(float A) { if (ex_X > A) ex_X = A; }
        void X_Ge(float A) { if (ex_X < A) ex_X = A; }
        void Y_Le(float A) { if (ex_Y > A) ex_Y = A; }
        void Y_Ge(float A) { if (ex_Y < A) ex_Y = A; }

        bool End__Input__Plane(int C)
        {
            if (C == K.border.bottom.enable)
            {
                if (e_Right) { if (BR(-1, -1)) X_Ge(X0 - e_L); }
                else if (BL(1, -1)) X_Le(X1 - e_R);
                ex_Y = Y0 - e_T;
            }
            else if (C == K.border.left.enable)
            {
                ex_X = X0 - e_R;
                if (e_Right) { if (BB(-1, 1)) Y_Le(Y1 - e_T); }
                else if (BTS(-1, -1)) Y_Ge(Y0);
            }
            else if (C == K.border.right.enable)
            {
                ex_X = X1 - e_L;
                if (e_Right) { if (BTS(1, -1)) Y_Ge(Y0); }
                else if (BB(1, 1)) Y_Le(Y1 - e_T);
            }
            else return false;
            return true;
        }

        void End__Input__Slide__1(int Shape)
        {
            bool first = (e_Right && e_Half) || (!e_Right && !e_Half);
            switch (Shape)
            {
                case IBL: X_Le(X1 - e_R); if (BR(-1, 0)) X_Ge(X0 - e_L); break;
                case IBR: X_Ge(X0 - e_L); if (BL(1, 0)) X_Le(X1 - e_R); break;
                case ITL: X_Le(X1 - e_R); if (BR(-1, 0)) X_Ge(X0 - e_L); Y_Le(Y1 - e_T); break;
                case ITR: X_Ge(X0 - e_L); if (BL(1, 0)) X_Le(X1 - e_R); Y_Le(Y1 - e_T); break;
                case OBL: if (first) ex_X = X0 - e_R; else ex_Y = Y1; break;
                case OBR: if (!first) ex_X = X1 - e_L; else ex_Y = Y1; break;
                case OTL: if (!first) ex_X = X0 - e_R; else ex_Y = Y0 - e_T; break;
                default: if (first) ex_X = X1 - e_L; else ex_Y = Y0 - e_T; break;
            }
        }

        // Part 2 of an inside bottom arc may step up onto the row: the feet on its top beside the blocking cell.
        public void End__Input__Slide__2__Inside__Bottom__Left__2__Right__Position()
        {
            if (ex_X < X0 - e_L)
            {
                ex_X = X0 - e_L;
                ex_Y = Y1;
            }
        }

        public void End__Input__Slide__2__Inside__Bottom__Right__2__Left__Position()
        {
            if (ex_X > X1 - e_R)
            {
                ex_X = X1 - e_R;
                ex_Y = Y1;
            }
        }

        // False for the corrections that leave the body where it is.
        bool End__Input__Slide__2(int Shape, int Part)
        {
            bool R = e_Right, H = e_Half;
            switch (Shape * 4 + Part)
            {
                case IBL * 4 + 1:
                case IBR * 4 + 1:
                    if (R) { if (BL(1, 0) || BB(1, 1) || BL(1, 1)) X_Le(X1 - e_R); }
                    else if (BR(-1, 0) || BB(-1, 1) || BR(-1, 1)) X_Ge(X0 - e_L);
                    break;
                case IBL * 4 + 2:
                    X_Le(X1 - e_R);
                    if (R) { if (BB(0, 1) || BL(0, 1)) X_Le(X0 - e_R); }
                    else if (BR(-1, 0) || BB(0, 1) || BR(0, 1)) End__Input__Slide__2__Inside__Bottom__Left__2__Right__Position();
                    break;
                case IBL * 4 + 3:
                    X_Le(X1 - e_R);
                    if (BB(0, 1)) Y_Le(Y1 - e_T);
                    break;
                case IBR * 4 + 2:
                    X_Ge(X0 - e_L);
                    if (R) { if (BL(1, 0) || BB(0, 1) || BL(0, 1)) End__Input__Slide__2__Inside__Bottom__Right__2__Left__Position(); }
                    else if (BB(0, 1) || BR(0, 1)) X_Ge(X1 - e_L);
                    break;
                case IBR * 4 + 3:
                    X_Ge(X0 - e_L);
                    if (BB(0, 1)) Y_Le(Y1 - e_T);
                    break;
                case ITL * 4 + 1:
                case ITR * 4 + 1:
                    if (R) { if (BR(-1, 0) || BT(-1, -1) || BR(-1, -1)) X_Ge(X0 - e_L); }
                    else if (BL(1, 0) || BT(1, -1) || BL(1, -1)) X_Le(X1 - e_R);
                    ex_Y = Y1 - e_T;
                    break;
                case ITL * 4 + 2:
                    if (R)
                    {
                        if (H) { X_Le(X1 - e_R); ex_Y = Y0 - e_T; }
                        else if (BB(-1, 0) || BR(-1, 0)) ex_Y = Y0 - e_T;
                        else { ex_X = X0 - e_R; ex_Y = Y1 - e_T; }
                    }
                    else if (H) { ex_X = X0 - e_R; ex_Y = Y1 - e_T; }
                    else
                    {
                        X_Le(X1 - e_R);
                        if (BT(0, -1) || BL(0, -1)) X_Le(X0 - e_R);
                        ex_Y = Y0 - e_T;
                    }
                    break;
                case ITL * 4 + 3:
                    X_Le(X1 - e_R);
                    Y_Le(Y1 - e_T);
                    break;
                case ITR * 4 + 2:
                    if (R)
                    {
                        if (H) { ex_X = X1 - e_L; ex_Y = Y1 - e_T; }
                        else
                        {
                            X_Ge(X0 - e_L);
                            if (BT(0, -1) || BR(0, -1)) X_Ge(X1 - e_L);
                            ex_Y = Y0 - e_T;
                        }
                    }
                    else if (H) { X_Ge(X0 - e_L); ex_Y = Y0 - e_T; }
                    else if (BB(1, 0) || BL(1, 0)) ex_Y = Y0 - e_T;
                    else { ex_X = X1 - e_L; ex_Y = Y1 - e_T; }
                    break;
                case ITR * 4 + 3:
                    X_Ge(X0 - e_L);
                    Y_Le(Y1 - e_T);
                    break;
                case OBL * 4 + 1:
                    if (R) { X_Le(X0 - e_R); if (BB(-1, 1)) Y_Le(Y1 - e_T); }
                    else if (BT(-1, 0) || BR(-1, 0)) ex_Y = Y1;
                    else ex_X = X0 - e_R;
                    break;
                case OBL * 4 + 2:
                    X_Le(X1 - e_R);
                    if (R) { if (BB(0, 1) || BL(0, 1)) X_Le(X0 - e_R); }
                    else if (BT(-1, 0) || BR(-1, 0)) X_Ge(X0 - e_L);
                    break;
                case OBL * 4 + 3:
                    if (!R) ex_Y = Y1;
                    else if (!Row_Inside(1)) return false;
                    else if (BB(0, 1) || BL(0, 1)) ex_X = X0 - e_R;
                    else ex_Y = Y1;
                    break;
                case OBR * 4 + 1:
                    if (R) { if (BT(1, 0) || BL(1, 0)) ex_Y = Y1; else ex_X = X1 - e_L; }
                    else { X_Ge(X1 - e_L); if (BB(1, 1)) Y_Le(Y1 - e_T); }
                    break;
                case OBR * 4 + 2:
                    X_Ge(X0 - e_L);
                    if (R) { if (BT(1, 0) || BL(1, 0)) X_Le(X1 - e_R); }
                    else if (BB(0, 1) || BR(0, 1)) X_Ge(X1 - e_L);
                    break;
                case OBR * 4 + 3:
                    if (R) ex_Y = Y1;
                    else if (!Row_Inside(1)) return false;
                    else if (BB(0, 1) || BR(0, 1)) ex_X = X1 - e_L;
                    else ex_Y = Y1;
                    break;
                case OTL * 4 + 1:
                    if (R)
                    {
                        if (BB(-1, 0) || BR(-1, 0)) ex_Y = Y0 - e_T;
                        else { ex_X = X0 - e_R; Y_Le(Y1 - e_T); }
                    }
                    else X_Le(X0 - e_R);
                    break;
                case OTL * 4 + 2:
                    X_Le(X1 - e_R);
                    if (R) { if (BB(-1, 0) || BR(-1, 0)) X_Ge(X0 - e_L); }
                    else if (BT(0, -1) || BL(0, -1)) X_Le(X0 - e_R);
                    ex_Y = Y1 - e_T;
                    break;
                case OTL * 4 + 3:
                    if (R)
                    {
                        if (BB(-1, 0) || BR(-1, 0) || BT(-1, -1) || BR(-1, -1)) X_Ge(X0 - e_L);
                        ex_Y = Y0 - e_T;
                    }
                    else
                    {
                        if (!Row_Inside(-1)) return false;
                        if (BT(0, -1) || BL(0, -1)) X_Le(X0 - e_R);
                        ex_Y = Y0 - e_T;
                    }
                    break;
                case OTR * 4 + 1:
                    if (R) X_Ge(X1 - e_L);
                    else if (BB(1, 0) || BL(1, 0)) ex_Y = Y0 - e_T;
                    else { ex_X = X1 - e_L; Y_Le(Y1 - e_T); }
                    break;
                case OTR * 4 + 2:
                    X_Ge(X0 - e_L);
                    if (R) { if (BT(0, -1) || BR(0, -1)) X_Ge(X1 - e_L); }
                    else if (BB(1, 0) || BL(1, 0)) X_Le(X1 - e_R);
                    ex_Y = Y1 - e_T;
                    break;
                default:
                    if (R)
                    {
                        if (!Row_Inside(-1)) return false;
                        if (BT(0, -1) || BR(0, -1)) X_Ge(X1 - e_L);
                        ex_Y = Y0 - e_T;
                    }
                    else
                    {
                        if (BB(1, 0) || BL(1, 0) || BT(1, -1) || BL(1, -1)) X_Le(X1 - e_R);
                        ex_Y = Y0 - e_T;
                    }
                    break;
            }
            return true;
        }
    }
}
