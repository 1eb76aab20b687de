using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// A guest playing the trumpet: the four poses from the received ids, and while it blows a note leaves the bell
    /// every 0.35 to 0.45 s. The clock starts again only at the idle, so blows in a row keep one rhythm.
    /// </summary>
    public sealed class Guest__State__Special__Handheld : Guest__State__Special__Part
    {
        Character__State__Special__Handheld._Trumpet T_ => Sp.handheld._trumpet;

        public float note_Timer, note_Time;
        // Notes blown, for the tests.
        public int notes;

        public bool Enter(int State)
        {
            var t = Ids.trumpet;
            if (State == t.idle) Trumpet__Idle();
            else if (State == t.blow._1)
            {
                state._Set(State);
                var img = Figure;
                if (img != null) Sp.handheld.Trumpet_Handheld_Sprite(ref img, guest.dressing_Id, 2);
            }
            else if (State == t.blow._2 || State == t.blow.end) state._Set(State);
            else return false;
            return true;
        }

        public void Trumpet__Idle()
        {
            state.Set__Speed_Zero(Ids.trumpet.idle);
            note_Timer = 0f;
            Trumpet__Time();
        }

        public void Trumpet__Time()
        {
            var e = T_._time.effect;
            note_Time = e.standard + GameRandom.Range(-e.offset, e.offset);
        }

        public void _Update()
        {
            if (Tp.Trumpet__Blow_Effect(S)) Trumpet__Effect__Update();
        }

        public void Trumpet__Effect__Update()
        {
            if (!MyBehaviour.Term_Timer(ref note_Timer, note_Time, true)) return;
            Trumpet__Time();
            notes++;
            var img = Figure;
            if (img != null) Sp.handheld.Trumpet_Effect(ref img, Phy.direction);
        }
    }
}
