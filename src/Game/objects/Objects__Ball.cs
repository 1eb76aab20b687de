/*
 * Moves and draws a rolling ball on top of the object core, which holds the body, sprites and
 * state. Init picks the kind's family of figures, copies it into the active set, then builds the
 * body and the look from it. Each frame _Update turns the speed into a move, and Physics runs the
 * collision pass, answers a hit in Physics_After and then applies friction, gravity or a slope's
 * pull in Physics_Update. Those changes to the speed therefore show in the next frame's move. The
 * core must be assigned before Init, as everything else is reached through it.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// The plain ball in twelve colours, the soccer ball, the basketball and the gacha ball in fourteen: it rolls with
    /// friction, falls, bounces off tile sides losing a quarter of its speed each time, bounces up off slopes and rolls
    /// down them, spins with its speed and knocks when it bounces. Every peer moves its own copy; a ball sends nothing.
    /// </summary>
    public class Objects__Ball : MyBehaviour
    {
        public Manager mag;
        public Objects__Main om;
        public readonly States states = new States();
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();
        public readonly Sprite_ sprite = new Sprite_();
        public readonly _Physics _physics = new _Physics();

        public sealed class States
        {
            public readonly Id id = new Id();
            /// <summary>
            /// Filled by Init_State; it has no useful value before that.
            /// </summary>
            public sealed class Id { public int standard; }
        }

        public sealed class _Sprite_Name
        {
            public readonly string ball = "Objects_Ball", soccer = "Objects_Soccer", basketball = "Objects_Basketball", gacha_Ball = "Objects_Gacha_Ball";
        }

        public sealed class Sprite_
        {
            /// <summary>
            /// The drawn size, set by Init_Sprite. The body takes its size from Family.size
            /// instead, so a change to one needs the same change in the other to keep picture and
            /// collision box alike.
            /// </summary>
            public int size = 10;
            public readonly Sizes sizes = new Sizes();
            public sealed class Sizes { public int ball = 10, soccer = 10, basketball = 13, gacha_Ball = 7; }
        }

        /// <summary>One family's motion; the active set is the ball's own copy of its family's.</summary>
        public sealed class Family
        {
            /// <summary>
            /// Speeds at or under bounce_Min do not bounce. It also goes to the grounding step, so
            /// both agree on when a ball is too slow to hop.
            /// </summary>
            public float size = 10f, friction = 100f, gravity = 200f, fall_limit = -300f, bounce_Min = 10f, heading = -10f, fall_Speed = -130f;
            /// <summary>
            /// The share of speed kept, not lost: 100 comes back as 75. A hit at 40 gives 30, 22.5,
            /// 16.9, 12.7 and 9.5, and the last is under the default bounce_Min of 10, so the
            /// bouncing ends.
            /// </summary>
            public float bounce_Decelerate_Rate = 0.75f;
            public readonly Slope slope = new Slope();
            public float rotate_Rate = 20f;

            public sealed class Slope
            {
                public readonly Bounce bounce = new Bounce();
                public readonly Slide slide = new Slide();
                public sealed class Bounce { public readonly Speed speed = new Speed(); public sealed class Speed { public float y_Min = 10f; } }
                public sealed class Slide { public readonly Speed speed = new Speed(); public sealed class Speed { public float accelerate = 80f, max = 300f; } }
            }

            /// <summary>
            /// Copies value by value, nested slope figures included, so changing the active set
            /// leaves the family's own figures as they were. A field added to Family must be added
            /// here too, or the active set keeps its default for every family.
            /// </summary>
            public void Copy(Family S)
            {
                size = S.size;
                friction = S.friction;
                gravity = S.gravity;
                fall_limit = S.fall_limit;
                bounce_Min = S.bounce_Min;
                heading = S.heading;
                fall_Speed = S.fall_Speed;
                bounce_Decelerate_Rate = S.bounce_Decelerate_Rate;
                slope.bounce.speed.y_Min = S.slope.bounce.speed.y_Min;
                slope.slide.speed.accelerate = S.slope.slide.speed.accelerate;
                slope.slide.speed.max = S.slope.slide.speed.max;
                rotate_Rate = S.rotate_Rate;
            }
        }

        public sealed class _Physics
        {
            public readonly Family active = new Family();
            public readonly Family ball = new Family();
            public readonly Family soccer = new Family();
            public readonly Family basketball = new Family { size = 13f };
            /// <summary>
            /// Small, with strong friction and gravity, so it stops and drops sooner than the
            /// others; the low rotate_Rate makes it spin a quarter as fast at the same speed.
            /// </summary>
            public readonly Family gacha_Ball = new Family { size = 7f, friction = 600f, gravity = 400f, bounce_Min = 15f, rotate_Rate = 5f };
        }

        Physics__Manager P => mag.physics;
        Physics__Manager.Physics Phy => om.phy;
        Family S => _physics.active;
        Objects__Term T => mag.objects.term;

        // ---- set-up ----

        public void Init(int Direction)
        {
            // Must come first: the physics and kind tests used by the steps below are reached
            // through mag. Init_Physics must also run before S.size is read for the effect offset,
            // or the default size of 10 would be used for every family.
            mag = om.mag;
            Init_State();
            Init_Physics();
            Init_Sprite();
            om.Direction_Init(Direction);
            om._effect.position_Y_Offset = S.size.Half();
            State_Standard();
        }

        public void Init_State()
        {
            int i = Objects__Manager.__state._id.standard;
            Order(ref i, ref states.id.standard);
        }

        public void Init_Physics()
        {
            int k = om.kind_Id;
            var t = T;
            // A kind in none of the four families copies nothing and keeps the defaults of Family,
            // which are the same figures as the plain ball's.
            if (t.Ball__Ball(k)) S.Copy(_physics.ball);
            else if (t.Soccer(k)) S.Copy(_physics.soccer);
            else if (t.Basketball(k)) S.Copy(_physics.basketball);
            else if (t.Gacha_Ball(k)) S.Copy(_physics.gacha_Ball);
            P._New(ref om.phy, Vector2.zero, S.size, S.size, _Objects.objects[k].position_Pivot_Type);
            var o = om._physics;
            // These four go to the core as plain values, so changing S later does not reach them;
            // set both if a figure is to change during play.
            o.friction = S.friction;
            o.gravity = S.gravity;
            o.fall_limit = S.fall_limit;
            o.bounce_Min = S.bounce_Min;
        }

        public void Init_Sprite()
        {
            int k = om.kind_Id;
            var t = T;
            var n = om.sprite_Names;
            var s = om.sprites;
            var sz = sprite.sizes;
            if (t.Ball__Ball(k))
            {
                Falses(om.objs, 0, 0);
                Trues(om.objs, 0, 1);
                n[0] = _sprite_Name.ball + str_Back;
                n[1] = _sprite_Name.ball + str_Front;
                var c = Colour__Ball(k);
                // The last argument is the slot where the back colour goes, with the front in the
                // next: 0 here, for slots 0 and 1.
                om._Sprite_Color(c.back, c.front, 0);
                sprite.size = sz.ball;
            }
            else if (t.Soccer(k) || t.Basketball(k))
            {
                Falses(om.objs, 0, 0);
                True(om.objs[0]);
                n[0] = t.Soccer(k) ? _sprite_Name.soccer : _sprite_Name.basketball;
                Sprite_Color(s[0], _Palette.white);
                sprite.size = t.Soccer(k) ? sz.soccer : sz.basketball;
            }
            else if (t.Gacha_Ball(k))
            {
                Trues(om.objs, 0, 0);
                n[0] = _sprite_Name.gacha_Ball + str_White;
                n[1] = _sprite_Name.gacha_Ball + str_Color + str_Back;
                n[2] = _sprite_Name.gacha_Ball + str_Color + str_Front;
                Sprite_Color(s[0], _Palette.white);
                var c = Colour__Gacha(k);
                // Starts at slot 1, because slot 0 is the white part that keeps its own colour;
                // back and front are slots 1 and 2.
                om._Sprite_Color(c.back, c.front, 1);
                sprite.size = sz.gacha_Ball;
            }
            // Walks the sprites but reads the names by the same index, so there must be at least
            // as many names as sprites.
            for (int i = 0; i < s.Length; i++) Sprite_Refresh(s[i], n[i], 0);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
            om._Sprites_Size(sprite.size);
            // Lifts the pivot by half the size, 5 for a ball of 10, so the ball turns about its
            // middle instead of its foot.
            PosSetY(om.pivot, sprite.size.Half());
        }

        /// <summary>
        /// Back and front tints of a plain ball. A kind that matches no test gets the last pair,
        /// light grey behind white, so a new colour without its own line shows as white.
        /// </summary>
        public (Color back, Color front) Colour__Ball(int Kind_Id)
        {
            var b = _Objects.id._object.ball;
            var p = _Palette._grey;
            if (Kind_Id == b.red) return (_Palette._red._3, _Palette._red._1);
            if (Kind_Id == b.orange_A) return (_Palette._orange.a._3, _Palette._orange.a._1);
            if (Kind_Id == b.orange_B) return (_Palette._orange.b._3, _Palette._orange.b._1_5);
            if (Kind_Id == b.yellow) return (_Palette._yellow._3, _Palette._yellow._0_5);
            if (Kind_Id == b.green_A) return (_Palette._green.a._3, _Palette._green.a._1);
            if (Kind_Id == b.green_B) return (_Palette._green.b._3, _Palette._green.b._1);
            if (Kind_Id == b.blue) return (_Palette._blue.b._3, _Palette._blue.b._1);
            if (Kind_Id == b.purple) return (_Palette._purple.b._2_5, _Palette._purple.b._1);
            if (Kind_Id == b.pink) return (_Palette._pink.b._2, _Palette._pink.b._0_5);
            if (Kind_Id == b.brown_B) return (_Palette._brown.b._3, _Palette._brown.b._1);
            if (Kind_Id == b.black) return (p._85, p._65);
            return (p._10, _Palette.white);
        }

        /// <summary>
        /// Same scheme as Colour__Ball with darker pairs; a kind without a test gets the near-black
        /// pair at the end.
        /// </summary>
        public (Color back, Color front) Colour__Gacha(int Kind_Id)
        {
            var g = _Objects.id._object.gacha_Ball;
            if (Kind_Id == g.red) return (_Palette._red._4, _Palette._red._3);
            if (Kind_Id == g.orange_A) return (_Palette._orange.a._4, _Palette._orange.a._3);
            if (Kind_Id == g.orange_B) return (_Palette._orange.b._4, _Palette._orange.b._3);
            // The one pair that mixes two hues: the back is taken from orange, the front from
            // yellow.
            if (Kind_Id == g.yellow) return (_Palette._orange.b._3, _Palette._yellow._3);
            if (Kind_Id == g.green_A) return (_Palette._green.a._4, _Palette._green.a._3);
            if (Kind_Id == g.green_B) return (_Palette._green.b._4, _Palette._green.b._3);
            if (Kind_Id == g.greenblue) return (_Palette._greenblue._4, _Palette._greenblue._3);
            if (Kind_Id == g.blue_A) return (_Palette._blue.a._4, _Palette._blue.a._3);
            if (Kind_Id == g.blue_B) return (_Palette._blue.b._4, _Palette._blue.b._3);
            if (Kind_Id == g.purple) return (_Palette._purple.b._3, _Palette._purple.b._2_25);
            if (Kind_Id == g.pink) return (_Palette._pink.b._2_75, _Palette._pink.b._2);
            if (Kind_Id == g.brown_B) return (_Palette._brown.b._4, _Palette._brown.b._3);
            if (Kind_Id == g.grey) return (_Palette._grey._65, _Palette._grey._55);
            return (_Palette._grey._90, _Palette._grey._85);
        }

        public void State_Standard() => om.state = states.id.standard;

        /// <summary>
        /// Stands the picture upright again, undoing the angle built up by rolling; the state is
        /// not touched here.
        /// </summary>
        public void State_Carry() => AngleZero(om.pivot);
        public void State_Pick_Down() => State_Standard();
        public void State_Throw() => State_Standard();

        // ---- the frame ----

        public void _Update()
        {
            if (!om.Term_Update() || !om.Term_Display_Or_Trim()) return;
            // Last frame's move has to be cleared before the speed is added, or the moves would
            // pile up. The position is saved last, once the collision pass has had its say.
            om.Speed_Add_Zero();
            om.Speed_Add_Timer();
            Physics();
            om.Position_Save(false);
        }

        public void Physics()
        {
            // Bounces and liquid are handled only when the pass reports true; friction, gravity
            // and spin below run either way.
            if (om.Physics_Pass())
            {
                Physics_After();
                om.Objects_Liquid_Across();
            }
            Physics_Update();
        }

        /// <summary>
        /// One axis over the limit is enough to let a bounce begin; off a flat side each axis is
        /// then tested again by itself.
        /// </summary>
        public bool Term_Bounce_Speed() => Term_Bounce_Speed_X() || Term_Bounce_Speed_Y();
        public bool Term_Bounce_Speed_X() => System.MathF.Abs(Phy.speed.x) > S.bounce_Min;
        public bool Term_Bounce_Speed_Y() => System.MathF.Abs(Phy.speed.y) > S.bounce_Min;

        /// <summary>
        /// True when the ball is still heading into the side it has just bounced off. Used after
        /// the slope swap, which can leave the horizontal speed pointing that way.
        /// </summary>
        public bool Term_Bounce_Slope_X_Opposite() =>
            (Phy.speed.x > 0f && Phy.border.right.bounce) || (Phy.speed.x < 0f && Phy.border.left.bounce);

        /// <summary>The bounce: a quarter of the speed lost off a side, and off a slope the ball always leaves upward.</summary>
        public void Physics_After()
        {
            // A conveyor takes the speed away first, so the speed test on the next line fails and
            // the ball neither bounces nor knocks.
            if (Phy.interact.conveyor.contact) om.Speed_Zero();
            if (!P.Term_Border_Bounce(Phy) || !Term_Bounce_Speed()) return;
            float rate = S.bounce_Decelerate_Rate;
            if (P.Term_Contact_Slope(Phy))
            {
                // Kept aside because speed.y is overwritten before it is needed for speed.x. The
                // slope swaps the two axes: a speed of (40, -80) becomes 30 upward and -60 across.
                float y = Phy.speed.y;
                float ny = Phy.speed.x * rate;
                // A ball dropping straight down has no horizontal speed to turn into lift, so it
                // gets the small fixed hop y_Min; a negative result is turned over so the ball
                // leaves upward.
                if (ny == 0f) ny = S.slope.bounce.speed.y_Min;
                else if (ny < 0f) ny = -ny;
                Phy.speed.y = ny;
                Phy.speed.x = y * rate;
                // In the example above, -60 becomes 60 if the left side is the one that bounced,
                // so the ball moves away from it.
                if (Term_Bounce_Slope_X_Opposite()) Phy.speed.x = -Phy.speed.x;
            }
            else
            {
                // The axes are judged apart: at (100, 5) in a corner, x turns to -75 while y,
                // under the limit, is left to the grounding step.
                if (P.Term_Border_Bounce_Horizontal(Phy) && Term_Bounce_Speed_X()) Phy.speed.x = -(Phy.speed.x * rate);
                if (P.Term_Border_Bounce_Vertical(Phy) && Term_Bounce_Speed_Y()) Phy.speed.y = -(Phy.speed.y * rate);
            }
            // No knock if the conveyor was under the ball at the previous contact check.
            if (!Phy.interact.conveyor.contacts[Physics__Manager._timeing.prev].down) Sound_Play();
        }

        public void Physics_Update()
        {
            if (Phy.contact.bottom)
            {
                P.Grounded_Speed_Y_Zero(ref om.phy, S.bounce_Min);
                if (P.Term_Contact_Slope(Phy)) Slope_Update();
                else om.Physics_Friction();
            }
            else om.Physics_Gravity();
            // Moving right turns the picture by a negative angle, moving left by a positive one.
            // The pivot's horizontal scale is multiplied in so that a mirrored pivot turns the
            // opposite way and still appears to roll with the motion.
            if (Phy.speed.x != 0f) AngleAdd(om.pivot, -(Phy.speed.x * S.rotate_Rate).TiMe() * om.pivot.transform.localScale.x);
        }

        /// <summary>On a slope there is no friction: the ball speeds up downhill and never comes to rest there.</summary>
        public void Slope_Update()
        {
            // The exception to the rule above: while slope.change is set, the ball gets ordinary
            // friction and no downhill pull.
            if (Phy.slope.change)
            {
                om.Physics_Friction();
                return;
            }
            // Here neither friction nor pull applies, so the horizontal speed stays as it is.
            if (P.Term_Contact_Slope_Full(Phy)) return;
            var s = S.slope.slide.speed;
            float a = s.accelerate.TiMe();
            if (Phy.slope.left.contact)
            {
                // A slope touching on the left drives the ball left, otherwise right. Max and Min
                // stop the last step at the limit: -299 with a step of 2 gives -300, not -301. A
                // ball already faster than the limit is not slowed, since the test skips it.
                if (Phy.speed.x > -s.max) Phy.speed.x = System.MathF.Max(Phy.speed.x - a, -s.max);
            }
            else if (Phy.speed.x < s.max) Phy.speed.x = System.MathF.Min(Phy.speed.x + a, s.max);
        }

        /// <summary>
        /// The gacha ball has a knock of its own; the other families share one.
        /// </summary>
        public void Sound_Play() => om.Sound_Play(T.Gacha_Ball(om.kind_Id) ? _Sound._id.se.gacha_Ball : _Sound._id.se.ball);
    }
}
