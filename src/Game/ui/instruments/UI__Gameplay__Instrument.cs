/*
 * Keeps the state and the helpers that instrument panels share. Init sets the tone and input slot
 * ids; _Start clears HUD parts away and turns the three settings on, and Close puts the HUD back,
 * using those settings to know what the player had switched off. In between, the Input methods
 * flip a setting and redraw its button, while the tone methods keep the step and its picture
 * together. The layout helpers build on one another: strong hand first, then clear of the pad,
 * then clear of the coordinates.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// What every instrument panel shares: the settings strip (UI, music, sound), the tone step of the key
    /// instruments with the hold flags of its two buttons, the two input slots, the HUD changes made on opening and
    /// closing, the arrow-key swap and the strong-hand layout of the tone buttons. One instance, held by the HUD.
    /// </summary>
    public sealed class UI__Gameplay__Instrument : MyBehaviour
    {
        /// <summary>
        /// mag and gp are used mostly without null checks, so both must be set before _Start.
        /// </summary>
        public Manager mag;
        public UI__Gameplay gp;
        public readonly _Setting _setting = new _Setting();
        public readonly _Step _step = new _Step();
        public readonly _Tone _tone = new _Tone();
        public readonly _Sound _sound = new _Sound();
        public readonly _Input _input = new _Input();

        /// <summary>
        /// True means shown or audible. Close reads ui and music to decide what to restore.
        /// </summary>
        public sealed class _Setting { public bool ui = true, music = true, sound = true; }
        /// <summary>
        /// The x is given for a strong hand other than 0; Step_Strong_Hand flips its sign for 0.
        /// </summary>
        public sealed class _Step { public readonly Vector2 pivot_Position = new Vector2(15f, 20f); }

        public sealed class _Tone
        {
            /// <summary>
            /// Holds one of the ids in _step, never a pitch offset.
            /// </summary>
            public int step;
            public readonly Step_ _step = new Step_();
            public readonly Input input = new Input();
            public readonly string sprite_Name = "UI_Gameplay_Tone";
            public sealed class Step_ { public int middle, upper, lower; }
            /// <summary>
            /// Whether each button is held; Tone_Release reads these flags but does not clear them.
            /// </summary>
            public sealed class Input { public bool upper, lower; }
        }

        public sealed class _Sound { public readonly int offset = 20; }

        public sealed class _Input
        {
            public readonly Timing timing = new Timing();
            public sealed class Timing { public int prev, now, number; }
        }

        public void Init()
        {
            Init_Tone_Step();
            Init_Input_Timing();
        }

        void Init_Tone_Step()
        {
            // Gives lower 0, middle 1 and upper 2. Before this runs the three ids are all 0 and
            // cannot be told apart.
            int c = -1;
            var s = _tone._step;
            Order(ref c, ref s.lower);
            Order(ref c, ref s.middle);
            Order(ref c, ref s.upper);
            _tone.step = s.middle;
        }

        void Init_Input_Timing()
        {
            int c = -1;
            var t = _input.timing;
            Order(ref c, ref t.prev);
            Order(ref c, ref t.now);
            // Taken last, so number equals the count of the slots before it, which is 2.
            Order(ref c, ref t.number);
        }

        float Alpha_On => mag.ui.button.alpha.on;
        float Alpha_Off => mag.ui.button.alpha.off;

        // ---- opening and closing ----

        public void _Start()
        {
            // Stays false while the instrument is open; Close sets it to true again.
            if (mag.player != null) mag.player.is_Tile_Change = false;
            gp.Top_Left__Enable(false);
            foreach (var o in gp.bottom_Pivots) if (o != null) False(o);
            gp.Toolbar__Enable(false);
            gp.free_Candy?.Disable();
            // The settings do not carry over from one opening to the next.
            _setting.ui = true;
            _setting.music = true;
            _setting.sound = true;
            gp.storage.Refresh();
        }

        public void Close()
        {
            if (mag.player != null) mag.player.is_Tile_Change = true;
            // Only the UI toggle hides main_Root, so it is brought back only if that toggle was
            // left off.
            if (!_setting.ui && gp.main_Root != null) True(gp.main_Root);
            // Music is faded in again only if the player had turned it off, so music that is
            // already playing is left alone.
            if (!_setting.music) mag.sound.Bgm__Gameplay__Fade(true);
            gp.Top_Left__Enable(true);
            // Null withdraws the area that Step_Clear_Of_Coord may have reserved.
            gp.Coord__Clear_Of(null);
            foreach (var o in gp.bottom_Pivots) if (o != null) True(o);
            gp.Toolbar__Enable(true);
            gp.free_Candy?._Start();
            gp.storage.Refresh();
            mag.sound.Background__Refresh();
        }

        /// <summary>
        /// Fades every other player's held note that still sounds (piano, vibraphone, trumpet): a player who leaves
        /// mid-note sends no stop, and a trumpet loop would otherwise go on for the rest of the scene.
        /// </summary>
        public static void Other_Notes__Stop(Sound__Manager Sound)
        {
            if (Sound == null) return;
            var s = global::Zuno.Scenery._Sound._id.se;
            // Both ends are included, and the ids between them must be that instrument's own
            // notes.
            Stop_Range(Sound, s.piano.other.a_3, s.piano.other.g_5_Sharp);
            Stop_Range(Sound, s.vibraphone.other.a_2, s.vibraphone.other.g_4);
            Stop_Range(Sound, s.trumpet.other.a_3, s.trumpet.other.g_4);
        }

        static void Stop_Range(Sound__Manager Sound, int First, int Last)
        {
            // Silent ids are skipped, so Stop reaches only notes that are still heard.
            for (int id = First; id <= Last; id++) if (Sounding(id)) Sound.Stop(id);
        }

        static bool Sounding(int Id)
        {
            // The id is checked before it is used as an index into _audio.
            if (!global::Zuno.Scenery._Sound.Term_Sound_Id(Id) || global::Zuno.Scenery._Sound._audio[Id] == null) return false;
            // A voice already fading towards a stop does not count as sounding, so its fade is not
            // started again.
            foreach (var a in global::Zuno.Scenery._Sound._audio[Id].audios) if (a.play.is_Active && !(a.fade.is_Fade && a.fade.is_End_Stop)) return true;
            return false;
        }

        // ---- arrow key and strong hand ----

        public bool Term_Arrow_Key_Change() => _Screen.ratio > _Screen._ratio.boundary && Global.setting.player.strong_Hand == 1;

        public void Open_Arrow_Key_Change()
        {
            // The "_Piano" picture is used only on a screen wider than the boundary ratio with
            // strong hand 1. Closing makes the same test before it sets the plain name.
            if (Term_Arrow_Key_Change()) Arrow_Key(gp.control.arrow_Key.sprite_Name + "_Piano");
        }

        public void Close_Arrow_Key_Change()
        {
            if (Term_Arrow_Key_Change()) Arrow_Key(gp.control.arrow_Key.sprite_Name);
        }

        void Arrow_Key(string Name)
        {
            // Missing sprites are passed over, and a sprite that already has the name is not set
            // again.
            if (gp.arrow_Key_Sprite == null) return;
            foreach (var s in gp.arrow_Key_Sprite) if (s != null && s.spriteName != Name) s.spriteName = Name;
        }

        public void Step_Strong_Hand(SceneObject Anchor, SceneObject Pivot, SceneObject Upper_Sprite_Obj, SceneObject Lower_Sprite_Obj)
        {
            // With strong hand 0, s is -1: the anchor goes to +width_Half, the pivot to x -15 and
            // the pictures are mirrored. Any other value gives the reverse, so the pivot lies 15
            // units inwards from its edge either way.
            float s = Global.setting.player.strong_Hand != 0 ? 1f : -1f;
            if (Anchor != null) PosSetX(Anchor, -_Screen._anchor.width_Half * s);
            if (Pivot != null) PosSet(Pivot, _step.pivot_Position.x * s, _step.pivot_Position.y);
            if (Upper_Sprite_Obj != null) ScaleSetX(Upper_Sprite_Obj, s);
            if (Lower_Sprite_Obj != null) ScaleSetX(Lower_Sprite_Obj, s);
        }

        /// <summary>
        /// Lifts the tone buttons above the pad where either would cover one of its arrows (their side of the screen
        /// is the pad's): the arrows move the child and get it up from the instrument, and a mouse has no second
        /// finger to reach round a button.
        /// </summary>
        public void Step_Clear_Of_Pad(SceneObject Pivot, SceneObject Lower_Obj, SceneObject Upper_Obj)
        {
            // Call this after Step_Strong_Hand, which sets the same pivot's y back to 20 and would
            // undo the lift. A missing upper button is allowed; a missing lower one ends the
            // method.
            var lower = Lower_Obj?.GetComponent<BoxCollider>();
            var upper = Upper_Obj?.GetComponent<BoxCollider>();
            if (Pivot == null || Pivot.Parent == null || lower == null) return;
            Rect l = lower.WorldBounds;
            bool covers = false;
            // Starts below any real value, so the first arrow found sets it.
            float top = float.MinValue;
            foreach (var arrow in new[] { gp.button_Up_Pivot, gp.button_Down_Pivot, gp.button_Left_Pivot, gp.button_Right_Pivot })
            {
                var c = arrow?.GetComponent<BoxCollider>();
                if (c == null) continue;
                Rect a = c.WorldBounds;
                // Takes the highest arrow, even one that is not covered, so that a lift clears the
                // whole pad.
                top = System.Math.Max(top, a.yMax);
                covers |= Overlaps(l, a) || upper != null && Overlaps(upper.WorldBounds, a);
            }
            if (!covers) return;
            var parent = Pivot.Parent.transform;
            var at = Pivot.transform.position;
            // The rise is worked out in world units, then turned into the parent's space for
            // PosSetY. With top at 50 and the lower button's bottom at 30, the pivot rises 21 and
            // that bottom ends at 51.
            var lifted = parent.InverseTransformPoint(new Vector2(at.x, at.y + top - l.yMin + step_Pad_Gap));
            PosSetY(Pivot, lifted.y);
        }

        /// <summary>Moves the HUD's coordinates past the tone buttons where they would stand on them (see <see cref="UI__Gameplay.Coord__Clear_Of"/>).</summary>
        public void Step_Clear_Of_Coord(SceneObject Lower_Obj, SceneObject Upper_Obj)
        {
            // Reads the buttons' world bounds, so it has to run after they have been placed and
            // lifted.
            var lower = Lower_Obj?.GetComponent<BoxCollider>();
            var upper = Upper_Obj?.GetComponent<BoxCollider>();
            // With either button missing, any area reserved earlier is withdrawn.
            if (lower == null || upper == null) { gp.Coord__Clear_Of(null); return; }
            Rect l = lower.WorldBounds, u = upper.WorldBounds;
            float x0 = Mathf.Min(l.xMin, u.xMin), y0 = Mathf.Min(l.yMin, u.yMin);
            // The smallest rectangle round both buttons, including the space between them: x 10 to
            // 20 with y 10 to 20 and y 30 to 40 gives position 10, 10 and size 10 by 30.
            gp.Coord__Clear_Of(new Rect(x0, y0, Mathf.Max(l.xMax, u.xMax) - x0, Mathf.Max(l.yMax, u.yMax) - y0));
        }

        /// <summary>
        /// Edges that only touch do not overlap: a right edge at 10 against a left edge at 10 gives
        /// false.
        /// </summary>
        static bool Overlaps(Rect A, Rect B) => A.xMin < B.xMax && A.xMax > B.xMin && A.yMin < B.yMax && A.yMax > B.yMin;

        /// <summary>The room left between the pad's top arrow and the lower tone button lifted over it.</summary>
        public const float step_Pad_Gap = 1f;

        // ---- settings strip ----

        static void Alpha_(Widget W, float A) { if (W != null && W.alpha != A) W.alpha = A; }

        public void Setting_UI_Refresh(Sprite Sprite, SceneObject Music_Obj, SceneObject Sound_Obj)
        {
            // The toggle's own button is only dimmed, while the other parts are switched off, so
            // it can still be pressed to bring them back.
            bool on = _setting.ui;
            Alpha_(Sprite, on ? Alpha_On : Alpha_Off);
            if (Music_Obj != null) Active(Music_Obj, on);
            if (Sound_Obj != null) Active(Sound_Obj, on);
            if (gp.main_Root != null) Active(gp.main_Root, on);
        }

        public void Setting_UI_Refresh(Sprite Sprite, SceneObject Music_Obj, SceneObject Sound_Obj, SceneObject Tone_Obj, Sprite Tone_Sprite)
        {
            Setting_UI_Refresh(Sprite, Music_Obj, Sound_Obj);
            if (Tone_Obj != null) Active(Tone_Obj, _setting.ui);
            // The tone picture is brought up to date only when it is being shown.
            if (_setting.ui) Tone_Refresh(Tone_Obj, Tone_Sprite);
        }

        public void Setting_Music_Refresh(Sprite Sprite) => Alpha_(Sprite, _setting.music ? Alpha_On : Alpha_Off);
        public void Setting_Sound_Refresh(Sprite Sprite) => Alpha_(Sprite, _setting.sound ? Alpha_On : Alpha_Off);

        public void Input_UI(Sprite Sprite, SceneObject Music_Obj, SceneObject Sound_Obj)
        {
            // Flipped before the refresh, which reads the new value.
            _setting.ui = !_setting.ui;
            Setting_UI_Refresh(Sprite, Music_Obj, Sound_Obj);
            mag.sound.Tap();
        }

        public void Input_UI(Sprite Sprite, SceneObject Music_Obj, SceneObject Sound_Obj, SceneObject Tone_Obj, Sprite Tone_Sprite)
        {
            _setting.ui = !_setting.ui;
            Setting_UI_Refresh(Sprite, Music_Obj, Sound_Obj, Tone_Obj, Tone_Sprite);
            mag.sound.Tap();
        }

        public void Input_Music(Sprite Sprite)
        {
            _setting.music = !_setting.music;
            // True fades the music in and false fades it out.
            mag.sound.Bgm__Gameplay__Fade(_setting.music);
            Setting_Music_Refresh(Sprite);
            mag.sound.Tap();
        }

        public void Input_Sound(Sprite Sprite)
        {
            _setting.sound = !_setting.sound;
            // Passes on the new value, so the flag has to be flipped first.
            gp.Instrument__Sound__Check(_setting.sound);
            Setting_Sound_Refresh(Sprite);
            mag.sound.Tap();
        }

        /// <summary>The alpha of both tone buttons follows the UI toggle.</summary>
        public void Step__Refresh(Sprite Upper, Sprite Lower)
        {
            float a = _setting.ui ? Alpha_On : Alpha_Off;
            Alpha_(Upper, a);
            Alpha_(Lower, a);
        }

        // ---- tone display ----

        public void Tone_Set(SceneObject Obj, Sprite Sprite, int Step)
        {
            // The display is refreshed even when the step is unchanged, so this also sets a newly
            // made panel's picture.
            if (_tone.step != Step) _tone.step = Step;
            Tone_Refresh(Obj, Sprite);
        }

        static readonly string[] tone_Names = { "UI_Gameplay_Tone_1", "UI_Gameplay_Tone_2" };

        public void Tone_Refresh(SceneObject Obj, Sprite Sprite)
        {
            // Lower and upper share picture 1, which upper turns upside down with a Y scale of -1.
            // Middle sets the scale to 1 again, so no flip is left over. An unknown step leaves
            // the display untouched.
            var s = _tone._step;
            int picture; float scale_Y;
            if (_tone.step == s.lower) { picture = 1; scale_Y = 1f; }
            else if (_tone.step == s.middle) { picture = 2; scale_Y = 1f; }
            else if (_tone.step == s.upper) { picture = 1; scale_Y = -1f; }
            else return;
            // Pictures count from 1 and the array from 0: middle has picture 2, so it takes index
            // 1.
            string name = tone_Names[picture - 1];
            if (Sprite != null && Sprite.spriteName != name) Sprite.spriteName = name;
            if (Obj != null) ScaleSetY(Obj, scale_Y);
        }

        /// <summary>Held tone buttons: a step of upper or lower whose button was not seen held this frame returns to middle.</summary>
        public void Tone_Release(SceneObject Obj, Sprite Sprite)
        {
            // Run this after the frame's touches have set the hold flags. At step upper with only
            // the lower button held, the step still goes to middle; lower has to be set by its own
            // input.
            var s = _tone._step;
            if ((_tone.step == s.upper && !_tone.input.upper) || (_tone.step == s.lower && !_tone.input.lower))
                Tone_Set(Obj, Sprite, s.middle);
        }
    }
}
