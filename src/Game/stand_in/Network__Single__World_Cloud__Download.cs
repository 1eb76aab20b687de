using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for world download: only what the scene flow calls, and the receiving end of a downloaded world as
    /// the saves see it: the chosen slot's new folder filled with the archive's files and then put in place.
    /// </summary>
    public sealed partial class Network__Single__World_Cloud__Download : Component
    {
        public Manager mag;
        /// <summary>The chosen slot; also the list position of the screenshot the picture viewer shows.</summary>
        public int slot_Id;
        public bool is_Receiving;
        public readonly System.Collections.Generic.List<Texture> screenshots = new System.Collections.Generic.List<Texture>();
        public int returns;

        public Texture Screenshot(int Id) => Id >= 0 && Id < screenshots.Count ? screenshots[Id] : null;
        public void Select__From__Screenshot__Zoom() => returns++;
        public void Select__Update() { }
        public void Select__Keyboard__Date__Update() { }
        public void Select__Keyboard__Keyword__Update() { }
        public void Download__Timeout__Update() { }

        /// <summary>The download into a used slot was confirmed.</summary>
        public void Data__Confirm__Yes()
        {
            var d = mag.data;
            if (!d.delete._Start(slot_Id, d.delete.__state.world_Cloud_Download)) Log.Warning("World download refused for slot " + slot_Id);
        }

        public void Data__Download__Start()
        {
            if (slot_Id <= mag.data._key.id.auto_Save) return;
            mag.data.write.Flush();
            is_Receiving = mag.data.World__Receive__Begin(slot_Id);
        }

        /// <summary>One file of the downloaded archive; refused unless it has a name of the format.</summary>
        public bool Data__Download__File(string Filename, byte[] Data) => is_Receiving && mag.data.World__Receive__File(slot_Id, Filename, Data);

        public void Data__Download__End()
        {
            if (!is_Receiving) return;
            is_Receiving = false;
            if (mag.data.World__Receive__Commit(slot_Id)) mag.data.write.Thaw();
            mag.main.State__Set(_State.gameplay.active);
        }
    }
}
