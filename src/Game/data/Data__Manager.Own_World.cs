using Engine;

namespace Zuno.Data
{
    // The player's own world while it plays in rooms. A joined room's world takes folder 0 (the game loads only that
    // one), and the player's own live world waits beside it as "0.own", whole and untouched, however many rooms it
    // joins in a row; when it is in no room any more (it left, was sent away, the room ended, or the game started
    // again after a stop in a room) its world goes back to folder 0 and the room's goes. While "0.own" is there,
    // folder 0 holds a room's world and nothing of the player's own.
    public sealed partial class Data__Manager
    {
        public string Own_World__Folder() => Data__Folder.Own(_key.directory.world);

        /// <summary>The player's own world is kept aside: folder 0 holds a room's.</summary>
        public bool Term__Own_World() => Data__File.Directory_Exists(Own_World__Folder());

        /// <summary>
        /// Makes folder 0 free for a room's world: the live world goes aside as the player's own the first time, a
        /// room's world from an earlier join goes. False, with a log line, when the folders could not be moved.
        /// </summary>
        bool Own_World__Aside()
        {
            string live = Directory__New(_key.id.auto_Save), own = Own_World__Folder();
            if (Data__File.Directory_Exists(own) || !Term__World_Present(live))
            {
                if (!Data__File.Directory_Exists(live) || Data__File.Directory_Delete(live)) return true;
                Log.Error("The world of an earlier room in " + live + " could not be taken away");
                return false;
            }
            if (!Data__File.Directory_Move(live, own))
            {
                Log.Error("The player's own world could not be kept aside as " + own);
                return false;
            }
            Log.Info("The player's own world is kept aside as " + own + " while it plays in rooms");
            return true;
        }

        /// <summary>A room's received world in place of folder 0, the player's own kept aside; false when it could not be.</summary>
        public bool World__Receive__Commit__Room()
        {
            int id = _key.id.auto_Save;
            if (!Data__Folder.Term__Complete(Directory__Aside(id), Filename__Common(_key.file.name.world_Size)))
            {
                Data__File.Directory_Delete(Directory__Aside(id));
                return Failure("The received world is not complete; nothing was changed.", _failure._text.receive);
            }
            if (!Own_World__Aside())
            {
                Data__File.Directory_Delete(Directory__Aside(id));
                return Failure("The player's world could not be kept aside; the room's world was not put in place.", _failure._text.receive);
            }
            if (World__Receive__Commit(id)) return true;
            // The player is in no room: its own world goes back where it was.
            Own_World__Restore();
            return false;
        }

        /// <summary>
        /// The player's own world back in folder 0, the room's world there gone; true when it came back. A scene
        /// playing the room's world stops its writes first (<see cref="Own_World__Back"/>).
        /// </summary>
        public bool Own_World__Restore()
        {
            string live = Directory__New(_key.id.auto_Save), own = Own_World__Folder();
            if (!Data__File.Directory_Exists(own)) return false;
            if (!Term__World_Present(own))
            {
                Log.Warning(own + " holds no world; it is left as it is and folder 0 keeps what it holds");
                return false;
            }
            if (Data__File.Directory_Exists(live) && !Data__File.Directory_Delete(live))
            {
                Log.Error("The room's world in " + live + " could not be taken away; the player's own stays kept as " + own);
                return false;
            }
            if (!Data__File.Directory_Move(own, live))
            {
                Log.Error("The player's own world could not be put back from " + own);
                return false;
            }
            Log.Info("The player's own world is back in " + live + "; the room's world it played in is gone");
            return true;
        }

        /// <summary>
        /// Leaving rooms while the scene plays a room's world: its last changes go into it and the queue writes
        /// nothing more (the scene must load again before play goes on), then the player's own world comes back.
        /// True when it did.
        /// </summary>
        public bool Own_World__Back()
        {
            if (!Term__Own_World()) return false;
            write.Flush();
            if (!Own_World__Restore()) return false;
            // The player's dressing and toolbar went with it into the room, and come back with it as they are now.
            string live = Directory__New(_key.id.auto_Save);
            Save__Dressing__To(live);
            Save__Block_Slot__To(live);
            return true;
        }
    }
}
