using System.Collections;
using System.Collections.Generic;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Tests;
using Zuno.Net;

namespace Window.Pages
{
    /// <summary>
    /// The labels that hold a text in a box of their own, in every language the game speaks (each chosen on the
    /// language page): the rows of the room list, the room chat's bubbles and its typing field, each given letters
    /// that reach far from the line (descenders, marks above and below, Thai and Devanagari stacks, Arabic dots). Read
    /// from the drawn frame, every letter's ink reaches as far as the fonts draw it: nothing drawn over or round the
    /// text cuts it. Each cut text is a "probe: FAIL" line; each step keeps a picture.
    /// </summary>
    public sealed class Letters : Language_Walker
    {
        /// <summary>Letters that reach below the line, above it and both: Latin tails, Vietnamese stacked marks, Thai and Devanagari stacks, Arabic dots.</summary>
        public const string Reaching = "gjpqy \u1EA4\u1EB7 \u0E1B\u0E35\u0E48\u0E0D\u0E39 \u0915\u094D\u0937\u093F\u0902\u0915\u0943 \u0628\u064A\u062A\u064A";

        static readonly string[] room_Names = { "gjpqy " + "\u0E1B\u0E35\u0E48\u0E0D\u0E39", "\u1EA4\u1EB7 \u0915\u094D\u0937\u093F\u0902\u0915\u0943", "\u0628\u064A\u062A\u064A gjpqy" };

        protected override IEnumerator Walk()
        {
            yield return Wait(60);
            // The lobby on an in-process relay, with rooms of other devices named in reaching letters.
            Global.multiplayer.world.server_Id = _Network.server.id.us_East;
            var hub = new LoopbackRelayHub();
            Network__Multiplayer__Relay.service = hub.Endpoint("");
            var quiet = Zuno.Tests.Quiet_Relay_Listener.one;
            int player = 7100;
            foreach (var name in room_Names)
            {
                var e = hub.Endpoint((player++).ToString(System.Globalization.CultureInfo.InvariantCulture));
                e.Settings(_Network.App_Id_Main(), "");
                e.Connect("us", Global._version.binary);
                e.Pump(quiet);
                e.JoinLobby();
                e.Pump(quiet);
                e.CreateRoom(name, Global.multiplayer.world.create.room._type._public, 200, 100, "");
                e.Pump(quiet);
            }
            string home = folder;
            var languages = new List<_Language.Type.Language_>(_Language.type.All());
            foreach (var language in languages)
            {
                yield return In_Language(language);
                Pictures_To(Path.Combine(home, language.data_Name));
                yield return Room_List();
            }
            // A room of this device's own, where its chat is.
            var world = mag.network.single.multiplayer.world;
            mag.network.single.Menu();
            yield return Wait(5);
            mag.network.single.Multiplayer();
            yield return Wait(5);
            world.create.Process();
            yield return Wait(10);
            world.create.Process__Input__Quick_Create();
            yield return Until(() => mag.multi.Term_Server_Mode() && mag.multi.Term_Network_World() && state == _State.gameplay.active, 900, "the room is made");
            foreach (var language in languages)
            {
                yield return In_Language(language);
                Pictures_To(Path.Combine(home, language.data_Name));
                yield return Chat();
            }
            Log.Info("probe: done " + checks + " checks, " + failures + " failed");
            Application.Quit();
        }

        // The language chosen on the language page, and back to play.
        IEnumerator In_Language(_Language.Type.Language_ Language)
        {
            yield return Open_Language_Page();
            yield return Choose(Language);
            foreach (int back in new[] { _State.menu.setting, _State.menu.main, _State.gameplay.active })
            {
                yield return Tap(menu.close__Root);
                yield return Until(() => state == back, 90, "the close button steps back to state " + back);
            }
            yield return Wait(5);
        }

        IEnumerator Room_List()
        {
            var single = mag.network.single;
            single.Menu();
            yield return Wait(5);
            single.Multiplayer();
            yield return Wait(5);
            single.multiplayer.world.join.Process();
            yield return Wait(5);
            single.multiplayer.world.join.Process__Input__Quick_Join();
            var list = mag.network.select_Room;
            yield return Until(() => list.cls != null && list.room_Info.lists.Count == room_Names.Length, 300, "the room list shows the rooms");
            yield return Wait(10);
            var c = list.cls;
            var texts = new List<(string, Label)>();
            for (int i = 0; i < c.column_Objs.Length; i++)
                if (c.column_Objs[i].activeInHierarchy) texts.Add(("the room list's row " + i, c.column_Room_Name_Labels[i]));
            yield return Whole("room_list", texts);
            list._Destory();
            menu.Close(false);
            yield return Until(() => state == _State.gameplay.active, 90, "back to play from the room list");
        }

        IEnumerator Chat()
        {
            var chat = mag.multi.chat;
            chat._Start();
            yield return Wait(10);
            // A line sent, then another typed and left in the field.
            foreach (bool send in new[] { true, false })
            {
                chat.Input__Input_Field();
                yield return Until(() => TextEntry.Active, 60, "the chat's keyboard opens");
                TextEntry.Text = Reaching;
                TextEntry.FeedEnter();
                yield return Wait(6);
                if (send)
                {
                    yield return Tap(chat.cls.button__Send__Root);
                    yield return Wait(10);
                }
            }
            var last = chat.messages.Count > 0 ? chat.messages[chat.messages.Count - 1].cls : null;
            Check(last != null, "the line sent is in the chat");
            var texts = new List<(string, Label)>();
            if (last != null) texts.Add(("the chat's bubble", last.content__Text__Standard__Text__Label));
            foreach (var l in chat.cls.input_Field__Text__Labels) texts.Add(("the chat's typing field", l));
            yield return Whole("chat", texts);
            chat.Close();
            yield return Until(() => state == _State.gameplay.active, 90, "the chat closes");
        }

        // The frame as drawn, read back from its picture.
        IEnumerator Frame(string Name, System.Action<byte[], int, int> Read)
        {
            string file = Path.Combine(folder, Name + ".png");
            host.RequestScreenshot(file);
            yield return Wait(3);
            Read(PngDecoder.Decode(File.ReadAllBytes(file), out int w, out int h), w, h);
        }

        static bool Shown(Widget W) => W != null && W.enabled && W.gameObject.activeInHierarchy;

        // Where a widget is drawn in the window, from its top left, through the camera that draws it.
        static Rect On_Screen(Camera Cam, Rect World_)
        {
            var a = Cam.WorldToScreenPoint(new Vector2(World_.xMin, World_.yMax));
            var b = Cam.WorldToScreenPoint(new Vector2(World_.xMax, World_.yMin));
            float x0 = Mathf.Min(a.x, b.x), y0 = Screen.height - Mathf.Max(a.y, b.y);
            return new Rect(x0, y0, Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
        }

        static Rect Drawn_Box(Widget W) => W is Label l ? Drawn.Text(l) : Drawn.World(W.transform, W.LocalRect);

        static bool Overlap(Rect A, Rect B) => A.xMin < B.xMax && B.xMin < A.xMax && A.yMin < B.yMax && B.yMin < A.yMax;

        // What is drawn after the label over where its letters are inked, in any camera.
        static List<Widget> Over(Label L, Rect Ink)
        {
            var over = new List<Widget>();
            bool after = false;
            foreach (var cam in Camera.AllInOrder(new List<Camera>()))
            {
                if (!cam.Enabled) continue;
                foreach (var w in cam.CollectDrawList())
                {
                    if (w == L) { after = true; continue; }
                    if (after && Shown(w) && w.color.a > 0f && Overlap(On_Screen(cam, Drawn_Box(w)), Ink)) over.Add(w);
                }
            }
            return over;
        }

        /// <summary>
        /// Each text's letters, read from the drawn frame, against the same frame drawn without what comes after it over
        /// its letters' box (the box the window's fonts ink for its lines, marks and tails included): any of its ink
        /// lost in the frame as it is, is cut.
        /// </summary>
        IEnumerator Whole(string Name, List<(string what, Label label)> Texts)
        {
            Texts.RemoveAll(t => !Shown(t.label) || string.IsNullOrWhiteSpace(t.label.text));
            var ui = mag.camera.cameras[mag.camera._id.ui];
            var inks = new List<Rect>();
            var hidden = new List<Widget>();
            foreach (var (_, l) in Texts)
            {
                var ink = On_Screen(ui, Drawn.Text(l, false));
                inks.Add(ink);
                foreach (var w in Over(l, ink)) if (!hidden.Contains(w)) hidden.Add(w);
            }
            byte[] drawn = null, alone = null;
            int w_ = 0, h_ = 0;
            yield return Frame(Name, (p, w, h) => { drawn = p; w_ = w; h_ = h; });
            foreach (var w in hidden) w.enabled = false;
            yield return Frame(Name + "_alone", (p, w, h) => alone = p);
            foreach (var w in hidden) w.enabled = true;
            for (int k = 0; k < Texts.Count; k++)
            {
                var (what, l) = Texts[k];
                var ink = inks[k];
                int x0 = Mathf.Max(0, Mathf.FloorToInt(ink.xMin) - 4), x1 = Mathf.Min(w_, Mathf.CeilToInt(ink.xMax) + 4);
                int y0 = Mathf.Max(0, Mathf.FloorToInt(ink.yMin) - 4), y1 = Mathf.Min(h_, Mathf.CeilToInt(ink.yMax) + 4);
                // Ink is what lies nearer the text's colour than the paper round it, the commonest colour of the box.
                var count = new Dictionary<int, int>();
                int paper = 0, most = 0;
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++)
                    {
                        int i = (y * w_ + x) * 4, key = (alone[i] << 16) | (alone[i + 1] << 8) | alone[i + 2];
                        count.TryGetValue(key, out int n);
                        count[key] = ++n;
                        if (n > most) { most = n; paper = key; }
                    }
                int r = (int)(l.color.r * 255), g = (int)(l.color.g * 255), b = (int)(l.color.b * 255);
                int Far(byte[] P, int I) => System.Math.Abs(P[I] - r) + System.Math.Abs(P[I + 1] - g) + System.Math.Abs(P[I + 2] - b);
                int apart = System.Math.Abs((paper >> 16) - r) + System.Math.Abs(((paper >> 8) & 255) - g) + System.Math.Abs((paper & 255) - b);
                int letters = 0, lost = 0;
                for (int y = y0; y < y1; y++)
                    for (int x = x0; x < x1; x++)
                    {
                        int i = (y * w_ + x) * 4;
                        if (Far(alone, i) * 2 >= apart) continue;
                        letters++;
                        if (Far(drawn, i) * 2 >= apart) lost++;
                    }
                string name = what + " \"" + l.text + "\"";
                if (letters == 0) { Check(false, name + " shows no ink"); continue; }
                var names = new List<string>();
                foreach (var w in hidden) if (Overlap(On_Screen(ui, Drawn_Box(w)), ink)) names.Add(w is Label o ? "\"" + o.text + "\"" : w.name);
                // A few pixels are the soft edges where a neighbour's rim meets them; a dot is more.
                Check(lost < 4, name + (lost < 4 ? " is drawn whole" : " loses " + lost + " of its " + letters + " ink pixels under " + string.Join(", ", names)));
            }
        }
    }
}
