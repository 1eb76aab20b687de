/*
 * Keeps the id of the portrait item put up for purchase and records the editor's calls in
 * Stand_In__Calls. Buy__Confirm is the one method that changes state here; the others only pass
 * their name and argument on. The scene objects in cls are plain references for callers to fill
 * and read, and no method here uses them.
 */
using Engine;
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>Stand-in for the portrait editor: the item it offers for candy, and the names its callers use; each call is noted in <see cref="Stand_In__Calls"/>.</summary>
    public sealed class Network__Account__Portrait_Edit : Component
    {
        /// <summary>
        /// The reference is fixed but its fields are writable, so a holder of item sees each new
        /// buy_Id.
        /// </summary>
        public readonly Item item = new Item();
        public readonly Type_ type = new Type_();
        public sealed class Item { public int buy_Id, buy_Price; }
        public sealed class Type_ { public int main, page; }

        /// <summary>
        /// Null until assigned from outside, and so are the arrays inside a new Cls.
        /// </summary>
        public Cls cls;

        public sealed class Cls
        {
            public SceneObject button__Ok__Root;
            public SceneObject[] type__Button__Page__Roots, item__Button__Page__Roots, item__Slot__Roots;
            /// <summary>
            /// An array of arrays: each inner one needs creating separately and may differ in
            /// length.
            /// </summary>
            public SceneObject[][] type__Slot__Roots;
        }

        public void Buy__Confirm(int Id)
        {
            // Stored as given, with no range check, and kept until the next confirm: after
            // Buy__Confirm(5), Input__Buy and Input__Buy__Close both leave buy_Id at 5. buy_Price
            // is not set here.
            item.buy_Id = Id;
            Stand_In__Calls.Add("Network__Account__Portrait_Edit.Buy__Confirm", Id);
        }
        public void _Start(bool Value) => Stand_In__Calls.Add("Network__Account__Portrait_Edit._Start", Value);
        public void Input__Close() => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Close");
        public void Input__Button__Ok() => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Button__Ok");
        public void Input__Type__Page(int Id) => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Type__Page", Id);
        public void Input__Item__Page(int Id) => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Item__Page", Id);
        public void Input__Item__Page__Double(int Id) => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Item__Page__Double", Id);
        public void Input__Type__Set(int Id) => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Type__Set", Id);
        public void Input__Item__Set(int Id) => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Item__Set", Id);
        public void Input__Buy() => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Buy");
        public void Input__Buy__Close() => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Input__Buy__Close");
        public void Candy_Not_Enough__Confirm__No() => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Candy_Not_Enough__Confirm__No");
        public void Candy_Not_Enough__Confirm__Yes() => Stand_In__Calls.Add("Network__Account__Portrait_Edit.Candy_Not_Enough__Confirm__Yes");
    }
}
