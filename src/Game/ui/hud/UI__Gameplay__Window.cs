/*
 * Drives a tabbed settings window whose look follows from two shared fields, active and state.
 * Input opens, switches or closes it by changing them and then calls Window, which shows the
 * matching tab, sets its heading, places its parts through Layout and redraws its marks. The
 * camera tab takes a further pass through Camera, which checks the device and decides on the note.
 * Init has to run first, because the tab ids in _states index the captions and are compared with
 * state throughout.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The small window over the storage shelf: one tab each for backdrop, day period, weather and the device camera.
    /// Only the world's owner may change the sky; the camera tab is always allowed.
    /// </summary>
    public partial class UI__Gameplay__Window : MyBehaviour
    {
        public Manager mag;

        public SceneObject root, close__Root;
        /// <summary>
        /// The windows are indexed by tab id, so their order has to match the ids in _states.
        /// </summary>
        public SceneObject[] head_Text_Objs, windows;
        public Label[] head_Text_Labels;
        public SceneObject[] button_Background_Objs, button_Background_Left_Objs, button_Background_Right_Objs;
        public SceneObject[] button_Period_Objs, button_Period_Left_Objs, button_Period_Right_Objs;
        public SceneObject[] button_Weather_Objs, button_Weather_Left_2_Objs, button_Weather_Left_1_Objs, button_Weather_Right_1_Objs, button_Weather_Right_2_Objs;
        public SceneObject button_Camera_Toggle_Root, button_Camera_Toggle_Obj, button_Camera_Toggle_Sprite_Obj, button_Camera_Choice_Root;
        public Sprite button_Camera_Toggle_Sprite;
        public SceneObject[] button_Camera_Choice_Roots, button_Camera_Choice_Objs;
        public Sprite[] button_Camera_Choice_Sprites;
        /// <summary>The note under the camera toggle that there is no camera to show.</summary>
        public SceneObject camera_Note_Root;
        public SceneObject[] camera_Note_Objs;
        public Label[] camera_Note_Labels;
        /// <summary>Each backdrop, period and weather choice's mark and picture, by choice.</summary>
        public Sprite[] button_Background_Mark_Sprites, button_Period_Mark_Sprites, button_Weather_Mark_Sprites;
        public Sprite[] button_Background_Picture_Sprites, button_Period_Picture_Sprites, button_Weather_Picture_Sprites;

        public bool active;
        /// <summary>
        /// The id of the tab last shown or chosen. It keeps its value while the window is closed,
        /// so active has to be read with it.
        /// </summary>
        public int state;
        public readonly _States _states = new _States();
        public string[] texts = new string[4];
        public readonly Sprite_Name _sprite_Name = new Sprite_Name();
        public readonly _Layout_ _layout = new _Layout_();

        /// <summary>
        /// The ids background, period, weather and camera serve as indices into texts, so they have
        /// to differ and stay within its length, 0 to 3 for the default array.
        /// </summary>
        public sealed class _States { public int background, period, weather, camera, number; }
        public sealed class Sprite_Name { public readonly string toggle = "UI_Gameplay_Toggle", choice = "UI_Gameplay_Choice", on = "_On", off = "_Off"; }

        public sealed class _Layout_
        {
            // Each choice is its mark beside its picture, 30 wide: the weathers stand in three columns.
            public readonly float close = 43f, background = 28f, period = 21f, weather_2 = 30f, weather_1 = 0f;
            // The window stands this far toward the jump button's side: the clock on the other side needs more room.
            public readonly float shift = 3f;
            public readonly float mark = -8f, picture = 7f;
            public readonly float camera_Toggle = -23f, camera_Root = 17.5f, camera_Button = 8f;
        }

        public void Init()
        {
            // Comes before Init_Text, which stores captions by id: with the ids still at their
            // default 0, the four captions would overwrite one another in texts[0].
            Init_Array();
            Init_Text();
            active = false;
            // Hidden directly, since Disable returns at once when active is already false.
            if (root != null) False(root);
        }

        public void Init_Array()
        {
            int count = -1;
            Orders(ref count, _states);
        }

        public int text_Inits;

        /// <summary>
        /// Can be run again to take up changed texts: it refills the captions, and an open window
        /// is redrawn at once, while a closed one picks them up when it next opens.
        /// </summary>
        public void Init_Text()
        {
            text_Inits++;
            // A shorter array is replaced, as four different ids would run past its end.
            if (texts.Length < 4) texts = new string[4];
            texts[_states.background] = _text.background;
            texts[_states.period] = _text.period;
            texts[_states.weather] = _text.weather;
            texts[_states.camera] = _text.camera;
            if (active) Window(state);
        }

        public bool Term__Input(int Type) => Type == _states.camera || mag.passage.Term_Single_Server_Mode();

        /// <summary>
        /// From closed, a tab's id opens it; the same id again closes the window, and another id
        /// switches to that tab. A refused id returns before anything changes, without the tap
        /// sound.
        /// </summary>
        public void Input(int Type)
        {
            if (!Term__Input(Type)) return;
            if (!active) { active = true; state = Type; }
            else if (state == Type) active = false;
            else state = Type;
            Window(state);
            mag.sound.Tap();
        }

        /// <summary>
        /// Draws what active says but does not change it, so callers set active first. When closed
        /// it hides the root and stops there, leaving state and the tabs as they were.
        /// </summary>
        public void Window(int Id)
        {
            if (root == null) return;
            Active(root, active);
            if (!active) return;
            // An id outside texts skips the heading only; the steps below still run, and windows
            // whose index differs from the id are switched off.
            if (head_Text_Objs != null && Id >= 0 && Id < texts.Length) Language_Set(head_Text_Objs, head_Text_Labels, texts[Id], _Language.font_Type.setting);
            // Stored before Choices__Refresh, which reads state and takes no id.
            state = Id;
            for (int i = 0; windows != null && i < windows.Length; i++) Active(windows[i], i == Id);
            Layout(Id);
            Choices__Refresh();
            if (Id == _states.camera) Camera();
        }

        /// <summary>The shown tab's choice marks: on for the backdrop, period or weather the world has now.</summary>
        public void Choices__Refresh()
        {
            // Lets this be called at any time: a closed window is skipped, and opening one comes
            // back here through Window. The camera tab matches none of the cases below, as its
            // marks are drawn by Camera_Refresh_Choice.
            if (!active || mag?.bg == null) return;
            if (state == _states.background) Marks(button_Background_Mark_Sprites, mag.bg.bg.id);
            else if (state == _states.period) Marks(button_Period_Mark_Sprites, mag.bg.period.id);
            else if (state == _states.weather) Marks(button_Weather_Mark_Sprites, mag.bg.weather.id);
        }

        void Marks(Sprite[] Sprites, int Chosen)
        {
            // A sprite's index is compared with the world's id, so the arrays have to be in id
            // order. An id with no sprite of its own leaves the whole row off.
            for (int i = 0; Sprites != null && i < Sprites.Length; i++) Sprite_Refresh(Sprites[i], i == Chosen ? choice_On : choice_Off, 0);
        }

        // Mark and picture change sides for right-to-left reading.
        void Faces(Sprite[] Marks_, Sprite[] Pictures, float D)
        {
            // With D at 1 the mark is at -8 and the picture at 7; at -1 they are at 8 and -7. The
            // entries have to be set, since gameObject is read from each one.
            for (int i = 0; Marks_ != null && i < Marks_.Length; i++) PosSetX(Marks_[i].gameObject, _layout.mark * D);
            for (int i = 0; Pictures != null && i < Pictures.Length; i++) PosSetX(Pictures[i].gameObject, _layout.picture * D);
        }

        static void Xs(SceneObject[] Objs, float X)
        {
            // Unset entries are passed over, so a group may have gaps.
            for (int i = 0; Objs != null && i < Objs.Length; i++) if (Objs[i] != null) PosSetX(Objs[i], X);
        }

        /// <summary>
        /// Places the root, the close button and the parts of the given tab alone. The other tabs
        /// are placed when Window shows them, so a change of direction while the window is open
        /// needs another call.
        /// </summary>
        public void Layout(int Id)
        {
            float d = Global.layout.direction;
            var l = _layout;
            if (root != null) PosSetX(root, l.shift * d);
            if (close__Root != null) PosSetX(close__Root, l.close * d);
            if (Id == _states.background)
            {
                Xs(button_Background_Left_Objs, -l.background * d);
                Xs(button_Background_Right_Objs, l.background * d);
                Faces(button_Background_Mark_Sprites, button_Background_Picture_Sprites, d);
            }
            else if (Id == _states.period)
            {
                Xs(button_Period_Left_Objs, -l.period * d);
                Xs(button_Period_Right_Objs, l.period * d);
                Faces(button_Period_Mark_Sprites, button_Period_Picture_Sprites, d);
            }
            else if (Id == _states.weather)
            {
                Faces(button_Weather_Mark_Sprites, button_Weather_Picture_Sprites, d);
                Xs(button_Weather_Left_2_Objs, -l.weather_2 * d);
                // As weather_1 is 0, both inner groups land on 0 and share the middle column,
                // whatever the direction; the outer groups take -30 and 30.
                Xs(button_Weather_Left_1_Objs, -l.weather_1 * d);
                Xs(button_Weather_Right_1_Objs, l.weather_1 * d);
                Xs(button_Weather_Right_2_Objs, l.weather_2 * d);
            }
            else if (Id == _states.camera)
            {
                if (button_Camera_Toggle_Root != null) PosSetX(button_Camera_Toggle_Root, l.camera_Toggle * d);
                // A direction of -1 flips the toggle's picture as well as moving its root.
                if (button_Camera_Toggle_Sprite_Obj != null) ScaleSetX(button_Camera_Toggle_Sprite_Obj, d);
                if (button_Camera_Choice_Root != null) PosSetX(button_Camera_Choice_Root, l.camera_Root * d);
                // The two choices are moved as a pair, to -8 and 8 for direction 1; with fewer
                // than two roots neither is moved.
                if (button_Camera_Choice_Roots != null && button_Camera_Choice_Roots.Length >= 2)
                {
                    PosSetX(button_Camera_Choice_Roots[0], -l.camera_Button * d);
                    PosSetX(button_Camera_Choice_Roots[1], l.camera_Button * d);
                }
            }
        }

        public void Disable()
        {
            // An already closed window is left untouched, so this can be called freely. Unlike
            // Input_Disable it makes no sound.
            if (!active) return;
            active = false;
            Window(state);
        }

        public void Input_Disable()
        {
            Disable();
            mag.sound.Tap();
        }

        /// <summary>
        /// The device check goes first, so the questions put to _camera after it follow that check.
        /// The note is set last and so overrides what Camera_Refresh_Toggle did to it.
        /// </summary>
        public void Camera()
        {
            mag.bg._camera.Init__Device__Check();
            Camera_Refresh_Toggle();
            Camera_Refresh_Choice();
            Camera_Note(!mag.bg._camera.Term__Have__WebCam());
        }

        public void Camera_Refresh_Toggle()
        {
            // An active camera takes the note away, but an inactive one leaves it as it is, so a
            // note raised by Camera_No_Camera outlasts a redraw of the toggle. This stands before
            // the sprite check so that it also works without a toggle sprite.
            if (mag.bg._camera.active) Camera_Note(false);
            if (button_Camera_Toggle_Sprite == null) return;
            Sprite_Refresh(button_Camera_Toggle_Sprite, mag.bg._camera.active ? toggle_On : toggle_Off, 0);
        }

        /// <summary>The toggle found no camera, or the one it opened gave no picture: the note says so.</summary>
        public void Camera_No_Camera() => Camera_Note(true);

        void Camera_Note(bool Show)
        {
            if (camera_Note_Root == null) return;
            Active(camera_Note_Root, Show);
            // The text is set on each showing, so it follows the current _text, and is left alone
            // when the note is hidden.
            if (Show) Language_Set(camera_Note_Objs, camera_Note_Labels, _text.no_Camera, _Language.font_Type.setting);
        }

        /// <summary>
        /// The state names are joined from stem and ending, here "UI_Gameplay_Toggle" and "_On" to
        /// "UI_Gameplay_Toggle_On".
        /// </summary>
        string toggle_On => _sprite_Name.toggle + _sprite_Name.on;
        string toggle_Off => _sprite_Name.toggle + _sprite_Name.off;
        string choice_On => _sprite_Name.choice + _sprite_Name.on;
        string choice_Off => _sprite_Name.choice + _sprite_Name.off;

        public void Camera_Refresh_Choice()
        {
            for (int i = 0; button_Camera_Choice_Sprites != null && i < button_Camera_Choice_Sprites.Length; i++) Camera_Refresh_Choice_(i);
        }

        /// <summary>
        /// The index doubles as the camera direction, so sprite 1 stands for direction 1. Callers
        /// have to pass an index within a set array, as the loop in Camera_Refresh_Choice does.
        /// </summary>
        public void Camera_Refresh_Choice_(int Direction)
        {
            // Both conditions have to hold: while Term__Choice__WebCam is false, even the stored
            // direction is drawn as off.
            bool on = mag.bg._camera.Term__Choice__WebCam() && Direction == Global.background.camera.direction;
            Sprite_Refresh(button_Camera_Choice_Sprites[Direction], on ? choice_On : choice_Off, 0);
        }
    }
}
