using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Tests.Scenery
{
    /// <summary>Touching bubbles, air kisses and debris, and replaying the effects other players send.</summary>
    public class EffectTouchAndRelayTests : GameFixture
    {
        readonly EffectWorld w;
        static readonly Vector2 at = new Vector2(100f, 100f);

        public EffectTouchAndRelayTests()
        {
            w = new EffectWorld();
            Host.FrameTime = 1f / 60f;
            Host.Frames(1);
        }

        int Bubble(Vector2 P) => w.eff._Set(w.id.bubble.size_1.yellow, P, 1);
        int Pops() => w.mag.sound.played.FindAll(s => s == _Sound._id.se.bubble).Count;

        [Theory]
        // A size-1 bubble reaches 8.5 pixels each way, bounds included.
        [InlineData(8.5f, 8.5f, true)]
        [InlineData(8.51f, 0f, false)]
        [InlineData(-8.5f, -8.5f, true)]
        public void A_touch_pops_a_bubble_within_reach_bounds_included(float Dx, float Dy, bool Pops_)
        {
            int b = Bubble(at);
            Assert.Equal(Pops_, w.eff.Term__Interact__Point(at + new Vector2(Dx, Dy)));
            Assert.Equal(Pops_, w.eff.effects[b].step == w.eff._handheld._bubble.step.pop);
            // A popping bubble cannot be popped again.
            Assert.False(Pops_ && w.eff.Term__Interact__Point(at + new Vector2(Dx, Dy)));
        }

        [Fact]
        public void Two_bubbles_under_one_touch_pop_with_one_sound_and_a_kiss_adds_a_second()
        {
            Bubble(at);
            Bubble(at + new Vector2(2f, 0f));
            Assert.True(w.eff.Term__Interact__Point(at));
            Assert.Equal(1, Pops());
            Bubble(at);
            int heart = w.eff.Set__Parent(w.id.air_Kiss.heart, at, "someone", 1);
            Assert.True(w.eff.Term__Interact__Point(at));
            Assert.Equal(3, Pops());
            Assert.False(w.eff.effects[heart].active && w.eff.effects[heart].effect_Id == w.id.air_Kiss.heart);
            var halves = w.eff.log.FindAll(s => s.id == w.id.air_Kiss._break);
            Assert.Equal(new[] { -1, 1 }, halves.ConvertAll(s => s.direction).ToArray());
        }

        // Each half of a touched kiss is red, holds still 0.05 s and then fades out from 0.75 at 3 per second.
        [Fact]
        public void A_broken_air_kiss_falls_apart_in_two_red_halves_that_fade_in_a_quarter_second()
        {
            w.eff.Set__Parent(w.id.air_Kiss.heart, at, "someone", 1);
            Assert.True(w.eff.Term__Interact__Point(at));
            var halves = new System.Collections.Generic.List<Effect__Manager.Effect>();
            foreach (var e in w.eff.effects) if (e.active && e.effect_Id == w.id.air_Kiss._break) halves.Add(e);
            Assert.Equal(2, halves.Count);
            w.Update(1);
            Assert.All(halves, e => Assert.Equal((1f, 0f, 0f), (e.sprite.color.r, e.sprite.color.g, e.sprite.color.b)));
            // 0.05 s whole and 0.25 s of fading: 18 frames at 60 a second, give or take the frame a phase ends in.
            int frames = 1 + w.Frames_Until_End(w.eff.effects.IndexOf(halves[0]));
            Assert.InRange(frames, 17, 20);
        }

        // A touched kiss near the world's seam: each half starts a pixel to its side, over the seam if need be, and from
        // there flies on in plain world units, past either end of the world.
        [Theory]
        [InlineData(1.1f, -1)]
        [InlineData(-1.1f, 1)]
        [InlineData(0.5f, -1)]
        public void A_broken_air_kiss_s_halves_start_a_pixel_aside_and_fly_on_without_the_wrap(float From_Seam, int Side)
        {
            float width = w.eff.World_Width(), x = From_Seam < 0 ? width + From_Seam : From_Seam;
            var heart_At = new Vector2(x, 100f);
            w.Player(x, 100f);
            w.eff.Set__Parent(w.id.air_Kiss.heart, heart_At, "someone", 1);
            Assert.True(w.eff.Term__Interact__Point(heart_At));
            Effect__Manager.Effect half = null;
            foreach (var e in w.eff.effects) if (e.active && e.effect_Id == w.id.air_Kiss._break && e.direction == Side) half = e;
            Assert.NotNull(half);
            float start = x + Side, wrapped = start < 0f ? start + width : start >= width ? start - width : start;
            Assert.Equal(wrapped, half.position.x, 3);
            Assert.Equal(Vector2.zero, (Vector2)half.obj.transform.localPosition);
            w.Update(1);
            Assert.Equal(wrapped + Side * 10f / 60f, half.position.x, 3);
        }

        [Theory]
        // A bullet falling straight down through the bubble, one beside it, and one that does not move.
        [InlineData(0f, -300f, 100f, 110f, 100f, 95f, true)]
        [InlineData(0f, -300f, 120f, 110f, 120f, 95f, false)]
        [InlineData(0f, 0f, 100f, 100f, 100f, 100f, false)]
        [InlineData(300f, 0f, 80f, 100f, 95f, 100f, true)]
        public void A_bullet_step_reaches_a_bubble_it_passes(float Vx, float Vy, float Ax, float Ay, float Bx, float By, bool Reached)
        {
            int b = Bubble(at);
            w.eff.Interact__Across(new Vector2(Bx, By), new Vector2(Vx, Vy), new Vector2(Ax, Ay), new Vector2(Bx, By));
            Assert.Equal(Reached, w.eff.effects[b].step == w.eff._handheld._bubble.step.pop);
        }

        [Fact]
        public void A_broom_sweeps_lying_debris_once()
        {
            int d = w.eff.Set__Type__Color(w.id.debris, at, w.eff._tile._debris.type.large, Color.white, 0);
            w.eff.Interact__Broom_Sweep(at + new Vector2(5f, 0f));
            w.eff.Interact__Broom_Sweep(at + new Vector2(5f, 0f));
            Assert.Equal(1, w.eff.effects[d].step);
        }

        [Theory]
        // The view reaches 107 pixels right of the player; the relay widens it by three tiles.
        [InlineData(2, true)]
        [InlineData(4, false)]
        public void A_relayed_effect_beyond_the_view_shows_only_within_the_margin(int Tiles_Beyond, bool Shown)
        {
            float x = 100f + _Screen.width / 2f + Tiles_Beyond * 16f;
            w.eff.Receive(w.id.explode, new Vector2(x, 100f), 0, w.eff._tile._explode.type.large);
            Assert.Equal(Shown ? 1 : 0, w.Active());
        }

        [Theory]
        [InlineData(5, 5)]
        [InlineData(1000, 10)]
        [InlineData(0, 0)]
        public void A_relayed_colour_effect_starts_at_most_ten_copies(int Number, int Started)
        {
            w.eff.Receive(w.id.hit.spark, at, new Color(0.5f, 0.25f, 1f, 0.2f), Number);
            var s = w.eff.log.FindAll(e => e.id == w.id.hit.spark);
            Assert.Equal(Started, s.Count);
            Assert.All(s, e => Assert.Equal(new Color(0.5f, 0.25f, 1f, 1f), e.color));
        }

        [Fact]
        public void A_relayed_effect_no_peer_sends_is_dropped_with_a_log_line()
        {
            Log.Clear();
            w.eff.Receive(w.id.watering, at, 1, 0);
            w.eff.Receive(w.id.bubble.size_1.blue, at, Color.white, 3);
            Assert.Equal(0, w.Active());
            Assert.Equal(2, System.Linq.Enumerable.Count(Log.Entries, e => e.Text.Contains("not one peers send", System.StringComparison.Ordinal)));
        }
    }
}
