using System.Collections.Generic;
using Engine;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Tests.Net;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The real game booted to play with a patch of world drawn from rows of text (see <see cref="PhysicsFixture"/>),
    /// where objects are put down the ways the game puts them: from the toolbar (the same call, with its placing
    /// effect and its save record), or read back from a world's file (no effect, no new record).
    /// </summary>
    public abstract class ObjectsFixture : PhysicsFixture
    {
        // The kind ids are numbered at the boot: booted first, a test reads them as the game has them.
        protected ObjectsFixture() => Play();

        protected Objects__Manager M => mag.objects;
        protected static _Objects.Id._Object O => _Objects.id._object;

        /// <summary>Put down at a layout cell as the toolbar puts it, facing a way.</summary>
        protected Objects__Main Put(int Kind, int C, int R, int Direction = 1)
        {
            M.Add(Kind, new Vector2(Cx(C), Cy(R)), Direction, true, true);
            return Last(Kind);
        }

        /// <summary>Made as a loaded world makes it: at the cell, with nothing saved and no effect.</summary>
        protected Objects__Main Load(int Kind, int C, int R, int Direction = 1)
        {
            M.Add(Kind, new Vector2(Cx(C), Cy(R)), Direction, false, false);
            return Last(Kind);
        }

        protected Objects__Main Last(int Kind)
        {
            var l = M.kinds[Kind].objects;
            return l.Count > 0 ? l[l.Count - 1] : null;
        }

        protected List<Objects__Main> Of(int Kind) => M.kinds[Kind].objects;

        /// <summary>The player far off in the same world, so what is under test stays on screen and out of reach.</summary>
        protected void Player_Beside(int C, int R) => Idle_At(C, R);

        protected Network__Multiplayer__Passage Passage => mag.multi.passage;

        /// <summary>What the live world's file of a kind holds once every queued change is written, "" for no file.</summary>
        protected string Saved(int Kind)
        {
            var w = mag.data.write;
            w.Flush();
            w.Thaw();
            string path = File_Of(Kind);
            return System.IO.File.Exists(path) ? System.IO.File.ReadAllText(path).Trim('\uFEFF') : "";
        }

        /// <summary>The live world's file of a kind where this device keeps it (a second device in its own folder).</summary>
        protected string File_Of(int Kind)
        {
            int tile = 0;
            mag.converter.Kind_Id__To__Tile_Id(Kind, ref tile);
            return mag.data.write.Tile__Area__Path(tile);
        }

        protected List<Room.Call> Sent(string Name) => Room.Calls(mag).FindAll(c => c.name == Name);
    }
}
