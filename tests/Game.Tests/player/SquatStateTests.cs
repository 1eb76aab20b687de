using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// Squatting with down held and the squat's games, driven by the keys at a fixed frame time: the fart (quick,
    /// shaking, charged into a slide, its reach behind the player across the seam, an explosive tile behind set off),
    /// the kneeling give's reach across the seam, and the sneeze.
    /// </summary>
    public class SquatStateTests : PhysicsFixture
    {
        static _Dressing._Handheld._Action Act => _Dressing._handheld._action;
        float Pivot_X => ply.image_Pivot.transform.localPosition.x;

        // Standing in layout column C of the test world with a held item offering Action, squatting, then action pressed and kept.
        void Squat_And_Act(System.Func<_Dressing._Handheld._Action, int> Action, int C = 9, float Dx = 8f, int Direction = 1, int World_X = 100)
        {
            World(World_X, Test_World);
            Idle_At(C, 1, Dx, Direction);
            // The action ids are numbered as the game boots, so they are read only now.
            Hold_Item_With(Action(Act));
            Engine.Input.FeedKey(Key.Down, true);
            Frames(1);
            Assert.Equal(Id.squat.standard, ply.state);
            Engine.Input.FeedKey(Key.X, true);
            Frames(1);
        }

        void Let_Go()
        {
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
        }

        [Fact]
        public void Letting_go_before_a_second_farts_quickly_and_holding_on_shakes_the_figure_every_twentieth_of_a_second()
        {
            Squat_And_Act(a => a.fart);
            Assert.Equal(Id.squat.fart.ready, ply.state);
            Frames(52);
            Let_Go();
            Assert.Equal(Id.squat.fart.action, ply.state);
            Assert.Equal(0f, Pivot_X);
            Assert.Contains(mag.effect.log, e => e.id == Effect__Manager._id.fart.standard);
            Frames(30);
            Assert.Equal(Id.squat.standard, ply.state);

            Engine.Input.FeedKey(Key.X, true);
            Frames(62);
            Assert.Equal(A_Shake, ply.__state.step);
            var seen = new System.Collections.Generic.HashSet<float>();
            for (int f = 0; f < 9; f++) { Frames(1); seen.Add(Pivot_X); }
            Assert.Equal(new[] { -0.3f, 0.3f }, new System.Collections.Generic.SortedSet<float>(seen));
            Let_Go();
            Assert.Equal(0f, Pivot_X);
            Engine.Input.FeedKey(Key.Down, false);
        }

        int A_Shake => mag.character.state.standard.action._fart._step.shake;

        // The charge grows by one frame's time per shake: about a third of real time at 60 frames a second, real
        // time at 20, where two seconds of shaking reach the full charge.
        [Theory]
        [InlineData(60, 106.7f, 73.3f)]
        [InlineData(20, 240f, 140f)]
        public void A_charged_fart_launches_into_a_slide_by_the_charge_gathered_not_the_time_held(int Rate, float Speed_X, float Speed_Y)
        {
            Squat_And_Act(a => a.fart);
            Frame_Rate(Rate);
            // One second before the shaking starts, then two seconds of it.
            Frames(3 * Rate);
            Assert.Equal(Id.squat.fart.ready, ply.state);
            Room.Clear(mag);
            // The launch as the slide begins, before the physics of the frame carries the body off.
            var launch = new Vector2(float.NaN, float.NaN);
            Log.on_Call = (o, n) => { if (n == "Slide") launch = new Vector2(ply.phy.speed.x, ply.phy.speed.y); };
            Let_Go();
            Log.on_Call = null;
            Engine.Input.FeedKey(Key.Down, false);
            Assert.InRange(launch.x, Speed_X - 4f, Speed_X + 4f);
            Assert.InRange(launch.y, Speed_Y - 2f, Speed_Y + 2f);
            Assert.Contains(Room.Calls(mag), c => c.name == "Effect" && c.a == Effect__Manager._id.fart.charge && c.c == 0);
            Assert.Contains(mag.Sent_To_Room(), s => s.id == _Sound._id.se.fart);
        }

        [Fact]
        public void A_fart_reaches_a_guest_behind_the_player_across_the_seam_and_not_one_in_front()
        {
            // Layout column 3 is the world's first column; the player faces right two pixels past the seam.
            Squat_And_Act(a => a.fart, 3, 2f, 1, -3);
            Guest_At("behind", 2, 1, Id.idle.standard, 4f);
            Guest_At("ahead", 4, 1, Id.idle.standard, 0f);
            Room.Clear(mag);
            Frames(10);
            Let_Go();
            Engine.Input.FeedKey(Key.Down, false);
            Assert.Contains(Room.Calls(mag), c => c.name == "Shy" && c.text == "behind");
            Assert.DoesNotContain(Room.Calls(mag), c => c.name == "Shy" && c.text == "ahead");
        }

        [Fact]
        public void A_kneeling_give_makes_the_guest_at_the_kneel_point_shy_across_the_seam_and_not_one_behind()
        {
            // Layout column 3 is the world's first column; facing left, the kneel point lies beyond the seam.
            World(-3, Test_World);
            Idle_At(3, 1, 4f, -1);
            Hold_Item_With(Act.give.squat);
            float w = W * Px;
            var p = ply.phy.position.world;
            Guest("given", new Vector2(((p.x - 26.5f) % w + w) % w, p.y), 1, Id.idle.standard);
            Guest("behind", new Vector2(p.x + 26.5f, p.y), -1, Id.idle.standard);
            Room.Clear(mag);
            ply._state.standard.ground.squat.Kneel_Give__Ready();
            Frames(19);
            Assert.Equal(Id.squat.kneel_Give.action, ply.state);
            Assert.Contains(Room.Calls(mag), c => c.name == "Shy" && c.text == "given");
            Assert.DoesNotContain(Room.Calls(mag), c => c.name == "Shy" && c.text == "behind");
        }

        [Fact]
        public void A_charged_fart_sets_off_the_explosive_tile_behind_the_player()
        {
            // Facing right, the cell 13 px behind is the explosive tile's.
            Squat_And_Act(a => a.fart, Explosive_Column + 1, 5f);
            Frames(70);
            Let_Go();
            Engine.Input.FeedKey(Key.Down, false);
            Assert.True(Host.RunUntil(() => !Grid.tiles[Cx(Explosive_Column), Cy(1), _Tile.depth.front].exist, 120), "the explosive tile never went off");
        }

        [Theory]
        [InlineData(true, "middle")]
        [InlineData(false, "squat")]
        public void A_sneeze_readies_sneezes_and_ends_by_whether_action_is_still_held(bool Held, string Ends)
        {
            Squat_And_Act(a => a.tissue);
            Assert.Equal(Id.squat.sneeze.ready, ply.state);
            if (!Held) Engine.Input.FeedKey(Key.X, false);
            Frames(17);
            Assert.Equal(Id.squat.sneeze.action, ply.state);
            Frames(6);
            Assert.Equal(Id.squat.sneeze.end.standard, ply.state);
            Frames(24);
            Assert.Equal(Ends == "middle" ? Id.squat.sneeze.end.middle : Id.squat.standard, ply.state);
            if (!Held) return;
            mag.sound.played.Clear();
            Hold(1, Key.Left);
            Assert.Equal(Id.squat.sneeze.end.left, ply.state);
            Assert.Contains(_Sound._id.se.tissue_Brush, mag.sound.played);
            Engine.Input.FeedKey(Key.X, false);
            Engine.Input.FeedKey(Key.Down, false);
        }
    }
}
