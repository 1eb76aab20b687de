/*
 * Holds the tuning for riding a horse, bicycle, motorcycle or car, picks and plays hoof sounds,
 * and animates the cape of a motorcycle rider. The numbers are set where they are declared or in a
 * constructor, except the ride types, the engine sound kinds and the bicycle's foot time range,
 * which need Init first. Horse__Sound__Leg__Sound_Id turns the ground into the first sound of a
 * set, and Horse__Sound__Leg takes such an id with a step and plays from that set.
 * Motorcycle__Image__Update works apart from these, on a step and timer the caller keeps.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>
    /// Riding: the tuning of the horse, the bicycle, the motorcycle and the car, the horse's hoof sounds by ground, and
    /// the cape that flaps behind a motorcycle rider.
    /// </summary>
    public class Character__State__Special__Objects : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__State state;
        public Character__Sprite sprite;
        /// <summary>
        /// In this and the tuning fields below, readonly fixes the object, not the numbers inside
        /// it. Each component has its own set, so a value changed on one does not reach another.
        /// </summary>
        public readonly _Ride _ride = new _Ride();
        public readonly _Horse _horse = new _Horse();
        public readonly _Bicycle _bicycle = new _Bicycle();
        public readonly _Motorcycle _motorcycle = new _Motorcycle();
        public readonly _Car _car = new _Car();

        public sealed class _Ride
        {
            public readonly Type type = new Type();
            /// <summary>
            /// Both are 0 until Ride__Init runs, so before that a test for one also matches the
            /// other.
            /// </summary>
            public sealed class Type { public int up, jump; }
        }

        /// <summary>
        /// A plain pair; nothing here checks that min is below max.
        /// </summary>
        public sealed class Min_Max { public float min, max; }
        public sealed class Position_Sprite_Out { public Vector2 sprite, _out; }
        /// <summary>
        /// Numbered by Sound__Kinds. Until then the three are all 0 and cannot be told apart.
        /// </summary>
        public sealed class Sound_Kind { public int idle, normal, turbo; }

        public sealed class _Horse
        {
            public readonly Jump_Ride jump_Ride = new Jump_Ride();
            public float position_Y_Offset = 5f;
            public readonly Objects objects = new Objects();
            public readonly Time_ _time = new Time_();
            public readonly Interval interval = new Interval();
            public readonly Root_Offset root_Offset = new Root_Offset();
            public readonly Speed speed = new Speed();
            public float jump_To_Swim__position_Y_Offset = -4f;
            public readonly Sound sound = new Sound();

            public sealed class Jump_Ride { public float position_Y__Check = 14f, position_Y__Swim_Offset = 9f; }
            public sealed class Objects { public Vector2 position = new Vector2(0f, -5f); }
            public sealed class Time_
            {
                public float climb = 0.3f;
                public readonly Min_Max idle_Side = new Min_Max { min = 2f, max = 5f };
                public readonly Min_Max look = new Min_Max { min = 1f, max = 5f };
            }
            public sealed class Interval
            {
                public readonly Roar roar = new Roar();
                public sealed class Roar { public float loop = 0.1f, end = 0.06f; }
            }
            public sealed class Root_Offset
            {
                public Vector2 climb = new Vector2(0f, -5f), common = new Vector2(0f, 6f), walk = new Vector2(0f, 5f), trot = new Vector2(0f, 5f);
                public readonly Roar roar = new Roar();
                public readonly Gallop gallop = new Gallop();
                public readonly Jump jump = new Jump();
                /// <summary>
                /// From _1 to _4 x runs -3, -5, -7, -8 while y stays 7, so a change to one frame
                /// should keep the run even.
                /// </summary>
                public sealed class Roar { public Vector2 _1 = new Vector2(-3f, 7f), _2 = new Vector2(-5f, 7f), _3 = new Vector2(-7f, 7f), _4 = new Vector2(-8f, 7f); }
                public sealed class Gallop
                {
                    /// <summary>
                    /// Side and standard differ only in _1, (-1, 7) against (0, 8). To keep the
                    /// other seven alike, edit them in both lists.
                    /// </summary>
                    public readonly Frames side = new Frames(new Vector2(-1f, 7f), new Vector2(0f, 7f), new Vector2(0f, 6f), new Vector2(0f, 6f),
                        new Vector2(0f, 6f), new Vector2(0f, 6f), new Vector2(0f, 7f), new Vector2(0f, 7f));
                    public readonly Frames standard = new Frames(new Vector2(0f, 8f), new Vector2(0f, 7f), new Vector2(0f, 6f), new Vector2(0f, 6f),
                        new Vector2(0f, 6f), new Vector2(0f, 6f), new Vector2(0f, 7f), new Vector2(0f, 7f));
                }
                public sealed class Frames
                {
                    public Vector2 _1, _2, _3, _4, _5, _6, _7, _8;
                    /// <summary>
                    /// The arguments go in frame order, A to _1 through H to _8. They share one
                    /// type, so two swapped by mistake still compile.
                    /// </summary>
                    public Frames(Vector2 A, Vector2 B, Vector2 C, Vector2 D, Vector2 E, Vector2 F, Vector2 G, Vector2 H)
                    {
                        _1 = A; _2 = B; _3 = C; _4 = D; _5 = E; _6 = F; _7 = G; _8 = H;
                    }
                }
                public sealed class Jump { public Vector2 up = new Vector2(-3f, 7f), middle = new Vector2(0f, 8f), down = new Vector2(1f, 8f); }
            }
            public sealed class Speed
            {
                public readonly X x = new X();
                public sealed class X
                {
                    public float trot = 150f, gallop_Ratio = 2f, start_Ratio = 0.5f, opposite_Ratio = 2f, decelerate_Ratio = 2f, turn = 40f;
                    public float swim_Offset_Ratio = 0.25f, swim_Action_Ratio = 2f;
                }
            }
            public sealed class Sound
            {
                public float jump_To_Grounded__Speed_Y = -50f;
                public readonly Interval_ interval = new Interval_();
                public sealed class Interval_
                {
                    /// <summary>
                    /// Idle is a span from 2 to 8, while trot, gallop and swim have one fixed
                    /// number each.
                    /// </summary>
                    public readonly Min_Max idle = new Min_Max { min = 2f, max = 8f };
                    public float trot = 0.5f, gallop = 0.5f, swim = 1f;
                }
            }
        }

        public sealed class _Bicycle
        {
            public float position_Y_Offset = 5f;
            public readonly Objects objects = new Objects();
            public readonly Speed speed = new Speed();
            public readonly Sprite_ sprite = new Sprite_();
            public readonly Effect effect = new Effect();
            /// <summary>
            /// The bicycle's two positions differ by 1 in x, unlike those of the motorcycle and the
            /// car, so one cannot stand in for the other.
            /// </summary>
            public sealed class Objects { public readonly Position_Sprite_Out position = new Position_Sprite_Out { sprite = new Vector2(1f, -5f), _out = new Vector2(0f, -5f) }; }
            public sealed class Speed
            {
                public readonly X x = new X();
                public readonly Y y = new Y();
                public float x_To_Y_Rate = 0.4f;
                public sealed class X
                {
                    public float start = 50f, accelerate = 200f, accelerate_Opposite_Ratio = 3f, max = 400f, effect_Offset_Ratio = 0.9f, decelerate = 100f;
                    public float decelerate_Brake_Ratio = 4f, bounce_Ratio = 0.5f, jump_Ratio = 0.75f, jump_Out_Ratio = 0.5f, turn = 30f, sound_Stop = 50f;
                }
                public sealed class Y { public float decelerate_Rate = 0.75f; }
            }
            public sealed class Sprite_
            {
                public readonly Body body = new Body();
                public readonly Foot foot = new Foot();
                public sealed class Body
                {
                    public float position_Y_Offset = -5f;
                    public readonly Angle angle = new Angle();
                    public float speed = 5f, speed_Ratio_Air = 0.1f;
                    public sealed class Angle { public float max = 45f; }
                }
                public sealed class Foot
                {
                    public int step_Max = 4;
                    public readonly Time_ _time = new Time_();
                    /// <summary>
                    /// range is derived: it stays 0 until Bicycle__Init fills it, and a value
                    /// written here would be overwritten.
                    /// </summary>
                    public sealed class Time_ { public float min = 0.05f, max = 0.2f, range; }
                }
            }
            public sealed class Effect
            {
                public readonly Position_Offset position_Offset = new Position_Offset();
                public sealed class Position_Offset { public Vector2 brake = new Vector2(-5f, -5f); public float slope_Position_Y_Ratio = 2f; }
            }
        }

        /// <summary>Where an engine vehicle sits under its rider while ridden and where it is left.</summary>
        public sealed class Vehicle_Objects { public readonly Position_Sprite_Out position = new Position_Sprite_Out(); }

        /// <summary>
        /// Common shape and defaults for the motorcycle and the car. x.max and x.decelerate have no
        /// default and stay 0 until the owner's constructor sets them, so a new vehicle has to fill
        /// both.
        /// </summary>
        public sealed class Vehicle_Speed
        {
            public readonly X x = new X();
            public readonly Y y = new Y();
            public float x_To_Y_Rate = 0.4f;
            public sealed class X
            {
                /// <summary>
                /// A default changed here reaches both vehicles; a value meant for one belongs in
                /// that vehicle's constructor.
                /// </summary>
                public float start = 50f, max, turbo_Ratio = 2f, opposite_Ratio = 3f, decelerate, bounce_Ratio = 0.5f, jump_Ratio = 0.75f;
                public float jump_Out_Ratio = 0.5f, turn = 50f;
            }
            public sealed class Y { public float decelerate_Rate = 1f; }
        }

        /// <summary>The engine shake: two positions, faster in turbo.</summary>
        public sealed class Vehicle_Shake
        {
            public int step_Max = 2;
            public readonly Time_ _time = new Time_();
            public Vector2 position_Offset = new Vector2(0f, 0.3f);
            /// <summary>
            /// Time per step: 0.05 against 0.075 makes the turbo shake one and a half times as
            /// fast.
            /// </summary>
            public sealed class Time_ { public float normal = 0.075f, turbo = 0.05f; }
        }

        public sealed class _Motorcycle
        {
            public float position_Y_Offset = 4f;
            public readonly Vehicle_Objects objects = new Vehicle_Objects();
            public readonly Vehicle_Speed speed = new Vehicle_Speed();
            public readonly Sprite_ sprite = new Sprite_();
            public readonly Effect effect = new Effect();
            public readonly Sound_Kind sound = new Sound_Kind();
            /// <summary>
            /// Field initialisers run before this body, so objects and speed already exist. Only
            /// what the shared types leave open is set here.
            /// </summary>
            public _Motorcycle()
            {
                objects.position.sprite = new Vector2(0f, -4f);
                objects.position._out = new Vector2(0f, -4f);
                speed.x.max = 400f;
                speed.x.decelerate = 800f;
            }
            public sealed class Sprite_
            {
                public readonly Body body = new Body();
                public readonly Vehicle_Shake shake = new Vehicle_Shake();
                public sealed class Body
                {
                    public float position_Y_Offset = -7.5f;
                    public readonly Back back = new Back();
                    public sealed class Back
                    {
                        public readonly Time_ _time = new Time_();
                        /// <summary>
                        /// Motorcycle__Image__Update reads these as the time per cape frame. Each
                        /// halves the one before, so the flapping doubles in speed from brake to
                        /// normal and again to turbo.
                        /// </summary>
                        public sealed class Time_ { public float brake = 0.1f, normal = 0.05f, turbo = 0.025f; }
                    }
                }
            }
            public sealed class Effect { public Vector2 position_Offset = new Vector2(-7f, -4f); public float slope_Position_Y_Ratio = 2f; }
        }

        public sealed class _Car
        {
            public float position_Y_Offset = 3f;
            public readonly Vehicle_Objects objects = new Vehicle_Objects();
            public readonly Vehicle_Speed speed = new Vehicle_Speed();
            public readonly Sprite_ sprite = new Sprite_();
            public readonly Effect effect = new Effect();
            public readonly Sound_Kind sound = new Sound_Kind();
            /// <summary>
            /// Decelerate is twice max for both engine vehicles, 600 to 300 here and 800 to 400 on
            /// the motorcycle; changing max alone breaks that proportion.
            /// </summary>
            public _Car()
            {
                objects.position.sprite = new Vector2(0.5f, -3f);
                objects.position._out = new Vector2(0.5f, -3f);
                speed.x.max = 300f;
                speed.x.decelerate = 600f;
            }
            public sealed class Sprite_
            {
                public readonly Body body = new Body();
                public readonly Vehicle_Shake shake = new Vehicle_Shake();
                public sealed class Body
                {
                    public float position_Y_Offset = -11f;
                    public readonly Angle angle = new Angle();
                    public sealed class Angle { public float jump = 30f; }
                }
            }
            public sealed class Effect
            {
                public Vector2 position_Offset = new Vector2(-6f, -3f);
                public readonly Position_Y_Ratio position_Y_Ratio = new Position_Y_Ratio();
                /// <summary>
                /// The car has separate factors for the two slope directions, where the bicycle and
                /// the motorcycle have a single one of 2.
                /// </summary>
                public sealed class Position_Y_Ratio { public float slope_Up = 1.45f, slope_Down = 0.5f; }
            }
        }

        // ---- set-up ----

        public void Init()
        {
            // These four calls do not depend on one another, so their order is free.
            // Character__State__Special.Init runs them through this method.
            Ride__Init();
            Bicycle__Init();
            Motorcycle__Init();
            Car__Init();
        }

        public void Ride__Init()
        {
            // The counter is passed on by ref from call to call, so the order of the calls decides
            // the numbers.
            int i = -1;
            Order(ref i, ref _ride.type.up);
            Order(ref i, ref _ride.type.jump);
        }

        public void Bicycle__Init()
        {
            var t = _bicycle.sprite.foot._time;
            // With the values above this is 0.2 - 0.05 = 0.15. It is taken once, so a later change
            // to min or max needs another call.
            t.range = t.max - t.min;
        }

        public void Motorcycle__Init() => Sound__Kinds(_motorcycle.sound);
        public void Car__Init() => Sound__Kinds(_car.sound);

        /// <summary>
        /// The counter starts afresh for each vehicle, so the motorcycle and the car get the same
        /// three numbers. A kind alone does not tell which vehicle it belongs to.
        /// </summary>
        static void Sound__Kinds(Sound_Kind S)
        {
            int i = -1;
            Order(ref i, ref S.idle);
            Order(ref i, ref S.normal);
            Order(ref i, ref S.turbo);
        }

        // ---- hooves ----

        /// <summary>The first sound of the hoof set of the ground under the horse: planks sound like stone, no known ground like leaves.</summary>
        public int Horse__Sound__Leg__Sound_Id(Physics__Manager.Physics Phy)
        {
            var l = _Sound._id.se.horse.leg;
            // When tiles is null, the ?. skips the rest of the chain and list becomes null, which
            // the next test catches.
            var list = Phy.tiles?[Physics__Manager._timeing.prev][Physics__Manager.tile.middle.bottom.lower].list;
            // No tiles, an empty list and an entry without ids all end in the leaf sound. The
            // tests run left to right, so list[0] is read only when there is an entry.
            if (list == null || list.Count == 0 || list[0].id == null) return l.leaf._1;
            var ids = list[0].id;
            var t = mag.tile_Sprite.term;
            // Searches the first entry's depths from 0 up to, but not including, the collider
            // depth, or fewer if ids is shorter.
            for (int d = 0; d < _Tile.depth.collider && d < ids.Length; d++)
            {
                // The first depth that matches any kind wins, and the order of the tests matters
                // only within one depth. With snow at depth 0 and grass at depth 1 the answer is
                // snow; an id that matches nothing passes the search on.
                int id = ids[d];
                if (t.Term__Footstep__Sound__Grass(id)) return l.grass._1;
                if (t.Term__Footstep__Sound__Leaf(id)) return l.leaf._1;
                if (t.Term__Footstep__Sound__Stone(id)) return l.stone._1;
                if (t.Term__Footstep__Sound__Beach(id)) return l.beach._1;
                if (t.Term__Footstep__Sound__Sand(id)) return l.sand._1;
                if (t.Term__Footstep__Sound__Snow(id)) return l.snow._1;
                // Planks borrow the stone set, so Horse__Sound__Leg needs no pair for them.
                if (t.Term__Footstep__Sound__Plank(id)) return l.stone._1;
                if (t.Term__Footstep__Sound__Iron(id)) return l.iron._1;
            }
            return l.leaf._1;
        }

        /// <summary>
        /// Sound_Id is expected to be the first sound of a set, as Horse__Sound__Leg__Sound_Id
        /// returns it. The sets are tried in turn until one call returns true. A new ground with
        /// its own sounds needs a branch in that method and a pair here.
        /// </summary>
        public void Horse__Sound__Leg(int Sound_Id, int Step, Physics__Manager.Physics Phy)
        {
            var l = _Sound._id.se.horse.leg;
            var s = mag.sound;
            if (s.Term__Footstep__Play(Sound_Id, Step, l.grass._1, l.grass._2, Phy)) return;
            if (s.Term__Footstep__Play(Sound_Id, Step, l.leaf._1, l.leaf._2, Phy)) return;
            if (s.Term__Footstep__Play(Sound_Id, Step, l.stone._1, l.stone._2, Phy)) return;
            if (s.Term__Footstep__Play(Sound_Id, Step, l.beach._1, l.beach._2, Phy)) return;
            if (s.Term__Footstep__Play(Sound_Id, Step, l.sand._1, l.sand._2, Phy)) return;
            if (s.Term__Footstep__Play(Sound_Id, Step, l.snow._1, l.snow._2, Phy)) return;
            s.Term__Footstep__Play(Sound_Id, Step, l.iron._1, l.iron._2, Phy);
        }

        // ---- the motorcycle rider's cape ----

        /// <summary>Flaps a cape worn on a motorcycle, faster the faster the ride; a frame outside the pose list of its view draws nothing.</summary>
        public void Motorcycle__Image__Update(ref Player__Image Image, int[] Dressing_Id, int Depth, int State, ref int Sprite_Step, int Sprite_Step_Max,
            ref float Sprite_Timer)
        {
            int body = Dressing_Id[_Dressing._type.body];
            // Leaves before the counters move, so Sprite_Step and Sprite_Timer hold their values
            // while no cape is worn.
            if (!mag.dressing.Term__Body__Back__Cape(body)) return;
            var sp = state.term.special;
            var t = _motorcycle.sprite.body.back._time;
            // Brake is tested first, then normal, then turbo; a state in none of them gets 0.
            float time = sp.Motorcycle__Brake(State) ? t.brake : sp.Motorcycle__Normal(State) ? t.normal : sp.Motorcycle__Turbo(State) ? t.turbo : 0f;
            if (!Term_Timer_Step_Loop(ref Sprite_Step, 1, Sprite_Step_Max, ref Sprite_Timer, time, true)) return;
            // Steps count from 1 and the pose list from 0, so step 3 takes view[2].
            int i = Sprite_Step - 1;
            var m = _Image.state.motorcycle;
            // Side is tested before standard. A state in neither has no list and takes pose 0 at
            // each step.
            int[] view = sp.Motorcycle__Side(State) ? m.side.running : sp.Motorcycle__Standard(State) ? m.standard.running : null;
            int pose;
            if (view != null)
            {
                // Sprite_Step_Max comes from the caller and may exceed the list. With six poses
                // and a maximum of eight, steps 7 and 8 leave the sprite already shown while the
                // counter goes on.
                if (i < 0 || i >= view.Length) return;
                pose = view[i];
            }
            else pose = 0;
            // Only the back part of the body image is handed over by ref, so the cape is redrawn
            // without passing the rest of the rider's image.
            sprite.Set__Body__Back__Sprite(body, pose, Dressing_Id, false, Depth, ref Image._body.back);
        }
    }
}
