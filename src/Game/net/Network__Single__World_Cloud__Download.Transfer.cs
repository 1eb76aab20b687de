using System.Collections.Generic;
using System.IO;
using Engine;

namespace Zuno
{
    /// <summary>
    /// A shared world coming down into a slot: the archive is fetched, unpacked into a work folder, and each of its
    /// files goes into the slot's new folder only if it is a world file; the world's size must be one the game makes.
    /// Only a whole, checked world replaces the slot; any failure leaves the slot as it was and says so.
    /// </summary>
    public sealed partial class Network__Single__World_Cloud__Download
    {
        public bool is_Receiving;
        /// <summary>The chosen world's folder on the server (the cloud root and its id with "/" for "_"), no "/" at the end.</summary>
        public string world_Path = "";
        public readonly _Limit _limit = new _Limit();

        public sealed class _Limit
        {
            public readonly long archive_Bytes = 32L * 1024 * 1024, unpacked_Bytes = ZipTools.DefaultMaxTotalBytes;
            public readonly int entries = ZipTools.DefaultMaxEntries;
            public readonly int width_Min = 100, width_Max = 800, height_Min = 100, height_Max = 400;
            public readonly float time = 60f;
        }

        static _State.Network.Single.World_Cloud.Download S => _State.network.single.world_Cloud.download;

        /// <summary>The chosen slot is ready (emptied when it was asked to be): the download starts into its new folder.</summary>
        public void Data__Download__Start()
        {
            if (slot_Id <= mag.data._key.id.auto_Save) return;
            mag.data.write.Flush();
            is_Receiving = mag.data.World__Receive__Begin(slot_Id);
            if (!is_Receiving || world_Path.Length == 0) return;
            mag.ui.message.Info_Content(S.downloading, _data._text.downloading, false);
            mag.network._routine.main = Routines.Start(Download_(world_Path, slot_Id), this);
        }

        IEnumerator<object> Download_(string Path_, int Slot)
        {
            var request = HttpRequest.Get(Path_ + "/World.zip", _limit.time, _limit.archive_Bytes);
            yield return request;
            if (!Network__Manager.Term__Reply(request) || request.bytes == null || !Download__Unpack(request.bytes, Slot))
            {
                Download__Fail();
                yield break;
            }
            Data__Download__End();
        }

        /// <summary>One file of the downloaded archive; refused unless it has a name of the format.</summary>
        public bool Data__Download__File(string Filename, byte[] Data) => is_Receiving && mag.data.World__Receive__File(slot_Id, Filename, Data);

        /// <summary>Unpacks the archive beside the slot and hands over its files; false at the first thing that is not a world.</summary>
        public bool Download__Unpack(byte[] Zip, int Slot)
        {
            string work = _Path.local.world_Cloud, zip = work + "/World.zip", folder = work + "/Unpacked";
            try
            {
                if (Directory.Exists(folder)) Directory.Delete(folder, true);
                Directory.CreateDirectory(work);
                if (!Storage.WriteAtomic(zip, Zip)) return false;
                if (!ZipTools.Unpack(zip, folder, _limit.entries, _limit.unpacked_Bytes)) return false;
                if (Directory.GetDirectories(folder).Length > 0)
                {
                    Log.Warning("A downloaded world was refused: its archive holds folders.");
                    return false;
                }
                string size = Path.Combine(folder, mag.data.Filename__Common(mag.data._key.file.name.world_Size));
                if (!mag.data.Term__World_Size(out int w, out int h, size) || w < _limit.width_Min || w > _limit.width_Max || h < _limit.height_Min || h > _limit.height_Max)
                {
                    Log.Warning("A downloaded world was refused: its size is not one the game makes.");
                    return false;
                }
                var n = mag.data._key.file.name;
                foreach (var f in Directory.GetFiles(folder))
                {
                    string name = Path.GetFileName(f);
                    // A shared world never carries the sharer's dressing or toolbar; an archive that does is not one of ours.
                    if (name == mag.data.Filename__Common(n.dressing) || name == mag.data.Filename__Common(n.block_Slot))
                    {
                        Log.Warning("A downloaded world was refused: it holds '" + name + "'.");
                        return false;
                    }
                    if (!Data__Download__File(name, File.ReadAllBytes(f))) return false;
                }
                return true;
            }
            catch (System.Exception e)
            {
                Log.Warning("A downloaded world could not be unpacked: " + e.Message);
                return false;
            }
            finally
            {
                try { if (Directory.Exists(folder)) Directory.Delete(folder, true); } catch (System.Exception) { }
            }
        }

        public void Data__Download__End()
        {
            if (!is_Receiving) return;
            is_Receiving = false;
            bool ok = mag.data.World__Receive__Commit(slot_Id);
            mag.data.write.Thaw();
            if (!ok) { Download__Fail__Message(); return; }
            if (world_Path.Length == 0) { mag.main.State__Set(_State.gameplay.active); return; }
            var t = _data._text.success;
            mag.ui.message.Confirm(S.data_Success, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Save();
        }

        /// <summary>The slot keeps its world; the player is told and goes back to the slot page.</summary>
        public void Download__Fail()
        {
            if (is_Receiving) mag.data.World__Receive__Abort(slot_Id);
            is_Receiving = false;
            mag.data.write.Thaw();
            Download__Fail__Message();
        }

        void Download__Fail__Message() =>
            mag.ui.message.OK(S.timeout, _data._text.fail, mag.network._text.connect.fail.content, "");
    }
}
