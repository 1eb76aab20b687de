using System.Collections.Generic;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>The work a page runs each frame while it is open, as its row in the main scene's table says.</summary>
    public class PageFrameTests
    {
        // A keyboard nobody reads takes no letters, and a copy, purchase or call nobody steps never ends. The room's
        // chat keyboard is read by the room panel's own frame.
        [Fact]
        public void Every_keyboard_and_every_wait_on_work_has_a_frame_row()
        {
            var paths = State_Paths.Pages();
            var rows = new Main().Page__Rows;
            var missing = new List<string>();
            foreach (var (path, id) in paths)
            {
                string leaf = State_Paths.Leaf(path);
                bool waits = leaf.Contains("eyboard", System.StringComparison.Ordinal) || leaf.EndsWith("rogress", System.StringComparison.Ordinal) || leaf == "connect" || leaf == "downloading"
                    || leaf == "submitting" || leaf == "adding" || leaf == "check" || leaf == "search";
                if (waits && rows.Of(id) == null && path != "network.multiplayer.common.chat_Keyboard") missing.Add(path);
            }
            Assert.Empty(missing);
            Assert.Null(rows.Of(_State.gameplay.active));
        }
    }
}
