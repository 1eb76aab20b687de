/*
 * Hands out drawing depths by passing one running counter through long lists of fields, so the
 * order of the calls is itself the drawing order and a later call lies further in front. Init runs
 * the world first, then the dialogs, the tile menu and the dressing menu; the tile menu reuses the
 * per-layer sprite counts that the world pass takes from the cell template. Arrays are allocated
 * to their final length before they are numbered, since the length decides how many depths they
 * use up. Everything is written into the shared _Sprite.depth, and numbers compare only within a
 * table that shares a counter.
 */
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// Numbers every sorting depth of the game once at start-up: each list below is a drawing order from back
    /// to front, handed out by one counter per table (world, dialogs, tile menu, dressing menu).
    /// </summary>
    public class Init__Db__Sprite_Depth : MyBehaviour, Init__Database.IStep
    {
        /// <summary>The display cell template; only its sprite count per tile layer is read, then it is let go.</summary>
        public Tile__Prefab tile;

        public void Init()
        {
            // Gameplay has to come first: it fills D.tile.number, which Menu__Tile reads to size
            // its own layers. The other passes do not feed each other.
            Gameplay();
            UI();
            Menu__Tile();
            Menu__Dressing();
        }

        static _Sprite._Depth D => _Sprite.depth;

        public void Gameplay()
        {
            var d = D;
            // Order raises the counter before it stores it, so starting at -1 gives bg.color depth
            // 0 and bg.shader depth 1. To place something new, insert its call at the wanted
            // position; everything after it moves up by itself.
            int i = -1;
            // Only allocates the figure arrays and leaves the counter alone. It must precede the
            // player loops below, which number these arrays in place.
            Gameplay__Player__Container();
            Order(ref i, ref d.bg.color);
            Order(ref i, ref d.bg.shader);
            Order(ref i, ref d.bg.background.back);
            Order(ref i, ref d.bg.background.front);
            Order(ref i, ref d.bg.camera);
            Orders(ref i, d.weather_Back);
            Order(ref i, ref d.soil.back.inside);
            Order(ref i, ref d.soil.back.surface);
            Order(ref i, ref d.soil.front.inside);
            Order(ref i, ref d.soil.front.surface);
            Orders(ref i, d.weather_Middle);
            // The counts have to exist before any layer array is made. Both this step and the
            // array below index by _Tile.depth, which Init__Db__Tile.Depth_ numbers, so that
            // numbering must already be done.
            Gameplay__Tile__Number();
            d.tiles = new int[_Tile.depth.number][];
            Gameplay__Tiles(ref i, _Tile.depth.back);
            Gameplay__Tiles(ref i, _Tile.depth.middle);
            // Runs from the last figure to the first, so entry 0 gets the highest depths and
            // covers the others. These depths lie between the middle and front tile layers, which
            // lets front tiles hide a figure drawn with them.
            for (int k = d.player_Images.Length - 1; k >= 0; k--) Player__Tile(ref i, d.player_Images[k]);
            Gameplay__Tiles(ref i, _Tile.depth.front);
            // A second set of depths as long as the front layer, above all of its regular depths
            // and below the text layer.
            d.tiles_Front = new int[d.tile.number[_Tile.depth.front]];
            Orders(ref i, d.tiles_Front);
            Gameplay__Tiles(ref i, _Tile.depth.text);
            Order(ref i, ref d.tile_String);
            Order(ref i, ref d.tile_Effect_Back);
            Order(ref i, ref d.toggle_Mode.bg_Color);
            Order(ref i, ref d.toggle_Mode.tile_Color);
            // Wire 2 is numbered before wire 1, so in the world wire 1 is drawn over wire 2,
            // although its layer index is the lower one.
            Gameplay__Tiles(ref i, _Tile.depth.wire._2);
            Gameplay__Tiles(ref i, _Tile.depth.wire._1);
            Order(ref i, ref d.grid);
            Order(ref i, ref d.effect_Back);
            // The arrays allocated in this method are made right before they are numbered; an
            // array replaced after its Orders call would lose its depths and read as 0.
            d.objects_Back = new int[_Objects.sprite_Depth_Number];
            Orders(ref i, d.objects_Back);
            d.handheld_Back_Of_Players = new int[_Sprite._player_Image.number.handhelds];
            Orders(ref i, d.handheld_Back_Of_Players);
            // The second figure pass, again with entry 0 on top. A figure takes its whole block of
            // depths before the next begins, so two overlapping figures do not interleave their
            // parts. Handhelds that must lie behind or in front of all figures have arrays of
            // their own on either side of this loop.
            for (int k = d.player_Images.Length - 1; k >= 0; k--) Player__Standard(ref i, d.player_Images[k]);
            Order(ref i, ref d.hat_Trilinear_Front_Of_Players);
            d.handheld_Front_Of_Players = new int[_Sprite._player_Image.number.handhelds];
            Orders(ref i, d.handheld_Front_Of_Players);
            Order(ref i, ref d.tile_Effect_Front);
            d.objects_Front = new int[_Objects.sprite_Depth_Number];
            Orders(ref i, d.objects_Front);
            Order(ref i, ref d.earth_Crust.back.inside);
            Order(ref i, ref d.earth_Crust.back.surface);
            Order(ref i, ref d.earth_Crust.front.surface);
            Order(ref i, ref d.earth_Crust.front.inside);
            Order(ref i, ref d.cloud.back.inside);
            Order(ref i, ref d.cloud.back.surface);
            Order(ref i, ref d.cloud.front.surface);
            Order(ref i, ref d.cloud.front.inside);
            Orders(ref i, d.weather_Front);
            Order(ref i, ref d.player_Name);
            Order(ref i, ref d.effect_Front.back);
            Order(ref i, ref d.effect_Front.front);
        }

        /// <summary>The local player and every guest slot get a figure record; entry 0 is numbered like the rest.</summary>
        public void Gameplay__Player__Container()
        {
            // The length is the guest limit plus 2: a limit of 8 would give 10 entries, indexes 0
            // to 9.
            D.player_Images = new _Sprite.Player_Images[Global.multiplayer.guest_Number_Limit + 2];
            for (int k = 0; k < D.player_Images.Length; k++)
            {
                D.player_Images[k] = new _Sprite.Player_Images();
                Player__Container(D.player_Images[k]);
            }
        }

        public void Gameplay__Tile__Number()
        {
            // Takes the number of sprites per layer from the template and stores it twice, by name
            // in _number and by layer index in number, so that loops over layers can look it up.
            var n = D.tile._number;
            n.back = Count(tile?.back_Objs);
            n.middle = Count(tile?.middle_Objs);
            n.front = Count(tile?.front_Objs);
            n.text = Count(tile?.text_Objs);
            n.wire._1 = Count(tile?.wire_1_Objs);
            n.wire._2 = Count(tile?.wire_2_Objs);
            // With the reference gone, a further call would count 0 for each layer, so tile has to
            // be assigned again before Init is repeated.
            tile = null;
            // Filled through the layer ids rather than by position, so the table stays right when
            // Depth_ changes the order of the layers.
            var number = new int[_Tile.depth.number];
            number[_Tile.depth.back] = n.back;
            number[_Tile.depth.middle] = n.middle;
            number[_Tile.depth.front] = n.front;
            number[_Tile.depth.text] = n.text;
            number[_Tile.depth.wire._1] = n.wire._1;
            number[_Tile.depth.wire._2] = n.wire._2;
            D.tile.number = number;
        }

        /// <summary>
        /// A missing template or layer array counts as 0, which gives that layer an empty array and
        /// uses up no depths.
        /// </summary>
        static int Count(System.Array Objs) => Objs != null ? Objs.Length : 0;

        public void Gameplay__Tiles(ref int I, int Depth)
        {
            D.tiles[Depth] = new int[D.tile.number[Depth]];
            Orders(ref I, D.tiles[Depth]);
        }

        /// <summary>
        /// Numbers the layers by rising index, so here wire 2 ends up above wire 1, unlike in the
        /// world pass. Tiles is passed by ref because the method replaces the whole array.
        /// </summary>
        public void Menu__Tiles(ref int I, ref int[][] Tiles)
        {
            Tiles = new int[_Tile.depth.number][];
            for (int k = 0; k < Tiles.Length; k++)
            {
                Tiles[k] = new int[D.tile.number[k]];
                Orders(ref I, Tiles[k]);
            }
        }

        /// <summary>
        /// Gives one figure its arrays without numbering them. Player__Tile and Player__Standard
        /// only write into these arrays, so this must run before either, and running it again
        /// discards the depths already given. A new body part needs an array here and a call in the
        /// numbering pass, or its depths stay 0.
        /// </summary>
        public void Player__Container(_Sprite.Player_Images P)
        {
            var n = _Sprite._player_Image.number;
            int objects = _Objects.sprite_Depth_Number, uppers = _Dressing._body.sprite.number.upper;
            P.foot_Tile_Backs = new int[n.foots];
            P.leg_Tiles = new int[n.legs];
            P.foot_Tile_Fronts = new int[n.foots];
            P.arm_Tiles = new int[n.arms];
            P.handheld_Tiles = new int[n.handhelds];
            P.handheld_Backs = new int[n.handhelds];
            P.objects_Backs = new int[objects];
            P.hair_Back_Backs = new int[n.hairs];
            P.arm_Backs = new int[n.arms];
            P.handheld_Middle_Backs = new int[n.handhelds];
            P.foot_Back_Backs = new int[n.foots];
            P.leg_Backs = new int[n.legs];
            P.foot_Back_Fronts = new int[n.foots];
            P.head_Backs = new int[n.head];
            P.hair_Backs = new int[n.hairs];
            P.hat_Lower_Backs = new int[n.hats];
            P.hat_Upper_Backs = new int[n.hats];
            P.eyes_Part_Backs = new int[n.eyes_Parts];
            P.body_Upper_Backs = Jagged(n.body.uppers_1, uppers);
            P.body_Lower_Backs = new int[n.body.lowers];
            P.foot_Middle_Backs = new int[n.foots];
            P.leg_Middles = new int[n.legs];
            P.foot_Middle_Fronts = new int[n.foots];
            P.objects_Middle_Backs = new int[objects];
            P.body_Lower_Fronts = new int[n.body.lowers];
            P.body_Upper_Fronts = Jagged(n.body.uppers_1, uppers);
            P.arm_Middles = new int[n.arms];
            P.handheld_Middle_Middles = new int[n.handhelds];
            P.foot_Front_Backs = new int[n.foots];
            P.leg_Fronts = new int[n.legs];
            P.foot_Front_Fronts = new int[n.foots];
            P.head_Fronts = new int[n.head];
            P.hair_Middles = new int[n.hairs];
            P.handheld_Middle_Fronts = new int[n.handhelds];
            P.objects_Middle_Fronts = new int[objects];
            P.arm_Fronts = new int[n.arms];
            P.hat_Lower_Fronts = new int[n.hats];
            P.hat_Upper_Fronts = new int[n.hats];
            P.hair_Fronts = new int[n.hairs];
            P.eyes_Part_Fronts = new int[n.eyes_Parts];
            P.handheld_Fronts = new int[n.handhelds];
            P.objects_Fronts = new int[objects];
        }

        /// <summary>
        /// All inner arrays get the same length; Uppers relies on that, because it takes the length
        /// of the first one for all of them.
        /// </summary>
        static int[][] Jagged(int Outer, int Inner)
        {
            var a = new int[Outer][];
            for (int k = 0; k < Outer; k++) a[k] = new int[Inner];
            return a;
        }

        /// <summary>
        /// The short set of depths for a figure drawn among the tiles: feet behind the leg, feet in
        /// front of it, then arms and handhelds on top. Head, body and hair have no depths in this
        /// set.
        /// </summary>
        public void Player__Tile(ref int I, _Sprite.Player_Images P)
        {
            Orders(ref I, P.foot_Tile_Backs);
            Orders(ref I, P.leg_Tiles);
            Orders(ref I, P.foot_Tile_Fronts);
            Orders(ref I, P.arm_Tiles);
            Orders(ref I, P.handheld_Tiles);
        }

        /// <summary>
        /// One figure from back to front. Many parts occur several times, as Backs, Middles and
        /// Fronts, because the same part may have to lie behind or before the body; each variant
        /// has its own depth, so nothing needs renumbering when a figure changes its pose.
        /// </summary>
        public void Player__Standard(ref int I, _Sprite.Player_Images P)
        {
            Orders(ref I, P.handheld_Backs);
            Order(ref I, ref P.plus_Back);
            Order(ref I, ref P.hat_Trilinear_Back);
            Orders(ref I, P.objects_Backs);
            Order(ref I, ref P.body_Back_Back);
            Orders(ref I, P.hair_Back_Backs);
            Orders(ref I, P.arm_Backs);
            // Numbered here and again below; the second numbering is the one that draws.
            Orders(ref I, P.handheld_Middle_Backs);
            Orders(ref I, P.foot_Back_Backs);
            Orders(ref I, P.leg_Backs);
            Orders(ref I, P.foot_Back_Fronts);
            Order(ref I, ref P.neck);
            Order(ref I, ref P.plus_Body);
            Orders(ref I, P.head_Backs);
            // The face comes in several layers with the same inner order, mouth lowest and eyeball
            // above its socket. This one lies under the back hair and hats numbered below,
            // face_Back_Front lies over them.
            var bb = P.face_Back_Back;
            Order(ref I, ref bb.mouth);
            Order(ref I, ref bb.nose);
            Order(ref I, ref bb.eyes_Plus);
            Order(ref I, ref bb.eye_Socket);
            Order(ref I, ref bb.eyeball);
            Order(ref I, ref bb.beard);
            Order(ref I, ref P.face_Plus_Lower_Back_Back);
            Order(ref I, ref P.face_Plus_Upper_Back_Back);
            Orders(ref I, P.hair_Backs);
            // Lower and upper part alternate hat by hat: lower 0, upper 0, lower 1, upper 1. A
            // later hat thus covers both parts of an earlier one. The two arrays share one length,
            // which the loop depends on.
            for (int k = 0; k < P.hat_Lower_Backs.Length; k++)
            {
                Order(ref I, ref P.hat_Lower_Backs[k]);
                Order(ref I, ref P.hat_Upper_Backs[k]);
            }
            var bf = P.face_Back_Front;
            Order(ref I, ref bf.mouth);
            Order(ref I, ref bf.nose);
            Order(ref I, ref bf.eyes_Plus);
            Order(ref I, ref bf.eye_Socket);
            Order(ref I, ref bf.eyeball);
            Order(ref I, ref bf.beard);
            Orders(ref I, P.eyes_Part_Backs);
            Order(ref I, ref P.face_Plus_Lower_Back_Front);
            Order(ref I, ref P.face_Plus_Upper_Back_Front);
            Order(ref I, ref P.brow_Back);
            Order(ref I, ref P.body_Back_Middle);
            Uppers(ref I, P.body_Upper_Backs);
            Orders(ref I, P.body_Lower_Backs);
            Orders(ref I, P.foot_Middle_Backs);
            Orders(ref I, P.leg_Middles);
            Orders(ref I, P.foot_Middle_Fronts);
            Orders(ref I, P.objects_Middle_Backs);
            // Overwrites the depths from the earlier call, which brings the middle handhelds in
            // front of the lower body and legs. The earlier call still advances the counter, so
            // its depths remain as an unused gap; gaps do no harm, as only the order counts.
            Orders(ref I, P.handheld_Middle_Backs);
            Order(ref I, ref P.body_Back_Front);
            Orders(ref I, P.body_Lower_Fronts);
            Uppers(ref I, P.body_Upper_Fronts);
            Orders(ref I, P.arm_Middles);
            Orders(ref I, P.handheld_Middle_Middles);
            Orders(ref I, P.foot_Front_Backs);
            Orders(ref I, P.leg_Fronts);
            Orders(ref I, P.foot_Front_Fronts);
            Orders(ref I, P.head_Fronts);
            var m1 = P.face_Middle_1;
            Order(ref I, ref m1.mouth);
            Order(ref I, ref m1.nose);
            Order(ref I, ref m1.eyes_Plus);
            Order(ref I, ref m1.eye_Socket);
            Order(ref I, ref m1.eyeball);
            Orders(ref I, P.hair_Middles);
            Orders(ref I, P.handheld_Middle_Fronts);
            Orders(ref I, P.objects_Middle_Fronts);
            Orders(ref I, P.arm_Fronts);
            // The beard of the middle face is numbered apart from the rest, after hair, handhelds,
            // objects and arms, so it is drawn over all of these.
            Order(ref I, ref P.face_Middle_2.beard);
            for (int k = 0; k < P.hat_Lower_Fronts.Length; k++)
            {
                Order(ref I, ref P.hat_Lower_Fronts[k]);
                Order(ref I, ref P.hat_Upper_Fronts[k]);
            }
            Order(ref I, ref P.face_Plus_Lower_Front_Back);
            Order(ref I, ref P.face_Plus_Upper_Front_Back);
            Orders(ref I, P.hair_Fronts);
            var f = P.face_Front;
            Order(ref I, ref f.mouth);
            Order(ref I, ref f.nose);
            Order(ref I, ref f.eyes_Plus);
            Order(ref I, ref f.eye_Socket);
            Order(ref I, ref f.eyeball);
            Order(ref I, ref f.beard);
            Orders(ref I, P.eyes_Part_Fronts);
            Order(ref I, ref P.face_Plus_Lower_Front_Front);
            Order(ref I, ref P.face_Plus_Upper_Front_Front);
            Order(ref I, ref P.brow_Front);
            Order(ref I, ref P.hat_Trilinear_Front);
            Orders(ref I, P.handheld_Fronts);
            Order(ref I, ref P.plus_Front);
            Orders(ref I, P.objects_Fronts);
        }

        /// <summary>Upper-body pieces: piece by piece, the second part before the first.</summary>
        static void Uppers(ref int I, int[][] Uppers)
        {
            // With 2 parts of 3 pieces and the counter at 9, [1][0] gets 10, [0][0] gets 11,
            // [1][1] gets 12 and [0][1] gets 13. At least one part must exist, since the length is
            // read from Uppers[0].
            for (int u = 0; u < Uppers[0].Length; u++)
                for (int o = Uppers.Length - 1; o >= 0; o--) Order(ref I, ref Uppers[o][u]);
        }

        public void UI()
        {
            // Unlike the other tables, the dialogs count on from a background depth that already
            // holds a value. If m.bg.middle were 20, side would get 21 and button_Close, the last
            // of the 14 calls, 34. Changing the base therefore moves the whole dialog.
            var m = D.message;
            int i = m.bg.middle;
            Order(ref i, ref m.bg.side);
            Order(ref i, ref m.check_Box);
            Order(ref i, ref m.button.bg);
            Order(ref i, ref m.button.icon);
            Order(ref i, ref m.unlock.item.bg);
            Order(ref i, ref m.unlock.item.slot.border);
            Order(ref i, ref m.unlock.item.slot.bg);
            Order(ref i, ref m.unlock.item.slot.icon);
            Order(ref i, ref m.unlock.item.slot.item);
            Order(ref i, ref m.unlock.panel.button.bg);
            Order(ref i, ref m.unlock.panel.button.icon);
            Order(ref i, ref m.text.bitmap);
            Order(ref i, ref m.text.dynamic);
            Order(ref i, ref m.button_Close);
            var n = D.note;
            // The counter restarts from the note's own background, so the note's depths do not
            // continue those of the message; the tutorial does the same below.
            i = n.bg;
            Order(ref i, ref n.text.bitmap);
            Order(ref i, ref n.text.dynamic);
            var t = D.tutorial.text;
            i = t.bg;
            Orders(ref i, t.texts);
        }

        public void Menu__Tile()
        {
            // The slot's own table from 0: border 0, background 1, tile layers from 2 on, then the
            // text and the cursor on top of everything.
            var t = D.menu.tile;
            int i = -1;
            Order(ref i, ref t.border);
            Order(ref i, ref t.bg);
            Menu__Tiles(ref i, ref t.tiles);
            Order(ref i, ref t.tile_String);
            Order(ref i, ref t.cursor);
        }

        public void Menu__Dressing()
        {
            var s = D.menu.dressing.slot;
            int i = -1;
            Order(ref i, ref s.border);
            Order(ref i, ref s.bg);
            // The preview figure needs its arrays before it is numbered. It gets only the standard
            // set, so its tile arrays keep the value 0.
            Player__Container(D.menu.player_Images);
            Player__Standard(ref i, D.menu.player_Images);
        }
    }
}
