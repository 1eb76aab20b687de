using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Input;
using Zuno.Tests.UI;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.Input
{
    /// <summary>
    /// A tap that meets no UI object, by main state: in free play it builds, picks or does nothing; in the play
    /// screen's special modes it edits or brings the play screen back.
    /// </summary>
    public class WorldTapTests : IClassFixture<Input_Game>
    {
        readonly Input_Game g;
        Manager mag => g.mag;
        Main main => g.main;
        UI__Gameplay gp => g.gp;
        Input__Manager input => g.input;
        Vector2 player => g.player;
        Tile__Manager tile => mag.tile;

        public WorldTapTests(Input_Game Game)
        {
            g = Game;
            g.Fresh();
            Settle();
        }

        static int Grass => _Tile.id.nature.element.land.plane.grass.light;
        static int Layer => _Tile.tiles[Grass].depth;

        int Id_At(int X, int Y) => tile.Inside__World__Y(Y) ? tile.tiles[X, Y, Layer].id : _Tile.id.empty;

        void Settle() => Assert.True(g.host.RunUntil(() => !mag.camera._position.active && !mag.camera.zoom.is_Active, 600), "the camera never came to rest");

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
        public void A_tap_into_the_world_does_what_the_state_asks(string Setup, string Calls_, bool Builds)
        {
            Settle();
            var gp = this.gp;
            int x = (int)player.x, y = g.Empty_Row(x);
            switch (Setup)
            {
                case "window": gp.window.active = true; break;
                case "tilted": mag.camera.Angle__Set(5f); break;
                case "dropper": gp.toolbar.Dropper(); break;
                case "looking": gp.toolbar.Hide(); break;
                case "tile_Edit": gp.tile_Edit._Start(); break;
                // The back key hides the play screen's buttons (its hide button sits on the shelf).
                case "hide": g.Key_Down(Key.Escape); g.Frames(1); g.Key_Up(Key.Escape); g.Frames(1); break;
                case "playback hidden":
                case "playback shown":
                    main.State__Set(_State.gameplay.playback);
                    gp.second_Root = new SceneObject("Second");
                    gp.second_Root.SetActive(Setup == "playback shown");
                    break;
            }
            Assert.Equal(_Tile.id.empty, Id_At(x, y));
            Call_Notes.Clear();
            g.Tap(g.Screen_Of_Cell(x, y));
            Assert.Equal(Calls_, Reached(Setup, x, y));
            Assert.Equal(Builds ? Grass : _Tile.id.empty, Id_At(x, y));
            gp.second_Root = null;
            if (Setup == "window") Assert.False(gp.window.active);
            if (Setup == "hide") Assert.Equal((_State.gameplay.active, true), (main.state, gp.main_Root.activeSelf));
            if (Setup == "tile_Edit") gp.tile_Edit.Input__Quit();
            Assert.Equal("", Input_Game.Errors_Logged());
        }

        // What the HUD did with the tap, named by the call that does it, as seen on the real HUD.
        string Reached(string Setup, int X, int Y)
        {
            var gp = this.gp;
            var bar = gp.toolbar;
            var edit = gp.tile_Edit;
            switch (Setup)
            {
                case "window": return gp.window.active ? "" : "UI__Gameplay__Window.Input_Disable";
                case "dropper": return bar.slot.id.select == bar.slot.id.dropper ? "UI__Gameplay__Toolbar.Input_Dropper" : "";
                case "tile_Edit":
                    // The selection was begun on the tapped cell and finished by the lift.
                    return edit._select.is_Active && !edit._select.is_Setting && edit._select.range.x == X && edit._select.range.y == Y
                        ? "UI__Gameplay__Tile_Edit.Input__Began UI__Gameplay__Tile_Edit.Input__Ended" : "";
                case "hide": return main.state == _State.gameplay.active && gp.main_Root.activeSelf ? "UI__Gameplay.Hide(true)" : "";
                case "playback hidden": return gp.second_Root.activeSelf ? "UI__Gameplay__Playback.Hide(true)" : "";
                default: return Input_Game.Calls;
            }
        }

        // A slot keeps the letter of the text tile it held when the dropper puts a plain tile there (the toolbar file
        // keeps it too); the plain tile builds its cell with no letter, as a save and a joiner keep it.
        [Fact]
        public void A_plain_tile_the_dropper_puts_where_a_text_tile_was_builds_its_cell_without_the_letter()
        {
            int text = -1;
            for (int i = 1; i < _Tile.tiles.Length && text < 0; i++)
                if (_Tile.tiles[i] != null && _Tile.tiles[i].type == _Tile.type._string && _Tile.tiles[i].unlock && !_Tile.tiles[i].slot.hide) text = i;
            var bar = gp.toolbar;
            Tile_Menu_Taps.Pick(g.host, mag, 1, Grass);
            Tile_Menu_Taps.Pick(g.host, mag, 2, text);
            TextEntry.FeedChar('A');
            TextEntry.FeedEnter();
            g.Frames(2);
            Assert.Equal((text, "A"), (bar.slots[2].tile_id, bar.slots[2]._string));
            g.Fresh();
            Settle();
            int x = (int)player.x, y = g.Empty_Row(x);
            g.Tap(g.Screen_Of_Cell(x, y));
            Assert.Equal(Grass, Id_At(x, y));
            // Every slot is full, so the dropper's grass goes into the last one, the text tile's.
            bar.Dropper();
            g.Tap(g.Screen_Of_Cell(x, y));
            Assert.Equal((Grass, 2), (bar.slots[2].tile_id, bar.slot.id.select));
            int x2 = x + 1, y2 = g.Empty_Row(x2);
            g.Tap(g.Screen_Of_Cell(x2, y2));
            Assert.Equal(Grass, Id_At(x2, y2));
            Assert.Equal("", tile.tiles[x2, y2, Layer]._string);
        }

        // A finger rests a few frames, as a real tap does. With the buttons hidden by the back key that tap only brings
        // them back: the block under it stays, whatever the hand holds and whatever the last tap in play changed.
        [Theory]
        [InlineData("grass", false)]
        [InlineData("grass", true)]
        [InlineData("eraser", true)]
        [InlineData("empty hand", true)]
        public void With_the_buttons_hidden_a_held_tap_on_a_block_only_brings_them_back(string Hand, bool Changed_Before)
        {
            Settle();
            var bar = gp.toolbar;
            if (Hand == "eraser") g.Tap(bar.button_Eraser_Obj);
            if (Hand == "empty hand") bar.Dropper_Enable(false);
            int x = (int)player.x, far = x + 3, top = g.Ground_Row(far);
            if (Changed_Before)
            {
                // The last change in play: a block taken off the ground on the figure's other side.
                int bx = x - 3, by = g.Ground_Row(bx);
                int had = g.Ids_At(bx, by);
                g.Tap(g.Screen_Of_Cell(bx, by));
                Assert.NotEqual(had, g.Ids_At(bx, by));
            }
            g.Key_Down(Key.Escape);
            g.Frames(1);
            g.Key_Up(Key.Escape);
            g.Frames(1);
            Assert.Equal(_State.gameplay.hide, main.state);
            int before = g.Ids_At(far, top);
            g.Finger(0, g.Screen_Of_Cell(far, top));
            g.Frames(6);
            g.Up(0);
            g.Frames(2);
            Assert.Equal((_State.gameplay.active, true), (main.state, gp.main_Root.activeSelf));
            Assert.Equal(before, g.Ids_At(far, top));
            if (Hand == "eraser") g.Tap(bar.button_Eraser_Obj);
            Assert.Equal("", Input_Game.Errors_Logged());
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
            g.Tap(gp.button_Zoom_Root);
            Settle();
            g.Tap(gp.button_Zoom_Root);
            Settle();
            Assert.Equal(2f, mag.camera.orthographic_Size, 3);
            input.Screen_To_Local(cams[mag.camera._id._default], new Vector3(0.75f, 0.25f, 0f), out var world);
            Assert.Equal(107f, world.x, 3);
            Assert.Equal(-60f, world.y, 3);
            // And back to size 1.
            g.Tap(gp.button_Zoom_Root);
            Settle();
            g.Tap(gp.button_Zoom_Root);
            Settle();
            Assert.Equal(1f, mag.camera.orthographic_Size, 3);
        }
    }
}
