using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for room chat: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Network__Multiplayer__Chat : Component
    {
        public void Message__Input__Update() { }
        public void Input_Field__Keyboard__Update() { }
        public void Input__Voice__Update() { }
        public Cls cls;
        public int voice_Holds;

        public sealed class Cls { public SceneObject button__Close__Root, button__Voice__Root, input_Field__Root, button__Send__Root, message__Pivot__Root; }
        public sealed class Message { public Bubble cls; }
        public sealed class Bubble { public SceneObject collider__Root; }

        public readonly List<Message> messages = new List<Message>();
        public readonly __Message _message = new __Message();
        public float drag_Y;

        public sealed class __Message
        {
            public readonly Display display = new Display();
            public readonly Input_ input = new Input_();
            public sealed class Display { public readonly Id _id = new Id(); }
            public sealed class Id { public int min = -1, max = -1; }
            public sealed class Input_ { public bool active; }
        }

        // Both shown ids are set once the list has been drawn.
        public bool Term__Message__Display__Refresh() => _message.display._id.min >= 0 && _message.display._id.max >= 0;

        public void Message__Pivot__Input__Stationary(float Position_Y) => drag_Y = Position_Y;
        public void Input__Voice__Stationary() => voice_Holds++;
        public void _Start() => Stand_In__Calls.Add("Network__Multiplayer__Chat._Start");
        public void Close() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Close");
        public void Input__Voice__Began() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Input__Voice__Began");
        public void Input__Input_Field() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Input__Input_Field");
        public void Input__Send() => Stand_In__Calls.Add("Network__Multiplayer__Chat.Input__Send");
        public void Message__Pivot__Input__Began(float Position_Y) => Stand_In__Calls.Add("Network__Multiplayer__Chat.Message__Pivot__Input__Began");
        public void Message__Voice__Input__Began(int Id) => Stand_In__Calls.Add("Network__Multiplayer__Chat.Message__Voice__Input__Began", Id);
    }
}
