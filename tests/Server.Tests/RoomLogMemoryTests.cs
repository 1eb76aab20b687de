using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Protocol;
using Zuno.Server;
using Xunit;

namespace Zuno.Tests.Server
{
    /// <summary>
    /// What a room's log lets go stays let go: an entry the collector still holds (as it holds one it moved to an older
    /// generation until that generation is collected) keeps none of its sender's newer values alive.
    /// </summary>
    public sealed class RoomLogMemoryTests
    {
        static Relay_Entry Position(int Frame)
        {
            string text = "0v53,0,3:" + (100 + Frame);
            var calls = new List<Relay_Call>();
            Assert.True(Relay_Batch.Read(text, calls));
            return new Relay_Entry("host", text, calls, null, "host-id");
        }

        /// <summary>
        /// Appends Held and the next frame (in one round when Together, when the log links the newer one to it while
        /// both are there, else each in its own), then a few more; a weak hold on that next frame.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Play(Room_Log Log, Relay_Entry Held, bool Together)
        {
            var next = Position(1);
            Log.Append(Held);
            if (!Together) Log.Flush(null);
            Log.Append(next);
            Log.Flush(null);
            for (int f = 2; f < 6; f++)
            {
                Log.Append(Position(f));
                Log.Flush(null);
            }
            return new WeakReference(next);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void An_entry_held_after_it_was_let_go_keeps_no_newer_value_alive(bool Together)
        {
            var held = Position(0);
            var next = Play(new Room_Log("room", new Write_Round()), held, Together);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.False(next.IsAlive, "a let-go entry kept its sender's newer value alive");
            GC.KeepAlive(held);
        }
    }
}
