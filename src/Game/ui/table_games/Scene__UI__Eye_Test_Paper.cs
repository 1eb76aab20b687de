using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The eye-test chart's template: a paper sheet pinned at the top of the screen with six rows of tumbling Es, one
    /// large E on top and one more, smaller letter in each row below.
    /// </summary>
    internal static class Scene__UI__Eye_Test_Paper
    {
        const int depth = 10;
        // Each row's letter size and the height of its middle below the top edge.
        static readonly (int size, float y)[] rows = { (15, -17f), (10, -38f), (7, -54f), (7, -67f), (5, -80f), (5, -91f) };

        public static void Build(Manager mag, UI__Gameplay gp) => gp.eye_Test_Paper.Bind(mag, gp, new Template("Eye_Test_Paper", Panel));

        static SceneObject Panel()
        {
            var o = new SceneObject("Eye_Test_Paper");
            var p = o.AddComponent<UI__Gameplay__Eye_Test_Paper__Prefab>();
            var top = p.anchor_Top_Obj = Scene__Parts.Node(o, "Anchor Top");
            Scene__UI.Sliced(top, "Paper", "UI_Gameplay_Eye_Test_Paper", 80, 104, depth, 0, -54);
            Scene__UI.Sprite(top, "Pin Left", "UI_Gameplay_Eye_Test_Pin", 4, 4, depth + 2, -34, -5);
            Scene__UI.Sprite(top, "Pin Right", "UI_Gameplay_Eye_Test_Pin", 4, 4, depth + 2, 34, -5);
            // The red rule under the row a child should still read.
            Scene__UI.Sprite(top, "Rule", "UI_White", 64, 1, depth + 1, 0, -73.5f).color = _Palette._red._3;
            var lines = new SceneObject[rows.Length][];
            for (int r = 0; r < rows.Length; r++)
            {
                var (size, y) = rows[r];
                int n = r + 1;
                float gap = size * 0.8f, width = n * size + (n - 1) * gap;
                lines[r] = new SceneObject[n];
                for (int i = 0; i < n; i++)
                {
                    var letter = lines[r][i] = Scene__Parts.Node(top, "Row " + (r + 1) + " Letter " + i, -width / 2f + size / 2f + i * (size + gap), y);
                    Scene__UI.Sprite(letter, "Sprite", "UI_Gameplay_Eye_Test_E_" + size, size, size, depth + 2);
                }
            }
            p.text_Line_2_Objs = lines[1];
            p.text_Line_3_Objs = lines[2];
            p.text_Line_4_Objs = lines[3];
            p.text_Line_5_Objs = lines[4];
            p.text_Line_6_Objs = lines[5];
            p.button_Close_Obj = Scene__UI__Calculator.Close_Button(top, depth + 4);
            return o;
        }
    }
}
