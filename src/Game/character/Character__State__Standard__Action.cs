/*
 * Holds the tuning numbers of a character's actions in nested groups and turns them into poses,
 * speeds, item frames, effects and sounds. Init has to run before the sword curves or the
 * whistle's drawing names are used, because it builds them from the tuning. The methods keep no
 * progress of an action themselves: the caller passes in state, step, timer and image, and gets
 * results back as return values or through ref and out parameters. Drawing goes through sprite,
 * while effects, sounds and item checks go through mag. Several choosers test one id after another
 * and end in a fallback, so an unknown id still gets an answer.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>
    /// The action states' tuning and drawing: the hand and body actions (eat, kiss, clap, slap, rock-paper-scissors,
    /// fart, drink, give, throw), the held-item actions (tissue, umbrella, broom, watering can, bubble wand, whistle,
    /// sword swing, laser gun) and the geometry of hand-in-hand chains.
    /// </summary>
    public partial class Character__State__Standard__Action : MyBehaviour
    {
        /// <summary>
        /// The methods below use these references without a null check, so they must be set before
        /// the first call: mag for effects, sounds and item checks, chr for state ids and joint
        /// positions, sprite for drawing, and term for the whistle's posture tests.
        /// </summary>
        public Manager mag;
        public Character__Manager chr;
        public Character__Sprite sprite;
        public Character__State__Term term;
        public Character__State__Standard__Ground ground;
        public Character__State__Standard__Interact interact;
        /// <summary>
        /// Readonly fixes only the group objects; the numbers inside them stay writable, and each
        /// component instance has its own set. A changed number counts from the next read, except
        /// the swing angles, the swing time and the whistle's name, which Slash_Init copies into
        /// curves and strings and which therefore need another call to it.
        /// </summary>
        public readonly _Action _action = new _Action();
        public readonly _Eat _eat = new _Eat();
        public readonly _Drink _drink = new _Drink();
        public readonly _Kiss _kiss = new _Kiss();
        public readonly _Air_Kiss _air_Kiss = new _Air_Kiss();
        public readonly _Hand_In_Hand _hand_In_Hand = new _Hand_In_Hand();
        public readonly _Clapping _clapping = new _Clapping();
        public readonly _Slap _slap = new _Slap();
        public readonly _Rock_Paper_Scissors _rock_Paper_Scissors = new _Rock_Paper_Scissors();
        public readonly _Fart _fart = new _Fart();
        public readonly _Give _give = new _Give();
        public readonly _Sneeze _sneeze = new _Sneeze();
        public readonly _Broom_Sweep _broom_Sweep = new _Broom_Sweep();
        public readonly _Umberlla _umberlla = new _Umberlla();
        public readonly _Watering _watering = new _Watering();
        public readonly _Blow_Bubble _blow_Bubble = new _Blow_Bubble();
        public readonly _Whistle _whistle = new _Whistle();
        public readonly _Slash _slash = new _Slash();
        public readonly _Gun_Shoot _gun_Shoot = new _Gun_Shoot();
        public readonly _Throw _throw = new _Throw();

        // ---- tuning of the hand and body actions ----

        public sealed class _Action
        {
            public readonly Step step = new Step();
            public readonly Sprite_ sprite = new Sprite_();
            public readonly Position position = new Position();
            public sealed class Step { public int start, end; }
            public sealed class Sprite_ { public float time = 0.1f; }
            public sealed class Position
            {
                public readonly Toggle toggle = new Toggle();
                public sealed class Toggle
                {
                    public Vector2 standard = new Vector2(13f, 6.5f), squat = new Vector2(13f, 3.5f), up = new Vector2(3.5f, 22.5f), sleep = new Vector2(1.5f, 18.5f);
                }
            }
        }

        public sealed class _Eat
        {
            public readonly Interact interact = new Interact();
            public readonly Time_ _time = new Time_();
            public readonly Effect effect = new Effect();
            public sealed class Interact { public Vector2 position = new Vector2(9f, 6.5f); }
            public sealed class Time_ { public float ready = 0.2f, action = 0.05f, end = 0.3f; }
            public sealed class Effect { public Vector2 position = new Vector2(16f, 6.5f); }
        }

        public sealed class _Drink
        {
            public readonly Sound sound = new Sound();
            public readonly Clink clink = new Clink();
            public sealed class Sound { public float loop_Time = 0.75f; }
            public sealed class Clink
            {
                public readonly Position position = new Position();
                public Vector2 range = new Vector2(6f, 4f);
                public readonly Times times = new Times();
                public readonly Effect effect = new Effect();
                public sealed class Position
                {
                    /// <summary>
                    /// The nine offsets form mirrored pairs: swapping the two postures keeps x and
                    /// negates y, as in stand_Sit (20, 6) and sit_Stand (20, -6), or stand_Kneel
                    /// (20, 3) and kneel_Stand (20, -3). Equal postures have y 0. The heights also
                    /// add up, since stand to kneel is 3, kneel to sit is 3 and stand to sit is 6.
                    /// Change both halves of a pair together, or the two sides stop agreeing.
                    /// </summary>
                    public Vector2 stand_Stand = new Vector2(23f, 0f), stand_Sit = new Vector2(20f, 6f), stand_Kneel = new Vector2(20f, 3f);
                    public Vector2 sit_Stand = new Vector2(20f, -6f), sit_Sit = new Vector2(16f, 0f), sit_Kneel = new Vector2(16f, -3f);
                    public Vector2 kneel_Stand = new Vector2(20f, -3f), kneel_Sit = new Vector2(16f, 3f), kneel_Kneel = new Vector2(16f, 0f);
                }
                public sealed class Times { public float ready = 0.2f, action = 0.05f, end = 0.2f, sit = 0.25f; }
                public sealed class Effect { public Vector2 position = new Vector2(12.5f, 6.5f); }
            }
        }

        public sealed class _Kiss
        {
            public readonly Interact interact = new Interact();
            public readonly Time_ _time = new Time_();
            public readonly Size size = new Size();
            public readonly Effect effect = new Effect();
            public sealed class Interact { public Vector2 position = new Vector2(12f, 8f); }
            public sealed class Time_ { public float ready = 0.3f, action = 0.05f, end = 0.5f; }
            public sealed class Size { public float width = 6f; }
            public sealed class Effect { public Vector2 position = new Vector2(11.5f, 9.5f); }
        }

        public sealed class _Air_Kiss
        {
            public readonly Effect effect = new Effect();
            public sealed class Effect { public Vector2 position = new Vector2(8.5f, 8.5f); }
        }

        public sealed class _Clapping
        {
            public readonly Time_ _time = new Time_();
            public readonly Effect effect = new Effect();
            public sealed class Time_
            {
                public readonly Action_ action = new Action_();
                public float end = 0.5f;
                public sealed class Action_ { public float _1 = 0.05f, _2 = 0.025f; }
            }
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public sealed class Position
                {
                    public Vector2 standard = new Vector2(0.5f, 5f), sit_Side = new Vector2(7.5f, 5f), sit_Front = new Vector2(0f, 4f), kneel = new Vector2(7.5f, 4f);
                }
            }
        }

        public sealed class _Slap
        {
            public int step_Max = 2;
            public readonly Time_ _time = new Time_();
            public readonly Interact interact = new Interact();
            public readonly Effect effect = new Effect();
            public sealed class Time_ { public float action = 0.1f, combo = 0.2f, end = 1f; }
            public sealed class Interact
            {
                public Vector2 position = new Vector2(13f, 10f), guest_Position_Offset = new Vector2(0f, 10f);
                public float range = 5f;
            }
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public sealed class Position { public Vector2 _1 = new Vector2(13.5f, 11.5f), _2 = new Vector2(11.5f, 10.5f); }
            }
        }

        public sealed class _Rock_Paper_Scissors
        {
            public readonly Time_ _time = new Time_();
            public readonly Effect effect = new Effect();
            public sealed class Time_ { public float ready_Animation = 0.3f; }
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public sealed class Position
                {
                    public Vector2 stand = new Vector2(16.5f, 10f), squat = new Vector2(16.5f, 8f), sit_Side = new Vector2(18.5f, 10f), kneel = new Vector2(17.5f, 9f);
                }
            }
        }

        public sealed class _Fart
        {
            public readonly Step_ _step = new Step_();
            public readonly Time_ _time = new Time_();
            public readonly Charge charge = new Charge();
            public readonly Shake shake = new Shake();
            public readonly Effect effect = new Effect();
            public readonly Interact interact = new Interact();
            public sealed class Step_ { public int charge, shake; }
            public sealed class Time_ { public float charge = 1f, action = 0.5f; }
            public sealed class Charge
            {
                public float time_Max = 2f;
                public readonly Speed speed = new Speed();
                public sealed class Speed
                {
                    /// <summary>
                    /// Both axes share one Axis class and the same standard of 40; only the
                    /// addition differs, 200 on x against 100 on y.
                    /// </summary>
                    public readonly Axis x = new Axis { standard = 40f, addition = 200f };
                    public readonly Axis y = new Axis { standard = 40f, addition = 100f };
                    public sealed class Axis { public float standard, addition; }
                }
            }
            public sealed class Shake { public float time = 0.05f, position_Offset = 0.3f; }
            public sealed class Effect
            {
                public readonly Position position = new Position();
                /// <summary>
                /// The x values are written for a character facing direction 1, so a negative x
                /// lies behind it. Fart__Action__Effect__Position multiplies the standard x by the
                /// direction, which turns -5 into +5 for a character facing -1.
                /// </summary>
                public sealed class Position { public Vector2 standard = new Vector2(-5f, 2.5f), charge = new Vector2(-4f, 3.5f); }
            }
            public sealed class Interact
            {
                public readonly Range range = new Range();
                public sealed class Range { public Vector2 standard = new Vector2(20f, 10f), charge = new Vector2(40f, 15f); }
            }
        }

        public sealed class _Give
        {
            public readonly Times times = new Times();
            public readonly Give_ give = new Give_();
            public readonly Get get = new Get();
            public sealed class Times { public float ready = 0.3f, action = 0.5f; }
            public sealed class Give_
            {
                public readonly Position position = new Position();
                public Vector2 range = new Vector2(32f, 16f);
                /// <summary>
                /// Kneeling brings x 3 units closer here and in Get below alike, so the give and
                /// get offsets stay 16 apart in both postures: 29.5 - 13.5 and 26.5 - 10.5. Moving
                /// one value alone breaks that match.
                /// </summary>
                public sealed class Position { public Vector2 slant = new Vector2(29.5f, 0f), kneel = new Vector2(26.5f, 0f); }
            }
            public sealed class Get
            {
                public readonly Position position = new Position();
                public Vector2 range = new Vector2(8f, 8f);
                public sealed class Position { public Vector2 slant = new Vector2(13.5f, 8f), kneel = new Vector2(10.5f, 6f); }
            }
        }

        public sealed class _Throw
        {
            public readonly Charge charge = new Charge();
            public readonly Action_ action = new Action_();
            public readonly Speed speed = new Speed();
            public sealed class Charge
            {
                /// <summary>
                /// Seconds until a throw is fully charged. Throw__Speed divides by it, so it must
                /// stay above zero; holding longer adds nothing, because the resulting share is
                /// capped at 1.
                /// </summary>
                public float time = 1f;
                public readonly Sprite_ sprite = new Sprite_();
                public sealed class Sprite_ { public float time = 0.2f; }
            }
            public sealed class Action_
            {
                public readonly Time_ time = new Time_();
                public sealed class Time_ { public float _1 = 0.1f, _2 = 0.5f; }
            }
            public sealed class Speed
            {
                public readonly X x = new X();
                public readonly Y y = new Y();
                /// <summary>
                /// The standard speed applies at no charge and increase is added in proportion to
                /// the charge, giving 150 to 250 before the rates. The two rates are multipliers on
                /// that sum, and at most one of them applies to a throw.
                /// </summary>
                public sealed class X { public float standard = 150f, increase = 100f, front_Offset_Rate = 1.2f, up_Offset_Rate = 0.25f; }
                /// <summary>
                /// The two up offsets are added to the plain values, not used in place of them: an
                /// upward throw starts at 20 + 130 = 150 and gains up to 20 + 40 = 60. The downward
                /// throw also uses up_Increase_Offset, so tuning it for upward throws changes
                /// downward ones too.
                /// </summary>
                public sealed class Y { public float standard = 20f, increase = 20f, up_Standard_Offset = 130f, up_Increase_Offset = 40f; }
            }
        }

        // ---- tuning of the held-item actions ----

        public sealed class _Sneeze
        {
            public readonly Time_ _time = new Time_();
            public readonly Effect effect = new Effect();
            /// <summary>
            /// Handed to the item drawing as it stands on each call, so a new name works at once,
            /// unlike the whistle's name, which is only a stem.
            /// </summary>
            public string sprite_Name = "Player_Handheld_Tissue";
            public sealed class Time_ { public float ready = 0.3f, action = 0.1f, end = 0.4f; }
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public sealed class Position { public Vector2 standard = new Vector2(9f, 8.5f), squat = new Vector2(9f, 6.5f); }
            }
        }

        public sealed class _Broom_Sweep
        {
            public readonly Step_ step = new Step_();
            public readonly Time_ time = new Time_();
            public readonly Interact interact = new Interact();
            public readonly Effect effect = new Effect();
            public sealed class Step_ { public int effect = 2, end = 3, judge = 4; }
            public sealed class Time_ { public float interval = 0.15f, end = 0.3f; }
            public sealed class Interact { public Vector2 position = new Vector2(7f, 1.5f), radius = new Vector2(11.5f, 2.5f); }
            public sealed class Effect { public Vector2 position = new Vector2(13f, 3f); }
        }

        public sealed class _Umberlla
        {
            public readonly Change change = new Change();
            public readonly Shelter shelter = new Shelter();
            public readonly Together together = new Together();
            public readonly Effect effect = new Effect();
            public sealed class Change
            {
                public readonly Time_ _time = new Time_();
                public sealed class Time_ { public float end = 0.3f; }
            }
            public sealed class Shelter { public Vector2 position = new Vector2(16f, 0f), range = new Vector2(24f, 8f); }
            public sealed class Together
            {
                public readonly Join join = new Join();
                public readonly Kiss kiss = new Kiss();
                public sealed class Join { public Vector2 position = new Vector2(12f, 0f), range = new Vector2(16f, 8f); }
                public sealed class Kiss
                {
                    public readonly Effect effect = new Effect();
                    public sealed class Effect { public Vector2 position = new Vector2(8.5f, 9.5f); }
                }
            }
            public sealed class Effect
            {
                public float time = 0.025f;
                public readonly Range range = new Range();
                public sealed class Range
                {
                    public readonly X x = new X();
                    public readonly Y y = new Y();
                    /// <summary>
                    /// Distances to either side of the umbrella's middle. Umberlla_Effect draws x
                    /// between 0 and max and mirrors it afterwards, so both must be positive, with
                    /// offset_Start below max to keep the slope's divisor above zero.
                    /// </summary>
                    public sealed class X { public float max = 11f, offset_Start = 5f; }
                    /// <summary>
                    /// Heights for the drops: min is the floor at every x, max the ceiling over the
                    /// middle part, and max_Offset the rise above min from which the sloping
                    /// ceiling starts.
                    /// </summary>
                    public sealed class Y { public float min = 5f, max = 13f, max_Offset = 6f; }
                }
            }
        }

        public sealed class _Watering
        {
            public float time = 2f;
            public readonly Interact interact = new Interact();
            public readonly Effect effect = new Effect();
            public sealed class Interact { public Vector2 position_Near = new Vector2(27f, 5f), position_Offset = new Vector2(8f, 0f); }
            public sealed class Effect { public Vector2 position = new Vector2(19.5f, 7f); }
        }

        public sealed class _Blow_Bubble
        {
            public string sprite_Name = "Player_Handheld_Bottle_Bubble_Stick";
            public readonly Times times = new Times();
            public readonly Step_ step = new Step_();
            public readonly Effect effect = new Effect();
            public readonly Handheld handheld = new Handheld();
            public sealed class Times { public float ready = 0.3f, action = 5f, sprite = 0.05f; }
            public sealed class Step_ { public int start = 2; }
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public int number = 2;
                public sealed class Position
                {
                    public Vector2 stand = new Vector2(19.5f, 9.5f), standard = new Vector2(15.5f, 8.5f), kneel = new Vector2(15.5f, 7.5f);
                }
            }
            public sealed class Handheld
            {
                public readonly Pivot pivot = new Pivot();
                /// <summary>
                /// Blow_Bubble_Handheld_Sprite puts the item's pivot here on each call, after the
                /// frame has been set.
                /// </summary>
                public sealed class Pivot { public Vector2 position = new Vector2(0f, 1f); }
            }
        }

        public sealed class _Whistle
        {
            /// <summary>
            /// Only the stem of the name. Slash_Init appends the front and side suffixes, so
            /// drawings must exist under both suffixed names, and a change made after that call has
            /// no effect until it runs again.
            /// </summary>
            public string sprite_Name = "Player_Handheld_Whistle";
            public readonly Time_ _time = new Time_();
            public readonly Effect effect = new Effect();
            public sealed class Time_
            {
                public float ready = 0.2f;
                public readonly Action_ action = new Action_();
                public float end = 1f;
                /// <summary>
                /// Whistle__Action__Run uses animation as the interval of its two-frame loop.
                /// </summary>
                public sealed class Action_ { public float action = 0.1f, animation = 0.05f; }
            }
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public sealed class Position
                {
                    /// <summary>
                    /// The front-facing seat has x 0 because its effect is set with direction 0 and
                    /// has no side to lean to; the other three reach forward along the facing.
                    /// </summary>
                    public Vector2 standard = new Vector2(9.5f, 7f), sit_Side = new Vector2(11.5f, 7f), sit_Front = new Vector2(0f, 5.5f), kneel = new Vector2(11.5f, 6f);
                }
            }
        }

        public sealed class _Slash
        {
            public readonly Time_ _time = new Time_();
            public readonly Arm_Angle_Animation arm_Angle_Animation = new Arm_Angle_Animation();
            public readonly Interact interact = new Interact();
            public sealed class Time_
            {
                public float ready = 0.05f;
                public readonly Action_ action = new Action_();
                public float end = 0.4f;
                /// <summary>
                /// The slash time is also the length of both arm curves, fixed when Slash_Init
                /// builds them.
                /// </summary>
                public sealed class Action_ { public float slash = 0.05f, end = 0.05f; }
            }
            public sealed class Arm_Angle_Animation
            {
                /// <summary>
                /// The two swings approach angle 0 from opposite sides, down from 135 and up from
                /// -90, so only the start angle has to be tuned.
                /// </summary>
                public readonly Swing down = new Swing { start = 135f };
                public readonly Swing up = new Swing { start = -90f };
                /// <summary>
                /// The curve has no initial value and stays null until Slash_Init fills it, so it
                /// must not be evaluated before Init.
                /// </summary>
                public sealed class Swing { public float start; public AnimationCurve anim; }
            }
            public sealed class Interact
            {
                public readonly Break _break = new Break();
                public readonly Effect effect = new Effect();
                public sealed class Break { public Vector2 position_Near = new Vector2(6f, 7f), position_Offset = new Vector2(14f, 0f); }
                public sealed class Effect { public Vector2 position = new Vector2(14f, 10f), radius = new Vector2(10f, 10f); }
            }
        }

        public sealed class _Gun_Shoot
        {
            public readonly Time_ _time = new Time_();
            public readonly Laser_Gun laser_Gun = new Laser_Gun();
            public sealed class Time_ { public float shoot = 0.1f, end = 0.4f; }
            public sealed class Laser_Gun { public Vector2 effect_Position = new Vector2(12f, 8f); }
        }

        // The whistle's two drawings, named once.
        string whistle_Name_Front, whistle_Name_Side;

        /// <summary>
        /// The single setup call; despite the name of the method it forwards to, it prepares the
        /// whistle as well as the sword.
        /// </summary>
        public void Init() => Slash_Init();

        /// <summary>
        /// Depends on nothing but the tuning groups and the two suffixes, and overwrites its
        /// earlier results, so it can be run again after the tuning has changed. A curve reference
        /// taken earlier keeps the old shape, because new curve objects are made.
        /// </summary>
        public void Slash_Init()
        {
            var a = _slash.arm_Angle_Animation;
            float t = _slash._time.action.slash;
            // A straight line from the start angle at time 0 to angle 0 at the end of the slash.
            // With the present numbers, halfway through at 0.025 the downward arm is at 67.5 and
            // the upward one at -45.
            a.down.anim = AnimationCurve.Linear(0f, a.down.start, t, 0f);
            a.up.anim = AnimationCurve.Linear(0f, a.up.start, t, 0f);
            whistle_Name_Front = _whistle.sprite_Name + str_Front;
            whistle_Name_Side = _whistle.sprite_Name + str_Side;
        }

        // ---- hand and body actions ----

        /// <summary>Entry 1 of a pose list, or its only entry; the second pose of a two-pose action.</summary>
        public static int Second(int[] Poses) => Poses == null || Poses.Length == 0 ? -1 : Poses[Poses.Length > 1 ? 1 : 0];

        /// <summary>
        /// The second pose a hand action shows once its first has had its time, for the player and every guest
        /// alike; -1 for a state that keeps its pose.
        /// </summary>
        public int Action__Second_Pose(int State, int Body_Id)
        {
            // Two parallel trees are used here: chr.state._id holds the state numbers to compare
            // with, and _Image.state holds the pose lists for states of the same names. A new
            // action state needs an entry in both and a line below, or it falls through to -1 and
            // keeps its pose.
            var s = _Image.state;
            var id = chr.state._id;
            var h = id.hand_In_Hand.front._front;
            if (State == id.squat.action) return Second(s.squat.action);
            if (State == id.climb.action) return Second(s.climb.action);
            if (State == id.jump.action) return Second(s.jump.action);
            // The one case whose pose depends on the body worn: it asks the image steps for the
            // body's own action pose, at index 1, rather than reading a shared list through
            // Second.
            if (State == id.action.standard) return chr.image.step.Action(Body_Id, 1);
            if (State == id.action.up) return Second(s.action.up);
            if (State == h.jump.action) return Second(s.hand_In_Hand.front.jump.action);
            if (State == h.action.standard) return Second(s.hand_In_Hand.front.action.standard);
            if (State == h.action.up) return Second(s.hand_In_Hand.front.action.up);
            // Reaching for the tissue borrows the seated action's pose list, here for the side
            // view and in the next line for the front view, so editing either list alters both
            // actions.
            if (State == id.sit.side.action || State == id.defecate.side.tissue.get) return Second(s.sit.side.standard.action);
            if (State == id.sit.front.action || State == id.defecate.front.tissue.get) return Second(s.sit.front.standard.action);
            if (State == id.kneel.action) return Second(s.kneel.action);
            if (State == id.sleep.side.action) return Second(s.sleep.side.action);
            if (State == id.tourist_Train.action) return Second(s.tourist_Train.action);
            // Second also returns -1 for a null or empty list, so a caller sees the same answer
            // for a state without a second pose and for one whose list has no entries. A list with
            // a single entry returns that entry, so the pose simply does not change.
            return -1;
        }

        /// <summary>Frame Step of the standing ready pose of the body's idle style; a step outside its list draws nothing.</summary>
        public void Rock_Paper_Scissors__Ready_Sprite(ref Player__Image Image, int Step, int[] Dressing_Id, int Depth_Id)
        {
            var r = _Image.state.rock_Paper_Scissors;
            int body = Dressing_Id[_Dressing._type.body];
            // The body id is checked against the table before it is used as an index. An id
            // outside it, such as -1, takes the standard idle style and still gets a pose.
            int idle = body >= 0 && body < _Dressing.bodys.Length ? _Dressing.bodys[body].body.idle : _Dressing._body.idle.standard;
            // Only the pocket and kimono styles have lists of their own; every other idle value
            // shares the standard one.
            var list = idle == _Dressing._body.idle.pocket ? r.pocket.ready : idle == _Dressing._body.idle.kimono ? r.kimono.ready : r.standard.ready;
            // Steps count from 0, so a list of three draws for 0, 1 and 2. At 3 the method returns
            // before touching Image, which keeps the pose it already had.
            if (list == null || Step < 0 || Step >= list.Length) return;
            sprite.Set__Body(ref Image, list[Step], Dressing_Id, false, Depth_Id);
        }

        /// <summary>The plain fart cloud behind the character, jittered a little, with its sound; returns where it went.</summary>
        public Vector2 Fart__Action__Effect__Position(Vector2 Position, int Direction)
        {
            var o = _fart.effect.position.standard;
            // Whole-number jitter, drawn separately for each axis, so repeated clouds do not land
            // on exactly the same spot.
            int a = GameRandom.Range(-2, 2), b = GameRandom.Range(-1, 2);
            // The jitter a is added before the multiplication by Direction, so it shifts the cloud
            // along the facing, while b is a plain height change. With a = 1 and b = 0 the cloud
            // lands 4 units behind and 2.5 above Position. Direction is expected to be 1 or -1; 0
            // would remove the sideways offset altogether.
            var p = new Vector2(Position.x + (o.x + a) * Direction, Position.y + o.y + b);
            mag.effect._Set(Effect__Manager._id.fart.standard, p, Direction);
            mag.sound.Play(_Sound._id.se.fart, p, display_Offset_Standard);
            // The effect, the sound and the caller all get the same jittered point, so anything
            // placed from the result lines up with the visible cloud.
            return p;
        }

        /// <summary>
        /// The speeds a carried object leaves with after charging for Charge_Time: forward (faster with the facing held),
        /// up, or forward and down. Worked in floats and passed on cut toward zero.
        /// </summary>
        public void Throw__Speed(float Charge_Time, int Direction, bool Is_Up, bool Is_Front, bool Is_Down, out int Speed_X, out int Speed_Y)
        {
            var s = _throw.speed;
            // The share of a full charge, from 0 to 1. A time of 0.5 gives 0.5, and 3 seconds
            // still gives 1.
            float p = Mathf.Clamp(Charge_Time / _throw.charge.time, 0f, 1f);
            // Direction carries the sign, so the rates below scale the size of the speed without
            // turning it round. At half charge facing -1 this is -(150 + 100 * 0.5) = -200.
            float x = (s.x.standard + s.x.increase * p) * Direction;
            float y;
            // Up is tested first and overrides the other two flags. A full charge to the right
            // gives x = 250 * 0.25 = 62.5 and y = 150 + 60 = 210.
            if (Is_Up)
            {
                x *= s.x.up_Offset_Rate;
                y = (s.y.standard + s.y.up_Standard_Offset) + (s.y.increase + s.y.up_Increase_Offset) * p;
            }
            else
            {
                // Applied whether or not down is held, so front and down combine. A full charge
                // with front held gives 250 * 1.2 = 300.
                if (Is_Front) x *= s.x.front_Offset_Rate;
                // The downward speed is scaled as a whole by the charge, so it runs from 0 at no
                // charge to -(20 + 20 + 40) = -80 at full. The plain throw keeps its base of 20
                // and rises to 40.
                y = Is_Down ? -(s.y.standard + s.y.increase + s.y.up_Increase_Offset) * p : s.y.standard + s.y.increase * p;
            }
            // The cast drops the fraction on either side of zero, so 62.5 becomes 62 and -62.5
            // becomes -62, and throws to the left and right stay equally fast.
            Speed_X = (int)x;
            Speed_Y = (int)y;
        }

        // ---- held-item frames ----

        void Handheld__Sprite(ref Player__Image Image, string Name, int Step)
        {
            // Shared by the tissue, bubble wand and whistle. It writes to the first sprite entry
            // only, so that entry must exist, and it sets name and step before the refresh so that
            // the refresh runs with both new values in place.
            var s = Image._handheld.sprite[0];
            Set(ref s.name, Name);
            Set(ref s.step, Step);
            sprite.handheld.Refresh(ref Image);
        }

        public void Sneeze_Handheld_Sprite(ref Player__Image Image, int Step) => Handheld__Sprite(ref Image, _sneeze.sprite_Name, Step);

        public void Blow_Bubble_Handheld_Sprite(ref Player__Image Image, int Step)
        {
            Handheld__Sprite(ref Image, _blow_Bubble.sprite_Name, Step);
            // Comes after the shared frame call, so this position is the last thing the method
            // writes to the pivot.
            PosSet(Image.handheld_Pivot, _blow_Bubble.handheld.pivot.position);
        }

        /// <summary>
        /// The state decides only between the front and side drawing: the front-facing seat takes
        /// the front one and every other state the side one. Both names come from Slash_Init.
        /// </summary>
        public void Whistle__Handheld__Sprite(ref Player__Image Image, int State, int Step) =>
            Handheld__Sprite(ref Image, term.special.sit_Front.Whistle(State) ? whistle_Name_Front : whistle_Name_Side, Step);

        /// <summary>The whistle's two frames; each move to the second frame blows its effect from the mouth of the posture.</summary>
        public void Whistle__Action__Run(ref Player__Image Image, ref int Sprite_Step, ref float Sprite_Timer, int State, Physics__Manager.Physics Phy)
        {
            // Step and timer belong to the caller and must be kept between calls, since the loop
            // between steps 1 and 2 advances through them. While the helper returns false, neither
            // the drawing nor the effect is touched.
            if (!Term_Timer_Step_Loop(ref Sprite_Step, 1, 2, ref Sprite_Timer, _whistle._time.action.animation, true)) return;
            Whistle__Handheld__Sprite(ref Image, State, Sprite_Step);
            // Moving back to step 1 changes the drawing only; without this return the effect would
            // be set on both halves of the loop, twice as often.
            if (Sprite_Step != 2) return;
            var e = _whistle.effect.position;
            var sp = term.special;
            // If none of the posture tests below matches, the offset stays zero and the effect is
            // still set, with no shift from the body's position.
            var offset = Vector2.zero;
            if (term.standard.action.Whistle__Action_And_End(State)) offset = e.standard;
            else if (sp.sit_Side.Whistle(State)) offset = e.sit_Side;
            else if (sp.sit_Front.Whistle(State)) offset = e.sit_Front;
            else if (sp.kneel.Whistle(State)) offset = e.kneel;
            var p = mag.physics.Position_Offset(Phy, offset, 1, 1);
            // The front effect gets direction 0, while the side effect gets the body's direction.
            // This test has to agree with the one that picks the drawing, or the effect and the
            // whistle would face different ways.
            if (sp.sit_Front.Whistle(State)) mag.effect._Set(Effect__Manager._id.whistle.front, p, 0);
            else mag.effect._Set(Effect__Manager._id.whistle.side, p, Phy.direction);
        }

        // ---- umbrella ----

        /// <summary>The same umbrella opened or closed; any other item comes back as it is.</summary>
        public int Umberlla_Change_Handheld_Id(int Handheld_Id)
        {
            var u = _Dressing._id.handheld.umberlla;
            var t = mag.dressing.handheld.term;
            // The open and closed umbrellas are two runs of ids, each counted from its red one,
            // and the distance from red is carried across: the item 2 past close.red becomes the
            // one 2 past open.red. Both runs must therefore list their colours in the same order
            // without gaps that differ.
            if (t.Umberlla__Close(Handheld_Id)) return Handheld_Id - u.close.red + u.open.red;
            if (t.Umberlla__Open(Handheld_Id)) return Handheld_Id - u.open.red + u.close.red;
            return Handheld_Id;
        }

        /// <summary>One rain drop somewhere over the open umbrella, lower toward its rim.</summary>
        public void Umberlla_Effect(Player__Image Image)
        {
            var r = _umberlla.effect.range;
            // Worked on one side only, with x from 0 to 11, so that the ceiling formula needs no
            // absolute value; the sign is chosen afterwards.
            float x = GameRandom.Range(0f, r.x.max);
            // Up to x = 5 the ceiling is 13. Beyond that it falls in a straight line: 5 + 6 * (11
            // - 8) / 6 = 8 at x = 8, and 5 at x = 11, where it meets the floor and the drop has a
            // single possible height.
            float top = x <= r.x.offset_Start ? r.y.max : r.y.min + r.y.max_Offset * (r.x.max - x) / (r.x.max - r.x.offset_Start);
            float y = GameRandom.Range(r.y.min, top);
            // Mirrors the drop to the other side on one of the outcomes, after the ceiling has
            // been worked out from the unsigned x.
            if (GameRandom.Range(0, 2) == 0) x = -x;
            // The point is handed over relative to the pivot, so the pivot's own height is taken
            // off first. A drop at y 9 with the pivot at 1 is passed as 8.
            var local = new Vector2(x, y - Image.handheld_Pivot.PosY());
            mag.effect._Set(Effect__Manager._id.raindrop, chr.state.Position__Joint__To__World(Image.handheld_Pivot, local), 0);
        }

        // ---- sword swing and gun ----

        public Color Slash_Effect_Hit_Color(int Handheld_Id)
        {
            // Matches the light sabers one by one; any other item used for the swing, an umbrella
            // for instance, gets the white hit.
            var l = _Dressing._id.handheld.light_Saber;
            if (Handheld_Id == l.red) return _Palette.red;
            if (Handheld_Id == l.yellow) return _Palette._yellow._3;
            if (Handheld_Id == l.green) return _Palette._green.light;
            if (Handheld_Id == l.blue) return _Palette._blue.light;
            if (Handheld_Id == l.purple) return _Palette._purple._light._1;
            if (Handheld_Id == l.pink) return _Palette._pink.a._0_5;
            return _Palette.white;
        }

        /// <summary>
        /// Swing and hit sounds use the same light saber test, so the pair always matches. Whatever
        /// is not a light saber sounds like an umbrella, with no silent case.
        /// </summary>
        public int Slash_Sound_Swing(int Handheld_Id) =>
            mag.dressing.handheld.term.Light_Saber(Handheld_Id) ? _Sound._id.se.light_Saber_Swing : _Sound._id.se.umberlla.swing;

        public int Slash_Sound_Hit(int Handheld_Id) =>
            mag.dressing.handheld.term.Light_Saber(Handheld_Id) ? _Sound._id.se.light_Saber_Hit : _Sound._id.se.umberlla.hit;

        public int Gun_Shoot_Effect_Type(int[] Dressing_Id)
        {
            // Reads the held item out of the full outfit array, unlike the sword methods, which
            // take the item id itself. The array must reach as far as the handheld slot.
            int id = Dressing_Id[_Dressing._type.handheld];
            var g = _Dressing._id.handheld.laser_Gun;
            // The type numbers belong to the effect manager, so a new gun colour needs an item id,
            // an effect type there and a line below; without the line it gets the closing 0.
            var t = mag.effect._handheld._gun_Shoot.type;
            if (id == g.red) return t.red;
            if (id == g.yellow) return t.yellow;
            if (id == g.green) return t.green;
            if (id == g.blue) return t.blue;
            if (id == g.purple) return t.purple;
            if (id == g.pink) return t.pink;
            if (id == g.white) return t.white;
            return 0;
        }
    }
}
