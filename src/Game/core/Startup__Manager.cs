/*
 * Plays the intro of the play screen. _Start picks the state and duration, puts the camera and
 * buttons in their first position and sets active; _Update then moves them each frame until it
 * clears active. The tutorial runs two phases in turn, first the camera and then the arrow, action
 * and jump controls with the skip button. Single play and multiplay run camera and buttons
 * together and cover the rest of the play screen as well. Colliders come on only at the end,
 * together with the final alpha.
 */
using Engine;
using Zuno.Tiles;
using Zuno.UI;

namespace Zuno.Core
{
    /// <summary>
    /// The short intro after the world is set up: the camera widens from close in to the zoom level while the
    /// play-screen buttons fade in; nothing that fades can be touched until the intro ends.
    /// </summary>
    public sealed class Startup__Manager : MyBehaviour
    {
        public Manager mag;
        public bool active;
        public int state;
        /// <summary>
        /// These ids, like those in _step, are all 0 until Orders numbers them, so a comparison
        /// made before State and Step have run would match every state.
        /// </summary>
        public readonly __State __state = new __State();
        public int step;
        public readonly _Step _step = new _Step();
        public float timer;
        public readonly _Time _time = new _Time();
        public readonly Animation animation = new Animation();
        /// <summary>
        /// The size the camera starts from; the curve leads from here to the size of the current
        /// zoom level.
        /// </summary>
        public float camera_Size = 0.25f;

        public sealed class __State { public int tutorial, single, multiplay; }
        public sealed class _Step { public int camera, ui; }
        public sealed class _Time { public readonly float tutorial = 1.0f, standard = 0.75f; }
        public sealed class Animation { public AnimationCurve camera, ui; }

        Camera World_Camera => mag.camera.cameras[mag.camera._id._default];
        /// <summary>
        /// Read anew at each use: the curve keeps the target it was built with, while Camera__End
        /// takes the zoom level of that moment.
        /// </summary>
        float Zoom_Size => mag.camera.zoom.sizes[mag.camera.zoom.state];

        public void _Start()
        {
            // The order counts: Setup chooses duration and parts by the state, and Process comes
            // last because it lets _Update run.
            State();
            Step();
            Setup();
            Process();
        }

        public void State()
        {
            int count = -1;
            MyBehaviour.Orders(ref count, __state);
            // The tutorial is tested first, so it wins over multiplay if both would hold.
            if (mag.tutorial.Term__Tutorial())
            {
                Global.tutorial.is_Review = false;
                state = __state.tutorial;
            }
            else state = mag.multi.Term_Multiplay_Mode() ? __state.multiplay : __state.single;
        }

        public void Step()
        {
            int count = -1;
            MyBehaviour.Orders(ref count, _step);
            step = _step.camera;
        }

        public void Setup()
        {
            Camera_Size.Set(World_Camera, camera_Size);
            var gp = mag.ui.gameplay;
            Controls__Set(0, false);
            if (state == __state.tutorial)
            {
                // The tutorial leaves before Elements__Set, here and in _Update, so this class
                // does not touch the rest of the play screen during it.
                Setup_Animation(_time.tutorial);
                return;
            }
            Setup_Animation(_time.standard);
            Elements__Set(0, false);
            if (gp.button_Shovel_Root != null) gp.button_Shovel_Root.SetActive(false);
        }

        public void Setup_Animation(float Time_)
        {
            // The start is read back from the camera, so the first size must already be set. Both
            // curves are straight: in the standard 0.75 seconds, the buttons are at 0.5 after
            // 0.375 seconds.
            animation.camera = AnimationCurve.Linear(0, Camera_Size.Get(World_Camera), Time_, Zoom_Size);
            animation.ui = AnimationCurve.Linear(0, 0, Time_, 1);
        }

        public void Process()
        {
            timer = 0;
            active = true;
        }

        public void _Update()
        {
            if (!active) return;
            float off = mag.ui.button.alpha.off;
            if (state == __state.tutorial)
            {
                if (step == _step.camera)
                {
                    // Nothing else here moves step on from the camera phase, so this call does it
                    // when the second is up; the next frame then begins the fade of the controls.
                    if (!MyBehaviour.Term_Timer_Step(ref step, ref timer, _time.tutorial, true))
                    {
                        Camera_Size.Set(World_Camera, animation.camera.Evaluate(timer));
                        return;
                    }
                    Camera__End();
                    return;
                }
                if (!MyBehaviour.Term_Timer(ref timer, _time.tutorial, false))
                {
                    float a = animation.ui.Evaluate(timer);
                    // The controls rise only to the off level, while the skip button goes all the
                    // way to 1. Halfway through, they stand at half the off level and at 0.5.
                    Controls__Alpha(a * off);
                    Alpha(mag.tutorial.skip_Button_Sprite, a);
                    return;
                }
                // Cleared before the final values are written. These are set outright, so the end
                // does not depend on where the last sample fell.
                active = false;
                Controls__Set(off, true);
                Alpha(mag.tutorial.skip_Button_Sprite, 1);
                Enable(mag.tutorial.skip_Button_Collider);
                return;
            }

            // Outside the tutorial one timer drives the camera and both groups of buttons, so they
            // end in the same frame.
            if (!MyBehaviour.Term_Timer(ref timer, _time.standard, false))
            {
                Camera_Size.Set(World_Camera, animation.camera.Evaluate(timer));
                Elements__Set(animation.ui.Evaluate(timer), false);
                Controls__Alpha(animation.ui.Evaluate(timer) * off);
                return;
            }
            active = false;
            Camera__End();
            Controls__Set(off, true);
            Elements__Set(1, true);
        }

        void Camera__End()
        {
            Camera_Size.Set(World_Camera, Zoom_Size);
            // The sprites' scale offset is put back to standard before the refresh, so that the
            // refresh works with the new value.
            var sprite = mag.tile_Sprite.sprite;
            sprite.scale_Offset = sprite._scale_Offset.standard;
            mag.graphic.Refresh_Now();
        }

        /// <summary>Arrow keys, action and jump: they take the off level and are the only controls of the tutorial intro.</summary>
        void Controls__Set(float Alpha_, bool Collider)
        {
            // Null arrays are skipped here, and null widgets and colliders in the helpers below,
            // so a screen without some button still passes.
            Controls__Alpha(Alpha_);
            var gp = mag.ui.gameplay;
            if (gp.button_Arrow_Colliders != null) for (int i = 0; i < gp.button_Arrow_Colliders.Length; i++) Enable(gp.button_Arrow_Colliders[i], Collider);
            Enable(gp.button_Action_Collider, Collider);
            Enable(gp.button_Jump_Collider, Collider);
        }

        void Controls__Alpha(float Alpha_)
        {
            // Kept apart from the colliders because the fade calls it every frame, while the
            // colliders change only at the start and the end.
            var gp = mag.ui.gameplay;
            if (gp.arrow_Key_Sprite != null) for (int i = 0; i < gp.arrow_Key_Sprite.Length; i++) Alpha(gp.arrow_Key_Sprite[i], Alpha_);
            Alpha(gp.button_Action_Sprite, Alpha_);
            Alpha(gp.button_Jump_Sprite, Alpha_);
        }

        /// <summary>
        /// The rest of the play screen at <paramref name="Level"/> of its own alpha level (1 = its level). At the end
        /// the colliders come on; undo and redo get their alpha from the tile record in single play.
        /// </summary>
        void Elements__Set(float Level, bool Is_End)
        {
            var gp = mag.ui.gameplay;
            var ui = Global.setting.ui;
            // Level scales both brightness levels: at 0.5 a part meant for the on level shows half
            // of it, and at 1 each part has its full level.
            float on = mag.ui.button.alpha.on * Level, off = mag.ui.button.alpha.off * Level;
            // Coordinates, clock and battery are written only when the player's settings show
            // them; otherwise their alpha is left as it is.
            if (ui.is_Coord) Alpha(gp.coord_Label, off);
            Alpha(gp.storage.button_Sprite, on);
            Alpha(gp.button_Zoom_Sprite, on);
            Alpha(gp.button_Zoom_Label, on);
            Alpha(gp.button_Menu_Sprite, on);
            if (ui.is_Clock) Alpha(gp.clock_Label, off);
            if (ui.is_Battery)
            {
                Alpha(gp.battery_Sprite, off);
                Alpha(gp.battery_Bg_Sprite, off);
            }
            Alpha(gp.toolbar.bg_Sprite, off);
            Alpha(gp.toolbar.button_Dressing_Sprite, on);
            Alpha(gp.toolbar.button__Handheld__Bg__Sprite, off);
            if (gp.toolbar.slot_Bg_Sprites != null) for (int i = 0; i < gp.toolbar.slot_Bg_Sprites.Length; i++) Alpha(gp.toolbar.slot_Bg_Sprites[i], off);
            Alpha(gp.toolbar.button_Dropper_Sprite, on);
            Alpha(gp.toolbar.button_Eraser_Sprite, on);
            Alpha(gp.toolbar.button__Hide__Sprite, on);
            Alpha(gp.button_Network_Sprite, on);
            // A room has chat and voice buttons where other play has undo and redo, so both the
            // alphas and the colliders below split on this.
            bool room = state == __state.multiplay;
            if (room)
            {
                Alpha(gp.button_Chat_Sprite, on);
                Alpha(gp.button_Voice_Sprite, on);
            }
            else if (!Is_End)
            {
                Alpha(gp.button_Backward_Sprite, off);
                Alpha(gp.button_Forward_Sprite, off);
            }
            else mag.tile.record.Refresh();

            Enable(gp.storage.button_Collider, Is_End);
            Enable(gp.button_Zoom_Collider, Is_End);
            Enable(gp.button_Menu_Collider, Is_End);
            Enable(gp.toolbar.button_Dressing_Collider, Is_End);
            Enable(gp.toolbar.button__Handheld__Collider, Is_End);
            if (gp.toolbar.slot_Colliders != null) for (int i = 0; i < gp.toolbar.slot_Colliders.Length; i++) Enable(gp.toolbar.slot_Colliders[i], Is_End);
            Enable(gp.toolbar.button_Dropper_Collider, Is_End);
            Enable(gp.toolbar.button_Eraser_Collider, Is_End);
            if (gp.toolbar.button__Hide__Colliders != null) for (int i = 0; i < gp.toolbar.button__Hide__Colliders.Length; i++) Enable(gp.toolbar.button__Hide__Colliders[i], Is_End);
            Enable(gp.button_Network_Collider, Is_End);
            if (room)
            {
                Enable(gp.button_Chat_Collider, Is_End);
                Enable(gp.button_Voice_Collider, Is_End);
            }
            else
            {
                Enable(gp.button_Backward_Collider, Is_End);
                Enable(gp.button_Forward_Collider, Is_End);
            }
        }

        /// <summary>
        /// Writes only a changed value, so repeating the same level each frame does not set the
        /// widget again.
        /// </summary>
        static void Alpha(Widget Widget, float Alpha_) { if (Widget != null && Widget.alpha != Alpha_) Widget.alpha = Alpha_; }
        static void Enable(BoxCollider Collider, bool Value = true) { if (Collider != null && Collider.enabled != Value) Collider.enabled = Value; }
    }
}
