/*
 * Compares the running version with the stored one and, when they match, asks the server for a
 * newer one. Check__Update chooses between the thank-you in Updated, a plain store of the running
 * version, and the Check_Version routine. That routine waits for the reply and hands its text to
 * Check_Version_, which opens the offer if Term_Newer agrees. The Input__Update_Confirm methods
 * then answer the offer's buttons, sharing the tick in _check_Version.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// Once a run, when the curtain opens on a world in single play: after an update the player is thanked with
    /// candy; otherwise the newest version is read from the game server and a newer one is offered, with a tick that
    /// stops the offer for good.
    /// </summary>
    public sealed partial class UI__Gameplay__Update : MyBehaviour
    {
        public Manager mag;

        public readonly _Check_Version _check_Version = new _Check_Version();

        public sealed class _Check_Version
        {
            public readonly Filename filename = new Filename();
            /// <summary>
            /// Holds the offer's tick: when true, answering No saves show_Message as false and
            /// later runs do not ask the server.
            /// </summary>
            public bool is_Show_Message_Again;
            /// <summary>The reply is given up after this many seconds, and refused when longer than this many bytes.</summary>
            public readonly float time_Out = 10f;
            public readonly int length_Max = 1024;
            public sealed class Filename { public readonly string iOS = "Version_iOS.txt", android = "Version_Android.txt"; }
        }

        /// <summary>
        /// Counts the calls of Check__Update, those that return early included.
        /// </summary>
        public int checks;
        public RoutineHandle routine;

        public void Check__Update()
        {
            checks++;
            // Leaving here does not mark the check as done, so a call made later in the run,
            // outside a room or the tutorial, still gets its turn.
            if (Global.is_Checked_Update || !mag.passage.Term_Single_Mode() || mag.tutorial.Term__Tutorial()) return;
            if (Term_Newer(Global._version.binary, Global.version)) Updated();
            else if (Global.version != Global._version.binary)
            {
                // A build older than the one stored: nothing is given, the stored version follows the running one.
                Setbox_Save(Global._data_Name.version, ref Global.version, Global._version.binary);
                SettingsStore.Save();
            }
            else if (Global.setting.update.show_Message) routine = Routines.Start(Check_Version(), this);
            // Set when the fetch starts, not when it succeeds, so a failed or late reply is not
            // tried again in this run.
            Global.is_Checked_Update = true;
        }

        public void Updated()
        {
            // The running version is stored before the gift is given, so the next start finds both
            // equal and does not give it twice.
            Setbox_Save(Global._data_Name.version, ref Global.version, Global._version.binary);
            SettingsStore.Save();
            int gift = Global.candy.gift.update;
            // Keeps the candy total from overflowing: with 3 left below int.MaxValue and a gift of
            // 10, the amount is 3; with no room the change is skipped.
            int room = int.MaxValue - Global.currency.candy;
            int amount = room < gift ? room : gift;
            if (amount > 0) mag.ui.currency.Change(amount, true);
            mag.ui.message.OK(_State._update.updated, _text.updated.title,
                _text.updated.content.Replace("[Number]", gift.As_Data()), mag.ui.message.common.texts.ok);
            // Turns offers back on, undoing a tick the player made in an earlier version.
            Settings_Save(Global._data_Name.setting.update.show_Message, ref Global.setting.update.show_Message, true);
            mag.ui.menu.task.Reset_Rate_It();
        }

        public string Address() => _Path.url.server.version + _check_Version.filename.android;

        public IEnumerator<object> Check_Version() => Check_Version(Address(), _check_Version.time_Out);

        /// <summary>True while a fetch of the version file is under way.</summary>
        public bool is_Checking;

        public IEnumerator<object> Check_Version(string Url, float Time_Out)
        {
            is_Checking = true;
            var request = HttpRequest.Get(Url, Time_Out, _check_Version.length_Max);
            try
            {
                while (!request.isDone) yield return null;
                // A reply that comes when play is no longer in the active state is dropped without
                // a message.
                if (request.error == null && mag.main.Term__State(_State.gameplay.active)) Check_Version_(request.text ?? "");
                else if (request.error != null) Log.Info("Version check: " + request.error);
            }
            finally
            {
                // In the finally block so that the request is released and the flag cleared also
                // when the enumerator is disposed midway.
                request.Abort();
                is_Checking = false;
            }
        }

        /// <summary>
        /// Adds to the list without clearing it, so callers pass an empty one. Parts that are not
        /// numbers are skipped: "1.x.3" gives 1 and 3.
        /// </summary>
        public static void Check_Version__String_To_List(ref List<int> List_, string String)
        {
            var parts = (String ?? "").Split('.');
            for (int i = 0; i < parts.Length; i++)
                if (int.TryParse(parts[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) List_.Add(v);
        }

        /// <summary>Whether Remote is newer than Local, part by part as numbers; a text without numbers is never newer.</summary>
        public static bool Term_Newer(string Remote, string Local)
        {
            var l = new List<int>();
            var r = new List<int>();
            Check_Version__String_To_List(ref l, Local);
            Check_Version__String_To_List(ref r, Remote);
            // Needs no bound, as running out of either list returns. Remote 1.10 beats Local 1.9
            // because 10 > 9 as numbers.
            for (int i = 0; ; i++)
            {
                // Tested before the local list so that equal versions give false. Remote 1.2
                // against Local 1.2.0 is not newer, while 1.2.0 against 1.2 is.
                if (i >= r.Count) return false;
                if (i >= l.Count) return true;
                if (l[i] < r[i]) return true;
                if (r[i] < l[i]) return false;
            }
        }

        public void Check_Version_(string Version_Remote)
        {
            if (Term_Newer(Version_Remote, Global._version.binary)) Update_Confirm();
        }

        public void Update_Confirm()
        {
            var m = mag.ui.message;
            m.Confirm(_State._update.new_Version, _text.new_Version.title, _text.new_Version.content, _Language.font_Type.setting);
            // The tick is tied to the No button and starts cleared.
            m.Check_Box(m.common.button._id.no, ref _check_Version.is_Show_Message_Again, false);
            m.Check_Box_Text(m.common.button._id.no, _text.new_Version.check_Box, _Language.font_Type.setting);
        }

        public void Input__Update_Confirm__Check_Box()
        {
            mag.ui.message.Check_Box_Toggle(mag.ui.message.common.button._id.no, ref _check_Version.is_Show_Message_Again);
            mag.sound.Tap();
        }

        public void Input__Update_Confirm__No()
        {
            if (_check_Version.is_Show_Message_Again)
                Settings_Save(Global._data_Name.setting.update.show_Message, ref Global.setting.update.show_Message, false);
            mag.ui.menu.Close(true);
            mag.sound.Tap();
        }

        public void Input__Update_Confirm__Back()
        {
            // Clearing the tick first makes going back a plain No that leaves the setting alone.
            _check_Version.is_Show_Message_Again = false;
            Input__Update_Confirm__No();
        }

        /// <summary>
        /// Does not read the tick, so accepting the offer leaves show_Message as it was.
        /// </summary>
        public void Input__Update_Confirm__Yes()
        {
            mag.ui.gameplay.video.Check__Record__Close();
            mag.ui.menu.Close(true);
            mag.sound.Tap();
            mag.ui.Open_Address(_Path.url.download);
        }
    }
}
