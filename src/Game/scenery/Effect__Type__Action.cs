/*
 * Sets up and runs the short effects of actions between characters. Init has to hand over the
 * manager first, because Set and Update read the slot eff.effects[Id]; Effect_Id tells the kind,
 * Id the slot. Set gives a slot its look, speeds and times once, and Update then moves, fades and
 * ends it frame by frame. A flying air kiss heart is also tested against the local player and the
 * guests, and a hit makes that character shy and puts a hit effect in the heart's place.
 */
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>Effects of social actions: eating, clinking, kisses and air kisses, joined hands, clapping, slaps, rock-paper-scissors.</summary>
    public sealed class Effect__Type__Action
    {
        public Effect__Manager eff;
        public readonly Air_Kiss__Heart _air_Kiss__Heart = new Air_Kiss__Heart();
        public sealed class Air_Kiss__Heart { public readonly Collider collider = new Collider(); public sealed class Collider { public readonly Size size = new Size(); } public sealed class Size { public float _break = 16f; } }

        static Effect__Manager._Id I => Effect__Manager._id;

        public void Init(Effect__Manager Eff) => eff = Eff;

        public bool Term__Action(int Id) =>
            Id == I.eat || Id == I.clink || Id == I.heart || Id == I.air_Kiss.heart || Id == I.air_Kiss.hit || Id == I.air_Kiss._break ||
            Id == I.hand_In_Hand__Join || Id == I.clapping || Id == I.slap || Id == I.rock_Paper_Scissors;

        /// <summary>
        /// Mirror is for pictures that have a facing, such as the slap. The broken heart passes
        /// false because Set picks a left or right picture for it instead.
        /// </summary>
        void Look(int Id, string Name, int W, int H, bool Mirror)
        {
            eff.Set__Offset__Pivot_Position(Id);
            eff._Sprite_Depth(Id, _Sprite.depth.effect_Front.front);
            if (Mirror) eff.Set__Pivot__Direction(Id);
            eff.Set__Sprite__Name(Id, Name);
            eff._Sprite_Size(Id, W, H);
        }

        void Frames(int Id, int Max, float Interval) { eff.Set__Sprite__Step_Max(Id, Max); eff.Set__Sprite__Time(Id, Interval); }

        /// <summary>
        /// Draws evenly around S, O to either side: Offset(20f, 8f) gives 12 to 28.
        /// </summary>
        static float Offset(float S, float O) => GameRandom.Range(S - O, S + O);

        /// <summary>
        /// Kinds outside the chain leave the slot as it was. The slot's direction must be filled in
        /// before this runs, since the hearts' speeds and the choice of broken half are worked out
        /// from it here.
        /// </summary>
        public void Set(int Effect_Id, int Id)
        {
            var e = eff.effects[Id];
            if (Effect_Id == I.eat) { Look(Id, "Effect_Eat", 6, 5, true); Frames(Id, 3, 0.05f); }
            else if (Effect_Id == I.clink) { Look(Id, "Effect_Clink", 3, 5, false); eff.Set__Sprite__Step__Zero(Id); Frames(Id, 0, 0.05f); }
            else if (Effect_Id == I.air_Kiss.hit)
            {
                Look(Id, "Effect_Air_Kiss_Hit", 5, 5, false);
                eff.Set__Sprite__Color(Id, _Palette.red);
                eff.Set__Sprite__Alpha(Id, 0.75f, true);
                Frames(Id, 2, 0.05f);
            }
            else if (Effect_Id == I.hand_In_Hand__Join) { Look(Id, "Effect_Hand_In_Hand_Join", 4, 6, false); Frames(Id, 2, 0.05f); }
            else if (Effect_Id == I.clapping) { Look(Id, "Effect_Clapping", 3, 4, false); eff.Set__Sprite__Step__Zero(Id); eff.Set__Time(Id, 0.05f); }
            else if (Effect_Id == I.slap) { Look(Id, "Effect_Slap", 5, 7, true); eff.Set__Sprite__Step__Zero(Id); eff.Set__Time(Id, 0.1f); }
            else if (Effect_Id == I.rock_Paper_Scissors) { Look(Id, "Effect_Rock_Paper_Scissors", 5, 6, true); eff.Set__Sprite__Step__Zero(Id); eff.Set__Time(Id, 0.1f); }
            else if (Effect_Id == I.heart || Effect_Id == I.air_Kiss.heart)
            {
                Look(Id, "Effect_Heart", 7, 7, false);
                // A random size per heart, 70 to 100 percent, so that several in a row don't look
                // stamped.
                eff.Set__Pivot__Scale(Id, GameRandom.Range(0.7f, 1f));
                eff.Set__Sprite__Alpha(Id, 0.75f, true);
                // Counted off per second once the hold time is over: from alpha 0.75 at 1.5 a
                // second the fade takes half a second.
                eff.Set__Sprite__Alpha_Speed(Id, 1.5f);
                Frames(Id, 3, 0.075f);
                if (Effect_Id == I.heart)
                {
                    // The plain heart drifts sideways at 12 to 28 and gathers its climb from
                    // accelerate.y in Update. It holds for half a second before fading.
                    e.speed.x = Offset(20f, 8f) * e.direction;
                    e.speed.accelerate.y = Offset(20f, 8f);
                    e.time = 0.5f;
                }
                else
                {
                    // The air kiss flies nearly level, 20 to 28 sideways and at most 2 up or down,
                    // and holds for 3 seconds, so it can cover some 60 to 84 units before it
                    // starts to fade.
                    e.speed.x = Offset(24f, 4f) * e.direction;
                    e.speed.y = GameRandom.Range(-2f, 2f);
                    e.time = 3f;
                }
            }
            else if (Effect_Id == I.air_Kiss._break)
            {
                // Only a negative direction takes the left picture; zero would take the right one
                // and then have no sideways speed.
                Look(Id, e.direction < 0 ? "Effect_Air_Kiss_Break_Left" : "Effect_Air_Kiss_Break_Right", 3, 5, false);
                // A pixel to its side, over the world's seam if need be.
                eff.Set__Position__Add__X(Id, e.direction);
                eff.Set__Sprite__Step__Zero(Id);
                eff.Set__Sprite__Color(Id, _Palette.red);
                eff.Set__Sprite__Alpha(Id, 0.75f, true);
                // Scaled by the starting alpha of 0.75, so the fade takes a quarter of a second
                // whatever that alpha is, as long as both numbers are changed together.
                eff.Set__Sprite__Alpha_Speed(Id, 4f * 0.75f);
                e.speed.x = 10f * e.direction;
                // Thrown up at 20 against the pull of 80 in Update, a half peaks after a quarter
                // of a second, about 2.5 units up, and is falling when it disappears.
                e.speed.y = 20f;
                e.time = 0.05f;
            }
        }

        public void Update(int Effect_Id, int Id)
        {
            var e = eff.effects[Id];
            var s = e._sprite;
            if (Effect_Id == I.heart || Effect_Id == I.air_Kiss.heart)
            {
                // The frames play once and stay on the last one; the test against step_Max keeps
                // the step from running past it.
                if (s.step < s.step_Max) MyBehaviour.Term_Timer_Step(ref s.step, ref s.timer, s.time, true);
                // Speed grows up to a ceiling of 20. From rest with an acceleration of 20 that
                // takes one second, with 28 about 0.7.
                if (Effect_Id == I.heart && e.speed.y < 20f) e.speed.y = System.MathF.Min(e.speed.y + e.speed.accelerate.y * Time.deltaTime, 20f);
                eff.Set__Position__Add(Id, new Vector2(e.speed.x, e.speed.y) * Time.deltaTime, true);
                // e.step is the phase: 0 holds the heart at its alpha until e.time has run, after
                // which each frame takes some alpha away. The return after End matters, as a heart
                // that has faded out must not go on to the hit test.
                if (e.step == 0) MyBehaviour.Term_Timer_Step(ref e.step, ref e.timer, e.time, true);
                else if ((s.alpha -= s.alpha_Speed * Time.deltaTime) <= 0f) { eff.End(Id); return; }
                if (Effect_Id == I.air_Kiss.heart && Term__Air_Kiss__Heart__Update__Hit(Id))
                {
                    // The hit effect and the sound take the heart's position, so both come before
                    // the slot is ended.
                    eff._Set(I.air_Kiss.hit, e.position, 0);
                    eff.mag?.sound?.Play(_Sound._id.se.bubble_Pop, e.position);
                    eff.End(Id);
                }
            }
            else if (Effect_Id == I.air_Kiss._break)
            {
                // A half lives a third of a second, a few pixels: it flies on past the seam rather than jump across it.
                e.speed.y -= 80f * Time.deltaTime;
                // Passing false here, unlike for the hearts, leaves the position unwrapped at the
                // seam.
                eff.Set__Position__Add(Id, new Vector2(e.speed.x, e.speed.y) * Time.deltaTime, false);
                if (e.step == 0) MyBehaviour.Term_Timer_Step(ref e.step, ref e.timer, e.time, true);
                else if ((s.alpha -= s.alpha_Speed * Time.deltaTime) <= 0f) eff.End(Id);
            }
            else if (Effect_Id == I.clapping || Effect_Id == I.slap || Effect_Id == I.rock_Paper_Scissors) eff.Update__Logic__Time(Id);
            else eff.Update__Logic__Sprite_Step(Id);
        }

        // The local player first, then the guests in list order: the first one hit turns shy.
        bool Term__Air_Kiss__Heart__Update__Hit(int Id) =>
            Term__Air_Kiss__Heart__Update__Hit__Player(Id) || Term__Air_Kiss__Heart__Update__Hit__Guest(Id);

        bool Term__Air_Kiss__Heart__Update__Hit__Player(int Id)
        {
            var ply = eff.mag?.player;
            // The player counts only once its passage exists. The network name is what the heart's
            // parent is compared with, so both must come from the same naming.
            if (ply?.mag?.passage == null || !Term__Air_Kiss__Heart__Update__Hit_(Id, ply.Network_Name(), ply.phy)) return false;
            ply._state?.common?.Shy();
            return true;
        }

        bool Term__Air_Kiss__Heart__Update__Hit__Guest(int Id)
        {
            var guest = eff.mag?.guest;
            if (guest == null || !guest.Term_Have_Guest(0)) return false;
            var list = guest.guests;
            // Guests without a body are passed over, and the loop stops at the first hit, so one
            // heart turns one guest shy even where bodies overlap.
            for (int i = 0; i < list.Count; i++)
            {
                var g = list[i];
                if (g?.phy == null || !Term__Air_Kiss__Heart__Update__Hit_(Id, g.name, g.phy)) continue;
                g._state.common.Shy();
                return true;
            }
            return false;
        }

        // A heart never hits the one who sent it; anyone else is hit when the heart is inside their body's box.
        bool Term__Air_Kiss__Heart__Update__Hit_(int Id, string User, Physics__Manager.Physics Phy)
        {
            var e = eff.effects[Id];
            if (e.parent == User) return false;
            // The box is centred on the body's position plus the collider's middle, and half the
            // size is its reach each way: a collider 8 wide is hit up to 4 units left or right of
            // that centre.
            return MyBehaviour.Position_Inside_Range(e.position, Phy.position.world + Phy.collider.middle, Phy.collider.size * 0.5f);
        }
    }
}
