/*
 * Runs the title from the fade out of black to the load of the main scene. Start calls Init, which
 * numbers the step ids and sets each part to its beginning; _Update then advances every part once
 * a frame. The parts hand over to one another: the fade wakes the logo, the standing logo opens
 * the title to taps and wakes the text and music, a tap starts the exit, and the shrinking logo
 * starts the curtain, which loads the main scene when closed. Meanwhile, idle frames prepare
 * atlases and code for that scene.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.UI;

namespace Zuno.Core
{
    /// <summary>
    /// The title picture: a backdrop blending through colour sets, drifting clouds, rising stars, the logo popping
    /// in after a fade from black and a blinking tap-to-start picture. A tap once the logo stands starts the game.
    /// </summary>
    public sealed class Title : MyBehaviour
    {
        public Camera[] roots;
        public Camera[] cameras;
        public SceneObject fade_Obj;
        public Widget fade_Sprite;
        public SceneObject[] anchor_Top_Objs;
        public SceneObject[] anchor_Left_Objs;
        public SceneObject button_Hide_Obj;
        public Widget button_Hide_Sprite;
        public SceneObject loading_Root;
        public Widget loading_Bg_Color_Sprite;
        public SceneObject loading_Bg_Left_Obj, loading_Bg_Right_Obj;
        public Widget[] loading_Bg_Sprites;
        public SceneObject loading_Shadow_Left_Obj, loading_Shadow_Right_Obj;
        public Widget[] loading_Shadow_Sprites;
        public SceneObject loading_Top_Pivot, loading_Bottom_Pivot;
        public SceneObject[] loading_Left_Objs, loading_Right_Objs;
        public Sprite loading_Circle_Sprite;
        public SceneObject[] anchor_Bottom_Objs;
        public SceneObject logo_Root, logo_Pivot, logo_Obj;
        public Sprite logo_Sprite;
        public SceneObject text_Obj;
        public Sprite text_Sprite;
        public SceneObject cloud_Root, cloud_Loop_Obj;
        public SceneObject star_Root;
        public Template star_Prefab;
        public Widget bg_Color_Sprite, bg_Shader_Sprite, bg_Shadow_Sprite;
        public SceneObject quit_Root, quit_Yes_Obj, quit_No_Obj;
        public SceneObject[] quit_Title_Objs, quit_Yes_Text_Objs, quit_No_Text_Objs;
        public Label[] quit_Title_Labels, quit_Yes_Text_Labels, quit_No_Text_Labels;
        /// <summary>
        /// Handed to the hit test on each touch of the quit question and reused; 8 is only its
        /// first capacity.
        /// </summary>
        readonly List<BoxCollider> quit_Hits = new List<BoxCollider>(8);

        /// <summary>
        /// Goes from startup to stay when the logo stands and the boot is done, and from stay to
        /// start on a tap. Only stay accepts the tap or the back key.
        /// </summary>
        public int state;
        public readonly __State __state = new __State();
        public readonly _Camera _camera = new _Camera();
        public readonly Fade fade = new Fade();
        public readonly Loading loading = new Loading();
        public readonly Logo logo = new Logo();
        public readonly Text text = new Text();
        public readonly __Sound __sound = new __Sound();
        public readonly Cloud cloud = new Cloud();
        public readonly _Star _star = new _Star();
        public readonly List<Star> stars = new List<Star>();
        public readonly _Bg _bg = new _Bg();
        public readonly Background[] bgs = new Background[7];

        public sealed class __State { public int startup, stay, start; }

        /// <summary>
        /// One timer and curve serve both zooms: 0.5 to 1 in 1.2 seconds at the opening, then from
        /// the current size to 0.1 in 1 second on the way out.
        /// </summary>
        public sealed class _Camera
        {
            public bool active;
            public float timer;
            public float time;
            public readonly Time_ _time = new Time_();
            public AnimationCurve anim_Size;
            public readonly Size size = new Size();
            public sealed class Time_ { public readonly float start = 1.2f, end = 1f; }
            public sealed class Size { public readonly float start = 0.5f, standard = 1f, end = 0.1f; }
        }

        public sealed class Fade { public bool is_Active; public readonly float speed = 1f; }

        public sealed class Loading
        {
            public bool active;
            public int step;
            public readonly Step_ _step = new Step_();
            public float timer;
            public readonly float time = 0.25f;
            public readonly float wood_Outside = 43f;
            public readonly string circle_Sprite_Name = "Loading_Circle_Light";
            public AnimationCurve anim_Position, anim_Alpha;
            public readonly float shadow_Alpha = 0.3f;
            public sealed class Step_ { public int start, end; }
        }

        /// <summary>
        /// The start step has two phases, told apart by step_Second. The logo first shrinks from 1
        /// to 0.8, which takes 0.05 seconds at speed 4, then swells while it fades. The fade takes
        /// a third of a second at speed 3, by which time the scale has reached about 2.1.
        /// </summary>
        public sealed class Logo
        {
            public string sprite_Name = "Title_Logo_English";
            public bool is_Active;
            public int step;
            public int step_Second;
            public readonly Step_ _step = new Step_();
            public float timer;
            public readonly float time_To_Appear = 0.1f;
            public readonly float scale_Speed_Appear = 4f, scale_Speed_Start_Game = 4f;
            public readonly float scale_Down = 0.8f;
            public readonly float alpha_Speed = 3f;
            public readonly float scale_Offset = 0.15f;
            public float scale;
            public float alpha = 1f;
            public sealed class Step_ { public int to_Appear, appear, stay, start; }
        }

        /// <summary>
        /// One blink lasts about 4 seconds: 1 to appear, 2 to stay and 1 to disappear. After the
        /// tap, the text fades at double speed from whatever alpha it has.
        /// </summary>
        public sealed class Text
        {
            public bool is_Active;
            public int step;
            public readonly Step_ _step = new Step_();
            public float timer;
            public readonly float time = 2f;
            public float alpha;
            public readonly float alpha_Speed_Standard = 1f, alpha_Speed_Disappear = 2f;
            public readonly float position_Standard = -57f, position_Offset = 11f;
            public string sprite_Name = "Title_Text_English";
            public sealed class Step_ { public int appear, stay, disappear, start; }
        }

        public sealed class __Sound { public readonly float volume_Bgm = 0.8f, volume_Se_Tile_Add = 1f, volume_Se_Tap = 0.1f; }

        /// <summary>
        /// At 5 units a second, the loop of 447 units takes about 89 seconds.
        /// </summary>
        public sealed class Cloud
        {
            public readonly float position_X_Start = -10f;
            public readonly float speed = 5f;
            public readonly float lenght = 447f;
            public readonly float position_Y_Offset = 3f;
        }

        /// <summary>
        /// step is the column the next star rises in, and steps holds one counter for each of the
        /// four columns. range and part depend on the screen's width, so Init works them out.
        /// </summary>
        public sealed class _Star
        {
            public readonly int init_Number = 50;
            public int step;
            public readonly int step_Length = 4;
            public int[] steps;
            public readonly int steps_Length = 5;
            public float timer;
            public readonly float time = 0.2f;
            public float range, part;
            public readonly float offset = 5f;
            public readonly float end_Y = 120f, speed_Min = 5f, speed_Max = 10f;
            public readonly float rotate_Min = 180f, rotate_Max = 360f;
            public readonly float scale_Min = 0.7f;
            public readonly string sprite_Name = "Title_Star";
            public readonly string frame_1 = "Title_Star_1", frame_2 = "Title_Star_2";
        }

        public sealed class Star
        {
            public SceneObject obj;
            public Sprite sprite;
            public bool active;
            public float speed;
            public int rotate_Direction;
            public float rotate_Speed;
        }

        /// <summary>
        /// step is a place in steps, and steps holds indexes into bgs: the colour sets are shown in
        /// a shuffled order while bgs itself stays as it is.
        /// </summary>
        public sealed class _Bg
        {
            public int step;
            public int[] steps;
            public float timer;
            public readonly float time = 29.668665f;
            public readonly Animation animation = new Animation();

            public sealed class Animation
            {
                public bool active;
                public AnimationCurve[][] anims;
                public float timer;
                public readonly float time = 1f;
                public readonly Id id = new Id();
                public sealed class Id { public int _color, shader, shadow; }
            }
        }

        public sealed class Background { public Color _color, shader, shadow; }

        bool can_Run;

        public override void Start()
        {
            // When this check fails, neither Init nor any update runs, so the rest of the class
            // may rely on the globals being there.
            can_Run = Global.Inited__Check();
            if (can_Run) Init();
        }

        public override void Update() { if (can_Run) _Update(); }

        public override void OnApplicationPause(bool paused)
        {
            if (paused) MyBehaviour.FPS_Stop();
            else MyBehaviour.FPS_Fast();
        }

        public override void OnApplicationFocus(bool focused) { if (focused) MyBehaviour.FPS_Fast(); }

        /// <summary>
        /// A whole-number division: 0 at the maximum height, 1 at the standard height, and 0 for
        /// heights in between. Init multiplies its offsets for shorter screens by it.
        /// </summary>
        int Factor() => (_Screen._height.max - _Screen.height) / (_Screen._height.max - _Screen._height.standard);

        public void Init()
        {
            // count goes back to -1 before each Orders call in this method, so that every set of
            // ids is numbered on its own. The ids are all 0 before that, so no step may be set or
            // compared earlier.
            int count = -1;
            MyBehaviour.Orders(ref count, __state);
            state = __state.startup;

            // camera
            if (roots != null) for (int i = 0; i < roots.Length; i++) _Screen.Root_Fit(roots[i]);
            var cam = cameras[1];
            Camera_Size.Set(cam, _camera.size.start);
            _camera.time = _camera._time.start;
            // The curve's start is read back from the camera, so it has to come after the size is
            // set.
            _camera.anim_Size = AnimationCurve.Linear(0, Camera_Size.Get(cam), _camera.time, _camera.size.standard);
            _camera.timer = 0;
            _camera.active = true;

            // anchors
            int top = 0, left = 0;
            _Screen.Height_Get(ref top);
            _Screen.Width_Get(ref left);
            // Positions count from the middle of the screen, so each edge lies at half the height
            // or width.
            Ys(anchor_Top_Objs, top * 0.5f);
            Ys(anchor_Bottom_Objs, -(_Screen.height * 0.5f));
            Xs(anchor_Left_Objs, -(left * 0.5f));
            if (button_Hide_Obj != null) button_Hide_Obj.SetActive(true);
            Alpha(button_Hide_Sprite, 0);

            // fade
            fade.is_Active = true;
            fade_Obj.SetActive(true);
            Alpha(fade_Sprite, 1);

            // loading curtain
            count = -1;
            MyBehaviour.Orders(ref count, loading._step);
            // Both curves are sampled with the same timer: the halves go from 43 to 0 while the
            // alpha goes from 0 to 1, in a quarter of a second.
            loading.anim_Position = AnimationCurve.Linear(0, loading.wood_Outside, loading.time, 0);
            loading.anim_Alpha = AnimationCurve.Linear(0, 0, loading.time, 1);
            float half = _Screen.width * 0.5f;
            X(loading_Bg_Left_Obj, -half);
            X(loading_Shadow_Left_Obj, -half);
            Xs(loading_Left_Objs, -half);
            X(loading_Bg_Right_Obj, half);
            X(loading_Shadow_Right_Obj, half);
            Xs(loading_Right_Objs, half);
            // Two units wider than the screen, so the sides stay covered.
            if (loading_Bg_Color_Sprite != null) loading_Bg_Color_Sprite.width = _Screen.width + 2;
            loading_Root.SetActive(false);
            loading.active = false;
            loading.step = loading._step.start;
            loading.timer = 0;

            // logo
            count = -1;
            MyBehaviour.Orders(ref count, logo._step);
            logo.sprite_Name = Logo__Sprite_Name();
            if (logo_Sprite != null) logo_Sprite.spriteName = logo.sprite_Name;
            logo.is_Active = false;
            logo.step = logo._step.to_Appear;
            logo.timer = 0;
            // At factor 1 the pivot scales to 0.85. The logo's own scale is left alone, since the
            // pop-in and the exit overwrite it.
            if (_Screen.height < _Screen._height.max) Scale(logo_Pivot, 1 - logo.scale_Offset * Factor());
            logo_Obj.SetActive(false);

            // text
            count = -1;
            MyBehaviour.Orders(ref count, text._step);
            // At factor 1 the text moves up from -57 to -46.
            if (_Screen.height < _Screen._height.max) Y(text_Obj, text.position_Standard + text.position_Offset * Factor());
            text.sprite_Name = Text__Sprite_Name();
            if (text_Sprite != null) text_Sprite.spriteName = text.sprite_Name;
            text.is_Active = false;
            text.step = text._step.appear;
            text.timer = 0;
            text_Obj.SetActive(false);

            // clouds
            X(cloud_Loop_Obj, cloud.position_X_Start);
            // The loop moves inside this root, so mirroring it turns the drift round as well as
            // the picture.
            if (MyBehaviour.Term_Language_Align_Right() && cloud_Root != null) cloud_Root.transform.localScale = new Vector3(-1, 1, 1);
            Y(cloud_Root, cloud.position_Y_Offset * Factor());

            // stars
            _star.step = GameRandom.Range(0, _star.step_Length);
            _star.steps = new[] { 0, 2, 1, 3 };
            _star.timer = 0;
            _star.range = _Screen.width * 0.5f - _star.offset;
            // Four columns share the span from -range to range. A width of 200 gives a range of 95
            // and columns 47.5 wide, starting at -95, -47.5, 0 and 47.5.
            _star.part = 2 * _star.range / 4;
            // A pool of hidden stars, made at once so that the first ones to rise need no new
            // objects.
            for (int i = 0; i < _star.init_Number; i++) Star__Create();

            // backdrop
            Bg__Init();
        }

        void Star__Create()
        {
            // Without a template or root nothing is added, so callers cannot count on the list
            // having grown.
            if (star_Prefab == null || star_Root == null) return;
            var obj = SceneObject.Instantiate(star_Prefab, star_Root, "Star");
            var star = new Star { obj = obj, sprite = obj.GetComponent<Sprite>() };
            Alpha(star.sprite, 0);
            obj.SetActive(false);
            stars.Add(star);
        }

        void Bg__Init()
        {
            _bg.step = 0;
            _bg.timer = 0;
            // The first set is always shown first; the other six follow in the order shuffled
            // below.
            bgs[0] = new Background { _color = _Palette._blue.a._1_25, shader = _Palette._blue.a._2_75, shadow = _Palette._blue.a._2 };
            bgs[1] = new Background { _color = _Palette._orange.b._1_75, shader = _Palette._orange.b._2_5, shadow = _Palette._orange.b._2_5 };
            bgs[2] = new Background { _color = _Palette._green.a._1_5, shader = _Palette._green.a._2_5, shadow = _Palette._green.a._2_5 };
            bgs[3] = new Background { _color = _Palette._greenblue._1, shader = _Palette._greenblue._1_75, shadow = _Palette._greenblue._2 };
            bgs[4] = new Background { _color = _Palette._blue.b._4, shader = _Palette._blue.b._5_5, shadow = _Palette._blue.b._3 };
            bgs[5] = new Background { _color = _Palette._purple.a._0_5, shader = _Palette._purple.a._1, shadow = _Palette._purple.a._2 };
            bgs[6] = new Background { _color = _Palette._pink.a._0_5, shader = _Palette._pink.a._1_25, shadow = _Palette._pink.a._1_25 };
            Bg__Color(bg_Color_Sprite, bgs[0]._color);
            Bg__Color(bg_Shader_Sprite, bgs[0].shader);
            Bg__Color(bg_Shadow_Sprite, bgs[0].shadow);
            int count = -1;
            var a = _bg.animation;
            MyBehaviour.Orders(ref count, a.id);
            a.anims = new AnimationCurve[3][];
            // The outer index is the layer, by the ids just numbered; the inner one is red, green
            // or blue.
            for (int i = 0; i < 3; i++) a.anims[i] = new AnimationCurve[3];
            var left = new List<int> { 1, 2, 3, 4, 5, 6 };
            _bg.steps = new int[bgs.Length];
            _bg.steps[0] = 0;
            for (int i = 1; i < _bg.steps.Length; i++)
            {
                // Each index is drawn once and then removed, so no set repeats within a round.
                // Drawing place 2 from 1 to 6 takes set 3 and leaves 1, 2, 4, 5 and 6.
                int pick = GameRandom.Range(0, left.Count);
                _bg.steps[i] = left[pick];
                left.RemoveAt(pick);
            }
        }

        static void Bg__Color(Widget Sprite, Color C)
        {
            if (Sprite == null) return;
            // Only the colour changes; the layer keeps the alpha it was built with.
            var c = new Color(C.r, C.g, C.b, Sprite.alpha);
            if (Sprite.color != c) Sprite.color = c;
        }

        /// <summary>The logo in the player's language; a language without its own logo shows the English one.</summary>
        public static string Logo__Sprite_Name()
        {
            var t = _Language.type;
            int l = Global.setting.language;
            if (l == t.arabic.id) return "Title_Logo_Arabic";
            if (l == t.chinese_Simplified.id || l == t.chinese_Traditional.id) return "Title_Logo_Chinese";
            if (l == t.hebrew.id) return "Title_Logo_Hebrew";
            if (l == t.hindi.id) return "Title_Logo_Hindi";
            if (l == t.japanese__Kanji.id || l == t.japanese__Hiragana.id) return "Title_Logo_Japanese";
            if (l == t.korean.id) return "Title_Logo_Korean";
            if (l == t.norwegian.id) return "Title_Logo_Norwegian";
            if (l == t.russian.id || l == t.ukranian.id) return "Title_Logo_Russian";
            if (l == t.thai.id) return "Title_Logo_Thai";
            return "Title_Logo_English";
        }

        /// <summary>The tap-to-start picture: one per language, the traditional and Japanese families sharing theirs.</summary>
        public static string Text__Sprite_Name()
        {
            // The two families are tested before the loop, which would otherwise build a name from
            // the single language's own data name.
            if (MyBehaviour.Term_Language_Chinese_Traditional()) return "Title_Text_Chinese_Traditional";
            if (MyBehaviour.Term_Language_Japanese()) return "Title_Text_Japanese";
            // Double underscores in a data name become single ones, so a name like A__B would give
            // Title_Text_A_B. A language that is not in the list falls through to English.
            foreach (var lang in _Language.type.All())
                if (lang.id == Global.setting.language) return "Title_Text_" + lang.data_Name.Replace("__", "_");
            return "Title_Text_English";
        }

        public void _Update()
        {
            // The order lets a change take effect in the same frame: input comes before the parts
            // it starts, the fade before the logo it wakes, and the logo before the text. The
            // curtain comes before the logo, so it makes its first move one frame after the logo
            // starts it. Warming comes before Ready__Main, which goes only as far as warm has
            // come.
            Input__Update();
            Camera__Update();
            Fade__Update();
            Loading__Update();
            Logo__Update();
            Text__Update();
            Cloud__Update();
            Star__Update();
            Bg__Update();
            _Sound._Update();
            Warm__Main();
            Ready__Main();
        }

        // The main scene's heaviest first needs, one a frame while the title has little else to do: the threads of
        // the first request started, the tile atlases and the others of the first frame of play decoded, then the
        // converter's pairings built, then the frame names of the objects', animals' and effects' atlases read.
        // Entering the world then takes that much less. The title's own first frames go first.
        const int warm_Wait = 3;
        /// <summary>
        /// Counts the steps of the warming and stands still until the boot is done. -3 and -2 pass
        /// idle, -1 readies the request threads, and from 0 on it is an index into the atlases; the
        /// converter and the frame names follow.
        /// </summary>
        int warm = -warm_Wait;

        // After the tiles', the figures' and the interface's, those every world's first frame of play shows
        // whatever its save holds: the sky, the effects and the animals.
        static readonly string[] warm_Others =
            { Character__Layout.Figure.atlas_Figure, Scene__UI.atlas, Background__Period.atlas, Effect__Prefab.atlas, Scene__Objects.Animals };

        /// <summary>
        /// One index runs over both lists, the tile atlases first. With three tile atlases, 0 to 2
        /// are those and 3 to 7 the five others. Decoding and handing over both use it, so they go
        /// in the same order.
        /// </summary>
        static string Warm__Atlas(int I)
        {
            var names = Tile_Sprite__Manager.altas_Names;
            return I < names.Length ? names[I] : warm_Others[I - names.Length];
        }

        static int Warm__Atlases => Tile_Sprite__Manager.altas_Names.Length + warm_Others.Length;

        void Warm__Main()
        {
            // The main scene's needs come from the tables, which may still be read behind the title.
            if (!Initialization.Booted) return;
            // If this is 8, steps 0 to 7 fetch atlases, step 8 builds the pairings and step 9
            // reads the first entry of the frame names, index 9 - 8 - 1 = 0. Beyond those, each
            // call gives a slice to Warm__Code.
            int others = Warm__Atlases;
            // The version check asks the server as play begins: the threads of a request are started first, before
            // the tap can come, and not in that first frame of play.
            if (warm < 0) { if (warm == -1) HttpRequest.Warm(); }
            else if (warm < others) Atlases.Get(Warm__Atlas(warm));
            else if (warm == others) Converter.Warm();
            else if (warm <= others + MyBehaviour.frame_Atlases_Ahead.Length) MyBehaviour.Frame_Names__Ahead(MyBehaviour.frame_Atlases_Ahead[warm - others - 1]);
            else
            {
                Warm__Code();
                // Returns without counting on, so warm stays on this last step; Warm__Code keeps
                // its own place.
                return;
            }
            warm++;
        }

        // Once the game starts, the atlases decoded above go to the graphics side, one a frame while the title's exit
        // plays: its frames have little else to do, and otherwise the main scene's first drawn frames upload them.
        // A large one goes over in parts, a few milliseconds of each frame: the exit's frames also draw the closing
        // curtain over the whole title, and with the whole budget of staged work beside it they would be late.
        int ready;
        const double ready_Ms = 3;

        void Ready__Main()
        {
            // Works only during the exit and only when frames are budgeted by time.
            if (state != __state.start || !FrameBudget.ByTime) return;
            double budget = FrameBudget.Milliseconds;
            // Allows 3 milliseconds beyond what the frame has already spent, but never more than
            // the full budget: with a budget of 8, having spent 2 gives 5, and having spent 6
            // gives 8. The finally block restores the old budget on every way out.
            FrameBudget.Milliseconds = System.Math.Min(budget, FrameBudget.Spent + ready_Ms);
            try
            {
                // Stops at warm, so it takes only atlases that warming has already asked for.
                // After an early tap warming goes on, and this follows behind it.
                while (ready < warm && ready < Warm__Atlases)
                {
                    // Handed over this frame, whole or in part: the next frame asks again, and goes on once it is all there.
                    var atlas = Atlases.Get(Warm__Atlas(ready));
                    // An atlas that is missing or has no texture counts as done, so it cannot hold
                    // up the ones after it.
                    if (atlas?.Texture != null && !GameHost.Ready(atlas.Texture)) return;
                    ready++;
                }
            }
            finally { FrameBudget.Milliseconds = budget; }
        }

        // Then the game's own types and methods, a slice a frame: the first build of the main scene and its first
        // frames of play otherwise load and ready them all in the frames that are already the longest. Not while
        // the exit plays: its frames hand the atlases over and draw the closing curtain, and a slice beside them
        // makes them late, where readying code only saves the main scene's frames a little.
        internal double warm_Code_Ms = 4;
        /// <summary>
        /// Where the work stands between frames. A warm_Type of -1 means that it is finished or was
        /// given up, and Warm__Code then returns at once.
        /// </summary>
        internal int warm_Type = 1, warm_Method;
        System.Type[] warm_Types;
        System.Reflection.MethodInfo[] warm_Methods;
        readonly System.Diagnostics.Stopwatch warm_Watch = new System.Diagnostics.Stopwatch();

        void Warm__Code()
        {
            if (!FrameBudget.ByTime || warm_Type < 0 || state == __state.start) return;
            if (warm_Types == null)
            {
                // If the types cannot be listed, the title carries on without this step: the
                // failure is logged and not tried again.
                try { warm_Types = typeof(Main).Assembly.GetTypes(); }
                catch (System.Exception e)
                {
                    Log.Warning("The game's code could not be readied ahead: " + e.Message);
                    warm_Type = -1;
                    return;
                }
            }
            warm_Watch.Restart();
            // The clock is read after each method, not each type: a type with many methods would run past the slice.
            bool first = true;
            // The first piece of real work in a frame is done whatever the clock says, so every
            // slice makes progress even if a single method takes longer than the limit.
            while (warm_Type < warm_Types.Length && (first || warm_Watch.Elapsed.TotalMilliseconds < warm_Code_Ms))
            {
                if (warm_Methods == null)
                {
                    warm_Methods = Code_Ahead.Methods(warm_Types[warm_Type]);
                    warm_Method = 0;
                    // Listing a type's methods is work too: a run of types with none to ready keeps to the slice.
                    first = false;
                }
                if (warm_Method < warm_Methods.Length)
                {
                    // A method with nothing to ready returns false and does not count as the
                    // frame's first piece of work, though the clock applies once something has.
                    if (Code_Ahead.Ready(warm_Methods[warm_Method++])) first = false;
                    continue;
                }
                // A null list tells the next pass to fetch the methods of the type after this one.
                warm_Methods = null;
                warm_Type++;
            }
            if (warm_Type < warm_Types.Length) return;
            // The lists are let go, as they would serve no one once everything is ready.
            warm_Types = null;
            warm_Methods = null;
            warm_Type = -1;
        }

        // ---- input ----

        static bool Term__Press()
        {
            // Only the first finger counts, and only in the frame it comes down, so holding it
            // does not press again.
            for (int i = 0; i < Engine.Input.touchCount; i++)
            {
                var t = Engine.Input.GetTouch(i);
                if (t.fingerId == 0 && t.phase == TouchPhase.Began) return true;
            }
            return false;
        }

        void Input__Update()
        {
            // While the question is open it takes all the input: a tap beside its buttons must not
            // start the game.
            if (Term__Quit__Asked())
            {
                Quit__Input();
                return;
            }
            bool press = Term__Press();
            if (press) Logo__Start();
            if (!MyBehaviour.Term_Platform_Mobile()) return;
            if (MyBehaviour.Term_Platform_Android() && Engine.Input.GetKeyUp(Key.Escape))
            {
                // A phone puts the game behind the other apps; where the host cannot (the desktop), the child is asked whether to quit.
                if (state == __state.stay && !ADShow.Host__Call("moveTaskToBack", true)) Quit__Ask();
                return;
            }
            else if (Engine.Input.touchCount > 0 && Engine.Input.GetTouch(0).phase == TouchPhase.Began) Input__Began();
            if (press) Input__Began();
        }

        // ---- the quit question ----

        public bool Term__Quit__Asked() => quit_Root != null && quit_Root.activeSelf;

        /// <summary>
        /// A missing table, group or entry, or an index out of range, gives an empty text, so the
        /// question can still open.
        /// </summary>
        static string Language_Text(int Group, int Id)
        {
            var texts = _Language.texts;
            if (texts == null || Group < 0 || Group >= texts.Length || texts[Group] == null || Id < 0 || Id >= texts[Group].Length) return "";
            return texts[Group][Id] ?? "";
        }

        public void Quit__Ask()
        {
            if (quit_Root == null) return;
            var type = _Language.text.type;
            var id = _Language.text.id;
            int font = _Language.font_Type.setting;
            // The texts are filled in each time the question opens, before it is shown, so it
            // follows the current language.
            Language_Set(quit_Title_Objs, quit_Title_Labels, Language_Text(type._menu.quit, id.menu._quit.confirm.title), font);
            Language_Set(quit_Yes_Text_Objs, quit_Yes_Text_Labels, Language_Text(type.message, id.message.yes), font);
            Language_Set(quit_No_Text_Objs, quit_No_Text_Labels, Language_Text(type.message, id.message.no), font);
            quit_Root.SetActive(true);
            _Sound.Play(_Sound._id.se.tap, __sound.volume_Se_Tap, false);
        }

        // Yes ends the game as closing its window does; No, or the back key again, takes the question away.
        void Quit__Input()
        {
            // The key is taken on release, as it is when it opens the question. The opening
            // happens in an earlier frame, so one release cannot open and close it.
            if (Engine.Input.GetKeyUp(Key.Escape)) { Quit__No(); return; }
            if (Engine.Input.touchCount == 0 || Engine.Input.GetTouch(0).phase != TouchPhase.Began) return;
            // Boxes can overlap, so the hits are gone through until one of the two buttons turns
            // up; a touch on neither leaves the question open.
            HitTest.All(cameras[0], Engine.Input.GetTouch(0).position, quit_Hits);
            for (int i = 0; i < quit_Hits.Count; i++)
            {
                var o = quit_Hits[i].gameObject;
                if (o == quit_Yes_Obj) { Quit__Yes(); return; }
                if (o == quit_No_Obj) { Quit__No(); return; }
            }
        }

        public void Quit__No()
        {
            quit_Root.SetActive(false);
            _Sound.Play(_Sound._id.se.tap, __sound.volume_Se_Tap, false);
        }

        public void Quit__Yes()
        {
            _Sound.Play(_Sound._id.se.tap, __sound.volume_Se_Tap, false);
            Log.Info("The player quit from the title.");
            Application.Quit();
        }

        public void Input__Began()
        {
            // Input__Update can call this twice for one touch. The first call moves the state on,
            // so the second stops here and neither sound nor zoom starts again.
            if (state != __state.stay) return;
            state = __state.start;
            Camera__End();
            Logo__Start();
            // Set whatever the blink is doing; Text__Update then fades from the alpha it finds.
            text.step = text._step.start;
            _Sound.Play(_Sound._id.se.tap, __sound.volume_Se_Tap, false);
            if (Global.setting.sound.volume.music > 0) _Sound.Fade(_Sound._id.bgm.title, 0.5f, __sound.volume_Bgm, 0, true);
        }

        public void Camera__End()
        {
            _camera.time = _camera._time.end;
            // Starts from the camera's current size, so a tap during a zoom does not make the
            // picture jump.
            _camera.anim_Size = AnimationCurve.Linear(0, Camera_Size.Get(cameras[1]), _camera.time, _camera.size.end);
            _camera.timer = 0;
            _camera.active = true;
        }

        void Camera__Update()
        {
            if (!_camera.active) return;
            if (MyBehaviour.Term_Timer(ref _camera.timer, _camera.time, true))
            {
                _camera.active = false;
                // Sampled at the full time instead of the timer, so the zoom lands exactly on its
                // end size.
                Camera_Size.Set(cameras[1], _camera.anim_Size.Evaluate(_camera.time));
                return;
            }
            Camera_Size.Set(cameras[1], _camera.anim_Size.Evaluate(_camera.timer));
        }

        void Fade__Update()
        {
            if (!fade.is_Active) return;
            // At speed 1, black clears in one second. The frame that would reach 0 or less hides
            // the object and wakes the logo, which nothing else in this class does.
            float a = fade_Sprite.alpha - fade.speed * Time.deltaTime;
            if (a > 0)
            {
                fade_Sprite.alpha = a;
                return;
            }
            fade.is_Active = false;
            fade_Obj.SetActive(false);
            logo.is_Active = true;
        }

        // ---- logo and text ----

        public void Logo__Start()
        {
            // Puts the logo at full scale and alpha first, so that the exit starts from the same
            // point even when the pop-in was cut short.
            logo.step = logo._step.start;
            logo.step_Second = 0;
            logo.scale = 1;
            logo.alpha = 1;
            Scale(logo_Obj, 1);
            Alpha(logo_Sprite, 1);
        }

        void Logo__Update()
        {
            if (!logo.is_Active) return;
            var s = logo._step;
            if (logo.step == s.to_Appear)
            {
                if (!MyBehaviour.Term_Timer(ref logo.timer, logo.time_To_Appear, true)) return;
                logo.step = s.appear;
                logo_Obj.SetActive(true);
                logo.scale = 0;
                Scale(logo_Obj, 0);
            }
            else if (logo.step == s.appear)
            {
                // At speed 4, the pop-in takes a quarter of a second.
                logo.scale += logo.scale_Speed_Appear * Time.deltaTime;
                if (logo.scale < 1)
                {
                    Scale(logo_Obj, logo.scale);
                    return;
                }
                // Until the boot is done the step stays at appear. Each frame then adds to the
                // scale and sets it back to 1, so the logo stands still while the check is
                // repeated.
                logo.scale = 1;
                Scale(logo_Obj, 1);
                // A tap may start the game once the boot has read every table behind the title.
                if (!Initialization.Booted) return;
                logo.step = s.stay;
                state = __state.stay;
                Text__Activate();
                Sound__Activate();
            }
            else if (logo.step == s.start)
            {
                // The first phase only shrinks. On reaching 0.8 the scale is pinned there, so a
                // long frame cannot take it lower, and the second phase begins in the next frame.
                if (logo.step_Second == 0)
                {
                    logo.scale -= logo.scale_Speed_Start_Game * Time.deltaTime;
                    if (logo.scale <= logo.scale_Down)
                    {
                        logo.step_Second = 1;
                        logo.scale = logo.scale_Down;
                        // The curtain closes while the logo swells and fades, so the world's load need not wait
                        // for the one and then the other.
                        Loading__Activate();
                    }
                    Scale(logo_Obj, logo.scale);
                    return;
                }
                logo.scale += logo.scale_Speed_Start_Game * Time.deltaTime;
                Scale(logo_Obj, logo.scale);
                logo.alpha -= logo.alpha_Speed * Time.deltaTime;
                if (logo.alpha > 0)
                {
                    Alpha(logo_Sprite, logo.alpha);
                    return;
                }
                // Moves past the last step, so no branch matches any more and the logo rests.
                logo.step++;
                logo_Obj.SetActive(false);
                // The curtain normally began at the end of the shrinking and stays active, so this
                // starts it only if that did not happen.
                if (!loading.active) Loading__Activate();
            }
        }

        public void Text__Activate()
        {
            text.is_Active = true;
            text_Obj.SetActive(true);
            // Begins invisible; the appear step raises it from there.
            text.alpha = 0;
            Alpha(text_Sprite, 0);
        }

        public void Sound__Activate()
        {
            _Sound.Play(_Sound._id.se.tile_Add, __sound.volume_Se_Tile_Add, false);
            _Sound.Play(_Sound._id.bgm.title, __sound.volume_Bgm, true);
        }

        void Text__Update()
        {
            if (!text.is_Active) return;
            var s = text._step;
            if (text.step == s.appear)
            {
                text.alpha += text.alpha_Speed_Standard * Time.deltaTime;
                if (text.alpha >= 1)
                {
                    text.step = s.stay;
                    text.timer = 0;
                    text.alpha = 1;
                }
            }
            else if (text.step == s.stay)
            {
                // While the text stands its alpha does not change, so only the timer matters until
                // the 2 seconds are up.
                if (MyBehaviour.Term_Timer(ref text.timer, text.time, true)) { text.step = s.disappear; return; }
            }
            else if (text.step == s.disappear)
            {
                text.alpha -= text.alpha_Speed_Standard * Time.deltaTime;
                if (text.alpha <= 0)
                {
                    text.step = s.appear;
                    text.alpha = 0;
                }
            }
            else if (text.step == s.start)
            {
                text.alpha -= text.alpha_Speed_Disappear * Time.deltaTime;
                if (text.alpha <= 0)
                {
                    // Past the last step the text no longer changes, and its alpha stays at 0.
                    text.step++;
                    text.alpha = 0;
                }
            }
            Alpha(text_Sprite, text.alpha);
        }

        // ---- loading curtain ----

        public void Loading__Activate()
        {
            loading_Root.SetActive(true);
            // The same values the curves give at time 0, so the curtain does not jump when it
            // starts to move. Step and timer are not touched here; Init has set them.
            Y(loading_Top_Pivot, loading.wood_Outside);
            Y(loading_Bottom_Pivot, -loading.wood_Outside);
            if (loading_Circle_Sprite != null)
            {
                loading_Circle_Sprite.spriteName = loading.circle_Sprite_Name;
                Alpha(loading_Circle_Sprite, 0);
            }
            Alphas(loading_Bg_Sprites, 0);
            Alphas(loading_Shadow_Sprites, 0);
            loading.active = true;
        }

        void Loading__Update()
        {
            if (!loading.active) return;
            if (loading.step == loading._step.start)
            {
                // Shadows follow the same curve but reach only 0.3: halfway through, the wood has
                // alpha 0.5 and the shadows 0.15.
                if (!MyBehaviour.Term_Timer(ref loading.timer, loading.time, true))
                {
                    float y = loading.anim_Position.Evaluate(loading.timer);
                    float a = loading.anim_Alpha.Evaluate(loading.timer);
                    Y(loading_Top_Pivot, y);
                    Y(loading_Bottom_Pivot, -y);
                    Alphas(loading_Bg_Sprites, a);
                    Alphas(loading_Shadow_Sprites, a * loading.shadow_Alpha);
                    return;
                }
                // The closed position is set outright, since the last sample may fall short of it.
                Y(loading_Top_Pivot, 0);
                Y(loading_Bottom_Pivot, 0);
                Alphas(loading_Bg_Sprites, 1);
                Alphas(loading_Shadow_Sprites, loading.shadow_Alpha);
                loading.step = loading._step.end;
            }
            else if (loading.step == loading._step.end)
            {
                // The load is asked for one frame after the curtain has closed. Moving past the
                // last step first makes sure that it is asked for only once.
                loading.step++;
                Global.Application_Load_Level(Global._application_Level.main);
            }
        }

        // ---- clouds, stars, backdrop ----

        void Cloud__Update()
        {
            if (cloud_Loop_Obj == null) return;
            float x = cloud_Loop_Obj.transform.localPosition.x + cloud.speed * Time.deltaTime;
            // Subtracts the length instead of going back to 0, which keeps the overshoot: 447.05
            // becomes 0.05.
            if (x >= cloud.lenght) x -= cloud.lenght;
            X(cloud_Loop_Obj, x);
        }

        void Star__Update()
        {
            float dt = Time.deltaTime;
            for (int i = 0; i < stars.Count; i++)
            {
                var s = stars[i];
                if (!s.active) continue;
                var t = s.obj.transform;
                var p = t.localPosition;
                float y = p.y + s.speed * dt;
                // A star at the top is hidden and put back in the pool instead of being destroyed.
                if (y >= _star.end_Y)
                {
                    Alpha(s.sprite, 0);
                    s.active = false;
                    s.obj.SetActive(false);
                    continue;
                }
                t.localPosition = new Vector3(p.x, y, p.z);
                t.localRotationZ = t.localRotationZ + s.rotate_Speed * dt * s.rotate_Direction;
            }
            // One star at most starts every 0.2 seconds. Each needs 12 to 24 seconds to climb 120
            // units at speed 10 to 5, so about 60 to 120 rise at once; the pool of 50 therefore
            // grows, and then levels off.
            if (!MyBehaviour.Term_Timer(ref _star.timer, _star.time, true)) return;
            for (int i = 0; i < stars.Count; i++)
            {
                if (stars[i].active) continue;
                Star__Activate(stars[i]);
                return;
            }
            Star__Create();
            // The new star is the last in the list. The list can still be empty if there was no
            // template to make one from.
            if (stars.Count > 0) Star__Activate(stars[stars.Count - 1]);
        }

        void Star__Activate(Star Star)
        {
            float start;
            // The columns are visited from side to side, not in a row. With a range of 95 the
            // starts are -95, 0, -47.5 and 47.5.
            switch (_star.step)
            {
                case 0: start = -_star.range; break;
                case 1: start = 0; break;
                case 2: start = -_star.part; break;
                default: start = _star.part; break;
            }
            var t = Star.obj.transform;
            // Anywhere within its column, so that stars of one column do not rise in a line.
            t.localPosition = new Vector3(GameRandom.Range(start, start + _star.part), 0, 0);
            float scale = GameRandom.Range(_star.scale_Min, 1f);
            t.localScale = new Vector3(scale, scale, 1);
            // The second picture appears when the column's counter is 0. The counters begin at 0,
            // 2, 1 and 3, so the columns do not show it together.
            if (Star.sprite != null) Star.sprite.spriteName = _star.steps[_star.step] == 0 ? _star.frame_2 : _star.frame_1;
            // The column's counter must advance before step moves on, or the next column's counter
            // would be changed instead.
            MyBehaviour.Add_Loop(ref _star.steps[_star.step], 0, _star.steps_Length, 1, 1);
            MyBehaviour.Add_Loop(ref _star.step, 0, _star.step_Length - 1, 1, 1);
            Star.speed = GameRandom.Range(_star.speed_Min, _star.speed_Max);
            Star.rotate_Direction = GameRandom.Range(0, 2) == 0 ? 1 : -1;
            Star.rotate_Speed = GameRandom.Range(_star.rotate_Min, _star.rotate_Max);
            Alpha(Star.sprite, 1);
            Star.active = true;
            Star.obj.SetActive(true);
        }

        void Bg__Update()
        {
            if (_bg.steps == null || _bg.steps.Length == 0) return;
            var a = _bg.animation;
            if (MyBehaviour.Term_Timer(ref _bg.timer, _bg.time, true))
            {
                // The old place is kept before step moves on, because the blend needs both the set
                // that is showing and the next one. After the last place it wraps round to the
                // first.
                int p = _bg.step;
                MyBehaviour.Add_Loop(ref _bg.step, 0, _bg.steps.Length - 1, 1, 1);
                var from = bgs[_bg.steps[p]];
                var to = bgs[_bg.steps[_bg.step]];
                Bg__Curves(a.anims[a.id._color], from._color, to._color, a.time);
                Bg__Curves(a.anims[a.id.shader], from.shader, to.shader, a.time);
                Bg__Curves(a.anims[a.id.shadow], from.shadow, to.shadow, a.time);
                a.timer = 0;
                a.active = true;
            }
            if (!a.active) return;
            // The layers are still written in the frame that ends the blend, so they reach the new
            // colours and do not stop just short of them.
            if (MyBehaviour.Term_Timer(ref a.timer, a.time, false)) a.active = false;
            Bg__Layer(bg_Color_Sprite, a.anims[a.id._color], a.timer);
            Bg__Layer(bg_Shader_Sprite, a.anims[a.id.shader], a.timer);
            Bg__Layer(bg_Shadow_Sprite, a.anims[a.id.shadow], a.timer);
        }

        static void Bg__Curves(AnimationCurve[] Curves, Color From, Color To, float Time_)
        {
            // One curve for each channel, in the order in which Bg__Layer reads them.
            Curves[0] = AnimationCurve.Linear(0, From.r, Time_, To.r);
            Curves[1] = AnimationCurve.Linear(0, From.g, Time_, To.g);
            Curves[2] = AnimationCurve.Linear(0, From.b, Time_, To.b);
        }

        static void Bg__Layer(Widget Sprite, AnimationCurve[] Curves, float T)
        {
            if (Sprite == null) return;
            var c = new Color(Curves[0].Evaluate(T), Curves[1].Evaluate(T), Curves[2].Evaluate(T), Sprite.alpha);
            if (Sprite.color != c) Sprite.color = c;
        }

        // ---- small change-only writes ----

        static void Alpha(Widget W, float A) { if (W != null && W.alpha != A) W.alpha = A; }
        static void Alphas(Widget[] Ws, float A) { if (Ws != null) for (int i = 0; i < Ws.Length; i++) Alpha(Ws[i], A); }

        static void Scale(SceneObject O, float S)
        {
            if (O == null) return;
            // The depth scale stays 1, as only the flat picture is scaled.
            var v = new Vector3(S, S, 1);
            if (O.transform.localScale != v) O.transform.localScale = v;
        }

        static void X(SceneObject O, float V)
        {
            if (O == null) return;
            var p = O.transform.localPosition;
            // Only the one axis changes, so X and Y can place the same object without undoing each
            // other.
            if (p.x != V) O.transform.localPosition = new Vector3(V, p.y, p.z);
        }

        static void Y(SceneObject O, float V)
        {
            if (O == null) return;
            var p = O.transform.localPosition;
            if (p.y != V) O.transform.localPosition = new Vector3(p.x, V, p.z);
        }

        static void Xs(SceneObject[] Os, float V) { if (Os != null) for (int i = 0; i < Os.Length; i++) X(Os[i], V); }
        static void Ys(SceneObject[] Os, float V) { if (Os != null) for (int i = 0; i < Os.Length; i++) Y(Os[i], V); }
    }
}
