using Engine;
using Protocol;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// Where an item becomes the player's: sets the unlock flag of a tile type or a dressing item, writes its marker
    /// "1" so the start-up reader leaves it unlocked on every later run, and on request unlocks the items that go
    /// with it. A purchase pays through <see cref="Purchase__Begin"/>, <see cref="Purchase__Pay"/> and
    /// <see cref="Purchase__Write"/>. Unlocking is one way, and an item already unlocked (a free one too) is passed over
    /// without writing or linking, so an item that stands in several link lists costs nothing more.
    /// </summary>
    public sealed partial class Data__Unlock : MyBehaviour
    {
        public Manager mag;

        public void Tile(int Id, bool Is_Check_Link)
        {
            var tiles = _Tile.tiles;
            if (tiles == null || Id < 0 || Id >= tiles.Length || tiles[Id] == null)
            {
                Log.Error("Unlocking tile " + Id.As_Data() + " refused: there is no such tile");
                return;
            }
            var r = tiles[Id];
            if (r.unlock) return;
            r.unlock = true;
            Marker__Write(_Path.local._unlock.tile + str_Symbol_Slash + r.data_Name + str_Txt);
            if (Is_Check_Link) Tile__Link(Id);
        }

        public void Dressing(int Type, int Id, bool Is_Check_Link)
        {
            if (!Term__Record(Type, Id))
            {
                Log.Error("Unlocking dressing " + Type.As_Data() + "/" + Id.As_Data()
                    + " refused: there is no such item");
                return;
            }
            var r = _Dressing._commons[Type][Id];
            if (r.unlock) return;
            r.unlock = true;
            string path = "";
            var t = _Dressing._type;
            var d = _Path.local._unlock._dressing;
            bool found = Term__Dressing(ref path, Type, t.face, d.face, Id)
                || Term__Dressing(ref path, Type, t.head, d.head, Id)
                || Term__Dressing(ref path, Type, t.hat, d.hat, Id)
                || Term__Dressing(ref path, Type, t.body, d.body, Id)
                || Term__Dressing(ref path, Type, t.foot, d.foot, Id)
                || Term__Dressing(ref path, Type, t.handheld, d.handheld, Id)
                || Term__Dressing(ref path, Type, t._color.head, d._color.head, Id)
                || Term__Dressing(ref path, Type, t._color.body, d._color.body, Id)
                || Term__Dressing(ref path, Type, t._color.hair, d._color.hair, Id)
                || Term__Dressing(ref path, Type, t._color.eyeball, d._color.eyeball, Id)
                || Term__Dressing(ref path, Type, t._color.eyelid, d._color.eyelid, Id)
                || Term__Dressing(ref path, Type, t._color.nose, d._color.nose, Id)
                || Term__Dressing(ref path, Type, t._color.mouth, d._color.mouth, Id);
            if (found) Marker__Write(path);
            else Log.Warning("Dressing " + Type.As_Data() + " has no marker folder: item " + Id.As_Data() + " is unlocked for this run only");
            if (Is_Check_Link) Dressing__Link(Type, Id);
        }

        /// <summary>The marker path of item Id when Type_1 is the catalogue Type_2 whose folder is Path_2.</summary>
        public bool Term__Dressing(ref string Path_1, int Type_1, int Type_2, string Path_2, int Id)
        {
            if (Type_1 != Type_2) return false;
            Set(ref Path_1, Path_2 + str_Symbol_Slash + _Dressing._commons[Type_1][Id].data_Name + str_Txt);
            return true;
        }

        static bool Term__Record(int Type, int Id)
        {
            var commons = _Dressing._commons;
            return commons != null && Type >= 0 && Type < commons.Length && commons[Type] != null && Id >= 0 && Id < commons[Type].Length && commons[Type][Id] != null;
        }

        // The engine's write goes through a temporary file, so a crash leaves "0" or "1", never an empty marker; a
        // failure is its one log line, and the item stays unlocked for this run. In a purchase the marker is listed, to
        // be written once the purchase is paid.
        bool Marker__Write(string Path)
        {
            if (!is_Collecting) return File_Write_Text(Path, Init__Data_Unlock.marker_Bought);
            purchase.Add(Path);
            return true;
        }
    }
}
