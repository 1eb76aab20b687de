using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Tests;

namespace Window.Pages
{
    /// <summary>
    /// How a page looks beyond where its texts stand: nothing of the page lies over the title's banner, a portrait
    /// keeps its proportions, the captions of the account's rows are drawn at one size, and a button's caption reads
    /// on its plate.
    /// </summary>
    public sealed partial class Layout
    {
        readonly List<Sprite> banner = new List<Sprite>(), others = new List<Sprite>();
        readonly List<Zuno.Character.Portrait__Prefab> portraits = new List<Zuno.Character.Portrait__Prefab>();

        static bool Under(SceneObject O, SceneObject Root)
        {
            for (var o = O; o != null; o = o.Parent) if (o == Root) return true;
            return false;
        }

        // The title's banner stands over the page's top edge; what the page holds keeps below it.
        int Banner_Clear(string Page)
        {
            var title = menu.title_Root;
            if (title == null || !title.activeInHierarchy) return 0;
            banner.Clear();
            title.GetComponentsInChildren(banner, false);
            var plate = banner.Find(s => Shown(s) && s.spriteName == "UI_Menu_Title");
            if (plate == null) return 0;
            var b = Box(plate);
            int found = 0;
            others.Clear();
            measured_Root.GetComponentsInChildren(others, false);
            foreach (var s in others)
            {
                if (!Shown(s) || string.IsNullOrEmpty(s.spriteName) || Under(s.gameObject, title) || Under(s.gameObject, menu.close__Root)) continue;
                var r = Box(s);
                // The board the page stands on lies under the banner as drawn.
                if (Inside(b, r, 0f) || s.depth < plate.depth) continue;
                if (Overlap(r, b) <= 0.5f) continue;
                found++;
                Check(false, Page + ": " + s.spriteName + " " + Text(r) + " covers the title's banner " + Text(b));
            }
            return found;
        }

        // A portrait is drawn as wide as it is tall: squashed one way, the face reads as another.
        int Portraits_Round(string Page)
        {
            portraits.Clear();
            measured_Root.GetComponentsInChildren(portraits, false);
            int found = 0;
            foreach (var p in portraits)
            {
                if (!p.gameObject.activeInHierarchy) continue;
                var s = p.transform.lossyScale;
                float x = Mathf.Abs(s.x), y = Mathf.Abs(s.y);
                if (x > 0f && y > 0f && Mathf.Abs(x / y - 1f) <= 0.02f) continue;
                found++;
                Check(false, Page + ": a portrait is drawn " + x.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + " wide to "
                    + y.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + " tall");
            }
            return found;
        }

        // The captions before the account's fields (the password and its repeat) are one column, drawn at one size.
        int Captions_Alike(string Page)
        {
            var c = mag.account._input_Field.cls;
            if (c == null || !Under(c.gameObject, measured_Root)) return 0;
            float smallest = float.MaxValue, largest = 0f;
            string small = "", large = "";
            for (int r = 0; r < c.title__Roots.Length; r++)
            {
                if (!c.title__Roots[r].activeInHierarchy) continue;
                foreach (var l in c.title__Text__Labels[r])
                {
                    if (!Shown(l) || string.IsNullOrWhiteSpace(l.text)) continue;
                    float z = Drawn_Size(l);
                    if (z < smallest) { smallest = z; small = l.text; }
                    if (z > largest) { largest = z; large = l.text; }
                }
            }
            if (largest == 0f || largest - smallest < 0.05f) return 0;
            Check(false, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}: the captions \"{1}\" at {2:0.##} and \"{3}\" at {4:0.##} are drawn at two sizes",
                Page, small, smallest, large, largest));
            return 1;
        }

        // A button's caption stands out from its plate as drawn, the plate's paint tinted by its colour, by its
        // letters or by their outline: a child reads it at a glance, as large text needs (3 to 1).
        int Caption_Reads(string Page, Label L, Sprite Frame, string Name)
        {
            // A switched-off button is drawn faint on purpose.
            if (Frame == null || !Frame.spriteName.StartsWith("UI_Menu_Button", System.StringComparison.Ordinal) || Frame.spriteName.EndsWith("_Off", System.StringComparison.Ordinal)) return 0;
            var paint = Drawn.Middle(Frame);
            if (paint.a <= 0f) return 0;
            var plate = new Color(paint.r * Frame.color.r, paint.g * Frame.color.g, paint.b * Frame.color.b, 1f);
            float k = MyBehaviour.Contrast(L.color, plate);
            if (k >= 3f) return 0;
            // Letters drawn with an outline stand out by it.
            if (L.effectStyle == LabelEffect.Outline && MyBehaviour.Contrast(L.effectColor, plate) >= 3f) return 0;
            Check(false, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}: {1} reads {2:0.#} to 1 on its plate {3}", Page, Name, k, Frame.spriteName));
            return 1;
        }
    }
}
