/*
 * Steps the liquid checks and effect slots of Character__Effect in a small map and reads what they
 * leave in the logs of w.mag. A test puts liquid into a cell, stands a body there, then passes one
 * effect record by ref through repeated Liquid__Update calls. That record carries the liquid flags
 * from call to call, so a change of liquid is noticed only if the same record goes in again. Frame
 * moves time on between calls, and Count totals the effects logged so far.
 */
using Xunit;
using Zuno.Character;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Character
{
    /// <summary>What the liquid a body stands in shows and sounds like, and the effect slots a character keeps.</summary>
    public class LiquidEffectTests : GameFixture
    {
        /// <summary>
        /// xUnit builds a new instance of the class for each test case, so the map and its logs
        /// start afresh each time.
        /// </summary>
        readonly CharacterWorld w = new CharacterWorld(
            "..........",
            "..........",
            "..........",
            "..........");
        Character__Effect E => w.chr.effect;

        Character__Effect.Effect Record()
        {
            var e = new Character__Effect.Effect();
            E.Init(ref e);
            return e;
        }

        void Frame(float Seconds)
        {
            // The length has to be set before the frame runs, as the timers read it during and
            // after that frame.
            Host.FrameTime = Seconds;
            Host.Frames(1);
        }

        int Count(int Effect_Id)
        {
            int n = 0;
            foreach (var s in w.mag.effect.log) if (s.id == Effect_Id) n++;
            return n;
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void The_lowest_liquid_layer_decides(bool Is_Water_Below)
        {
            // The two liquids share a cell and differ only in layer. With true, water lies in
            // layer 0 and lava in layer 1, and the flags must come out as (true, false).
            w.Put(Is_Water_Below ? CharacterWorld.water_Id : CharacterWorld.lava_Id, 3, 1, 0);
            w.Put(Is_Water_Below ? CharacterWorld.lava_Id : CharacterWorld.water_Id, 3, 1, 1);
            var b = w.Body(56f, 8f);
            bool water = false, lava = false;
            E.Liquid__Update__Check(ref water, ref lava, b);
            Assert.Equal((Is_Water_Below, !Is_Water_Below), (water, lava));
        }

        [Fact]
        public void Walking_from_water_into_lava_stops_one_loop_and_starts_the_other_once()
        {
            var e = Record();
            var b = w.Body(56f, 8f);
            // The same cell is overwritten later, so the body changes liquid without moving.
            w.Put(CharacterWorld.water_Id, 3, 1, _Tile.depth.middle);
            Assert.True(E.Liquid__Update(ref e, ref b, w.id.idle.standard, true));
            w.Put(CharacterWorld.lava_Id, 3, 1, _Tile.depth.middle);
            Assert.True(E.Liquid__Update(ref e, ref b, w.id.idle.standard, true));
            // A repeat with the lava unchanged must not play the loop again; the list below holds
            // each sound once, in order.
            Assert.True(E.Liquid__Update(ref e, ref b, w.id.idle.standard, true));
            var se = _Sound._id.se;
            Assert.Equal(new[] { se.water_Inside, se.lava_Inside }, w.mag.sound.played.Only(se.water_Inside, se.lava_Inside));
            Assert.Equal(new[] { se.water_Inside }, w.mag.sound.stopped.Only(se.water_Inside, se.lava_Inside));
            Assert.Equal((false, true), (e.liquid.water, e.liquid.lava));
            // With the cell emptied the update returns false and the lava loop joins the stopped
            // list.
            w.Put(_Tile.id.empty, 3, 1, _Tile.depth.middle);
            Assert.False(E.Liquid__Update(ref e, ref b, w.id.idle.standard, true));
            Assert.Equal(new[] { se.water_Inside, se.lava_Inside }, w.mag.sound.stopped.Only(se.water_Inside, se.lava_Inside));
        }

        [Fact]
        public void In_lava_a_bubble_comes_every_two_seconds_and_a_spark_every_tenth_near_the_body()
        {
            var e = Record();
            var b = w.Body(56f, 8f);
            w.Put(CharacterWorld.lava_Id, 3, 1, _Tile.depth.middle);
            Engine.GameRandom.Seed(7);
            E.Liquid__Update(ref e, ref b, w.id.idle.standard, false);
            // 40 frames of 0.05 make 2 seconds: one bubble at 2 seconds, and 2 / 0.1 = 20 sparks.
            for (int f = 0; f < 40; f++)
            {
                Frame(0.05f);
                E.Liquid__Update(ref e, ref b, w.id.idle.standard, false);
            }
            Assert.Equal(1, Count(Effect__Manager._id.liquid.bubble));
            Assert.Equal(20, Count(Effect__Manager._id.liquid.lava));
            foreach (var s in w.mag.effect.log)
            {
                if (s.id != Effect__Manager._id.liquid.lava) continue;
                Assert.InRange(s.position.x, 56f - 6f, 56f + 6f);
                Assert.InRange(s.position.y, 10f - 2f, 10f + 2f);
            }
            // A guest's liquid plays no sound.
            Assert.Empty(w.mag.sound.played.Only(_Sound._id.se.water_Inside, _Sound._id.se.lava_Inside));
        }

        [Fact]
        public void A_hidden_character_shows_no_bubble_or_spark_yet_its_liquid_flags_follow()
        {
            var e = Record();
            var b = w.Body(56f, 8f);
            w.Put(CharacterWorld.lava_Id, 3, 1, _Tile.depth.middle);
            // 60 frames make 3 seconds, longer than a bubble needs, so a count of zero shows that
            // hiding holds the effects back.
            for (int f = 0; f < 60; f++)
            {
                Frame(0.05f);
                E.Liquid__Update(ref e, ref b, w.id.hide.hidden, true);
            }
            Assert.True(e.liquid.lava);
            Assert.Equal(0, w.mag.effect.started);
            Assert.Equal(new[] { _Sound._id.se.lava_Inside }, w.mag.sound.played.Only(_Sound._id.se.water_Inside, _Sound._id.se.lava_Inside));
        }

        [Theory]
        [InlineData(200f)]
        [InlineData(-40f)]
        public void A_body_above_or_below_the_world_is_dry(float Y)
        {
            var e = Record();
            var b = w.Body(56f, 8f);
            // The height is overwritten after the body is built, so the lookup meets rows outside
            // the map and must answer dry instead of throwing.
            b.position.world.y = Y;
            Assert.False(E.Liquid__Update(ref e, ref b, w.id.idle.standard, true));
            Assert.False(e.liquid.water || e.liquid.lava);
        }

        [Fact]
        public void Ending_a_slot_ends_only_its_own_spray_and_always_lets_go()
        {
            var fx = w.mag.effect;
            var e = Record();
            int spray = fx._Set(Effect__Manager._id.watering, Engine.Vector2.zero, 1);
            E.List__Set(ref e, 0, spray);
            fx.End__Check(spray);
            // An ended spray fades out before its entry is free again.
            for (int i = 0; i < 60; i++) fx._Update();
            int other = fx._Set(Effect__Manager._id.watering, Engine.Vector2.zero, 1);
            // The new spray gets the same entry number and the same effect id, so the slot needs
            // more than those two to know that its own spray is gone.
            Assert.Equal(spray, other);
            E.End(ref e, 0);
            Assert.Equal(-1, e.array[0].list_Id);
            Assert.True(fx.Serial(other, Effect__Manager._id.watering) >= 0, "another character's spray in the reused entry was ended");

            E.List__Set(ref e, 0, other);
            E.End(ref e, 0);
            for (int i = 0; i < 60; i++) fx._Update();
            Assert.Equal(-1, fx.Serial(other, Effect__Manager._id.watering));
            // Ending a slot that was already let go must do nothing.
            E.End(ref e, 0);
        }

        [Fact]
        public void A_state_timer_fires_once_a_frame_and_keeps_the_excess()
        {
            Character__Manager._Effects[] t = null;
            // The timer array starts as null and is created by this call.
            E.State__New__and__Time(ref t, 0.1f);
            Frame(0.25f);
            Assert.True(E.Term__State__Timer(ref t, 0));
            // 0.25 passed less one period of 0.1 leaves 0.15. The next frame adds 0.01, which
            // makes 0.16, so it fires again and leaves 0.06.
            Assert.Equal(0.15f, t[0].timer, 4);
            Frame(0.01f);
            Assert.True(E.Term__State__Timer(ref t, 0));
            Assert.Equal(0.06f, t[0].timer, 4);
        }
    }
}
