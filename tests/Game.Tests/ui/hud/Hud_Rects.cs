using System.Collections.Generic;
using System.Text;
using Engine;
using Zuno.Core;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The HUD as rectangles on the UI camera: each element that is shown, with everything it draws and every touch
    /// area it has, and what is wrong with them (an element reaching out of the view, two elements on each other).
    /// </summary>
    public static class Hud_Rects
    {
        public static Rect View(Manager Mag) => Mag.camera.cameras[Mag.camera._id.ui].ViewRect;

        /// <summary>
        /// Each shown element by name; parts of one element may lie on each other. The sky window is a panel over the
        /// HUD, as the dialogs are, and a tap beside it only closes it.
        /// </summary>
        public static List<(string name, Rect rect)> Shown(Manager Mag)
        {
            var gp = Mag.ui.gameplay;
            var bar = gp.toolbar;
            var list = new List<(string, Rect)>();
            void Add(string Name, params SceneObject[] Roots)
            {
                bool any = false;
                var r = new Rect();
                foreach (var o in Roots)
                {
                    if (o == null || !o.activeInHierarchy) continue;
                    Gather(o, ref r, ref any);
                }
                if (any) list.Add((Name, r));
            }
            Add("undo", gp.button_Backward_Root);
            Add("redo", gp.button_Forward_Root);
            Add("chat", gp.chat_Root);
            Add("voice", gp.button_Voice_Root);
            Add("coordinates", gp.coord_Obj);
            Add("zoom", gp.button_Zoom_Root);
            Add("storage", gp.storage.button_Root, gp.storage.root);
            Add("pad", gp.control_Pivot);
            Add("action", gp.button_Action);
            Add("jump", gp.button_Jump);
            Add("menu", gp.button_Menu_Obj);
            Add("clock", gp.clock_Root);
            Add("battery", gp.battery_Obj);
            Add("toolbar", bar.root);
            Add("shovel", gp.button_Shovel_Root);
            Add("network", gp.button_Network_Obj);
            Add("joining", gp.network_Text_Obj);
            Add("skip", gp.button_Skip_Root);
            Add("free candy", gp.free_Candy.button_Obj);
            Add("video", gp.video.button__Root, gp.video.timer__Root);
            Add("hide", gp.button_Hide);
            Add("take photo", gp.button_Take_Photo);
            Add("edit mode", gp.button_Zoom_Edit_Mode_Obj);
            Add("zoomed-out skip", gp.second_Button_Skip_Root);
            return list;
        }

        /// <summary>
        /// Where a panel over the HUD (a sky window, the candy bar) lies on a shown element, one line each; empty when
        /// it lies on none, or is not shown.
        /// </summary>
        public static string Covered_By(Manager Mag, string Name, SceneObject Panel)
        {
            bool any = false;
            var r = new Rect();
            if (Panel != null && Panel.activeInHierarchy) Gather(Panel, ref r, ref any);
            var sb = new StringBuilder();
            if (!any) return "";
            foreach (var (name, e) in Shown(Mag))
                if (e.Overlaps(r)) sb.Append(Name).Append(' ').Append(Text(r)).Append(" is on ").Append(name).Append(' ').Append(Text(e)).Append('\n');
            return sb.ToString();
        }

        /// <summary>Every element outside the view and every pair on each other, one line each; empty when none.</summary>
        public static string Faults(Manager Mag)
        {
            var view = View(Mag);
            var shown = Shown(Mag);
            var sb = new StringBuilder();
            const float slack = 0.01f;
            foreach (var (name, r) in shown)
                if (r.xMin < view.xMin - slack || r.xMax > view.xMax + slack || r.yMin < view.yMin - slack || r.yMax > view.yMax + slack)
                    sb.Append(name).Append(' ').Append(Text(r)).Append(" leaves the view ").Append(Text(view)).Append('\n');
            for (int i = 0; i < shown.Count; i++)
                for (int j = i + 1; j < shown.Count; j++)
                    if (shown[i].rect.Overlaps(shown[j].rect))
                        sb.Append(shown[i].name).Append(' ').Append(Text(shown[i].rect)).Append(" is on ").Append(shown[j].name).Append(' ').Append(Text(shown[j].rect)).Append('\n');
            return sb.ToString();
        }

        /// <summary>
        /// Where the toolbar's own buttons draw on each other, one line each; empty when none. Only pictures count:
        /// the put-away tab's touch areas reach over its neighbours on purpose, and neighbouring frames may share an edge.
        /// </summary>
        public static string Toolbar_Faults(Manager Mag)
        {
            var bar = Mag.ui.gameplay.toolbar;
            var parts = new List<(string name, Rect rect)>();
            void Add(string Name, SceneObject O)
            {
                if (O == null || !O.activeInHierarchy) return;
                bool any = false;
                var r = new Rect();
                Gather(O, ref r, ref any, false);
                if (any) parts.Add((Name, r));
            }
            Add("dressing", bar.button_Dressing_Obj);
            Add("held item", bar.button__Handheld__Root);
            for (int i = 0; bar.slot_Objs != null && i < bar.slot_Objs.Length; i++) Add("slot " + i, bar.slot_Objs[i]);
            Add("dropper", bar.button_Dropper_Obj);
            Add("eraser", bar.button_Eraser_Obj);
            Add("put-away tab", bar.button__Hide__Root);
            var sb = new StringBuilder();
            for (int i = 0; i < parts.Count; i++)
                for (int j = i + 1; j < parts.Count; j++)
                {
                    var a = parts[i].rect;
                    var b = parts[j].rect;
                    float w = Mathf.Min(a.xMax, b.xMax) - Mathf.Max(a.xMin, b.xMin), h = Mathf.Min(a.yMax, b.yMax) - Mathf.Max(a.yMin, b.yMin);
                    if (w <= 1f || h <= 1f) continue;
                    sb.Append(parts[i].name).Append(' ').Append(Text(a)).Append(" is on ").Append(parts[j].name).Append(' ').Append(Text(b)).Append('\n');
                }
            return sb.ToString();
        }

        static string Text(Rect R) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0:0.#}..{1:0.#} x {2:0.#}..{3:0.#}]", R.xMin, R.xMax, R.yMin, R.yMax);

        // Shown widgets that draw something, and touch areas, of an object and its shown children.
        static void Gather(SceneObject O, ref Rect R, ref bool Any, bool Touch_Areas = true)
        {
            if (!O.IsAlive || !O.activeSelf) return;
            var comps = O.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (!c.IsAlive || !c.enabled) continue;
                if (c is BoxCollider box) { if (Touch_Areas) Grow(ref R, ref Any, box.WorldBounds); }
                else if (c is Widget w && w.alpha > 0f)
                {
                    if (w is Label l)
                    {
                        if (l.text.Length == 0) continue;
                        l.Layout();
                    }
                    if (w.width == 0 || w.height == 0) continue;
                    Grow(ref R, ref Any, World_Rect(w));
                }
            }
            var kids = O.Children;
            for (int i = 0; i < kids.Count; i++) Gather(kids[i], ref R, ref Any, Touch_Areas);
        }

        /// <summary>
        /// Each shown part under a root, one rectangle a part: where each widget draws (named by its object and that
        /// object's parent) and each touch area (named by its object).
        /// </summary>
        public static List<(string name, Rect rect)> Parts(SceneObject Root)
        {
            var widgets = new List<Widget>();
            var boxes = new List<BoxCollider>();
            Root.GetComponentsInChildren(widgets, false);
            Root.GetComponentsInChildren(boxes, false);
            var parts = new List<(string, Rect)>();
            foreach (var w in widgets)
                if (w.enabled && w.alpha > 0f && w.gameObject.activeInHierarchy && w.width != 0 && w.height != 0)
                    parts.Add((w.gameObject.Parent?.Name + "/" + w.gameObject.Name, World_Rect(w)));
            foreach (var b in boxes) if (b.enabled && b.gameObject.activeInHierarchy) parts.Add((b.gameObject.Name + " touch area", b.WorldBounds));
            return parts;
        }

        /// <summary>Where a widget draws, in its camera's world units.</summary>
        public static Rect World_Rect(Widget W)
        {
            var local = W.LocalRect;
            var m = W.transform.WorldMatrix;
            var a = m.Apply(new Vector2(local.xMin, local.yMin));
            var b = m.Apply(new Vector2(local.xMax, local.yMax));
            return new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
        }

        static void Grow(ref Rect R, ref bool Any, Rect More)
        {
            if (!Any)
            {
                R = More;
                Any = true;
                return;
            }
            float x0 = Mathf.Min(R.xMin, More.xMin), y0 = Mathf.Min(R.yMin, More.yMin);
            float x1 = Mathf.Max(R.xMax, More.xMax), y1 = Mathf.Max(R.yMax, More.yMax);
            R = new Rect(x0, y0, x1 - x0, y1 - y0);
        }
    }
}
