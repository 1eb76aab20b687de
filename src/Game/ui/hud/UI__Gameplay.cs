/*
 * Runs the layer of buttons, labels and panels drawn over the world during play. Start-up goes
 * through Init_First and then Init_Second, which selects a toolbar slot, shows the HUD and lays it
 * out; from then on _Update carries the toolbar, clock, battery, playback and video forward. What
 * is visible follows shared state: the game's state, the storage flag, the zoom, the settings, the
 * shovel flag and whether an instrument is active. A change in one of these needs the matching
 * Enable, Refresh or Check__Active call. Layout multiplies offsets written for left-to-right
 * reading by d. The player's states open panels through the IPlayer__Screens members, and
 * Panel__Rows holds the closing action for those that have a row.
 */
using System;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Net;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The HUD over the world: owns the toolbar and the panels, sets them up in two passes, decides which widgets show
    /// in which situation, mirrors itself for right-to-left reading and drives its small indicators (coordinates,
    /// clock, battery, network icon and its prompt, the "is coming" notice).
    /// </summary>
    public sealed partial class UI__Gameplay : MyBehaviour, IPlayer__Screens
    {
        /// <summary>
        /// The way to the rest of the game. It must be set before Init_First, which already reads
        /// the button alphas and the camera through it.
        /// </summary>
        public Manager mag;

        // ---- owned panels ----
        public UI__Gameplay__Storage storage = new UI__Gameplay__Storage();
        public UI__Gameplay__Toggle_Mode toggle_Mode = new UI__Gameplay__Toggle_Mode();
        public UI__Gameplay__Toolbar toolbar = new UI__Gameplay__Toolbar();
        public UI__Gameplay__Message message;
        public UI__Gameplay__Update update;
        public UI__Gameplay__Playback playback;
        public UI__Gameplay__Photo photo;
        public UI__Gameplay__Video video = new UI__Gameplay__Video();
        public UI__Gameplay__Window window = new UI__Gameplay__Window();
        public UI__Gameplay__Tile_Edit tile_Edit;
        public UI__Gameplay__Free_Candy free_Candy;
        public UI__Gameplay__Clock clock;
        public UI__Gameplay__Calendar calendar;
        public UI__Gameplay__Compass compass;
        public UI__Gameplay__Calculator calculator;
        public UI__Gameplay__Eye_Test_Paper eye_Test_Paper;
        public UI__Gameplay__Instrument instrument;
        public UI__Gameplay__Piano piano;
        public UI__Gameplay__Vibraphone vibraphone;
        public UI__Gameplay__Drum_Kit drum_Kit;
        public UI__Gameplay__Trumpet trumpet;
        public UI__Gameplay__Temple_Block temple_Block;
        public UI__Gameplay__Taiko taiko;
        public UI__Gameplay__Crocodile_Dentist crocodile_Dentist;
        public UI__Gameplay__Penguin_Trap penguin_Trap;
        public UI__Gameplay__Connect_Four connect_Four;
        public UI__Gameplay__Table_Game table_Game;
        public UI__Gameplay__Table_Game__Voice table_Game_Voice;

        // ---- scene objects (built by the scene, only referenced here) ----
        public SceneObject main_Root, second_Root, third__Root, root;
        public SceneObject top_Anchor_Left, top_Anchor_Right, top_Left_Pivot, top_Right_Pivot, top_Left_Root, build_Record_Root;
        public SceneObject button_Backward_Root, button_Backward_Obj, button_Forward_Root, button_Forward_Obj;
        public Sprite button_Backward_Sprite, button_Forward_Sprite;
        public BoxCollider button_Backward_Collider, button_Forward_Collider;
        public SceneObject chat_Root, button_Chat_Obj, button_Voice_Root, button_Voice_Obj, voice_Text_Root;
        public Sprite button_Chat_Sprite, button_Voice_Sprite;
        public BoxCollider button_Chat_Collider, button_Voice_Collider;
        public SceneObject[] voice_Text_Objs;
        public Label[] voice_Text_Labels;
        public SceneObject coord_Obj;
        public Label coord_Label;
        public SceneObject button_Zoom_Root, button_Zoom_Sprite_Obj, button_Zoom_Label_Pivot, button_Zoom_Label_Obj;
        public Sprite button_Zoom_Sprite;
        public Label button_Zoom_Label;
        public BoxCollider button_Zoom_Collider;
        public SceneObject control_Pivot, button_Up_Pivot, button_Down_Pivot, button_Left_Pivot, button_Right_Pivot;
        public SceneObject[] button_Up_Objs, button_Down_Objs, button_Left_Objs, button_Right_Objs;
        public SceneObject button_Up_Left_Obj, button_Up_Right_Obj, button_Down_Left_Obj, button_Down_Right_Obj;
        public Sprite[] arrow_Key_Sprite;
        public BoxCollider[] button_Arrow_Colliders;
        public SceneObject button_Action, button_Jump;
        public Sprite button_Action_Sprite, button_Jump_Sprite;
        public BoxCollider button_Action_Collider, button_Jump_Collider;
        public SceneObject bottom_Anchor_Left, bottom_Anchor_Right;
        // The bottom edge the screen-record button is counted from.
        public SceneObject bottom_Anchor_Video;
        /// <summary>
        /// Starts as an empty array rather than null, so a loop over it is harmless before the
        /// scene has put anything in.
        /// </summary>
        public SceneObject[] bottom_Pivots = new SceneObject[0];
        public SceneObject button_Menu_Obj;
        public Sprite button_Menu_Sprite;
        public BoxCollider button_Menu_Collider;
        public SceneObject clock_Root, clock_Obj;
        public Label clock_Label;
        public SceneObject battery_Obj;
        public Sprite battery_Sprite, battery_Bg_Sprite;
        public SceneObject button_Toolbar_Root, button_Shovel_Root;
        public SceneObject button_Network_Obj, network_Prompt_Obj, network_Prompt_Pivot, network_Text_Obj;
        public Sprite button_Network_Sprite;
        public BoxCollider button_Network_Collider;
        public Label network_Prompt_Label, network_Text_Label;
        public SceneObject button_Skip_Root, button_Skip_Obj;
        public SceneObject color_Root;
        public Sprite color_Sprite;
        public SceneObject second_Bottom_Anchor_Right, second_Bottom_Pivot, button_Hide, button_Take_Photo, button_Zoom_Playback_Obj, button_Zoom_Edit_Mode_Obj;
        public Sprite button_Zoom_Playback_Sprite, button_Zoom_Edit_Mode_Sprite;
        public SceneObject second_Button_Skip_Root, second_Button_Skip_Obj;
        public SceneObject third__Top__Anchor__Left, third__Top__Left__Pivot, third__Button__Voice__Root, third__Button__Voice__Obj, third__Voice__Text__Root;
        public Sprite third__Button__Voice__Sprite;
        public SceneObject[] third__Voice__Text__Objs;
        public Label[] third__Voice__Text__Labels;
        /// <summary>
        /// Indexed by the numbers in _roots.id. Roots__Init creates it with empty entries, so its
        /// readers check each one for null.
        /// </summary>
        public SceneObject[] roots;

        // ---- tuning and state ----
        public readonly Control control = new Control();
        public readonly _Clock _clock = new _Clock();
        public readonly Battery battery = new Battery();
        public readonly _Shovel _shovel = new _Shovel();
        public readonly _Layout _layout = new _Layout();
        public readonly _Roots _roots = new _Roots();

        public sealed class Control
        {
            public readonly Position_Y position_Y = new Position_Y();
            public readonly Arrow_Key arrow_Key = new Arrow_Key();
            public sealed class Position_Y { public readonly float standard = -8f, offset_Rate = 0.5f; }
            public sealed class Arrow_Key { public readonly string sprite_Name = "UI_Gameplay_Arrow_Key"; }
        }

        public sealed class _Clock
        {
            public readonly int length = 2;
            public int hour, minute;
            /// <summary>The device's minute the label shows, counted in whole minutes of its local time; -1 before the first frame.</summary>
            public long shown = -1;
        }

        /// <summary>
        /// State of the battery indicator. The timer counts down in seconds and starts at 0, so the
        /// first refresh with a positive frame time reads the file at once; later reads come 300
        /// seconds apart.
        /// </summary>
        public sealed class Battery
        {
            public float timer;
            public readonly int time = 300;
            public string android_Path = "/sys/class/power_supply/battery/capacity";
            /// <summary>
            /// The text of the last read as it stood in the file; capacity_Int is the same reading
            /// after parsing and clamping.
            /// </summary>
            public string capacity_String = "";
            public int capacity_Int;
        }

        /// <summary>
        /// True while the toolbar is in use, false while it is folded away and the shovel button
        /// stands in for it. The methods that show the toolbar consult this flag first.
        /// </summary>
        public sealed class _Shovel { public bool is_Active = true; }

        public sealed partial class Network
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Prompt prompt = new Prompt();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// One picture per connection mode. Network__Refresh tests single first, then
                /// server, and takes client for what remains.
                /// </summary>
                public readonly string single = "UI_Gameplay_Network_Single", server = "UI_Gameplay_Network_Server", client = "UI_Gameplay_Network_Client";
            }

            /// <summary>
            /// The small bounce that draws the eye to the network icon. It alternates between two
            /// steps: animation, where the badge hops number_Limit times, and interval, where it
            /// rests. With the values here one cycle is 2 × 0.2 + 3 = 3.4 seconds.
            /// </summary>
            public sealed class Prompt
            {
                public bool active;
                public int step;
                public readonly Steps steps = new Steps();
                public float timer;
                public readonly Times times = new Times();
                public AnimationCurve animation;
                public readonly float position_Offset = 2f;
                /// <summary>
                /// Hops finished in the current run. It goes back to 0 when a new run starts, and
                /// reaching number_Limit starts the rest.
                /// </summary>
                public int number;
                /// <summary>
                /// invite_Max caps the whole number on the badge, messages and friend requests
                /// included, and keeps it to a single digit.
                /// </summary>
                public readonly int number_Limit = 2, invite_Max = 9;
                /// <summary>
                /// Both values are 0 until Network__Init passes this object to Orders. Before that
                /// the two steps cannot be told apart, so the updates must not run earlier.
                /// </summary>
                public sealed class Steps { public int interval, animation; }
                public sealed class Times { public readonly float Interval = 3f, animation = 0.2f; }
            }

            public sealed partial class Joining
            {
                /// <summary>
                /// Whether the notice is blinking. Network__Joining__Reset restarts the blink
                /// without touching this, so a refresh of the network icon neither starts nor ends
                /// a notice.
                /// </summary>
                public bool active;
                public int step;
                public readonly Steps steps = new Steps();
                public float timer;
                public readonly Times times = new Times();
                public sealed class Steps { public int visible, invisible; }
                /// <summary>
                /// Seconds the text stays on and off: half a second to read it, a quarter of a
                /// second blank.
                /// </summary>
                public sealed class Times { public readonly float visible = 0.5f, invisible = 0.25f; }
            }
        }

        /// <summary>The horizontal offsets; each is multiplied by the reading direction.</summary>
        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X
            {
                /// <summary>
                /// Written for left-to-right reading with plus to the right. Undo at -9 and redo at
                /// 9 become 9 and -9 when the direction is -1, so the pair changes sides without a
                /// second set of numbers.
                /// </summary>
                public readonly float top_Left_Pivot = 22f, undo = -9f, undo_Collider = -2.5f, redo = 9f, chat = -9f, voice = 9f, third_Voice = -9f;
                // What the voice button says starts a unit and more past its picture (Thai ไ reaches left of its line).
                public readonly float voice_Obj = 1f, voice_Text = 12f;
                // The page's number beside its card, a unit of paper between them in either reading direction.
                public readonly float storage_Toggle = -57f, storage_Toggle_Sprite = 4f, storage_Toggle_Label = -5f;
                public readonly float[] storage_Page_1 = { -78f, -99f, -120f, -141f, -162f, -183f }, storage_Page_2 = { -78f, -99f };
                public readonly float storage = -36f;
                public readonly float zoom = -15f, zoom_Sprite = -0.5f, zoom_Label = 5.25f, zoom_Collider = 2.5f;
                public readonly float menu = 13f, menu_Collider = -1.5f, clock = 26f, battery = 29.5f;
                public readonly float toolbar_Dressing = -52.5f, toolbar_Handheld = -34.5f, toolbar_Slot_Root = -14.5f, toolbar_Slot = 17f;
                public readonly float toolbar_Dropper = 37.5f, toolbar_Eraser = 52.5f, toolbar_Hide = 62.5f;
                public readonly float[] toolbar_Hide_Colliders = { 4f, -5f, 8.5f };
                public readonly float shovel = -36f, network = -15f, network_Prompt = 6f, skip = -15f;
                // From the side of the screen: the pad's middle, the action and jump buttons, the joining notice's end;
                // the coordinates from the top-left pivot.
                public readonly float control_Pad = 21f, action = -19f, jump = -39f, network_Text = -2f, coord = -18f;
                public readonly float second_Hide = -21f, second_Take_Photo = 0f, second_Edit_Mode = 21f, second_Skip = -15f, second_Pivot = -40f;
            }
        }

        public sealed class _Roots
        {
            public readonly Id id = new Id();
            /// <summary>
            /// Index of the root that Roots__Enable hid and should bring back; -1 when there is
            /// none.
            /// </summary>
            public int temp = -1;
            /// <summary>
            /// The fields before number index the roots array and number gives its length, so a new
            /// instrument belongs before number.
            /// </summary>
            public sealed class Id { public int piano, vibraphone, drum_Kit, trumpet, temple_Block, taiko, number; }
        }

        /// <summary>
        /// The reading direction as a factor: positive for left-to-right, negative for
        /// right-to-left. It is read afresh at each use, but objects already placed move only when
        /// Layout runs again.
        /// </summary>
        static float d => Global.layout.direction;
        float Alpha_On => mag.ui.button.alpha.on;
        float Alpha_Off => mag.ui.button.alpha.off;
        Camera__Manager.Zoom Zoom_ => mag.camera.zoom;
        /// <summary>
        /// False while there is no camera, so callers treat a game that is still being set up as
        /// not zoomed out.
        /// </summary>
        bool Zoom_Max => mag.camera != null && mag.camera.zoom.state == mag.camera.zoom.state_Max;

        // ---- set-up ----

        public void Init_First()
        {
            // First pass. The toolbar and storage come before the indicators, and Roots__Init
            // closes the pass by making the array for the instrument roots. The panels called
            // without a question mark must already be assigned here, while the instruments may be
            // absent.
            toolbar.Init();
            playback.Init();
            Coord__Init();
            storage.Init();
            // Passing false matters here: with true the method would go on to Zoom_Out__Refresh,
            // which asks tile_Edit whether it can start, and tile_Edit is not set up until
            // Init_Second.
            Zoom_Out__Enable(false);
            Clock__Init();
            Clock__Check__Active();
            Battery__Init();
            Battery__Check__Active();
            Shovel__Refresh();
            Network__Init();
            if (button_Skip_Root != null) False(button_Skip_Root);
            if (color_Sprite != null) Sprite_Depth(color_Sprite, _Sprite.depth.toggle_Mode.bg_Color);
            window.Init();
            if (mag?.bg != null)
            {
                // The background camera reports back to the window through these callbacks. They
                // are attached after window.Init, and a game without a background simply goes
                // without them.
                mag.bg._camera.on_Toggle = window.Camera_Refresh_Toggle;
                mag.bg._camera.on_Choice = window.Camera_Refresh_Choice;
                mag.bg._camera.on_No_Camera = window.Camera_No_Camera;
            }
            photo.Init();
            video.Init();
            message.Init();
            free_Candy.Init();
            calculator.Init();
            clock.Init();
            calendar.Init();
            compass.Init();
            table_Game.Init();
            connect_Four.Init();
            penguin_Trap.Init();
            crocodile_Dentist.Init();
            instrument?.Init();
            piano?.Init();
            vibraphone?.Init();
            drum_Kit?.Init();
            trumpet?.Init();
            temple_Block?.Init();
            Roots__Init();
        }

        /// <summary>
        /// Second pass, to run after Init_First. It needs the slots to hold their tiles by now, and
        /// it ends with Layout so that what was set up before gets its place.
        /// </summary>
        public void Init_Second()
        {
            var bar = toolbar;
            // Picks the first slot that holds a tile: with slots empty, empty, stone the selection
            // becomes 2. If no slot holds one, the selection stays as it was.
            for (int i = 0; i < bar.slots.Length; i++)
                if (bar.slots[i].tile_id != _Tile.id.empty) { bar.slot.id.select = i; break; }
            bar.Temp();
            bar.Refresh();
            tile_Edit.Init();
            Enable(true);
            // Enable(true) switches on the main and second roots; the third is a separate set with
            // its own voice button and stays hidden at the start.
            if (third__Root != null) False(third__Root);
            Network__Refresh();
            Layout();
        }

        /// <summary>
        /// The per-frame work of the HUD. Network__Prompt__Update and Network__Joining__Update are
        /// not part of it and have to be driven separately.
        /// </summary>
        public void _Update()
        {
            toolbar._Update();
            Clock__Update();
            Battery__Refresh();
            playback._Update();
            video.Update_();
        }

        /// <summary>
        /// Brings the indicators back in line with the settings and the current state. It goes
        /// ahead when there is no tutorial, or when Term__Tutorial is false and Term__Lock is true;
        /// otherwise the tutorial keeps control of what shows.
        /// </summary>
        public void Check__Active()
        {
            if (mag.tutorial != null && (mag.tutorial.Term__Tutorial() || !mag.tutorial.Term__Lock())) return;
            free_Candy._Start();
            Coord__Check__Active();
            Clock__Check__Active();
            Battery__Check__Active();
            Network__Refresh();
            mag.ui.voice.Clear();
        }

        // ---- desktop keys ----

        /// <summary>
        /// The desktop's shortcuts in play: E the eraser, U and R undo and redo (held, they repeat), Z the next zoom
        /// step. Tiles come from the tile menu. A key does what a tap on its button does, and only where that tap
        /// would: with the button shown and let through by the guided first play, which hides the zoom button and
        /// locks the eraser until it teaches them.
        /// </summary>
        public void Keys__Desktop()
        {
            // The first test drops a press when the eraser is already selected, the second when
            // its button is hidden, and the last asks the tutorial, if there is one.
            var bar = toolbar;
            if (Engine.Input.GetKeyDown(Key.E) && bar.slot.id.select != bar.slot.id.eraser && Shown(bar.button_Eraser_Obj)
                && (mag.tutorial == null || mag.tutorial.Term__Lock__Input__Toolbar__Eraser())) bar.Eraser();
            var record = mag.tile?.record;
            if (record != null)
            {
                var types = record._control.types;
                // Taken once before the chain, because a call to Backward or Forward may change
                // which buttons show.
                bool undo = Shown(button_Backward_Root), redo = Shown(button_Forward_Root);
                // One chain, so at most one of these happens in a frame: a fresh U wins over a
                // fresh R, and both win over a held key. Holding a key repeats only while the
                // record's current type matches it, so holding R does not continue a run of undo.
                if (undo && Engine.Input.GetKeyDown(Key.U)) record.Backward();
                else if (redo && Engine.Input.GetKeyDown(Key.R)) record.Forward();
                else if ((undo && Engine.Input.GetKey(Key.U) && record._control.type == types.backward) || (redo && Engine.Input.GetKey(Key.R) && record._control.type == types.forward))
                {
                    // A held key repeats as a held button does; the touch input ends the run when neither is held.
                    record.Continue_Run();
                    if (mag.input != null) mag.input.is_Build_Record = true;
                }
            }
            // The is_Active test ignores presses while a zoom is under way, so steps do not pile
            // up.
            if (Engine.Input.GetKeyDown(Key.Z) && mag.camera != null && !mag.camera.zoom.is_Active && Shown(button_Zoom_Root)) mag.camera.Zoom__Input();
        }

        /// <summary>
        /// Uses activeInHierarchy, not activeSelf: a button under a hidden root counts as hidden,
        /// which makes the keys go dead together with the HUD.
        /// </summary>
        static bool Shown(SceneObject O) => O != null && O.activeInHierarchy;

        // ---- layout ----

        /// <summary>
        /// 1 when the offer of free candy stands at the left edge and the video button at the right, -1 the other
        /// way round: the strong hand picks the sides, and they swap with the rest of the HUD in a right-to-left language.
        /// </summary>
        public static float Strong_Hand_Side => (Global.setting.player.strong_Hand != 0 ? 1f : -1f) * d;

        /// <summary>
        /// Sets x from a left-to-right offset, mirrored by d. Pass the unmirrored number;
        /// multiplying by d beforehand would cancel the mirroring. A missing object is skipped.
        /// </summary>
        static void X(SceneObject O, float X_) { if (O != null) PosSetX(O, X_ * d); }
        /// <summary>
        /// Flips the picture itself, for sprites that have a facing. It sets the scale to d
        /// outright, so calling it twice does not flip back.
        /// </summary>
        static void Sx(SceneObject O) { if (O != null) ScaleSetX(O, d); }

        /// <summary>
        /// Every HUD object at its offset times the reading direction, against the sides of the whole screen, so a
        /// wider window carries the corners and the pad out to its edges. Runs again when the direction changes or
        /// the window is resized.
        /// </summary>
        public void Layout()
        {
            var p = _layout.position_X;
            // Half the real width of the screen. The anchors go to -w and w times d, so what is
            // called left sits on the right in a mirrored layout.
            float w = _Screen._anchor.width_Half_Actual;
            if (top_Anchor_Left != null) PosSetX(top_Anchor_Left, -w * d);
            if (bottom_Anchor_Left != null) PosSetX(bottom_Anchor_Left, -w * d);
            if (third__Top__Anchor__Left != null) PosSetX(third__Top__Anchor__Left, -w * d);
            if (top_Anchor_Right != null) PosSetX(top_Anchor_Right, w * d);
            if (bottom_Anchor_Right != null) PosSetX(bottom_Anchor_Right, w * d);
            if (second_Bottom_Anchor_Right != null) PosSetX(second_Bottom_Anchor_Right, w * d);
            // Counted in from the edge. With w = 160 the pad stands at -160 + 21 = -139 and the
            // action button at 160 - 19 = 141; with d = -1 they become 139 and -141.
            X(control_Pivot, -w + p.control_Pad);
            X(button_Action, w + p.action);
            X(button_Jump, w + p.jump);
            X(top_Left_Pivot, p.top_Left_Pivot);
            X(third__Top__Left__Pivot, p.top_Left_Pivot);
            X(button_Backward_Root, p.undo);
            // Colliders are not moved by X, so the factor d is applied by hand here and for the
            // zoom and menu buttons below.
            if (button_Backward_Collider != null) Collider_Center_X(button_Backward_Collider, p.undo_Collider * d);
            if (button_Backward_Obj != null) ScaleSetX(button_Backward_Obj, d);
            X(button_Forward_Root, p.redo);
            // Gets the opposite sign of the undo picture, so the two arrows point away from each
            // other in both reading directions.
            if (button_Forward_Obj != null) ScaleSetX(button_Forward_Obj, -d);
            X(chat_Root, p.chat);
            X(button_Voice_Root, p.voice);
            X(third__Button__Voice__Root, p.third_Voice);
            X(button_Voice_Obj, p.voice_Obj); Sx(button_Voice_Obj);
            X(third__Button__Voice__Obj, p.voice_Obj); Sx(third__Button__Voice__Obj);
            X(voice_Text_Root, p.voice_Text);
            X(third__Voice__Text__Root, p.voice_Text);
            Labels_Pivot(voice_Text_Objs, voice_Text_Labels);
            Labels_Pivot(third__Voice__Text__Objs, third__Voice__Text__Labels);
            storage.Layout(p);
            X(button_Zoom_Root, p.zoom);
            X(button_Zoom_Sprite_Obj, p.zoom_Sprite); Sx(button_Zoom_Sprite_Obj);
            X(button_Zoom_Label_Pivot, p.zoom_Label);
            if (button_Zoom_Collider != null) Collider_Center_X(button_Zoom_Collider, p.zoom_Collider * d);
            X(button_Menu_Obj, p.menu);
            if (button_Menu_Collider != null) Collider_Center_X(button_Menu_Collider, p.menu_Collider * d);
            X(clock_Root, p.clock);
            if (clock_Obj != null && clock_Label != null) Label_Language_Pivot(clock_Obj, clock_Label, left, 0f);
            X(battery_Obj, p.battery); Sx(battery_Obj);
            toolbar.Layout(p);
            X(button_Shovel_Root, p.shovel);
            X(button_Network_Obj, p.network);
            X(network_Prompt_Obj, p.network_Prompt);
            X(network_Text_Obj, p.network_Text);
            if (network_Text_Label != null)
            {
                Label_Language_Pivot(network_Text_Label, right);
                Label_Language_Alignment(network_Text_Label, right);
            }
            if (coord_Label != null) Label_Language_Pivot(coord_Label, left);
            // Puts the coordinates back at their normal place. A shift made for the old window or
            // direction would be wrong now, so an instrument that still covers them has to ask for
            // the shift again.
            Coord__Clear_Of(null);
            X(button_Skip_Root, p.skip); Sx(button_Skip_Obj);
            X(second_Bottom_Pivot, p.second_Pivot);
            X(button_Hide, p.second_Hide);
            X(button_Take_Photo, p.second_Take_Photo);
            X(button_Zoom_Edit_Mode_Obj, p.second_Edit_Mode);
            X(second_Button_Skip_Root, p.second_Skip); Sx(second_Button_Skip_Obj);
            // Hidden on each layout run, so showing this button elsewhere lasts only until the
            // next resize or change of direction.
            if (button_Zoom_Playback_Obj != null) False(button_Zoom_Playback_Obj);
            free_Candy.Layout();
            video.Button__Strong_Hand();
            // The floating chat lines start beside the pad, on its side.
            mag?.ui?.chat?.Layout();
        }

        /// <summary>
        /// Objects and labels are paired by index, and the shorter array sets the end, so arrays of
        /// unequal length leave the surplus entries untouched.
        /// </summary>
        static void Labels_Pivot(SceneObject[] Objs, Label[] Labels)
        {
            if (Objs == null || Labels == null) return;
            for (int i = 0; i < Objs.Length && i < Labels.Length; i++) Label_Language_Pivot(Objs[i], Labels[i], left, 0f);
        }

        // ---- visibility ----

        public bool is_Enable = true;

        /// <summary>
        /// The full switch of the HUD: it records the choice in is_Enable and shuts the window when
        /// hiding. Layers__Enable changes the same two roots but leaves is_Enable and the window
        /// alone, so it suits a short interruption.
        /// </summary>
        public void Enable(bool _Enable)
        {
            is_Enable = _Enable;
            if (!_Enable) window.Disable();
            if (main_Root != null) Active(main_Root, _Enable);
            if (second_Root != null) Active(second_Root, _Enable);
        }

        /// <summary>Shows or hides what the play screen draws over the world, leaving the state as it is.</summary>
        public void Layers__Enable(bool Is_Enable)
        {
            if (main_Root != null) Active(main_Root, Is_Enable);
            if (second_Root != null) Active(second_Root, Is_Enable);
        }

        /// <summary>
        /// Enters or leaves the mode without HUD. Unlike Enable it also sets the game's state,
        /// hides or restores the open instrument root and plays the tap sound, and it does not
        /// touch is_Enable. The row for g.hide calls it with the active state and true to return to
        /// play.
        /// </summary>
        public void Hide(int State, bool Is_Enable)
        {
            mag.main.State__Set(State);
            if (!Is_Enable) window.Disable();
            if (main_Root != null) Active(main_Root, Is_Enable);
            if (second_Root != null) Active(second_Root, Is_Enable);
            Roots__Enable(Is_Enable);
            mag.sound.Tap();
        }

        // ---- the panels and modes play opens over itself ----

        // Each with the close its own button uses; the back key closes them by these rows too. When a room ends, the one
        // open closes at once, so a board of a room that is gone takes no more moves and the notice of why shows on top.
        State__Table<System.Action> panels;
        /// <summary>
        /// The table is made on first use and then kept. The state numbers are read at that moment,
        /// so they must have their values by then.
        /// </summary>
        internal State__Table<System.Action> Panel__Rows => panels ??= Panel__Made();

        /// <summary>
        /// The lambdas look up their panel field when they run, not when the table is made, so a
        /// panel assigned or replaced later is still the one closed. A new panel that the back key
        /// should close needs a row here; the instruments have none.
        /// </summary>
        State__Table<System.Action> Panel__Made()
        {
            var g = _State.gameplay;
            return new State__Table<System.Action>()
                .Set(g.toggle, () => toggle_Mode.Close())
                .Set(g.hide, () => Hide(_State.gameplay.active, true))
                .Set(g.clock, () => clock.Close())
                .Set(g.calendar, () => calendar.Close())
                .Set(g.compass, () => compass.Close())
                .Set(g.calculator, () => calculator.Close())
                .Set(g.eye_Test_Paper, () => eye_Test_Paper.Close())
                .Set(g.crocodile_Dentist, () => crocodile_Dentist.Close())
                .Set(g.penguin_Trap, () => penguin_Trap.Close())
                .Set(g.connect_Four, () => connect_Four.Close());
        }

        /// <summary>A tile whose top-left cell was (X, Y) has left the world: a table game's board open there follows it.</summary>
        public void Tile__Removed(int X, int Y) => table_Game?.Table__Left(X, Y);

        /// <summary>A panel or mode of play is open over it in State.</summary>
        public bool Term__Panel(int State) => Panel__Rows.Of(State) != null;

        /// <summary>Closes the panel or mode open over play, back to play; false when none is.</summary>
        public bool Panel__Close()
        {
            // The state has to be read before closing, since the row is chosen by it. Setting the
            // state back to play is the work of the row's own action.
            var close = Panel__Rows.Of(mag.main.state);
            if (close == null) return false;
            close();
            return true;
        }

        /// <summary>
        /// With the storage open, the top-left buttons stay hidden unless the camera is at its
        /// widest zoom. Passing false gives false whatever the state.
        /// </summary>
        public bool Term__Top_Left__Enable(bool Enable) => Enable && (Zoom_Max || !storage.enable);

        /// <summary>
        /// Shows the top-left corner and chooses its contents by connection: alone, the undo and
        /// redo buttons; otherwise chat, with the voice button added when Term_Multiplay_World
        /// holds. Both groups use the same places, so one must go off when the other comes on.
        /// </summary>
        public void Top_Left__Enable(bool Enable)
        {
            if (top_Left_Root == null) return;
            if (!Term__Top_Left__Enable(Enable)) { False(top_Left_Root); return; }
            True(top_Left_Root);
            var multi = mag.multi;
            if (multi.Term_Single_Mode())
            {
                True(build_Record_Root);
                // The record may be missing in a game that is still loading; where it exists, its
                // buttons are brought up to date now that they show.
                mag.tile.record?.Refresh();
                False(chat_Root);
                // The voice button stands where redo does; only a room has it.
                False(button_Voice_Root);
            }
            else
            {
                False(build_Record_Root);
                True(chat_Root);
                Active(button_Voice_Root, multi.Term_Multiplay_World());
            }
        }

        public void Enable__Storage(bool Is_Enable) => storage.Root__Enable(Is_Enable);

        /// <summary>
        /// While the toolbar is folded away its root is left as it is, so a general request to show
        /// it cannot undo the player's choice. The shovel button is refreshed either way.
        /// </summary>
        public void Enable__Toolbar(bool Is_Enable)
        {
            if (_shovel.is_Active && toolbar.root != null) Active(toolbar.root, Is_Enable);
            Shovel__Refresh();
        }

        /// <summary>
        /// Works on the button root inside the HUD, while Enable__Toolbar above works on
        /// toolbar.root. They are two objects, and hiding one does not change the active flag of
        /// the other.
        /// </summary>
        public void Toolbar__Enable(bool Is_Enable)
        {
            if (_shovel.is_Active && button_Toolbar_Root != null) Active(button_Toolbar_Root, Is_Enable);
        }

        /// <summary>
        /// Folds the toolbar out (true) or away (false). The flag is set first because
        /// Shovel__Refresh derives the button from it: after Shovel(false) the toolbar is hidden
        /// and the shovel button shows.
        /// </summary>
        public void Shovel(bool Is_Enable)
        {
            _shovel.is_Active = Is_Enable;
            if (Is_Enable && toolbar.root != null) True(toolbar.root);
            if (!Is_Enable && toolbar.root != null) False(toolbar.root);
            Shovel__Refresh();
            mag.graphic?.Refresh_Now();
            mag.sound.Tap();
        }

        public void Shovel__Refresh()
        {
            if (button_Shovel_Root != null) Active(button_Shovel_Root, !_shovel.is_Active);
        }

        /// <summary>
        /// While an instrument is open the request is dropped, to hide as well as to show, and it
        /// is not remembered. Callers therefore have to ask again once the instrument has closed.
        /// The clock, battery and network versions below follow the same rule.
        /// </summary>
        public void Menu__Enable(bool Is_Enable)
        {
            if (Term__Instrument() || button_Menu_Obj == null) return;
            Active(button_Menu_Obj, Is_Enable);
        }

        public void Clock__Enable(bool Is_Enable)
        {
            // With the setting off this does nothing, even for a request to hide;
            // Clock__Check__Active is what hides the clock when the setting changes.
            if (Term__Instrument() || !Global.setting.ui.is_Clock || clock_Root == null) return;
            Active(clock_Root, Is_Enable);
        }

        public void Battery__Enable(bool Is_Enable)
        {
            if (Term__Instrument() || !Global.setting.ui.is_Battery || battery_Obj == null) return;
            Active(battery_Obj, Is_Enable);
        }

        public void Network__Enable(bool Is_Enable)
        {
            if (Term__Instrument() || button_Network_Obj == null) return;
            Active(button_Network_Obj, Is_Enable);
        }

        public void Zoom_Out__Enable(bool Enable)
        {
            if (button_Hide != null) Active(button_Hide, Enable);
            if (button_Take_Photo != null) Active(button_Take_Photo, Enable);
            if (button_Zoom_Edit_Mode_Obj != null) Active(button_Zoom_Edit_Mode_Obj, Enable);
            if (Enable) Zoom_Out__Refresh();
        }

        public void Zoom_Out__Refresh()
        {
            // The edit button is dimmed, not hidden, when editing cannot start, so the row keeps
            // its shape.
            if (button_Zoom_Edit_Mode_Sprite != null) Sprite_Alpha(button_Zoom_Edit_Mode_Sprite, tile_Edit.Term__Start() ? Alpha_On : Alpha_Off);
        }

        /// <summary>
        /// A panel that does not exist counts as closed, hence ?? false. Compare
        /// Term__Instrument__Sound, where a missing panel must not silence anything and so counts
        /// as true.
        /// </summary>
        public bool Term__Instrument() =>
            (piano?.Term_Active() ?? false) || (vibraphone?.Term_Active() ?? false) || (drum_Kit?.Term_Active() ?? false)
            || (trumpet?.Term_Active() ?? false) || (temple_Block?.Term_Active() ?? false) || (taiko?.Term_Active() ?? false);

        /// <summary>The open instrument panel, if any, follows a window that changed size (the HUD has been laid out for it).</summary>
        public void Instruments__Refit()
        {
            piano?.Refit(); vibraphone?.Refit(); drum_Kit?.Refit();
            trumpet?.Refit(); temple_Block?.Refit(); taiko?.Refit();
        }

        public void Roots__Init()
        {
            // The count starts at -1, one before the first index. The ids must be filled before
            // the array is made, because its length comes from them.
            int count = -1;
            Orders(ref count, _roots.id);
            roots = new SceneObject[_roots.id.number];
        }

        /// <summary>
        /// Hides the open instrument root and brings the same one back later. If index 2 is active,
        /// false hides it and stores 2 in temp; true then shows roots[2] and sets temp to -1. It
        /// expects at most one root to be open, since the search stops at the first.
        /// </summary>
        public void Roots__Enable(bool Is_Enable)
        {
            if (roots == null) return;
            if (!Is_Enable)
            {
                // Tests activeSelf because a hidden parent would make activeInHierarchy false, and
                // the open root would then go unnoticed. If nothing is open, temp keeps its value,
                // so hiding twice in a row does not lose the root to restore.
                for (int i = 0; i < roots.Length; i++)
                    if (roots[i] != null && roots[i].activeSelf)
                    {
                        False(roots[i]);
                        _roots.temp = i;
                        return;
                    }
                return;
            }
            // At the widest zoom the root stays hidden and temp is kept, so a later call after
            // zooming in can still restore it.
            if (Zoom_Max) return;
            if (_roots.temp >= 0 && _roots.temp < roots.Length && roots[_roots.temp] != null) True(roots[_roots.temp]);
            _roots.temp = -1;
        }

        // ---- instrument sound ----

        public bool Term__Instrument__Sound() =>
            (piano?.Term__Sound() ?? true) && (vibraphone?.Term__Sound() ?? true) && (drum_Kit?.Term__Sound() ?? true)
            && (trumpet?.Term__Sound() ?? true) && (temple_Block?.Term__Sound() ?? true) && (taiko?.Term__Sound() ?? true);

        /// <summary>
        /// Silences the world while an instrument needs quiet, or starts its sound again. With
        /// true, the background music is refreshed and the graphics are redrawn at once; with
        /// false, the music stops first and then the loops of the appliances that are marked as
        /// playing.
        /// </summary>
        public void Instrument__Sound__Check(bool Is_Sound)
        {
            var g = mag.graphic;
            if (Is_Sound)
            {
                mag.sound.Background__Refresh();
                g?.Refresh_Now();
                return;
            }
            mag.sound.Background__Stop();
            if (g == null) return;
            var id = g._sound._id;
            var on = g._sound.is_Active;
            var s = mag.sound;
            // Clearing the flag together with stopping the loop keeps the record in step with what
            // is heard. A flag left on would claim a sound that has already stopped.
            if (Clear_Flag(on, id.cooker)) s.Cooker__Stop();
            if (Clear_Flag(on, id.microwave)) s.Microwave__Stop();
            if (Clear_Flag(on, id.fan)) s.Fan__Stop();
            if (Clear_Flag(on, id.washer)) s.Washer__Stop();
            if (Clear_Flag(on, id.exhaust_Fan)) s.Exhaust_Fan__Stop();
            // The gear goes by a flag of its own in tile_Sprite, which is cleared here; its entry
            // in on is only read.
            if (id.gear >= 0 && id.gear < on.Length && on[id.gear])
            {
                if (mag.tile_Sprite != null) mag.tile_Sprite._sound.gear.is_Active = false;
                s.Gear__Stop();
            }
        }

        /// <summary>
        /// Answers true when the sound was marked as on, and clears the mark, so a second call for
        /// the same id gives false. An id outside the array, such as -1, counts as off.
        /// </summary>
        static bool Clear_Flag(bool[] On, int Id)
        {
            if (Id < 0 || Id >= On.Length || !On[Id]) return false;
            On[Id] = false;
            return true;
        }

        // ---- coordinates ----

        public void Coord__Init()
        {
            // Dims the text to the alpha of an inactive button but gives its effect colour full
            // alpha, keeping the red, green and blue it had. Clock__Init does the same, so the two
            // labels match.
            if (coord_Label == null) return;
            Label_Alpha(coord_Label, Alpha_Off);
            var c = coord_Label.effectColor;
            Label_Effect_Color(coord_Label, new Color(c.r, c.g, c.b, 1f));
        }

        /// <summary>
        /// Decides afresh from the storage, zoom and setting whether the coordinates show. The text
        /// is renewed when they do, because Coord__Refresh does nothing while the storage is open
        /// or the setting is off, and the old text may name a cell the player has left.
        /// </summary>
        public void Coord__Check__Active()
        {
            if (coord_Obj == null) return;
            bool show = !storage.enable && !Zoom_Max && Global.setting.ui.is_Coord;
            Active(coord_Obj, show);
            if (show) Coord__Refresh();
        }

        public void Enable__Coord(bool Is_Enable)
        {
            if (storage.enable || !Global.setting.ui.is_Coord || coord_Obj == null) return;
            Active(coord_Obj, Is_Enable);
        }

        /// <summary>
        /// The coordinates at their place under the top corner, or, where a touch area stands on them there (an
        /// instrument's tone buttons on that side of a narrow screen), moved along their line just past it towards the
        /// middle: both stay readable, and a tap meant for the button is the button's. They start at the side they
        /// read from, so a longer number grows away from it.
        /// </summary>
        public void Coord__Clear_Of(Rect? Area)
        {
            if (coord_Obj == null) return;
            // Back to the normal place first, so that the measuring below starts from there.
            // Otherwise repeated calls would add one shift to the next.
            X(coord_Obj, _layout.position_X.coord);
            if (Area == null || coord_Label == null || coord_Obj.Parent == null) return;
            // Lays the text out now, so that LocalRect fits the current text and not an earlier
            // one.
            coord_Label.Layout();
            var local = coord_Label.LocalRect;
            // Takes the font size as the least height, so a label with a low or empty rectangle
            // still covers a full line in the test.
            float half = Mathf.Max(local.height, coord_Label.fontSize) / 2f;
            var m = coord_Obj.transform.WorldMatrix;
            var a = m.Apply(new Vector2(local.xMin, -half));
            var b = m.Apply(new Vector2(local.xMax, half));
            // A mirrored or scaled parent can turn the corners round, so the smaller values become
            // the origin and the sizes are made positive.
            var r = new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
            var t = Area.Value;
            // Nothing to do unless the two rectangles overlap. Edges that merely touch do not
            // count as overlap.
            if (r.xMin >= t.xMax || r.xMax <= t.xMin || r.yMin >= t.yMax || r.yMax <= t.yMin) return;
            // Example for left-to-right: the area reaches from -150 to -120 and the text from -130
            // to -100. The shift is -120 + 1 - (-130) = 11, and the text now starts at -119, one
            // unit past the area. Mirrored, the text's right end is placed one unit before the
            // area's left edge.
            float dx = d > 0 ? t.xMax + coord_Gap - r.xMin : t.xMin - coord_Gap - r.xMax;
            var at = coord_Obj.transform.position;
            // The shift was worked out in world units, but the x being set is relative to the
            // parent, so the new world point is converted back first.
            PosSetX(coord_Obj, coord_Obj.Parent.transform.InverseTransformPoint(new Vector2(at.x + dx, at.y)).x);
        }

        /// <summary>The room left between the coordinates and a touch area they are moved past.</summary>
        public const float coord_Gap = 1f;

        /// <summary>
        /// The cell the label shows. The starting values stand for no cell yet, so the first
        /// refresh writes the text even at 0,0.
        /// </summary>
        int coord_X = int.MinValue, coord_Y = int.MinValue;

        public void Coord__Refresh()
        {
            if (storage.enable || !Global.setting.ui.is_Coord || coord_Label == null || mag.player == null) return;
            var t = mag.player.phy.position.tile;
            // The cast drops a fraction towards zero, so 5.9 gives 5.
            int x = (int)t.x, y = (int)t.y;
            // The label is rebuilt only when the cell changes.
            if (x == coord_X && y == coord_Y) return;
            coord_X = x;
            coord_Y = y;
            Label_Text(coord_Label, Coord_Text(x, y));
        }

        public static string Coord_Text(int X, int Y) => X.As_Data() + "," + Y.As_Data();

        // ---- clock ----

        /// <summary>The device's local time; tests put a fixed clock here.</summary>
        public static Func<DateTime> Now = () => DateTime.Now;

        /// <summary>
        /// Sets only the colours; the text comes from Clock__Check__Active and Clock__Update.
        /// </summary>
        public void Clock__Init()
        {
            if (clock_Label == null) return;
            Label_Alpha(clock_Label, Alpha_Off);
            var c = clock_Label.effectColor;
            Label_Effect_Color(clock_Label, new Color(c.r, c.g, c.b, 1f));
        }

        // The time is read every frame, so the label turns in the frame the device's minute does; a timer of its own
        // would run up to a minute behind the device's. Only a new minute sets the text and redraws the clock tiles.
        public void Clock__Update()
        {
            var now = Now();
            // Counts minutes since the start of the calendar, so the comparison also notices a
            // change of date or a device clock set back, even if hour and minute read the same.
            long minute = now.Ticks / TimeSpan.TicksPerMinute;
            if (minute == _clock.shown) return;
            _clock.shown = minute;
            // Kept up to date even with the clock setting off, so that Clock__Check__Active can
            // show the right time the moment it is switched on.
            _clock.hour = now.Hour;
            _clock.minute = now.Minute;
            Clock__Refresh();
            // Outside the check of the setting, because the clocks in the world must turn whether
            // or not the HUD shows its own.
            if (mag.graphic != null) mag.graphic.is_Refresh = true;
        }

        public void Clock__Refresh()
        {
            if (!Global.setting.ui.is_Clock || clock_Label == null) return;
            Label_Text(clock_Label, Clock_Text(_clock.hour, _clock.minute));
        }

        // Every time of day the clock can show, made once: the clock then changes its text without making a string.
        static string[] clock_Texts;

        public static string Clock_Text(int Hour, int Minute)
        {
            // The cast to uint turns a negative number into a very large one, so one comparison
            // catches both ends of the range. Values outside 0 to 23 and 0 to 59 are made on the
            // spot and not looked up.
            if ((uint)Hour >= 24 || (uint)Minute >= 60) return Clock_Text_Made(Hour, Minute);
            if (clock_Texts == null)
            {
                // One text per minute of the day, 1440 in all, at index hour × 60 + minute: 7:05
                // is entry 425. The table is filled in a local variable first, so the field does
                // not hold a half-filled array.
                var t = new string[24 * 60];
                for (int i = 0; i < t.Length; i++) t[i] = Clock_Text_Made(i / 60, i % 60);
                clock_Texts = t;
            }
            return clock_Texts[Hour * 60 + Minute];
        }

        static string Clock_Text_Made(int Hour, int Minute) =>
            Hour.As_Data() + ":" + Minute.ToString("D2", CultureInfo.InvariantCulture);

        /// <summary>
        /// Follows the setting in both directions and fills in the text when showing, as
        /// Clock__Refresh leaves the label alone while the setting is off.
        /// </summary>
        public void Clock__Check__Active()
        {
            if (clock_Root == null) return;
            Active(clock_Root, Global.setting.ui.is_Clock);
            if (Global.setting.ui.is_Clock) Clock__Refresh();
        }

        // ---- battery ----

        /// <summary>Whether this device reads a battery file; only phones do (the desktop counts as one).</summary>
        public static Func<bool> Is_Phone = () => Term_Platform_Android();

        // The phone's own capacity file, else the system's battery (a laptop's); null where there is none.
        string Battery__File() => File_Exist(battery.android_Path) ? battery.android_Path : Platform.BatteryCapacityFile();

        public void Battery__Init()
        {
            if (battery_Sprite != null) Sprite_Alpha(battery_Sprite, Alpha_Off);
            if (battery_Bg_Sprite != null) Sprite_Alpha(battery_Bg_Sprite, Alpha_Off);
        }

        /// <summary>
        /// Called each frame, but the file is read only when the timer runs out. The colour is set
        /// on each call from the current fill, so it stays right between reads too.
        /// </summary>
        public void Battery__Refresh()
        {
            if (!Global.setting.ui.is_Battery || battery_Sprite == null) return;
            battery.timer -= Time.deltaTime;
            if (battery.timer < 0f)
            {
                // Adds the period instead of setting it, so the bit by which the frame overshot is
                // not lost and the reads stay 300 seconds apart on average.
                battery.timer += battery.time;
                // On a device that is not a phone no file is looked for, and the fill stays as it
                // is. A missing file is likewise not tried again until the next period.
                string file = Is_Phone() ? Battery__File() : null;
                if (file != null && File_Exist(file))
                {
                    battery.capacity_String = File_Read_Text(file) ?? "";
                    battery.capacity_Int = Battery_Percent(battery.capacity_String);
                    Sprite_Fill_Amount(battery_Sprite, battery.capacity_Int / 100f);
                }
            }
            Sprite_Color(battery_Sprite, Battery_Color(battery_Sprite.fillAmount), Alpha_Off);
        }

        /// <summary>The charge in percent from the capacity file's text: 0 when it does not parse, held to 0 … 100.</summary>
        public static int Battery_Percent(string Text)
        {
            // The parse accepts a whole number with blanks or a line end around it: "87" and a
            // newline give 87. Empty text or "87%" gives 0, and "150" is held to 100 below.
            if (!int.TryParse((Text ?? "").Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)) return 0;
            return Math.Clamp(v, 0, 100);
        }

        /// <summary>
        /// Red under an eighth, orange under three eighths, white from there up. A charge of 12 %
        /// gives 0.12 and red, 13 % gives orange, 37 % is still orange and 38 % is white.
        /// </summary>
        public static Color Battery_Color(float Fill) =>
            Fill < 0.125f ? _Palette._red._3 : Fill < 0.375f ? _Palette._orange.b._3 : _Palette.white;

        public void Battery__Check__Active()
        {
            if (battery_Obj == null) return;
            Active(battery_Obj, Global.setting.ui.is_Battery);
            if (Global.setting.ui.is_Battery) Battery__Refresh();
        }

        // ---- network icon, prompt and joining notice ----

        public void Network__Init()
        {
            // Each group of steps is numbered from the start again, hence the reset of the count
            // in between. This has to run before the prompt is enabled or updated, since the steps
            // and the curve come from here.
            int count = -1;
            Orders(ref count, network.prompt.steps);
            count = -1;
            Orders(ref count, network.joining.steps);
            var pr = network.prompt;
            // One hop: up to 2 units at 0.1 seconds and back to 0 at 0.2. As it starts and ends at
            // 0, hops can follow one another without a jump.
            pr.animation = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(pr.times.animation / 2f, pr.position_Offset), new Keyframe(pr.times.animation, 0f));
            Network__Joining__Disable();
        }

        /// <summary>
        /// Brings the icon, the badge and the notice in line with the connection. It should run
        /// after a change of mode, invitations or messages; if the badge is due, its hop starts
        /// over and its number is counted again.
        /// </summary>
        public void Network__Refresh()
        {
            var multi = mag.multi;
            var n = network.sprite_Name;
            if (button_Network_Sprite != null)
                Sprite_Refresh(button_Network_Sprite, multi.Term_Single_Mode() ? n.single : multi.Term_Server_Mode() ? n.server : n.client, 0);
            if (Term__Network__Prompt()) Network__Prompt__Enable();
            else Network__Prompt__Disable();
            Network__Joining__Reset();
        }

        /// <summary>
        /// Two independent reasons for the badge: a server in a network world with invitations
        /// waiting, or unread messages or friend requests, which count in single play too.
        /// </summary>
        public bool Term__Network__Prompt()
        {
            var multi = mag.multi;
            if (!multi.Term_Single_Mode() && multi.Term_Server_Mode() && multi._name.invites.Count > 0 && multi.Term_Network_World()) return true;
            return Term__Network__Prompt__Message();
        }

        public bool Term__Network__Prompt__Message()
        {
            var a = mag.account;
            return a != null && (a._check__Message.prompt >= 1 || a._check__Friend_Verify.prompt > 0);
        }

        public int Network__Prompt__Count()
        {
            var a = mag.account;
            var multi = mag.multi;
            // Messages and friend requests count only for a logged-in account, and invitations
            // only in a multiplayer world. With 6 messages, 2 requests and 3 invitations the sum
            // is 11 and the badge shows 9.
            int n = Global.account.is_Logined && a != null ? a._check__Message.prompt + a._check__Friend_Verify.prompt : 0;
            if (multi.Term_Multiplay_World()) n += multi._name.invites.Count;
            return Math.Min(n, network.prompt.invite_Max);
        }

        /// <summary>
        /// Ready-made texts for the numbers the badge normally shows, so refreshing it creates no
        /// new string.
        /// </summary>
        static readonly string[] digits = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };

        public void Network__Prompt__Enable()
        {
            if (network_Prompt_Obj != null) True(network_Prompt_Obj);
            int n = Network__Prompt__Count();
            if (network_Prompt_Label != null) Label_Text(network_Prompt_Label, n >= 0 && n < digits.Length ? digits[n] : n.As_Data());
            var pr = network.prompt;
            // Starts with the hop and not with the rest, so a new prompt is noticed at once
            // instead of after three seconds.
            pr.step = pr.steps.animation;
            pr.timer = 0f;
            pr.number = 0;
            pr.active = true;
        }

        public void Network__Prompt__Disable()
        {
            network.prompt.active = false;
            if (network_Prompt_Obj != null) False(network_Prompt_Obj);
        }

        /// <summary>
        /// Moves the badge on by one frame. It stands still while the prompt is inactive or when
        /// passage is not in server mode.
        /// </summary>
        public void Network__Prompt__Update()
        {
            var pr = network.prompt;
            if (!pr.active || !mag.passage.Term_Server_Mode()) return;
            if (pr.step == pr.steps.interval)
            {
                if (Term_Timer(ref pr.timer, pr.times.Interval, true))
                {
                    pr.step = pr.steps.animation;
                    pr.number = 0;
                }
                // Leaves before the position is set; the badge rests at 0 because the last hop put
                // it there.
                return;
            }
            pr.timer += Time.deltaTime;
            if (pr.timer >= pr.times.animation)
            {
                // Carries the overshoot into the next hop, which keeps the rhythm even at an
                // uneven frame rate.
                pr.timer -= pr.times.animation;
                pr.number++;
                if (pr.number >= pr.number_Limit) pr.step = pr.steps.interval;
            }
            // In the frame that ends the last hop, step is already interval, so this puts the
            // badge at exactly 0 for the whole rest.
            if (network_Prompt_Pivot != null) PosSetY(network_Prompt_Pivot, pr.step == pr.steps.animation ? pr.animation.Evaluate(pr.timer) : 0f);
        }

        /// <summary>
        /// Shows the name with the coming text on a line below; a null name leaves the first line
        /// empty. The reset comes first so that the notice starts visible and with a full half
        /// second, even if an earlier one was in its blank phase.
        /// </summary>
        public void Network__Joining__Enable(string Id_Name)
        {
            Network__Joining__Reset();
            network.joining.active = true;
            if (network_Text_Obj != null) True(network_Text_Obj);
            if (network_Text_Label != null) Label_Text(network_Text_Label, (Id_Name ?? "") + str_Newline + network.joining.texts.is_Coming);
        }

        public void Network__Joining__Reset()
        {
            var j = network.joining;
            j.step = j.steps.visible;
            j.timer = 0f;
            if (network_Text_Label != null) Label_Alpha(network_Text_Label, 1f);
        }

        /// <summary>
        /// Blinks the notice by its alpha while the object itself stays active. Nothing here ends
        /// it: it goes on until Network__Joining__Disable is called.
        /// </summary>
        public void Network__Joining__Update()
        {
            var j = network.joining;
            if (!j.active) return;
            if (j.step == j.steps.visible)
            {
                if (!Term_Timer(ref j.timer, j.times.visible, true)) return;
                j.step = j.steps.invisible;
                if (network_Text_Label != null) Label_Alpha(network_Text_Label, 0f);
            }
            else if (Term_Timer(ref j.timer, j.times.invisible, true))
            {
                j.step = j.steps.visible;
                if (network_Text_Label != null) Label_Alpha(network_Text_Label, 1f);
            }
        }

        public void Network__Joining__Disable()
        {
            network.joining.active = false;
            if (network_Text_Obj != null) False(network_Text_Obj);
        }

        // ---- the play screen as the player's states reach it ----

        void IPlayer__Screens.Clock(int Tile_Id) => clock._Start(Tile_Id);
        void IPlayer__Screens.Calendar(int Tile_Id) => calendar._Start(Tile_Id);
        void IPlayer__Screens.Compass(int Tile_Id) => compass._Start(Tile_Id);
        void IPlayer__Screens.Calculator(int Tile_Id) => calculator._Start(Tile_Id);
        void IPlayer__Screens.Eye_Test_Paper() => eye_Test_Paper._Start();
        void IPlayer__Screens.Crocodile_Dentist(Vector2 Position) => crocodile_Dentist._Start(Position);
        void IPlayer__Screens.Penguin_Trap(Vector2 Position) => penguin_Trap._Start(Position);
        void IPlayer__Screens.Connect_Four(Vector2 Position, int Tile_Id) => connect_Four._Start(Position, Tile_Id);
        /// <summary>
        /// Gives out the panel itself, which is null if the scene has no such instrument;
        /// Init_First allows for that as well.
        /// </summary>
        IPlayer__Panel IPlayer__Screens.piano => piano;
        IPlayer__Panel IPlayer__Screens.vibraphone => vibraphone;
        IPlayer__Panel IPlayer__Screens.drum_Kit => drum_Kit;
        IPlayer__Panel IPlayer__Screens.temple_Block => temple_Block;
        IPlayer__Panel IPlayer__Screens.taiko => taiko;
        IPlayer__Panel IPlayer__Screens.trumpet => trumpet;
        void IPlayer__Screens.Toolbar__Refresh__Handheld() => toolbar.Refresh__Handheld();
        bool IPlayer__Screens.Term__Shovel() => _shovel.is_Active;

        /// <summary>
        /// Hides or shows the whole tool corner for a player state, without changing whether the
        /// toolbar is folded away. Disabling hides the toolbar and the shovel button both; enabling
        /// brings back whichever of them _shovel.is_Active calls for.
        /// </summary>
        void IPlayer__Screens.Shovel__Enable(bool Enable)
        {
            if (_shovel.is_Active) Active(toolbar.root, Enable);
            if (Enable) Shovel__Refresh();
            else False(button_Shovel_Root);
        }

        void IPlayer__Screens.Dressing__Menu() => mag.ui.menu.dressing.Dressing(true);
    }
}
