using System;
using Engine;
using Zuno.Core;

namespace Zuno.Objects
{
    /// <summary>
    /// The objects' part of the main scene: the root every free object hangs under and the fifteen family templates,
    /// each one object with its <see cref="Objects__Main"/>, its family's component, a pivot that mirrors and the
    /// sprites in the order the family numbers them. A vehicle's parts share one picture frame per view, so they all
    /// sit at one place and line up by themselves.
    /// </summary>
    internal static class Scene__Objects
    {
        public const string Atlas = "Objects";
        public const string Animals = "Animals";

        // Each animal's picture frame; the horse's body parts share one frame, its face parts are small pictures on pivots.
        public const int Hen_Width = 16, Hen_Height = 14, Chick_Width = 10, Chick_Height = 8;
        public const int Fish_Size = 16, Turtle_Width = 24, Turtle_Height = 16, Crab_Size = 16;
        public const int Horse_Width = 40, Horse_Height = 30, Horse_Eyes = 4, Horse_Marking = 5, Horse_Nostril = 3;

        // Each vehicle view's frame: every part picture of the family is this size.
        public const int Bicycle_Width = 22, Bicycle_Height = 16;
        public const int Motorcycle_Width = 26, Motorcycle_Height = 16;
        public const int Car_Width = 32, Car_Height = 24;
        public const int Mark_Size = 8;
        public const int Glow_Width = 8, Glow_Length = 32;

        public static void Build(Manager Mag, Objects__Manager M)
        {
            M.mag = Mag;
            M.term = M.gameObject.AddComponent<Objects__Term>();
            M.root = new SceneObject("Objects");
            M.ball = new Template("Ball", () => Ball());
            M.square = new Template("Square", () => Square());
            M.bicycle = new Template("Bicycle", () => Bicycle());
            M.motorcycle = new Template("Motorcycle", () => Motorcycle());
            M.car = new Template("Car", () => Car());
            M.bullet = new Template("Bullet", () => Bullet());
            M.hen = Bird<Objects__Hen>("Hen", (o, a) => o.hen = a, Hen_Width, Hen_Height);
            M.chickren = Bird<Objects__Chickren>("Chickren", (o, a) => o.chickren = a, Chick_Width, Chick_Height);
            M.duck = Bird<Objects__Duck>("Duck", (o, a) => o.duck = a, Hen_Width, Hen_Height);
            M.duckling = Bird<Objects__Duckling>("Duckling", (o, a) => o.duckling = a, Chick_Width, Chick_Height);
            M.horse = new Template("Horse", () => Horse());
            // The sparrow: inside, outer back, outer front and eyes, the kind choosing which part a slot shows.
            M.sparrow = Parts<Objects__Sparrow>("Sparrow", (o, a) => o.sparrow = a, 4, Chick_Width, Chick_Height);
            M.fish = Parts<Objects__Fish>("Fish", (o, a) => o.fish = a, 3, Fish_Size, Fish_Size);
            // The turtle: body back, shell bottom, both shell tops, body front and eyes; the crab: back, front and eyes.
            M.turtle = Parts<Objects__Turtle>("Turtle", (o, a) => o.turtle = a, 6, Turtle_Width, Turtle_Height);
            M.crab = Parts<Objects__Crab>("Crab", (o, a) => o.crab = a, 3, Crab_Size, Crab_Size);
        }

        // The object and its shared component, with a pivot under a lift (how far above its feet the pictures' middle is).
        static Objects__Main Object(float Lift = 0f)
        {
            var o = new SceneObject("Object");
            var om = o.AddComponent<Objects__Main>();
            om.root = o;
            om.pivot = Scene__Parts.Node(Lift != 0f ? Scene__Parts.Node(o, "Lift", 0f, Lift) : o, "Pivot");
            return om;
        }

        static Sprite Part(Objects__Main Om, SceneObject Parent, string Name, int Width, int Height, float Y, string Atlas_ = Atlas)
        {
            var s = Scene__Parts.Sprite(Parent, Name, Atlas_, "", Width, Height, 0);
            MyBehaviour.PosSet(s.gameObject, 0f, Y);
            return s;
        }

        static void Sprites(Objects__Main Om, params Sprite[] S)
        {
            Om.sprites = S;
            Om.objs = new SceneObject[S.Length];
            for (int i = 0; i < S.Length; i++) Om.objs[i] = S[i].gameObject;
        }

        // A lamp's glow: a beam from the lamp forward, so its length runs along the facing.
        static Sprite Glow(Objects__Main Om, SceneObject Holder, float Turn = -90f)
        {
            var s = Part(Om, Holder, "Glow", Glow_Width, Glow_Length, 0f);
            s.spriteName = "Objects_Light_Trilinear";
            s.pivot = Pivot.Bottom;
            s.alpha = 0f;
            s.gameObject.transform.localRotationZ = Turn;
            return s;
        }

        static SceneObject Ball()
        {
            var om = Object();
            var b = om.root.AddComponent<Objects__Ball>();
            om.ball = b;
            b.om = om;
            Sprites(om, Part(om, om.pivot, "Back", 10, 10, 0f), Part(om, om.pivot, "Front", 10, 10, 0f), Part(om, om.pivot, "Shine", 10, 10, 0f));
            return om.root;
        }

        static SceneObject Square()
        {
            var om = Object();
            var s = om.root.AddComponent<Objects__Square>();
            om.square = s;
            s.om = om;
            Sprites(om, Part(om, om.pivot, "Back", 10, 10, 5f), Part(om, om.pivot, "Front", 10, 10, 5f));
            return om.root;
        }

        static SceneObject Bullet()
        {
            var om = Object();
            var b = om.root.AddComponent<Objects__Bullet>();
            om.bullet = b;
            b.om = om;
            Sprites(om, Part(om, om.pivot, "Laser", 8, 2, 0f));
            return om.root;
        }

        static SceneObject Bicycle()
        {
            var om = Object();
            var b = om.root.AddComponent<Objects__Bicycle>();
            om.bicycle = b;
            b.om = om;
            float y = Bicycle_Height / 2f - b.state.standard.pivot_Position_Offset.y;
            var id = b.__sprite.id;
            var parts = new Sprite[id.number];
            for (int i = 0; i < id.number; i++)
                if (i != id.light_Trilinear) parts[i] = Part(om, om.pivot, "Part " + i, Bicycle_Width, Bicycle_Height, y);
            b.light_Pivot = Scene__Parts.Node(om.pivot, "Light");
            parts[id.light_Trilinear] = Glow(om, b.light_Pivot);
            Sprites(om, parts);
            b.bell_Pivot = Scene__Parts.Node(om.pivot, "Bell", 0f, 12f);
            b.bell_Sprite = Part(om, b.bell_Pivot, "Mark", Mark_Size, Mark_Size, 0f);
            b.bell_Obj = b.bell_Sprite.gameObject;
            b.bell_Obj.SetActive(false);
            return om.root;
        }

        static SceneObject Motorcycle()
        {
            var om = Object();
            var m = om.root.AddComponent<Objects__Motorcycle>();
            om.motorcycle = m;
            m.om = om;
            float y = Motorcycle_Height / 2f - m.state.standard.pivot_Position_Offset.y;
            var id = m.id;
            m.body_Pivot = Scene__Parts.Node(om.pivot, "Body");
            var parts = new Sprite[id.number];
            for (int i = 0; i < id.number; i++)
            {
                if (i == id.light_Trilinear) continue;
                // The wheels stay on the ground while the body shakes.
                var parent = i == id.wheel_Back || i == id.wheel_Front ? om.pivot : m.body_Pivot;
                parts[i] = Part(om, parent, "Part " + i, Motorcycle_Width, Motorcycle_Height, y);
            }
            m.light_Pivot = Scene__Parts.Node(m.body_Pivot, "Light");
            parts[id.light_Trilinear] = Glow(om, m.light_Pivot);
            Sprites(om, parts);
            Horn(om, m);
            return om.root;
        }

        static SceneObject Car()
        {
            var om = Object(Car_Height / 2f);
            var c = om.root.AddComponent<Objects__Car>();
            om.car = c;
            c.om = om;
            var id = c.id;
            c.body_Pivot = Scene__Parts.Node(om.pivot, "Body");
            var parts = new Sprite[id.number];
            for (int i = 0; i < id.number; i++)
            {
                if (i == id.front_Light_Trilinear_1 || i == id.front_Light_Trilinear_2) continue;
                parts[i] = Part(om, i == id.wheel ? om.pivot : c.body_Pivot, "Part " + i, Car_Width, Car_Height, 0f);
            }
            c.light_1_Pivot = Scene__Parts.Node(c.body_Pivot, "Light 1");
            // The second headlamp is the first's twin across the car's middle, seen only from the front.
            c.light_2_Pivot = Scene__Parts.Node(c.body_Pivot, "Light 2", -c._light.standard.pivot.x - 12f, c._light.standard.pivot.y);
            parts[id.front_Light_Trilinear_1] = Glow(om, c.light_1_Pivot);
            parts[id.front_Light_Trilinear_2] = Glow(om, c.light_2_Pivot, 90f);
            MyBehaviour.Sprite_Size(parts[id.front_Light_Trilinear_2], c._light.standard.size);
            Sprites(om, parts);
            Horn(om, c);
            return om.root;
        }

        static void Horn(Objects__Main Om, Objects__Vehicle__Motor V)
        {
            V.horn_Pivot = Scene__Parts.Node(Om.pivot, "Horn");
            V.horn_Sprite = Part(Om, V.horn_Pivot, "Mark", Mark_Size, Mark_Size, 0f);
            V.horn_Obj = V.horn_Sprite.gameObject;
            V.horn_Obj.SetActive(false);
        }

        // A bird: one picture, its middle on the pivot that the kind raises to stand the feet on the ground.
        static Template Bird<T>(string Name, Action<Objects__Main, T> Bind, int Width, int Height) where T : Objects__Animal, new() =>
            new Template(Name, () =>
            {
                var om = Object();
                var a = om.root.AddComponent<T>();
                Bind(om, a);
                a.om = om;
                Sprites(om, Part(om, om.pivot, "Picture", Width, Height, 0f, Animals));
                return om.root;
            });

        // A kind drawn in layers (back, front, eyes and the like), each slot one frame of the animals' atlas.
        static Template Parts<T>(string Name, Action<Objects__Main, T> Bind, int Slots, int Width, int Height) where T : Objects__Animal, new() =>
            new Template(Name, () =>
            {
                var om = Object();
                var a = om.root.AddComponent<T>();
                Bind(om, a);
                a.om = om;
                var parts = new Sprite[Slots];
                for (int i = 0; i < parts.Length; i++) parts[i] = Part(om, om.pivot, "Part " + i, Width, Height, 0f, Animals);
                Sprites(om, parts);
                return om.root;
            });

        // The horse: mane, tail and face parts under their own pivots, body and legs on the drawing root, in slot order.
        static SceneObject Horse()
        {
            var om = Object();
            var h = om.root.AddComponent<Objects__Horse>();
            om.horse = h;
            h.om = om;
            h.hair_Pivot = Scene__Parts.Node(om.pivot, "Hair");
            h.tail_Pivot = Scene__Parts.Node(om.pivot, "Tail");
            h.eyes_Pivot = Scene__Parts.Node(om.pivot, "Eyes");
            h.marking_Pivot = Scene__Parts.Node(om.pivot, "Marking");
            h.nostril_Pivot = Scene__Parts.Node(om.pivot, "Nostril");
            var parts = new Sprite[Objects__Horse.Sprite_Number];
            for (int i = 0; i < parts.Length; i++)
            {
                var parent = i <= 1 ? h.hair_Pivot : i <= 4 ? h.tail_Pivot : i <= 17 ? om.pivot : i == 18 ? h.marking_Pivot : i == 19 ? h.nostril_Pivot : h.eyes_Pivot;
                int w = i <= 17 ? Horse_Width : i == 18 ? Horse_Marking : i == 19 ? Horse_Nostril : Horse_Eyes;
                int ht = i <= 17 ? Horse_Height : w;
                parts[i] = Part(om, parent, "Part " + i, w, ht, 0f, Animals);
            }
            Sprites(om, parts);
            return om.root;
        }
    }
}
