/*
 * Draws tiles that switch or react to switching, turning an id and its cell's toggle state into
 * sprite names, picture numbers, colours and offsets. _Set is the entry and hands the cell to the
 * first kind whose Term_ test matches. TNT triggers, standard buttons, button switches and pull
 * switches pass toggle.state + 1 on as Step, so Step 1 means off; their _Slot methods pass a fixed
 * 1 because they have no cell to read. Two-part kinds reset their parts first, then add name
 * words, refresh the pictures, and only then colour or move parts.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The factory: what a child wires and switches (triggers, wires, bulbs, TNT, buttons, switches) and what it
    /// drives (gears, conveyors, wheels, tank treads). Switching kinds show their cell's toggle state; conveyors and
    /// treads mark their cells for the physics, and vertical belts and big wheels set their own collision.
    /// </summary>
    public partial class Tile_Sprite__Factory : Tile_Sprite__Town
    {
        /// <summary>
        /// The readonly fields fix only the references to these settings objects; a plain field
        /// inside one, such as _tnt.toggle.time, can still be changed while the program runs.
        /// </summary>
        public readonly _Trigger _trigger = new _Trigger();
        public readonly _Wire _wire = new _Wire();
        public readonly _Bulb _bulb = new _Bulb();
        public readonly _Tnt _tnt = new _Tnt();
        public readonly _Button _button = new _Button();
        public readonly _Switch _switch = new _Switch();
        public readonly _Button_Switch _button_Switch = new _Button_Switch();
        public readonly _Gear _gear = new _Gear();
        public readonly _Conveyor _conveyor = new _Conveyor();
        public readonly _Ball _ball = new _Ball();
        public readonly _Square _square = new _Square();
        public readonly _Wheel _wheel = new _Wheel();
        public readonly _Wheel_Tank _wheel_Tank = new _Wheel_Tank();

        public sealed class _Trigger { public readonly string sprite_Name = "Tile_Trigger"; }

        public sealed class _Wire
        {
            public readonly string sprite_Name = "Tile_Wire";
            /// <summary>
            /// Opacity of a wire that is shown; Wire sets 0 instead while wires are hidden.
            /// </summary>
            public readonly float alpha = 0.75f;
        }

        public sealed class _Bulb { public readonly string sprite_Name = "Tile_Bulb"; }

        public sealed class _Tnt
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Toggle toggle = new Toggle();

            public sealed class Sprite_Name
            {
                public readonly string trigger = "Tile_Tnt_Trigger";
                public readonly string explosive = "Tile_Tnt_Explosive";
            }

            public sealed class Toggle { public float time = 0.25f; }
        }

        public sealed class _Button
        {
            public readonly string sprite_Name = "Tile_Factory_Button";
            public readonly Toggle toggle = new Toggle();

            public sealed class Toggle { public float time = 0.25f; }
        }

        public sealed class _Switch
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Pull pull = new Pull();

            public sealed class Sprite_Name { public readonly string pull = "Tile_Factory_Switch_Pull"; }

            /// <summary>
            /// Applied upwards for off and downwards for on, so the two handle positions lie 7
            /// apart, twice this value.
            /// </summary>
            public sealed class Pull { public readonly float position_Offset = 3.5f; }
        }

        public sealed class _Button_Switch { public readonly string sprite_Name = "Tile_Button_Switch"; }

        /// <summary>
        /// A property rather than a stored field, so _Tile.id is read at each use and need not be
        /// filled when this class is initialised.
        /// </summary>
        static _Tile.Id.Factory F => _Tile.id.factory;

        // Colour words of the factory's names that the shared word list does not hold.
        static readonly string str_Orange_B = "_Orange_B", str_Green_B = "_Green_B", str_Blue_B = "_Blue_B",
            str_Brown_A_Light = "_Brown_A_Light", str_Brown_B_Light = "_Brown_B_Light";

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The first test that matches decides, so an id accepted by two tests goes to the
            // earlier one. An id that no test accepts falls through to Plain. Tnt_Explosive gets
            // the id alone because its look does not depend on the cell.
            if (Term_Trigger(Id)) Trigger(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Wire(Id)) Wire(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Bulb(Id)) Bulb(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Tnt_Trigger(Id)) Tnt_Trigger(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Tnt_Explosive(Id)) Tnt_Explosive(Id);
            else if (Term_Button_Standard(Id)) Button_Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Button_Switch(Id)) Button_Switch(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Switch_Pull(Id)) Switch_Pull(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Gear_Small(Id)) Gear_Small(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Conveyor_Standard(Id)) Conveyor_Standard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Conveyor_Turn(Id)) Conveyor_Turn(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Wheel_Small(Id)) Wheel_Small(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Wheel_Middle(Id)) Wheel_Middle(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Wheel_Tank_Small(Id)) Wheel_Tank_Small(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Wheel_Tank_Middle(Id)) Wheel_Tank_Middle(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        // ---- tests of the switching kinds ----

        public bool Term_Trigger(int Id) => Id == F.trigger;
        public bool Term_Wire(int Id) => Id == F.wire.red || Id == F.wire.blue;

        public bool Term_Bulb(int Id) => Term_Bulb_White(Id) || Term_Bulb_Yellow(Id);
        /// <summary>
        /// The range covers the menu ids from bottom to right, while the left-hand bulb has its id
        /// under F.hide and must be tested by itself. The range relies on the numbering: an id
        /// placed between bottom and right would count as a white bulb too.
        /// </summary>
        public bool Term_Bulb_White(int Id) => Id.Inside_Equal(F.bulb.white.bottom, F.bulb.white.right) || Id == F.hide.bulb.white.left;
        public bool Term_Bulb_Yellow(int Id) => Id.Inside_Equal(F.bulb.yellow.bottom, F.bulb.yellow.right) || Id == F.hide.bulb.yellow.left;
        public bool Term_Bulb_Bottom(int Id) => Id == F.bulb.white.bottom || Id == F.bulb.yellow.bottom;
        public bool Term_Bulb_Top(int Id) => Id == F.bulb.white.top || Id == F.bulb.yellow.top;
        public bool Term_Bulb_Left(int Id) => Id == F.hide.bulb.white.left || Id == F.hide.bulb.yellow.left;
        public bool Term_Bulb_Right(int Id) => Id == F.bulb.white.right || Id == F.bulb.yellow.right;

        public bool Term_Tnt_Trigger(int Id) => Id == F.tnt.trigger;
        /// <summary>
        /// Holds for white, yellow and whatever id is numbered between them; Tnt_Explosive then
        /// draws everything that is not white as yellow.
        /// </summary>
        public bool Term_Tnt_Explosive(int Id) => Id.Inside_Equal(F.tnt.explosive.white, F.tnt.explosive.yellow);

        static _Tile.Id.Factory.Button.Standard B => F.button.standard;

        public bool Term_Button_Standard(int Id) => Term_Button_Standard_Back_Color_White(Id) || Term_Button_Standard_Back_Color_Orange_B(Id);
        /// <summary>
        /// One range spans a whole back colour, from its on button to its red subtract button, so
        /// the ids of one back must stay together in the numbering. The orange test below works the
        /// same way, and Term_Button_Standard joins the two.
        /// </summary>
        public bool Term_Button_Standard_Back_Color_White(int Id) => Id.Inside_Equal(B.white.on, B.white.red.subtract);
        public bool Term_Button_Standard_Back_Color_Orange_B(int Id) => Id.Inside_Equal(B.orange_B.on, B.orange_B.red.subtract);
        /// <summary>
        /// On and off buttons have no front colour of their own; Button_Standard_Set derives green
        /// or red from the type itself.
        /// </summary>
        public bool Term_Button_Standard_Front_Type_On(int Id) => Id == B.white.on || Id == B.orange_B.on;
        public bool Term_Button_Standard_Front_Type_Off(int Id) => Id == B.white.off || Id == B.orange_B.off;

        public bool Term_Button_Standard_Front_Type_Add(int Id) =>
            Id == B.white.green_B.add || Id == B.white.blue_B.add || Id == B.white.red.add
            || Id == B.orange_B.green_B.add || Id == B.orange_B.blue_B.add || Id == B.orange_B.red.add;

        public bool Term_Button_Standard_Front_Type_Subtract(int Id) =>
            Id == B.white.green_B.subtract || Id == B.white.blue_B.subtract || Id == B.white.red.subtract
            || Id == B.orange_B.green_B.subtract || Id == B.orange_B.blue_B.subtract || Id == B.orange_B.red.subtract;

        /// <summary>
        /// Only add and subtract ids are listed in the three front colour tests, so an on or off
        /// button fails all three and gets no second colour word.
        /// </summary>
        public bool Term_Button_Standard_Front_Color_Green_B(int Id) =>
            Id == B.white.green_B.add || Id == B.white.green_B.subtract || Id == B.orange_B.green_B.add || Id == B.orange_B.green_B.subtract;

        public bool Term_Button_Standard_Front_Color_Blue_B(int Id) =>
            Id == B.white.blue_B.add || Id == B.white.blue_B.subtract || Id == B.orange_B.blue_B.add || Id == B.orange_B.blue_B.subtract;

        public bool Term_Button_Standard_Front_Color_Red(int Id) =>
            Id == B.white.red.add || Id == B.white.red.subtract || Id == B.orange_B.red.add || Id == B.orange_B.red.subtract;

        public bool Term_Button_Switch(int Id) => Id.Inside_Equal(F._switch.button.white_Red, F._switch.button.black_Red);

        static _Tile.Id.Factory.Switch.Pull P => F._switch.pull;

        /// <summary>
        /// Runs from the first id of the first back colour to the last id of the last one, so it
        /// holds for all four backs only while white comes first and brown_B_Light last in the
        /// numbering.
        /// </summary>
        public bool Term_Switch_Pull(int Id) => Id.Inside_Equal(P.white.red, P.brown_B_Light.blue_B);
        public bool Term_Switch_Pull_Back_Color_White(int Id) => Id.Inside_Equal(P.white.red, P.white.blue_B);
        public bool Term_Switch_Pull_Back_Color_Orange_B(int Id) => Id.Inside_Equal(P.orange_B.red, P.orange_B.blue_B);
        public bool Term_Switch_Pull_Back_Color_Brown_A_Light(int Id) => Id.Inside_Equal(P.brown_A_Light.red, P.brown_A_Light.blue_B);
        public bool Term_Switch_Pull_Back_Color_Brown_B_Light(int Id) => Id.Inside_Equal(P.brown_B_Light.red, P.brown_B_Light.blue_B);

        /// <summary>
        /// A front colour recurs once under each back, so its ids are not neighbours and are
        /// compared one by one instead of by range.
        /// </summary>
        public bool Term_Switch_Pull_Front_Color_Red(int Id) =>
            Id == P.white.red || Id == P.orange_B.red || Id == P.brown_A_Light.red || Id == P.brown_B_Light.red;

        public bool Term_Switch_Pull_Front_Color_Green_B(int Id) =>
            Id == P.white.green_B || Id == P.orange_B.green_B || Id == P.brown_A_Light.green_B || Id == P.brown_B_Light.green_B;

        public bool Term_Switch_Pull_Front_Color_Blue_B(int Id) =>
            Id == P.white.blue_B || Id == P.orange_B.blue_B || Id == P.brown_A_Light.blue_B || Id == P.brown_B_Light.blue_B;

        // ---- the trigger ----

        public void Trigger(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) =>
            ts._Sprite_Refresh(_trigger.sprite_Name, Tiles[X, Y, Depth].toggle.state + 1);

        // ---- wires ----

        /// <summary>Wires show only while the player works on them: building with a wire (or erasing with one at hand), editing tiles, switching.</summary>
        public bool Term_Wire_Display()
        {
            // The conditional accesses give null when mag, its ui or the gameplay part is missing;
            // the toolbar check is then skipped and only the state check below can still show
            // wires.
            var g = mag?.ui?.gameplay;
            if (g != null && g._shovel.is_Active && g.toolbar != null)
            {
                var bar = g.toolbar;
                int select = bar.slot.id.select;
                // With the eraser selected, the selection itself names no tile, so a wire in any
                // toolbar slot is enough to show the wires. Otherwise the selected slot must hold
                // a wire, and a selection outside the array counts as no wire instead of raising
                // an index error.
                if (select == bar.slot.id.eraser)
                {
                    for (int i = 0; i < bar.slots.Length; i++)
                        if (Term_Wire(bar.slots[i].tile_id)) return true;
                }
                else if (select >= 0 && select < bar.slots.Length && Term_Wire(bar.slots[select].tile_id)) return true;
            }
            // Reached when the toolbar gave no reason to show wires. Either state, tile editing or
            // toggling, is enough by itself, and without a main object the answer is false.
            var main = mag?.main;
            return main != null && (main.Term__State(_State.gameplay.tile_Edit) || main.Term__State(_State.gameplay.toggle));
        }

        public void Wire(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Hiding is done by opacity and returns early, so neither the neighbours nor the
            // sprite name are worked out for a wire nobody sees.
            if (!Term_Wire_Display())
            {
                Sprite_Alpha(tp.sprites[0], 0f);
                return;
            }
            // Must run before the four joined flags are read below, since the shape suffix is
            // built from them.
            Omni_Flags(Tiles, Depth, X, Y, I, J, Id);
            // Anything but red becomes blue, which is right only because _Set lets no id through
            // but the two that Term_Wire accepts.
            string colour = Id == F.wire.red ? str_Red : str_Blue;
            string shape = Tile_Sprite__Name.Suffix_Sides(Top_Joined, Bottom_Joined, Left_Joined, Right_Joined);
            ts._Sprite_Refresh(ts.Join(ts.Join(_wire.sprite_Name, colour), shape), 0);
            // Sets the opacity again on every shown pass, because an earlier hidden pass may have
            // left this sprite at 0; without it the wire would stay invisible.
            Sprite_Alpha(tp.sprites[0], _wire.alpha);
        }

        // ---- bulbs ----

        public void Bulb(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Ids that are neither bottom nor top, left and right alike, take the str_Left picture
            // name.
            string mount = Term_Bulb_Bottom(Id) ? str_Bottom : Term_Bulb_Top(Id) ? str_Top : str_Left;
            // Any state but 0 counts as lit, so a bulb has just two looks however high the state
            // goes.
            bool lit = Tiles[X, Y, Depth].toggle.state != 0;
            // Runs for unlit bulbs as well, passing false, so that the cell's effect follows the
            // state in both directions.
            Tiles[X, Y, Depth].Effect__Set(lit);
            // Unlit wins over the bulb's own colour: a yellow bulb at state 0 uses the grey
            // picture, at state 1 the yellow one.
            string light = !lit ? str_Grey : Term_Bulb_White(Id) ? str_White : str_Yellow;
            ts._Sprite_Refresh(ts.Join(ts.Join(_bulb.sprite_Name, mount), light), 0);
        }

        // ---- TNT ----

        public void Tnt_Trigger(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Tnt_Trigger_Set(Id, Tiles[X, Y, Depth].toggle.state + 1);

        /// <summary>
        /// Shared by the cell and the slot method so that both pick pictures by the same numbering:
        /// state 0 gives picture 1, state 1 gives picture 2.
        /// </summary>
        public void Tnt_Trigger_Set(int Id, int Step) => ts._Sprite_Refresh(_tnt.sprite_Name.trigger, Step);

        public void Tnt_Trigger_Slot(int Id) => Tnt_Trigger_Set(Id, 1);

        public void Tnt_Explosive(int Id)
        {
            // Two parts: part 0 is the same for both explosives, and only part 1 carries the
            // colour word. No toggle state is read, so the picture number is fixed at 0.
            ts.Tile_Reset_Multi(Id, 2, _tnt.sprite_Name.explosive, false);
            ts._String_Add(str_Standard, 0);
            ts._String_Add(str_Middle, 1);
            ts._String_Add(Id == F.tnt.explosive.white ? str_White : str_Yellow, 1);
            ts._Sprites_Refresh(0);
            ts._Sprite_Color(_Palette.white, 1);
        }

        // ---- standard buttons ----

        public void Button_Standard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Button_Standard_Set(Id, Tiles[X, Y, Depth].toggle.state + 1);

        public void Button_Standard_Slot(int Id) => Button_Standard_Set(Id, 1);

        /// <summary>
        /// Part 0 is the back and part 1 the front. Traced for B.orange_B.blue_B.add at toggle
        /// state 1: Step is 2, part 0 gets _Orange_B, part 1 gets the add word and then _Blue_B,
        /// and both parts are refreshed with picture 2.
        /// </summary>
        public void Button_Standard_Set(int Id, int Step)
        {
            // Has to come before the words are added, as it sets up the two parts and the base
            // name that the words extend.
            ts.Tile_Reset_Multi(Id, 2, _button.sprite_Name, true);
            if (Term_Button_Standard_Back_Color_White(Id)) ts._String_Add(str_White, 0);
            else if (Term_Button_Standard_Back_Color_Orange_B(Id)) ts._String_Add(str_Orange_B, 0);
            // For on and off buttons this word is already the colour, green or red; for the others
            // it is the sign, and the colour follows in the next chain. The type word must
            // therefore be added first.
            if (Term_Button_Standard_Front_Type_On(Id)) ts._String_Add(str_Green_B, 1);
            else if (Term_Button_Standard_Front_Type_Off(Id)) ts._String_Add(str_Red, 1);
            else if (Term_Button_Standard_Front_Type_Add(Id)) ts._String_Add(str_Add, 1);
            else if (Term_Button_Standard_Front_Type_Subtract(Id)) ts._String_Add(str_Subtract, 1);
            if (Term_Button_Standard_Front_Color_Green_B(Id)) ts._String_Add(str_Green_B, 1);
            else if (Term_Button_Standard_Front_Color_Blue_B(Id)) ts._String_Add(str_Blue_B, 1);
            else if (Term_Button_Standard_Front_Color_Red(Id)) ts._String_Add(str_Red, 1);
            // Comes after all words are in place, since the refresh uses the finished names.
            ts._Sprites_Refresh(Step);
            ts._Sprite_Color(_Palette.white, 1);
        }

        // ---- button switches ----

        public void Button_Switch(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Button_Switch_Set(Id, Tiles[X, Y, Depth].toggle.state + 1);

        public void Button_Switch_Slot(int Id) => Button_Switch_Set(Id, 1);

        /// <summary>
        /// Takes only the back colour from the id: white_Red gives white, and the other id in the
        /// range gives black. The front is tinted red for both.
        /// </summary>
        public void Button_Switch_Set(int Id, int Step)
        {
            ts.Tile_Reset_Multi(Id, 2, _button_Switch.sprite_Name, true);
            ts._String_Add(Id == F._switch.button.white_Red ? str_White : str_Black, 0);
            // Picture 0 serves both states; unlike the standard buttons, the on state is shown by
            // mirroring part 1 below. The flip multiplies the current scale, so applying it twice
            // to an object whose scale was not restored would cancel it.
            ts._Sprites_Refresh(0);
            // Switched on, the rocker tips the other way.
            if (Step != 1 && tp.objs.Length > 1 && tp.objs[1] != null) ScaleMultiplyY(tp.objs[1], -1f);
            ts._Sprite_Color(_Palette.red, 1);
        }

        // ---- pull switches ----

        public void Switch_Pull(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Switch_Pull_Set(Id, Tiles[X, Y, Depth].toggle.state + 1);

        public void Switch_Pull_Slot(int Id) => Switch_Pull_Set(Id, 1);

        /// <summary>
        /// Shows the state twice: the back changes its picture with Step and the handle changes its
        /// height. For P.orange_B.green_B at state 0, Step is 1, the back is _Orange_B picture 1,
        /// and the handle is _Green_B moved up by 3.5; at state 1 it is picture 2 and down by 3.5.
        /// </summary>
        public void Switch_Pull_Set(int Id, int Step)
        {
            ts.Tile_Reset_Multi(Id, 2, _switch.sprite_Name.pull, true);
            if (Term_Switch_Pull_Back_Color_White(Id)) ts._String_Add(str_White, 0);
            else if (Term_Switch_Pull_Back_Color_Orange_B(Id)) ts._String_Add(str_Orange_B, 0);
            else if (Term_Switch_Pull_Back_Color_Brown_A_Light(Id)) ts._String_Add(str_Brown_A_Light, 0);
            else if (Term_Switch_Pull_Back_Color_Brown_B_Light(Id)) ts._String_Add(str_Brown_B_Light, 0);
            if (Term_Switch_Pull_Front_Color_Red(Id)) ts._String_Add(str_Red, 1);
            else if (Term_Switch_Pull_Front_Color_Green_B(Id)) ts._String_Add(str_Green_B, 1);
            else if (Term_Switch_Pull_Front_Color_Blue_B(Id)) ts._String_Add(str_Blue_B, 1);
            // The two parts are refreshed separately because only the back has a picture for each
            // step; the handle keeps picture 0. The handle's move comes last and adds to its
            // current position instead of setting a fixed one.
            ts._Sprite_Refresh(Step, 0);
            ts._Sprite_Refresh(0, 1);
            ts._Sprites_Color(_Palette.white, 0, 0);
            // Up while off, pulled down while on.
            if (tp.objs.Length > 1 && tp.objs[1] != null)
                PosAddY(tp.objs[1], (Step == 1 ? 1f : -1f) * _switch.pull.position_Offset);
        }
    }
}
