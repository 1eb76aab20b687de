using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// Candy, the game's one currency: the only way the count changes, and the bar at the top that shows it. A change
    /// is saved at once and then animated: a gain throws candies across the screen that fly back into the bar before
    /// the count ticks up; a loss ticks down at once. The bar slides in for a change and out again a little later
    /// unless a page is showing it.
    /// </summary>
    public sealed class UI__Currency : MyBehaviour
    {
        public Manager mag;
        public SceneObject root;
        public SceneObject[] anchor_Left_Objs = new SceneObject[0];
        public SceneObject button_Obj, button_Candy_Root, button_Candy_Obj, value_Root, value_Obj, button_Add__Root;
        public Sprite button_Candy_Sprite;
        /// <summary>The bar's picture, whose candy slot sits on the reading side.</summary>
        public Sprite button_Bg_Sprite;
        public Label value_Label;
        public SceneObject recovery_Root, recovery_Pivot;
        public Template candy_Template;

        public readonly Types types = new Types();
        public readonly Button_ button = new Button_();
        public readonly Operate operate = new Operate();
        public readonly Recovery recovery = new Recovery();
        public readonly System.Collections.Generic.List<Candys> candys = new System.Collections.Generic.List<Candys>();
        public readonly _Layout _layout = new _Layout();
        /// <summary>The count the label shows now, so an unchanged frame writes no text.</summary>
        public int shown = int.MinValue;

        public sealed class Types { public int standard, recovery; }

        public sealed class Button_
        {
            public bool active, is_Enable;
            public int step;
            public readonly Steps steps = new Steps();
            public float timer;
            public readonly Time_ time = new Time_();
            public readonly Position position = new Position();
            public AnimationCurve animation;
            public sealed class Steps { public int _in, _out; }
            public sealed class Time_ { public readonly float move = 0.2f; }
            /// <summary>
            /// Heights of the bar below the screen's top: its own place, under the open storage shelf (whose buttons
            /// stand in its own place) and out of sight. The item menus give it the lower left corner of their board
            /// instead, clear of their rows and buttons: a height over the screen's middle, where the board stands
            /// whatever the window's shape, for the top moves away from the board on a window with rows to spare.
            /// </summary>
            public sealed class Position
            {
                public readonly float standard = -6f, under_Shelf = -27f, outside = 8f, item_Menu = -52f;
                public float now = -6f;
                public bool on_Board;
            }
        }

        public sealed class Operate
        {
            public bool active;
            public readonly Value value = new Value();
            public int step;
            public readonly Steps steps = new Steps();
            public float timer, time, time_Interval;
            public readonly Times times = new Times();
            public AnimationCurve animation;
            public readonly Increase increase = new Increase();
            public readonly Candy candy = new Candy();
            public sealed class Value { public int start, end; }
            public sealed class Steps { public int operate, interval; }
            public sealed class Times { public readonly float per_Value = 0.005f, interval = 3f; }
            public sealed class Increase { public bool active; public float timer; public readonly float time = 0.12f; }

            public sealed class Candy
            {
                public bool active;
                public float timer;
                public readonly Scale scale = new Scale();
                public AnimationCurve scale_Anim, alpha_Anim;
                public sealed class Scale { public readonly float min = 1f, max = 2f; }
            }
        }

        public sealed class Recovery
        {
            public bool active;
            public int number;
            public readonly int init_Candy_Number = 50, value_Candy_Min = 5, value_Candy_Max = 2400, candy_min = 20, candy_Max = 100;
            public readonly Position position = new Position();
            public readonly Scale scale = new Scale();
            public int step;
            public readonly Steps steps = new Steps();
            public float timer, time;
            public readonly Times times = new Times();

            public sealed class Position
            {
                public Vector2 pivot;
                public float x, y, offset;
                public readonly _Offset _offset = new _Offset();
                public sealed class _Offset { public readonly float min = 0.4f, max = 0.8f; }
            }

            public sealed class Scale { public readonly float min = 1f, max = 1.5f; }
            public sealed class Steps { public int appear, interval, recovery; }
            public sealed class Times { public readonly float appear = 0.2f, interval = 1f, recovery = 0.4f; }
        }

        public sealed class Candys
        {
            public bool active;
            public SceneObject obj;
            public Sprite sprite;
            public Vector2 position;
            public AnimationCurve position_X_Anim, position_Y_Anim;
        }

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            /// <summary>
            /// Where the bar's parts stand from its middle; the count ends a unit before the add button, as the
            /// candy and the add button leave it the room between them.
            /// </summary>
            public sealed class Position_X { public readonly float root = 40f, candy = -20f, value = 17.75f, button = 23.75f; }
            /// <summary>Half the candy's and the add button's width, and the room the count keeps off each.</summary>
            public readonly float candy_Half = 7f, button_Half = 5f, clear = 1f;
        }

        public void Init()
        {
            int c = -1;
            Orders(ref c, types);
            c = -1;
            Orders(ref c, button.steps);
            c = -1;
            Orders(ref c, operate.steps);
            c = -1;
            Orders(ref c, recovery.steps);
            for (int i = 0; i < recovery.init_Candy_Number; i++) Candy__Add();
            button.active = false;
            operate.active = false;
            recovery.active = false;
            var inc = operate.increase;
            AnimationCurve.Linear(ref operate.candy.scale_Anim, 0f, operate.candy.scale.max, inc.time, operate.candy.scale.min);
            AnimationCurve.Linear(ref operate.candy.alpha_Anim, 0f, 1f, inc.time, 0f);
            True(button_Obj);
            PosSetY(button_Obj, button.position.standard);
            recovery_Pivot.SetParent(button_Candy_Root, false);
            ObjReset(recovery_Pivot);
            recovery_Pivot.SetParent(recovery_Root, true);
            var p = recovery_Pivot.transform.localPosition;
            recovery.position.pivot = new Vector2(p.x, p.y);
            False(button_Obj);
        }

        void Candy__Add()
        {
            var obj = SceneObject.Instantiate(candy_Template, recovery_Root, "Candy");
            obj.Layer = _Sprite.layer.ui;
            False(obj);
            candys.Add(new Candys { obj = obj, sprite = obj.GetComponentInChildren<Sprite>(true) });
        }

        public void Currency_Update()
        {
            Button_Update();
            Operate_Update();
            Candy_Update();
            Recovery_Update();
        }

        /// <summary>
        /// The one change of the candy count: added in 64 bits and held to 0 … int.MaxValue, saved before any
        /// animation, then shown.
        /// </summary>
        public void Change(int Value, bool Check_Button_Active) => Change(Value, Check_Button_Active, true);

        /// <summary>
        /// With Save false the count waits in the settings for the caller's own write, which keeps it with what goes
        /// with it (a purchase's key, a bought slot), so no stop of the game comes between them.
        /// </summary>
        public void Change(int Value, bool Check_Button_Active, bool Save)
        {
            if (Value == 0) return;
            int old = Global.currency.candy;
            long sum = (long)old + Value;
            int now = (int)System.Math.Clamp(sum, 0L, int.MaxValue);
            if (now != sum) Log.Warning("Candy " + old + (Value > 0 ? " + " : " - ") + System.Math.Abs((long)Value) + " is held to " + now + ".");
            Global.currency.candy = now;
            SettingsStore.SetInt(Global._data_Name.candy, now, Save);
            Refresh(old);
            False(button_Candy_Obj);
            button.is_Enable = Check_Button_Active && button_Obj.activeSelf && !(button.active && button.step == button.steps._out);
            if (!button.is_Enable) Button_In();
            var o = operate;
            o.step = o.steps.operate;
            o.timer = 0f;
            o.time_Interval = o.times.interval;
            o.value.start = old;
            o.value.end = now;
            o.time = o.times.per_Value * System.Math.Abs((long)now - old);
            AnimationCurve.Linear(ref o.animation, 0f, old, o.time, now);
            if (now < old)
            {
                o.active = true;
                o.increase.active = false;
            }
            else if (now > old)
            {
                o.active = false;
                o.increase.active = true;
                o.increase.timer = o.increase.time;
                Recovery_Candy(now - old);
            }
            else o.active = true;
            mag.sound.Shop();
        }

        // ---- the burst ----

        void Recovery_Candy(int Value)
        {
            var r = recovery;
            if (Value <= r.value_Candy_Min)
            {
                r.number = r.candy_min;
                r.position.offset = r.position._offset.min;
            }
            else if (Value < r.value_Candy_Max)
            {
                float f = Value / (float)r.value_Candy_Max;
                r.number = r.candy_min + (int)(f * (r.candy_Max - r.candy_min));
                r.position.offset = r.position._offset.min + f * (r.position._offset.max - r.position._offset.min);
            }
            else
            {
                r.number = r.candy_Max;
                r.position.offset = r.position._offset.max;
            }
            r.position.x = r.position.offset * _Screen.width / 2f;
            r.position.y = r.position.offset * _Screen.height / 2f;
            while (candys.Count < r.number) Candy__Add();
            r.step = r.steps.appear;
            r.timer = 0f;
            r.time = r.times.appear;
            for (int i = 0; i < candys.Count; i++)
            {
                var c = candys[i];
                if (i < r.number)
                {
                    True(c.obj);
                    PosSet(c.obj, 0f, 0f);
                    AngleSet(c.obj, GameRandom.Range(0f, 360f));
                    ScaleSet(c.obj, GameRandom.Range(r.scale.min, r.scale.max));
                    c.position = new Vector2(GameRandom.Range(-r.position.x, r.position.x), GameRandom.Range(-r.position.y, r.position.y));
                    AnimationCurve.Linear(ref c.position_X_Anim, 0f, 0f, r.time, c.position.x);
                    AnimationCurve.Linear(ref c.position_Y_Anim, 0f, 0f, r.time, c.position.y);
                    c.active = true;
                }
                else if (c.active)
                {
                    c.active = false;
                    False(c.obj);
                }
            }
            r.active = true;
        }

        void Recovery_Update()
        {
            var r = recovery;
            if (!r.active) return;
            r.timer += Time.deltaTime;
            if (r.step == r.steps.appear)
            {
                if (r.timer < r.time) Candys__Follow(r.timer);
                else
                {
                    r.timer -= r.time;
                    for (int i = 0; i < r.number; i++) PosSet(candys[i].obj, candys[i].position);
                    r.step = r.steps.interval;
                    r.time = r.times.interval;
                }
            }
            else if (r.step == r.steps.interval)
            {
                if (r.timer < r.time) return;
                r.timer -= r.time;
                r.step = r.steps.recovery;
                r.time = r.times.recovery;
                var pivot = r.position.pivot;
                float px = pivot.x * Global.layout.direction;
                for (int i = 0; i < r.number; i++)
                {
                    var c = candys[i];
                    AnimationCurve.Linear(ref c.position_X_Anim, 0f, c.position.x, r.time, px);
                    AnimationCurve.Linear(ref c.position_Y_Anim, 0f, c.position.y, r.time, pivot.y);
                }
            }
            else if (r.step == r.steps.recovery)
            {
                if (r.timer < r.time)
                {
                    Candys__Follow(r.timer);
                    return;
                }
                for (int i = 0; i < r.number; i++)
                {
                    candys[i].active = false;
                    False(candys[i].obj);
                }
                r.active = false;
                if (button_Obj.activeSelf) operate.active = true;
            }
        }

        void Candys__Follow(float T)
        {
            for (int i = 0; i < recovery.number; i++)
            {
                var c = candys[i];
                PosSet(c.obj, c.position_X_Anim.Evaluate(T), c.position_Y_Anim.Evaluate(T));
            }
        }

        // ---- the count ----

        void Operate_Update()
        {
            var o = operate;
            if (!o.active) return;
            float dt = Time.deltaTime;
            if (o.step == o.steps.operate)
            {
                o.timer += dt;
                if (o.timer < o.time) Refresh((int)o.animation.Evaluate(o.timer));
                else
                {
                    o.timer -= o.time;
                    Refresh(o.value.end);
                    if (button.is_Enable) o.active = false;
                    else o.step = o.steps.interval;
                }
                if (o.increase.active && Term_Timer(ref o.increase.timer, o.increase.time, true))
                {
                    True(button_Candy_Obj);
                    o.candy.timer = 0f;
                    o.candy.active = true;
                    mag.sound.Increase();
                }
            }
            else if (o.step == o.steps.interval)
            {
                o.timer += dt;
                if (o.timer < o.time_Interval) return;
                if (!button.is_Enable) Button_Out();
                o.active = false;
            }
        }

        void Candy_Update()
        {
            var c = operate.candy;
            if (!c.active) return;
            c.timer += Time.deltaTime;
            if (c.timer >= operate.increase.time)
            {
                Sprite_Alpha(button_Candy_Sprite, 0f);
                c.active = false;
                return;
            }
            float t = operate.increase.timer;
            ScaleSet(button_Candy_Obj, c.scale_Anim.Evaluate(t));
            Sprite_Alpha(button_Candy_Sprite, c.alpha_Anim.Evaluate(t));
        }

        // ---- the bar ----

        public void Button_In()
        {
            // Shown for a change of candy in play, not by a page: in its own place, or under the shelf when it is open.
            var storage = mag?.ui?.gameplay?.storage;
            button.position.on_Board = false;
            button.position.now = storage != null && storage.enable ? button.position.under_Shelf : button.position.standard;
            Layout();
            True(button_Obj);
            PosSetY(button_Obj, button.position.outside);
            button.step = button.steps._in;
            button.timer = 0f;
            AnimationCurve.Linear(ref button.animation, 0f, button.position.outside, button.time.move, button.position.now);
            button.active = true;
        }

        /// <summary>The shelf opened or closed while a change of candy shows the bar in play: the bar moves with it.</summary>
        public void Shelf__Refresh(bool Open)
        {
            var b = button;
            if (b.is_Enable || button_Obj == null || !button_Obj.activeSelf || (b.active && b.step == b.steps._out)) return;
            b.position.now = Open ? b.position.under_Shelf : b.position.standard;
            if (b.active) AnimationCurve.Linear(ref b.animation, 0f, b.position.outside, b.time.move, b.position.now);
            else PosSetY(button_Obj, b.position.now);
        }

        public void Button_Out()
        {
            button.step = button.steps._out;
            button.timer = 0f;
            AnimationCurve.Linear(ref button.animation, 0f, button.position.now, button.time.move, button.position.outside);
            button.active = true;
        }

        void Button_Update()
        {
            var b = button;
            if (!b.active) return;
            b.timer += Time.deltaTime;
            if (b.timer < b.time.move)
            {
                PosSetY(button_Obj, b.animation.Evaluate(b.timer));
                return;
            }
            if (b.step == b.steps._in) PosSetY(button_Obj, b.position.now);
            else False(button_Obj);
            b.active = false;
        }

        /// <summary>A page shows the bar and keeps it until it calls <see cref="Disable"/>.</summary>
        public void Enable() => Enable(false);

        /// <summary>As <see cref="Enable()"/>; an item menu has it in its lower left corner.</summary>
        public void Enable(bool Item_Menu)
        {
            button.position.on_Board = Item_Menu;
            button.position.now = Item_Menu ? Board_Corner : button.position.standard;
            if (!operate.active && !recovery.active)
            {
                False(button_Candy_Obj);
                Refresh(Global.currency.candy);
            }
            button.is_Enable = true;
            button.active = false;
            True(button_Obj);
            PosSetY(button_Obj, button.position.now);
            Layout();
        }

        // The item menus' corner as a height below the top anchor, which stands at the view's top edge.
        float Board_Corner => button.position.item_Menu - _Screen._anchor.height_Half;

        /// <summary>The window changed size: a bar on an item menu's board keeps to the board's corner.</summary>
        public void Refit()
        {
            var b = button;
            if (!b.position.on_Board || button_Obj == null || !button_Obj.activeSelf) return;
            b.position.now = Board_Corner;
            if (!b.active) PosSetY(button_Obj, b.position.now);
        }

        /// <summary>The bar, its candy, count and add button placed for the reading direction.</summary>
        void Layout()
        {
            int d = Global.layout.direction;
            var x = _layout.position_X;
            for (int i = 0; i < anchor_Left_Objs.Length; i++) PosSetX(anchor_Left_Objs[i], -_Screen._anchor.width_Half * d);
            PosSetX(button_Obj, x.root * d);
            PosSetX(button_Candy_Root, x.candy * d);
            PosSetX(value_Root, x.value * d);
            PosSetX(button_Add__Root, x.button * d);
            Label_Language_Pivot(value_Label, right);
            if (button_Bg_Sprite != null) Sprite_Fill(button_Bg_Sprite, d == right ? Flip.Nothing : Flip.Horizontally);
            Fit();
        }

        /// <summary>
        /// The count in its room between the candy and the add button: a count longer than the room (from five
        /// figures on) is drawn smaller, so even the largest stays whole on the bar, clear of both.
        /// </summary>
        void Fit()
        {
            var l = value_Label;
            if (l == null) return;
            var x = _layout;
            float room = x.position_X.button - x.button_Half - x.clear - (x.position_X.candy + x.candy_Half + x.clear);
            // The pixel font leaves the last of its six columns blank; the ink is what must fit.
            float blank = l.font == FontKind.Bitmap ? l.fontSize / (float)TextMetrics.BitmapBaseSize : 0f;
            float ink = l.printedSize.x - blank;
            float scale = ink > room ? room / ink : 1f;
            ScaleSet(value_Obj, scale);
            // Read from the left the count ends in that blank column; from the right it starts at its first figure.
            PosSetX(value_Obj, Global.layout.direction == right ? blank * scale : 0f);
        }

        public void Disable()
        {
            button.is_Enable = false;
            if (operate.active || recovery.active) return;
            button.active = false;
            False(button_Obj);
        }

        /// <summary>The count with its digits grouped in threes.</summary>
        public void Refresh(int Candy)
        {
            if (shown == Candy) return;
            shown = Candy;
            Label_Text(value_Label, Candy.Value_Separate());
            Fit();
        }
    }
}
