using System;
using System.Collections;
using System.Linq;
using Engine;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Instruments across two windows in one room: the host's world has a piano and a temple block; the host sits at the piano and plays
    /// c d e f g, then kneels at a temple block and rings its bell and knocks the block; the client, standing near,
    /// hears each note as the other player's sound (its sound layer's record of played cues) and sees the host's
    /// figure seated at the instrument, with the note effects its screen starts named in the log.
    /// </summary>
    public sealed class Room_Instruments : Room_Driver
    {
        static int Piano => _Tile.id.stage.piano.standard_Black_Front;
        int Cushion => Left + 6;

        // The instruments are part of the host's world before the room opens, so they go over with it.
        protected internal override IEnumerator Before_Room()
        {
            yield return Stand_At(Left, G);
            Put(Left, G + _Tile.tiles[Piano].size.height - 1, Piano);
            Put(Cushion + 1, G, _Tile.id.japanese._object.temple_Block.golden.right);
            Put(Cushion, G, _Tile.id.japanese._object.cushion_Kneel.single.red);
            yield return Frames(4);
        }

        protected internal override IEnumerator Host_Course()
        {
            var gp = mag.ui.gameplay;
            var piano = gp.piano;
            yield return Sit_At_Placed(Left, G, () => piano.active);
            Check("host-sits-at-piano", met && piano.cls != null, "state=" + Name(ply.state));
            Signal("sitting");
            yield return Wait_For("listening");
            if (piano.cls != null)
                foreach (int k in new[] { 0, 1, 2, 3, 4 }) yield return Tap_Part(piano.key_White_Objs[k], 10);
            yield return Shot("host-plays-piano");
            Signal("piano");
            yield return Wait_For("heard-piano", 600);
            yield return Tap_Key(Key.Down);
            yield return Frames(10);

            // The temple block: kneel on the cushion beside it, turn away and back to face it.
            var temple = gp.temple_Block;
            yield return Sit_At_Placed(Cushion, G, () => ply.state != 0);
            yield return Tap_Key(Key.Left);
            yield return Frames(4);
            yield return Tap_Key(Key.Right);
            yield return Until(() => temple.active, 30);
            Check("host-kneels-at-temple-block", met && temple.cls != null, "state=" + Name(ply.state));
            Signal("kneeling");
            yield return Wait_For("listening-temple");
            if (temple.cls != null)
            {
                yield return Tap_Part(temple.cls.bell_Collider_Objs[0], 12);
                yield return Tap_Part(temple.cls.block_Collider_Objs[0], 12);
            }
            yield return Shot("host-strikes-temple-block");
            Signal("temple");
            yield return Wait_For("heard-temple", 600);
            yield return Tap_Key(Key.Down);
        }

        int heard, notes;

        void Listen()
        {
            heard = mag.sound.played.Count;
            notes = mag.effect.started;
        }

        int[] Heard() => mag.sound.played.Skip(Math.Min(heard, mag.sound.played.Count)).ToArray();

        // The note effects started since listening began, as the effect log names them.
        int Notes()
        {
            int n = 0;
            var log = mag.effect.log;
            int from = Math.Max(0, log.Count - (mag.effect.started - notes));
            for (int i = from; i < log.Count; i++) if (log[i].id == Effect__Manager._id.instrument.musical_Note) n++;
            return n;
        }

        protected internal override IEnumerator Client_Course()
        {
            var O = _Sound._id.se.piano.other;
            int[] tune = { O.c_4, O.d_4, O.e_4, O.f_4, O.g_4 };
            // Close enough to see both instruments.
            yield return Stand_At(Left + 3, G);
            yield return Wait_For("sitting");
            var seated = Other_Guest;
            Check("client-sees-host-at-piano", met && seated != null && Tile_In(Piano, Left, Left + 3, G, G + 10), "guest state=" + (seated != null ? Name(seated.state) : "none"));
            Listen();
            Signal("listening");
            yield return Wait_For("piano");
            yield return Until(() => tune.All(n => Heard().Contains(n)), 600);
            Check("client-hears-piano", met && Heard().Where(i => Array.IndexOf(tune, i) >= 0).SequenceEqual(tune),
                "heard=" + string.Join(",", Heard()) + " notes=" + Notes());
            yield return Shot("client-hears-piano", 0);
            Signal("heard-piano");

            yield return Wait_For("kneeling");
            Listen();
            Signal("listening-temple");
            yield return Wait_For("temple");
            var S = _Sound._id.se;
            yield return Until(() => Heard().Contains(S.temple_Bell) && Heard().Contains(S.temple_Block), 600);
            Check("client-hears-temple-block", met, "heard=" + string.Join(",", Heard()));
            yield return Shot("client-hears-temple-block", 0);
            Signal("heard-temple");
        }
    }
}
