/*
 * Takes the player from browsing shared worlds to choosing the slot that receives one. A search
 * fills world_Datas, and screenshots are then fetched one by one into the work folder; the pages
 * that can be turned to grow with them. Opening a place records its world by index and swaps the
 * browse page for the detail, which leads to the slot page and from there to
 * Data__Download__Start. Replies are checked against the search id and the main state, since the
 * player may have moved on. Select__Init has to run first, because it numbers the steps and
 * creates the three picture places.
 */
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The download pages: the browse page (three shared worlds a page with keyword and date filters and a rating sort,
    /// screenshots fetched a few pages ahead and faded in), a world's detail with its like button, and the slot page
    /// that receives it. The transfers are in the transfer part.
    /// </summary>
    public sealed partial class Network__Single__World_Cloud__Download : MyBehaviour
    {
        public Manager mag;
        /// <summary>The browse place (0..2) whose world was opened; the picture view shows that place's picture.</summary>
        public int slot_Id;
        /// <summary>
        /// Index into world_Datas in its current order, not a world's own id. It is read through
        /// World_, which gives null once the list has been cleared.
        /// </summary>
        public int world_Data_Id;
        public Template browse__Prefab;
        public SceneObject browse_Obj;
        public Network__Single__World_Cloud__Browse__Prefab browse_Cls;

        public sealed partial class _Select
        {
            /// <summary>
            /// Pages count from 1. page_Max follows the screenshots already fetched, not the number
            /// of results.
            /// </summary>
            public int page = 1, page_Max = 1;
            public readonly Search search = new Search();
            /// <summary>
            /// One entry for each place on the page, reused as pages turn; the entries are null
            /// until Select__Init creates them.
            /// </summary>
            public readonly _Screenshot[] screenshots = new _Screenshot[3];
            public readonly Screenshot_ screenshot = new Screenshot_();
            public readonly Filter filter = new Filter();
            public readonly Step _step = new Step();
            public readonly Picture_Step _picture = new Picture_Step();

            public sealed class Search
            {
                /// <summary>
                /// id goes up with every search, so a reply can tell whether it still belongs to
                /// the latest one. step holds one of the Step values.
                /// </summary>
                public int id, step;
                /// <summary>
                /// The most results asked of the server: 100 for a plain search, 50 once a date or
                /// keyword is set.
                /// </summary>
                public readonly int standard = 100, filter = 50;
                public readonly string success = "Success", no_Data = "NoData";
                public readonly float time = 10f;
            }
            public sealed class Step { public int searching, success, no_Data, timeout; }
            public sealed class Picture_Step { public int standard, downloading, appear; }
            public sealed class Screenshot_
            {
                /// <summary>
                /// number is the places on a page. After counter_Max pictures have been put up, the
                /// textures of hidden places are released and the count restarts.
                /// </summary>
                public readonly int number = 3, counter_Max = 20;
                public int counter;
                public readonly Preload preload = new Preload();
                public readonly string filename = "Screenshot__";
                public readonly float time = 0.5f;
                /// <summary>
                /// currect is both the count of leading results whose screenshots are on disk and
                /// the index of the next one to fetch. max is where fetching stops for now, and
                /// number is how many are wanted for page one.
                /// </summary>
                public sealed class Preload { public int currect, max; public readonly int number = 10; }
                /// <summary>
                /// Opacity of a picture T seconds into its fade, held between 0 and 1: with time at
                /// 0.5, a T of 0.25 gives 0.5.
                /// </summary>
                public float Alpha(float T) => T <= 0 ? 0f : T >= time ? 1f : T / time;
            }
            public sealed class Filter
            {
                public string keyword = "";
                public bool rate;
                public readonly Date date = new Date();
            }
            public sealed class Date
            {
                /// <summary>
                /// Zero means the part is not set. type remembers which of the three the open
                /// keyboard is editing.
                /// </summary>
                public int year, month, day, type;
                public readonly Type_ _type = new Type_();
            }
            public sealed class Type_ { public int year, month, day; }
        }

        public sealed class _Screenshot { public int step; public float timer; public Texture texture2Ds; }

        public sealed partial class _Detail { public bool rated; }
        public sealed partial class _Data { public int page = 1; }

        UI__Menu Menu => mag.ui.menu;
        Network__Single__World_Cloud Cloud => mag.network.single.world_Cloud;
        Network__Single__World_Cloud__Share Timer => mag.network.share;
        static _State.Network.Single.World_Cloud.Download States => _State.network.single.world_Cloud.download;
        static string Work => _Path.local.world_Cloud;

        /// <summary>
        /// Before this runs, the step values are all zero and cannot be told apart. The counter
        /// restarts for each group, so a value is only meaningful against its own group.
        /// </summary>
        public void Select__Init()
        {
            var s = _select;
            int c = -1;
            Order(ref c, ref s._step.searching); Order(ref c, ref s._step.success); Order(ref c, ref s._step.no_Data); Order(ref c, ref s._step.timeout);
            var t = s.filter.date._type;
            c = -1;
            Order(ref c, ref t.year); Order(ref c, ref t.month); Order(ref c, ref t.day);
            c = -1;
            Order(ref c, ref s._picture.standard); Order(ref c, ref s._picture.downloading); Order(ref c, ref s._picture.appear);
            for (int i = 0; i < s.screenshots.Length; i++) s.screenshots[i] = new _Screenshot { step = s._picture.standard };
        }

        /// <summary>The picture a browse place shows, or null.</summary>
        public Texture Screenshot(int Id) => Id >= 0 && Id < _select.screenshots.Length ? _select.screenshots[Id]?.texture2Ds : null;

        // ---- the browse page ----

        public void Select(bool Is_Back)
        {
            // A first visit clears the filters and searches. A return keeps the filters, results
            // and page, and rebuilds the pictures from the files on disk.
            mag.ui.message.Disable(States.select, true);
            mag.ui.gameplay.Enable(false);
            Browse__Instantiate();
            Menu.Page__Frame(Menu._id.world_Cloud.browse, _select._text.title, false);
            var f = _select.filter;
            if (!Is_Back)
            {
                f.keyword = "";
                f.date.year = f.date.month = f.date.day = 0;
                f.rate = false;
                // CreateDirectory throws on an empty path, hence the length test.
                if (_Path.local.temporary.Length > 0) Directory.CreateDirectory(_Path.local.temporary);
                // Screenshots are written here, so the folder must exist before the search leads
                // to the first fetch.
                Directory.CreateDirectory(Work);
                Select__Search();
            }
            else
            {
                // The check below fills only hidden places, so they are all hidden first. Its -1
                // matches no index, so nothing fades in.
                Select__Screenshot__Hide();
                Select__Screenshot__Check(-1);
                // Takes up the fetching that was stopped when the detail was opened.
                Select__Screenshot__Preload__Check();
            }
            Select__Refresh__Keyword();
            Select__Refresh__Filter__Date();
            Select__Refresh__Sort__Rate();
            Select__Refresh__Page();
            Select__Refresh__Message();
            mag.sound.Tap();
        }

        public void Browse__Instantiate()
        {
            if (!Menu.Term__Instantiate(ref browse_Obj, browse__Prefab, "World_Cloud_Browse")) return;
            browse_Cls = browse_Obj.GetComponent<Network__Single__World_Cloud__Browse__Prefab>();
            browse_Cls.Init();
        }

        public void Browse__Destory() => UI__Menu.Page__Release(ref browse_Obj, ref browse_Cls);

        /// <summary>
        /// Runs before the page is released, so that neither a pending reply nor the timer acts on
        /// a page that is gone.
        /// </summary>
        void Select__Stop()
        {
            mag.network.Stop_Coroutine();
            mag.network.Stop_Coroutine(ref mag.network._routine.world_Cloud.screenshot);
            Timer.Transfer_Timer__End();
        }

        public void Select__Back()
        {
            Select__Stop();
            Browse__Destory();
            Cloud.Menu();
            Clear();
        }

        public void Select__Close()
        {
            Select__Stop();
            Browse__Destory();
            Menu.Close(true);
            Clear();
        }

        /// <summary>
        /// Forgets the results and the places' pictures but leaves the filters and the files on
        /// disk. The null test covers a call before Select__Init.
        /// </summary>
        public void Clear()
        {
            world_Datas.Clear();
            var s = _select;
            foreach (var p in s.screenshots)
            {
                if (p == null) continue;
                p.step = s._picture.standard;
                p.texture2Ds = null;
            }
            s.screenshot.preload.currect = s.screenshot.preload.max = 0;
        }

        public void Select__Update()
        {
            Select__Search__Timeout__Update();
            Select__Screenshot__Update();
        }

        void Select__Search__Timeout__Update()
        {
            if (!Timer._transfer.active || !Timer.Term__Transfer_Timer()) return;
            // The routine has to be stopped here: the search id has not changed, so a late reply
            // would pass its check and replace the timeout message.
            mag.network.Stop_Coroutine();
            Timer.Transfer_Timer__End();
            _select.search.step = _select._step.timeout;
            Select__Refresh__Message();
        }

        // ---- searching ----

        public void Select__Search()
        {
            var s = _select;
            // Retires any earlier search: if a routine started with 4 and the id is now 5, its
            // reply is dropped.
            s.search.id++;
            s.search.step = s._step.searching;
            // Sets the count of fetched screenshots to 0 before their files are deleted, so the
            // count never promises files that are gone.
            Clear();
            try
            {
                // Empties the folder's top level, subfolders excepted. A failure is only logged
                // and the search goes on; a screenshot left behind is simply found again by its
                // world id.
                if (Directory.Exists(Work)) foreach (var f in Directory.GetFiles(Work)) File.Delete(f);
            }
            catch (System.Exception e) { Log.Warning("The world cloud's work folder could not be emptied: " + e.Message); }
            // With no screenshots counted, this also puts the page back to 1.
            Select__Refresh__Page();
            Select__Refresh__Message();
            Select__Screenshot__Hide();
            Timer.Transfer_Timer__Start(s.search.time);
            mag.network._routine.main = Routines.Start(Select__Search_(s.search.id), this);
            // A fetch still running belongs to the results just cleared.
            mag.network.Stop_Coroutine(ref mag.network._routine.world_Cloud.screenshot);
        }

        /// <summary>The request of the current filters: its address and its fields after the login fields.</summary>
        public (string url, List<KeyValuePair<string, string>> fields) Select__Search__Request()
        {
            var f = _select.filter;
            var d = f.date;
            // One date part is enough for a dated search. A year without a keyword uses the date
            // address and a limit of 50; no filter at all uses the standard address and 100.
            bool date = d.year != 0 || d.month != 0 || d.day != 0, keyword = f.keyword.Length > 0;
            var p = _Path.url.server.world_Cloud.search;
            string url = date ? keyword ? p.date_Keyword : p.date : keyword ? p.keyword : p.standard;
            var form = mag.network.Form(Network__Manager.Frame.Database__World | Network__Manager.Frame.Database__World_List | Network__Manager.Frame.Table__World | Network__Manager.Frame.Table__Rate);
            Network__Manager.Add(form, "Post__Search__Number__Max", date || keyword ? _select.search.filter : _select.search.standard);
            if (date)
            {
                // The three parts go together, a part that is not set as 0.
                Network__Manager.Add(form, "Post__Year", d.year);
                Network__Manager.Add(form, "Post__Month", d.month);
                Network__Manager.Add(form, "Post__Day", d.day);
            }
            if (keyword) Network__Manager.Add(form, "Post__Keyword", f.keyword);
            return (url, form);
        }

        IEnumerator<object> Select__Search_(int Id)
        {
            var (url, fields) = Select__Search__Request();
            var r = mag.network.Post(url, fields, Network__Manager.page_Timeout);
            if (r != null) yield return r;
            // This test must come before the timer is ended, or an outdated reply would switch off
            // the timeout of the search that replaced it.
            if (Id != _select.search.id) yield break;
            Timer.Transfer_Timer__End();
            // The player may have left the page during the wait; the results are then dropped.
            if (!Term__Browse__Open()) yield break;
            if (!Network__Manager.Term__Reply(r))
            {
                _select.search.step = _select._step.timeout;
                Select__Refresh__Message();
                yield break;
            }
            // The reader skips records it cannot use. The first piece is the status word, so 5
            // pieces with 3 worlds read means 1 was skipped.
            var list = Select__Search__Read(r.text);
            var pieces = Network__Manager.Reply__Split(r.text);
            if (pieces[0] == _select.search.success && list.Count < pieces.Length - 1)
                Log.Warning("A world search reply had " + (pieces.Length - 1 - list.Count) + " record(s) the page could not read; they were skipped.");
            if (list.Count > 0) Select__Search__Success(list);
            else
            {
                // Reached for any answered request that yields no usable world, whether the server
                // found none, sent another status word or sent only unreadable records.
                _select.search.step = _select._step.no_Data;
                Select__Refresh__Message();
            }
        }

        /// <summary>The browse page, or its keyboard or picture view over it: a reply that comes meanwhile is kept.</summary>
        bool Term__Browse__Open()
        {
            int s = mag.main.state;
            var t = mag.ui.texture;
            // The picture view is shared with other pages, so its own state has to say that it was
            // opened from here.
            return s == States.select || s == States.select_Keyboard_Filter || s == States.select_Keyboard_Keyword
                || s == _State.menu.texture && t.state == t.__state.world_Cloud.download.select;
        }

        void Select__Search__Success(List<_World_Data> List)
        {
            // Adding is enough because Select__Search emptied the list when the search began.
            world_Datas.AddRange(List);
            // Sorting must come before fetching, since screenshots are fetched and counted by list
            // index.
            if (_select.filter.rate) Sort__Rate(world_Datas);
            _select.search.step = _select._step.success;
            Select__Refresh__Message();
            var pre = _select.screenshot.preload;
            // Four results give 4, sixty give 10; later pages raise the limit in
            // Select__Input__Page.
            pre.max = System.Math.Min(world_Datas.Count, pre.number);
            Select__Screenshot__Preload__Check();
        }

        /// <summary>Highest rating first; equal ratings keep their order, and unrated worlds stay in theirs at the end.</summary>
        public static void Sort__Rate(List<_World_Data> List)
        {
            var rest = new List<_World_Data>(List);
            List.Clear();
            while (rest.Count > 0)
            {
                // Picks the highest remaining rating in each round. Only a strictly higher one
                // replaces the pick, so ties keep their order, and when all that remain are 0 the
                // first is taken: 2, 0, 5, 2 becomes 5, 2, 2, 0.
                int best = 0, at = 0;
                for (int i = 0; i < rest.Count; i++)
                {
                    if (rest[i].rate > best) { best = rest[i].rate; at = i; }
                }
                List.Add(rest[at]);
                rest.RemoveAt(at);
            }
        }

        // ---- screenshots ----

        public string Screenshot__File(_World_Data W) => Work + "/" + _select.screenshot.filename + W.world_Id + ".png";

        /// <summary>
        /// Moves past screenshots already on disk, then starts fetching the first missing one. A
        /// finished fetch calls this again, so the chain runs until max or the end of the list.
        /// With max 10 and the first 4 on disk, index 4 is next.
        /// </summary>
        public void Select__Screenshot__Preload__Check()
        {
            var pre = _select.screenshot.preload;
            while (pre.currect < pre.max && pre.currect < world_Datas.Count && File.Exists(Screenshot__File(world_Datas[pre.currect]))) pre.currect++;
            if (pre.currect >= pre.max || pre.currect >= world_Datas.Count) return;
            var net = mag.network;
            // Only one fetch is wanted at a time, as both would use and raise the same counter.
            net.Stop_Coroutine(ref net._routine.world_Cloud.screenshot);
            net._routine.world_Cloud.screenshot = Routines.Start(Select__Screenshot__Preload_(_select.search.id), this);
        }

        IEnumerator<object> Select__Screenshot__Preload_(int Id)
        {
            var pre = _select.screenshot.preload;
            // Taken before the wait, so the picture is stored under the world it was requested
            // for.
            var w = world_Datas[pre.currect];
            var r = HttpRequest.Get(w.path + "/Screenshot.png", Network__Manager.page_Timeout, mag.ui.menu.world.worlds.screenshot.file_Size_Max);
            yield return r;
            // Much can change during the wait: another page or view may be open, a new search may
            // have started, or the list may have been cleared, which sets max to 0. The reply is
            // then dropped.
            if (!Network__Manager.Term__Reply(r) || mag.main.state != States.select || Id != _select.search.id || pre.currect >= pre.max || r.bytes == null) yield break;
            // The picture's sides are measured from the bytes and checked before anything is
            // stored, so an oversized one never reaches the decoding in Select__Screenshot__Check.
            if (!Texture.Measure(r.bytes, out int pw, out int ph) || pw > mag.ui.menu.world.worlds.screenshot.picture_Side_Max || ph > mag.ui.menu.world.worlds.screenshot.picture_Side_Max)
            {
                Log.Warning("A shared world's screenshot is not a picture the browse page shows: " + w.world_Id);
                yield break;
            }
            // The file must be written before the counter goes up, because a counted screenshot is
            // taken to be on disk.
            if (!Storage.WriteAtomic(Screenshot__File(w), r.bytes)) yield break;
            int index = pre.currect;
            pre.currect++;
            // Shows the new picture if its place is on the current page, then the next fetch
            // starts and the page buttons are brought up to date.
            Select__Screenshot__Check(index);
            Select__Screenshot__Preload__Check();
            Select__Refresh__Page();
        }

        /// <summary>
        /// Hiding a place also marks it as empty for Select__Screenshot__Check; its texture stays
        /// until the release.
        /// </summary>
        void Select__Screenshot__Hide()
        {
            var b = browse_Cls;
            if (b == null) return;
            foreach (var r in b.snapshot__Roots) False(r);
        }

        /// <summary>Fills the page's empty places whose pictures are on disk; the one just fetched (Appear) fades in.</summary>
        public void Select__Screenshot__Check(int Appear)
        {
            var b = browse_Cls;
            if (b == null || mag.main.state != States.select) return;
            var s = _select;
            for (int place = 0; place < s.screenshot.number; place++)
            {
                // Page 3, place 1 gives (3 - 1) * 3 + 1 = 7.
                int index = (s.page - 1) * s.screenshot.number + place;
                // Skips places past the results or past the fetched part, and those already
                // showing, so a fade in progress is not restarted. An index equal to the counter
                // may pass; the file test below decides.
                if (index >= world_Datas.Count || index > s.screenshot.preload.currect || b.snapshot__Roots[place].activeSelf) continue;
                var w = world_Datas[index];
                string file = Screenshot__File(w);
                if (!File.Exists(file)) continue;
                var t = Texture.Decode(Path.GetFileName(file), File.ReadAllBytes(file));
                // A file that does not decode leaves its place hidden.
                if (t == null) continue;
                True(b.snapshot__Roots[place]);
                var p = s.screenshots[place];
                p.texture2Ds = t;
                b.snapshot__Textures[place].texture = t;
                Screenshot__Rate(b.rate__Heart__Objs[place], b.rate__Labels[place], b.rate__Bg__Sprites[place], w.rate);
                bool fade = index == Appear;
                p.step = fade ? s._picture.appear : s._picture.standard;
                p.timer = 0;
                // A fading picture starts invisible and Select__Screenshot__Update raises it; the
                // others show at once.
                Place__Alpha(place, fade ? 0f : 1f);
                s.screenshot.counter++;
            }
            if (s.screenshot.counter < s.screenshot.counter_Max) return;
            s.screenshot.counter = 0;
            Select__Screenshot__Release();
        }

        /// <summary>A hidden place still holds the last picture it showed; those go, so only what is on the page stays in memory.</summary>
        public void Select__Screenshot__Release()
        {
            var b = browse_Cls;
            if (b == null) return;
            var s = _select;
            for (int place = 0; place < s.screenshots.Length && place < b.snapshot__Roots.Length; place++)
            {
                if (b.snapshot__Roots[place].activeSelf) continue;
                s.screenshots[place].texture2Ds = null;
                b.snapshot__Textures[place].texture = null;
            }
        }

        /// <summary>
        /// Changes the picture and its background together. There is no null test here, so callers
        /// must make sure the browse page exists.
        /// </summary>
        void Place__Alpha(int Place, float A)
        {
            var b = browse_Cls;
            b.snapshot__Textures[Place].alpha = A;
            b.snapshot__Bg__Sprites[Place].alpha = A;
        }

        /// <summary>
        /// Moves the fades on by the frame's time. The last step sets exactly 1, so a long frame
        /// cannot leave a picture half visible.
        /// </summary>
        void Select__Screenshot__Update()
        {
            var s = _select;
            if (s.search.step != s._step.success || browse_Cls == null) return;
            for (int i = 0; i < s.screenshots.Length; i++)
            {
                var p = s.screenshots[i];
                if (p.step != s._picture.appear) continue;
                p.timer += Time.deltaTime;
                if (p.timer >= s.screenshot.time)
                {
                    p.step = s._picture.standard;
                    Place__Alpha(i, 1f);
                }
                else Place__Alpha(i, s.screenshot.Alpha(p.timer));
            }
        }

        /// <summary>The likes badge: the heart moves left and the background widens with each digit.</summary>
        public static void Screenshot__Rate(SceneObject Heart, Label Number, Sprite Bg, int Rate)
        {
            string text = Rate.As_Data();
            Label_Text(Number, text);
            // One digit keeps the heart at -7 and the plate 11 wide. Three digits give an extra of
            // 2: the heart at -10.5 and a width of 14.5, which Math.Round takes to the even 14.
            int extra = text.Length - 1;
            float d = Global.layout.direction, heart = -7f - 1.75f * extra;
            PosSetX(Heart, heart * d);
            // Set before the number is placed, since the right end of its room is read from this
            // width. For one digit the room runs from -1.5 to 4, for three from -5 to 5.5.
            Bg.width = (int)System.Math.Round(11 + 1.75 * extra);
            // The number stands in the badge's room beside the heart, a unit clear of it and inside the badge's
            // bevel, drawn smaller where its digits are wider than the room.
            float from = heart + rate_Heart_Half + 1f, to = Bg.width / 2f - rate_Bevel;
            if (Number.pivot != Pivot.Center) Number.pivot = Pivot.Center;
            // The middle of the room is mirrored by the direction like the heart; the pivot has to
            // be central for this to be the number's centre.
            PosSetX(Number.gameObject, (from + to) / 2f * d);
            Label_Fit_Width(Number, to - from);
        }

        // The heart's half width and the badge's outline and bevel.
        const float rate_Heart_Half = 4.5f, rate_Bevel = 1.5f;

        /// <summary>How much room a date button's number or hint has inside the field's bevel.</summary>
        public const float date_Bevel = 2f;

        // ---- pages, filters, sort ----

        public void Select__Refresh__Page()
        {
            // Does nothing outside the browse state, so code that leaves a keyboard must restore
            // the state before relying on this.
            if (mag.main.state != States.select) return;
            var s = _select;
            // Counts pages that have at least one fetched screenshot: 3 give one page, 4 give two,
            // 7 give three. The next button therefore appears as pictures arrive.
            int got = s.screenshot.preload.currect;
            if (got < 1) { s.page = 1; s.page_Max = 1; }
            else s.page_Max = (got - 1) / s.screenshot.number + 1;
            var b = browse_Cls;
            if (b == null) return;
            Active(b.button__Page__Roots[0], s.page > 1);
            Active(b.button__Page__Roots[1], s.page < s.page_Max);
        }

        public void Select__Input__Page(int Toggle)
        {
            var s = _select;
            // Toggle is added to the page number, and the clamp keeps the result on an existing
            // page at either end.
            s.page = System.Math.Clamp(s.page + Toggle, 1, System.Math.Max(1, s.page_Max));
            Select__Refresh__Page();
            Select__Screenshot__Hide();
            Select__Screenshot__Check(-1);
            var pre = s.screenshot.preload;
            // The fetch limit moves with the page: 10 on page 1, 16 on page 3, never more than the
            // results.
            pre.max = System.Math.Min(pre.number + s.screenshot.number * (s.page - 1), world_Datas.Count);
            Select__Screenshot__Preload__Check();
            mag.sound.Tap();
        }

        public void Select__Input__Sort__Rate()
        {
            var s = _select;
            s.filter.rate = !s.filter.rate;
            Select__Refresh__Sort__Rate();
            // Without results only the setting changes; Select__Search__Success applies it when
            // they arrive.
            if (s.search.step == s._step.success)
            {
                // A world's id is its position in the server's reply, so sorting by id brings that
                // order back.
                if (s.filter.rate) Sort__Rate(world_Datas);
                else world_Datas.Sort((a, b) => a.id.CompareTo(b.id));
                // The places will hold other worlds, so running fades end and the old pictures are
                // let go.
                foreach (var p in s.screenshots) { p.step = s._picture.standard; p.texture2Ds = null; }
                s.page = 1;
                Select__Screenshot__Hide();
                // The counter describes the start of the list, which now has another order. Files
                // are named by world id, so screenshots already fetched are found again and not
                // downloaded twice.
                s.screenshot.preload.currect = 0;
                Select__Screenshot__Preload__Check();
                Select__Screenshot__Check(-1);
                Select__Refresh__Page();
            }
            mag.sound.Tap();
        }

        void Select__Refresh__Sort__Rate()
        {
            var b = browse_Cls;
            if (b == null) return;
            bool on = _select.filter.rate;
            b.sort__Arrow__Sprite.color = on ? Color.white : _Palette._grey._30;
            foreach (var bg in b.sort__Bg__Sprites) bg.color = on ? _Palette._red._2 : Color.white;
        }

        public void Select__Input__Keyword()
        {
            mag.account.Keyboard__Open(States.select_Keyboard_Keyword, TextEntryKind.Default, _select.filter.keyword);
            mag.sound.Tap();
        }

        public void Select__Keyboard__Keyword__Update()
        {
            if (!TextEntry.Done) return;
            var k = mag.ui.keyboard;
            // Null means the entry was cancelled and changes nothing, while an empty text is an
            // answer that removes the keyword filter. It is read before the keyboard is closed.
            string text = k != null && k.done ? String_Special_Character_Remove((k.text ?? "").Replace("\r", ""), false).Trim() : null;
            TextEntry.Close();
            // The browse state must be back before the search below, as the page refresh in it
            // only works in that state.
            mag.main.State__Set__Prev();
            if (text == null || text == _select.filter.keyword) return;
            // Limited to the length allowed for a shared title.
            _select.filter.keyword = Network__Account__Manager.Cut(text, Network__Single__World_Cloud__Share.title_Length);
            Select__Refresh__Keyword();
            Select__Search();
        }

        void Select__Refresh__Keyword()
        {
            var b = browse_Cls;
            if (b == null) return;
            Written.Label(b.keyword__Label, _select.filter.keyword);
        }

        /// <summary>
        /// Type is one of the date's _type values. The keyboard opens empty, not with the present
        /// number.
        /// </summary>
        public void Select__Input__Date(int Type)
        {
            _select.filter.date.type = Type;
            mag.account.Keyboard__Open(States.select_Keyboard_Filter, TextEntryKind.Number, "");
            mag.sound.Tap();
        }

        public void Select__Keyboard__Date__Update()
        {
            if (!TextEntry.Done) return;
            bool typed = mag.ui.Term__Keyboard__Inputted();
            string text = typed ? mag.ui.keyboard.text.Trim() : null;
            TextEntry.Close();
            mag.main.State__Set__Prev();
            if (text == null) return;
            var d = _select.filter.date;
            // Works on copies, so the filter stays untouched until the checked result proves
            // different. Text that is not a number leaves the copies as they were.
            int y = d.year, m = d.month, day = d.day;
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int v))
            {
                if (d.type == d._type.year) y = v;
                else if (d.type == d._type.month) m = v;
                else day = v;
            }
            Date_Check(ref y, ref m, ref day);
            // A month needs a year and a day needs a month. Setting the month to 0 while the day
            // is 12 clears the day too.
            if (y == 0) m = day = 0;
            if (m == 0) day = 0;
            // An unchanged date starts no new search.
            if (Term_Date_Same(d.year, d.month, d.day, y, m, day)) return;
            d.year = y; d.month = m; d.day = day;
            Select__Refresh__Filter__Date();
            Select__Search();
        }

        /// <summary>
        /// Shows the month button only once a year is set and the day button only once a month is
        /// set, after clearing parts that have lost the one they depend on.
        /// </summary>
        public void Select__Refresh__Filter__Date()
        {
            var d = _select.filter.date;
            if (d.year == 0) d.month = 0;
            if (d.month == 0) d.day = 0;
            var b = browse_Cls;
            if (b == null) return;
            var t = _select._text;
            Date__Label(b, 0, d.year, t.year);
            Active(b.button_Month_Obj, d.year != 0);
            if (d.year != 0) Date__Label(b, 1, d.month, t.month);
            Active(b.button_Day_Obj, d.month != 0);
            if (d.month != 0) Date__Label(b, 2, d.day, t.day);
        }

        static void Date__Label(Network__Single__World_Cloud__Browse__Prefab B, int Part, int Value, string Empty)
        {
            var objs = B.date__Objss[Part];
            var labels = B.date__Labelss[Part];
            // The hint or the number keeps inside its field: "YEAR" in most languages is wider than four digits.
            float room = B.date__Widths[Part] - 2f * date_Bevel;
            // Zero shows the grey hint in the player's language; any other value shows as a black
            // number.
            if (Value == 0)
            {
                Language_Set(objs, labels, Empty, _Language.font_Type.setting);
                foreach (var l in labels) l.color = _Palette._grey._30;
                Labels_Fit_Width(labels, room);
                return;
            }
            // Numbers use the first label of the pair, so the second, which a translated hint may
            // have used, is switched off.
            True(objs[0]);
            False(objs[1]);
            Label_Text(labels[0], Value.As_Data());
            labels[0].color = Color.black;
            Labels_Fit_Width(labels, room);
        }

        /// <summary>
        /// The message stands only while the list is empty, even if no screenshot has come yet. It
        /// tells of no data or a timeout, and otherwise that the search is running.
        /// </summary>
        void Select__Refresh__Message()
        {
            var b = browse_Cls;
            if (b == null) return;
            var s = _select;
            bool show = world_Datas.Count == 0 || s.screenshot.preload.currect == 0 && s.search.step != s._step.success;
            if (world_Datas.Count > 0) show = false;
            Active(b.message__Root, show);
            if (!show) return;
            string text = s.search.step == s._step.no_Data ? s._text.no_Data
                : s.search.step == s._step.timeout ? mag.network._text.connect.timeout.title : s._text.searching;
            Language_Set(b.message__Objs, b.message__Labels, text, _Language.font_Type.setting);
        }

        // ---- the picture view and the detail ----

        public void Select__Input__Screenshot__Zoom(int Id)
        {
            // Fetching pauses while the picture is viewed, and Select__From__Screenshot__Zoom
            // starts it again.
            mag.network.Stop_Coroutine(ref mag.network._routine.world_Cloud.screenshot);
            slot_Id = Id;
            mag.ui.texture._Start(mag.ui.texture.__state.world_Cloud.download.select);
        }

        public void Select__From__Screenshot__Zoom()
        {
            // The state is set first because a fetched screenshot is accepted only in the browse
            // state.
            mag.main.State__Set(States.select);
            Select__Screenshot__Preload__Check();
        }

        public void Select__Input__To__Detail(int Id)
        {
            int index = (_select.page - 1) * _select.screenshot.number + Id;
            // A place without a picture cannot be opened, nor can an index outside the results.
            if (index < 0 || index >= world_Datas.Count || Screenshot(Id) == null) return;
            mag.network.Stop_Coroutine();
            mag.network.Stop_Coroutine(ref mag.network._routine.world_Cloud.screenshot);
            Timer.Transfer_Timer__End();
            slot_Id = Id;
            world_Data_Id = index;
            // Releasing the page does not lose the screenshot: its texture is still held in
            // _select.screenshots, where Detail__Setup finds it by slot_Id.
            Browse__Destory();
            Detail();
        }

        _World_Data World_ => world_Data_Id >= 0 && world_Data_Id < world_Datas.Count ? world_Datas[world_Data_Id] : null;

        public void Detail()
        {
            mag.ui.message.Disable(States.detail, true);
            mag.ui.gameplay.Enable(false);
            // The panel has to exist before Detail__Setup, which fills it and returns early
            // without one.
            Cloud.Detail__Instantiate();
            Menu.Page__Frame(Menu._id.world_Cloud.detail, _detail._text.title, false);
            Menu.Bottom(Menu._button.bottom.position_X.side, _detail._text.bottom_Button);
            Menu.Bottom_Button_On(_Language.font_Type.setting);
            Detail__Setup();
            mag.sound.Tap();
        }

        public void Detail__Setup()
        {
            // Forgets the like of the previous visit, so the button works again.
            _detail.rated = false;
            var c = Cloud.detail_Cls;
            var w = World_;
            if (c == null || w == null) return;
            var shot = Screenshot(slot_Id);
            // Parts are switched on and off explicitly because the share page uses the same panel
            // with other parts showing.
            c.snapshot__Texture.texture = shot;
            Active(c.snapshot__Texture__Obj, shot != null);
            Active(c.snapshot__Zoom__Root, shot != null);
            False(c.snapshot__Empty__Obj);
            False(c.snapshot__Text__Root);
            True(c.rate__Root);
            Screenshot__Rate(c.rate__Heart__Obj, c.rate__Label, c.rate__Bg__Obj.GetComponent<Sprite>(), w.rate);
            True(c.button__Rate__Root);
            Language_Set(c.button__Rate__Text__Objs, c.button__Rate__Text__Labels, _detail._text.like, _Language.font_Type.setting);
            // Fitted after the text is set, since the language decides how wide the caption is.
            Labels_Fit_Width(c.button__Rate__Text__Labels, Network__Single__World_Cloud__Detail__Prefab._layout.like_Text_Width);
            True(c.size__Root);
            Label_Text_Pieces(c.size__Label, Size_Text(w.width, w.height));
            Language_Set(c.title__Text__Objs, c.title__Text__Labels, _detail._text.world_Title, _Language.font_Type.setting);
            Written.Label(c.title__Name__Label, Network__Account__Manager.Cut(w.title, Network__Single__World_Cloud__Share.title_Length));
            // The title is only shown here, not edited, so the pen and the field's plate are
            // hidden.
            False(c.title__Pen__Obj);
            False(c.title__Bg__Obj);
            False(c.timer__Root);
        }

        public void Detail__Back()
        {
            Cloud.Detail__Destory();
            Select(true);
        }

        public void Detail__Close()
        {
            Cloud.Detail__Close();
            Clear();
        }

        public void Input__Detail__Like()
        {
            var w = World_;
            mag.sound.Tap();
            if (w == null) return;
            // One like a visit: a second tap sends nothing; a new visit asks the server again.
            if (Global.account.is_Logined)
            {
                if (_detail.rated) return;
                // Marked before the server answers, so a quick second tap sends nothing. A player
                // who is not logged in is not marked: Detail__Rate only shows the login note, and
                // the button still works after logging in.
                _detail.rated = true;
            }
            Detail__Rate(w);
        }

        /// <summary>
        /// Called by Detail__Rate_ once the like is accepted and the rating raised. The reply may
        /// come after the player has left, so the badge is redrawn only if this same world is still
        /// on the detail page.
        /// </summary>
        public void Detail__Rate__Shown(_World_Data World)
        {
            var c = Cloud.detail_Cls;
            if (c != null && World == World_ && mag.main.state == States.detail)
                Screenshot__Rate(c.rate__Heart__Obj, c.rate__Label, c.rate__Bg__Obj.GetComponent<Sprite>(), World.rate);
        }

        public void Input__Detail__To__Data()
        {
            Cloud.Detail__Destory();
            Data();
        }

        // ---- the slot page ----

        public void Data()
        {
            var w = Menu.world;
            // The slot page is shared with other uses of the world slots; this state marks the
            // visit as a cloud download.
            w.worlds.state = w.worlds.states.cloud.download;
            mag.ui.message.Disable(States.data, true);
            mag.ui.gameplay.Enable(false);
            Menu.Enable(Menu._id.data);
            Menu.Button_Close(Menu._close.back);
            Menu.Title(_data._text.title, _Language.font_Type.setting);
            Menu.Page_Disable();
            Menu.Bottom(w.worlds.bottom_Button.position, _data._text.bottom_Button);
            False(Menu.item_Page_Root);
            w.Data_Layout();
            Data__Setup();
            mag.sound.Tap();
        }

        public void Data__Setup()
        {
            var w = Menu.world;
            _data.page = 1;
            // No slot is chosen at first, so the bottom button is turned off as well.
            w.worlds.slot.id_Select = 0;
            w.Data_Slot_Refresh();
            w.Data_Slot_Reset();
            Menu.Bottom_Button_Off(_Language.font_Type.setting);
            world_Path = World_?.path ?? "";
        }

        public void Data__Input__Button(ref bool Is_Effect)
        {
            int id = Menu.world.worlds.slot.id_Select;
            // Slots up to the auto-save id cannot receive a download; Data__Download__Start
            // applies the same limit.
            if (id <= mag.data._key.id.auto_Save) return;
            slot_Id = id;
            // Keeps the path set on entry if the world can no longer be found in the list.
            world_Path = World_?.path ?? world_Path;
            // A used slot needs the player's consent first; an empty one starts the download
            // directly.
            if (Menu.world.Slot__Exist__Check(id)) { Data__Confirm(); return; }
            Is_Effect = false;
            Data__Download__Start();
        }

        public void Data__Confirm()
        {
            var c = Menu.world.worlds._text.save.confirm;
            mag.ui.message.Confirm(States.data_Confirm, c.title, c.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        /// <summary>The download into a used slot was confirmed: the old world goes, then the download starts.</summary>
        public void Data__Confirm__Yes()
        {
            mag.ui.message.Progress(_data._text.downloading, false, _Language.font_Type.setting);
            var d = mag.data;
            // Only the deletion starts here. Its world_Cloud_Download state marks what it is for,
            // and the download follows once the slot is ready.
            if (!d.delete._Start(slot_Id, d.delete.__state.world_Cloud_Download)) Log.Warning("World download refused for slot " + slot_Id);
            mag.sound.Tap();
        }

        public void Data__Confirm__No()
        {
            mag.ui.message.Disable(States.data, true);
            mag.sound.Tap();
        }

        public void Data__Close()
        {
            mag.network.Stop_Coroutine();
            Menu.Close(true);
            Clear();
        }

        public void Download__Timeout__Update()
        {
            // The search and the download share one timer, so this belongs to the download's
            // states and Select__Update to the browse page.
            if (!Timer._transfer.active || !Timer.Term__Transfer_Timer()) return;
            // Stopped before the failure is handled, or the routine could still unpack a late
            // archive after the slot's transfer was aborted.
            mag.network.Stop_Coroutine();
            Timer.Transfer_Timer__End();
            Download__Fail(true);
        }

        public void Download__Input__Timeout__OK()
        {
            mag.ui.message.Disable(States.data, true);
            mag.sound.Tap();
        }

        public void Download__Success__Confirm__Yes()
        {
            // slot_Id is the save slot by now; selecting it lets the ordinary load confirmation
            // open the new world.
            Menu.world.worlds.slot.id_Select = slot_Id;
            Menu.world.Input_Load_Confirm_Yes();
        }

        /// <summary>Not now: the slots page goes on, the new world shown in the slot it came into.</summary>
        public void Download__Success__Confirm__No()
        {
            mag.ui.message.Disable(States.data, true);
            var w = Menu.world;
            w.Data_Slot_Refresh();
            // The preview is redrawn only if the slot that received the world is still the
            // selected one.
            if (w.worlds.slot.id_Select == slot_Id) w.Data_Slot_Snapshot(slot_Id);
            mag.sound.Tap();
        }
    }
}
