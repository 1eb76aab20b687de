/*
 * Draws items into the two kinds of icon holder, tile display cells and dressing slots, and checks
 * which pieces show, their pictures, colours and place. Cell and Dressing_Slot build a holder,
 * slot.Tile, slot.Dressing or slot.Portrait fills it, and Shown_Root and Drawn read the result
 * back. Play comes first in a test, as the slot maker belongs to the running game. Many checks
 * fill one holder repeatedly, so they also cover the change from one item to the next. Items are
 * mostly searched for by their properties, so the tests rest on the catalogue having one of each
 * sort.
 */
using System;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The slot icons as the menus and the toolbar draw them: tiles of every kind into a tile display cell, dressing
    /// parts into a dressing slot, in the booted game with its catalogues.
    /// </summary>
    public class ItemSlotTests : UiFixture
    {
        UI__Item_Slot slot => ui.item_Slot;

        /// <summary>
        /// Finds the lowest tile id from 1 up that meets the condition. Empty entries are passed
        /// over before the condition is asked, so it need not test for null. It throws when nothing
        /// fits, so a changed catalogue is not taken for a drawing fault.
        /// </summary>
        static int First_Tile(Func<_Tile.Tiles, bool> Which)
        {
            for (int i = 1; i < _Tile.tiles.Length; i++) if (_Tile.tiles[i] != null && Which(_Tile.tiles[i])) return i;
            throw new InvalidOperationException("no such tile in the catalogue");
        }

        (SceneObject root, Tile__Prefab cell) Cell()
        {
            // Root is made under the holder, which stays where it was while slot.Tile moves root;
            // tests that measure places therefore go through root.Parent.
            var t = _Sprite.depth.menu.tile;
            mag.tile.Instantiate_(new SceneObject("Icon Holder"), out var root, out var cell, _Sprite.layer.ui, t.start, t.tiles, t.tile_String);
            return (root, cell);
        }

        UI__Dressing_Slot Dressing_Slot()
        {
            slot.Dressing__Instantiate(new SceneObject("Slot Holder"), out _, out var cls, null, null, _Sprite.depth.menu.dressing.slot.start);
            return cls;
        }

        /// <summary>
        /// Gives the index of the one active root, or -1 if none is. The assertion inside fails as
        /// soon as a second active root is met, so a slot that still shows its last item's type is
        /// caught here.
        /// </summary>
        static int Shown_Root(UI__Dressing_Slot Cls)
        {
            int shown = -1;
            for (int i = 0; i < Cls.roots.Length; i++)
                if (Cls.roots[i].activeSelf) { Assert.Equal(-1, shown); shown = i; }
            return shown;
        }

        // Where an icon's shown sprites lie, in the slot's own units: the slot is 16 square round its centre.
        static Rect Drawn(SceneObject Holder, Tile__Prefab Cell, int Layer)
        {
            // The limits start inside out, so the first corner sets all four. If no sprite is
            // shown they stay so, and the width comes out negative, which the caller uses to tell
            // an empty icon.
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            foreach (var s in Cell.sprites[Layer])
            {
                // An active sprite may still be invisible: a tile with fewer pictures than its
                // layer has sprites leaves the rest active at alpha 0, and these must not widen
                // the box.
                if (!s.gameObject.activeInHierarchy || s.color.a <= 0f) continue;
                var r = s.LocalRect;
                // All four corners are needed because a sprite may be rotated. Two opposite
                // corners of a square turned by 45 degrees lie on one line and would give a box
                // without width.
                foreach (var c in new[] { new Vector2(r.xMin, r.yMin), new Vector2(r.xMax, r.yMax), new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMin) })
                {
                    // From the sprite's own space to the world and from there to the holder's, so
                    // the rotation, scale and offset of everything between them are counted.
                    var p = Holder.transform.InverseTransformPoint(s.transform.TransformPoint(c));
                    x0 = System.Math.Min(x0, p.x); x1 = System.Math.Max(x1, p.x);
                    y0 = System.Math.Min(y0, p.y); y1 = System.Math.Max(y1, p.y);
                }
            }
            return new Rect(x0, y0, x1 - x0, y1 - y0);
        }

        // A tile bigger than one cell is scaled into its slot whole and stands in its middle: a bed two cells wide is
        // no thin strip along the slot's top, a tall cupboard none down its left side.
        [Fact]
        public void A_tile_of_more_than_one_cell_is_drawn_whole_in_the_middle_of_its_slot()
        {
            Play();
            var (root, cell) = Cell();
            var holder = root.Parent;
            // Icons off their slot are collected, so that one run names them all.
            var off = new System.Collections.Generic.List<string>();
            int beds = 0;
            for (int id = 1; id < _Tile.tiles.Length; id++)
            {
                var T = _Tile.tiles[id];
                // Only tiles that are longer one way than the other, in cells or in picture, are
                // looked at; text tiles are left out by their type.
                if (T.type != _Tile.type.tile || (T.size.width == T.size.height && T.sprite.size.width == T.sprite.size.height)) continue;
                // These reach past their cells on purpose, in the world as in the menu: a trumpet held up out of its
                // stand, a barber pole's top that joins the pole above.
                if (T.data_Name.Contains("-trumpet-stand-", StringComparison.Ordinal) || T.data_Name.Contains("barber_Roller", StringComparison.Ordinal)) continue;
                slot.Tile(root, cell, id, 1f, slot.__state.menu, 0);
                // Only the tile's own layer is measured, so what the cell held on other layers
                // before does not count here.
                var r = Drawn(holder, cell, T.depth);
                if (r.width <= 0f) continue;
                if (T.data_Name.Contains("-bed-", StringComparison.Ordinal)) beds++;
                // The slot reaches 8 to each side of its centre, and half a unit more is allowed.
                bool inside = r.xMin >= -8.5f && r.xMax <= 8.5f && r.yMin >= -8.5f && r.yMax <= 8.5f;
                // Being inside is not enough: a strip from 4 to 8 along the top lies within the
                // slot, but its centre at 6 is more than 1 from the middle.
                bool middle = System.Math.Abs(r.center.x) <= 1f && System.Math.Abs(r.center.y) <= 1f;
                if (!inside || !middle) off.Add(id + " " + T.data_Name + " " + r);
            }
            // Shows that the filters above let the beds through; without any, an empty list of
            // faults would prove little.
            Assert.True(beds > 0);
            // The count is of all the icons, but only the first 30 are listed, to keep the message
            // readable.
            Assert.True(off.Count == 0, off.Count + " icons off their slot:\n" + string.Join("\n", off.GetRange(0, System.Math.Min(30, off.Count))));
        }

        [Fact]
        public void Every_item_of_every_dressing_slot_type_shows_only_pictures_the_atlas_holds()
        {
            Play();
            var cls = Dressing_Slot();
            var sprites = new System.Collections.Generic.List<Sprite>();
            var missing = new System.Collections.Generic.SortedSet<string>();
            for (int type = 0; type < _Dressing._type.number; type++)
                for (int id = 0; id < _Dressing._id.numbers[type]; id++)
                {
                    // One slot is dressed again for each item in turn, so a piece wrongly left
                    // over from the item before is examined too.
                    slot.Dressing(cls, type, id, _Sprite.depth.menu.player_Image.start);
                    sprites.Clear();
                    cls.gameObject.GetComponentsInChildren(sprites, false);
                    foreach (var s in sprites)
                        // A shown sprite with no name draws nothing where a piece should be: as much a fault as a missing picture.
                        if (s.gameObject.activeInHierarchy && s.color.a > 0f && (string.IsNullOrEmpty(s.spriteName) || !s.Exists))
                            missing.Add(type + "/" + _Dressing._commons[type][id].data_Name + ": " + s.gameObject.Name + " '" + s.spriteName + "'");
                }
            Assert.True(missing.Count == 0, string.Join("\n", missing));
        }

        [Theory]
        [InlineData("plain tile, three sprites, no theme icon")]
        [InlineData("glyph on the text layer, wire on a wire layer")]
        [InlineData("text tile in a menu")]
        [InlineData("text tile in toolbar slot 2")]
        [InlineData("head with the joint flag")]
        [InlineData("head without it")]
        [InlineData("foot of depth 2")]
        [InlineData("type 13")]
        [InlineData("portrait background")]
        public void An_icon_shows_its_item_and_nothing_else(string Case)
        {
            Play();
            switch (Case)
            {
                case "plain tile, three sprites, no theme icon":
                {
                    // A cell has several sprites for each layer. This tile needs just one, so the
                    // case shows what becomes of the spare ones.
                    int id = _Tile.id.nature.element.land.plane.stone;
                    var (root, cell) = Cell();
                    var T = _Tile.tiles[id];
                    // With fewer than three sprites the loop over the spare ones below would check
                    // too little.
                    Assert.True(cell.sprites[T.depth].Length >= 3);
                    slot.Tile(root, cell, id, 1f, slot.__state.menu, 0);
                    // The root goes to the slot's upper left corner, half of 16 to the left and up
                    // from the centre.
                    Assert.Equal(new Vector2(-8f, 8f), (Vector2)root.transform.localPosition);
                    // The tile's layer has all of its objects active and every other layer none;
                    // within that layer the spare sprites are hidden by alpha alone.
                    for (int l = 0; l < cell.objs.Length; l++)
                        foreach (var o in cell.objs[l]) Assert.Equal(l == T.depth, o.activeSelf);
                    var s = cell.sprites[T.depth];
                    Assert.Equal(T.sprite_Name, s[0].spriteName);
                    Assert.Equal(1f, s[0].color.a);
                    for (int k = 1; k < s.Length; k++) Assert.Equal(0f, s[k].color.a);
                    Assert.Equal(_Tile.altas[T.altas].Name, s[0].atlas);
                    Assert.False(cell.string_Obj.activeSelf);
                    break;
                }
                case "glyph on the text layer, wire on a wire layer":
                {
                    // The glyphs take their sheet as the collidable layers do; a wire keeps the sheet its layer was made with.
                    int glyph = First_Tile(t => t.depth == _Tile.depth.text && t.type == _Tile.type.tile);
                    // Both tiles must be of the plain tile type, as a text tile would use the
                    // label and leave every layer hidden.
                    int wire = First_Tile(t => t.depth == _Tile.depth.wire._1 && t.type == _Tile.type.tile);
                    var (root, cell) = Cell();
                    slot.Tile(root, cell, glyph, 1f, slot.__state.menu, 0);
                    Assert.All(cell.sprites[_Tile.depth.text], s => Assert.Equal("Tile_Text", s.atlas));
                    Assert.True(cell.sprites[_Tile.depth.text][0].Exists);
                    // The sheet names are copied out before the wire is drawn, since drawing works
                    // on these same sprites.
                    var before = Array.ConvertAll(cell.sprites[_Tile.depth.wire._1], s => s.atlas);
                    slot.Tile(root, cell, wire, 1f, slot.__state.menu, 0);
                    Assert.Equal(before, Array.ConvertAll(cell.sprites[_Tile.depth.wire._1], s => s.atlas));
                    break;
                }
                case "text tile in a menu":
                case "text tile in toolbar slot 2":
                {
                    int id = First_Tile(t => t.type == _Tile.type._string);
                    var (root, cell) = Cell();
                    // The text is set in the menu case as well. There the label must still show
                    // the tile's sprite_Name, which proves that the toolbar's text is used only in
                    // play.
                    ui.gameplay.toolbar.slots[2]._string = "Q";
                    bool menu = Case.EndsWith("menu", StringComparison.Ordinal);
                    // The last argument is the toolbar slot whose text is taken, here the slot
                    // given "Q" above; 0.5 is the alpha checked on the label below.
                    slot.Tile(root, cell, id, 0.5f, menu ? slot.__state.menu : slot.__state.gameplay, 2);
                    for (int l = 0; l < cell.objs.Length; l++) foreach (var o in cell.objs[l]) Assert.False(o.activeSelf);
                    Assert.True(cell.string_Obj.activeSelf);
                    // In the slot's middle, a pixel lower as the world draws the smallest text, whatever holds the label.
                    var at = root.Parent.transform.InverseTransformPoint(cell.string_Obj.transform.position);
                    // The label is expected at (0, -1) from the holder, so 1 is added to y before
                    // it is compared with zero.
                    Assert.True(System.Math.Abs(at.x) < 0.01f && System.Math.Abs(at.y + 1f) < 0.01f, "the label stands at " + at);
                    Assert.Equal(menu ? _Tile.tiles[id].sprite_Name : "Q", cell.string_Label.text);
                    Assert.Equal(0.5f, cell.string_Label.color.a, 3);
                    break;
                }
                case "head with the joint flag":
                case "head without it":
                {
                    bool joint = Case == "head with the joint flag";
                    int j = _Dressing._head.name.standard.joint;
                    // Looks for the first head whose flag is as the case wants it, so no fixed id
                    // is needed.
                    int id = -1;
                    for (int i = 0; i < _Dressing.heads.Length && id < 0; i++)
                    {
                        var n = _Dressing.heads[i].sprite.head.names;
                        // The list of flags may be shorter than the joint's index; such a head
                        // counts as one without the flag and is never read past its end.
                        if ((j < n.Length && n[j]) == joint) id = i;
                    }
                    Assert.True(id >= 0, "a head " + (joint ? "with" : "without") + " the joint flag");
                    var cls = Dressing_Slot();
                    slot.Dressing(cls, _Dressing._type.head, id, _Sprite.depth.menu.player_Image.start);
                    Assert.Equal(_Dressing._type.head, Shown_Root(cls));
                    string name = _Dressing.heads[id].sprite.head.sprite_Name;
                    Assert.Equal("Player_Head_Upper_" + name + "_Standard", cls.head.head_Upper_Sprite.spriteName);
                    // The flag changes the name of the lower part only; the upper part's name
                    // above is the same in both cases.
                    Assert.Equal("Player_Head_Lower_" + name + "_Standard" + (joint ? "_Joint" : ""), cls.head.head_Lower_Sprite.spriteName);
                    break;
                }
                case "foot of depth 2":
                {
                    // A shoe of two layers, one in its own colours: the catalogue's shoes are all of one layer today.
                    var O = _Dressing.foots[1];
                    // The record's own values are kept before it is changed, as it is the
                    // catalogue's and not a copy for this test.
                    int depth = O.slot.depth;
                    var colors = O.slot.colors;
                    bool enable = O.color_.enable;
                    // The finally block puts the record back even when an assertion fails;
                    // otherwise later tests would draw the altered shoe.
                    try
                    {
                        O.slot.depth = 2;
                        O.slot.colors = new[] { _Palette.red, _Palette._blue.a._2 };
                        O.color_.enable = true;
                        var cls = Dressing_Slot();
                        slot.Dressing(cls, _Dressing._type.foot, 1, 10);
                        var f = cls.foot;
                        // Depth 2 shows the first two of five objects. The picture names count
                        // from 1, so sprite 0 ends in _1 and sprite 1 in _2.
                        Assert.Equal(new[] { true, true, false, false, false }, Array.ConvertAll(f.objs, o => o.activeSelf));
                        Assert.Equal("UI_Dressing_Slot_Foot_" + O.slot.sprite_Name + "_1", f.sprites[0].spriteName);
                        Assert.Equal("UI_Dressing_Slot_Foot_" + O.slot.sprite_Name + "_2", f.sprites[1].spriteName);
                        Assert.Equal((_Palette.red, _Palette._blue.a._2), (f.sprites[0].color, f.sprites[1].color));
                        // Without its own colours the shoe takes the body colour of the working dressing.
                        O.color_.enable = false;
                        // The colour is looked up through the dressing menu's current body choice,
                        // so the expected value follows that choice and is not fixed here.
                        int body = ui.menu.dressing.dressing_Id[_Dressing._type._color.body];
                        slot.Dressing(cls, _Dressing._type.foot, 1, 10);
                        Assert.Equal(_Dressing._color.bodys[body]._color.standard, f.sprites[0].color);
                    }
                    finally
                    {
                        O.slot.depth = depth;
                        O.slot.colors = colors;
                        O.color_.enable = enable;
                    }
                    break;
                }
                case "type 13":
                {
                    var cls = Dressing_Slot();
                    // A hat is drawn first, so that its root has to be switched off when the type
                    // changes.
                    slot.Dressing(cls, _Dressing._type.hat, 3, 10);
                    // _type.number is the bound of the loops over the types, so this index lies
                    // one past the last of them; the slot still has a root there.
                    slot.Dressing(cls, _Dressing._type.number, 0, 10);
                    Assert.Equal(_Dressing._type.number, Shown_Root(cls));
                    break;
                }
                case "portrait background":
                {
                    var cls = Dressing_Slot();
                    // The last background is taken, so the highest index of the list is covered.
                    int last = _Portrait._color_Backgrounds.Length - 1;
                    slot.Portrait(cls, _Portrait._type._color.background, last);
                    Assert.Equal(13, Shown_Root(cls));
                    Assert.Equal(_Portrait._color_Backgrounds[last].color, cls.color_Background.background_Sprite.color);
                    break;
                }
            }
        }

        // A few heads (the alien, the skeletons) have no hair, and a helmet or an animal head leaves none showing: a
        // piece that is not there names no picture, while a head with hair or a cap over hair names pictures its
        // atlases hold.
        [Theory]
        [InlineData("head with hair")]
        [InlineData("head without hair")]
        [InlineData("hat over hair")]
        [InlineData("hat over no hair")]
        public void A_slot_names_only_hair_pictures_its_atlases_hold(string Case)
        {
            Play();
            bool hat = Case.StartsWith("hat", StringComparison.Ordinal);
            bool hair = Case == "head with hair" || Case == "hat over hair";
            int type = hat ? _Dressing._type.hat : _Dressing._type.head;
            // Both hair flags must match the case. An item with only one of the two set fits
            // neither case and is passed over.
            int id = hat ? Array.FindIndex(_Dressing.hats, k => k.hair.common == hair && k.hair.back == hair)
                : Array.FindIndex(_Dressing.heads, h => h.sprite.hair.standard.upper.enable == hair && h.sprite.hair.back.enable == hair);
            // FindIndex gives -1 when nothing fits; that stops here with the case's name and not
            // later as a bad index.
            Assert.True(id >= 0, Case);
            var cls = Dressing_Slot();
            slot.Dressing(cls, type, id, _Sprite.depth.menu.player_Image.start);
            // The hat part and the head part are of the same class, so one set of checks serves
            // both.
            UI__Dressing_Slot__Head h = hat ? cls.hat : cls.head;
            int named = 0;
            var wrong = new System.Collections.Generic.List<string>();
            // Five groups of hair at two depths make ten sprites to look at.
            foreach (var list in new[] { h.hair_Upper_Back_Sprites, h.hair_Upper_Front_Sprites, h.hair_Lower_Back_Sprites, h.hair_Lower_Front_Sprites, h.hair_Back_Sprites })
                foreach (int e in new[] { _Image._depth.back, _Image._depth.front })
                {
                    var sp = list[e];
                    // An empty name marks a piece that is not there and is no fault, but a name
                    // that is set must exist in that sprite's own atlas.
                    if (string.IsNullOrEmpty(sp.spriteName)) continue;
                    named++;
                    if (!sp.Exists) wrong.Add(sp.atlas + "/" + sp.spriteName);
                }
            Assert.True(wrong.Count == 0, "not in their atlases: " + string.Join(", ", wrong));
            // With hair at least one piece must be named, without it none. The first half keeps a
            // slot that names nothing at all from passing.
            Assert.Equal(hair, named > 0);
        }

        // ---- the template ----

        [Fact]
        public void A_new_slot_has_its_body_records_and_every_part_on_the_menu_figures_ladder()
        {
            Play();
            var cls = Dressing_Slot();
            var b = cls.body;
            // The same pieces can be reached through flat arrays and through nested records.
            // Assert.Same asks for the very same object, as equal copies would let a change made
            // by one way be missed by the other.
            for (int i = 0; i < b.body_Upper_Pivots.Length; i++)
            {
                Assert.Same(b.body_Middle_Pivots[i], b._body.middles[i].pivot);
                Assert.Same(b.body_Middle_Objs[i], b._body.middles[i].obj);
                Assert.Same(b.body_Middle_Sprites[i], b._body.middles[i].sprite);
            }
            // One piece each of arm, hand and foot, with side, part and depth varied, stands for
            // the rest of its records.
            Assert.Same(b.arm_Left_Upper_Back_Sprite, b._arm.left.upper.back.sprite);
            Assert.Same(b.hand_Right_Front_Obj, b._hand.right.front.obj);
            Assert.Same(b.foot_Left_Lower_Pivot, b._foot.left.lower.pivot);
            // Each depth below is this start plus a step from player_Images, so moving the start
            // moves the whole slot and keeps the order of its parts.
            int D = _Sprite.depth.menu.dressing.slot.start;
            var P = _Sprite.depth.menu.player_Images;
            var h = _Image._head;
            Assert.Equal(D + P.arm_Backs[2], b.arm_Left_Upper_Back_Sprite.depth);
            Assert.Equal(D + P.arm_Backs[0], b.arm_Left_Lower_Back_Sprite.depth);
            Assert.Equal(D + P.arm_Fronts[3], b.arm_Right_Lower_Front_Sprite.depth);
            // The head under a hat stands on the back step, while the head and face slots use the
            // middle one.
            Assert.Equal(D + P.head_Fronts[h.back], cls.hat.head_Lower_Sprite.depth);
            Assert.Equal(D + P.head_Fronts[h.middle], cls.head.head_Lower_Sprite.depth);
            Assert.Equal(D + P.head_Fronts[h.middle], cls.face.head_Lower_Sprite.depth);
            // The foot's layers take consecutive depths from the front step, so layer 0 has the
            // step itself and layer 2 lies two above it.
            var foot = cls.foot.sprites;
            for (int i = 0; i < foot.Length; i++) Assert.Equal(D + P.head_Fronts[h.front] + i, foot[i].depth);
        }
    }
}
