using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The penguin trap's messages from the others at the table. Each device works out its own hits; these only
    /// mirror results, and a mirrored board never goes backwards: hp only lowers, only standing cubes fall.
    /// </summary>
    public sealed partial class UI__Gameplay__Penguin_Trap
    {
        bool Term__Receive(Vector2 Position) => cls != null && table_Game.Term__Receive(_State.gameplay.penguin_Trap, Position);

        /// <summary>Players who asked for the board while this device waited for one itself: they asked later, so they get this board.</summary>
        public readonly List<string> ready_Askers = new List<string>();

        public void Receive__Ready__Request(string Sender, Vector2 Position)
        {
            if (!Term__Receive(Position)) return;
            if (state == Ids.ready)
            {
                if (!string.IsNullOrEmpty(Sender) && !ready_Askers.Contains(Sender) && ready_Askers.Count < Protocol.Relay.Max_Players) ready_Askers.Add(Sender);
                return;
            }
            Ready__Answer(Sender);
        }

        void Ready__Answer(string Asker)
        {
            // A newcomer during our start sequence skips its own and plays the full board at once.
            int answer = state == Ids.start ? Ids.stay : state;
            Passage.Penguin_Trap__Ready__Send(Asker, answer, Ice_Cube__Data(), _wheel.angle);
        }

        /// <summary>The wait is over, with a board from the table or a fresh one: whoever asked meanwhile joins it.</summary>
        void Ready__Answer__Askers()
        {
            foreach (var a in ready_Askers) Ready__Answer(a);
            ready_Askers.Clear();
        }

        public void Receive__Ready__Send(int State, string Ice_Cube_Data, float Wheel_Angle)
        {
            if (cls == null || !Term__Main_State || state != Ids.ready) return;
            Ice_Cube__Set__Data(Ice_Cube_Data);
            Ice_Cube__Set__Object();
            // Only a game in play or one that is over can be joined; anything else is taken as play.
            if (State == Ids.end)
            {
                state = Ids.end;
                Penguin__Enable(false);
                Button_Reset__Confirm_Idle();
            }
            else
            {
                state = Ids.stay;
                Penguin__Enable(true);
                Button_Reset__Standby_Idle();
            }
            Wheel__Angle(Wheel_Angle);
            Ready__Answer__Askers();
        }

        public void Receive__State__Start(Vector2 Position, string Ice_Cube_Data)
        {
            if (!Term__Receive(Position)) return;
            Ice_Cube__Set__Data(Ice_Cube_Data);
            Ice_Cube__Set__Sprite();
            State__Start_();
            Button_Reset__Standby_Idle();
        }

        public void Receive__State__End(Vector2 Position)
        {
            if (!Term__Receive(Position)) return;
            State__End();
            Button_Reset__Confirm_Idle();
        }

        public void Receive__Ice_Cube__Input_Effect(Vector2 Position, int Id)
        {
            if (!Term__Receive(Position) || !Term__Playable || !Term__Cube(Id)) return;
            var p = mag.ui.Positor(cls.ice_Cubes[Id].root, mag.ui.root);
            mag.ui.eff._Set(mag.ui.eff._id.input, p.x, p.y, 0);
            mag.sound.Penguin_Trap__Ice_Cube_Hit();
        }

        public void Receive__Ice_Cube__Hit(Vector2 Position, int Id, float Hp, float Angle)
        {
            if (!Term__Receive(Position) || !Term__Playable || !Term__Cube(Id) || !float.IsFinite(Hp)) return;
            var c = ice_Cubes[Id];
            float hp = Mathf.Clamp01(Hp);
            if (!c.exist || !(hp < c.hp)) return;
            c.hp = hp;
            c.angle = Angle_In(float.IsFinite(Angle) ? Angle : 0f);
            Ice_Cube__Hit__Set__Hit(Id);
        }

        public void Receive__Ice_Cube__Drop(Vector2 Position, int Id, float Angle)
        {
            if (!Term__Receive(Position) || !Term__Playable || !Term__Cube(Id) || !ice_Cubes[Id].exist) return;
            ice_Cubes[Id].angle = Angle_In(float.IsFinite(Angle) ? Angle : 0f);
            Ice_Cube__Hit__Set__Drop(Id);
        }

        public void Receive__Wheel__Rotate(Vector2 Position, float Time_, float Speed)
        {
            if (!Term__Receive(Position)) return;
            var w = _wheel;
            // Only a spin the wheel itself could make: anything else would turn it for minutes or not at all.
            if (!(Time_ >= w._time.min && Time_ <= w._time.max && Speed >= w._speed.min && Speed <= w._speed.max)) return;
            Wheel__Start_(Time_, Speed);
            w.is_Send = false;
            var p = mag.ui.Positor(cls.wheel__Input__Pivot, mag.ui.root);
            mag.ui.eff._Set(mag.ui.eff._id.input, p.x, p.y, 0);
        }

        public void Receive__Wheel__Angle(Vector2 Position, float Angle)
        {
            if (!Term__Receive(Position)) return;
            Wheel__Angle(Angle);
            _wheel.is_Send = false;
        }
    }
}
