using System;
using System.Collections;
using System.Globalization;
using System.Text;
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Window.Probe
{
    /// <summary>
    /// What children write, read on a page of the language the data folder's settings name: this player hosts a room
    /// on an in-process relay with a guest, Sara, whose device sends chat lines in Arabic, in English, in Hebrew with a
    /// Latin name, in Korean beside Latin capitals and in English with emoji; her name stands over her figure and this
    /// player's own name over its figure. Pictures: the floating lines, the chat page's bubbles and the name tags. Each
    /// line's check is one "probe:" line: the floating line and the bubble drawn in the order the text reads in its
    /// own direction, every letter and emoji of it drawn.
    /// </summary>
    public static class Written_Texts
    {
        public static int Run(string[] args) =>
            Footprints.Run_Game(args, "Written_Texts", (host, driver) => { var d = driver.AddComponent<Driver>(); d.host = host; });

        public const string Arabic = "\u0645\u0631\u062D\u0628\u0627 \u064A\u0627 \u0635\u062F\u064A\u0642\u064A \u0641\u064A \u0628\u064A\u062A\u064A";
        public const string English = "see you after school?";
        public const string Hebrew = "\u05E9\u05DC\u05D5\u05DD Sara, 12 \u05E2\u05DB\u05E9\u05D9\u05D5";
        public const string Korean = "ZUNO ID\uB97C \uC785\uB825\uD558\uC138\uC694.";
        /// <summary>
        /// A smiling face, a family of three joined by zero-width joiners, which the line keeps as its members, and a
        /// thumb with a skin tone, which is drawn as the thumb alone.
        /// </summary>
        public const string Emoji = "hi \U0001F600 ok \U0001F468\u200D\U0001F469\u200D\U0001F467 \U0001F44D\U0001F3FD",
            Emoji_Kept = "hi \U0001F600 ok \U0001F468\U0001F469\U0001F467 \U0001F44D\U0001F3FD";
        public const string Sara = "\u0633\u0627\u0631\u0629", Own = "\u05E0\u05D5\u05E2\u05D4";

        sealed class Driver : Scripted_Driver
        {
            int shots;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "written-texts-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            /// <summary>A label's lines as drawn, left to right.</summary>
            static string Drawn(Label L)
            {
                var s = new StringBuilder();
                foreach (var line in L.Lines)
                {
                    var runs = new System.Collections.Generic.List<TextRun>(line.Runs);
                    runs.Sort((a, b) => a.X.CompareTo(b.X));
                    if (s.Length > 0) s.Append('\n');
                    foreach (var r in runs) s.Append(r.Text);
                }
                return s.ToString();
            }

            static string Turned(string S)
            {
                var a = S.ToCharArray();
                Array.Reverse(a);
                return new string(a);
            }

            void Enter_Room()
            {
                var quiet = Zuno.Tests.Quiet_Relay_Listener.one;
                var hub = new LoopbackRelayHub();
                var me = Zuno.Tests.Relay_Member.In_Room(hub, "ann", "chat", quiet);
                Zuno.Tests.Relay_Member.In_Room(hub, "sara", "chat", quiet, true);
                me.Pump(quiet);
                Network__Multiplayer__Relay.service = me;
                var multi = mag.multi;
                multi.__network.type = multi.__network._type.world;
                multi.__network.state = multi.__network._state.server;
                var p = mag.player.phy.position.world;
                mag.guest.Add("sara", (int)p.x + 40, (int)p.y, MyBehaviour.left, mag.character.state._id.idle.standard, -1, -1, "", -1, "");
                multi._name.clients.Add("sara");
                mag.guest.Account__User_Name("sara", Sara);
                Global.setting.multiplayer.chat_Pop = true;
                Global.setting.ui.is_Name = true;
                Global.account.user_Name = Own;
                mag.player.Name_Refresh();
                mag.guest.Name_Refresh();
            }

            // A line from Sara's device, as the relay hands it to the game.
            void From_Sara(string Text) => mag.multi.world.transfer.Receive(mag.multi.world.method.common.chat.message.text, "sara", Text);

            protected override IEnumerator Script()
            {
                yield return Frames(30);
                Enter_Room();
                bool rtl = MyBehaviour.Term_Language_Align_Right();
                // As each reads: Arabic and Hebrew from the right (drawn turned), English and Korean from the left.
                var lines = new (string text, string drawn)[]
                {
                    (Arabic, Turned(Arabic)),
                    (English, English),
                    // From the right: its words turned, the Latin name and the number in their own order.
                    (Hebrew, Turned("\u05E2\u05DB\u05E9\u05D9\u05D5") + " Sara, 12 " + Turned("\u05E9\u05DC\u05D5\u05DD")),
                    (Korean, Korean),
                    (Emoji, Emoji_Kept),
                };
                string name = Turned(Sara);
                foreach (var (text, drawn) in lines)
                {
                    From_Sara(text);
                    yield return Frames(4);
                    string floating = Drawn(mag.ui.chat.message_Labels[0]);
                    string meant = rtl ? drawn + " : " + name : name + " : " + drawn;
                    string lost = Zuno.Tests.Lost_Letters.Find(mag.ui.chat.message_Labels[0]);
                    Check("floating-line", floating == meant && lost == null, "drawn=\"" + floating + "\" meant=\"" + meant + "\"" + (lost == null ? "" : " lost " + lost));
                }
                yield return Frames(10);
                yield return Shot("floating-lines");
                Check("name-tags", Drawn(mag.player.name_Label) == Turned(Own), "own=\"" + Drawn(mag.player.name_Label) + "\"");
                // The chat page open, each line comes in anew at its bottom.
                mag.multi.chat.Clear();
                mag.multi.chat._Start();
                yield return Frames(10);
                int shot = 0;
                foreach (var (text, drawn) in lines)
                {
                    From_Sara(text);
                    yield return Frames(6);
                    var m = mag.multi.chat.messages[mag.multi.chat.messages.Count - 1];
                    string bubble = m.cls == null ? "(not shown)" : Drawn(m.cls.content__Text__Standard__Text__Label);
                    string lost = m.cls == null ? null : Zuno.Tests.Lost_Letters.Find(m.cls.content__Text__Standard__Text__Label);
                    Check("bubble", bubble == drawn && lost == null, "drawn=\"" + bubble + "\" meant=\"" + drawn + "\"" + (lost == null ? "" : " lost " + lost));
                    if (++shot % 2 == 0 || shot == lines.Length) yield return Shot("chat-page");
                }
                mag.multi.chat.Close();
                yield return Frames(10);
                Log.Info("probe: done");
            }
        }
    }
}
