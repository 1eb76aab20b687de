/*
 * Draws item icons and menu pages onto sheets through FigureSheet, for a person to look at. Write
 * calls back for each cell with the texture and the cell's place; the callback sets up one reused
 * object and Draw puts it there at once, so each cell shows the object as it stood at that moment.
 * The assertions cover only the number of entries drawn and that one sheet was written, so a
 * picture that looks wrong does not fail here.
 */
using System;
using System.IO;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Tests.Character;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The item menus drawn as the window draws them, on sheets written beside the tests to look at: every entry of
    /// every dressing slot type in a dressing slot, and the tile and dressing menus' pages.
    /// </summary>
    public class ItemMenuSheetTests : UiFixture
    {
        [Fact]
        public void The_sheets_draw_every_dressing_entry_in_a_slot_and_the_menus_pages()
        {
            Play();
            var slot = ui.item_Slot;
            var holder = new SceneObject("Sheet Slot");
            slot.Dressing__Instantiate(holder, out var obj, out var cls, null, null, 10);
            int drawn = 0;
            for (int type = 0; type < _Dressing._type.number; type++)
            {
                int n = _Dressing._id.numbers[type];
                // The callback captures variables and not values, and a for loop has one variable
                // for all its turns, so each type's callback gets a copy of its own.
                int t = type;
                FigureSheet.Write("Slot_" + _Dressing.data_Keys[type], n, 16, 24, 24, 4, (tex, k, x, y) =>
                {
                    slot.Dressing(cls, t, k, 10);
                    // The 4 in the offset is the one given to Write and Draw as their last
                    // argument; the sheets below pair 5, 3 and 6 in the same way, so the two
                    // change together.
                    FigureSheet.Draw(tex, holder, x, y + 6 * 4, 4);
                    drawn++;
                });
            }
            // Guards against catalogues that came up empty, which would write blank sheets without
            // a fault.
            Assert.True(drawn > 500);

            // The pictures themselves, untinted.
            var names = new System.Collections.Generic.List<string>();
            // The names come from the atlas's source list: of each line that starts with "sprite "
            // the second word is the name.
            foreach (var l in File.ReadAllLines(Path.Combine(RepoRoot, "assets-src", "ui_atlas", "UI_Menu_Items.txt")))
                if (l.StartsWith("sprite ", StringComparison.Ordinal)) names.Add(l.Split(' ')[1]);
            var pic = new SceneObject("Sheet Picture");
            var sp = pic.AddComponent<Sprite>();
            sp.atlas = Scene__UI.atlas;
            FigureSheet.Write("Item_Menu_Pictures", names.Count, 12, 36, 36, 5, (tex, k, x, y) =>
            {
                sp.spriteName = names[k];
                // The sprite takes the size of its own picture, or it would be stretched to that
                // of the picture before.
                Atlases.Get(Scene__UI.atlas).TryGet(names[k], out var r);
                sp.width = r.Width;
                sp.height = r.Height;
                FigureSheet.Draw(tex, pic, x, y + 12 * 5, 5);
            });

            // The pages as they open, drawn from the menu's root.
            void Page(string Name)
            {
                // Draws whatever the menu shows at the time of the call, so each page must be
                // opened before Page is called for it.
                var root = ui.menu.root;
                FigureSheet.Write(Name, 1, 1, 216, 122, 3, (tex, k, x, y) => FigureSheet.Draw(tex, root, x, y + 55 * 3, 3));
            }
            ui.menu.tile._Start(0, true);
            Page("Menu_Tile");
            FigureSheet.Write("Menu_Tile_Types", 1, 1, 150, 24, 6, (tex, k, x, y) => FigureSheet.Draw(tex, ui.menu.tile.type_Slot_Root, x, y + 6 * 6, 6));
            ui.menu.dressing.Dressing(true);
            Page("Menu_Dressing_Shape");
            ui.menu.dressing.Input__Type__Page(1);
            Page("Menu_Dressing_Color");
            ui.menu.dressing.Handheld(true);
            Page("Menu_Dressing_Handheld");
            Assert.True(File.Exists(Path.Combine(FigureSheet.Folder, "Menu_Tile.png")));
        }
    }
}
