using Engine;

namespace Zuno
{
    /// <summary>
    /// One display cell: per layer, parallel lists of sprite objects and their sprites (the first draws the tile's main
    /// sprite), a text label for text tiles and a colour overlay for toggle mode.
    /// </summary>
    public class Tile__Prefab : MyBehaviour
    {
        public SceneObject[] obj;
        public SceneObject[][] objs;
        public Sprite[][] sprites;
        public SceneObject[] back_Objs;
        public Sprite[] back_Sprites;
        public SceneObject[] middle_Objs;
        public Sprite[] middle_Sprites;
        public SceneObject[] front_Objs;
        public Sprite[] front_Sprites;
        public SceneObject[] text_Objs;
        public Sprite[] text_Sprites;
        public SceneObject[] wire_1_Objs;
        public Sprite[] wire_1_Sprites;
        public SceneObject[] wire_2_Objs;
        public Sprite[] wire_2_Sprites;
        public SceneObject string_Obj;
        public Label string_Label;
        public SceneObject color_Obj;
        public Sprite color_Sprite;

        public void Init()
        {
            objs = new SceneObject[_Tile.depth.number][];
            sprites = new Sprite[_Tile.depth.number][];
            Init_Set(_Tile.depth.back, ref back_Objs, ref back_Sprites);
            Init_Set(_Tile.depth.middle, ref middle_Objs, ref middle_Sprites);
            Init_Set(_Tile.depth.front, ref front_Objs, ref front_Sprites);
            Init_Set(_Tile.depth.text, ref text_Objs, ref text_Sprites);
            Init_Set(_Tile.depth.wire._1, ref wire_1_Objs, ref wire_1_Sprites);
            Init_Set(_Tile.depth.wire._2, ref wire_2_Objs, ref wire_2_Sprites);
            color_Obj?.SetActive(false);
            if (color_Sprite != null) color_Sprite.depth = _Sprite.depth.toggle_Mode.tile_Color;
        }

        /// <summary>Moves one layer's template lists into the per-layer arrays, which own them from then on.</summary>
        public void Init_Set(int Depth, ref SceneObject[] Objs, ref Sprite[] Sprites)
        {
            int n = Objs != null ? Objs.Length : 0;
            if (Sprites == null || Sprites.Length != n)
            {
                Log.Once(LogLevel.Error, "tile-prefab-layer-" + Depth, "Tile__Prefab: layer " + Depth + " has " + n + " objects but " + (Sprites?.Length ?? 0) + " sprites");
                n = System.Math.Min(n, Sprites?.Length ?? 0);
            }
            objs[Depth] = new SceneObject[n];
            sprites[Depth] = new Sprite[n];
            for (int i = 0; i < n; i++)
            {
                objs[Depth][i] = Objs[i];
                sprites[Depth][i] = Sprites[i];
            }
            Objs = null;
            Sprites = null;
        }
    }
}
