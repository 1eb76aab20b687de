/*
 * Builds the objects of the game scene's interface and stores them in the fields of UI__Manager
 * and its component classes. Build is the entry: it makes the root and its anchors, then runs one
 * builder per part, yielding between groups so that the work can be spread out. Gameplay and the
 * menu are iterators too, and their steps are passed on. The builders share small helpers such as
 * Sprite, Sliced, Pair and Outline, and the numbers in Depth, which decide what covers what.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The game scene's user interface as objects: the UI root with its anchors, the HUD with its instruments and table
    /// games, the curtain, the candy bar, the chat lines, the note, the fade, the overlay, the effects, the picture
    /// viewer and the typing line. The HUD's buttons, the instruments, the dialog box and the menu with its pages come
    /// from their own builders, called from here.
    /// </summary>
    internal static class Scene__UI
    {
        public const string atlas = "UI";

        // Draw depths on the UI camera: the HUD under the menu overlay (0), the pages over it, the dialog box over its
        // shade (90), the curtain over the box (its message style sits inside the box), the note and the fade on top.
        public static class Depth
        {
            /// <summary>
            /// Builders add small offsets to these bases, so a base needs free room above it: the
            /// curtain uses 330 to 341, the viewer 191 to 193 and the candy bar 60 to 63. The debug
            /// text (990) and the note (500) have their numbers written out where they are built.
            /// </summary>
            public const int chat = -20, currency = 60, burst = 80, viewer = 191, loading = 330, keyboard = 900, fade = 1000;
            /// <summary>
            /// A table game's own layer in a room (its voice button and what that says, the chat's lines), over the
            /// menu's dark overlay and the boards (which reach 86), under a dialog's overlay (90).
            /// </summary>
            public const int table_Layer = 80, chat_Over_Board = 88;
        }

        /// <summary>Built in parts: the scene's build yields between them.</summary>
        public static IEnumerable<object> Build(Manager mag, SceneObject ui_Root)
        {
            // Build is an iterator: calling it runs none of this until the caller steps through
            // it, and a field filled after a yield is not yet set while the build waits there. The
            // caller has to step to the end to get the message box and the menu.
            var ui = Scene__Parts.Add<UI__Manager>(ui_Root, "UI__Manager");
            mag.ui = ui;
            ui.mag = mag;
            var obj = ui.gameObject;
            ui.root = obj;
            ui.debug_Root = Scene__Parts.Node(obj, "Debug");
            ui.debug_Label = Scene__Parts.Label(ui.debug_Root, "Text", FontKind.Bitmap, 8, 990, 0, 52);
            var top = Scene__Parts.Node(obj, "Anchor Top");
            var bottom = Scene__Parts.Node(obj, "Anchor Bottom");
            ui.anchor_Top_Objs = new[] { top };
            ui.anchor_Bottom_Objs = new[] { bottom };
            ui.positor = Scene__Parts.Node(obj, "Positor");
            // These two labels are not drawn. They have the same font settings as the chat lines,
            // so that a text measured in them comes out as it will in the chat.
            ui.measure__Chat__Text__Label = Hidden_Label(obj, "Measure Chat Text");
            ui.measure__Chat__Date__Label = Hidden_Label(obj, "Measure Chat Date");

            // Gameplay is an iterator, so it has to be walked; a plain call would build nothing.
            // Its yields are passed on and become steps of this build.
            foreach (var part in Gameplay(mag, ui, obj)) yield return part;
            ui.language = obj.AddComponent<UI__Language>();
            ui.language.mag = mag;
            ui.item_Slot = obj.AddComponent<UI__Item_Slot>();
            ui.item_Slot.mag = mag;
            ui.item_Slot.handheld = obj.AddComponent<UI__Item_Slot__Handheld>();
            ui.item_Slot.handheld.mag = mag;
            ui.item_Slot.dressing_Slot_Prefab = Scene__UI__Dressing_Slot.Template(UI__Item_Menus__Layout.Shipped, Character__Layout.Figure);
            yield return null;
            Loading(mag, ui, obj);
            // The candy bar goes under the top anchor and the chat under the bottom one, so each
            // moves with its anchor; the other parts here hang on the UI object.
            Currency(mag, ui, top);
            Chat(mag, ui, bottom);
            yield return null;
            Voice(mag, ui, obj);
            Effect(mag, ui, obj);
            Texture_(mag, ui, obj);
            Overlay(ui, obj);
            Note(ui, obj);
            Fade(ui, obj);
            Keyboard(ui, obj);
            yield return null;
            Scene__UI__Message.Build(mag, ui, obj);
            yield return null;
            foreach (var part in Scene__UI__Menu.Build(mag, ui, obj)) yield return part;
        }

        static Label Hidden_Label(SceneObject Parent, string Name)
        {
            var l = Scene__Parts.Label(Parent, Name, FontKind.Dynamic, 8, 0);
            // Switches off the label component and not its object: nothing is drawn, but the
            // object itself is left on.
            l.enabled = false;
            return l;
        }

        // ---- shared small parts ----

        public static Sprite Sprite(SceneObject Parent, string Name, string Sprite_Name, int Width, int Height, int Depth, float X = 0, float Y = 0)
        {
            var s = Scene__Parts.Sprite(Parent, Name, atlas, Sprite_Name, Width, Height, Depth);
            s.transform.localPosition = new Vector3(X, Y, 0);
            return s;
        }

        public static Sprite Sliced(SceneObject Parent, string Name, string Sprite_Name, int Width, int Height, int Depth, float X = 0, float Y = 0)
        {
            var s = Sprite(Parent, Name, Sprite_Name, Width, Height, Depth, X, Y);
            s.type = SpriteDrawType.Sliced;
            return s;
        }

        /// <summary>
        /// A text as the pages use it: a holder with a bitmap-font label and a dynamic-font label, only one of them
        /// shown; the dynamic one draws every script.
        /// </summary>
        public static SceneObject Pair(SceneObject Parent, string Name, float X, float Y, int Depth, Color Colour, Pivot Pivot_,
            out SceneObject[] Objs, out Label[] Labels, int Wrap_Width = 0)
        {
            var holder = Scene__Parts.Node(Parent, Name, X, Y);
            var b = Scene__Parts.Label(holder, "Bitmap", FontKind.Bitmap, 8, Depth);
            // The dynamic label takes Depth + 1, so a pair fills two depths: asked for 340 it uses
            // 340 and 341, and what must cover the text has to start at 342.
            var dyn = Scene__Parts.Label(holder, "Dynamic", FontKind.Dynamic, 8, Depth + 1);
            foreach (var l in new[] { b, dyn })
            {
                l.pivot = Pivot_;
                l.color = Colour;
                // With a wrap width the label has a fixed width and grows in height with its
                // lines; with the default 0 it keeps the overflow rule it was made with.
                if (Wrap_Width > 0)
                {
                    l.overflowMethod = LabelOverflow.ResizeHeight;
                    l.width = Wrap_Width;
                }
            }
            // The pair starts with the bitmap label shown. Both arrays hold the bitmap one at
            // index 0 and the dynamic one at 1, so one index finds an object and its label.
            dyn.gameObject.SetActive(false);
            Objs = new[] { b.gameObject, dyn.gameObject };
            Labels = new[] { b, dyn };
            return holder;
        }

        /// <summary>
        /// A pair whose lines break only where a word ends (<see cref="Label.keepWords"/>): a text of the game's, never a
        /// person's, which may hold a "word" longer than any line. Whoever lays it out draws a word wider than a line smaller.
        /// </summary>
        public static void Keep_Words(Label[] Labels)
        {
            foreach (var l in Labels) l.keepWords = true;
        }

        public static void Outline(Label[] Labels, Color Colour)
        {
            for (int i = 0; i < Labels.Length; i++)
            {
                Labels[i].effectStyle = LabelEffect.Outline;
                Labels[i].effectColor = Colour;
            }
        }

        /// <summary>
        /// Outline of the curtain's text and percentage. The candy bar's number uses the same
        /// values written out again, so a change here does not reach it.
        /// </summary>
        static readonly Color wood_Ink = Color.FromBytes(92, 52, 28);

        // ---- the HUD ----

        static IEnumerable<object> Gameplay(Manager mag, UI__Manager ui, SceneObject Obj)
        {
            var gp = Scene__Parts.Add<UI__Gameplay>(Obj, "Gameplay");
            ui.gameplay = gp;
            // The components added below share this one object. They are added before the first
            // yield, since the builders called after it are handed gp and need it complete.
            var g = gp.gameObject;
            gp.root = g;
            gp.message = g.AddComponent<UI__Gameplay__Message>();
            gp.tile_Edit = g.AddComponent<UI__Gameplay__Tile_Edit>();
            gp.photo = g.AddComponent<UI__Gameplay__Photo>();
            gp.clock = g.AddComponent<UI__Gameplay__Clock>();
            gp.compass = g.AddComponent<UI__Gameplay__Compass>();
            gp.calculator = g.AddComponent<UI__Gameplay__Calculator>();
            gp.eye_Test_Paper = g.AddComponent<UI__Gameplay__Eye_Test_Paper>();
            gp.crocodile_Dentist = g.AddComponent<UI__Gameplay__Crocodile_Dentist>();
            gp.penguin_Trap = g.AddComponent<UI__Gameplay__Penguin_Trap>();
            gp.connect_Four = g.AddComponent<UI__Gameplay__Connect_Four>();
            gp.table_Game_Voice = g.AddComponent<UI__Gameplay__Table_Game__Voice>();
            gp.table_Game = g.AddComponent<UI__Gameplay__Table_Game>();
            gp.table_Game.mag = mag;
            // The table game and its voice point at each other, so both must have been added
            // before the links are made.
            gp.table_Game.voice = gp.table_Game_Voice;
            gp.table_Game_Voice.mag = mag;
            gp.table_Game_Voice.table_Game = gp.table_Game;
            gp.free_Candy = g.AddComponent<UI__Gameplay__Free_Candy>();
            gp.playback = g.AddComponent<UI__Gameplay__Playback>();
            gp.instrument = g.AddComponent<UI__Gameplay__Instrument>();
            gp.instrument.mag = mag;
            gp.instrument.gp = gp;
            gp.piano = g.AddComponent<UI__Gameplay__Piano>();
            gp.vibraphone = g.AddComponent<UI__Gameplay__Vibraphone>();
            gp.drum_Kit = g.AddComponent<UI__Gameplay__Drum_Kit>();
            gp.trumpet = g.AddComponent<UI__Gameplay__Trumpet>();
            gp.taiko = g.AddComponent<UI__Gameplay__Taiko>();
            gp.temple_Block = g.AddComponent<UI__Gameplay__Temple_Block>();
            gp.update = g.AddComponent<UI__Gameplay__Update>();
            gp.calendar = g.AddComponent<UI__Gameplay__Calendar>();
            gp.update.mag = mag;
            gp.playback.mag = mag;
            gp.playback.gp = gp;
            // Storage and toggle_Mode are not added here, so gp must already hold them once it is
            // created; without them these lines would fail on null.
            gp.storage.mag = mag;
            gp.toggle_Mode.mag = mag;
            gp.toggle_Mode.gp = gp;
            yield return null;
            Scene__UI__Gameplay.Build(mag, ui, gp);
            yield return null;
            // The yields split the building into groups: tools, then table games, then
            // instruments. One step runs a whole group, so a slow new builder makes the step of
            // its group longer.
            Scene__UI__Calculator.Build(mag, gp);
            Scene__UI__Eye_Test_Paper.Build(mag, gp);
            Scene__UI__Clock.Build(mag, gp);
            Scene__UI__Calendar.Build(mag, gp);
            Scene__UI__Compass.Build(mag, gp);
            yield return null;
            Scene__UI__Connect_Four.Build(mag, gp);
            Scene__UI__Penguin_Trap.Build(mag, gp);
            Scene__UI__Crocodile_Dentist.Build(mag, gp);
            yield return null;
            Scene__UI__Piano.Build(mag, gp);
            Scene__UI__Vibraphone.Build(mag, gp);
            Scene__UI__Drum_Kit.Build(mag, gp);
            Scene__UI__Trumpet.Build(mag, gp);
            Scene__UI__Taiko.Build(mag, gp);
            Scene__UI__Temple_Block.Build(mag, gp);
        }

        // ---- the curtain ----

        static void Loading(Manager mag, UI__Manager ui, SceneObject Obj)
        {
            var l = Scene__Parts.Add<UI__Loading>(Obj, "Loading");
            ui.loading = l;
            l.mag = mag;
            var root = l.gameObject;
            l.root = root;
            int d = Depth.loading;
            // Half the height of the curtain: background and shadow are 180 high, and the upper
            // and lower wood are 90 each, which together cover the same height.
            const int half_Height = 90;

            l.bg_Root = Scene__Parts.Node(root, "Bg");
            l.bg_Color_Sprite = Sprite(l.bg_Root, "Color", "UI_White", 216, 2 * half_Height, d);
            l.bg_Color_Sprite.color = Color.FromBytes(164, 214, 120);
            l.bg_Left_Obj = Scene__Parts.Node(l.bg_Root, "Left");
            l.bg_Right_Obj = Scene__Parts.Node(l.bg_Root, "Right");
            var bg_Left = Sprite(l.bg_Left_Obj, "Sprite", "Loading_Bg", 112, 2 * half_Height, d + 1);
            // The pivot is on the outer side, so the holder marks the outer edge and the picture
            // reaches inward. With holders at -108 and 108, the edges of the 216 wide colour, the
            // two pictures of 112 would reach 4 and -4 and overlap by 8 in the middle.
            bg_Left.pivot = Pivot.Left;
            bg_Left.type = SpriteDrawType.Tiled;
            var bg_Right = Sprite(l.bg_Right_Obj, "Sprite", "Loading_Bg", 112, 2 * half_Height, d + 1);
            bg_Right.pivot = Pivot.Right;
            bg_Right.type = SpriteDrawType.Tiled;
            bg_Right.flip = Flip.Horizontally;
            l.bg_Sprite = new[] { l.bg_Color_Sprite, bg_Left, bg_Right };

            l.shadow_Root = Scene__Parts.Node(root, "Shadow");
            l.shadow_Left_Obj = Scene__Parts.Node(l.shadow_Root, "Left");
            l.shadow_Right_Obj = Scene__Parts.Node(l.shadow_Root, "Right");
            var sh_Left = Sprite(l.shadow_Left_Obj, "Sprite", "Loading_Shadow", 112, 2 * half_Height, d + 2);
            sh_Left.pivot = Pivot.Left;
            var sh_Right = Sprite(l.shadow_Right_Obj, "Sprite", "Loading_Shadow", 112, 2 * half_Height, d + 2);
            sh_Right.pivot = Pivot.Right;
            sh_Right.flip = Flip.Horizontally;
            l.shadow_Sprite = new[] { sh_Left, sh_Right };

            l.wood_Top_Pivot = Scene__Parts.Node(root, "Wood Top");
            l.wood_Bottom_Pivot = Scene__Parts.Node(root, "Wood Bottom");
            var lefts = new System.Collections.Generic.List<SceneObject>();
            var rights = new System.Collections.Generic.List<SceneObject>();
            // Runs once for the upper and once for the lower wood. The order matters: the lists,
            // and so the arrays made from them, have the upper piece at index 0 and the lower at
            // 1.
            foreach (var (pivot, top) in new[] { (l.wood_Top_Pivot, true), (l.wood_Bottom_Pivot, false) })
            {
                var left = Scene__Parts.Node(pivot, "Left");
                var right = Scene__Parts.Node(pivot, "Right");
                var wl = Sprite(left, "Wood", top ? "Loading_Wood_Top" : "Loading_Wood_Bottom", 108, half_Height, d + 3);
                // The pivots lie on the inner edges: the upper wood stands on its pivot and the
                // lower hangs from its own. With both pivots at the same height the curtain is
                // closed, and moving them apart opens it.
                wl.pivot = top ? Pivot.BottomLeft : Pivot.TopLeft;
                wl.type = SpriteDrawType.Tiled;
                var wr = Sprite(right, "Wood", top ? "Loading_Wood_Top" : "Loading_Wood_Bottom", 108, half_Height, d + 3);
                wr.pivot = top ? Pivot.BottomRight : Pivot.TopRight;
                wr.type = SpriteDrawType.Tiled;
                lefts.Add(left);
                rights.Add(right);
            }
            l.wood_Left_Objs = lefts.ToArray();
            l.wood_Right_Objs = rights.ToArray();

            l.text_Root = Pair(root, "Text", 0, 17, d + 10, Color.white, Pivot.Center, out l.text_Objs, out l.text_Labels);
            Outline(l.text_Labels, wood_Ink);
            l.count_Root = Scene__Parts.Node(root, "Count", 0, 0);
            l.circle_Sprite = Sprite(l.count_Root, "Circle", "Loading_Circle_Light", 16, 16, d + 10, -12, 0);
            l.circle_Obj = l.circle_Sprite.gameObject;
            l.percentage_Label = Scene__Parts.Label(l.count_Root, "Percentage", FontKind.Bitmap, 8, d + 11, -2, 0);
            // With the left pivot the number starts at -2 and grows to the right, from 5% to 100%,
            // away from the circle at -12.
            l.percentage_Label.pivot = Pivot.Left;
            l.percentage_Label.effectStyle = LabelEffect.Outline;
            l.percentage_Label.effectColor = wood_Ink;
            l.percentage_Obj = l.percentage_Label.gameObject;
            var flowers = Scene__Parts.Node(l.count_Root, "Flowers", 0, -22);
            Sprite(flowers, "Soil", "Loading_Soil", 84, 8, d + 9, 0, -10);
            l.flower_Objs = new SceneObject[4];
            l.flower_Sprites = new Sprite[4];
            for (int i = 0; i < 4; i++)
            {
                // Places the four flowers at x -27, -9, 9 and 27, even around the middle; at 16
                // wide they leave gaps of 2.
                l.flower_Sprites[i] = Sprite(flowers, "Flower " + i, "Loading_Flower_1", 16, 20, d + 10, -27 + 18 * i, 0);
                l.flower_Objs[i] = l.flower_Sprites[i].gameObject;
            }
        }

        // ---- the candy bar ----

        static void Currency(Manager mag, UI__Manager ui, SceneObject Top)
        {
            var c = Scene__Parts.Add<UI__Currency>(Top, "Currency");
            ui.currency = c;
            c.mag = mag;
            c.root = c.gameObject;
            // Half the standard screen width to the left of the top anchor, so the node marks the
            // left edge of a standard screen and the bar is measured from there: 40 to the right
            // and 6 down.
            var left = Scene__Parts.Node(c.root, "Anchor Left", -_Screen._width.standard / 2f, 0);
            c.anchor_Left_Objs = new[] { left };
            int d = Depth.currency;
            c.button_Obj = Scene__Parts.Node(left, "Bar", 40, -6);
            c.button_Bg_Sprite = Sprite(c.button_Obj, "Bg", "UI_Currency_Bar", 64, 14, d);
            c.button_Candy_Root = Scene__Parts.Node(c.button_Obj, "Candy", -20, 0);
            Sprite(c.button_Candy_Root, "Icon", "UI_Currency_Candy", 14, 10, d + 1);
            // The same candy again, right on top of the icon. The component gets just this upper
            // one as a sprite, so it can be changed while the icon below stays on the bar.
            c.button_Candy_Sprite = Sprite(c.button_Candy_Root, "Pulse", "UI_Currency_Candy", 14, 10, d + 2);
            c.button_Candy_Obj = c.button_Candy_Sprite.gameObject;
            // The position comes from the component's own layout, so c must exist before this
            // line. With the right pivot the last digit keeps its place and a longer number grows
            // to the left.
            c.value_Root = Scene__Parts.Node(c.button_Obj, "Value", c._layout.position_X.value, 0);
            c.value_Label = Scene__Parts.Label(c.value_Root, "Label", FontKind.Bitmap, 8, d + 3);
            c.value_Label.pivot = Pivot.Right;
            c.value_Label.color = Color.FromBytes(92, 52, 28);
            c.value_Obj = c.value_Label.gameObject;
            c.button_Add__Root = Scene__Parts.Node(c.button_Obj, "Add", 23.75f, 0);
            Sprite(c.button_Add__Root, "Sprite", "UI_Currency_Add", 10, 10, d + 1);
            Scene__Parts.Collider(c.button_Add__Root, 12, 12);
            // The candy burst hangs on the UI object and not on the bar, so it does not move with
            // the top anchor.
            c.recovery_Root = Scene__Parts.Node(ui.gameObject, "Candy Burst");
            c.recovery_Pivot = Scene__Parts.Node(c.recovery_Root, "Pivot");
            c.candy_Template = new Template("Candy", () =>
            {
                var o = new SceneObject("Candy");
                var s = o.AddComponent<Engine.Sprite>();
                s.atlas = atlas;
                s.spriteName = "UI_Currency_Candy_Fly";
                s.width = 14;
                s.height = 10;
                s.depth = Depth.burst;
                return o;
            });
        }

        // ---- chat lines ----

        static void Chat(Manager mag, UI__Manager ui, SceneObject Bottom)
        {
            var c = Scene__Parts.Add<UI__Chat>(Bottom, "Chat");
            ui.chat = c;
            c.mag = mag;
            c.root = c.gameObject;
            const int rows = 4;
            // Objects and labels share one index per row. No position or text is given here, so
            // the rows lie on top of each other until they are laid out.
            c.message_Objs = new SceneObject[rows];
            c.message_Labels = new Label[rows];
            for (int i = 0; i < rows; i++)
            {
                var l = Scene__Parts.Label(c.root, "Line " + i, FontKind.Dynamic, 8, Depth.chat);
                l.pivot = Pivot.Left;
                l.effectStyle = LabelEffect.Outline;
                l.effectColor = Color.FromBytes(40, 30, 24);
                c.message_Objs[i] = l.gameObject;
                c.message_Labels[i] = l;
            }
        }

        static void Voice(Manager mag, UI__Manager ui, SceneObject Obj)
        {
            ui.voice = Obj.AddComponent<UI__Voice>();
            ui.voice.mag = mag;
        }

        // ---- effects above the menus ----

        static void Effect(Manager mag, UI__Manager ui, SceneObject Obj)
        {
            var e = Scene__Parts.Add<UI__Effect>(Obj, "Effect");
            ui.eff = e;
            e.mag = mag;
            e.root = e.gameObject;
            // Unlike the candy, the sprite sits on a child, so the outer and the inner object can
            // be moved apart from each other. Picture name, size and depth are not set here and
            // have to come from the user of the template.
            e.template = new Template("Effect", () =>
            {
                var o = new SceneObject("Effect");
                var inner = new SceneObject("Obj", o);
                var s = inner.AddComponent<Engine.Sprite>();
                s.atlas = atlas;
                return o;
            });
        }

        // ---- the picture viewer ----

        static void Texture_(Manager mag, UI__Manager ui, SceneObject Obj)
        {
            var t = Scene__Parts.Add<UI__Texture>(Obj, "Texture");
            ui.texture = t;
            t.mag = mag;
            t.root = t.gameObject;
            t.bg__Sprite = Sliced(t.root, "Bg", "UI_Texture_Bg", 132, 76, Depth.viewer);
            t.texture = new SceneObject("Picture", t.root).AddComponent<Picture>();
            t.texture.depth = Depth.viewer + 1;
            t.close__Root = Scene__Parts.Node(t.root, "Close", 91.5f, 47);
            Sprite(t.close__Root, "Sprite", "UI_Menu_Close", 16, 16, Depth.viewer + 2);
            Scene__Parts.Collider(t.close__Root, 18, 18);
            t.root.SetActive(false);
        }

        // ---- overlay, note, fade and the typing line ----

        static void Overlay(UI__Manager ui, SceneObject Obj)
        {
            ui.color_Root = Scene__Parts.Node(Obj, "Color");
            ui.color_Sprite = Sprite(ui.color_Root, "Sprite", "UI_White", 400, 300, 0);
            // The white picture is tinted black at 0.8, so what lies under depth 0 still shows
            // through darkly: the chat at -20 goes dim, while the candy bar at 60 stays clear.
            ui.color_Sprite.color = new Color(0, 0, 0, 0.8f);
        }

        static void Note(UI__Manager ui, SceneObject Obj)
        {
            // Low on the screen, under every page's title, a dialog's question and its buttons.
            ui.note_Root = Scene__Parts.Node(Obj, "Note", 0, UI__Manager.note_Y);
            // The background is at 500 and the two text labels at 501 and 502: over the curtain,
            // whose parts end at 341, and under the typing line at 900.
            ui.note_Sprite = Sliced(ui.note_Root, "Bg", "UI_Note_Bg", 150, 18, 500);
            Pair(ui.note_Root, "Text", 0, 0, 501, Color.white, Pivot.Center, out ui.note_Text_Objs, out ui.note_Text_Labels);
            // The background grows with the text; what is longer than the screen allows shrinks into it.
            foreach (var l in ui.note_Text_Labels) l.overflowMethod = LabelOverflow.ShrinkContent;
            ui.note_Root.SetActive(false);
        }

        static void Fade(UI__Manager ui, SceneObject Obj)
        {
            ui.fade_Root = Scene__Parts.Node(Obj, "Fade");
            ui.fade_Sprite = Sprite(ui.fade_Root, "Sprite", "UI_White", 400, 300, Depth.fade);
            // Starts fully transparent with its object left on, so raising the alpha is enough to
            // darken the screen. At depth 1000 it covers the typing line and the debug text too.
            ui.fade_Sprite.color = new Color(0, 0, 0, 0);
        }

        static void Keyboard(UI__Manager ui, SceneObject Obj)
        {
            // The bar is 16 high, so 8 above the lower edge of a standard screen rests it right on
            // that edge; a bar of another height needs half of it here.
            ui.keyboard_Root = Scene__Parts.Node(Obj, "Keyboard", 0, -_Screen._height.standard / 2f + 8);
            var bar = ui.keyboard_Bar_Sprite = Sprite(ui.keyboard_Root, "Bg", "UI_Keyboard_Bar", 214, 16, Depth.keyboard);
            bar.type = SpriteDrawType.Sliced;
            ui.keyboard_Label = Scene__Parts.Label(ui.keyboard_Root, "Text", FontKind.Dynamic, 8, Depth.keyboard + 1, UI__Manager.keyboard_X, 0);
            ui.keyboard_Label.pivot = Pivot.Left;
            ui.keyboard_Label.color = Color.FromBytes(70, 44, 26);
            // What to type, paler, after the caret while nothing is typed; a long one shrinks to stay in the bar.
            var hint = ui.keyboard_Hint_Label = Scene__Parts.Label(ui.keyboard_Root, "Hint", FontKind.Dynamic, 8, Depth.keyboard + 1, UI__Manager.keyboard_Hint_X, 0);
            hint.pivot = Pivot.Left;
            hint.overflowMethod = LabelOverflow.ShrinkContent;
            // Stays inside the bar, which is 214 wide; the shrinking takes this width and the
            // height below as its limits.
            hint.width = 196;
            hint.height = 12;
            hint.color = Color.FromBytes(140, 108, 80);
            ui.keyboard_Root.SetActive(false);
        }
    }
}
