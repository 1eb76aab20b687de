using System.Collections.Generic;
using Engine;

namespace Zuno.Data
{
    // Every purchase with candy goes one way, whole or nothing across a stop of the game (Data__Purchase): its unlocks
    // are made between Purchase__Begin and Purchase__Pay, which list their markers and pay, and Purchase__Write writes
    // the markers (a budget a frame for the unlock pages' many) and ends the purchase. Until it is paid nothing of it
    // is on the disk, so the unlock pages may make its unlocks over many frames.
    public sealed partial class Data__Unlock
    {
        /// <summary>Milliseconds of marker writes a frame paced by time may spend, within its count: each write waits for the disk.</summary>
        public float marker_Budget_Ms = 12f;
        readonly System.Diagnostics.Stopwatch marker_Watch = new System.Diagnostics.Stopwatch();

        /// <summary>How a purchase spends its candy: the candy counter's change, left in the settings for the purchase's own write. Set with the scene.</summary>
        public System.Action<int> spend;

        readonly List<string> purchase = new List<string>();
        bool is_Collecting;
        // The pay's one write of the candy and the purchase's key held: only then do its markers go to the disk.
        bool is_Pay_Written;
        int purchase_Written, purchase_Failed;

        /// <summary>The unlocks from here to <see cref="Purchase__Pay"/> are one purchase's.</summary>
        public void Purchase__Begin()
        {
            purchase.Clear();
            // What an earlier purchase could not write is still owed; it goes into this one's list.
            var owed = Data__Purchase.Pending(false);
            if (owed != null) purchase.AddRange(owed);
            is_Collecting = true;
            is_Pay_Written = false;
            purchase_Written = purchase_Failed = 0;
        }

        /// <summary>Pays Price for what was unlocked since <see cref="Purchase__Begin"/>; its markers are written next.</summary>
        public void Purchase__Pay(int Price)
        {
            is_Collecting = false;
            is_Pay_Written = Data__Purchase.Pay(purchase, Price, spend);
        }

        /// <summary>
        /// Writes up to Budget of the paid purchase's markers, fewer once they have taken the frame's share of time when
        /// frames are paced by time; true once they are all written and the purchase ended.
        /// </summary>
        public bool Purchase__Write(int Budget) => Purchase__Write(Budget, FrameBudget.ByTime);

        bool Purchase__Write(int Budget, bool By_Time)
        {
            marker_Watch.Restart();
            for (int n = 0; n < Budget && purchase_Written < purchase.Count && (n == 0 || !By_Time || marker_Watch.Elapsed.TotalMilliseconds < marker_Budget_Ms);
                n++, purchase_Written++)
                if (is_Pay_Written && !Marker__Write(purchase[purchase_Written])) purchase_Failed++;
            if (purchase_Written < purchase.Count) return false;
            if (is_Pay_Written) Data__Purchase.End(purchase_Failed);
            purchase.Clear();
            purchase_Written = 0;
            return true;
        }

        /// <summary>How much of the purchase's markers is written, from 0 until it is paid to 1 once it has ended.</summary>
        public float Purchase__Written => purchase.Count > 0 ? purchase_Written / (float)purchase.Count : 1f;

        /// <summary>A tile and what it brings, bought for Price.</summary>
        public void Buy__Tile(int Id, int Price)
        {
            Purchase__Begin();
            Tile(Id, true);
            Purchase__Pay(Price);
            Purchase__Write(int.MaxValue, false);
        }

        /// <summary>A dressing item and what it brings, bought for Price.</summary>
        public void Buy__Dressing(int Type, int Id, int Price)
        {
            Purchase__Begin();
            Dressing(Type, Id, true);
            Purchase__Pay(Price);
            Purchase__Write(int.MaxValue, false);
        }
    }
}
