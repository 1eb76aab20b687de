using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Tests.Net;


namespace Zuno.Tests.Player
{
    /// <summary>
    /// Riding on a fixture world: a long flat floor with a wall at its right end, and a slope rising to the right onto
    /// a ledge. The player gets on the way the game does it (standing over the vehicle, the up key).
    /// </summary>
    public abstract class RideFixture : PhysicsFixture
    {
        protected static _Objects.Id._Object O => _Objects.id._object;
        protected Player__State__Special__Objects Rides => ply._state.special.objects;
        protected Character__State__Term__Special Tp => mag.character.state.term.special;
        protected float Sx => ply.phy.speed.x;

        // Flat from column 0 to 129, long enough to pedal to full speed and roll out; the slope at columns 130 and 131 climbs onto a ledge two cells up.
        protected static readonly string[] Ride_World =
        {
            "............................................................................................................................................",
            "............................................................................................................................................",
            "............................................................................................................................................",
            "............................................................................................................................................",
            ".................................................................................................................................../########",
            "................................................................................................................................../#########",
            "############################################################################################################################################",
        };

        protected const int Slope_C = 130;

        protected RideFixture() => World(300, Ride_World);

        /// <summary>A vehicle of a kind put down under the player at a column of the floor (or of the ground whose top is the bottom of row R), and got on with the up key.</summary>
        protected Objects__Main Mount(int Kind, int C, int Direction = 1, int R = 1)
        {
            Idle_At(C, R, 8f, Direction);
            var o = Object_At(Kind, new Vector2(X(C) + 8f, Y(R)));
            Frames(3);
            Room.Clear(mag);
            Hold(1, Key.Up);
            Assert.True(Tp.Bicycle(ply.state) || Tp.Car(ply.state) || Tp.Motorcycle(ply.state), "the player did not get on");
            // A frame with the key up, so the next press is a press.
            Frames(1);
            return o;
        }

        protected int Sent(string Name)
        {
            int n = 0;
            foreach (var c in Room.Calls(mag)) if (c.name == Name) n++;
            return n;
        }

        /// <summary>How often a message that carries no data went to the room, by its method.</summary>
        protected int Sent(int Method)
        {
            int n = 0;
            foreach (var c in Room.Calls(mag)) if (c.method == Method) n++;
            return n;
        }

        protected Room.Call First(string Name) => Room.Calls(mag).Find(c => c.name == Name);

        protected Network__Multiplayer__World__Method._Common Method => mag.multi.world.method.common;

        protected float Seconds(float S) => S * 60f;
    }
}
