/*
 * Runs one pocket calculator from key press to segment display. Init numbers the keys and states
 * and must come before the rest; _Start then opens the panel, fetches its parts into cls and
 * resets the sum. Input_Key turns a key id into a change of the two operands, the operator or the
 * display state, and its changes reach the screen through Refresh or Refresh_Function. Refresh
 * also clamps the shown operand, so it is part of the arithmetic and not only drawing. _Update
 * lets pressed keys rise again, and cls is null whenever there is no panel to draw on.
 */
using System;
using System.Globalization;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The pocket calculator a calculator tile opens: 19 keys, an 11-digit segment display with points, separators
    /// and the operator symbol, a first operand, one operator and a second operand computed in doubles on equals.
    /// Local to the player: it sends and stores nothing.
    /// </summary>
    public sealed class UI__Gameplay__Calculator : UI__Gameplay__Gadget
    {
        public UI__Gameplay__Calculator__Prefab cls;
        public readonly _Key _key = new _Key();
        public readonly _Operate _operate = new _Operate();
        public readonly _Color _color = new _Color();
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();
        /// <summary>
        /// Indexed by key id and empty until Init sizes it, so before that no key id passes the
        /// range check at the end of Input_Key.
        /// </summary>
        public _Key_Animations[] _key_Animations = new _Key_Animations[0];
        public readonly _Key_Animation _key_Animation = new _Key_Animation();

        /// <summary>
        /// Input_Key tests ranges of ids, so the digits 0 to 9 with double_Zero after them, and
        /// plus to divide, must keep their order without gaps. A digit's value is its id minus the
        /// id of _0.
        /// </summary>
        public sealed class _Key
        {
            public readonly _Number _number = new _Number();
            public readonly _Function _function = new _Function();
            public int clear, all_Clear;
            public sealed class _Number { public int _0, _1, _2, _3, _4, _5, _6, _7, _8, _9, double_Zero, dot; }
            public sealed class _Function { public int plus, minus, multiply, divide, equal; }
        }

        public sealed class _Operate
        {
            public readonly Display display = new Display();
            public readonly Value value = new Value();
            public readonly Function function = new Function();

            /// <summary>
            /// Tells which operand is shown and edited: amount is the first operand or a result,
            /// offset the second operand.
            /// </summary>
            public sealed class Display { public int state; public readonly _State _state = new _State(); public sealed class _State { public int amount, offset; } }

            /// <summary>
            /// The two operands and what has been typed but a double can't hold: a point with
            /// nothing after it, and zeros behind the point.
            /// </summary>
            public sealed class Value
            {
                /// <summary>
                /// True while the first operand is still being typed. Equals makes it false after a
                /// computation, which stops digits and points from being added to a result until
                /// all clear.
                /// </summary>
                public bool is_First = true;
                public double amount;
                public bool is_Dot;
                public double offset;
                /// <summary>
                /// Zeros typed after the point and not yet followed by another digit. 1.00 equals 1
                /// as a double, so they are counted here, shown by Refresh and used up by the next
                /// non-zero digit.
                /// </summary>
                public int float_Zero;
                /// <summary>
                /// The largest values that fit 11 places: eleven nines, or ten nines when the minus
                /// sign takes one place.
                /// </summary>
                public readonly long max = 99999999999, min = -9999999999;
            }

            /// <summary>
            /// Function_State hands these ids out as 0 to 4, so reordering the fields changes what
            /// its callers read. The equals key and Refresh_Function both treat any state that is
            /// not none, plus, minus or multiply as divide.
            /// </summary>
            public sealed class Function { public int state; public readonly _State _state = new _State(); public sealed class _State { public int _null, plus, minus, multiply, divide; } }
        }

        public sealed class _Color { public readonly Color enable = _Palette._grey._95, disable = _Palette._grey._25; }

        public sealed class _Sprite_Name
        {
            public readonly Number number = new Number();
            public readonly Function function = new Function();

            public sealed class Number
            {
                const string p = "UI_Gameplay_Calculator_Display_Number_";
                public readonly string _0 = p + "0", _1 = p + "1", _2 = p + "2", _3 = p + "3", _4 = p + "4", _5 = p + "5", _6 = p + "6",
                    _7 = p + "7", _8 = p + "8", _9 = p + "9", minus = p + "Minus";
                /// <summary>
                /// Anything but 0 to 8 gives the nine, so the caller must pass digits only; Refresh
                /// strips the sign and the point first.
                /// </summary>
                public string Digit(char C) => C switch
                {
                    '0' => _0, '1' => _1, '2' => _2, '3' => _3, '4' => _4, '5' => _5, '6' => _6, '7' => _7, '8' => _8, _ => _9,
                };
            }

            public sealed class Function
            {
                public readonly string plus = "UI_Gameplay_Calculator_Display_Plus", minus = "UI_Gameplay_Calculator_Display_Minus",
                    multiply = "UI_Gameplay_Calculator_Display_Multiply", divide = "UI_Gameplay_Calculator_Display_Divide";
            }
        }

        public sealed class _Key_Animations { public bool active; public float timer; }
        public sealed class _Key_Animation { public readonly float position_Offset = 0.5f, time = 0.1f; }

        /// <summary>
        /// Digit places on the display, counted from 0 at the right. A negative number gets one
        /// fewer.
        /// </summary>
        const int Positions = 11;

        // What the touch dispatcher reads while the panel is open.
        public SceneObject button_Close_Obj => cls?.button_Close_Obj;
        /// <summary>
        /// Null while cls is null, as is the close button above, so a reader has to test before
        /// indexing.
        /// </summary>
        public SceneObject[] key_Objs => cls?.key_Objs;

        public void Init()
        {
            Init_Key_Id();
            Init_Operate();
        }

        void Init_Key_Id()
        {
            // The counter starts at -1 so that the first key gets id 0; it ends on the last id,
            // and one more is the number of keys.
            int c = -1;
            Id_Tree.Order(ref c, _key);
            _key_Animations = new _Key_Animations[c + 1];
            for (int i = 0; i < _key_Animations.Length; i++) _key_Animations[i] = new _Key_Animations();
        }

        void Init_Operate()
        {
            int c = -1;
            Id_Tree.Order(ref c, _operate.display._state);
            // Restarted so that the operator states count from 0 on their own; the starting state
            // of 0 then means no operator.
            c = -1;
            Id_Tree.Order(ref c, _operate.function._state);
        }

        // ---- opening and closing ----

        public void _Start(int Tile_id)
        {
            if (!Open(_State.gameplay.calculator)) return;
            // The parts are fetched and coloured for the tile only when this branch runs. It must
            // come before All_Clear, which draws through cls.
            if (Instantiate("Calculator") || cls == null)
            {
                cls = obj.GetComponent<UI__Gameplay__Calculator__Prefab>();
                cls.Init(Tile_id);
            }
            All_Clear();
            Key_Animation_Reset();
            Opened();
        }

        /// <summary>
        /// Once cls is dropped, Refresh still computes the text but draws nothing, and the next
        /// _Start fetches the parts again.
        /// </summary>
        protected override void Forget_Panel() => cls = null;

        // ---- keys ----

        public void Input_Key(int Id)
        {
            var k = _key;
            var o = _operate;
            var v = o.value;
            bool amount_State = o.display.state == o.display._state.amount;
            if (Id >= k._number._0 && Id <= k._number.double_Zero)
            {
                if (amount_State && o.function.state == o.function._state._null)
                {
                    // A result can't be extended, and a full display takes no more digits.
                    if (v.is_First && Term_Input_Number(v.amount))
                    {
                        Input_Number(Id, ref v.amount);
                        Refresh();
                    }
                }
                else if (amount_State)
                {
                    // The first digit after an operator starts the second operand. is_Dot may
                    // still be set from the first one: after 1.5 + the 2 would otherwise be added
                    // as a decimal. The double zero starts it as a plain 0.
                    o.display.state = o.display._state.offset;
                    v.is_Dot = false;
                    v.float_Zero = 0;
                    v.offset = Id == k._number.double_Zero ? 0 : Id - k._number._0;
                    Refresh();
                }
                else if (Term_Input_Number(v.offset))
                {
                    Input_Number(Id, ref v.offset);
                    Refresh();
                }
            }
            else if (Id == k._number.dot)
            {
                // The value itself doesn't change here; is_Dot only makes the next digit go behind
                // the point.
                if (Term_Input_Dot(amount_State ? v.amount : v.offset))
                {
                    v.is_Dot = true;
                    Refresh();
                }
            }
            else if (Id >= k._function.plus && Id <= k._function.divide)
            {
                // Until the second operand begins, another operator simply replaces the chosen
                // one.
                if (amount_State)
                {
                    var s = o.function._state;
                    Input_Function(Id, k._function.plus, s.plus);
                    Input_Function(Id, k._function.minus, s.minus);
                    Input_Function(Id, k._function.multiply, s.multiply);
                    Input_Function(Id, k._function.divide, s.divide);
                }
            }
            else if (Id == k._function.equal)
            {
                var s = o.function._state;
                int f = o.function.state;
                // Without an operator and a second operand there is nothing to compute, and equals
                // only does what the clear key does: 5 + = leaves 5 and drops the plus.
                if (f != s._null && !amount_State)
                {
                    if (f == s.plus) v.amount += v.offset;
                    else if (f == s.minus) v.amount -= v.offset;
                    else if (f == s.multiply) v.amount *= v.offset;
                    else v.amount /= v.offset;
                    // 0 ÷ 0 has no value to show; it reads as 0 rather than sticking until all clear.
                    if (double.IsNaN(v.amount)) v.amount = 0;
                    v.is_First = false;
                }
                // Must follow the computation, as it wipes the second operand and the operator.
                // Its Refresh then shows and clamps the result.
                Clear();
            }
            else if (Id == k.clear) Clear();
            else if (Id == k.all_Clear) All_Clear();
            // An id outside the keys moves nothing and makes no sound. A valid key does both even
            // when the state ignored its input.
            if (Id < 0 || Id >= _key_Animations.Length) return;
            Key_Animation(Id);
            mag.sound.Switch_Electronic();
        }

        void Input_Number(int Id, ref double Value)
        {
            // is_Dot covers the moment after the point is typed, when the value is still whole;
            // once it has decimals its text shows that by itself.
            if (!Term_Value_Int(Value) || _operate.value.is_Dot) Input_Number_Add_Float(Id, ref Value);
            else Input_Number_Add_Int(Id, ref Value);
        }

        void Input_Function(int Input_Id, int Key_Id, int State)
        {
            if (Input_Id != Key_Id) return;
            var f = _operate.function;
            // Pressing the chosen operator again changes nothing, so no redraw is needed.
            if (f.state == State) return;
            f.state = State;
            Refresh_Function();
        }

        /// <summary>
        /// Shifts the number left and adds the digit: 12 and 3 give 123. The double zero shifts
        /// twice only if there is still room after the first shift, so ten digits grow to eleven
        /// and not twelve.
        /// </summary>
        void Input_Number_Add_Int(int Id, ref double Value)
        {
            var n = _key._number;
            Value *= 10;
            if (Id >= n._1 && Id <= n._9) Value += Id - n._0;
            else if (Id == n.double_Zero && Term_Input_Number(Value)) Value *= 10;
        }

        /// <summary>
        /// Adds a digit behind the last decimal. With 12 and a point typed, 0 only raises
        /// float_Zero to 1; a 5 then finds no decimals in the text 12, is divided by 10 twice to
        /// 0.05 and makes 12.05.
        /// </summary>
        void Input_Number_Add_Float(int Id, ref double Value)
        {
            var n = _key._number;
            var v = _operate.value;
            if (Id == n._0) { v.float_Zero++; return; }
            if (Id == n.double_Zero)
            {
                v.float_Zero++;
                if (Term_Input_Number(Value)) v.float_Zero++;
                return;
            }
            // Decimals are counted in the rounded text, since the double itself may carry a long
            // binary tail.
            string text = Value_Text(Value);
            int point = text.IndexOf('.');
            int fraction = point < 0 ? 0 : text.Length - point - 1;
            double d = Id - n._0;
            for (int i = 0; i < fraction + v.float_Zero + 1; i++) d /= 10;
            Value += d;
            // The waiting zeros are now part of the value; left standing, they would be counted
            // again for the next digit.
            v.float_Zero = 0;
        }

        bool Term_Input_Number(double Value) => Digits(Value_Text(Value)) < Positions;

        static bool Term_Value_Int(double Value) => Value_Text(Value).IndexOf('.') < 0;

        /// <summary>
        /// A number takes one point, and the first operand takes it only while it is being typed,
        /// not once it is a result.
        /// </summary>
        bool Term_Input_Dot(double Value)
        {
            var o = _operate;
            if (!Term_Value_Int(Value) || o.value.is_Dot) return false;
            return o.display.state == o.display._state.amount ? o.value.is_First : true;
        }

        static int Digits(string Text)
        {
            int n = 0;
            foreach (char c in Text) if (c >= '0' && c <= '9') n++;
            return n;
        }

        /// <summary>
        /// A value's plain decimal text: 15 significant digits, never an exponent, no trailing zeros or point,
        /// "." as the point. Every count of digits and every shown value goes through here.
        /// </summary>
        public static string Value_Text(double Value)
        {
            if (double.IsNaN(Value) || double.IsInfinity(Value)) return "0";
            // Rounding to 15 digits hides binary error: 0.1 + 0.2 becomes 0.3. The text may hold
            // an exponent here, so it is parsed back and written again below.
            double rounded = double.Parse(Value.ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
            string text;
            // A decimal prints without an exponent but overflows near 7.9e28, so larger values
            // take the F0 format.
            if (Math.Abs(rounded) < 7.9e27) text = ((decimal)rounded).ToString(CultureInfo.InvariantCulture);
            else text = rounded.ToString("F0", CultureInfo.InvariantCulture);
            // Zeros are trimmed only behind a point; without the test 100 would become 1.
            if (text.IndexOf('.') >= 0) text = text.TrimEnd('0').TrimEnd('.');
            return text == "-0" ? "0" : text;
        }

        /// <summary>
        /// Drops the second operand, the operator and the typed point but keeps amount and
        /// is_First, so equals can use it to show a result.
        /// </summary>
        void Clear()
        {
            var o = _operate;
            o.display.state = o.display._state.amount;
            o.value.is_Dot = false;
            o.value.offset = 0;
            o.value.float_Zero = 0;
            o.function.state = o.function._state._null;
            Refresh();
        }

        void All_Clear()
        {
            // Set before Clear, whose Refresh draws the amount.
            _operate.value.is_First = true;
            _operate.value.amount = 0;
            Clear();
        }

        // ---- the display ----

        /// <summary>The digits, point and sign the display shows, as text (for the window test and the log).</summary>
        public string Display_Text { get; private set; } = "0";

        /// <summary>
        /// Clamps the shown operand and lays it out. For -12.05 the digits are 1205, int_Length is
        /// 2 and the fraction 2, which the three drawing methods turn into places counted from the
        /// right.
        /// </summary>
        void Refresh()
        {
            var o = _operate;
            var v = o.value;
            bool amount_State = o.display.state == o.display._state.amount;
            double value = amount_State ? v.amount : v.offset;
            Value_Limit(ref value);
            // Only the limit is written back. Digits cut off below for lack of room stay in the
            // value: 1 ÷ 3 shows ten decimals but calculates on with more.
            if (amount_State) v.amount = value; else v.offset = value;

            string text = Value_Text(value);
            int point = text.IndexOf('.');
            string digits = text.Replace("-", "").Replace(".", "");
            int int_Length = point < 0 ? digits.Length : point - (value < 0 ? 1 : 0);
            // Waiting zeros are added after int_Length is taken, so they count as decimals: 12
            // with one zero shows 12.0.
            digits += new string('0', v.float_Zero);
            int width = value < 0 ? Positions - 1 : Positions;
            // Cuts from the right, which loses the last decimals; Value_Limit has already kept the
            // whole part within the width.
            if (digits.Length > width) digits = digits.Substring(0, width);
            int fraction = digits.Length - int_Length;
            if (fraction < 0) fraction = 0;
            Display_Text = (value < 0 ? "-" : "") + (fraction > 0 ? digits.Substring(0, digits.Length - fraction) + "." + digits.Substring(digits.Length - fraction)
                : digits + (v.is_Dot ? "." : ""));
            // The text is set before this return, so it is right even without a panel.
            if (cls == null) return;
            Refresh_Number(digits, value);
            Refresh_Dot(fraction);
            Refresh_Apostrophe(fraction, int_Length);
            Refresh_Function();
        }

        void Value_Limit(ref double Value)
        {
            var v = _operate.value;
            if (Value > v.max) Value = v.max;
            if (Value < v.min) Value = v.min;
        }

        void Refresh_Number(string Display_String, double Value)
        {
            var c = cls;
            for (int p = 0; p < Positions && p < c.display_Number_Objs.Length; p++)
            {
                if (p < Display_String.Length)
                {
                    // Place 0 is the rightmost, so the text is read from its end.
                    Refresh_Number_(p, _sprite_Name.number.Digit(Display_String[Display_String.Length - 1 - p]), p);
                }
                else if (Term_Minus(Display_String.Length, p, Value)) Refresh_Number_(p, _sprite_Name.number.minus, p);
                else Active(c.display_Number_Objs[p], false);
            }
        }

        void Refresh_Number_(int Id, string Value_String, int Index)
        {
            Active(cls.display_Number_Objs[Index], true);
            var s = cls.display_Number_Sprites[Id];
            Sprite_Refresh(s, Value_String, 0);
        }

        /// <summary>
        /// The minus takes the first free place left of the digits.
        /// </summary>
        static bool Term_Minus(int Length, int Id, double Value) => Value < 0 && Id == Length;

        void Refresh_Dot(int Int_Start)
        {
            var dots = cls.display_Dot_Sprites;
            for (int i = 0; i < dots.Length; i++) Sprite_Color(dots[i], _color.disable);
            // The number of decimals is also the place of the units digit, so 12.05 lights point
            // 2. A point typed with nothing behind it lights point 0.
            if (Int_Start > 0 && Int_Start < dots.Length) Sprite_Color(dots[Int_Start], _color.enable);
            else if (Int_Start == 0 && _operate.value.is_Dot && dots.Length > 0) Sprite_Color(dots[0], _color.enable);
        }

        void Refresh_Apostrophe(int Int_Start, int Int_Length)
        {
            var a = cls.display_Apostrophe_Sprites;
            for (int i = 0; i < a.Length; i++) Sprite_Color(a[i], Term_Apostrophe(i, Int_Start, Int_Length) ? _color.enable : _color.disable);
        }

        /// <summary>
        /// Marks every third whole digit counted from the units, but not the leading one.
        /// 1234567.05 has Int_Start 2 and Int_Length 7, which lights 4 and 7; 123 lights none.
        /// </summary>
        static bool Term_Apostrophe(int Id, int Int_Start, int Int_Length) => Id >= Int_Start && Id < Int_Start + Int_Length - 1 && (Id - Int_Start + 1) % 3 == 0;

        void Refresh_Function()
        {
            if (cls == null) return;
            var f = _operate.function;
            var s = f._state;
            if (f.state == s._null) { Active(cls.display_Function_Obj, false); return; }
            Active(cls.display_Function_Obj, true);
            var n = _sprite_Name.function;
            string name = f.state == s.plus ? n.plus : f.state == s.minus ? n.minus : f.state == s.multiply ? n.multiply : n.divide;
            Sprite_Refresh(cls.display_Function_Sprite, name, 0);
        }

        /// <summary>The operator the display shows: 0 none, 1 plus, 2 minus, 3 multiply, 4 divide.</summary>
        public int Function_State => _operate.function.state;

        // ---- key presses ----

        void Key_Animation(int Id)
        {
            var a = _key_Animations[Id];
            a.active = true;
            a.timer = 0f;
            // Keys rest at plus position_Offset and go down to minus it, so a press travels twice
            // the offset.
            if (cls != null && Id < cls.key_Pivots.Length) PosSetY(cls.key_Pivots[Id], -_key_Animation.position_Offset);
        }

        /// <summary>
        /// Raises all keys on opening, as the panel may have closed with one still down.
        /// </summary>
        void Key_Animation_Reset()
        {
            for (int i = 0; i < _key_Animations.Length; i++)
            {
                _key_Animations[i].active = false;
                if (cls != null && i < cls.key_Pivots.Length) PosSetY(cls.key_Pivots[i], _key_Animation.position_Offset);
            }
        }

        public void _Update()
        {
            for (int i = 0; i < _key_Animations.Length; i++)
            {
                var a = _key_Animations[i];
                if (!a.active || !Term_Timer(ref a.timer, _key_Animation.time, true)) continue;
                a.active = false;
                if (cls != null && i < cls.key_Pivots.Length) PosSetY(cls.key_Pivots[i], _key_Animation.position_Offset);
            }
        }
    }
}
