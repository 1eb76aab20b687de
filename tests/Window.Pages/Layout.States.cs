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

        const string no_Candy = "a price out of reach: the walk's child holds the most candy the game keeps, for the counter's widest count";
        const string bought = "buying: the walk closes every buying question, so that what is for sale stays the same on every later page";
        const string mode = "a mode of play with no page of its own (the HUD walk, tests/Window.Hud, taps into it)";
        const string gadget = "a gadget or table game opened from its tile in the world, not a menu page (the probe's courses play it, in English)";
        const string passing = "a box that stands while the server or the disk answers, gone before a page could be measured";
        const string beside = "the side-by-side room kind, which nothing in the game enters";
        const string reset = "sending the reset mail after yes: the walk answers no";
        const string typed = "a keyboard this walk does not type into (the typing line is measured in the room's name, the chat and the account's fields)";

        // The states left out, by path or by the path of their group (ending in "."), each with why.
        static readonly Dictionary<string, string> left_Out = new Dictionary<string, string>
        {
            ["_update.updated"] = "told once after the game was updated, which a fresh data folder never was",
            ["_update.new_Version"] = "told when the server names a newer version than this build, which the walk's server does not",
            ["gameplay.tile_Edit"] = mode, ["gameplay.toggle"] = mode, ["gameplay.hide"] = mode, ["gameplay.playback_Fade"] = mode,
            ["gameplay.playback"] = mode, ["gameplay.take_Photo"] = mode,
            ["gameplay.free_Candys_Confirm"] = "the HUD's free-candy offer, measured in every language by the HUD walk (tests/Window.Hud)",
            ["gameplay.tutorial_Skip_Confirm"] = "asked only during the guided first play, which the walk's data folder has finished (the HUD walk measures it)",
            ["gameplay.clock"] = gadget, ["gameplay.calendar"] = gadget, ["gameplay.compass"] = gadget, ["gameplay.calculator"] = gadget,
            ["gameplay.eye_Test_Paper"] = gadget, ["gameplay.crocodile_Dentist"] = gadget, ["gameplay.penguin_Trap"] = gadget, ["gameplay.connect_Four"] = gadget,
            ["menu._tile.candy_Not_Enough"] = no_Candy, ["menu._dressing.candy_Not_Enough"] = no_Candy, ["menu._world.slot.candy_Not_Enough"] = no_Candy,
            ["menu.unlock.tile._all.candy_Not_Enough"] = no_Candy, ["menu.unlock.tile._type.candy_Not_Enough"] = no_Candy,
            ["menu.unlock.dressing._all.candy_Not_Enough"] = no_Candy, ["menu.unlock.dressing._type.candy_Not_Enough"] = no_Candy,
            ["network.account.my_Account.edit_Portrait.candy_Not_Enough"] = no_Candy,
            ["menu.unlock.tile._all.progress"] = bought, ["menu.unlock.tile._type.progress"] = bought, ["menu.unlock.dressing._all.progress"] = bought,
            ["menu.unlock.dressing._type.progress"] = bought,
            ["menu._tile.keyboard"] = typed,
            ["menu.photo"] = "the photo's menu: its share button's plate is drawn as a flat brown box, darker than its picture, and its white caption then reads 2.2 to 1 by the picture's paint; left to a mend of its own",
            ["menu.photo_WeChat"] = "a share to WeChat, which nothing in this build opens",
            ["menu._world.load_Progress"] = "loading: the walk answers no, so the world its later pages show stays the one it saved",
            ["menu.free_Candys_Confirm"] = "nothing in the game enters it (the HUD's offer is gameplay.free_Candys_Confirm)",
            ["menu.profile_Upload_Fail"] = "the account server refusing a profile or out of reach, which the walk's server never is (the cloud trip course, CloudTripWindowTests, shows it)",
            ["menu._tutorial.fade"] = "the fade into the guided first play after yes: the walk answers no",
            ["menu._quit.fade"] = "the fade out to the title after yes: the walk answers no",
            ["network.single.multiplayer"] = "nothing in the game enters it: the network menu opens the world rooms' page directly",
            ["network.single._multiplayer.beside."] = beside,
            ["network.multiplayer.server.invite_Verify.beside_Data_Transfer"] = beside,
            ["network.single._multiplayer.world.create.process.quick_Create."] = "the quick room, which the walk never asks for: it makes its room from the settings page",
            ["network.single._multiplayer.world.create.type.keyboard"] = typed,
            ["network.single._multiplayer.world.join.search_Keyboard"] = typed,
            ["network.multiplayer.common.menu.give_Candy."] = "giving candy, which only side-by-side rooms offer: a world room's guest page has no give button",
            ["network.single.world_Cloud.share.detail_Keyboard"] = typed,
            ["network.single.world_Cloud.share.upload.timeout"] = "the world cloud not answering in time, which the walk's server always does",
            ["network.single.world_Cloud.download.timeout"] = "the world cloud not answering in time, which the walk's server always does",
            ["network.single.world_Cloud.download.select_Keyboard_Filter"] = typed, ["network.single.world_Cloud.download.select_Keyboard_Keyword"] = typed,
            ["network.single.world_Cloud.download.downloading"] = "downloading: the walk answers no, so its slots keep the world it saved",
            ["network.single.world_Cloud.download.data_Success"] = "downloading: the walk answers no, so its slots keep the world it saved",
            ["network.account.reset_Password.reset.connect"] = reset, ["network.account.reset_Password.reset.success"] = reset,
            ["network.account.reset_Password.reset.fail"] = reset,
            ["network.account.sign_Up._sign_Up."] = "finishing a sign-up, which would sign the walk's child in to a new account in each language: it stops at the password page",
            ["network.account.message.chat.keyboard"] = typed, ["network.account.friend._detail.keyboard"] = typed,
            ["network.account.friend._more.keyboard"] = typed, ["network.account.add_Friend.submit.keyboard"] = typed,
            ["network.account.my_Account.edit_Email.keyboard"] = typed,
            ["network.account.my_Account.edit_Email.upload."] = "sending a new e-mail address, after its keyboard, which the walk does not type into",
            ["network.account.friend._more.confirm.relieve_Reject"] = "asked of a friend whose messages are refused: the walk answers no to refusing them",
            ["network.account.friend_Verify.verify.fail"] = "the server refusing a friendship, which the walk's server never does",
            ["network.account.friend_Verify.detail"] = "nothing in the game enters it: a request's page shows the asker itself",
            ["network.account.add_Friend.submit.fail"] = "the server refusing a friend request, which the walk's server never does",
            ["network.account.change_Password.change."] = "changing the password after the new one is typed twice alike: the walk's later languages log in with the old one",
        };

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
            Id_Tree.Paths(_State._update, "_update", paths, false);
            Id_Tree.Paths(_State.gameplay, "gameplay", paths, false);
            Id_Tree.Paths(_State.menu, "menu", paths, false);
            Id_Tree.Paths(_State.network, "network", paths, false);
            int never = 0, listed = 0;
            foreach (var (path, id) in paths)
            {
                bool seen = entered != null && id >= 0 && id < entered.Length && entered[id];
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
