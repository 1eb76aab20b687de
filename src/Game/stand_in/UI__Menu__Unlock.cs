/*
 * Holds the offer data of the unlock pages for tiles and dressings, and notes the routers' calls
 * in Stand_In__Calls. The two halves mirror each other: a menu, buying everything, choosing a type
 * and buying that type. The page that opens an offer fills price and the id lists beforehand,
 * since no method here computes them. The update methods are empty, and inputs neither spend candy
 * nor unlock anything.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the unlock pages: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Menu__Unlock : Component
    {
        /// <summary>The price of the group on offer, gathered by the page before it opens the unlock panel.</summary>
        public int price;

        public sealed partial class __Tile
        {
            /// <summary>
            /// The list object is fixed but its contents are not, so whoever gathers a new offer
            /// has to clear the old ids first. Tiles need just this one flat list.
            /// </summary>
            public readonly System.Collections.Generic.List<int> ids = new System.Collections.Generic.List<int>();
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int select; }
        }

        public sealed partial class __Dressing
        {
            /// <summary>
            /// Dressings are grouped one level deeper than tiles: each Types entry carries its own
            /// ids. Two entries with 3 and 4 ids make an offer of 7 items, so a total has to walk
            /// both levels.
            /// </summary>
            public readonly System.Collections.Generic.List<Types> types = new System.Collections.Generic.List<Types>();
            public readonly Type_ type = new Type_();
            public sealed class Types { public readonly System.Collections.Generic.List<int> ids = new System.Collections.Generic.List<int>(); }
            /// <summary>
            /// Dressings remember a page beside the selection; the tile counterpart has select
            /// alone.
            /// </summary>
            public sealed class Type_ { public int page, select; }
        }

        /// <summary>
        /// From here on there is one update per panel, tiles first and then dressings. They do
        /// nothing and are not noted, so being called each frame does not bury the inputs among the
        /// entries.
        /// </summary>
        public void Tile__Menu__Update() { }
        public void Tile__Buy_All__Update() { }
        public void Tile__Buy_All__Buy__Update() { }
        public void Tile__Type__Update() { }
        public void Tile__Buy_Type__Update() { }
        public void Tile__Buy_Type__Buy__Update() { }
        public void Dressing__Menu__Update() { }
        public void Dressing__Buy_All__Update() { }
        public void Dressing__Buy_All__Buy__Update() { }
        public void Dressing__Type__Update() { }
        public void Dressing__Buy_Type__Update() { }
        public void Dressing__Buy_Type__Buy__Update() { }
        /// <summary>
        /// The three Cls references start as null and so do the arrays inside them; assign both
        /// levels before a touch is tested against them.
        /// </summary>
        public Menu_Cls menu_Cls;
        public Type_Cls tile_Cls;
        public Dressing_Cls dressing_Cls;
        public readonly _Button _button = new _Button();

        public sealed class Menu_Cls { public SceneObject[] button_Objs; }
        public sealed class Type_Cls { public SceneObject[] button__Page__Roots, slot_Objs; }
        /// <summary>
        /// The slots are an array of arrays here, while Type_Cls has a single row. Each inner array
        /// must be created as well as the outer one.
        /// </summary>
        public sealed class Dressing_Cls { public SceneObject[] button__Page__Roots; public SceneObject[][] slot_Objs; }
        /// <summary>
        /// The two choices of an unlock menu: 0 buys everything, 1 goes on to the types.
        /// </summary>
        public sealed class _Button { public readonly int all = 0, type = 1; }
        public void Menu__Back() => Stand_In__Calls.Add("UI__Menu__Unlock.Menu__Back");
        public void Menu__Close() => Stand_In__Calls.Add("UI__Menu__Unlock.Menu__Close");
        /// <summary>
        /// Only notes the Id. The get-candy page is not started and its state does not change, so
        /// code that expects that page open must call its _Start.
        /// </summary>
        public void Menu__To__Get_Candy(int Id) => Stand_In__Calls.Add("UI__Menu__Unlock.Menu__To__Get_Candy", Id);
        /// <summary>
        /// Entry names are written out as literals, so renaming a method does not rename its entry,
        /// and code that looks for the entry keeps depending on the old text.
        /// </summary>
        public void Tile__Menu() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Menu");
        public void Tile__Buy_All() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Buy_All");
        public void Tile__Type() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Type");
        public void Tile__Buy_Type() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Buy_Type");
        public void Tile__Type__Back() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Type__Back");
        public void Tile__Type__Close() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Type__Close");
        public void Tile__Menu__To__Type() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Menu__To__Type");
        /// <summary>
        /// The price is not read and no candy is taken, so the ids on offer remain in the list
        /// afterwards.
        /// </summary>
        public void Tile__Buy_All__Input__Buy() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Buy_All__Input__Buy");
        /// <summary>
        /// The answer to the not-enough-candy question is told apart by the entry name alone, as
        /// neither No nor Yes carries an argument.
        /// </summary>
        public void Tile__Buy_All__Candy_Not_Enough__No() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Buy_All__Candy_Not_Enough__No");
        public void Tile__Buy_All__Candy_Not_Enough__Yes() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Buy_All__Candy_Not_Enough__Yes");
        public void Tile__Buy_Type__Input__Buy() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Buy_Type__Input__Buy");
        public void Tile__Buy_Type__Candy_Not_Enough__No() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Buy_Type__Candy_Not_Enough__No");
        public void Tile__Buy_Type__Candy_Not_Enough__Yes() => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Buy_Type__Candy_Not_Enough__Yes");
        public void Tile__Type__Input__Page(int Id) => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Type__Input__Page", Id);
        /// <summary>
        /// Notes the slot but leaves type.select alone: with select at 0, tapping slot 3 adds an
        /// entry with 3 and select is still 0.
        /// </summary>
        public void Tile__Type__Input__Slot(int Id) => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Type__Input__Slot", Id);
        public void Tile__Type__To__Get_Candy(int Id) => Stand_In__Calls.Add("UI__Menu__Unlock.Tile__Type__To__Get_Candy", Id);
        /// <summary>
        /// The dressing half repeats the tile calls under its own names, so an entry shows which
        /// half was used.
        /// </summary>
        public void Dressing__Menu() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Menu");
        public void Dressing__Buy_All() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Buy_All");
        public void Dressing__Type() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Type");
        public void Dressing__Buy_Type() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Buy_Type");
        public void Dressing__Type__Back() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Type__Back");
        public void Dressing__Type__Close() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Type__Close");
        public void Dressing__Menu__To__Type() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Menu__To__Type");
        public void Dressing__Buy_All__Input__Buy() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Buy_All__Input__Buy");
        public void Dressing__Buy_All__Candy_Not_Enough__No() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Buy_All__Candy_Not_Enough__No");
        public void Dressing__Buy_All__Candy_Not_Enough__Yes() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Buy_All__Candy_Not_Enough__Yes");
        public void Dressing__Buy_Type__Input__Buy() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Buy_Type__Input__Buy");
        public void Dressing__Buy_Type__Candy_Not_Enough__No() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Buy_Type__Candy_Not_Enough__No");
        public void Dressing__Buy_Type__Candy_Not_Enough__Yes() => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Buy_Type__Candy_Not_Enough__Yes");
        /// <summary>
        /// Notes the page without writing the dressing type.page.
        /// </summary>
        public void Dressing__Type__Input__Page(int Id) => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Type__Input__Page", Id);
        public void Dressing__Type__Input__Slot(int Id) => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Type__Input__Slot", Id);
        public void Dressing__Type__To__Get_Candy(int Id) => Stand_In__Calls.Add("UI__Menu__Unlock.Dressing__Type__To__Get_Candy", Id);
    }
}
