using System.Collections.Generic;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// Item pages as the dressing menu and the portrait editor turn them: ten slots a page over a list of entries, a
    /// group of entries opened on its own page 1 that closes back to the page it came from, and page turns that stop at
    /// both ends.
    /// </summary>
    public sealed class UI__Menu__Item_Pages
    {
        public int slot_Id, slot_Number = 10, buy_Id, buy_Price;
        public readonly Page_ page = new Page_();
        public readonly Expand expand = new Expand();
        public sealed class Page_ { public int select = 1, number = 1, temp = 1; }
        public sealed class Expand { public bool enable; public readonly Range id = new Range(); }
        public sealed class Range { public int start, end; }

        /// <summary>The page moves by Step, held between the first and the last.</summary>
        public void Turn(int Step) => MyBehaviour.Check_Target_Inside(ref page.select, page.select + Step, 1, page.number);

        /// <summary>
        /// Pages over the entries Start..End: an open group starts on its page 1; a list comes back to the page left for
        /// a group, or opens on the page of the worn entry's list position.
        /// </summary>
        public void Pages__Set(int Start, int End, bool Is_Back, int Worn_Position)
        {
            int per = slot_Number;
            page.number = (End - Start + per) / per;
            if (expand.enable) page.select = 1;
            else page.select = Is_Back ? page.temp : Worn_Position / per + 1;
            // A slot type without entries still has its one, empty, page.
            if (page.number < 1) page.number = 1;
            MyBehaviour.Check_Target_Inside(ref page.select, page.select, 1, page.number);
        }

        /// <summary>What a slot of the current page points at: a list position, or in an open group an entry id.</summary>
        public int Slot__Index(int Slot) => Slot + slot_Number * (page.select - 1) + (expand.enable ? expand.id.start : 0);

        /// <summary>Opens the group Start..End, keeping the page it is opened from.</summary>
        public void Group__Open(int Start, int End)
        {
            page.temp = page.select;
            expand.enable = true;
            expand.id.start = Start;
            expand.id.end = End;
        }

        /// <summary>The last list position whose entry is not above Id; 0 when even the first is above it.</summary>
        public static int Position(List<int> List, int Id)
        {
            int p = 0;
            for (int i = 0; i < List.Count; i++)
            {
                if (List[i] > Id) break;
                p = i;
            }
            return p;
        }
    }
}
