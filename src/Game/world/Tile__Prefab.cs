using Engine;
using Zuno.Core;

namespace Zuno.World
{
    /// <summary>
    /// One display cell: per layer, parallel lists of sprite objects and their sprites (the first draws the tile's main
    /// sprite), a text label for text tiles and a colour overlay for toggle mode. A cell of the world's display pool
    /// makes a layer's sprites when that layer is first asked for: most cells only ever draw one or two layers, and a
    /// load that made all six for every cell built most of the scene's objects.
    /// </summary>
    public class Tile__Prefab : MyBehaviour
    {
        public SceneObject[] obj;
        public Layers<SceneObject> objs;
        public Layers<Sprite> sprites;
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

        // A cell whose template leaves its layers to be made: where they hang, how many sprites each has, the atlas
        // per layer a drawing does not set (null: the drawing sets it).
        public SceneObject layer_Parent;
        public int layer_Sprites;
        public string[] layer_Atlas;

        // The draw layer and depths the pool gives the cell; a layer made later takes them too.
        string draw_Layer;
        int depth_Start;
        int[][] depthss;
        bool dressed;

        /// <summary>One layer's list per tile layer; a cell with a layer parent makes a missing list when it is read.</summary>
        public sealed class Layers<T> where T : class
        {
            readonly T[][] lists;
            readonly Tile__Prefab cell;

            internal Layers(Tile__Prefab Cell, int Number)
            {
                cell = Cell;
                lists = new T[Number][];
            }

            Layers(T[][] Lists) => lists = Lists;

            /// <summary>Lists made elsewhere, all present: nothing is made on reading.</summary>
            public static implicit operator Layers<T>(T[][] Lists) => Lists == null ? null : new Layers<T>(Lists);

            public Enumerator GetEnumerator() => new Enumerator(this);

            public struct Enumerator
            {
                readonly Layers<T> layers;
                int i;

                internal Enumerator(Layers<T> Layers)
                {
                    layers = Layers;
                    i = -1;
                }

                public T[] Current => layers[i];
                public bool MoveNext() => ++i < layers.Length;
            }

            public int Length => lists.Length;

            public T[] this[int Depth]
            {
                get
                {
                    if (lists[Depth] == null && cell != null) cell.Layer__Make(Depth);
                    return lists[Depth];
                }
                set => lists[Depth] = value;
            }

            /// <summary>The layer's list if it has been made, without making it.</summary>
            public T[] Made(int Depth) => lists[Depth];
        }

        public void Init()
        {
            int n = _Tile.depth.number;
            objs = new Layers<SceneObject>(this, n);
            sprites = new Layers<Sprite>(this, n);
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
            // Left to be made when first drawn.
            if (Objs == null && Sprites == null && layer_Parent != null) return;
            int n = Objs != null ? Objs.Length : 0;
            if (Sprites == null || Sprites.Length != n)
            {
                Log.Once(LogLevel.Error, "tile-prefab-layer-" + Depth, "Tile__Prefab: layer " + Depth + " has " + n + " objects but " + (Sprites?.Length ?? 0) + " sprites");
                n = System.Math.Min(n, Sprites?.Length ?? 0);
            }
            var o = new SceneObject[n];
            var s = new Sprite[n];
            for (int i = 0; i < n; i++)
            {
                o[i] = Objs[i];
                s[i] = Sprites[i];
            }
            objs[Depth] = o;
            sprites[Depth] = s;
            Objs = null;
            Sprites = null;
        }

        /// <summary>Gives the cell its draw layer and its layers' sorting depths, now and for layers made later.</summary>
        public void Dress(string Layer, int Depth_Start, int[][] Depthss, int Depth_String)
        {
            draw_Layer = Layer;
            depth_Start = Depth_Start;
            depthss = Depthss;
            dressed = true;
            for (int i = 0; i < objs.Length; i++) Layer__Dress(i, objs.Made(i), sprites.Made(i));
            string_Obj?.SetLayerRecursively(Layer);
            if (string_Label != null) string_Label.depth = Depth_Start + Depth_String;
            color_Obj?.SetLayerRecursively(Layer);
        }

        void Layer__Dress(int Depth, SceneObject[] Objs, Sprite[] Sprites)
        {
            if (Objs == null || !dressed) return;
            for (int j = 0; j < Objs.Length; j++)
            {
                Objs[j]?.SetLayerRecursively(draw_Layer);
                var s = Sprites != null && j < Sprites.Length ? Sprites[j] : null;
                if (s != null && depthss != null && Depth < depthss.Length && depthss[Depth] != null && j < depthss[Depth].Length)
                    s.depth = depth_Start + depthss[Depth][j];
            }
        }

        void Layer__Make(int Depth)
        {
            if (layer_Parent == null || Depth < 0 || Depth >= objs.Length) return;
            int n = layer_Sprites;
            var o = new SceneObject[n];
            var s = new Sprite[n];
            string atlas = layer_Atlas != null && Depth < layer_Atlas.Length ? layer_Atlas[Depth] : null;
            for (int i = 0; i < n; i++)
            {
                o[i] = new SceneObject(Layer__Name(Depth, i), layer_Parent);
                s[i] = o[i].AddComponent<Sprite>();
                if (atlas != null) s[i].atlas = atlas;
            }
            objs[Depth] = o;
            sprites[Depth] = s;
            Layer__Dress(Depth, o, s);
        }

        static string[][] layer_Names;

        /// <summary>The object names "Layer D K", made once for the whole pool.</summary>
        public static string Layer__Name(int Depth, int K)
        {
            if (layer_Names == null || Depth >= layer_Names.Length)
            {
                var more = new string[System.Math.Max(Depth + 1, _Tile.depth.number)][];
                if (layer_Names != null) System.Array.Copy(layer_Names, more, layer_Names.Length);
                layer_Names = more;
            }
            var row = layer_Names[Depth];
            if (row == null || K >= row.Length)
            {
                var grown = new string[System.Math.Max(K + 1, 4)];
                if (row != null) System.Array.Copy(row, grown, row.Length);
                layer_Names[Depth] = row = grown;
            }
            return row[K] ??= "Layer " + Depth + " " + K;
        }
    }
}
