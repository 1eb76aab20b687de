/*
 * Moves the loading curtain and draws its counter. Init numbers the states and leaves the curtain
 * shut; In closes it for a given state and Out opens it. Both just prepare a move that UpDate
 * carries out frame by frame, and when a closing move ends, In__End starts the work belonging to
 * the state. Progress is separate from this movement: progress and progress_Max are set directly
 * or through IData__Progress, and the refresh methods turn them into a percentage and flowers. A
 * refresh switches flowers on but never off, so a count that starts over needs Progress_Clear
 * first.
 */
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.UI
{
    /// <summary>
    /// The curtain over the screen while the scene is set up, a world is made or loaded, or a reply is awaited: two
    /// wooden halves over a backdrop, a text line, a counter and a row of flowers that grow with the progress. Without
    /// wood and backdrop the same counter and text serve inside a dialog.
    /// </summary>
    public sealed class UI__Loading : MyBehaviour, IData__Progress
    {
        public Manager mag;
        public SceneObject root;
        public SceneObject bg_Root, bg_Left_Obj, bg_Right_Obj;
        public Sprite bg_Color_Sprite;
        public Sprite[] bg_Sprite = new Sprite[0];
        public SceneObject shadow_Root, shadow_Left_Obj, shadow_Right_Obj;
        public Sprite[] shadow_Sprite = new Sprite[0];
        public SceneObject wood_Top_Pivot, wood_Bottom_Pivot;
        public SceneObject[] wood_Left_Objs = new SceneObject[0], wood_Right_Objs = new SceneObject[0];
        public SceneObject text_Root;
        public SceneObject[] text_Objs;
        public Label[] text_Labels;
        public SceneObject count_Root, circle_Obj, percentage_Obj;
        public Sprite circle_Sprite;
        public Label percentage_Label;
        /// <summary>
        /// flower_Objs and flower_Sprites share one index: Flower switches on the object and
        /// changes the picture of the sprite at the same place.
        /// </summary>
        public SceneObject[] flower_Objs = new SceneObject[0];
        public Sprite[] flower_Sprites = new Sprite[0];

        public int progress;
        public int progress_Max = 1;
        public readonly _Progress _progress = new _Progress();
        public bool active;
        public int state;
        public readonly States states = new States();
        public readonly Styles styles = new Styles();
        public int step;
        public readonly Steps steps = new Steps();
        public int type;
        public readonly Types types = new Types();
        public float timer;
        public readonly float time = 0.25f;
        public readonly float shadow_Alpha = 0.3f;
        public readonly Positions positions = new Positions();
        public readonly Sprite_Steps sprite_Steps = new Sprite_Steps();
        public readonly Sprite_Names sprite_Names = new Sprite_Names();
        public readonly Anim anim = new Anim();

        /// <summary>
        /// Written explicitly because a public field cannot implement an interface property; reads
        /// and writes go straight to the fields the refresh methods use.
        /// </summary>
        int IData__Progress.progress { get => progress; set => progress = value; }
        int IData__Progress.progress_Max { get => progress_Max; set => progress_Max = value; }
        int IData__Progress.type_Flower => types.flower;
        int IData__Progress.type_Soil => types.soil;
        Label[] IData__Progress.text_Labels => text_Labels;

        public sealed class _Progress { public readonly int max = 100; public float timer; public readonly float time = 1f, time_Speed = 400f; }
        public sealed class States { public int _new, load, traverse; }
        public sealed class Styles { public int wood, message; }
        public sealed class Steps { public int stay, _in, _out; }
        public sealed class Types { public int flower, soil; }
        public sealed class Positions { public readonly float wood_Outside = 43f; }
        public sealed class Sprite_Steps { public readonly int flower = 4, soil = 5; }

        public sealed class Sprite_Names
        {
            public readonly Circle circle = new Circle();
            public readonly string flower = "Loading_Flower";
            public sealed class Circle { public readonly string light = "Loading_Circle_Light", dark = "Loading_Circle_Dark"; }
        }

        /// <summary>
        /// Both curves run from 0 to time, the offset from 43 to 0 and the opacity from 0 to 1, so
        /// one t gives a matching pair.
        /// </summary>
        public sealed class Anim { public AnimationCurve position, alpha; }

        // The percentages 0 to 100 once, so a counter that moves every frame makes no new text.
        static readonly string[] percent_Texts = Percent_Texts();

        static string[] Percent_Texts()
        {
            // 101 entries, so the index is the percentage itself and 100 has its place.
            var t = new string[101];
            for (int i = 0; i < t.Length; i++) t[i] = i.As_Data() + "%";
            return t;
        }

        public void Init()
        {
            // Comes first because styles, steps and types are all 0 until it has run: styles.wood
            // and styles.message would be the same value in Style.
            Init_Array();
            anim.position = AnimationCurve.Linear(0f, positions.wood_Outside, time, 0f);
            anim.alpha = AnimationCurve.Linear(0f, 0f, time, 1f);
            Layout();
            False(mag.ui.fade_Root);
            // The curtain begins shut without a move: Style puts the halves at 0, and active stays
            // false until In or Out.
            Style(styles.wood);
            Progress_Clear();
            active = false;
            step = steps.stay;
            type = types.flower;
            Text(mag.init._text.resolution, _Language.font_Type.setting);
        }

        /// <summary>
        /// The halves against the screen's sides and the backdrop a little larger than the screen; a resized window
        /// runs it again, and the halves grow so that they still meet in the middle and reach the edges.
        /// </summary>
        public void Layout()
        {
            float half = _Screen.width / 2f;
            PosSetX(bg_Left_Obj, -half);
            PosSetX(bg_Right_Obj, half);
            PosSetX(shadow_Left_Obj, -half);
            PosSetX(shadow_Right_Obj, half);
            for (int i = 0; i < wood_Left_Objs.Length; i++) PosSetX(wood_Left_Objs[i], -half);
            for (int i = 0; i < wood_Right_Objs.Length; i++) PosSetX(wood_Right_Objs[i], half);
            Sprite_Width(bg_Color_Sprite, _Screen.width + 2);
            Sprite_Height(bg_Color_Sprite, _Screen.height + 2);
            // Rounded up with one to spare, so an odd width leaves no gap: 1001 gives 500.5, then
            // 501, then 502.
            int side = Mathf.CeilToInt(half) + 1, tall = _Screen.height + 2, half_Tall = Mathf.CeilToInt(_Screen.height / 2f) + 1;
            for (int i = 1; bg_Sprite != null && i < bg_Sprite.Length; i++) Size_At_Least(bg_Sprite[i], side, tall);
            for (int i = 0; shadow_Sprite != null && i < shadow_Sprite.Length; i++) Size_At_Least(shadow_Sprite[i], 0, tall);
            foreach (var objs in new[] { wood_Left_Objs, wood_Right_Objs })
                for (int i = 0; objs != null && i < objs.Length; i++)
                {
                    var wood = objs[i] != null ? objs[i].GetComponentInChildren<Sprite>(true) : null;
                    Size_At_Least(wood, side, half_Tall);
                }
        }

        // Scene sizes are the least; a bigger screen stretches them.
        static void Size_At_Least(Sprite S, int Width, int Height)
        {
            // Sizes grow but do not shrink here: after a window is made smaller, the pieces keep
            // their larger size and reach past the edge.
            if (S == null) return;
            if (S.width < Width) Sprite_Width(S, Width);
            if (S.height < Height) Sprite_Height(S, Height);
        }

        void Init_Array()
        {
            int c = -1;
            Orders(ref c, states);
            c = -1;
            Orders(ref c, styles);
            c = -1;
            Orders(ref c, steps);
            c = -1;
            Orders(ref c, types);
        }

        public void Style(int Style_)
        {
            // Wood shows the curtain already shut; message takes wood, backdrop and shadow away
            // and leaves the counter with the dark circle. Neither touches the text.
            True(root);
            if (Style_ == styles.wood)
            {
                Woods(0f);
                True(bg_Root);
                Sprites_Alpha(bg_Sprite, 1f, 0, 0);
                True(shadow_Root);
                Sprites_Alpha(shadow_Sprite, shadow_Alpha, 0, 0);
                Circle(sprite_Names.circle.light);
            }
            else if (Style_ == styles.message)
            {
                False(wood_Top_Pivot);
                False(wood_Bottom_Pivot);
                False(bg_Root);
                False(shadow_Root);
                Circle(sprite_Names.circle.dark);
            }
        }

        void Woods(float Y)
        {
            True(wood_Top_Pivot);
            True(wood_Bottom_Pivot);
            PosSetY(wood_Top_Pivot, Y);
            PosSetY(wood_Bottom_Pivot, -Y);
        }

        void Circle(string Sprite_Name)
        {
            True(count_Root);
            True(circle_Obj);
            Sprite_Refresh(circle_Sprite, Sprite_Name, 0);
            Sprite_Alpha(circle_Sprite, 1f);
        }

        public void Text(string Text_, int Type)
        {
            True(text_Root);
            Language_Set(text_Objs, text_Labels, Text_ ?? "", Type);
            // At its own size again: a line fitted into a dialog's box was drawn smaller.
            foreach (var l in text_Labels) ScaleSet(l.gameObject, 1f);
        }

        /// <summary>A sentence with a person's name in it, on one line Width wide (<see cref="MyBehaviour.Labels_Into_Fit_Width"/>).</summary>
        public void Text_Into(string Sentence, string Name, float Width)
        {
            True(text_Root);
            Labels_Into_Fit_Width(text_Objs, text_Labels, Sentence, Name, Width);
        }

        /// <summary>Closes the curtain; when it is shut, the state's action runs.</summary>
        public void In(int State)
        {
            // Everything is put at the open end of the move, the halves 43 from their closed place
            // and the backdrop transparent, before Move starts it. Circle and text stay hidden
            // until In__End.
            mag.main.State__Set(_State.loading_Animation);
            state = State;
            True(root);
            Woods(positions.wood_Outside);
            True(bg_Root);
            Sprites_Alpha(bg_Sprite, 0f, 0, 0);
            True(shadow_Root);
            Sprites_Alpha(shadow_Sprite, 0f, 0, 0);
            True(count_Root);
            False(circle_Obj);
            False(text_Root);
            Progress_Clear();
            Move(steps._in);
        }

        public void Out()
        {
            // Text and counter vanish at once, but root stays on until the move ends, or the
            // opening would not be seen.
            False(text_Root);
            False(count_Root);
            Move(steps._out);
        }

        void Move(int Step)
        {
            step = Step;
            timer = 0f;
            active = true;
        }

        public void UpDate()
        {
            if (!active) return;
            timer += Time.deltaTime;
            // The end is handled apart from the curves, so a long frame that jumps past 0.25 s
            // cannot leave the halves part way.
            if (timer >= time)
            {
                if (step == steps._in) In__End();
                else if (step == steps._out)
                {
                    False(root);
                    mag.ui.gameplay.update.Check__Update();
                }
                // These two lines run after In__End and Check__Update, so a move started inside
                // either call would be cancelled here.
                step = steps.stay;
                active = false;
                return;
            }
            // Opening plays the closing curves backwards. At timer 0.1, closing reads t = 0.1,
            // offset 25.8 and opacity 0.4; opening reads t = 0.15, offset 17.2 and opacity 0.6,
            // which gives the shadow 0.6 x 0.3 = 0.18.
            float t = step == steps._in ? timer : time - timer;
            float y = anim.position.Evaluate(t), a = anim.alpha.Evaluate(t);
            PosSetY(wood_Top_Pivot, y);
            PosSetY(wood_Bottom_Pivot, -y);
            Sprites_Alpha(bg_Sprite, a, 0, 0);
            Sprites_Alpha(shadow_Sprite, a * shadow_Alpha, 0, 0);
        }

        void In__End()
        {
            Woods(0f);
            Sprites_Alpha(bg_Sprite, 1f, 0, 0);
            Sprites_Alpha(shadow_Sprite, shadow_Alpha, 0, 0);
            True(circle_Obj);
            Circle(sprite_Names.circle.light);
            var data = mag.data;
            // A new world and a loaded one both go through data.delete with the auto-save id
            // first; the last argument tells it which of the two is under way. traverse loads the
            // main level directly and sets no text.
            if (state == states._new)
            {
                Text(mag.ui.menu.world._new.messages.prepareing, _Language.font_Type.setting);
                data.delete._Start(data._key.id.auto_Save, data.delete.__state._new);
            }
            else if (state == states.load)
            {
                Text(mag.ui.menu.world.worlds._text.load.progress, _Language.font_Type.setting);
                data.delete._Start(data._key.id.auto_Save, data.delete.__state.load);
            }
            else if (state == states.traverse) Global.Application_Load_Level(Global._application_Level.main);
        }

        // ---- progress ----

        public void Progress_New(int State, int Progress_Max)
        {
            type = State;
            progress = 0;
            progress_Max = Progress_Max;
        }

        public void Progress_Set_Refresh(int Progress)
        {
            progress = Progress;
            Progress_Refresh();
        }

        public void Progress_Refresh()
        {
            // The set-up's first steps count before the curtain's objects are wired in a bare test world.
            if (percentage_Label == null) return;
            True(percentage_Obj);
            // A maximum of 0 counts as 1, which avoids dividing by zero. The percentage is cut,
            // not rounded: 7 of 8 is 87.5 and reads 87%.
            int max = progress_Max != 0 ? progress_Max : 1;
            // A count that runs past its maximum (the set-up's steps do not all add up to it) still reads 100%.
            int percent = System.Math.Clamp((int)(progress / (float)max * 100f), 0, percent_Texts.Length - 1);
            Label_Text(percentage_Label, percent_Texts[percent]);
            if (type == types.flower) Progress_Refresh_Flower();
            else if (type == types.soil)
            {
                // Soil has one picture for each place, shown once its mark is reached. With 4
                // places and a maximum of 100, x is 20 and the marks are 20, 40, 60 and 80, so the
                // row is full before the count ends.
                float x = progress_Max / (float)(flower_Objs.Length + 1);
                for (int i = 0; i < flower_Objs.Length; i++)
                    if (x * (i + 1) <= progress) Flower(i, sprite_Steps.soil);
            }
        }

        public void Progress_Refresh_Flower()
        {
            float x = progress_Max / (float)(flower_Objs.Length + 1);
            for (int i = 0; i < flower_Objs.Length; i++)
            {
                if (x * (i + 1) <= progress)
                {
                    Flower(i, sprite_Steps.flower);
                    continue;
                }
                // Tries the highest stage first and stops at the first one reached. With x = 20
                // and progress 32, flower 1 needs 35 for stage 3 and 30 for stage 2, so it shows
                // 2; flower 2 needs 45 for stage 1 and is left alone. The 0.25 is one of the 4
                // parts in sprite_Steps.flower and has to change with it.
                for (int s = sprite_Steps.flower - 1; s >= 1; s--)
                {
                    if (x * i + x * 0.25f * s > progress) continue;
                    Flower(i, s);
                    break;
                }
            }
        }

        void Flower(int I, int Stage)
        {
            True(flower_Objs[I]);
            Sprite_Refresh(flower_Sprites[I], sprite_Names.flower, Stage);
        }

        public void Progress_Clear()
        {
            if (percentage_Obj != null) False(percentage_Obj);
            Progress_Flower_Clear();
        }

        public void Progress_Flower_Clear() => Falses(flower_Objs, 0, 0);

        /// <summary>A looping count while a reply is awaited: about one step a frame, the flowers starting over.</summary>
        public void Progress_Run()
        {
            var p = _progress;
            // At 60 frames a second the amount is 400 / 60, about 6.7, well over the limit of 1,
            // so the count moves on each frame.
            if (Term_Timer(ref p.timer, p.time, p.time_Speed * Time.deltaTime, true))
            {
                progress++;
                if (progress > p.max)
                {
                    // 101 becomes 1, and the full row is hidden so that it can grow again. Flowers
                    // are spaced over progress_Max, so the row keeps pace with this loop when
                    // progress_Max is also 100.
                    progress -= p.max;
                    Progress_Clear();
                }
            }
            Progress_Refresh_Flower();
        }
    }
}
