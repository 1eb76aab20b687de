using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The trumpet panel's template: a large trumpet seen from the side along the bottom of the screen, mouthpiece
    /// at the left and bell at the right, its three valves on top; the tone buttons and the settings strip as on the piano.
    /// </summary>
    internal static class Scene__UI__Trumpet
    {
        const int depth = 10;
        const string stem = "UI_Gameplay_Trumpet_";
        // The leadpipe's middle line above the trumpet's centre, and the valves' places along it.
        const float pipe_Y = 8f;
        static readonly float[] valve_X = { -6f, 8f, 22f };

        public static void Build(Manager mag, UI__Gameplay gp)
        {
            Scene__UI__Instrument.Build(mag, gp, gp.trumpet, "Trumpet", Panel);
        }

        static SceneObject Panel()
        {
            var p = Scene__UI__Instrument.Shell<UI__Gameplay__Trumpet__Prefab>("Trumpet", out var o);
            var bottom = p.anchor_Bottom_Obj;
            Scene__UI__Instrument.Tone(p);

            // Mirrored whole for a left-handed player, so the valves stay under the strong hand.
            var mirror = p.trumpet_Root = Scene__Parts.Node(bottom, "Trumpet", 0f, 32f);
            var root = Scene__Parts.Node(mirror, "Picture", -6f, 0f);
            p.trumpet_Middle_Sprites = Layers(root, "Middle", 84, 36, depth, 0f, 0f);
            p.trumpet_Mouthpiece_Sprites = Layers(root, "Mouthpiece", 18, 11, depth, -47f, pipe_Y + 0.5f);
            p.trumpet_Mouthpiece_Obj = Scene__Parts.Node(root, "Mouthpiece Touch", -47f, pipe_Y);
            Scene__Parts.Collider(p.trumpet_Mouthpiece_Obj, 28, 30);
            p.trumpet_Bell_Pivot = Scene__Parts.Node(root, "Bell", 40f, pipe_Y);
            p.trumpet_Bell_Sprites = Layers(p.trumpet_Bell_Pivot, "Bell", 30, 36, depth, 14f, 0f);

            int n = valve_X.Length;
            p.trumpet_Valve_Objs = new SceneObject[n];
            p.trumpet_Valve_Pivots = new SceneObject[n];
            p.trumpet_Valve_Back_Sprites = new Sprite[n];
            p.trumpet_Valve_Middle_Sprites = new Sprite[n];
            p.trumpet_Valve_Front_Sprites = new Sprite[n];
            for (int i = 0; i < n; i++)
            {
                // The valve and its casing both answer a finger: a child presses anywhere on the tall cylinder.
                var touch = p.trumpet_Valve_Objs[i] = Scene__Parts.Node(root, "Valve " + i, valve_X[i], 6f);
                Scene__Parts.Collider(touch, 14, 40);
                var pivot = p.trumpet_Valve_Pivots[i] = Scene__Parts.Node(root, "Valve Picture " + i, valve_X[i], 0f);
                var l = Layers(pivot, "Valve", 12, 13, depth + 3, 0f, 16.5f);
                p.trumpet_Valve_Back_Sprites[i] = l[0];
                p.trumpet_Valve_Middle_Sprites[i] = l[1];
                p.trumpet_Valve_Front_Sprites[i] = l[2];
            }
            Paint(p);
            return o;
        }

        /// <summary>A part's three tinted layers, back first: the outline, the body and the light.</summary>
        static Sprite[] Layers(SceneObject Parent, string Part, int W, int H, int Depth, float X, float Y) => new[]
        {
            Scene__UI.Sprite(Parent, Part + " Back", stem + Part + "_Back", W, H, Depth, X, Y),
            Scene__UI.Sprite(Parent, Part + " Middle", stem + Part + "_Middle", W, H, Depth + 1, X, Y),
            Scene__UI.Sprite(Parent, Part + " Front", stem + Part + "_Front", W, H, Depth + 2, X, Y),
        };

        // The template's own colours: brass with a silver mouthpiece and valves.
        static void Paint(UI__Gameplay__Trumpet__Prefab P)
        {
            Color[] brass = { _Palette._orange.b._4, _Palette._orange.b._3, _Palette._yellow._3 };
            Color[] silver = { _Palette._grey._60, _Palette._grey._35, _Palette._grey._5 };
            for (int i = 0; i < 3; i++)
            {
                P.trumpet_Mouthpiece_Sprites[i].color = silver[i];
                P.trumpet_Middle_Sprites[i].color = brass[i];
                P.trumpet_Bell_Sprites[i].color = brass[i];
            }
            foreach (var s in P.trumpet_Valve_Back_Sprites) s.color = silver[0];
            foreach (var s in P.trumpet_Valve_Middle_Sprites) s.color = silver[1];
            foreach (var s in P.trumpet_Valve_Front_Sprites) s.color = silver[2];
        }
    }
}
