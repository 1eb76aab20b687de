/*
 * Calls the character states' effect and item methods directly on a small world and reads back
 * what they return, log or write into the player's image. Random placements are sampled hundreds
 * of times from a fixed seed and checked against their bounds, while choices by item, pose or
 * direction are checked case by case. The tests share one world, one image and one dressing array
 * as fields, but xUnit builds a new instance for each case, so changes do not carry over. Effects
 * pile up in the manager's log in call order, so a test that goes on to a second subject clears it
 * first.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Tests.Character
{
    /// <summary>Where the action, air and instrument effects start, with what look, and the numbers a throw leaves with.</summary>
    public class ActionEffectTests : GameFixture
    {
        readonly CharacterWorld w = new CharacterWorld("........", "........");
        /// <summary>
        /// Not readonly, because the sprite and whistle methods take the image by ref.
        /// </summary>
        Player__Image image = CharacterWorld.Figure();
        readonly int[] dressing = CharacterWorld.Dressing();
        Character__State__Standard__Action A => w.state.standard.action;
        /// <summary>
        /// The manager's live list, not a copy: clearing it here restarts the record that later
        /// calls add to.
        /// </summary>
        List<Effect__Manager.Started> Log => w.mag.effect.log;

        /// <summary>
        /// Needed before any rig point is measured, since effect positions are worked out against
        /// this root.
        /// </summary>
        public ActionEffectTests()
        {
            // The world camera's root and the player's root at the origin: a rig point is a world point.
            w.mag.camera.root_Objs[w.mag.camera._id._default] = new SceneObject("World Root");
        }

        /// <summary>Where a point under a joint of the rig lands in the world, the point effects are measured from.</summary>
        Vector2 World(SceneObject Joint, Vector2 Local) => w.chr.state.Position__Joint__To__World(Joint, Local);

        /// <summary>
        /// Runs one game frame of the given length. Timed methods called afterwards see that length
        /// as the frame's time, so call this before each of their steps.
        /// </summary>
        void Frame(float Seconds)
        {
            Host.FrameTime = Seconds;
            Host.Frames(1);
        }

        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void The_fart_cloud_lands_at_four_spots_behind_and_three_heights(int Direction)
        {
            // Replaces the fixture's seed, so the draws below are the same on each run.
            GameRandom.Seed(3);
            var xs = new SortedSet<float>();
            var ys = new SortedSet<float>();
            for (int i = 0; i < 200; i++)
            {
                var p = A.Fart__Action__Effect__Position(new Vector2(100f, 50f), Direction);
                // Multiplying by the direction folds both cases onto one list: facing left, a
                // cloud at x 107 gives 7 * -1 = -7, the same as one at 93 facing right.
                xs.Add((p.x - 100f) * Direction);
                ys.Add(p.y - 50f);
            }
            // The sets drop repeats and sort upward, so this needs each spot to turn up at least
            // once in the 200 draws and no other spot at all.
            Assert.Equal(new[] { -7f, -6f, -5f, -4f }, xs);
            Assert.Equal(new[] { 1.5f, 2.5f, 3.5f }, ys);
            Assert.Equal(Effect__Manager._id.fart.standard, Log[0].id);
            Assert.Contains(_Sound._id.se.fart, w.mag.sound.played);
        }

        /// <summary>
        /// The 62 and -62 rows hold the rounding to a mirror image: flooring would turn a speed
        /// such as 62.5 into 62 one way and -63 the other. The rows without a held direction show
        /// the charge at work, from 200, 30 at half to 250, 40 at three.
        /// </summary>
        [Theory]
        [InlineData(1f, 1, true, false, false, 62, 210)]
        [InlineData(1f, -1, true, false, false, -62, 210)]
        [InlineData(1f, 1, false, true, false, 300, 40)]
        [InlineData(0.5f, 1, false, false, false, 200, 30)]
        [InlineData(1f, 1, false, false, true, 250, -80)]
        [InlineData(3f, 1, false, false, false, 250, 40)]
        public void A_throw_leaves_at_speeds_cut_toward_zero(float Charge, int Direction, bool Up, bool Front, bool Down, int X, int Y)
        {
            A.Throw__Speed(Charge, Direction, Up, Front, Down, out int x, out int y);
            Assert.Equal((X, Y), (x, y));
        }

        [Fact]
        public void Every_umbrella_opens_and_closes_in_its_own_colour_and_other_items_stay()
        {
            var u = _Dressing._id.handheld.umberlla;
            // Walks the ids as one unbroken range from the first closed umbrella to the last open
            // one, so an id added in between must be an umbrella with a partner.
            for (int id = u.close.red; id <= u.open.white; id++)
            {
                int other = A.Umberlla_Change_Handheld_Id(id);
                // Without this, a method that returned its argument unchanged would pass the round
                // trip below.
                Assert.NotEqual(id, other);
                Assert.Equal(id, A.Umberlla_Change_Handheld_Id(other));
            }
            // The round trip alone would also accept red paired with blue; this pins a pair to its
            // colour.
            Assert.Equal(u.open.greenblue, A.Umberlla_Change_Handheld_Id(u.close.greenblue));
            int saber = _Dressing._id.handheld.light_Saber.blue;
            Assert.Equal(saber, A.Umberlla_Change_Handheld_Id(saber));
        }

        [Fact]
        public void A_swing_hits_in_the_sabres_colour_and_sounds_like_sabre_or_umbrella()
        {
            var l = _Dressing._id.handheld.light_Saber;
            Assert.Equal(_Palette._purple._light._1, A.Slash_Effect_Hit_Color(l.purple));
            Assert.Equal(_Palette._pink.a._0_5, A.Slash_Effect_Hit_Color(l.pink));
            Assert.Equal(_Palette.white, A.Slash_Effect_Hit_Color(l.white));
            int umbrella = _Dressing._id.handheld.umberlla.close.red;
            // An umbrella has no blade colour and falls back to white, the same answer as the
            // white sabre.
            Assert.Equal(_Palette.white, A.Slash_Effect_Hit_Color(umbrella));
            Assert.Equal(_Sound._id.se.light_Saber_Hit, A.Slash_Sound_Hit(l.red));
            Assert.Equal(_Sound._id.se.umberlla.swing, A.Slash_Sound_Swing(umbrella));
            var g = _Dressing._id.handheld.laser_Gun;
            dressing[_Dressing._type.handheld] = g.pink;
            Assert.Equal(w.mag.effect._handheld._gun_Shoot.type.pink, A.Gun_Shoot_Effect_Type(dressing));
            // Swaps the gun for a sabre in the same slot: anything but a gun must give type 0, not
            // the last gun's.
            dressing[_Dressing._type.handheld] = l.pink;
            Assert.Equal(0, A.Gun_Shoot_Effect_Type(dressing));
        }

        [Fact]
        public void Rain_drops_start_lower_toward_the_umbrellas_rim()
        {
            // Measured from the node the umbrella's pivot hangs on.
            var o = World(image.handheld_Pivot, new Vector2(0f, -image.handheld_Pivot.PosY()));
            // Seeded so that the 400 sampled drops are the same on each run.
            GameRandom.Seed(5);
            for (int i = 0; i < 400; i++) A.Umberlla_Effect(image);
            foreach (var s in Log)
            {
                var q = s.position - o;
                float side = System.MathF.Abs(q.x);
                Assert.InRange(side, 0f, 11f);
                // The ceiling is 13 within 5 of the middle and then falls by one for each unit
                // outward: at 8 a drop may start between 5 and 8, and at 11 only at 5, where
                // ceiling meets floor. The 1e-4 absorbs float error.
                Assert.InRange(q.y, 5f - 1e-4f, side <= 5f ? 13f + 1e-4f : 16f - side + 1e-4f);
            }
            // One drop for each call; it also proves that the loop above had something to check.
            Assert.Equal(400, Log.Count);
        }

        [Theory]
        [InlineData(3, "pocket")]
        [InlineData(5, "kimono")]
        [InlineData(1, "standard")]
        [InlineData(4, "standard")]
        public void The_standing_ready_pose_comes_from_the_list_of_the_body_style(int Body, string List)
        {
            var r = _Image.state.rock_Paper_Scissors;
            var list = List == "pocket" ? r.pocket.ready : List == "kimono" ? r.kimono.ready : r.standard.ready;
            dressing[_Dressing._type.body] = CharacterWorld.Body_Of(Body);
            A.Rock_Paper_Scissors__Ready_Sprite(ref image, 1, dressing, 0);
            Assert.Equal(list[1], image.image_State);
            // A marker no list lookup should leave behind: the next two calls use an index one
            // past the end and one below zero, and both must return without touching the image.
            image.image_State = -1;
            A.Rock_Paper_Scissors__Ready_Sprite(ref image, list.Length, dressing, 0);
            w.state.common.Rock_Paper_Scissors__Ready_Sprite(ref image, _Image.state.kneel.rock_Paper_Scissors.ready, -1, dressing, 0);
            Assert.Equal(-1, image.image_State);
        }

        [Fact]
        public void A_whistle_blows_only_on_its_second_frame_from_the_mouth_of_the_posture()
        {
            var b = w.Body(40f, 16f);
            dressing[_Dressing._type.handheld] = _Dressing._id.handheld.whistle.grey;
            w.chr.sprite.handheld.Sprite__Set(ref image, w.id.sit.front.whistle.action, dressing, false, true);
            // Step and timer belong to the caller and go in by ref, so the animation carries on
            // from one call to the next.
            int step = 1;
            float timer = 0f;
            for (int f = 0; f < 8; f++)
            {
                Frame(0.05f);
                A.Whistle__Action__Run(ref image, ref step, ref timer, w.id.sit.front.whistle.action, b);
            }
            // Eight runs, four blows: the effect starts on one of the two animation frames, not on
            // both.
            Assert.Equal(4, Log.Count);
            // The seated mouth is 5.5 above the body's 16, hence 21.5, and straight over its x.
            Assert.All(Log, s => Assert.Equal((Effect__Manager._id.whistle.front, 40f, 21.5f), (s.id, s.position.x, s.position.y)));
            Assert.Equal("Player_Handheld_Whistle_Front", image._handheld.sprite[0].name);
            // Lets the side blow be read at index 0; step and timer are kept as the loop left
            // them, which is why two more runs are made.
            Log.Clear();
            b.direction = MyBehaviour.left;
            Frame(0.05f);
            A.Whistle__Action__Run(ref image, ref step, ref timer, w.id.kneel.whistle.end, b);
            Frame(0.05f);
            A.Whistle__Action__Run(ref image, ref step, ref timer, w.id.kneel.whistle.end, b);
            // Facing left, the mouth is 11.5 to the left and 6 above the body, and the effect is
            // turned with it.
            Assert.Equal((Effect__Manager._id.whistle.side, 40f - 11.5f, 22f, -1), (Log[0].id, Log[0].position.x, Log[0].position.y, Log[0].direction));
            Assert.Equal("Player_Handheld_Whistle_Side", image._handheld.sprite[0].name);
        }

        [Fact]
        public void The_umbrella_float_holds_each_side_and_the_umbrella_leans_half_as_far_the_other_way()
        {
            var a = w.state.standard.air._umberlla_Float.anim;
            float[] t = { 0f, 0.6f, 0.9f, 2.1f, 2.4f, 3f };
            float[] body = { 0f, 5f, 5f, -5f, -5f, 0f };
            for (int k = 0; k < t.Length; k++)
            {
                Assert.Equal(t[k], a.body.angle.keys[k].time, 4);
                Assert.Equal(body[k], a.body.angle.Evaluate(t[k]), 4);
                // Where the body leans 5, the umbrella leans -2.5.
                Assert.Equal(-body[k] * 0.5f, a.umberlla.angle.Evaluate(t[k]), 4);
            }
            // Halfway through the first hold: equal keys at 0.6 and 0.9 do not stop a curve from
            // bulging between them, so the flat stretch is checked on its own.
            Assert.Equal(5f, a.body.angle.Evaluate(0.75f), 4);
            Assert.Equal(6, a.body.angle.length);
        }

        [Fact]
        public void Broom_stars_trail_behind_the_pivot_in_the_brooms_colour()
        {
            var air = w.state.standard.air;
            var br = _Dressing._id.handheld.broom;
            // The pivot's own origin, from which the star offsets below are measured.
            var o = World(image.handheld_Pivot, Vector2.zero);
            GameRandom.Seed(9);
            for (int i = 0; i < 300; i++) air.Broom_Fly_Effect(image, w.id.broom_Fly.move.standard, br.hard.brown_B);
            var colours = new HashSet<Color>();
            foreach (var s in Log)
            {
                Assert.Equal(-7f, s.position.x - o.x, 3);
                Assert.InRange(s.position.y - o.y, -4f - 1e-4f, 4f + 1e-4f);
                colours.Add(s.color);
            }
            // This broom draws from nine colours, and 300 stars are enough to meet them all with
            // this seed.
            Assert.Equal(9, colours.Count);
            Log.Clear();
            air.Broom_Fly_Effect(image, w.id.broom_Fly.move.side, br._color.black);
            air.Broom_Fly_Effect(image, w.id.idle.standard, 0);
            // In the side pose the trail of 7 lies along y instead of x. The second call has
            // neither a flying pose nor a broom, and its star falls back to the pivot itself, in
            // white.
            Assert.Equal((-7f, _Palette._brown.a._3), (Log[0].position.y - o.y, Log[0].color));
            Assert.Equal((o, _Palette.white), (Log[1].position, Log[1].color));
        }

        [Fact]
        public void Seated_notes_never_leave_downward_and_trumpet_notes_leave_the_way_the_player_faces()
        {
            var ins = w.state.special.tile.instrument;
            var b = w.Body(40f, 16f);
            GameRandom.Seed(11);
            for (int i = 0; i < 200; i++) ins.Musical_Note_Effect_Sit(b);
            foreach (var s in Log)
            {
                Assert.InRange(s.angle, 15f, 165f);
                // Notes start on a circle of radius 16 around a point 7 above the body.
                Assert.Equal(16f, Vector2.Distance(s.position, new Vector2(40f, 23f)), 3);
            }
            Log.Clear();
            var h = w.state.special.handheld;
            for (int i = 0; i < 100; i++) h.Trumpet_Effect(ref image, MyBehaviour.right);
            for (int i = 0; i < 100; i++) h.Trumpet_Effect(ref image, MyBehaviour.left);
            for (int i = 0; i < Log.Count; i++)
            {
                float a = Log[i].angle;
                // Rightward angles straddle zero, so they form two pieces, up to 20 and from 340,
                // that one range cannot hold. The first hundred entries are the right-facing
                // calls.
                if (i < 100) Assert.True(a <= 20f || a >= 340f, a.ToString(System.Globalization.CultureInfo.InvariantCulture));
                else Assert.InRange(a, 160f, 200f);
                // Angles are logged wrapped into one turn: ten degrees below the horizontal must
                // read 350, not -10.
                Assert.InRange(a, 0f, 359.999f);
            }
        }

        [Fact]
        public void Instrument_hits_appear_on_the_side_the_player_faces()
        {
            var ins = w.state.special.tile.instrument;
            var b = w.Body(40f, 16f);
            b.direction = MyBehaviour.left;
            ins.Vibraphone_Effect(b, 1);
            ins.Temple_Block_Effect(b);
            ins.Taiko_Effect(b, ins._taiko.effect.position.ka, 1, -1);
            // The log follows the call order: vibraphone, temple block, taiko. Facing left, the
            // first lands at 40 - 11 = 29 and the second at 40 - 14 = 26.
            Assert.Equal((Effect__Manager._id.instrument.drum_Kit, 29f, w.mag.effect._instrument._drum_Kit.type.side), (Log[0].id, Log[0].position.x, Log[0].type));
            Assert.Equal((26f, -1), (Log[1].position.x, Log[1].direction));
            // The taiko call ends in -1, and its hit stands at 40 + 13 = 53 with direction 1
            // although the body faces left.
            Assert.Equal((53f, 32f, 1), (Log[2].position.x, Log[2].position.y, Log[2].direction));
        }
    }
}
