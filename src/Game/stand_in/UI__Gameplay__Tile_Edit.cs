/*
 * Records the input that reaches the tile edit panel. A touch passes through Input__Began,
 * Input__Stationary and Input__Ended, each of which copies the world position into input_World, so
 * that field follows the finger and keeps the end point afterwards. The start, the end and the
 * button methods also note their names in Stand_In__Calls; they change nothing else.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for tile edit: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Tile_Edit : Component
    {
        public void _Update() { }
        public SceneObject button_Quit_Root, button_Return_Root, button_Ok_Obj;
        public SceneObject[] button_Objs;
        public readonly _Button _button = new _Button();
        public Vector2 input_World;

        public sealed class _Button
        {
            public readonly Id _id = new Id();
            /// <summary>
            /// Read through an instance, so _button._id.copy gives 2. Being readonly fields and not
            /// constants, they can't be used as switch case labels.
            /// </summary>
            public sealed class Id { public readonly int select = 0, move = 1, copy = 2, cut = 3; }
        }

        public void Input__Began(Vector3 Position_Input, Vector2 Position_World)
        {
            input_World = Position_World;
            Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Input__Began");
        }

        // Held every frame: only where it is, no note.
        public void Input__Stationary(Vector3 Position_Input, Vector2 Position_World) => input_World = Position_World;

        public void Input__Ended(Vector3 Position_Input, Vector2 Position_World)
        {
            input_World = Position_World;
            // The note carries only the method name; the end point has to be read from input_World
            // before another touch overwrites it.
            Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Input__Ended");
        }
        public void _Start() => Stand_In__Calls.Add("UI__Gameplay__Tile_Edit._Start");
        public void Input__Quit() => Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Input__Quit");
        public void Return__Input() => Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Return__Input");
        public void Select__Input() => Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Select__Input");
        public void Move__Input() => Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Move__Input");
        public void Copy__Input() => Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Copy__Input");
        public void Cut__Input() => Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Cut__Input");
        public void Input__Ok() => Stand_In__Calls.Add("UI__Gameplay__Tile_Edit.Input__Ok");
    }
}
