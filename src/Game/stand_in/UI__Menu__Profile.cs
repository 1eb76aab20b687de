/*
 * Gives the profile page its object references and birthday part numbers, and notes each button
 * press in Stand_In__Calls. No input changes a name, gender or birthday here.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the profile page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Menu__Profile : Component
    {
        /// <summary>
        /// Empty and not noted, so running it repeatedly adds no entries.
        /// </summary>
        public void Keyboard__Update() { }
        /// <summary>
        /// Null until assigned; check or assign it before reaching for the objects inside.
        /// </summary>
        public Cls cls;
        public readonly _Birthday _birthday = new _Birthday();

        public sealed class Cls
        {
            public SceneObject name_Input_Root, name_Button_Random_Root;
            public SceneObject[] gender_Button_Objs, birthday_Objs;
        }

        public sealed class _Birthday { public readonly int day = 0, month = 1, year = 2; }
        public void Back() => Stand_In__Calls.Add("UI__Menu__Profile.Back");
        public void Close() => Stand_In__Calls.Add("UI__Menu__Profile.Close");
        public void Input__Name() => Stand_In__Calls.Add("UI__Menu__Profile.Input__Name");
        public void Input__Name__Random() => Stand_In__Calls.Add("UI__Menu__Profile.Input__Name__Random");
        public void Input__Gender(int Id) => Stand_In__Calls.Add("UI__Menu__Profile.Input__Gender", Id);
        /// <summary>
        /// The Id goes into the entry unchecked, so an Id outside 0 to 2 of _birthday is noted too.
        /// </summary>
        public void Input__Birthday(int Id) => Stand_In__Calls.Add("UI__Menu__Profile.Input__Birthday", Id);
    }
}
