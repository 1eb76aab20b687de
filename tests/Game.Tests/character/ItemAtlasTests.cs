/*
 * Checks the pictures in the Player_Item atlas pixel by pixel: that names used by the character
 * states exist at the expected sizes, that the sleep bubble grows, and that held items are grey.
 * Pixel turns a sprite's own coordinates into texture coordinates, and Inked and the loops build
 * on it. The last test also writes an enlarged sheet of the whole atlas to disk, so that a person
 * can look at the pictures.
 */
using System;
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Character
{
    /// <summary>The pictures the character states name: in the item atlas at their sizes, the held items tintable, and on a contact sheet.</summary>
    public class ItemAtlasTests : GameFixture
    {
        readonly CharacterWorld w = new CharacterWorld("....", "....");
        static Atlas Items => Atlases.Get("Player_Item");

        /// <summary>
        /// Sprite rows count down from the top and texture rows up from the bottom, hence the flip:
        /// in a texture 64 high, row 0 of a sprite at Y 0 is texture row 63.
        /// </summary>
        static Color Pixel(AtlasSprite S, int I, int J) => Items.Texture.GetPixel(S.X + I, Items.Texture.Height - 1 - (S.Y + J));

        /// <summary>
        /// Counts each pixel that is not fully transparent, however faint.
        /// </summary>
        static int Inked(AtlasSprite S)
        {
            int n = 0;
            for (int j = 0; j < S.Height; j++)
                for (int i = 0; i < S.Width; i++) if (Pixel(S, i, j).a > 0f) n++;
            return n;
        }

        [Fact]
        public void Every_picture_the_states_name_is_drawn_at_its_size()
        {
            // Most names and the train's size are read from the states' own fields, so a changed
            // name without a matching picture fails here.
            var tile = w.state.special.tile;
            var action = w.state.standard.action;
            var expected = new (string Name, int W, int H)[]
            {
                (tile._sleep.side.sprite_Name.sleep_Bubble + "_1", 16, 16), (tile._sleep.side.sprite_Name.sleep_Bubble + "_4", 16, 16),
                (tile._tourist_Train.sprite_Name, tile._tourist_Train.sprite_Size, tile._tourist_Train.sprite_Size),
                (action._sneeze.sprite_Name + "_2", 8, 8), (action._blow_Bubble.sprite_Name + "_3", 8, 12),
                (action._whistle.sprite_Name + MyBehaviour.str_Front + "_2", 6, 6), (action._whistle.sprite_Name + MyBehaviour.str_Side + "_1", 8, 6),
                ("Player_Figure_Head_1", 12, 12), ("Player_Figure_Head_2", 12, 12),
            };
            foreach (var e in expected)
            {
                Assert.True(Items.TryGet(e.Name, out var s), e.Name);
                Assert.Equal((e.W, e.H), (s.Width, s.Height));
                Assert.True(Inked(s) > 4, e.Name + " is empty");
            }
        }

        [Fact]
        public void The_sleep_bubble_swells_frame_by_frame()
        {
            // Starting from 0 means that the first frame must have ink too; each later one needs
            // strictly more than the one before.
            int last = 0;
            for (int n = 1; n <= 4; n++)
            {
                Items.TryGet("Player_Plus_Sleep_Bubble_" + n, out var s);
                int ink = Inked(s);
                Assert.True(ink > last, "frame " + n);
                last = ink;
            }
        }

        [Fact]
        public void The_held_items_are_whites_and_greys_for_the_rig_to_tint()
        {
            foreach (string name in Items.SpriteNames)
            {
                if (!name.StartsWith("Player_Handheld_", StringComparison.Ordinal)) continue;
                Items.TryGet(name, out var s);
                for (int j = 0; j < s.Height; j++)
                    for (int i = 0; i < s.Width; i++)
                    {
                        var c = Pixel(s, i, j);
                        // Only fully opaque pixels are tested, so a soft edge may have any colour.
                        if (c.a < 1f) continue;
                        Assert.True(Math.Abs(c.r - c.g) < 0.01f && Math.Abs(c.g - c.b) < 0.01f, name + " has a coloured pixel at " + i + "," + j);
                    }
            }
        }

        [Fact]
        public void The_contact_sheet_shows_every_item_four_times_its_size()
        {
            // Both are in atlas pixels: a cell is 144 sheet pixels wide, and with the margin of 2
            // a picture may be up to 34 wide or high before it leaves its cell.
            const int scale = 4, cell = 36;
            int n = 0;
            // Counted first, because the width of the sheet depends on it.
            foreach (var _ in Items.SpriteNames) n++;
            var sheet = new Texture("Player_Item_Sheet", n * cell * scale, cell * scale);
            sheet.Fill(Color.FromBytes(150, 200, 240));
            int k = 0;
            foreach (string name in Items.SpriteNames)
            {
                Items.TryGet(name, out var s);
                for (int j = 0; j < s.Height; j++)
                    for (int i = 0; i < s.Width; i++)
                    {
                        var c = Pixel(s, i, j);
                        if (c.a <= 0f) continue;
                        for (int y = 0; y < scale; y++)
                            for (int x = 0; x < scale; x++)
                            {
                                // The second item's top left pixel, for example, starts at x 144 +
                                // 8 = 152 and, on a sheet 144 high, at y 143 - 8 = 135.
                                int px = k * cell * scale + 2 * scale + i * scale + x, py = sheet.Height - 1 - (2 * scale + j * scale + y);
                                var b = sheet.GetPixel(px, py);
                                // Blends the picture over the background by its alpha and keeps
                                // the sheet opaque: alpha 0.5 lands halfway between the two
                                // colours.
                                sheet.SetPixel(px, py, new Color(b.r + (c.r - b.r) * c.a, b.g + (c.g - b.g) * c.a, b.b + (c.b - b.b) * c.a, 1f));
                            }
                    }
                k++;
            }
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            // Goes next to the test binaries and replaces the sheet of the previous run.
            File.WriteAllBytes(Path.Combine(dir, "Player_Item.png"), sheet.EncodeToPNG());
            Assert.True(File.Exists(Path.Combine(dir, "Player_Item.png")));
        }
    }
}
