/*
 * Supplies what the motor base needs to show a car: which slot holds which part, how each part is
 * named and tinted, and how deep it is drawn. The slot numbers in id are the shared key: the
 * constructor has them filled, and naming, tinting, wheel, headlamps and ride depth all find their
 * parts through them. The object's kind picks the paint and fire colours. Wheel frame, glow shape
 * and ride depth then split on Term__Side, as the side and front views are built differently.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Objects
{
    /// <summary>
    /// The car in four colours: a body the rider sits inside, a plate, one wheel slot (four frames from the side, a
    /// still wheel when it stands), a tail lamp that keeps its colour and two headlamp glows, the second seen from the front.
    /// </summary>
    public class Objects__Car : Objects__Vehicle__Motor
    {
        public SceneObject light_1_Pivot, light_2_Pivot;
        public readonly _Id id = new _Id();
        public readonly Name_ name_Part = new Name_();

        /// <summary>
        /// Keep the declared order: Sprite_Depth_Ride walks ranges of these numbers, up to inside
        /// for what lies behind the rider and from body_Front_Bottom to just below number for what
        /// lies in front. A part declared in the wrong stretch would be drawn on the wrong side of
        /// the rider. number stays last because it serves as the end of the range.
        /// </summary>
        public sealed class _Id
        {
            public int fire_Back, fire_Front, body_Back_Back, body_Back_Middle, inside, body_Front_Bottom, body_Front_Back, body_Front_Middle;
            public int body_Front_Front, mirror, back_Light, front_Light_Back, front_Light_Front, plate, wheel;
            public int front_Light_Trilinear_1, front_Light_Trilinear_2, number;
        }

        public sealed class Name_
        {
            public readonly string root = "Objects_Car", wheel = "_Wheel", fire = "_Fire", body = "_Body", inside = "_Inside", mirror = "_Mirror", plate = "_Plate";
        }

        public Objects__Car() : base(20f, 24f)
        {
            int i = -1;
            // Fills the slot numbers, with i starting one below 0. Until this has run each field
            // of id is 0, so the slots can't be told apart.
            Orders(ref i, id);
            // Keep this even: Wheel_Draw halves it for the front view, and a fifth step would fold
            // to a third front frame.
            _wheel.step_Max = 4;
            _horn.sprite_Name = "Objects_Car_Horn_Sound";
            _horn.position.side = new Vector2(18f, 0.5f);
            _horn.position.standard = new Vector2(17f, 1.5f);
            _light.side.pivot = new Vector2(16f, -4.5f);
            _light.side.size = new Vector2(12f, 32f);
            _light.standard.pivot = new Vector2(2f, -4.5f);
            _light.standard.size = new Vector2(12f, 16f);
            state.carry.pivot_Position_Offset = new Vector2(-2.5f, -2f);
        }

        protected override int Number => id.number;
        protected override string Root => name_Part.root;
        protected override int Fire_Back => id.fire_Back;
        protected override int Fire_Front => id.fire_Front;

        /// <summary>
        /// Joins a part's name from pieces, for example the body word, then back, then middle. The
        /// slot numbers are fields filled at run time, so they can't be case labels and are tested
        /// one by one. The two glow slots match no test and get an empty suffix.
        /// </summary>
        protected override string Suffix(int Slot)
        {
            var n = name_Part;
            if (Slot == id.fire_Back) return n.fire + str_Back;
            if (Slot == id.fire_Front) return n.fire + str_Front;
            if (Slot == id.body_Back_Back) return n.body + str_Back + str_Back;
            if (Slot == id.body_Back_Middle) return n.body + str_Back + str_Middle;
            if (Slot == id.inside) return n.inside;
            if (Slot == id.body_Front_Bottom) return n.body + str_Front + str_Bottom;
            if (Slot == id.body_Front_Back) return n.body + str_Front + str_Back;
            if (Slot == id.body_Front_Middle) return n.body + str_Front + str_Middle;
            if (Slot == id.body_Front_Front) return n.body + str_Front + str_Front;
            if (Slot == id.mirror) return n.mirror;
            if (Slot == id.back_Light) return str_Back + str_Light;
            if (Slot == id.front_Light_Back) return str_Front + str_Light + str_Back;
            if (Slot == id.front_Light_Front) return str_Front + str_Light + str_Front;
            if (Slot == id.plate) return n.plate;
            if (Slot == id.wheel) return n.wheel;
            return "";
        }

        protected override int Light_Initial() => _light._step.yellow;

        /// <summary>
        /// The parts that look alike on each car come first, so they are tinted even when the kind
        /// is unknown and the method stops early. The headlamp lenses are left to Light_Color.
        /// </summary>
        protected override void Colors()
        {
            Tint(id.inside, _Palette._grey._95);
            Tint(id.mirror, _Palette.white);
            Tint(id.wheel, _Palette.white);
            Tint(id.back_Light, _Palette._orange.b._3);
            if (!Colors__Kind(om.kind_Id, out var back, out var middle, out var front, out var fire)) return;
            // Six body parts share three shades: back covers three of them, middle two and front
            // one.
            Tint(id.body_Back_Back, back);
            Tint(id.body_Front_Bottom, back);
            Tint(id.body_Front_Back, back);
            Tint(id.body_Back_Middle, middle);
            Tint(id.body_Front_Middle, middle);
            Tint(id.body_Front_Front, front);
            Tint(id.fire_Back, fire);
        }

        /// <summary>
        /// Static, so a kind's paint can be read without a car. The result says whether the kind is
        /// known; on false the four colours are still set, to white, and Colors doesn't apply them.
        /// </summary>
        public static bool Colors__Kind(int Kind_Id, out Color Back, out Color Middle, out Color Front, out Color Fire_Back)
        {
            var c = _Objects.id._object.car;
            if (Kind_Id == c.red) { Back = _Palette._red._4; Middle = _Palette._red._3; Front = _Palette._red._2; Fire_Back = _Palette.red; return true; }
            if (Kind_Id == c.blue_B) { Back = _Palette._blue.b._4; Middle = _Palette._blue.b._3; Front = _Palette._blue.b._2; Fire_Back = _Palette._blue.a._3; return true; }
            if (Kind_Id == c.green_B) { Back = _Palette._green.b._4; Middle = _Palette._green.b._3; Front = _Palette._green.b._2; Fire_Back = _Palette._green.b._3; return true; }
            if (Kind_Id == c.pink_A) { Back = _Palette._pink.a._3; Middle = _Palette._pink.a._2; Front = _Palette._pink.a._1; Fire_Back = _Palette._purple.light; return true; }
            Back = Middle = Front = Fire_Back = _Palette.white;
            return false;
        }

        /// <summary>
        /// Gives the pair of fire colours for the object's kind. It keeps the same rule as
        /// Colors__Kind: an unknown kind yields white twice and false, so test the result before
        /// using the colours.
        /// </summary>
        protected override bool Fire_Colors(out Color One, out Color Two)
        {
            var c = _Objects.id._object.car;
            int k = om.kind_Id;
            if (k == c.red) { One = _Palette._orange.b._3; Two = _Palette._orange.b._2; return true; }
            if (k == c.green_B) { One = _Palette._green.light; Two = _Palette._green._light._1; return true; }
            if (k == c.blue_B) { One = _Palette._blue.light; Two = _Palette._blue._light._1; return true; }
            if (k == c.pink_A) { One = _Palette._pink.a._1; Two = _Palette._pink.a._0; return true; }
            One = Two = _Palette.white;
            return false;
        }

        /// <summary>From the side four turning frames or the still wheel; from the front two frames, turning or not.</summary>
        protected override void Wheel_Draw()
        {
            var n = __sprite.names;
            // With an empty name list the lookup below would throw, so nothing is drawn.
            if (n.Length == 0) return;
            string wheel = n[id.wheel];
            if (Term__Side)
            {
                if (_wheel.active) Draw(id.wheel, wheel, _wheel.step);
                else Draw(id.wheel, Static_Name(wheel), 0);
                return;
            }
            // Folds the side view's steps onto half as many front frames. With step_Max 4, half is
            // 2: steps 1 and 2 stay as they are, 3 becomes 1 and 4 becomes 2.
            int half = _wheel.step_Max / 2;
            Draw(id.wheel, wheel, _wheel.step > half ? _wheel.step - half : _wheel.step);
        }

        // The still wheel's name for each view, made once.
        string static_Side, static_Standard;

        /// <summary>
        /// Each view keeps the name built from the first Wheel it was given, so later calls join no
        /// strings. A different Wheel passed later for the same view has no effect.
        /// </summary>
        string Static_Name(string Wheel)
        {
            if (Term__Side) return static_Side ??= Wheel + str_Static;
            return static_Standard ??= Wheel + str_Static;
        }

        /// <summary>
        /// Gives null for a slot past the end of the sprite list, instead of letting the index
        /// throw.
        /// </summary>
        Sprite Glow(int Slot) => Slot < om.sprites.Length ? om.sprites[Slot] : null;

        /// <summary>One headlamp from the side; both from the front.</summary>
        protected override void Glow_Place()
        {
            var v = Term__Side ? _light.side : _light.standard;
            // The first glow is placed with the shape of the current view. The second is just
            // switched, on from the front and off from the side, and may have no pivot at all.
            Glow_Place(light_1_Pivot, Glow(id.front_Light_Trilinear_1), v);
            if (light_2_Pivot != null) Active(light_2_Pivot, !Term__Side);
        }

        public override void Light_Color()
        {
            _light.Colors(White, out var back, out var front, out var glow, out bool has_Glow);
            Tint(id.front_Light_Back, back);
            Tint(id.front_Light_Front, front);
            // Without a glow colour the lenses have already been tinted, and both glows keep the
            // tint they had.
            if (!has_Glow) return;
            Glow_Tint(Glow(id.front_Light_Trilinear_1), glow);
            Glow_Tint(Glow(id.front_Light_Trilinear_2), glow);
        }

        /// <summary>
        /// Both glows get the same strength in either view; whether the second one shows is decided
        /// in Glow_Place.
        /// </summary>
        public override void Light_Alpha()
        {
            float a = _light.Glow();
            Alpha(id.front_Light_Trilinear_1, a);
            Alpha(id.front_Light_Trilinear_2, a);
        }

        /// <summary>
        /// Ridden from the side: the body's back and the inside behind the rider, its front and after in front. From
        /// the front the glows keep their depth and the front parts take their own places in front.
        /// </summary>
        public override void Sprite_Depth_Ride(int Depth_Id)
        {
            var b = Band(Depth_Id);
            // No band belongs to this depth id, so the parts keep their depths.
            if (b == null) return;
            var B = b.objects_Backs;
            var F = b.objects_Fronts;
            // A slot's number doubles as its place within the band, here and in the loops below.
            for (int i = 0; i <= id.inside; i++) Depth(i, B, i);
            if (Term__Side)
            {
                for (int i = id.body_Front_Bottom; i < id.number; i++) Depth(i, F, i);
                return;
            }
            // Wheel and mirror have high slot numbers, so from the front they are given 1 and 2 to
            // sit below the front body parts, which keep their own numbers. Those must stay above
            // 2: counted from 0 in declared order, body_Front_Back is 6.
            Depth(id.body_Front_Bottom, F, 0);
            Depth(id.wheel, F, 1);
            Depth(id.mirror, F, 2);
            for (int i = id.body_Front_Back; i <= id.body_Front_Front; i++) Depth(i, F, i);
            for (int i = id.back_Light; i <= id.plate; i++) Depth(i, F, i);
        }
    }
}
