/*
 * Loads the face catalogue and ties the face-part loaders together. The constructor makes the
 * eight part loaders, each with a reference back to this object for the sprite and colour helpers
 * at the end of the class. Init numbers and reads the face table and pairs part names with part
 * ids; Progress then has Progress_ fill one face per row, turning each name cell into an id. The
 * part tables must be numbered before Init, because Names_ copies their ids by value.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The face catalogue: each face names its eyes, eye extra, glasses, brows, nose, cheeks, beard and mouth by the
    /// part's name in its table, read into the part ids the face-part tables numbered first, with the offsets of the
    /// eyes and glasses and the skin shown behind the face in its menu picture. It also holds the face-part loaders
    /// and the sprite-group cells several of them share.
    /// </summary>
    public partial class Init__Db__Dressing__Face : MyBehaviour, Init__Database.IStaged
    {
        /// <summary>
        /// The part loaders are given this same reference in the constructor, so assigning db here
        /// later would not change theirs.
        /// </summary>
        public Init__Database db;
        public Init__Db__Dressing dressing;
        /// <summary>
        /// These eight loaders are created once and belong to this object; Init and Progress here
        /// do not run them, so whoever drives the loading must do so first.
        /// </summary>
        public readonly Init__Db__Dressing__Face__Eyes eyes;
        public readonly Init__Db__Dressing__Face__Eyes_Plus eyes_Plus;
        public readonly Init__Db__Dressing__Face__Eyes_Parts eyes_Parts;
        public readonly Init__Db__Dressing__Face__Brow brow;
        public readonly Init__Db__Dressing__Face__Nose nose;
        public readonly Init__Db__Dressing__Face__Face_Plus face_Plus;
        public readonly Init__Db__Dressing__Face__Beard beard;
        public readonly Init__Db__Dressing__Face__Mouth mouth;
        public readonly _Column _column = new _Column();
        /// <summary>
        /// Carries the menu group state of the face table from row to row, so it must not be shared
        /// with a part table.
        /// </summary>
        public readonly Init__Database.Expand_Scan _progress = new Init__Database.Expand_Scan();

        /// <summary>
        /// Holds column numbers in the layout of the face table. Id cells are single ints, while
        /// parts with a switch or an offset have a nested class of their own.
        /// </summary>
        public sealed class _Column
        {
            /// <summary>
            /// Progress_ reads neither type nor name, but they take the first two column numbers
            /// and so cannot be dropped without shifting the rest.
            /// </summary>
            public int type, name;
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name;
            public readonly Eyes eyes = new Eyes();
            public int eyes_Plus;
            public readonly Eyes_Parts eyes_Parts = new Eyes_Parts();
            public int brow;
            public readonly Nose nose = new Nose();
            public int face_Plus;
            public readonly Beard beard = new Beard();
            public int mouth;
            public readonly Slot slot = new Slot();

            public sealed class Eyes
            {
                public int id;
                public readonly Position_Offset position_Offset = new Position_Offset();
                public sealed class Position_Offset { public int x, y; }
            }

            public sealed class Eyes_Parts
            {
                public int enable, id;
                public readonly Position_Offset position_Offset = new Position_Offset();
                /// <summary>
                /// The glasses move only up and down, so one column is reserved here, against two
                /// for the eyes.
                /// </summary>
                public sealed class Position_Offset { public int y; }
            }

            /// <summary>
            /// The switch column comes before the id column, and the row step reads the id only
            /// when the switch is on.
            /// </summary>
            public sealed class Nose { public int enable, id; }
            public sealed class Beard { public int enable, id; }

            public sealed class Slot
            {
                public readonly Head head = new Head();
                public sealed class Head { public int color; }
            }
        }

        /// <summary>The seven cells of one face sprite: its picture, size, scale and place.</summary>
        public sealed class _Face_Sprite
        {
            /// <summary>
            /// With the counter at 9, the seven cells become 10 for the picture name, 11 and 12 for
            /// size, 13 and 14 for scale, 15 and 16 for position.
            /// </summary>
            public int sprite_Name;
            public readonly Size size = new Size();
            public readonly Scale scale = new Scale();
            public readonly Position position = new Position();

            public sealed class Size { public int w, h; }
            public sealed class Scale { public int x, y; }
            public sealed class Position { public int x, y; }
        }

        /// <summary>
        /// Each loader is handed this object while it is still being built. That works because they
        /// only store the reference here; calling back into it at this point could meet loaders
        /// that are still null.
        /// </summary>
        public Init__Db__Dressing__Face(Init__Database Db, Init__Db__Dressing Dressing)
        {
            db = Db;
            dressing = Dressing;
            eyes = new Init__Db__Dressing__Face__Eyes { db = Db, face = this };
            eyes_Plus = new Init__Db__Dressing__Face__Eyes_Plus { db = Db, face = this };
            eyes_Parts = new Init__Db__Dressing__Face__Eyes_Parts { db = Db, face = this };
            brow = new Init__Db__Dressing__Face__Brow { db = Db, face = this };
            nose = new Init__Db__Dressing__Face__Nose { db = Db, face = this };
            face_Plus = new Init__Db__Dressing__Face__Face_Plus { db = Db, face = this };
            beard = new Init__Db__Dressing__Face__Beard { db = Db, face = this };
            mouth = new Init__Db__Dressing__Face__Mouth { db = Db, face = this };
        }

        // Each part's names in the order they are tried, with the part id each gives; built once the parts are numbered.
        (string, int)[] eyes_Names, eyes_Plus_Names, eyes_Parts_Names, brow_Names, nose_Names, face_Plus_Names, beard_Names, mouth_Names;

        /// <summary>
        /// Numbers ids and columns, reads the table, then makes the records, the name lists and the
        /// scan that Progress needs. Calling Progress first would meet null name lists.
        /// </summary>
        public void Init()
        {
            Id_();
            Column_();
            dressing.Read(db._path.dressing.face, db._headline.dressing.face);
            int type = _Dressing._type.face;
            Init__Db__Dressing.Common__Container(type);
            // One record per face id. The row step uses the same Id for the table row, so the ids
            // must follow the order of the rows.
            _Dressing.faces = Init__Db__Dressing.Records<_Dressing.Types.Faces>(_Dressing._id.numbers[type]);
            // Has to run after the part tables have been numbered, or the pairs would hold ids
            // that are not yet set.
            Names_();
            dressing.Progress__Start(_progress, type, false);
        }

        public void Column_()
        {
            // Starts at -1 because the counter stands at the last column given out, and none has
            // been so far.
            int i = -1;
            Init__Db__Dressing.Columns(ref i, _column);
        }

        public void Progress() => dressing.Progress__Rows(row ??= Progress_);
        /// <summary>
        /// Holds the delegate made on the first call, so later Progress calls reuse it.
        /// </summary>
        System.Action<int> row;

        /// <summary>
        /// Fills one face. Each id lookup has a fallback, so an unknown name still gives a valid
        /// part; switched parts keep their starting id when the switch is off.
        /// </summary>
        void Progress_(int Id)
        {
            var c = _column;
            int type = _Dressing._type.face;
            dressing.Expand(_progress, type, Id, c.expand);
            dressing.Common_(type, Id, c.price, c.data_Name);
            // The source of the fallback ids below, the same set of ids that Names_ puts in the
            // lists.
            var f = _Dressing._id._face;
            var r = _Dressing.faces[Id];
            // Eyes: the offset is read whether or not the eyes cell named an eye.
            Set(ref r.eyes.id, Name__Id(eyes_Names, db.Cell(Id, c.eyes.id), f.eyes.eyeball__Rect__1_1));
            db.Vector2_Set(ref r.eyes.position_Offset, Id, c.eyes.position_Offset.x, c.eyes.position_Offset.y);
            // "Empty" is the one listed name and also the fallback, so each cell gives the same id
            // until Names_ lists more.
            Set(ref r.eyes_Plus, Name__Id(eyes_Plus_Names, db.Cell(Id, c.eyes_Plus), f.eyes_Plus.empty));
            Init__Database.Bool_Set(ref r.eyes_Parts.enable, db.Cell(Id, c.eyes_Parts.enable));
            // With the switch off, both the glasses id and their offset stay as the record was
            // made, and their cells are not looked at.
            if (r.eyes_Parts.enable)
            {
                // An unknown name gives the frameless blue-light glasses, not none: only the
                // switch can take the glasses off.
                Set(ref r.eyes_Parts.id, Name__Id(eyes_Parts_Names, db.Cell(Id, c.eyes_Parts.id), f.eyes_Parts.glasses.no_Frame.blue_Light));
                Set(ref r.eyes_Parts.position_Offset.y, dressing.Float(Id, c.eyes_Parts.position_Offset.y));
            }
            // The brow has no switch. A bare "_" or an unknown name gives the empty brow, which
            // does the same job.
            Set(ref r.brow, Name__Id(brow_Names, db.Cell(Id, c.brow), f.brow.empty));
            Init__Database.Bool_Set(ref r.nose.enable, db.Cell(Id, c.nose.enable));
            // The fallback is a visible nose, the 1 by 1 rectangle, because a face without one is
            // told by the switch.
            if (r.nose.enable) Set(ref r.nose.id, Name__Id(nose_Names, db.Cell(Id, c.nose.id), f.nose.rect._1_1));
            Set(ref r.face_Plus, Name__Id(face_Plus_Names, db.Cell(Id, c.face_Plus), f.face_Plus.empty));
            Init__Database.Bool_Set(ref r.beard.enable, db.Cell(Id, c.beard.enable));
            // As with the nose, a misspelt name on an enabled beard gives the solid one and raises
            // no error here.
            if (r.beard.enable) Set(ref r.beard.id, Name__Id(beard_Names, db.Cell(Id, c.beard.id), f.beard.n_Solid__5_2));
            // The mouth has two empty entries, and the fallback is empty.standard, not
            // empty.empty.
            Set(ref r.mouth, Name__Id(mouth_Names, db.Cell(Id, c.mouth), f.mouth.empty.standard));
            Init__Database.Color_Set(ref r.slot.head.color, db.Cell(Id, c.slot.head.color));
        }

        /// <summary>The id of the first name equal to the cell (exactly, letter case included); else the part's default.</summary>
        static int Name__Id((string, int)[] Names, string Cell, int Default)
        {
            // For the nose cell "Rect__1_1__black", the four names are compared in turn; the last
            // word's letter case rules out "Rect__1_1__Black", so the default rect._1_1 comes
            // back, the same id as for "Rect__1_1".
            for (int i = 0; i < Names.Length; i++) if (string.Equals(Names[i].Item1, Cell, System.StringComparison.Ordinal)) return Names[i].Item2;
            return Default;
        }

        /// <summary>
        /// Ties the exact text used in the table to the part ids. A new part needs its pair here as
        /// well as its id, or faces that name it will silently get the fallback.
        /// </summary>
        void Names_()
        {
            var f = _Dressing._id._face;
            var e = f.eyes;
            // Whole names are compared, so a short name such as "Eyeball__Rect__1_1" does not
            // catch the longer ones that begin with it, and the order of the pairs does not matter
            // while the names are distinct.
            eyes_Names = new[]
            {
                ("Empty", e.empty), ("Eyeball__Rect__1_1", e.eyeball__Rect__1_1), ("Eyeball__Rect__1_1__Right_Squint", e.eyeball__Rect__1_1__Right_Squint),
                ("Eyeball__Rect__1_2", e.eyeball__Rect__1_2), ("Eyeball__Rect__1__2_5", e.eyeball__Rect__1__2_5), ("Eyeball__Rect__1_3", e.eyeball__Rect__1_3),
                ("Eyeball__Rect__2_1", e.eyeball__Rect__2_1), ("Eyeball__Rect__2_5__1", e.eyeball__Rect__2_5__1), ("Eyeball__Circle__2", e.eyeball__Circle__2),
                ("Eyeball__Smile_A", e.eyeball__Smile_A), ("Eyeball__Smile_B", e.eyeball__Smile_B), ("Eyeball__Helpless_A", e.eyeball__Helpless_A),
                ("Eyeball__Helpless_B", e.eyeball__Helpless_B), ("Eyeball__Hostility", e.eyeball__Hostility), ("Eyeball__Cross", e.eyeball__Cross),
                ("Eyeball__Crossover", e.eyeball__Crossover), ("Eyeball__Right__Slant_Inside__2_2", e.eyeball__Right__Slant_Inside__2_2),
                ("Eyeball__Rect__1_2___Socket__Top__Rect__1_1", e.eyeball__Rect__1_2___Socket__Top__Rect__1_1),
                ("Eyeball__Rect__1_3___Socket__Top__Rect__1_1", e.eyeball__Rect__1_3___Socket__Top__Rect__1_1),
                ("Eyeball__Rect__1_1___Socket__Top__Rect__3_1", e.eyeball__Rect__1_1___Socket__Top__Rect__3_1),
                ("Eyeball__Rect__1_1___Socket__Top__Rect__3_1__Outside", e.eyeball__Rect__1_1___Socket__Top__Rect__3_1__Outside),
                ("Eyeball__Rect__1_5__1___Socket__Top__Rect__2_5__1", e.eyeball__Rect__1_5__1___Socket__Top__Rect__2_5__1),
                ("Eyeball__Rect__1_2___Socket__Slant_Outside__2_2", e.eyeball__Rect__1_2___Socket__Slant_Outside__2_2),
                ("Eyeball__Rect__1_1__Left___Socket__Top__Rect__2_1", e.eyeball__Rect__1_1__Left___Socket__Top__Rect__2_1),
                ("Eyeball__Rect__1_1__Left___Socket__Top__Rect__3_1", e.eyeball__Rect__1_1__Left___Socket__Top__Rect__3_1),
                ("Eyeball__Rect__1_1__Right___Socket__Rect__1_1__Left", e.eyeball__Rect__1_1__Right___Socket__Rect__1_1__Left),
                ("Eyeball__Rect__1_2___Socket__Outside__Rect__1_2", e.eyeball__Rect__1_2___Socket__Outside__Rect__1_2),
                ("Eyeball__Rect__1_1__Down___Socket__Outside__Rect__1_2", e.eyeball__Rect__1_1__Down___Socket__Outside__Rect__1_2),
                ("Eyeball__Rect__1_1___Socket__Large__Rect__2_3", e.eyeball__Rect__1_1___Socket__Large__Rect__2_3),
                ("Eyeball__Rect__1_2__Down___Socket__Large__Rect__2_3", e.eyeball__Rect__1_2__Down___Socket__Large__Rect__2_3),
                ("Eyeball__Rect__1_1___Socket__Sharp__3_2", e.eyeball__Rect__1_1___Socket__Sharp__3_2),
                ("Eyeball__Rect__1_1___Socket__Circle__2", e.eyeball__Rect__1_1___Socket__Circle__2),
                ("Eyeball__Rect__1_1___Socket__Circle__3", e.eyeball__Rect__1_1___Socket__Circle__3),
                ("Eyeball__Rect__1_1___Tear", e.eyeball__Rect__1_1___Tear), ("Eyeball__Rect__2_1___Tear", e.eyeball__Rect__2_1___Tear),
                ("Emoji_Small", e.emoji_Small), ("Emoji_Large", e.emoji_Large), ("Mario", e.mario), ("Fire", e.fire), ("Cat__3_2", e.cat_3_2),
                ("Cat__4_3", e.cat_4_3), ("Panda", e.panda), ("Alien", e.alien), ("Evil", e.evil), ("Skull", e.skull), ("Sans", e.sans),
            };
            eyes_Plus_Names = new[] { ("Empty", f.eyes_Plus.empty) };
            // The text and the field names differ in places: "Glasses_No_Frame__Grey_30" leads to
            // no_Frame.grey. The text has to follow the table, not the field.
            var g = f.eyes_Parts;
            eyes_Parts_Names = new[]
            {
                ("Glasses_No_Frame__Blue_Light", g.glasses.no_Frame.blue_Light), ("Glasses_No_Frame__Grey_30", g.glasses.no_Frame.grey),
                ("Glasses_Frame__Blue_Light", g.glasses.frame.blue_Light), ("Glasses_Frame__Grey_30", g.glasses.frame.grey),
                ("Glasses_Flat__Black", g.glasses.flat.black), ("Monocle__Grey", g.monocle.grey),
            };
            var b = f.brow;
            // The outside arc is a brow the brow table does not list: its leaf keeps the empty brow's id.
            brow_Names = new[]
            {
                (str_Underline, b.empty), ("Rect__3_1__High_2", b.rect._3_1__High_2), ("Arc__Inside__3_2__1_2", b.arc.inside._3_2__1_2),
                ("Arc__Inside__3_2__2_1", b.arc.inside._3_2__2_1), ("Arc__Inside__3_2__2_2", b.arc.inside._3_2__2_2),
                ("Arc__Outside__3_2__2_1__Space_3", b.arc.outside._3_2__2_1__Space_3),
            };
            var n = f.nose;
            nose_Names = new[] { ("Rect__1_1", n.rect._1_1), ("Rect__1_1__Black", n.rect._1_1__Black), ("Rect__1_1__Skull", n.rect._1_1__Skull), ("Rect__2_2", n.rect._2_2) };
            // Here "_" is listed with the empty id, which Progress_ also uses as fallback, so
            // either way no cheek extra is shown.
            face_Plus_Names = new[] { (str_Underline, f.face_Plus.empty), ("Rect__1_1__Pink", f.face_Plus.rect._1_1__Pink), ("Rect__2_1__Pink", f.face_Plus.rect._2_1__Pink) };
            beard_Names = new[] { ("n_Solid__5_2", f.beard.n_Solid__5_2), ("n_Dent__5_3", f.beard.n_Dent__5_3) };
            // Pairs follow the mouth's groups; nested ones are flattened in the text, so
            // smile.asymmetry._3__1_5 is written "Smile_Asymmetry__3__1_5".
            var m = f.mouth;
            mouth_Names = new[]
            {
                ("Empty__Empty", m.empty.empty), ("Empty__Standard", m.empty.standard), ("Rect__1_1", m.rect._1_1), ("Rect__1_1__Upper", m.rect._1_1__Upper),
                ("Rect__1_2", m.rect._1_2), ("Rect__2_1", m.rect._2_1), ("Rect__2__1_5", m.rect._2__1_5), ("Rect__3_1", m.rect._3_1), ("Rect__3_2", m.rect._3_2),
                ("Smile__5__1_5", m.smile._5__1_5), ("Smile__7_2", m.smile._7_2), ("Smile_Asymmetry__3__1_5", m.smile.asymmetry._3__1_5),
                ("Smile_Asymmetry__4__1_5", m.smile.asymmetry._4__1_5), ("Sad__5_2", m.sad._5_2), ("Notch_Right__3_2", m.notch_Right._3_2),
                ("Notch_Right__3_5__2", m.notch_Right._3_5__2), ("Cat__3_5__1", m.cat._3_5__1), ("Evil__5_1", m.evil._5_1), ("Sans__7_2", m.sans._7_2),
            };
        }

        // ---- face sprite groups, shared by the beard, cheek and mouth tables ----

        /// <summary>A new face sprite column record, its seven cells numbered from the counter on.</summary>
        public void Column__Sprite(ref int I, ref _Face_Sprite Sprite)
        {
            // Replaces whatever the caller's field held, so a null field is fine. The counter
            // moves on by reference, which lets the caller number its next columns straight after.
            Sprite = new _Face_Sprite();
            Init__Db__Dressing.Columns(ref I, Sprite);
        }

        public void Column__Sprites(ref int I, ref _Face_Sprite[] Sprites)
        {
            // The caller chooses the number of sprites through the array's length: three entries
            // take 3 x 7 = 21 columns, and an empty array takes none. The array itself must exist,
            // though its entries may be null.
            for (int k = 0; k < Sprites.Length; k++) Column__Sprite(ref I, ref Sprites[k]);
        }

        /// <summary>A sprite cell "_" leaves the record disabled and reads none of its other cells.</summary>
        public void Progress__Sprite(ref _Dressing._Face_Sprite Sprite, int Line, _Face_Sprite Column)
        {
            // Line is the row of the part's own table, which has to be the one currently read, and
            // Column must have been numbered by Column__Sprite.
            string name = db.Cell(Line, Column.sprite_Name);
            if (name == str_Underline) return;
            // This method switches enable on but not off, so it relies on a record that starts
            // disabled; filling a used one with "_" would leave the old sprite showing.
            True(ref Sprite.enable);
            // Keeps the picture's name as text, unlike the body pieces, whose names are turned
            // into sprite ids.
            Init__Database.String_Set(ref Sprite.sprite_Name, name);
            db.Vector2_Set(ref Sprite.size, Line, Column.size.w, Column.size.h);
            db.Vector2_Set(ref Sprite.scale, Line, Column.scale.x, Column.scale.y);
            db.Vector2_Set(ref Sprite.position, Line, Column.position.x, Column.position.y);
        }

        /// <summary>A part's own colour: any cell but "_" locks the part to that colour.</summary>
        public void Color__Lock(_Dressing.Types.Face_Color Color_, int Line, int Column)
        {
            // The cell is read once and does two jobs: it decides on the lock and, if it is not
            // "_", is itself the colour.
            string cell = db.Cell(Line, Column);
            if (cell == str_Underline) return;
            // Set only in this direction, so the colour record must start unlocked for "_" to mean
            // that the part keeps no colour of its own.
            True(ref Color_.lock_);
            Init__Database.Color_Set(ref Color_.value, cell);
        }
    }
}
