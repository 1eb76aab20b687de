/*
 * Checks the UI atlas from two sides. One test boots the game and looks for sprite names the atlas
 * lacks; the other needs no Play, and redraws the repository's packed picture, enlarged, into a
 * PNG beside the test binaries. Each ends by asking for a minimum count, so that an empty search
 * or an empty listing cannot pass.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Xunit;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The UI atlas holds every picture the UI shows, and a contact sheet of it is drawn for people to look at.</summary>
    public class UiAtlasTests : UiFixture
    {
        // Pictures the UI switches to while it runs, besides those its objects start with.
        static readonly string[] shown_Later =
        {
            "Loading_Flower_1", "Loading_Flower_2", "Loading_Flower_3", "Loading_Flower_4", "Loading_Flower_5", "Loading_Circle_Dark",
            "UI_Menu_Back", "UI_Menu_Toggle_On", "UI_Menu_Choice_On", "UI_Menu_Button_C_Off", "UI_Menu_Bottom_Button_Off",
            "UI_Menu_Button_Decrease", "UI_Menu_Button_Increase", "UI_Message_Check_Box_Tick", "UI_Gameplay_Voice_Standard",
            "UI_Gameplay_Voice_Recording", "Effect_Input", "Effect_Ring", "Effect_Tile_Sparkle_1", "Effect_Tile_Sparkle_4",
            "UI_Menu_Shop_Unlock_Tile", "UI_Menu_Shop_Unlock_Dressing", "UI_Menu_World_Save", "UI_Menu_Dressing_Type", "UI_Item_Slot_Dressing",
        };

        /// <summary>
        /// Joins two sources of names: the sprites found under the UI root and the list above,
        /// since a picture set only while running is on no sprite at the start.
        /// </summary>
        [Fact]
        public void Every_picture_of_the_ui_is_in_its_atlas()
        {
            Play();
            var atlas = Atlases.Get(Scene__UI.atlas);
            var missing = new List<string>();
            var sprites = new List<Sprite>();
            // The true takes in inactive objects too, so windows still closed are searched as
            // well.
            ui.root.GetComponentsInChildren(sprites, true);
            foreach (var s in sprites)
                if (s.atlas == Scene__UI.atlas && !string.IsNullOrEmpty(s.spriteName) && !atlas.Has(s.spriteName)) missing.Add(s.spriteName);
            foreach (var n in shown_Later) if (!atlas.Has(n)) missing.Add(n);
            // Names are gathered first and joined here, so one failure lists them all; a name used
            // by several sprites may appear repeatedly.
            Assert.True(missing.Count == 0, string.Join(", ", missing));
            Assert.True(sprites.Count > 100);
        }

        [Fact]
        public void The_contact_sheet_draws_every_picture_four_times_over()
        {
            string root = Path.Combine(RepoRoot, "assets", "Atlas");
            var tex = Texture.Decode("UI", File.ReadAllBytes(Path.Combine(root, "UI.png")));
            var rects = new List<(string name, int x, int y, int w, int h)>();
            foreach (var l in File.ReadAllLines(Path.Combine(root, "UI.txt")))
            {
                if (l.StartsWith("#", StringComparison.Ordinal) || l.Length == 0) continue;
                // A line reads name, x, y, width, height, parted by single spaces; a space within
                // a name would shift the fields and make Int throw.
                var w = l.Split(' ');
                rects.Add((w[0], Int(w[1]), Int(w[2]), Int(w[3]), Int(w[4])));
            }
            const int scale = 4, cell = 56, columns = 10;
            // Rounds up, so a part-filled last row gets its space: 71 pictures give (71 + 9) / 10
            // = 8 rows.
            int rows = (rects.Count + columns - 1) / columns;
            var sheet = new Texture("UI sheet", columns * cell * scale, rows * cell * scale);
            sheet.Fill(Color.FromBytes(200, 214, 190));
            for (int k = 0; k < rects.Count; k++)
            {
                var r = rects[k];
                int ox = (k % columns) * cell * scale, oy = (k / columns) * cell * scale;
                // Pictures are cropped to 54 pixels a side, which keeps them out of the
                // neighbouring cells.
                int w = Math.Min(r.w, cell - 2), h = Math.Min(r.h, cell - 2);
                for (int j = 0; j < h; j++)
                    for (int i = 0; i < w; i++)
                    {
                        // The listing counts y from the top but the texture from the bottom, so y
                        // is turned over here and again when writing to the sheet.
                        var c = tex.GetPixel(r.x + i, tex.Height - 1 - (r.y + j));
                        if (c.a <= 0) continue;
                        for (int b = 0; b < scale; b++)
                            for (int a = 0; a < scale; a++) sheet.SetPixel(ox + i * scale + a, sheet.Height - 1 - (oy + j * scale + b), c);
                    }
            }
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(Path.Combine(dir, "UI.png"), sheet.EncodeToPNG());
            Assert.True(rects.Count > 70);
        }

        static int Int(string S) => int.Parse(S, CultureInfo.InvariantCulture);
    }
}
