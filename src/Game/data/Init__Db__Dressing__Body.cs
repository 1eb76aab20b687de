/*
 * Fills the body catalogue in two stages. Init numbers the arm groups and the columns, reads the
 * table, makes the records and lists the sprite names; Progress then hands Progress_ to the
 * dressing loader, which gives it a row Id to fill. The column record holds column numbers, not
 * values, and roughly mirrors the record being filled. An Id is both the table row and the index
 * into _Dressing.bodys, so the two must stay aligned. Init has to finish before Progress, because
 * the name lists are null and the piece arrays empty until then.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The body catalogue, the outfit from the neck down in three menu sections (common, male, female): each row
    /// names the pose-table variant and colour of every piece (neck, five upper and two lower torso pieces, the back
    /// piece, both arms with their sleeves and hands, the legs), the idle stance, and whether the shoes show.
    /// </summary>
    public partial class Init__Db__Dressing__Body : MyBehaviour, Init__Database.IStaged
    {
        /// <summary>
        /// Both db and dressing must be set before Init, which takes the path and head line from
        /// one and reads through the other.
        /// </summary>
        public Init__Database db;
        public Init__Db__Dressing dressing;
        public readonly _Column _column = new _Column();
        public readonly _Arm_Depth _arm_Depth = new _Arm_Depth();
        /// <summary>
        /// The scan is handed to Progress__Start once and to Expand with each row, so both must get
        /// this same object.
        /// </summary>
        public readonly Init__Database.Expand_Scan _progress = new Init__Database.Expand_Scan();

        /// <summary>The two arm cell groups of a side: the arm's front piece first, then its back piece.</summary>
        public sealed class _Arm_Depth { public int front, back; }

        /// <summary>
        /// Each int is a column number, given out by Columns from nothing but this object and a
        /// counter. The layout of the fields therefore has to match the table: adding or removing
        /// one shifts the columns after it.
        /// </summary>
        public sealed class _Column
        {
            public readonly Name name = new Name();
            public int slot_Type;
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name;
            public readonly Neck neck = new Neck();
            public readonly Body body = new Body();
            public readonly _Arm arm_Right = new _Arm();
            public readonly _Hand hand_Right = new _Hand();
            public readonly _Arm arm_Left = new _Arm();
            public readonly _Hand hand_Left = new _Hand();
            public readonly Leg leg = new Leg();
            public int foot;

            /// <summary>
            /// The fixed lengths reserve four type cells and five colour cells, 4 + 5 = 9 columns
            /// ahead of slot_Type. Progress_ does not read them, but they still hold their place in
            /// the numbering.
            /// </summary>
            public sealed class Name { public readonly int[] types = new int[4]; public readonly int[] _colors = new int[5]; }
            public sealed class Color_ { public int enable, value; }
            public sealed class Neck { public readonly Color_ color_ = new Color_(); }

            public sealed class Body
            {
                public int idle;
                /// <summary>
                /// Empty until Column_ puts in arrays of the real length. Numbering the record
                /// earlier would give these pieces no columns and pull the later ones forward.
                /// </summary>
                public _Body[] uppers = new _Body[0];
                public _Body[] lowers = new _Body[0];
                public readonly _Body back = new _Body();
            }

            public sealed class _Body { public int sprite; public readonly Color_ color_ = new Color_(); }

            public sealed class _Arm
            {
                /// <summary>
                /// One entry per arm layer. The index into this array comes from _arm_Depth,
                /// whereas the record's own arrays are indexed by _Image._depth.
                /// </summary>
                public _Arm_[] uppers = new _Arm_[0];
                public _Arm_[] lowers = new _Arm_[0];
                public readonly _Arm_ sleeve = new _Arm_();
            }

            /// <summary>
            /// An arm piece has no sprite column, unlike a torso piece: its first cell only decides
            /// whether it is shown.
            /// </summary>
            public sealed class _Arm_ { public int enable; public readonly Color_ color_ = new Color_(); }

            public sealed class _Hand
            {
                public int sprite;
                public readonly Part skin = new Part(), clothe = new Part();
                public sealed class Part { public readonly Color_ color_ = new Color_(); }
            }

            /// <summary>
            /// One sprite cell serves both legs, but each side has an upper and a lower colour, so
            /// the leg takes 2 x 2 = 4 enable and value pairs.
            /// </summary>
            public sealed class Leg
            {
                public int sprite;
                public readonly _Leg right = new _Leg(), left = new _Leg();
            }

            public sealed class _Leg
            {
                public readonly Part upper = new Part(), lower = new Part();
                public sealed class Part { public readonly Color_ color_ = new Color_(); }
            }
        }

        // The pictures a cell may name, by the part's sprite id; built once the image tables have numbered them.
        (string, int)[] upper_Names, lower_Names, back_Names, hand_Names, leg_Names, idle_Names;

        public void Init()
        {
            Id_();
            Arm_Depth();
            Column_();
            dressing.Read(db._path.dressing.body, db._headline.dressing.body);
            int type = _Dressing._type.body;
            Init__Db__Dressing.Common__Container(type);
            // The count in _id.numbers sizes the array, so it must be final by now; a row Id at or
            // above it would fall outside bodys.
            _Dressing.bodys = Init__Db__Dressing.Records<_Dressing.Types.Bodys>(_Dressing._id.numbers[type]);
            // The lists copy the ids by value, so the image and idle ids must be numbered before
            // this; a later renumbering would not reach them.
            Names_();
            // Body passes true here and a slot_Type column to Expand; the colour and face tables
            // pass false and no slot type.
            dressing.Progress__Start(_progress, type, true);
        }

        /// <summary>
        /// The order of the two calls is the order of the cell groups in the table. Swapping them
        /// would read the back group's cells into the front layer.
        /// </summary>
        public void Arm_Depth()
        {
            int i = -1;
            Order(ref i, ref _arm_Depth.front);
            Order(ref i, ref _arm_Depth.back);
        }

        /// <summary>
        /// Gives the piece arrays their length first and numbers the columns last, since Columns
        /// can only number entries that exist.
        /// </summary>
        public void Column_()
        {
            var b = _column.body;
            b.uppers = Init__Db__Dressing.Records<_Column._Body>(_Dressing._body.sprite.number.upper);
            b.lowers = Init__Db__Dressing.Records<_Column._Body>(_Dressing._body.sprite.number.lower);
            // Both sides get the same number of layers, and the indices in _arm_Depth must stay
            // below it.
            foreach (var arm in new[] { _column.arm_Right, _column.arm_Left })
            {
                arm.uppers = Init__Db__Dressing.Records<_Column._Arm_>(_Image._depth.number);
                arm.lowers = Init__Db__Dressing.Records<_Column._Arm_>(_Image._depth.number);
            }
            // The counter holds the last column given out, so -1 stands for none yet.
            int i = -1;
            Init__Db__Dressing.Columns(ref i, _column);
        }

        /// <summary>
        /// Pairs the text a cell may hold with the id it gives. Some names, such as Skeleton or
        /// Hide_Standard, stand in both the upper and the lower list with ids from different sprite
        /// sets, so a cell must be matched against its own part's list.
        /// </summary>
        void Names_()
        {
            var u = _Image.body_Upper_Sprite.id;
            upper_Names = new[]
            {
                ("Clavicle", u.clavicle), ("Clavicle_Dark", u.clavicle_Dark), ("Full", u.full), ("Waistcoat", u.waistcoat), ("Lower", u.lower),
                ("Coat", u.coat), ("Collar", u.collar), ("Tie_Upper", u.tie.upper), ("Tie_Lower", u.tie.lower), ("Bowtie_Lower", u.bowtie.lower),
                ("Poloneck", u.poloneck), ("Robe", u.robe), ("Bikini", u.bikini), ("Belt_Standard", u.belt.standard), ("Belt_Buckle", u.belt.buckle),
                ("Belt_Thin", u.belt.thin), ("Belt_Rope_Side", u.belt.rope_Side), ("Kimono_Belt", u.kimono.belt), ("Kimono_Bowknot", u.kimono.bowknot),
                ("Scarf", u.scarf), ("Neckerchief", u.neckerchief), ("Cape", u.cape), ("Oxygen_Tank", u.oxygen_Tank), ("Hide_Standard", u.hide.standard),
                ("Hide_Spotted", u.hide.spotted), ("Skeleton", u.skeleton),
            };
            var l = _Image.body_Lower_Sprite.id;
            lower_Names = new[]
            {
                ("Standard", l.standard), ("Skirt", l.skirt), ("Dress_Short", l.dress._short), ("Dress_Middle", l.dress.middle), ("Dress_Long", l.dress._long),
                ("Robe_Long", l.robe._long), ("Coat", l.coat), ("Gown_Short", l.gown._short), ("Gown_Middle", l.gown.middle), ("Leaf", l.leaf),
                ("Hide_Standard", l.hide.standard), ("Hide_Spotted", l.hide.spotted), ("Skeleton", l.skeleton),
            };
            // All four of these names have an upper piece too, but the ids here belong to the back
            // sprites.
            var k = _Image.body_Back_Sprite.id;
            back_Names = new[] { ("Neckerchief", k.neckerchief), ("Cape", k.cape), ("Oxygen_Tank", k.oxygen_Tank), ("Kimono_Bowknot", k.kimono_Bowknot) };
            var h = _Image.hand_Sprite.id;
            hand_Names = new[] { ("Standard", h.standard), ("Cover", h.cover), ("Kimono", h.kimono) };
            var g = _Image.leg_Sprite.id;
            leg_Names = new[] { ("Full", g.full), ("Bell", g.bell), ("Lower", g.lower), ("Empty", g.empty) };
            var i = _Dressing._body.idle;
            idle_Names = new[] { ("Standard", i.standard), ("Droop_Standard", i.droop.standard), ("Droop_Close", i.droop.close), ("Pocket", i.pocket), ("Slim", i.slim), ("Kimono", i.kimono) };
        }

        /// <summary>The id a name gives; a name outside the list leaves the field as it is.</summary>
        static void Name_Set(ref int Field, (string, int)[] Names, string Cell)
        {
            // The hand cell "Cover" fails at k = 0 against "Standard", matches at k = 1 and stores
            // h.cover. A cell "cover" differs in letter case, runs through the list and stores
            // nothing.
            for (int k = 0; k < Names.Length; k++)
                if (string.Equals(Names[k].Item1, Cell, System.StringComparison.Ordinal)) { Set(ref Field, Names[k].Item2); return; }
        }

        public void Progress() => dressing.Progress__Rows(row ??= Progress_);
        /// <summary>
        /// Made on the first Progress call and kept, so repeated calls do not allocate a new
        /// delegate.
        /// </summary>
        System.Action<int> row;

        void Progress_(int Id)
        {
            var c = _column;
            int type = _Dressing._type.body;
            dressing.Expand(_progress, type, Id, c.expand, c.slot_Type);
            dressing.Common_(type, Id, c.price, c.data_Name);
            var r = _Dressing.bodys[Id];
            // Must come before the sprite choice below, which depends on is_Color: a neck with its
            // own colour takes the white picture, any other the skin picture.
            db.Enable_Color_Set(ref r.neck.is_Color, ref r.neck._color, Id, c.neck.color_.enable, c.neck.color_.value);
            Set(ref r.neck.sprite, r.neck.is_Color ? _Image.neck_Sprite.id.white : _Image.neck_Sprite.id.skin);
            Name_Set(ref r.body.idle, idle_Names, db.Cell(Id, c.body.idle));
            r.body.uppers = Pieces(Id, c.body.uppers, upper_Names);
            r.body.lowers = Pieces(Id, c.body.lowers, lower_Names);
            Piece(Id, r.body.back, c.body.back, back_Names);
            // The layer records of both sides are made before Progress__Arm, which indexes
            // straight into them. The front and back depth ids must lie between 0 and this number
            // less one.
            int depths = _Image._depth.number;
            r.arm.right.uppers = Init__Db__Dressing.Records<_Dressing._Arms_>(depths);
            r.arm.right.lowers = Init__Db__Dressing.Records<_Dressing._Arms_>(depths);
            r.arm.left.uppers = Init__Db__Dressing.Records<_Dressing._Arms_>(depths);
            r.arm.left.lowers = Init__Db__Dressing.Records<_Dressing._Arms_>(depths);
            Progress__Arm(Id, r.arm.right, c.arm_Right, r.hand.right, c.hand_Right);
            Progress__Arm(Id, r.arm.left, c.arm_Left, r.hand.left, c.hand_Left);
            // The leg has no switch of its own; an unknown name keeps the sprite id the record
            // started with.
            Name_Set(ref r.leg.sprite, leg_Names, db.Cell(Id, c.leg.sprite));
            Leg_Color(Id, r.leg.right.upper.color_, c.leg.right.upper.color_);
            Leg_Color(Id, r.leg.right.lower.color_, c.leg.right.lower.color_);
            Leg_Color(Id, r.leg.left.upper.color_, c.leg.left.upper.color_);
            Leg_Color(Id, r.leg.left.lower.color_, c.leg.left.lower.color_);
            Init__Database.Bool_Set(ref r.foot, db.Cell(Id, c.foot));
        }

        /// <summary>
        /// Returns one record per column group in the same order. A piece that is switched off
        /// keeps its place, so an index means the same piece in each body.
        /// </summary>
        _Dressing._Bodys[] Pieces(int Id, _Column._Body[] Columns, (string, int)[] Names)
        {
            var list = new _Dressing._Bodys[Columns.Length];
            for (int k = 0; k < list.Length; k++)
            {
                list[k] = new _Dressing._Bodys();
                Piece(Id, list[k], Columns[k], Names);
            }
            return list;
        }

        /// <summary>A torso piece: "_" leaves it off (white, own colour off, whatever its colour cells hold).</summary>
        void Piece(int Id, _Dressing._Bodys P, _Column._Body C, (string, int)[] Names)
        {
            string cell = db.Cell(Id, C.sprite);
            Init__Database.Enable_Set(ref P.enable, cell);
            if (!P.enable) return;
            // A name missing from the list still leaves the piece enabled, with the sprite id the
            // record started with.
            Name_Set(ref P.sprite, Names, cell);
            db.Enable_Color_Set(ref P.color_.enable, ref P.color_.value, Id, C.color_.enable, C.color_.value);
        }

        /// <summary>One side: the first cell group of each arm piece is its front layer, the second its back layer.</summary>
        void Progress__Arm(int Id, _Dressing._Arms Arm, _Column._Arm C, _Dressing._Hands Hand, _Column._Hand C_Hand)
        {
            // Two numberings meet here: the left index is the layer's depth id in the image
            // tables, the right one its group's place in the table. If front were depth 1 and
            // table group 0, uppers[1] would be filled from C.uppers[0].
            int front = _Image._depth.front, back = _Image._depth.back;
            Progress__Arm_(Id, Arm.uppers[front], C.uppers[_arm_Depth.front]);
            Progress__Arm_(Id, Arm.uppers[back], C.uppers[_arm_Depth.back]);
            Progress__Arm_(Id, Arm.lowers[front], C.lowers[_arm_Depth.front]);
            Progress__Arm_(Id, Arm.lowers[back], C.lowers[_arm_Depth.back]);
            // The sleeve has a single layer, so it needs no depth index.
            Progress__Arm_(Id, Arm.sleeve, C.sleeve);
            Name_Set(ref Hand.sprite, hand_Names, db.Cell(Id, C_Hand.sprite));
            // The hand's skin and clothing colours are read whatever the sprite cell holds, as a
            // hand has no enable cell.
            db.Enable_Color_Set(ref Hand.skin.color_.enable, ref Hand.skin.color_.value, Id, C_Hand.skin.color_.enable, C_Hand.skin.color_.value);
            db.Enable_Color_Set(ref Hand.clothe.color_.enable, ref Hand.clothe.color_.value, Id, C_Hand.clothe.color_.enable, C_Hand.clothe.color_.value);
        }

        /// <summary>An arm piece is shown unless its cell is "_" ("#" or any other text shows it).</summary>
        void Progress__Arm_(int Id, _Dressing._Arms_ P, _Column._Arm_ C)
        {
            Init__Database.Enable_Set(ref P.enable, db.Cell(Id, C.enable));
            if (P.enable) db.Enable_Color_Set(ref P.color_.enable, ref P.color_.value, Id, C.color_.enable, C.color_.value);
        }

        /// <summary>
        /// Reads the switch and the colour separately, so the colour cell is parsed even when the
        /// switch is off. The other pieces go through Enable_Color_Set with both columns at once.
        /// </summary>
        void Leg_Color(int Id, _Dressing.Part_Color P, _Column.Color_ C)
        {
            Init__Database.Bool_Set(ref P.enable, db.Cell(Id, C.enable));
            Init__Database.Color_Set(ref P.value, db.Cell(Id, C.value));
        }
    }
}
