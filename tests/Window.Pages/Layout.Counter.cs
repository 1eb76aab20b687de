using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Tests;

namespace Window.Pages
{
    /// <summary>
    /// The candy counter wherever a page shows it: the whole count, grouped in threes, inside the bar's rim, a unit
    /// clear of the candy and of the add button.
    /// </summary>
    public sealed partial class Layout
    {
        readonly List<Sprite> counter_Parts = new List<Sprite>();

        // Whether something drawn over the counter hides it now (the loading curtain).
        bool counter_Covered;

        int Candy_Count(string Page)
        {
            var c = mag.ui.currency;
            if (counter_Covered || c?.button_Obj == null || !c.button_Obj.activeInHierarchy || !Shown(c.value_Label)) return 0;
            counter_Parts.Clear();
            c.button_Obj.GetComponentsInChildren(counter_Parts, false);
            var bar = counter_Parts.Find(s => Shown(s) && s.spriteName == "UI_Currency_Bar");
            var candy = counter_Parts.Find(s => Shown(s) && s.spriteName == "UI_Currency_Candy");
            var add = counter_Parts.Find(s => Shown(s) && s.spriteName == "UI_Currency_Add");
            if (bar == null || candy == null || add == null)
            {
                Check(false, Page + ": the candy counter shows its bar, its candy and its add button");
                return 1;
            }
            int found = 0;
            string whole = Global.currency.candy.Value_Separate();
            // While a purchase counts down, or candy that came flies in, the counter shows the count it is on its way through.
            bool counting = c.operate.active || c.recovery.active;
            if (c.value_Label.text != whole && !(counting && c.value_Label.text == c.shown.Value_Separate()))
            {
                found++;
                Check(false, Page + ": the candy counter reads \"" + c.value_Label.text + "\" for " + whole + " candies");
            }
            var ink = Drawn.Text(c.value_Label, false);
            string count = "the count \"" + c.value_Label.text + "\" " + Text(ink);
            var room = Drawn.Inside(bar);
            if (!Inside(ink, room, 0.75f))
            {
                found++;
                Check(false, Page + ": " + count + " runs out of the candy bar " + Text(room));
            }
            foreach (var s in new[] { candy, add })
            {
                if (Overlap(new Rect(ink.x - 1f, ink.y, ink.width + 2f, ink.height), Box(s)) <= 0f) continue;
                found++;
                Check(false, Page + ": " + count + " runs into the candy counter's " + s.spriteName + " " + Text(Box(s)));
            }
            return found;
        }
    }
}
