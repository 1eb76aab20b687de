/*
 * Checks how the playback takes down and rebuilds the tiles in view, and how the back key acts in
 * each of its states. The state goes from fade to build to stay, and back to fade on the way out
 * to active play. Fill_View must run before the start, since the saved world has nothing to
 * rebuild, and To_Build then waits out the opening fades. Progress is read from Built and from the
 * ready and build lists.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>Build playback in the running game: its pace, each tile once, the 300 one by one, and the back key by state.</summary>
    public class PlaybackTests : UiFixture
    {
        UI__Gameplay__Playback playback => ui.gameplay.playback;

        /// <summary>
        /// The interval is ten seconds shared among the tiles, capped at 0.1: 50 tiles would get
        /// 0.2 and are held to 0.1, while 200 get 10 / 200 = 0.05. No tiles give 0 rather than a
        /// division by zero.
        /// </summary>
        [Theory]
        [InlineData(50, 0.1f)]
        [InlineData(200, 0.05f)]
        [InlineData(1000, 0.01f)]
        [InlineData(0, 0f)]
        public void The_pace_fits_the_show_in_ten_seconds_at_most_a_tenth_a_tile(int Tiles, float Interval)
        {
            Assert.Equal(Interval, UI__Gameplay__Playback.Interval(Tiles), 5);
        }

        void Zoom_Out()
        {
            // Each press gets a second to finish its zoom; four presses are the limit, and the
            // assertion below reports a widest zoom not reached.
            for (int i = 0; i < 4 && mag.camera.zoom.state != mag.camera.zoom.state_Max; i++)
            {
                mag.camera.Zoom__Input();
                Seconds(1);
            }
            Assert.Equal(mag.camera.zoom.state_Max, mag.camera.zoom.state);
        }

        // The saved world is empty: stones in every cell the view shows, so there is something to rebuild.
        void Fill_View()
        {
            var g = mag.graphic;
            var bl = g.tile.world.bottom_Left;
            int stone = _Tile.id.nature.element.land.plane.stone;
            for (int i = (int)g.tile.display.bottom_Left.x; i < (int)g.tile.display.top_Right.x; i++)
                for (int j = (int)g.tile.display.bottom_Left.y; j < (int)g.tile.display.top_Right.y; j++)
                {
                    // Tile_Loop turns the display cell i, j into the world cell x, y. Rows outside
                    // the world and cells already filled on the stone's layer are passed over.
                    g.Tile_Loop(out int x, out int y, i, j, bl.x, bl.y);
                    if (mag.tile.Inside__World__Y(y) && !mag.tile.tiles[x, y, _Tile.tiles[stone].depth].exist) mag.tile.change.Add(new Vector2(x, y), stone, "");
                }
            Host.Frames(2);
        }

        void To_Build()
        {
            playback._Start();
            Assert.True(Host.RunUntil(() => playback.state == playback.__state.build, 120), "the opening fades never ended");
        }

        [Fact]
        public void A_full_view_rebuilds_three_hundred_tiles_one_at_a_time_then_the_rest_at_once_each_exactly_once()
        {
            Play();
            Zoom_Out();
            Fill_View();
            To_Build();
            // Some tiles may be built by the time the wait ends, so the total is those still
            // waiting plus those done.
            int queued = playback._tiles.ready.Count + playback.Built;
            Assert.True(queued > 300, "the view holds more than 300 tiles: " + queued);
            int last = playback.Built, most = 0;
            while (playback.state == playback.__state.build)
            {
                Host.Frames(1);
                // Only frames that end below 300 count, because the rest arrive in one jump after
                // that and would break the limit of one a frame.
                if (playback.Built < 300) most = System.Math.Max(most, playback.Built - last);
                last = playback.Built;
            }
            Assert.True(most <= 1, "more than one tile in a frame before 300");
            Assert.Equal(playback.__state.stay, playback.state);
            // Add returns false for a triple already seen, which catches a repeat; the count
            // matching queued then shows that no tile was left out.
            var seen = new HashSet<(int, int, int)>();
            foreach (var e in playback._tiles.build) Assert.True(seen.Add((e[0], e[1], e[2])), "a tile rebuilt twice");
            Assert.Equal(queued, seen.Count);
            Assert.True(Shown(ui.gameplay.second_Button_Skip_Root) && Shown(ui.gameplay.button_Take_Photo));
        }

        /// <summary>
        /// One key press is tried in each state: ignored in fade, build jumps to stay, and stay
        /// starts the closing fade. The player's picture is hidden during the build and has to be
        /// back at the end.
        /// </summary>
        [Fact]
        public void The_back_key_does_nothing_while_fading_skips_while_building_and_ends_while_waiting()
        {
            Play();
            Fill_View();
            playback._Start();
            Host.Frames(1);
            Assert.Equal(playback.__state.fade, playback.state);
            Back_Key();
            Assert.Equal(playback.__state.fade, playback.state);
            Assert.True(Host.RunUntil(() => playback.state == playback.__state.build, 120));
            Assert.False(Shown(mag.player.image.root));
            Back_Key();
            Assert.Equal(playback.__state.stay, playback.state);
            Back_Key();
            Assert.Equal(playback.__state.fade, playback.state);
            Assert.True(Host.RunUntil(() => main.state == _State.gameplay.active, 120));
            Assert.True(Shown(ui.gameplay.main_Root) && Shown(mag.player.image.root));
            Assert.False(Shown(ui.gameplay.second_Button_Skip_Root) || Shown(ui.gameplay.button_Hide));
        }
    }
}
