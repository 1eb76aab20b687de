using System;
using System.Collections;
using Engine;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// Seats and rides across two windows in one room: the host's world has a bench and a red bicycle (the
    /// test saves the bicycle in the host's world, 7 columns along from the course's first). The host sits on
    /// the bench; the client sees it seated and the bench locked, and pressing up there does not seat it. The host
    /// gets up, the lock goes, and the client sits. Then the host rides the bicycle and the client sees its guest riding
    /// it, the world's one bicycle bound to the host and
    /// carried along under it.
    /// </summary>
    public sealed class Room_Rides : Room_Driver
    {
        /// <summary>How far along from the course's first column the test saves the bicycle in the host's world.</summary>
        public const int Bike_From_Left = 7;
        int Bench => Left + 2;
        int Bike => Left + Bike_From_Left;

        protected internal override IEnumerator Before_Room()
        {
            yield return Stand_At(Left, G);
            Put(Bench, G, _Tile.id.park.bench.plank.white);
            yield return Frames(4);
        }

        bool Now(int State, string Prefix) => Name(State).StartsWith(Prefix, StringComparison.Ordinal);

        // Up pressed below a seat, once more if the first press only turned the player.
        IEnumerator Sit(int Column)
        {
            yield return Stand_At(Column, G);
            yield return Tap_Key(Key.Up);
            yield return Until(() => Now(ply.state, "sit."), 20);
            if (!met) yield return Tap_Key(Key.Up);
            yield return Until(() => Now(ply.state, "sit."), 30);
        }

        bool Bench_Locked()
        {
            for (int d = 0; d < _Tile.depth.number; d++)
                if (mag.tile.tiles[Bench, G, d]._lock) return true;
            return false;
        }

        protected internal override IEnumerator Host_Course()
        {
            yield return Sit(Bench);
            Check("host-sits", met, "state=" + Name(ply.state));
            yield return Shot("host-sits");
            Signal("sitting");
            yield return Wait_For("refused");
            yield return Tap_Key(Key.Down);
            yield return Until(() => Idle_On(G), 150);
            Signal("up");
            yield return Wait_For("sat");

            yield return Stand_At(Bike, G);
            yield return Tap_Key(Key.Up);
            Check("host-mounts-bicycle", ply.objects.bicycle != null, "state=" + Name(ply.state));
            // A short ride, so the client sees it from where it stands.
            int right = Hold(Key.Right);
            yield return Frames(20);
            Let_Go(right);
            yield return Frames(20);
            Signal("riding");
            yield return Wait_For("seen-riding", 600);
        }

        protected internal override IEnumerator Client_Course()
        {
            yield return Wait_For("sitting");
            Guest__Main h = null;
            // The bench's lock and the host's seated state come over the room apart: both are waited for.
            yield return Until(() => Bench_Locked() && (h = Other_Guest) != null && Now(h.state, "sit."), 300);
            Check("client-sees-seat-taken", met, "locked=" + Bench_Locked() + " guest=" + (h != null ? Name(h.state) : "none"));
            yield return Sit(Bench);
            Check("client-refused-taken-seat", !Now(ply.state, "sit."), "state=" + Name(ply.state));
            yield return Shot("client-refused-taken-seat");
            Signal("refused");

            yield return Wait_For("up");
            yield return Until(() => !Bench_Locked(), 300);
            bool freed = met;
            yield return Sit(Bench);
            Check("client-sits-once-free", freed && met, "state=" + Name(ply.state));
            yield return Shot("client-sits-once-free");
            yield return Tap_Key(Key.Down);
            yield return Until(() => Idle_On(G), 150);
            Signal("sat");

            yield return Stand_At(Bike - 2, G);
            yield return Wait_For("riding");
            h = Other_Guest;
            var bikes = mag.objects.kinds[_Objects.id._object.bicycle.red].objects;
            bool Ridden() => bikes.Count == 1 && bikes[0].state == Objects__Manager.__state._id.ride && bikes[0]._parent.name == Room_Probe.host_Name
                && Math.Abs(bikes[0].phy.position.world.x - h.phy.position.world.x) < _Tile.pixel_Size;
            yield return Until(() => h != null && Now(h.state, "bicycle.") && Ridden(), 300);
            Check("client-sees-host-ride", met, "guest=" + (h != null ? Name(h.state) : "none") + " bicycles=" + bikes.Count + " ridden=" + Ridden()
                + (bikes.Count == 1 && h != null ? " bicycle x=" + bikes[0].phy.position.world.x.ToString("0", ci) + " drawn at x=" + bikes[0].root.transform.position.x.ToString("0", ci) + " guest drawn at x=" + (h.sprite.root != null ? h.sprite.root.transform.position.x.ToString("0", ci) : "-") + " guest x=" + h.phy.position.world.x.ToString("0", ci) : ""));
            yield return Shot("client-sees-host-ride", 0);
            Signal("seen-riding");
        }
    }
}
