using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>
    /// Decides who gets a touch in the frame it begins. UI objects come first, in hit order, each offered to the
    /// screen router of the main state; a touch that met no UI object is a tap into the world (build, erase, pick,
    /// edit, switch) or beside an open page (close it). Every UI touch and every building tap ends drag-painting.
    /// </summary>
    public sealed class Input__Began : MyBehaviour
    {
        public Manager mag;
        public Input__Manager input;
        public Input__Began__Gameplay gameplay;
        public Input__Began__Menu menu;
        public Input__Began__Network network;
        public readonly Input__Began__Hit hit = new Input__Began__Hit();

        public void Input(List<BoxCollider> Hits_Ui, List<BoxCollider> Hits_Default, int Touch_Id)
        {
            var record = input._touch._default[Touch_Id];
            record.start = true;
            record.keep = true;
            bool tap_UI = false, is_Effect = true;
            Input__UI(Hits_Ui, Hits_Default, Touch_Id, ref tap_UI, ref is_Effect);
            Input__Space(Hits_Ui, Hits_Default, Touch_Id, tap_UI, ref is_Effect);
            if (is_Effect) input.Effect__Activate(input._touch.ui[Touch_Id].position);
        }

        public bool Term__UI_Message__Button_Ok(SceneObject Hit_Object)
        {
            var m = mag.ui.message;
            return Hit_Object != null && (Hit_Object == m.button_Close_Root || Hit_Object == m.button_Ok);
        }

        public bool Term__UI_Message__Button_No(SceneObject Hit_Object)
        {
            var m = mag.ui.message;
            return Hit_Object != null && (Hit_Object == m.button_Close_Root || Hit_Object == m.button_No);
        }

        void Paint__Reset()
        {
            var paint = mag.tile.paint;
            paint.state = paint._states._null;
            paint.id_Replace = _Tile.id.empty;
        }

        public void Input__UI(List<BoxCollider> Hits_Ui, List<BoxCollider> Hits_Default, int Touch_Id, ref bool Tap_UI, ref bool Is_Effect)
        {
            var main = mag.main;
            var gp = mag.ui.gameplay;
            for (int k = 0; k < Hits_Ui.Count; k++)
            {
                if (!input.Term__Input__Objects(Hits_Ui, k)) continue;
                var o = input.hit_Obj;
                input._touch.touch_UI = true;
                Tap_UI = true;
                Paint__Reset();
                int s = main.state;
                if (s == _State._update.updated)
                {
                    if (Term__UI_Message__Button_Ok(o))
                    {
                        mag.ui.menu.Close(true);
                        return;
                    }
                }
                else if (s == _State._update.new_Version)
                {
                    var update = gp.update;
                    if (Term__UI_Message__Button_No(o)) { update.Input__Update_Confirm__No(); return; }
                    if (o == mag.ui.message.button_Yes) { update.Input__Update_Confirm__Yes(); return; }
                    if (o == mag.ui.message.check_Box__No__Root) { update.Input__Update_Confirm__Check_Box(); return; }
                }
                else if (main.Term__State__Gameplay() || main.Term__State__Menu__Gameplay())
                {
                    if (gameplay.Term__Input(o, Touch_Id, ref Is_Effect)) return;
                }
                else if (main.Term__State__Menu__Menu())
                {
                    if (menu.Term__Input(o, Touch_Id, ref Is_Effect)) return;
                }
                else if (main.Term__State__Network())
                {
                    if (network.Term__Input(o, Touch_Id, ref Is_Effect)) return;
                }
                if (gp.video.button__Root != null && o == gp.video.button__Root)
                {
                    gp.video.Record__Input();
                    return;
                }
            }

            if (main.Term__State(_State.gameplay.active))
            {
                var player = mag.player;
                for (int k = 0; k < Hits_Default.Count; k++)
                {
                    if (!input.Term__Input__Objects(Hits_Default, k) || player.arrow_Pivot == null || input.hit_Obj != player.arrow_Pivot) continue;
                    Tap_UI = true;
                    if (player.Term_State(mag.character.state._id.tourist_Train.standard))
                    {
                        var train = player._state.special.tile.tourist_Train;
                        train.Action();
                        train.Run();
                    }
                }
            }

            var piano = gp.piano;
            if (piano.Term_Active())
            {
                if (First_Key(Hits_Ui, piano.key_Black_Objs))
                {
                    Tap_UI = true;
                    piano.Input_Key_Black_Began(input.object_Id);
                    return;
                }
                if (First_Key(Hits_Ui, piano.key_White_Objs))
                {
                    Tap_UI = true;
                    piano.Input_Key_White_Began(input.object_Id);
                    return;
                }
            }

            var vibraphone = gp.vibraphone;
            if (vibraphone.Term_Active() && First_Key(Hits_Ui, vibraphone.key_Objs))
            {
                Tap_UI = true;
                vibraphone.Input_Key_Began(input.object_Id, input._touch.ui[Touch_Id].position, ref Is_Effect);
            }
        }

        bool First_Key(List<BoxCollider> Hits, SceneObject[] Keys)
        {
            for (int k = 0; k < Hits.Count; k++) if (input.Term__Input__Objects__Array(Hits, k, Keys)) return true;
            return false;
        }

        /// <summary>A tap that met no UI object: into the world in the play states, beside the page elsewhere.</summary>
        public void Input__Space(List<BoxCollider> Hits_Ui, List<BoxCollider> Hits_Default, int Touch_Id, bool Tap_UI, ref bool Is_Effect)
        {
            if (Tap_UI) return;
            var gp = mag.ui.gameplay;
            var menu_ = mag.ui.menu;
            var unlock = menu_.unlock;
            var n = mag.network;
            var multi = mag.multi;
            var g = _State.gameplay;
            var m = _State.menu;
            var ut = m.unlock.tile;
            var ud = m.unlock.dressing;
            var a = _State.network.account;
            var wc = _State.network.single.world_Cloud;
            var r = _State.network.multiplayer.common.menu;
            int s = mag.main.state;
            var local = input._touch._default[Touch_Id].position;

            if (s == g.active) Space__Play(local);
            else if (s == g.tile_Edit) gp.tile_Edit.Input__Began(local, World(local));
            else if (s == g.toggle)
            {
                var cell = mag.converter.Position__World__To__Tile_World(World(local));
                if (mag.tile.Inside__World__Y(cell.y)) mag.tile.toggle.Trigger_Origin(cell, mag.tile.toggle.type.editor, false);
            }
            else if (s == g.hide) gp.Hide(g.active, true);
            else if (s == g.playback) { if (gp.second_Root != null && !gp.second_Root.activeSelf) gp.playback.Hide(true); }
            else if (s == g.tutorial_Skip_Confirm) mag.tutorial.Input__Skip__Confirm__No();
            // Only a tap beside the page's frame closes the page; one on an empty spot inside it does nothing.
            else if (menu_.Term__Inside_Frame(Engine.Input.GetTouch(Touch_Id).position)) return;
            else if (s == m.photo)
            {
                Is_Effect = false;
                gp.photo.Input_Menu_Close();
            }
            else if (s == ut.menu || s == ut._all.confirm || s == ut._all.candy_Not_Enough || s == ud.menu || s == ud._all.confirm || s == ud._all.candy_Not_Enough) unlock.Menu__Close();
            else if (s == ut.type || s == ut._type.confirm || s == ut._type.candy_Not_Enough) unlock.Tile__Type__Close();
            else if (s == ud.type || s == ud._type.confirm || s == ud._type.candy_Not_Enough) unlock.Dressing__Type__Close();
            else if (s == m.profile) menu_.profile.Close();
            else if (s == m.task) menu_.task.Close();
            else if (s == m._setting.language) menu_.setting.language.Close();
            else if (s == m.download) menu_.download.Close();
            else if (s == m.message) menu_.message.Close();
            else if (s == m.contact) menu_.contact.Close();
            else if (s == m.about) menu_.about.Close();
            else if (s == a.login.zuno_Id.entry) n.login.Zuno_Id__Close();
            else if (s == a.login.password.entry) n.login.Password__Close();
            else if (s == a.reset_Password.email.entry) n.reset_Password.Close();
            else if (s == a.sign_Up.zuno_Id.entry) n.sign_Up.Zuno_Id__Close();
            else if (s == a.sign_Up.password.entry) n.sign_Up.Password__Close();
            else if (s == a.message.list) mag.account.message_List.Close();
            else if (s == a.friend.list) mag.account.friend_List.Close();
            else if (s == a.friend.main) n.friend_Profile.Main__Close();
            else if (s == a.friend.detail) n.friend_Profile.Detail__Close();
            else if (s == a.friend.more) n.friend_Profile.More__Close();
            else if (s == a.friend_Verify.list) n.friend_Verify.List__Close();
            else if (s == a.friend_Verify.verify.main) n.friend_Verify.Verify__Close();
            else if (s == a.friend_Verify.detail) n.friend_Verify.Detail__Close();
            else if (s == a.friend_Verify.success) n.friend_Verify.Success__Close();
            else if (s == a.add_Friend.search.main || s == a.add_Friend.search.search) n.add_Friend.Search__Close();
            else if (s == a.add_Friend.submit.main) n.add_Friend.Submit__Close();
            else if (s == a.blacklist.list) mag.account.blacklist.List__Close();
            else if (s == a.blacklist.main) mag.account.blacklist.Main__Close();
            else if (s == a.my_Account.detail) n.my_Account.Detail__Close();
            else if (s == a.my_Account.edit_Email.entry) n.my_Account.Edit_Email__Close();
            else if (s == a.change_Password.old_Password.entry || s == a.change_Password.new_Password.entry) n.change_Password.Close();
            else if (s == _State.network.multiplayer.server.setting) multi.Setting__Close();
            else if (s == wc.share.detail) n.share.Detail__Close();
            else if (s == wc.download.select) n.download.Select__Close();
            else if (s == wc.download.detail) n.download.Detail__Close();
            else if (s == wc.download.data) n.download.Data__Close();
            else if (s == r.guest_Profile || s == r.kick_Confirm) multi.guest_Profile.Close();
            else if (s == r.give_Candy.set_Value) multi.give_Candy.Close();
            else if (s == r.give_Candy.confirm || s == r.give_Candy.message_Confirm) multi.give_Candy_Confirm.Close();
            else if (s == r.room) multi.room.Close();
            else if (Term_Menu_Close_State() && mag.tutorial.Term__Lock())
            {
                Check_Menu_Close_Effect_False(ref Is_Effect);
                menu_.Close(true);
            }
        }

        Vector2 World(Vector3 Local) => mag.converter.Position__Input__To__World(Local);

        // Free play: an open window panel only closes; with the shovel on a tap builds, erases or picks.
        void Space__Play(Vector3 Local)
        {
            var gp = mag.ui.gameplay;
            if (gp.window.active)
            {
                gp.window.Input_Disable();
                return;
            }
            if (!gp._shovel.is_Active || !mag.player.is_Tile_Change || !mag.camera.Term_Is_Not_Zooming()) return;
            var world = World(Local);
            Paint__Reset();
            // A row the world does not have: nothing to build on, pick or switch.
            if (!mag.tile.Inside__World__Y(mag.converter.Position__World__To__Tile_World(world).y)) return;
            var bar = gp.toolbar;
            if (bar.slot.id.select == bar.slot.id.dropper) bar.Input_Dropper(world, Local);
            else if (mag.camera.angle_Obj == null || mag.camera.angle_Obj.transform.localEulerAngles.z == 0f) mag.tile.change.Input(world, Local);
        }

        public void Check_Menu_Close_Effect_False(ref bool Is_Effect)
        {
            if (mag.ui.menu.world.data_Snapshot_Texture2D != null) Is_Effect = false;
        }

        /// <summary>The states in which a tap beside the page closes the whole menu.</summary>
        public bool Term_Menu_Close_State()
        {
            int s = mag.main.state;
            var m = _State.menu;
            var w = m._world;
            var st = m._setting;
            var sg = _State.network.single;
            var b = sg._multiplayer.beside;
            var wc = sg.world_Cloud;
            var a = _State.network.account;
            var r = _State.network.multiplayer;
            return s == _State._update.updated || s == _State._update.new_Version
                || s == m.tile || s == m._tile.candy_Not_Enough || s == m.dressing || s == m._dressing.candy_Not_Enough || s == m.main || s == m.world
                || s == w._new.main || s == w._new.confirm || s == w._new.terrain || s == w._new.geology || s == w._new.size
                || s == w.save || s == w.save_Confirm || s == w.load || s == w.load_Confirm || s == w.delete || s == w.delete_Confirm || s == w.slot.candy_Not_Enough
                || s == m.shop || s == m.task || s == m.setting
                || s == st.sound || s == st.ui || s == st.graphic || s == st.player || s == st.language || s == st.multiplayer || s == st.update || s == st.advertise
                || s == m.rate_It_Confirm || s == m.homepage_Confirm || s == m._quit.confirm
                || s == sg.menu || s == sg.multiplayer || s == sg._multiplayer.world.main || s == b.main
                || s == b.join.confirm || s == b.join.no_Server || s == b.join.select_Server
                || s == wc.main || s == wc.share.select || s == wc.share.detail || s == wc.download.select || s == wc.download.detail
                || s == a.offline || s == a.main || s == a.logout.confirm
                || s == r.common.menu.player_List || s == r.common.menu.disconnect.confirm || s == r.server.menu
                || s == r.server.invite_Verify.list || s == r.server.invite_Verify.confirm || s == r.server.invite_Verify.full || s == r.client.menu;
        }
    }
}
