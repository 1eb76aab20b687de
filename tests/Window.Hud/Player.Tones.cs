using System.Collections;
using Engine;
using Zuno.UI;

namespace Window.Hud
{
    /// <summary>The instruments with tone buttons, each opened over the HUD: the buttons leave every arrow of the pad free.</summary>
    public sealed partial class Player
    {
        IEnumerator Tone_Buttons()
        {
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
                foreach (var (arrow, side) in new[] { (gp.button_Up_Pivot, "up"), (gp.button_Down_Pivot, "down"), (gp.button_Left_Pivot, "left"), (gp.button_Right_Pivot, "right") })
                {
                    var a = arrow.GetComponent<BoxCollider>().WorldBounds;
                    foreach (var (button, tone) in new[] { (upper(), "upper"), (lower(), "lower") })
                    {
                        var c = button?.GetComponent<BoxCollider>();
                        if (c == null) { Check(false, "the " + name + " shows its " + tone + " tone button" + size); continue; }
                        var t = c.WorldBounds;
                        Check(Apart(t, a), "the " + name + "'s " + tone + " tone button " + Text(t) + " leaves the pad's " + side + " arrow " + Text(a) + " free" + size);
                    }
                    Check_On_Top(arrow, "with the " + name + " open, the " + side + " arrow");
                }
                close();
                yield return Wait(4);
                Check(Active && gp.main_Root.activeSelf, "the " + name + " closes back to play" + size);
            }
        }
    }
}
