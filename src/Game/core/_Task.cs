/*
 * Keeps a static table of task records, indexed by the numbers held in _id. Set-up runs in a fixed
 * order: Task__Id numbers the ids, Task__Container sizes the table from them, and only then can
 * Task__Reward and Task__Sprite_Name copy their constants into the records. Afterwards
 * Completed__Check turns a task's completed flag on and saves it. The table and the multiplayer
 * timer are static, so all callers share them.
 */
namespace Zuno.Core
{
    /// <summary>The one-time tasks of the tasks page: ids, rewards, icons, texts and the two flags of each.</summary>
    public static partial class _Task
    {
        /// <summary>
        /// Null until Task__Container has run; the index is a value from _id, not a fixed number.
        /// </summary>
        public static Task[] tasks;
        public static readonly _Id _id = new _Id();
        public static readonly _Reward _reward = new _Reward();
        public static readonly _Sprite_Name _sprite_Name = new _Sprite_Name();
        public static readonly _Multiplayer _multiplayer = new _Multiplayer();

        public sealed class Task
        {
            public bool completed;
            /// <summary>
            /// Separate from completed: Completed__Check leaves it alone, so a task can be
            /// completed and not yet rewarded.
            /// </summary>
            public bool rewarded;
            public int reward;
            public string sprite_Name = "";
            public string text = "";
        }

        /// <summary>
        /// A new task needs a field here ahead of number, its constants in _Reward and
        /// _Sprite_Name, and a line in each of the two filling methods. Without those lines its
        /// record keeps reward 0 and an empty sprite name.
        /// </summary>
        public sealed class _Id
        {
            public int rename;
            public int gender;
            public int birthday;
            public int rate_It;
            public int share_Photo;
            public int share_Replay;
            public int sign_Up;
            public int portrait;
            public int email;
            public int add_Friend;
            public int multiplayer;
            /// <summary>
            /// Used as the table's length, so it must be greater than each task id: with the eleven
            /// tasks at 0 to 10 it has to be 11.
            /// </summary>
            public int number;
        }

        public sealed class _Reward
        {
            public readonly int rename = 10;
            public readonly int gender = 5;
            public readonly int birthday = 5;
            public readonly int rate_It = 20;
            public readonly int share_Photo = 10;
            public readonly int share_Replay = 20;
            public readonly int sign_Up = 20;
            public readonly int portrait = 10;
            public readonly int email = 10;
            public readonly int add_Friend = 20;
            public readonly int multiplayer = 30;
        }

        public sealed class _Sprite_Name
        {
            public readonly string rename = "UI_Menu_Main_Profile";
            public readonly string gender = "UI_Menu_Task_Icon_Gender";
            public readonly string birthday = "UI_Menu_Task_Icon_Birthday";
            public readonly string rate_It = "UI_Menu_Main_Rate_It";
            public readonly string share_Photo = "UI_Menu_Task_Icon_Photo";
            public readonly string share_Replay = "UI_Menu_Task_Icon_Video";
            public readonly string sign_Up = "UI_Menu_Icon_Sign_Up";
            public readonly string portrait = "UI_Menu_Main_Profile";
            public readonly string email = "UI_Menu_Main_Mail";
            public readonly string add_Friend = "UI_Menu_Icon_Friend_Add";
            public readonly string multiplayer = "UI_Menu_Setting_Multiplay";
        }

        public sealed class _Multiplayer
        {
            /// <summary>Seconds of play with others in rooms so far, this run only.</summary>
            public float timer;
            /// <summary>
            /// In the timer's unit: 300 seconds, or five minutes.
            /// </summary>
            public readonly float target = 300f;
        }

        public static void Task__Id()
        {
            int count = -1;
            MyBehaviour.Orders(ref count, _id);
        }

        /// <summary>
        /// Before the ids are numbered, number is 0 and the table comes out empty, so the first
        /// write in Task__Reward would throw. Running this again replaces the records, dropping
        /// their flags, rewards and sprite names.
        /// </summary>
        public static void Task__Container()
        {
            tasks = new Task[_id.number];
            // A new array of a class type holds only nulls; the filling methods write straight
            // into the records, so each slot needs one first.
            for (int i = 0; i < tasks.Length; i++) tasks[i] = new Task();
        }

        public static void Task__Reward()
        {
            var r = _reward;
            tasks[_id.rename].reward = r.rename;
            tasks[_id.gender].reward = r.gender;
            tasks[_id.birthday].reward = r.birthday;
            tasks[_id.rate_It].reward = r.rate_It;
            tasks[_id.share_Photo].reward = r.share_Photo;
            tasks[_id.share_Replay].reward = r.share_Replay;
            tasks[_id.sign_Up].reward = r.sign_Up;
            tasks[_id.portrait].reward = r.portrait;
            tasks[_id.email].reward = r.email;
            tasks[_id.add_Friend].reward = r.add_Friend;
            tasks[_id.multiplayer].reward = r.multiplayer;
        }

        public static void Task__Sprite_Name()
        {
            var s = _sprite_Name;
            tasks[_id.rename].sprite_Name = s.rename;
            tasks[_id.gender].sprite_Name = s.gender;
            tasks[_id.birthday].sprite_Name = s.birthday;
            tasks[_id.rate_It].sprite_Name = s.rate_It;
            tasks[_id.share_Photo].sprite_Name = s.share_Photo;
            tasks[_id.share_Replay].sprite_Name = s.share_Replay;
            tasks[_id.sign_Up].sprite_Name = s.sign_Up;
            tasks[_id.portrait].sprite_Name = s.portrait;
            tasks[_id.email].sprite_Name = s.email;
            tasks[_id.add_Friend].sprite_Name = s.add_Friend;
            tasks[_id.multiplayer].sprite_Name = s.multiplayer;
        }

        /// <summary>Marks a task completed and stores it at once; a task already completed is left as it is.</summary>
        public static void Completed__Check(int Id, string Data_Name)
        {
            // A call made before the table exists, or with an id outside it, returns without
            // saving anything.
            if (tasks == null || !MyExtension.Inside_Id_Length(Id, tasks.Length)) return;
            // Repeated calls stop here, so callers may report the same task often without another
            // save.
            if (tasks[Id].completed) return;
            tasks[Id].completed = true;
            // Data_Name is the key the flag is stored under; the caller must pass the one
            // belonging to Id, as the two are not compared.
            MyBehaviour.Setbox_Save(Data_Name, MyBehaviour.true_int);
        }
    }
}
