using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The taiko panel's template: the drum's head seen from above, its middle 16 units below the bottom edge, so
    /// the upper part of the head and its rim show along the bottom of the screen.
    /// </summary>
    internal static class Scene__UI__Taiko
    {
        const int depth = 10;
        // The head's picture: 149 wide, the rows from the rim's top down to the screen's bottom edge.
        const int width = 149, height = 59;

        public static void Build(Manager mag, UI__Gameplay gp)
        {
            Scene__UI__Instrument.Build(mag, gp, gp.taiko, "Taiko", Panel);
        }

        static SceneObject Panel()
        {
            var p = Scene__UI__Instrument.Shell<UI__Gameplay__Taiko__Prefab>("Taiko", out var o);
            var bottom = p.anchor_Bottom_Obj;

            float y = height / 2f;
            // Narrower than the head: the arrow pad and the jump button keep their corners.
            p.Collider_Obj = Scene__Parts.Node(bottom, "Drum", 0, y);
            Scene__Parts.Collider(p.Collider_Obj, 114, height);
            p.pivot = Scene__Parts.Node(p.Collider_Obj, "Pivot");
            p.side_Sprites = new[] { Scene__UI.Sprite(p.pivot, "Side", "UI_Gameplay_Taiko_Side_Red", width, height, depth) };
            p.surface_Sprites = new[] { Scene__UI.Sprite(p.pivot, "Surface", "UI_Gameplay_Taiko_Surface_Orange", width, height, depth + 1) };
            p.ring_Root = Scene__Parts.Node(p.pivot, "Ring");
            p.ring_Sprites = new[] { Scene__UI.Sprite(p.ring_Root, "Sprite", "UI_Gameplay_Taiko_Ring_Orange", width, height, depth + 2) };
            p.middle_Circle_Root = Scene__Parts.Node(p.pivot, "Middle Circle");
            p.middle_Circle_Sprite = Scene__UI.Sprite(p.middle_Circle_Root, "Sprite", "UI_Gameplay_Taiko_Middle", width, height, depth + 3);
            p.middle_Circle_Sprite.color = _Palette._orange.b._2;
            p.soul_Root = Scene__Parts.Node(p.pivot, "Soul");
            p.soul_Sprite = Scene__UI.Sprite(p.soul_Root, "Sprite", "UI_Gameplay_Taiko_Soul_Black", width, height, depth + 4);
            p.soul_Root.SetActive(false);
            return o;
        }
    }
}
