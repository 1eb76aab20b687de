using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The crocodile-dentist panel's template: the crocodile seen from above in the middle, its lower jaw pointing at
    /// the player with the 13 teeth round its edge (the big ones at the back, the smallest at the tip), the white shape
    /// that flashes over it when it bites, and the close button at the top right.
    /// </summary>
    internal static class Scene__UI__Crocodile_Dentist
    {
        const string p = "UI_Gameplay_Crocodile_Dentist_";
        const int front = 60, tooth = 62, flash = 64, button = 74;

        // Where each tooth stands on the sprite of the open crocodile (its top-left is (-53, 51) of the panel):
        // the left side from the back down to the tip, the middle tooth, then the right side back up.
        static readonly (float x, float y)[] places =
        {
            (16, 40), (88, 40), (16, 49), (88, 49), (16, 58), (88, 58), (17, 67), (87, 67), (20, 76), (84, 76), (27, 84), (52, 90), (77, 84),
        };
        static readonly int[] sizes = { 7, 7, 6, 6, 5, 5, 4, 4, 3, 3, 2, 1, 2 };

        public static void Build(Manager mag, UI__Gameplay gp) =>
            gp.crocodile_Dentist.Bind(mag, gp.table_Game, new Template("Crocodile Dentist", Panel));

        static SceneObject Panel()
        {
            var o = new SceneObject("Crocodile Dentist");
            var c = o.AddComponent<UI__Gameplay__Crocodile_Dentist__Prefab>();
            c.root = o;
            var croc = c.crocodile__Root = Scene__Parts.Node(o, "Crocodile", 0, -2f);
            c.crocodile__Collider = Scene__Parts.Collider(croc, 100, 96);
            c.crocodile__Pivot = Scene__Parts.Node(croc, "Pivot");
            c.crocodile__Front__Sprites = new[] { Scene__UI.Sprite(c.crocodile__Pivot, "Front", p + "Front_Close", 106, 102, front) };
            c.color__Sprite = Scene__UI.Sprite(c.crocodile__Pivot, "Flash", p + "Flash", 106, 102, flash);
            c.color__Sprite.color = new Color(1f, 0.55f, 0.5f, 0f);
            c.crocodile__Tooth__Root = Scene__Parts.Node(c.crocodile__Pivot, "Teeth");
            int n = places.Length;
            c.crocodile__Tooth__Roots = new SceneObject[n];
            c.crocodile__Tooth__Colliders = new BoxCollider[n];
            c.crocodile__Tooth__Sprites = new Sprite[n];
            for (int i = 0; i < n; i++)
            {
                var r = c.crocodile__Tooth__Roots[i] = Scene__Parts.Node(c.crocodile__Tooth__Root, "Tooth " + i, places[i].x - 52f, 50f - places[i].y);
                c.crocodile__Tooth__Colliders[i] = Scene__Parts.Collider(r, 11, 11);
                int s = sizes[i];
                c.crocodile__Tooth__Sprites[i] = Scene__UI.Sprite(r, "Sprite", p + "Tooth_" + s + "_On", 5 + s, 6 + s, tooth);
            }
            c.anchor__Top__Root = Scene__Parts.Node(o, "Anchor Top");
            var close = c.button__Close__Root = Scene__Parts.Node(c.anchor__Top__Root, "Close", 0, -12f);
            Scene__UI.Sprite(close, "Sprite", "UI_Menu_Close", 16, 16, button);
            Scene__Parts.Collider(close, 22, 22);
            return o;
        }
    }
}
