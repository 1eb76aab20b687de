/*
 * Turns a held item's id and a figure's state into what the rig shows. Sprite__Set picks one
 * family method, which calls Sprite__Init to lay out and name the slots and then paints them;
 * Refresh hands the names and steps to the sprites. The slot list, state, animation and light
 * values under Image._handheld carry data between calls, so the layout must come before suffixes,
 * colours and offsets. Animation_Update later steps the slots that a family marked as animated.
 * Depth is a separate entry that sorts the same slots, and Trilinear__Refresh ends a repaint by
 * showing or hiding the glow.
 */
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tiles;

namespace Zuno.Character
{
    /// <summary>
    /// The held-item painter: lays a held item out in the rig's slots, names and colours its pictures, hangs it on a
    /// hand or the body, places it for the held-item state, animates a torch's flame, orders its depths and lights a
    /// glowing item. One painter serves every figure; all of a figure's values live on its rig.
    /// </summary>
    public class Character__Sprite__Handheld : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        /// <summary>
        /// Looked up through chr at each use, so chr and its state must be in place before any
        /// method here asks what a state means.
        /// </summary>
        Character__State__Term term => chr.state.term;
        public readonly _Sprite_Name_ _sprite_Name = new _Sprite_Name_();
        public readonly _Flower _flower = new _Flower();
        public readonly _Torch _torch = new _Torch();
        public readonly _Cup_Glass _cup_Glass = new _Cup_Glass();
        public readonly _Broom _broom = new _Broom();
        public readonly _Umberlla _umberlla = new _Umberlla();
        public readonly _Watering_Can _watering_Can = new _Watering_Can();
        public readonly _Whistle _whistle = new _Whistle();
        public readonly _Trumpet _trumpet = new _Trumpet();
        public readonly _Light_Saber _light_Saber = new _Light_Saber();
        public readonly _Laser_Gun _laser_Gun = new _Laser_Gun();
        public readonly _Trilinear _trilinear = new _Trilinear();

        /// <summary>
        /// Sprite__Init puts this root in front of an item's own name, so the item names below
        /// leave it out. The two light sprites under _trilinear are drawn without Sprite__Init and
        /// therefore spell out the full name.
        /// </summary>
        public sealed class _Sprite_Name_ { public readonly string root = "Player_Handheld_"; }

        public sealed class _Flower
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Smell_Flower smell_Flower = new Smell_Flower();
            public sealed class Sprite_Name { public readonly string single = "Flower_Single", step_2 = "Flower_Step_2", step_1 = "Flower_Step_1", rose = "Rose"; }
            /// <summary>
            /// Used with both signs while the flower is being smelled: the single flower lowers
            /// slots 1 and 2 by it, and the rose also raises slot 0 by it.
            /// </summary>
            public sealed class Smell_Flower { public float sprite_Position_Offset_Y = 1f; }
        }

        public sealed class _Torch { public readonly string sprite_Name = "Torch"; }

        public sealed class _Cup_Glass
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string _long = "Cup_Glass_Long", wine = "Cup_Glass_Wine", juice = "Cup_Glass_Juice"; }
        }

        public sealed class _Broom
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly _Color_ _color = new _Color_();
            public sealed class Sprite_Name { public readonly string hard = "Broom_Hard", soft = "Broom_Soft", _color = "Broom_Color"; }

            public sealed class _Color_
            {
                public readonly Standard standard = new Standard();
                public sealed class Standard { public float sprite_Position_Offset_Y = 1f; }
            }
        }

        public sealed class _Umberlla
        {
            public readonly Type type = new Type();
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            /// <summary>
            /// These numbers come from Init. Until it has run all four are 0, so a comparison with
            /// close would match first and Umberlla_ would lay out every type as a closed umbrella.
            /// </summary>
            public sealed class Type { public int close, change, open_Standard, open_Back_Up; }

            public sealed class Sprite_Name
            {
                public readonly string close = "Umberlla_Close", change = "Umberlla_Change", open_Standard = "Umberlla_Open_Standard", open_Back_Up = "Umberlla_Open_Back_Up";
            }
        }

        public sealed class _Watering_Can { public readonly string sprite_Name = "Watering_Can"; }
        public sealed class _Whistle { public readonly string sprite_Name = "Whistle"; }

        public sealed class _Trumpet
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string input = "Trumpet_Input", output = "Trumpet_Output", middle = "Trumpet_Middle"; }
        }

        public sealed class _Light_Saber { public readonly string sprite_Name = "Light_Saber"; }
        public sealed class _Laser_Gun { public readonly string sprite_Name = "Laser_Gun"; }

        public sealed class _Trilinear
        {
            public readonly Light_Circle light_Circle = new Light_Circle();
            public readonly Light_Saber light_Saber = new Light_Saber();

            public sealed class Light_Circle { public readonly string sprite_Name = "Player_Handheld_Light_Circle"; }

            public sealed class Light_Saber
            {
                public readonly string sprite_Name = "Player_Handheld_Light_Saber_Light";
                public readonly Size size = new Size();
                /// <summary>
                /// Handed to Sprite_Size as they stand, unlike an item's own size, which
                /// Sprite__Init first converts with TPS.
                /// </summary>
                public sealed class Size { public int width = 6, height = 16; }
            }
        }

        public void Init()
        {
            var t = _umberlla.type;
            // One counter is passed by reference through all four calls, so the order of the calls
            // decides the numbers. Compare with the named fields rather than with literal numbers.
            int i = -1;
            Order(ref i, ref t.close);
            Order(ref i, ref t.change);
            Order(ref i, ref t.open_Standard);
            Order(ref i, ref t.open_Back_Up);
        }

        /// <summary>
        /// Goes through mag without a null check, so a repaint needs mag and its dressing set. The
        /// fire, night and tile light lookups further down do accept a missing manager and fall
        /// back.
        /// </summary>
        Dressing__Handheld__Term T => mag.dressing.handheld.term;
        static _Dressing._Id.Handheld H => _Dressing._id.handheld;
        /// <summary>
        /// The id is used as an index without a check, so it must be one that the handheld table
        /// holds.
        /// </summary>
        static _Dressing.Types.Handhelds Record(int Id) => _Dressing.handhelds[Id];
        static string Name(string A, string B) => Character__Sprite__Part.Name(A, B);

        // ---- the full repaint ----

        public void Sprite__Set(ref Player__Image Image, int State, int[] Dressing_Id, bool Is_Menu, bool Is_Reset)
        {
            int id = Dressing_Id[_Dressing._type.handheld];
            // The first matching test wins and the rest are skipped, so a new family must be
            // tested before the final else, which takes whatever is left. Each branch only fills
            // in the slot list, colours and offsets; the names reach the sprites in the Refresh
            // call below, apart from the few methods that refresh by themselves.
            var t = T;
            if (t.Flower__Single(id)) Flower__Single(ref Image, id, State);
            else if (t.Flower__Step_2(id)) Flower__Step_2(ref Image, id);
            else if (t.Flower__Step_1(id)) Flower__Step_1(ref Image, id);
            else if (t.Rose(id)) Rose(ref Image, id, State);
            else if (t.Torch(id)) Torch(ref Image, id, Is_Reset);
            else if (t.Cup_Glass__Long(id)) Cup_Glass__Long(ref Image, id);
            else if (t.Cup_Glass__Wine(id)) Cup_Glass__Wine(ref Image, id);
            else if (t.Cup_Glass__Juice(id)) Cup_Glass__Juice(ref Image, id);
            else if (t.Broom(id)) Broom(ref Image, id, State);
            else if (t.Umberlla__Close(id)) Umberlla__Close(ref Image, id, 0);
            else if (t.Umberlla__Open(id)) Umberlla__Open(ref Image, id, State);
            else if (t.Watering_Can(id)) Watering_Can(ref Image, id);
            else if (t.Whistle(id)) Whistle(ref Image, id, State, 1);
            else if (t.Trumpet(id)) Trumpet(ref Image, id, 1);
            else if (t.Light_Saber(id)) Light_Saber(ref Image, id);
            else if (t.Laser_Gun(id)) Laser_Gun(ref Image, id);
            else
            {
                // An item without a family of its own gets one white slot named straight from its
                // record, so a plain new item needs only a table entry and no code here.
                Sprite__Init(ref Image, id, 1, Record(id).sprite.sprite_Name, false);
                _Sprite_Color(ref Image, _Palette.white, 0);
            }
            // Places the item by the state last stored on the rig, not by the State argument:
            // State is a character state that chooses the pose, while _handheld.state indexes the
            // record's own list of placements.
            Transform(ref Image, Dressing_Id, Image._handheld.state);
            Refresh(ref Image);
            // Torch switches the animation on, and this line is what switches it off when the
            // figure changes to another item. Without it Animation_Update would go on stepping
            // after the torch is gone.
            if (!t.Torch(id)) Image._handheld.animation.active = false;
            var r = Record(id).sprite.trilinear;
            // The light's place and depth are copied to the rig before Trilinear__Refresh because
            // Light reads the position from there. Depth__Set reads the depth copy too, so outside
            // a menu the sorting should follow a repaint of the new item.
            Image._handheld.trilinear.position = r.position;
            Image._handheld.trilinear.depth = r.depth;
            Trilinear__Refresh(ref Image, Dressing_Id);
        }

        /// <summary>A state's held-item look: shown or not, which hand or the body, and where.</summary>
        public void Set(ref Player__Image Image, int[] Dressing_Id, bool _Enable, int _Pivot, int Handheld_State)
        {
            Enable(ref Image, _Enable);
            // Pivot resets the root, and Transform then writes the root's position and scale. In
            // the other order the placement would be wiped as soon as it was set.
            Pivot(ref Image, _Pivot);
            Transform(ref Image, Dressing_Id, Handheld_State);
        }

        public void Enable(ref Player__Image Image, bool Enable_) => Active(Image.handheld_Root, Enable_);

        /// <summary>Hangs the item on the right hand, the left hand or the body, then resets its place whatever the id.</summary>
        public void Pivot(ref Player__Image Image, int _Pivot)
        {
            // An id that matches none of the three leaves the item on its present parent; only the
            // reset below still happens.
            var p = chr.state._handheld.pivot;
            if (_Pivot == p.arm_Right) Parent(Image.handheld_Root, Image.hand_Right_Handheld_Root);
            else if (_Pivot == p.arm_Left) Parent(Image.handheld_Root, Image.hand_Left_Handheld_Root);
            else if (_Pivot == p.body) Parent(Image.handheld_Root, Image.body_Handheld_Root);
            // Clears what the root held under its former parent, so a caller that uses Pivot alone
            // must place the item again with Transform or Position.
            ObjReset(Image.handheld_Root);
        }

        public void Transform(ref Player__Image Image, int[] Dressing_Id, int Handheld_State)
        {
            // Stored before the range check, so even a state without a placement is remembered and
            // is the one the next Sprite__Set uses.
            Image._handheld.state = Handheld_State;
            var R = Record(Dressing_Id[_Dressing._type.handheld]);
            PosSet(Image.handheld_Pivot, R.pivot.position);
            // The pivot offset above belongs to the item and is written in every case; the rest
            // needs an entry for the state. With three entries, states 0 to 2 are placed, while -1
            // or 3 stops here and leaves the root's position, angle and scale as they were.
            if (Handheld_State < 0 || Handheld_State >= R.states.Length) return;
            var S = R.states[Handheld_State];
            PosSet(Image.handheld_Root, S.position);
            AngleSet(Image.handheld_Angle, S.angle);
            ScaleSetX(Image.handheld_Root, S.scale);
        }

        /// <summary>
        /// Moves the root only and stores nothing on the rig, so the next Transform with a valid
        /// state, or the next Pivot, replaces it.
        /// </summary>
        public void Position(ref Player__Image Image, Vector2 Position_) => PosSet(Image.handheld_Root, Position_);

        public void Refresh(ref Player__Image Image)
        {
            // Changing a slot's name or step has no visible effect until this runs or another
            // method refreshes that sprite. The double bound lets the slot list and the rig's
            // sprite array differ in length; the surplus of either is ignored.
            var list = Image._handheld.sprite;
            for (int i = 0; i < list.Length && i < Image.handheld_Sprites.Length; i++) Sprite_Refresh(Image.handheld_Sprites[i], list[i].name, list[i].step);
        }

        /// <summary>A lit torch's flame steps with the fire tiles' animation.</summary>
        public void Animation_Update(ref Player__Image Image, int[] Dressing_Id)
        {
            var a = Image._handheld.animation;
            if (!a.active) return;
            // The timer and step live on the rig, which is how one painter can animate many
            // figures at different moments. Nothing is redrawn unless the call reports true.
            if (!Term_Timer_Step_Loop(ref a.step, a._step.min, a._step.max, ref a.timer, a.time, true)) return;
            Animation_Step_Refresh(ref Image);
            int id = Dressing_Id[_Dressing._type.handheld];
            // The colour follows the frame, because the flame's back piece has one colour for step
            // 1 and another for the other steps. It must therefore be repainted after each step,
            // not only when the torch is picked up.
            if (T.Torch(id)) Torch_Color(ref Image, id, a.step);
        }

        public void Animation_Step_Refresh(ref Player__Image Image)
        {
            var list = Image._handheld.sprite;
            int step = Image._handheld.animation.step;
            for (int i = 0; i < list.Length && i < Image.handheld_Sprites.Length; i++)
            {
                // Lets a still slot, such as the torch's slot 0, keep its own step while the
                // marked slots move on together.
                if (!list[i].is_Animation) continue;
                list[i].step = step;
                Sprite_Refresh(Image.handheld_Sprites[i], list[i].name, step);
            }
        }

        // ---- shared helpers ----

        /// <summary>
        /// A layout of Number slots: those shown at the origin and sized to the item, the rest hidden, and the slot list
        /// named afresh, so nothing carries over from the previous item.
        /// </summary>
        public void Sprite__Init(ref Player__Image Image, int Id, int Number, string Sprite_Name, bool Is_Sprite_Name_Depth)
        {
            // The size comes from the item's record, so one size serves all slots of an item.
            int size = MyExtension.TPS(Record(Id).sprite.size);
            for (int i = 0; i < Image.handheld_Objs.Length; i++)
            {
                // Slots are zeroed only when shown, which undoes offsets such as those of Slot_Y
                // from an earlier pose. Colours are not touched here: a slot that the family
                // leaves unpainted keeps the colour it had before, so each family should paint all
                // the slots it shows.
                if (i < Number)
                {
                    True(Image.handheld_Objs[i]);
                    PosZero(Image.handheld_Objs[i]);
                    Sprite_Size(Image.handheld_Sprites[i], size);
                }
                else False(Image.handheld_Objs[i]);
            }
            var list = Image._handheld.sprite;
            // The list is replaced only when the slot count changes and is otherwise reused in
            // place. Its length is also the limit that Slot_Color, _String_Add and the painting
            // loops go by, so Number decides which slots they can reach.
            if (list.Length != Number) Image._handheld.sprite = list = Image._handheld.List(Number);
            string name = Name(_sprite_Name.root, Sprite_Name);
            for (int i = 0; i < Number; i++)
            {
                // Every slot starts from the same base name and step 0. Suffixes are appended to
                // it afterwards, and since the name is written anew here, they do not pile up from
                // one repaint to the next.
                list[i].name = name;
                list[i].step = 0;
                list[i].is_Animation = false;
            }
            if (Is_Sprite_Name_Depth) Sprite__Multi_Depth(ref Image, Number);
        }

        /// <summary>
        /// Adds the Back, Middle and Front suffixes to the first slots. Two slots get Back and
        /// Front, three get all three, and with four the last is left for the caller to name, as
        /// the backed-up umbrella does with Top. One slot gets no suffix, so its picture is looked
        /// up by the plain name.
        /// </summary>
        public void Sprite__Multi_Depth(ref Player__Image Image, int Number)
        {
            if (Number == 2)
            {
                _String_Add(ref Image, str_Back, 0);
                _String_Add(ref Image, str_Front, 1);
            }
            else if (Number >= 3)
            {
                _String_Add(ref Image, str_Back, 0);
                _String_Add(ref Image, str_Middle, 1);
                _String_Add(ref Image, str_Front, 2);
            }
        }

        /// <summary>
        /// Appends to what the slot already holds, so the order of the calls is the order of the
        /// parts in the sprite's name, and calling it twice adds the text twice. A slot past the
        /// end of the list is skipped without error.
        /// </summary>
        public void _String_Add(ref Player__Image Image, string Text, int Start)
        {
            var list = Image._handheld.sprite;
            if (Start < list.Length) list[Start].name = Name(list[Start].name, Text);
        }

        public void _Strings_Add(ref Player__Image Image, string Text)
        {
            for (int i = 0; i < Image._handheld.sprite.Length; i++) _String_Add(ref Image, Text, i);
        }

        /// <summary>
        /// The overloads build on each other: each paints its first colours through the shorter one
        /// and adds the last itself, counting from Start. Three colours from Start 1 go to slots 1,
        /// 2 and 3; colours that fall outside the layout are dropped by Slot_Color.
        /// </summary>
        public void _Sprite_Color(ref Player__Image Image, Color C1, int Start) => Slot_Color(Image, Start, C1);
        public void _Sprite_Color(ref Player__Image Image, Color C1, Color C2, int Start) { Slot_Color(Image, Start, C1); Slot_Color(Image, Start + 1, C2); }

        public void _Sprite_Color(ref Player__Image Image, Color C1, Color C2, Color C3, int Start)
        {
            _Sprite_Color(ref Image, C1, C2, Start);
            Slot_Color(Image, Start + 2, C3);
        }

        public void _Sprite_Color(ref Player__Image Image, Color C1, Color C2, Color C3, Color C4, int Start)
        {
            _Sprite_Color(ref Image, C1, C2, C3, Start);
            Slot_Color(Image, Start + 3, C4);
        }

        public void _Sprite_Color(ref Player__Image Image, Color C1, Color C2, Color C3, Color C4, Color C5, int Start)
        {
            _Sprite_Color(ref Image, C1, C2, C3, C4, Start);
            Slot_Color(Image, Start + 4, C5);
        }

        public void _Sprite_Color(ref Player__Image Image, Color C1, Color C2, Color C3, Color C4, Color C5, Color C6, int Start)
        {
            _Sprite_Color(ref Image, C1, C2, C3, C4, C5, Start);
            Slot_Color(Image, Start + 5, C6);
        }

        /// <summary>
        /// Paints the current layout only, so it must follow the Sprite__Init that sets the slot
        /// count.
        /// </summary>
        public void _Sprites_Color(ref Player__Image Image, Color C)
        {
            for (int i = 0; i < Image._handheld.sprite.Length; i++) Slot_Color(Image, i, C);
        }

        /// <summary>
        /// Checks against the current layout as well as the rig's sprites, so a colour never
        /// reaches a slot hidden by the present item. A call made before Sprite__Init would be
        /// measured against the previous item's slot count.
        /// </summary>
        static void Slot_Color(Player__Image Image, int I, Color C)
        {
            if (I >= 0 && I < Image._handheld.sprite.Length && I < Image.handheld_Sprites.Length) Sprite_Color(Image.handheld_Sprites[I], C);
        }

        /// <summary>
        /// Sets the height outright rather than adding to it, so repeated calls with the same value
        /// do not drift. The bound is the rig's object count, not the current layout.
        /// </summary>
        static void Slot_Y(Player__Image Image, int I, float Y)
        {
            if (I < Image.handheld_Objs.Length) PosSetY(Image.handheld_Objs[I], Y);
        }

        // ---- families ----

        public void Flower__Single(ref Player__Image Image, int Id, int State)
        {
            var c = H.flower.single;
            // The three slots have their Back, Middle and Front suffixes by the time the next line
            // runs, so the colour word is added after Front. Red and white flowers have front
            // pictures of their own; the others share the Standard one and differ only by tint.
            Sprite__Init(ref Image, Id, 3, _flower.sprite_Name.single, true);
            _String_Add(ref Image, Id == c.red ? str_Red : Id == c.white ? str_White : str_Standard, 2);
            _Sprite_Color(ref Image, _Palette.white, 0);
            // Two colours from Start 1 fill slots 1 and 2; slot 0 stays white, which under the
            // usual multiply tint shows a picture in its own colours. An id outside this list
            // leaves slots 1 and 2 with whatever colour they last had.
            if (Id == c.yellow) _Sprite_Color(ref Image, _Palette.yellow, _Palette._brown.b._3, 1);
            else if (Id == c.red) _Sprite_Color(ref Image, _Palette.red, _Palette.white, 1);
            else if (Id == c.green) _Sprite_Color(ref Image, _Palette._green.light, _Palette._green.b._3, 1);
            else if (Id == c.blue) _Sprite_Color(ref Image, _Palette._blue.light, _Palette._blue.a._3, 1);
            else if (Id == c.white) _Sprite_Color(ref Image, _Palette.white, _Palette.white, 1);
            // Must come after Sprite__Init, which puts the slots back at the origin. That same
            // reset removes the offset at the next repaint in another state.
            if (term.common.Smell_Flower(State))
            {
                Slot_Y(Image, 1, -_flower.smell_Flower.sprite_Position_Offset_Y);
                Slot_Y(Image, 2, -_flower.smell_Flower.sprite_Position_Offset_Y);
            }
        }

        public void Flower__Step_2(ref Player__Image Image, int Id) => Flower__Step(ref Image, Id, _flower.sprite_Name.step_2, H.flower.step_2);
        public void Flower__Step_1(ref Player__Image Image, int Id) => Flower__Step(ref Image, Id, _flower.sprite_Name.step_1, H.flower.step_1);

        /// <summary>
        /// The two step flowers keep their ids in different types with the same field names, so
        /// these two overloads only unpack the ids and pass them to the shared painter below.
        /// </summary>
        void Flower__Step(ref Player__Image Image, int Id, string Name_, _Dressing._Id.Handheld.Flower.Step_2 C) =>
            Flower__Step(ref Image, Id, Name_, C.yellow, C.red, C.green, C.blue, C.white);

        void Flower__Step(ref Player__Image Image, int Id, string Name_, _Dressing._Id.Handheld.Flower.Step_1 C) =>
            Flower__Step(ref Image, Id, Name_, C.yellow, C.red, C.green, C.blue, C.white);

        /// <summary>
        /// Two slots: the back one stays white and the front one takes the flower's colour. The ids
        /// arrive as plain numbers, so the order of the arguments matters: yellow, red, green,
        /// blue, white.
        /// </summary>
        void Flower__Step(ref Player__Image Image, int Id, string Name_, int Yellow, int Red, int Green, int Blue, int White)
        {
            Sprite__Init(ref Image, Id, 2, Name_, true);
            _Sprite_Color(ref Image, _Palette.white, 0);
            if (Id == Yellow) _Sprite_Color(ref Image, _Palette.yellow, 1);
            else if (Id == Red) _Sprite_Color(ref Image, _Palette.red, 1);
            else if (Id == Green) _Sprite_Color(ref Image, _Palette._green.b._3, 1);
            else if (Id == Blue) _Sprite_Color(ref Image, _Palette._blue.a._3, 1);
            else if (Id == White) _Sprite_Color(ref Image, _Palette.white, 1);
        }

        public void Rose(ref Player__Image Image, int Id, int State)
        {
            var c = H.rose;
            // Laid out like the single flower, but the name takes no colour word: all four roses
            // share the same three pictures and differ only by the tints on slots 1 and 2.
            Sprite__Init(ref Image, Id, 3, _flower.sprite_Name.rose, true);
            _Sprite_Color(ref Image, _Palette.white, 0);
            if (Id == c.red) _Sprite_Color(ref Image, _Palette._red._4, _Palette.red, 1);
            else if (Id == c.pink) _Sprite_Color(ref Image, _Palette._pink.b._3, _Palette._pink.b._2, 1);
            else if (Id == c.yellow) _Sprite_Color(ref Image, _Palette._orange.b._3, _Palette._yellow._3, 1);
            else if (Id == c.white) _Sprite_Color(ref Image, _Palette._grey._30, _Palette.white, 1);
            if (term.common.Smell_Flower(State))
            {
                // The rose spreads both ways, slot 0 up by 1 and slots 1 and 2 down by 1, where
                // the single flower moves only slots 1 and 2.
                float y = _flower.smell_Flower.sprite_Position_Offset_Y;
                Slot_Y(Image, 0, y);
                Slot_Y(Image, 1, -y);
                Slot_Y(Image, 2, -y);
            }
        }

        /// <summary>A torch: its stick and a two-piece flame that steps with the fire tiles.</summary>
        public void Torch(ref Player__Image Image, int Id, bool Is_Reset)
        {
            Sprite__Init(ref Image, Id, 3, _torch.sprite_Name, true);
            _Sprite_Color(ref Image, _Palette.white, 0);
            var a = Image._handheld.animation;
            a.active = true;
            // Only the last frame and the frame time are taken over here. They are read at each
            // repaint, so a changed fire animation reaches a held torch when it is next painted.
            Fire(out a._step.max, out a.time);
            var list = Image._handheld.sprite;
            // Sprite__Init has just cleared these marks, so they are set again at each repaint.
            // Slot 0, the stick, stays unmarked and keeps step 0.
            list[1].is_Animation = true;
            list[2].is_Animation = true;
            // Without a reset the running step and timer are kept, so a repaint does not restart
            // the flame; its frame and colours are written at the next animation step. With a
            // reset the flame starts at step 1 and is drawn and coloured at once.
            if (!Is_Reset) return;
            a.step = 1;
            a.timer = 0f;
            Animation_Step_Refresh(ref Image);
            Torch_Color(ref Image, Id, 1);
        }

        /// <summary>The fire tiles' last frame and frame time.</summary>
        void Fire(out int Step_Max, out float Time_)
        {
            var an = mag?.tile_Sprite?.animation;
            // The fire entry is trusted only if the table exists, the id is inside it, the entry
            // is filled and it has at least one step; any gap leads to the tuning values below
            // instead of an exception.
            if (an != null && an.types != null && an._id.fire >= 0 && an._id.fire < an.types.Length && an.types[an._id.fire] != null && an.types[an._id.fire].step_Max > 0)
            {
                Step_Max = an.types[an._id.fire].step_Max;
                Time_ = an.types[an._id.fire].time;
                return;
            }
            // Second choice is the animation's own fire tuning, and the literal values serve only
            // when there is no tile animation at all, so a torch can still flicker without a tile
            // scene.
            var tune = an?.fire ?? new Tile_Sprite__Animation.Tuning(1, 1, 2, 0.075f);
            Step_Max = tune.step_Max;
            Time_ = tune.time;
        }

        public void Torch_Color(ref Player__Image Image, int Id, int Step)
        {
            var c = H.torch;
            var f = Tile_Sprite__Nature__Element__Fire;
            Tile_Sprite__Nature__Element._Fire_Color r;
            if (Id == c.yellow) r = f.yellow;
            else if (Id == c.red) r = f.red;
            else if (Id == c.green) r = f.green;
            else if (Id == c.blue) r = f.blue;
            else if (Id == c.purple) r = f.purple;
            else return;
            // Only the back piece changes with the frame: step 1 takes back._1 and every other
            // step back._2, while the front keeps one colour. An id that is not a known torch
            // returns above and leaves the flame's colours alone.
            Slot_Color(Image, 1, Step == 1 ? r.back._1 : r.back._2);
            Slot_Color(Image, 2, r.front);
        }

        // Figures drawn outside the main scene (menus, tests) take the flame colours from a theme of their own.
        static Tile_Sprite__Nature__Element._Fire._Color fire_Colors;
        /// <summary>
        /// The scene's theme is asked for first at each call, so it takes over as soon as it
        /// exists. The static fallback is built on first need, kept, and shared by all painters.
        /// </summary>
        Tile_Sprite__Nature__Element._Fire._Color Tile_Sprite__Nature__Element__Fire => mag?.tile_Sprite?._nature_Element?._fire._color ?? (fire_Colors ??= Fire__Colors__Own());

        static Tile_Sprite__Nature__Element._Fire._Color Fire__Colors__Own()
        {
            // Only the colour setup of the new element is run, since nothing but its fire colours
            // is read.
            var n = new Tile_Sprite__Nature__Element();
            n.Fire__Init__Color();
            return n._fire._color;
        }

        public void Cup_Glass__Long(ref Player__Image Image, int Id)
        {
            var c = H.cup.glass_Long;
            Sprite__Init(ref Image, Id, 3, _cup_Glass.sprite_Name._long, true);
            // The glass itself is slot 0 and stays white; the drink is the pair of colours on
            // slots 1 and 2. Red and brown_B are separate ids that get the same two browns.
            _Sprite_Color(ref Image, _Palette.white, 0);
            if (Id == c.blue_A) _Sprite_Color(ref Image, _Palette._blue.a._1, _Palette._blue.a._0, 1);
            else if (Id == c.white) _Sprite_Color(ref Image, _Palette.white, _Palette.white, 1);
            else if (Id == c.brown_B || Id == c.red) _Sprite_Color(ref Image, _Palette._brown.b._3, _Palette._brown.b._2, 1);
            else if (Id == c.orange_B) _Sprite_Color(ref Image, _Palette._orange.b._3, _Palette._orange.b._2, 1);
            else if (Id == c.yellow) _Sprite_Color(ref Image, _Palette._yellow._3, _Palette._yellow._1, 1);
            else if (Id == c.green_A) _Sprite_Color(ref Image, _Palette._green.a._3, _Palette._green.a._2, 1);
            else if (Id == c.purple_B) _Sprite_Color(ref Image, _Palette._purple.b._2, _Palette._purple.b._1, 1);
        }

        public void Cup_Glass__Wine(ref Player__Image Image, int Id)
        {
            var c = H.cup.glass_Wine;
            Sprite__Init(ref Image, Id, 3, _cup_Glass.sprite_Name.wine, true);
            _Sprite_Color(ref Image, _Palette.white, 0);
            // Dark red exists only for the wine glass, so it is handled here and the colours
            // shared with the juice glass are left to Drink_Color.
            if (Id == c.red_Dark) _Sprite_Color(ref Image, _Palette._red._5, _Palette._red._4, 1);
            else Drink_Color(ref Image, Id, c.red, c.orange_B, c.yellow, c.green_A, c.purple_B);
        }

        public void Cup_Glass__Juice(ref Player__Image Image, int Id)
        {
            var c = H.cup.glass_Juice;
            Sprite__Init(ref Image, Id, 3, _cup_Glass.sprite_Name.juice, true);
            _Sprite_Color(ref Image, _Palette.white, 0);
            Drink_Color(ref Image, Id, c.red, c.orange_B, c.yellow, c.green_A, c.purple_B);
        }

        /// <summary>
        /// Each glass family has its own ids for the same drinks, so they come in as arguments and
        /// must be passed in this order. It paints slots 1 and 2 and expects a three-slot layout;
        /// an unknown id paints nothing.
        /// </summary>
        void Drink_Color(ref Player__Image Image, int Id, int Red, int Orange_B, int Yellow, int Green_A, int Purple_B)
        {
            if (Id == Red) _Sprite_Color(ref Image, _Palette.red, _Palette._red._2, 1);
            else if (Id == Orange_B) _Sprite_Color(ref Image, _Palette._orange.b._3, _Palette._orange.b._2, 1);
            else if (Id == Yellow) _Sprite_Color(ref Image, _Palette._yellow._3, _Palette._yellow._1, 1);
            else if (Id == Green_A) _Sprite_Color(ref Image, _Palette._green.a._3, _Palette._green.a._2, 1);
            else if (Id == Purple_B) _Sprite_Color(ref Image, _Palette._purple.b._2, _Palette._purple.b._1, 1);
        }

        // ---- umbrella ----

        public void Umberlla__Close(ref Player__Image Image, int Id, int State) =>
            Umberlla(ref Image, Id, term.standard.action.Umberlla__Change(State) ? _umberlla.type.change : _umberlla.type.close, false);

        public void Umberlla__Open(ref Player__Image Image, int Id, int State)
        {
            var t = _umberlla.type;
            // The change pose is tested first, so it wins over the backed-up one when both would
            // apply; any other state gets the standard open canopy.
            int type = term.standard.action.Umberlla__Change(State) ? t.change : term.standard.Umberlla__Open__Back_Up(State) ? t.open_Back_Up : t.open_Standard;
            Umberlla(ref Image, Id, type, false);
        }

        /// <summary>An umbrella action's layout and colour for a type, drawn at once.</summary>
        public void Umberlla(ref Player__Image Image, int Id, int Type) => Umberlla(ref Image, Id, Type, true);

        /// <summary>
        /// Sprite__Set passes false because it refreshes all slots itself a little later, while the
        /// public overload passes true so that an action can swap the umbrella's picture in a
        /// single call.
        /// </summary>
        void Umberlla(ref Player__Image Image, int Id, int Type, bool Refresh_)
        {
            Umberlla_(ref Image, Id, Type);
            Umberlla__Color(ref Image, Id);
            if (Refresh_) Refresh(ref Image);
        }

        /// <summary>
        /// Builds the layout only. Umberlla__Color has to follow, because the canopy's three
        /// colours are not set here. A type that matches none of the four keeps the present layout.
        /// </summary>
        public void Umberlla_(ref Player__Image Image, int Id, int Type)
        {
            var t = _umberlla.type;
            var n = _umberlla.sprite_Name;
            if (Type == t.close) Sprite__Init(ref Image, Id, 3, n.close, true);
            else if (Type == t.change) Sprite__Init(ref Image, Id, 3, n.change, true);
            else if (Type == t.open_Standard) Sprite__Init(ref Image, Id, 3, n.open_Standard, true);
            else if (Type == t.open_Back_Up)
            {
                // The fourth slot is beyond the Back, Middle and Front suffixes and also beyond
                // the three sprites that Umberlla__Color paints, so its name part and its grey are
                // both given here.
                Sprite__Init(ref Image, Id, 4, n.open_Back_Up, true);
                _String_Add(ref Image, str_Top, 3);
                Slot_Color(Image, 3, _Palette._grey._95);
            }
        }

        /// <summary>The umbrella takes the colours umbrella tiles take, so a held one matches the one in the stand.</summary>
        public void Umberlla__Color(ref Player__Image Image, int Id)
        {
            var t = T;
            var u = Tile_Sprite__Home__Entrance.colour_Ids;
            // The tile painter has colour numbers of its own, so the item id is first turned into
            // one of those. The open and closed umbrellas of one colour are different ids, which
            // is why the dressing terms are asked instead of comparing a single id.
            int c;
            if (t.Umberlla__Color__Red(Id)) c = u.red;
            else if (t.Umberlla__Color__Orange_A(Id)) c = u.orange_A;
            else if (t.Umberlla__Color__Orange_B(Id)) c = u.orange_B;
            else if (t.Umberlla__Color__Yellow(Id)) c = u.yellow;
            else if (t.Umberlla__Color__Green_A(Id)) c = u.green_A;
            else if (t.Umberlla__Color__Green_B(Id)) c = u.green_B;
            else if (t.Umberlla__Color__Greenblue(Id)) c = u.greenblue;
            else if (t.Umberlla__Color__Blue_A(Id)) c = u.blue_A;
            else if (t.Umberlla__Color__Blue_B(Id)) c = u.blue_B;
            else if (t.Umberlla__Color__Purple_B(Id)) c = u.purple_B;
            else if (t.Umberlla__Color__Pink_A(Id)) c = u.pink_A;
            else if (t.Umberlla__Color__Brown_A(Id)) c = u.brown_A;
            else if (t.Umberlla__Color__Brown_B(Id)) c = u.brown_B;
            else if (t.Umberlla__Color__Black(Id)) c = u.black;
            else if (t.Umberlla__Color__White(Id)) c = u.white;
            else return;
            // The tile code receives the first three sprites by reference and colours them
            // directly, past Slot_Color and its bounds, so the length has to be checked first.
            var s = Image.handheld_Sprites;
            if (s.Length < 3) return;
            Tile_Sprite__Home__Entrance.Umberlla__Color_(ref s[0], ref s[1], ref s[2], c);
        }

        // ---- watering can, whistle, trumpet, saber and gun ----

        public void Watering_Can(ref Player__Image Image, int Id)
        {
            var c = H.watering_Can;
            Sprite__Init(ref Image, Id, 3, _watering_Can.sprite_Name, true);
            // The can is painted the other way round from the glasses: the colour pair goes to
            // slots 0 and 1, and it is slot 2 that stays white.
            Slot_Color(Image, 2, _Palette.white);
            if (Id == c.red) _Sprite_Color(ref Image, _Palette.red, _Palette._red._2, 0);
            else if (Id == c.orange_A) _Sprite_Color(ref Image, _Palette._orange.a._3, _Palette._orange.a._2, 0);
            else if (Id == c.yellow) _Sprite_Color(ref Image, _Palette._yellow._3, _Palette._yellow._1, 0);
            else if (Id == c.green_A) _Sprite_Color(ref Image, _Palette._green.a._3, _Palette._green.a._2, 0);
            else if (Id == c.blue_A) _Sprite_Color(ref Image, _Palette._blue.a._3, _Palette._blue.a._1_5, 0);
            else if (Id == c.purple_B) _Sprite_Color(ref Image, _Palette._purple.b._2, _Palette._purple.b._1, 0);
            else if (Id == c.pink_A) _Sprite_Color(ref Image, _Palette._pink.a._2, _Palette._pink.a._1, 0);
        }

        public void Whistle(ref Player__Image Image, int Id, int State, int Step)
        {
            var c = H.whistle;
            Sprite__Init(ref Image, Id, 1, _whistle.sprite_Name, false);
            // A single slot gets no depth suffix from Sprite__Init, so the word added here tells
            // the view: Front when the state is whistling while seated to the front, otherwise
            // Side.
            _String_Add(ref Image, term.special.sit_Front.Whistle(State) ? str_Front : str_Side, 0);
            // Set after Sprite__Init, which has put the step back to 0. The whistle's frame
            // travels in the slot's step, unlike the trumpet's, which is part of the name. It
            // shows only after a Refresh, which Sprite__Set does; other callers must do it
            // themselves.
            Image._handheld.sprite[0].step = Step;
            Color col;
            if (Id == c.grey) col = _Palette._grey._30;
            else if (Id == c.red) col = _Palette._red._2_5;
            else if (Id == c.orange_A) col = _Palette._orange.a._2_5;
            else if (Id == c.orange_B) col = _Palette._orange.b._2;
            else if (Id == c.yellow) col = _Palette._yellow._3;
            else if (Id == c.green_A) col = _Palette._green.a._3;
            else if (Id == c.green_B) col = _Palette._green.b._3;
            else if (Id == c.blue_A) col = _Palette._blue.a._1_5;
            else if (Id == c.blue_B) col = _Palette._blue.b._2;
            else if (Id == c.purple) col = _Palette._purple.b._1_5;
            else if (Id == c.pink) col = _Palette._pink.a._1;
            else if (Id == c.black) col = _Palette._grey._70;
            else return;
            _Sprite_Color(ref Image, col, 0);
        }

        /// <summary>
        /// Frame numbers 0 to 99 as ready-made text, built once and shared, so that naming a frame
        /// does not create a new number string each time.
        /// </summary>
        static readonly string[] digits = Digits();

        static string[] Digits()
        {
            var d = new string[100];
            for (int i = 0; i < d.Length; i++) d[i] = i.As_Data();
            return d;
        }

        /// <summary>
        /// Step 4 reads entry 4 of the table; a negative step or one of 100 and above is converted
        /// on the spot, so no step is out of range.
        /// </summary>
        static string Digit(int Step) => Step >= 0 && Step < digits.Length ? digits[Step] : Step.As_Data();

        /// <summary>The trumpet in five pieces; its bell pieces show the playing frame, written right after the name.</summary>
        public void Trumpet(ref Player__Image Image, int Id, int Step)
        {
            Sprite__Init(ref Image, Id, 5, "", false);
            var n = _trumpet.sprite_Name;
            string step = Digit(Step);
            // The slot order set here is the one every colour line below relies on: 0 input, 1 and
            // 2 the output's back and front, 3 and 4 the middle's back and front. Moving a piece
            // means moving its colours too.
            _String_Add(ref Image, n.input, 0);
            // Only slots 1 and 2 carry the frame, and it is part of the sprite's name while the
            // slot's step stays 0. A new frame therefore needs this whole method and a Refresh,
            // not a change of step.
            _String_Add(ref Image, Name(Name(n.output, str_Back), step), 1);
            _String_Add(ref Image, Name(Name(n.output, str_Front), step), 2);
            _String_Add(ref Image, Name(n.middle, str_Back), 3);
            _String_Add(ref Image, Name(n.middle, str_Front), 4);
            var c = H.trumpet;
            var p = _Palette._grey;
            // Golden and silver list all five colours, as their input slot does not follow the
            // pattern of Trumpet_Color. The two-colour trumpets at the end use one set for slots 0
            // to 2 and another for 3 and 4: black__Red has reds on the input and output and dark
            // greys on the middle.
            if (Id == c.golden) _Sprite_Color(ref Image, p._5, _Palette._orange.b._3, _Palette._yellow._3, _Palette._orange.b._3, _Palette._yellow._3, 0);
            else if (Id == c.silver) _Sprite_Color(ref Image, p._5, p._40, p._5, p._40, p._5, 0);
            else if (Id == c.green_Light) Trumpet_Color(ref Image, _Palette._green.light, _Palette._green.a._3, _Palette._green.a._3, _Palette._green.light);
            else if (Id == c.blue_Light) Trumpet_Color(ref Image, _Palette._blue.light, _Palette._blue.a._2, _Palette._blue.a._2, _Palette._blue.light);
            else if (Id == c.red) Trumpet_Color(ref Image, _Palette._red._1_75, _Palette.red, _Palette.red, _Palette._red._1_75);
            else if (Id == c.orange_B) Trumpet_Color(ref Image, _Palette._orange.b._2_25, _Palette._orange.b._3_5, _Palette._orange.b._3_5, _Palette._orange.b._2_25);
            else if (Id == c.green_A) Trumpet_Color(ref Image, _Palette._green.a._2, _Palette._green.a._3_5, _Palette._green.a._3_5, _Palette._green.a._2);
            else if (Id == c.blue_A) Trumpet_Color(ref Image, _Palette._blue.a._0_75, _Palette._blue.a._2_25, _Palette._blue.a._2_25, _Palette._blue.a._0_75);
            else if (Id == c.purple_B) Trumpet_Color(ref Image, _Palette._purple.b._1, _Palette._purple.b._2, _Palette._purple.b._2, _Palette._purple.b._1);
            else if (Id == c.pink_A) Trumpet_Color(ref Image, _Palette._pink.a._0_75, _Palette._pink.a._2, _Palette._pink.a._2, _Palette._pink.a._0_75);
            else if (Id == c.black) Trumpet_Color(ref Image, p._75, p._90, p._90, p._75);
            else if (Id == c.yellow__White) _Sprite_Color(ref Image, p._5, p._40, p._5, _Palette._orange.b._3, _Palette._yellow._3, 0);
            else if (Id == c.yellow__Orange_B) _Sprite_Color(ref Image, _Palette._orange.b._2_25, _Palette._orange.b._3_5, _Palette._orange.b._2_25, _Palette._orange.b._3, _Palette._yellow._3, 0);
            else if (Id == c.yellow__Green_Light) _Sprite_Color(ref Image, _Palette._green.light, _Palette._green.a._3, _Palette._green.light, _Palette._orange.b._3, _Palette._yellow._3, 0);
            else if (Id == c.blue_Light__Blue_A) _Sprite_Color(ref Image, _Palette._blue.a._0_75, _Palette._blue.a._2_25, _Palette._blue.a._0_75, _Palette._blue.a._2, _Palette._blue.light, 0);
            else if (Id == c.pink_A__Red) _Sprite_Color(ref Image, _Palette._red._1_75, _Palette.red, _Palette._red._1_75, _Palette._pink.a._2, _Palette._pink.a._0_75, 0);
            else if (Id == c.black__Red) _Sprite_Color(ref Image, _Palette._red._1_75, _Palette.red, _Palette._red._1_75, p._90, p._75, 0);
        }

        // The one-colour trumpets: the mouthpiece and bell fronts light, the bell and tube backs dark.
        void Trumpet_Color(ref Player__Image Image, Color Light, Color Dark, Color Back, Color Front) => _Sprite_Color(ref Image, Light, Dark, Light, Back, Front, 0);

        public void Light_Saber(ref Player__Image Image, int Id)
        {
            var c = H.light_Saber;
            Sprite__Init(ref Image, Id, 3, _light_Saber.sprite_Name, true);
            // The dark grey part is the same for all sabers; only slots 1 and 2 take the saber's
            // colour. The glow around the blade is a separate sprite, lit by
            // Term__Trilinear__Light_Saber with colours of its own.
            Slot_Color(Image, 0, _Palette._grey._95);
            if (Id == c.red) _Sprite_Color(ref Image, _Palette._red._2, _Palette._red._0, 1);
            else if (Id == c.yellow) _Sprite_Color(ref Image, _Palette._orange.b._2, _Palette._yellow._0_75, 1);
            else if (Id == c.green) _Sprite_Color(ref Image, _Palette._green.b._2, _Palette._green.a._0, 1);
            else if (Id == c.blue) _Sprite_Color(ref Image, _Palette._blue.a._2, _Palette._blue.a._0, 1);
            else if (Id == c.purple) _Sprite_Color(ref Image, _Palette._purple.b._1, _Palette._purple.b._0, 1);
            else if (Id == c.pink) _Sprite_Color(ref Image, _Palette._pink.a._2, _Palette.white, 1);
            else if (Id == c.white) _Sprite_Color(ref Image, _Palette._grey._50, _Palette.white, 1);
        }

        public void Laser_Gun(ref Player__Image Image, int Id)
        {
            var c = H.laser_Gun;
            Sprite__Init(ref Image, Id, 3, _laser_Gun.sprite_Name, true);
            // Slot 0 keeps the picture's own look for every gun, and the gun's colour sits on
            // slots 1 and 2. An id not listed leaves those two as they were.
            Slot_Color(Image, 0, _Palette.white);
            if (Id == c.red) _Sprite_Color(ref Image, _Palette.red, _Palette._red._2, 1);
            else if (Id == c.yellow) _Sprite_Color(ref Image, _Palette._orange.b._3, _Palette.yellow, 1);
            else if (Id == c.green) _Sprite_Color(ref Image, _Palette._green.b._3, _Palette._green.light, 1);
            else if (Id == c.blue) _Sprite_Color(ref Image, _Palette._blue.a._3, _Palette._blue.light, 1);
            else if (Id == c.purple) _Sprite_Color(ref Image, _Palette._purple.b._3, _Palette._purple._light._1, 1);
            else if (Id == c.pink) _Sprite_Color(ref Image, _Palette._pink.b._2, _Palette._pink.b._0_75, 1);
            else if (Id == c.white) _Sprite_Color(ref Image, _Palette._grey._30, _Palette.white, 1);
        }
    
        // ---- broom ----

        /// <summary>The broom's pose: sweeping, flying sideways or upright, or standing.</summary>
        public void Broom(ref Player__Image Image, int Id, int State)
        {
            if (term.standard.action.Broom_Sweep(State))
            {
                // The sweep action opens on frame 1, the combo and idle states hold frame 4. Any
                // other sweep state gives 0 and returns without a new layout, leaving the broom's
                // picture to whoever calls Broom__Sweep for it.
                int frame = term.standard.action.Broom_Sweep__Action(State) ? 1 : term.standard.action.Broom_Sweep__Combo(State) || term.standard.action.Broom_Sweep__Idle(State) ? 4 : 0;
                if (frame != 0) Broom__Sweep(ref Image, Id, frame);
                return;
            }
            if (term.standard.Broom_Fly(State))
            {
                if (term.standard.Broom_Fly__Float__Side(State))
                {
                    // Floating sideways uses the standing pictures, but with the front pieces at
                    // the origin instead of raised as they are for standing at the end of this
                    // method.
                    Broom__Standard(ref Image, Id);
                    Broom__Fly__Float__Side(ref Image, Id);
                }
                else if (term.standard.Broom_Fly__Move__Side(State)) Broom__Fly__Move__Side(ref Image, Id);
                else if (term.standard.Broom_Fly__Sprite__Standard(State)) Broom__Move__Standard(ref Image, Id);
                return;
            }
            Broom__Standard(ref Image, Id);
            // Only the coloured broom has six slots; 4 and 5 are its two front pieces, and
            // standing raises them by 1. This comes after Broom__Standard, whose Sprite__Init puts
            // all shown slots at the origin.
            if (T.Broom__Color(Id))
            {
                Slot_Y(Image, 4, _broom._color.standard.sprite_Position_Offset_Y);
                Slot_Y(Image, 5, _broom._color.standard.sprite_Position_Offset_Y);
            }
        }

        /// <summary>
        /// Back pair first, then front pair: the slot order of the sweeping and flying soft and
        /// coloured brooms. Their colour lists and the depth rule for upright flight count on this
        /// order.
        /// </summary>
        static readonly string[] four_Pieces = { "_Back_Back", "_Back_Front", "_Front_Back", "_Front_Front" };

        void Pieces(ref Player__Image Image, string[] Suffixes)
        {
            for (int i = 0; i < Suffixes.Length; i++) _String_Add(ref Image, Suffixes[i], i);
        }

        /// <summary>A sweep frame; the front pieces stay on their second frame past the third.</summary>
        public void Broom__Sweep(ref Player__Image Image, int Id, int Step)
        {
            var t = T;
            var n = _broom.sprite_Name;
            if (t.Broom__Hard(Id))
            {
                // The hard broom sweeps as one picture with the frame in its name, and one slot
                // gets no depth suffix. The soft and coloured brooms below use four.
                Sprite__Init(ref Image, Id, 1, Name(n.hard, str_Sweep), false);
                _String_Add(ref Image, Name(str_Underline, Digit(Step)), 0);
                _Sprites_Color(ref Image, _Palette.white);
            }
            else if (t.Broom__Soft(Id) || t.Broom__Color(Id))
            {
                Sprite__Init(ref Image, Id, 4, Name(t.Broom__Soft(Id) ? n.soft : n._color, str_Sweep), false);
                Broom__Sweep__Multi_Depth(ref Image, Step);
                if (t.Broom__Soft(Id)) Soft_Color(ref Image, Id, 0);
                else Scheme(ref Image, Id, 'S');
            }
            // Refreshes by itself, so a sweep can be stepped through by calling this method alone
            // with frame after frame.
            Refresh(ref Image);
        }

        public void Broom__Sweep__Multi_Depth(ref Player__Image Image, int Step)
        {
            // Needs a fresh four-slot layout: it appends to the names, so a second call without
            // Sprite__Init would add the suffixes again.
            Pieces(ref Image, four_Pieces);
            string frame = Name(str_Underline, Digit(Step));
            if (Step <= 3) _Strings_Add(ref Image, frame);
            else
            {
                // With Step 3 all four slots name frame 3. With Step 4 slots 0 and 1 name frame 4
                // while slots 2 and 3 get the literal _2, so the front needs no pictures beyond
                // frame 3.
                _String_Add(ref Image, frame, 0);
                _String_Add(ref Image, frame, 1);
                _String_Add(ref Image, "_2", 2);
                _String_Add(ref Image, "_2", 3);
            }
        }

        /// <summary>
        /// Standing soft brooms have three back pieces and two front ones, coloured ones four and
        /// two. The lengths must match the slot counts in Broom__Standard and the number of colours
        /// in Soft_Color column 1 and Scheme T.
        /// </summary>
        static readonly string[] soft_Standing = { "_Back_Back", "_Back_Middle", "_Back_Front", "_Front_Back", "_Front_Front" };
        static readonly string[] color_Standing = { "_Back_1", "_Back_2", "_Back_3", "_Back_4", "_Front_Back", "_Front_Front" };

        public void Broom__Standard(ref Player__Image Image, int Id)
        {
            var t = T;
            var n = _broom.sprite_Name;
            if (t.Broom__Hard(Id))
            {
                // The hard broom's two slots get Back and Front from Sprite__Init, so it is the
                // only one here that passes true. The other two turn that off and add their own
                // suffix lists, since the general rule names only the first three slots.
                Sprite__Init(ref Image, Id, 2, Name(n.hard, str_Standard), true);
                _Sprites_Color(ref Image, _Palette.white);
            }
            else if (t.Broom__Soft(Id))
            {
                Sprite__Init(ref Image, Id, 5, Name(n.soft, str_Standard), false);
                Pieces(ref Image, soft_Standing);
                Soft_Color(ref Image, Id, 1);
            }
            else if (t.Broom__Color(Id))
            {
                Sprite__Init(ref Image, Id, 6, Name(n._color, str_Standard), false);
                Pieces(ref Image, color_Standing);
                Scheme(ref Image, Id, 'T');
            }
        }

        /// <summary>Floating sideways on a standing broom: its front pieces back at the origin.</summary>
        public void Broom__Fly__Float__Side(ref Player__Image Image, int Id)
        {
            // Matters when the broom on the rig was last drawn standing, with slots 4 and 5 raised
            // by 1. The hard and soft brooms have no such offset, so nothing needs undoing for
            // them.
            if (!T.Broom__Color(Id)) return;
            Slot_Y(Image, 4, 0f);
            Slot_Y(Image, 5, 0f);
        }

        /// <summary>
        /// The last two arguments choose the colour order for the pose: column 2 for soft brooms
        /// and scheme F for coloured ones. Both put the front and back pairs the other way round
        /// from sweeping.
        /// </summary>
        public void Broom__Fly__Move__Side(ref Player__Image Image, int Id) => Broom__Fly(ref Image, Id, str_Fly, 2, 'F');

        public void Broom__Move__Standard(ref Player__Image Image, int Id) => Broom__Fly(ref Image, Id, str_Turn, 3, 'S');

        void Broom__Fly(ref Player__Image Image, int Id, string Pose, int Soft_Column, char Scheme_)
        {
            var t = T;
            var n = _broom.sprite_Name;
            if (t.Broom__Hard(Id))
            {
                // Only the upright hard broom is split into a Back and a Front slot; flying
                // sideways it is a single picture. The soft and coloured brooms have four pieces
                // in both poses.
                bool upright = Pose == str_Turn;
                Sprite__Init(ref Image, Id, upright ? 2 : 1, Name(n.hard, Pose), upright);
                _Sprites_Color(ref Image, _Palette.white);
            }
            else if (t.Broom__Soft(Id))
            {
                Sprite__Init(ref Image, Id, 4, Name(n.soft, Pose), false);
                Pieces(ref Image, four_Pieces);
                Soft_Color(ref Image, Id, Soft_Column);
            }
            else if (t.Broom__Color(Id))
            {
                Sprite__Init(ref Image, Id, 4, Name(n._color, Pose), false);
                Pieces(ref Image, four_Pieces);
                Scheme(ref Image, Id, Scheme_);
            }
        }

        /// <summary>The soft brooms' colours: column 0 sweeping, 1 standing, 2 flying sideways, 3 upright (as sweeping).</summary>
        void Soft_Color(ref Player__Image Image, int Id, int Column)
        {
            var s = H.broom.soft;
            var b = _Palette._brown.b;
            var o = _Palette._orange.b;
            // The upright broom shares the sweeping order of colours, so column 3 is folded into 0
            // and the branches below deal with three cases only.
            if (Column == 3) Column = 0;
            if (Id == s.brown_B.brown_B)
            {
                if (Column == 0) _Sprite_Color(ref Image, b._2, o._2, b._3, b._2, 0);
                else if (Column == 1) _Sprite_Color(ref Image, b._3, b._2, b._3, b._2, o._2, 0);
                else _Sprite_Color(ref Image, b._3, b._2, b._2, o._2, 0);
            }
            else if (Id == s.brown_B.red)
            {
                // The two colour pairs trade places between poses. For this red broom, sweeping
                // puts brown and orange on the back pair and the reds on the front pair; sideways
                // the reds are at the back; standing does the same, with the first red repeated
                // for the third back piece.
                if (Column == 0) _Sprite_Color(ref Image, b._2, o._2, _Palette.red, _Palette._red._2, 0);
                else if (Column == 1) _Sprite_Color(ref Image, _Palette.red, _Palette._red._2, _Palette.red, b._2, o._2, 0);
                else _Sprite_Color(ref Image, _Palette.red, _Palette._red._2, b._2, o._2, 0);
            }
            else if (Id == s.yellow.brown_B)
            {
                if (Column == 0) _Sprite_Color(ref Image, o._3, _Palette._yellow._3, b._2, b._1, 0);
                else if (Column == 1) _Sprite_Color(ref Image, b._2, b._1, b._2, o._3, _Palette._yellow._3, 0);
                else _Sprite_Color(ref Image, b._2, b._1, o._3, _Palette._yellow._3, 0);
            }
            else if (Id == s.yellow.black)
            {
                var g = _Palette._grey;
                if (Column == 0) _Sprite_Color(ref Image, o._3, _Palette._yellow._3, g._95, g._85, 0);
                else if (Column == 1) _Sprite_Color(ref Image, g._95, g._85, g._95, o._3, _Palette._yellow._3, 0);
                else _Sprite_Color(ref Image, g._95, g._85, o._3, _Palette._yellow._3, 0);
            }
        }

        /// <summary>The coloured brooms' pair (A, B), and for black a third colour C.</summary>
        bool Broom_Colors(int Id, out Color A, out Color B, out Color C)
        {
            var c = H.broom._color;
            // C is given for every id because an out value must be set, but Scheme uses it only
            // for the black broom. An unknown id returns false, and Scheme then paints nothing.
            C = _Palette._brown.a._3;
            if (Id == c.red) (A, B) = (_Palette.red, _Palette._red._1_5);
            else if (Id == c.orange) (A, B) = (_Palette._orange.a._3, _Palette._orange.b._2_5);
            else if (Id == c.yellow) (A, B) = (_Palette._orange.b._3, _Palette._yellow._3);
            else if (Id == c.green) (A, B) = (_Palette._green.b._3, _Palette._green.light);
            else if (Id == c.blue) (A, B) = (_Palette._blue.a._2, _Palette._blue.light);
            else if (Id == c.purple) (A, B) = (_Palette._purple.b._2_75, _Palette._purple.light);
            else if (Id == c.pink) (A, B) = (_Palette._pink.a._2, _Palette._pink.a._0_75);
            else if (Id == c.white) (A, B) = (_Palette._grey._30, _Palette.white);
            else if (Id == c.black) (A, B) = (_Palette._grey._50, _Palette._grey._85);
            else { A = B = default; return false; }
            return true;
        }

        /// <summary>Scheme S (sweep and upright), T (standing) or F (sideways) of a coloured broom.</summary>
        void Scheme(ref Player__Image Image, int Id, char Scheme_)
        {
            if (!Broom_Colors(Id, out var A, out var B, out var C)) return;
            var G = _Palette._grey._95;
            bool black = Id == H.broom._color.black;
            if (Scheme_ == 'S')
            {
                // For most colours the back pair is A, B and the front pair grey, B. A red broom
                // gets red, _red._1_5, grey _95 and _red._1_5. Black instead uses its third colour
                // beside B and puts A beside the grey.
                if (black) _Sprite_Color(ref Image, B, C, G, A, 0);
                else _Sprite_Color(ref Image, A, B, G, B, 0);
            }
            else if (Scheme_ == 'T')
            {
                // Six colours for the standing pieces: the grey pair appears twice, on slots 0 to
                // 3, and the broom's own pair goes to the front slots 4 and 5.
                if (black) _Sprite_Color(ref Image, G, A, G, A, B, C, 0);
                else _Sprite_Color(ref Image, G, B, G, B, A, B, 0);
            }
            else
            {
                // The same two pairs as scheme S in swapped order, since sideways the grey pair is
                // at the back. Any letter other than S or T ends up here.
                if (black) _Sprite_Color(ref Image, G, A, B, C, 0);
                else _Sprite_Color(ref Image, G, B, A, B, 0);
            }
        }

        // ---- depth ----

        static _Sprite.Player_Images Band(int Depth_Id) => _Sprite.depth.player_Images[Depth_Id];
        /// <summary>
        /// Menus have a depth table of their own, and its values count from Menu_Start, so the
        /// start has to be added wherever one of these depths is written.
        /// </summary>
        static _Sprite.Player_Images Menu => _Sprite.depth.menu.player_Images;
        static int Menu_Start => _Sprite.depth.menu.player_Image.start;

        /// <summary>Slot i of every held-item sprite gets Depth + i.</summary>
        public void Depths(ref Player__Image Image, int Depth) => Sprites_Depth_Add(Image.handheld_Sprites, Depth, 0, 0);

        /// <summary>
        /// The record's flag decides whether an item follows the state's depth class or has a rule
        /// in Depth__Custom. An item that is flagged but belongs to none of the families handled
        /// there keeps the depths it has.
        /// </summary>
        public void Depth(ref Player__Image Image, int Handheld_Id, int State, bool Is_Menu, int Depth_Id)
        {
            if (Record(Handheld_Id).sprite.depth_Custom) Depth__Custom(ref Image, Handheld_Id, State, Is_Menu, Depth_Id);
            else Depth__Standard(ref Image, Handheld_Id, State, Is_Menu, Depth_Id);
        }

        /// <summary>
        /// Turns the depth class of a character state into the matching array of the given table.
        /// State must be a valid index of chr._states. A class that matches none gives null, which
        /// Depth__Standard takes as leaving the present depths alone.
        /// </summary>
        int[] Class_Array(_Sprite.Player_Images L, int State)
        {
            int c = chr._states[State].handheld.depth;
            var d = chr.state._handheld.depth;
            if (c == d.tile) return L.handheld_Tiles;
            if (c == d.back) return L.handheld_Backs;
            if (c == d.middle_Back) return L.handheld_Middle_Backs;
            if (c == d.middle_Middle) return L.handheld_Middle_Middles;
            if (c == d.middle_Front) return L.handheld_Middle_Fronts;
            if (c == d.front) return L.handheld_Fronts;
            return null;
        }

        public void Depth__Standard(ref Player__Image Image, int Handheld_Id, int State, bool Is_Menu, int Depth_Id)
        {
            var B = Class_Array(Is_Menu ? Menu : Band(Depth_Id), State);
            if (B == null) return;
            Depth__Set(ref Image, Handheld_Id, B, Is_Menu);
        }

        /// <summary>Every slot from the class's second rung on; the light on its first or last by the item's light side.</summary>
        void Depth__Set(ref Player__Image Image, int Handheld_Id, int[] B, bool Is_Menu)
        {
            var t = _Dressing._handheld.trilinear.depth;
            if (!Is_Menu)
            {
                // B[0] is kept free below the item and the last entry above it, so the light can
                // go on either side. If B ran from 10 to 16, slots 0, 1 and 2 would get 11, 12 and
                // 13, a back light 10 and a front light 16. B needs at least two entries.
                Sprites_Depth_Add(Image.handheld_Sprites, B[1], 0, 0);
                // Read from the rig, where Sprite__Set put it; the menu branch below asks the
                // item's record instead and so does not depend on an earlier repaint.
                int light = Image._handheld.trilinear.depth;
                Sprite_Depth(Image.handheld_Trilinear_Sprite, light == t.back ? B[0] : light == t.front ? B[B.Length - 1] : 0);
                return;
            }
            Sprites_Depth_Add(Image.handheld_Sprites, Menu_Start + B[1], 0, 0);
            int c = Record(Handheld_Id).sprite.trilinear.depth;
            // In a menu the light always uses the middle class, whichever class the item itself
            // was given in B.
            var m = Menu.handheld_Middle_Middles;
            Sprite_Depth(Image.handheld_Trilinear_Sprite, Menu_Start + (c == t.back ? m[0] : c == t.front ? m[m.Length - 1] : 0));
        }

        /// <summary>Slot I onward takes Depths[Offset + I], Number times; the index runs on across calls of one rule.</summary>
        static void _Sprite_Depth_Offset(ref int I, Player__Image Image, int[] Depths, int Number, int Offset, int Add = 0)
        {
            for (int k = 0; k < Number; k++, I++)
                if (I < Image.handheld_Sprites.Length && Offset + I < Depths.Length) Sprite_Depth(Image.handheld_Sprites[I], Add + Depths[Offset + I]);
        }

        static void _Sprite_Depth_Menu_Offset(ref int I, Player__Image Image, int[] Depths, int Number, int Offset) =>
            _Sprite_Depth_Offset(ref I, Image, Depths, Number, Offset, Menu_Start);

        public void Depth__Custom(ref Player__Image Image, int Handheld_Id, int State, bool Is_Menu, int Depth_Id)
        {
            var t = T;
            // Looked up before the menu test, so Depth_Id must be valid for a menu figure too.
            var L = Band(Depth_Id);
            int i = 0;
            if (t.Flower__Smell_Flower(Handheld_Id))
            {
                // These flowers need a split only while being smelled; in any other state they are
                // sorted like an ordinary item.
                if (!term.common.Smell_Flower(State))
                {
                    Depth__Standard(ref Image, Handheld_Id, State, Is_Menu, Depth_Id);
                    return;
                }
                var Lf = Is_Menu ? Menu : L;
                int add = Is_Menu ? Menu_Start : 0;
                // Slot 0 goes behind and slots 1 and 2 in front, so the figure can come between
                // the parts. With Offset 0 they take Backs[0], Fronts[1] and Fronts[2].
                _Sprite_Depth_Offset(ref i, Image, Lf.handheld_Backs, 1, 0, add);
                _Sprite_Depth_Offset(ref i, Image, Lf.handheld_Fronts, 2, 0, add);
                return;
            }
            if (t.Broom(Handheld_Id))
            {
                // How many leading slots go to the first array and how many to the second: 1 and 1
                // for hard, 2 and 3 for soft, 2 and 4 for coloured. The sums 2, 5 and 6 are the
                // slot counts of Broom__Standard, so a new piece there needs a new count here.
                int nb = t.Broom__Hard(Handheld_Id) ? 1 : 2, nf = t.Broom__Hard(Handheld_Id) ? 1 : t.Broom__Soft(Handheld_Id) ? 3 : 4;
                if (Is_Menu)
                {
                    _Sprite_Depth_Menu_Offset(ref i, Image, Menu.handheld_Backs, nb, 1);
                    _Sprite_Depth_Menu_Offset(ref i, Image, Menu.handheld_Fronts, nf, 1);
                }
                else if (term.standard.Stair__Up(State))
                {
                    // Going up stairs swaps the arrays: the leading slots are sorted in front and
                    // the others behind, the reverse of the usual split at the end of this chain.
                    _Sprite_Depth_Offset(ref i, Image, L.handheld_Fronts, nb, 1);
                    _Sprite_Depth_Offset(ref i, Image, L.handheld_Backs, nf, 1);
                }
                else if (term.standard.action.Broom_Sweep(State)) Depth__Set(ref Image, Handheld_Id, L.handheld_Middle_Fronts, false);
                else if (term.standard.Broom_Fly__Sprite__Side(State)) Depth__Set(ref Image, Handheld_Id, L.handheld_Backs, false);
                else if (term.standard.Broom_Fly__Sprite__Standard(State))
                {
                    // Upright flight uses the turn layout, with two slots for a hard broom and
                    // four for the others, so the split is even and does not use nb and nf.
                    int n = t.Broom__Hard(Handheld_Id) ? 1 : 2;
                    _Sprite_Depth_Offset(ref i, Image, L.handheld_Backs, n, 1);
                    _Sprite_Depth_Offset(ref i, Image, L.handheld_Middle_Fronts, n, 1);
                }
                else
                {
                    // Remaining states follow their depth class only if it is tile or back, which
                    // keeps the whole broom on one side. Every other class splits the broom
                    // between Backs and Fronts.
                    int c = chr._states[State].handheld.depth;
                    var d = chr.state._handheld.depth;
                    if (c == d.tile) Depth__Set(ref Image, Handheld_Id, L.handheld_Tiles, false);
                    else if (c == d.back) Depth__Set(ref Image, Handheld_Id, L.handheld_Backs, false);
                    else
                    {
                        _Sprite_Depth_Offset(ref i, Image, L.handheld_Backs, nb, 1);
                        _Sprite_Depth_Offset(ref i, Image, L.handheld_Fronts, nf, 1);
                    }
                }
                return;
            }
            if (t.Umberlla__Open(Handheld_Id))
            {
                if (Is_Menu)
                {
                    // Slot 0 takes Backs[1] and slots 1 to 3 take Fronts[2] to Fronts[4]. Three
                    // front slots are written even when the layout shows only two of them, since
                    // only the backed-up canopy uses slot 3 and a depth on a hidden slot does not
                    // show.
                    _Sprite_Depth_Menu_Offset(ref i, Image, Menu.handheld_Backs, 1, 1);
                    _Sprite_Depth_Menu_Offset(ref i, Image, Menu.handheld_Fronts, 3, 1);
                }
                else if (term.special.sit_Front.Kiss(State))
                {
                    // For a kiss the canopy's back piece goes on the figure's own middle front
                    // band instead of behind all characters, while the other pieces still go in
                    // front of everyone.
                    _Sprite_Depth_Offset(ref i, Image, L.handheld_Middle_Fronts, 1, 1);
                    _Sprite_Depth_Offset(ref i, Image, _Sprite.depth.handheld_Front_Of_Players, 3, 1);
                }
                else Depth__Umberlla__Open(ref Image, Depth_Id);
            }
        }

        /// <summary>An open canopy's back piece behind every character and its other pieces in front of them all.</summary>
        public void Depth__Umberlla__Open(ref Player__Image Image, int Depth_Id)
        {
            // Uses the tables shared by all characters instead of one figure's band: slot 0 takes
            // entry 1 of the back table, slots 1 to 3 take entries 2 to 4 of the front one.
            int i = 0;
            _Sprite_Depth_Offset(ref i, Image, _Sprite.depth.handheld_Back_Of_Players, 1, 1);
            _Sprite_Depth_Offset(ref i, Image, _Sprite.depth.handheld_Front_Of_Players, 3, 1);
        }

        // ---- light ----

        /// <summary>A glowing flower and a torch light at night; a light saber's blade always glows.</summary>
        public void Trilinear__Refresh(ref Player__Image Image, int[] Dressing_Id)
        {
            // The tests inside do the lighting themselves when they succeed, so all that is left
            // here is to hide the glow when none applies, for example after a change of item or at
            // daybreak. It can be called alone when the time of day changes.
            if (!Term__Trilinear(ref Image, Dressing_Id[_Dressing._type.handheld])) False(Image.handheld_Trilinear_Pivot);
        }

        /// <summary>
        /// Despite returning a bool this changes the rig: the first test that holds also draws its
        /// light, and the short circuit keeps the later ones from running.
        /// </summary>
        public bool Term__Trilinear(ref Player__Image Image, int Id) =>
            Term__Trilinear__Flower(ref Image, Id) || Term__Trilinear__Torch(ref Image, Id) || Term__Trilinear__Light_Saber(ref Image, Id);

        /// <summary>
        /// Without a manager or background it counts as day, so flowers and torches stay unlit
        /// there.
        /// </summary>
        bool Night => mag?.bg != null && mag.bg.period.Term__Night();
        Tile_Sprite__Effect._Light Tile_Light => mag?.tile_Sprite?.effect?._light;

        /// <summary>
        /// Shared end of the three light rules. It needs the light's position already on the rig,
        /// as Sprite__Set leaves it. The alpha replaces that of the colour, so a palette colour can
        /// be passed as it is.
        /// </summary>
        void Light(Player__Image Image, string Sprite_Name, int Width, int Height, Color C, float Alpha)
        {
            True(Image.handheld_Trilinear_Pivot);
            PosSet(Image.handheld_Trilinear_Pivot, Image._handheld.trilinear.position);
            Sprite_Refresh(Image.handheld_Trilinear_Sprite, Sprite_Name, 0);
            Sprite_Size(Image.handheld_Trilinear_Sprite, Width, Height);
            Sprite_Color(Image.handheld_Trilinear_Sprite, new Color(C.r, C.g, C.b, Alpha));
        }

        public bool Term__Trilinear__Flower(ref Player__Image Image, int Id)
        {
            if (!T.Flower__Light(Id) || !Night) return false;
            var l = Tile_Light;
            // The tile theme's small light size is used when there is one, otherwise 16. The
            // colour and alpha fall back in the same way, so a figure without a tile scene can
            // still glow.
            int size = l?.circle.size.mini ?? 16;
            // Green is the only flower tested by id; any other flower that passes Flower__Light
            // glows blue.
            var c = Id == H.flower.single.green ? l?._color.green ?? _Palette._green.light : l?._color.blue ?? _Palette._blue.light;
            Light(Image, _trilinear.light_Circle.sprite_Name, size, size, c, l?.alpha ?? 0.35f);
            return true;
        }

        public bool Term__Trilinear__Torch(ref Player__Image Image, int Id)
        {
            if (!T.Torch(Id) || !Night) return false;
            var l = Tile_Light;
            var t = H.torch;
            // Starts from the colour already on the light sprite, which therefore stays when there
            // is no tile theme or the id is not one of the five torches.
            var c = Image.handheld_Trilinear_Sprite.color;
            if (l != null)
            {
                if (Id == t.yellow) c = l._color.yellow;
                else if (Id == t.red) c = l._color.red;
                else if (Id == t.green) c = l._color.green;
                else if (Id == t.blue) c = l._color.blue;
                else if (Id == t.purple) c = l._color.purple;
            }
            int size = l?.circle.size.small ?? 24;
            Light(Image, _trilinear.light_Circle.sprite_Name, size, size, c, l?.alpha ?? 0.35f);
            return true;
        }

        public bool Term__Trilinear__Light_Saber(ref Player__Image Image, int Id)
        {
            if (!T.Light_Saber(Id)) return false;
            var s = H.light_Saber;
            // The chain ends in light grey, which serves the white saber as well as any id not
            // named before it. Night is not asked, so the blade glows by day too.
            Color c = Id == s.red ? _Palette.red : Id == s.yellow ? _Palette._orange.b._3 : Id == s.green ? _Palette._green.light
                : Id == s.blue ? _Palette._blue.light : Id == s.purple ? _Palette._purple._light._1 : Id == s.pink ? _Palette._pink.a._0_75 : _Palette._grey._30;
            var z = _trilinear.light_Saber.size;
            // Drawn 6 wide and 16 high at full alpha, where the round lights are square and take
            // the theme's alpha or 0.35.
            Light(Image, _trilinear.light_Saber.sprite_Name, z.width, z.height, c, 1f);
            return true;
        }
    }
}
