/*
 * Uploads one saved world to the server as a chain of requests in which each step starts only
 * after the one before it is accepted. Detail__Input__Share checks and cleans the input, then
 * starts Upload__Prepare_, which reserves the folder, sends title and screenshot and switches to
 * the S.tile state. Upload__Block__Update then gathers files over several frames, packs them and
 * starts Upload__Zip_, which hands on to Upload__Database_. The steps share _transfer (path, file
 * lists, time limit) and _upload (key, world id, date parts, size), so both must be filled in that
 * order. Upload__Timeout__Update and Timer__Update do nothing by themselves and rely on being
 * called once a frame.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Net
{
    /// <summary>
    /// Sharing a world slot in five steps: reserve a server folder, send the title, the screenshot and the archive
    /// (listed 50 files a frame), then register it. Every step carries this share's own key and the session; after a
    /// success the share button rests for 30 s.
    /// </summary>
    public sealed partial class Network__Single__World_Cloud__Share
    {
        public Manager mag;
        public int slot_Id;
        public string title = "";
        public readonly Transfer_ _transfer = new Transfer_();
        public readonly Timer_ _timer = new Timer_();

        public sealed partial class _Upload
        {
            /// <summary>The word the server answers a step it took; anything else is a refusal.</summary>
            public readonly string success = "Success";
            /// <summary>
            /// world_Id is the reserved folder with "/" turned into "_"; key is set anew in
            /// Detail__Input__Share before the first request is built.
            /// </summary>
            public string world_Id = "", key = "";
            /// <summary>
            /// The first six are the parsed parts of the reserved folder; width and height come
            /// from the slot's world size file.
            /// </summary>
            public int year, month, day, hour, minute, order, width, height;
        }

        /// <summary>
        /// Working state of the share under way. Its timer counts up to a limit, unlike Timer_,
        /// which counts down.
        /// </summary>
        public sealed class Transfer_
        {
            /// <summary>
            /// The reserved server folder with a trailing "/", so a file name can be appended
            /// directly.
            /// </summary>
            public string path = "";
            /// <summary>
            /// Index in listed of the next file to look at; it also drives the progress bar.
            /// </summary>
            public int progress;
            public readonly int per_Frame = 50;
            public bool active;
            /// <summary>
            /// timer is the seconds spent on the current step, time the limit for that step.
            /// </summary>
            public float timer, time;
            public readonly Time_ _time = new Time_();
            /// <summary>
            /// Full paths that go into the archive: screenshot first, then the common files, then
            /// the tiles.
            /// </summary>
            public readonly List<string> list = new List<string>();
            /// <summary>
            /// Everything found under the slot's folder, before it is filtered down to tile files.
            /// </summary>
            public string[] listed = System.Array.Empty<string>();
            /// <summary>
            /// Limits in seconds: txt covers the reserve, title and register steps, screenshot
            /// covers the screenshot and the archive.
            /// </summary>
            public sealed class Time_ { public readonly float txt = 10f, screenshot = 20f; }
        }

        /// <summary>
        /// The rest between two shares; active blocks Detail__Input__Share until timer has run down
        /// from time to 0.
        /// </summary>
        public sealed class Timer_ { public bool active; public float timer; public readonly float time = 30f; }

        public const int title_Length = 30;
        static _State.Network.Single.World_Cloud.Share.Upload S => _State.network.single.world_Cloud.share.upload;
        /// <summary>
        /// One fixed path for every slot: Upload__Block__Update packs to it and Upload__Zip_ reads
        /// it back. Its folder is created in Detail__Input__Share.
        /// </summary>
        static string Zip_Path => _Path.local.world_Cloud + "/World.zip";

        // ---- the transfer timer ----

        public void Transfer_Timer__Start(float Time_)
        {
            // Starting from 0 each time gives every step its full limit, whatever the step before
            // it used.
            _transfer.timer = 0;
            _transfer.time = Time_;
            _transfer.active = true;
        }

        public void Transfer_Timer__End()
        {
            _transfer.timer = 0;
            _transfer.active = false;
        }

        /// <summary>
        /// Advances the clock as well as testing it, so a second call in one frame would count that
        /// frame twice. On expiry the limit is subtracted rather than the clock zeroed: at 10.02 s
        /// of 10, 0.02 s stay.
        /// </summary>
        public bool Term__Transfer_Timer()
        {
            _transfer.timer += Time.deltaTime;
            if (_transfer.timer < _transfer.time) return false;
            _transfer.timer -= _transfer.time;
            return true;
        }

        /// <summary>
        /// Local file listing runs with the timer off, so only steps that wait for the server can
        /// time out here.
        /// </summary>
        public void Upload__Timeout__Update()
        {
            if (_transfer.active && Term__Transfer_Timer()) Upload__Fail();
        }

        /// <summary>
        /// For a step without a usable answer, whether its time ran out or its reply failed the
        /// check. The routine is stopped before the message is shown, so no later step goes out
        /// behind it.
        /// </summary>
        void Upload__Fail()
        {
            mag.network.Stop_Coroutine();
            var t = mag.network._text.connect.timeout;
            mag.ui.message.OK(S.timeout, t.title, t.content, mag.ui.message.common.texts.ok);
        }

        /// <summary>The server answered and refused a step (a budget spent, a file it does not take), or the archive could not be packed.</summary>
        void Upload__Share_Fail()
        {
            mag.network.Stop_Coroutine();
            Transfer_Timer__End();
            mag.ui.message.OK(S.timeout, mag.network._text.connect.fail.title, _upload._text.fail, mag.ui.message.common.texts.ok);
        }

        /// <summary>False after showing why when a step's reply is no answer (time-out message) or a refusal (failure message).</summary>
        bool Term__Step(HttpRequest Reply)
        {
            // The reply is checked before its word is read. Both failure paths have already shown
            // their message, so a caller only has to leave its routine.
            if (!Network__Manager.Term__Reply(Reply)) { Upload__Fail(); return false; }
            if (Network__Manager.Reply__Word(Reply) == _upload.success) return true;
            Upload__Share_Fail();
            return false;
        }

        /// <summary>
        /// Both failure messages open in the S.timeout state; this leaves it for the share detail
        /// page.
        /// </summary>
        public void Upload__Input__Timeout__OK()
        {
            mag.ui.message.Disable(_State.network.single.world_Cloud.share.detail, true);
            mag.sound.Tap();
        }

        // ---- the cool-down ----

        public void Timer__Start()
        {
            _timer.timer = _timer.time;
            _timer.active = true;
        }

        public void Timer__Update()
        {
            // The cool-down runs only in single mode; elsewhere it keeps its remaining seconds and
            // goes on later.
            if (!_timer.active || !mag.multi.Term_Single_Mode()) return;
            _timer.timer -= Time.deltaTime;
            bool shown = mag.main.state == _State.network.single.world_Cloud.share.detail;
            // Drawn before the expiry check, so the last frame shows 00:00 before
            // Detail__Timer__End runs.
            if (shown) Detail__Timer__Refresh();
            if (_timer.timer > 0) return;
            _timer.active = false;
            if (shown) Detail__Timer__End();
        }

        /// <summary>The cool-down's clock: the seconds left rounded up, as minutes and seconds.</summary>
        public string Timer__Text()
        {
            // Rounding up keeps 00:00 for the very end: 29.2 s gives 00:30, 0.4 s gives 00:01. The
            // clamp is needed because the last subtraction can take the timer below 0.
            int s = (int)System.Math.Ceiling(System.Math.Max(0f, _timer.timer));
            return (s / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
        }

        // ---- the share ----

        public bool Term__Uploadable(int Slot) => mag.ui.menu.world.Slot__Exist__Check__World_Cloud__Upload(Slot);

        public void Detail__Input__Share()
        {
            // The slot is checked again here, so a running cool-down or an unsuitable slot ends
            // the tap before any state is changed.
            if (_timer.active || !Term__Uploadable(slot_Id)) return;
            // The server takes a share only from an account: before signing up the child is told so, as a like tells it.
            if (!Global.account.is_Logined)
            {
                mag.ui.Note(mag.network.download._detail._text.login_First, mag.ui._note.times._short);
                return;
            }
            mag.ui.message.Info_Content(S.prepare, _upload._text.prepare, false);
            Directory.CreateDirectory(_Path.local.world_Cloud);
            // A blank title is replaced before the cleaning and cutting, so the default goes
            // through the same rules. The result is stored back in title, which Upload__Prepare_
            // sends later.
            if (title.Trim().Length == 0) title = Detail__Default_Title();
            title = Network__Account__Manager.Cut(MyBehaviour.String_Special_Character_Remove(title.Replace("\r", ""), false), title_Length);
            // A key of this share's own: the server takes its five steps only with it.
            _upload.key = System.Convert.ToHexString(System.Security.Cryptography.RandomNumberGenerator.GetBytes(16)).ToLowerInvariant();
            // The clock starts with the routine because the reserve request, sent first, is
            // already under the text limit.
            Transfer_Timer__Start(_transfer._time.txt);
            mag.network._routine.main = Routines.Start(Upload__Prepare_(slot_Id), this);
        }

        /// <summary>
        /// Adds the share key after the step's own fields. A new step built through here carries
        /// the key without further work.
        /// </summary>
        List<KeyValuePair<string, string>> Fields(params (string, string)[] Own)
        {
            var f = new List<KeyValuePair<string, string>>();
            foreach (var (n, v) in Own) Network__Manager.Add(f, n, v);
            Network__Manager.Add(f, "Post__Upload_Key", _upload.key);
            return f;
        }

        /// <summary>
        /// Sends the fields alone, or with exactly one file when File_Field is given; File_Name and
        /// Data are ignored without it.
        /// </summary>
        HttpRequest Post(string Url, List<KeyValuePair<string, string>> Fields_, string File_Field = null, string File_Name = null, byte[] Data = null) =>
            mag.network.Post(Url, Fields_, Network__Manager.page_Timeout, true,
                File_Field == null ? null : new List<(string, string, byte[])> { (File_Field, File_Name, Data) }, HttpRequest.DefaultMaxBytes);

        /// <summary>Six decimal numbers joined by "/"; anything else is no folder of ours.</summary>
        public static int[] Term__Folder(string Reply)
        {
            // A null reply becomes "", which splits into one part and is turned down by the count
            // check.
            var parts = (Reply ?? "").Split('/');
            if (parts.Length != 6) return null;
            var n = new int[6];
            for (int i = 0; i < 6; i++)
                if (parts[i].Length == 0 || parts[i].Length > 9 || !int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out n[i])) return null;
            return n;
        }

        /// <summary>
        /// Runs the first three requests and then prepares the file listing. Each request is waited
        /// for by yielding it; a null one skips the wait and goes straight to the reply check.
        /// Every failure leaves by yield break with its message already shown.
        /// </summary>
        IEnumerator<object> Upload__Prepare_(int Slot)
        {
            var u = _Path.url.server.world_Cloud.upload;
            var data = mag.data;
            var reserve = Post(u.create_directory, Fields(("Post__Create_Directory", "")));
            if (reserve != null) yield return reserve;
            if (!Network__Manager.Term__Reply(reserve)) { Upload__Fail(); yield break; }
            // The reserve step answers with a folder instead of the success word, so it is checked
            // by Term__Folder and not by Term__Step.
            int[] folder = Term__Folder(reserve.text);
            if (folder == null) { Upload__Share_Fail(); yield break; }
            // Path and id use the reply's own text, not the parsed numbers, so leading zeros are
            // kept. For "2031/04/07/09/30/2" the id is 2031_04_07_09_30_2, while month is 4.
            _transfer.path = reserve.text + "/";
            _upload.world_Id = reserve.text.Replace('/', '_');
            _upload.year = folder[0]; _upload.month = folder[1]; _upload.day = folder[2];
            _upload.hour = folder[3]; _upload.minute = folder[4]; _upload.order = folder[5];
            Transfer_Timer__Start(_transfer._time.txt);

            var txt = Post(u.txt, Fields(("Post__Upload_Path", _transfer.path + "Title.txt"), ("Post__Upload_Data", title)));
            if (txt != null) yield return txt;
            if (!Term__Step(txt)) yield break;
            Transfer_Timer__Start(_transfer._time.screenshot);
            string shot = data.snapshot.Path(Slot);
            // Cleared here because a share that stopped early may have left paths behind, which
            // would end up in this archive.
            _transfer.list.Clear();
            _transfer.list.Add(shot);

            var png = Post(u.screenshot, Fields(("Post__Upload_Path", _transfer.path + "Screenshot.png")), "Post__Upload_Snapshot", "Screenshot.png", MyBehaviour.File_Read_Bytes(shot));
            if (png != null) yield return png;
            if (!Term__Step(png)) yield break;
            // Must follow the Clear above, since it appends to the same list.
            Upload__List__Common(Slot);
            string dir = data.Directory__New(Slot);
            _transfer.listed = Directory.Exists(dir) ? Directory.GetFiles(dir, "*", SearchOption.AllDirectories) : System.Array.Empty<string>();
            _transfer.progress = 0;
            // The state changes only once listed and progress are ready, as Upload__Block__Update
            // reads both.
            mag.main.State__Set(S.tile);
            mag.ui.message.Progress(_upload._text.uploading, false, _Language.font_Type.setting);
            // The bar's maximum is at least 1, even when the slot has no files.
            mag.ui.loading.Progress_New(mag.ui.loading.types.flower, System.Math.Max(1, _transfer.listed.Length));
            // No request is open while files are gathered, so the limit is off until the archive
            // is sent.
            Transfer_Timer__End();
        }

        /// <summary>The common files a shared world carries: its size and start, and its backdrop, made with "0" when missing.</summary>
        void Upload__List__Common(int Slot)
        {
            var data = mag.data;
            var n = data._key.file.name;
            string dir = data.Directory__New(Slot) + "/";
            // Size and start are optional: a missing one is left out of the archive, not created.
            foreach (var name in new[] { n.world_Size, n.player_Position }) if (File.Exists(dir + data.Filename__Common(name))) _transfer.list.Add(dir + data.Filename__Common(name));
            foreach (var name in new[] { n.background, n.period, n.weather })
            {
                string p = dir + data.Filename__Common(name);
                // The "0" is written into the slot's own folder, so sharing can add files to the
                // local world.
                if (!File.Exists(p)) MyBehaviour.File_Write_Text(p, "0");
                _transfer.list.Add(p);
            }
            // The size is read here so that Upload__Database__Form can send it with the
            // registration.
            if (data.Term__World_Size(out int w, out int h, dir + data.Filename__Common(n.world_Size)))
            {
                _upload.width = w;
                _upload.height = h;
            }
        }

        /// <summary>Each frame: the next 50 files of the slot; the tile files go on the list; then the archive is packed and sent.</summary>
        public void Upload__Block__Update()
        {
            var t = _transfer;
            string dir = mag.data.Directory__New(slot_Id) + "/";
            // With 120 files the calls handle 50, 50 and 20, and the third goes straight on to
            // packing. With none, the first call packs.
            for (int i = 0; i < t.per_Frame && t.progress < t.listed.Length; i++, t.progress++)
            {
                string name = Path.GetFileName(t.listed[t.progress]);
                // The listing also covers subfolders, but the path is rebuilt from the bare name,
                // so a file is taken only if that name exists directly in the slot's folder.
                if (mag.data.Term__Filename__Tile(name) && File.Exists(dir + name)) t.list.Add(dir + name);
            }
            mag.ui.loading.Progress_Set_Refresh(t.progress);
            if (t.progress < t.listed.Length) return;
            // Copied before the clearing, because the packer still needs the paths.
            var files = t.list.ToArray();
            t.list.Clear();
            t.listed = System.Array.Empty<string>();
            if (!ZipTools.Pack(files, Zip_Path)) { Upload__Share_Fail(); return; }
            // Leaving S.tile comes after a successful pack and before the request, and the limit
            // is switched on again for the upload.
            mag.main.State__Set(S.title);
            Transfer_Timer__Start(_transfer._time.screenshot);
            mag.network._routine.main = Routines.Start(Upload__Zip_(), this);
        }

        /// <summary>
        /// Reads the whole archive into memory and sends it as World.zip in the reserved folder.
        /// Registration starts only when the server accepts it, so a refused archive is never
        /// registered.
        /// </summary>
        IEnumerator<object> Upload__Zip_()
        {
            var zip = Post(_Path.url.server.world_Cloud.upload.zip, Fields(("Post__Upload_Path", _transfer.path + "World.zip")), "Post__Upload_Zip", "World.zip", MyBehaviour.File_Read_Bytes(Zip_Path));
            if (zip != null) yield return zip;
            if (!Term__Step(zip)) yield break;
            Transfer_Timer__Start(_transfer._time.txt);
            mag.network._routine.main = Routines.Start(Upload__Database_(), this);
        }

        /// <summary>
        /// Starts from the network's own form instead of Fields, so the share key has to be added
        /// by hand at the end. The folder's parts go out as separate numbers beside the joined id.
        /// </summary>
        public List<KeyValuePair<string, string>> Upload__Database__Form()
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__World | Network__Manager.Frame.Database__World_List | Network__Manager.Frame.Table__World | Network__Manager.Frame.Table__Rate);
            var u = _upload;
            Network__Manager.Add(f, "Post__DateTime", Network__Account__Manager.DateTime__System_To_MySql());
            Network__Manager.Add(f, "Post__World_ID", u.world_Id);
            Network__Manager.Add(f, "Post__Year", u.year);
            Network__Manager.Add(f, "Post__Month", u.month);
            Network__Manager.Add(f, "Post__Day", u.day);
            Network__Manager.Add(f, "Post__Hour", u.hour);
            Network__Manager.Add(f, "Post__Minute", u.minute);
            Network__Manager.Add(f, "Post__Order", u.order);
            Network__Manager.Add(f, "Post__Width", u.width);
            Network__Manager.Add(f, "Post__Height", u.height);
            Network__Manager.Add(f, "Post__Upload_Key", u.key);
            return f;
        }

        IEnumerator<object> Upload__Database_()
        {
            var r = Post(_Path.url.server.world_Cloud.upload.database, Upload__Database__Form());
            if (r != null) yield return r;
            // Ended before the reply is judged, as this is the last request and no later step
            // would stop the clock.
            Transfer_Timer__End();
            if (!Term__Step(r)) yield break;
            Detail__Share__Success();
        }

        /// <summary>
        /// Reached only after the registration is accepted, so a failed share starts no cool-down
        /// and can be tried again at once.
        /// </summary>
        void Detail__Share__Success()
        {
            Detail__Back();
            Timer__Start();
            mag.ui.Note(_upload._text.success, mag.ui._note.times.standard);
            mag.sound.Save();
        }
    }
}
