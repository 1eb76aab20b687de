using System;
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Bench.Window
{
    /// <summary>
    /// --chat LANGUAGE: once play begins, the game speaks that language and hosts a room on an in-process relay with
    /// a guest, Bob, whose device sends chat lines in Arabic, Hebrew and Thai, with Latin words and numbers inside;
    /// this player answers one, and the room chat's page stays open with their bubbles, so steady play is measured
    /// with a chat open. The lines come as the relay hands another device's lines to the game.
    /// </summary>
    internal static class Chat_Room
    {
        static readonly string[] Lines =
        {
            "\u0645\u0631\u062D\u0628\u0627 \u064A\u0627 \u0635\u062F\u064A\u0642\u064A \u0641\u064A \u0628\u064A\u062A\u064A",
            "see you at 5 \u0641\u064A \u0628\u064A\u062A \u0633\u0627\u0631\u0629, bring the red ball!",
            "\u0E09\u0E31\u0E19\u0E08\u0E30\u0E40\u0E1B\u0E25\u0E35\u0E48\u0E22\u0E19\u0E2A\u0E35\u0E1A\u0E49\u0E32\u0E19\u0E17\u0E35\u0E48\u0E19\u0E35\u0E48\u0E19\u0E30 \u0E21\u0E32\u0E0A\u0E48\u0E27\u0E22\u0E01\u0E31\u0E19\u0E44\u0E2B\u0E21",
            "\u05E9\u05DC\u05D5\u05DD Sara, \u05D1\u05D5\u05D0\u05D9 \u05DC\u05D7\u05D3\u05E8 12 \u05E2\u05DB\u05E9\u05D9\u05D5",
        };

        static LoopbackRelay Member(LoopbackRelayHub Hub, string Name, IRelayListener L)
        {
            // Ann comes in first and makes the room.
            var e = Zuno.Tests.Relay_Member.In_Room(Hub, Name, "chat", L, true);
            e.recording = false;
            return e;
        }

        /// <summary>The language by its table name ("arabic", "thai"), or -1.</summary>
        public static int Language_Id(string Name)
        {
            var f = typeof(_Language.Type).GetField(Name);
            return f == null ? -1 : ((_Language.Type.Language_)f.GetValue(_Language.type)).id;
        }

        public static void Enter(Manager Mag, int Language)
        {
            Global.setting.language = Language;
            _Language.Set(Language);
            Mag.ui.language.Setup(true);
            var quiet = Zuno.Tests.Quiet_Relay_Listener.one;
            var hub = new LoopbackRelayHub();
            var me = Member(hub, "ann", quiet);
            Member(hub, "bob", quiet);
            me.Pump(quiet);
            Network__Multiplayer__Relay.service = me;
            var multi = Mag.multi;
            multi.__network.type = multi.__network._type.world;
            multi.__network.state = multi.__network._state.server;
            var p = Mag.player.phy.position.world;
            Mag.guest.Add("bob", (int)p.x + 24, (int)p.y, MyBehaviour.right, Mag.character.state._id.idle.standard, -1, -1, "", -1, "");
            multi._name.clients.Add("bob");
            Mag.guest.Account__User_Name("bob", "\u0633\u0627\u0631\u0629");
            Global.setting.multiplayer.chat_Pop = true;
            int text = Mag.multi.world.method.common.chat.message.text;
            foreach (var l in Lines) Mag.multi.world.transfer.Receive(text, "bob", l);
            Mag.multi.chat.Message__Add__Text(Mag.multi.chat._message.sender.self, "", 0, false, "ok \u0E44\u0E1B\u0E01\u0E31\u0E19 5 \u0645\u0639\u0627\u064B!");
            Mag.multi.chat._Start();
            Console.WriteLine("chat open, language " + Global.setting.language + " (" + (MyBehaviour.Term_Language_Align_Right() ? "right to left" : "left to right") + "): " + Mag.multi.chat.messages.Count + " lines, " + (Mag.multi.chat.cls != null ? "the page shown" : "no page"));
        }
    }
}
