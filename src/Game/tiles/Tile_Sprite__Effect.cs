/*
 * Pulsing light circles are kept in two lists matched by index: effects[n] says which tile shines,
 * objects[n] is the pooled sprite that shows it. A refresh runs in a fixed order: Clear empties
 * the registry, Check or Add enters the lights, and Set grows the pool, then places, colours,
 * sizes and layers each circle. _Update runs apart from that, moving one shared clock through a
 * four-step pulse and trimming surplus sprites. Step and timer belong to the whole set, so the
 * circles brighten and dim together. Init must come first, because the pulse curves and colours do
 * not exist before it.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Soft pulsing circles of light over the lit tiles of the visible window. The window's refresh rebuilds the
    /// list; one pooled object shows each light, and a surplus of pooled objects shrinks slowly.
    /// </summary>
    public class Tile_Sprite__Effect : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;
        public SceneObject root;
        public Template template;
        /// <summary>
        /// The pool. Entry n shows effects[n], and entries from effects.Count upward are the
        /// surplus that Set hides. Add and remove only at the end, or the pairing with effects
        /// shifts.
        /// </summary>
        public readonly List<Objects> objects = new List<Objects>();
        public readonly Recycle recycle = new Recycle();
        /// <summary>
        /// Lights registered since the last Clear, in the order they were added. That order decides
        /// which pooled object a light gets, so a tile may be shown by another object after the
        /// next refresh.
        /// </summary>
        public readonly List<Effects> effects = new List<Effects>();
        public readonly _Id _id = new _Id();
        public readonly _Light _light = new _Light();

        /// <summary>
        /// One pooled instance: obj is the instantiated root that is shown, hidden and destroyed,
        /// and _class is the component found on it, which holds the sprite. Set_Add_Object stores
        /// only pairs whose sprite exists, so later code reads _class.sprite without a check.
        /// </summary>
        public sealed class Objects
        {
            public SceneObject obj;
            public Tile__Effect _class;
        }

        /// <summary>
        /// Timer state for shrinking the pool; one object goes each time the period in time runs
        /// out.
        /// </summary>
        public sealed class Recycle
        {
            public float timer;
            public float time = 5f;
        }

        /// <summary>
        /// A value type, so reading effects[n] yields a copy; changing a field of that copy does
        /// not alter the list. x and y are tile world coordinates, converted to display coordinates
        /// only when the circle is placed.
        /// </summary>
        public struct Effects
        {
            public int x, y, effect_Id, tile_Id;
        }

        public sealed class _Id
        {
            public readonly Light light = new Light();
            public sealed class Light { public int circle; }
        }

        public sealed class _Light
        {
            /// <summary>
            /// True once a circle has been added since the last Clear. While false, Light_Update
            /// returns at once and the pulse clock stands still.
            /// </summary>
            public bool active;
            /// <summary>
            /// Phase of the pulse, from 1 to step_Max: 1 holds full brightness, 2 fades down, 3
            /// holds dim, 4 fades back up. The checks for steps 1 to 4 are written out in several
            /// methods, so raising step_Max alone does not add a usable phase.
            /// </summary>
            public int step = 1;
            public int step_Max = 4;
            /// <summary>
            /// Seconds spent in the current step. Clear leaves both this and step alone, so
            /// rebuilding the window does not restart the pulse.
            /// </summary>
            public float timer;
            /// <summary>
            /// Length of the current step, copied from _time by Light_Update_Time_Set; it must be
            /// set again whenever step changes.
            /// </summary>
            public float time;
            public readonly Time_ _time = new Time_();
            public float scale_Min = 0.9f;
            public float alpha = 0.35f;
            /// <summary>
            /// A ratio applied to alpha, not an alpha itself: the dim level is 0.35 * 0.8 = 0.28.
            /// </summary>
            public float alpha_Offset_Ratio = 0.8f;
            public float alpha_Min;
            public AnimationCurve anim_Scale;
            public AnimationCurve anim_Alpha;
            public readonly Position_ position = new Position_();
            public readonly Color_ _color = new Color_();
            public readonly Circle circle = new Circle();

            /// <summary>
            /// With these values a full cycle lasts 0.5 + 1 + 0.5 + 1 = 3 seconds. fade is both the
            /// length of steps 2 and 4 and the end time of the curves, so a change to it needs
            /// Init_Light again.
            /// </summary>
            public sealed class Time_ { public float stay = 0.5f; public float fade = 1f; }

            public sealed class Circle
            {
                public string sprite_Name = "Tile_Effect_Light_Circle";
                /// <summary>The atlas the circle is painted in, for a template that names none.</summary>
                public string altas = "Tile_Effect";
                /// <summary>
                /// Base sizes before the pulse scale; a small circle of 24 at the lowest scale of
                /// 0.9 appears as 21.6.
                /// </summary>
                public readonly Size size = new Size();
                public sealed class Size { public int mini = 16, small = 24, middle = 32, large = 48; }
            }

            public sealed class Color_ { public Color red, orange_A, yellow, green, blue, purple, pink, white; }

            /// <summary>Where the circle sits over its tile, per light kind, in pixels.</summary>
            public sealed class Position_
            {
                public Vector2 fire_Small = new Vector2(8f, -12.5f), fire_Middle = new Vector2(8f, -11.5f), fire_Large = new Vector2(8f, -8f);
                public Vector2 flower = new Vector2(8f, -10.5f), potting = new Vector2(8f, -4.5f);
                public Vector2 mushroom_Small = new Vector2(8f, -10.5f), mushroom_Middle = new Vector2(8f, -9.5f), coral = new Vector2(8f, -8.5f);
                public Vector2 campfire_Small = new Vector2(8f, -12f), campfire_Middle = new Vector2(8f, -9f), campfire_Large = new Vector2(8f, -8.5f);
                /// <summary>
                /// The side torches are shifted by 3 pixels either way from the front torch's x of
                /// 8, giving 11 for left and 5 for right.
                /// </summary>
                public Vector2 torch_Front = new Vector2(8f, -6.5f), torch_Left = new Vector2(11f, -6.5f), torch_Right = new Vector2(5f, -6.5f);
                public Vector2 bed_Lamp = new Vector2(8f, -8.5f), park_Lamp = new Vector2(8f, -3f), street_Light = new Vector2(8f, -5f);
                public Vector2 cake_Birthday = new Vector2(8f, -7.5f), workshop_Light_Fire = new Vector2(8f, -9f);
                public Vector2 bulb_Bottom = new Vector2(8f, -9.5f), bulb_Top = new Vector2(8f, -7.5f), bulb_Left = new Vector2(7.5f, -8f), bulb_Right = new Vector2(9.5f, -8f);
                public Vector2 stone_Light = new Vector2(8f, -9f), lantern = new Vector2(8f, -8f);
            }
        }

        // ---- set-up ----

        public void Init()
        {
            int i = -1;
            Order(ref i, ref _id.light.circle);
            Init_Light();
        }

        /// <summary>
        /// Derives the values the pulse reads. The curves take their numbers at this moment, so
        /// later changes to scale_Min, alpha, the ratio or fade show fully only after another call.
        /// </summary>
        public void Init_Light()
        {
            var l = _light;
            Light_Update_Time_Set();
            l.anim_Scale = AnimationCurve.Linear(0f, 1f, l._time.fade, l.scale_Min);
            // Must precede the alpha curve below, which ends at this value.
            l.alpha_Min = l.alpha * l.alpha_Offset_Ratio;
            l.anim_Alpha = AnimationCurve.Linear(0f, l.alpha, l._time.fade, l.alpha_Min);
            var c = l._color;
            c.red = _Palette._red._2_25;
            c.orange_A = _Palette._orange.a._2;
            c.yellow = _Palette._yellow._1_5;
            c.green = _Palette._green.light;
            c.blue = _Palette._blue.light;
            c.purple = _Palette._purple._light._1;
            c.pink = _Palette._pink.a._1;
            c.white = _Palette.white;
        }

        /// <summary>
        /// Steps 1 and 3 hold, while 2 and 4 fade. Called after each change of step so that the
        /// timer is compared with the right length.
        /// </summary>
        void Light_Update_Time_Set() => _light.time = _light.step == 1 || _light.step == 3 ? _light._time.stay : _light._time.fade;

        // ---- the window's registry ----

        public void Clear()
        {
            // Only the registry is emptied. Pooled objects stay as they are until Set reuses or
            // hides them, which lets a refresh keep its sprites instead of creating them anew.
            effects.Clear();
            _light.active = false;
        }

        /// <summary>Whether a light tile at this row shines: at night, or under the horizon.</summary>
        public bool Term_Light_Tile_Effect(int Position_Tile_Y) =>
            (mag?.bg?.period != null && mag.bg.period.Term__Night()) || (mag?.tile != null && mag.tile.Under__Horizon(Position_Tile_Y));

        /// <summary>
        /// Decides whether one tile of the window becomes a light. Nothing is registered when the
        /// light setting is off or when Id has no tile entry; otherwise the tile's cell must carry
        /// the effect flag, and switchable lamps must also be on.
        /// </summary>
        public void Check(Tile__Manager.Cells Tiles, int Id, int X, int Y)
        {
            if (!Global.setting.graphic.is_Light) return;
            if (_Tile.tiles == null || Id < 0 || Id >= _Tile.tiles.Length || _Tile.tiles[Id] == null) return;
            // A birthday cake is accepted here, before its layer is looked up, so neither the
            // cell's effect flag nor its toggle counts for it.
            if (ts._food.Term_Cake_Birthday(Id)) { Add(X, Y, _id.light.circle, Id); return; }
            int layer = _Tile.tiles[Id].depth;
            // The layer is used as an index into the cells just below, so a depth outside 0 to
            // number - 1 ends the check first.
            if (layer < 0 || layer >= _Tile.depth.number) return;
            var cell = Tiles[X, Y, layer];
            if (!cell.effect) return;
            if (Term_Always(Id) || (Term_Switchable(Id) && cell.toggle.state == on)) Add(X, Y, _id.light.circle, Id);
        }

        /// <summary>
        /// Kinds that shine without looking at the toggle. They still need the cell's effect flag,
        /// which Check tests beforehand.
        /// </summary>
        bool Term_Always(int Id)
        {
            var no = ts._nature_Object;
            return ts._nature_Element.Term__Fire(Id) || no.Term__Flower__Light(Id) || no.Term__Feces__Combine__Light(Id) || no.Term__Mushroom__Light(Id)
                || no.Term__Coral__Light(Id) || ts._village.Term__Campfire(Id) || ts._village.Term__Torch__Fire(Id)
                || ts._home_Garden.Term__Potting__Light(Id) || ts._workshop.Term__Light_Fire(Id);
        }

        /// <summary>
        /// Kinds that shine only while their cell's toggle is on. A new light kind has to be listed
        /// here or in Term_Always to be registered by Check, and also needs an entry in Offset and
        /// in the colour and size tests.
        /// </summary>
        bool Term_Switchable(int Id) =>
            ts._home_Object.Term__Bed_Lamp(Id) || ts._park.Term__Lamp(Id) || ts._street.Term_Light(Id) || ts._factory.Term_Bulb(Id)
            || ts._japanese_Frame.Term_Stone_Light(Id) || ts._japanese_Object.Term_Lantern_Standard(Id);

        /// <summary>
        /// Appends without looking for duplicates: adding the same tile twice gives two entries and
        /// two circles on top of each other, so a rebuild has to start with Clear.
        /// </summary>
        public void Add(int X, int Y, int Effect_Id, int Tile_Id)
        {
            effects.Add(new Effects { x = X, y = Y, effect_Id = Effect_Id, tile_Id = Tile_Id });
            if (Effect_Id == _id.light.circle) _light.active = true;
        }

        /// <summary>After the window's pass: one pooled object per light, the rest hidden.</summary>
        public void Set()
        {
            for (int n = 0; n < effects.Count; n++)
            {
                // Leaving early skips the hiding loop below without harm: this branch is reached
                // only when the pool is shorter than the registry, so there is no surplus to hide.
                // Lights already handled in this pass stay shown.
                if (n >= objects.Count && !Set_Add_Object(n)) return;
                Set_Effect(n);
            }
            for (int n = effects.Count; n < objects.Count; n++) Active(objects[n].obj, false);
        }

        /// <summary>
        /// Creates one pooled object and appends it, returning false when the template is missing
        /// or unusable. Set calls it with indexes rising by one, so the appended entry lands
        /// exactly at the index being filled.
        /// </summary>
        public bool Set_Add_Object(int List_Id)
        {
            if (template == null)
            {
                Log.Once(LogLevel.Warning, "tile-effect-template", "Tile lights: no light template is set; lights are not shown");
                return false;
            }
            var obj = SceneObject.Instantiate(template, root, "Tile_Effect");
            var cls = obj.GetComponent<Tile__Effect>();
            if (cls == null || cls.sprite == null)
            {
                Log.Once(LogLevel.Warning, "tile-effect-class", "Tile lights: the light template carries no light sprite; lights are not shown");
                // The rejected instance is already in the scene but not in the pool, so nothing
                // else here would remove it.
                SceneObject.Destroy(obj);
                return false;
            }
            // A starting depth only; Light_Circle_Set_Depth picks the final one for the tile.
            Sprite_Depth(cls.sprite, _Sprite.depth.tile_Effect_Front);
            if (string.IsNullOrEmpty(cls.sprite.atlas)) Sprite_Atlas(cls.sprite, _light.circle.altas);
            objects.Add(new Objects { obj = obj, _class = cls });
            return true;
        }

        public void Set_Effect(int List_Id)
        {
            if (effects[List_Id].effect_Id == _id.light.circle) Light_Circle_Set(List_Id);
        }

        /// <summary>
        /// Dresses a pooled object completely for its current light, because the same object may
        /// have shown another tile before. The refresh comes last so a circle joins the running
        /// pulse at once; in the holding steps it would otherwise wait for the next step. It also
        /// follows the colour, so the pulse's alpha is the last one written.
        /// </summary>
        public void Light_Circle_Set(int List_Id)
        {
            var o = objects[List_Id];
            Active(o.obj, true);
            Light_Circle_Set_Position(List_Id);
            Sprite_Refresh(o._class.sprite, _light.circle.sprite_Name, 0);
            Light_Circle_Set_Color(List_Id);
            Light_Circle_Set_Size(List_Id);
            Light_Circle_Set_Depth(List_Id);
            Light_Circle_Refresh(List_Id);
        }

        /// <summary>
        /// Converts the tile's world coordinates to display coordinates, scales them with TPS and
        /// then adds the offset for the light kind. The component's root is moved if it has one,
        /// otherwise the pooled object itself.
        /// </summary>
        public void Light_Circle_Set_Position(int List_Id)
        {
            var e = effects[List_Id];
            mag.converter.Position__Tile_World__To__Tile_Display(out int dx, out int dy, e.x, e.y);
            Vector2 p = new Vector2(dx.TPS(), dy.TPS()) + Offset(e.tile_Id);
            var r = objects[List_Id]._class.root ?? objects[List_Id].obj;
            PosSet(r, p.x, p.y);
        }

        /// <summary>
        /// The first matching test wins, so narrower kinds must stand before wider ones that would
        /// also match. Combined feces lights share the potting offset. An Id that matches nothing
        /// gets zero, leaving the circle at the tile's own position.
        /// </summary>
        Vector2 Offset(int Id)
        {
            var p = _light.position;
            var ne = ts._nature_Element;
            var no = ts._nature_Object;
            var v = ts._village;
            var f = ts._factory;
            if (ne.Term__Fire__Small(Id)) return p.fire_Small;
            if (ne.Term__Fire__Middle(Id)) return p.fire_Middle;
            if (ne.Term__Fire__Large(Id)) return p.fire_Large;
            if (no.Term__Flower(Id)) return p.flower;
            if (no.Term__Feces__Combine__Light(Id)) return p.potting;
            if (no.Term__Mushroom__Light__Small(Id)) return p.mushroom_Small;
            if (no.Term__Mushroom__Light__Middle(Id)) return p.mushroom_Middle;
            if (no.Term__Coral__Light(Id)) return p.coral;
            if (v.Term__Campfire__Small(Id)) return p.campfire_Small;
            if (v.Term__Campfire__Middle(Id)) return p.campfire_Middle;
            if (v.Term__Campfire__Large(Id)) return p.campfire_Large;
            if (v.Term__Torch__Front(Id)) return p.torch_Front;
            if (v.Term__Torch__Left(Id)) return p.torch_Left;
            if (v.Term__Torch__Right(Id)) return p.torch_Right;
            if (ts._home_Object.Term__Bed_Lamp(Id)) return p.bed_Lamp;
            if (ts._home_Garden.Term__Potting__Light(Id)) return p.potting;
            if (ts._park.Term__Lamp(Id)) return p.park_Lamp;
            if (ts._street.Term_Light(Id)) return p.street_Light;
            if (ts._food.Term_Cake_Birthday(Id)) return p.cake_Birthday;
            if (ts._workshop.Term__Light_Fire(Id)) return p.workshop_Light_Fire;
            if (f.Term_Bulb_Bottom(Id)) return p.bulb_Bottom;
            if (f.Term_Bulb_Top(Id)) return p.bulb_Top;
            if (f.Term_Bulb_Left(Id)) return p.bulb_Left;
            if (f.Term_Bulb_Right(Id)) return p.bulb_Right;
            if (ts._japanese_Frame.Term_Stone_Light(Id)) return p.stone_Light;
            if (ts._japanese_Object.Term_Lantern_Standard(Id)) return p.lantern;
            return Vector2.zero;
        }

        /// <summary>
        /// The tests run in order and only the first match sets a colour. There is no default
        /// branch, so each light kind needs to match one of the Term_Light_Color tests.
        /// </summary>
        public void Light_Circle_Set_Color(int List_Id)
        {
            int id = effects[List_Id].tile_Id;
            var c = _light._color;
            var s = objects[List_Id]._class.sprite;
            if (Term_Light_Color_Red(id)) Sprite_Color(s, c.red);
            else if (Term_Light_Color_Orange_A(id)) Sprite_Color(s, c.orange_A);
            else if (Term_Light_Color_Yellow(id)) Sprite_Color(s, c.yellow);
            else if (Term_Light_Color_Green(id)) Sprite_Color(s, c.green);
            else if (Term_Light_Color_Blue(id)) Sprite_Color(s, c.blue);
            else if (Term_Light_Color_Purple(id)) Sprite_Color(s, c.purple);
            else if (Term_Light_Color_Pink(id)) Sprite_Color(s, c.pink);
            else if (Term_Light_Color_White(id)) Sprite_Color(s, c.white);
        }

        /// <summary>
        /// Sets the base size, while the pulse works through the scale, so the two do not overwrite
        /// each other. An Id matching several tests gets the smallest of those sizes.
        /// </summary>
        public void Light_Circle_Set_Size(int List_Id)
        {
            int id = effects[List_Id].tile_Id;
            var z = _light.circle.size;
            var s = objects[List_Id]._class.sprite;
            if (Term_Light_Size_Small(id)) Sprite_Size(s, z.small);
            else if (Term_Light_Size_Middle(id)) Sprite_Size(s, z.middle);
            else if (Term_Light_Size_Large(id)) Sprite_Size(s, z.large);
        }

        /// <summary>
        /// Written on each dressing, front as well as back, since a reused object may still carry
        /// the depth of a park lamp.
        /// </summary>
        public void Light_Circle_Set_Depth(int List_Id) =>
            Sprite_Depth(objects[List_Id]._class.sprite, Term_Light_Depth_Back(effects[List_Id].tile_Id) ? _Sprite.depth.tile_Effect_Back : _Sprite.depth.tile_Effect_Front);

        // ---- light classification ----

        public bool Term_Light_Color_Red(int Id) =>
            ts._nature_Element.Term__Fire__Color__Red(Id) || ts._village.Term__Campfire__Color__Red(Id) || ts._village.Term__Torch__Color__Fire__Red(Id)
            || Id == _Tile.id.japanese._object.lantern.standard.red;

        /// <summary>
        /// Only this one lantern uses orange_A; orange fire and the ornage_B lantern are drawn
        /// yellow by the next test.
        /// </summary>
        public bool Term_Light_Color_Orange_A(int Id) => Id == _Tile.id.japanese._object.lantern.standard.ornage_A;

        /// <summary>
        /// Takes in more than tiles called yellow: orange fire, the birthday cake and the ornage_B
        /// lantern count here too.
        /// </summary>
        public bool Term_Light_Color_Yellow(int Id)
        {
            var no = ts._nature_Object;
            return ts._nature_Element.Term__Fire__Color__Orange(Id) || no.Term__Mushroom__Light__Yellow(Id) || no.Term__Coral__Light__Yellow(Id)
                || ts._village.Term__Campfire__Color__Yellow(Id) || ts._village.Term__Torch__Color__Fire__Yellow(Id)
                || ts._home_Object.Term__Bed_Lamp__Top__Yellow(Id) || ts._park.Term__Lamp__Yellow(Id) || ts._street.Term_Light_Yellow(Id)
                || ts._food.Term_Cake_Birthday(Id) || ts._workshop.Term__Light_Fire__Light__Yellow(Id) || ts._factory.Term_Bulb_Yellow(Id)
                || ts._japanese_Frame.Term_Stone_Light_Yellow(Id) || Id == _Tile.id.japanese._object.lantern.standard.ornage_B;
        }

        public bool Term_Light_Color_Green(int Id)
        {
            var no = ts._nature_Object;
            return ts._nature_Element.Term__Fire__Color__Green(Id) || no.Term__Flower__Light__Color__Green(Id) || no.Term__Feces__Combine__Light__Green(Id)
                || no.Term__Mushroom__Light__Green(Id) || no.Term__Coral__Light__Green(Id) || ts._village.Term__Campfire__Color__Green(Id)
                || ts._village.Term__Torch__Color__Fire__Green(Id) || ts._home_Garden.Term__Potting__Flower__Single__Green(Id)
                || ts._park.Term__Lamp__Green(Id) || Id == _Tile.id.japanese._object.lantern.standard.green_A;
        }

        public bool Term_Light_Color_Blue(int Id)
        {
            var no = ts._nature_Object;
            return ts._nature_Element.Term__Fire__Color__Blue(Id) || no.Term__Flower__Light__Color__Blue(Id) || no.Term__Feces__Combine__Light__Blue(Id)
                || no.Term__Mushroom__Light__Blue(Id) || no.Term__Coral__Light__Blue(Id) || ts._village.Term__Campfire__Color__Blue(Id)
                || ts._village.Term__Torch__Color__Fire__Blue(Id) || ts._home_Garden.Term__Potting__Flower__Single__Blue(Id)
                || ts._park.Term__Lamp__Blue(Id) || ts._workshop.Term__Light_Fire__Light__Blue(Id) || ts._japanese_Frame.Term_Stone_Light_Blue(Id)
                || Id == _Tile.id.japanese._object.lantern.standard.blue_B;
        }

        public bool Term_Light_Color_Purple(int Id) =>
            ts._nature_Element.Term__Fire__Color__Purple(Id) || ts._village.Term__Campfire__Color__Purple(Id) || ts._village.Term__Torch__Color__Fire__Purple(Id)
            || Id == _Tile.id.japanese._object.lantern.standard.purple_B;

        public bool Term_Light_Color_Pink(int Id) => Id == _Tile.id.japanese._object.lantern.standard.pink_B;

        public bool Term_Light_Color_White(int Id) =>
            ts._nature_Object.Term__Coral__Light__White(Id) || ts._home_Object.Term__Bed_Lamp__Top__White(Id) || ts._park.Term__Lamp__White(Id)
            || ts._street.Term_Light_White(Id) || ts._factory.Term_Bulb_White(Id) || Id == _Tile.id.japanese._object.lantern.standard.white;

        public bool Term_Light_Size_Small(int Id)
        {
            var no = ts._nature_Object;
            return ts._nature_Element.Term__Fire__Small(Id) || no.Term__Flower__Light__Size__Small(Id) || no.Term__Feces__Combine__Light(Id)
                || no.Term__Mushroom__Light__Small(Id) || ts._village.Term__Campfire__Small(Id) || ts._village.Term__Torch__Fire(Id)
                || ts._home_Garden.Term__Potting__Light(Id) || ts._park.Term__Lamp(Id) || ts._food.Term_Cake_Birthday(Id) || ts._factory.Term_Bulb(Id);
        }

        public bool Term_Light_Size_Middle(int Id)
        {
            var no = ts._nature_Object;
            return ts._nature_Element.Term__Fire__Middle(Id) || no.Term__Flower__Light__Size__Middle(Id) || no.Term__Mushroom__Light__Middle(Id)
                || no.Term__Coral__Light(Id) || ts._village.Term__Campfire__Middle(Id) || ts._japanese_Frame.Term_Stone_Light(Id)
                || ts._japanese_Object.Term_Lantern_Standard(Id);
        }

        /// <summary>
        /// Bed lamps, street lights and workshop fires are large whatever their variant, whereas
        /// fires and campfires are split by size over the three tests.
        /// </summary>
        public bool Term_Light_Size_Large(int Id) =>
            ts._nature_Element.Term__Fire__Large(Id) || ts._village.Term__Campfire__Large(Id) || ts._home_Object.Term__Bed_Lamp(Id)
            || ts._street.Term_Light(Id) || ts._workshop.Term__Light_Fire(Id);

        /// <summary>
        /// Park lamps alone have their circle drawn at the back depth; the other kinds use the
        /// front one.
        /// </summary>
        public bool Term_Light_Depth_Back(int Id) => ts._park.Term__Lamp(Id);

        /// <summary>
        /// In steps 2 and 4 scale and alpha change with the timer, so they need a refresh each
        /// frame; in 1 and 3 they are constant and one refresh on entering the step is enough.
        /// </summary>
        public bool Term_Light_Update_Step_Fade() => _light.step == 2 || _light.step == 4;

        public bool Term_Recycle() => objects.Count > 0 && objects.Count > effects.Count;

        // ---- per frame ----

        public void _Update()
        {
            Light_Update();
            Update_Recycle();
        }

        /// <summary>
        /// Advances the shared clock by at most one step per call. With the timer at 0.48 in step
        /// 1, a frame of 0.05 gives 0.53, which passes 0.5: step 2 starts with 0.03 already
        /// elapsed.
        /// </summary>
        void Light_Update()
        {
            var l = _light;
            if (!l.active) return;
            l.timer += Engine.Time.deltaTime;
            if (l.timer >= l.time)
            {
                // Subtracts the length of the step that is ending, so it must come before
                // Light_Update_Time_Set replaces that length. Keeping the remainder instead of
                // zeroing the timer stops the pulse from drifting.
                l.timer -= l.time;
                l.step++;
                if (l.step > l.step_Max) l.step = 1;
                Light_Update_Time_Set();
                Light_Update_Refresh();
                return;
            }
            if (Term_Light_Update_Step_Fade()) Light_Update_Refresh();
        }

        void Light_Update_Refresh()
        {
            // Both limits matter: the registry can be longer than the pool when no object could be
            // created, and the pool longer than the registry while surplus objects wait to be
            // recycled.
            for (int n = 0; n < effects.Count && n < objects.Count; n++) Light_Circle_Refresh(n);
        }

        /// <summary>
        /// Turns the shared step and timer into scale and alpha for one circle. Set uses it for
        /// freshly dressed circles and Light_Update for the running pulse, so both get the same
        /// values at the same moment.
        /// </summary>
        public void Light_Circle_Refresh(int List_Id)
        {
            var l = _light;
            switch (l.step)
            {
                case 1: Light_Circle_Refresh_(List_Id, 1f, l.alpha); break;
                // At a timer of 0.25 the scale is 1 - 0.1 * 0.25 = 0.975 and the alpha is 0.35 -
                // 0.07 * 0.25 = 0.3325.
                case 2: Light_Circle_Refresh_(List_Id, l.anim_Scale.Evaluate(l.timer), l.anim_Alpha.Evaluate(l.timer)); break;
                case 3: Light_Circle_Refresh_(List_Id, l.scale_Min, l.alpha_Min); break;
                default:
                    // Step 4 reads the same curves backwards, so the rise mirrors the fall. At a
                    // timer of 0.25, t is 0.75, which gives a scale of 0.925 and an alpha of
                    // 0.2975.
                    float t = l._time.fade - l.timer;
                    Light_Circle_Refresh_(List_Id, l.anim_Scale.Evaluate(t), l.anim_Alpha.Evaluate(t));
                    break;
            }
        }

        void Light_Circle_Refresh_(int List_Id, float Scale, float Alpha)
        {
            var c = objects[List_Id]._class;
            // Scales the component's own obj when it has one, otherwise the whole pooled object.
            ScaleSet(c.obj ?? objects[List_Id].obj, Scale);
            Sprite_Alpha(c.sprite, Alpha);
        }

        /// <summary>
        /// Removes at most one object per elapsed period, so a brief drop in lights does not cost
        /// the whole surplus. With 12 objects and 9 lights, three periods bring the pool down to 9,
        /// where Term_Recycle turns false.
        /// </summary>
        void Update_Recycle()
        {
            if (!Term_Recycle()) return;
            if (!Term_Timer(ref recycle.timer, recycle.time, true)) return;
            // The last entry lies beyond the registered lights whenever there is a surplus, so
            // taking it leaves the index pairing of the others intact.
            int last = objects.Count - 1;
            SceneObject.Destroy(objects[last].obj);
            objects.RemoveAt(last);
        }
    }
}
