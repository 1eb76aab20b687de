/*
 * Runs the guided first play as a state machine: state holds the id of the current step, kinds
 * says how that step is run, and ends holds what happens when it is over. Init numbers the ids and
 * builds both arrays on its first call, then either sets up the overlay and hides the HUD or takes
 * the overlay down. While active, _Update lets State__Update run the current step, and a finished
 * wait goes through State__End to the action that moves on. Flags in animation fade HUD pieces
 * back in beside this, on a timer of their own. Ids, kinds and actions all hang on the field order
 * and field names in __State, so its fields cannot be moved or renamed freely.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The guided first play: one numbered list of small steps (type a text, wait, bounce, shake, spin, or wait for the
    /// player to do one thing), run from the main loop while the player is in single play and has not finished it.
    /// </summary>
    public sealed partial class Tutorial : MyBehaviour, ITutorial__Steps
    {
        public Manager mag;
        public SceneObject obj;
        /// <summary>
        /// Set and cleared together with obj, by Instantiate and _Destory. It is null while no
        /// overlay is up, so code that uses it has to run while active is true.
        /// </summary>
        public Tutorial__Prefab cls;
        public bool active;
        bool ITutorial__Steps.active => active;
        public int state, step, step_Max;
        /// <summary>
        /// Progress and length of the current wait, set together by State__Interval. The fades use
        /// the pair in animation, so they do not disturb a wait.
        /// </summary>
        public float timer, time;
        public readonly __State __state = new __State();
        public readonly Text text = new Text();
        public readonly Animation animation = new Animation();
        public readonly _Time _time = new _Time();
        public readonly Border border = new Border();
        public readonly Hand hand = new Hand();
        public readonly Pointing pointing = new Pointing();
        public readonly _Layout _layout = new _Layout();

        // The skip button lives on the scene (the intro fades it in and frees its collider); the overlay borrows it.
        public Sprite skip_Button_Sprite;
        public BoxCollider skip_Button_Collider;

        /// <summary>
        /// The first four kinds each have one shared runner; states of kind_Own are told apart by
        /// id in State__Update.
        /// </summary>
        public const int kind_Wait = 0, kind_Type = 1, kind_Bounce = 2, kind_Shake = 3, kind_Own = 4;
        /// <summary>Kind of every state id, by its name in the state record.</summary>
        public int[] kinds = Array.Empty<int>();
        /// <summary>
        /// Indexed by state id and as long as kinds. A null entry means State__End does nothing for
        /// that id.
        /// </summary>
        Action[] ends = Array.Empty<Action>();

        public sealed class Animation
        {
            /// <summary>
            /// Used by all the HUD fades below. Two fades at once would step the same timer twice
            /// per update, so one has to end before the next begins.
            /// </summary>
            public float timer, time;
            public AnimationCurve position_X_Anim, position_Y_Anim, angle_Anim, alpha_Anim;
            public readonly float position_X_Outside = 125f, position_Y_Spring = 3f;
            public readonly int spring_Number_Face = 2;
            /// <summary>
            /// Each flag switches on one of the Appear or UI_On updates, which clears it again when
            /// its fade is complete.
            /// </summary>
            public bool is_UI_Tile_Menu, is_UI_Build_Record, is_UI_Menu, is_UI_Guide_End;
            /// <summary>
            /// The full alpha of the backward button, which the fade scales; the forward button
            /// goes to the off alpha instead.
            /// </summary>
            public float build_Backward_Button_Alpha;
        }

        public sealed class _Time
        {
            public readonly float start = 4f, move_In = 3f, rotate = 0.5f, spring = 0.2f, give_Candy = 6f, move_Out = 1.5f;
            public readonly Interval interval = new Interval();
            public readonly Skip_Input skip_Input = new Skip_Input();
            public sealed class Interval { public readonly float _long = 2.5f, normal = 2f, _short = 1f, moment = 0.5f; }
            public sealed class Skip_Input
            {
                public readonly float standard = 15f;
                public readonly Control control = new Control();
                public readonly Dressing dressing = new Dressing();
                public sealed class Control { public readonly float fly = 60f; }
                public sealed class Dressing { public readonly float select = 15f, back_Game = 300f; }
            }
        }

        public sealed class Pointing
        {
            /// <summary>
            /// Appear__Start takes the length of the HUD fades from here, so a change shows there
            /// as well.
            /// </summary>
            public readonly float time_Fade = 0.75f;
            public readonly State_ __state = new State_();
            public sealed class State_ { public int _in, stay, _out; }
        }

        // The skip button stands in the middle of its root at the top's middle (see the overlay), away from the close buttons.
        public sealed class _Layout { public readonly float skip_Button_Position_X = 0f; }

        // ---- state ids -------------------------------------------------------------------------------------------

        public sealed class __State
        {
            /// <summary>
            /// Field order is playing order and the name picks the kind. To add a step, put its
            /// field where it plays, give it a name Kind_Of understands, and add its row in
            /// Init__Table; the row before it must then enter it.
            /// </summary>
            public int start;
            public readonly Welcome welcome = new Welcome();
            public readonly Control control = new Control();
            public readonly Build build = new Build();
            public readonly Dressing dressing = new Dressing();
            public readonly Save save = new Save();
            public readonly End end = new End();

            /// <summary>The opening of every middle phase: erase, empty title bracket, shake, title, erase.</summary>
            public sealed class Title { public int shrink_1, bracket_Title, interval_1, shake, interval_2, title, interval_3, shrink_2, interval_4; }
            /// <summary>
            /// Text, the player's turn, a pause, the erase, a pause. Rows__Control fills it for the
            /// control steps, and the backward step has its rows written out.
            /// </summary>
            public sealed class Stay_Step { public int text, stay, interval_1, shrink, interval_2; }
            /// <summary>
            /// Begins with the pause before the text, because the step ahead of it ends with a stay
            /// and no erase.
            /// </summary>
            public sealed class Tap_Step { public int interval, text, stay; }

            public sealed class Welcome
            {
                public readonly Debut debut = new Debut();
                public readonly Text_ text = new Text_();
                /// <summary>
                /// move_In and rotate are run by their own methods; the interval after each of them
                /// is an ordinary timed wait.
                /// </summary>
                public sealed class Debut { public int move_In, interval_1, rotate, interval_2, spring, interval_3, hand, shrink, interval_5; }
                public sealed class Text_
                {
                    public readonly A a = new A();
                    public readonly B b = new B();
                    public sealed class A { public int welcome, spring, interval_1, zuno_Zuno_World, interval_2, you_Are_Lord, interval_3, you_Can_Create, interval_4, shrink, face, interval_5; }
                    public sealed class B { public int shrink, come_On, interval_1, open_The_Power, interval_2; }
                }
            }

            public sealed class Control
            {
                public readonly Title title = new Title();
                public readonly Move move = new Move();
                public readonly Stay_Step jump = new Stay_Step(), fly = new Stay_Step(), action = new Stay_Step();
                public readonly End_ end = new End_();
                /// <summary>
                /// Both stays start with "stay", which is enough for Kind_Of to make them waits
                /// whatever follows in the name.
                /// </summary>
                public sealed class Move { public int text, stay_Right, interval_1, stay_Left, interval_2, shrink, interval_3; }
                public sealed class End_ { public int face, interval_1, shrink_1, lord_Clever, spring, interval_2, shrink_2, then, interval_3, open_Create_Power, interval_4; }
            }

            public sealed class Build
            {
                public readonly Title title = new Title();
                public readonly Menu menu = new Menu();
                public readonly Tap_Step select = new Tap_Step();
                public readonly Build_ _build = new Build_();
                public readonly Remove remove = new Remove();
                public readonly Stay_Step backward = new Stay_Step();
                public readonly End_ end = new End_();
                public sealed class Menu { public int text, stay; }
                public sealed class Build_ { public int interval_1, text, stay, interval_2, shrink, interval_3; }
                public sealed class Remove { public int text, stay_Eraser, interval_1, stay_Remove, interval_2, shrink, interval_3; }
                public sealed class End_ { public int face, interval_1, shrink_1, lord_Clever, spring, interval_2, shrink_2, then, interval_3, change_Image, interval_4; }
            }

            public sealed class Dressing
            {
                public readonly Title title = new Title();
                public readonly Build.Menu menu = new Build.Menu();
                public readonly Build.Build_ select = new Build.Build_();
                public readonly Back_Game back_Game = new Back_Game();
                public readonly End_ end = new End_();
                public sealed class Back_Game { public int text, stay, interval; }
                public sealed class End_ { public int face, interval_1, shrink_1, looks_Nice, spring, interval_2, shrink_2, final, interval_3, store_World, interval_4; }
            }

            public sealed class Save
            {
                public readonly Title title = new Title();
                public readonly Build.Menu menu = new Build.Menu();
                public readonly Tap_Step tap_World = new Tap_Step(), tap_Save = new Tap_Step(), select_Slot = new Tap_Step(), tap_Ok = new Tap_Step(), tap_Yes = new Tap_Step();
                /// <summary>
                /// Of kind_Own but without a branch in State__Update, so the step stands still
                /// until state is changed from outside that method.
                /// </summary>
                public int saving;
                public readonly Back_Game back_Game = new Back_Game();
                public readonly End_ end = new End_();
                public sealed class Back_Game { public int interval_1, text, stay_1, stay_2, stay_3, interval_2; }
                public sealed class End_ { public int face, interval_1, shrink_1, lord_Clever, spring, interval_2, have_Learned, interval_3, shrink_2, from_Now_On, interval_4, explore_By_Own, interval_5, shrink_3, interval_6, guide_End, interval_7; }
            }

            public sealed class End
            {
                public readonly Candy candy = new Candy();
                public readonly Text_ text = new Text_();
                public readonly Face face = new Face();
                /// <summary>
                /// Must stay directly before Text_: a review jumps over this block by setting state
                /// to one less than the first id of the farewell.
                /// </summary>
                public sealed class Candy { public int shrink_1, interval_1, face, interval_2, shrink_2, give_Candy, interval_3, use_To_Buy, interval_4, shrink_3; }
                public sealed class Text_ { public int interval_1, lets_Go, interval_2, build_Own_World, interval_3, go_Ahead, spring, interval_4; }
                /// <summary>
                /// ui_On is the last id. State__Update has no branch for it; the closing fade runs
                /// from End__UI_On__Update instead.
                /// </summary>
                public sealed class Face { public int shrink, face, interval_1, rotate, interval_2, spring, interval_3, move_Out, ui_On; }
            }
        }

        /// <summary>
        /// 0 until Init__State has run.
        /// </summary>
        public int State_Count => kinds.Length;

        public void Init()
        {
            // The ids are numbered either way: the locks and hooks compare with them whenever they are asked.
            Init__Common();
            Init__State();
            if (Term__Tutorial()) Init__Enable(); else Init__Disable();
        }

        /// <summary>
        /// Single mode is needed in either case. A finished player gets false, unless is_Review is
        /// set, which lets the guide play again.
        /// </summary>
        public bool Term__Tutorial() => mag.passage.Term_Single_Mode() && (!Global.tutorial.is_Finished || Global.tutorial.is_Review);

        public void Init__Common()
        {
            // c is set back to -1 for each group, so each group is numbered by itself, and running
            // this a second time gives the same numbers.
            int c = -1;
            Order(ref c, ref text.id.front); Order(ref c, ref text.id.back);
            c = -1; Order(ref c, ref text.outline.standard); Order(ref c, ref text.outline.thick);
            c = -1; Order(ref c, ref text.bracket.type.standard); Order(ref c, ref text.bracket.type.title);
            c = -1; Order(ref c, ref pointing.__state._in); Order(ref c, ref pointing.__state.stay); Order(ref c, ref pointing.__state._out);
        }

        public void Init__State()
        {
            // Builds the tables once; Init__Enable calls this again after Init and returns here.
            if (kinds.Length > 0) return;
            int c = -1;
            // The numbering has to come before Init__Table, which uses the ids as indexes.
            Id_Tree.Order(ref c, __state);
            var k = new List<int>(c + 1);
            Kinds(__state, k);
            // Entry i must belong to id i, so Kinds has to walk the tree in the same order as
            // Id_Tree.Order numbered it.
            kinds = k.ToArray();
            // Sized before Init__Table, since Row writes into it by index.
            ends = new Action[kinds.Length];
            Init__Table();
        }

        // Kinds follow the state names: waits, bounces, shakes and the six with a runner of their own; the rest type or erase.
        static void Kinds(object Tree, List<int> Into)
        {
            // Depth first, in the order reflection gives the fields: start gives entry 0 (wait),
            // move_In entry 1 (own), interval_1 entry 2 (wait), rotate entry 3 (own).
            foreach (var f in Tree.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // An int is a step and adds one entry; an object is a block and is walked in
                // place, adding none itself.
                if (f.FieldType == typeof(int)) Into.Add(Kind_Of(f.Name));
                else if (f.FieldType.IsClass && f.FieldType != typeof(string)) Kinds(f.GetValue(Tree), Into);
            }
        }

        static int Kind_Of(string Name)
        {
            // Prefixes cover numbered names such as interval_3 or stay_Left. The match is
            // case-sensitive, so "Stay_1" would fall through to kind_Type.
            if (Name == "start" || Name == "hand" || Name.StartsWith("interval", StringComparison.Ordinal) || Name.StartsWith("stay", StringComparison.Ordinal)) return kind_Wait;
            // bracket_Title counts as a bounce, so the title bracket is run by the same runner as
            // spring.
            if (Name == "spring" || Name == "bracket_Title") return kind_Bounce;
            if (Name == "shake") return kind_Shake;
            if (Name == "move_In" || Name == "rotate" || Name == "move_Out" || Name == "saving" || Name == "ui_On") return kind_Own;
            // Also catches any name not known above, so a misspelt wait would be run as typing and
            // its timer would not count.
            return kind_Type;
        }

        /// <summary>
        /// Calls the two numbering methods itself, so it does not depend on Init having run first.
        /// </summary>
        public void Init__Enable()
        {
            Init__Common();
            Init__State();
            // Back to the first step, so enabling again starts the guide from the top.
            state = __state.start; step = 0; timer = 0;
            Instantiate();
            False(cls.text_Obj);
            // A share of the screen height: a height of 280 puts the text at 80.
            text.position_Y = _Screen.height / 3.5f;
            PosSetY(cls.text_Obj, text.position_Y);
            // Both times are taken afresh from the standard ones before scaling. Scaling the old
            // values would add up: with a ratio of 0.5, a second start would give 0.25.
            text.transform.times.fast = text.transform.times.standard.fast;
            text.transform.times.slow = text.transform.times.standard.slow;
            // Chinese, Japanese and Korean keep the standard times; other languages have both
            // multiplied by english_Ratio.
            if (!(Term_Language_Chinese() || Term_Language_Japanese() || Term_Language_Korean()))
            {
                text.transform.times.fast *= text.transform.times.english_Ratio;
                text.transform.times.slow *= text.transform.times.english_Ratio;
            }
            int size = Global.setting.language == _Language.type.japanese__Hiragana.id ? text.font_Size.japanese_Hiragana : text.font_Size.standard;
            // The bubble speaks in the font of the language's own labels: the pixel font in English, the smooth fonts otherwise.
            var font = Language_Font();
            for (int i = 0; i < cls.text_Labels.Length; i++)
            {
                // Label_Size divides by 15 and rounds, with 1 as the least: 40 gives 3 (2.67
                // rounded), and 5 gives 1 instead of 0.
                cls.text_Labels[i].fontSize = Label_Size(size);
                cls.text_Labels[i].font = font;
            }
            False(cls.text_Bg_Obj);
            Sprite_Alpha(cls.text_Bg_Sprite, text.bg_Alpha);
            False(cls.border_Root);
            False(cls.hand_Obj);
            // Length of the opening wait. It is set directly because State__Interval would also
            // move state on, past start.
            time = _time.start;
            // Set once the overlay is built and placed, as _Update begins to work on it from then
            // on.
            active = true;
            HUD__Hide();
            Global._data.page.save = 1;
            Close_Depth(mag.ui.menu._close.sprite_Depth.standard);
        }

        public void Init__Disable()
        {
            // Cleared before the overlay goes, so that _Update stops using cls.
            active = false;
            _Destory();
            Close_Depth(mag.ui.menu._close.sprite_Depth.standard);
        }

        // The sizes of the table are for a 1280-high screen; ours is the small virtual one.
        static int Label_Size(int Size) => Math.Max(1, (int)Math.Round(Size / 15f));

        /// <summary>
        /// Does nothing while the menu has no close sprite.
        /// </summary>
        void Close_Depth(int Depth) { if (mag.ui.menu.close__Sprite != null) Sprite_Depth(mag.ui.menu.close__Sprite, Depth); }

        /// <summary>
        /// Clears the HUD for the start of the guide. The fades further down set alpha and do not
        /// switch these objects back on.
        /// </summary>
        void HUD__Hide()
        {
            var gp = mag.ui.gameplay;
            gp.Top_Left__Enable(false);
            False(gp.coord_Obj); False(gp.storage.button_Root); False(gp.button_Zoom_Root); False(gp.button_Menu_Obj);
            False(gp.clock_Root); False(gp.battery_Obj); False(gp.toolbar.root); False(gp.button_Shovel_Root); False(gp.button_Network_Obj);
            gp._shovel.is_Active = false;
        }

        public void Instantiate()
        {
            // An overlay that is still up is kept as it is, so the placing below is done once per
            // overlay.
            if (obj != null) return;
            cls = Tutorial__Prefab.Build(mag.ui.root, skip_Button_Sprite, skip_Button_Collider);
            obj = cls.root;
            // Multiplies x positions, so a direction of -1 puts the right-anchored objects on the
            // left.
            float d = Global.layout.direction;
            foreach (var o in cls.anchor_Bottom_Objs) PosSetY(o, -_Screen._anchor.height_Half);
            foreach (var o in cls.anchor_Right_Objs) PosSetX(o, _Screen._anchor.width_Half * d);
            PosSetX(cls.skip_Button_Obj, _layout.skip_Button_Position_X * d);
            var s = cls.skip_Button_Sprite_Obj.transform.localScale;
            // The direction replaces the x scale, so -1 mirrors the sprite; y and z keep their
            // scale.
            cls.skip_Button_Sprite_Obj.transform.localScale = new Vector3(d, s.y, s.z);
            True(cls.skip_Root);
            // Starts invisible, although its root is switched on just above.
            Sprite_Alpha(cls.skip_Button_Sprite, 0);
        }

        public void _Destory()
        {
            // Makes a second call harmless, and Init__Disable may come when no overlay was ever
            // built.
            if (obj == null) return;
            // Has to come before Destroy: the skip button belongs to the scene and is only
            // borrowed by the overlay.
            cls.Release();
            SceneObject.Destroy(obj);
            obj = null;
            cls = null;
        }

        // ---- per frame -------------------------------------------------------------------------------------------

        public bool Term__Update() => active && !mag.main.Term__State(_State.gameplay.tutorial_Skip_Confirm);

        public void _Update()
        {
            // While the skip question is open nothing here advances, so waits and fades go on
            // afterwards from where they stopped.
            if (!Term__Update()) return;
            // Runs first, so the border, hand and text below work with the state that this update
            // may just have entered.
            State__Update();
            Border__Update();
            Hand__Update();
            Text__Spring__Update();
            Text__Place();
            Build__Menu__Appear__Update();
            Build__Backward__Appear__Update();
            Save__Menu__Appear__Update();
            // Comes last because it can call End.
            End__UI_On__Update();
        }

        public bool Term__State__Update__Timer() => Kind(kind_Wait);
        public bool Term__State__Update__Transform() => Kind(kind_Type);
        public bool Term__State__Update__Spring() => Kind(kind_Bounce);
        public bool Term__State__Update__Shake() => Kind(kind_Shake);
        /// <summary>
        /// The range test makes an id outside the table match no kind.
        /// </summary>
        bool Kind(int K) => state >= 0 && state < kinds.Length && kinds[state] == K;

        public void State__Update()
        {
            // Kinds are tried first; what is left is of kind_Own and is matched by id. Such a
            // state without a branch, like saving or ui_On, is left as it is.
            if (Term__State__Update__Timer()) Timer__Run();
            else if (Term__State__Update__Transform()) Text__Transform__Run();
            else if (Term__State__Update__Spring()) State__Text__Spring__Run();
            else if (Term__State__Update__Shake()) State__Text__Shake__Run();
            else if (state == __state.welcome.debut.move_In) Welcome__Debut__Move_In__Run();
            else if (state == __state.welcome.debut.rotate) Welcome__Debut__Rotate__Run();
            else if (state == __state.end.face.rotate) End__Rotate__Run();
            else if (state == __state.end.face.move_Out) End__Move_Out__Run();
        }

        /// <summary>
        /// Covers pauses and player stays alike: when the time is up, the state's row decides what
        /// comes next.
        /// </summary>
        public void Timer__Run() { if (Term_Timer(ref timer, time, true)) State__End(); }

        public void State__End()
        {
            // Also covers a call before the tables exist, when ends is empty.
            if (state < 0 || state >= ends.Length) return;
            // The row itself has to change state. With no row the state stays, and a wait would
            // not move on.
            ends[state]?.Invoke();
        }

        /// <summary>
        /// Moves one id forward and restarts the timer for it. The next id must be a wait, because
        /// no other kind counts this time.
        /// </summary>
        public void State__Interval(float Time_) { state++; timer = 0; time = Time_; }

        // ---- HUD fade-ins ----------------------------------------------------------------------------------------

        void Appear__Start() { animation.timer = 0; animation.time = pointing.time_Fade; animation.alpha_Anim = AnimationCurve.Linear(0, 0, pointing.time_Fade, 1); }

        /// <summary>Advances the shared fade; the value is the curve's, or 1 once it has fired.</summary>
        bool Appear__Step(out float A)
        {
            bool done = Term_Timer(ref animation.timer, animation.time, false);
            // The curve rises evenly from 0 to 1 over 0.75, so a timer of 0.375 gives 0.5. The
            // fixed 1 at the end makes the fade finish at full value.
            A = done ? 1f : animation.alpha_Anim.Evaluate(animation.timer);
            return done;
        }

        /// <summary>
        /// Full alphas for buttons in use (On) and for backgrounds and inactive parts (Off); the
        /// fades multiply them by a value from 0 to 1.
        /// </summary>
        float On => mag.ui.button.alpha.on;
        float Off => mag.ui.button.alpha.off;

        public void Build__Menu__Appear__Update()
        {
            // Without the flag the shared timer must not be touched, as another fade may be using
            // it.
            if (!animation.is_UI_Tile_Menu) return;
            bool done = Appear__Step(out float a);
            Toolbar__Alphas(a);
            // Cleared after the alphas are written, so the last update still sets the full value.
            if (done) animation.is_UI_Tile_Menu = false;
        }

        void Toolbar__Alphas(float A)
        {
            var tb = mag.ui.gameplay.toolbar;
            Sprite_Alpha(tb.button__Handheld__Bg__Sprite, A * Off);
            for (int i = 0; i < tb.slot_Bg_Sprites.Length; i++) Sprite_Alpha(tb.slot_Bg_Sprites[i], A * Off);
            Sprite_Alpha(tb.button_Dressing_Sprite, A * On);
            Sprite_Alpha(tb.button_Eraser_Sprite, A * On);
            Sprite_Alpha(tb.button__Hide__Sprite, A * On);
            Sprite_Alpha(tb.bg_Sprite, A * Off);
        }

        public void Build__Backward__Appear__Update()
        {
            if (!animation.is_UI_Build_Record) return;
            bool done = Appear__Step(out float a);
            var gp = mag.ui.gameplay;
            // Scaled by a stored alpha and not by On, so the button can fade in to whichever look
            // was chosen for it.
            Sprite_Alpha(gp.button_Backward_Sprite, a * animation.build_Backward_Button_Alpha);
            Sprite_Alpha(gp.button_Forward_Sprite, a * Off);
            if (done) animation.is_UI_Build_Record = false;
        }

        public void Save__Menu__Appear__Update()
        {
            if (!animation.is_UI_Menu) return;
            bool done = Appear__Step(out float a);
            // Fades the menu button alone; it is not among the pieces brought back at the end.
            Sprite_Alpha(mag.ui.gameplay.button_Menu_Sprite, a * On);
            if (done) animation.is_UI_Menu = false;
        }

        public void End__UI_On__Update()
        {
            if (!animation.is_UI_Guide_End) return;
            bool done = Appear__Step(out float a);
            HUD__End_Alphas(a);
            // The flag goes down before End is called, so the fade is already closed when End
            // runs.
            if (done) { animation.is_UI_Guide_End = false; End(); }
        }

        void HUD__End_Alphas(float A)
        {
            // The remaining HUD pieces: buttons go to the on alpha, while coordinates, clock and
            // battery go to the off alpha.
            var gp = mag.ui.gameplay;
            Label_Alpha(gp.coord_Label, A * Off);
            Sprite_Alpha(gp.storage.button_Sprite, A * On);
            Sprite_Alpha(gp.button_Zoom_Sprite, A * On);
            Label_Alpha(gp.button_Zoom_Label, A * On);
            Label_Alpha(gp.clock_Label, A * Off);
            Sprite_Alpha(gp.battery_Sprite, A * Off);
            Sprite_Alpha(gp.button_Network_Sprite, A * On);
        }

    }
}
