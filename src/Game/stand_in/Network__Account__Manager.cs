/*
 * Holds the account pages together with the settings and view objects they share, so callers reach
 * a page through this component. It keeps the message interval, the two prompt counts, the gender
 * words and the holders for input fields, user details and user lists. The timers and checks are
 * empty, so the counts stay at their start value unless a caller writes them. Only _Start leaves
 * an entry in Stand_In__Calls.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the account client: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Account__Manager : Component
    {
        /// <summary>
        /// These page references are not assigned here and must be wired up before use;
        /// portrait_Edit alone is created with the object.
        /// </summary>
        public Network__Account__Offline offline;
        public Network__Account__Main main;
        public Network__Account__Message_List message_List;
        public Network__Account__Friend_List friend_List;
        public Network__Account__Blacklist blacklist;
        public Network__Account__Portrait_Edit portrait_Edit = new Network__Account__Portrait_Edit();
        /// <summary>Seconds between message checks; play checks every 30, the message pages more often.</summary>
        public float message_Interval = 30f;
        /// <summary>The unread-message and friend-request counts the account polls bring; none without a server.</summary>
        public readonly Check _check__Message = new Check(), _check__Friend_Verify = new Check();
        /// <summary>
        /// Starts at 0, and the two checks have separate instances, so one count does not affect
        /// the other.
        /// </summary>
        public sealed class Check { public int prompt; }

        /// <summary>The gender words the account server stores.</summary>
        public readonly Gender_ _gender = new Gender_();
        /// <summary>
        /// The words are data values, capitals included; text shown to the player should not be
        /// taken from or written to them.
        /// </summary>
        public sealed class Gender_ { public readonly Database database = new Database(); public sealed class Database { public readonly string male = "Male", female = "Female", unknown = "Unknown"; } }

        public void Init() { }
        /// <summary>
        /// Puts the interval back to its starting 30, undoing any shorter value a page has set.
        /// </summary>
        public void Message__Interval__Gameplay() => message_Interval = 30f;
        public void Connect__Timer__Update() { }
        public void Check__Message__Update() { }
        public void Check__Friend_Verify__Update() { }
        public void Last_Online__Update() { }
        /// <summary>
        /// Created with the component, but the cls inside is not, so that one needs setting first.
        /// </summary>
        public readonly _Input_Field _input_Field = new _Input_Field();
        public readonly _User_List _user_List = new _User_List();

        public sealed class _Input_Field
        {
            public Cls cls;
            public sealed class Cls { public SceneObject[] input_Field__Roots; public SceneObject button__Forget_Password__Root; }
        }

        public sealed partial class _User_Detail
        {
            public Cls cls;
            /// <summary>
            /// The id is reached through line._id.other.user_Name, which gives 1.
            /// </summary>
            public readonly Line line = new Line();
            public sealed class Cls { public SceneObject[] button__Page__Roots, button__Edit__Roots; public SceneObject button__Portrait__Edit__Root; }
            public sealed class Line { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly Other other = new Other(); }
            public sealed class Other { public readonly int user_Name = 1; }
        }

        public sealed class _User_List
        {
            public Cls cls;
            /// <summary>
            /// Three arrays start as null and need filling before they are indexed.
            /// </summary>
            public sealed class Cls { public SceneObject[] user__Roots, user__Close__Roots, button__Page__Roots; }
        }
        public void _Start() => Stand_In__Calls.Add("Network__Account__Manager._Start");
    }
}
