using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The piano panel's template: the keyboard in its wooden case along the bottom of the screen, the tone buttons
    /// with the octave display at the strong hand's edge, and the settings strip at the top left.
    /// </summary>
    internal static class Scene__UI__Piano
    {
        const int depth = 10;
        const float white_Width = 15f;
        const int white_Height = 46, black_Width = 9, black_Height = 28;
        // Height of the keys' centre above the bottom edge.
        const float white_Y = 27f, black_Y = 36f;
        static readonly string[] white_Letters = { "C", "D", "E", "F", "G", "A", "B", "C" };
        // Black keys sit on the gaps after these white keys.
        static readonly int[] black_After = { 0, 1, 3, 4, 5 };

        public static void Build(Manager mag, UI__Gameplay gp)
        {
            Scene__UI__Instrument.Build(mag, gp, gp.piano, "Piano", Panel);
        }

        static SceneObject Panel()
        {
            var p = Scene__UI__Instrument.Shell<UI__Gameplay__Piano__Prefab>("Piano", out var o);
            var bottom = p.anchor_Bottom_Obj;
            Scene__UI__Instrument.Tone(p);
            Keyboard(p, bottom);
            return o;
        }

        static void Keyboard(UI__Gameplay__Piano__Prefab P, SceneObject Bottom)
        {
            // Between the HUD's arrow pad and its jump button, which stay in play to leave the piano: a touch on
            // either is theirs before it is a key's.
            var root = Scene__Parts.Node(Bottom, "Keyboard", -4f, 0f);
            float case_Width = white_Width * 8 + 8;
            Scene__UI.Sliced(root, "Case", "UI_Gameplay_Piano_Case", (int)case_Width, white_Height + 12, depth, 0, white_Y + 3);
            int n = white_Letters.Length;
            P.key_White_Objs = new SceneObject[n];
            P.key_White_Sprite_Objs = new SceneObject[n];
            P.key_Text_Objs = new SceneObject[n];
            for (int i = 0; i < n; i++)
            {
                float x = (i - (n - 1) * 0.5f) * white_Width;
                var key = P.key_White_Objs[i] = Scene__Parts.Node(root, "White " + i, x, white_Y);
                Scene__Parts.Collider(key, white_Width, white_Height);
                var pic = P.key_White_Sprite_Objs[i] = Scene__Parts.Node(key, "Picture");
                Scene__UI.Sliced(pic, "Sprite", "UI_Gameplay_Piano_Key_White", (int)white_Width, white_Height, depth + 1);
                P.key_Text_Objs[i] = Scene__UI.Sprite(pic, "Letter", "UI_Gameplay_Piano_Letter_" + white_Letters[i], 5, 5, depth + 2, 0, -white_Height * 0.5f + 7).gameObject;
            }
            P.key_Black_Objs = new SceneObject[black_After.Length];
            P.key_Black_Sprites = new Sprite[black_After.Length];
            for (int i = 0; i < black_After.Length; i++)
            {
                // An odd width on a gap's whole-pixel line keeps its edges on whole pixels.
                float x = (black_After[i] + 0.5f - (n - 1) * 0.5f) * white_Width + 0.5f;
                var key = P.key_Black_Objs[i] = Scene__Parts.Node(root, "Black " + i, x, black_Y);
                // Depth above the white keys, so a touch over both finds the black key first.
                Scene__Parts.Collider(key, black_Width + 2, black_Height);
                P.key_Black_Sprites[i] = Scene__UI.Sprite(key, "Sprite", "UI_Gameplay_Piano_Key_Black_Up", black_Width, black_Height, depth + 3);
            }
        }
    }
}
