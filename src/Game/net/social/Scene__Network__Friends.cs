/*
 * Sets up the social pages once the account and network managers exist. Three components, the
 * friend list, inbox and blacklist, are added to the account's game object; four more are taken
 * ready-made from the network manager and only wired here. Each gets its manager and account, and
 * a template where it uses one, before its Init. The row drawers come after Init, and all four of
 * them draw on the account's one shared list of people.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>The friend, message and blacklist pages: their objects, links, templates and caller ids.</summary>
    internal static class Scene__Network__Friends
    {
        public static void Build(Manager mag)
        {
            var account = mag.account;
            var obj = account.gameObject;
            var list = account.friend_List = obj.AddComponent<Network__Account__Friend_List>();
            list.mag = mag;
            list.account = account;
            list.Init();
            // Rows are assigned only after Init, so Init cannot draw with this object.
            list.rows = new Network__Account__User_List__Rows(account, false);

            var inbox = account.message_List = obj.AddComponent<Network__Account__Message_List>();
            inbox.mag = mag;
            inbox.account = account;
            inbox.Init();
            // Two-line rows; the final false hides the people count, so the heading shows the page
            // alone.
            inbox.rows = new Network__Account__User_List__Rows(account, true, false);
            // The network manager reaches the inbox too (a message post in the world opens it).
            mag.network.message_List = inbox;

            // Not added here: the network manager must already hold this component, or the next
            // line fails on null.
            var chat = mag.network.message_Chat;
            chat.mag = mag;
            chat.account = account;
            chat.prefab = Network__Account__Message_Chat__Prefab.Template_();
            chat.message__Prefab = Network__Account__Message__Prefab.Template_();
            chat.Init();

            var black = account.blacklist = obj.AddComponent<Network__Account__Blacklist>();
            black.mag = mag;
            black.account = account;
            // Shares the profile page's template type; the name passed picks the blacklist's own.
            black.prefab = Network__Account__Friend_Profile__Prefab.Template_("Account__Blacklist");
            black.Init();
            black.rows = new Network__Account__User_List__Rows(account, false);

            var profile = mag.network.friend_Profile;
            profile.mag = mag;
            profile.account = account;
            profile.prefab = Network__Account__Friend_Profile__Prefab.Template_("Account__Friend_Profile");
            profile.Init();

            var verify = mag.network.friend_Verify;
            verify.mag = mag;
            verify.account = account;
            verify.prefab = Network__Account__Friend_Profile__Prefab.Template_("Account__Friend_Verify");
            verify.Init();
            verify.rows = new Network__Account__User_List__Rows(account, true);

            var add = mag.network.add_Friend;
            add.mag = mag;
            add.account = account;
            add.prefab = Network__Account__Friend_Profile__Prefab.Template_("Account__Add_Friend");
            add.Init();
        }
    }
}
