/*
 * Remembers from which place the get-candy page was opened and notes its inputs. The opener passes
 * one of the numbers in states to _Start, which keeps it in state for later readers.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the get-candy page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Menu__Get_Candy : Component
    {
        public void Init() { }
        public void Free_Candy_Timer_Update() { }
        public SceneObject[] button_Objs;
        public int state;
        public readonly States states = new States();

        public sealed class States
        {
            /// <summary>
            /// These fields get no number where they are declared; the constructor has Orders deal
            /// with them, so code should compare against the fields and not against literals.
            /// </summary>
            public int gameplay, tile, tile_Buy, dressing, dressing_Buy, handheld, handheld_Buy;
            public readonly World world = new World();
            public int shop;
            public readonly Unlock unlock = new Unlock();
            public int portrait_Edit, portrait_Edit_Buy;

            public States()
            {
                // Starts one below zero and goes by reference, so Orders can advance it. The
                // nested World and Unlock objects already exist here, because field initializers
                // run before the constructor body.
                int count = -1;
                MyBehaviour.Orders(ref count, this);
            }

            public sealed class World { public int save, load, delete; }

            public sealed class Unlock
            {
                public readonly Kind tile = new Kind();
                public readonly Kind dressing = new Kind();
                public sealed class Kind { public int menu, buy_All, type, buy_Type; }
            }
        }

        public void _Start(int State)
        {
            state = State;
            Stand_In__Calls.Add("UI__Menu__Get_Candy._Start", State);
        }
        public void Input(int Id) => Stand_In__Calls.Add("UI__Menu__Get_Candy.Input", Id);
        public void Input_Confirm_Close() => Stand_In__Calls.Add("UI__Menu__Get_Candy.Input_Confirm_Close");
        public void Input_Confirm_OK() => Stand_In__Calls.Add("UI__Menu__Get_Candy.Input_Confirm_OK");
    }
}
