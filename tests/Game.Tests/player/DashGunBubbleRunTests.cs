using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The held-item actions that run on under a moving player, over real frames at 1/60 s and the real keys: the
    /// laser gun fired from a dash (its muzzle, its two steps, the combo, the end and the way back to the dash) and
    /// the bubble wand blown while running.
    /// </summary>
    public class DashGunBubbleRunTests : PhysicsFixture
    {
        const string floor = "..............................";
        const string ground = "##############################";

        // The dressing ids are numbered by the boot: a test's first look at one boots its game, so the first test of a
        // fresh process holds the real gun and not id 0.
        _Dressing._Id.Handheld H
        {
            get
            {
                if (mag == null) Play();
                return _Dressing._id.handheld;
            }
        }
        Player__State__Standard__Ground__Dynamic DY => ply._state.standard.ground._dynamic;
        Physics__Manager.Physics Phy => ply.phy;

        void Hold(int Item) => ply.dressing_Id[_Dressing._type.handheld] = Item;

        Key Facing_Key(int Facing) => Facing > 0 ? Key.Right : Key.Left;

        /// <summary>Dashing along a floor in the sky with the direction held; a wall Wall_Column columns ahead when asked.</summary>
        void Dashing(int Facing, int Item, string Floor_Row = floor)
        {
            World(0, floor, floor, Floor_Row, ground);
            foreach (var k in new[] { Key.Left, Key.Right, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
            Idle_At(Facing > 0 ? 6 : 23, 1, 8f, Facing);
            Hold(Item);
            Engine.Input.FeedKey(Facing_Key(Facing), true);
            Frames(1);
            DY.Dash(false);
            Frames(3);
            Assert.Equal(Id.dash.standard, ply.state);
            Log.Clear();
            mag.effect.log.Clear();
        }

        void Tap(Key K)
        {
            Engine.Input.FeedKey(K, true);
            Frames(1);
            Engine.Input.FeedKey(K, false);
        }

        List<Effect__Manager.Started> Muzzles() => mag.effect.log.FindAll(e => e.id == Effect__Manager._id.gun_Shoot);

        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void A_shot_from_a_dash_leads_its_muzzle_by_a_frame_of_the_dash_and_keeps_running_and_its_pose(int Facing)
        {
            Dashing(Facing, H.laser_Gun.red);
            int bullets = Shots().Count, sprite_Step = ply._sprite.step;
            var at = Phy.position.world;
            Tap(Key.X);
            Assert.Equal(Id.dash.gun_Shoot.shoot, ply.state);
            Assert.Equal(bullets + 1, Shots().Count);
            // The dash pose goes on from the step it had: the shot does not restart it.
            Assert.Equal(sprite_Step, ply._sprite.step);
            var m = Assert.Single(Muzzles());
            // The muzzle is 12 px ahead at 8 px up, and a further 200 / 60 px: the dash's travel in one frame.
            Assert.Equal(at.x + (12f + 200f / 60f) * Facing, m.position.x, 2);
            Assert.Equal(at.y + 8f, m.position.y, 2);
            float x = Phy.position.world.x;
            Frames(6);
            Assert.Equal(200f * Facing, Phy.speed.x);
            Assert.Equal(20f * Facing, Phy.position.world.x - x, 1);
        }

        [Fact]
        public void A_shot_against_a_wall_puts_its_muzzle_at_the_gun()
        {
            // A wall two cells ahead of the player: the dash reaches it at once.
            Dashing(1, H.laser_Gun.red, ".........#....................");
            Assert.True(Host.RunUntil(() => Phy.contact.right, 30), "the dash never reached the wall");
            var at = Phy.position.world;
            Tap(Key.X);
            Assert.Equal(Id.dash.gun_Shoot.shoot, ply.state);
            Assert.Equal(at.x + 12f, Assert.Single(Muzzles()).position.x, 2);
        }

        [Fact]
        public void A_dash_shot_steps_on_ends_and_dashes_again_and_a_press_in_time_fires_once_more()
        {
            Dashing(1, H.laser_Gun.red);
            var g = ply.__state._gun_Shoot;
            int bullets = Shots().Count;
            Tap(Key.X);
            // A twentieth of a second in the first step (the shot's own frame counts), then a tenth in the second.
            int first = 1;
            while (g.step == 1 && first < 30) { Frames(1); first++; }
            Assert.InRange(first, 3, 4);
            Assert.Equal(Id.dash.gun_Shoot.shoot, ply.state);
            int second = 0;
            while (ply.state == Id.dash.gun_Shoot.shoot && second < 30) { Frames(1); second++; }
            Assert.InRange(second, 5, 7);
            Assert.Equal(Id.dash.gun_Shoot.end, ply.state);
            // The end lasts 0.4 s on the shot's timer, and then only with action let go.
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Engine.Input.FeedKey(Key.X, false);
            // Pressed in the end: a new shot at once.
            Assert.Equal((Id.dash.gun_Shoot.shoot, bullets + 2), (ply.state, Shots().Count));
            // Pressed during the shot: the combo fires again when the shot is over, without an end between.
            Frames(2);
            Tap(Key.X);
            Assert.True(Host.RunUntil(() => Shots().Count == bullets + 3, 12), "the combo did not fire");
            Assert.Equal(Id.dash.gun_Shoot.shoot, ply.state);
            Assert.True(Host.RunUntil(() => ply.state == Id.dash.gun_Shoot.end, 12), "the shot did not end");
            int frames = 0;
            while (ply.state == Id.dash.gun_Shoot.end && frames < 60) { Frames(1); frames++; }
            Assert.Equal(Id.dash.standard, ply.state);
            Assert.InRange(frames, 23, 25);
            Assert.Equal(bullets + 3, Shots().Count);
            Frames(1);
            Assert.Equal((Id.dash.standard, 200f), (ply.state, Phy.speed.x));
        }

        [Fact]
        public void Action_held_keeps_a_dash_shot_in_its_end()
        {
            Dashing(1, H.laser_Gun.red);
            Tap(Key.X);
            Assert.True(Host.RunUntil(() => ply.state == Id.dash.gun_Shoot.end, 12), "the shot did not end");
            // Held from here on, it does not count as a new press.
            Engine.Input.FeedKey(Key.X, true);
            Frames(40);
            Assert.Equal(Id.dash.gun_Shoot.end, ply.state);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(Id.dash.standard, ply.state);
        }

        // Four swings or shots, each after one more frame of the plain dash, so the dash comes back at several steps.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Back_from_a_swing_or_a_shot_the_dash_draws_the_pose_of_the_step_it_kept(bool Sword)
        {
            // Four shots take about three seconds of the dash: 40 cells.
            string open = new string('.', 60);
            World(0, open, open, open, new string('#', 60));
            foreach (var k in new[] { Key.Left, Key.Right, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
            Idle_At(4, 1, 8f, 1);
            // The item ids are numbered by the boot.
            Hold(Sword ? H.light_Saber.red : H.laser_Gun.red);
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            DY.Dash(false);
            var poses = _Image.state.dash.standard;
            var steps = new HashSet<int>();
            for (int round = 1; round <= 4; round++)
            {
                Frames(round);
                Tap(Key.X);
                Assert.Equal(Sword ? Id.dash.slash : Id.dash.gun_Shoot.shoot, ply.state);
                for (int f = 0; f < 60 && ply.state != Id.dash.standard; f++) Frames(1);
                Assert.Equal(Id.dash.standard, ply.state);
                steps.Add(ply._sprite.step);
                Assert.True(poses[ply._sprite.step - 1] == ply.image.image_State,
                    "back in the dash at step " + ply._sprite.step + " with the pose of step " + (System.Array.IndexOf(poses, ply.image.image_State) + 1));
            }
            Assert.True(steps.Count > 1, "the dash came back at one step only");
            Engine.Input.FeedKey(Key.Right, false);
        }

        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void A_wand_blown_while_running_puffs_two_bubbles_a_tenth_in_front_for_five_seconds_and_keeps_running(int Facing)
        {
            // Six and a half seconds of running: 41 cells.
            string open = new string('.', 60);
            World(0, open, open, open, new string('#', 60));
            foreach (var k in new[] { Key.Left, Key.Right, Key.Space, Key.X }) Engine.Input.FeedKey(k, false);
            Idle_At(Facing > 0 ? 4 : 55, 1, 8f, Facing);
            Hold(H.bottle_Bubble.blue);
            Engine.Input.FeedKey(Facing_Key(Facing), true);
            Frames(3);
            Assert.Equal(Id.run.standard, ply.state);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
            Assert.Equal(Id.run.blow_Bubble.action, ply.state);
            mag.effect.log.Clear();
            mag.sound.played.Clear();
            var b = Effect__Manager._id.bubble;
            var blue = new HashSet<int> { b.size_1.blue, b.size_2.blue, b.size_3.blue };
            float x = Phy.position.world.x;
            var poses = new HashSet<int>();
            for (int f = 0; f < 60; f++)
            {
                var at = Phy.position.world;
                int before = mag.effect.log.Count;
                Frames(1);
                poses.Add(ply.__state.step);
                for (int i = before; i < mag.effect.log.Count; i++)
                {
                    var e = mag.effect.log[i];
                    Assert.Contains(e.id, blue);
                    Assert.Equal(at.x + 19.5f * Facing, e.position.x, 2);
                    Assert.Equal(at.y + 9.5f, e.position.y, 2);
                }
            }
            Assert.InRange(mag.effect.log.Count, 18, 22);
            Assert.Equal(0, mag.effect.log.Count % 2);
            Assert.Equal(mag.effect.log.Count / 2, mag.sound.played.FindAll(p => p == _Sound._id.se.bubble).Count);
            // Still running at 100 px/s, through the wand run's eight poses.
            Assert.Equal(100f * Facing, Phy.position.world.x - x, 1);
            for (int p = 1; p <= 8; p++) Assert.Contains(p, poses);
            // The blow's five seconds end in the end pose, which runs on without bubbles.
            Assert.True(Host.RunUntil(() => ply.state != Id.run.blow_Bubble.action, 250), "the blow never ended");
            Assert.Equal(Id.run.blow_Bubble.end, ply.state);
            int puffs = mag.effect.log.Count;
            x = Phy.position.world.x;
            Frames(30);
            Assert.Equal(puffs, mag.effect.log.Count);
            Assert.Equal(50f * Facing, Phy.position.world.x - x, 1);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            Assert.Equal(Id.run.standard, ply.state);
            Engine.Input.FeedKey(Facing_Key(Facing), false);
        }
    }
}
