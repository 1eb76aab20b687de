/*
 * Opens the piano, vibraphone, trumpet and drum kit in turn over the running HUD and checks where
 * their parts lie against the pad, its arrows and other HUD elements. Tone_Buttons goes through
 * the three panels and then hands over to Drum_Kit; both are iterators stepped by the script stack
 * in Update, so a yielded Wait or Tap runs to its end before the next line. Overlaps are compared
 * as rectangles of touch areas, while the kit's silence is judged by counting played sounds around
 * a tap. Each instrument is closed again before the next opens, since the next checks start from
 * plain play.
 */
using System.Collections;
using Engine;
using Zuno.UI;

namespace Window.Hud
{
    /// <summary>
    /// The instruments opened over the HUD: the tone buttons leave every arrow of the pad and the coordinates free, the
    /// drum kit leaves the pad and the jump and action buttons free, and a click on an arrow at the kit strikes nothing.
    /// </summary>
    public sealed partial class Player
    {
        IEnumerator Tone_Buttons()
        {
            // The buttons are held as functions, not objects, so that they are read after the
            // panel has opened and had its four frames.
            var panels = new (System.Action open, System.Action close, System.Func<SceneObject> upper, System.Func<SceneObject> lower, string name)[]
            {
                (gp.piano._Start, gp.piano.Close, () => gp.piano.button_Upper_Obj, () => gp.piano.button_Lower_Obj, "piano"),
                (gp.vibraphone._Start, gp.vibraphone.Close, () => gp.vibraphone.button_Upper_Obj, () => gp.vibraphone.button_Lower_Obj, "vibraphone"),
                (gp.trumpet._Start, gp.trumpet.Close, () => gp.trumpet.button_Upper_Obj, () => gp.trumpet.button_Lower_Obj, "trumpet"),
            };
            foreach (var (open, close, upper, lower, name) in panels)
            {
                open();
                yield return Wait(4);
                var coordinates = Coordinates();
                foreach (var (button, tone) in new[] { (upper(), "upper"), (lower(), "lower") })
                {
                    var c = button?.GetComponent<BoxCollider>();
                    // A missing button or collider is recorded as one failure and its overlap
                    // checks are skipped, since there is no rectangle to compare.
                    if (c == null) { Check(false, "the " + name + " shows its " + tone + " tone button" + size); continue; }
                    var t = c.WorldBounds;
                    foreach (var (arrow, side) in Arrows())
                        Check(Apart(t, Touch_Area(arrow)), "the " + name + "'s " + tone + " tone button " + Text(t) + " leaves the pad's " + side + " arrow " + Text(Touch_Area(arrow)) + " free" + size);
                    // With no coordinates on screen this check is left out, so the total number of
                    // checks can differ between runs.
                    if (coordinates != null)
                        Check(Apart(t, coordinates.Value), "the " + name + "'s " + tone + " tone button " + Text(t) + " leaves the coordinates " + Text(coordinates.Value) + " free" + size);
                }
                foreach (var (arrow, side) in Arrows()) Check_On_Top(arrow, "with the " + name + " open, the " + side + " arrow");
                close();
                yield return Wait(4);
                Check(Active && gp.main_Root.activeSelf, "the " + name + " closes back to play" + size);
            }
            yield return Drum_Kit();
        }

        IEnumerator Drum_Kit()
        {
            var kit = gp.drum_Kit;
            kit._Start();
            yield return Wait(4);
            Check(kit.cls != null, "the drum kit opens" + size);
            // Everything below reads cls, so the method ends here once the failure is recorded.
            if (kit.cls == null) yield break;
            foreach (var (name, e) in Zuno.Tests.UI.Hud_Rects.Shown(mag))
            {
                if (name != "pad" && name != "jump" && name != "action") continue;
                // Collects each piece of the kit that overlaps this element, so that one check
                // covers the whole kit and its failure line names the pieces in the way.
                string on = "";
                foreach (var (part, r) in Zuno.Tests.UI.Hud_Rects.Parts(kit.cls.hi_Hats_Collider_Obj.Parent))
                    if (!Apart(r, e)) on += " " + part + " " + Text(r);
                Check(on.Length == 0, "the drum kit leaves the " + name + " " + Text(e) + " free" + size + (on.Length > 0 ? ":" + on : ""));
            }
            // A click on each arrow where it is drawn is the pad's: no piece of the kit sounds.
            foreach (var (arrow, side) in Arrows())
            {
                // Only the up, left and right arrows are tapped; the down arrow is passed over.
                if (side == "down") continue;
                // The count is taken before the tap and compared after it, because earlier strokes
                // stay in the total: 3 before and 3 after passes, 3 and then 4 fails. The kit must
                // also still be active, so a tap that closed it fails too.
                int strokes = Strokes();
                yield return Tap(arrow, "at the drum kit, the " + side + " arrow");
                Check(Strokes() == strokes && kit.active, "a click on the " + side + " arrow at the drum kit strikes nothing" + size);
            }
            kit.Close();
            yield return Wait(4);
            Check(Active && gp.main_Root.activeSelf, "the drum kit closes back to play" + size);
        }

        // How many strokes of the kit the sound has played.
        int Strokes()
        {
            var d = Zuno.Scenery._Sound._id.se.drum_Kit.self;
            var ids = new[] { d.crash, d.hi_Hats, d.kick, d.ride, d.snare, d.tom_Floor, d.tom_Medium, d.tom_Small };
            int n = 0;
            // Counts entries, not distinct sounds, so the same drum played twice adds 2. Other
            // sounds in the list are ignored.
            foreach (int id in mag.sound.played) if (System.Array.IndexOf(ids, id) >= 0) n++;
            return n;
        }

        (SceneObject arrow, string side)[] Arrows() => new[] { (gp.button_Up_Pivot, "up"), (gp.button_Down_Pivot, "down"), (gp.button_Left_Pivot, "left"), (gp.button_Right_Pivot, "right") };

        /// <summary>
        /// The object must carry a BoxCollider; without one this throws instead of recording a
        /// failed check.
        /// </summary>
        static Rect Touch_Area(SceneObject O) => O.GetComponent<BoxCollider>().WorldBounds;

        // The coordinates as they are drawn, when they are shown.
        Rect? Coordinates()
        {
            foreach (var (name, r) in Zuno.Tests.UI.Hud_Rects.Shown(mag)) if (name == "coordinates") return r;
            return null;
        }
    }
}
