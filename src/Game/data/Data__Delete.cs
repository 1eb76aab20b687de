using Engine;
using Protocol;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The first link of every chain that replaces or removes a world folder, staged over frames on the loading
    /// bar. A slot being deleted is first renamed out of use, so the world page never sees half of it; the live
    /// world is never deleted: before a new world it becomes "0.previous". Before anything, the write queue
    /// writes out what it holds and then waits.
    /// </summary>
    public sealed class Data__Delete : MyBehaviour
    {
        public Manager mag;
        public Data__Manager data;
        public Data__Copy copy;
        public int step;
        public readonly _Step _step = new _Step();
        public int state;
        public readonly __State __state = new __State();
        public int id;
        readonly Data__Folder.Sweep sweep = new Data__Folder.Sweep();
        // The folder this run deletes, or null when it only has to flush and hand over.
        string target;
        int wait;

        public sealed class _Step
        {
            public int file;
            public int directory_Exist;
            public int end;
        }

        public sealed class __State
        {
            public int _new;
            public int save;
            public int load;
            public int delete;
            public int multiplay_World_Join;
            public int multiplay_Beside_Join;
            public int world_Cloud_Download;
        }

        public void Init()
        {
            Init_Step();
            Init_State();
        }

        public void Init_Step()
        {
            int count = -1;
            Orders(ref count, _step);
            step = _step.end + 1;
        }

        public void Init_State()
        {
            int count = -1;
            Orders(ref count, __state);
        }

        string World => data._key.directory.world;

        /// <summary>
        /// Starts the chain for folder Id and purpose State. Refused, with a log line and nothing changed, for
        /// a purpose that would empty the live world (save, delete, download into 0) and for the unused
        /// beside-join purpose. False when refused or when the first step already failed.
        /// </summary>
        public bool _Start(int Id, int State)
        {
            var s = __state;
            string why = null;
            if (State == s.multiplay_Beside_Join) why = "nothing is deleted for joining beside";
            else if (Id == data._key.id.auto_Save && (State == s.save || State == s.delete || State == s.world_Cloud_Download)) why = "that would empty the live world";
            else if (Id != data._key.id.auto_Save && (State == s._new || State == s.load || State == s.multiplay_World_Join)) why = "only the live world is replaced that way";
            else if (Id < 0) why = "no such folder";
            if (why != null)
            {
                Log.Error("Deleting folder " + Id.As_Data() + " refused: " + why);
                return false;
            }

            step = _step.end + 1;
            state = State;
            id = Id;
            wait = 0;
            mag.main.State__Set(_State.menu._world.delete_Progress);
            if (!data.write.Flush()) return data.Failure("The world's last changes could not be written; nothing was deleted.", Said());
            if (State == s._new || State == s.load) Dressing__Carry(Id);
            // From here on the live world goes aside; should the game stop before the new one is made, it is made then.
            if (State == s._new) data.World_New__Note();

            // What goes: a stale half-built copy, the slot itself, or the previous live world a new one replaces.
            target = Data__File.Directory_Exists(data.Directory__Aside(Id)) ? data.Directory__Aside(Id) : null;
            if (State == s.delete || State == s._new)
            {
                if (target != null && !Data__File.Directory_Delete(target)) return data.Failure("The folder could not be cleared; nothing was changed.", Said());
                if (!Data__Folder.Retire(World, Id)) return data.Failure("The folder could not be put aside; nothing was changed.", Said());
                target = State == s.delete ? Data__Folder.Old(World, Id) : Data__Folder.Tidy__Target(World, Id);
            }
            step = _step.file;
            data._key.directory.path = target ?? data.Directory__New(Id);
            sweep.Start(target);
            data.files.Clear();
            data.files.AddRange(sweep.files);
            data.progress = 0;
            data.progress_Length = data.files.Count;
            var loading = mag.curtain;
            loading.Progress_New(State == s._new ? loading.type_Flower : loading.type_Soil, data.progress_Length);
            return true;
        }

        // The dressing of the world being left goes on with the player into the next one.
        void Dressing__Carry(int Id)
        {
            string text = Data__Read.Text(data.File__Path__Dressing(Id));
            Global.world.dressing = text ?? _Dressing.Id_To_String(mag.player.dressing_Id);
        }

        public void _Update()
        {
            if (step == _step.file) File_();
            else if (step == _step.directory_Exist) Directory_Exist_();
            else if (step == _step.end) End();
        }

        public void File_()
        {
            bool done = sweep.Step(data._progress.per_Frame.delete);
            data.progress = System.Math.Min(sweep.index, data.progress_Length);
            mag.curtain.Progress_Set_Refresh(data.progress);
            if (!done) return;
            if (sweep.is_Failed)
            {
                step = _step.end + 1;
                data.Failure("The folder could not be deleted.", Said());
                return;
            }
            data.files.Clear();
            step = _step.directory_Exist;
        }

        public bool Term__File__End() => data.progress >= data.progress_Length;

        public void Directory_Exist_()
        {
            if (target == null || !Data__File.Directory_Exists(target))
            {
                step = _step.end;
                return;
            }
            if (++wait > data.wait_Frames_Max)
            {
                step = _step.end + 1;
                data.Failure("The folder would not go away.", Said());
            }
        }

        public void End()
        {
            step = _step.end + 1;
            var s = __state;
            if (state == s._new)
            {
                // The live world has gone aside; its place is finished as the previous world, then a new one is made.
                if (!Data__Folder.Tidy(World, id))
                {
                    data.Failure("The old world could not be kept aside.", Said());
                    return;
                }
                Global.Application_Load_Level(Global._application_Level.main);
            }
            else if (state == s.save) mag.data.snapshot._Start(Slot__Selected());
            else if (state == s.load)
            {
                mag.main.State__Set(_State.menu._world.load_Progress);
                copy._Start(copy.__state.load, Slot__Selected(), data._key.id.auto_Save);
            }
            else if (state == s.delete)
            {
                // Only a slot went; play goes on in the live world, whose changes are written again from now on.
                data.write.Thaw();
                mag.world_Menu.Delete_Success();
            }
            else if (state == s.multiplay_World_Join) mag.network.select_Room.Data_Transfer_Ready();
            else if (state == s.world_Cloud_Download) mag.network.download.Data__Download__Start();
        }

        int Slot__Selected() => mag.world_Menu.Slot__Selected();

        // What the player asked for, as the failure dialog says it did not happen.
        string Said()
        {
            var t = data._failure._text;
            var s = __state;
            return state == s.save ? t.save : state == s.load ? t.load : state == s.delete ? t.delete : state == s._new ? t._new : t.receive;
        }
    }
}
