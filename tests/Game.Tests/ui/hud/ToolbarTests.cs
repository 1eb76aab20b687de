/*
 * Feeds a finger into the running game and checks what the toolbar does: slot contents, selection,
 * menu state, HUD visibility and the saved slot file. Each test calls Start first and, except for
 * the dropper's own slot patterns, goes straight on to Fill, which puts known tiles into the slots
 * and drops the selection. Point turns a scene object into the screen position that Press,
 * Host.Tap and FeedPointer expect. Drawn measures what is visible, so pictures and frames can be
 * compared in one space. The tests share the fixture's mag and ui and advance the game only by
 * explicit frames, so input takes effect only once frames have been run after it.
 */
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The toolbar's slot gesture driven by a finger in the running game, the dropper, the eraser and the saved slots.</summary>
    public class ToolbarTests : UiFixture
    {
        UI__Gameplay__Toolbar bar => ui.gameplay.toolbar;
        int stone => _Tile.id.nature.element.land.plane.stone;
        int grass => _Tile.id.nature.element.land.plane.grass.light;

        /// <summary>
        /// Goes through the UI camera because the toolbar lives in its space, while the pointer is
        /// fed in screen pixels.
        /// </summary>
        Vector2 Point(SceneObject O) => mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(O.transform.position);

        // Past the intro, whose end lets the buttons take taps.
        void Start()
        {
            Play();
            Seconds(1);
        }

        /// <summary>
        /// Slots past the given ids become empty and surplus ids are ignored: Fill(stone, grass)
        /// gives slot 0 stone, slot 1 grass and the rest empty, while Fill() empties them all. The
        /// text of each slot is cleared too, so no character is left over from an earlier fill.
        /// </summary>
        void Fill(params int[] Ids)
        {
            for (int i = 0; i < bar.slots.Length; i++) { bar.slots[i].tile_id = i < Ids.Length ? Ids[i] : _Tile.id.empty; bar.slots[i]._string = ""; }
            // The selection is dropped as well; otherwise a first tap could land on a slot that
            // already counts as selected and open the menu. Refresh then redraws from the new
            // values.
            bar.slot.id.select = bar.slot.id._null;
            bar.Refresh();
        }

        // A finger down on From, held Frames frames while it slides by Slide units of the UI, lifted over To.
        void Press(Vector2 From, int Frames, float Slide, Vector2 To)
        {
            // Slide is given in UI units and the pointer in pixels, so the scale comes from the
            // camera and the tests hold at any window size.
            float ppu = mag.camera.cameras[mag.camera._id.ui].PixelsPerUnit;
            Engine.Input.FeedPointer(0, true, From);
            Host.Frames(1);
            for (int f = 1; f <= Frames; f++)
            {
                // The slide grows evenly with each frame: 5.2 units over 2 frames gives 2.6, then
                // 5.2. The product is a float before the division, so no step is lost to integer
                // rounding.
                Engine.Input.FeedPointer(0, true, From + new Vector2(Slide * ppu * f / Frames, 0f));
                Host.Frames(1);
            }
            // The finger reaches To while still down and gets a frame there, so the game has seen
            // the drop position before the lift.
            Engine.Input.FeedPointer(0, true, To);
            Host.Frames(1);
            Engine.Input.FeedPointer(0, false, To);
            Host.Frames(2);
        }

        [Fact]
        public void A_tap_selects_a_second_tap_opens_the_tile_menu_and_an_empty_slot_opens_it_at_once()
        {
            Start();
            Fill(stone, grass);
            var p = Point(bar.slot_Objs[1]);
            // One held frame without a slide is far too short to lift the tile, so this counts as
            // a tap.
            Press(p, 1, 0f, p);
            Assert.Equal(1, bar.slot.id.select);
            Assert.True(Shown(bar.cursor_Obj));
            Assert.Equal(_State.gameplay.active, mag.main.state);
            // The same point again, now on the selected slot, which is what opens the menu. The
            // menu must also remember slot 1 as the one to fill.
            Press(p, 1, 0f, p);
            Assert.True(mag.main.Term__State(_State.menu.tile));
            Assert.Equal(1, ui.menu.tile.tile_Menu_Slot_Select);
            ui.menu.Close(false);
            // Fill was given two ids, so slot 2 is empty and a single tap is enough. The menu was
            // closed just before so that the toolbar can take the tap.
            Host.Tap(Point(bar.slot_Objs[2]));
            Assert.True(mag.main.Term__State(_State.menu.tile));
            Assert.Equal(2, ui.menu.tile.tile_Menu_Slot_Select);
        }

        // The corners of what a view draws, in the space of another object.
        static Rect Drawn(SceneObject View, SceneObject Space)
        {
            var sprites = new System.Collections.Generic.List<Sprite>();
            View.GetComponentsInChildren(sprites, false);
            // The limits start inside out so that the first corner replaces all four. If nothing
            // is drawn they stay that way and the width comes out negative, which the caller's
            // width check catches.
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var sp in sprites)
            {
                if (!sp.enabled || !sp.gameObject.activeInHierarchy) continue;
                var r = sp.LocalRect;
                foreach (var c in new[] { new Vector2(r.xMin, r.yMin), new Vector2(r.xMax, r.yMax) })
                {
                    // Each corner goes from the sprite's space to the world and then into Space.
                    // Taking minimum and maximum keeps the box right when a mirrored scale swaps
                    // the corners.
                    var p = Space.transform.InverseTransformPoint(sp.transform.TransformPoint(c));
                    x0 = System.Math.Min(x0, p.x); x1 = System.Math.Max(x1, p.x);
                    y0 = System.Math.Min(y0, p.y); y1 = System.Math.Max(y1, p.y);
                }
            }
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }

        /// <summary>
        /// Attribute arguments must be constants, so the theory passes a name and the id is looked
        /// up here at run time. Any name not listed, "stone" included, gives plain stone.
        /// </summary>
        static int Tile_Named(string Name)
        {
            switch (Name)
            {
                case "grass": return _Tile.id.nature.element.land.plane.grass.light;
                case "torch": return _Tile.id.village.torch.wood.front;
                case "door": return _Tile.id.home.door.standard.a.brown_B_Light;
                case "lantern": return _Tile.id.japanese.frame.jinja.stone_Light.grey.orange;
                default: return _Tile.id.nature.element.land.plane.stone;
            }
        }

        // Tiles chosen through the tile menu: nature, house and Japanese pieces, read both ways.
        [Theory]
        [InlineData("English", "grass")]
        [InlineData("English", "torch")]
        [InlineData("English", "door")]
        [InlineData("English", "lantern")]
        [InlineData("Arabic", "stone")]
        public void A_slots_tile_picture_sits_in_the_middle_of_its_slot_and_follows_a_dragging_finger_there(string Language, string Tile)
        {
            // Stored before Start, so the language is already set when the game is entered.
            SettingsStore.SetString("Setting_Language_Name", Language);
            Start();
            // Every slot is emptied first, so the tile found in slot 0 afterwards can only have
            // come from the menu.
            Fill();
            Tile_Menu_Taps.Pick(Host, mag, 0, Tile_Named(Tile));
            Assert.Equal(Tile_Named(Tile), bar.slots[0].tile_id);
            var slot = bar.slot_Objs[0];
            // Both boxes are measured in the slot's own space, where its origin is (0, 0); a
            // centred picture therefore has its middle at zero, checked to two decimals.
            var picture = Drawn(bar.slot_Tile_Objs[0], slot);
            var frame = Drawn(bar.slot_Bg_Sprites[0].gameObject, slot);
            Assert.True(picture.width > 0f, "the slot shows a picture");
            Assert.Equal(0f, picture.x + picture.width / 2f, 2);
            Assert.Equal(0f, picture.y + picture.height / 2f, 2);
            Assert.True(picture.xMin >= frame.xMin && picture.xMax <= frame.xMax && picture.yMin >= frame.yMin && picture.yMax <= frame.yMax,
                "the picture stays inside its slot");

            // Held past the drag time, the picture floats with its middle under the finger.
            var from = Point(slot);
            var cam = mag.camera.cameras[mag.camera._id.ui];
            Engine.Input.FeedPointer(0, true, from);
            Host.Frames(1);
            // Thirty units is well past the five that lift a tile, and the 16 frames that follow
            // also outlast the hold time.
            var to = from + new Vector2(0f, 30f * cam.PixelsPerUnit);
            for (int f = 0; f < 16; f++) { Engine.Input.FeedPointer(0, true, to); Host.Frames(1); }
            var under = cam.ScreenToWorldPoint(to);
            // A lifted picture is a child of the HUD's main root instead of its slot, so finger
            // and picture are compared in that root's space.
            var floating = Drawn(bar.slot_Tile_Objs[0], ui.gameplay.main_Root);
            var finger = ui.gameplay.main_Root.transform.InverseTransformPoint(under);
            Assert.Equal(finger.x, floating.x + floating.width / 2f, 1);
            Assert.Equal(finger.y, floating.y + floating.height / 2f, 1);
            // The finger returns to the slot before lifting, because a drop over no slot would
            // empty it.
            Engine.Input.FeedPointer(0, true, from);
            Host.Frames(1);
            Engine.Input.FeedPointer(0, false, from);
            Host.Frames(2);
        }

        // The tile menu covers the HUD while it is open, and its close button or a tap beside it gives a HUD back that answers.
        [Theory]
        [InlineData("close button")]
        [InlineData("beside")]
        [InlineData("back key")]
        public void An_empty_slot_opens_the_tile_menu_over_the_hud_and_closing_it_leaves_a_hud_that_answers(string Close)
        {
            Start();
            Fill(stone);
            Host.Tap(Point(bar.slot_Objs[2]));
            Assert.True(mag.main.Term__State(_State.menu.tile));
            Assert.True(Shown(ui.menu.root) && Shown(ui.menu.close__Root), "the menu frame shows with its close button");
            Assert.False(Shown(ui.gameplay.main_Root), "the HUD is covered");
            // The second way taps four pixels from the left edge at half height, beside the menu.
            // All three must lead back to free play.
            if (Close == "close button") Host.Tap(Point(ui.menu.close__Root));
            else if (Close == "beside") Host.Tap(new Vector2(4f, Screen.height / 2f));
            else Back_Key();
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.True(Shown(ui.gameplay.main_Root));
            var zoom = mag.camera.zoom;
            int before = zoom.state;
            // Visibility alone would not prove that the HUD takes input again, so a real button is
            // tapped and the zoom state must change.
            Host.Tap(Point(ui.gameplay.button_Zoom_Root));
            Assert.NotEqual(before, zoom.state);
        }

        /// <summary>
        /// Either condition is enough on its own. The first case does not move and lifts by time;
        /// the other two last only two moving frames, so distance decides: 5.2 passes five units
        /// and 4.7 does not.
        /// </summary>
        [Theory]
        [InlineData(14, 0f, true)]   // held 0.23 s
        [InlineData(2, 5.2f, true)]  // slid five units
        [InlineData(2, 4.7f, false)] // slid less than five
        public void A_hold_or_a_five_unit_slide_lifts_the_tile_and_a_short_press_does_not(int Frames, float Slide, bool Lifted)
        {
            Start();
            Fill(stone, grass);
            var p = Point(bar.slot_Objs[0]);
            Engine.Input.FeedPointer(0, true, p);
            Host.Frames(1);
            float ppu = mag.camera.cameras[mag.camera._id.ui].PixelsPerUnit;
            for (int f = 1; f <= Frames; f++)
            {
                Engine.Input.FeedPointer(0, true, p + new Vector2(Slide * ppu * f / Frames, 0f));
                Host.Frames(1);
            }
            // Checked while the finger is still down, since the lift below ends the gesture. A
            // lifted tile shows both as step 1 and as a picture moved under the main root.
            Assert.Equal(Lifted ? 1 : 0, bar._input.step);
            Assert.Equal(Lifted, bar.slot_Tile_Objs[0].Parent == ui.gameplay.main_Root);
            // Released over its own slot, so the picture must return to its old parent whether or
            // not it was lifted.
            Engine.Input.FeedPointer(0, false, p);
            Host.Frames(2);
            Assert.Equal(bar.slot_Objs[0], bar.slot_Tile_Objs[0].Parent);
        }

        [Fact]
        public void Dropping_on_another_slot_swaps_and_selects_it_dropping_over_no_slot_empties_and_both_save()
        {
            Start();
            Fill(stone, grass);
            // Slot 0 starts out selected, so finding slot 1 selected later proves that the drop
            // moved the selection.
            bar.slot.id.select = 0;
            string file = Path.Combine(Live_World, "Common___Block_Slot.txt");
            // Fourteen still frames lift the tile by time alone; Press then jumps to slot 1 and
            // releases there.
            Press(Point(bar.slot_Objs[0]), 14, 0f, Point(bar.slot_Objs[1]));
            Assert.Equal((grass, stone), (bar.slots[0].tile_id, bar.slots[1].tile_id));
            Assert.Equal(1, bar.slot.id.select);
            // The file lists the slots in order, tile names joined by semicolons, so after the
            // swap it must begin with grass and then stone.
            Assert.StartsWith(_Tile.tiles[grass].data_Name + ";" + _Tile.tiles[stone].data_Name, File.ReadAllText(file), System.StringComparison.Ordinal);

            // Slot 1 now holds the stone, and the middle of the screen is over no slot. Dropping
            // it there must clear the slot, the selection, the cursor and the name in the file.
            Press(Point(bar.slot_Objs[1]), 14, 0f, new Vector2(Screen.width / 2f, Screen.height / 2f));
            Assert.Equal(_Tile.id.empty, bar.slots[1].tile_id);
            Assert.Equal(bar.slot.id._null, bar.slot.id.select);
            Assert.False(Shown(bar.cursor_Obj));
            Assert.DoesNotContain(_Tile.tiles[stone].data_Name, File.ReadAllText(file), System.StringComparison.Ordinal);
        }

        /// <summary>
        /// With slots grass, empty, empty the pick goes to index 1, the first gap. With three grass
        /// slots there is no gap, so it overwrites the last, index 2.
        /// </summary>
        [Theory]
        [InlineData(new[] { 1, 0, 0 }, 1)]
        [InlineData(new[] { 1, 1, 1 }, 2)]
        public void The_dropper_fills_the_first_empty_slot_or_the_last(int[] Full, int Target)
        {
            Start();
            var ids = new int[Full.Length];
            for (int i = 0; i < Full.Length; i++) ids[i] = Full[i] == 1 ? grass : _Tile.id.empty;
            Fill(ids);
            // The tile to pick is stone, three rows above the player, while the slots hold only
            // grass or nothing, so a stone in a slot must come from the dropper.
            int x = (int)mag.player.phy.position.tile.x, y = (int)mag.player.phy.position.tile.y + 3;
            mag.tile.change.Add(new Vector2(x, y), stone, "");
            // The dropper is held as a special value in the selection itself, so picking a tile
            // has to replace it with the index of the filled slot.
            bar.Dropper();
            Assert.Equal(bar.slot.id.dropper, bar.slot.id.select);
            var p = mag.converter;
            // The point is the middle of a tile 16 units wide: column 20 gives 20 * 16 + 8 = 328.
            bar.Input_Dropper(new Vector2(x * 16 + 8, y * 16 + 8), Input_At(x, y));
            Assert.Equal(stone, bar.slots[Target].tile_id);
            Assert.Equal(Target, bar.slot.id.select);
        }

        [Fact]
        public void The_dropper_refuses_a_locked_tile_and_keeps_a_text_tiles_character_for_the_file()
        {
            Start();
            // All three slots are full, so an accepted tile would land in slot 2. Grass still
            // being there shows the refusal.
            Fill(grass, grass, grass);
            int locked = stone;
            _Tile.tiles[locked].unlock = false;
            // The tile table is static and outlives this test, so the lock is undone even if the
            // call throws.
            try { bar.Dropper_Set(locked, false, ""); }
            finally { _Tile.tiles[locked].unlock = true; }
            Assert.Equal(grass, bar.slots[2].tile_id);

            // Takes the first unlocked text tile, skipping null entries; -1 means none was found
            // and fails the assertion instead of indexing the table.
            int text = -1;
            for (int i = 0; i < _Tile.tiles.Length && text < 0; i++)
                if (_Tile.tiles[i] != null && _Tile.tiles[i].type == _Tile.type._string && _Tile.tiles[i].unlock) text = i;
            Assert.True(text >= 0);
            Fill(grass);
            bar.Dropper_Set(text, true, "A");
            Assert.Equal(("A", 1), (bar.slots[1]._string, bar.slot.id.select));
            // A text tile is saved as its name, a comma and its character, so the letter A can be
            // read back with the slot.
            Assert.Contains(_Tile.tiles[text].data_Name + ",A", File.ReadAllText(Path.Combine(Live_World, "Common___Block_Slot.txt")), System.StringComparison.Ordinal);
        }

        [Fact]
        public void A_redraw_hides_the_eraser_cursor_while_the_eraser_stays_and_a_second_tap_clears_it()
        {
            Start();
            Fill(stone);
            bar.Eraser();
            Assert.True(Shown(bar.cursor_Obj));
            // Refresh hides the cursor but leaves the selection on the eraser. The next Eraser
            // call therefore still counts as the second one and switches it off.
            bar.Refresh();
            Assert.Equal(bar.slot.id.eraser, bar.slot.id.select);
            Assert.False(Shown(bar.cursor_Obj));
            bar.Eraser();
            Assert.Equal(bar.slot.id._null, bar.slot.id.select);
        }

        [Fact]
        public void Putting_the_toolbar_away_shows_the_shovel_and_the_shovel_puts_it_out_again()
        {
            Start();
            Fill(stone);
            bar.slot.id.select = 0;
            // Toolbar and shovel button take turns: exactly one of them is visible after each tap.
            // Both taps go through real buttons, so their touch areas are tested too.
            Host.Tap(Point(bar.button__Hide__Collider__Objs[0]));
            Assert.False(Shown(bar.root));
            Assert.True(Shown(ui.gameplay.button_Shovel_Root));
            Host.Tap(Point(ui.gameplay.button_Shovel_Root));
            Assert.True(Shown(bar.root));
            Assert.False(Shown(ui.gameplay.button_Shovel_Root));
        }
    }
}
