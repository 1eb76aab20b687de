using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Net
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
            Timer.Transfer_Timer__Start(Timer._transfer._time.screenshot);
            mag.network._routine.main = Routines.Start(Download_(world_Path, slot_Id), this);
        }

        IEnumerator<object> Download_(string Path_, int Slot)
        {
            var request = HttpRequest.Get(Path_ + "/World.zip", _limit.time, _limit.archive_Bytes);
            yield return request;
            Timer.Transfer_Timer__End();
            if (!Network__Manager.Term__Reply(request) || request.bytes == null)
            {
                Download__Fail(true);
                yield break;
            }
            if (!Download__Unpack(request.bytes, Slot))
            {
                Download__Fail(false);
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

        /// <summary>
        /// The slot keeps its world; the player is told and goes back to the slot page. A fetch that timed out or broke
        /// says so; an archive that came whole but is no world of ours says the download failed and the world did not
        /// arrive, as the connection worked.
        /// </summary>
        public void Download__Fail(bool Timeout)
        {
            if (is_Receiving) mag.data.World__Receive__Abort(slot_Id);
            is_Receiving = false;
            mag.data.write.Thaw();
            if (!Timeout) { Download__Fail__Message(); return; }
            var t = mag.network._text.connect.timeout;
            mag.ui.message.OK(S.timeout, t.title, t.content, mag.ui.message.common.texts.ok);
        }

        void Download__Fail__Message() =>
            mag.ui.message.OK(S.timeout, _data._text.fail, mag.data._failure._text.receive, mag.ui.message.common.texts.ok);

        // ---- search results and the rating ----

        /// <summary>One shared world of a search reply.</summary>
        public sealed class _World_Data
        {
            public int id, width, height, rate;
            public string world_Id = "", title = "", path = "";
            public readonly int[] date = new int[6];
        }

        public readonly List<_World_Data> world_Datas = new List<_World_Data>();

        /// <summary>
        /// The records of a search reply. A record counts only when its world id is six decimal numbers joined by "_",
        /// so the folder made from it is always one of the cloud's; the title shows as typed (no markup).
        /// </summary>
        public List<_World_Data> Select__Search__Read(string Reply)
        {
            var list = new List<_World_Data>();
            var pieces = Network__Manager.Reply__Split(Reply);
            if (pieces[0] != "Success") return list;
            for (int i = 1; i < pieces.Length; i++)
            {
                var f = Network__Manager.Record__Split(pieces[i]);
                if (f.Length < 5) continue;
                var parts = f[0].Split('_');
                if (parts.Length != 6) continue;
                var w = new _World_Data { id = list.Count, world_Id = f[0] };
                bool ok = true;
                for (int p = 0; p < 6 && ok; p++) ok = parts[p].Length > 0 && parts[p].Length <= 9 && int.TryParse(parts[p], NumberStyles.None, CultureInfo.InvariantCulture, out w.date[p]);
                if (!ok) continue;
                w.width = Network__Account__Manager.Prompt(f[1]);
                w.height = Network__Account__Manager.Prompt(f[2]);
                w.rate = Network__Account__Manager.Prompt(f[3]);
                w.title = f[4];
                w.path = _Path.url.server.world_Cloud.root + f[0].Replace('_', '/');
                list.Add(w);
            }
            return list;
        }

        /// <summary>Likes a world once; the server counts each account once ("SameZunoId" the second time).</summary>
        public void Detail__Rate(_World_Data World)
        {
            if (!Global.account.is_Logined)
            {
                mag.ui.Note(_detail._text.login_First, mag.ui._note.times._short);
                return;
            }
            var f = mag.network.Form(Network__Manager.Frame.Database__World_List | Network__Manager.Frame.Table__Rate);
            Network__Manager.Add(f, "Post__World_ID", World.world_Id);
            Network__Manager.Add(f, "Post__Zuno_ID", Global.account.zuno_Id);
            mag.network._routine.background = Routines.Start(Detail__Rate_(World, f), this);
        }

        IEnumerator<object> Detail__Rate_(_World_Data World, List<KeyValuePair<string, string>> Fields)
        {
            var r = mag.network.Post(_Path.url.server.world_Cloud.download.rate, Fields);
            if (r == null) yield break;
            yield return r;
            string word = Network__Manager.Reply__Word(r);
            if (word == "Success")
            {
                World.rate++;
                Detail__Rate__Shown(World);
            }
            else if (word == "SameZunoId") mag.ui.Note(_detail._text.rated, mag.ui._note.times._short);
        }
    }
}
