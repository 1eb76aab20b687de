using System;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The clock panel's template: a round and a square face hanging from the top of the screen, each a rim of three
    /// rings round the board with its minute dots, hour marks and numbers; the three hands over both, and the close button.
    /// </summary>
    internal static class Scene__UI__Clock
    {
        const int depth = 10;
        // The face's middle below the top edge, and where the numbers and marks stand from it: a two-digit number a
        // unit inside its hour's mark.
        const float centre_Y = -60f, number_Radius = 32f, mark_Radius = 41f;

        public static void Build(Manager mag, UI__Gameplay gp) => gp.clock.Bind(mag, gp, new Template("Clock", Panel));

        static SceneObject Panel()
        {
            var o = new SceneObject("Clock");
            var p = o.AddComponent<UI__Gameplay__Clock__Prefab>();
            var top = p.anchor_Top_Obj = Scene__Parts.Node(o, "Anchor Top");
            var middle = Scene__Parts.Node(top, "Face", 0, centre_Y);

            var circle = Scene__Parts.Node(middle, "Circle");
            p.board_Circle_Sprites = new[]
            {
                Scene__UI.Sprite(circle, "Border Back", "UI_Gameplay_Clock_Circle_Back", 105, 105, depth),
                Scene__UI.Sprite(circle, "Border Middle", "UI_Gameplay_Clock_Circle_Middle", 101, 101, depth + 1),
                Scene__UI.Sprite(circle, "Border Front", "UI_Gameplay_Clock_Circle_Front", 95, 95, depth + 2),
                Scene__UI.Sprite(circle, "Board", "UI_Gameplay_Clock_Circle_Board", 89, 89, depth + 3),
            };
            var square = Scene__Parts.Node(middle, "Square");
            p.board_Square_Sprites = new[]
            {
                Scene__UI.Sliced(square, "Border Back", "UI_Gameplay_Clock_Square_Back", 104, 104, depth),
                Scene__UI.Sliced(square, "Border Middle", "UI_Gameplay_Clock_Square_Middle", 100, 100, depth + 1),
                Scene__UI.Sliced(square, "Border Front", "UI_Gameplay_Clock_Square_Front", 94, 94, depth + 2),
                Scene__UI.Sliced(square, "Board", "UI_Gameplay_Clock_Square_Board", 88, 88, depth + 3),
            };
            p.board_Circle_Sprites[3].color = _Palette._yellow._1;
            p.board_Square_Sprites[3].color = _Palette._yellow._1;
            p.objs = new[] { circle, square };

            var targets = new SceneObject[12][];
            for (int h = 0; h < 12; h++) targets[h] = new SceneObject[2];
            for (int f = 0; f < 2; f++)
            {
                var face = p.objs[f];
                Marks(face, f == 1);
                for (int h = 0; h < 12; h++) targets[h][f] = Number(face, h + 1, f == 1);
            }
            p.button_O_Clock_One_Objs = targets[0]; p.button_O_Clock_Two_Objs = targets[1]; p.button_O_Clock_Three_Objs = targets[2];
            p.button_O_Clock_Four_Objs = targets[3]; p.button_O_Clock_Five_Objs = targets[4]; p.button_O_Clock_Six_Objs = targets[5];
            p.button_O_Clock_Seven_Objs = targets[6]; p.button_O_Clock_Eight_Objs = targets[7]; p.button_O_Clock_Nine_Objs = targets[8];
            p.button_O_Clock_Ten_Objs = targets[9]; p.button_O_Clock_Eleven_Objs = targets[10]; p.button_O_Clock_Twelve_Objs = targets[11];

            p.hand_Hour_Obj = Hand(middle, "Hour", "UI_Gameplay_Clock_Hand_Hour", 5, 27, 10f, depth + 6);
            p.hand_Minute_Obj = Hand(middle, "Minute", "UI_Gameplay_Clock_Hand_Minute", 3, 37, 15f, depth + 7);
            p.hand_Second_Obj = Hand(middle, "Second", "UI_Gameplay_Clock_Hand_Second", 3, 47, 14f, depth + 8);
            Scene__UI.Sprite(middle, "Cap", "UI_Gameplay_Clock_Cap", 7, 7, depth + 9);

            var sounds = Scene__Parts.Node(o, "Sounds");
            p.se_Clock_1 = Source(sounds, "Tick 1", _Sound.Panel_Clip("audio_Se_Clock_Tick_1"));
            p.se_Clock_2 = Source(sounds, "Tick 2", _Sound.Panel_Clip("audio_Se_Clock_Tick_2"));
            var words = _Sound._voice_Word.o_Clocks;
            var v = _Sound._voice;
            p.voice_O_Clocks_Chinese = UI__Gameplay__Gadget__Voices.Sources(sounds, "Chinese", v.chinese, words);
            p.voice_O_Clocks_English = UI__Gameplay__Gadget__Voices.Sources(sounds, "English", v.english, words);
            p.voice_O_Clocks_Japanese = UI__Gameplay__Gadget__Voices.Sources(sounds, "Japanese", v.japanese, words);

            p.button_Close_Obj = Scene__UI__Calculator.Close_Button(top, depth + 10);
            return o;
        }

        static AudioSource Source(SceneObject Parent, string Name, AudioClip Clip)
        {
            var s = Scene__Parts.Add<AudioSource>(Parent, Name);
            s.clip = Clip;
            return s;
        }

        // Where an hour stands on the face, 12 at the top, turning clockwise; the square face pushes its marks out
        // towards its corners.
        static Vector2 At(int Hour, float Radius, bool Square)
        {
            float a = Hour * MathF.PI / 6f;
            float x = MathF.Sin(a), y = MathF.Cos(a);
            if (Square)
            {
                float m = MathF.Max(MathF.Abs(x), MathF.Abs(y));
                float k = 1f + 0.18f * (1f / m - 1f);
                x *= k; y *= k;
            }
            return new Vector2(MathF.Round(x * Radius), MathF.Round(y * Radius));
        }

        // A dot for every minute, a larger mark for every hour.
        static void Marks(SceneObject Face, bool Square)
        {
            for (int m = 0; m < 60; m++)
            {
                bool hour = m % 5 == 0;
                float a = m * MathF.PI / 30f;
                float r = mark_Radius;
                float x = MathF.Sin(a), y = MathF.Cos(a);
                if (Square)
                {
                    float k = MathF.Max(MathF.Abs(x), MathF.Abs(y));
                    x /= k; y /= k;
                    r = mark_Radius - 1f;
                }
                int size = hour ? 2 : 1;
                var s = Scene__UI.Sprite(Face, (hour ? "Hour Mark " : "Minute Dot ") + m, "UI_White", size, size, depth + 4,
                    MathF.Round(x * r), MathF.Round(y * r));
                s.color = hour ? _Palette._grey._80 : _Palette._grey._50;
            }
        }

        // An hour's number, also the target that says its hour.
        static SceneObject Number(SceneObject Face, int Hour, bool Square)
        {
            var at = At(Hour, number_Radius, Square);
            var n = Scene__Parts.Node(Face, "Hour " + Hour, at.x, at.y);
            var l = Scene__Parts.Label(n, "Label", FontKind.Bitmap, 8, depth + 5);
            l.text = Hour.As_Data();
            l.color = _Palette._grey._90;
            // Each number's target as wide as an hour's room on the face: neighbours' targets meet, none overlaps.
            Scene__Parts.Collider(n, 12, 12);
            return n;
        }

        // A hand turns about the face's middle; its picture stands out from there by Offset.
        static SceneObject Hand(SceneObject Middle, string Name, string Sprite_Name, int Width, int Height, float Offset, int Depth)
        {
            var pivot = Scene__Parts.Node(Middle, "Hand " + Name);
            Scene__UI.Sprite(pivot, "Sprite", Sprite_Name, Width, Height, Depth, 0, Offset);
            return pivot;
        }
    }
}
