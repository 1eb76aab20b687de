/*
 * Chooses and draws the menu icon of a tile id by walking a table of test and draw pairs. Seven
 * Icons__ methods fill one Icon__Table, which Icon__Rows keeps until Link drops it.
 * Term_Sprite_Set_Type goes through the runs, asks each row's test about the id and calls the draw
 * of the first row that accepts it. The draws belong to the themes and work through the manager's
 * shared cursor, which this search does not set up itself. A new icon is a new row in the run of
 * its slot; the search stays as it is.
 */
using System.Collections.Generic;
using Zuno.World;

namespace Zuno.Tiles
{
    public partial class Tile_Sprite__Manager
    {
        // ---- menu icons ----

        /// <summary>Draws tile Id as a stand-alone icon into the cursor; false when its kind has no icon of its own.</summary>
        public bool Term_Sprite_Set_Type(int Id)
        {
            // The flag goes no further than this method, so a caller that needs to know whether
            // the icon is one sprite has to use the overload with Is_Array.
            bool is_Array = true;
            return Term_Sprite_Set_Type(ref is_Array, Id);
        }

        /// <summary>
        /// The icon table's runs in order: a run under a slot type that holds the id decides at once, yes or no; a
        /// single kind only when its kind matches. Is_Array is cleared for the kinds whose icon is one sprite.
        /// </summary>
        public bool Term_Sprite_Set_Type(ref bool Is_Array, int Id)
        {
            // Reading Icon__Rows builds the table when there is none yet. Each theme named by the
            // Icons__ methods must be set by then, because a delegate cannot be made from a null
            // theme.
            var runs = Icon__Rows.runs;
            for (int r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                bool slot = run.slot_Type >= 0;
                // Skipping here spares the row tests for a slot that does not hold the id. Rows
                // under a slot are therefore asked only about ids of that slot, which no longer
                // holds for a test that is moved into a Kind.
                if (slot && !Slot(Id, run.slot_Type)) continue;
                var rows = run.rows;
                for (int k = 0; k < rows.Count; k++)
                {
                    var row = rows[k];
                    // The first row that accepts the id wins, so where two tests of a run overlap,
                    // the narrower one has to stand earlier.
                    if (!row.term(Id)) continue;
                    row.draw(Id);
                    // Is_Array is written only on a match, and only to false. The caller must pass
                    // it in as true; on a false return it still holds what was passed in.
                    if (row.one_Sprite) Is_Array = false;
                    return true;
                }
                // Say an id of the street slot fails the tests for light, telephone booth, hydrant
                // and bin: the answer is false and the vehicle kinds after that run are not asked.
                // For the same reason a second run for the same slot type would not be reached by
                // its ids.
                if (slot) return false;
            }
            return false;
        }

        /// <summary>
        /// Which kinds have an icon of their own and how each is drawn, in the order they are tried. Made at the first
        /// icon from the themes set then; wiring the themes again makes it anew.
        /// </summary>
        internal sealed class Icon__Table
        {
            /// <summary>
            /// Both delegates are bound to a theme object when the table is made, so they keep
            /// calling that object even if the manager's field is later given another one.
            /// </summary>
            public sealed class Icon
            {
                public System.Func<int, bool> term;
                public System.Action<int> draw;
                public bool one_Sprite;
            }

            /// <summary>
            /// A group of rows whose slot_Type decides what a miss means: with a slot the search
            /// ends, without one it moves on to the next run.
            /// </summary>
            public sealed class Run
            {
                /// <summary>
                /// Any value of 0 or more counts as a slot type in the search, so -1 marks a run
                /// without one.
                /// </summary>
                public int slot_Type = -1;
                public readonly List<Icon> rows = new List<Icon>();
            }

            public readonly List<Run> runs = new List<Run>();

            /// <summary>A run for one slot type: the rows that follow are its kinds.</summary>
            public Icon__Table Slot(int Slot_Type)
            {
                runs.Add(new Run { slot_Type = Slot_Type });
                return this;
            }

            /// <summary>
            /// Adds to the run opened last, so it must follow Slot or Kind; on an empty table the
            /// index would be -1 and the call would throw. Returning the table lets the rows be
            /// chained.
            /// </summary>
            public Icon__Table Row(System.Func<int, bool> Term, System.Action<int> Draw, bool One_Sprite = false)
            {
                runs[runs.Count - 1].rows.Add(new Icon { term = Term, draw = Draw, one_Sprite = One_Sprite });
                return this;
            }

            /// <summary>A kind tried on its own between the slot runs: an id it does not hold goes on to the next run.</summary>
            public Icon__Table Kind(System.Func<int, bool> Term, System.Action<int> Draw)
            {
                // A run of its own keeps a miss from ending the search. As a row under the slot
                // before it, the kind would be asked only about ids of that slot.
                runs.Add(new Run());
                return Row(Term, Draw);
            }
        }

        /// <summary>
        /// Null until the first icon and again after each Link. If Icons__Made throws, it stays
        /// null and the next access starts over.
        /// </summary>
        Icon__Table icons;
        internal Icon__Table Icon__Rows => icons ??= Icons__Made();

        /// <summary>
        /// The calls below fix the order of the search: 26 slot runs and 20 single kinds. An id in
        /// none of the slots and accepted by no kind passes all 46. A kind is asked about each id
        /// not settled before it, including ids of slots that come later.
        /// </summary>
        Icon__Table Icons__Made()
        {
            var t = new Icon__Table();
            Icons__Nature(t);
            Icons__Home__Shell(t);
            Icons__Home__Rooms(t);
            Icons__Home__Outside(t);
            Icons__Outdoors(t);
            Icons__Town(t);
            Icons__Japanese_And_Fancy(t);
            return t;
        }

        /// <summary>
        /// Here and in the other Icons__ methods the slot numbers are copied into the runs as plain
        /// ints, so a change to _Tile.slot_Type shows only once Link has dropped the table.
        /// </summary>
        void Icons__Nature(Icon__Table t)
        {
            var s = _Tile.slot_Type;
            // Any test fits any draw as far as the compiler can tell, so a mismatched pair goes
            // unnoticed; compare the two names when adding a row. The tree test sits on the nested
            // _tree object, which has to exist by now, while its draw is on the theme.
            t.Slot(s.nature.element)
                .Row(_nature_Element._tree.Term, _nature_Element.Tree__Slot)
                .Row(_nature_Element.Term__Wood_A__Single, _nature_Element.Wood_A__Single__Slot)
                .Row(_nature_Element.Term__Wood_A__Double, _nature_Element.Wood_A__Double__Slot)
                .Row(_nature_Element.Term__Grass, _nature_Element.Grass)
                .Row(_nature_Element.Term__Fire, _nature_Element.Fire__Slot);
            // Other ids of the object theme are not refused here: they go on through the later
            // runs and come back false only if nothing there accepts them.
            t.Kind(_nature_Object.Term__Feces__Combine, _nature_Object.Feces__Combine__Slot);
            // Dispatch has no branch for the animal slot, so in this class the animal theme is
            // reached through these rows alone. In the grid, an id that only this slot holds shows
            // its table sprite name.
            t.Slot(s.nature.animal)
                .Row(_nature_Animal.Term__Sparrow, _nature_Animal.Sparrow)
                .Row(_nature_Animal.Term__Fish, _nature_Animal.Fish)
                .Row(_nature_Animal.Term__Turtle, _nature_Animal.Turtle)
                .Row(_nature_Animal.Term__Crab, _nature_Animal.Crab);
            t.Slot(s.village)
                .Row(_village.Term__Straw_Block, _village.Straw_Block__Slot)
                .Row(_village.Term__Campfire, _village.Campfire__Slot)
                .Row(_village.Term__Torch__Fire, _village.Torch__Slot);
        }

        /// <summary>
        /// Wallpaper is entered as two kinds rather than a slot run, so its remaining ids pass
        /// through the later tests before the answer is false. Ids of the frame, door, window and
        /// curtain slots are settled within their own run.
        /// </summary>
        void Icons__Home__Shell(Icon__Table t)
        {
            var s = _Tile.slot_Type;
            t.Slot(s.home.frame)
                .Row(_home_Frame.Term__Tile__Floor__Top, _home_Frame.Tile__Floor__Top__Slot)
                .Row(_home_Frame.Term__Tile__Floor__Bottom, _home_Frame.Tile__Floor__Bottom__Slot)
                .Row(_home_Frame.Term__Tile__Floor__Slope__Left, _home_Frame.Tile__Floor__Slope__Left__Slot)
                .Row(_home_Frame.Term__Tile__Floor__Slope__Right, _home_Frame.Tile__Floor__Slope__Right__Slot)
                .Row(_home_Frame.Term__Tile__Horizontal__Plane, _home_Frame.Tile__Horizontal__Plane__Slot)
                .Row(_home_Frame.Term__Tile__Horizontal__Slope__Left, _home_Frame.Tile__Horizontal__Slope__Left__Slot)
                .Row(_home_Frame.Term__Tile__Horizontal__Slope__Right, _home_Frame.Tile__Horizontal__Slope__Right__Slot)
                .Row(_home_Frame.Term__Tile__Vertical, _home_Frame.Tile__Vertical__Slot)
                .Row(_home_Frame.Term__Tile__Two__Horizontal, _home_Frame.Tile__Two__Horizontal__Slot)
                .Row(_home_Frame.Term__Tile__Two__Vertical, _home_Frame.Tile__Two__Vertical__Slot)
                .Row(_home_Frame.Term__Tile__Four, _home_Frame.Tile__Four)
                .Row(_home_Frame.Term__Tile__Square, _home_Frame.Tile__Square);
            t.Kind(_home_Wallpaper.Term__Wallpaper, _home_Wallpaper.Wallpaper);
            t.Kind(_home_Wallpaper.Term__Batten, _home_Wallpaper.Batten__Slot);
            t.Slot(s.home.door)
                .Row(_home_Door.Term__Door__Bell, _home_Door.Door__Bell)
                .Row(_home_Door.Term__Door__Standard, _home_Door.Door__Standard__Slot)
                .Row(_home_Door.Term__Door__Small, _home_Door.Door__Small__Slot);
            // One plane border and four slopes, each slope named by its corner. Test and draw must
            // name the same corner: swapped ones still compile and show the wrong slope.
            t.Slot(s.home.window)
                .Row(_home_Window.Term__Glass__Border__Plane, _home_Window.Glass__Border__Plane__Slot)
                .Row(_home_Window.Term__Glass__Border__Slope__Top_Left, _home_Window.Glass__Border__Slope__Top_Left__Slot)
                .Row(_home_Window.Term__Glass__Border__Slope__Top_Right, _home_Window.Glass__Border__Slope__Top_Right__Slot)
                .Row(_home_Window.Term__Glass__Border__Slope__Bottom_Left, _home_Window.Glass__Border__Slope__Bottom_Left__Slot)
                .Row(_home_Window.Term__Glass__Border__Slope__Bottom_Right, _home_Window.Glass__Border__Slope__Bottom_Right__Slot);
            t.Slot(s.home.curtain)
                .Row(_home_Curtain.Term__Curtain__Open, _home_Curtain.Curtain__Open__Slot)
                .Row(_home_Curtain.Term__Curtain__Close, _home_Curtain.Curtain__Close__Slot);
        }

        /// <summary>
        /// The two toilet kinds stand between kitchen and entrance, so they are also asked about
        /// entrance ids before the entrance rows are.
        /// </summary>
        void Icons__Home__Rooms(Icon__Table t)
        {
            var s = _Tile.slot_Type;
            t.Slot(s.home.furniture.a)
                .Row(_home_Furniture_A.Term__Table__Standard__One, _home_Furniture_A.Table__Standard__One__Slot)
                .Row(_home_Furniture_A.Term__Table__Standard__Two, _home_Furniture_A.Table__Standard__Two__Slot)
                .Row(_home_Furniture_A.Term__Table__Circle__Wood, _home_Furniture_A.Table__Circle__Wood)
                .Row(_home_Furniture_A.Term__Chair__Standard__One, _home_Furniture_A.Chair__Standard__One)
                .Row(_home_Furniture_A.Term__Chair__Standard__Two, _home_Furniture_A.Chair__Standard__Two)
                .Row(_home_Furniture_A.Term__Chair__Circle, _home_Furniture_A.Chair__Circle)
                .Row(_home_Furniture_A.Term__Sofa__Leather, _home_Furniture_A.Sofa__Leather__Slot)
                .Row(_home_Furniture_A.Term__Sofa__Fabric, _home_Furniture_A.Sofa__Fabric__Slot);
            t.Slot(s.home.furniture.b)
                .Row(_home_Furniture_B.Term__Bed__Side, _home_Furniture_B.Bed__Side__Slot)
                .Row(_home_Furniture_B.Term__Bed__Front, _home_Furniture_B.Bed__Front__Slot)
                .Row(_home_Furniture_B.Term__Cabinet, _home_Furniture_B.Cabinet)
                .Row(_home_Furniture_B.Term__Bookcase, _home_Furniture_B.Bookcase)
                .Row(_home_Furniture_B.Term__Armoire__Dressing, _home_Furniture_B.Armoire__Dressing)
                .Row(_home_Furniture_B.Term__Armoire__Hide, _home_Furniture_B.Armoire__Hide__Slot)
                .Row(_home_Furniture_B.Term__Mirror, _home_Furniture_B.Mirror);
            // The draws take only the id, whether or not their name ends in Slot, since an icon
            // has no grid cell or neighbours to pass on.
            t.Slot(s.home._object)
                .Row(_home_Object.Term__Button__Switch, _home_Object.Button__Switch__Slot)
                .Row(_home_Object.Term__Clock__Standard, _home_Object.Clock__Standard__Slot)
                .Row(_home_Object.Term__Clock__Old, _home_Object.Clock__Old__Slot)
                .Row(_home_Object.Term__Calendar__Day, _home_Object.Calendar__Day)
                .Row(_home_Object.Term__Calendar__Month, _home_Object.Calendar__Month)
                .Row(_home_Object.Term__Tissue_Box, _home_Object.Tissue_Box)
                .Row(_home_Object.Term__Bed_Lamp, _home_Object.Bed_Lamp__Slot)
                .Row(_home_Object.Term__Fan__Stand__Dynamic__Small, _home_Object.Fan__Stand__Dynamic__Small__Slot);
            t.Slot(s.home.kitchen)
                .Row(_home_Kitchen.Term__Cooker, _home_Kitchen.Cooker__Slot)
                .Row(_home_Kitchen.Term__Cupboard__Bottom__Single, _home_Kitchen.Cupboard__Bottom__Single__Slot)
                .Row(_home_Kitchen.Term__Cupboard__Bottom__Double, _home_Kitchen.Cupboard__Bottom__Double__Slot)
                .Row(_home_Kitchen.Term__Refrigerator, _home_Kitchen.Refrigerator)
                .Row(_home_Kitchen.Term__Broom__Sprite, _home_Kitchen.Broom)
                .Row(_home_Kitchen.Term_Bin, _home_Kitchen.Bin)
                .Row(_home_Kitchen.Term__Cupboard__Top, _home_Kitchen.Cupboard__Top);
            // These two tests see ids of any slot not yet settled, so they have to reject whatever
            // is not a piece of the toilet theme.
            t.Kind(_home_Toilet.Term__Cupboard, _home_Toilet.Cupboard);
            t.Kind(_home_Toilet.Term__Washer, _home_Toilet.Washer__Slot);
            t.Slot(s.home.entrance)
                .Row(_home_Entrance.Term__Shoe_Rack, _home_Entrance.Shoe_Rack__Slot)
                .Row(_home_Entrance.Term__Umberlla__Close, _home_Entrance.Umberlla__Close)
                .Row(_home_Entrance.Term__Umberlla__Open, _home_Entrance.Umberlla__Open)
                .Row(_home_Entrance.Term__Umberlla__Rack__Combine, _home_Entrance.Umberlla__Rack__Combine);
        }

        void Icons__Home__Outside(Icon__Table t)
        {
            var s = _Tile.slot_Type;
            // The line and the empty hanger are the only rows of the table that pass true for
            // One_Sprite: for these two the search clears Is_Array, while a shirt or a quilt
            // leaves it set. Each garment has its own row, so a new one without a row answers
            // false.
            t.Slot(s.home.garden)
                .Row(_home_Garden.Term__Mailbox, _home_Garden.Mailbox)
                .Row(_home_Garden.Term__Potting, _home_Garden.Potting__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Pole, _home_Garden.Coat_Hanger__Pole__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Line, _home_Garden.Coat_Hanger__Line, true)
                .Row(_home_Garden.Term__Coat_Hanger__Empty, _home_Garden.Coat_Hanger__Empty__Slot, true)
                .Row(_home_Garden.Term__Coat_Hanger__Shirt, _home_Garden.Coat_Hanger__Shirt__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Trousers, _home_Garden.Coat_Hanger__Trousers__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Shorts, _home_Garden.Coat_Hanger__Shorts__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Dress, _home_Garden.Coat_Hanger__Dress__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Overalls, _home_Garden.Coat_Hanger__Overalls__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Waistcoat, _home_Garden.Coat_Hanger__Waistcoat__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Panties, _home_Garden.Coat_Hanger__Panties__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Bra, _home_Garden.Coat_Hanger__Bra__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Socks, _home_Garden.Coat_Hanger__Socks__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Towel, _home_Garden.Coat_Hanger__Towel__Slot)
                .Row(_home_Garden.Term__Coat_Hanger__Quilt, _home_Garden.Coat_Hanger__Quilt__Slot);
            t.Slot(s.home.other)
                .Row(_home_Other.Term__Platform__Stair__Left, _home_Other.Platform__Stair__Left__Slot)
                .Row(_home_Other.Term__Platform__Stair__Right, _home_Other.Platform__Stair__Right__Slot)
                .Row(_home_Other.Term__Platform__Stair__Front, _home_Other.Platform__Stair__Front__Slot)
                .Row(_home_Other.Term__Platform__Standard, _home_Other.Platform__Standard__Slot)
                .Row(_home_Other.Term__Platform__Front, _home_Other.Platform__Front__Slot)
                .Row(_home_Other.Term__Platform__Bridge, _home_Other.Platform__Bridge__Slot);
        }

        void Icons__Outdoors(Icon__Table t)
        {
            var s = _Tile.slot_Type;
            // The park theme must already hold its _playground object with the _term tree inside
            // it, for the rows below bind delegates to both.
            var playground = _park._playground;
            // Playground tests hang on nested _term objects while the draws are flat methods, so
            // _slide._1._inside.bottom.Left has to meet Slide__1__Inside__Bottom__Left__Slot. Each
            // of the two slides takes five rows: four inside parts and one outside.
            t.Slot(s.park)
                .Row(_park.Term__Bench, _park.Bench__Slot)
                .Row(_park.Term__Bin, _park.Bin)
                .Row(_park.Term__Lamp, _park.Lamp__Slot)
                .Row(playground._term.Block, playground.Block)
                .Row(playground._term.Ladder, playground.Ladder__Slot)
                .Row(playground._term.Railing, playground.Railing__Slot)
                .Row(playground._term.Frame, playground.Frame__Slot)
                .Row(playground._term.Slope, playground.Slope__Slot)
                .Row(playground._term.Link, playground.Link__Slot)
                .Row(playground._term._slide._1._inside.bottom.Left, playground.Slide__1__Inside__Bottom__Left__Slot)
                .Row(playground._term._slide._1._inside.bottom.Right, playground.Slide__1__Inside__Bottom__Right__Slot)
                .Row(playground._term._slide._1._inside.top.Left, playground.Slide__1__Inside__Top__Left__Slot)
                .Row(playground._term._slide._1._inside.top.Right, playground.Slide__1__Inside__Top__Right__Slot)
                .Row(playground._term._slide._1.Outside, playground.Slide__1__Outside)
                .Row(playground._term._slide._2._inside.bottom.Left, playground.Slide__2__Inside__Bottom__Left__Slot)
                .Row(playground._term._slide._2._inside.bottom.Right, playground.Slide__2__Inside__Bottom__Right__Slot)
                .Row(playground._term._slide._2._inside.top.Left, playground.Slide__2__Inside__Top__Left__Slot)
                .Row(playground._term._slide._2._inside.top.Right, playground.Slide__2__Inside__Top__Right__Slot)
                .Row(playground._term._slide._2.Outside, playground.Slide__2__Outside)
                .Row(_park.Term__Swing, _park.Swing__Slot)
                .Row(_park.Term__Column__Vertical, _park.Column__Vertical__Slot)
                .Row(_park.Term__Column__Horizontal, _park.Column__Horizontal__Slot);
            t.Slot(s.street)
                .Row(_street.Term_Light, _street.Light_Slot)
                .Row(_street.Term_Telephone_Booth, _street.Telephone_Booth)
                .Row(_street.Term_Hydrant, _street.Hydrant)
                .Row(_street.Term_Bin, _street.Bin);
            // The vehicle theme has no slot run here and no branch in Dispatch; within this class
            // its three kinds are drawn as icons only.
            t.Kind(_vehicle.Term_Bicycle, _vehicle.Bicycle);
            t.Kind(_vehicle.Term_Motorcycle, _vehicle.Motorcycle);
            t.Kind(_vehicle.Term_Car, _vehicle.Car);
        }

        /// <summary>
        /// Food has no run here although Dispatch draws it in the grid, so a food id answers false
        /// unless a kind or another slot claims it.
        /// </summary>
        void Icons__Town(Icon__Table t)
        {
            var s = _Tile.slot_Type;
            t.Slot(s.school)
                .Row(_school.Term_Table, _school.Table_Slot)
                .Row(_school.Term_Chair, _school.Chair)
                .Row(_school.Term_Compass, _school.Compass)
                .Row(_school.Term_Inertia_Ball, _school.Inertia_Ball_Slot);
            t.Slot(s.restaurant)
                .Row(_restaurant.Term_Menu_Outdoor, _restaurant.Menu_Outdoor)
                .Row(_restaurant.Term_Table, _restaurant.Table_Slot)
                .Row(_restaurant.Term_Sofa_Side, _restaurant.Sofa_Side)
                .Row(_restaurant.Term_Sofa_Front, _restaurant.Sofa_Front_Slot)
                .Row(_restaurant.Term_Beer_Case_Beer, _restaurant.Beer_Case_Beer);
            // Mug, tea and eastern cups each have a hot row ahead of a combine row. An id both
            // tests accept is drawn by the hot one, so keep that order.
            t.Slot(s.drink)
                .Row(_drink.Term_Cup_Mug_Hot, _drink.Cup_Mug_Hot_Slot)
                .Row(_drink.Term_Cup_Mug_Combine, _drink.Cup_Mug_Combine_Slot)
                .Row(_drink.Term_Cup_Tea_Hot, _drink.Cup_Tea_Hot_Slot)
                .Row(_drink.Term_Cup_Tea_Combine, _drink.Cup_Tea_Combine_Slot)
                .Row(_drink.Term_Cup_Eastern_Hot, _drink.Cup_Eastern_Hot_Slot)
                .Row(_drink.Term_Cup_Eastern_Combine, _drink.Cup_Eastern_Combine_Slot)
                .Row(_drink.Term_Cup_Glass_Long_Combine, _drink.Cup_Glass_Long_Combine_Slot)
                .Row(_drink.Term_Cup_Beer_Combine, _drink.Cup_Beer_Combine_Slot)
                .Row(_drink.Term_Cup_Glass_Wine_Combine, _drink.Cup_Glass_Wine_Combine_Slot)
                .Row(_drink.Term_Cup_Glass_Juice_Combine, _drink.Cup_Glass_Juice_Combine_Slot)
                .Row(_drink.Term_Bottle_Combine, _drink.Bottle_Combine_Slot);
            t.Slot(s.shop.toy)
                .Row(_shop_Toy.Term__Whistle, _shop_Toy.Whistle)
                .Row(_shop_Toy.Term_Gacha_Ball, _shop_Toy.Gacha_Ball);
            t.Slot(s.office)
                .Row(_office.Term_Chair, _office.Chair)
                .Row(_office.Term_Light_Tube, _office.Light_Tube_Slot)
                .Row(_office.Term_Blinds_Close, _office.Blinds_Close_Slot)
                .Row(_office.Term_Blinds_Open, _office.Blinds_Open_Slot);
            t.Slot(s.workshop)
                .Row(_workshop.Term_Ladder_A, _workshop.Ladder_A_Slot)
                .Row(_workshop.Term_Ladder_B, _workshop.Ladder_B_Slot)
                .Row(_workshop.Term_Ladder_C, _workshop.Ladder_C_Slot)
                .Row(_workshop.Term_Ladder_Broken, _workshop.Ladder_Broken)
                .Row(_workshop.Term_Case, _workshop.Case)
                .Row(_workshop.Term_Hogshead, _workshop.Hogshead)
                .Row(_workshop.Term_Gasoline_Drum, _workshop.Gasoline_Drum)
                .Row(_workshop.Term_Pot, _workshop.Pot)
                .Row(_workshop.Term__Light_Fire, _workshop.Light_Fire__Slot);
            // The home objects have a button switch row too. Each row is asked only about ids of
            // its own slot, so neither needs to rule out the other's.
            t.Slot(s.factory)
                .Row(_factory.Term_Tnt_Explosive, _factory.Tnt_Explosive)
                .Row(_factory.Term_Button_Standard, _factory.Button_Standard_Slot)
                .Row(_factory.Term_Button_Switch, _factory.Button_Switch_Slot)
                .Row(_factory.Term_Switch_Pull, _factory.Switch_Pull_Slot)
                .Row(_factory.Term_Gear_Small, _factory.Gear_Small_Slot)
                .Row(_factory.Term_Wheel_Tank, _factory.Wheel_Tank_Slot)
                .Row(_factory.Term_Ball, _factory.Ball)
                .Row(_factory.Term_Square, _factory.Square);
            t.Kind(_stage.Term_Vibraphone, _stage.Vibraphone);
            t.Kind(_stage.Term_Drum_Kit, _stage.Drum_Kit_Slot);
            t.Kind(_stage.Term_Trumpet_Stand_Joint, _stage.Trumpet_Stand_Joint);
        }

        void Icons__Japanese_And_Fancy(Icon__Table t)
        {
            var s = _Tile.slot_Type;
            // The dojo parts form a grid of bottom, middle and top by standard, left and right,
            // nine rows in all. Jinja_Stone_Light_Slot belongs to Term_Stone_Light although the
            // two names differ.
            t.Slot(s.japanese.frame)
                .Row(_japanese_Frame.Term_Dojo_Bottom_Standard, _japanese_Frame.Dojo_Bottom_Standard_Slot)
                .Row(_japanese_Frame.Term_Dojo_Bottom_Left, _japanese_Frame.Dojo_Bottom_Left_Slot)
                .Row(_japanese_Frame.Term_Dojo_Bottom_Right, _japanese_Frame.Dojo_Bottom_Right_Slot)
                .Row(_japanese_Frame.Term_Dojo_Middle_Standard, _japanese_Frame.Dojo_Middle_Standard_Slot)
                .Row(_japanese_Frame.Term_Dojo_Middle_Left, _japanese_Frame.Dojo_Middle_Left_Slot)
                .Row(_japanese_Frame.Term_Dojo_Middle_Right, _japanese_Frame.Dojo_Middle_Right_Slot)
                .Row(_japanese_Frame.Term_Dojo_Top_Standard, _japanese_Frame.Dojo_Top_Standard_Slot)
                .Row(_japanese_Frame.Term_Dojo_Top_Left, _japanese_Frame.Dojo_Top_Left_Slot)
                .Row(_japanese_Frame.Term_Dojo_Top_Right, _japanese_Frame.Dojo_Top_Right_Slot)
                .Row(_japanese_Frame.Term_Roof_Bamboo_Plane, _japanese_Frame.Roof_Bamboo_Plane_Slot)
                .Row(_japanese_Frame.Term_Roof_Bamboo_Slope_Left, _japanese_Frame.Roof_Bamboo_Slope_Left_Slot)
                .Row(_japanese_Frame.Term_Roof_Bamboo_Slope_Right, _japanese_Frame.Roof_Bamboo_Slope_Right_Slot)
                .Row(_japanese_Frame.Term_Roof_Tile_Standard_Plane, _japanese_Frame.Roof_Tile_Standard_Plane_Slot)
                .Row(_japanese_Frame.Term_Roof_Tile_Standard_Slope, _japanese_Frame.Roof_Tile_Standard_Slope_Slot)
                .Row(_japanese_Frame.Term_Jinja_Card, _japanese_Frame.Jinja_Card)
                .Row(_japanese_Frame.Term_Stone_Light, _japanese_Frame.Jinja_Stone_Light_Slot)
                .Row(_japanese_Frame.Term_Jinja_Hurdle, _japanese_Frame.Jinja_Hurdle)
                .Row(_japanese_Frame.Term_Jinja_Hemp_Rope_Standard, _japanese_Frame.Jinja_Hemp_Rope_Standard_Slot)
                .Row(_japanese_Frame.Term_Jinja_Hemp_Rope_Paper, _japanese_Frame.Jinja_Hemp_Rope_Paper_Slot)
                .Row(_japanese_Frame.Term_Jinja_Hemp_Rope_Hemp_Scatter, _japanese_Frame.Jinja_Hemp_Rope_Hemp_Scatter_Slot)
                .Row(_japanese_Frame.Term_Jinja_Hemp_Rope_Rope_Droop, _japanese_Frame.Jinja_Hemp_Rope_Rope_Droop_Slot)
                .Row(_japanese_Frame.Term_Candle, _japanese_Frame.Candle_Slot);
            t.Slot(s.japanese._object)
                .Row(_japanese_Object.Term_Cushion_Kneel_Single, _japanese_Object.Cushion_Kneel_Single_Slot)
                .Row(_japanese_Object.Term_Cushion_Kneel_Stack_Up, _japanese_Object.Cushion_Kneel_Stack_Up)
                .Row(_japanese_Object.Term_Lantern_Standard, _japanese_Object.Lantern_Standard_Slot)
                .Row(_japanese_Object.Term_Taiko, _japanese_Object.Taiko);
            t.Slot(s.candy_Land)
                .Row(_candy_Land.Term_Ice_Cream, _candy_Land.Ice_Cream)
                .Row(_candy_Land.Term_Cake_Bread, _candy_Land.Cake_Bread_Slot)
                .Row(_candy_Land.Term_Candle, _candy_Land.Candle_Slot);
            // The last nine runs are single kinds. They see only ids that no earlier run has
            // settled, so a test that is too wide here cannot take ids from the slot runs above,
            // only from the kinds below it.
            t.Kind(_fantasy.Term_Treasure_Box, _fantasy.Treasure_Box_Slot);
            t.Kind(_digital.Term_Flappy_Disk_35, _digital.Flappy_Disk_35_Slot);
            t.Kind(_digital.Term_Flappy_Disk_525, _digital.Flappy_Disk_525);
            t.Kind(_other.Term_Cross, _other.Cross);
            t.Kind(_other.Term_Barber_Roller, _other.Barber_Roller_Slot);
            t.Kind(_special.Term_Portal_Door, _special.Portal_Door_Slot);
            t.Kind(_block.Term_Block_Solid, _block.Block_Solid);
            t.Kind(_block.Term_Block_Platform, _block.Block_Platform_Slot);
            t.Kind(_block.Term_Cube, _block.Cube_Slot);
        }
    }
}
