/*
 * Holds the numbers that govern a character in the air, builds the angle curves for the umbrella
 * float and the start of a broom flight, and throws off the stars behind a ridden broom. The
 * numbers sit in nested objects, read through the readonly fields. Init has to run before a curve
 * is read, since the curve fields stay null until it derives them from the tuning.
 * Broom_Fly_Effect stands apart: a call places one star from the state, image and held item passed
 * in, and needs mag, chr and term to be set.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Character
{
    /// <summary>
    /// The air states' tuning (jump, flight, stomp, tumble, umbrella float, broom flight), the two curves built at
    /// start-up and the star trail of a flying broom.
    /// </summary>
    public class Character__State__Standard__Air : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__Sprite sprite;
        public Character__State__Term term;
        /// <summary>
        /// These group objects are readonly, so a group can't be swapped for another, but the
        /// numbers inside can be changed while the game runs. A changed number reaches code that
        /// reads it afresh, not a curve already built from it.
        /// </summary>
        public readonly _Jump _jump = new _Jump();
        public readonly _Fly _fly = new _Fly();
        public readonly _Press_Down _press_Down = new _Press_Down();
        public readonly _Tumble _tumble = new _Tumble();
        public readonly _Umberlla_Float _umberlla_Float = new _Umberlla_Float();
        public readonly _Broom_Fly _broom_Fly = new _Broom_Fly();

        public sealed class _Jump
        {
            public readonly Speed speed = new Speed();
            public sealed class Speed { public float jump = 170f, level, fall = -130f, heading = -10f, input_Out = 30f, client_Start = 100f; }
        }

        public sealed class _Fly
        {
            public float speed = 150f;
            public readonly Sprite_ sprite = new Sprite_();
            public readonly Effect effect = new Effect();
            public sealed class Sprite_ { public int step = 3; }
            public sealed class Effect { public float interval = 0.05f; }
        }

        public sealed class _Press_Down
        {
            public readonly Ready ready = new Ready();
            public readonly Down down = new Down();
            public readonly Spring spring = new Spring();
            public sealed class Ready { public float speed_Y = 80f, time = 0.25f; }
            public sealed class Down
            {
                public readonly Speed speed = new Speed();
                public readonly Effect effect = new Effect();
                public sealed class Speed { public float accelerate = 400f, limit = -800f; }
                public sealed class Effect { public float speed_Limit = -100f, interval = 0.025f; public Vector2 position_Offset = new Vector2(5f, 7f); }
            }
            public sealed class Spring
            {
                public float speed_Y = 50f;
                public readonly Effect effect = new Effect();
                public sealed class Effect { public Vector2 position_Offset = new Vector2(10f, 0f); }
            }
        }

        public sealed class _Tumble
        {
            public readonly Explode explode = new Explode();
            public sealed class Explode
            {
                public readonly X x = new X();
                public readonly Y y = new Y();
                public sealed class X { public float standard = 150f, per_Step = 30f; }
                public sealed class Y { public float standard = 150f, per_Step = 30f, offset_Ratio = 0.1f; }
            }
        }

        public sealed class _Umberlla_Float
        {
            public readonly Speed speed = new Speed();
            public readonly Anim anim = new Anim();
            public sealed class Speed
            {
                public readonly X x = new X();
                public readonly Y y = new Y();
                public sealed class X { public float ratio = 0.5f; }
                public sealed class Y { public float up_Ratio = 0.075f, down_Ratio = 0.1f, fall_Ratio = 0.05f; }
            }
            public sealed class Anim
            {
                /// <summary>
                /// Length of one whole sway in seconds. Umberlla_Float_Init scales the key times by
                /// it, so a new value shows only after that method has run again.
                /// </summary>
                public float time = 3f;
                public readonly Time_Ratio time_Ratio = new Time_Ratio();
                /// <summary>
                /// The body's offset is the one to tune: set-up works out the umbrella's from it
                /// and overwrites whatever stood there.
                /// </summary>
                public readonly Part body = new Part { angle_Offset = 5f };
                public readonly Part umberlla = new Part();
                /// <summary>
                /// Shares of the whole time. A sway has two active stretches and two stops, so
                /// twice their sum must be 1 for the last stretch to be as long as the first: 2 x
                /// (0.4 + 0.1) = 1.
                /// </summary>
                public sealed class Time_Ratio { public float active = 0.4f, stop = 0.1f; }
                public sealed class Part { public float angle_Offset; public AnimationCurve angle; }
            }
        }

        public sealed class _Broom_Fly
        {
            public readonly Start start = new Start();
            public readonly Speed speed = new Speed();
            public readonly Angle angle = new Angle();
            public readonly Effect effect = new Effect();
            public sealed class Start
            {
                public readonly Handheld_Angle handheld_Angle = new Handheld_Angle();
                public sealed class Handheld_Angle { public float start = 45f, time = 0.1f; public AnimationCurve anim; }
            }
            public sealed class Speed
            {
                public float decelerate_Ratio = 2f, opposite_Ratio = 2f;
                public readonly Max_Ratio max_Ratio = new Max_Ratio();
                public readonly Float _float = new Float();
                public float change_Direction = 15f;
                public sealed class Max_Ratio { public float standard = 2f, turbo = 2f; }
                public sealed class Float { public float accelerate = 10f, limit = 7.5f; }
            }
            public sealed class Angle { public float max = 75f; }
            public sealed class Effect { public float interval = 0.05f, position_Offset = 4f; }
        }

        /// <summary>
        /// The two builders share no data, so either can be run again alone after its tuning
        /// changes.
        /// </summary>
        public void Init()
        {
            Umberlla_Float_Init();
            Broom_Fly_Init();
        }

        /// <summary>The float sway: out to one side, a hold, across to the other, a hold, back; the umbrella leans half as far the other way.</summary>
        public void Umberlla_Float_Init()
        {
            var a = _umberlla_Float.anim;
            // With a time of 3 a stop lasts 0.3 and a full crossing 1.2, which puts the keys at 0,
            // 0.6, 0.9, 2.1, 2.4 and 3.
            float T = a.time, s = T * a.time_Ratio.stop, active = T * a.time_Ratio.active;
            float B = a.body.angle_Offset;
            a.umberlla.angle_Offset = MyExtension.Half(B);
            float U = a.umberlla.angle_Offset;
            a.body.angle = new AnimationCurve();
            a.umberlla.angle = new AnimationCurve();
            float t = 0f;
            Key(a, t, 0f, 0f);
            // The first move goes from the centre to one side, half the way of a full crossing, so
            // it gets half the active time and the sway keeps an even pace.
            t = active * 0.5f;
            Key(a, t, B, -U);
            t += s;
            Key(a, t, B, -U);
            t += active;
            // The crossing from B to -B covers 10 degrees in 1.2 seconds, the same rate as the
            // opening 5 degrees in 0.6.
            Key(a, t, -B, U);
            t += s;
            Key(a, t, -B, U);
            // The closing key is put at T itself, not at a running sum, so the curve ends exactly
            // with the sway and on the value it began with; a repeat then joins without a jump.
            Key(a, T, 0f, 0f);
        }

        /// <summary>
        /// Adds a key to both curves at the same time, which keeps the body and the umbrella in
        /// step; keys added to one curve alone would let them drift apart.
        /// </summary>
        static void Key(_Umberlla_Float.Anim A, float Time_, float Body, float Umberlla)
        {
            A.body.angle.AddKey(Time_, Body);
            A.umberlla.angle.AddKey(Time_, Umberlla);
        }

        public void Broom_Fly_Init()
        {
            var h = _broom_Fly.start.handheld_Angle;
            // Falls in a straight line from 45 degrees to 0 over 0.1 seconds, so at 0.05 the angle
            // is 22.5.
            h.anim = AnimationCurve.Linear(0f, h.start, h.time, 0f);
        }

        // Star colours by random draw, and the same order by coloured broom.
        static readonly Color[] star_Colors =
        {
            _Palette.red, _Palette._orange.a._3, _Palette._yellow._3, _Palette._green.light, _Palette._blue.light, _Palette._purple.light,
            _Palette._pink.a._1, _Palette._brown.a._3, _Palette.white,
        };

        /// <summary>One star of the broom's trail, scattered across the broom behind the held item's pivot.</summary>
        public void Broom_Fly_Effect(Player__Image Image, int State, int Handheld_Id)
        {
            // Half the width of the scatter: an offset of 4 spreads the stars from -4 to 4 across
            // the broom.
            float r = _broom_Fly.effect.position_Offset;
            var local = Vector2.zero;
            // The offset is in the pivot's own space. The standard drawing trails 7 along negative
            // x and scatters in y, the side drawing swaps the axes, and a state that is neither
            // leaves the star on the pivot.
            if (term.standard.Broom_Fly__Sprite__Standard(State)) local = new Vector2(-7f, GameRandom.Range(-r, r));
            else if (term.standard.Broom_Fly__Sprite__Side(State)) local = new Vector2(GameRandom.Range(-r, r), -7f);
            // Converted only after the offset is chosen, so the conversion takes the pivot into
            // account and the star need not know how the broom is turned.
            var world = chr.state.Position__Joint__To__World(Image.handheld_Pivot, local);
            var h = mag.dressing.handheld.term;
            Color c;
            if (h.Broom__Hard(Handheld_Id) || h.Broom__Soft(Handheld_Id)) c = star_Colors[GameRandom.Range(0, star_Colors.Length)];
            else if (h.Broom__Color(Handheld_Id)) c = star_Colors[Handheld_Id - _Dressing._id.handheld.broom._color.red];
            else c = _Palette.white;
            mag.effect.Set__Type__Color(Effect__Manager._id.broom.star, world, GameRandom.Range(0, 2), c, 0);
        }
    }
}
