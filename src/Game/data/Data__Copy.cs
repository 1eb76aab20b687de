using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Data
{
    /// <summary>
    /// Copies a world folder into another over several frames: the live world into a slot (a save) or a slot into
    /// the live world (a load). The copy is built in the destination's "N.new" with its world-size file last and
    /// then put in place whole, so the destination shows its old world or its new one, never half of each.
    /// Missing or unreadable common files of the source are repaired in the source on the way.
    /// </summary>
    public sealed class Data__Copy : MyBehaviour
    {
        public Manager mag;
        public Data__Manager data;
        public int state;
        public readonly __State __state = new __State();
        public readonly _Step _step = new _Step();
        public int id_Source;
        public int id_Destination;
        readonly Data__Folder.Sweep sweep = new Data__Folder.Sweep();
        string[] paths = new string[2];
        int width, height, wait;

        public sealed class __State
        {
            public int save;
            public int load;
        }

        /// <summary>The copy's own steps in <see cref="Data__Manager.step"/>.</summary>
        public sealed class _Step
        {
            public int directory_Exist;
            public int common;
            public int list;
            public int tile;
            public int commit;
            public int tidy;
            public int end;
        }

        public void Init()
        {
            int count = -1;
            Orders(ref count, __state);
            count = -1;
            Orders(ref count, _step);
        }

        string Source => data._key.directory.paths[0];
        string Destination => data._key.directory.paths[1];

        public void _Start(int State, int Id_1, int Id_2)
        {
            state = State;
            id_Source = Id_1;
            id_Destination = Id_2;
            wait = 0;
            data.step = _step.end + 1;
            data.Directorys__New(Id_1, Id_2);
            data._key.directory.paths[1] = data.Directory__Aside(Id_2);
            if (!Data__File.Directory_Exists(Source))
            {
                data.Failure("The world to copy is missing; nothing was changed.", Said());
                return;
            }
            if (!data.Directories__Root() || !Data__File.Directory_Create(Destination))
            {
                Abort("The slot's folder could not be made; nothing was changed.");
                return;
            }
            data.files.Clear();
            data.progress = 0;
            data.progress_Length = 0;
            mag.curtain.Progress_New(mag.curtain.type_Flower, 1);
            data.step = _step.directory_Exist;
        }

        // The small files, repaired in the source where they do not read, one after the other as the frame's time
        // allows; the size is only noted, it goes in last. False when a file could not be written.
        bool Common(int Index)
        {
            int v = 0;
            switch (Index)
            {
                case 0:
                    // The size was found over the frames before (Common__Step); a size that had to be found again
                    // puts the player back in the middle of the world.
                    size_Reset = false;
                    width = size.width;
                    height = size.height;
                    if (size.is_Repaired)
                    {
                        int x = 0, y = 0;
                        Player_Position__Restore(ref x, ref y, width, height, id_Source);
                        size_Reset = true;
                    }
                    return true;
                case 1:
                    data.File__Paths__Player_Position(ref paths);
                    if (!data.Term__Player_Position(out int px, out int py, paths[0]) || px < 0 || px >= width || py < 0 || py >= height)
                    {
                        if (!size_Reset) Player_Position__Restore(ref px, ref py, width, height, id_Source);
                        else data.Term__Player_Position(out px, out py, paths[0]);
                    }
                    return data.File__Save__Player_Position(px, py, paths[1]);
                case 2:
                    data.File__Paths__Background(ref paths);
                    return Background__Check(ref v, paths, Background__Bg._number);
                case 3:
                    data.File__Paths__Period(ref paths);
                    return Background__Check(ref v, paths, Background__Period._number);
                case 4:
                    data.File__Paths__Weather(ref paths);
                    return Background__Check(ref v, paths, Background__Weather._number);
                case 5:
                    data.File__Paths__Block_Slot(ref paths);
                    if (Data__Read.Text(paths[0]) == null) data.File__Save__Block_Slot__New(paths[0]);
                    return Copy__File(paths[0], paths[1]);
                default:
                    data.File__Paths__Dressing(ref paths);
                    if (Data__Read.Text(paths[0]) == null)
                    {
                        if (!string.IsNullOrEmpty(Global.world.dressing)) Data__File.Write_Text(paths[0], Global.world.dressing);
                        else data.File__Save__Dressing__New(paths[0]);
                    }
                    return Copy__File(paths[0], paths[1]);
            }
        }

        const int common_Number = 7;
        int common_Next;
        bool size_Reset;
        Data__Size_Resolve size;

        /// <summary>The player in the middle of a Width × Height world, on its horizon, written to folder World_Id.</summary>
        public void Player_Position__Restore(ref int X, ref int Y, int Width, int Height, int World_Id)
        {
            X = Width / 2;
            Y = (int)(mag.tile.world_Size.horizon_Height_Rate * Height);
            data.File__Save__Player_Position(X, Y, data.File__Path__Player_Position(World_Id));
        }

        /// <summary>One backdrop id: 0 (also written back) when the source's file does not read or names no id; then into the destination.</summary>
        public bool Background__Check(ref int Value, string[] Paths, int Number)
        {
            if (!data.Term__Int(out Value, Paths[0]) || Value < 0 || Value >= Number)
            {
                Value = 0;
                data.File__Save__Int(0, Paths[0]);
            }
            return data.File__Save__Int(Value, Paths[1]);
        }

        // Into the new folder, which holds nothing older worth a backup.
        static bool Copy__File(string From, string To)
        {
            byte[] b = Data__File.Read_Bytes(From) ?? Data__File.Read_Bytes(From + Data__File.bak);
            return b == null || Data__File.Write_Bytes(To, b, false);
        }

        public void _Update()
        {
            int s = data.step;
            if (s == _step.directory_Exist) Directory_Exist_();
            else if (s == _step.common) Common__Step();
            else if (s == _step.list) List__Step();
            else if (s == _step.tile) Tile();
            else if (s == _step.commit) Commit();
            else if (s == _step.tidy) Tidy();
            else if (s == _step.end) End();
        }

        public void Directory_Exist_()
        {
            if (Data__File.Directory_Exists(Destination))
            {
                common_Next = 0;
                data.File__Paths__World_Size(ref paths);
                size ??= new Data__Size_Resolve(data);
                size.Start(Source, paths[0]);
                data.step = _step.common;
            }
            else if (++wait > data.wait_Frames_Max) Abort("The slot's folder never appeared; nothing was changed.");
        }

        // The small files as time allows, then a frame for the listing, then the tile files a budget a frame. Not
        // paced by time (a headless or seeded stepped run), the frames take all the small files and the tile
        // files' share, so a copy ends in the same frame every run.
        void Common__Step()
        {
            // The size reads every tile file of the source: a share a frame, before the small files.
            if (common_Next == 0 && !size.Step()) return;
            watch.Restart();
            for (int n = 0; common_Next < common_Number && (n == 0 || !FrameBudget.ByTime || watch.Elapsed.TotalMilliseconds < frame_Budget_Ms * 0.5f); n++, common_Next++)
                if (!Common(common_Next))
                {
                    Abort("The world could not be copied; nothing was changed.");
                    return;
                }
            if (common_Next >= common_Number) data.step = _step.list;
        }

        void List__Step()
        {
            data.Files__Tile(Source, true, true);
            data.progress = 0;
            data.progress_Length = data.files.Count;
            mag.curtain.Progress_New(mag.curtain.type_Flower, data.progress_Length);
            data.step = _step.tile;
        }

        /// <summary>Milliseconds of copying a frame may spend, within its budget of files; each file also waits for the disk.</summary>
        public float frame_Budget_Ms = 5f;
        readonly System.Diagnostics.Stopwatch watch = new System.Diagnostics.Stopwatch();

        public void Tile()
        {
            watch.Restart();
            for (int n = 0; n < data._progress.per_Frame.write && data.progress < data.progress_Length && (n == 0 || !FrameBudget.ByTime || watch.Elapsed.TotalMilliseconds < frame_Budget_Ms); n++)
            {
                string name = data.files[data.progress];
                if (!Copy__File(Source + str_Symbol_Slash + name, Destination + str_Symbol_Slash + name))
                {
                    Abort("The world could not be copied; nothing was changed.");
                    return;
                }
                data.progress++;
            }
            mag.curtain.Progress_Set_Refresh(data.progress);
            if (Term__Tile__End()) data.step = _step.commit;
        }

        public bool Term__Tile__End() => data.progress >= data.progress_Length;

        // The size goes in last: a folder without it is no world, whatever else it holds.
        void Commit()
        {
            data.files.Clear();
            string world = data._key.directory.world;
            if (!data.File__Save__World_Size(width, height, Destination + str_Symbol_Slash + data.Filename__Common(data._key.file.name.world_Size))
                || !Data__Folder.Commit(world, id_Destination, data.Filename__Common(data._key.file.name.world_Size)))
            {
                Abort("The world could not be copied; nothing was changed.");
                return;
            }
            sweep.Start(Data__Folder.Tidy__Target(world, id_Destination));
            data.step = _step.tidy;
        }

        void Tidy()
        {
            if (!sweep.Step(data._progress.per_Frame.delete)) return;
            // What could not go now is tidied at the next start.
            if (!sweep.is_Failed) Data__Folder.Tidy(data._key.directory.world, id_Destination);
            data.step = _step.end;
        }

        void End()
        {
            data.step = _step.end + 1;
            if (state == __state.save)
            {
                data.write.Thaw();
                mag.world_Menu.Save_Success();
            }
            else if (state == __state.load) Global.Application_Load_Level(Global._application_Level.main);
        }

        void Abort(string Text)
        {
            data.step = _step.end + 1;
            data.files.Clear();
            Data__File.Directory_Delete(data.Directory__Aside(id_Destination));
            data.Failure(Text, Said());
        }

        string Said() => state == __state.save ? data._failure._text.save : data._failure._text.load;
    }
}
