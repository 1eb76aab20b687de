using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// The size of a world folder, whose size file is given. The file's size holds when it lies in the allowed range
    /// and is not smaller than what the area and state files hold; else its ".bak", if that one holds; else the size
    /// the files prove: the width of their blocks of whole rows when it holds every run, and otherwise the smallest
    /// size the new-world page makes (whole hundreds) that holds every record; with no record at all, the standard
    /// size. A size that had to
    /// be chosen is written back and said so (<see cref="is_Repaired"/>). No record is ever left outside the world
    /// this way, so no file is rewritten without its cells.
    /// The tile files are read a share a frame: <see cref="Start"/>, then <see cref="Step"/> each frame until it says
    /// done (or <see cref="Run"/> for all at once), then read <see cref="width"/>, <see cref="height"/> and
    /// <see cref="is_Repaired"/>. A file written or added after it was read is read again before the size is chosen,
    /// so the size holds what the folder holds at the end.
    /// </summary>
    public sealed class Data__Size_Resolve
    {
        readonly Data__Manager data;
        readonly List<string> names = new List<string>();
        readonly List<string> again = new List<string>();
        readonly List<string> listed = new List<string>();
        string folder, path;
        int index, right, top, row_Width, phase;
        DateTime started;

        public int width, height;
        public bool is_Repaired;

        /// <summary>Tile files read a frame when the frame's share is counted rather than timed (headless runs).</summary>
        public int per_Frame = 64;

        static readonly TimeSpan written_Margin = TimeSpan.FromSeconds(1);

        const int phase_List = 0, phase_Read = 1, phase_Check = 2, phase_Again = 3, phase_Done = 4;

        public Data__Size_Resolve(Data__Manager Data) => data = Data;

        public void Start(string Folder, string Path)
        {
            folder = Folder;
            path = Path;
            index = right = top = row_Width = 0;
            text = null;
            width = height = 0;
            is_Repaired = false;
            names.Clear();
            again.Clear();
            phase = phase_List;
        }

        /// <summary>One frame's share; true once the size is chosen (and written back when it had to be).</summary>
        public bool Step() => Step(true);

        /// <summary>All of it at once, for a caller that cannot wait.</summary>
        public void Run()
        {
            while (!Step(false)) { }
        }

        bool Step(bool Budget)
        {
            if (phase == phase_List)
            {
                started = DateTime.UtcNow;
                data.Files__Tile(folder, true, true, names);
                phase = phase_Read;
                if (Budget) return false;
            }
            if (phase == phase_Read)
            {
                for (int n = 0; index < names.Count && (!Budget || FrameBudget.More(n, per_Frame)); n++, index++)
                    if (!Read(names[index], Budget)) return false;
                if (index < names.Count) return false;
                index = 0;
                phase = phase_Check;
            }
            if (phase == phase_Check)
            {
                // What changed since its reading: written again, or come after the listing.
                for (int n = 0; index < names.Count && (!Budget || FrameBudget.More(n, per_Frame * 4)); n++, index++)
                    if (Written_Since(folder + MyBehaviour.str_Symbol_Slash + names[index])) again.Add(names[index]);
                if (index < names.Count) return false;
                List__Added();
                index = 0;
                phase = phase_Again;
                if (Budget && again.Count > 0) return false;
            }
            if (phase == phase_Again)
            {
                for (int n = 0; index < again.Count && (!Budget || FrameBudget.More(n, per_Frame)); n++, index++)
                    if (!Read(again[index], Budget)) return false;
                if (index < again.Count) return false;
                is_Repaired = data.World_Size__Choose(folder, path, right, top, row_Width, out width, out height);
                names.Clear();
                again.Clear();
                phase = phase_Done;
            }
            return phase == phase_Done;
        }

        // The text of the file being read, over frames when it is long, and where its reading is.
        string text;
        int text_Position;
        bool text_Rectangles;

        // False while the file's records are not all read (Budget: a frame's share at a time).
        bool Read(string Name, bool Budget)
        {
            var ws = data.mag.tile.world_Size;
            if (text == null)
            {
                if (!Data__Name.Term__Id(data.Filename__Data_Name(Name), out int id) || id == _Tile.id.empty) return true;
                string p = folder + MyBehaviour.str_Symbol_Slash + Name;
                // No file of the largest world is longer; what lies past that says nothing of the size.
                long most = Data__Manager.Tile_File_Bytes_Max(ws.max.width, ws.max.height);
                text = Data__File.Read_Text(p, most);
                if (string.IsNullOrEmpty(text)) text = Data__File.Read_Text(p + Data__File.bak, most);
                text ??= "";
                text_Position = 0;
                text_Rectangles = data.Term__Filename__Area(Name) && _Tile.tiles[id].type == _Tile.type.tile;
            }
            if (!Data__Read.Bounds(text, ref text_Position, Budget, text_Rectangles, ws.max.width, ws.max.height, ref right, ref top, ref row_Width)) return false;
            text = null;
            return true;
        }

        bool Written_Since(string File_Path)
        {
            try
            {
                // File times come from a coarse clock that may lag the one read at the start: a file written just
                // before then is read again too, which costs little.
                var since = started - written_Margin;
                return File.GetLastWriteTimeUtc(File_Path) >= since || File.GetLastWriteTimeUtc(File_Path + Data__File.bak) >= since;
            }
            catch (Exception e)
            {
                Log.Warning("A tile file's time could not be read (" + e.Message + "); it is read again");
                return true;
            }
        }

        // Files the first listing did not have: both lists are in name order.
        void List__Added()
        {
            data.Files__Tile(folder, true, true, listed);
            for (int i = 0; i < listed.Count; i++)
                if (names.BinarySearch(listed[i], StringComparer.Ordinal) < 0 && !again.Contains(listed[i])) again.Add(listed[i]);
            listed.Clear();
        }
    }
}
