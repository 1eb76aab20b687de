/*
 * Turns the figure's live scene nodes into tab-separated text and saves it in one write. Init
 * reads the developer switch once, _Update watches for the key, and Export does the rest in a
 * single call. The small static helpers format one number, position or turn; Sprite_ and its
 * variants build the cells of a slot on top of them, and Export joins those into sections. Cell
 * order and count are the contract here, so hidden slots still fill their columns. The finished
 * strings and the path reach the public fields only after the file is written.
 */
using System.Globalization;
using System.Text;
using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>
    /// A development aid for the character-image tables: writes the pose the player's figure shows, node by node and
    /// sprite by sprite, as fourteen sections named like the tables, each line pasteable as a table row. Only a
    /// developer runs it, with the developer switch set and its key; the game never does.
    /// </summary>
    public sealed class Player__Image__Export : MyBehaviour
    {
        public Player__Manager ply;
        public readonly __Path __path = new __Path();
        public readonly _Name _name = new _Name();
        /// <summary>
        /// Holds the sections of the last export that reached the disk; its fields are empty
        /// strings until then.
        /// </summary>
        public readonly _Content _content = new _Content();

        /// <summary>The settings key that, set to "1", lets the export key write the file.</summary>
        public const string key_Developer = "Developer_Image_Export";
        public const Key key_Export = Key.F8;
        bool is_Developer;

        public sealed class __Path
        {
            /// <summary>
            /// Full path of the last successful export, empty before the first one.
            /// </summary>
            public string extract = "";
            /// <summary>
            /// The leading slash is needed because the name is appended to the folder path by plain
            /// concatenation.
            /// </summary>
            public readonly string filename = "/Image.txt";
        }

        public sealed class _Name
        {
            public readonly string arm_Pivot = "Arm_Pivot", arm_Sprite = "Arm_Sprite", body_Back_Sprite = "Body_Back_Sprite";
            public readonly string body_Lower_Sprite = "Body_Lower_Sprite", body_Pivot = "Body_Pivot", body_Upper_Sprite = "Body_Upper_Sprite";
            public readonly string foot_Pivot = "Foot_Pivot", foot_Sprite = "Foot_Sprite", hand_Sprite = "Hand_Sprite", head_Sprite = "Head_Sprite";
            public readonly string leg_Pivot = "Leg_Pivot", leg_Sprite = "Leg_Sprite", neck_Sprite = "Neck_Sprite", plus_Sprite = "Plus_Sprite";
        }

        /// <summary>
        /// One finished string per section, without its heading. A new section needs a field here,
        /// a heading in _Name, a place in Export's joined text and a line in Content__Keep.
        /// </summary>
        public sealed class _Content
        {
            public string arm_Pivot = "", arm_Sprite = "", body_Back_Sprite = "", body_Lower_Sprite = "", body_Pivot = "", body_Upper_Sprite = "";
            public string foot_Pivot = "", foot_Sprite = "", hand_Sprite = "", head_Sprite = "", leg_Pivot = "", leg_Sprite = "";
            public string neck_Sprite = "", plus_Sprite = "";
        }

        /// <summary>
        /// The setting is read only here, so changing it later has no effect until Init runs again.
        /// A missing key or a value other than "1" leaves the export off.
        /// </summary>
        public void Init() => is_Developer = SettingsStore.HasKey(key_Developer) && SettingsStore.GetString(key_Developer) == "1";

        /// <summary>Nothing, unless a developer asks for the export.</summary>
        public void _Update()
        {
            if (is_Developer && Engine.Input.GetKeyDown(key_Export)) Export();
        }

        /// <summary>
        /// The line end is fixed rather than taken from the platform, so the text has the same
        /// layout wherever it is made.
        /// </summary>
        const string tab = "\t", line = "\r\n";

        /// <summary>
        /// The invariant culture keeps the decimal sign a point: a half is written 0.5 even where
        /// the system locale would write 0,5.
        /// </summary>
        static string N(float Value) => Value.ToString(CultureInfo.InvariantCulture);
        static string X(SceneObject O) => N(O.transform.localPosition.x);
        static string Y(SceneObject O) => N(O.transform.localPosition.y);
        static string XY(SceneObject O) => X(O) + tab + Y(O);

        /// <summary>The turn about the screen axis, 0 up to 360.</summary>
        static string A(SceneObject O)
        {
            // The remainder keeps the sign of the turn, hence the correction below: -90 stays -90
            // and becomes 270, while 450 becomes 90 at once.
            float a = O.transform.localRotationZ % 360f;
            if (a < 0f) a += 360f;
            return N(a);
        }

        /// <summary>
        /// Calls can be nested, because a joined group placed in a larger one uses the same tab and
        /// simply adds its columns to the row. There is no trailing tab.
        /// </summary>
        static string Cells(params string[] Values) => string.Join(tab, Values);

        /// <summary>
        /// Three line ends after the content leave two blank lines before the next heading; the
        /// last section ends without any.
        /// </summary>
        public string Data(string Name, string Content, bool Is_End) => Name + line + Content + (Is_End ? "" : line + line + line);

        /// <summary>"#", the name less the prefix, the drawn size, and the pivot's place, scale and turn; a hidden slot in table blanks.</summary>
        public string Sprite_(_Image._Object Slot, string Prefix)
        {
            // Nine cells, as many as a visible slot gives, so the columns after a hidden slot do
            // not shift. The scales are 1 here, not 0.
            if (!Slot.obj.activeSelf) return Cells("_", "_", "0", "0", "0", "0", "1", "1", "0");
            var s = Slot.sprite;
            var o = Slot.obj.transform.localScale;
            var p = Slot.pivot;
            var ps = p.transform.localScale;
            // Size is the sprite's size times its own object's scale, so width 10 at scale -1 is
            // written as -10 and the mirroring survives. The pivot's scale has its own cells and
            // is not multiplied in. Replace removes the prefix wherever it occurs in the name, and
            // a null name gives an empty cell.
            return Cells(str_Hash, (s.spriteName ?? "").Replace(Prefix, ""), N(s.width * o.x), N(s.height * o.y), X(p), Y(p), N(ps.x), N(ps.y), A(p));
        }

        /// <summary>
        /// Twelve cells: the root's turn, the offset's place, then the nine of the slot. A hidden
        /// neck writes zeros for the first three instead of the nodes' values.
        /// </summary>
        public string Sprite_Neck(_Image._Object Slot, string Prefix, SceneObject Root, SceneObject Offset) =>
            Slot.obj.activeSelf ? Cells(A(Root), XY(Offset), Sprite_(Slot, Prefix)) : Cells("0", "0", "0", Sprite_(Slot, Prefix));

        /// <summary>
        /// Here the root's place comes before its turn, the reverse of the neck row. With the
        /// closing blank it makes thirteen cells, shown or hidden.
        /// </summary>
        public string Sprite_Plus_Body(_Image._Object Slot, string Prefix, SceneObject Root) =>
            Slot.obj.activeSelf ? Cells(XY(Root), A(Root), Sprite_(Slot, Prefix), "_") : Cells("0", "0", "0", Sprite_(Slot, Prefix), "_");

        /// <summary>
        /// Only the turn and the slot's cells are read from the figure; "Back" and the closing
        /// blank are constants, written for a hidden slot too. Twelve cells in all.
        /// </summary>
        public string Sprite_Plus_Hand(_Image._Object Slot, string Prefix, SceneObject Root) =>
            Cells(Slot.obj.activeSelf ? A(Root) : "0", Sprite_(Slot, Prefix), "Back", "_");

        /// <summary>Writes the figure's pose to the file beside the data folder; a failed write is logged and changes nothing.</summary>
        public void Export()
        {
            var i = ply.image;
            // A fresh object collects the sections, so a failed write leaves _content as the
            // previous export set it.
            var c = new _Content();
            // The right limb comes before the left in this and the other paired sections. Each arm
            // gives ten cells.
            c.arm_Pivot = Cells(Arm_Pivot(i.arm_Right_Upper_Root, i.arm_Right_Upper_Offset, i.arm_Right_Lower_Root, i.arm_Right_Sleeve_Root, i.hand_Right_Root),
                Arm_Pivot(i.arm_Left_Upper_Root, i.arm_Left_Upper_Offset, i.arm_Left_Lower_Root, i.arm_Left_Sleeve_Root, i.hand_Left_Root));
            const string arm = "Player_Arm_";
            var r = i._arm.right;
            var l = i._arm.left;
            c.arm_Sprite = Cells(Sprite_(r.upper.back, arm), Sprite_(r.upper.front, arm), Sprite_(r.lower.back, arm), Sprite_(r.lower.front, arm), Sprite_(r.sleeve, arm),
                Sprite_(l.upper.back, arm), Sprite_(l.upper.front, arm), Sprite_(l.lower.back, arm), Sprite_(l.lower.front, arm), Sprite_(l.sleeve, arm));
            c.body_Back_Sprite = Sprite_(i._body.back, "Player_Body_Back_");
            const string lower = "Player_Body_Lower_";
            // The two lower-body slots go on separate rows, each under a heading numbered from 1
            // although the array starts at 0.
            c.body_Lower_Sprite = "1 =====" + line + Sprite_(i._body.lowers[0], lower) + line + "2 =====" + line + Sprite_(i._body.lowers[1], lower);
            var h = i.head;
            // Three groups of five cells for the upper, middle and lower body (root place, root
            // turn, offset place), then six joint positions: 27 cells. All places are local,
            // relative to the node's parent.
            c.body_Pivot = Cells(XY(i.body_Upper_Root), A(i.body_Upper_Root), XY(i.body_Upper_Offset),
                XY(i.body_Middle_Root), A(i.body_Middle_Root), XY(i.body_Middle_Offset),
                XY(i.body_Lower_Root), A(i.body_Lower_Root), XY(i.body_Lower_Offset),
                XY(h.head_Root), XY(i.neck_Root), XY(i.arm_Right_Upper_Root), XY(i.arm_Left_Upper_Root), XY(i.leg_Right_Upper_Root), XY(i.leg_Left_Upper_Root));
            var upper = new StringBuilder();
            // Row n pairs upper slot n - 1 with middle slot n - 1, so both arrays need at least
            // five entries. The line end goes before each row but the first, which keeps the
            // section from ending in an empty line.
            for (int n = 1; n <= 5; n++)
            {
                if (n > 1) upper.Append(line);
                upper.Append(n).Append(" =====").Append(line);
                upper.Append(Sprite_(i._body.uppers[n - 1], "Player_Body_Upper_")).Append(tab).Append(Sprite_(i._body.middles[n - 1], "Player_Body_Middle_"));
            }
            c.body_Upper_Sprite = upper.ToString();
            // Lower comes before upper for the feet, the same order as in the foot sprites below,
            // whereas arms and legs go upper first.
            c.foot_Pivot = Cells(A(i.foot_Right_Lower_Root), A(i.foot_Right_Upper_Root), A(i.foot_Left_Lower_Root), A(i.foot_Left_Upper_Root));
            const string foot = "Player_Foot_";
            var f = i._foot;
            c.foot_Sprite = Cells(Sprite_(f.right.lower, foot), Sprite_(f.right.upper, foot), Sprite_(f.left.lower, foot), Sprite_(f.left.upper, foot));
            c.hand_Sprite = Cells(Hand(i.hand_Right_Root, i.hand_Right_Offset, i._hand.right, i.hand_Right_Handheld_Root, i.hand_Right_Plus_Root),
                Hand(i.hand_Left_Root, i.hand_Left_Offset, i._hand.left, i.hand_Left_Handheld_Root, i.hand_Left_Plus_Root));
            var back = h.head_Pivots[_Image._depth.back];
            var front = h.head_Pivots[_Image._depth.front];
            // The row draws on both head pivots: scale and x come from the front one, turn and y
            // from the back one, after the head root's own turn.
            c.head_Sprite = Cells(A(h.head_Root), N(front.transform.localScale.x), N(front.transform.localScale.y), A(back), X(front), Y(back));
            // The figure's main pivot leads the row with two cells, then eleven follow for each
            // leg.
            c.leg_Pivot = Cells(XY(i.pivot),
                Leg(i.leg_Right_Upper_Root, i.leg_Right_Upper_Offset, i.leg_Right_Lower_Root, i.leg_Right_Lower_Offset, i.foot_Right_Root),
                Leg(i.leg_Left_Upper_Root, i.leg_Left_Upper_Offset, i.leg_Left_Lower_Root, i.leg_Left_Lower_Offset, i.foot_Left_Root));
            const string leg = "Player_Leg_";
            var g = i._leg;
            c.leg_Sprite = Cells(Sprite_(g.right.upper, leg), Sprite_(g.right.lower, leg), Sprite_(g.left.upper, leg), Sprite_(g.left.lower, leg));
            c.neck_Sprite = Sprite_Neck(i._neck, "Player_Neck_", i.neck_Root, i.neck_Offset);
            const string plus = "Player_Plus_";
            c.plus_Sprite = Cells(Sprite_Plus_Body(i._body.plus, plus, i.body_Plus_Root), Sprite_Plus_Hand(i._hand.right.plus, plus, i.hand_Right_Plus_Root),
                Sprite_Plus_Hand(i._hand.left.plus, plus, i.hand_Left_Plus_Root));

            var m = _name;
            // The whole text is assembled in memory before the disk is touched. Only the last
            // section passes true, so a section added at the end must take that flag over.
            string text = Data(m.arm_Pivot, c.arm_Pivot, false) + Data(m.arm_Sprite, c.arm_Sprite, false) + Data(m.body_Back_Sprite, c.body_Back_Sprite, false)
                + Data(m.body_Lower_Sprite, c.body_Lower_Sprite, false) + Data(m.body_Pivot, c.body_Pivot, false) + Data(m.body_Upper_Sprite, c.body_Upper_Sprite, false)
                + Data(m.foot_Pivot, c.foot_Pivot, false) + Data(m.foot_Sprite, c.foot_Sprite, false) + Data(m.hand_Sprite, c.hand_Sprite, false)
                + Data(m.head_Sprite, c.head_Sprite, false) + Data(m.leg_Pivot, c.leg_Pivot, false) + Data(m.leg_Sprite, c.leg_Sprite, false)
                + Data(m.neck_Sprite, c.neck_Sprite, false) + Data(m.plus_Sprite, c.plus_Sprite, true);
            string path = Storage.ParentPath + __path.filename;
            // The encoder is told to leave out the byte-order mark, so the file begins directly
            // with the first heading.
            if (!Storage.WriteAtomicBeside(path, new UTF8Encoding(false).GetBytes(text)))
            {
                Log.Error("The figure export could not write " + path + "; nothing was exported.");
                return;
            }
            // Reached only after a successful write, so the path and the kept sections describe
            // the same export.
            __path.extract = path;
            Content__Keep(c);
        }

        /// <summary>
        /// Copies field by field because _content is readonly; code holding a reference to it sees
        /// the new strings without fetching it again.
        /// </summary>
        void Content__Keep(_Content C)
        {
            var k = _content;
            k.arm_Pivot = C.arm_Pivot; k.arm_Sprite = C.arm_Sprite; k.body_Back_Sprite = C.body_Back_Sprite; k.body_Lower_Sprite = C.body_Lower_Sprite;
            k.body_Pivot = C.body_Pivot; k.body_Upper_Sprite = C.body_Upper_Sprite; k.foot_Pivot = C.foot_Pivot; k.foot_Sprite = C.foot_Sprite;
            k.hand_Sprite = C.hand_Sprite; k.head_Sprite = C.head_Sprite; k.leg_Pivot = C.leg_Pivot; k.leg_Sprite = C.leg_Sprite;
            k.neck_Sprite = C.neck_Sprite; k.plus_Sprite = C.plus_Sprite;
        }

        static string Arm_Pivot(SceneObject Upper_Root, SceneObject Upper_Offset, SceneObject Lower_Root, SceneObject Sleeve_Root, SceneObject Hand_Root) =>
            Cells(A(Upper_Root), XY(Upper_Offset), XY(Lower_Root), A(Lower_Root), XY(Sleeve_Root), XY(Hand_Root));

        /// <summary>
        /// Writes 35 cells: four for the root and offset, 27 for the three layers, four for the
        /// places of the held-item and plus roots. The plus slot's picture itself goes into the
        /// plus section.
        /// </summary>
        string Hand(SceneObject Root, SceneObject Offset, Player__Image.__Hand Hand_, SceneObject Handheld_Root, SceneObject Plus_Root)
        {
            const string hand = "Player_Hand_";
            return Cells(A(Root), XY(Offset), A(Offset), Sprite_(Hand_.back, hand), Sprite_(Hand_.middle, hand), Sprite_(Hand_.front, hand),
                XY(Handheld_Root), XY(Plus_Root));
        }

        /// <summary>
        /// The foot root's place and turn close the leg's group; the turns inside the foot are in
        /// the foot pivot section.
        /// </summary>
        static string Leg(SceneObject Upper_Root, SceneObject Upper_Offset, SceneObject Lower_Root, SceneObject Lower_Offset, SceneObject Foot_Root) =>
            Cells(A(Upper_Root), XY(Upper_Offset), XY(Lower_Root), A(Lower_Root), XY(Lower_Offset), XY(Foot_Root), A(Foot_Root));
    }
}
