/*
 * Turns a pose number, a state and a list of worn items into pictures on a figure. _Set names the
 * head pictures, paints the body and hands over to the held-item painter. In the body, pose tables
 * indexed by image state place the joints, and Set__Image_Sprite shows or hides a piece; where it
 * returns true, the caller adds depth and colour. Depth codes from the pose become rungs of a
 * world band or of the menu ladder. Methods share two things: joints, set for the length of
 * Set__Body, and the cache of composed names.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Character
{
    /// <summary>
    /// The rig painter. It makes figures from their templates, gives every sprite its depth in the figure's band (or
    /// in the menu ladder), and paints a figure for a pose, a state and a dressing: joints, body pieces, limbs and
    /// the names of the head, hair and hat pictures. It keeps nothing between calls; every value of one figure lives
    /// in the rig and in its owner's record.
    /// </summary>
    public class Character__Sprite : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        /// <summary>
        /// This and state are read through chr at each use, so chr has to be assigned before
        /// anything here that looks up a depth code or a state id.
        /// </summary>
        public Character__Image image => chr.image;
        public Character__State state => chr.state;
        public Character__Sprite__Part part;
        public Character__Sprite__Handheld handheld;

        /// <summary>The part painter's ids, then the held-item painter's.</summary>
        public void Init()
        {
            part.Init();
            handheld.Init();
        }

        /// <summary>
        /// Depth_Id picks one figure's band from the array, so it must be a valid index. In menu
        /// calls the same parameter carries a base depth instead, which is why Ladder tests Is_Menu
        /// before it indexes.
        /// </summary>
        static _Sprite.Player_Images Band(int Depth_Id) => _Sprite.depth.player_Images[Depth_Id];
        static _Sprite.Player_Images Menu => _Sprite.depth.menu.player_Images;
        /// <summary>
        /// The amount the start-up menu methods add to a rung to make it a real depth. If it were
        /// 500, rung 12 would be drawn at 512. A rung passed on without it, or with it added twice,
        /// lands among the wrong layers.
        /// </summary>
        static int Menu_Start => _Sprite.depth.menu.player_Image.start;

        /// <summary>The ladder a figure draws on: its own band in the world, the one menu ladder in menus.</summary>
        static _Sprite.Player_Images Ladder(bool Is_Menu, int Depth) => Is_Menu ? Menu : Band(Depth);

        /// <summary>A rung as a depth: a world rung is the depth itself, a menu rung lies above the menu base.</summary>
        static int Rung(bool Is_Menu, int Depth, int Value) => Is_Menu ? Depth + Value : Value;

        // ---- creation ----

        public void Image__Instantiate(ref SceneObject Image_Pivot, ref SceneObject Image_Obj, ref Player__Image Image)
        {
            // The object is made under the pivot first, because the component is fetched from it.
            // Init then runs on the figure before its head gets its name tables.
            ObjInstantiate(ref Image_Obj, chr.image_Prefab, Image_Pivot, "Image");
            Image = Image_Obj.GetComponent<Player__Image>();
            Image.Init();
            Image__Instantiate__Head(ref Image.head);
        }

        public void Image_Head__Instantiate(ref SceneObject Image_Head_Pivot, ref SceneObject Image_Head_Obj, ref Player__Image__Head Image_Head)
        {
            // A head on its own, for places that show no body. It gets the same name tables as a
            // full figure's head, so the naming methods below work on either.
            ObjInstantiate(ref Image_Head_Obj, chr.image_Head_Prefab, Image_Head_Pivot, "Image_Head");
            Image_Head = Image_Head_Obj.GetComponent<Player__Image__Head>();
            Image__Instantiate__Head(ref Image_Head);
        }

        /// <summary>Name tables as long as the slot arrays they name; the lamp beam starts unseen.</summary>
        public void Image__Instantiate__Head(ref Player__Image__Head Image_Head)
        {
            // The tables start with null entries and are filled later by Set__Hair and Set__Hat.
            // Taking their lengths from the object arrays keeps name i and slot i the same piece;
            // the naming code checks bounds against these lengths.
            var h = Image_Head;
            var n = h.sprite_Name;
            n.hair.upper_Backs = new string[h.hair_Upper_Back_Objs.Length];
            n.hair.upper_Fronts = new string[h.hair_Upper_Front_Objs.Length];
            n.hair.lower_Backs = new string[h.hair_Lower_Back_Objs.Length];
            n.hair.lower_Fronts = new string[h.hair_Lower_Front_Objs.Length];
            n.hair.backs = new string[h.hair_Back_Objs.Length];
            n.hat.uppers = new string[h.hat_Upper_Objs.Length];
            n.hat.lowers = new string[h.hat_Lower_Objs.Length];
            Sprite_Alpha(h.hat_Trilinear_Sprite, 0f);
        }

        // ---- start-up depths of a world figure ----

        public void Depth__Set(ref Player__Image Image, int[] Dressing_Id, int Image_State, int Depth_Id)
        {
            // Gives a new world figure a complete set of depths before its first paint. The later
            // painters leave a piece's depth alone when the pose holds a code they do not
            // recognise, so the value set here is what such a piece keeps.
            var L = Band(Depth_Id);
            Depth__Head(ref Image.head, Image_State, Depth_Id);
            Depth__Face(ref Image.head, Image_State, Dressing_Id[_Dressing._type.hat], Depth_Id);
            Sprite_Depth(Image.neck_Sprite, L.neck);
            // The torso starts on the back rungs whatever the pose; Set__Body__Upper__Depth and
            // its lower counterpart move a piece to the front rungs when the pose table says so.
            Sprites_Depth(Image.body_Upper_Sprites, L.body_Upper_Backs[_Image._body.upper], 0, 0);
            Sprites_Depth(Image.body_Middle_Sprites, L.body_Upper_Backs[_Image._body.middle], 0, 0);
            Sprites_Depth(Image.body_Lower_Sprites, L.body_Lower_Backs, 0, 0);
            Sprite_Depth(Image.body_Back_Sprite, L.body_Back_Back);
            Sprite_Depth(Image.body_Plus_Sprite, L.plus_Body);
            // Placeholders: every paint sets the arms' depths for its pose.
            Arm_Depth(L.arm_Fronts[0], Image.arm_Right_Upper_Back_Sprite, Image.arm_Right_Upper_Front_Sprite, Image.arm_Right_Lower_Back_Sprite,
                Image.arm_Right_Lower_Front_Sprite, Image.hand_Right_Back_Sprite, Image.hand_Right_Middle_Sprite, Image.hand_Right_Front_Sprite);
            // The hand extra starts on the front rung. Set__Plus__Hand__Depth later moves it
            // behind when the pose asks for that.
            Sprite_Depth(Image.hand_Right_Plus_Sprite, L.plus_Front);
            Arm_Depth(L.arm_Backs[0], Image.arm_Left_Upper_Back_Sprite, Image.arm_Left_Upper_Front_Sprite, Image.arm_Left_Lower_Back_Sprite,
                Image.arm_Left_Lower_Front_Sprite, Image.hand_Left_Back_Sprite, Image.hand_Left_Middle_Sprite, Image.hand_Left_Front_Sprite);
            Sprite_Depth(Image.hand_Left_Plus_Sprite, L.plus_Front);
            int b = _Image._depth.back, f = _Image._depth.front;
            // The right leg takes the middle row and the left leg the back row, which puts the two
            // legs on different rungs. Within a leg, the upper piece takes the front entry and the
            // lower piece the back one; the feet give their front entry to the lower piece.
            Sprite_Depth(Image.leg_Right_Upper_Sprite, L.leg_Middles[f]);
            Sprite_Depth(Image.leg_Right_Lower_Sprite, L.leg_Middles[b]);
            Sprite_Depth(Image.foot_Right_Lower_Sprite, L.foot_Middle_Fronts[f]);
            Sprite_Depth(Image.foot_Right_Upper_Sprite, L.foot_Middle_Fronts[b]);
            Sprite_Depth(Image.leg_Left_Upper_Sprite, L.leg_Backs[f]);
            Sprite_Depth(Image.leg_Left_Lower_Sprite, L.leg_Backs[b]);
            Sprite_Depth(Image.foot_Left_Lower_Sprite, L.foot_Back_Fronts[f]);
            Sprite_Depth(Image.foot_Left_Upper_Sprite, L.foot_Back_Fronts[b]);
            handheld.Depths(ref Image, L.handheld_Fronts[0]);
            // The held item starts from the first rung of its row, and its trilinear sprite takes
            // the last one, found by length so the row can grow without a change here.
            Sprite_Depth(Image.handheld_Trilinear_Sprite, L.handheld_Fronts[L.handheld_Fronts.Length - 1]);
        }

        // One arm's seven pieces at one depth; named one by one, as a state entry makes no garbage.
        static void Arm_Depth(int Depth, Sprite Upper_Back, Sprite Upper_Front, Sprite Lower_Back, Sprite Lower_Front, Sprite Hand_Back, Sprite Hand_Middle, Sprite Hand_Front)
        {
            Sprite_Depth(Upper_Back, Depth);
            Sprite_Depth(Upper_Front, Depth);
            Sprite_Depth(Lower_Back, Depth);
            Sprite_Depth(Lower_Front, Depth);
            Sprite_Depth(Hand_Back, Depth);
            Sprite_Depth(Hand_Middle, Depth);
            Sprite_Depth(Hand_Front, Depth);
        }

        /// <summary>Hat, beam, head and hair depths for a pose: a head that turns away draws behind the body's front.</summary>
        public void Depth__Head(ref Player__Image__Head Image_Head, int Image_State, int Depth_Id)
        {
            var h = Image_Head;
            var L = Band(Depth_Id);
            var d = chr._images[Image_State].depth;
            // Hat and head carry separate codes in the pose, so the four combinations are
            // possible: a hat can stay on its front rungs while the head goes to its back ones.
            bool hat_Back = d.hat == image._hat.depth.back;
            bool head_Back = d.head == image._head.depth.back;
            Sprites_Depth(h.hat_Upper_Sprites, hat_Back ? L.hat_Upper_Backs : L.hat_Upper_Fronts, 0, 0);
            Sprites_Depth(h.hat_Lower_Sprites, hat_Back ? L.hat_Lower_Backs : L.hat_Lower_Fronts, 0, 0);
            // This depth comes from outside the band, so the beams of different figures share one
            // depth.
            Sprite_Depth(h.hat_Trilinear_Sprite, _Sprite.depth.hat_Trilinear_Front_Of_Players);
            // A head turned away changes the rows for the head and the front hair. The back layer
            // of hair is passed hair_Back_Backs in both cases, so it does not follow the turn.
            int[] T = head_Back ? L.head_Backs : L.head_Fronts;
            int[] Hh = head_Back ? L.hair_Backs : L.hair_Middles;
            Head_Depths(h, T, Hh, L.hair_Back_Backs, 0);
            // The hanging hair takes entries 0 and 1 of the row whose entries 2 to 5 Head_Depths
            // has just handed to the back hair layer, so the row needs six entries and the two
            // uses do not overlap.
            Sprite_Depth(h.hair_Back_Sprites[_Image._depth.back], L.hair_Back_Backs[0]);
            Sprite_Depth(h.hair_Back_Sprites[_Image._depth.front], L.hair_Back_Backs[1]);
        }

        // The head pieces and both hair layers by the rungs of their rows; a menu figure adds its base.
        static void Head_Depths(Player__Image__Head H, int[] Head, int[] Front_Hair, int[] Back_Hair, int Add)
        {
            // Hair rows are read from entry 5 down to 2: upper front, lower front, upper back,
            // lower back. Both rows therefore need at least six entries. Add is 0 for a world
            // figure, whose rungs are depths already, and the menu base for a menu figure.
            int b = _Image._depth.back, f = _Image._depth.front;
            Sprite_Depth(H.head_Upper_Sprite, Add + Head[_Image._head.front]);
            Sprite_Depth(H.head_Lower_Sprite, Add + Head[_Image._head.middle]);
            Sprite_Depth(H.head_Mouth_Sprite, Add + Head[_Image._head.back]);
            Sprite_Depth(H.hair_Upper_Front_Sprites[f], Add + Front_Hair[5]);
            Sprite_Depth(H.hair_Lower_Front_Sprites[f], Add + Front_Hair[4]);
            Sprite_Depth(H.hair_Upper_Front_Sprites[b], Add + Front_Hair[3]);
            Sprite_Depth(H.hair_Lower_Front_Sprites[b], Add + Front_Hair[2]);
            Sprite_Depth(H.hair_Upper_Back_Sprites[f], Add + Back_Hair[5]);
            Sprite_Depth(H.hair_Lower_Back_Sprites[f], Add + Back_Hair[4]);
            Sprite_Depth(H.hair_Upper_Back_Sprites[b], Add + Back_Hair[3]);
            Sprite_Depth(H.hair_Lower_Back_Sprites[b], Add + Back_Hair[2]);
        }

        /// <summary>The six face rungs of one row of the ladder.</summary>
        struct Face_Row
        {
            /// <summary>
            /// The ladder keeps its face rows in several unrelated types with the same field names.
            /// Copying them into this one struct lets Face_Depths serve them all.
            /// </summary>
            public int mouth, nose, eyes_Plus, eye_Socket, eyeball, beard;
        }

        static Face_Row Row(_Sprite.Player_Images.Face_Back_Back F) => new Face_Row { mouth = F.mouth, nose = F.nose, eyes_Plus = F.eyes_Plus, eye_Socket = F.eye_Socket, eyeball = F.eyeball, beard = F.beard };
        static Face_Row Row(_Sprite.Player_Images.Face_Back_Front F) => new Face_Row { mouth = F.mouth, nose = F.nose, eyes_Plus = F.eyes_Plus, eye_Socket = F.eye_Socket, eyeball = F.eyeball, beard = F.beard };
        static Face_Row Row(_Sprite.Player_Images.Face_Front F) => new Face_Row { mouth = F.mouth, nose = F.nose, eyes_Plus = F.eyes_Plus, eye_Socket = F.eye_Socket, eyeball = F.eyeball, beard = F.beard };
        /// <summary>
        /// The middle row is split over two records: five rungs come from the first and the beard
        /// from the second. Taking the beard from the first would put it on the wrong side of
        /// whatever lies between them.
        /// </summary>
        static Face_Row Row(_Sprite.Player_Images.Face_Middle_1 F, _Sprite.Player_Images.Face_Middle_2 G) =>
            new Face_Row { mouth = F.mouth, nose = F.nose, eyes_Plus = F.eyes_Plus, eye_Socket = F.eye_Socket, eyeball = F.eyeball, beard = G.beard };

        static void Face_Depths(Player__Image__Head H, Face_Row R, int Add)
        {
            // Right and left pieces of a pair share one rung, so nothing here decides which of two
            // overlapping eyes is in front.
            Sprite_Depth(H.mouth_Sprite, Add + R.mouth);
            Sprite_Depth(H.nose_Sprite, Add + R.nose);
            Sprite_Depth(H.eyes_Plus_Right_Sprite, Add + R.eyes_Plus);
            Sprite_Depth(H.eyes_Plus_Left_Sprite, Add + R.eyes_Plus);
            Sprite_Depth(H.eye_Socket_Right_Sprite, Add + R.eye_Socket);
            Sprite_Depth(H.eye_Socket_Left_Sprite, Add + R.eye_Socket);
            Sprite_Depth(H.eyeball_Right_Sprite, Add + R.eyeball);
            Sprite_Depth(H.eyeball_Left_Sprite, Add + R.eyeball);
            Sprite_Depth(H.beard_Sprite, Add + R.beard);
        }

        /// <summary>The face's depths follow the head's turn and what the worn hat does to the face.</summary>
        public void Depth__Face(ref Player__Image__Head Image_Head, int Image_State, int Hat_Id, int Depth_Id)
        {
            int d = _Dressing.hats[Hat_Id].face.depth;
            // A hat whose code is neither back nor front leaves the whole face at the depths it
            // had, including the extras and brows below.
            if (d != _Image._depth.back && d != _Image._depth.front) return;
            var h = Image_Head;
            var L = Band(Depth_Id);
            bool head_Back = chr._images[Image_State].depth.head == image._head.depth.back;
            bool front = d == _Image._depth.front;
            // Two yes-or-no answers choose among four rows. A head turned away under a hat that
            // brings the face forward takes face_Back_Front; a head facing the viewer under a hat
            // that keeps the face back takes the split middle row.
            Face_Row r = head_Back ? (front ? Row(L.face_Back_Front) : Row(L.face_Back_Back)) : (front ? Row(L.face_Front) : Row(L.face_Middle_1, L.face_Middle_2));
            Face_Depths(h, r, 0);
            // From here on the hat's code no longer matters: the face extras, eye parts and brows
            // pick their rungs by the head's turn alone.
            Sprite_Depth(h.nose_Plus_Sprite, head_Back ? L.face_Plus_Upper_Back_Front : L.face_Plus_Upper_Front_Front);
            Sprites_Depth(h.eyes_Parts_Sprites, head_Back ? L.eyes_Part_Backs : L.eyes_Part_Fronts, 0, 0);
            Sprite_Depth(h.face_Plus_Lower_Sprite, head_Back ? L.face_Plus_Upper_Back_Back : L.face_Plus_Upper_Front_Back);
            Sprites_Depth(h.face_Plus_Upper_Sprites, head_Back ? L.face_Plus_Upper_Back_Front : L.face_Plus_Upper_Front_Front);
            Sprites_Depth(h.brow_Sprites, head_Back ? L.brow_Back : L.brow_Front);
        }

        // ---- depths of a menu figure ----

        public void Depth__Menu(ref Player__Image Image)
        {
            // Gives a menu figure its starting depths from the one menu ladder, with no pose
            // involved. The numbers in the ladder are relative, so each goes through a
            // Sprite_Depth__Menu helper that adds the base.
            var M = Menu;
            Depth__Menu__Head(ref Image.head);
            Sprite_Depth__Menu(Image.neck_Sprite, M.neck);
            Sprite_Depth__Menus(Image.body_Upper_Sprites, M.body_Upper_Backs[_Image._body.upper]);
            Sprite_Depth__Menus(Image.body_Middle_Sprites, M.body_Upper_Backs[_Image._body.middle]);
            Sprite_Depth__Menus(Image.body_Lower_Sprites, M.body_Lower_Backs);
            Sprite_Depth__Menu(Image.body_Back_Sprite, M.body_Back_Back);
            Sprite_Depth__Menu(Image.body_Plus_Sprite, M.plus_Front);
            // Here the seven arm pieces get a rung apiece, where the world start-up puts them on
            // one. They run from the upper arm at 0 and 1, through the lower arm at 2 and 3, to
            // the hand at 4 to 6.
            int[] r = M.arm_Fronts;
            Sprite_Depth__Menu(Image.arm_Right_Upper_Back_Sprite, r[0]);
            Sprite_Depth__Menu(Image.arm_Right_Upper_Front_Sprite, r[1]);
            Sprite_Depth__Menu(Image.arm_Right_Lower_Back_Sprite, r[2]);
            Sprite_Depth__Menu(Image.arm_Right_Lower_Front_Sprite, r[3]);
            Sprite_Depth__Menu(Image.hand_Right_Back_Sprite, r[4]);
            Sprite_Depth__Menu(Image.hand_Right_Middle_Sprite, r[5]);
            Sprite_Depth__Menu(Image.hand_Right_Front_Sprite, r[6]);
            Sprite_Depth__Menu(Image.hand_Right_Plus_Sprite, M.plus_Front);
            // The left arm swaps the segments: the lower arm takes 0 and 1 and the upper arm 2 and
            // 3, the reverse of the right. The hand still has 4 to 6, so copying the right arm's
            // indices here would change which segment overlaps the other.
            int[] l = M.arm_Backs;
            Sprite_Depth__Menu(Image.arm_Left_Upper_Back_Sprite, l[2]);
            Sprite_Depth__Menu(Image.arm_Left_Upper_Front_Sprite, l[3]);
            Sprite_Depth__Menu(Image.arm_Left_Lower_Back_Sprite, l[0]);
            Sprite_Depth__Menu(Image.arm_Left_Lower_Front_Sprite, l[1]);
            Sprite_Depth__Menu(Image.hand_Left_Back_Sprite, l[4]);
            Sprite_Depth__Menu(Image.hand_Left_Middle_Sprite, l[5]);
            Sprite_Depth__Menu(Image.hand_Left_Front_Sprite, l[6]);
            Sprite_Depth__Menu(Image.hand_Left_Plus_Sprite, M.plus_Front);
            int b = _Image._depth.back, f = _Image._depth.front;
            Sprite_Depth__Menu(Image.leg_Right_Upper_Sprite, M.leg_Middles[f]);
            Sprite_Depth__Menu(Image.leg_Right_Lower_Sprite, M.leg_Middles[b]);
            Sprite_Depth__Menu(Image.foot_Right_Lower_Sprite, M.foot_Middle_Fronts[f]);
            Sprite_Depth__Menu(Image.foot_Right_Upper_Sprite, M.foot_Middle_Fronts[b]);
            Sprite_Depth__Menu(Image.leg_Left_Upper_Sprite, M.leg_Backs[f]);
            Sprite_Depth__Menu(Image.leg_Left_Lower_Sprite, M.leg_Backs[b]);
            Sprite_Depth__Menu(Image.foot_Left_Lower_Sprite, M.foot_Back_Fronts[f]);
            Sprite_Depth__Menu(Image.foot_Left_Upper_Sprite, M.foot_Back_Fronts[b]);
            // The held pieces count upward from entry 1 of the row, one depth for each sprite,
            // while the trilinear sprite below takes the row's last entry.
            Sprite_Depth__Menus_Add(Image.handheld_Sprites, M.handheld_Middle_Middles[1]);
            Sprite_Depth__Menu(Image.handheld_Trilinear_Sprite, M.handheld_Middle_Middles[M.handheld_Middle_Middles.Length - 1]);
        }

        public void Depth__Menu__Head(ref Player__Image__Head Image_Head)
        {
            var h = Image_Head;
            var M = Menu;
            Sprite_Depth__Menus(h.hat_Upper_Sprites, M.hat_Upper_Fronts);
            Sprite_Depth__Menus(h.hat_Lower_Sprites, M.hat_Lower_Fronts);
            Sprite_Depth__Menu(h.hat_Trilinear_Sprite, M.hat_Trilinear_Front);
            // Uses the front-facing rows throughout, as there is no pose to turn the head.
            // Menu_Start goes in as Add because Head_Depths calls the plain depth setter rather
            // than a menu helper.
            Head_Depths(h, M.head_Fronts, M.hair_Middles, M.hair_Back_Backs, Menu_Start);
            Sprite_Depth__Menus_Add(h.hair_Back_Sprites, M.hair_Back_Backs[0]);
            // The middle row is the start for a hat that leaves the face back; Set__Face moves the
            // face to the front row when the worn hat asks for it.
            Face_Depths(h, Row(M.face_Middle_1, M.face_Middle_2), Menu_Start);
            Sprite_Depth__Menu(h.nose_Plus_Sprite, M.face_Plus_Upper_Front_Front);
            Sprite_Depth__Menus(h.eyes_Parts_Sprites, M.eyes_Part_Fronts);
            Sprite_Depth__Menu(h.face_Plus_Lower_Sprite, M.face_Plus_Upper_Front_Back);
            Sprite_Depth__Menus(h.face_Plus_Upper_Sprites, M.face_Plus_Upper_Front_Front);
            Sprite_Depth__Menus(h.brow_Sprites, M.brow_Front);
        }

        public static void Sprite_Depth__Menu(Sprite Sprite_, int Depth) => Sprite_Depth(Sprite_, Menu_Start + Depth);

        /// <summary>
        /// Stops at the shorter of the two arrays, so sprites without a matching rung keep their
        /// depth instead of causing an index error.
        /// </summary>
        public static void Sprite_Depth__Menus(Sprite[] Sprites, int[] Depths)
        {
            for (int i = 0; i < Sprites.Length && i < Depths.Length; i++) Sprite_Depth(Sprites[i], Menu_Start + Depths[i]);
        }

        /// <summary>
        /// The same depth for the whole array. Use it where pieces do not need an order among
        /// themselves.
        /// </summary>
        public static void Sprite_Depth__Menus(Sprite[] Sprites, int Depth)
        {
            for (int i = 0; i < Sprites.Length; i++) Sprite_Depth(Sprites[i], Menu_Start + Depth);
        }

        /// <summary>
        /// The index is added, so later sprites lie on higher depths: with base 500 and rung 20,
        /// three sprites get 520, 521 and 522. A long array climbs into the rungs above its start.
        /// </summary>
        public static void Sprite_Depth__Menus_Add(Sprite[] Sprites, int Depth)
        {
            for (int i = 0; i < Sprites.Length; i++) Sprite_Depth(Sprites[i], Menu_Start + Depth + i);
        }

        // ---- the whole figure ----

        /// <summary>Head names, then the body, then the held item.</summary>
        public void _Set(ref Player__Image Image, int Image_State, int State, int[] Dressing_Id, bool Is_Menu, int Depth, bool Is_Dressing_Change)
        {
            // Depth means a band index for a world figure and the base depth for a menu figure,
            // and it is handed down unchanged. This call stores picture names and sets face
            // depths; it does not itself put the head pictures on their sprites.
            Set__Head(ref Image.head, Image_State, State, Dressing_Id[_Dressing._type.head], Dressing_Id[_Dressing._type.hat], Is_Menu, Depth);
            Set__Body(ref Image, Image_State, Dressing_Id, Is_Menu, Depth);
            handheld.Sprite__Set(ref Image, State, Dressing_Id, Is_Menu, Is_Dressing_Change);
        }

        // While a figure's body is painted, its joints are set through what it remembers of them; the other rigs'
        // joints (the dressing page's pictures, a few poses set piece by piece) are set directly.
        _Image._Joints joints;

        void Joint_Position(SceneObject O, Vector2 P) => Joint_Position(O, P.x, P.y);

        void Joint_Position(SceneObject O, float X, float Y)
        {
            // The piece setters below are public and also work outside Set__Body. Then joints is
            // null and the value goes straight to the object.
            if (joints != null) joints.Position(O, X, Y);
            else PosSet(O, X, Y);
        }

        void Joint_Angle(SceneObject O, float A)
        {
            if (joints != null) joints.Angle(O, A);
            else AngleSet(O, A);
        }

        void Joint_Scale(SceneObject O, float X, float Y)
        {
            if (joints != null) joints.Scale(O, X, Y);
            else ScaleSetXY(O, X, Y);
        }

        public void Set__Body(ref Player__Image Image, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth_Id)
        {
            // Opens the figure's joint memory for the whole body pass. The field belongs to this
            // painter, not to the figure, so two body paints must not overlap.
            joints = Image._joints;
            joints.Begin();
            try
            {
                Set__Body_(Image, Image_State, Dressing_Id, Is_Menu, Depth_Id);
                // Reached when the body has been painted in full; an exception on the way skips
                // it.
                joints.End();
            }
            finally
            {
                // Runs even after an exception. If the field stayed set, a later direct call for
                // another rig would send its joints through this figure's memory.
                joints = null;
            }
        }

        void Set__Body_(Player__Image Image, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth_Id)
        {
            int s = Image_State;
            // The figure remembers the pose it was painted for. Joint tables are read at row 0,
            // shared by the bodies, while the neck, hand and leg pictures below take the row named
            // by the worn body.
            Image.image_State = s;
            int B = Dressing_Id[_Dressing._type.body];
            var R = _Dressing.bodys[B];
            // The position of the whole figure comes from the leg table, so a pose that bends the
            // legs can lower everything together.
            Joint_Position(Image.pivot, _Image.leg_Pivots[0, s].pivot.position);
            var bp = _Image.body_Pivots[0, s];
            Joint_Position(Image.neck_Root, bp.neck.pivot.position);
            var h = Image.head;
            Joint_Position(h.head_Root, bp.head.pivot.position);
            var H = _Image.head_Sprites[0, s];
            // The y offset goes on the back pivot and comes off again on the front one: an offset
            // of (1, 4.5) gives (0, 4.5) and (1, -4.5). The two lines have to change together.
            Joint_Position(h.head_Pivots[_Image._depth.back], 0f, H.offset.y);
            Joint_Position(h.head_Pivots[_Image._depth.front], H.offset.x, -H.offset.y);
            Joint_Angle(h.head_Root, H.root.angle);
            Joint_Scale(h.head_Pivots[_Image._depth.front], H.pivot.scale.x, H.pivot.scale.y);
            Joint_Angle(h.head_Angle, H.pivot.angle);
            // Shoulders and hips are placed here along with the torso. The arm and leg painters
            // below set angles on those same roots and rely on this call for their position.
            Set__Body__Pivot(s, Image.body_Upper_Root, Image.body_Upper_Offset, Image.body_Middle_Root, Image.body_Middle_Offset, Image.body_Lower_Root,
                Image.body_Lower_Offset, Image.arm_Right_Upper_Root, Image.arm_Left_Upper_Root, Image.leg_Right_Upper_Root, Image.leg_Left_Upper_Root);

            var N = _Image.neck_Sprites[R.neck.sprite, s];
            // The neck's angle, offset and colour are set when its picture shows. A hidden neck
            // keeps the earlier values, and they are written again once it is enabled.
            if (Set__Image_Sprite(ref Image._neck, N.sprite, MyBehaviour.str_Neck))
            {
                Joint_Angle(Image.neck_Root, N.pivot.angle);
                Joint_Position(Image.neck_Offset, N.offset);
                Set__Body__Color(Image._neck, Dressing_Id, R.neck.is_Color, R.neck._color);
            }

            Set__Body__Sprite(B, s, Dressing_Id, Is_Menu, Depth_Id, ref Image._body.uppers, ref Image._body.middles, ref Image._body.lowers, ref Image._body.back);
            Set__Arm__Sprite(B, s, Dressing_Id, Is_Menu, Depth_Id, Image);

            // The hand table also says where a held item and an extra attach. Those roots are
            // moved whether or not anything hangs there, so an item taken up later finds its
            // place.
            var HR = _Image.hand_Sprites[R.hand.right.sprite, s].right;
            Joint_Position(Image.hand_Right_Handheld_Root, HR.handheld.pivot.position);
            Joint_Position(Image.hand_Right_Plus_Root, HR.plus.pivot.position);
            var HL = _Image.hand_Sprites[R.hand.left.sprite, s].left;
            Joint_Position(Image.hand_Left_Handheld_Root, HL.handheld.pivot.position);
            Joint_Position(Image.hand_Left_Plus_Root, HL.plus.pivot.position);

            Set__Leg__Sprite(B, Dressing_Id[_Dressing._type.foot], s, Dressing_Id, Is_Menu, Depth_Id, Image);

            var P = _Image.plus_Sprites[0, s];
            Joint_Position(Image.body_Plus_Root, P.body.pivot.position);
            Joint_Angle(Image.body_Plus_Root, P.body.pivot.angle);
            // An extra takes its colour from the pose table, not from the wearer's body colour, so
            // Set__Body__Color is not used for it.
            if (Set__Image_Sprite(ref Image._body.plus, P.body.sprite, MyBehaviour.str_Plus)) Image._body.plus.Color(P.body._color);
            // The angle is set before the test because it belongs to the joint, while depth and
            // colour matter for a visible picture and wait for the result.
            Joint_Angle(Image.hand_Right_Plus_Root, P.hand.right.pivot.angle);
            if (Set__Image_Sprite(ref Image._hand.right.plus, P.hand.right.sprite, MyBehaviour.str_Plus))
            {
                Set__Plus__Hand__Depth(Image._hand.right.plus, P.hand.right.depth, Depth_Id, Is_Menu);
                Image._hand.right.plus.Color(P.hand.right._color);
            }
            Joint_Angle(Image.hand_Left_Plus_Root, P.hand.left.pivot.angle);
            if (Set__Image_Sprite(ref Image._hand.left.plus, P.hand.left.sprite, MyBehaviour.str_Plus))
            {
                Set__Plus__Hand__Depth(Image._hand.left.plus, P.hand.left.depth, Depth_Id, Is_Menu);
                Image._hand.left.plus.Color(P.hand.left._color);
            }
        }

        public void Set__Body__Pivot(int Image_State, SceneObject Upper_Root, SceneObject Upper_Offset, SceneObject Middle_Root, SceneObject Middle_Offset,
            SceneObject Lower_Root, SceneObject Lower_Offset, SceneObject Arm_Right, SceneObject Arm_Left, SceneObject Leg_Right, SceneObject Leg_Left)
        {
            // Takes the joints one by one rather than a Player__Image, so a caller with another
            // set of scene objects can pose them from the same table.
            var bp = _Image.body_Pivots[0, Image_State];
            Body_Joint(Upper_Root, Upper_Offset, bp.body.upper);
            Body_Joint(Middle_Root, Middle_Offset, bp.body.middle);
            Body_Joint(Lower_Root, Lower_Offset, bp.body.lower);
            Joint_Position(Arm_Right, bp.arm.right.pivot.position);
            Joint_Position(Arm_Left, bp.arm.left.pivot.position);
            Joint_Position(Leg_Right, bp.leg.right.pivot.position);
            Joint_Position(Leg_Left, bp.leg.left.pivot.position);
        }

        /// <summary>
        /// Position and turn go on the root, and the offset then shifts what hangs on it. With the
        /// root at (0, 9) turned 90 degrees, an offset of (0, 1.5) is applied in the turned frame
        /// if the offset hangs on that root.
        /// </summary>
        void Body_Joint(SceneObject Root, SceneObject Offset, _Image._Body_Pivot_Body P)
        {
            Joint_Position(Root, P.pivot.position);
            Joint_Angle(Root, P.pivot.angle);
            Joint_Position(Offset, P.offset);
        }

        public void Set__Body__Sprite(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, ref _Image._Object[] Uppers,
            ref _Image._Object[] Middles, ref _Image._Object[] Lowers, ref _Image._Object Back)
        {
            var R = _Dressing.bodys[Body_Id];
            int s = Image_State;
            var ups = R.body.uppers;
            // Ends at the shorter of the dressing's list and the rig's slots. Slots beyond the
            // dressing's list are not touched, and dressing entries beyond the rig's slots are not
            // drawn. Middles is indexed by the same id, so it must be at least as long as the part
            // of Uppers in use.
            for (int id = 0; id < ups.Length && id < Uppers.Length; id++)
            {
                var U = ups[id];
                // One flag covers two pictures, so both have to be hidden; leaving out the second
                // would keep a middle piece of the previous clothing on screen.
                if (!U.enable)
                {
                    Uppers[id].Hide();
                    Middles[id].Hide();
                    continue;
                }
                // A single table record supplies the upper and the middle picture, but each has
                // its own enable. One may show while the other is hidden, so they are tested
                // separately.
                var BU = _Image.body_Upper_Sprites[U.sprite, s];
                if (Set__Image_Sprite(ref Uppers[id], BU.upper, Head_Body_Upper))
                {
                    Set__Body__Upper__Depth(Uppers[id], U.sprite, s, Is_Menu, Depth, _Image._body.upper, id);
                    Set__Body__Color(Uppers[id], Dressing_Id, U.color_.enable, U.color_.value);
                }
                if (Set__Image_Sprite(ref Middles[id], BU.middle, Head_Body_Middle))
                {
                    Set__Body__Upper__Depth(Middles[id], U.sprite, s, Is_Menu, Depth, _Image._body.middle, id);
                    Set__Body__Color(Middles[id], Dressing_Id, U.color_.enable, U.color_.value);
                }
            }
            var lows = R.body.lowers;
            // The lower pieces have no partner layer, so a disabled entry hides one slot. The rest
            // follows the upper pieces: show first, then depth and colour.
            for (int id = 0; id < lows.Length && id < Lowers.Length; id++)
            {
                var L = lows[id];
                if (!L.enable)
                {
                    Lowers[id].Hide();
                    continue;
                }
                if (Set__Image_Sprite(ref Lowers[id], _Image.body_Lower_Sprites[L.sprite, s].sprite, Head_Body_Lower))
                {
                    Set__Body__Lower__Depth(Lowers[id], L.sprite, s, Is_Menu, Depth, id);
                    Set__Body__Color(Lowers[id], Dressing_Id, L.color_.enable, L.color_.value);
                }
            }
            Set__Body__Back__Sprite(Body_Id, s, Dressing_Id, Is_Menu, Depth, ref Back);
        }

        public void Set__Body__Back__Sprite(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, ref _Image._Object Back)
        {
            var K = _Dressing.bodys[Body_Id].body.back;
            // Two different switches can hide this piece: the dressing's flag here, and the pose
            // table's enable inside Set__Image_Sprite for a pose that shows no back piece.
            if (!K.enable)
            {
                Back.Hide();
                return;
            }
            if (Set__Image_Sprite(ref Back, _Image.body_Back_Sprites[K.sprite, Image_State].sprite, Head_Body_Back))
            {
                Set__Body__Back__Depth(Back, K.sprite, Image_State, Is_Menu, Depth);
                Set__Body__Color(Back, Dressing_Id, K.color_.enable, K.color_.value);
            }
        }

        /// <summary>
        /// Joined once and kept, because Image_Sprite_Name compares the head by reference. A head
        /// joined afresh at each call would miss that quick test and fall through to the
        /// dictionaries.
        /// </summary>
        static readonly string Head_Body_Upper = MyBehaviour.str_Body + MyBehaviour.str_Upper;
        static readonly string Head_Body_Middle = MyBehaviour.str_Body + MyBehaviour.str_Middle;
        static readonly string Head_Body_Lower = MyBehaviour.str_Body + MyBehaviour.str_Lower;
        static readonly string Head_Body_Back = MyBehaviour.str_Body + MyBehaviour.str_Back;

        // Composed picture names, kept per name head and table record so that repainting a pose builds no text.
        static readonly Dictionary<string, Dictionary<_Image.__Sprite, string>> names = new Dictionary<string, Dictionary<_Image.__Sprite, string>>(System.StringComparer.Ordinal);

        /// <summary>"Player" + head + "_" + the table's name, built once for each table record.</summary>
        public static string Image_Sprite_Name(_Image.__Sprite S, string Sprite_Name_Head)
        {
            string tail = S.name ?? "";
            // The quick path builds and searches nothing: the record remembers its last head, its
            // last tail and the result. A null name counts as empty text. A record whose name was
            // replaced has a different tail reference, so it fails here and is checked more
            // closely.
            if (ReferenceEquals(S.composed_Head, Sprite_Name_Head) && ReferenceEquals(S.composed_Tail, tail)) return S.composed;
            string name = Image_Sprite_Name_(S, Sprite_Name_Head, tail);
            // The record has room for one result. If it is used under two heads in turn, each use
            // overwrites the other and the dictionaries supply the name, still without building it
            // again.
            S.composed = name;
            S.composed_Head = Sprite_Name_Head;
            S.composed_Tail = tail;
            return name;
        }

        static string Image_Sprite_Name_(_Image.__Sprite S, string Sprite_Name_Head, string tail)
        {
            if (!names.TryGetValue(Sprite_Name_Head, out var by))
            {
                by = new Dictionary<_Image.__Sprite, string>();
                // The outer table is keyed by the head's text, so equal heads share one inner
                // table even when they are different string objects.
                names[Sprite_Name_Head] = by;
            }
            // A table read again may rename a record: the cached name stands only while it still ends in the record's name.
            if (by.TryGetValue(S, out var name) && name.Length == str_Player.Length + Sprite_Name_Head.Length + str_Underline.Length + tail.Length
                && name.EndsWith(tail, System.StringComparison.Ordinal)) return name;
            // Reached for a new record or a renamed one. The test above needs both length and
            // ending: after a change from "xRun" to "Run" the cached name still ends in "Run" but
            // is one character too long, so it is rebuilt and replaced.
            name = str_Player + Sprite_Name_Head + str_Underline + tail;
            by[S] = name;
            return name;
        }

        /// <summary>The shared sprite rule: hide a disabled piece, else place, name and size it from its table record.</summary>
        public bool Set__Image_Sprite(ref _Image._Object Object, _Image.__Sprite Image_Sprite, string Sprite_Name_Head)
        {
            // A run pose repaints the whole body every few frames, and most pieces are as the last paint left them.
            if (Object.Painted(Image_Sprite, Sprite_Name_Head)) return Image_Sprite.enable;
            // Hiding switches the object off and leaves its pivot and picture as they were.
            // Nothing is lost by that, since showing the piece again goes through the full branch
            // below.
            if (!Image_Sprite.enable) False(Object.obj);
            else
            {
                True(Object.obj);
                // The piece's own pivot is written directly and not through joints, because the
                // Painted test above already skips a repeat of the same record.
                PosSet(Object.pivot, Image_Sprite.position);
                ScaleSetXY(Object.pivot, Image_Sprite.scale.x, Image_Sprite.scale.y);
                AngleSet(Object.pivot, Image_Sprite.angle);
                // The picture is put on the sprite before Sprite_Size is given that sprite
                // together with the record's size; in the other order the size would be worked out
                // against the previous picture.
                Sprite_Refresh(Object.sprite, Image_Sprite_Name(Image_Sprite, Sprite_Name_Head), 0);
                Sprite_Size(Object.obj, Object.sprite, Image_Sprite.size);
            }
            // Noted after the work is done, so the next call with the same record and head can
            // return early. The early return gives the same answer as this one, so callers still
            // renew depth and colour, which may have changed although the picture has not.
            Object.Paint(Image_Sprite, Sprite_Name_Head);
            return Image_Sprite.enable;
        }

        /// <summary>A piece with its own colour keeps it; any other piece takes the wearer's body colour.</summary>
        public void Set__Body__Color(_Image._Object Piece, int[] Dressing_Id, bool Is_Color, Color Color_)
        {
            // The body colour is looked up through the dressing list, so a change of that entry
            // shows at the next paint without touching the pose tables.
            Piece.Color(Is_Color ? Color_ : _Dressing._color.bodys[Dressing_Id[_Dressing._type._color.body]]._color.standard);
        }

        public void Set__Body__Upper__Depth(_Image._Object Piece, int Variant, int Image_State, bool Is_Menu, int Depth, int Type, int Id)
        {
            // The code comes from the table row for this clothing variant and pose; Type picks the
            // upper or middle set of rungs and Id the slot within it. A code other than back or
            // front leaves the piece's depth as it was.
            int code = _Image.body_Upper_Sprites[Variant, Image_State].depth;
            var L = Ladder(Is_Menu, Depth);
            // In a menu, Depth is the base: with Depth 500 and a rung of 12 the piece goes to 512.
            // In the world the band's rung is used as it stands, so 12 remains 12.
            if (code == _Image._depth.back) Piece.Depth(Rung(Is_Menu, Depth, L.body_Upper_Backs[Type][Id]));
            else if (code == _Image._depth.front) Piece.Depth(Rung(Is_Menu, Depth, L.body_Upper_Fronts[Type][Id]));
        }

        public void Set__Body__Lower__Depth(_Image._Object Piece, int Variant, int Image_State, bool Is_Menu, int Depth, int Id)
        {
            // The same rule as for the upper pieces, but the lower rows have no Type level, so Id
            // indexes them directly.
            int code = _Image.body_Lower_Sprites[Variant, Image_State].depth;
            var L = Ladder(Is_Menu, Depth);
            if (code == _Image._depth.back) Piece.Depth(Rung(Is_Menu, Depth, L.body_Lower_Backs[Id]));
            else if (code == _Image._depth.front) Piece.Depth(Rung(Is_Menu, Depth, L.body_Lower_Fronts[Id]));
        }

        public void Set__Body__Back__Depth(_Image._Object Piece, int Variant, int Image_State, bool Is_Menu, int Depth)
        {
            int code = _Image.body_Back_Sprites[Variant, Image_State].depth;
            var L = Ladder(Is_Menu, Depth);
            // This piece has its own set of codes with a middle between back and front, so
            // _Image._depth cannot be used for the comparison.
            var b = _Sprite._body_Back.depth;
            if (code == b.back) Piece.Depth(Rung(Is_Menu, Depth, L.body_Back_Back));
            else if (code == b.middle) Piece.Depth(Rung(Is_Menu, Depth, L.body_Back_Middle));
            else if (code == b.front) Piece.Depth(Rung(Is_Menu, Depth, L.body_Back_Front));
        }

        /// <summary>
        /// A hand extra on the back or front plus rung. A menu figure's Depth is the menu base, not a band, so it takes
        /// the menu ladder's rungs above that base.
        /// </summary>
        public void Set__Plus__Hand__Depth(_Image._Object Piece, int Image_Depth, int Depth_Id, bool Is_Menu = false)
        {
            var L = Ladder(Is_Menu, Depth_Id);
            if (Image_Depth == _Image._depth.back) Piece.Depth(Rung(Is_Menu, Depth_Id, L.plus_Back));
            else if (Image_Depth == _Image._depth.front) Piece.Depth(Rung(Is_Menu, Depth_Id, L.plus_Front));
        }

        public void Step_Set(ref int Sprite_Step_Max, ref int Sprite_Step, ref float Sprite_Time, ref float Sprite_Timer, int Step_Max, float Time_)
        {
            // Restarts an animation in the caller's own variables, passed by ref. Steps count from
            // 1, so the first picture is step 1 and not 0, and the timer goes back to 0 so the
            // first step gets its full time.
            Sprite_Step_Max = Step_Max;
            Sprite_Step = 1;
            Sprite_Time = Time_;
            Sprite_Timer = 0f;
        }
    
        // ---- arms and hands ----

        /// <summary>Both arms of a rig, then both hands.</summary>
        public void Set__Arm__Sprite(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, Player__Image I)
        {
            // Unpacks the figure into the long form below, which works on any set of joints and
            // slots. The arguments are matched by position and many share a type, so a swapped
            // pair would compile and paint the wrong piece.
            Set__Arm__Sprite(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth,
                I.arm_Right_Upper_Root, I.arm_Right_Upper_Offset, ref I._arm.right.upper.back, ref I._arm.right.upper.front,
                I.arm_Right_Lower_Root, I.arm_Right_Lower_Offset, ref I._arm.right.lower.back, ref I._arm.right.lower.front, I.arm_Right_Sleeve_Root, ref I._arm.right.sleeve,
                I.arm_Left_Upper_Root, I.arm_Left_Upper_Offset, ref I._arm.left.upper.back, ref I._arm.left.upper.front,
                I.arm_Left_Lower_Root, I.arm_Left_Lower_Offset, ref I._arm.left.lower.back, ref I._arm.left.lower.front, I.arm_Left_Sleeve_Root, ref I._arm.left.sleeve,
                I.hand_Right_Root, I.hand_Right_Offset, ref I._hand.right.back, ref I._hand.right.middle, ref I._hand.right.front,
                I.hand_Left_Root, I.hand_Left_Offset, ref I._hand.left.back, ref I._hand.left.middle, ref I._hand.left.front);
        }

        public void Set__Arm__Sprite(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth,
            SceneObject R_Upper_Root, SceneObject R_Upper_Offset, ref _Image._Object R_Upper_Back, ref _Image._Object R_Upper_Front,
            SceneObject R_Lower_Root, SceneObject R_Lower_Offset, ref _Image._Object R_Lower_Back, ref _Image._Object R_Lower_Front, SceneObject R_Sleeve_Root, ref _Image._Object R_Sleeve,
            SceneObject L_Upper_Root, SceneObject L_Upper_Offset, ref _Image._Object L_Upper_Back, ref _Image._Object L_Upper_Front,
            SceneObject L_Lower_Root, SceneObject L_Lower_Offset, ref _Image._Object L_Lower_Back, ref _Image._Object L_Lower_Front, SceneObject L_Sleeve_Root, ref _Image._Object L_Sleeve,
            SceneObject R_Hand_Root, SceneObject R_Hand_Offset, ref _Image._Object R_Hand_Back, ref _Image._Object R_Hand_Middle, ref _Image._Object R_Hand_Front,
            SceneObject L_Hand_Root, SceneObject L_Hand_Offset, ref _Image._Object L_Hand_Back, ref _Image._Object L_Hand_Middle, ref _Image._Object L_Hand_Front)
        {
            // Four sources meet here: R is the worn body's choice of pieces and colours, E the
            // pose's depth codes, P its joint placement and S its arm pictures. The body id does
            // not choose the arm pictures, which are read at row 0.
            var R = _Dressing.bodys[Body_Id];
            var E = chr._images[Image_State].depth;
            var P = _Image.arm_Pivots[0, Image_State];
            var S = _Image.arm_Sprites[0, Image_State];
            // One side is finished before the other: right arm, right hand, left arm, left hand.
            // The hand's root is passed to both calls, because the arm places it and the hand
            // turns it.
            Arm(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, P.right, S.right, R.arm.right, E.arm.right, R_Upper_Root, R_Upper_Offset, ref R_Upper_Back, ref R_Upper_Front,
                R_Lower_Root, ref R_Lower_Back, ref R_Lower_Front, R_Sleeve_Root, ref R_Sleeve, R_Hand_Root);
            Set__Hand__Right(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, R_Hand_Root, R_Hand_Offset, ref R_Hand_Back, ref R_Hand_Middle, ref R_Hand_Front);
            Arm(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, P.left, S.left, R.arm.left, E.arm.left, L_Upper_Root, L_Upper_Offset, ref L_Upper_Back, ref L_Upper_Front,
                L_Lower_Root, ref L_Lower_Back, ref L_Lower_Front, L_Sleeve_Root, ref L_Sleeve, L_Hand_Root);
            Set__Hand__Left(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, L_Hand_Root, L_Hand_Offset, ref L_Hand_Back, ref L_Hand_Middle, ref L_Hand_Front);
        }

        void Arm(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, _Image._Arm_Pivot P, _Image._Arm_Sprite S, _Dressing._Arms A,
            Character__Manager._Image_Depth_Arm C, SceneObject Upper_Root, SceneObject Upper_Offset, ref _Image._Object Upper_Back, ref _Image._Object Upper_Front,
            SceneObject Lower_Root, ref _Image._Object Lower_Back, ref _Image._Object Lower_Front, SceneObject Sleeve_Root, ref _Image._Object Sleeve, SceneObject Hand_Root)
        {
            int b = _Image._depth.back, f = _Image._depth.front;
            // The shoulder gets an angle and no position; Set__Body__Pivot has placed it. The
            // elbow gets both, and the sleeve and hand roots get a position here, with the hand's
            // angle left to Hand.
            Joint_Angle(Upper_Root, P.upper.pivot.angle);
            Joint_Position(Upper_Offset, P.upper.offset);
            Joint_Position(Lower_Root, P.lower.pivot.position);
            Joint_Angle(Lower_Root, P.lower.pivot.angle);
            Joint_Position(Sleeve_Root, P.sleeve.pivot.position);
            Joint_Position(Hand_Root, P.hand.pivot.position);
            // The back and front pictures of a segment use the same index in the dressing and in
            // the pose, but separate depth codes, so one layer can pass behind the body while the
            // other stays in front.
            Set__Arm__Sprite_(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, A.uppers[b], ref Upper_Back, S.uppers[b], C.upper.back);
            Set__Arm__Sprite_(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, A.uppers[f], ref Upper_Front, S.uppers[f], C.upper.front);
            Set__Arm__Sprite_(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, A.lowers[b], ref Lower_Back, S.lowers[b], C.lower.back);
            Set__Arm__Sprite_(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, A.lowers[f], ref Lower_Front, S.lowers[f], C.lower.front);
            Set__Arm__Sprite_(Body_Id, Image_State, Dressing_Id, Is_Menu, Depth, A.sleeve, ref Sleeve, S.sleeve, C.sleeve);
        }

        public void Set__Arm__Sprite_(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, _Dressing._Arms_ Arm, ref _Image._Object Slot,
            _Image.__Sprite Arm_Sprite, int Arm_Depth)
        {
            // Clothing that lacks this piece hides the slot at once; the pose's own enable is
            // tested afterwards in Set__Image_Sprite. Both must allow the piece before it gets a
            // depth and a colour.
            if (!Arm.enable)
            {
                Slot.Hide();
                return;
            }
            if (!Set__Image_Sprite(ref Slot, Arm_Sprite, MyBehaviour.str_Arm)) return;
            Set__Arm__Depth(Slot, Arm_Depth, Is_Menu, Depth, 0);
            Set__Body__Color(Slot, Dressing_Id, Arm.color_.enable, Arm.color_.value);
        }

        public void Set__Hand__Right(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, SceneObject Hand_Root, SceneObject Hand_Offset,
            ref _Image._Object Back, ref _Image._Object Middle, ref _Image._Object Front)
        {
            var R = _Dressing.bodys[Body_Id].hand.right;
            // The hand's pictures come from the row named by the worn body, so gloves or bare
            // hands are a matter of R.sprite. One depth code serves the whole hand.
            Hand(_Image.hand_Sprites[R.sprite, Image_State].right.hand, R, chr._images[Image_State].depth.arm.right.hand, Dressing_Id, Is_Menu, Depth,
                Hand_Root, Hand_Offset, ref Back, ref Middle, ref Front);
        }

        public void Set__Hand__Left(int Body_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, SceneObject Hand_Root, SceneObject Hand_Offset,
            ref _Image._Object Back, ref _Image._Object Middle, ref _Image._Object Front)
        {
            var R = _Dressing.bodys[Body_Id].hand.left;
            // Reads the left half of the same table and the left arm's code; the shared work is in
            // Hand, so a change there affects both sides.
            Hand(_Image.hand_Sprites[R.sprite, Image_State].left.hand, R, chr._images[Image_State].depth.arm.left.hand, Dressing_Id, Is_Menu, Depth,
                Hand_Root, Hand_Offset, ref Back, ref Middle, ref Front);
        }

        // A hand is three stacked pictures on consecutive rungs: a clothing back, a skin middle and a clothing front.
        void Hand(_Image._Hand_Sprite.Hand H, _Dressing._Hands R, int Code, int[] Dressing_Id, bool Is_Menu, int Depth, SceneObject Hand_Root, SceneObject Hand_Offset,
            ref _Image._Object Back, ref _Image._Object Middle, ref _Image._Object Front)
        {
            var d = _Image.hand.depth;
            // The root turns the hand at the wrist, and the offset then has a position and an
            // angle of its own, so the picture can be shifted and tilted without moving the wrist.
            Joint_Angle(Hand_Root, H.pivot.angle);
            Joint_Position(Hand_Offset, H.offset);
            Joint_Angle(Hand_Offset, H.angle);
            if (Set__Image_Sprite(ref Back, H.sprites[d.back], MyBehaviour.str_Hand))
            {
                // The last argument is the layer's place in the stack: a code that gives rung 40
                // puts back, middle and front at 40, 41 and 42. The two rungs above the code's own
                // are in use as well, so another piece put there could mix with the hand.
                Set__Arm__Depth(Back, Code, Is_Menu, Depth, 0);
                Set__Body__Color(Back, Dressing_Id, R.clothe.color_.enable, R.clothe.color_.value);
            }
            if (Set__Image_Sprite(ref Middle, H.sprites[d.middle], MyBehaviour.str_Hand))
            {
                Set__Arm__Depth(Middle, Code, Is_Menu, Depth, 1);
                // The middle layer takes the skin entry, while back and front share the clothing
                // entry. One glove colour therefore covers both sides of the hand.
                Set__Body__Color(Middle, Dressing_Id, R.skin.color_.enable, R.skin.color_.value);
            }
            if (Set__Image_Sprite(ref Front, H.sprites[d.front], MyBehaviour.str_Hand))
            {
                Set__Arm__Depth(Front, Code, Is_Menu, Depth, 2);
                Set__Body__Color(Front, Dressing_Id, R.clothe.color_.enable, R.clothe.color_.value);
            }
        }

        /// <summary>A pose's arm code as a rung of the figure's arm ladders, plus an offset for the layers of a hand.</summary>
        public void Set__Arm__Depth(_Image._Object Piece, int Image_Depth, bool Is_Menu, int Depth, int Offset)
        {
            var d = image._arm.depth;
            var L = Ladder(Is_Menu, Depth);
            // Looks for the code in four lists at index 0, then at index 1, and so on, and takes
            // the first match. The matching ladder row is read at the same index. The lists are
            // assumed to be at least as long as tiles.
            for (int i = 0; i < d.tiles.Length; i++)
            {
                int rung;
                if (d.tiles[i] == Image_Depth) rung = L.arm_Tiles[i];
                else if (d.backs[i] == Image_Depth) rung = L.arm_Backs[i];
                else if (d.middles[i] == Image_Depth) rung = L.arm_Middles[i];
                else if (d.fronts[i] == Image_Depth) rung = L.arm_Fronts[i];
                else continue;
                // The offset is added to the rung before the menu base. A code found in none of
                // the lists never reaches this line, so the piece keeps its depth.
                Piece.Depth(Rung(Is_Menu, Depth, rung + Offset));
                return;
            }
        }

        // ---- legs and feet ----

        public void Set__Leg__Sprite(int Body_Id, int Foot_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, Player__Image I)
        {
            // Unpacks the figure into the long form below, as for the arms; the order of the
            // arguments is what ties a joint to its slot.
            Set__Leg__Sprite(Body_Id, Foot_Id, Image_State, Dressing_Id, Is_Menu, Depth,
                I.leg_Right_Upper_Root, I.leg_Right_Upper_Offset, ref I._leg.right.upper, I.leg_Right_Lower_Root, I.leg_Right_Lower_Offset, ref I._leg.right.lower,
                I.leg_Left_Upper_Root, I.leg_Left_Upper_Offset, ref I._leg.left.upper, I.leg_Left_Lower_Root, I.leg_Left_Lower_Offset, ref I._leg.left.lower,
                I.foot_Right_Root, I.foot_Left_Root,
                I.foot_Right_Lower_Root, I.foot_Right_Upper_Root, ref I._foot.right.lower, ref I._foot.right.upper,
                I.foot_Left_Lower_Root, I.foot_Left_Upper_Root, ref I._foot.left.lower, ref I._foot.left.upper);
        }

        public void Set__Leg__Sprite(int Body_Id, int Foot_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth,
            SceneObject R_Upper_Root, SceneObject R_Upper_Offset, ref _Image._Object R_Upper, SceneObject R_Lower_Root, SceneObject R_Lower_Offset, ref _Image._Object R_Lower,
            SceneObject L_Upper_Root, SceneObject L_Upper_Offset, ref _Image._Object L_Upper, SceneObject L_Lower_Root, SceneObject L_Lower_Offset, ref _Image._Object L_Lower,
            SceneObject Foot_Right, SceneObject Foot_Left,
            SceneObject R_Foot_Lower_Root, SceneObject R_Foot_Upper_Root, ref _Image._Object R_Foot_Lower, ref _Image._Object R_Foot_Upper,
            SceneObject L_Foot_Lower_Root, SceneObject L_Foot_Upper_Root, ref _Image._Object L_Foot_Lower, ref _Image._Object L_Foot_Upper)
        {
            // The worn body chooses the leg pictures and their colours, while the joints come from
            // row 0 and are the same for every body. The depth codes belong to the pose.
            var R = _Dressing.bodys[Body_Id];
            var P = _Image.leg_Pivots[0, Image_State];
            var S = _Image.leg_Sprites[R.leg.sprite, Image_State];
            var E = chr._images[Image_State].depth.leg;
            // The joints of both legs are set whether or not their pictures show, so the feet
            // stand in the right place even on a body that draws no legs.
            Leg_Joints(P.right, R_Upper_Root, R_Upper_Offset, R_Lower_Root, R_Lower_Offset, Foot_Right);
            Leg_Joints(P.left, L_Upper_Root, L_Upper_Offset, L_Lower_Root, L_Lower_Offset, Foot_Left);
            Leg_Piece(ref R_Upper, S.right.upper, E.right.upper, R.leg.right.upper.color_, Dressing_Id, Is_Menu, Depth);
            Leg_Piece(ref R_Lower, S.right.lower, E.right.lower, R.leg.right.lower.color_, Dressing_Id, Is_Menu, Depth);
            Leg_Piece(ref L_Upper, S.left.upper, E.left.upper, R.leg.left.upper.color_, Dressing_Id, Is_Menu, Depth);
            Leg_Piece(ref L_Lower, S.left.lower, E.left.lower, R.leg.left.lower.color_, Dressing_Id, Is_Menu, Depth);
            // The feet come last and take their colour from the shoe's standard entry. Callers
            // that want the motion colour call Set__Foot__Sprite themselves with another type.
            Set__Foot__Sprite(Body_Id, Foot_Id, Image_State, Dressing_Id, Is_Menu, Depth, Foot_Right, Foot_Left,
                R_Foot_Lower_Root, R_Foot_Upper_Root, ref R_Foot_Lower, ref R_Foot_Upper, L_Foot_Lower_Root, L_Foot_Upper_Root, ref L_Foot_Lower, ref L_Foot_Upper,
                _Dressing._foot._color.type.standard);
        }

        void Leg_Joints(_Image._Leg_Pivot P, SceneObject Upper_Root, SceneObject Upper_Offset, SceneObject Lower_Root, SceneObject Lower_Offset, SceneObject Foot)
        {
            // The hip gets an angle and no position, since Set__Body__Pivot has placed it; the
            // knee and the ankle get both. The foot's two pieces are turned further in
            // Set__Foot__Sprite.
            Joint_Angle(Upper_Root, P.upper.pivot.angle);
            Joint_Position(Upper_Offset, P.upper.sprite_Offset);
            Joint_Position(Lower_Root, P.lower.pivot.position);
            Joint_Angle(Lower_Root, P.lower.pivot.angle);
            Joint_Position(Lower_Offset, P.lower.sprite_Offset);
            Joint_Position(Foot, P.foot.pivot.position);
            Joint_Angle(Foot, P.foot.pivot.angle);
        }

        void Leg_Piece(ref _Image._Object Slot, _Image.__Sprite S, int Code, _Dressing.Part_Color C, int[] Dressing_Id, bool Is_Menu, int Depth)
        {
            // The dressing has no switch for a leg piece, so the pose table alone decides whether
            // it shows; C.enable chooses between the piece's own colour and the body colour.
            if (!Set__Image_Sprite(ref Slot, S, MyBehaviour.str_Leg)) return;
            Set__Leg__Depth(Slot, Code, Is_Menu, Depth);
            Set__Body__Color(Slot, Dressing_Id, C.enable, C.value);
        }

        public void Set__Leg__Depth(_Image._Object Piece, int Image_Depth, bool Is_Menu, int Depth)
        {
            var d = image._leg.depth;
            var L = Ladder(Is_Menu, Depth);
            int b = _Image._depth.back, f = _Image._depth.front;
            // Tried in the order tiles, backs, middles, fronts, each at back then front.
            for (int k = 0; k < 8; k++)
            {
                // k packs a list and an index into one number: even is back, odd is front, and
                // each pair of values is one list. For k = 5 that is the front entry of middles,
                // so the rung is leg_Middles[f].
                int index = k % 2 == 0 ? b : f;
                int[] codes = k < 2 ? d.tiles : k < 4 ? d.backs : k < 6 ? d.middles : d.fronts;
                // The first match wins, so a code that stood in two lists would be read as the
                // earlier one. With no match in eight tries the depth stays as it was.
                if (codes[index] != Image_Depth) continue;
                int rung = k < 2 ? L.leg_Tiles[index] : k < 4 ? L.leg_Backs[index] : k < 6 ? L.leg_Middles[index] : L.leg_Fronts[index];
                Piece.Depth(Rung(Is_Menu, Depth, rung));
                return;
            }
        }

        /// <summary>
        /// Feet in the worn shoe's picture and colour; a body that hides its feet shows the fly feet, still in the
        /// shoe's colour settings.
        /// </summary>
        public void Set__Foot__Sprite(int Body_Id, int Foot_Id, int Image_State, int[] Dressing_Id, bool Is_Menu, int Depth, SceneObject Foot_Right, SceneObject Foot_Left,
            SceneObject R_Lower_Root, SceneObject R_Upper_Root, ref _Image._Object R_Lower, ref _Image._Object R_Upper,
            SceneObject L_Lower_Root, SceneObject L_Upper_Root, ref _Image._Object L_Lower, ref _Image._Object L_Upper, int Color_Type)
        {
            var P = _Image.foot_Pivots[0, Image_State];
            // These are the turns of the two pieces within each foot. The foot roots themselves
            // were set by Leg_Joints; Foot_Right and Foot_Left are not moved again here.
            Joint_Angle(R_Lower_Root, P.right.lower.pivot.angle);
            Joint_Angle(R_Upper_Root, P.right.upper.pivot.angle);
            Joint_Angle(L_Lower_Root, P.left.lower.pivot.angle);
            Joint_Angle(L_Upper_Root, P.left.upper.pivot.angle);
            var F = _Dressing.foots[Foot_Id];
            // The choice of picture row and the choice of colour are separate: v depends on the
            // body's foot flag, while F below is still the worn shoe.
            int v = _Dressing.bodys[Body_Id].foot ? F.sprite : _Image.foot_Sprite.id.fly;
            var t = _Dressing._foot._color.type;
            // A type that is neither standard nor motion gives white. The result counts when the
            // shoe has its own colour switched on; otherwise Set__Body__Color ignores it and uses
            // the body colour.
            Color c = Color_Type == t.standard ? F.color_.standard : Color_Type == t.motion ? F.color_.motion : _Palette.white;
            var S = _Image.foot_Sprites[v, Image_State];
            var E = chr._images[Image_State].depth.foot;
            Foot_Piece(ref R_Lower, S.right.lower, E.right.lower, F.color_.enable, c, Dressing_Id, Is_Menu, Depth);
            Foot_Piece(ref R_Upper, S.right.upper, E.right.upper, F.color_.enable, c, Dressing_Id, Is_Menu, Depth);
            Foot_Piece(ref L_Lower, S.left.lower, E.left.lower, F.color_.enable, c, Dressing_Id, Is_Menu, Depth);
            Foot_Piece(ref L_Upper, S.left.upper, E.left.upper, F.color_.enable, c, Dressing_Id, Is_Menu, Depth);
        }

        void Foot_Piece(ref _Image._Object Slot, _Image.__Sprite S, int Code, bool Is_Color, Color C, int[] Dressing_Id, bool Is_Menu, int Depth)
        {
            if (!Set__Image_Sprite(ref Slot, S, MyBehaviour.str_Foot)) return;
            Set__Foot__Depth(Slot, Code, Is_Menu, Depth);
            Set__Body__Color(Slot, Dressing_Id, Is_Color, C);
        }

        public void Set__Foot__Depth(_Image._Object Piece, int Image_Depth, bool Is_Menu, int Depth)
        {
            var d = image._foot.depth;
            var L = Ladder(Is_Menu, Depth);
            // Four places, each with a back and a front list, are tried in the order tile, back,
            // middle, front for index 0 before index 1. The first match gives the rung from the
            // row of the same name, and a code found nowhere leaves the depth alone.
            for (int i = 0; i < d.tile.backs.Length; i++)
            {
                int rung;
                if (d.tile.backs[i] == Image_Depth) rung = L.foot_Tile_Backs[i];
                else if (d.tile.fronts[i] == Image_Depth) rung = L.foot_Tile_Fronts[i];
                else if (d.back.backs[i] == Image_Depth) rung = L.foot_Back_Backs[i];
                else if (d.back.fronts[i] == Image_Depth) rung = L.foot_Back_Fronts[i];
                else if (d.middle.backs[i] == Image_Depth) rung = L.foot_Middle_Backs[i];
                else if (d.middle.fronts[i] == Image_Depth) rung = L.foot_Middle_Fronts[i];
                else if (d.front.backs[i] == Image_Depth) rung = L.foot_Front_Backs[i];
                else if (d.front.fronts[i] == Image_Depth) rung = L.foot_Front_Fronts[i];
                else continue;
                Piece.Depth(Rung(Is_Menu, Depth, rung));
                return;
            }
        }
    
        // ---- head, hair and hat names ----

        public void Set__Head(ref Player__Image__Head Image_Head, int Image_State, int State, int Head_Id, int Hat_Id, bool Is_Menu, int Depth_Id)
        {
            // The three name setters store text in the head's sprite_Name record and depend on the
            // state; the face step sets depths and depends on the pose. The hat goes to each of
            // them because it can change hair, head shape and face depth.
            Set__Head_(ref Image_Head, State, Head_Id, Hat_Id);
            Set__Hair(ref Image_Head, State, Head_Id, Hat_Id);
            Set__Hat(ref Image_Head, State, Hat_Id);
            Set__Face(ref Image_Head, Image_State, Hat_Id, Is_Menu, Depth_Id);
        }

        /// <summary>The head's standard hair set is used unless the hat and the hair both have a form under a hat.</summary>
        public bool Term__Set__Hair__Standard(int Head_Id, int Hat_Id) =>
            !(_Dressing.hats[Hat_Id].hair.cover_Change && _Dressing.heads[Head_Id].sprite.hair.cover.change);

        /// <summary>
        /// The slim side view is a property of the hair set in use, so the flag is looked up under
        /// standard or cover accordingly. A head may be slim under a hat and not without one, or
        /// the reverse.
        /// </summary>
        public bool Term__Set__Head__Side__Slim(int Head_Id, int Hat_Id)
        {
            var names = _Dressing.heads[Head_Id].sprite.head.names;
            var n = _Dressing._head.name.side.slim;
            return Term__Set__Hair__Standard(Head_Id, Hat_Id) ? Flag(names, n.standard) : Flag(names, n.cover);
        }

        /// <summary>
        /// Name is an index into the set's table of variants. The set is chosen by the same test
        /// that chooses the base name, so the suffix and the base cannot come from different sets.
        /// </summary>
        public bool Term__Set__Hair__Name__Add(int Head_Id, int Hat_Id, int Name)
        {
            var h = _Dressing.heads[Head_Id].sprite.hair;
            return Flag(Term__Set__Hair__Standard(Head_Id, Hat_Id) ? h.standard.names : h.cover.names, Name);
        }

        public bool Term__Set__Hair__State__Back(int Hair_State) => Hair_State == state._hair.back || Hair_State == state._hair.back_Up;

        /// <summary>
        /// True when the mouth is in one of three states and this layer of the hat has a picture
        /// made for that. A layer number past the hat's list gives false instead of an index error.
        /// </summary>
        public bool Term__Set__Hat__Standard__Mouth(int State, int Hat_Id, int Hat)
        {
            int m = chr._states[State].face.state.mouth;
            var s = _Dressing._face.mouth.state;
            var hat = _Dressing.hats[Hat_Id].hat;
            return (m == s.horizontal || m == s.vertical || m == s.sneeze) && Hat < hat.Length && Flag(hat[Hat].names, _Dressing._hat.name.standard.mouth);
        }

        /// <summary>
        /// A null table, a negative index and an index past the end all mean the variant does not
        /// exist, so a short or absent table falls back to the plain picture.
        /// </summary>
        static bool Flag(bool[] Flags, int I) => Flags != null && I >= 0 && I < Flags.Length && Flags[I];

        /// <summary>Two pieces of a picture name joined, the result kept so a repaint builds no text.</summary>
        static string J(string A, string B) => Character__Sprite__Part.Name(A, B);

        static readonly string Head_Upper = MyBehaviour.str_Player + MyBehaviour.str_Head + MyBehaviour.str_Upper + MyBehaviour.str_Underline;
        static readonly string Head_Lower = MyBehaviour.str_Player + MyBehaviour.str_Head + MyBehaviour.str_Lower + MyBehaviour.str_Underline;
        static readonly string Head_Mouth = MyBehaviour.str_Player + MyBehaviour.str_Head + MyBehaviour.str_Mouth + MyBehaviour.str_Underline;

        /// <summary>The head and its side mouth, named for the state's head and mouth.</summary>
        public void Set__Head_(ref Player__Image__Head Image_Head, int State, int Head_Id, int Hat_Id)
        {
            var H = _Dressing.heads[Head_Id];
            var r = chr._states[State];
            var hs = state._head;
            var hn = _Dressing._head.name;
            // Two properties of the head's pictures alter the suffixes below: joint affects the
            // lower part in the standard views, and bald affects both parts from behind.
            bool joint = Flag(H.sprite.head.names, hn.standard.joint), bald = Flag(H.sprite.head.names, hn.back.bald);
            string St = str_Standard, Jo = str_Joint;
            string up = "", low = "";
            int h = r.head.state;
            // Upper and lower get separate suffixes because a view may change one alone: looking
            // down changes the upper picture and looking up the lower. A state that matches no
            // branch leaves both empty, and the name then ends after the head's own name.
            if (h == hs.standard) { up = St; low = joint ? J(St, Jo) : St; }
            else if (h == hs.standard_Plump) { up = St; low = joint ? J(J(St, Jo), str_Plump) : J(St, str_Plump); }
            else if (h == hs.standard_Down) { up = J(St, str_Down); low = joint ? J(St, Jo) : St; }
            else if (h == hs.standard_Up) { up = St; low = J(St, str_Up); }
            else if (h == hs.side) { up = Term__Set__Head__Side__Slim(Head_Id, Hat_Id) ? J(str_Side, str_Slim) : str_Side; low = up; }
            else if (h == hs.front) { up = str_Front; low = str_Front; }
            else if (h == hs.front_Down) { up = J(str_Front, str_Down); low = str_Front; }
            else if (h == hs.back) { up = bald ? J(str_Back, str_Bald) : str_Back; low = up; }
            else if (h == hs.back_Up) { up = bald ? J(str_Back, str_Bald) : J(str_Back, str_Up); low = bald ? J(str_Back, str_Bald) : str_Back; }
            var m = state._mouth;
            int ms = r.mouth.state;
            // The mouth uses its own state, independent of the head's view. States not listed here
            // add no suffix.
            string mouth = ms == m.full ? str_Full : ms == m.eat ? str_Eat : ms == m.open_2 ? J(str_Open, "_2") : ms == m.open_3 ? J(str_Open, "_3") : "";
            var n = Image_Head.sprite_Name.head;
            // The name is put together as prefix, the head's name, then suffix. Each join goes
            // through J, which keeps its results, so repeating the same head and state allocates
            // no new text.
            Set(ref n.upper, J(J(Head_Upper, H.sprite.head.sprite_Name), up));
            Set(ref n.lower, J(J(Head_Lower, H.sprite.head.sprite_Name), low));
            Set(ref n.mouth, J(J(Head_Mouth, H.sprite.mouth.sprite_Name), mouth));
        }

        /// <summary>The base hair names for a hair state: from behind, both layers show the set's back picture.</summary>
        public void Set__Hair__Name__Standard(ref string Upper, ref string Lower, int Hair_State, int Head_Id, int Hat_Id)
        {
            var h = _Dressing.heads[Head_Id].sprite.hair;
            bool std = Term__Set__Hair__Standard(Head_Id, Hat_Id);
            // The three parts are taken from one set in one step, so standard and cover pieces are
            // not mixed.
            _Dressing._Hairs u = std ? h.standard.upper : h.cover.upper, l = std ? h.standard.lower : h.cover.lower, b = std ? h.standard.back : h.cover.back;
            if (Term__Set__Hair__State__Back(Hair_State))
            {
                // From behind, a style without back hair gives an empty name for both layers; the
                // names of the upper and lower parts are not used as a substitute.
                Upper = b.enable ? b.sprite_Name : "";
                Lower = Upper;
                return;
            }
            Upper = u.enable ? u.sprite_Name : "";
            // Each part has its own switch, so a style may have upper hair and no lower hair.
            Lower = l.enable ? l.sprite_Name : "";
        }

        public void Set__Hair(ref Player__Image__Head Image_Head, int State, int Head_Id, int Hat_Id)
        {
            var H = _Dressing.heads[Head_Id];
            int hs = chr._states[State].hair.state;
            string upper = "", lower = "";
            // Fills the base names first; the branches below choose just the suffixes, and the two
            // are joined at the end.
            Set__Hair__Name__Standard(ref upper, ref lower, hs, Head_Id, Hat_Id);
            var s = state._hair;
            var c = _Dressing._hair.name.common;
            var bk = _Dressing._hair.name.back;
            bool[] B = H.sprite.hair.back.names;
            string St = str_Standard;
            string ua = "", la = "", ba = "";
            // The suffixes are for the upper, the lower and the hanging hair. Where a variant is
            // optional, a flag is asked and the plain view is the fallback: standard_Slide without
            // its flag uses the standard suffix, and so does the hanging hair without its own.
            if (hs == s.standard) { ua = St; la = St; ba = St; }
            else if (hs == s.standard_Up) { ua = J(St, str_Up); la = St; ba = Flag(B, bk.standard.up) ? J(St, str_Up) : St; }
            else if (hs == s.standard_Slide) { ua = Term__Set__Hair__Name__Add(Head_Id, Hat_Id, c.standard.slide) ? J(St, str_Slide) : St; la = St; ba = Flag(B, bk.standard.slide) ? J(St, str_Slide) : St; }
            else if (hs == s.side) { ua = str_Side; la = str_Side; ba = str_Side; }
            else if (hs == s.front) { ua = str_Front; la = str_Front; ba = str_Front; }
            else if (hs == s.front_Down) { ua = Term__Set__Hair__Name__Add(Head_Id, Hat_Id, c.front.down) ? J(str_Front, str_Down) : str_Front; la = str_Front; ba = str_Front; }
            else if (hs == s.back) { ua = str_Back; la = str_Back; ba = str_Back; }
            else if (hs == s.back_Up) { ua = Term__Set__Hair__Name__Add(Head_Id, Hat_Id, c.back.up) ? J(str_Back, str_Up) : str_Back; la = ua; ba = str_Back; }
            Set__Hair__Image__Name(ref Image_Head, Head_Id, Hat_Id, upper, ua, lower, la, H.sprite.hair.back.sprite_Name, ba);
        }

        static readonly string Hair = MyBehaviour.str_Player + MyBehaviour.str_Hair + MyBehaviour.str_Underline;

        /// <summary>
        /// The five hair name tables: "Player_Hair_" + base + "_Upper" or "_Lower" + the layer ("_Back", "_Front") + the
        /// entry ("_Back", "_Front") + the suffix; the hanging back hair has no upper or lower piece.
        /// </summary>
        public void Set__Hair__Image__Name(ref Player__Image__Head Image_Head, int Head_Id, int Hat_Id, string Upper_Standard, string Upper_Add,
            string Lower_Standard, string Lower_Add, string Back_Standard, string Back_Add)
        {
            var K = _Dressing.hats[Hat_Id];
            var H = _Dressing.heads[Head_Id];
            var n = Image_Head.sprite_Name.hair;
            int b = _Image._depth.back, f = _Image._depth.front;
            // The hat has one switch for the upper and lower hair and another for the hanging
            // hair, so a hat can cover the head and still let hair hang out behind.
            if (!K.hair.common)
            {
                // The names are emptied and not just left, because the tables still hold the hair
                // of the last state or hat and would go on showing it.
                Sets(n.upper_Backs, "", 0, 0);
                Sets(n.upper_Fronts, "", 0, 0);
                Sets(n.lower_Backs, "", 0, 0);
                Sets(n.lower_Fronts, "", 0, 0);
            }
            else
            {
                // Upper and lower are handled apart, each with its own enable, so a missing part
                // clears two tables and does not affect the other part.
                Hair_Layer(n.upper_Backs, n.upper_Fronts, H.sprite.hair.standard.upper.enable, Upper_Standard, str_Upper, Upper_Add, b, f);
                Hair_Layer(n.lower_Backs, n.lower_Fronts, H.sprite.hair.standard.lower.enable, Lower_Standard, str_Lower, Lower_Add, b, f);
            }
            // A head with no hanging hair draws none, rather than a name made from an empty style.
            if (K.hair.back && H.sprite.hair.back.enable)
            {
                // The first join after the base names the piece and the second the entry, so the
                // two names differ in that second word alone and go to slots b and f.
                Name_At(n.backs, b, J(J(J(J(Hair, Back_Standard), str_Back), str_Back), Back_Add));
                Name_At(n.backs, f, J(J(J(J(Hair, Back_Standard), str_Back), str_Front), Back_Add));
            }
            else Sets(n.backs, "", 0, 0);
        }

        static void Hair_Layer(string[] Backs, string[] Fronts, bool Enable, string Standard, string Piece, string Add, int B, int F)
        {
            if (!Enable)
            {
                Sets(Backs, "", 0, 0);
                Sets(Fronts, "", 0, 0);
                return;
            }
            // The stem is shared by four names. The first word added is the layer, which chooses
            // the table, and the second is the entry, which chooses the slot: Fronts at B gets the
            // front word followed by the back word.
            string head = J(J(Hair, Standard), Piece);
            Name_At(Backs, B, J(J(J(head, str_Back), str_Back), Add));
            Name_At(Backs, F, J(J(J(head, str_Back), str_Front), Add));
            Name_At(Fronts, B, J(J(J(head, str_Front), str_Back), Add));
            Name_At(Fronts, F, J(J(J(head, str_Front), str_Front), Add));
        }

        static void Name_At(string[] Names, int I, string Name)
        {
            // A rig with fewer hair slots than the two used here drops the extra name instead of
            // failing.
            if (I >= 0 && I < Names.Length) Set(ref Names[I], Name);
        }

        /// <summary>
        /// The upper hat layers carry no word for upper in their names, while the lower ones do
        /// have the word for lower. A new picture has to follow that uneven rule to be found.
        /// </summary>
        static readonly string Hat_Upper = MyBehaviour.str_Player + MyBehaviour.str_Hat + MyBehaviour.str_Underline;
        static readonly string Hat_Lower = MyBehaviour.str_Player + MyBehaviour.str_Hat + MyBehaviour.str_Lower + MyBehaviour.str_Underline;

        /// <summary>Every hat layer named for the state's hat view, with the variant pictures the layer has.</summary>
        public void Set__Hat(ref Player__Image__Head Image_Head, int State, int Hat_Id)
        {
            var K = _Dressing.hats[Hat_Id];
            var r = chr._states[State];
            var hs = state._hat;
            var hn = _Dressing._hat.name;
            var ms = _Dressing._face.mouth.state;
            int m = r.face.state.mouth;
            // The same three mouth states as in Term__Set__Hat__Standard__Mouth; they are tested
            // here again for the front view, whose mouth variant has a flag of its own.
            bool open = m == ms.horizontal || m == ms.vertical || m == ms.sneeze;
            var n = Image_Head.sprite_Name.hat;
            int count = Image_Head.hat_Upper_Sprites.Length;
            // Goes through the layers that both the rig and the worn hat have.
            for (int j = 0; j < count && j < K.hat.Length; j++)
            {
                var N = K.hat[j].names;
                string St = str_Standard;
                // The plain front-quarter name for this layer, already changed if an open mouth
                // needs its own picture. It also serves as the fallback for down and slide below.
                string standard = Term__Set__Hat__Standard__Mouth(State, Hat_Id, j) ? J(St, str_Mouth) : St;
                string up = "", low = "";
                int h = r.hat.state;
                // Most views change the upper picture alone. For standard_Down, a layer with a
                // down picture uses it; a layer without one uses the mouth picture if the mouth is
                // open and that exists, and otherwise the standard picture. Looking up has no
                // flag, so that picture is expected to exist.
                if (h == hs.standard) { up = standard; low = St; }
                else if (h == hs.standard_Down) { up = Flag(N, hn.standard.down) ? J(St, str_Down) : standard; low = St; }
                else if (h == hs.standard_Up) { up = J(St, str_Up); low = J(St, str_Up); }
                else if (h == hs.standard_Slide) { up = Flag(N, hn.standard.slide) ? J(St, str_Slide) : standard; low = St; }
                else if (h == hs.side) { up = str_Side; low = str_Side; }
                else if (h == hs.front) { up = open && Flag(N, hn.front.mouth) ? J(str_Front, str_Mouth) : str_Front; low = str_Front; }
                else if (h == hs.front_Down) { up = Flag(N, hn.front.down) ? J(str_Front, str_Down) : str_Front; low = str_Front; }
                else if (h == hs.back) { up = str_Back; low = str_Back; }
                else if (h == hs.back_Up) { up = J(str_Back, str_Up); low = str_Back; }
                // The loop counts by the upper sprites, so the name tables are checked one by one;
                // a rig may have fewer lower layers than upper ones.
                if (j < n.uppers.Length) Set(ref n.uppers[j], J(J(Hat_Upper, K.hat[j].sprite_Name), up));
                if (j < n.lowers.Length) Set(ref n.lowers[j], J(J(Hat_Lower, K.hat[j].sprite_Name), low));
            }
        }

        /// <summary>Face depths: a world figure by its pose and band; a menu figure by the hat alone.</summary>
        public void Set__Face(ref Player__Image__Head Image_Head, int Image_State, int Hat_Id, bool Is_Menu, int Depth_Id)
        {
            // The world path takes the head's turn from the pose. The menu path below has no use
            // for Image_State, since a menu head keeps to the front-facing rows.
            if (!Is_Menu)
            {
                Depth__Face(ref Image_Head, Image_State, Hat_Id, Depth_Id);
                return;
            }
            int d = _Dressing.hats[Hat_Id].face.depth;
            var M = Menu;
            // A hat that keeps the face back gives the split middle row, the same one
            // Depth__Menu__Head starts with; a hat that brings it forward gives the front row. Any
            // other code returns before the brows are touched.
            if (d == _Image._depth.back) Face_Depths(Image_Head, Row(M.face_Middle_1, M.face_Middle_2), Menu_Start);
            else if (d == _Image._depth.front) Face_Depths(Image_Head, Row(M.face_Front), Menu_Start);
            else return;
            Sprite_Depth__Menus(Image_Head.brow_Sprites, M.brow_Front);
        }

        // ---- menu heads ----

        public void Menu__Head__Refresh(ref Player__Image__Head Image_Head, int[] Dressing_Id)
        {
            // Picks the nine values out of the full dressing list, for callers that have a whole
            // figure's dressing. The overload below is for those that hold the ids separately.
            var t = _Dressing._type;
            Menu__Head__Refresh_(ref Image_Head, Dressing_Id[t.face], Dressing_Id[t.head], Dressing_Id[t.hat], Dressing_Id[t._color.head], Dressing_Id[t._color.hair],
                Dressing_Id[t._color.eyeball], Dressing_Id[t._color.eyelid], Dressing_Id[t._color.nose], Dressing_Id[t._color.mouth]);
        }

        public void Menu__Head__Refresh(ref Player__Image__Head Image_Head, int Face_Id, int Head_Id, int Hat_Id, int Color_Head_Id, int Color_Hair_Id,
            int Color_Eyeball_Id, int Color_Eyelid_Id, int Color_Nose_Id, int Color_Mouth_Id) =>
            Menu__Head__Refresh_(ref Image_Head, Face_Id, Head_Id, Hat_Id, Color_Head_Id, Color_Hair_Id, Color_Eyeball_Id, Color_Eyelid_Id, Color_Nose_Id, Color_Mouth_Id);

        /// <summary>A head in a menu or dialog: looking ahead, in the idle state, with the menu's blink.</summary>
        public void Menu__Head__Refresh_(ref Player__Image__Head Image_Head, int Face_Id, int Head_Id, int Hat_Id, int Color_Head_Id, int Color_Hair_Id,
            int Color_Eyeball_Id, int Color_Eyelid_Id, int Color_Nose_Id, int Color_Mouth_Id)
        {
            int dir = _Dressing._face.direction.standard;
            // The menu's image may not exist yet, or there may be no manager; the chain then gives
            // null, and the head falls back to standard eyes and blink step 1 instead of failing.
            var menu = mag?.ui?.menu?.image;
            // Taking the eye name and blink step from the menu's one record makes the heads shown
            // together blink at the same moment.
            int eyes = menu != null ? menu.face.sprite_Name.eyes : _Dressing._face.eyes.state.standard;
            int blink = menu != null ? menu.blink.step : 1;
            // The head is refreshed first and the parts of the face follow, with the same
            // direction for each, so they agree on the view. The state passed is idle whatever the
            // player is doing.
            part.Head_Refresh(ref Image_Head, Head_Id, Hat_Id, Color_Head_Id, Color_Hair_Id, state._id.idle.standard, dir);
            part.Eyes_Set(ref Image_Head, Face_Id, Hat_Id, Color_Eyeball_Id, Color_Eyelid_Id, dir, eyes, blink);
            part.Eyes_Parts_Set(ref Image_Head, Face_Id, Hat_Id, dir);
            // Brows and beard are given the hair colour, whereas eyes, nose and mouth have colour
            // ids of their own, so a change of hair colour alters these too.
            part.Brow_Set(ref Image_Head, Face_Id, Hat_Id, Color_Hair_Id, dir, 1);
            part.Nose_Set(ref Image_Head, Face_Id, Hat_Id, Color_Nose_Id, dir);
            part.Face_Plus_Lower_Set(ref Image_Head, Face_Id, Hat_Id, dir, state._face_Plus.lower.standard);
            part.Face_Plus_Upper_Set(ref Image_Head, Face_Id, Hat_Id, dir, state._face_Plus.upper.standard);
            // The remaining parts get their standard state, so a menu head keeps a neutral face
            // and just the eyes change with the menu's record.
            part.Beard_Set(ref Image_Head, Face_Id, Hat_Id, Color_Hair_Id, dir, _Dressing._face.beard.state.standard);
            part.Mouth_Set(ref Image_Head, Face_Id, Hat_Id, Color_Mouth_Id, dir, _Dressing._face.mouth.state.standard);
        }
    }
}
