using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Scenery
{
    /// <summary>
    /// The device camera's live picture as a backdrop, in front of the scenery, with the soil band fading out so
    /// the picture shows through. It opens after half a second and fades in and out at 2 a second. The cameras are
    /// the engine's (<see cref="WebCam"/>); with none, or one that cannot be opened, the window panel says so.
    /// </summary>
    public class Background__Camera
    {
        public Background__Manager bgm;
        public const string setting = "Background_Camera_Direction";

        /// <summary>The device cameras as the engine listed them at the last device check.</summary>
        public WebCamInfo[] webcam_Devices = System.Array.Empty<WebCamInfo>();

        public static readonly Steps _step = new Steps();
        public sealed class Steps { public readonly int off = 0, _in = 1, on = 2, _out = 3, permission_On = 4; }
        public static readonly Out_States _out_State = new Out_States();
        public sealed class Out_States { public readonly int close = 0, change_Direction = 1; }
        public static readonly Directions _direction = new Directions();
        public sealed class Directions { public readonly int front = 0, back = 1; }

        public sealed class _WebCam { public int id; public bool is_Front; }
        public _WebCam[] _webCams = { new _WebCam(), new _WebCam() };

        public readonly Camera_ _camera = new Camera_();
        public sealed class Camera_
        {
            public bool device_Inited, active;
            public int step, timer_Step, out_State;
            public float timer;
            public readonly float time_On_Delay = 0.5f;
        }

        public readonly Texture_ _texture = new Texture_();
        public sealed class Texture_
        {
            public readonly int size_Offset = 2;
            public readonly float alpha_Speed = 2f;
            public float scale_Ratio_Offset = 1f, scale_X_Offset = 1f;
        }

        public SceneObject texture_Obj;
        public Picture ui_Texture;
        /// <summary>The picture the camera's frames are copied into, made once and kept for every camera opened.</summary>
        public Texture webcam_Texture;
        /// <summary>A camera has been started and not closed since.</summary>
        public bool webcam_Open;
        // The camera could not start or stopped giving pictures: the next update closes it and says so.
        bool open_Failed;
        // The frame size the picture's crop was made for.
        int crop_Width, crop_Height;
        public int zooms;

        /// <summary>The device-camera backdrop is switched on.</summary>
        public bool active => _camera.active;
        /// <summary>The chosen direction (front 0, back 1), kept in the settings.</summary>
        public int direction
        {
            get => Global.background.camera.direction;
            set => Global.background.camera.direction = value;
        }

        Manager mag => bgm?.mag;

        /// <summary>Told when the camera is switched on or off, and when the direction changes: the play screen's window sets them.</summary>
        public System.Action on_Toggle, on_Choice;
        /// <summary>Told when the toggle finds no camera, or the camera it opened gives no picture: the window says so to the child.</summary>
        public System.Action on_No_Camera;

        public void Init()
        {
            _camera.step = _step.off;
            webcam_Texture ??= new Texture("Camera", 2, 2);
            if (texture_Obj == null)
            {
                var cam = mag?.camera?.cameras != null && mag.camera.cameras.Length > 1 ? mag.camera.cameras[1] : null;
                texture_Obj = new SceneObject("Camera Picture", cam?.gameObject);
                texture_Obj.SetLayerRecursively(_Sprite.layer._default);
                ui_Texture = texture_Obj.AddComponent<Picture>();
                ui_Texture.depth = _Sprite.depth.bg.camera;
                ui_Texture.alpha = 0f;
            }
            Sizes();
            ui_Texture.texture = webcam_Texture;
            _texture.scale_Ratio_Offset = MyBehaviour.Term_Platform_Mobile() ? 1.45f : 1.35f;
            texture_Obj.SetActive(false);
        }

        /// <summary>Reads the devices once and gives each direction one; a stored direction outside front and back reads as front.</summary>
        public void Init__Device__Check()
        {
            int d = SettingsStore.GetInt(setting, 0);
            direction = d == _direction.front || d == _direction.back ? d : _direction.front;
            if (_camera.device_Inited) return;
            _webCams = new[] { new _WebCam(), new _WebCam() };
            webcam_Devices = WebCam.Devices;
            int n = webcam_Devices.Length;
            if (n == 1)
            {
                _webCams[0] = new _WebCam { id = 0, is_Front = webcam_Devices[0].FrontFacing };
                _webCams[1] = new _WebCam { id = 0, is_Front = webcam_Devices[0].FrontFacing };
            }
            else if (n > 1)
            {
                int f = Term__Device__Front();
                if (f >= 0)
                {
                    int b = f == 0 ? 1 : 0;
                    _webCams[0] = new _WebCam { id = f, is_Front = true };
                    _webCams[1] = new _WebCam { id = b, is_Front = webcam_Devices[b].FrontFacing };
                }
            }
            _camera.device_Inited = true;
        }

        // The first device that faces the user, or -1.
        int Term__Device__Front()
        {
            for (int i = 0; i < webcam_Devices.Length; i++) if (webcam_Devices[i].FrontFacing) return i;
            return -1;
        }

        public bool Term__Have__WebCam() => webcam_Devices.Length > 0;
        public bool Term__Choice__WebCam() => webcam_Devices.Length > 1;
        public bool Term__Step__Static() => _camera.step == _step.off || _camera.step == _step.on;
        public bool Term__Input__Toggle() => Term__Have__WebCam() && Term__Step__Static();
        public bool Term__Camera__Playing() => _camera.step == _step._in || _camera.step == _step.on || _camera.step == _step._out;
        public bool Term__Camera__View_Mask__Display() => _camera.step == _step.off || _camera.step == _step._out;

        // ---- buttons ----

        /// <summary>
        /// The toggle. Opening the camera is the permission here, so only a device and a resting step are needed.
        /// With no device listed the list is read again, for a camera plugged in since; still none, the window says so.
        /// </summary>
        public void Input__Toggle()
        {
            if (!Term__Have__WebCam() && Term__Step__Static())
            {
                _camera.device_Inited = false;
                Init__Device__Check();
                on_Choice?.Invoke();
                if (!Term__Have__WebCam())
                {
                    on_No_Camera?.Invoke();
                    mag?.sound?.Tap();
                    return;
                }
            }
            if (!Term__Input__Toggle()) return;
            Input__Toggle_();
            mag?.sound?.Tap();
        }

        void Input__Toggle_()
        {
            if (!Term__Input__Toggle()) return;
            _camera.active = !_camera.active;
            on_Toggle?.Invoke();
            if (_camera.active) Step__In();
            else Step_Out(_out_State.close);
        }

        public void Input__Choice(int Id)
        {
            if (!Term__Choice__WebCam() || !Term__Step__Static()) return;
            if ((Id == _direction.front || Id == _direction.back) && Id != direction)
            {
                direction = Id;
                SettingsStore.SetInt(setting, Id);
                on_Choice?.Invoke();
                if (_camera.active) Step_Out(_out_State.change_Direction);
            }
            mag?.sound?.Tap();
        }

        // ---- steps ----

        void Step__In()
        {
            _camera.step = _step._in;
            Camera__Open();
            if (ui_Texture != null) ui_Texture.alpha = 0f;
            _camera.timer_Step = 0;
            _camera.timer = 0f;
        }

        void Step_Out(int State)
        {
            _camera.step = _step._out;
            _camera.out_State = State;
        }

        public void _Update()
        {
            int s = _camera.step;
            if (s == _step._in) Step__In__Update();
            else if (s == _step._out) Step__Out__Update();
            // The newest frame the camera took, if one came since the last; nothing is made here while its size holds.
            if (webcam_Open)
            {
                if (WebCam.LatestFrame(webcam_Texture)) Texture__Crop();
                else if (WebCam.State == WebCamState.Failed) open_Failed = true;
            }
            if (open_Failed) Camera__Failed();
        }

        void Step__In__Update()
        {
            if (_camera.timer_Step == 0)
            {
                if (MyBehaviour.Term_Timer(ref _camera.timer, _camera.time_On_Delay, true)) _camera.timer_Step = 1;
                return;
            }
            float a = (ui_Texture != null ? ui_Texture.alpha : 0f) + _texture.alpha_Speed * Time.deltaTime;
            if (a >= 1f)
            {
                _camera.step = _step.on;
                a = 1f;
            }
            Step__Alpha__Set(a);
        }

        void Step__Out__Update()
        {
            float a = (ui_Texture != null ? ui_Texture.alpha : 0f) - _texture.alpha_Speed * Time.deltaTime;
            if (a > 0f)
            {
                Step__Alpha__Set(a);
                return;
            }
            Step__Alpha__Set(0f);
            if (_camera.out_State == _out_State.change_Direction)
            {
                WebCam.Stop();
                Step__In();
            }
            else Camera__Close();
        }

        /// <summary>The picture's opacity; the soil band fades the other way so the picture shows through it.</summary>
        void Step__Alpha__Set(float A)
        {
            if (ui_Texture != null && ui_Texture.alpha != A) ui_Texture.alpha = A;
            var t = mag?.tile?.standard;
            if (t == null) return;
            Soil_Alpha(t.soil_Surface_Front_Sprite, 1f - A);
            Soil_Alpha(t.soil_Surface_Back_Sprite, 1f - A);
            Soil_Alpha(t.soil_Inside_Front_Sprite, 1f - A);
            Soil_Alpha(t.soil_Inside_Back_Sprite, 1f - A);
        }

        static void Soil_Alpha(Sprite S, float A)
        {
            if (S != null && S.alpha != A) S.alpha = A;
        }

        void Camera__Open()
        {
            if (webcam_Devices.Length == 0) return;
            var cam = _webCams[direction == _direction.back ? 1 : 0];
            if (cam.id >= webcam_Devices.Length) return;
            // Nothing of the last camera's picture shows before this one's first frame.
            webcam_Texture.Fill(Color.clear);
            webcam_Open = true;
            if (!WebCam.Start(cam.id, Screen.width, Screen.height))
            {
                open_Failed = true;
                return;
            }
            if (texture_Obj != null) texture_Obj.SetActive(true);
            if (ui_Texture != null) ui_Texture.texture = webcam_Texture;
            if (MyBehaviour.Term_Platform_Mobile()) _texture.scale_X_Offset = cam.is_Front ? -1f : 1f;
            Texture__Scale__Refresh();
        }

        void Camera__Close()
        {
            _camera.active = false;
            _camera.step = _step.off;
            if (webcam_Open)
            {
                // A camera that failed is not playing, yet its picture is put away all the same.
                WebCam.Stop();
                if (texture_Obj != null) texture_Obj.SetActive(false);
            }
            webcam_Open = false;
            Step__Alpha__Set(0f);
            on_Toggle?.Invoke();
        }

        // The camera could not be opened or went away: off as if switched off at once, and the child is told.
        void Camera__Failed()
        {
            open_Failed = false;
            Camera__Close();
            on_No_Camera?.Invoke();
        }

        /// <summary>Before the world is left: the live picture stops and the soil is opaque again.</summary>
        public void Check__Camera__Close()
        {
            if (_camera.active || _camera.step != _step.off) Camera__Close();
        }

        /// <summary>The picture at the view's size; a new shape crops the next frame again.</summary>
        public void Sizes()
        {
            if (ui_Texture == null) return;
            int w = _Screen.width + _texture.size_Offset, h = _Screen.height + _texture.size_Offset;
            if (ui_Texture.width == w && ui_Texture.height == h) return;
            ui_Texture.width = w;
            ui_Texture.height = h;
            crop_Width = crop_Height = 0;
            if (webcam_Open && webcam_Texture != null) Texture__Crop();
        }

        /// <summary>The middle of the frame at the picture's shape, so a camera of another shape is not stretched.</summary>
        void Texture__Crop()
        {
            int w = webcam_Texture.Width, h = webcam_Texture.Height;
            if (ui_Texture == null || (w == crop_Width && h == crop_Height)) return;
            crop_Width = w;
            crop_Height = h;
            float shape = (float)ui_Texture.width / ui_Texture.height, frame = (float)w / h;
            ui_Texture.uvRect = frame > shape
                ? new Rect((1f - shape / frame) / 2f, 0f, shape / frame, 1f)
                : new Rect(0f, (1f - frame / shape) / 2f, 1f, frame / shape);
        }

        void Texture__Scale__Refresh()
        {
            if (texture_Obj == null) return;
            float v = (mag?.camera != null ? mag.camera.orthographic_Size : 1f) * _texture.scale_Ratio_Offset;
            texture_Obj.transform.localScale = new Vector3(-v * _texture.scale_X_Offset, v, 1f);
        }

        /// <summary>Each zoom frame: the picture keeps filling the view.</summary>
        public void Texture__Zoom()
        {
            zooms++;
            if (texture_Obj != null && texture_Obj.activeSelf) Texture__Scale__Refresh();
        }
    }
}
