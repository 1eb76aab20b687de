/*
 * Builds the vibraphone panel's scene objects and fills the fields of its prefab. Build hands
 * Panel to the shared instrument builder; Panel makes the shell, adds the tone buttons, then has
 * Keyboard lay out the frame and the bars under the bottom anchor. The per-bar arrays share one
 * index, lowest note first, so a bar's touch node, pivot, shades and letter must keep the same
 * place in them.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The vibraphone panel's template: eight bars in their frame along the bottom of the screen, longest at the low
    /// end, the tone buttons with the octave display at the strong hand's edge, and the settings strip at the top left.
    /// </summary>
    internal static class Scene__UI__Vibraphone
    {
        const int depth = 10;
        /// <summary>
        /// Bars 13 wide on a pitch of 15 leave 2 units between neighbours.
        /// </summary>
        const float bar_Pitch = 15f, bar_Y = 30f;
        const int bar_Width = 13, bar_Height_Long = 46, bar_Height_Step = 2;
        // The cords run through every bar this far above and below the bars' middle line.
        const float rail_Offset = 9f;
        /// <summary>
        /// The length of this array sets the number of bars; the low and the high C share one
        /// letter picture.
        /// </summary>
        static readonly string[] letters = { "C", "D", "E", "F", "G", "A", "B", "C" };

        public static void Build(Manager mag, UI__Gameplay gp)
        {
            Scene__UI__Instrument.Build(mag, gp, gp.vibraphone, "Vibraphone", Panel);
        }

        static SceneObject Panel()
        {
            var p = Scene__UI__Instrument.Shell<UI__Gameplay__Vibraphone__Prefab>("Vibraphone", out var o);
            var bottom = p.anchor_Bottom_Obj;
            Scene__UI__Instrument.Tone(p);
            Keyboard(p, bottom);
            return o;
        }

        static void Keyboard(UI__Gameplay__Vibraphone__Prefab P, SceneObject Bottom)
        {
            // Between the HUD's arrow pad and its jump button, which stay in play to leave the vibraphone.
            var root = Scene__Parts.Node(Bottom, "Keyboard", -4f, 0f);
            int n = letters.Length;
            // Eight bars at pitch 15 take 120, so the frame is 128 wide and 54 high.
            int frame_W = (int)(bar_Pitch * n) + 8, frame_H = bar_Height_Long + 8;
            P.keyboard_Side_3_Sprites = new[] { Scene__UI.Sliced(root, "Side 3", "UI_Gameplay_Vibraphone_Side_3", frame_W, frame_H, depth, 0, bar_Y) };
            P.keyboard_Side_2_Sprites = new[] { Scene__UI.Sliced(root, "Side 2", "UI_Gameplay_Vibraphone_Side_2", frame_W, frame_H, depth + 1, 0, bar_Y) };
            P.keyboard_Side_1_Sprites = new[] { Scene__UI.Sliced(root, "Side 1", "UI_Gameplay_Vibraphone_Side_1", frame_W, frame_H, depth + 2, 0, bar_Y) };
            P.keyboard_Middle_1_Sprites = new[] { Scene__UI.Sliced(root, "Bed", "UI_Gameplay_Vibraphone_Middle_1", frame_W - 8, frame_H - 10, depth + 3, 0, bar_Y) };
            // The rails lie at 39 and 21, level with the pins, which sit 9 above and below a bar
            // node that also stands at bar_Y.
            P.keyboard_Middle_2_Sprites = new[]
            {
                Scene__UI.Sliced(root, "Rail Top", "UI_Gameplay_Vibraphone_Middle_2", frame_W - 6, 4, depth + 4, 0, bar_Y + rail_Offset),
                Scene__UI.Sliced(root, "Rail Bottom", "UI_Gameplay_Vibraphone_Middle_2", frame_W - 6, 4, depth + 4, 0, bar_Y - rail_Offset),
            };
            P.key_Objs = new SceneObject[n];
            P.key_Pivots = new SceneObject[n];
            P.key_Text_Objs = new SceneObject[n];
            P.key_Text_Labels = new Sprite[n];
            for (int i = 0; i < n; i++)
            {
                // Centres the row on the root: bar 0 lands at -52.5 and bar 7 at 52.5.
                float x = (i - (n - 1) * 0.5f) * bar_Pitch;
                // Runs from 46 for bar 0 down to 32 for bar 7, whose half height of 16 still holds
                // the pins.
                int h = bar_Height_Long - i * bar_Height_Step;
                var key = P.key_Objs[i] = Scene__Parts.Node(root, "Bar " + i, x, bar_Y);
                // The touch box is a full pitch wide, so neighbouring boxes meet without a gap. It
                // sits on the key and not on the pivot, so moving the pivot leaves the touch area
                // where it is.
                Scene__Parts.Collider(key, bar_Pitch, bar_Height_Long);
                var pivot = P.key_Pivots[i] = Scene__Parts.Node(key, "Pivot");
                var s3 = Scene__UI.Sliced(pivot, "Shade 3", "UI_Gameplay_Vibraphone_Bar_3", bar_Width, h, depth + 5);
                var s2 = Scene__UI.Sliced(pivot, "Shade 2", "UI_Gameplay_Vibraphone_Bar_2", bar_Width, h, depth + 6);
                var s1 = Scene__UI.Sliced(pivot, "Shade 1", "UI_Gameplay_Vibraphone_Bar_1", bar_Width, h, depth + 7);
                // The shades are handed over front first, the reverse of the order in which they
                // are made.
                P.Key_Shades_Set(i, new[] { s1 }, new[] { s2 }, new[] { s3 });
                Scene__UI.Sprite(pivot, "Pin Top", "UI_Gameplay_Vibraphone_Pin", 3, 3, depth + 8, 0, rail_Offset);
                Scene__UI.Sprite(pivot, "Pin Bottom", "UI_Gameplay_Vibraphone_Pin", 3, 3, depth + 8, 0, -rail_Offset);
                var letter = P.key_Text_Labels[i] = Scene__UI.Sprite(pivot, "Letter", "UI_Gameplay_Vibraphone_Letter_" + letters[i], 5, 5, depth + 8);
                P.key_Text_Objs[i] = letter.gameObject;
            }
        }
    }
}
