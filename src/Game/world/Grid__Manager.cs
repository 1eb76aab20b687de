using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tiles;

namespace Zuno.World
{
    /// <summary>
    /// The editing grid: thin white lines on the display cells' borders while tiles are edited, one per display row
    /// and one per display column, built in two frames of the scene set-up and kept as thin as the zoom asks.
    /// </summary>
    public class Grid__Manager : MyBehaviour
    {
        public Manager mag;
        public SceneObject root;
        public SceneObject root_Horizontal;
        public SceneObject root_Vertical;
        public Template template;
        public List<SceneObject> horizontal_Objs = new List<SceneObject>();
        public List<Sprite> horizontal_Sprites = new List<Sprite>();
        public List<SceneObject> vertical_Objs = new List<SceneObject>();
        public List<Sprite> vertical_Sprites = new List<Sprite>();
        public _Init _init = new _Init();
        public __Sprite __sprite = new __Sprite();

        public sealed class _Init
        {
            public int step;
            public float color = 1f;
        }

        public sealed class __Sprite
        {
            public float alpha = 0.5f;
            public int width_Standard = 2;
            public float extend_Ratio = 1.5f;
            public Scale scale = new Scale();

            public sealed class Scale
            {
                public float standard = 0.1f;
                public float offset_Rate = 0.75f;
            }
        }

        public void Init_Run()
        {
            switch (_init.step)
            {
                case 0: Init_Start(); break;
                case 1: Init_Instantiate_Horizontal(); break;
                case 2: Init_Instantiate_Vertical(); break;
            }
        }

        void Init_Start()
        {
            var labels = mag?.curtain?.text_Labels;
            if (labels != null && labels.Length > 1 && mag.init != null) Language_Text(labels, mag.init._text.grid, -1);
            var ts = mag?.tile_Sprite;
            if (ts != null)
            {
                ts.tp.objs = ts.init_Objs;
                ts.tp.sprites = ts.init_Sprites;
                ts.tp.obj = ts.init_Object;
                ts.tp.label = ts.init_Label;
            }
            _init.step = 1;
        }

        void Init_Instantiate_Horizontal()
        {
            int w = mag.tile.display_Size.width, h = mag.tile.display_Size.height;
            for (int r = 0; r < h; r++)
                Line(root_Horizontal, horizontal_Objs, horizontal_Sprites, new Vector2(w * 0.5f * _Tile.pixel_Size, r.TPS()), 0f,
                    (int)(__sprite.extend_Ratio * w * _Tile.pixel_Size));
            mag.curtain?.Progress_Refresh();
            _init.step = 2;
        }

        void Init_Instantiate_Vertical()
        {
            int w = mag.tile.display_Size.width, h = mag.tile.display_Size.height;
            for (int c = 0; c < w; c++)
                Line(root_Vertical, vertical_Objs, vertical_Sprites, new Vector2(c.TPS(), h * 0.5f * _Tile.pixel_Size), 90f,
                    (int)(__sprite.extend_Ratio * h * _Tile.pixel_Size));
            mag.curtain?.Progress_Refresh();
            _init.step = 3;
            if (mag.init != null) mag.init.step++;
        }

        /// <summary>After the display pool grew: a line for every new row and column, and every line across the whole pool.</summary>
        public void Fit()
        {
            if (_init.step < 3 || mag?.tile == null) return;
            int w = mag.tile.display_Size.width, h = mag.tile.display_Size.height;
            int across = (int)(__sprite.extend_Ratio * w * _Tile.pixel_Size), down = (int)(__sprite.extend_Ratio * h * _Tile.pixel_Size);
            for (int r = horizontal_Objs.Count; r < h; r++) Line(root_Horizontal, horizontal_Objs, horizontal_Sprites, Vector2.zero, 0f, across);
            for (int c = vertical_Objs.Count; c < w; c++) Line(root_Vertical, vertical_Objs, vertical_Sprites, Vector2.zero, 90f, down);
            for (int r = 0; r < horizontal_Objs.Count; r++)
            {
                PosSet(horizontal_Objs[r], w * 0.5f * _Tile.pixel_Size, r.TPS());
                Sprite_Size(horizontal_Sprites[r], across, __sprite.width_Standard);
            }
            for (int c = 0; c < vertical_Objs.Count; c++)
            {
                PosSet(vertical_Objs[c], c.TPS(), h * 0.5f * _Tile.pixel_Size);
                Sprite_Size(vertical_Sprites[c], down, __sprite.width_Standard);
            }
            Set_Refresh_Scale();
        }

        void Line(SceneObject Parent, List<SceneObject> Objs, List<Sprite> Sprites, Vector2 Position, float Angle, int Width)
        {
            SceneObject obj = template != null ? SceneObject.Instantiate(template, Parent, "Grid") : new SceneObject("Grid", Parent);
            obj.transform.localPosition = new Vector3(Position.x, Position.y, 0f);
            obj.transform.localScale = new Vector3(1f, 1f, 1f);
            obj.transform.localRotationZ = Angle;
            var sprite = obj.GetComponent<Sprite>() ?? obj.GetComponentInChildren<Sprite>(true) ?? obj.AddComponent<Sprite>();
            float c = _init.color;
            Sprite_Color(sprite, new Color(c, c, c, __sprite.alpha));
            Sprite_Depth(sprite, _Sprite.depth.grid);
            Sprite_Size(sprite, Width, __sprite.width_Standard);
            Objs.Add(obj);
            Sprites.Add(sprite);
            var loading = mag.curtain;
            if (loading != null && loading.progress < loading.progress_Max) loading.progress++;
        }

        public void Enable()
        {
            if (root != null) Active(root, true);
            Set_Refresh_Scale();
        }

        /// <summary>Line thickness for the world camera's size: wider views get thicker lines so they stay visible.</summary>
        public void Set_Refresh_Scale()
        {
            float s = mag?.camera != null ? mag.camera.orthographic_Size : 1f;
            float y = Line_Scale(s);
            for (int i = 0; i < horizontal_Objs.Count; i++) ScaleSetY(horizontal_Objs[i], y);
            for (int i = 0; i < vertical_Objs.Count; i++) ScaleSetY(vertical_Objs[i], y);
        }

        public float Line_Scale(float Size) => __sprite.scale.standard * ((Size - 1f) * __sprite.scale.offset_Rate + 1f);
    }
}
