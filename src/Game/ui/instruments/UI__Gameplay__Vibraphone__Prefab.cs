/*
 * Holds the vibraphone panel's picture and object references as public fields and gives access by
 * index to the pictures of the eight bars. Each bar has three sprite arrays, one per shade, kept
 * in separately named fields rather than in one table. Key_Shades gathers one bar's three arrays
 * for reading and Key_Shades_Set stores them, both turning a zero-based index into the one-based
 * number in the field names. The two switches must stay in step, or a bar would be read from other
 * fields than it was written to.
 */
using Engine;

namespace Zuno.UI
{
    /// <summary>The vibraphone panel's own parts: the frame and the eight bars.</summary>
    public sealed class UI__Gameplay__Vibraphone__Prefab : UI__Gameplay__Instrument__Tone_Prefab
    {
        public Sprite[] keyboard_Side_1_Sprites, keyboard_Side_2_Sprites, keyboard_Side_3_Sprites, keyboard_Middle_1_Sprites, keyboard_Middle_2_Sprites;
        public Sprite[] key_1_1_Sprites, key_1_2_Sprites, key_1_3_Sprites, key_2_1_Sprites, key_2_2_Sprites, key_2_3_Sprites;
        public Sprite[] key_3_1_Sprites, key_3_2_Sprites, key_3_3_Sprites, key_4_1_Sprites, key_4_2_Sprites, key_4_3_Sprites;
        public Sprite[] key_5_1_Sprites, key_5_2_Sprites, key_5_3_Sprites, key_6_1_Sprites, key_6_2_Sprites, key_6_3_Sprites;
        public Sprite[] key_7_1_Sprites, key_7_2_Sprites, key_7_3_Sprites, key_8_1_Sprites, key_8_2_Sprites, key_8_3_Sprites;
        public SceneObject[] key_Objs, key_Pivots;
        public Sprite[] key_Text_Labels;

        /// <summary>The three shades of bar Index (0 for C), lightest first.</summary>
        public Sprite[][] Key_Shades(int Index) => Index switch
        {
            0 => new[] { key_1_1_Sprites, key_1_2_Sprites, key_1_3_Sprites },
            1 => new[] { key_2_1_Sprites, key_2_2_Sprites, key_2_3_Sprites },
            2 => new[] { key_3_1_Sprites, key_3_2_Sprites, key_3_3_Sprites },
            3 => new[] { key_4_1_Sprites, key_4_2_Sprites, key_4_3_Sprites },
            4 => new[] { key_5_1_Sprites, key_5_2_Sprites, key_5_3_Sprites },
            5 => new[] { key_6_1_Sprites, key_6_2_Sprites, key_6_3_Sprites },
            6 => new[] { key_7_1_Sprites, key_7_2_Sprites, key_7_3_Sprites },
            _ => new[] { key_8_1_Sprites, key_8_2_Sprites, key_8_3_Sprites },
        };

        /// <summary>
        /// Keeps the given arrays themselves, not copies, in the order Key_Shades returns them:
        /// index 2 fills key_3_1_Sprites, key_3_2_Sprites and key_3_3_Sprites. An index other than
        /// 0 to 6, so 7 but also -1 or 8, goes to the eighth bar and does not throw.
        /// </summary>
        internal void Key_Shades_Set(int Index, Sprite[] S1, Sprite[] S2, Sprite[] S3)
        {
            switch (Index)
            {
                case 0: key_1_1_Sprites = S1; key_1_2_Sprites = S2; key_1_3_Sprites = S3; break;
                case 1: key_2_1_Sprites = S1; key_2_2_Sprites = S2; key_2_3_Sprites = S3; break;
                case 2: key_3_1_Sprites = S1; key_3_2_Sprites = S2; key_3_3_Sprites = S3; break;
                case 3: key_4_1_Sprites = S1; key_4_2_Sprites = S2; key_4_3_Sprites = S3; break;
                case 4: key_5_1_Sprites = S1; key_5_2_Sprites = S2; key_5_3_Sprites = S3; break;
                case 5: key_6_1_Sprites = S1; key_6_2_Sprites = S2; key_6_3_Sprites = S3; break;
                case 6: key_7_1_Sprites = S1; key_7_2_Sprites = S2; key_7_3_Sprites = S3; break;
                default: key_8_1_Sprites = S1; key_8_2_Sprites = S2; key_8_3_Sprites = S3; break;
            }
        }
    }
}
