/*
 * Builds the compass gadget's object tree. Build binds a Template made from Panel, and Panel does
 * all the work in one pass: loop and crown under the top anchor, then a face node that carries the
 * border, dial, ticks, direction labels, needle and cap, and finally the close button and voices.
 * Parts on the face are placed from its middle, so centre_Y alone moves them together. The needle
 * hangs from one hand node and turns apart from the rest.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The compass panel's template: a round case hung from a loop at the top of the screen, its dial with twelve
    /// ticks and the eight direction letters, the needle and its centre cap, and the close button.
    /// </summary>
    internal static class Scene__UI__Compass
    {
        /// <summary>
        /// Depths climb from the loop at 10 through the case, dial, letters and needle to the close
        /// button at 23. Some parts share a step, such as the dial ring and the ticks at 16.
        /// </summary>
        const int depth = 10;
        /// <summary>
        /// The largest disc is 101 across, so with its middle at -62 its top edge lies at -11.5,
        /// just under the crown, whose picture spans -8.5 to -17.5 and is drawn over it.
        /// </summary>
        const float centre_Y = -62f;

        public static void Build(Manager mag, UI__Gameplay gp) => gp.compass.Bind(mag, gp, new Template("Compass", Panel));

        static SceneObject Panel()
        {
            var o = new SceneObject("Compass");
            var p = o.AddComponent<UI__Gameplay__Compass__Prefab>();
            var top = p.anchor_Top_Obj = Scene__Parts.Node(o, "Anchor Top");
            // The loop's depth is below the back disc's, so the case covers its lower part. With a
            // height of 23 about y -5 it also rises 6.5 above the anchor.
            p.top_Back_Back_Sprite = Scene__UI.Sprite(top, "Loop", "UI_Gameplay_Compass_Loop", 23, 23, depth, 0, -5);
            p.top_Back_Front_Sprite = Scene__UI.Sprite(top, "Loop Light", "UI_Gameplay_Compass_Loop_Light", 23, 23, depth + 1, 0, -5);
            p.top_Front_Back_Sprite = Scene__UI.Sprite(top, "Crown", "UI_Gameplay_Compass_Crown", 16, 9, depth + 3, 0, -13);
            p.top_Front_Front_Sprite = Scene__UI.Sprite(top, "Crown Light", "UI_Gameplay_Compass_Crown_Light", 10, 2, depth + 4, 0, -11.5f);

            var face = Scene__Parts.Node(top, "Face", 0, centre_Y);
            p.border_Back_Sprite = Scene__UI.Sprite(face, "Border Back", "UI_Gameplay_Compass_Disc_50", 101, 101, depth + 2);
            p.border_Middle_Sprite = Scene__UI.Sprite(face, "Border Middle", "UI_Gameplay_Compass_Disc_48", 97, 97, depth + 3);
            p.border_Front_Sprite = Scene__UI.Sprite(face, "Border Front", "UI_Gameplay_Compass_Ring_44", 93, 93, depth + 4);
            p.surface_Color_1_Sprites = new[] { Scene__UI.Sprite(face, "Dial", "UI_Gameplay_Compass_Dial", 87, 87, depth + 5) };
            p.surface_Color_2_Sprites = new[] { Scene__UI.Sprite(face, "Dial Ring", "UI_Gameplay_Compass_Dial_Ring", 79, 79, depth + 6) };
            p.angle_Sprites = new Sprite[12];
            for (int i = 0; i < 12; i++)
            {
                // A tick every 30 degrees just inside the dial's edge, the direction letters between them.
                var pivot = Scene__Parts.Node(face, "Tick " + i);
                // The pivot sits at the middle of the face and is turned, while the tick stands
                // 36.5 out from it, so one offset serves all twelve. Tick 4, for example, is
                // turned by -120 degrees and covers radius 34 to 39.
                MyBehaviour.AngleSet(pivot, -30f * i);
                p.angle_Sprites[i] = Scene__UI.Sprite(pivot, "Sprite", "UI_Gameplay_Compass_Tick", 1, 5, depth + 6, 0, 36.5f);
            }

            // North comes first and the rest follow clockwise. The angle, the button array and the
            // label fields assigned below all depend on this order, so it cannot be changed in one
            // place alone.
            string[] names = { "North", "North East", "East", "South East", "South", "South West", "West", "North West" };
            var labels = new Label[8];
            p.button_Direction_Objs = new SceneObject[8];
            for (int i = 0; i < 8; i++)
            {
                // Even indexes are the four main directions, which get a larger font, a larger
                // target and a wider radius; odd ones are the corners.
                bool cardinal = i % 2 == 0;
                float a = i * 45f * Mathf.Deg2Rad, r = cardinal ? 30f : 26f;
                // Sine gives x and cosine y, so angle 0 points up and grows clockwise. East, i =
                // 2, is at 90 degrees and lands on (30, 0); North East, i = 1, lands on about
                // (18.4, 18.4).
                var b = p.button_Direction_Objs[i] = Scene__Parts.Node(face, names[i], r * Mathf.Sin(a), r * Mathf.Cos(a));
                Scene__Parts.Collider(b, cardinal ? 16 : 14, cardinal ? 14 : 12);
                var l = labels[i] = Scene__Parts.Label(b, "Text", FontKind.Dynamic, cardinal ? 12 : 8, depth + 7);
                l.color = _Palette._grey._70;
                l.effectColor = _Palette._grey._70;
            }
            // Hands the array to the named fields by index, in the order of names.
            p.surface_Text_North_Label = labels[0]; p.surface_Text_North_East_Label = labels[1];
            p.surface_Text_East_Label = labels[2]; p.surface_Text_South_East_Label = labels[3];
            p.surface_Text_South_Label = labels[4]; p.surface_Text_South_West_Label = labels[5];
            p.surface_Text_West_Label = labels[6]; p.surface_Text_North_West_Label = labels[7];

            // Turning this node swings both halves of the needle about the face's middle.
            p.hand_Obj = Scene__Parts.Node(face, "Hand");
            var north = Scene__Parts.Node(p.hand_Obj, "North", 0, 11.5f);
            p.hand_North_Back_Sprite = Scene__UI.Sprite(north, "Back", "UI_Gameplay_Compass_Needle_Back", 9, 24, depth + 8);
            p.hand_North_Front_Sprite = Scene__UI.Sprite(north, "Front", "UI_Gameplay_Compass_Needle_Front", 9, 24, depth + 9);
            var south = Scene__Parts.Node(p.hand_Obj, "South", 0, -11.5f);
            // Both halves use the same pictures. The half turn makes the south one point outwards;
            // without it, it would point the same way as the north half. Each is 24 long and
            // centred 11.5 from the middle, so they overlap by one unit there, under the cap.
            MyBehaviour.AngleSet(south, 180f);
            p.hand_South_Back_Sprite = Scene__UI.Sprite(south, "Back", "UI_Gameplay_Compass_Needle_Back", 9, 24, depth + 8);
            p.hand_South_Front_Sprite = Scene__UI.Sprite(south, "Front", "UI_Gameplay_Compass_Needle_Front", 9, 24, depth + 9);
            // The cap hangs from the face, not from the hand, so it stays still while the needle
            // turns. That keeps the small front disc, set off centre at (-1, 1), on the same side.
            p.circle_Back_Sprite = Scene__UI.Sprite(face, "Centre Back", "UI_Gameplay_Compass_Centre_5", 11, 11, depth + 10);
            p.circle_Middle_Sprite = Scene__UI.Sprite(face, "Centre Middle", "UI_Gameplay_Compass_Centre_4", 9, 9, depth + 11);
            p.circle_Front_Sprite = Scene__UI.Sprite(face, "Centre Front", "UI_Gameplay_Compass_Centre_2", 5, 5, depth + 12, -1, 1);

            p.button_Close_Obj = Scene__UI__Calculator.Close_Button(top, depth + 13);
            // The voices hang from the root beside the anchor, so they are not part of what moves
            // with it. The three lists use the same direction words, each with its own language's
            // voice.
            var sounds = Scene__Parts.Node(o, "Sounds");
            var directions = _Sound._voice_Word.directions;
            var v = _Sound._voice;
            p.voice_Chinese = UI__Gameplay__Gadget__Voices.Sources(sounds, "Chinese", v.chinese, directions);
            p.voice_English = UI__Gameplay__Gadget__Voices.Sources(sounds, "English", v.english, directions);
            p.voice_Japanese = UI__Gameplay__Gadget__Voices.Sources(sounds, "Japanese", v.japanese, directions);
            return o;
        }
    }
}
