using Engine;
using Xunit;

namespace Zuno.Tests.Character
{
    /// <summary>The sheet painter paints as the window does: a piece on half a world pixel lands half a pixel over.</summary>
    public class FigureSheetTests : GameFixture
    {
        static Sprite Piece(SceneObject Root, string Name, float X, float Y, int W, int H, Color C, int Depth)
        {
            var o = new SceneObject(Name, Root);
            o.transform.localPosition = new Vector3(X, Y, 0f);
            var s = o.AddComponent<Sprite>();
            s.atlas = "Sheet_Fixture";
            s.spriteName = "white";
            s.pivot = Pivot.BottomLeft;
            s.width = W;
            s.height = H;
            s.color = C;
            s.depth = Depth;
            return s;
        }

        [Fact]
        public void An_eye_on_half_a_pixel_shows_its_lower_half_under_a_fringe_that_covers_its_upper_half()
        {
            var white = new Texture("Sheet_Fixture", 1, 1);
            white.SetPixel(0, 0, Color.white);
            var atlas = new Atlas("Sheet_Fixture", white);
            atlas.Add("white", new AtlasSprite { X = 0, Y = 0, Width = 1, Height = 1 });
            Atlases.Register(atlas);
            var root = new SceneObject("Face");
            Color skin = Color.FromBytes(238, 200, 160), hair = Color.FromBytes(60, 40, 30);
            Piece(root, "Head", 0f, 0f, 8, 8, skin, 0);
            Piece(root, "Eye", 2.5f, 3f, 1, 1, Color.black, 1);
            Piece(root, "Fringe", 0f, 3.5f, 8, 5, hair, 2);

            const int scale = 4;
            var sheet = new Texture("Sheet", 40, 40);
            FigureSheet.Draw(sheet, root, 4, 4, scale);
            // The window puts the eye at world x 2.5 to 3.5, four sheet pixels to a world pixel, and the fringe from y 3.5 up.
            for (int y = 0; y < 8 * scale; y++)
                for (int x = 0; x < 8 * scale; x++)
                {
                    bool eye = x >= 10 && x < 14 && y >= 12 && y < 14;
                    bool fringe = y >= 14;
                    var want = eye ? Color.black : fringe ? hair : skin;
                    Assert.True(want == sheet.GetPixel(4 + x, 4 + y), "sheet pixel " + x + "," + y + " is " + sheet.GetPixel(4 + x, 4 + y) + ", not " + want);
                }
        }
    }
}
