/*
 * Runs the main scene frame by frame from a single state number. Start goes on only if Global's
 * check passes, then enters the init state and starts the staged set-up. Each Update passes
 * through Frame__Update, which advances that set-up and, once the state has moved on, calls the
 * managers in a fixed order. The work splits by mode, single play or room, and by state, through
 * if chains and a table of page actions. The state is read afresh at each test, so a change made
 * by one manager steers the calls after it in the same frame.
 */
using Engine;
using Zuno.Net;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Core
{
    /// <summary>
    /// The main scene's root: owns the one state that says what the game is doing, starts the staged set-up and
    /// runs every manager's per-frame work in a fixed order that follows that state.
    /// </summary>
    public sealed class Main : MyBehaviour
    {
        public Manager mag;
        /// <summary>
        /// Holds one of the numbers dealt out by Init__State, so comparing it with _State means
        /// something only after that has run.
        /// </summary>
        public int state;
        public int state_Prev;
        /// <summary>
        /// Stays false when the check in Start fails, and then Update, pause and focus do nothing,
        /// which keeps frames from running on a scene that was not set up.
        /// </summary>
        bool can_Run;

        public override void Start()
        {
            can_Run = Global.Inited__Check();
            if (!can_Run) return;
            Init();
        }

        public void Init()
        {
            // The state must be init because Frame__Update advances mag.init only while it is.
            // Nothing in this class moves the state on from init, so the set-up has to do it
            // before the other managers get their frames.
            State__Set(_State.init);
            mag.init.Init();
        }

        public override void Update()
        {
            if (can_Run) _Update();
        }

        // ---- state API ----

        public void State__Set(int State) => MyBehaviour.Set(ref state, State);
        public bool Term__State(int State) => state == State;
        /// <summary>
        /// Saves the current state in a single slot, not a stack. With state 40, saving, setting 55
        /// and then calling State__Set__Prev gives 40 again; a second save in between would
        /// overwrite the 40.
        /// </summary>
        public void State__Prev__Set__Main() => MyBehaviour.Set(ref state_Prev, state);
        public void State__Set__Prev() => MyBehaviour.Set(ref state, state_Prev);

        /// <summary>
        /// The range tests rely on the order in which Init__State numbers the states: a group must
        /// stay one unbroken run between its two markers. If start were 10 and end 30, then 10 and
        /// 30 both count and 31 does not, so a state placed after the end marker drops out of the
        /// group.
        /// </summary>
        public bool Term__State__Gameplay() => MyExtension.Inside_Equal(state, _State.gameplay.start, _State.gameplay.end);
        public bool Term__State__Menu__Gameplay() => MyExtension.Inside_Equal(state, _State.menu.gameplay_Start, _State.menu.gameplay_End);
        public bool Term__State__Menu__Menu() => MyExtension.Inside_Equal(state, _State.menu.menu_Start, _State.menu.menu_End);
        public bool Term__State__Network() => MyExtension.Inside_Equal(state, _State.network.start, _State.network.end);
        /// <summary>
        /// A narrower run inside the gameplay group, bounded by two states themselves rather than
        /// by markers, so moving either one in the numbering changes what counts as a table game.
        /// </summary>
        public bool Term__State__Table_Game() => MyExtension.Inside_Equal(state, _State.gameplay.crocodile_Dentist, _State.gameplay.connect_Four);

        public bool Term__State__World_Cloud__Share_Upload()
        {
            // Covers the two upload states that share one timeout action in the page table; the
            // tile state has an action of its own there and is left out.
            var u = _State.network.single.world_Cloud.share.upload;
            return state == u.prepare || state == u.title;
        }

        public bool Term__State__Buy()
        {
            // Covers the confirm and buy pages but not the progress pages that carry a purchase
            // out, so Frame__Update stops running the message animation once a purchase moves to
            // its progress state.
            var m = _State.menu;
            return state == m._tile.buy || state == m._dressing.buy || state == m.unlock.tile._all.confirm || state == m.unlock.tile._type.confirm
                || state == m.unlock.dressing._all.confirm || state == m.unlock.dressing._type.confirm || state == m._world.slot.buy;
        }

        public bool Term__State__FPS_Slow()
        {
            // These tool pages run at the slow frame rate; FPS__Resume picks the rate from this
            // test.
            var g = _State.gameplay;
            return state == g.clock || state == g.compass || state == g.calendar;
        }

        // ---- app pause and focus: only single play changes the frame rate ----

        public override void OnApplicationPause(bool paused)
        {
            // The order of the guards matters: mag.multi is tested for null before its mode is
            // asked. In a room the method returns here, so a pause leaves the frame rate as it
            // was.
            if (!can_Run || mag.multi == null || !mag.multi.Term_Single_Mode()) return;
            if (paused) MyBehaviour.FPS_Stop();
            else FPS__Resume();
        }

        public override void OnApplicationFocus(bool focused)
        {
            if (!can_Run || mag.multi == null || !mag.multi.Term_Single_Mode()) return;
            FPS__Resume();
        }

        void FPS__Resume()
        {
            // Works the rate out from the state instead of restoring a saved one, so it suits the
            // page that is open now, even if that differs from the page open at the pause.
            if (Term__State__FPS_Slow()) MyBehaviour.FPS_Slow();
            else MyBehaviour.FPS_Fast();
        }

        // ---- the frame ----

        bool Term__World_State()
        {
            var g = _State.gameplay;
            return state == g.active || state == g.tile_Edit || state == g.toggle || state == g.playback_Fade || state == g.hide;
        }

        bool Term__World_State_Playback() => Term__World_State() || state == _State.gameplay.playback;

        /// <summary>
        /// The same states as Term__World_State without tile_Edit: objects and guests hold still
        /// while the player edits tiles in single play, though the tiles are still redrawn.
        /// </summary>
        bool Term__Living_State()
        {
            var g = _State.gameplay;
            return state == g.active || state == g.toggle || state == g.playback_Fade || state == g.hide;
        }

        public void _Update()
        {
            // The finally block makes the flush run on every way out, including the early returns
            // during set-up and an exception, so calls queued before a failure still go out. It
            // also means mag.multi and its relay must exist from the first frame.
            try { Frame__Update(); }
            // The frame's calls to the room go out together once the frame is done.
            finally { mag.multi.relay.Flush(); }
        }

        void Frame__Update()
        {
            // The managers' first set-ups come before anything else reads them, the room's news too.
            if (state == _State.init && mag.init.First__Pending)
            {
                // Returning here keeps the relay and the screen check from touching managers that
                // are not set up yet. Once First__Pending is false, the init state takes the
                // second branch below, where both have already run.
                mag.init._Update();
                return;
            }
            // What the room relay reported since the last frame, on this thread, before anything reads the room.
            mag.multi.relay._Update();
            // Comes before the second init branch, so the screen is also checked during the later
            // part of the set-up.
            mag.ui.Screen__Check();
            if (state == _State.init)
            {
                mag.init._Update();
                return;
            }

            var multi = mag.multi;
            var g = _State.gameplay;
            var ui = mag.ui;
            var gp = ui.gameplay;
            // Read once, before the room's state is updated, so the choice between the two world
            // updates further down follows the mode at this point even if a call in between
            // changes it.
            bool single = multi.Term_Single_Mode();

            if (multi.Term_Multiplay_Mode())
            {
                // The copy must come before the room update and before mag.player._Update, so that
                // prev holds the values the last frame ended with; taken later, it would already
                // contain this frame's movement.
                Player__Snapshot();
                multi.Update__State();
            }
            // A newcomer's world goes out whichever page the host has open.
            if (multi.Term_Server_Mode()) multi.world.server_Invite._Update();
            multi.Own_World__Update();

            mag.input._Update();
            mag.startup._Update();

            var w = _State.menu._world;
            // Held back while a world is being saved, loaded or deleted; the snapshot page is not
            // among the exceptions.
            if (state != w.save_Progress && state != w.load_Progress && state != w.delete_Progress) mag.tile_Sprite.cant_Add._Update();

            if (Term__World_State()) gp.message._Update();

            // At most one of these runs per frame. When it changes the state, the tests below see
            // the new value at once: if tile_Edit._Update sets active, the network prompt for the
            // active state runs in this same frame.
            if (state == g.tile_Edit) gp.tile_Edit._Update();
            else if (state == g.take_Photo) gp.photo.Take_Photo_Update();
            else if (state == g.clock) gp.clock._Update();
            else if (state == g.compass) gp.compass._Update();
            else if (state == g.calculator) gp.calculator._Update();
            else if (state == g.crocodile_Dentist) gp.crocodile_Dentist._Update();
            else if (state == g.penguin_Trap) gp.penguin_Trap._Update();
            else if (state == g.connect_Four) gp.connect_Four._Update();

            ui._Update();
            mag.camera._Update();
            mag.graphic.Tile_Disable_Update();
            mag.tile.Display__Grow__Update();
            _Sound._Update();

            if (state == g.active) gp.Network__Prompt__Update();

            // Comes after input, interface and camera, so the world reacts to this frame's input
            // and zoom state rather than the last one's.
            if (single) World__Update__Single();
            else World__Update__Room();

            Instrument__Update();
            Page__Update();
            Account__Update();
            Room_Panel__Update();

            if (multi.Term_Client_Mode() && state == g.active) gp.Network__Joining__Update();
            if (multi.is_Connected) multi.Idle__Update();
            gp.free_Candy._Update();
            Task__Multiplayer__Update();
            // Tested after Page__Update, so a confirm page whose own action has just left the
            // buying states gets no animation step.
            if (Term__State__Buy()) ui.message.Animation_Update();
            mag.tile.explode._Update();
            mag.data.write._Update();
            mag.tutorial._Update();
            mag.network.share.Timer__Update();
        }

        public void Player__Snapshot()
        {
            var p = mag.player;
            var phy = p.phy;
            var prev = p.prev;
            // Field by field, this copies what the player has now into prev; a new physical value
            // that must be compared with the last frame's needs its own line here.
            MyBehaviour.Set(ref prev.position.world, phy.position.world);
            MyBehaviour.Set(ref prev.direction, phy.direction);
            MyBehaviour.Set(ref prev.speed.x, phy.speed.x);
            MyBehaviour.Set(ref prev.speed.y, phy.speed.y);
            MyBehaviour.Set(ref prev.root.position_Y, phy.root.position_Y);
            MyBehaviour.Set(ref prev.root.angle, phy.root.angle);
            MyBehaviour.Set(ref prev.state, p.state);
        }

        void World__Update__Single()
        {
            // In single play the state decides which parts of the world move, so opening a menu
            // page freezes most of it. World__Update__Room has no such tests, because a shared
            // world goes on whatever page this player has open.
            var g = _State.gameplay;
            var ts = mag.tile_Sprite;
            if (Term__World_State()) mag.graphic.Refresh();
            if (Term__World_State_Playback())
            {
                // Effects and tile animation wait while the camera zooms, but the view mask below
                // still updates, since it has to follow the changing view.
                if (!mag.camera.zoom.is_Active)
                {
                    mag.effect._Update();
                    var playback = mag.ui.gameplay.playback;
                    // While playback is in its build step the tiles are being put together, so the
                    // animation, state and effect passes over them are skipped; in playback's
                    // other steps they run.
                    bool rebuilding = state == g.playback && playback.state == playback.build_Step;
                    if (state != g.tile_Edit && !rebuilding)
                    {
                        ts.animation._Update(mag.tile.tiles);
                        ts.state._Update(mag.tile.tiles);
                        ts.effect._Update();
                    }
                }
                mag.camera.view_Mask._Update();
            }
            if (Term__Living_State())
            {
                mag.objects._Update();
                mag.guest._Update();
            }
            // The full player step, together with tile toggling, needs the active state and a
            // camera that is neither at its maximum nor zooming. Otherwise the branch below runs
            // the player only if it is idle, in active or hide: a player in mid-move stops during
            // a zoom, while an idle one keeps updating.
            if (state == g.active && mag.camera.Term_Is_Not_Max() && mag.camera.Term_Is_Not_Zooming())
            {
                mag.player._Update();
                mag.tile.toggle._Update();
            }
            else if ((state == g.active || state == g.hide) && mag.character.state.term.standard.Idle(mag.player.state))
            {
                mag.player._Update();
            }
            // A state list of its own: playback is included although the living things are stopped
            // there, and playback_Fade and tile_Edit are not.
            if (state == g.active || state == g.toggle || state == g.hide || state == g.playback) mag.bg.Background__Update();
        }

        void World__Update__Room()
        {
            // Runs the shared world without looking at the page state; only the zoom test holds
            // anything back. Passage, chat and voice are updated here alone, so they get no frames
            // in single play.
            var ts = mag.tile_Sprite;
            mag.graphic.Refresh();
            if (!mag.camera.zoom.is_Active)
            {
                mag.effect._Update();
                ts.animation._Update(mag.tile.tiles);
                ts.state._Update(mag.tile.tiles);
                ts.effect._Update();
            }
            mag.camera.view_Mask._Update();
            mag.objects._Update();
            mag.guest._Update();
            mag.player._Update();
            mag.tile.toggle._Update();
            mag.multi.passage._Update();
            mag.bg.Background__Update();
            mag.ui.chat._Update();
            mag.ui.voice._Update();
            mag.ui.gameplay.table_Game_Voice._Update();
            mag.multi.chat.Input__Voice__Update();
        }

        void Instrument__Update()
        {
            // The first active instrument in this order wins, so if two were active together only
            // the earlier one would be updated.
            var gp = mag.ui.gameplay;
            if (gp.vibraphone.Term_Active()) gp.vibraphone._Update();
            else if (gp.drum_Kit.Term_Active()) gp.drum_Kit._Update();
            else if (gp.trumpet.Term_Active()) gp.trumpet._Update();
            else if (gp.taiko.Term_Active()) gp.taiko._Update();
            else if (gp.temple_Block.Term_Active()) gp.temple_Block._Update();
        }

        // What a page runs each frame while it is open: its keyboard, its timer, the work it waits on.
        State__Table<System.Action> pages;
        /// <summary>
        /// Built on first use and then kept. The rows are keyed by the state numbers as they are at
        /// that moment, so the first read must come after Init__State has dealt them out.
        /// </summary>
        internal State__Table<System.Action> Page__Rows => pages ??= Page__Made();

        /// <summary>
        /// The page actions call through this property and Net, so the manager is looked up each
        /// time an action runs and not fixed when the table is built.
        /// </summary>
        UI__Menu Menu => mag.ui.menu;
        Network__Manager Net => mag.network;

        /// <summary>
        /// A state without a row is normal and does nothing. Only the action found for the state at
        /// this moment runs, so a page opened by that action waits until the next frame for its
        /// own.
        /// </summary>
        void Page__Update() => Page__Rows.Of(state)?.Invoke();

        State__Table<System.Action> Page__Made()
        {
            // Three methods fill the same table, split by area; a new page that needs per-frame
            // work gets its row in one of them.
            var t = new State__Table<System.Action>();
            Page__Menu(t);
            Page__Network__Single(t);
            Page__Network__Account(t);
            return t;
        }

        void Page__Menu(State__Table<System.Action> t)
        {
            var m = _State.menu;
            var ut = m.unlock.tile;
            var ud = m.unlock.dressing;
            t.Set(m._tile.keyboard, () => Menu.tile.Keyboard__Update());
            t.Set(m.dressing, () => Menu.dressing._Update());
            t.Set(ut.menu, () => Menu.unlock.Tile__Menu__Update());
            t.Set(ut._all.confirm, () => Menu.unlock.Tile__Buy_All__Update());
            t.Set(ut._all.progress, () => Menu.unlock.Tile__Buy_All__Buy__Update());
            t.Set(ut.type, () => Menu.unlock.Tile__Type__Update());
            t.Set(ut._type.confirm, () => Menu.unlock.Tile__Buy_Type__Update());
            t.Set(ut._type.progress, () => Menu.unlock.Tile__Buy_Type__Buy__Update());
            t.Set(ud.menu, () => Menu.unlock.Dressing__Menu__Update());
            t.Set(ud._all.confirm, () => Menu.unlock.Dressing__Buy_All__Update());
            t.Set(ud._all.progress, () => Menu.unlock.Dressing__Buy_All__Buy__Update());
            t.Set(ud.type, () => Menu.unlock.Dressing__Type__Update());
            t.Set(ud._type.confirm, () => Menu.unlock.Dressing__Buy_Type__Update());
            t.Set(ud._type.progress, () => Menu.unlock.Dressing__Buy_Type__Buy__Update());
            t.Set(m.get_Candys, () => Menu.get_Candy.Free_Candy_Timer_Update());
            t.Set(m.profile_Keyboard, () => Menu.profile.Keyboard__Update());
            t.Set(m.profile_Upload, () => Menu.profile.Upload__Update());
            t.Set(m._setting.sound, () => Menu.setting.Sound__Update());
            // One copy job serves both saving and loading, so the two progress states share a
            // single action; here the action comes first and the states follow.
            t.Set(() => mag.data.copy._Update(), m._world.save_Progress, m._world.load_Progress);
            t.Set(m._world.delete_Progress, () => mag.data.delete._Update());
            t.Set(m._world.snapshot_Progress, () => mag.data.snapshot._Update());
        }

        void Page__Network__Single(State__Table<System.Action> t)
        {
            var sw = _State.network.single._multiplayer.world;
            var wc = _State.network.single.world_Cloud;
            t.Set(sw.create.room_Name.keyboard, () => Net.create_Configure.Room_Name__Keyboard__Update());
            t.Set(sw.create.type.keyboard, () => Net.create_Configure.Type__Keyboard__Update());
            t.Set(sw.join.select_Room, () => Net.select_Room.Refresh_Update());
            t.Set(sw.join.search_Keyboard, () => Net.select_Room.Search_Keyboard_Update());
            t.Set(sw.join.password_Keyboard, () => Net.select_Room.Password_Keyboard_Update());
            t.Set(sw.join.invite, () => Net.select_Room.Invite_Update());
            t.Set(sw.join.data_Transfer, () => Net.select_Room.Data_Transfer_Update());
            t.Set(wc.share.detail_Keyboard, () => Net.share.Detail__Keyboard__Update());
            // Both stages before the tile upload are watched by the same timeout, and they are the
            // same pair that Term__State__World_Cloud__Share_Upload tests.
            t.Set(() => Net.share.Upload__Timeout__Update(), wc.share.upload.prepare, wc.share.upload.title);
            t.Set(wc.share.upload.tile, () => Net.share.Upload__Block__Update());
            t.Set(wc.download.select, () => Net.download.Select__Update());
            t.Set(wc.download.select_Keyboard_Filter, () => Net.download.Select__Keyboard__Date__Update());
            t.Set(wc.download.select_Keyboard_Keyword, () => Net.download.Select__Keyboard__Keyword__Update());
            t.Set(wc.download.downloading, () => Net.download.Download__Timeout__Update());
        }

        void Page__Network__Account(State__Table<System.Action> t)
        {
            var a = _State.network.account;
            t.Set(a.login.zuno_Id.keyboard, () => Net.login.Zuno_Id__Keyboard__Update());
            t.Set(a.login.password.keyboard, () => Net.login.Password__Keyboard__Update());
            t.Set(a.login._login.connect, () => Net.login.Login__Update());
            t.Set(a.reset_Password.email.keyboard, () => Net.reset_Password.Keyboard__Update());
            t.Set(a.reset_Password.reset.connect, () => Net.reset_Password.Reset__Connect__Update());
            // This entry state checks the typed id each frame instead of driving a keyboard. It is
            // also listed in Term__State__Account_Connect, so the connection timer runs alongside
            // the check.
            t.Set(a.sign_Up.zuno_Id.entry, () => Net.sign_Up.Zuno_Id__Input_Field__Check__Update());
            t.Set(a.sign_Up.zuno_Id.keyboard, () => Net.sign_Up.Zuno_Id__Keyboard__Update());
            t.Set(a.sign_Up.password.keyboard, () => Net.sign_Up.Password__Keyboard__Update());
            t.Set(a.sign_Up._sign_Up.connect, () => Net.sign_Up.Sign_Up__Update());
            t.Set(a.message.chat.keyboard, () => Net.message_Chat.Keyboard__Update());
            t.Set(a.friend._detail.keyboard, () => Net.friend_Profile.Detail__Rename__Keyboard__Update());
            t.Set(a.friend._more.keyboard, () => Net.friend_Profile.More__Rename__Keyboard__Update());
            t.Set(a.friend_Verify.verify.adding, () => Net.friend_Verify.Verify__Add__Update());
            t.Set(a.add_Friend.search.keyboard, () => Net.add_Friend.Search__Keyboard__Update());
            t.Set(a.add_Friend.search.search, () => Net.add_Friend.Search__Search__Update());
            t.Set(a.add_Friend.submit.keyboard, () => Net.add_Friend.Submit__Keyboard__Update());
            t.Set(a.add_Friend.submit.submitting, () => Net.add_Friend.Submit__Submit__Update());
            t.Set(a.my_Account.keyboard, () => Net.my_Account.Detail__Introduce__Keyboard__Update());
            t.Set(a.my_Account.edit_Email.keyboard, () => Net.my_Account.Edit_Email__Keyboard__Update());
            t.Set(a.my_Account.edit_Email.upload.connect, () => Net.my_Account.Edit_Email__Upload__Update());
            t.Set(a.change_Password.old_Password.keyboard, () => Net.change_Password.Old_Password__Keyboard__Update());
            t.Set(a.change_Password.old_Password.check, () => Net.change_Password.Old_Password__Check__Update());
            t.Set(a.change_Password.new_Password.keyboard, () => Net.change_Password.New_Password__Keyboard__Update());
            t.Set(a.change_Password.change.connect, () => Net.change_Password.Change__Update());
        }

        void Account__Update()
        {
            var a = _State.network.account;
            var chat = mag.network.message_Chat;
            // The main chat state gets both the message input and the network state; with the
            // keyboard open only the network state is updated here, as the typing is handled by
            // that state's row in the page table.
            if (state == a.message.chat.main) chat.Message__Input__Update();
            if (state == a.message.chat.main || state == a.message.chat.keyboard) chat.Network_State__Update();
            // Page__Update has already run, so a page that got its answer this frame and left its
            // connecting state is not timed again.
            if (Term__State__Account_Connect()) mag.account.Connect__Timer__Update();
            var m = _State.menu;
            // The account checks go on behind any page, in room and single play alike, and pause
            // only during the two fades.
            if (state != m._tutorial.fade && state != m._quit.fade)
            {
                mag.account.Check__Message__Update();
                mag.account.Check__Friend_Verify__Update();
                mag.account.Last_Online__Update();
            }
        }

        bool Term__State__Account_Connect()
        {
            // Each state listed here also has a row in the page table: the row follows the
            // request, and this test keeps the connection timer running. A new state that waits on
            // the account service needs both.
            var a = _State.network.account;
            return state == a.login._login.connect || state == a.reset_Password.reset.connect || state == a.sign_Up.zuno_Id.entry
                || state == a.sign_Up._sign_Up.connect || state == a.friend_Verify.verify.adding || state == a.add_Friend.search.search
                || state == a.add_Friend.submit.submitting || state == a.my_Account.edit_Email.upload.connect
                || state == a.change_Password.old_Password.check || state == a.change_Password.change.connect || state == _State.menu.profile_Upload;
        }

        void Room_Panel__Update()
        {
            // The states are exclusive, so one panel at most is updated. These room pages are
            // handled here and not through the page table.
            var r = _State.network.multiplayer;
            var multi = mag.multi;
            if (state == r.common.chat) multi.chat.Message__Input__Update();
            else if (state == r.common.chat_Keyboard) multi.chat.Input_Field__Keyboard__Update();
            else if (state == r.common.disconnect) multi.Disconnect__Update();
            else if (state == r.common.menu.guest_Profile) multi.guest_Profile.Image__Update();
            else if (state == r.common.menu.give_Candy.set_Value) multi.give_Candy.Keyboard_Update();
            else if (state == r.common.menu.give_Candy.confirm) multi.give_Candy_Confirm._Update();
        }

        void Task__Multiplayer__Update()
        {
            // Cheap exits come first: outside multiplayer, or before the tasks exist, nothing is
            // looked up.
            if (!mag.multi.Term_Multiplay_Mode() || _Task.tasks == null) return;
            int id = _Task._id.multiplayer;
            // The range test must stand before the index, and a completed task stops here, so it
            // is not completed a second time.
            if (!MyExtension.Inside_Id_Length(id, _Task.tasks.Length) || _Task.tasks[id].completed) return;
            if (!mag.guest.Term_Have_Guest(0)) return;
            // The timer is reached only on frames that pass every guard above, so frames without a
            // guest do not bring the task closer. The count lives in _Task, and this method does
            // not reset it when a guest leaves.
            if (MyBehaviour.Term_Timer(ref _Task._multiplayer.timer, _Task._multiplayer.target, false))
                _Task.Completed__Check(id, Global._data_Name.task.completed.multiplayer);
        }
    }
}
