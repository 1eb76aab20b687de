/*
 * Routes a touch on its first frame through two stages that share the Tap_UI and Is_Effect flags.
 * Input__UI walks the UI hits, passes each to the handler for the current main state, and then
 * tries the player's arrow, the piano and the vibraphone. Input__Space acts only if Tap_UI is
 * still false, and picks its action from tables keyed by state. Handlers may clear Is_Effect, and
 * whatever is left of it decides whether the touch effect is shown. The input manager's term
 * methods leave their match in hit_Obj or object_Id, so these must be read right after a
 * successful call.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.Player;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Input
{
    /// <summary>
    /// Decides who gets a touch in the frame it begins. UI objects come first, in hit order, each offered to the
    /// screen router of the main state; a touch that met no UI object is a tap into the world (build, erase, pick,
    /// edit, switch) or beside an open page (close it). Every UI touch and every building tap ends drag-painting.
    /// </summary>
    public sealed class Input__Began : MyBehaviour
    {
        /// <summary>
        /// The references are set from outside and used without null checks, so they must be in
        /// place before the first touch arrives.
        /// </summary>
        public Manager mag;
        public Input__Manager input;
        public Input__Began__Gameplay gameplay;
        public Input__Began__Menu menu;
        public Input__Began__Network network;
        public readonly Input__Began__Hit hit = new Input__Began__Hit();

        public void Input(List<BoxCollider> Hits_Ui, List<BoxCollider> Hits_Default, int Touch_Id)
        {
            // Touch_Id indexes the world-side and UI-side touch records alike, and it is also
            // passed to the engine's GetTouch.
            var record = input._touch._default[Touch_Id];
            record.start = true;
            record.keep = true;
            bool tap_UI = false, is_Effect = true;
            Input__UI(Hits_Ui, Hits_Default, Touch_Id, ref tap_UI, ref is_Effect);
            // Must follow the UI stage, which sets tap_UI. Run first, a tap on a button would also
            // build or erase in the world behind it.
            Input__Space(Hits_Ui, Hits_Default, Touch_Id, tap_UI, ref is_Effect);
            if (is_Effect) input.Effect__Activate(input._touch.ui[Touch_Id].position);
        }

        public bool Term__UI_Message__Button_Ok(SceneObject Hit_Object)
        {
            var m = mag.ui.message;
            // The null test matters because a missing hit would otherwise equal a button that is
            // itself null. The close button counts as Ok here and as No in the method below, so
            // its meaning depends on which of the two the state asks.
            return Hit_Object != null && (Hit_Object == m.button_Close_Root || Hit_Object == m.button_Ok);
        }

        public bool Term__UI_Message__Button_No(SceneObject Hit_Object)
        {
            var m = mag.ui.message;
            return Hit_Object != null && (Hit_Object == m.button_Close_Root || Hit_Object == m.button_No);
        }

        /// <summary>
        /// Clears both the drag mode and the tile it was replacing, so that a finger held down
        /// cannot continue the previous tap's painting.
        /// </summary>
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
                // This call also puts the matched object into input.hit_Obj, which is why it
                // stands before the read below.
                if (!input.Term__Input__Objects(Hits_Ui, k)) continue;
                var o = input.hit_Obj;
                input._touch.touch_UI = true;
                // Set before any handler is asked. An object that no handler wants still blocks
                // the tap from reaching the world or closing the page.
                Tap_UI = true;
                Paint__Reset();
                // Read again for each hit, so a state changed by a handler that then returned
                // false counts for the next hit.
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
                    // No is tested first, and it includes the message's close button, so closing
                    // the question is the same as refusing the update.
                    if (Term__UI_Message__Button_No(o)) { update.Input__Update_Confirm__No(); return; }
                    if (o == mag.ui.message.button_Yes) { update.Input__Update_Confirm__Yes(); return; }
                    if (o == mag.ui.message.check_Box__No__Root) { update.Input__Update_Confirm__Check_Box(); return; }
                }
                else if (main.Term__State__Gameplay() || main.Term__State__Menu__Gameplay())
                {
                    // True ends the whole UI stage, including the arrow and instrument checks
                    // below. False falls through to the video button and then to the next hit, so
                    // an object lying underneath can still take the touch.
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
                // Comes after the state handlers and outside their branches, so the record button
                // works in any state unless a handler has already taken it.
                if (gp.video.button__Root != null && o == gp.video.button__Root)
                {
                    gp.video.Record__Input();
                    return;
                }
            }

            if (main.Term__State(_State.gameplay.active))
            {
                var player = mag.player;
                // The arrow is searched among the default hits, not the UI hits, yet it sets
                // Tap_UI so that the same tap does not also build at that spot. It only starts
                // something while the player is in the tourist train state.
                for (int k = 0; k < Hits_Default.Count; k++)
                {
                    // The order of the tests matters: the first fills hit_Obj, and the second
                    // keeps a null arrow from matching a null object.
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
                // Black keys are looked for in the whole hit list before any white key. If a touch
                // meets a white key first and a black one second, the black key still sounds and
                // the white one does not.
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
                // Unlike the piano, this also receives the touch point and may switch off the
                // touch effect.
                vibraphone.Input_Key_Began(input.object_Id, input._touch.ui[Touch_Id].position, ref Is_Effect);
            }
        }

        /// <summary>
        /// Hits form the loop, so the earliest hit that is a key wins, not the lowest key. On true,
        /// input.object_Id belongs to that key; on false it should not be used.
        /// </summary>
        bool First_Key(List<BoxCollider> Hits, SceneObject[] Keys)
        {
            for (int k = 0; k < Hits.Count; k++) if (input.Term__Input__Objects__Array(Hits, k, Keys)) return true;
            return false;
        }

        /// <summary>A tap that met no UI object: into the world in the play states, beside the page elsewhere.</summary>
        public void Input__Space(List<BoxCollider> Hits_Ui, List<BoxCollider> Hits_Default, int Touch_Id, bool Tap_UI, ref bool Is_Effect)
        {
            if (Tap_UI) return;
            int s = mag.main.state;
            // A state with a row here ends in this branch, so the page frame test and the menu
            // closing below never apply to it.
            var play = Space__Play__Rows.Of(s);
            if (play != null)
            {
                play(input._touch._default[Touch_Id].position);
                return;
            }
            // Only a tap beside the page's frame closes the page; one on an empty spot inside it does nothing.
            if (Menu.Term__Inside_Frame(Engine.Input.GetTouch(Touch_Id).position)) return;
            // A row takes precedence over closing the whole menu. The task page, for example, has
            // a row and is also listed in Term_Menu_Close_State, so a tap beside it calls only its
            // own Close. The tutorial condition applies to the general closing and not to rows.
            var page = Space__Page__Rows.Of(s);
            if (page != null) page(ref Is_Effect);
            else if (Term_Menu_Close_State() && mag.tutorial.Term__Lock())
            {
                // Looks at the snapshot before Close runs, so nothing that closing does to it can
                // change the decision about the effect.
                Check_Menu_Close_Effect_False(ref Is_Effect);
                Menu.Close(true);
            }
        }

        UI__Menu Menu => mag.ui.menu;
        UI__Gameplay Play => mag.ui.gameplay;
        Network__Manager Net => mag.network;
        Network__Account__Manager Account => mag.account;
        Network__Multiplayer Multi => mag.multi;

        /// <summary>What a touch on a page's object does: true when the page took it, false to try the touch's next hit.</summary>
        public delegate bool Page__Tap(SceneObject O, int Touch_Id, ref bool Is_Effect);

        /// <summary>What a tap beside a page does; it may keep the tap from showing its ring.</summary>
        public delegate void Space__Page(ref bool Is_Effect);

        // The play states take a tap into the world at its point on the screen; a page closes or steps back when
        // the tap falls beside its frame. A page without a row closes the whole menu if it is one that may.
        State__Table<System.Action<Vector3>> space_Play;
        State__Table<Space__Page> space_Page;
        /// <summary>
        /// Built on first use and then kept. The state ids are read as keys at that moment, so they
        /// must be numbered before the first tap, and later changes to them would not be noticed.
        /// The row bodies look up their pages only when they run.
        /// </summary>
        internal State__Table<System.Action<Vector3>> Space__Play__Rows => space_Play ??= Space__Play__Made();
        internal State__Table<Space__Page> Space__Page__Rows => space_Page ??= Space__Page__Made();

        State__Table<System.Action<Vector3>> Space__Play__Made()
        {
            var g = _State.gameplay;
            return new State__Table<System.Action<Vector3>>()
                .Set(g.active, Space__Play)
                .Set(g.tile_Edit, L => Play.tile_Edit.Input__Began(L, World(L)))
                .Set(g.toggle, L =>
                {
                    var cell = mag.converter.Position__World__To__Tile_World(World(L));
                    // The row is checked before the trigger, so a tap above or below the world
                    // changes nothing.
                    if (mag.tile.Inside__World__Y(cell.y)) mag.tile.toggle.Trigger_Origin(cell, mag.tile.toggle.type.editor, false);
                })
                .Set(g.hide, L =>
                {
                    // Free play comes back under a finger that builds nothing: held on, it must not go on with the
                    // last tap's drag (the back key that hid the buttons ended none).
                    Paint__Reset();
                    Play.Hide(_State.gameplay.active, true);
                })
                .Set(g.playback, L => { if (Play.second_Root != null && !Play.second_Root.activeSelf) Play.playback.Hide(true); })
                .Set(g.tutorial_Skip_Confirm, L => mag.tutorial.Input__Skip__Confirm__No());
        }

        State__Table<Space__Page> Space__Page__Made()
        {
            var t = new State__Table<Space__Page>();
            Space__Page__Menu(t);
            Space__Page__Network(t);
            return t;
        }

        void Space__Page__Menu(State__Table<Space__Page> t)
        {
            var m = _State.menu;
            var ut = m.unlock.tile;
            var ud = m.unlock.dressing;
            t.Set(m.photo, (ref E) =>
            {
                // Photo is the one page in this table that suppresses the touch effect.
                E = false;
                Play.photo.Input_Menu_Close();
            });
            // This form of Set takes the handler first and then every state that shares it. The
            // confirm and candy_Not_Enough steps close together with their page instead of
            // stepping back to it.
            t.Set((ref E) => Menu.unlock.Menu__Close(), ut.menu, ut._all.confirm, ut._all.candy_Not_Enough, ud.menu, ud._all.confirm, ud._all.candy_Not_Enough);
            t.Set((ref E) => Menu.unlock.Tile__Type__Close(), ut.type, ut._type.confirm, ut._type.candy_Not_Enough);
            t.Set((ref E) => Menu.unlock.Dressing__Type__Close(), ud.type, ud._type.confirm, ud._type.candy_Not_Enough);
            t.Set(m.profile, (ref E) => Menu.profile.Close());
            t.Set(m.task, (ref E) => Menu.task.Close());
            t.Set(m._setting.language, (ref E) => Menu.setting.language.Close());
            t.Set(m.download, (ref E) => Menu.download.Close());
            t.Set(m.message, (ref E) => Menu.message.Close());
            t.Set(m.contact, (ref E) => Menu.contact.Close());
            t.Set(m.about, (ref E) => Menu.about.Close());
        }

        void Space__Page__Network(State__Table<Space__Page> t)
        {
            var a = _State.network.account;
            var wc = _State.network.single.world_Cloud;
            var r = _State.network.multiplayer.common.menu;
            t.Set(a.login.zuno_Id.entry, (ref E) => Net.login.Zuno_Id__Close());
            t.Set(a.login.password.entry, (ref E) => Net.login.Password__Close());
            t.Set(a.reset_Password.email.entry, (ref E) => Net.reset_Password.Close());
            t.Set(a.sign_Up.zuno_Id.entry, (ref E) => Net.sign_Up.Zuno_Id__Close());
            t.Set(a.sign_Up.password.entry, (ref E) => Net.sign_Up.Password__Close());
            t.Set(a.message.list, (ref E) => Account.message_List.Close());
            t.Set(a.friend.list, (ref E) => Account.friend_List.Close());
            t.Set(a.friend.main, (ref E) => Net.friend_Profile.Main__Close());
            t.Set(a.friend.detail, (ref E) => Net.friend_Profile.Detail__Close());
            t.Set(a.friend.more, (ref E) => Net.friend_Profile.More__Close());
            t.Set(a.friend_Verify.list, (ref E) => Net.friend_Verify.List__Close());
            t.Set(a.friend_Verify.verify.main, (ref E) => Net.friend_Verify.Verify__Close());
            t.Set(a.friend_Verify.detail, (ref E) => Net.friend_Verify.Detail__Close());
            t.Set(a.friend_Verify.success, (ref E) => Net.friend_Verify.Success__Close());
            // The search page and its running search share one way out, so a tap beside either
            // closes the search.
            t.Set((ref E) => Net.add_Friend.Search__Close(), a.add_Friend.search.main, a.add_Friend.search.search);
            t.Set(a.add_Friend.submit.main, (ref E) => Net.add_Friend.Submit__Close());
            t.Set(a.blacklist.list, (ref E) => Account.blacklist.List__Close());
            t.Set(a.blacklist.main, (ref E) => Account.blacklist.Main__Close());
            t.Set(a.my_Account.detail, (ref E) => Net.my_Account.Detail__Close());
            t.Set(a.my_Account.edit_Email.entry, (ref E) => Net.my_Account.Edit_Email__Close());
            t.Set((ref E) => Net.change_Password.Close(), a.change_Password.old_Password.entry, a.change_Password.new_Password.entry);
            t.Set(_State.network.multiplayer.server.setting, (ref E) => Multi.Setting__Close());
            t.Set(wc.share.detail, (ref E) => Net.share.Detail__Close());
            t.Set(wc.download.select, (ref E) => Net.download.Select__Close());
            t.Set(wc.download.detail, (ref E) => Net.download.Detail__Close());
            t.Set(wc.download.data, (ref E) => Net.download.Data__Close());
            // The kick question belongs to the guest profile, so a tap beside it closes the
            // profile as a whole.
            t.Set((ref E) => Multi.guest_Profile.Close(), r.guest_Profile, r.kick_Confirm);
            t.Set(r.give_Candy.set_Value, (ref E) => Multi.give_Candy.Close());
            t.Set((ref E) => Multi.give_Candy_Confirm.Close(), r.give_Candy.confirm, r.give_Candy.message_Confirm);
            t.Set(r.room, (ref E) => Multi.room.Close());
        }

        Vector2 World(Vector3 Local) => mag.converter.Position__Input__To__World(Local);

        // Free play: an open window panel only closes; with the shovel on a tap builds, erases or picks.
        void Space__Play(Vector3 Local)
        {
            var gp = mag.ui.gameplay;
            // Tested before the shovel, so a tap that closes the panel is spent on that and cannot
            // also change a tile.
            if (gp.window.active)
            {
                gp.window.Input_Disable();
                return;
            }
            // All three must hold: the shovel is on, the player may change tiles, and the camera
            // is not zooming. Otherwise the tap is dropped and the paint state is left alone.
            if (!gp._shovel.is_Active || !mag.player.is_Tile_Change || !mag.camera.Term_Is_Not_Zooming()) return;
            var world = World(Local);
            // Done before the row test, so even a tap outside the world ends the last drag.
            Paint__Reset();
            // A row the world does not have: nothing to build on, pick or switch.
            if (!mag.tile.Inside__World__Y(mag.converter.Position__World__To__Tile_World(world).y)) return;
            var bar = gp.toolbar;
            // The dropper works at any camera angle. Building and erasing need a z angle of
            // exactly 0, or no angle object at all: at 90 degrees a tap does nothing unless the
            // dropper is selected.
            if (bar.slot.id.select == bar.slot.id.dropper) bar.Input_Dropper(world, Local);
            else if (mag.camera.angle_Obj == null || mag.camera.angle_Obj.transform.localEulerAngles.z == 0f) mag.tile.change.Input(world, Local);
        }

        public void Check_Menu_Close_Effect_False(ref bool Is_Effect)
        {
            // Changes the flag only from true to false, so an effect already suppressed stays
            // suppressed.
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
            // The two update messages are included, so a tap beside either one closes it through
            // the menu without calling the update's Yes or No handler.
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
