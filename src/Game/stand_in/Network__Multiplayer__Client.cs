/*
 * Notes the guest menu's calls in Stand_In__Calls and lets a game start finish at once by moving
 * the shared start-up step to its end.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the room client: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Multiplayer__Client : Component
    {
        public Manager mag;

        public void Init_Menu_Text() { }
        /// <summary>
        /// Needs mag and its init to be set beforehand, or it throws.
        /// </summary>
        public void Start_Game() { mag.init.step = mag.init._step.end; }

        public sealed partial class _Menu
        {
            public int page = 1;
            public readonly Button button = new Button();
            public sealed class Button { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly int communication = 0, player_List = 1, room = 2, disconnect = 3; }
        }
        public void Menu() => Stand_In__Calls.Add("Network__Multiplayer__Client.Menu");
        /// <summary>
        /// Notes the Id only; the page in _Menu keeps its value.
        /// </summary>
        public void Input_Menu_Page(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Client.Input_Menu_Page", Id);
        public void Menu__Input__Communication() => Stand_In__Calls.Add("Network__Multiplayer__Client.Menu__Input__Communication");
    }
}
