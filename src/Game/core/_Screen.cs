using System.Collections.Generic;
using Engine;

namespace Zuno.Core
{
    /// <summary>
    /// The virtual screen in world pixels: 214 x 120 at the standard ratio, taller on narrower screens and wider on
    /// wider ones, grown to the whole window at the whole-number scale it is shown at. Roots are cameras fitted to it;
    /// a resized window recomputes it and refits them.
    /// </summary>
    public static class _Screen
    {
        public static int width;
        public static int height;
        public static readonly _Width _width = new _Width();
        public static readonly _Height _height = new _Height();
        public static float ratio;
        public static readonly _Ratio _ratio = new _Ratio();
        public static readonly _Anchor _anchor = new _Anchor();

        public sealed class _Width { public readonly int standard = 214, max = 214; }
        public sealed class _Height { public readonly int standard = 120, max = 160; }

        public sealed class _Ratio
        {
            public readonly float standard = 214f / 120f;
            public readonly float narrow_Max = 214f / 160f;
            public readonly float wide_Max = 214f / 120f;
            public readonly float boundary = 1.35f;
        }

        public sealed class _Anchor { public float width_Half, width_Half_Actual, height, height_Half; }

        static readonly List<Camera> roots = new List<Camera>();
        static bool following;

        static _Screen() => ProcessState.Register(typeof(_Screen), Reset);

        public static void Init()
        {
            Init_Size();
            Init_Anchor();
            if (!following)
            {
                following = true;
                Screen.Resized += On_Resized;
            }
        }

        public static void Init_Size()
        {
            Init_Size(Screen.width, Screen.height);
            View_Fit();
        }

        /// <summary>
        /// The window shows the virtual screen at the largest whole-number scale that fits, so pixels stay crisp; the
        /// window pixels to spare widen or heighten it, so what is placed against its edges meets the window's.
        /// </summary>
        static void View_Fit()
        {
            if (width <= 0 || height <= 0) return;
            int scale = Screen.IntegerScale(width, height);
            MyBehaviour.Set(ref width, Screen.width / scale);
            MyBehaviour.Set(ref height, Screen.height / scale);
        }

        /// <summary>The virtual size for a device of this many pixels.</summary>
        public static void Init_Size(int Device_Width, int Device_Height)
        {
            MyBehaviour.Set(ref ratio, Device_Width / (float)(Device_Height > 0 ? Device_Height : 1));
            if (ratio == _ratio.standard)
            {
                MyBehaviour.Set(ref width, _width.standard);
                MyBehaviour.Set(ref height, _height.standard);
            }
            else if (ratio < _ratio.standard)
            {
                float h = _ratio.standard * _height.standard / ratio;
                MyBehaviour.Set(ref width, _width.standard);
                MyBehaviour.Set(ref height, (int)h);
            }
            else
            {
                float w = ratio * _width.standard / _ratio.standard;
                MyBehaviour.Set(ref width, (int)w);
                MyBehaviour.Set(ref height, _height.standard);
            }
        }

        public static void Init_Anchor()
        {
            int w = width < _width.max ? width : _width.max;
            MyBehaviour.Set(ref _anchor.width_Half, w * 0.5f);
            MyBehaviour.Set(ref _anchor.width_Half_Actual, width * 0.5f);
            // The top and bottom anchors stand at the view's edges however tall it is.
            MyBehaviour.Set(ref _anchor.height, (float)height);
            MyBehaviour.Set(ref _anchor.height_Half, _anchor.height * 0.5f);
        }

        /// <summary>
        /// Fits a root (its camera) to the virtual screen: the window shows it at the largest whole-number scale that
        /// fits, so pixels stay crisp; spare window pixels show a little more of the scene around it.
        /// </summary>
        public static void Root_Fit(Camera Root)
        {
            if (Root == null || width == 0) return;
            int scale = Screen.IntegerScale(width, height);
            float view = Screen.height / (float)scale;
            if (Root.viewHeight != view) Root.viewHeight = view;
            // The cameras of a scene that was left go with it; holding them would keep that whole scene alive.
            roots.RemoveAll(dead);
            if (!roots.Contains(Root)) roots.Add(Root);
        }

        /// <summary>World pixels the window shows from top to bottom at the whole-number scale of <see cref="Root_Fit"/>.</summary>
        public static float View_Height => width > 0 ? Screen.height / (float)Screen.IntegerScale(width, height) : height;

        static readonly System.Predicate<Camera> dead = c => !c.IsAlive;

        public static void Width_Get(ref int Width) => MyBehaviour.Set(ref Width, width < _width.max ? width : _width.max);
        public static void Height_Get(ref int Height) => MyBehaviour.Set(ref Height, height < _height.max ? height : _height.max);

        static void On_Resized()
        {
            if (width == 0) return;
            Init_Size();
            Init_Anchor();
            roots.RemoveAll(dead);
            for (int i = 0; i < roots.Count; i++) Root_Fit(roots[i]);
        }

        /// <summary>Back to the values of a fresh process.</summary>
        internal static void Reset()
        {
            width = height = 0;
            ratio = 0;
            _anchor.width_Half = _anchor.width_Half_Actual = _anchor.height = _anchor.height_Half = 0;
            roots.Clear();
            following = false;
        }
    }
}
