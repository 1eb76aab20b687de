/*
 * Turns a held item's id into the pictures, tints, size and pivot placement of one dressing slot.
 * Set reads the catalogue record, resets the pivot and asks T which family the id belongs to; that
 * family's method chooses names through Sprite_Init, refreshes the sprites and tints them, and
 * Set_Size ends the draw. sprite_Names carries state between these steps: Sprite_Init replaces it,
 * the refresh methods read it and Set_Size goes by its length, so their order matters. The name
 * arrays are cached and shared between draws, so a method that needs other names works on a copy.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tiles;

namespace Zuno.UI
{
    /// <summary>
    /// Draws one held item into the held-item part of a dressing slot. Items whose look changes only by colour are
    /// layered white-and-grey pictures of the UI atlas tinted with palette colours; every other item is the single
    /// picture its catalogue record names. Each draw redraws the slot whole, so slots can be reused while paging.
    /// </summary>
    public sealed class UI__Item_Slot__Handheld : MyBehaviour
    {
        /// <summary>
        /// Must be assigned before Set runs: T, Torch and Umberlla all read through it.
        /// </summary>
        public Manager mag;
        /// <summary>
        /// Sprite_Init puts this before each base name. The trumpet names have the same prefix
        /// written out in full, so a change here must be made there too.
        /// </summary>
        public readonly string slot_Name_Root = "Dressing_Slot_";
        /// <summary>The sprite names of the current draw, one per sprite in use.</summary>
        public string[] sprite_Names = new string[0];

        /// <summary>
        /// Base names per family, without layer suffixes; those are added when a draw builds its
        /// names.
        /// </summary>
        public readonly _Flower_ _flower = new _Flower_();
        public readonly _Single _rose = new _Single("Rose");
        public readonly _Single _torch = new _Single("Torch");
        public readonly _Single _cup_Glass_Long = new _Single("Cup_Glass_Long");
        public readonly _Single _cup_Glass_Wine = new _Single("Cup_Glass_Wine");
        public readonly _Single _cup_Glass_Juice = new _Single("Cup_Glass_Juice");
        public readonly _Broom_ _broom = new _Broom_();
        public readonly _Umberlla_ _umberlla = new _Umberlla_();
        public readonly _Single _watering_Can = new _Single("Watering_Can");
        public readonly _Single _whistle = new _Single("Whistle");
        public readonly _Trumpet_ _trumpet = new _Trumpet_();
        public readonly _Single _light_Saber = new _Single("Light_Saber");
        public readonly _Single _laser_Gun = new _Single("Laser_Gun");

        public sealed class _Single
        {
            public readonly string sprite_Name;
            public _Single(string Name) { sprite_Name = Name; }
        }

        public sealed class _Flower_
        {
            public readonly Names sprite_Name = new Names();
            public sealed class Names { public readonly string single = "Flower_Single", step_2 = "Flower_Step_2", step_1 = "Flower_Step_1"; }
        }

        /// <summary>
        /// Holds names for the soft and coloured brooms only, because a hard broom takes its
        /// picture from its catalogue record through Set_Common.
        /// </summary>
        public sealed class _Broom_
        {
            public readonly Names sprite_Name = new Names();
            public readonly Vector2 position_Offset = new Vector2(1, 1);
            public sealed class Names { public readonly string soft = "Broom_Soft", _color = "Broom_Color"; }
        }

        public sealed class _Umberlla_
        {
            public readonly Names sprite_Name = new Names();
            public sealed class Names { public readonly string close = "Umberlla_Close", open = "Umberlla_Open"; }
        }

        public sealed class _Trumpet_
        {
            public readonly Names sprite_Name = new Names();
            /// <summary>
            /// These are whole sprite names with the prefix included, so Trumpet hands them to
            /// Sprite_Refresh itself and does not build them through Sprite_Init.
            /// </summary>
            public sealed class Names { public readonly string input = "Dressing_Slot_Trumpet_Input", output = "Dressing_Slot_Trumpet_Output", middle = "Dressing_Slot_Trumpet_Middle"; }
        }

        Dressing__Handheld__Term T => mag.dressing.handheld.term;
        static _Dressing._Id.Handheld H => _Dressing._id.handheld;

        // ---- the entry ----

        /// <summary>Draws held item Id into the slot.</summary>
        public void Set(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            // The catalogue must hold a record for Id, as it is read before any family test.
            var slot = _Dressing.handhelds[Id].slot;
            // The pivot goes back to zero on each draw because Broom moves it; without this, an
            // item drawn after a broom in the same slot would keep the broom's offset.
            PosZero(Cls.pivot);
            AngleSet(Cls.pivot, slot.angle);
            ScaleSet(Cls.pivot, slot.scale);
            var t = T;
            // The first test that matches wins, and an id no family claims falls to Set_Common. A
            // new layered family needs its own branch above that last else.
            if (t.Flower__Single(Id)) Flower__Single(Cls, Id);
            else if (t.Flower__Step_2(Id)) Flower__Step_2(Cls, Id);
            else if (t.Flower__Step_1(Id)) Flower__Step_1(Cls, Id);
            else if (t.Rose(Id)) Rose(Cls, Id);
            else if (t.Torch(Id)) Torch(Cls, Id);
            else if (t.Cup_Glass__Long(Id)) Cup_Glass__Long(Cls, Id);
            else if (t.Cup_Glass__Wine(Id)) Cup_Glass__Wine(Cls, Id);
            else if (t.Cup_Glass__Juice(Id)) Cup_Glass__Juice(Cls, Id);
            else if (t.Broom(Id)) Broom(Cls, Id);
            else if (t.Umberlla__Close(Id)) Umberlla__Close(Cls, Id);
            else if (t.Umberlla__Open(Id)) Umberlla__Open(Cls, Id);
            else if (t.Watering_Can(Id)) Watering_Can(Cls, Id);
            else if (t.Whistle(Id)) Whistle(Cls, Id);
            else if (t.Trumpet(Id)) Trumpet(Cls, Id);
            else if (t.Light_Saber(Id)) Light_Saber(Cls, Id);
            else if (t.Laser_Gun(Id)) Laser_Gun(Cls, Id);
            else Set_Common(Cls, Id);
            // Runs after the draw because it sizes as many sprites as sprite_Names has entries,
            // and the draw has just replaced that array.
            Set_Size(Cls, Id);
        }

        public void Set_Common(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            Sprite_Init(Cls, 1, _Dressing.handhelds[Id].slot.sprite_Name, false);
            _Sprite_Refresh(Cls, 0);
            // White clears the tint that a layered item may have left on this sprite when the slot
            // is reused.
            Sprite_Color(Cls.sprites[0], _Palette.white);
        }

        /// <summary>Every sprite in use takes the item's square size; the others keep theirs, their objects hidden.</summary>
        public void Set_Size(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            int size = MyExtension.TPS(_Dressing.handhelds[Id].slot.size);
            // Both bounds are needed: a slot may have more sprites than the item uses, as with one
            // name for a hard broom, or fewer than it has names.
            for (int i = 0; i < Cls.sprites.Length && i < sprite_Names.Length; i++) Sprite_Size(Cls.sprites[i], size);
        }

        // ---- names ----

        // The composed names are kept once made, so redrawing a slot with an item it showed before builds no text.
        readonly Dictionary<(string, int, bool), string[]> names = new Dictionary<(string, int, bool), string[]>();
        /// <summary>
        /// Keyed by the array itself, which compares by reference, so a lookup succeeds only
        /// because names hands out the same array for the same item picture.
        /// </summary>
        readonly Dictionary<(string[], int, string), string[]> suffixed = new Dictionary<(string[], int, string), string[]>();
        /// <summary>
        /// Keyed by the base name alone, since brooms are built with four layers whichever base
        /// they use.
        /// </summary>
        readonly Dictionary<string, string[]> broom_Names = new Dictionary<string, string[]>(System.StringComparer.Ordinal);

        /// <summary>
        /// Shows the first Number objects, hides the rest and points sprite_Names at the names for
        /// this picture. Cls.objs needs an entry for each entry of Cls.sprites. It sets no picture
        /// or colour, so a refresh must follow.
        /// </summary>
        public void Sprite_Init(UI__Dressing_Slot__Handheld Cls, int Number, string Sprite_Name, bool Is_Sprite_Name_Depth)
        {
            for (int i = 0; i < Cls.sprites.Length; i++)
            {
                if (i < Number) True(Cls.objs[i]);
                else False(Cls.objs[i]);
            }
            var key = (Sprite_Name, Number, Is_Sprite_Name_Depth);
            // The objects were switched above, before this early return, because the slot may last
            // have shown an item with another number of layers even when the names are known.
            if (names.TryGetValue(key, out var cached))
            {
                sprite_Names = cached;
                return;
            }
            sprite_Names = new string[Number];
            Sets(sprite_Names, slot_Name_Root + Sprite_Name, 0, 0);
            // The suffixes go on before the array is stored, so a later hit in the cache gets
            // finished names and must not be given suffixes again.
            if (Is_Sprite_Name_Depth) Sprite_Multi_Depth(Number);
            // From here on the cache and sprite_Names share one array. Writing to an entry would
            // change the names of later draws too, so callers clone first.
            names[key] = sprite_Names;
        }

        /// <summary>
        /// Three layers take back, middle and front in that order, two take back and front, and any
        /// other count keeps the bare names. That is why Broom__Names, with four layers, adds its
        /// own suffixes.
        /// </summary>
        public void Sprite_Multi_Depth(int Depth)
        {
            if (Depth == 3)
            {
                _String_Add(str_Back, 0);
                _String_Add(str_Middle, 1);
                _String_Add(str_Front, 2);
            }
            else if (Depth == 2)
            {
                _String_Add(str_Back, 0);
                _String_Add(str_Front, 1);
            }
        }

        /// <summary>
        /// Changes the current array in place, so it may only be used on an array that is new or
        /// cloned, not on one already held in a cache.
        /// </summary>
        public void _String_Add(string String, int Start) => sprite_Names[Start] += String;

        // A suffix on one entry makes the names another picture set, kept beside the set it came from.
        void Names_With(int Start, string Suffix)
        {
            // The key is made from the array before the suffix is added. Calling this straight
            // after Sprite_Init therefore gives the same key on each redraw.
            var key = (sprite_Names, Start, Suffix);
            if (suffixed.TryGetValue(key, out var cached)) { sprite_Names = cached; return; }
            // The copy keeps the cached set as it was; appending in place would lengthen the name
            // by one more suffix at each draw.
            var copy = (string[])sprite_Names.Clone();
            copy[Start] += Suffix;
            suffixed[key] = sprite_Names = copy;
        }

        /// <summary>
        /// Refreshes a single entry and does nothing when Start lies beyond the slot's sprites or
        /// the current names.
        /// </summary>
        public void _Sprite_Refresh(UI__Dressing_Slot__Handheld Cls, int Start)
        {
            if (Start < Cls.sprites.Length && Start < sprite_Names.Length) Sprite_Refresh(Cls.sprites[Start], sprite_Names[Start], 0);
        }

        /// <summary>
        /// Reads sprite_Names as it stands, so each suffix must be in place before this is called.
        /// </summary>
        public void _Sprite_Refresh_Array(UI__Dressing_Slot__Handheld Cls)
        {
            for (int i = 0; i < Cls.sprites.Length && i < sprite_Names.Length; i++) Sprite_Refresh(Cls.sprites[i], sprite_Names[i], 0);
        }

        // ---- colours ----

        public void _Sprite_Color(UI__Dressing_Slot__Handheld Cls, Color _Color_1, int Start) => Tint(Cls, Start, _Color_1);

        /// <summary>
        /// The colours go to consecutive sprites from Start. With Start 1 they land on sprites 1
        /// and 2, which leaves the back layer alone.
        /// </summary>
        public void _Sprite_Color(UI__Dressing_Slot__Handheld Cls, Color _Color_1, Color _Color_2, int Start)
        {
            Tint(Cls, Start, _Color_1);
            Tint(Cls, Start + 1, _Color_2);
        }

        public void _Sprite_Color(UI__Dressing_Slot__Handheld Cls, Color _Color_1, Color _Color_2, Color _Color_3, Color _Color_4, int Start)
        {
            Tint(Cls, Start, _Color_1);
            Tint(Cls, Start + 1, _Color_2);
            Tint(Cls, Start + 2, _Color_3);
            Tint(Cls, Start + 3, _Color_4);
        }

        public void _Sprite_Color(UI__Dressing_Slot__Handheld Cls, Color _Color_1, Color _Color_2, Color _Color_3, Color _Color_4, Color _Color_5, int Start)
        {
            // The first four colours take Start to Start + 3, so the fifth belongs at Start + 4.
            _Sprite_Color(Cls, _Color_1, _Color_2, _Color_3, _Color_4, Start);
            Tint(Cls, Start + 4, _Color_5);
        }

        static void Tint(UI__Dressing_Slot__Handheld Cls, int I, Color C)
        {
            // A colour for a sprite the slot does not have is dropped, so the overloads above can
            // pass their full set without checking the slot.
            if (I >= 0 && I < Cls.sprites.Length) Sprite_Color(Cls.sprites[I], C);
        }

        /// <summary>
        /// Takes the colours of the fire tiles, so a held torch follows any change made to them.
        /// With Start 1, back._1 goes to sprite 1 and front to sprite 2.
        /// </summary>
        public void Torch_Color(UI__Dressing_Slot__Handheld Cls, Tile_Sprite__Nature__Element._Fire_Color Color_, int Start) =>
            _Sprite_Color(Cls, Color_.back._1, Color_.front, Start);

        /// <summary>
        /// The arguments do not land in their own order: sprite 0 has a fixed grey, sprites 1 and 3
        /// take Color_Front and sprite 2 takes Color_Back. For the red broom, sprite 2 is
        /// _Palette.red and sprites 1 and 3 are _red._1_5.
        /// </summary>
        public void Broom__Color(UI__Dressing_Slot__Handheld Cls, Color Color_Back, Color Color_Front) =>
            _Sprite_Color(Cls, _Palette._grey._95, Color_Front, Color_Back, Color_Front, 0);

        // ---- the families ----

        // A standard start: names with layer suffixes on all sprites, the back layer untinted.
        void Standard_Start(UI__Dressing_Slot__Handheld Cls, int Number, string Sprite_Name)
        {
            Sprite_Init(Cls, Number, Sprite_Name, true);
            _Sprite_Refresh_Array(Cls);
            // Resets the tint a previous item left on the back layer. Callers then colour from
            // sprite 1 upwards.
            Sprite_Color(Cls.sprites[0], _Palette.white);
        }

        /// <summary>
        /// For items whose back layer has a colour of its own: it leaves sprite 0's tint alone, and
        /// the caller must set it.
        /// </summary>
        void Standard_Names(UI__Dressing_Slot__Handheld Cls, int Number, string Sprite_Name)
        {
            Sprite_Init(Cls, Number, Sprite_Name, true);
            _Sprite_Refresh_Array(Cls);
        }

        /// <summary>
        /// Does not use Standard_Start, because the front layer's name still needs its colour
        /// suffix before the sprites are refreshed.
        /// </summary>
        public void Flower__Single(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var f = H.flower.single;
            Sprite_Init(Cls, 3, _flower.sprite_Name.single, true);
            // Entry 2 already ends in str_Front and gains a second suffix. Red and white have
            // front pictures of their own, while yellow, green and blue share the standard one.
            Names_With(2, Id == f.red ? str_Red : Id == f.white ? str_White : str_Standard);
            _Sprite_Refresh_Array(Cls);
            Sprite_Color(Cls.sprites[0], _Palette.white);
            if (Id == f.yellow) _Sprite_Color(Cls, _Palette.yellow, _Palette._brown.b._3, 1);
            else if (Id == f.red) _Sprite_Color(Cls, _Palette.red, _Palette.white, 1);
            else if (Id == f.green) _Sprite_Color(Cls, _Palette._green.light, _Palette._green.b._3, 1);
            else if (Id == f.blue) _Sprite_Color(Cls, _Palette._blue.light, _Palette._blue.a._3, 1);
            else if (Id == f.white) _Sprite_Color(Cls, _Palette.white, _Palette.white, 1);
        }

        public void Flower__Step_2(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var f = H.flower.step_2;
            Standard_Start(Cls, 2, _flower.sprite_Name.step_2);
            Flower__Step(Cls, Id, f.yellow, f.red, f.green, f.blue, f.white);
        }

        public void Flower__Step_1(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var f = H.flower.step_1;
            Standard_Start(Cls, 2, _flower.sprite_Name.step_1);
            Flower__Step(Cls, Id, f.yellow, f.red, f.green, f.blue, f.white);
        }

        /// <summary>
        /// Both step flowers use the same colours but have separate ids, so each caller passes the
        /// ids of its own step. Only sprite 1 changes colour; Standard_Start has already made
        /// sprite 0 white.
        /// </summary>
        void Flower__Step(UI__Dressing_Slot__Handheld Cls, int Id, int Yellow, int Red, int Green, int Blue, int White)
        {
            if (Id == Yellow) _Sprite_Color(Cls, _Palette.yellow, 1);
            else if (Id == Red) _Sprite_Color(Cls, _Palette.red, 1);
            else if (Id == Green) _Sprite_Color(Cls, _Palette._green.b._3, 1);
            else if (Id == Blue) _Sprite_Color(Cls, _Palette._blue.a._3, 1);
            else if (Id == White) _Sprite_Color(Cls, _Palette.white, 1);
        }

        public void Rose(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var r = H.rose;
            Standard_Start(Cls, 3, _rose.sprite_Name);
            // In each pair the first colour tints the middle layer, sprite 1, and the second the
            // front layer, sprite 2. No default tint follows, so a new colour id needs its own
            // branch.
            if (Id == r.red) _Sprite_Color(Cls, _Palette._red._4, _Palette.red, 1);
            else if (Id == r.pink) _Sprite_Color(Cls, _Palette._pink.b._3, _Palette._pink.b._2, 1);
            else if (Id == r.yellow) _Sprite_Color(Cls, _Palette._orange.b._3, _Palette._yellow._3, 1);
            else if (Id == r.white) _Sprite_Color(Cls, _Palette._grey._30, _Palette.white, 1);
        }

        public void Torch(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var t = H.torch;
            // The fire palette belongs to the tile sprites, so mag.tile_Sprite must be ready
            // before a torch is drawn.
            var c = mag.tile_Sprite._nature_Element._fire._color;
            Standard_Start(Cls, 3, _torch.sprite_Name);
            if (Id == t.yellow) Torch_Color(Cls, c.yellow, 1);
            else if (Id == t.red) Torch_Color(Cls, c.red, 1);
            else if (Id == t.green) Torch_Color(Cls, c.green, 1);
            else if (Id == t.blue) Torch_Color(Cls, c.blue, 1);
            else if (Id == t.purple) Torch_Color(Cls, c.purple, 1);
        }

        // The colours the three glasses share.
        bool Glass(UI__Dressing_Slot__Handheld Cls, int Id, int Red, int Orange_B, int Yellow, int Green_A, int Purple_B)
        {
            // Tints sprites 1 and 2 and returns true when Id is one of the five ids passed in;
            // otherwise it touches nothing and returns false. The ids are arguments because each
            // glass shape numbers its colours separately.
            if (Id == Red) _Sprite_Color(Cls, _Palette.red, _Palette._red._2, 1);
            else if (Id == Orange_B) _Sprite_Color(Cls, _Palette._orange.b._3, _Palette._orange.b._2, 1);
            else if (Id == Yellow) _Sprite_Color(Cls, _Palette._yellow._3, _Palette._yellow._1, 1);
            else if (Id == Green_A) _Sprite_Color(Cls, _Palette._green.a._3, _Palette._green.a._2, 1);
            else if (Id == Purple_B) _Sprite_Color(Cls, _Palette._purple.b._2, _Palette._purple.b._1, 1);
            else return false;
            return true;
        }

        public void Cup_Glass__Long(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var g = H.cup.glass_Long;
            Standard_Start(Cls, 3, _cup_Glass_Long.sprite_Name);
            // Colours found only on the long glass are tested here, and the rest are left to
            // Glass. A colour that all three shapes gain belongs in Glass, with one more id
            // parameter.
            if (Id == g.blue_A) _Sprite_Color(Cls, _Palette._blue.a._1, _Palette._blue.a._0, 1);
            else if (Id == g.white) _Sprite_Color(Cls, _Palette.white, _Palette.white, 1);
            else if (Id == g.brown_B) _Sprite_Color(Cls, _Palette._brown.b._3, _Palette._brown.b._2, 1);
            else Glass(Cls, Id, g.red, g.orange_B, g.yellow, g.green_A, g.purple_B);
        }

        public void Cup_Glass__Wine(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var g = H.cup.glass_Wine;
            Standard_Start(Cls, 3, _cup_Glass_Wine.sprite_Name);
            // Dark red is the one wine colour outside the shared five, so it is tested before
            // Glass.
            if (Id == g.red_Dark) _Sprite_Color(Cls, _Palette._red._5, _Palette._red._4, 1);
            else Glass(Cls, Id, g.red, g.orange_B, g.yellow, g.green_A, g.purple_B);
        }

        public void Cup_Glass__Juice(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var g = H.cup.glass_Juice;
            Standard_Start(Cls, 3, _cup_Glass_Juice.sprite_Name);
            Glass(Cls, Id, g.red, g.orange_B, g.yellow, g.green_A, g.purple_B);
        }

        public void Broom(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var t = T;
            if (t.Broom__Hard(Id)) Set_Common(Cls, Id);
            else
            {
                // Decides only which names are used. The colour chain below tests soft and
                // coloured ids together, so it relies on no id being in both groups.
                bool soft = t.Broom__Soft(Id);
                Broom__Names(Cls, soft ? _broom.sprite_Name.soft : _broom.sprite_Name._color);
                _Sprite_Refresh_Array(Cls);
                var s = H.broom.soft;
                var c = H.broom._color;
                // The outer name of a soft broom sets sprites 2 and 3, the inner name sprites 0
                // and 1. So brown_B.brown_B and brown_B.red end in the same two colours and differ
                // in the first two.
                if (Id == s.brown_B.brown_B) _Sprite_Color(Cls, _Palette._brown.b._3, _Palette._brown.b._2, _Palette._brown.b._2, _Palette._orange.b._2, 0);
                else if (Id == s.brown_B.red) _Sprite_Color(Cls, _Palette.red, _Palette._red._2, _Palette._brown.b._2, _Palette._orange.b._2, 0);
                else if (Id == s.yellow.brown_B) _Sprite_Color(Cls, _Palette._brown.b._2, _Palette._brown.b._1, _Palette._orange.b._3, _Palette._yellow._3, 0);
                else if (Id == s.yellow.black) _Sprite_Color(Cls, _Palette._grey._95, _Palette._grey._85, _Palette._orange.b._3, _Palette._yellow._3, 0);
                else if (Id == c.black) _Sprite_Color(Cls, _Palette._grey._95, _Palette._grey._50, _Palette._grey._85, _Palette._brown.a._3, 0);
                else if (Id == c.red) Broom__Color(Cls, _Palette.red, _Palette._red._1_5);
                else if (Id == c.orange) Broom__Color(Cls, _Palette._orange.a._3, _Palette._orange.b._2_5);
                else if (Id == c.yellow) Broom__Color(Cls, _Palette._orange.b._3, _Palette._yellow._3);
                else if (Id == c.green) Broom__Color(Cls, _Palette._green.b._3, _Palette._green.light);
                else if (Id == c.blue) Broom__Color(Cls, _Palette._blue.a._2, _Palette._blue.light);
                else if (Id == c.purple) Broom__Color(Cls, _Palette._purple.b._2_75, _Palette._purple.light);
                else if (Id == c.pink) Broom__Color(Cls, _Palette._pink.a._2, _Palette._pink.a._0_75);
                else if (Id == c.white) Broom__Color(Cls, _Palette._grey._30, _Palette.white);
            }
            // Every broom sits off the slot's middle, the one-picture hard broom too.
            PosSet(Cls.pivot, _broom.position_Offset);
        }

        void Broom__Names(UI__Dressing_Slot__Handheld Cls, string Base)
        {
            // Called even when the finished names are cached, since it also shows the four objects
            // and hides the others.
            Sprite_Init(Cls, 4, Base, false);
            if (broom_Names.TryGetValue(Base, out var cached)) { sprite_Names = cached; return; }
            // Sprite_Init's array is held in its own cache, so the suffixes go on a clone. Each
            // layer takes two: the first tells the back pair, entries 0 and 1, from the front
            // pair, 2 and 3, and the second orders the layers within a pair.
            sprite_Names = (string[])sprite_Names.Clone();
            _String_Add(str_Back + str_Back, 0);
            _String_Add(str_Back + str_Front, 1);
            _String_Add(str_Front + str_Back, 2);
            _String_Add(str_Front + str_Front, 3);
            broom_Names[Base] = sprite_Names;
        }

        public void Umberlla__Close(UI__Dressing_Slot__Handheld Cls, int Id) => Umberlla(Cls, Id, _umberlla.sprite_Name.close);
        public void Umberlla__Open(UI__Dressing_Slot__Handheld Cls, int Id) => Umberlla(Cls, Id, _umberlla.sprite_Name.open);

        // All three layers are coloured as the umbrella tiles of the same colour are.
        void Umberlla(UI__Dressing_Slot__Handheld Cls, int Id, string Base)
        {
            Standard_Names(Cls, 3, Base);
            var t = T;
            var u = mag.tile_Sprite._home_Entrance._umberlla.id;
            // Translates the item's colour into the id that the umbrella tiles use for it. The -1
            // at the end means no match, so the tile ids must not be negative.
            int c = t.Umberlla__Color__Red(Id) ? u.red : t.Umberlla__Color__Orange_A(Id) ? u.orange_A : t.Umberlla__Color__Orange_B(Id) ? u.orange_B
                : t.Umberlla__Color__Yellow(Id) ? u.yellow : t.Umberlla__Color__Green_A(Id) ? u.green_A : t.Umberlla__Color__Green_B(Id) ? u.green_B
                : t.Umberlla__Color__Greenblue(Id) ? u.greenblue : t.Umberlla__Color__Blue_A(Id) ? u.blue_A : t.Umberlla__Color__Blue_B(Id) ? u.blue_B
                : t.Umberlla__Color__Purple_B(Id) ? u.purple_B : t.Umberlla__Color__Pink_A(Id) ? u.pink_A : t.Umberlla__Color__Brown_A(Id) ? u.brown_A
                : t.Umberlla__Color__Brown_B(Id) ? u.brown_B : t.Umberlla__Color__Black(Id) ? u.black : t.Umberlla__Color__White(Id) ? u.white : -1;
            if (c < 0) return;
            var s = Cls.sprites;
            // The sprites are passed by reference from the slot's own array, so if the callee
            // replaces one, the slot holds the replacement. The slot needs at least three sprites.
            Tile_Sprite__Home__Entrance.Umberlla__Color_(ref s[0], ref s[1], ref s[2], c);
        }

        public void Watering_Can(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var w = H.watering_Can;
            Standard_Names(Cls, 3, _watering_Can.sprite_Name);
            // Start 0 puts the pair on the back and middle layers, unlike the flowers and glasses,
            // whose colours begin at sprite 1.
            if (Id == w.red) _Sprite_Color(Cls, _Palette.red, _Palette._red._2, 0);
            else if (Id == w.orange_A) _Sprite_Color(Cls, _Palette._orange.a._3, _Palette._orange.a._2, 0);
            else if (Id == w.yellow) _Sprite_Color(Cls, _Palette._yellow._3, _Palette._yellow._1, 0);
            else if (Id == w.green_A) _Sprite_Color(Cls, _Palette._green.a._3, _Palette._green.a._2, 0);
            else if (Id == w.blue_A) _Sprite_Color(Cls, _Palette._blue.a._3, _Palette._blue.a._1_5, 0);
            else if (Id == w.purple_B) _Sprite_Color(Cls, _Palette._purple.b._2, _Palette._purple.b._1, 0);
            else if (Id == w.pink_A) _Sprite_Color(Cls, _Palette._pink.a._2, _Palette._pink.a._1, 0);
            // The front layer is the same for each colour, but it is reset because the slot may
            // last have shown an item that tinted sprite 2.
            Sprite_Color(Cls.sprites[2], _Palette.white);
        }

        public void Whistle(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            var w = H.whistle;
            Standard_Names(Cls, 2, _whistle.sprite_Name);
            // The back layer has one fixed grey for all whistles; only sprite 1 follows the item's
            // colour.
            Sprite_Color(Cls.sprites[0], _Palette._grey._15);
            Color c;
            if (Id == w.grey) c = _Palette._grey._30;
            else if (Id == w.red) c = _Palette._red._2_5;
            else if (Id == w.orange_A) c = _Palette._orange.a._2_5;
            else if (Id == w.orange_B) c = _Palette._orange.b._2;
            else if (Id == w.yellow) c = _Palette._yellow._3;
            else if (Id == w.green_A) c = _Palette._green.a._3;
            else if (Id == w.green_B) c = _Palette._green.b._3;
            else if (Id == w.blue_A) c = _Palette._blue.a._1_5;
            else if (Id == w.blue_B) c = _Palette._blue.b._2;
            else if (Id == w.purple) c = _Palette._purple.b._1_5;
            else if (Id == w.pink) c = _Palette._pink.a._1;
            else if (Id == w.black) c = _Palette._grey._70;
            else return;
            // Reached only when a branch has set c, because the last else returns and leaves
            // sprite 1 with the tint it had.
            _Sprite_Color(Cls, c, 1);
        }

        /// <summary>
        /// Static because the names are the same for each instance; the first trumpet drawn fills
        /// it and later draws reuse it.
        /// </summary>
        static readonly string[] trumpet_Names = new string[5];

        public void Trumpet(UI__Dressing_Slot__Handheld Cls, int Id)
        {
            // Called here to show five objects and give sprite_Names five entries, which makes
            // Set_Size cover all five sprites. The real names come from trumpet_Names, and
            // sprite_Names does not hold them.
            Sprite_Init(Cls, 5, "", false);
            _Sprite_Refresh_Array(Cls);
            var n = _trumpet.sprite_Name;
            if (trumpet_Names[0] == null)
            {
                // This order fixes what the colour arguments below mean: input, output back,
                // output front, middle back, middle front. The input has a single layer and so
                // takes no suffix.
                trumpet_Names[0] = n.input;
                trumpet_Names[1] = n.output + str_Back;
                trumpet_Names[2] = n.output + str_Front;
                trumpet_Names[3] = n.middle + str_Back;
                trumpet_Names[4] = n.middle + str_Front;
            }
            // Must follow _Sprite_Refresh_Array, which would otherwise put the entries of
            // sprite_Names over these pictures.
            for (int i = 0; i < 5 && i < Cls.sprites.Length; i++) Sprite_Refresh(Cls.sprites[i], trumpet_Names[i], 0);
            var t = H.trumpet;
            var g = _Palette._grey;
            var ob = _Palette._orange.b;
            var y = _Palette._yellow;
            var ga = _Palette._green.a;
            var ba = _Palette._blue.a;
            var pa = _Palette._pink.a;
            var r = _Palette._red;
            var pb = _Palette._purple.b;
            // Golden is the only plain colour whose input differs from its output front: the input
            // is g._5, the front y._3. The other plain colours repeat one shade for both.
            if (Id == t.golden) _Sprite_Color(Cls, g._5, ob._3, y._3, ob._3, y._3, 0);
            else if (Id == t.silver) _Sprite_Color(Cls, g._5, g._40, g._5, g._40, g._5, 0);
            else if (Id == t.green_Light) _Sprite_Color(Cls, _Palette._green.light, ga._3, _Palette._green.light, ga._3, _Palette._green.light, 0);
            else if (Id == t.blue_Light) _Sprite_Color(Cls, _Palette._blue.light, ba._2, _Palette._blue.light, ba._2, _Palette._blue.light, 0);
            else if (Id == t.red) _Sprite_Color(Cls, r._1_75, _Palette.red, r._1_75, _Palette.red, r._1_75, 0);
            else if (Id == t.orange_B) _Sprite_Color(Cls, ob._2_25, ob._3_5, ob._2_25, ob._3_5, ob._2_25, 0);
            else if (Id == t.green_A) _Sprite_Color(Cls, ga._2, ga._3_5, ga._2, ga._3_5, ga._2, 0);
            else if (Id == t.blue_A) _Sprite_Color(Cls, ba._0_75, ba._2_25, ba._0_75, ba._2_25, ba._0_75, 0);
            else if (Id == t.purple_B) _Sprite_Color(Cls, pb._1, pb._2, pb._1, pb._2, pb._1, 0);
            else if (Id == t.pink_A) _Sprite_Color(Cls, pa._0_75, pa._2, pa._0_75, pa._2, pa._0_75, 0);
            else if (Id == t.black) _Sprite_Color(Cls, g._75, g._90, g._75, g._90, g._75, 0);
            else if (Id == t.yellow__White) _Sprite_Color(Cls, g._5, g._40, g._5, ob._3, y._3, 0);
            else if (Id == t.yellow__Orange_B) _Sprite_Color(Cls, ob._2_25, ob._3_5, ob._2_25, ob._3, y._3, 0);
            else if (Id == t.yellow__Green_Light) _Sprite_Color(Cls, _Palette._green.light, ga._3, _Palette._green.light, ob._3, y._3, 0);
            else if (Id == t.blue_Light__Blue_A) _Sprite_Color(Cls, ba._0_75, ba._2_25, ba._0_75, ba._2, _Palette._blue.light, 0);
            else if (Id == t.pink_A__Red) _Sprite_Color(Cls, r._1_75, _Palette.red, r._1_75, pa._2, pa._0_75, 0);
            else if (Id == t.black__Red) _Sprite_Color(Cls, r._1_75, _Palette.red, r._1_75, g._90, g._75, 0);
        }

        public void Light_Saber(UI__Dressing_Slot__Handheld Cls, int Id) => Laser(Cls, Id, _light_Saber.sprite_Name, H.light_Saber);
        public void Laser_Gun(UI__Dressing_Slot__Handheld Cls, int Id) => Laser(Cls, Id, _laser_Gun.sprite_Name, H.laser_Gun);

        /// <summary>
        /// Saber and gun share their colours but not their ids or pictures, so the caller supplies
        /// L and Base. The back layer stays white and the pair tints sprites 1 and 2; for yellow
        /// these are _orange.b._3 and _Palette.yellow.
        /// </summary>
        void Laser(UI__Dressing_Slot__Handheld Cls, int Id, string Base, _Dressing._Id.Handheld._Laser_Item L)
        {
            Standard_Start(Cls, 3, Base);
            if (Id == L.red) _Sprite_Color(Cls, _Palette.red, _Palette._red._2, 1);
            else if (Id == L.yellow) _Sprite_Color(Cls, _Palette._orange.b._3, _Palette.yellow, 1);
            else if (Id == L.green) _Sprite_Color(Cls, _Palette._green.b._3, _Palette._green.light, 1);
            else if (Id == L.blue) _Sprite_Color(Cls, _Palette._blue.a._3, _Palette._blue.light, 1);
            else if (Id == L.purple) _Sprite_Color(Cls, _Palette._purple.b._2, _Palette._purple._light._1, 1);
            else if (Id == L.pink) _Sprite_Color(Cls, _Palette._pink.b._2, _Palette._pink.b._0_75, 1);
            else if (Id == L.white) _Sprite_Color(Cls, _Palette._grey._30, _Palette.white, 1);
        }
    }
}
