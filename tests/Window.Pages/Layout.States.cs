using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Window.Pages
{
    /// <summary>
    /// Which of the main scene's pages the walk stood on: at its end every state of the play screen, the menus and the
    /// network pages it never entered is listed, each one left out with its reason, and one not on that list is a
    /// finding. A page added to the game and not to the walk shows up so.
    /// </summary>
    public sealed partial class Layout
    {
        bool[] entered;

        public override void Update()
        {
            int s = state;
            if (s >= 0 && _State.number > 0)
            {
                entered ??= new bool[_State.number];
                if (s < entered.Length) entered[s] = true;
            }
            base.Update();
        }

        const string mode = "a mode of play with no page of its own (the HUD walk, tests/Window.Hud, taps into it)";
        const string beside = "the side-by-side room kind, which nothing in the game enters";
        const string typed = "a keyboard this walk does not type into (the typing line is measured in the room's name, the chat and the account's fields)";

        // The states left out, by path or by the path of their group (ending in "."), each with why.
        static readonly Dictionary<string, string> left_Out = new Dictionary<string, string>
        {
            ["gameplay.tile_Edit"] = mode, ["gameplay.toggle"] = mode, ["gameplay.hide"] = mode, ["gameplay.playback_Fade"] = mode,
            ["gameplay.playback"] = mode,
            ["gameplay.free_Candys_Confirm"] = "the HUD's free-candy offer, measured in every language by the HUD walk (tests/Window.Hud)",
            ["gameplay.tutorial_Skip_Confirm"] = "asked only during the guided first play, which the walk's data folder has finished (the HUD walk measures it)",
            ["menu._tile.keyboard"] = typed,
            ["menu.photo_WeChat"] = "a share to WeChat, which nothing in this build opens",
            ["menu.free_Candys_Confirm"] = "nothing in the game enters it (the HUD's offer is gameplay.free_Candys_Confirm)",
            ["network.single.multiplayer"] = "nothing in the game enters it: the network menu opens the world rooms' page directly",
            ["network.single._multiplayer.beside."] = beside,
            ["network.multiplayer.server.invite_Verify.beside_Data_Transfer"] = beside,
            ["network.single._multiplayer.world.create.type.keyboard"] = typed,
            ["network.single._multiplayer.world.join.search_Keyboard"] = typed,
            ["network.multiplayer.common.menu.give_Candy."] = "giving candy, which only side-by-side rooms offer: a world room's guest page has no give button",
            ["network.single.world_Cloud.share.detail_Keyboard"] = typed,
            ["network.single.world_Cloud.download.select_Keyboard_Filter"] = typed, ["network.single.world_Cloud.download.select_Keyboard_Keyword"] = typed,
            ["network.account.message.chat.keyboard"] = typed, ["network.account.friend._detail.keyboard"] = typed,
            ["network.account.friend._more.keyboard"] = typed, ["network.account.add_Friend.submit.keyboard"] = typed,
            ["network.account.friend_Verify.detail"] = "nothing in the game enters it: a request's page shows the asker itself",
        };

        static void State_Paths(Dictionary<string, int> Paths)
        {
            Id_Tree.Paths(_State._update, "_update", Paths, false);
            Id_Tree.Paths(_State.gameplay, "gameplay", Paths, false);
            Id_Tree.Paths(_State.menu, "menu", Paths, false);
            Id_Tree.Paths(_State.network, "network", Paths, false);
        }

        static string Left_Out(string Path)
        {
            if (left_Out.TryGetValue(Path, out var why)) return why;
            foreach (var kv in left_Out)
                if (kv.Key.EndsWith('.') && Path.StartsWith(kv.Key, System.StringComparison.Ordinal)) return kv.Value;
            return null;
        }

        /// <summary>
        /// The pages never entered: each one left out is listed with why, any other is a finding; and one left out that
        /// the walk did enter is a finding too, its reason no longer true.
        /// </summary>
        void States_Check()
        {
            var paths = new Dictionary<string, int>();
            State_Paths(paths);
            // The states the short walks before this one stood in.
            var before = new HashSet<string>();
            if (entered_Before != null && System.IO.File.Exists(entered_Before))
                foreach (var line in System.IO.File.ReadAllLines(entered_Before)) if (line.Length > 0) before.Add(line);
            int never = 0, listed = 0;
            foreach (var (path, id) in paths)
            {
                bool seen = entered != null && id >= 0 && id < entered.Length && entered[id] || before.Contains(path);
                string why = Left_Out(path);
                if (seen && why != null) Check(false, "the walk entered " + path + ", listed as left out: " + why);
                if (seen) continue;
                never++;
                if (why == null) Check(false, "the walk never entered " + path + ", and no reason is listed for leaving it out");
                else
                {
                    listed++;
                    Log.Info("probe: left out " + path + ": " + why);
                }
            }
            Check(never == listed, "the walk entered " + (paths.Count - never) + " of the " + paths.Count + " states of the play screen, the menus and the network pages; "
                + listed + " are left out, each with its reason");
        }
    }
}
