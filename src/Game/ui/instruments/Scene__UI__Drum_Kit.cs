using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The drum kit panel's template: the bass drum in the middle with the two toms on it, the snare and hi-hats to
    /// the left, the floor tom to the right, crash and ride cymbals above on their stands. Every stand and drum keeps
    /// within the middle of the narrowest screen, clear of the pad at one side and the jump and action buttons at the
    /// other (they swap sides with the reading direction): the pad and jump stay in play, they get the child up. Only
    /// the cymbals reach out over them, higher than either.
    /// </summary>
    internal static class Scene__UI__Drum_Kit
    {
        const int depth = 10;
        const string stand = "UI_Gameplay_Drum_Kit_Stand";

        public static void Build(Manager mag, UI__Gameplay gp)
        {
            Scene__UI__Instrument.Build(mag, gp, gp.drum_Kit, "Drum_Kit", Panel);
        }

        static SceneObject Panel()
        {
            var p = Scene__UI__Instrument.Shell<UI__Gameplay__Drum_Kit__Prefab>("Drum_Kit", out var o);
            var bottom = p.anchor_Bottom_Obj;

            var kit = Scene__Parts.Node(bottom, "Kit");
            // Stands first, so every piece is drawn over them.
            Scene__UI.Sliced(kit, "Stand Hi Hats", stand, 3, 52, depth - 2, -54, 28);
            Scene__UI.Sliced(kit, "Stand Crash", stand, 3, 68, depth - 2, -34, 36);
            Scene__UI.Sliced(kit, "Stand Snare", stand, 3, 24, depth - 2, -42, 12);
            Scene__UI.Sliced(kit, "Stand Ride", stand, 3, 64, depth - 2, 50, 34);

            p.hi_Hats_Collider_Obj = Cymbal(kit, "Hi Hats", "UI_Gameplay_Drum_Kit_Hi_Hats", 28, 9, -54, 56, out p.hi_Hats_Pivot);
            p.cymbal_Crash_Collider_Obj = Cymbal(kit, "Crash", "UI_Gameplay_Drum_Kit_Cymbal", 34, 7, -34, 72, out p.cymbal_Crash_Pivot);
            p.cymbal_Ride_Collider_Obj = Cymbal(kit, "Ride", "UI_Gameplay_Drum_Kit_Cymbal", 36, 7, 50, 68, out p.cymbal_Ride_Pivot);

            var names = new UI__Gameplay__Drum_Kit._Sprite_Name();
            p.bass_Collider_Obj = Drum(kit, "Bass", names.bass, "UI_Gameplay_Drum_Kit_Bass_Head", 33, 33, 25, 25, 0, 20, 0, 0, out p.bass_Pivot, out p.bass_Objs, out p.bass_Sprites);
            p.tom_Snare_Collider_Obj = Drum(kit, "Snare", names.tom_Snare, "UI_Gameplay_Drum_Kit_Head_24", 24, 12, 24, 7, -42, 30, 0, 2.5f, out p.tom_Snare_Pivot, out p.tom_Snare_Objs, out p.tom_Snare_Sprites);
            p.tom_Small_Collider_Obj = Drum(kit, "Small", names.tom_Small, "UI_Gameplay_Drum_Kit_Head_20", 20, 16, 20, 7, -12, 44, 0, 4.5f, out p.tom_Small_Pivot, out p.tom_Small_Objs, out p.tom_Small_Sprites);
            p.tom_Medium_Collider_Obj = Drum(kit, "Medium", names.tom_Medium, "UI_Gameplay_Drum_Kit_Head_22", 22, 18, 22, 7, 13, 45, 0, 5.5f, out p.tom_Medium_Pivot, out p.tom_Medium_Objs, out p.tom_Medium_Sprites);

            // The floor tom stands on legs, chrome or sticks of wood; its tinted layers above the first go with the chrome.
            var floor = p.tom_Floor_Collider_Obj = Scene__Parts.Node(kit, "Floor", 44, 24);
            p.tom_Floor_Pivot = Scene__Parts.Node(floor, "Pivot");
            p.tom_Floor_Front_Standard = Scene__Parts.Node(p.tom_Floor_Pivot, "Standard");
            Scene__UI.Sprite(p.tom_Floor_Front_Standard, "Legs", "UI_Gameplay_Drum_Kit_Legs_Standard", 26, 10, depth - 1, 0, -13);
            p.tom_Floor_Front_Wood = Scene__Parts.Node(p.tom_Floor_Pivot, "Wood");
            Scene__UI.Sprite(p.tom_Floor_Front_Wood, "Legs", "UI_Gameplay_Drum_Kit_Legs_Wood", 26, 10, depth - 1, 0, -13);
            False(p.tom_Floor_Front_Wood);
            Layers(p.tom_Floor_Pivot, names.tom_Floor, 26, 22, out _, out p.tom_Floor_Front_Sprites, p.tom_Floor_Front_Standard);
            Scene__UI.Sprite(p.tom_Floor_Pivot, "Head", "UI_Gameplay_Drum_Kit_Head_26", 26, 7, depth + 3, 0, 7.5f);
            Scene__Parts.Collider(floor, 26, 30);

            p.leaf_Objs = new[]
            {
                Leaf(p.bass_Pivot, -9, 10), Leaf(p.bass_Pivot, 10, -11),
                Leaf(p.tom_Floor_Pivot, -8, -4), Leaf(p.tom_Snare_Pivot, 8, -3),
                Leaf(p.tom_Small_Pivot, 6, -4), Leaf(p.tom_Medium_Pivot, -6, -5),
            };
            return o;
        }

        static void False(SceneObject O) => O.SetActive(false);

        static SceneObject Cymbal(SceneObject Parent, string Name, string Sprite_Name, int W, int H, float X, float Y, out SceneObject Pivot)
        {
            var c = Scene__Parts.Node(Parent, Name, X, Y);
            Pivot = Scene__Parts.Node(c, "Pivot");
            Scene__UI.Sprite(Pivot, "Sprite", Sprite_Name, W, H, depth + 4);
            // Taller than the brass, so a child's finger finds it.
            Scene__Parts.Collider(c, W, 16);
            return c;
        }

        static SceneObject Drum(SceneObject Parent, string Name, string Stem, string Head, int W, int H, int Head_W, int Head_H, float X, float Y,
            float Head_X, float Head_Y, out SceneObject Pivot, out SceneObject[] Objs, out Sprite[] Sprites)
        {
            var d = Scene__Parts.Node(Parent, Name, X, Y);
            Pivot = Scene__Parts.Node(d, "Pivot");
            Objs = Layers(Pivot, Stem, W, H, out _, out Sprites);
            Scene__UI.Sprite(Pivot, "Head", Head, Head_W, Head_H, depth + 3, Head_X, Head_Y);
            Scene__Parts.Collider(d, W, H);
            return d;
        }

        /// <summary>The three tinted layers of a drum, the darkest silhouette first; dressed as the red kit until a tile says otherwise.</summary>
        static SceneObject[] Layers(SceneObject Pivot, string Stem, int W, int H, out SceneObject[] Objs, out Sprite[] Sprites, SceneObject Upper = null)
        {
            const int n = 3;
            Objs = new SceneObject[n];
            Sprites = new Sprite[n];
            var red = new[] { _Palette._red._4, _Palette._red._3, _Palette._red._2 };
            for (int i = 0; i < n; i++)
            {
                Sprites[i] = Scene__UI.Sprite(i > 0 && Upper != null ? Upper : Pivot, "Layer " + i, Stem + "_" + (n - i), W, H, depth + i);
                Sprites[i].color = red[i];
                Objs[i] = Sprites[i].gameObject;
            }
            return Objs;
        }

        static SceneObject Leaf(SceneObject Parent, float X, float Y)
        {
            var l = Scene__UI.Sprite(Parent, "Leaf", "UI_Gameplay_Drum_Kit_Leaf", 9, 6, depth + 5, X, Y).gameObject;
            False(l);
            return l;
        }
    }
}
