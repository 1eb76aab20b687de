/*
 * Plays the frame animations of registered tiles and raises the ambient sound flags that go with
 * them. Init numbers the kinds, fills one Types record for each from its Tuning and then drops the
 * tunings no longer needed. Check sorts a drawn cell by tile id, using a cached rule, and adds it
 * to the kind's position list if its toggle state allows. _Update advances each active kind's
 * timer and step, then has the sprite manager redraw the listed cells. Clear empties the lists but
 * keeps step and timer, so a kind carries on from the same frame once its cells are registered
 * again.
 */
using System.Collections.Generic;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Animated tiles of the visible window. One frame counter and timer per kind, not per cell: every visible
    /// cell of a kind shows the same frame, and the themes read the kind's step while they draw.
    /// </summary>
    public class Tile_Sprite__Animation : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;
        /// <summary>
        /// Indexed by the numbers in _id, and null until Init_Array has run. Clear, Check and
        /// _Update return early on null, whereas Add does not test for it.
        /// </summary>
        public Types[] types;
        public readonly _Id _id = new _Id();

        /// <summary>
        /// The arguments are first step, lowest step, highest step and seconds per step. Water runs
        /// through 16 steps of 0.5 seconds, so one cycle takes 8 seconds.
        /// </summary>
        public Tuning water = new Tuning(1, 1, 16, 0.5f);
        public Tuning lava = new Tuning(1, 1, 4, 0.1f);
        public Tuning fire = new Tuning(1, 1, 2, 0.075f);
        public Flower_ flower = new Flower_();
        public Tuning seagrass = new Tuning(1, 1, 4, 0.2f);
        public Conveyor_ conveyor = new Conveyor_();
        public Tuning clock_Pendulum = new Tuning(1, 1, 6, 0.2f);
        public Tuning cup_Hot = new Tuning(1, 1, 4, 0.15f);
        public Tuning portal_Door = new Tuning(1, 1, 3, 0.1f);
        public Fan_ fan = new Fan_();
        public Tuning washer = new Tuning(1, 1, 4, 0.075f);
        public Tuning inertia_Ball = new Tuning(1, 1, 6, 0.1f);
        public Tuning gear = new Tuning(1, 1, 4, time_Interval_Action);
        public Tuning wheel = new Tuning(1, 1, 2, time_Interval_Action);
        public Tuning traffic_Lights = new Tuning(1, 1, 4, 0.1f);
        public Tuning maneki_Neko = new Tuning(1, 1, 6, 0.2f);
        public Tuning lantern = new Tuning(1, 1, 2, 0.1f);
        public Tuning sand_Clock = new Tuning(1, 1, 3, 0.1f);
        public Tuning barber_Roller = new Tuning(1, 1, 16, 0.025f);
        public Tuning pinwheel = new Tuning(1, 1, 12, 0.025f);

        /// <summary>
        /// Holds start values only. Init_Type copies them into a Types record, so changing a Tuning
        /// after Init does not alter the speed or range of a running kind. Both step bounds are
        /// inclusive.
        /// </summary>
        public class Tuning
        {
            public int step_Standard, step_Min, step_Max;
            public float time;

            public Tuning() { }

            public Tuning(int Step_Standard, int Step_Min, int Step_Max, float Time_)
            {
                step_Standard = Step_Standard;
                step_Min = Step_Min;
                step_Max = Step_Max;
                time = Time_;
            }
        }

        /// <summary>Flowers hold a short and a long frame, alternating.</summary>
        public sealed class Flower_ : Tuning
        {
            public float time_1 = 0.2f;
            public float time_2 = 0.8f;

            /// <summary>
            /// The base time of 0 is replaced in Init_Animations and again after each step. Four
            /// steps of 0.2, 0.8, 0.2 and 0.8 seconds make a cycle of 2 seconds.
            /// </summary>
            public Flower_() : base(1, 1, 4, 0f) { }
        }

        /// <summary>Belts take their frame time from the belt speeds.</summary>
        public sealed class Conveyor_ : Tuning
        {
            /// <summary>
            /// Belts a and b share this one tuning for their eight steps but run at different
            /// speeds, so each belt's time is written to its own Types record instead.
            /// </summary>
            public Conveyor_() : base(1, 1, 8, 0f) { }
        }

        /// <summary>
        /// A fan is two kinds with separate timers: the slow turn of the head, 12 steps of 0.6
        /// seconds beginning at step 2, and the quick blade. Either can run without the other.
        /// </summary>
        public sealed class Fan_
        {
            public Tuning turn = new Tuning(2, 1, 12, 0.6f);
            public Tuning blade = new Tuning(1, 1, 3, time_Interval_Action);
        }

        /// <summary>
        /// The running state of one kind. It is a class, so _Update changes the stored record
        /// through its local variable; as a struct, the new step and timer would be lost.
        /// </summary>
        public sealed class Types
        {
            public bool active;
            public readonly List<Position> position = new List<Position>();
            /// <summary>
            /// The layer of the sample tile given to Init_Type, used by Add only when no cell is
            /// being checked.
            /// </summary>
            public int depth;
            public int step;
            public int step_Min, step_Max;
            public float timer;
            public float time;

            /// <summary>A registered cell and the layer its tile lives in: kinds of one animation sit in different layers.</summary>
            public struct Position
            {
                public int x, y, i, j, depth;
            }
        }

        public sealed class _Id
        {
            /// <summary>
            /// Indexes into types. They are all 0 until Init_Array runs, so using one earlier would
            /// point every kind at the same slot.
            /// </summary>
            public int water, lava, flower, seagrass, clock_Pendulum, cup_Hot, fire, portal_Door, washer, inertia_Ball, gear, wheel,
                traffic_Lights, maneki_Neko, lantern, sand_Clock, barber_Roller, pinwheel;
            public readonly Conveyor conveyor = new Conveyor();
            public readonly Fan fan = new Fan();
            public int number;

            public sealed class Conveyor { public int a, b; }
            public sealed class Fan { public int blade, turn; }
        }

        // ---- set-up ----

        public void Init()
        {
            // The order matters: Init_Animations writes into the array and uses the ids made by
            // Init_Array, and reads tunings that Init_Clear then sets to null. For that last
            // reason Init can run only once on an instance.
            Init_Array();
            Init_Animations();
            Init_Clear();
        }

        public void Init_Array()
        {
            // Counting starts at -1 so that the first kind gets index 0, with Order moving i on by
            // one and storing it. The 22 calls then give indexes 0 to 21 and a number of 22.
            int i = -1;
            Order(ref i, ref _id.water);
            Order(ref i, ref _id.lava);
            Order(ref i, ref _id.fire);
            Order(ref i, ref _id.flower);
            Order(ref i, ref _id.seagrass);
            Order(ref i, ref _id.clock_Pendulum);
            Order(ref i, ref _id.fan.turn);
            Order(ref i, ref _id.fan.blade);
            Order(ref i, ref _id.cup_Hot);
            Order(ref i, ref _id.pinwheel);
            Order(ref i, ref _id.traffic_Lights);
            Order(ref i, ref _id.washer);
            Order(ref i, ref _id.inertia_Ball);
            Order(ref i, ref _id.gear);
            Order(ref i, ref _id.conveyor.a);
            Order(ref i, ref _id.conveyor.b);
            Order(ref i, ref _id.wheel);
            Order(ref i, ref _id.maneki_Neko);
            Order(ref i, ref _id.lantern);
            Order(ref i, ref _id.sand_Clock);
            Order(ref i, ref _id.barber_Roller);
            Order(ref i, ref _id.portal_Door);
            _id.number = i + 1;
            types = new Types[_id.number];
        }

        public void Init_Animations()
        {
            // Every index handed out in Init_Array needs an Init_Type call here, because Clear and
            // _Update use each slot without a null test. A new kind therefore needs a line in both
            // methods.
            var t = _Tile.id;
            Init_Type(_id.water, water, t.nature.element.water.blue_A);
            Init_Type(_id.lava, lava, t.nature.element.lava);
            Init_Type(_id.fire, fire, t.nature.element.fire.orange.small);
            Init_Type(_id.flower, flower, t.nature._object.flower.single.yellow);
            // The first flower frame lasts as long as the frame it stands for, not a leftover of the shared tuning.
            types[_id.flower].time = Flower_Time(types[_id.flower].step);
            Init_Type(_id.seagrass, seagrass, t.nature._object.sea.seagrass.green);
            Init_Type(_id.clock_Pendulum, clock_Pendulum, t.home._object.clock.old.hang.brown_B_Light);
            Init_Type(_id.fan.turn, fan.turn, t.home._object.fan.stand_Dynamic_Small.grey);
            // Turn and blade take their layer from the same sample tile because they are two
            // motions of one fan.
            Init_Type(_id.fan.blade, fan.blade, t.home._object.fan.stand_Dynamic_Small.grey);
            Init_Type(_id.cup_Hot, cup_Hot, t.drink.hide.cup.mug.white.hot_Left);
            Init_Type(_id.pinwheel, pinwheel, t.park.pinwheel.color);
            Init_Type(_id.traffic_Lights, traffic_Lights, t.street.traffic_Lights);
            Init_Type(_id.washer, washer, t.home.toilet.washer.white);
            Init_Type(_id.inertia_Ball, inertia_Ball, t.school.inertia_Ball.brown_B_Light);
            Init_Type(_id.gear, gear, t.factory.gear.small.grey.light);
            var speeds = Physics__Manager._interact.conveyor.speeds;
            Init_Type(_id.conveyor.a, conveyor, t.factory.conveyor.a.left);
            // Must follow Init_Type, which has just copied the shared time of 0; with that left in
            // place the belt would step on every frame. A speed of 4 gives 0.25 seconds per step.
            types[_id.conveyor.a].time = Per_Step(speeds.a);
            Init_Type(_id.conveyor.b, conveyor, t.factory.conveyor.b.left);
            types[_id.conveyor.b].time = Per_Step(speeds.b);
            Init_Type(_id.wheel, wheel, t.factory.wheel.small);
            Init_Type(_id.maneki_Neko, maneki_Neko, t.japanese._object.maneki_Neko.white);
            Init_Type(_id.lantern, lantern, t.japanese._object.lantern.standard.red);
            Init_Type(_id.sand_Clock, sand_Clock, t.other.sand_Clock.orange_B);
            Init_Type(_id.barber_Roller, barber_Roller, t.other.hide.barber_Roller.left);
            Init_Type(_id.portal_Door, portal_Door, t.special.portal_Door.blue);
        }

        /// <summary>Flowers hold steps 1 and 3 briefly and steps 2 and 4 long.</summary>
        public float Flower_Time(int Step) => Step == 1 || Step == 3 ? flower.time_1 : flower.time_2;

        // A belt standing still would divide by zero; it then steps once a second.
        static float Per_Step(float Speed) => Speed > 0f ? 1f / Speed : 1f;

        void Init_Type(int Type, Tuning Tuning_, int Tile_Id)
        {
            var k = new Types
            {
                step = Tuning_.step_Standard,
                step_Min = Tuning_.step_Min,
                step_Max = Tuning_.step_Max,
                time = Tuning_.time,
            };
            // A sample id outside the table, or one with an empty entry, leaves depth at 0 instead
            // of failing.
            if (_Tile.tiles != null && 0 <= Tile_Id && Tile_Id < _Tile.tiles.Length && _Tile.tiles[Tile_Id] != null) k.depth = _Tile.tiles[Tile_Id].depth;
            types[Type] = k;
        }

        /// <summary>Drops the tuning that only set-up reads; drawing code keeps water, lava, flower, conveyor, lantern and barber pole.</summary>
        public void Init_Clear()
        {
            // The kinds keep running after this because their Types records hold copies of the
            // values. Code that reads one of these fields after Init finds null.
            fire = null;
            seagrass = null;
            clock_Pendulum = null;
            cup_Hot = null;
            portal_Door = null;
            fan = null;
            washer = null;
            inertia_Ball = null;
            gear = null;
            wheel = null;
            traffic_Lights = null;
            maneki_Neko = null;
            sand_Clock = null;
            pinwheel = null;
        }

        // ---- the window's registry ----

        public void Clear()
        {
            if (types == null) return;
            for (int k = 0; k < types.Length; k++)
            {
                // Step and timer are left alone on purpose of continuity: resetting them here
                // would make animations jump back to their first frame whenever the registry is
                // rebuilt.
                types[k].active = false;
                types[k].position.Clear();
            }
        }

        // The layer of the cell being registered: a ceiling fan turns with the factory's gears but not in their layer.
        int check_Depth = -1;

        public void Add(int X, int Y, int I, int J, int Type)
        {
            var k = types[Type];
            // Check sets check_Depth to the layer of the cell at hand, and that wins over the
            // kind's own layer. Outside Check it is -1, so k.depth is used. Duplicates are not
            // filtered: a cell added twice is redrawn twice per step.
            k.position.Add(new Types.Position { x = X, y = Y, i = I, j = J, depth = check_Depth >= 0 ? check_Depth : k.depth });
            k.active = true;
        }

        public void Toggle_On__Add(int State, int X, int Y, int I, int J, int Type)
        {
            if (State == on) Add(X, Y, I, J, Type);
        }

        /// <summary>
        /// The cell and its sound depend on the same state, so a tile that is off neither animates
        /// nor is heard. The array is only written into, never replaced, despite the ref.
        /// </summary>
        public void Toggle_On__Add__Sound(ref bool[] Is_Sound, int State, int X, int Y, int I, int J, int Type, int Sound)
        {
            if (State != on) return;
            Add(X, Y, I, J, Type);
            Sound_On(Is_Sound, Sound);
        }

        /// <summary>
        /// Matches one exact state, for tiles with several settings: traffic lights, for example,
        /// are registered only in state 4.
        /// </summary>
        public void Toggle_Step__Add(int State, int Step, int X, int Y, int I, int J, int Type)
        {
            if (State == Step) Add(X, Y, I, J, Type);
        }

        public void Toggle_Step__Add__Sound(ref bool[] Is_Sound, int State, int Step, int X, int Y, int I, int J, int Type, int Sound)
        {
            if (State != Step) return;
            Add(X, Y, I, J, Type);
            Sound_On(Is_Sound, Sound);
        }

        /// <summary>
        /// Accepts on and every state above it, for tiles whose higher states also move.
        /// </summary>
        public void Toggle_Bigger_Than_On__Add(int State, int X, int Y, int I, int J, int Type)
        {
            if (State >= on) Add(X, Y, I, J, Type);
        }

        public void Toggle_On__Sound(ref bool[] Is_Sound, int State, int Sound)
        {
            if (State == on) Sound_On(Is_Sound, Sound);
        }

        static void Sound_On(bool[] Is_Sound, int Sound)
        {
            // Flags are only ever raised here, so one sounding tile is enough and later silent
            // ones cannot undo it. Lowering them is left to the owner of the array. A null array
            // or an index outside it is ignored.
            if (Is_Sound != null && 0 <= Sound && Sound < Is_Sound.Length) Is_Sound[Sound] = true;
        }

        /// <summary>Registers a drawn cell under at most one kind and raises the ambient sounds it makes.</summary>
        public void Check(Tile__Manager.Cells Tiles, int Id, int X, int Y, int I, int J, ref bool[] Is_Sound)
        {
            // Ids outside the table or with an empty entry are dropped here, which lets Rule index
            // its cache without a test of its own.
            if (types == null || _Tile.tiles == null || Id < 0 || Id >= _Tile.tiles.Length || _Tile.tiles[Id] == null) return;
            int layer = _Tile.tiles[Id].depth;
            if (layer < 0 || layer >= _Tile.depth.number) return;
            int rule = Rule(Id);
            // Unpacks the byte built in Rule. A small stand fan is kind 9 and appliance 3, stored
            // as 9 + 3 * 32 = 105; 105 & 0x1f gives 9 and 105 >> 5 gives 3.
            int kind = rule & 0x1f, appliance = rule >> 5;
            // Tiles that neither move nor sound leave before their cell is read.
            if (kind == (int)Kind.none && appliance == (int)Appliance.none) return;
            int state = Tiles[X, Y, layer].toggle.state;
            var snd = mag.graphic._sound._id;
            // Set only around Check_Kind, the one step here that calls Add, and put back to -1 so
            // that a later direct Add does not inherit this cell's layer.
            check_Depth = layer;
            Check_Kind(kind, state, X, Y, I, J, ref Is_Sound, snd);
            check_Depth = -1;
            Check_Appliance(appliance, state, ref Is_Sound, snd);
        }

        // What a tile id registers, in the order the tests are asked: the first that holds wins.
        enum Kind : byte
        {
            /// <summary>
            /// The values must stay within 0 to 31 to fit the five low bits of a rule; portal_Door,
            /// the last, is 25.
            /// </summary>
            none, water, lava, fire, fire_Sound, stone_Light, flower, seagrass, clock_Pendulum, fan, washer, inertia_Ball, cup_Hot, pinwheel,
            traffic_Lights, gear_Sound, cooker, gear, conveyor_A, conveyor_B, wheel, maneki_Neko, lantern, sand_Clock, barber_Roller, portal_Door,
        }

        /// <summary>
        /// Stored in the three bits above the kind, so values up to 7 fit.
        /// </summary>
        enum Appliance : byte { none, cooker, microwave, fan, exhaust_Fan }

        // Every redraw asks each drawn cell which kind it is; the answer is the id's alone, so it is worked out the
        // first time an id is drawn and kept for the loaded table (kind in the low five bits, appliance above)
        // instead of through a long chain of range tests per cell. Working out all ~6,400 ids at once held the
        // scene's first frame for tens of milliseconds; a world draws a few hundred of them. Kept across scenes.
        static byte[] rules;
        /// <summary>
        /// The table that the cached rules were worked out for. Comparing references is enough to
        /// notice a newly loaded table, but a change made inside the same array leaves old rules in
        /// use.
        /// </summary>
        static _Tile.Tiles[] rules_Of;
        /// <summary>
        /// No real rule reaches this value: the largest kind and appliance together give 25 + 4 *
        /// 32 = 153. It would be ambiguous only with kind 31 and appliance 7.
        /// </summary>
        const byte rule_Unknown = 0xff;

        int Rule(int Id)
        {
            var table = _Tile.tiles;
            if (rules == null || !ReferenceEquals(rules_Of, table))
            {
                rules = new byte[table.Length];
                // A new byte array holds zeros, and 0 is a valid rule meaning no kind and no
                // appliance. Without the fill, no tile would ever be classified.
                System.Array.Fill(rules, rule_Unknown);
                rules_Of = table;
            }
            byte r = rules[Id];
            // The shift binds tighter than the or, so only the appliance is moved up. The result
            // depends on the id alone; anything that varies with a cell's state belongs in
            // Check_Kind or Check_Appliance, since this runs once per id and table.
            if (r == rule_Unknown) rules[Id] = r = (byte)((int)Kind_Of(Id) | (int)Appliance_Of(Id) << 5);
            return r;
        }

        Kind Kind_Of(int Id)
        {
            var ne = ts._nature_Element;
            var no = ts._nature_Object;
            var v = ts._village;
            var d = ts._drink;
            var ho = ts._home_Object;
            var f = ts._factory;
            if (ne.Term__Water(Id)) return Kind.water;
            if (ne.Term__Lava(Id)) return Kind.lava;
            // All of these share the fire animation, but only middle and large campfires also
            // crackle. The size is asked inside this branch, so it matters only for ids already
            // known to burn.
            if (ts._workshop.Term__Light_Fire(Id) || ts._food.Term_Cake_Birthday(Id) || ne.Term__Fire(Id) || v.Term__Campfire(Id) || v.Term__Torch__Fire(Id))
                return v.Term__Campfire__Middle(Id) || v.Term__Campfire__Large(Id) ? Kind.fire_Sound : Kind.fire;
            if (ts._japanese_Frame.Term_Stone_Light(Id)) return Kind.stone_Light;
            if (no.Term__Flower__Animation(Id) || no.Term__Feces__Combine__Flower(Id) || ts._home_Garden.Term__Potting__Flower__Single(Id)
                || d.Term_Cup_Mug_Combine_Flower_Single(Id) || d.Term_Cup_Tea_Combine_Flower_Single(Id) || d.Term_Cup_Eastern_Combine_Flower_Single(Id)
                || d.Term_Cup_Glass_Long_Combine_Flower_Single(Id) || d.Term_Cup_Beer_Combine_Flower_Single(Id) || d.Term_Cup_Glass_Wine_Combine_Flower_Single(Id)
                || d.Term_Cup_Glass_Juice_Combine_Flower_Single(Id) || d.Term_Bottle_Combine_Flower_Single(Id))
                return Kind.flower;
            if (Id == _Tile.id.nature._object.sea.seagrass.green) return Kind.seagrass;
            if (ho.Term__Clock__Old(Id)) return Kind.clock_Pendulum;
            if (ho.Term__Fan__Stand__Dynamic__Small(Id)) return Kind.fan;
            if (ts._home_Toilet.Term__Washer(Id)) return Kind.washer;
            if (ts._school.Term_Inertia_Ball(Id)) return Kind.inertia_Ball;
            // Carp flags share the steps and timing of hot cups, so changing the cup_Hot tuning
            // changes both.
            if (d.Term_Cup_Hot(Id) || ts._japanese_Object.Term_Flag_Carp(Id)) return Kind.cup_Hot;
            if (ts._park.Term__Pinwheel(Id)) return Kind.pinwheel;
            if (ts._street.Term_Traffic_Lights(Id)) return Kind.traffic_Lights;
            if (f.Term_Gear_Small(Id) || f.Term_Wheel_Tank(Id)) return Kind.gear_Sound;
            if (ts._home_Kitchen.Term__Cooker(Id)) return Kind.cooker;
            // These borrow the gear's timer without its sound. Outdoor air conditioners, exhaust
            // fans and ceiling fans get their own sound through Appliance_Of instead.
            if (ho.Term__Air_Condition__Outside(Id) || ts._home_Toilet.Term__Fan_Exhaust(Id) || ts._school.Term_Fan_Ceiling(Id) || ts._digital.Term_Disc(Id))
                return Kind.gear;
            if (f.Term_Conveyor_A(Id)) return Kind.conveyor_A;
            if (f.Term_Conveyor_B(Id)) return Kind.conveyor_B;
            if (f.Term_Wheel(Id)) return Kind.wheel;
            if (ts._japanese_Object.Term_Maneki_Neko_Standard(Id)) return Kind.maneki_Neko;
            if (ts._japanese_Object.Term_Lantern_Standard(Id)) return Kind.lantern;
            if (ts._other.Term_Sand_Clock(Id)) return Kind.sand_Clock;
            if (ts._other.Term_Barber_Roller(Id)) return Kind.barber_Roller;
            if (ts._special.Term_Portal_Door(Id)) return Kind.portal_Door;
            return Kind.none;
        }

        Appliance Appliance_Of(int Id)
        {
            // Asked separately from Kind_Of, so one id can have both answers. A ceiling fan is
            // kind gear, 17, and appliance fan, 3, stored as 17 + 96 = 113; a microwave has a
            // sound but no animation.
            if (ts._home_Kitchen.Term__Cooker(Id)) return Appliance.cooker;
            if (ts._home_Kitchen.Term__Microwave_Oven(Id)) return Appliance.microwave;
            if (ts._home_Object.Term__Fan__Stand__Dynamic__Small(Id) || ts._school.Term_Fan_Ceiling(Id)) return Appliance.fan;
            if (ts._home_Object.Term__Air_Condition__Outside(Id) || ts._home_Toilet.Term__Fan_Exhaust(Id)) return Appliance.exhaust_Fan;
            return Appliance.none;
        }

        void Check_Kind(int Kind_, int State, int X, int Y, int I, int J, ref bool[] Is_Sound, Graphic__Manager._Sound_._Id_ Snd)
        {
            // Kind.none matches no case, so a tile that is only an appliance passes through
            // without being registered.
            switch ((Kind)Kind_)
            {
                case Kind.water: Add(X, Y, I, J, _id.water); return;
                case Kind.lava: Add(X, Y, I, J, _id.lava); return;
                case Kind.fire: Add(X, Y, I, J, _id.fire); return;
                case Kind.fire_Sound: Add(X, Y, I, J, _id.fire); Sound_On(Is_Sound, Snd.fire); return;
                case Kind.stone_Light: Toggle_On__Add(State, X, Y, I, J, _id.fire); return;
                case Kind.flower: Add(X, Y, I, J, _id.flower); return;
                case Kind.seagrass: Toggle_On__Add(State, X, Y, I, J, _id.seagrass); return;
                case Kind.clock_Pendulum: Toggle_On__Add__Sound(ref Is_Sound, State, X, Y, I, J, _id.clock_Pendulum, Snd.clock_Pendulum); return;
                case Kind.fan:
                    // State 2 puts the cell in both lists, so head and blade move on their own
                    // timers. In state 1 only the blade is registered, and in other states the fan
                    // stands still.
                    Toggle_Step__Add(State, 2, X, Y, I, J, _id.fan.turn);
                    if (State == 1 || State == 2) Add(X, Y, I, J, _id.fan.blade);
                    return;
                case Kind.washer: Toggle_Step__Add__Sound(ref Is_Sound, State, 1, X, Y, I, J, _id.washer, Snd.washer); return;
                case Kind.inertia_Ball: Toggle_Step__Add(State, 1, X, Y, I, J, _id.inertia_Ball); return;
                case Kind.cup_Hot: Add(X, Y, I, J, _id.cup_Hot); return;
                case Kind.pinwheel: Toggle_On__Add(State, X, Y, I, J, _id.pinwheel); return;
                case Kind.traffic_Lights: Toggle_Step__Add(State, 4, X, Y, I, J, _id.traffic_Lights); return;
                case Kind.gear_Sound:
                    if (State == 1 || State == 2) { Add(X, Y, I, J, _id.gear); Sound_On(Is_Sound, Snd.gear); }
                    return;
                case Kind.cooker:
                    // The cooker animates in states 1 and 2, while its sound comes from
                    // Check_Appliance and needs the on state.
                    if (State == 1 || State == 2) Add(X, Y, I, J, _id.gear);
                    return;
                case Kind.gear: Toggle_On__Add(State, X, Y, I, J, _id.gear); return;
                case Kind.conveyor_A: Toggle_On__Add__Sound(ref Is_Sound, State, X, Y, I, J, _id.conveyor.a, Snd.gear); return;
                case Kind.conveyor_B: Toggle_On__Add__Sound(ref Is_Sound, State, X, Y, I, J, _id.conveyor.b, Snd.gear); return;
                case Kind.wheel: Toggle_On__Add__Sound(ref Is_Sound, State, X, Y, I, J, _id.wheel, Snd.gear); return;
                case Kind.maneki_Neko: Toggle_Bigger_Than_On__Add(State, X, Y, I, J, _id.maneki_Neko); return;
                case Kind.lantern: Toggle_On__Add(State, X, Y, I, J, _id.lantern); return;
                case Kind.sand_Clock: Add(X, Y, I, J, _id.sand_Clock); return;
                case Kind.barber_Roller: Toggle_Bigger_Than_On__Add(State, X, Y, I, J, _id.barber_Roller); return;
                case Kind.portal_Door: Add(X, Y, I, J, _id.portal_Door); return;
            }
        }

        void Check_Appliance(int Appliance_, int State, ref bool[] Is_Sound, Graphic__Manager._Sound_._Id_ Snd)
        {
            // Appliances add a sound flag and never a cell; whatever they animate has already been
            // registered by Check_Kind.
            switch ((Appliance)Appliance_)
            {
                case Appliance.cooker: Toggle_On__Sound(ref Is_Sound, State, Snd.cooker); return;
                case Appliance.microwave: Toggle_On__Sound(ref Is_Sound, State, Snd.microwave); return;
                case Appliance.fan: Toggle_On__Sound(ref Is_Sound, State, Snd.fan); return;
                case Appliance.exhaust_Fan: Toggle_On__Sound(ref Is_Sound, State, Snd.exhaust_Fan); return;
            }
        }

        // ---- per frame ----

        /// <summary>Steps every kind with visible cells, at most once a frame, and redraws the cells of a kind that moved.</summary>
        public void _Update(Tile__Manager.Cells Tiles)
        {
            if (types == null) return;
            for (int k = 0; k < types.Length; k++)
            {
                var t = types[k];
                // A kind without registered cells is skipped before its timer grows, so it does
                // not build up a backlog of steps while out of view.
                if (!t.active) continue;
                t.timer += Engine.Time.deltaTime;
                if (t.timer < t.time) continue;
                // Subtracting, not zeroing, carries the remainder over and keeps the average speed
                // right. With a time of 0.1, a timer of 0.12 steps once and keeps 0.02. After a
                // long frame of 0.35 it steps once, and the remaining 0.25 is worked off in the
                // following frames.
                t.timer -= t.time;
                t.step++;
                // The highest step is still shown before the wrap: water goes from 16 to 17 and at
                // once back to 1.
                if (t.step > t.step_Max) t.step = t.step_Min;
                for (int n = 0; n < t.position.Count; n++)
                {
                    var p = t.position[n];
                    // The step is advanced before this redraw because the themes read it while
                    // drawing; the other way round, cells would lag one frame behind. Each cell is
                    // drawn in its own stored layer.
                    ts._Set(Tiles, p.depth, p.x, p.y, p.i, p.j, true);
                }
                // Uses the step just shown, so the new time says how long that frame stays: moving
                // from step 1 to step 2 sets 0.8 seconds.
                if (k == _id.flower) t.time = Flower_Time(t.step);
                // Sits after the timer test, so it plays once on reaching step 1 or 5, not on
                // every frame, and once for the kind however many balls are visible. A missing
                // sound manager is passed over.
                if (k == _id.inertia_Ball && (t.step == 1 || t.step == 5)) mag.sound?.Inertia_Ball();
            }
        }
    }
}
