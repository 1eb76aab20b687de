/*
 * Notes the gift page's keypad and closing actions in Stand_In__Calls without building up an
 * amount from them.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the candy gift: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Multiplayer__Give_Candy : Component
    {
        public void Keyboard_Update() { }
        public Cls cls;

        /// <summary>
        /// Both the object references and the number key array start as null and must be assigned
        /// before use.
        /// </summary>
        public sealed class Cls { public SceneObject keyboard_Clear_Obj, keyboard_Back_Obj, keyboard_Ok_Obj; public SceneObject[] keyboard_Number_Objs; }
        public void Back() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy.Back");
        public void Close() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy.Close");
        public void Input_Clear() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy.Input_Clear");
        public void Input_Back() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy.Input_Back");
        public void Input_Ok() => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy.Input_Ok");
        /// <summary>
        /// Passes Id on unchecked: pressing 1 then 2 leaves two entries, not 12.
        /// </summary>
        public void Input_Number(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Give_Candy.Input_Number", Id);
    }
}
