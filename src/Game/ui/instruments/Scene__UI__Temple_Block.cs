using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The temple block panel's template: the round wooden block with its slit on a lacquered base in the middle of
    /// the bottom edge, and the small bell hanging from its hook to the right.
    /// </summary>
    internal static class Scene__UI__Temple_Block
    {
        const int depth = 10;
        const string stem = "UI_Gameplay_Temple_Block_";

        public static void Build(Manager mag, UI__Gameplay gp)
        {
            Scene__UI__Instrument.Build(mag, gp, gp.temple_Block, "Temple_Block", Panel);
        }

        static SceneObject Panel()
        {
            var p = Scene__UI__Instrument.Shell<UI__Gameplay__Temple_Block__Prefab>("Temple_Block", out var o);
            var bottom = p.anchor_Bottom_Obj;

            // The base, in four shades: gold trim light and dark, then the lacquer and its outline.
            var base_ = Scene__Parts.Node(bottom, "Base", -8, 8);
            p.base_4_Sprites = Shade(base_, "Base_4", 56, 14, 0);
            p.base_3_Sprites = Shade(base_, "Base_3", 56, 14, 1);
            p.base_2_Sprites = Shade(base_, "Base_2", 56, 14, 2);
            p.base_1_Sprites = Shade(base_, "Base_1", 56, 14, 3);

            var block = Scene__Parts.Node(bottom, "Block", -8, 30);
            Scene__Parts.Collider(block, 40, 30);
            p.block_Collider_Objs = new[] { block };
            p.block_Obj = Scene__Parts.Node(block, "Pivot");
            p.block_4_Sprites = Shade(p.block_Obj, "Block_4", 40, 30, 4);
            p.block_3_Sprites = Shade(p.block_Obj, "Block_3", 40, 30, 5);
            p.block_2_Sprites = Shade(p.block_Obj, "Block_2", 40, 30, 6);
            p.block_1_Sprites = Shade(p.block_Obj, "Block_1", 40, 30, 7);
            Scene__UI.Sprite(p.block_Obj, "Slit", stem + "Slit", 40, 30, depth + 8);

            // The bell hangs from its hook: it rocks about the hook, and its lower part about the bell's mouth.
            var hook = Scene__Parts.Node(bottom, "Bell", 40, 80);
            Scene__UI.Sprite(hook, "Hook", stem + "Hook", 5, 5, depth + 9, 0, 2);
            p.bell_Obj = Scene__Parts.Node(hook, "Pivot");
            var bell_Touch = Scene__Parts.Node(p.bell_Obj, "Touch", 0, -12);
            Scene__Parts.Collider(bell_Touch, 22, 26);
            p.bell_Collider_Objs = new[] { bell_Touch };
            var b3 = Scene__UI.Sprite(p.bell_Obj, "Bell_3", stem + "Bell_3", 18, 16, depth + 10, 0, -8);
            var b2 = Scene__UI.Sprite(p.bell_Obj, "Bell_2", stem + "Bell_2", 18, 16, depth + 11, 0, -8);
            var b1 = Scene__UI.Sprite(p.bell_Obj, "Bell_1", stem + "Bell_1", 18, 16, depth + 12, 0, -8);
            p.bell_Bottom_Obj = Scene__Parts.Node(p.bell_Obj, "Bottom", 0, -15);
            var c3 = Scene__UI.Sprite(p.bell_Bottom_Obj, "Clapper_3", stem + "Clapper_3", 6, 10, depth + 9, 0, -4);
            var c2 = Scene__UI.Sprite(p.bell_Bottom_Obj, "Clapper_2", stem + "Clapper_2", 6, 10, depth + 10, 0, -4);
            p.bell_3_Sprites = new[] { b3, c3 };
            p.bell_2_Sprites = new[] { b2, c2 };
            p.bell_1_Sprites = new[] { b1 };
            return o;
        }

        static Sprite[] Shade(SceneObject Parent, string Name, int W, int H, int Depth) =>
            new[] { Scene__UI.Sprite(Parent, Name, stem + Name, W, H, depth + Depth) };
    }
}
