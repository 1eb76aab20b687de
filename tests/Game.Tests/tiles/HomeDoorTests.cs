/*
 * Checks what a door shows and how it blocks the way, closed, open and as an icon. Door places one
 * by its top cell and writes its toggle state, 0 for closed and 1 for open; w.Draw then fills the
 * cell's sprites, which S and O read back by layer. Collision does not wait for that: Cell reads
 * the flags from the tile record, and they must be right as soon as the state is written. Icons
 * are painted over whatever sprites the cursor points at.
 */
using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Doors: the look and the collision follow the toggle record of the door's top cell.</summary>
    public class HomeDoorTests : GameFixture
    {
        static _Tile.Id.Home.Door D => _Tile.id.home.door;
        static int F => _Tile.depth.front;
        readonly SpriteWorld w;
        /// <summary>
        /// Indexed by sprite layer, so it needs at least Sprites_Per_Layer entries. The values
        /// differ, so a layer that took its neighbour's depth would fail.
        /// </summary>
        static readonly int[] front_Depths = { 60, 61, 62, 63 };

        public HomeDoorTests()
        {
            w = new SpriteWorld(Shipped: true);
            // Open full-size doors are expected to take their depths from this array, while closed
            // doors, small doors and icons are checked against _Sprite.depth.tiles[F].
            _Sprite.depth.tiles_Front = front_Depths;
        }

        Sprite S(int X, int Y, int K) => w.Sprite(X, Y, F, K);
        Transform O(int X, int Y, int K) => w.Object(X, Y, F, K).transform;

        /// <summary>
        /// For a two-cell door the lower half is at Y - 1. The door goes down before its state is
        /// written, and nothing is drawn here, so a test that reads sprites has to call w.Draw
        /// afterwards.
        /// </summary>
        void Door(int Id, int X, int Y, int State, int Direction)
        {
            w.Put(Id, X, Y);
            w.world.toggle._State(X, Y, F, State, Direction, false);
        }

        bool[] Cell(int X, int Y) => w.tile.tiles[X, Y, F].colliders;
        bool Same(bool[] A, bool[] B) => ((ReadOnlySpan<bool>)A).SequenceEqual(B);

        /// <summary>
        /// Direction 0 is treated like 1: both expect a shift of 5 and an unmirrored scale, and
        /// only -1 expects -5 and a negative scale.
        /// </summary>
        [Theory]
        [InlineData(0, 5f, 1f)]
        [InlineData(1, 5f, 1f)]
        [InlineData(-1, -5f, -1f)]
        public void An_open_door_stands_shifted_toward_its_side_mirrored_to_the_left_in_front_and_never_drifts(int Direction, float Shift, float Sign)
        {
            Door(D.standard.a.brown_B_Light, 3, 5, 1, Direction);
            // The draws repeat on the same sprites. If the shift were added to the current
            // position instead of set outright, four draws would end at 20 rather than 5.
            for (int n = 0; n < 4; n++) w.Draw(3, 5, F);
            Assert.Equal(("Tile_Door_Standard_A", _Palette._brown.b._2), (S(3, 5, 0).spriteName, S(3, 5, 0).color));
            for (int k = 0; k < SpriteWorld.Sprites_Per_Layer; k++)
            {
                Assert.Equal(Shift, O(3, 5, k).localPosition.x, 3);
                Assert.Equal(Sign, Math.Sign(O(3, 5, k).localScale.x));
                Assert.Equal(front_Depths[k], S(3, 5, k).depth);
            }
        }

        [Fact]
        public void A_closed_door_blocks_both_its_cells_and_an_open_one_is_a_platform_over_a_free_way_before_it_is_ever_drawn()
        {
            var k = w.tile._collider;
            w.Put(D.glass_Window.b.black, 4, 5);
            Assert.True(Same(k.solid, Cell(4, 5)) && Same(k.solid, Cell(4, 4)));
            w.world.toggle._State(4, 5, F, 1, 1, false);
            Assert.True(Same(k.platform, Cell(4, 5)), "open top");
            Assert.True(Same(k.empty, Cell(4, 4)), "open bottom");
            // Drawing works out the colliders too, as the bottom row test shows, so it must come
            // to the same result as the state write.
            w.Draw(4, 5, F);
            Assert.True(Same(k.platform, Cell(4, 5)) && Same(k.empty, Cell(4, 4)));
            w.world.toggle._State(4, 5, F, 0, 0, false);
            Assert.True(Same(k.solid, Cell(4, 5)) && Same(k.solid, Cell(4, 4)));
            // tile.colliders is a second grid with no depth index. It must agree with the tile
            // records, or the lower half would be solid in one and open in the other.
            Assert.True(w.tile.Term__Collider__Border__Solid(w.tile.colliders[4, 4]));
        }

        [Fact]
        public void An_open_door_on_the_bottom_row_writes_only_cells_inside_the_world()
        {
            // A damaged world can hold a door whose lower half would be below row 0.
            w.Set(2, 0, F, D.standard.b.brown_B_Light);
            // The state goes straight into the record, past toggle._State, so the draw itself has
            // to set the platform collider. The lower half would be at row -1, where an array
            // write throws and fails the test.
            w.tile.tiles[2, 0, F].toggle.state = 1;
            w.Draw(2, 0, F);
            Assert.True(Same(w.tile._collider.platform, Cell(2, 0)));
        }

        /// <summary>
        /// Attribute arguments must be constants and the ids are read at run time, so the rows
        /// below carry a string key. An unknown key throws, so a misspelt row fails instead of
        /// testing another door.
        /// </summary>
        static int Id_Of(string Key) => Key switch
        {
            "standard.a.grey" => D.standard.a.grey,
            "standard.c.black" => D.standard.c.black,
            "standard.d.white" => D.standard.d.white,
            "standard.e" => D.standard.e.brown_B_Middle,
            "standard.f" => D.standard.f.brown_B_Middle,
            "glass_Window.d.black" => D.glass_Window.d.black,
            "wood.brown_A_Middle" => D.wood.brown_A_Middle,
            "chinese_Bless" => D.chinese_Bless,
            "_color.green_A" => D._color.green_A,
            "color_Glass_Window.blue_B" => D.color_Glass_Window.blue_B,
            "office.white" => D.office.white,
            "fire" => D.fire,
            "glass.black" => D.glass.black,
            _ => throw new ArgumentException(Key),
        };

        static Color C(string Key) => Key switch
        {
            "white" => _Palette.white, "grey._5" => _Palette._grey._5, "grey._30" => _Palette._grey._30, "grey._50" => _Palette._grey._50,
            "grey._60" => _Palette._grey._60, "grey._85" => _Palette._grey._85, "grey._95" => _Palette._grey._95, "grey._15" => _Palette._grey._15,
            "brown.a._3" => _Palette._brown.a._3, "brown.b._3" => _Palette._brown.b._3, "brown.b._5" => _Palette._brown.b._5,
            "brown.b._2" => _Palette._brown.b._2, "green.a._3" => _Palette._green.a._3, "blue.b._2_5" => _Palette._blue.b._2_5,
            _ => throw new ArgumentException(Key),
        };

        // Open: the names and colours of the shown sprites ("-" no colour: the table's white stays). Closed: panel and handle.
        [Theory]
        [InlineData("standard.a.grey", "Tile_Door_Standard_A", "grey._60", "Tile_Door_Close_Handle_Standard_2", "grey._60", "grey._85")]
        [InlineData("standard.c.black", "Tile_Door_Standard_C_Board Tile_Door_Standard_C_Handle", "grey._85 grey._30", "Tile_Door_Close_Handle_Standard_4", "grey._85", "grey._30")]
        [InlineData("standard.d.white", "Tile_Door_Standard_D_Board Tile_Door_Standard_D_Handle", "grey._5 grey._30", "Tile_Door_Close_Handle_Standard_2", "grey._5", "grey._50")]
        [InlineData("standard.e", "Tile_Door_Standard_E", "-", "Tile_Door_Close_Handle_Standard_2", "brown.b._3", "brown.b._5")]
        [InlineData("standard.f", "Tile_Door_Standard_F", "-", "Tile_Door_Close_Handle_Standard_4", "brown.b._3", "brown.b._5")]
        [InlineData("glass_Window.d.black", "Tile_Door_Glass_Window_D_Board Tile_Door_Glass_Window_D_Handle Tile_Door_Glass_Window_D_Glass", "grey._85 grey._30 white", "Tile_Door_Close_Handle_Standard_2", "grey._85", "grey._50")]
        [InlineData("wood.brown_A_Middle", "Tile_Door_Wood_Board Tile_Door_Wood_Handle", "brown.a._3 grey._85", "Tile_Door_Close_Handle_Standard_4", "brown.a._3", "grey._85")]
        [InlineData("chinese_Bless", "Tile_Door_Chinese_Bless", "-", "Tile_Door_Close_Handle_Standard_2", "brown.b._2", "grey._30")]
        [InlineData("_color.green_A", "Tile_Door_Color_Board Tile_Door_Color_Handle", "green.a._3 white", "Tile_Door_Close_Handle_Standard_2", "green.a._3", "grey._30")]
        [InlineData("color_Glass_Window.blue_B", "Tile_Door_Color_Glass_Window_Board Tile_Door_Color_Glass_Window_Handle Tile_Door_Color_Glass_Window_Glass", "blue.b._2_5 grey._30 white", "Tile_Door_Close_Handle_Standard_4", "blue.b._2_5", "grey._30")]
        [InlineData("office.white", "Tile_Door_Office_Board Tile_Door_Office_Glass", "white white", "Tile_Door_Close_Handle_Standard_2", "white", "grey._30")]
        [InlineData("fire", "Tile_Door_Fire", "-", "Tile_Door_Close_Handle_Standard_2", "grey._15", "grey._50")]
        [InlineData("glass.black", "Tile_Door_Glass_Border Tile_Door_Glass_Glass", "grey._95 white", "Tile_Door_Close_Handle_Light_4", "grey._85", "white")]
        public void Each_door_has_its_open_layers_and_its_closed_panel_and_handle_in_its_colours(string Key, string Open_Names, string Open_Colors, string Handle, string Panel_Color, string Handle_Color)
        {
            int id = Id_Of(Key);
            Door(id, 3, 5, 1, 1);
            w.Draw(3, 5, F);
            var names = Open_Names.Split(' ');
            // Names and colours pair up by position: for standard.c.black, layer 0 is the board in
            // grey._85 and layer 1 the handle in grey._30. With "-" the colour list is not split,
            // because C would throw on it.
            for (int k = 0; k < names.Length; k++)
            {
                Assert.Equal(names[k], S(3, 5, k).spriteName);
                Assert.Equal(Open_Colors == "-" ? Color.white : C(Open_Colors.Split(' ')[k]), S(3, 5, k).color);
            }
            // The first layer after the named ones must be invisible, or a leftover piece would
            // show. A door with as many names as layers has no such layer to read.
            if (names.Length < SpriteWorld.Sprites_Per_Layer) Assert.Equal(0f, S(3, 5, names.Length).alpha);

            // Closing reuses the sprites just drawn open, so the checks below also cover that the
            // shift, the depth and the old pictures are replaced.
            w.world.toggle._State(3, 5, F, 0, 0, false);
            w.Draw(3, 5, F);
            string panel = Key == "glass.black" ? "Tile_Door_Close_Door_Light_Glass" : "Tile_Door_Close_Door_Standard";
            Assert.Equal((panel, Handle), (S(3, 5, 0).spriteName, S(3, 5, 1).spriteName));
            Assert.Equal((C(Panel_Color), C(Handle_Color)), (S(3, 5, 0).color, S(3, 5, 1).color));
            Assert.Equal(0f, O(3, 5, 0).localPosition.x);
            Assert.Equal(_Sprite.depth.tiles[F][0], S(3, 5, 0).depth);
        }

        [Fact]
        public void Gates_are_one_sprite_and_small_doors_shift_but_keep_their_depths()
        {
            Door(D.gate, 1, 5, 0, 0);
            w.Draw(1, 5, F);
            Assert.Equal(("Tile_Door_Gate_Close", Color.white, 0f), (S(1, 5, 0).spriteName, S(1, 5, 0).color, S(1, 5, 1).alpha));

            Door(D.small.gate, 5, 5, 0, 0);
            w.Draw(5, 5, F);
            Assert.Equal(("Tile_Door_Small_Gate_Close", _Palette.white), (S(5, 5, 0).spriteName, S(5, 5, 0).color));
            Assert.True(Same(w.tile._collider.solid, Cell(5, 5)));

            Door(D.small.standard.brown_A_Light, 7, 5, 1, -1);
            w.Draw(7, 5, F);
            Assert.Equal(("Tile_Door_Small_Standard", _Palette._brown.a._2), (S(7, 5, 0).spriteName, S(7, 5, 0).color));
            Assert.Equal((-5f, -1), (O(7, 5, 0).localPosition.x, Math.Sign(O(7, 5, 0).localScale.x)));
            // Small doors move 5 to the side like large ones, yet keep the ordinary depth of their
            // layer, not the one set in the constructor.
            Assert.Equal(_Sprite.depth.tiles[F][0], S(7, 5, 0).depth);
            Assert.True(Same(w.tile._collider.platform, Cell(7, 5)));
        }

        [Fact]
        public void Door_icons_are_the_open_look_unshifted_at_their_own_depths_and_the_bell_is_two_white_sprites()
        {
            // An icon is painted over the sprites of the cell drawn last, so a plain block is
            // drawn first to give the cursor a cell. The icon calls below all land in 2, 6.
            w.Set(2, 6, F, SpriteWorld.Block(0, "Icon"));
            w.Draw(2, 6, F);
            Assert.True(w.ts.Term_Sprite_Set_Type(D.standard.d.brown_B_Dark));
            Assert.Equal(("Tile_Door_Standard_D_Board", "Tile_Door_Standard_D_Handle"), (S(2, 6, 0).spriteName, S(2, 6, 1).spriteName));
            Assert.Equal((_Palette._brown.b._4, _Palette._grey._30), (S(2, 6, 0).color, S(2, 6, 1).color));
            // Icons use the open look but lean to no side: position 0 and scale 1, where an open
            // door in the world is at 5 or -5.
            Assert.Equal((0f, 1f), (O(2, 6, 0).localPosition.x, O(2, 6, 0).localScale.x));
            Assert.Equal(_Sprite.depth.tiles[F][0], S(2, 6, 0).depth);

            Assert.True(w.ts.Term_Sprite_Set_Type(D.small.standard.grey));
            Assert.Equal(("Tile_Door_Small_Standard", _Palette._grey._60), (S(2, 6, 0).spriteName, S(2, 6, 0).color));

            Assert.True(w.ts.Term_Sprite_Set_Type(D.door_Bell));
            Assert.Equal(("Tile_Door_Bell_Back", "Tile_Door_Bell_Front"), (S(2, 6, 0).spriteName, S(2, 6, 1).spriteName));
            Assert.Equal((Color.white, Color.white), (S(2, 6, 0).color, S(2, 6, 1).color));
        }

        [Fact]
        public void Every_door_draws_its_icon_into_a_cursor_that_has_drawn_nothing_yet()
        {
            // A menu slot may be the first thing the cursor ever draws: it points the cursor at the slot's sprites and asks for the icon.
            var shipped = _Tile.tiles;
            var r = _Tile.slot_Types[_Tile.slot_Type.home.door];
            for (int id = r.slot.start; id <= r.all; id++)
            {
                // Each id gets its own world, because a cursor that has already drawn one door
                // could have what it needs for the next and so hide a failure.
                var fresh = new SpriteWorld(Records: shipped);
                fresh.ts.Set_Sprite(id, fresh.tile.clss[2, 6]);
                Assert.True(fresh.ts.Term_Sprite_Set_Type(id), "door " + id);
                var s = fresh.Sprite(2, 6, F, 0);
                // A true result only says that a theme took the id; the picture it chose has to
                // exist as well.
                Assert.True(s.Exists, "door " + id + " icon shows " + s.spriteName);
            }
        }
    }
}
