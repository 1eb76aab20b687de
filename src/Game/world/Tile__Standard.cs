/*
 * Fits the cloud, crust and soil sprites to the visible window. Init sets what stays fixed, the
 * depths and widths, and leaves the crust and soil hidden; Refresh then decides which bands show,
 * where their roots sit and how tall the inside sprites are. Refresh adds the window's offset to
 * its display rows to get world rows, and compares those with the world's height, row 0 and the
 * horizon. The crust is worked out before the soil, because the soil starts where the crust ends.
 */
using Engine;
using Zuno.Core;

namespace Zuno.World
{
    /// <summary>
    /// The world's fixed frame, three bands that are not tiles: clouds above the top row, the earth crust below
    /// row 0 and the soil between row 0 and the horizon behind the underground tiles.
    /// </summary>
    public class Tile__Standard : MyBehaviour
    {
        public Manager mag;
        public Tile__Manager tile;
        public SceneObject cloud_Root;
        public SceneObject cloud_Surface_Front_Obj;
        public Sprite cloud_Surface_Front_Sprite;
        public Sprite cloud_Surface_Back_Sprite;
        public Sprite cloud_Inside_Front_Sprite;
        public Sprite cloud_Inside_Back_Sprite;
        public SceneObject earth_Crust_Root;
        public Sprite earth_Crust_Surface_Front_Sprite;
        public Sprite earth_Crust_Surface_Back_Sprite;
        public Sprite earth_Crust_Inside_Front_Sprite;
        public Sprite earth_Crust_Inside_Back_Sprite;
        public SceneObject soil_Root;
        public Sprite soil_Surface_Front_Sprite;
        public Sprite soil_Surface_Back_Sprite;
        public Sprite soil_Inside_Front_Sprite;
        public Sprite soil_Inside_Back_Sprite;

        /// <summary>
        /// Inside sprites start at height 0 and get their real height from Refresh; surface sprites
        /// keep the height they have.
        /// </summary>
        static void Band(Sprite Sprite, int Depth, int Width, bool Is_Inside)
        {
            if (Sprite == null) return;
            Sprite.depth = Depth;
            Sprite.width = Width;
            if (Is_Inside) Sprite.height = 0;
        }

        static void Root_X0(SceneObject Root)
        {
            if (Root == null) return;
            var p = Root.transform.localPosition;
            Root.transform.localPosition = new Vector3(0f, p.y, p.z);
        }

        static void Root_Y(SceneObject Root, float Y)
        {
            if (Root == null) return;
            var p = Root.transform.localPosition;
            Root.transform.localPosition = new Vector3(p.x, Y, p.z);
        }

        /// <summary>
        /// Writes only a changed height, so repeated refreshes of a still window leave the sprite
        /// untouched.
        /// </summary>
        static void Height(Sprite Sprite, int Height)
        {
            if (Sprite != null && Sprite.height != Height) Sprite.height = Height;
        }

        public void Init()
        {
            // The bands are 4 tiles wider than the display. Needs tile.display_Size to be set
            // already.
            int a = (tile.display_Size.width + 4).TPS();
            var d = _Sprite.depth;
            Band(cloud_Surface_Front_Sprite, d.cloud.front.surface, a, false);
            Band(cloud_Surface_Back_Sprite, d.cloud.back.surface, a, false);
            Band(cloud_Inside_Front_Sprite, d.cloud.front.inside, a, true);
            Band(cloud_Inside_Back_Sprite, d.cloud.back.inside, a, true);
            earth_Crust_Root?.SetActive(true);
            Root_X0(earth_Crust_Root);
            Band(earth_Crust_Surface_Front_Sprite, d.earth_Crust.front.surface, a, false);
            Band(earth_Crust_Surface_Back_Sprite, d.earth_Crust.back.surface, a, false);
            Band(earth_Crust_Inside_Front_Sprite, d.earth_Crust.front.inside, a, true);
            Band(earth_Crust_Inside_Back_Sprite, d.earth_Crust.back.inside, a, true);
            earth_Crust_Root?.SetActive(false);
            soil_Root?.SetActive(true);
            Root_X0(soil_Root);
            Band(soil_Surface_Front_Sprite, d.soil.front.surface, a + 1, false);
            Band(soil_Surface_Back_Sprite, d.soil.back.surface, a + 1, false);
            Band(soil_Inside_Front_Sprite, d.soil.front.inside, a + 1, true);
            Band(soil_Inside_Back_Sprite, d.soil.back.inside, a + 1, true);
            soil_Root?.SetActive(false);
        }

        /// <summary>Shows, hides and sizes the bands for the visible window just recomputed.</summary>
        public void Refresh()
        {
            var g = mag.graphic.tile;
            Vector2 BL = g.display.bottom_Left, TR = g.display.top_Right, W = g.world.bottom_Left;
            int H = tile.world_Size.height, Z = tile.world_Size.horizon;
            var pt = mag.player?.phy != null ? mag.player.phy.position.tile : Vector2.zero;

            // World row at the window's top. Rows run from 0 to H - 1, so clouds show once T
            // reaches H; at T = H the inside height is still 0.
            int T = ((int)TR.y + (int)W.y) - 1;
            if (T < H) cloud_Root?.SetActive(false);
            else
            {
                cloud_Root?.SetActive(true);
                int V = (int)(TR.y - BL.y);
                int K = T - H;
                // Far above the world the height stops at the window's own, plus one row while the
                // player's row is odd.
                if (K > V) K = V + ((int)pt.y % 2);
                // Uncapped, TR.y - K comes to H + 1 - W.y, which ties the root to the world's top
                // wherever the window is. An odd player column moves it 16 to the left.
                if (cloud_Root != null)
                    cloud_Root.transform.localPosition = new Vector3(-16f * ((int)pt.x % 2), 16f * (TR.y - K), cloud_Root.transform.localPosition.z);
                Height(cloud_Inside_Front_Sprite, K.TPS());
                Height(cloud_Inside_Back_Sprite, K.TPS());
            }

            int B = (int)(BL.y + W.y);
            int R = (int)(TR.y - BL.y + 1);
            int C = 0;
            if (B >= 1) earth_Crust_Root?.SetActive(false);
            else
            {
                earth_Crust_Root?.SetActive(true);
                // Rows of the window below row 0: with the bottom at world row -3, C is 3 and the
                // root lands on row 0. The cap R is one row more than the window's height.
                C = -B;
                if (C > R) C = R;
                Root_Y(earth_Crust_Root, ((int)(BL.y + C)).TPS());
                Height(earth_Crust_Inside_Front_Sprite, C.TPS());
                Height(earth_Crust_Inside_Back_Sprite, C.TPS());
            }

            // C exceeds the window's height only when the crust fills it, and then no soil is
            // shown. C is still 0 if the crust was hidden.
            if (B <= Z && C <= (int)(TR.y - BL.y))
            {
                soil_Root?.SetActive(true);
                // Rows from the window's bottom up to the horizon. With Z = 10 and B = -3, S is 13
                // and C is 3, so the soil is 10 rows high, sitting on the crust. For a horizon of
                // 0 or more S - C cannot go negative.
                int S = Z - B;
                if (S > R) S = R;
                Root_Y(soil_Root, ((int)(BL.y + S)).TPS());
                Height(soil_Inside_Front_Sprite, (S - C).TPS());
                Height(soil_Inside_Back_Sprite, (S - C).TPS());
            }
            else soil_Root?.SetActive(false);
        }
    }
}
