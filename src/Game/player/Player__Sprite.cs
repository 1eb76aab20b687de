using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;

namespace Zuno.Player
{
    /// <summary>
    /// The player's drawing glue: the painters keep nothing, so every call hands them the player's rig, dressing,
    /// pose, state and band, and what the player's drawing has to remember lives in its record.
    /// </summary>
    public sealed class Player__Sprite : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;

        Character__Manager Chr => mag.character;
        Character__Sprite Painter => Chr.sprite;
        Character__Sprite__Part Part => Chr.sprite.part;
        Character__Sprite__Handheld Held => Chr.sprite.handheld;
        int[] D => ply.dressing_Id;
        int Band => ply._sprite.depth_Id;
        int Face_Direction => ply._sprite.face.direction;
        int Blink => ply._sprite.blink.step;
        static _Dressing._Type T => _Dressing._type;

        // ---- start-up ----

        /// <summary>The figure under the player's pivot, and the player's band.</summary>
        public void Init()
        {
            Painter.Image__Instantiate(ref ply.image_Pivot, ref ply.image_Obj, ref ply.image);
            ply.image.player_Sprite = this;
            Train_Init();
            Init_Depth();
        }

        // The engine's wheels run on the rail a few pixels above the cell's floor; the rider sits up in its cab (a
        // guest's engine is hung and sat in the same way).
        public static readonly Vector2 train_Offset = new Vector2(6f, 12f), train_Seat = new Vector2(0f, 10f);
        public const int train_Width = 30, train_Height = 18;

        void Train_Init()
        {
            if (ply.image?.root == null) return;
            ply.train_Sprite = Scene__Parts.Sprite(ply.image.root, "Train", "Player", "Player_Tourist_Train", train_Width, train_Height, 0);
            PosSet(ply.train_Sprite.gameObject, train_Offset);
            Active(ply.train_Sprite.gameObject, false);
        }

        void Train_Set(int State)
        {
            var t = ply.train_Sprite;
            if (t == null) return;
            bool on = Chr.state.term.special.Tourist_Train(State);
            if (t.gameObject.activeSelf == on) return;
            Active(t.gameObject, on);
            if (on) ply.Root_Offset(train_Seat);
            else ply.Root_Offset_Zero();
        }

        public void Init_Depth()
        {
            ply._sprite.depth_Id = 1;
            Depth_Set(1);
        }

        /// <summary>The figure's start-up depths in the band; the direction arrow and the name tag follow the band.</summary>
        public void Depth_Set(int Depth_Id)
        {
            Painter.Depth__Set(ref ply.image, D, ply.image_State, Depth_Id);
            var d = _Sprite.depth;
            if (ply.arrow_Sprite != null) Sprite_Depth(ply.arrow_Sprite, d.player_Images[Depth_Id].body_Upper_Fronts[_Image._body.middle][0]);
            // In front of the legs and the body, behind the gripping hands.
            if (ply.train_Sprite != null) Sprite_Depth(ply.train_Sprite, d.player_Images[Depth_Id].objects_Middle_Fronts[0]);
            if (ply.name_Label != null) Label_Depth(ply.name_Label, d.player_Name);
        }

        // ---- each frame ----

        public void _Update()
        {
            Hat_Trilinear_Update();
            Handheld_Animation_Update();
        }

        // ---- a state entered ----

        /// <summary>
        /// The whole figure for a state: its pose, shown only when the pose may be, then held item, head, body, hair,
        /// hat beam and, where the state shows one, the face; the sleep bubble always goes, and the figure hangs from its
        /// pivot's own place again.
        /// </summary>
        public void _Set(int State)
        {
            // A shake or a lean of the state before (the straining on a toilet, the fart) leaves the figure where it hangs.
            if (ply.image_Pivot != null) PosSet(ply.image_Pivot, Vector2.zero);
            Train_Set(State);
            Image_State_Refresh(State);
            var image = ply.image;
            bool enable = Chr._images[ply.image_State].enable;
            Active(image.pivot, enable);
            if (!enable) return;
            var r = Chr._states[State];
            ply._sprite.face.direction = r.face.direction;
            Handheld_Set(r.handheld.enable, r.handheld.pivot, r.handheld.state);
            Sprite_Name_Set(false);
            Head_Refresh();
            Part.Hair_Back_Depth(image.head.hair_Back_Sprites, r.hair.back.depth, Band);
            Hat_Trilinear_Set(State);
            var h = image.head;
            Active(h.face_Lower_Root, r.face.enable);
            Active(h.face_Upper_Root, r.face.enable);
            if (r.face.enable) Face_Set(State);
            False(h.nose_Plus_Obj);
            Held.Depth(ref ply.image, D[T.handheld], State, false, Band);
        }

        public void Step_Set(int Step_Max, float Time_)
        {
            var s = ply._sprite;
            Painter.Step_Set(ref s.step_Max, ref s.step, ref s.time, ref s.timer, Step_Max, Time_);
        }

        /// <summary>The pose the state shows for the body and the held item worn, with head and face depths for it.</summary>
        public void Image_State_Refresh(int State)
        {
            ply.image_State = Chr.image.state.Image(State, D[T.body], D[T.handheld]);
            Painter.Depth__Head(ref ply.image.head, ply.image_State, Band);
            Painter.Depth__Face(ref ply.image.head, ply.image_State, D[T.hat], Band);
        }

        /// <summary>Another pose for the body within the state; the state's own pose is kept.</summary>
        public void Image_Set(int Image_State) => Painter.Set__Body(ref ply.image, Image_State, D, false, Band);

        /// <summary>Frame Step of a list of poses; a step outside the list draws nothing.</summary>
        public void Image__Set(int[] Image_States, int Step)
        {
            if (Image_States == null || Step < 0 || Step > Image_States.Length - 1) return;
            Image_Set(Image_States[Step]);
        }

        public void Image_Hand_Right(int Image_State)
        {
            var i = ply.image;
            Painter.Set__Hand__Right(D[T.body], Image_State, D, false, Band, i.hand_Right_Root, i.hand_Right_Offset,
                ref i._hand.right.back, ref i._hand.right.middle, ref i._hand.right.front);
        }

        public void Image_Hand_Left(int Image_State)
        {
            var i = ply.image;
            Painter.Set__Hand__Left(D[T.body], Image_State, D, false, Band, i.hand_Left_Root, i.hand_Left_Offset,
                ref i._hand.left.back, ref i._hand.left.middle, ref i._hand.left.front);
        }

        public void Image_Foot(int Image_State, int Color_Type)
        {
            var i = ply.image;
            var f = i._foot;
            Painter.Set__Foot__Sprite(D[T.body], D[T.foot], Image_State, D, false, Band, i.foot_Right_Root, i.foot_Left_Root,
                i.foot_Right_Lower_Root, i.foot_Right_Upper_Root, ref f.right.lower, ref f.right.upper,
                i.foot_Left_Lower_Root, i.foot_Left_Upper_Root, ref f.left.lower, ref f.left.upper, Color_Type);
        }

        /// <summary>Head, body and held-item pictures for the current pose.</summary>
        public void Sprite_Name_Set(bool Is_Dressing_Change) =>
            Painter._Set(ref ply.image, ply.image_State, ply.state, D, false, Band, Is_Dressing_Change);

        // ---- the face ----

        /// <summary>The face again from the states last painted, then head and held item: after a dressing change.</summary>
        public void Refresh()
        {
            var f = ply._sprite.face.state;
            Face_Paint(f.eyes, f.face_Plus.lower, f.face_Plus.upper, f.beard, f.mouth);
            Head_Refresh();
            Handheld_Refresh();
        }

        /// <summary>The face as a state draws it.</summary>
        public void Face_Set(int State)
        {
            var f = Chr._states[State].face.state;
            Face_Paint(f.eyes, f.face_Plus.lower, f.face_Plus.upper, f.beard, f.mouth);
        }

        void Face_Paint(int Eyes, int Lower, int Upper, int Beard, int Mouth)
        {
            Eyes_Setup();
            Eyes_Refresh(Eyes);
            Eyes_Parts_Setup();
            Eyes_Parts_Refresh();
            Brow_Set();
            Nose_Set();
            Face_Plus_Lower_Set(Lower);
            Face_Plus_Upper_Set(Upper);
            Beard_Set(Beard);
            Mouth_Set(Mouth);
        }

        public void Eyes_Set(int State)
        {
            Eyes_Setup();
            Eyes_Refresh(State);
        }

        public void Eyes_Setup() => Part.Eyes_Setup(ref ply.image.head, D[T.face], D[T.hat], Face_Direction);

        public void Eyes_Refresh(int State)
        {
            ply._sprite.face.state.eyes = State;
            Part.Eyes_Refresh(ref ply.image.head, D[T.face], Face_Direction, State, Blink, D[T._color.eyeball], D[T._color.eyelid]);
        }

        public void Eyes_Parts_Set()
        {
            Eyes_Parts_Setup();
            Eyes_Parts_Refresh();
        }

        public void Eyes_Parts_Setup() => Part.Eyes_Parts_Setup(ref ply.image.head, D[T.face], D[T.hat], Face_Direction);
        public void Eyes_Parts_Refresh() => Part.Eyes_Parts_Refresh(ref ply.image.head, D[T.face], Face_Direction);
        public void Brow_Set() => Part.Brow_Set(ref ply.image.head, D[T.face], D[T.hat], D[T._color.hair], Face_Direction, Blink);
        public void Nose_Set() => Part.Nose_Set(ref ply.image.head, D[T.face], D[T.hat], D[T._color.nose], Face_Direction);

        public void Face_Plus_Lower_Set(int State)
        {
            ply._sprite.face.state.face_Plus.lower = State;
            Part.Face_Plus_Lower_Set(ref ply.image.head, D[T.face], D[T.hat], Face_Direction, State);
        }

        public void Face_Plus_Upper_Set(int State)
        {
            ply._sprite.face.state.face_Plus.upper = State;
            Part.Face_Plus_Upper_Set(ref ply.image.head, D[T.face], D[T.hat], Face_Direction, State);
        }

        public void Beard_Set(int State)
        {
            ply._sprite.face.state.beard = State;
            Part.Beard_Set(ref ply.image.head, D[T.face], D[T.hat], D[T._color.hair], Face_Direction, State);
        }

        public void Mouth_Set(int State)
        {
            ply._sprite.face.state.mouth = State;
            Part.Mouth_Set(ref ply.image.head, D[T.face], D[T.hat], D[T._color.mouth], Face_Direction, State);
        }

        // ---- head, hat beam and arms ----

        public void Head_Angle(float Angle) => AngleSet(ply.image.head.head_Angle, Angle);

        public void Head_Refresh() => Part.Head_Refresh(ref ply.image.head, D, ply.state, Face_Direction);

        public void Hat_Trilinear_Set(int State)
        {
            var b = ply._sprite.hat_Trilinear;
            Part.Hat_Trilinear_Set(ref ply.image.head, D, Band, State, b.step, b.timer, ref b.scale_Type, ref b.alpha, ply.phy.position.world);
        }

        public void Hat_Trilinear_Refresh() => Hat_Trilinear_Set(ply.state);

        public void Hat_Trilinear_Update()
        {
            var b = ply._sprite.hat_Trilinear;
            Part.Hat_Trilinear_Update(ref ply.image.head, D, ref b.step, ref b.timer, ref b.time, b.scale_Type, ref b.alpha, ply.phy.position.world);
        }

        public void Arm_Right_Root_Angle(float Angle) => AngleSet(ply.image.arm_Right_Upper_Root, Angle);
        public void Arm_Left_Root_Angle(float Angle) => AngleSet(ply.image.arm_Left_Upper_Root, Angle);

        // ---- held item ----

        public void Handheld_Set(bool Enable, int Pivot, int Handheld_State) => Held.Set(ref ply.image, D, Enable, Pivot, Handheld_State);

        /// <summary>
        /// The held item as the dressing now has it: laid out anew (a renaming of the old item's slots would go on
        /// showing the old item), named, and put at its depth for the state.
        /// </summary>
        public void Handheld_Refresh()
        {
            Held.Sprite__Set(ref ply.image, ply.state, D, false, false);
            Held.Depth(ref ply.image, D[T.handheld], ply.state, false, Band);
        }

        public void Handheld_Animation_Update() => Held.Animation_Update(ref ply.image, D);
        public void Handheld_Trilinear_Refresh() => Held.Trilinear__Refresh(ref ply.image, D);

        /// <summary>After a dressing change: pose, every picture, the face as last painted, and the hat beam.</summary>
        public void Dressing__Refresh()
        {
            Image_State_Refresh(ply.state);
            Sprite_Name_Set(true);
            Refresh();
            Hat_Trilinear_Refresh();
        }

        // ---- the carried object ----

        /// <summary>The object the player carries, placed on the figure; false when it carries none.</summary>
        public bool Objects_Position(Vector2 Position)
        {
            var o = ply.objects;
            var objects = mag.objects;
            int i = objects.Object_Id__By__Kind_Parent(o.kind_Id, o.parent_Name, o.parent_Id);
            if (i < 0) return false;
            PosSet(objects.kinds[o.kind_Id].objects[i].root, Position);
            return true;
        }

        public bool Objects_Position_Depth(Vector2 Position, int[] Depth)
        {
            if (!Objects_Position(Position)) return false;
            var o = ply.objects;
            var objects = mag.objects;
            objects.kinds[o.kind_Id].objects[objects.Object_Id__By__Kind_Parent(o.kind_Id, o.parent_Name, o.parent_Id)]._Sprites_Depth(Depth);
            return true;
        }
    }
}
