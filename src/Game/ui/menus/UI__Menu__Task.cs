/*
 * Shows the tasks in rows, a page at a time, and pays out the reward of a completed one. Init
 * fills the colours and copies the task texts; _Start then builds the widgets and calls Refresh,
 * which redraws every row from the shared records in _Task.tasks. A tap on a reward button goes to
 * Input_Reward, which marks the record, saves the flag, redraws and adds the candies. Refresh and
 * the input methods read cls, so Instantiate has to come before them. Back and Close both release
 * the widgets before leaving.
 */
using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The task page: every small task with its state, and a reward button that pays a completed task's candies
    /// once. Tasks are completed elsewhere, by whatever sees them done; this page only shows and pays.
    /// </summary>
    public sealed partial class UI__Menu__Task : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        public UI__Menu__Task__Prefab cls;
        /// <summary>
        /// Counts from 1. _Start does not reset it, so reopening the page shows the one last
        /// viewed.
        /// </summary>
        public int page = 1;
        /// <summary>
        /// Worked out in Instantiate, since it depends on how many rows the prefab has.
        /// </summary>
        public int page_Max = 1;
        public readonly Reward reward = new Reward();
        public readonly float prefab_Position_Y = -10f;

        public sealed class Reward
        {
            public readonly Bg bg = new Bg();
            /// <summary>
            /// Height of the button's words when an amount is shown with them; words that stand
            /// alone are placed at 0 instead.
            /// </summary>
            public readonly float text_Position = 4.5f;
            public readonly Text_Colors text_Colors = new Text_Colors();
            public readonly Candy_Positions candy_Positions = new Candy_Positions();

            public sealed class Bg
            {
                public readonly Sprite_Names sprite_Names = new Sprite_Names();
                public readonly Colors colors = new Colors();
                /// <summary>
                /// _true dresses a reward that is ready to collect; _false serves both other
                /// states, not completed and already paid.
                /// </summary>
                public sealed class Sprite_Names { public readonly string _true = "UI_Menu_Task_Reward_Bg", _false = "Plane"; }
                public sealed class Colors { public Color _true, _false; }
            }

            public sealed class Text_Colors
            {
                /// <summary>
                /// The reward_ colours are for the words and the candy_ colours for the amount.
                /// True means ready to collect, as with the background.
                /// </summary>
                public Color reward_True_Text, reward_True_Effect, reward_False_Text, reward_False_Effect;
                public Color candy_True_Text, candy_True_Effect, candy_False_Text, candy_False_Effect;
            }

            public sealed class Candy_Positions { public readonly float standard = 3f, offset = -1.5f; }
        }

        UI__Menu Menu => mag.ui.menu;
        static int d => Global.layout.direction;
        // The room for a task's words between its icon and its reward button, and for the words on that button.
        const float content_Width = 60f, reward_Width = 44f;
        // The words' line above the amount, and the whole button when the words stand alone.
        const float reward_Line_Height = 7f, reward_Height = 16f;
        // Each of a row's two lines, the task and its state: a script whose marks stand tall above and below its
        // letters (Thai) is drawn smaller, so the state keeps off the task's words.
        const float line_Height = 7f;

        /// <summary>
        /// Must run before the first Refresh, which hands these colours to the labels.
        /// </summary>
        public void Init()
        {
            var c = reward.text_Colors;
            Set(ref c.reward_True_Text, _Palette._yellow._3);
            Set(ref c.reward_True_Effect, _Palette._green.b._5);
            Set(ref c.reward_False_Text, _Palette._brown.b._2);
            Set(ref c.reward_False_Effect, _Palette._brown.b._5);
            Set(ref c.candy_True_Text, _Palette._yellow._1);
            Set(ref c.candy_True_Effect, _Palette._green.a._5);
            Set(ref c.candy_False_Text, _Palette._yellow._1);
            Set(ref c.candy_False_Effect, _Palette._brown.b._5);
            Set(ref reward.bg.colors._true, _Palette.white);
            Set(ref reward.bg.colors._false, _Palette._brown.b._4);
            Init__Text();
        }

        /// <summary>Copies each task's text in the current language into its record.</summary>
        public void Init__Text()
        {
            var tasks = _Task.tasks;
            // Without the table nothing is copied, so this has to be called again once the table
            // exists.
            if (tasks == null) return;
            var id = _Task._id;
            var t = _Task._text;
            Text(id.rename, t.rename);
            Text(id.gender, t.gender);
            Text(id.birthday, t.birthday);
            Text(id.rate_It, t.rate_It);
            Text(id.share_Photo, t.share_Photo);
            Text(id.share_Replay, t.share_Replay);
            Text(id.sign_Up, t.sign_Up);
            Text(id.portrait, t.portrait);
            Text(id.email, t.email);
            Text(id.add_Friend, t.add_Friend);
            Text(id.multiplayer, t.multiplayer);
        }

        static void Text(int Id, string Text_)
        {
            // Refresh draws the record's text, not _Task._text, so after a change of language the
            // copy must be made again for the rows to follow.
            if (MyExtension.Inside_Id_Length(Id, _Task.tasks.Length)) Set(ref _Task.tasks[Id].text, Text_);
        }

        public void _Start()
        {
            Menu.Page__Leave_Play(_State.menu.task);
            Instantiate();
            Menu.Page__Frame(Menu._id.task, title, true);
            Refresh();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            // On false the rest is skipped, and the position, cls and page_Max stay as they were.
            if (!Menu.Term__Instantiate(ref obj, prefab, "Task")) return;
            PosSetY(obj, prefab_Position_Y);
            cls = obj.GetComponent<UI__Menu__Task__Prefab>();
            cls.Init();
            page_Max = UI__Menu.Page_Max_Set(_Task._id.number, cls.objs);
        }

        void Refresh()
        {
            var menu = Menu;
            menu.Page_Set(page);
            menu.Page_Button_Check(page, page_Max, cls.page__Button__Roots);
            var tasks = _Task.tasks;
            int setting = _Language.font_Type.setting;
            var c = reward.text_Colors;
            for (int r = 0; r < cls.objs.Length; r++)
            {
                int i = UI__Menu.Slot_To_Id(page, cls.objs, r);
                // A row with no task behind it is hidden, as happens on a last page that is not
                // full. Both the task count and the table's real length are checked before the
                // table is read.
                if (tasks == null || i >= _Task._id.number || i >= tasks.Length)
                {
                    False(cls.objs[r]);
                    continue;
                }
                // The row may have been hidden by the page shown before, so it is switched on
                // again.
                True(cls.objs[r]);
                var t = tasks[i];
                Sprite_Refresh(cls.icon_Sprites[r], t.sprite_Name, 0);
                Language_Set(cls.content_Text_Objs[r], cls.content_Text_Labels[r], t.text, _Language.font_Type.dynamic);
                Labels_Fit(cls.content_Text_Labels[r], content_Width, line_Height);
                Language_Set(cls.status_Text_Objs[r], cls.status_Text_Labels[r], t.completed ? texts.completed : texts.incompleted, setting);
                Labels_Fit(cls.status_Text_Labels[r], content_Width, line_Height);
                var labels = cls.reward_Text_Labels[r];
                // Completed and unpaid: the only state Input_Reward pays, so the only one with the
                // bright look.
                if (t.completed && !t.rewarded)
                {
                    Reward_Look(r, reward.bg.sprite_Names._true, reward.bg.colors._true);
                    Reward_Text(r, texts.get_Reward, reward.text_Position, c.reward_True_Text, c.reward_True_Effect);
                    Candy(r, t.reward, c.candy_True_Text, c.candy_True_Effect);
                }
                else if (t.completed)
                {
                    // Already paid: the amount is hidden and the words move to 0, which also gives
                    // them the whole button's height.
                    Reward_Look(r, reward.bg.sprite_Names._false, reward.bg.colors._false);
                    Reward_Text(r, texts.acquired, 0f, c.reward_False_Text, c.reward_False_Effect);
                    False(cls.reward_Candy_Objs[r]);
                }
                else
                {
                    // Not completed: the dull look of a paid task, but the amount stays visible to
                    // show what the task will bring.
                    Reward_Look(r, reward.bg.sprite_Names._false, reward.bg.colors._false);
                    Reward_Text(r, texts.reward, reward.text_Position, c.reward_False_Text, c.reward_False_Effect);
                    Candy(r, t.reward, c.candy_False_Text, c.candy_False_Effect);
                }
            }
        }

        void Reward_Look(int Row, string Sprite_Name, Color Tint)
        {
            Sprite_Refresh(cls.reward_Sprites[Row], Sprite_Name, 0);
            Sprite_Color(cls.reward_Sprites[Row], Tint);
        }

        void Reward_Text(int Row, string Text_, float Y, Color Colour, Color Effect)
        {
            int setting = _Language.font_Type.setting;
            PosSetY(cls.reward_Text_Roots[Row], Y);
            Language_Set(cls.reward_Text_Objs[Row], cls.reward_Text_Labels[Row], Text_, setting);
            // Y doubles as the sign that the words stand alone: 0 allows them a height of 16, any
            // other value only 7. Words passed with 0 beside a visible amount would be fitted too
            // tall.
            Labels_Fit(cls.reward_Text_Labels[Row], reward_Width, Y == 0f ? reward_Height : reward_Line_Height);
            Language_Color(cls.reward_Text_Labels[Row], Colour, setting);
            Language_Effect_Color(cls.reward_Text_Labels[Row], Effect, setting);
        }

        // The amount sits a little further back for each digit past the first.
        void Candy(int Row, int Amount, Color Colour, Color Effect)
        {
            True(cls.reward_Candy_Objs[Row]);
            string text = Amount.As_Data();
            var p = reward.candy_Positions;
            // One digit gives 3, two give 3 - 1.5 = 1.5, three give 3 - 3 = 0; d then turns the
            // offset to the reading direction.
            PosSetX(cls.reward_Candy_Objs[Row], (p.standard + p.offset * (text.Length - 1)) * d);
            var l = cls.reward_Candy_Labels[Row];
            Label_Text(l, text);
            Label_Color(l, Colour);
            Label_Effect_Color(l, Effect);
        }

        public void Input_Page(int Toggle)
        {
            // Toggle is a signed step. Refresh redraws the rows and updates the arrows for the new
            // page.
            page += Toggle;
            Refresh();
            mag.sound.Tap();
        }

        /// <summary>
        /// Id is the row on the page shown, not a task id; the current page turns it into one.
        /// </summary>
        public void Input_Reward(int Id)
        {
            int i = UI__Menu.Slot_To_Id(page, cls.objs, Id);
            var tasks = _Task.tasks;
            if (tasks == null || !MyExtension.Inside_Id_Length(i, tasks.Length)) return;
            var t = tasks[i];
            // Together with the flag set next, this keeps a reward from being paid twice: a second
            // tap finds rewarded true and stops here.
            if (!t.completed || t.rewarded) return;
            t.rewarded = true;
            // Only saves the flag; the record is marked above and the candies are added below.
            Task_Get_Reward(i);
            Refresh();
            mag.ui.currency.Change(t.reward, true);
            var ui = mag.ui;
            ui.Note(ui._candys.texts.get.Replace(str_Key_Number, t.reward.As_Data()), ui._note.times.standard);
        }

        /// <summary>Stores a task's rewarded flag; an id that is no task stores nothing.</summary>
        public void Task_Get_Reward(int Id)
        {
            string key = Key(Global._data_Name.task.rewarded, Id);
            if (key != null) Setbox_Save(key, true_int);
        }

        /// <summary>
        /// F chooses the family of save names, and Id the name within it. The ids are instance
        /// members, not constants, so they cannot be switch labels. A new task needs its line here,
        /// or its flag is not stored, and another in Init__Text for its words.
        /// </summary>
        static string Key(Global._Data_Name.Task.Flags F, int Id)
        {
            var id = _Task._id;
            if (Id == id.rename) return F.rename;
            if (Id == id.gender) return F.gender;
            if (Id == id.birthday) return F.birthday;
            if (Id == id.rate_It) return F.rate_It;
            if (Id == id.share_Photo) return F.share_Photo;
            if (Id == id.share_Replay) return F.share_Replay;
            if (Id == id.sign_Up) return F.sign_Up;
            if (Id == id.portrait) return F.portrait;
            if (Id == id.email) return F.email;
            if (Id == id.add_Friend) return F.add_Friend;
            if (Id == id.multiplayer) return F.multiplayer;
            return null;
        }

        public void Back()
        {
            _Destory();
            Menu.main.Main_(false);
        }

        public void Close()
        {
            _Destory();
            Menu.Close(true);
        }

        void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        /// <summary>After an update the game may ask for a rating again: the rate-it task starts over.</summary>
        public void Reset_Rate_It()
        {
            var id = _Task._id.rate_It;
            if (_Task.tasks != null && MyExtension.Inside_Id_Length(id, _Task.tasks.Length))
            {
                // Both flags go back together: with rewarded left true, the task would show as
                // paid as soon as it was completed again.
                _Task.tasks[id].completed = false;
                _Task.tasks[id].rewarded = false;
            }
            // Saved even when the table is missing, so the stored state is reset either way. An
            // open page is not redrawn from here.
            Setbox_Save(Global._data_Name.task.completed.rate_It, false_int);
            Setbox_Save(Global._data_Name.task.rewarded.rate_It, false_int);
        }
    }
}
