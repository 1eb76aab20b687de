/*
 * Fits the motorcycle into the shared motor vehicle base by overriding its hooks for part names,
 * colours, flame, wheels, lamp glow and drawing depth. The constructor has Orders fill the slot
 * numbers in id, and nearly every other method then addresses a part by its slot, so that call
 * must come before any slot is used. The vehicle's kind, om.kind_Id, picks the body, flame and
 * starting lamp colours, while Term__Side chooses between side and standard view for the glow and
 * the ridden depth.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Objects
{
    /// <summary>The motorcycle in nine colours: two wheels, a pipe with its flame, a windscreen and one headlamp glow.</summary>
    public class Objects__Motorcycle : Objects__Vehicle__Motor
    {
        /// <summary>
        /// Handed to the base's three-argument Glow_Place as the object to position; nothing in
        /// this class assigns it.
        /// </summary>
        public SceneObject light_Pivot;
        public readonly _Id id = new _Id();
        public readonly Name_ name_Part = new Name_();

        /// <summary>
        /// Slot numbers of the parts, used to index the sprites and their names. Their relative
        /// order matters: Sprite_Depth_Ride splits the parts at glass, and number must lie past the
        /// last part because it ends that loop and is returned as Number.
        /// </summary>
        public sealed class _Id
        {
            public int wheel_Back, wheel_Front, frame, fire_Back, fire_Front, pipe, body_Back_Back, body_Back_Front, body_Front_Back, body_Front_Front;
            public int glass, mirror, light_Back, light_Front, light_Trilinear, number;
        }

        /// <summary>
        /// Name pieces that Suffix joins with the shared back, front and light strings; root alone
        /// is returned separately, through Root.
        /// </summary>
        public sealed class Name_
        {
            public readonly string root = "Objects_Motorcycle", wheel = "_Wheel", frame = "_Frame", fire = "_Fire", pipe = "_Pipe", body = "_Body";
            public readonly string glass = "_Glass", mirror = "_Mirror";
        }

        public Objects__Motorcycle() : base(20f, 12f)
        {
            // The counter starts one below zero and is passed by reference, so Orders can advance
            // it while numbering the slots.
            int i = -1;
            Orders(ref i, id);
            _wheel.step_Max = 2;
            _horn.sprite_Name = "Objects_Motorcycle_Horn_Sound";
            _horn.position.side = new Vector2(12.5f, 6.5f);
            _horn.position.standard = new Vector2(9.5f, 6.5f);
            // The lamp glow has its own pivot and size for each view; the side one is twice as
            // tall, 32 against 16. Glow_Place picks between them.
            _light.side.pivot = new Vector2(10f, 2f);
            _light.side.size = new Vector2(8f, 32f);
            _light.standard.pivot = new Vector2(4f, 2f);
            _light.standard.size = new Vector2(8f, 16f);
            state.standard.pivot_Position_Offset = new Vector2(0f, 6f);
            state.carry.pivot_Position_Offset = new Vector2(-2f, 5f);
        }

        protected override int Number => id.number;
        protected override string Root => name_Part.root;
        protected override int Fire_Back => id.fire_Back;
        protected override int Fire_Front => id.fire_Front;

        /// <summary>
        /// Compares in turn instead of using a switch, because the slots are instance fields filled
        /// at run time and not constants. A body part takes two position words, so body_Front_Back
        /// gives "_Body" + str_Front + str_Back. The glow slot light_Trilinear has no case and gets
        /// the empty string, as does any unknown slot.
        /// </summary>
        protected override string Suffix(int Slot)
        {
            var n = name_Part;
            if (Slot == id.wheel_Back) return n.wheel + str_Back;
            if (Slot == id.wheel_Front) return n.wheel + str_Front;
            if (Slot == id.frame) return n.frame;
            if (Slot == id.fire_Back) return n.fire + str_Back;
            if (Slot == id.fire_Front) return n.fire + str_Front;
            if (Slot == id.pipe) return n.pipe;
            if (Slot == id.body_Back_Back) return n.body + str_Back + str_Back;
            if (Slot == id.body_Back_Front) return n.body + str_Back + str_Front;
            if (Slot == id.body_Front_Back) return n.body + str_Front + str_Back;
            if (Slot == id.body_Front_Front) return n.body + str_Front + str_Front;
            if (Slot == id.glass) return n.glass;
            if (Slot == id.mirror) return n.mirror;
            if (Slot == id.light_Back) return str_Light + str_Back;
            if (Slot == id.light_Front) return str_Light + str_Front;
            return "";
        }

        /// <summary>The yellow and the black motorcycle start with white lamps, every other one with yellow.</summary>
        protected override int Light_Initial()
        {
            var m = _Objects.id._object.motorcycle;
            return om.kind_Id == m.yellow || om.kind_Id == m.black ? _light._step.white : _light._step.yellow;
        }

        protected override void Colors()
        {
            var g = _Palette._grey;
            // These tints are the same for every kind, so they are applied before the kind is
            // looked up and stay in place even if the lookup fails.
            Tint(id.wheel_Back, g._80);
            Tint(id.wheel_Front, g._80);
            Tint(id.frame, g._50);
            Tint(id.pipe, g._15);
            Tint(id.body_Front_Back, g._85);
            Tint(id.mirror, g._85);
            // An unknown kind stops here, so the white fallback colours are not applied to the
            // parts below.
            if (!Colors__Kind(om.kind_Id, out var bb, out var bf, out var ff, out var glass, out var fire)) return;
            Tint(id.body_Back_Back, bb);
            Tint(id.body_Back_Front, bf);
            Tint(id.body_Front_Front, ff);
            Tint(id.glass, glass);
            Tint(id.fire_Back, fire);
        }

        /// <summary>
        /// Static and driven only by the kind id, so the colours can be asked for without a
        /// motorcycle instance. Returns false for a kind it does not know, with white in the three
        /// colours that have no default.
        /// </summary>
        public static bool Colors__Kind(int Kind_Id, out Color Body_Back_Back, out Color Body_Back_Front, out Color Body_Front_Front, out Color Glass, out Color Fire_Back)
        {
            var m = _Objects.id._object.motorcycle;
            var g = _Palette._grey;
            // Shared defaults for the front body and the glass; only black replaces them, with _70
            // and _50, so its branch sets all five colours.
            Body_Front_Front = g._95;
            Glass = g._15;
            if (Kind_Id == m.red) { Body_Back_Back = _Palette._red._4; Body_Back_Front = _Palette.red; Fire_Back = _Palette.red; return true; }
            if (Kind_Id == m.orange_A) { Body_Back_Back = _Palette._orange.a._4; Body_Back_Front = _Palette._orange.a._3; Fire_Back = _Palette._orange.a._3; return true; }
            if (Kind_Id == m.yellow) { Body_Back_Back = _Palette._orange.b._3; Body_Back_Front = _Palette._yellow._3; Fire_Back = _Palette.red; return true; }
            if (Kind_Id == m.green_B) { Body_Back_Back = _Palette._green.b._4; Body_Back_Front = _Palette._green.b._3; Fire_Back = _Palette._green.b._3; return true; }
            if (Kind_Id == m.blue_B) { Body_Back_Back = _Palette._blue.b._4; Body_Back_Front = _Palette._blue.b._2_75; Fire_Back = _Palette._blue.a._3; return true; }
            if (Kind_Id == m.purple_B) { Body_Back_Back = _Palette._purple.b._3; Body_Back_Front = _Palette._purple.b._2; Fire_Back = _Palette._purple.b._3; return true; }
            if (Kind_Id == m.pink_A) { Body_Back_Back = _Palette._pink.a._3; Body_Back_Front = _Palette._pink.a._2; Fire_Back = _Palette._purple.light; return true; }
            if (Kind_Id == m.white) { Body_Back_Back = g._40; Body_Back_Front = _Palette.white; Fire_Back = _Palette._blue.a._3; return true; }
            if (Kind_Id == m.black)
            {
                Body_Back_Back = g._95;
                Body_Back_Front = g._85;
                Body_Front_Front = g._70;
                Glass = g._50;
                Fire_Back = _Palette._red._4;
                return true;
            }
            Body_Back_Back = Body_Back_Front = Fire_Back = _Palette.white;
            return false;
        }

        /// <summary>
        /// The pair of flame colours for the current kind. Some kinds share a pair: red with
        /// yellow, and blue_B with white. An unknown kind gives white twice and false.
        /// </summary>
        protected override bool Fire_Colors(out Color One, out Color Two)
        {
            var m = _Objects.id._object.motorcycle;
            int k = om.kind_Id;
            if (k == m.red || k == m.yellow) { One = _Palette._orange.b._3; Two = _Palette._orange.b._2; return true; }
            if (k == m.orange_A) { One = _Palette._yellow._3; Two = _Palette._yellow._1; return true; }
            if (k == m.green_B) { One = _Palette._green.light; Two = _Palette._green._light._1; return true; }
            if (k == m.blue_B || k == m.white) { One = _Palette._blue.light; Two = _Palette._blue._light._1; return true; }
            if (k == m.purple_B) { One = _Palette._purple._light._2; Two = _Palette._purple._light._1; return true; }
            if (k == m.pink_A) { One = _Palette._pink.a._1; Two = _Palette._pink.a._0; return true; }
            if (k == m.black) { One = _Palette._red._2_5; Two = _Palette._red._1_5; return true; }
            One = Two = _Palette.white;
            return false;
        }

        /// <summary>Both wheels at the wheel step, turning or not.</summary>
        protected override void Wheel_Draw()
        {
            var n = __sprite.names;
            // With no names loaded, indexing by slot would throw, so nothing is drawn. Both wheels
            // use the same step, which keeps them in phase.
            if (n.Length == 0) return;
            Draw(id.wheel_Back, n[id.wheel_Back], _wheel.step);
            Draw(id.wheel_Front, n[id.wheel_Front], _wheel.step);
        }

        protected override void Glow_Place()
        {
            // The sprite array may be too short to hold the glow slot; null is then passed on
            // instead of reading past the end.
            var glow = id.light_Trilinear < om.sprites.Length ? om.sprites[id.light_Trilinear] : null;
            Glow_Place(light_Pivot, glow, Term__Side ? _light.side : _light.standard);
        }

        /// <summary>
        /// Recolours both lamps from the light's current state. The glow is tinted only when the
        /// light reports one and its slot exists in the sprite array.
        /// </summary>
        public override void Light_Color()
        {
            _light.Colors(White, out var back, out var front, out var glow, out bool has_Glow);
            Tint(id.light_Back, back);
            Tint(id.light_Front, front);
            if (has_Glow && id.light_Trilinear < om.sprites.Length) Glow_Tint(om.sprites[id.light_Trilinear], glow);
        }

        /// <summary>
        /// Touches only the glow's opacity; the lamp sprites keep theirs.
        /// </summary>
        public override void Light_Alpha() => Alpha(id.light_Trilinear, _light.Glow());

        /// <summary>Ridden: from the side every part behind the rider; from the front the glass and after in front of it.</summary>
        public override void Sprite_Depth_Ride(int Depth_Id)
        {
            var b = Band(Depth_Id);
            if (b == null) return;
            for (int i = 0; i < id.number; i++)
                Depth(i, Term__Side || i < id.glass ? b.objects_Backs : b.objects_Fronts, i);
        }
    }
}
