/*
 * Draws icons along two separate paths. Tile fills one layer of a tile cell, or its label, through
 * the shared cursor of mag.tile_Sprite. Dressing and Portrait first switch the slot's roots and
 * then pass the id to the drawer of that type; head and hat icons share Head__Sprites, while face
 * and body icons go through the character's own painters. Init has to run before states are
 * compared, and Dressing__Instantiate before a slot is drawn, since it fills the body records and
 * sets the depths. Many parts also read the dressing menu's working ids, so an icon matches the
 * working dressing at the time of the call.
 */
using Engine;
using Protocol;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// Draws one catalogue item as an icon in a slot: a tile (text tiles too) into a tile display cell, a dressing item
    /// or colour of any dressing slot type, or a portrait item, into a dressing slot. It owns no slot; callers keep
    /// theirs and call it whenever the item shown changes. Parts drawn with the rest of a dressing take the other
    /// slots' colours and items from the dressing menu's working dressing.
    /// </summary>
    public sealed class UI__Item_Slot : MyBehaviour
    {
        /// <summary>
        /// Reached on nearly every draw for the working dressing, the character painters, the tile
        /// painter and the toolbar slots, so it has to be set before the first icon is drawn.
        /// </summary>
        public Manager mag;
        public UI__Item_Slot__Handheld handheld;
        /// <summary>
        /// The instance has to carry a UI__Dressing_Slot with its parts assigned, because
        /// Dressing__Instantiate uses them straight after the copy is made.
        /// </summary>
        public Template dressing_Slot_Prefab;
        /// <summary>
        /// An opaque grey: 137 / 255 is about 0.54 in each channel. Bg_Color reads it on each call,
        /// so a change reaches only the backgrounds coloured afterwards.
        /// </summary>
        public Color bg_Color = new Color(137f / 255f, 137f / 255f, 137f / 255f, 1f);
        public Vector2 lock_Position = new Vector2(5.5f, 7.25f);
        /// <summary>
        /// Callers pass one of these fields as the State of Tile instead of a number of their own,
        /// because the values are handed out by Init__State.
        /// </summary>
        public readonly __State __state = new __State();
        public readonly _Position_ _position = new _Position_();
        public readonly __Dressing_ __dressing = new __Dressing_();

        /// <summary>Menus and dialogs draw in state menu, the toolbar in state gameplay.</summary>
        public sealed class __State { public int menu, gameplay; }

        public sealed class _Position_ { public readonly Vector2 standard = new Vector2(0.5f, -0.5f); }

        public sealed class __Dressing_
        {
            public readonly Body body = new Body();
            public readonly Foot foot = new Foot();
            /// <summary>
            /// Added to the height of the leg pivot when a body icon is placed: a pivot at y = 10
            /// puts the icon's pivot at y = 7.
            /// </summary>
            public sealed class Body { public readonly float pivot_Position_Offset_Y = -3f; }
            /// <summary>
            /// The start of each shoe picture's name. Dressing__Foot appends the shoe's slot name
            /// and a layer number, so a slot name of "Boot" gives "UI_Dressing_Slot_Foot_Boot_1"
            /// for the first layer.
            /// </summary>
            public sealed class Foot { public readonly string sprite_Name_Root = "UI_Dressing_Slot_Foot_"; }
        }

        /// <summary>
        /// Holds one id per dressing slot type, indexed by _Dressing._type. It is looked up on each
        /// use, so a draw sees the menu's current array, but an icon already drawn does not follow
        /// later changes and has to be drawn again.
        /// </summary>
        int[] Working => mag.ui.menu.dressing.dressing_Id;
        Character__Sprite Painter => mag.character.sprite;
        Character__Sprite__Part Part => mag.character.sprite.part;

        /// <summary>
        /// Until this has run both state fields are 0, so Tile__String cannot tell gameplay from
        /// menu and would show the table name for either.
        /// </summary>
        public void Init() => Init__State();

        void Init__State()
        {
            // One running counter goes through both calls, so the order of the calls decides the
            // values; a new state belongs at the end if the existing ones are to keep theirs.
            int c = -1;
            Order(ref c, ref __state.menu);
            Order(ref c, ref __state.gameplay);
        }

        public void Bg_Color(Sprite[] Sprites)
        {
            for (int i = 0; i < Sprites.Length; i++) Sprite_Color(Sprites[i], bg_Color);
        }

        /// <summary>
        /// Stops at the end of the shorter list. With a start of 100, offsets 3 and 5 and three
        /// sprites, the first two get 103 and 105 and the third keeps the depth it had.
        /// </summary>
        public void Depths(Sprite[] Sprites, int Depth_Start, int[] Depth_Offsets)
        {
            for (int i = 0; i < Sprites.Length && i < Depth_Offsets.Length; i++) Sprite_Depth(Sprites[i], Depth_Start + Depth_Offsets[i]);
        }

        // ---- tiles ----

        // Where a tile's display cell stands in its slot: half a tile left and up, so the cell's corner is the slot's.
        static readonly Vector2 tile_Home = new Vector2(-8f, 8f);

        /// <summary>
        /// Tile Id into the display cell Cls whose root is Object. Alpha dims the icon; a text tile shows its table
        /// name in state menu and the character stored in toolbar slot Slot in any other state.
        /// </summary>
        public void Tile(SceneObject Object, Tile__Prefab Cls, int Id, float Alpha, int State, int Slot)
        {
            // An invalid id returns before anything is touched, so the cell keeps its previous
            // icon; a caller that wants an empty slot has to hide the cell itself.
            if (Object == null || Cls == null || !Tile__Manager.Term__Id(Id)) return;
            var T = _Tile.tiles[Id];
            True(Object);
            ScaleSet(Object, T.slot.scale);
            // The table's slot offset is added to the home position and written as an absolute
            // position, so repeated draws into the same cell do not add up.
            PosSet(Object, tile_Home.x + MyExtension.TPS(T.slot.position.x), tile_Home.y + MyExtension.TPS(T.slot.position.y));
            var layers = Cls.objs;
            if (T.type == _Tile.type._string)
            {
                // The picture layers are hidden before the label is drawn, because the same cell
                // may have shown a picture tile before.
                for (int i = 0; i < layers.Length; i++) if (layers[i] != null) Falses(layers[i], 0, 0);
                Tile__String(Cls, Id, Alpha, State, Slot);
                return;
            }
            for (int i = 0; i < layers.Length; i++)
            {
                // Only the layer equal to the tile's depth is drawn. For a depth of 2, layer 2 is
                // filled and the others are hidden, which also clears what an earlier tile of
                // another depth left behind.
                if (layers[i] == null) continue;
                if (i != T.depth) { Falses(layers[i], 0, 0); continue; }
                Tile__Layer(Cls, i, Id, Alpha);
            }
            // The counterpart of hiding the layers for a text tile: without it the label of an
            // earlier text tile would stay over the picture.
            if (Cls.string_Obj != null) False(Cls.string_Obj);
        }

        /// <summary>
        /// Gives every object of the layer the tile's place, angle, scale and size, but lets only
        /// the first sprite show at the start. The others stay at alpha 0 unless the theme step
        /// further down sets them.
        /// </summary>
        void Tile__Layer(Tile__Prefab Cls, int Layer, int Id, float Alpha)
        {
            var T = _Tile.tiles[Id];
            var objs = Cls.objs[Layer];
            var sprites = Cls.sprites[Layer];
            var s = T.sprite;
            float x = MyExtension.TPS(s.position.x), y = MyExtension.TPS(s.position.y);
            int w = MyExtension.TPS(s.size.width), h = MyExtension.TPS(s.size.height);
            // Runs to the end of the shorter list, so an object without a sprite, or a sprite
            // without an object, is left as it was.
            for (int k = 0; k < objs.Length && k < sprites.Length; k++)
            {
                True(objs[k]);
                PosSet(objs[k], x, y);
                AngleSet(objs[k], s.angle);
                ScaleSetXY(objs[k], s.scale.x, s.scale.y);
                if (k > 0) Sprite_Alpha(sprites[k], 0f);
                Sprite_Size(sprites[k], w, h);
            }
            // The lines below use sprites[0], so a layer with no sprites ends here.
            if (sprites.Length == 0) return;
            Sprite_Color(sprites[0], s.color);
            // Comes after the colour so that the caller's dimming, not the alpha of the table
            // colour, decides how strong the first sprite is.
            Sprite_Alpha(sprites[0], Alpha);
            var ts = mag.tile_Sprite;
            // Points the tile painter's shared cursor at this cell. Term_Sprite_Set_Type receives
            // only the tile id, so cursor, atlas and table name all have to be set before it is
            // called. The cursor is not put back afterwards, so other users have to set their own.
            ts.tp.objs = objs;
            ts.tp.sprites = sprites;
            Tile_Sprite__Manager.Sprites__Tile_Atlas(sprites, Layer, Id);
            // The themes' slot icons read the table name from the cursor, as they do for the world's cells.
            ts.Set_Table_Name(T.sprite_Name);
            // When no theme sets the icon, the first sprite takes the tile's own picture name.
            // When one does, alphas are only ever lowered: for an Alpha of 0.5, a sprite at 1
            // drops to 0.5, while one at 0.3 or 0 stays, so sprites meant to be invisible do not
            // appear.
            if (!ts.Term_Sprite_Set_Type(Id)) Sprite_Refresh(sprites[0], T.sprite_Name, 0);
            // A theme's own icon sets its sprites whole; a dimmed icon (a type with nothing left to buy) stays dimmed.
            else if (Alpha < 1f)
                for (int k = 0; k < sprites.Length; k++)
                    if (sprites[k] != null && sprites[k].color.a > Alpha) Sprite_Alpha(sprites[k], Alpha);
        }

        void Tile__String(Tile__Prefab Cls, int Id, float Alpha, int State, int Slot)
        {
            var T = _Tile.tiles[Id];
            // Tile has already hidden the picture layers by now, so a cell without a label shows
            // no picture for a text tile.
            if (Cls.string_Obj == null || Cls.string_Label == null) return;
            True(Cls.string_Obj);
            // The label hangs from the cell's picture node, which already stands in the cell's middle: it goes where
            // the world puts the text of the smallest size, not another half cell right and down.
            PosSet(Cls.string_Obj, MyExtension.TPS(T.sprite.position.x), MyExtension.TPS(T.sprite.position.y) + mag.tile_Sprite.sprite.string_Position_Y_Offset);
            AngleSet(Cls.string_Obj, T.sprite.angle);
            // The label works at a tenth of the tile's scale: a table scale of 1 becomes 0.1, and
            // one of 1.5 becomes 0.15.
            ScaleSetXY(Cls.string_Obj, T.sprite.scale.x / 10f, T.sprite.scale.y / 10f);
            var label = Cls.string_Label;
            mag.tile_Sprite._text_String.String_Slot(label, Id);
            // Applied after String_Slot has set the label up, so the dimming is the last word on
            // the label's alpha.
            Label_Alpha(label, Alpha);
            if (State == __state.menu) Tile_Sprite__Text__String.String_Text(label, T.sprite_Name);
            else
            {
                var slots = mag.ui.gameplay.toolbar.slots;
                // A slot number outside the toolbar gives an empty text instead of an index error:
                // with ten slots, both -1 and 10 do.
                Tile_Sprite__Text__String.String_Text(label, Slot >= 0 && Slot < slots.Length ? slots[Slot]._string : "");
            }
        }

        // ---- dressing slots ----

        /// <summary>One dressing slot under Parent, its border and background and every part at the depths of the menu figure's ladder.</summary>
        public void Dressing__Instantiate(SceneObject Parent, out SceneObject Object, out UI__Dressing_Slot Cls, Sprite Border, Sprite Bg, int Depth_Start)
        {
            Object = SceneObject.Instantiate(dressing_Slot_Prefab, Parent, "Dressing");
            Object.SetLayerRecursively(_Sprite.layer.ui);
            Cls = Object.GetComponent<UI__Dressing_Slot>();
            // Fills the rig's records from the template's fields. Dressing__Body passes those
            // records to the painters, so this has to happen once per slot before a body is drawn.
            Cls.body.Init();
            var m = _Sprite.depth.menu.dressing.slot;
            // Border and background are the caller's own sprites and may be null. They share the
            // slot's start depth, which keeps them in step with the icon when a whole slot is
            // moved up or down.
            if (Border != null) Sprite_Depth(Border, Depth_Start + m.border);
            if (Bg != null) Sprite_Depth(Bg, Depth_Start + m.bg);
            Dressing__Depths(Cls, Depth_Start);
        }

        /// <summary>
        /// Each depth is the start D plus an offset from the ladder, so D = 200 and an offset of 12
        /// give 212. Drawing a new item does not come back here, so a slot that moves to another
        /// start depth needs its depths set again.
        /// </summary>
        void Dressing__Depths(UI__Dressing_Slot Cls, int D)
        {
            var P = _Sprite.depth.menu.player_Images;
            var hd = _Image._head;
            int b = _Image._depth.back, f = _Image._depth.front;

            var fa = Cls.face;
            Sprite_Depth(fa.head_Upper_Sprite, D + P.head_Fronts[hd.front]);
            Sprite_Depth(fa.head_Lower_Sprite, D + P.head_Fronts[hd.middle]);
            Sprite_Depth(fa.mouth_Sprite, D + P.face_Middle_1.mouth);
            Sprite_Depth(fa.nose_Sprite, D + P.face_Middle_1.nose);
            Sprite_Depth(fa.eyes_Plus_Right_Sprite, D + P.face_Middle_1.eyes_Plus);
            Sprite_Depth(fa.eyes_Plus_Left_Sprite, D + P.face_Middle_1.eyes_Plus);
            Sprite_Depth(fa.eye_Socket_Right_Sprite, D + P.face_Middle_1.eye_Socket);
            Sprite_Depth(fa.eye_Socket_Left_Sprite, D + P.face_Middle_1.eye_Socket);
            Sprite_Depth(fa.eyeball_Right_Sprite, D + P.face_Middle_1.eyeball);
            Sprite_Depth(fa.eyeball_Left_Sprite, D + P.face_Middle_1.eyeball);
            Sprites_Depth_Add(fa.eyes_Parts_Sprites, D + P.eyes_Part_Fronts[0], 0, 0);
            Sprites_Depth(fa.face_Plus_Upper_Sprites, D + P.face_Plus_Upper_Front_Front);
            Sprite_Depth(fa.beard_Sprite, D + P.face_Middle_2.beard);
            Sprites_Depth(fa.brow_Sprites, D + P.brow_Front);

            // Head and hat icons differ only in the step of the head's lower half: the middle one
            // for a head, the back one for a hat.
            Head__Depths(Cls.head, D, hd.middle);
            Head__Depths(Cls.hat, D, hd.back);
            Depths(Cls.hat.hat_Lower_Sprites, D, P.hat_Lower_Fronts);
            Depths(Cls.hat.hat_Upper_Sprites, D, P.hat_Upper_Fronts);

            var bo = Cls.body;
            // The upper and middle torso take their own rows of the same table, chosen by body
            // part. Depths stops at the shorter list, so a torso layer without an offset keeps its
            // old depth.
            Depths(bo.body_Upper_Sprites, D, P.body_Upper_Backs[_Image._body.upper]);
            Depths(bo.body_Middle_Sprites, D, P.body_Upper_Backs[_Image._body.middle]);
            Depths(bo.body_Lower_Sprites, D, P.body_Lower_Backs);
            Sprite_Depth(bo.body_Back_Sprite, D + P.body_Back_Back);
            var r = P.arm_Fronts;
            Sprite_Depth(bo.arm_Right_Upper_Back_Sprite, D + r[0]);
            Sprite_Depth(bo.arm_Right_Upper_Front_Sprite, D + r[1]);
            Sprite_Depth(bo.arm_Right_Lower_Back_Sprite, D + r[2]);
            Sprite_Depth(bo.arm_Right_Lower_Front_Sprite, D + r[3]);
            Sprite_Depth(bo.hand_Right_Back_Sprite, D + r[4]);
            Sprite_Depth(bo.hand_Right_Middle_Sprite, D + r[5]);
            Sprite_Depth(bo.hand_Right_Front_Sprite, D + r[6]);
            // The left arm does not use its list in the right arm's order: the upper arm takes
            // steps 2 and 3, the lower arm 0 and 1, and the hand 4 to 6. Copying the right arm's
            // indices here would swap the two halves of the arm.
            var l = P.arm_Backs;
            Sprite_Depth(bo.arm_Left_Upper_Back_Sprite, D + l[2]);
            Sprite_Depth(bo.arm_Left_Upper_Front_Sprite, D + l[3]);
            Sprite_Depth(bo.arm_Left_Lower_Back_Sprite, D + l[0]);
            Sprite_Depth(bo.arm_Left_Lower_Front_Sprite, D + l[1]);
            Sprite_Depth(bo.hand_Left_Back_Sprite, D + l[4]);
            Sprite_Depth(bo.hand_Left_Middle_Sprite, D + l[5]);
            Sprite_Depth(bo.hand_Left_Front_Sprite, D + l[6]);
            // Legs and feet pair the opposite way: the upper leg takes the front step and the
            // lower leg the back one, while a foot's upper sprite takes the back step and its
            // lower sprite the front one.
            Sprite_Depth(bo.leg_Right_Upper_Sprite, D + P.leg_Middles[f]);
            Sprite_Depth(bo.leg_Right_Lower_Sprite, D + P.leg_Middles[b]);
            Sprite_Depth(bo.foot_Right_Upper_Sprite, D + P.foot_Middle_Fronts[b]);
            Sprite_Depth(bo.foot_Right_Lower_Sprite, D + P.foot_Middle_Fronts[f]);
            Sprite_Depth(bo.leg_Left_Upper_Sprite, D + P.leg_Backs[f]);
            Sprite_Depth(bo.leg_Left_Lower_Sprite, D + P.leg_Backs[b]);
            Sprite_Depth(bo.foot_Left_Upper_Sprite, D + P.foot_Back_Fronts[b]);
            Sprite_Depth(bo.foot_Left_Lower_Sprite, D + P.foot_Back_Fronts[f]);

            Sprites_Depth_Add(Cls.foot.sprites, D + P.head_Fronts[hd.front], 0, 0);
            Depths(Cls.handheld.sprites, D, P.handheld_Backs);

            // The colour samples reuse steps already given to the head, face and shoe parts. They
            // do not clash, because Roots leaves at most one part of the slot active.
            Sprite_Depth(Cls.color_Head.sprite, D + P.head_Fronts[hd.front]);
            Sprite_Depth(Cls.color_Body.sprite, D + P.body_Upper_Backs[_Image._body.middle][0]);
            var ch = Cls.color_Hair;
            Sprite_Depth(ch.head_Sprite, D + P.head_Fronts[hd.front]);
            Sprite_Depth(ch.hair_Back_Sprite, D + P.hair_Back_Backs[2]);
            Sprite_Depth(ch.hair_Front_Sprites[b], D + P.hair_Middles[2]);
            Sprite_Depth(ch.hair_Front_Sprites[f], D + P.hair_Middles[3]);
            Sprite_Depth(Cls.color_Eyeball.head_Sprite, D + P.head_Fronts[hd.front]);
            Sprite_Depth(Cls.color_Eyeball.eyes_Eyeball_Sprite, D + P.face_Front.eyeball);
            Sprite_Depth(Cls.color_Eyelid.head_Sprite, D + P.head_Fronts[hd.front]);
            Sprite_Depth(Cls.color_Eyelid.eyes_Eyeball_Sprite, D + P.face_Front.eyeball);
            Sprite_Depth(Cls.color_Eyelid.eyes_Socket_Sprite, D + P.face_Front.eye_Socket);
            Sprite_Depth(Cls.color_Nose.head_Sprite, D + P.head_Fronts[hd.front]);
            Sprite_Depth(Cls.color_Nose.nose_Sprite, D + P.face_Middle_1.nose);
            Sprite_Depth(Cls.color_Mouth.head_Sprite, D + P.head_Fronts[hd.front]);
            Sprite_Depth(Cls.color_Mouth.mouth_Sprite, D + P.face_Middle_1.mouth);
            Sprite_Depth(Cls.color_Background.background_Sprite, D + P.head_Fronts[hd.front]);
        }

        /// <summary>
        /// The hair steps interleave the lists: the lower back element takes 2, the upper back 3,
        /// the lower front 4 and the upper front 5, in hair_Middles for the front lists and in
        /// hair_Back_Backs for the back ones. Lower_Index is the only difference between a head and
        /// a hat.
        /// </summary>
        static void Head__Depths(UI__Dressing_Slot__Head H, int D, int Lower_Index)
        {
            var P = _Sprite.depth.menu.player_Images;
            int b = _Image._depth.back, f = _Image._depth.front;
            Sprite_Depth(H.head_Upper_Sprite, D + P.head_Fronts[_Image._head.front]);
            Sprite_Depth(H.head_Lower_Sprite, D + P.head_Fronts[Lower_Index]);
            Sprite_Depth(H.hair_Upper_Front_Sprites[f], D + P.hair_Middles[5]);
            Sprite_Depth(H.hair_Lower_Front_Sprites[f], D + P.hair_Middles[4]);
            Sprite_Depth(H.hair_Upper_Front_Sprites[b], D + P.hair_Middles[3]);
            Sprite_Depth(H.hair_Lower_Front_Sprites[b], D + P.hair_Middles[2]);
            Sprite_Depth(H.hair_Upper_Back_Sprites[f], D + P.hair_Back_Backs[5]);
            Sprite_Depth(H.hair_Lower_Back_Sprites[f], D + P.hair_Back_Backs[4]);
            Sprite_Depth(H.hair_Upper_Back_Sprites[b], D + P.hair_Back_Backs[3]);
            Sprite_Depth(H.hair_Lower_Back_Sprites[b], D + P.hair_Back_Backs[2]);
            Sprites_Depth_Add(H.hair_Back_Sprites, D + P.hair_Back_Backs[0], 0, 0);
        }

        /// <summary>Item or colour Id of dressing slot type Type; type 13 shows only the portrait background's root.</summary>
        public void Dressing(UI__Dressing_Slot Cls, int Type, int Id, int Depth_Start)
        {
            // Runs before the drawer, so a type with no branch below still hides the part shown
            // before. The chain compares instance fields, which are not constants and cannot be
            // switch labels. Id is not checked here; the drawers index their tables with it
            // directly.
            Roots(Cls, Type);
            var t = _Dressing._type;
            if (Type == t.face) Dressing__Face(Cls.face, Id);
            else if (Type == t.head) Dressing__Head(Cls.head, Id);
            else if (Type == t.hat) Dressing__Hat(Cls.hat, Id);
            else if (Type == t.body) Dressing__Body(Cls.body, Id, Depth_Start);
            else if (Type == t.foot) Dressing__Foot(Cls.foot, Id);
            else if (Type == t.handheld) handheld.Set(Cls.handheld, Id);
            else if (Type == t._color.head) Dressing__Color__Head(Cls.color_Head, Id);
            else if (Type == t._color.body) Dressing__Color__Body(Cls.color_Body, Id);
            else if (Type == t._color.hair) Dressing__Color__Hair(Cls.color_Hair, Id);
            else if (Type == t._color.eyeball) Dressing__Color__Eyeball(Cls.color_Eyeball, Id);
            else if (Type == t._color.eyelid) Dressing__Color__Eyelid(Cls.color_Eyelid, Id);
            else if (Type == t._color.nose) Dressing__Color__Nose(Cls.color_Nose, Id);
            else if (Type == t._color.mouth) Dressing__Color__Mouth(Cls.color_Mouth, Id);
        }

        /// <summary>Item Id of portrait slot type Type: the dressing parts a portrait has, or its background colour.</summary>
        public void Portrait(UI__Dressing_Slot Cls, int Type, int Id)
        {
            // A portrait type with no dressing counterpart is taken as the background colour and
            // mapped to _Dressing._type.number, which doubles as the index of the background's
            // root.
            int t = _Portrait.Term__Type_Dressing(Type) ? _Portrait.Type__To__Dressing(Type) : _Dressing._type.number;
            Roots(Cls, t);
            var d = _Dressing._type;
            // The range test relies on the colour types being numbered in one run from head to
            // mouth, with body the one left out. Dressing receives a depth of 0 because only the
            // body drawer uses that value, and body is not among the types let through. Roots runs
            // a second time with the same type and the same result.
            if (t == d.number) Portrait__Color__Background(Cls.color_Background, Id);
            else if (t == d.face || t == d.head || t == d.hat || (t >= d._color.head && t <= d._color.mouth && t != d._color.body)) Dressing(Cls, t, Id, 0);
        }

        static void Roots(UI__Dressing_Slot Cls, int Type)
        {
            var roots = Cls.roots;
            // A type of 6 activates roots[6] and turns the others off; a type outside the list
            // turns them all off. Empty entries are skipped.
            for (int i = 0; i < roots.Length; i++) if (roots[i] != null) Active(roots[i], i == Type);
        }

        /// <summary>
        /// Besides the face's own row this reads the working hat and the working eyeball, eyelid,
        /// hair, nose and mouth colours, so a change to one of those calls for drawing the face
        /// icons again. The bare head takes its colour from the face's slot data, not from the
        /// working head colour.
        /// </summary>
        public void Dressing__Face(UI__Dressing_Slot__Face Cls, int Id)
        {
            var F = _Dressing.faces[Id];
            var w = Working;
            var t = _Dressing._type;
            var fc = _Dressing._face;
            int d = fc.direction.standard;
            var p = Part;
            Sprite_Color(Cls.head_Lower_Sprite, F.slot.head.color);
            Sprite_Color(Cls.head_Upper_Sprite, F.slot.head.color);
            // The eyes go in two steps with the same id and direction: this call receives the six
            // roots, and the next one the pivots, objects and sprites along with the working
            // colours.
            p.Eyes_Setup_(Cls.eyeball_Right_Root, Cls.eye_Socket_Right_Root, Cls.eyes_Plus_Right_Root, Cls.eyeball_Left_Root, Cls.eye_Socket_Left_Root, Cls.eyes_Plus_Left_Root, Id, d);
            p.Eyes_Refresh_(Cls.eyeball_Right_Pivot, Cls.eyeball_Right_Obj, Cls.eyeball_Right_Sprite, Cls.eye_Socket_Right_Pivot, Cls.eye_Socket_Right_Obj, Cls.eye_Socket_Right_Sprite,
                Cls.eyes_Plus_Right_Pivot, Cls.eyes_Plus_Right_Obj, Cls.eyes_Plus_Right_Sprite,
                Cls.eyeball_Left_Pivot, Cls.eyeball_Left_Obj, Cls.eyeball_Left_Sprite, Cls.eye_Socket_Left_Pivot, Cls.eye_Socket_Left_Obj, Cls.eye_Socket_Left_Sprite,
                Cls.eyes_Plus_Left_Pivot, Cls.eyes_Plus_Left_Obj, Cls.eyes_Plus_Left_Sprite,
                Id, d, fc.eyes.state.standard, w[t._color.eyeball], w[t._color.eyelid]);
            p.Eyes_Parts_Setup_(Cls.eyes_Parts_Pivots, Id, d);
            p.Eyes_Parts_Refresh_(Cls.eyes_Parts_Objs, Cls.eyes_Parts_Sprites, Id, d);
            p.Brow_Set_(Cls.brow_Roots, Cls.brow_Objs, Cls.brow_Sprites, Id, w[t.hat], w[t._color.hair], d, 1);
            p.Nose_Set_(Cls.nose_Pivot, Cls.nose_Obj, Cls.nose_Sprite, Id, d, w[t._color.nose]);
            var plus = mag.character.state._face_Plus;
            p.Face_Plus_Lower_Set_(Cls.face_Plus_Lower_Root, Cls.face_Plus_Lower_Obj, Cls.face_Plus_Lower_Sprite, Id, d, plus.lower.standard);
            p.Face_Plus_Upper_Set_(Cls.face_Plus_Upper_Roots, Cls.face_Plus_Upper_Objs, Cls.face_Plus_Upper_Sprites, Id, d, plus.upper.standard);
            p.Beard_Set_(Cls.beard_Root, Cls.beard_Obj, Cls.beard_Sprite, Id, w[t._color.hair], d, fc.beard.state.standard);
            p.Mouth_Set_(Cls.mouth_Root, Cls.mouth_Obj, Cls.mouth_Sprite, Id, fc.mouth.state.standard, w[t._color.mouth]);
        }

        /// <summary>
        /// Only the lower half is ever asked for with Joint; Head__Sprites passes false for the
        /// upper one, whose name therefore always ends at the standard suffix.
        /// </summary>
        static string Head__Name(string Part_, string Name, bool Joint)
        {
            string s = str_Player + str_Head + Part_ + str_Underline + Name + str_Standard;
            return Joint ? s + str_Joint : s;
        }

        // A hair piece the head or the hat slot has none of names no picture (and is hidden), rather than one made from an empty hair name.
        static string Hair__Name(string Name, string Part_, string Layer, int Depth) => string.IsNullOrEmpty(Name) ? ""
            : str_Player + str_Hair + str_Underline + Name + Part_ + Layer + (Depth == _Image._depth.back ? str_Back : str_Front) + str_Standard;

        /// <summary>
        /// Starts the chain that hides unused hair: a disabled piece gets an empty name, Hair__Name
        /// passes that on as empty, and Hair__Set switches the object off. A null name of an
        /// enabled piece ends the same way.
        /// </summary>
        static string Hair__Piece(bool Enable, string Name) => Enable ? Name : "";

        // The head's two halves, and the five hair lists named from the hair names; only the back and front elements are named.
        void Head__Sprites(UI__Dressing_Slot__Head Cls, string Head_Name, bool Joint, string Upper, string Lower, string Back, string Hair_Atlas)
        {
            // The working dressing supplies the head and hair colours only; the shapes come from
            // the caller's names. Head and hat icons therefore change colour together but keep
            // their own head.
            var w = Working;
            var t = _Dressing._type;
            Sprite_Refresh(Cls.head_Upper_Sprite, Head__Name(str_Upper, Head_Name, false), 0);
            Sprite_Refresh(Cls.head_Lower_Sprite, Head__Name(str_Lower, Head_Name, Joint), 0);
            var head_Color = _Dressing._color.heads[w[t._color.head]].color;
            Sprite_Color(Cls.head_Upper_Sprite, head_Color);
            Sprite_Color(Cls.head_Lower_Sprite, head_Color);
            // The atlas goes in before the loop below names the pieces, because Sprite_Refresh is
            // given a name and no atlas.
            Sprites_Atlas(Cls.hair_Upper_Back_Sprites, Hair_Atlas);
            Sprites_Atlas(Cls.hair_Upper_Front_Sprites, Hair_Atlas);
            Sprites_Atlas(Cls.hair_Lower_Back_Sprites, Hair_Atlas);
            Sprites_Atlas(Cls.hair_Lower_Front_Sprites, Hair_Atlas);
            var R = _Dressing._color.hairs[w[t._color.hair]]._color;
            int b = _Image._depth.back, f = _Image._depth.front;
            for (int k = 0; k < 2; k++)
            {
                // The first pass handles the back elements with the back colour, the second the
                // front elements with the front colour, which is what gives each hair list its two
                // tones.
                int e = k == 0 ? b : f;
                var c = e == b ? R.back : R.front;
                Hair__Set(Cls.hair_Upper_Back_Sprites, e, Hair__Name(Upper, str_Upper, str_Back, e), c);
                Hair__Set(Cls.hair_Upper_Front_Sprites, e, Hair__Name(Upper, str_Upper, str_Front, e), c);
                Hair__Set(Cls.hair_Lower_Back_Sprites, e, Hair__Name(Lower, str_Lower, str_Back, e), c);
                Hair__Set(Cls.hair_Lower_Front_Sprites, e, Hair__Name(Lower, str_Lower, str_Front, e), c);
                Hair__Set(Cls.hair_Back_Sprites, e, Hair__Name(Back, str_Back, "", e), c);
            }
        }

        // A piece with no picture is hidden, not shown unnamed.
        static void Hair__Set(Sprite[] Sprites, int E, string Name, Color C)
        {
            // An index the list does not have is ignored, so a shorter list is simply filled as
            // far as it goes.
            if (E < 0 || E >= Sprites.Length) return;
            // A piece the head or hat has none of is switched off: there is no picture for it to show.
            bool on = Name.Length > 0;
            // Set on every draw and in both directions, so a piece hidden for one item comes back
            // when the next one has it.
            Active(Sprites[E].gameObject, on);
            if (!on) return;
            Sprite_Refresh(Sprites[E], Name, 0);
            Sprite_Color(Sprites[E], C);
        }

        /// <summary>
        /// Only heights are written, so the pivots keep the horizontal place they have from the
        /// slot's layout.
        /// </summary>
        public void Dressing__Head(UI__Dressing_Slot__Head Cls, int Id)
        {
            var H = _Dressing.heads[Id];
            PosSetY(Cls.pivot, H.slot.head.y);
            PosSetY(Cls.head_Upper_Root, H.pivot.upper.y);
            PosSetY(Cls.hair_Pivot, H.pivot.hair.y);
            var names = H.sprite.head.names;
            int joint = _Dressing._head.name.standard.joint;
            var hair = H.sprite.hair;
            // The joint setting is an index into the head's list of name flags. An index outside
            // the list counts as no joint: with three flags, both -1 and 3 give the plain lower
            // picture.
            Head__Sprites(Cls, H.sprite.head.sprite_Name, joint >= 0 && joint < names.Length && names[joint],
                Hair__Piece(hair.standard.upper.enable, hair.standard.upper.sprite_Name), Hair__Piece(hair.standard.lower.enable, hair.standard.lower.sprite_Name),
                Hair__Piece(hair.back.enable, hair.back.sprite_Name), _Dressing.altas_Hair[hair.atlas]);
        }

        /// <summary>
        /// Head and hair shapes come from the hat's own slot data and not from the working head, so
        /// a hat icon looks the same whichever head is worn, apart from the head and hair colours.
        /// </summary>
        public void Dressing__Hat(UI__Dressing_Slot__Hat Cls, int Id)
        {
            var K = _Dressing.hats[Id];
            var S = K.slot;
            PosSet(Cls.pivot, S.position.x, S.position.y);
            PosSetY(Cls.head_Upper_Root, S.pivot.upper.y);
            PosSetY(Cls.hair_Pivot, S.pivot.hair.y);
            PosSetY(Cls.hat_Pivot, S.pivot.hat.y);
            var hair = S.sprite.hair;
            Head__Sprites(Cls, S.sprite.head.sprite_Name, S.sprite.head.standard_Joint, Hair__Piece(hair.upper.enable, hair.upper.sprite_Name),
                Hair__Piece(hair.lower.enable, hair.lower.sprite_Name), Hair__Piece(hair.back.enable, hair.back.sprite_Name), _Dressing.altas_Hair[hair.atlas]);
            string atlas = _Dressing.altas_Hat[K.altas];
            // A hat with two enabled layers in a slot of four fills layers 0 and 1 and hides 2 and
            // 3. Hat layers beyond the slot's sprites are not drawn. The object lists are not
            // checked, so they must be at least as long as the shorter sprite list.
            for (int i = 0; i < Cls.hat_Upper_Sprites.Length && i < Cls.hat_Lower_Sprites.Length; i++)
            {
                // A layer the hat does not use is hidden rather than named after a picture that does not exist.
                bool on = i < K.hat.Length && K.hat[i].enable;
                Active(Cls.hat_Upper_Objs[i], on);
                Active(Cls.hat_Lower_Objs[i], on);
                if (!on) continue;
                var N = K.hat[i];
                Sprite_Atlas(Cls.hat_Upper_Sprites[i], atlas);
                Sprite_Atlas(Cls.hat_Lower_Sprites[i], atlas);
                // The two pictures of a layer differ only in the lower marker in the name; atlas
                // and colour are the same for both. As with hair, the atlas is set first.
                Sprite_Refresh(Cls.hat_Upper_Sprites[i], str_Player + str_Hat + str_Underline + N.sprite_Name + str_Standard, 0);
                Sprite_Refresh(Cls.hat_Lower_Sprites[i], str_Player + str_Hat + str_Lower + str_Underline + N.sprite_Name + str_Standard, 0);
                Sprite_Color(Cls.hat_Upper_Sprites[i], N.color);
                Sprite_Color(Cls.hat_Lower_Sprites[i], N.color);
            }
        }

        public void Dressing__Body(UI__Dressing_Slot__Body Cls, int Id, int Depth_Start)
        {
            var w = Working;
            var t = _Dressing._type;
            // Picks the image of the idle state for this body. The same index goes to the pivot,
            // torso, arm and leg calls below, which keeps all limbs in one pose.
            int p = mag.character.image.state.Image(mag.character.state._id.idle.standard, Id, 0);
            var at = _Image.leg_Pivots[0, p].pivot.position;
            PosSet(Cls.pivot, at.x, at.y + __dressing.body.pivot_Position_Offset_Y);
            var s = Painter;
            s.Set__Body__Pivot(p, Cls.body_Upper_Root, Cls.body_Upper_Offset, Cls.body_Middle_Root, Cls.body_Middle_Offset, Cls.body_Lower_Root, Cls.body_Lower_Offset,
                Cls.arm_Right_Upper_Root, Cls.arm_Left_Upper_Root, Cls.leg_Right_Upper_Root, Cls.leg_Left_Upper_Root);
            var B = Cls._body;
            // The pieces are passed by reference, so the painter can assign to them; they are the
            // records that Init filled. The working dressing goes along for what the body's own id
            // does not decide.
            s.Set__Body__Sprite(Id, p, w, true, Depth_Start, ref B.uppers, ref B.middles, ref B.lowers, ref B.back);
            var ar = Cls._arm.right;
            var al = Cls._arm.left;
            var hr = Cls._hand.right;
            var hl = Cls._hand.left;
            s.Set__Arm__Sprite(Id, p, w, true, Depth_Start,
                Cls.arm_Right_Upper_Root, Cls.arm_Right_Upper_Offset, ref ar.upper.back, ref ar.upper.front,
                Cls.arm_Right_Lower_Root, Cls.arm_Right_Lower_Offset, ref ar.lower.back, ref ar.lower.front, Cls.arm_Right_Sleeve_Root, ref ar.sleeve,
                Cls.arm_Left_Upper_Root, Cls.arm_Left_Upper_Offset, ref al.upper.back, ref al.upper.front,
                Cls.arm_Left_Lower_Root, Cls.arm_Left_Lower_Offset, ref al.lower.back, ref al.lower.front, Cls.arm_Left_Sleeve_Root, ref al.sleeve,
                Cls.hand_Right_Root, Cls.hand_Right_Offset, ref hr.back, ref hr.middle, ref hr.front,
                Cls.hand_Left_Root, Cls.hand_Left_Offset, ref hl.back, ref hl.middle, ref hl.front);
            var lr = Cls._leg.right;
            var ll = Cls._leg.left;
            var fr = Cls._foot.right;
            var fl = Cls._foot.left;
            // Legs and feet are drawn in one call, and the feet wear the shoes of the working
            // dressing, so body icons also depend on the chosen shoe.
            s.Set__Leg__Sprite(Id, w[t.foot], p, w, true, Depth_Start,
                Cls.leg_Right_Upper_Root, Cls.leg_Right_Upper_Offset, ref lr.upper, Cls.leg_Right_Lower_Root, Cls.leg_Right_Lower_Offset, ref lr.lower,
                Cls.leg_Left_Upper_Root, Cls.leg_Left_Upper_Offset, ref ll.upper, Cls.leg_Left_Lower_Root, Cls.leg_Left_Lower_Offset, ref ll.lower,
                Cls.foot_Right_Root, Cls.foot_Left_Root,
                Cls.foot_Right_Lower_Root, Cls.foot_Right_Upper_Root, ref fr.lower, ref fr.upper,
                Cls.foot_Left_Lower_Root, Cls.foot_Left_Upper_Root, ref fl.lower, ref fl.upper);
        }

        /// <summary>
        /// Ready-made endings for the first eight layers, where index 0 gives "_1". Dressing__Foot
        /// builds the ending itself for later layers, so index 8 ends in 9.
        /// </summary>
        static readonly string[] foot_Numbers = { "_1", "_2", "_3", "_4", "_5", "_6", "_7", "_8" };

        public void Dressing__Foot(UI__Dressing_Slot__Foot Cls, int Id)
        {
            var O = _Dressing.foots[Id];
            var body_Color = _Dressing._color.bodys[Working[_Dressing._type._color.body]]._color.standard;
            for (int i = 0; i < Cls.objs.Length; i++)
            {
                // A shoe with a depth of 3 in a slot of five objects draws the first three and
                // hides the last two; an object without a sprite is hidden as well.
                if (i >= O.slot.depth || i >= Cls.sprites.Length)
                {
                    False(Cls.objs[i]);
                    continue;
                }
                True(Cls.objs[i]);
                string number = i < foot_Numbers.Length ? foot_Numbers[i] : str_Underline + (i + 1).As_Data();
                Sprite_Refresh(Cls.sprites[i], __dressing.foot.sprite_Name_Root + O.slot.sprite_Name + number, 0);
                // A layer uses the shoe's own colour only when colours are enabled and the list
                // reaches that far; otherwise it takes the working body colour.
                Sprite_Color(Cls.sprites[i], O.color_.enable && i < O.slot.colors.Length ? O.slot.colors[i] : body_Color);
            }
        }

        public void Dressing__Color__Head(UI__Dressing_Slot__Color__Head Cls, int Id) => Sprite_Color(Cls.sprite, _Dressing._color.heads[Id].color);
        public void Dressing__Color__Body(UI__Dressing_Slot__Color__Body Cls, int Id) => Sprite_Color(Cls.sprite, _Dressing._color.bodys[Id]._color.standard);

        /// <summary>
        /// The head takes the working head colour. The back hair and the back element of the front
        /// hair share one tone, and only the front element shows the second.
        /// </summary>
        public void Dressing__Color__Hair(UI__Dressing_Slot__Color__Hair Cls, int Id)
        {
            var R = _Dressing._color.hairs[Id]._color;
            Sprite_Color(Cls.head_Sprite, _Dressing._color.heads[Working[_Dressing._type._color.head]].color);
            Sprite_Color(Cls.hair_Back_Sprite, R.back);
            Sprite_Color(Cls.hair_Front_Sprites[_Image._depth.back], R.back);
            Sprite_Color(Cls.hair_Front_Sprites[_Image._depth.front], R.front);
        }

        /// <summary>
        /// The head takes a colour stored with the eyeball colour, so this sample does not depend
        /// on the working dressing.
        /// </summary>
        public void Dressing__Color__Eyeball(UI__Dressing_Slot__Color__Eyeball Cls, int Id)
        {
            var E = _Dressing._color.eyeballs[Id];
            Sprite_Color(Cls.head_Sprite, E.slot.head.color);
            Sprite_Color(Cls.eyes_Eyeball_Sprite, E.color);
        }

        /// <summary>
        /// The eye in the socket takes the working eyeball colour, so eyelid samples need drawing
        /// again when that changes; the head colour belongs to the eyelid's own row.
        /// </summary>
        public void Dressing__Color__Eyelid(UI__Dressing_Slot__Color__Eyelid Cls, int Id)
        {
            var E = _Dressing._color.eyelids[Id];
            Sprite_Color(Cls.head_Sprite, E.slot.head.color);
            Sprite_Color(Cls.eyes_Eyeball_Sprite, _Dressing._color.eyeballs[Working[_Dressing._type._color.eyeball]].color);
            Sprite_Color(Cls.eyes_Socket_Sprite, E.color);
        }

        public void Dressing__Color__Nose(UI__Dressing_Slot__Color__Nose Cls, int Id)
        {
            var E = _Dressing._color.noses[Id];
            Sprite_Color(Cls.head_Sprite, E.slot.head.color);
            Sprite_Color(Cls.nose_Sprite, E.color);
        }

        /// <summary>
        /// Like the nose sample, this takes both colours from the one table row and reads nothing
        /// from the working dressing.
        /// </summary>
        public void Dressing__Color__Mouth(UI__Dressing_Slot__Color__Mouth Cls, int Id)
        {
            var E = _Dressing._color.mouths[Id];
            Sprite_Color(Cls.head_Sprite, E.slot.head.color);
            Sprite_Color(Cls.mouth_Sprite, E.color);
        }

        /// <summary>
        /// Id indexes the portrait table rather than a dressing one, which is why Portrait calls
        /// this directly and Dressing has no branch for it.
        /// </summary>
        public void Portrait__Color__Background(UI__Dressing_Slot__Color__Background Cls, int Id) =>
            Sprite_Color(Cls.background_Sprite, _Portrait._color_Backgrounds[Id].color);
    }
}
