/*
 * Notes most page calls by name in Stand_In__Calls, so the path a caller takes through browsing,
 * detail and slot choice can be read back afterwards. Confirming a used slot goes further: it
 * hands slot_Id to the delete step in mag.data, so both mag and slot_Id have to be set before that
 * call. The picture viewer shares slot_Id, screenshots and returns with these pages. The nested
 * classes hold scene references and the numbers callers compare with, and the update methods here
 * are empty.
 */
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the world download's pages (browse, detail, slot choice): only what the scene flow calls. The
    /// download itself is built (Network__Single__World_Cloud__Download.Transfer.cs).
    /// </summary>
    public sealed partial class Network__Single__World_Cloud__Download : Component
    {
        /// <summary>
        /// Data__Confirm__Yes reaches the save data through this, so it must be assigned before a
        /// confirm.
        /// </summary>
        public Manager mag;
        /// <summary>The chosen slot; also the list position of the screenshot the picture viewer shows.</summary>
        public int slot_Id;
        /// <summary>
        /// Starts empty, so Screenshot gives null for every position until someone fills the list.
        /// The list itself cannot be swapped, but its contents can.
        /// </summary>
        public readonly System.Collections.Generic.List<Texture> screenshots = new System.Collections.Generic.List<Texture>();
        /// <summary>
        /// Goes up by one each time the viewer hands control back through
        /// Select__From__Screenshot__Zoom; nothing here sets it back to zero.
        /// </summary>
        public int returns;

        /// <summary>
        /// The range check turns a bad position into null instead of an exception. With two
        /// screenshots, 0 and 1 give a texture while -1 and 2 give null, so callers must cope with
        /// null.
        /// </summary>
        public Texture Screenshot(int Id) => Id >= 0 && Id < screenshots.Count ? screenshots[Id] : null;
        public void Select__From__Screenshot__Zoom() => returns++;
        public void Select__Update() { }
        public void Select__Keyboard__Date__Update() { }
        public void Select__Keyboard__Keyword__Update() { }
        public void Download__Timeout__Update() { }

        /// <summary>The download into a used slot was confirmed.</summary>
        public void Data__Confirm__Yes()
        {
            // Noted before the start is tried, so the confirm is on record even when the start is
            // refused.
            Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Data__Confirm__Yes");
            var d = mag.data;
            // A false result from _Start ends in a warning in the log and nothing else: slot_Id
            // stays as it was and the caller gets no sign of the refusal.
            if (!d.delete._Start(slot_Id, d.delete.__state.world_Cloud_Download)) Log.Warning("World download refused for slot " + slot_Id);
        }

        /// <summary>
        /// Has no initial value here, so it must be filled before its buttons are read.
        /// </summary>
        public Browse_Cls browse_Cls;

        public sealed class Browse_Cls
        {
            public SceneObject button__Search__Root, button_Day_Obj, button_Month_Obj, button_Year_Obj, button__Sort__Rate__Root;
            public SceneObject[] snapshot__Zoom__Roots, button__Page__Roots, snapshot__Colliders_1, snapshot__Colliders_2, snapshot__Colliders_3;
        }

        public sealed partial class _Select
        {
            public readonly Filter filter = new Filter();
            public sealed class Filter { public readonly Date date = new Date(); }
            public sealed class Date { public readonly Type_ _type = new Type_(); }
            /// <summary>
            /// Numbered from the widest span to the narrowest, and read through an instance as
            /// filter.date._type.
            /// </summary>
            public sealed class Type_ { public readonly int year = 0, month = 1, day = 2; }
        }

        public sealed partial class _Data { public int page = 1; }
        /// <summary>
        /// The argument is noted beside the name, so opening with true and with false can be told
        /// apart.
        /// </summary>
        public void Select(bool Value) => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select", Value);
        public void Select__Back() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select__Back");
        public void Select__Close() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select__Close");
        public void Select__Input__Screenshot__Zoom(int Id) => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select__Input__Screenshot__Zoom", Id);
        public void Select__Input__Page(int Id) => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select__Input__Page", Id);
        public void Select__Input__Keyword() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select__Input__Keyword");
        public void Select__Input__Date(int Id) => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select__Input__Date", Id);
        public void Select__Input__Sort__Rate() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select__Input__Sort__Rate");
        public void Select__Input__To__Detail(int Id) => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Select__Input__To__Detail", Id);
        public void Detail() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Detail");
        public void Detail__Back() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Detail__Back");
        public void Detail__Close() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Detail__Close");
        public void Input__Detail__Like() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Input__Detail__Like");
        public void Input__Detail__To__Data() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Input__Detail__To__Data");
        public void Data__Close() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Data__Close");
        /// <summary>
        /// Is_Effect is neither changed nor noted: the caller gets back the value it passed in.
        /// </summary>
        public void Data__Input__Button(ref bool Is_Effect) => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Data__Input__Button");
        public void Data__Confirm__No() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Data__Confirm__No");
        public void Download__Input__Timeout__OK() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Download__Input__Timeout__OK");
        public void Download__Success__Confirm__No() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Download__Success__Confirm__No");
        public void Download__Success__Confirm__Yes() => Stand_In__Calls.Add("Network__Single__World_Cloud__Download.Download__Success__Confirm__Yes");
    }
}
