/*
 * Lays out the play screen's buttons and labels as scene objects and keeps the switches that show,
 * hide or re-word them. Build makes the objects first and then hands the same ones to the fields,
 * the toolbar and the storage under the names that touch matching looks for. After that, Shovel
 * and Hide change the mode and visibility, Keys__Desktop turns key presses into tool, page, undo
 * and zoom calls, and Update lights the pad's words from the input state. Tool__Refresh rewrites
 * the hint label after a mode or tool change. The refresh and visibility methods check for missing
 * objects, so they can run before Build.
 */
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the play-screen HUD: the panels the main loop drives, the buttons the post-load intro fades and
    /// the touch routers match, each a sprite with a collider and, where it can be tapped, a word that shows what
    /// it is. Hiding, building mode and the desktop shortcut keys do the least the play screen needs.
    /// </summary>
    public sealed partial class UI__Gameplay : Component
    {
        /// <summary>
        /// Hide, Shovel, Tool__Refresh, Keys__Desktop and Update each accept a null manager and
        /// skip what depends on it. Tool__Picked does not check, and relies on Keys__Desktop having
        /// returned early.
        /// </summary>
        public Manager mag;
        /// <summary>
        /// The panels created in place here can be used as soon as the HUD exists. Those without an
        /// initializer, such as message and clock, are null until something assigns them.
        /// </summary>
        public UI__Gameplay__Toolbar toolbar = new UI__Gameplay__Toolbar();
        public UI__Gameplay__Message message;
        public UI__Gameplay__Tile_Edit tile_Edit;
        public UI__Gameplay__Photo photo;
        public UI__Gameplay__Clock clock;
        public UI__Gameplay__Compass compass;
        public UI__Gameplay__Calendar calendar = new UI__Gameplay__Calendar();
        public UI__Gameplay__Eye_Test_Paper eye_Test_Paper = new UI__Gameplay__Eye_Test_Paper();
        public UI__Gameplay__Calculator calculator;
        public UI__Gameplay__Crocodile_Dentist crocodile_Dentist;
        public UI__Gameplay__Penguin_Trap penguin_Trap;
        public UI__Gameplay__Connect_Four connect_Four;
        public UI__Gameplay__Table_Game__Voice table_Game_Voice;
        public UI__Gameplay__Free_Candy free_Candy;
        public UI__Gameplay__Playback playback;
        public UI__Gameplay__Vibraphone vibraphone;
        public UI__Gameplay__Drum_Kit drum_Kit;
        public UI__Gameplay__Trumpet trumpet;
        public UI__Gameplay__Taiko taiko;
        public UI__Gameplay__Temple_Block temple_Block;
        public UI__Gameplay__Piano piano = new UI__Gameplay__Piano();
        public UI__Gameplay__Storage storage = new UI__Gameplay__Storage();
        public UI__Gameplay__Video video = new UI__Gameplay__Video();
        public UI__Gameplay__Update update = new UI__Gameplay__Update();
        public UI__Gameplay__Toggle_Mode toggle_Mode = new UI__Gameplay__Toggle_Mode();
        /// <summary>
        /// The holder is fixed but its flag changes: Shovel writes it, and both Tool__Refresh and
        /// Shovel__Refresh read it.
        /// </summary>
        public readonly _Shovel _shovel = new _Shovel();

        /// <summary>
        /// Building mode is on from the start. Build relies on this when it leaves the BUILD button
        /// inactive and the DONE button active, so a change of this default needs the same change
        /// there.
        /// </summary>
        public sealed class _Shovel { public bool is_Active = true; }

        /// <summary>The HUD and its main group; the UI root shows both at its first set-up.</summary>
        public SceneObject root, main_Root;
        // The running time or notice beside the hold-to-record voice button of a room.
        public SceneObject voice_Text_Root;
        public Sprite button_Voice_Sprite;
        public SceneObject[] voice_Text_Objs;
        public Label[] voice_Text_Labels;
        public readonly Control control = new Control();

        /// <summary>The control pad's height, moved down in proportion on screens taller than the standard one.</summary>
        public sealed class Control
        {
            public readonly Position_Y position_Y = new Position_Y();
            public sealed class Position_Y { public readonly float standard = -36f, offset_Rate = 0.5f; }
        }

        /// <summary>
        /// Plain call counters: Layout and Check__Active raise them and move nothing on the screen.
        /// </summary>
        public int layouts, check_Actives;
        public bool is_Enable = true;

        public void Init_First() { }
        public void Init_Second() { }
        public void _Update() { }
        /// <summary>Mirrors the HUD for the reading direction; counted until the HUD is built.</summary>
        public void Layout() => layouts++;
        public void Check__Active() => check_Actives++;

        /// <summary>Shows or hides the HUD around a page, a dialog or a panel.</summary>
        public void Enable(bool Is_Enable)
        {
            // The flag is stored even when there is no main_Root to switch, so it holds the last
            // request and not what is on the screen.
            is_Enable = Is_Enable;
            if (main_Root != null) MyBehaviour.Active(main_Root, Is_Enable);
        }

        /// <summary>
        /// Order is left, right, up, down. arrow_Colliders uses the same indexes, and so do the
        /// first four entries of pad_Labels.
        /// </summary>
        public Sprite[] arrow_Sprites;
        public BoxCollider[] arrow_Colliders;
        public Sprite action_Sprite, jump_Sprite, storage_Sprite, zoom_Sprite, menu_Sprite, battery_Sprite, battery_Bg_Sprite;
        public Sprite toolbar_Bg_Sprite, dressing_Sprite, handheld_Bg_Sprite, dropper_Sprite, eraser_Sprite, hide_Sprite;
        public Sprite network_Sprite, button_Backward_Sprite, button_Forward_Sprite, chat_Sprite, voice_Sprite;
        /// <summary>
        /// Slot i here goes with slot_Colliders[i] and toolbar.slot_Objs[i]; Build sizes both from
        /// this array's length.
        /// </summary>
        public Sprite[] slot_Bg_Sprites;
        public Label coord_Label, button_Zoom_Label, clock_Label;
        // What a tap on the world does now, until the real toolbar shows it with its slots.
        public Label tool_Label;
        public BoxCollider action_Collider, jump_Collider, storage_Collider, zoom_Collider, menu_Collider, dressing_Collider;
        public BoxCollider handheld_Collider, dropper_Collider, eraser_Collider, network_Collider, button_Backward_Collider, button_Forward_Collider;
        public BoxCollider chat_Collider, voice_Collider;
        public BoxCollider[] slot_Colliders, hide_Colliders;
        public SceneObject button_Shovel_Root;
        public SceneObject[] bottom_Pivots = new SceneObject[0];
        public readonly UI__Gameplay__Window window = new UI__Gameplay__Window();

        // The objects the touch routers match.
        public SceneObject[] button_Left_Objs, button_Right_Objs, button_Up_Objs, button_Down_Objs;
        public SceneObject button_Up_Left_Obj, button_Up_Right_Obj, button_Down_Left_Obj, button_Down_Right_Obj, button_Jump, button_Action;
        public SceneObject button_Backward_Root, button_Forward_Root, button_Chat_Obj, button_Voice_Root, button_Zoom_Root, button_Menu_Obj;
        public SceneObject button_Network_Obj, button_Hide, button_Take_Photo, button_Zoom_Playback_Obj, button_Zoom_Edit_Mode_Obj;
        public SceneObject second_Root, second_Button_Skip_Root, third__Button__Voice__Root;
        // Everything the play screen shows, hidden together when the HUD is hidden.
        public SceneObject layers_Root;
        /// <summary>
        /// Holds left, right, up, down, action and jump, in that order, once Build has run. Until
        /// then it is empty, which makes Update return early.
        /// </summary>
        Label[] pad_Labels = new Label[0];

        public bool is_Instrument;
        public bool is_Instrument_Sound = true;
        public int coord_Refreshes;
        /// <summary>
        /// These hold the last value passed to the matching Enable methods, which change no scene
        /// object themselves.
        /// </summary>
        public bool coord = true, storage_Shown = true, toolbar_Shown, top_Left = true, zoom_Out, roots = true;

        public void Coord__Refresh() => coord_Refreshes++;
        public bool Term__Instrument__Sound() => is_Instrument_Sound;
        public bool Term__Instrument() => is_Instrument;
        public void Enable__Coord(bool Is_Enable) => coord = Is_Enable;
        public void Enable__Storage(bool Is_Enable) => storage_Shown = Is_Enable;
        public void Toolbar__Enable(bool Is_Enable) => toolbar_Shown = Is_Enable;
        public void Top_Left__Enable(bool Enable) => top_Left = Enable;
        public void Zoom_Out__Enable(bool Enable) => zoom_Out = Enable;
        public void Roots__Enable(bool Is_Enable) => roots = Is_Enable;

        /// <summary>The shovel button shows unless the shovel mode is on.</summary>
        public void Shovel__Refresh() { if (button_Shovel_Root != null) MyBehaviour.Active(button_Shovel_Root, !_shovel.is_Active); }

        /// <summary>
        /// Safe to call at any time after a change of mode, tool or state: without the label it
        /// does nothing, and otherwise it works the words out afresh from the current state.
        /// </summary>
        public void Tool__Refresh()
        {
            if (tool_Label == null) return;
            // The first match wins. The toggle state shows its own words even in building mode;
            // next, looking round hides the tool's name; only then is the toolbar asked. With no
            // manager the toggle test counts as false.
            string text = mag != null && mag.main.Term__State(_State.gameplay.toggle) ? "TAP: SWITCH"
                : !_shovel.is_Active ? "TAP: LOOK" : toolbar.Tool__Text();
            // The label is written only when its words differ, so repeated calls with an unchanged
            // tool leave it alone.
            if (tool_Label.text != text) tool_Label.text = text;
        }

        public void Network__Prompt__Update() { }
        public void Network__Joining__Update() { }

        /// <summary>Enters State and shows or hides the play screen's layers.</summary>
        public void Hide(int State, bool Is_Enable)
        {
            // The call is noted first, so it is on record even when there is no manager or no
            // layer to act on.
            Stand_In__Calls.Add("UI__Gameplay.Hide", Is_Enable);
            mag?.main.State__Set(State);
            Layers__Enable(Is_Enable);
            // Hiding also marks the window as inactive. Showing the layers again does not bring it
            // back, so whoever wants the window must activate it anew.
            if (!Is_Enable) window.active = false;
        }

        public void Layers__Enable(bool Is_Enable)
        {
            // Compares with the present state so that SetActive runs only on a real change. Before
            // Build there is no root and the request is dropped, not remembered.
            if (layers_Root != null && layers_Root.activeSelf != Is_Enable) layers_Root.SetActive(Is_Enable);
        }

        /// <summary>Building mode with the toolbar, or looking round with the shovel button shown.</summary>
        public void Shovel(bool Is_Enable)
        {
            Stand_In__Calls.Add("UI__Gameplay.Shovel", Is_Enable);
            // The flag has to be set before Tool__Refresh at the end, which reads it to choose
            // between the look-round words and the tool's name.
            _shovel.is_Active = Is_Enable;
            if (mag != null) mag.player.is_Tile_Change = Is_Enable;
            toolbar_Shown = Is_Enable;
            // BUILD and DONE are built at the same spot, so they must be switched in opposite
            // directions. With both active, their words and colliders would lie on top of each
            // other.
            if (button_Shovel_Root != null) button_Shovel_Root.SetActive(!Is_Enable);
            if (hide_Sprite != null) hide_Sprite.gameObject.SetActive(Is_Enable);
            Tool__Refresh();
        }

        /// <summary>
        /// Turns true on the first Keys__Desktop call that has a manager and is not reset here, so
        /// the palette's pick is put back once for each HUD.
        /// </summary>
        bool palette_Applied;

        /// <summary>
        /// Desktop shortcuts until the toolbar and its menus exist: 1 to 9 choose a tile, 0 or E the eraser, N, H and
        /// J turn the palette's page, U and R undo and redo (held, they repeat), Z the next zoom step.
        /// </summary>
        public void Keys__Desktop()
        {
            if (mag == null) return;
            // The world's load has filled the toolbar from its file since; the palette's pick goes back into slot 0.
            if (!palette_Applied)
            {
                palette_Applied = true;
                // Done only if slot 0 is the selected one; another selection coming from the
                // loaded file is kept. The flag is already set by then, so a later move to slot 0
                // does not trigger it.
                if (toolbar.slot.id.select == 0) toolbar.Choose(toolbar.palette_Index);
            }
            // Relies on the digit keys having consecutive values. Key 1 gives k = 1 and chooses
            // palette entry 0; key 9 chooses entry 8. Digit 0 is left out because it picks the
            // eraser.
            for (int k = 1; k <= 9; k++)
                if (Input.GetKeyDown(Key.Digit0 + k))
                {
                    toolbar.Choose(k - 1);
                    Tool__Picked();
                }
            if (Input.GetKeyDown(Key.Digit0) || Input.GetKeyDown(Key.E))
            {
                toolbar.Choose__Eraser();
                Tool__Picked();
            }
            // Letter keys turn the palette's page: N nature, H the house (again for its second page), J Japanese.
            var bar = toolbar;
            // A house_Page of -1 means that no house page is open, so the next press of H starts
            // at the first one.
            if (Input.GetKeyDown(Key.N)) { bar.house_Page = -1; bar.Turn_Page(UI__Gameplay__Toolbar.Palette()); Tool__Picked(); }
            // From -1 the sum gives (−1 + 1) % 2 = 0, the first house page; the next press gives
            // 1, and the one after that returns to 0.
            if (Input.GetKeyDown(Key.H)) { bar.house_Page = (bar.house_Page + 1) % 2; bar.Turn_Page(UI__Gameplay__Toolbar.House_Page(bar.house_Page)); Tool__Picked(); }
            // Resets house_Page as N does; otherwise H after J could open the second house page
            // first.
            if (Input.GetKeyDown(Key.J)) { bar.house_Page = -1; bar.Turn_Page(UI__Gameplay__Toolbar.Japanese_Page()); Tool__Picked(); }
            var record = mag.tile.record;
            var types = record._control.types;
            // A fresh press is tested before a held key, so the frame of the press does one step
            // and repeating can begin only on a later frame. If U and R go down together, U wins.
            // A held key repeats only while the record's current type matches its direction.
            if (Input.GetKeyDown(Key.U)) record.Backward();
            else if (Input.GetKeyDown(Key.R)) record.Forward();
            else if ((Input.GetKey(Key.U) && record._control.type == types.backward) || (Input.GetKey(Key.R) && record._control.type == types.forward))
            {
                record.Continue_Run();
                // Set on each frame that repeats, but not for the single step of a first press.
                mag.input.is_Build_Record = true;
            }
            // A press during a running zoom is ignored, not queued.
            if (Input.GetKeyDown(Key.Z) && !mag.camera.zoom.is_Active) mag.camera.Zoom__Input();
        }

        // Picking a tool is a UI touch: the drag ends.
        void Tool__Picked()
        {
            // Clears both the paint state and the tile id to replace, so nothing that the previous
            // tool left there carries over to the new one. The label is refreshed last, after the
            // toolbar has already changed its choice.
            var paint = mag.tile.paint;
            paint.state = paint._states._null;
            paint.id_Replace = _Tile.id.empty;
            Tool__Refresh();
        }

        // The pad's words light up while their key is held, by finger or keyboard.
        public override void Update()
        {
            var input = mag?.input;
            // Covers the frames before the manager or Build is ready. All six labels are needed,
            // since the indexes below are fixed.
            if (input == null || pad_Labels.Length < 6) return;
            Pad__Alpha(pad_Labels[0], input._left.keep);
            Pad__Alpha(pad_Labels[1], input._right.keep);
            Pad__Alpha(pad_Labels[2], input._up.keep);
            Pad__Alpha(pad_Labels[3], input._down.keep);
            Pad__Alpha(pad_Labels[4], input.action.keep);
            Pad__Alpha(pad_Labels[5], input.jump.keep);
        }

        static void Pad__Alpha(Label L, bool Held)
        {
            // Full strength while held and 0.55 otherwise, so an idle button stays readable. The
            // label is touched only when the value changes.
            float a = Held ? 1f : 0.55f;
            if (L.alpha != a) L.alpha = a;
        }

        /// <summary>Builds the placeholder buttons under a root of the UI layer.</summary>
        public void Build(SceneObject Root)
        {
            // One common parent lets Layers__Enable switch the whole set at once. A button added
            // under another root would stay visible when the HUD is hidden.
            layers_Root = Scene__Parts.Node(Root, "Layers");
            var r = layers_Root;
            // Half the standard size turns positions into offsets from the edges, with zero in the
            // middle: -w + 12 is 12 units in from the left, and h - 6 is 6 units below the top.
            float w = _Screen._width.standard / 2f, h = _Screen._height.standard / 2f;
            arrow_Sprites = new[]
            {
                Button(r, "Arrow Left", "<", -w + 12, -h + 16), Button(r, "Arrow Right", ">", -w + 40, -h + 16),
                Button(r, "Arrow Up", "^", -w + 26, -h + 30), Button(r, "Arrow Down", "v", -w + 26, -h + 6),
            };
            arrow_Colliders = new BoxCollider[arrow_Sprites.Length];
            // Button has already added a collider, so it is fetched here. Sprites from Blank have
            // none and go through Collider, which adds one.
            for (int i = 0; i < arrow_Sprites.Length; i++) arrow_Colliders[i] = arrow_Sprites[i].GetComponent<BoxCollider>();
            action_Sprite = Button(r, "Action", "ACT", w - 16, -h + 26); action_Collider = action_Sprite.GetComponent<BoxCollider>();
            jump_Sprite = Button(r, "Jump", "JUMP", w - 16, -h + 10); jump_Collider = jump_Sprite.GetComponent<BoxCollider>();
            coord_Label = Text(r, "Coord");
            storage_Sprite = Blank(r, "Storage"); storage_Collider = Collider(storage_Sprite);
            zoom_Sprite = Button(r, "Zoom", "", w - 16, h - 20); zoom_Collider = zoom_Sprite.GetComponent<BoxCollider>();
            // The word and the sprite sit on the same object, so text written to this label
            // appears on the zoom button itself.
            button_Zoom_Label = zoom_Sprite.GetComponent<Label>();
            menu_Sprite = Button(r, "Menu", "MENU", w - 16, h - 6); menu_Collider = menu_Sprite.GetComponent<BoxCollider>();
            clock_Label = Text(r, "Clock");
            battery_Sprite = Blank(r, "Battery"); battery_Bg_Sprite = Blank(r, "Battery Bg");
            toolbar_Bg_Sprite = Blank(r, "Toolbar Bg");
            dressing_Sprite = Blank(r, "Dressing"); dressing_Collider = Collider(dressing_Sprite);
            handheld_Bg_Sprite = Blank(r, "Handheld Bg"); handheld_Collider = Collider(handheld_Bg_Sprite);
            slot_Bg_Sprites = new[] { Blank(r, "Slot 0"), Blank(r, "Slot 1"), Blank(r, "Slot 2") };
            slot_Colliders = new BoxCollider[slot_Bg_Sprites.Length];
            for (int i = 0; i < slot_Bg_Sprites.Length; i++) slot_Colliders[i] = Collider(slot_Bg_Sprites[i]);
            dropper_Sprite = Blank(r, "Dropper"); dropper_Collider = Collider(dropper_Sprite);
            eraser_Sprite = Blank(r, "Eraser"); eraser_Collider = Collider(eraser_Sprite);
            hide_Sprite = Button(r, "Toolbar Hide", "DONE", -22, -h + 6); hide_Colliders = new[] { hide_Sprite.GetComponent<BoxCollider>() };
            // Takes the same place as DONE above, as only one of the two is active at a time. It
            // starts inactive because building mode starts on.
            button_Shovel_Root = Button(r, "Shovel", "BUILD", -22, -h + 6).gameObject;
            button_Shovel_Root.SetActive(false);
            network_Sprite = Blank(r, "Network"); network_Collider = Collider(network_Sprite);
            // UNDO and REDO have four letters, so their colliders are 28 wide. With centres at -16
            // and 16 they reach to -2 and 2, leaving a gap of 4 between them.
            button_Backward_Sprite = Button(r, "Undo", "UNDO", -16, h - 6); button_Backward_Collider = button_Backward_Sprite.GetComponent<BoxCollider>();
            button_Forward_Sprite = Button(r, "Redo", "REDO", 16, h - 6); button_Forward_Collider = button_Forward_Sprite.GetComponent<BoxCollider>();
            chat_Sprite = Blank(r, "Chat"); chat_Collider = Collider(chat_Sprite);
            voice_Sprite = Blank(r, "Voice"); voice_Collider = Collider(voice_Sprite);
            // A second name for the same sprite: a change through either field shows in both.
            button_Voice_Sprite = voice_Sprite;
            voice_Sprite.transform.localPosition = new Vector3(w - 14f, -h + 40f, 0f);
            voice_Sprite.width = voice_Sprite.height = 16;
            // The text's right edge is at w - 24. The voice button is 16 wide around w - 14, so it
            // begins at w - 22 and 2 units stay free. The right pivot set below makes longer text
            // grow away from the button.
            voice_Text_Root = Scene__Parts.Node(r, "Voice Text", w - 24f, -h + 40f);
            var voice_Bitmap = Scene__Parts.Label(voice_Text_Root, "Bitmap", FontKind.Bitmap, 8, 60);
            var voice_Dynamic = Scene__Parts.Label(voice_Text_Root, "Dynamic", FontKind.Dynamic, 8, 61);
            voice_Bitmap.pivot = voice_Dynamic.pivot = Pivot.Right;
            voice_Bitmap.effectStyle = voice_Dynamic.effectStyle = LabelEffect.Outline;
            // Both arrays use index 0 for the bitmap font and 1 for the dynamic one, so an object
            // and its label can be picked with the same index.
            voice_Text_Objs = new[] { voice_Bitmap.gameObject, voice_Dynamic.gameObject };
            voice_Text_Labels = new[] { voice_Bitmap, voice_Dynamic };
            voice_Text_Root.SetActive(false);
            button_Hide = Button(r, "Hide", "HIDE", w - 16, h - 34).gameObject;
            storage.button_Toggle_Mode_Root = Button(r, "Switch Mode", "SWITCH", 24, -h + 6).gameObject;
            // Under the menu frame and the dialogs, which draw over play.
            tool_Label = Scene__Parts.Label(r, "Tool", FontKind.Bitmap, 8, -10, -w + 4f, h - 4f);
            tool_Label.alignment = TextAlignment.Left;
            // Anchored by its top left corner, 4 units in from both screen edges, so longer words
            // extend to the right and stay on the screen's side of the corner.
            tool_Label.pivot = Pivot.TopLeft;
            tool_Label.effectStyle = LabelEffect.Outline;
            tool_Label.effectColor = Color.black;

            // From here on nothing new is drawn: the objects made above are handed out under the
            // names used for matching touches. These lines must follow the creation of the
            // sprites, or they would read null fields.
            button_Left_Objs = new[] { arrow_Sprites[0].gameObject };
            button_Right_Objs = new[] { arrow_Sprites[1].gameObject };
            button_Up_Objs = new[] { arrow_Sprites[2].gameObject };
            button_Down_Objs = new[] { arrow_Sprites[3].gameObject };
            button_Action = action_Sprite.gameObject;
            button_Jump = jump_Sprite.gameObject;
            button_Backward_Root = button_Backward_Sprite.gameObject;
            button_Forward_Root = button_Forward_Sprite.gameObject;
            button_Chat_Obj = chat_Sprite.gameObject;
            button_Voice_Root = voice_Sprite.gameObject;
            button_Zoom_Root = zoom_Sprite.gameObject;
            button_Menu_Obj = menu_Sprite.gameObject;
            button_Network_Obj = network_Sprite.gameObject;
            storage.button_Root = storage_Sprite.gameObject;
            toolbar.button_Dressing_Obj = dressing_Sprite.gameObject;
            toolbar.button__Handheld__Root = handheld_Bg_Sprite.gameObject;
            toolbar.button_Dropper_Obj = dropper_Sprite.gameObject;
            toolbar.button_Eraser_Obj = eraser_Sprite.gameObject;
            toolbar.button__Hide__Collider__Objs = new[] { hide_Sprite.gameObject };
            toolbar.slot_Objs = new SceneObject[slot_Bg_Sprites.Length];
            for (int i = 0; i < slot_Bg_Sprites.Length; i++) toolbar.slot_Objs[i] = slot_Bg_Sprites[i].gameObject;
            // Update reads these by fixed index, so the order has to stay left, right, up, down,
            // action, jump.
            pad_Labels = new[]
            {
                arrow_Sprites[0].GetComponent<Label>(), arrow_Sprites[1].GetComponent<Label>(), arrow_Sprites[2].GetComponent<Label>(),
                arrow_Sprites[3].GetComponent<Label>(), action_Sprite.GetComponent<Label>(), jump_Sprite.GetComponent<Label>(),
            };
            // The choice comes before the refresh because the hint takes its words from the
            // toolbar's current tool.
            toolbar.Choose(0);
            Tool__Refresh();
        }

        // A button the player can tap: a word with a collider around it, tagged for the touch routers.
        static Sprite Button(SceneObject Root, string Name, string Word, float X, float Y)
        {
            // Starts from a disabled sprite, so what the player sees is the label added to the
            // same object.
            var s = Blank(Root, Name);
            var o = s.gameObject;
            o.tag = MyBehaviour.str_UI;
            o.transform.localPosition = new Vector3(X, Y, 0f);
            var l = o.AddComponent<Label>();
            l.font = FontKind.Bitmap;
            l.fontSize = 8;
            l.depth = -10;
            l.overflowMethod = LabelOverflow.ResizeFreely;
            l.effectStyle = LabelEffect.Outline;
            l.effectColor = Color.black;
            l.text = Word;
            var c = o.AddComponent<BoxCollider>();
            // Words of more than three letters get 6 units a letter plus 4: MENU is 28 wide and
            // SWITCH 40. Shorter ones, such as ACT or a single arrow sign, get 18 so that they
            // remain easy to hit.
            c.size = new Vector2(Word.Length > 3 ? Word.Length * 6 + 4 : 18, 13);
            return s;
        }

        static Sprite Blank(SceneObject Root, string Name)
        {
            // Gives other code a real sprite to hold and position while nothing is drawn, since
            // the component is disabled. It gets no collider and no tag here; callers add what
            // they need.
            var s = new SceneObject(Name, Root).AddComponent<Sprite>();
            s.atlas = "UI";
            s.spriteName = "";
            s.enabled = false;
            return s;
        }

        static Label Text(SceneObject Root, string Name)
        {
            // Disabled like the blank sprites, so the coordinate and clock fields are not null
            // although neither label is shown.
            var l = new SceneObject(Name, Root).AddComponent<Label>();
            l.enabled = false;
            return l;
        }

        /// <summary>
        /// Adds a new collider on every call, so it is meant for sprites from Blank, once each.
        /// Used on a Button sprite, it would leave two on one object.
        /// </summary>
        static BoxCollider Collider(Sprite Sprite) => Sprite.gameObject.AddComponent<BoxCollider>();

        static Sprite Button(SceneObject Root, string Name)
        {
            var s = new SceneObject(Name, Root).AddComponent<Sprite>();
            s.atlas = "UI";
            s.spriteName = "";
            s.enabled = false;
            return s;
        }
    }
}
