using Engine;

namespace Zuno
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
            gp.instrument ??= new UI__Gameplay__Instrument { mag = mag, gp = gp };
            gp.piano.Bind(mag, gp, gp.instrument, new Template("Piano", Panel));
        }

        static SceneObject Panel()
        {
            var o = new SceneObject("Piano");
            var p = o.AddComponent<UI__Gameplay__Piano__Prefab>();
            var bottom = Scene__Parts.Node(o, "Anchor Bottom");
            var top = Scene__Parts.Node(o, "Anchor Top");
            p.anchor_Top_Objs = new[] { top };
            p.anchor_Bottom_Objs = new[] { bottom };
            p.anchor_Left_Objs = new SceneObject[0];
            p.anchor_Right_Objs = new SceneObject[0];

            Strip(p, top);
            Tone(p, bottom);
            Keyboard(p, bottom);
            return o;
        }

        /// <summary>The settings strip of every panel: UI, music and sound buttons from the top-left corner.</summary>
        internal static SceneObject Strip(SceneObject Top, out SceneObject Ui, out Sprite Ui_Sprite, out SceneObject Music, out Sprite Music_Sprite,
            out SceneObject Sound, out Sprite Sound_Sprite)
        {
            var anchor = Scene__Parts.Node(Top, "Anchor Top Left");
            Ui = Button(anchor, "UI", "UI_Gameplay_Instrument_UI", 15f, out Ui_Sprite);
            Music = Button(anchor, "Music", "UI_Gameplay_Instrument_Music", 35f, out Music_Sprite);
            Sound = Button(anchor, "Sound", "UI_Gameplay_Instrument_Sound", 55f, out Sound_Sprite);
            return anchor;
        }

        static SceneObject Button(SceneObject Parent, string Name, string Sprite_Name, float X, out Sprite S)
        {
            var b = Scene__Parts.Node(Parent, "Button " + Name, X, -12f);
            S = Scene__UI.Sprite(b, "Sprite", Sprite_Name, 16, 16, depth + 4);
            Scene__UI.Collider(b, 20, 20);
            return b;
        }

        static void Strip(UI__Gameplay__Piano__Prefab P, SceneObject Top) =>
            P.anchor_Top_Left_Obj = Strip(Top, out P.button_UI_Obj, out P.button_UI_Sprite, out P.button_Music_Obj, out P.button_Music_Sprite,
                out P.button_Sound_Obj, out P.button_Sound_Sprite);

        static void Tone(UI__Gameplay__Piano__Prefab P, SceneObject Bottom) =>
            P.anchor_Left_Obj = Tone(Bottom, out P.button_Step_Pivot, out P.button_Upper_Obj, out P.button_Upper_Sprite_Obj, out P.button_Upper_Sprite,
                out P.button_Lower_Obj, out P.button_Lower_Sprite_Obj, out P.button_Lower_Sprite, out P.tone_Obj, out P.tone_Sprite);

        /// <summary>The tone buttons of the key instruments, low under high with the octave display between, at the left edge.</summary>
        internal static SceneObject Tone(SceneObject Bottom, out SceneObject Pivot, out SceneObject Upper, out SceneObject Upper_Sprite_Obj, out Sprite Upper_Sprite,
            out SceneObject Lower, out SceneObject Lower_Sprite_Obj, out Sprite Lower_Sprite, out SceneObject Tone_Obj, out Sprite Tone_Sprite)
        {
            var anchor = Scene__Parts.Node(Bottom, "Anchor Left");
            var pivot = Pivot = Scene__Parts.Node(anchor, "Step", 15f, 20f);
            Lower = Scene__Parts.Node(pivot, "Button Lower", 0, 0);
            Lower_Sprite_Obj = Scene__Parts.Node(Lower, "Sprite");
            Lower_Sprite = Scene__UI.Sprite(Lower_Sprite_Obj, "Picture", "UI_Gameplay_Tone_Lower", 20, 20, depth + 4);
            Scene__UI.Collider(Lower, 24, 22);
            Upper = Scene__Parts.Node(pivot, "Button Upper", 0, 42f);
            Upper_Sprite_Obj = Scene__Parts.Node(Upper, "Sprite");
            Upper_Sprite = Scene__UI.Sprite(Upper_Sprite_Obj, "Picture", "UI_Gameplay_Tone_Upper", 20, 20, depth + 4);
            Scene__UI.Collider(Upper, 24, 22);
            Tone_Obj = Scene__Parts.Node(pivot, "Tone", 0, 21f);
            Tone_Sprite = Scene__UI.Sprite(Tone_Obj, "Sprite", "UI_Gameplay_Tone_2", 14, 14, depth + 4);
            return anchor;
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
                Scene__UI.Collider(key, white_Width, white_Height);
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
                Scene__UI.Collider(key, black_Width + 2, black_Height);
                P.key_Black_Sprites[i] = Scene__UI.Sprite(key, "Sprite", "UI_Gameplay_Piano_Key_Black_Up", black_Width, black_Height, depth + 3);
            }
        }
    }
}
