using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>A guest's sounds, heard here only and only while the guest is in view or near it; nothing is relayed.</summary>
    public sealed class Guest__Sound
    {
        readonly Guest__Main guest;
        public Guest__Sound(Guest__Main Guest) { guest = Guest; }

        /// <summary>A cue at the guest, heard within the view and the usual margin of tiles.</summary>
        public void Play(int Id) => Play(Id, MyBehaviour.display_Offset_Standard);

        public void Play(int Id, int Offset) => guest.mag?.sound?.Play(Id, guest.phy.position.world, Offset);
    }
}
