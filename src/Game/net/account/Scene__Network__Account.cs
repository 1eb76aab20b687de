/*
 * Connects the account and cloud components to the Manager, through which they reach one another,
 * and gives the panels' owners their templates. The offline, main and portrait-edit pages are
 * added to the account manager's own object here; the other components are only assigned to, so
 * mag.account, mag.network and their members must exist before Build is called.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>The account pages on the account manager's object, their links, and the input panel's template.</summary>
    internal static class Scene__Network__Account
    {
        public static void Build(Manager mag)
        {
            var account = mag.account;
            var obj = account.gameObject;
            account.mag = mag;
            mag.network.mag = mag;
            mag.network.single.mag = mag;
            // Each added page gets mag right after it is created, since its methods reach the rest
            // of the game through that field.
            account.offline = obj.AddComponent<Network__Account__Offline>();
            account.offline.mag = mag;
            account.main = obj.AddComponent<Network__Account__Main>();
            account.main.mag = mag;
            mag.network.login.mag = mag;
            mag.network.sign_Up.mag = mag;
            mag.network.reset_Password.mag = mag;
            mag.network.change_Password.mag = mag;
            mag.network.share.mag = mag;
            mag.network.my_Account.mag = mag;
            var cloud = mag.network.single.world_Cloud;
            cloud.mag = mag;
            cloud.detail__Prefab = Network__Single__World_Cloud__Detail__Prefab.Template_();
            // Goes through mag.network.download, so that component must already be set, unlike in
            // the cloud root's Init, which tolerates a missing one.
            mag.network.download.browse__Prefab = Network__Single__World_Cloud__Browse__Prefab.Template_();
            account._input_Field.prefab = Network__Account__Input_Field__Prefab.Template_();
            account._user_Detail.prefab = Network__Account__User_Detail__Prefab.Template_();
            account._user_List.prefab = Network__Account__User_List__Prefab.Template_();
            account.portrait__Prefab = Character__Template.Portrait(Character__Layout.Figure);
            account.portrait_Edit = obj.AddComponent<Network__Account__Portrait_Edit>();
            account.portrait_Edit.mag = mag;
            account.portrait_Edit.prefab = Network__Account__Portrait__Edit__Prefab.Template_();
        }
    }
}
