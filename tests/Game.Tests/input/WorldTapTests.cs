using Engine;
using Xunit;

namespace Zuno.Tests.input
{
    /// <summary>
    /// A tap that meets no UI object, by main state: in free play it builds, picks or does nothing; in the play
    /// screen's special modes it edits, switches or brings the play screen back. A row the world does not have is
    /// nobody's cell.
    /// </summary>
    public class WorldTapTests : Input_Game
    {
        Tile__Manager tile => mag.tile;
        static int Grass => _Tile.id.nature.element.land.plane.grass.light;
        static int Layer => _Tile.tiles[Grass].depth;

        int Id_At(int X, int Y) => tile.Inside__World__Y(Y) ? tile.tiles[X, Y, Layer].id : _Tile.id.empty;

        void Settle() => Assert.True(host.RunUntil(() => !mag.camera._position.active && !mag.camera.zoom.is_Active, 600), "the camera never came to rest");

        // Walks the view up until the player stands on the world's top row; the sky above it is outside the world.
        void To_The_Top()
        {
            Key_Down(Key.Up);
            Assert.True(host.RunUntil(() => (int)player.y >= tile.world_Size.height - 1, 3000), "the view never reached the top");
            Key_Up(Key.Up);
            Settle();
        }

        [Theory]
        [InlineData("build", "", true)]
        [InlineData("window", "UI__Gameplay__Window.Input_Disable", false)]
        [InlineData("tilted", "", false)]
        [InlineData("dropper", "UI__Gameplay__Toolbar.Input_Dropper", false)]
        [InlineData("looking", "", false)]
        [InlineData("tile_Edit", "UI__Gameplay__Tile_Edit.Input__Began UI__Gameplay__Tile_Edit.Input__Ended", false)]
        [InlineData("hide", "UI__Gameplay.Hide(true)", false)]
        [InlineData("playback hidden", "UI__Gameplay__Playback.Hide(true)", false)]
        [InlineData("playback shown", "", false)]
        [InlineData("above", "", false)]
        [InlineData("above dropper", "", false)]
        public void A_tap_into_the_world_does_what_the_state_asks(string Setup, string Calls_, bool Builds)
        {
            Settle();
            var gp = this.gp;
            if (Setup.StartsWith("above")) To_The_Top();
            int x = (int)player.x, y = Empty_Row(x);
            switch (Setup)
            {
                case "window": gp.window.active = true; break;
                case "tilted": mag.camera.Angle__Set(5f); break;
                case "dropper": case "above dropper": gp.toolbar.Dropper(); break;
                case "looking": gp.toolbar.Hide(); break;
                case "tile_Edit": main.State__Set(_State.gameplay.tile_Edit); break;
                case "hide": Tap(gp.button_Hide); break;
                case "playback hidden":
                case "playback shown":
                    main.State__Set(_State.gameplay.playback);
                    gp.second_Root = new SceneObject("Second");
                    gp.second_Root.SetActive(Setup == "playback shown");
                    break;
            }
            Assert.Equal(_Tile.id.empty, Id_At(x, y));
            Stand_In__Calls.Clear();
            Tap(Screen_Of_Cell(x, y));
            Assert.Equal(Calls_, Calls);
            Assert.Equal(Builds ? Grass : _Tile.id.empty, Id_At(x, y));
            if (Setup == "window") Assert.False(gp.window.active);
            if (Setup == "hide") Assert.Equal((_State.gameplay.active, true), (main.state, gp.layers_Root.activeSelf));
            Assert.Equal("", Errors());
        }

        [Fact]
        public void In_switch_editing_a_tap_switches_the_tile_under_it_and_the_mode_button_leaves_it()
        {
            Settle();
            int x = (int)player.x, y = (int)player.y;
            var sw = _Tile.id.factory._switch.button.white_Red;
            int d = _Tile.tiles[sw].depth;
            Assert.Equal(sw, tile.tiles[x + 2, y, d].id);
            Tap(gp.storage.button_Toggle_Mode_Root);
            Assert.Equal(_State.gameplay.toggle, main.state);
            Tap(Screen_Of_Cell(x + 2, y));
            Assert.Equal(1, tile.tiles[x + 2, y, d].toggle.state);

            Tap(gp.storage.button_Toggle_Mode_Root);
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Equal("", Errors());
        }

        [Fact]
        public void A_drag_paints_through_the_sky_but_not_while_the_finger_rests_on_the_control_pad()
        {
            Settle();
            int x = (int)player.x - 1, y = System.Math.Max(Empty_Row(x), System.Math.Max(Empty_Row(x + 1), Empty_Row(x + 2)));
            for (int i = 0; i < 3; i++) Assert.Equal(_Tile.id.empty, Id_At(x + i, y));
            Finger(0, Screen_Of_Cell(x, y));
            Frames(1);
            Finger(0, Screen_Of_Cell(x + 1, y));
            Frames(1);
            Assert.Equal(Grass, Id_At(x + 1, y));
            // Across the left arrow nothing is painted under it; past it painting goes on.
            int steps = mag.tile.record.step;
            var pad = gp.button_Left_Objs[0];
            Finger(0, Screen_Of(pad));
            Frames(1);
            Assert.True(input._left.keep);
            Assert.Equal(steps, mag.tile.record.step);
            Finger(0, Screen_Of_Cell(x + 2, y));
            Frames(1);
            Up(0);
            Frames(1);
            Assert.Equal(Grass, Id_At(x + 2, y));
        }

        [Fact]
        public void Holding_undo_undoes_once_then_repeats_after_half_a_second_and_a_lift_stops_it_in_that_frame()
        {
            Settle();
            int x = (int)player.x - 2;
            for (int i = 0; i < 5; i++)
            {
                Tap(Screen_Of_Cell(x + i, Empty_Row(x + i)));
                Tap(Screen_Of_Cell(x + i, Empty_Row(x + i)));
            }
            var record = mag.tile.record;
            Assert.Equal(10, record.step);
            var undo = Screen_Of(gp.button_Backward_Root);
            Finger(0, undo);
            Frames(1);
            Assert.Equal(9, record.step);
            Frames(24);
            Assert.Equal(9, record.step);
            Frames(24);
            int repeated = 9 - record.step;
            Assert.InRange(repeated, 4, 7);
            Up(0);
            Frames(1);
            Assert.Equal((record._control.steps.start, 0f), (record._control.step, record._control.timer));
            // The next hold waits its half second again.
            int before = record.step;
            Finger(0, undo);
            Frames(20);
            Assert.Equal(before - 1, record.step);
            Up(0);
            Frames(1);
        }

        [Fact]
        public void A_viewport_point_becomes_camera_local_units_scaled_by_the_camera_size()
        {
            Settle();
            var cams = mag.camera.cameras;
            input.Screen_To_Local(cams[mag.camera._id.ui], new Vector3(0.75f, 0.25f, 0f), out var ui);
            Assert.Equal((53.5f, -30f), (ui.x, ui.y));
            Assert.Equal(new Vector3(0.75f, 0.25f, 0f), input.camera_Viewport_Point);
            // The zoom button steps 1 to 1.5 to 2.
            Tap(gp.button_Zoom_Root);
            Settle();
            Tap(gp.button_Zoom_Root);
            Settle();
            Assert.Equal(2f, mag.camera.orthographic_Size, 3);
            input.Screen_To_Local(cams[mag.camera._id._default], new Vector3(0.75f, 0.25f, 0f), out var world);
            Assert.Equal(107f, world.x, 3);
            Assert.Equal(-60f, world.y, 3);
        }
    }
}
