/*
 * Notes the name, type, setting and connection steps of room configuration in Stand_In__Calls, and
 * holds the scene objects that belong to the name and type pages. Each input leaves only its
 * method name, so a reader follows the path through the pages by the order of the notes, not by
 * any state kept here.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for room creation: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Single__Multiplayer__World__Create__Configure : Component
    {
        /// <summary>
        /// Empty and not noted, so calling it repeatedly adds nothing to Stand_In__Calls.
        /// </summary>
        public void Room_Name__Keyboard__Update() { }
        public void Type__Keyboard__Update() { }
        /// <summary>
        /// Starts as null, and so does input_Obj inside a new Room_Name_Cls: both must be assigned
        /// before a caller reaches through them. The same holds for type_Cls and its
        /// button_Lock_Obj.
        /// </summary>
        public Room_Name_Cls room_Name_Cls;
        public Type_Cls type_Cls;

        public sealed class Room_Name_Cls { public SceneObject input_Obj; }
        public sealed class Type_Cls { public SceneObject button_Lock_Obj; }
        public void Room_Name__Back() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Room_Name__Back");
        public void Room_Name__Input__Button_Bottom() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Room_Name__Input__Button_Bottom");
        public void Room_Name__Input__Column() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Room_Name__Input__Column");
        public void Type__Back() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Type__Back");
        public void Type__Input__Button_Bottom() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Type__Input__Button_Bottom");
        public void Type__Input__Button_Lock() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Type__Input__Button_Lock");
        public void Setting__Back() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Setting__Back");
        public void Setting__Confirm() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Setting__Confirm");
        /// <summary>
        /// No and Yes leave different names and no value; neither one leads on to a connection step
        /// by itself.
        /// </summary>
        public void Setting__Confirm__Input__No() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Setting__Confirm__Input__No");
        public void Setting__Confirm__Input__Yes() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Setting__Confirm__Input__Yes");
        public void Connect__Creating__Close() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Connect__Creating__Close");
        public void Connect__Fail__Input__Ok() => Stand_In__Calls.Add("Network__Single__Multiplayer__World__Create__Configure.Connect__Fail__Input__Ok");
    }
}
