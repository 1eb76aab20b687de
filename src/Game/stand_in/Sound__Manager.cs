using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the sound cues of the main scene: nothing plays; the cue ids are kept so a test can read them.</summary>
    public sealed class Sound__Manager : Component
    {
        public readonly List<int> played = new List<int>();
        public readonly Door_Bell _door_Bell = new Door_Bell();

        public sealed class Door_Bell
        {
            public int offset = 10;
        }

        void Note(int Id)
        {
            if (played.Count < 1000) played.Add(Id);
        }

        public void Init() { }
        public void Bgm__Gameplay() { }
        public void Play(int Id) => Note(Id);
        public void Play(int Id, Vector2 Position) => Note(Id);
        public int inertia_Balls;
        public void Inertia_Ball() => inertia_Balls++;
        public void Play(int Id, Vector2 Position, int Offset) => Note(Id);
        public int taps;
        public readonly List<string> loops = new List<string>();

        public void Tap() => taps++;
        public int umberlla_Opens, umberlla_Closes;
        public void Umberlla__Open() => umberlla_Opens++;
        public void Umberlla__Close() => umberlla_Closes++;
        public int shops, increases, background_Refreshes;
        public void Shop() => shops++;
        public void Increase() => increases++;
        public void Background__Refresh() => background_Refreshes++;
        public int background_Stops, take_Photos, films, saves;
        public void Background__Stop() => background_Stops++;
        public void Take_Photo() => take_Photos++;
        public void Film() => films++;
        public void Save() => saves++;

        // The ambient loops of tiles in view: recorded by name so a test can follow starts and stops.
        void Loop(string Name) { if (loops.Count < 1000) loops.Add(Name); }
        public void Clock__Pendulum() => Loop("Clock__Pendulum");
        public void Clock__Pendulum__Stop() => Loop("Clock__Pendulum__Stop");
        public void Cooker() => Loop("Cooker");
        public void Cooker__Stop() => Loop("Cooker__Stop");
        public void Microwave() => Loop("Microwave");
        public void Microwave__Stop() => Loop("Microwave__Stop");
        public void Fan() => Loop("Fan");
        public void Fan__Stop() => Loop("Fan__Stop");
        public void Exhaust_Fan() => Loop("Exhaust_Fan");
        public void Exhaust_Fan__Stop() => Loop("Exhaust_Fan__Stop");
        public void Washer() => Loop("Washer");
        public void Washer__Stop() => Loop("Washer__Stop");
        public void Gear() => Loop("Gear");
        public void Gear__Stop() => Loop("Gear__Stop");
        public void Fire__Burn() => Loop("Fire__Burn");
        public void Fire__Burn__Stop() => Loop("Fire__Burn__Stop");
        // Liquids: the cues a body plays going in, and the loops while the player is inside.
        public void Water__In() => Note(_Sound._id.se.water_In);
        public void Lava__In() => Note(_Sound._id.se.lava_In);
        public void Water__Out() => Note(_Sound._id.se.water_Out);
        public void Water__Inside() => Loop("Water__Inside");
        public void Water__Inside__Stop() => Loop("Water__Inside__Stop");
        public void Lava__Inside() => Loop("Lava__Inside");
        public void Lava__Inside__Stop() => Loop("Lava__Inside__Stop");

        /// <summary>Plays the first or second sound of a pair when Id opens that pair; false for any other pair.</summary>
        public bool Term__Footstep__Play(int Id, int Step, int Id_1, int Id_2, Physics__Manager.Physics Phy)
        {
            if (Id != Id_1) return false;
            if (Step == 0) Play(Id_1, Phy.position.world);
            else if (Step == 1) Play(Id_2, Phy.position.world);
            return true;
        }

        // The player's cues: what was asked to play, stop or be heard by the room.
        public struct Positioned { public int id; public Vector2 position; public int margin; }
        public readonly List<Positioned> sent = new List<Positioned>();
        public readonly List<int> stopped = new List<int>();
        public int fly_Stops;

        public void Fly__Stop() => fly_Stops++;
        // The held-item cues: the broom's sweep, the watering can's loop fading in, two blades meeting.
        public void Broom__Sweep() => Loop("Broom__Sweep");
        public void Watering() => Loop("Watering");
        public void Light_Saber__Hit() => Loop("Light_Saber__Hit");
        // The player's movement cues: the flight loop, the brake and the ball.
        public void Fly() => Loop("Fly");
        public void Brake() => Loop("Brake");
        public void Ball() => Loop("Ball");
        public void Umberlla__Air_Float() => Loop("Umberlla__Air_Float");
        public void Heavy() => Note(_Sound._id.se.heavy);
        // The breath in before a bubble blow.
        public void Inhale() => Loop("Inhale");
        public void Play__Send(int Id, Vector2 Position, int Margin)
        {
            if (sent.Count < 1000) sent.Add(new Positioned { id = Id, position = Position, margin = Margin });
        }
        public void Stop(int Id) { if (stopped.Count < 1000) stopped.Add(Id); }
        public void Clapping(int Id) => Note(Id);
        public void Rock_Paper_Scissors() => Loop("Rock_Paper_Scissors");

        public void Tile__Add() => Note(_Sound._id.se.tile_Add);
        public void Tile__Remove() => Note(_Sound._id.se.tile_Remove);
        public void Tile__Break() => Note(_Sound._id.se.tile_Break);
        public void Explosion() => Note(_Sound._id.se.explosion);

        public int sits;
        public void Sit() => sits++;
    }
}
