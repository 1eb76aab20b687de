using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The umbrella on the ground: raising it, opening and closing it (which swaps the held item, tells the room and
    /// keeps the dressing file), holding it over another player, sharing another's and kissing under it, and the rain
    /// bouncing off it.
    /// </summary>
    public partial class Player__State__Standard__Action__Handheld
    {
        Character__State__Standard__Action U_Action => mag.character.state.standard.action;
        Character__State__Standard__Action._Umberlla U => mag.character.state.standard.action._umberlla;
        Player__Manager.__State._Umberlla U_State => ply.__state._umberlla;
        Character__Sprite__Handheld U_Held => mag.character.sprite.handheld;
        Player__State__Common U_Common => ply._state.common;


        // ---- raised ----

        public void Umberlla__Close__Up()
        {
            state._Set(mag.character.state._id.umberlla.close.up);
            ply.Speed_Zero();
            Entry(nameof(Umberlla__Close__Up));
        }

        public void Umberlla__Open__Up()
        {
            state._Set(mag.character.state._id.umberlla.open.up);
            ply.Speed_Zero();
            Entry(nameof(Umberlla__Open__Up));
        }

        // ---- opening and closing ----

        public void Umberlla__Close__Open()
        {
            state._Set(mag.character.state._id.umberlla.close.open, 0, time_Interval_Action);
            ply.__state.step = U_Action._action.step.start;
            U_Held.Umberlla(ref ply.image, U_Hand_Id, U_Held._umberlla.type.change);
            U_Held.Depth__Umberlla__Open(ref ply.image, ply._sprite.depth_Id);
            mag.sound.Umberlla__Open();
            Entry(nameof(Umberlla__Close__Open));
        }

        public void Umberlla__Open__Close()
        {
            state._Set(mag.character.state._id.umberlla.open.close, 0, time_Interval_Action);
            ply.__state.step = U_Action._action.step.start;
            U_Held.Umberlla(ref ply.image, U_Hand_Id, U_Held._umberlla.type.change);
            mag.sound.Umberlla__Close();
            Entry(nameof(Umberlla__Open__Close));
        }

        /// <summary>The item swaps at the first step, so a flip back within the second step swaps it back at once.</summary>
        public void Umberlla__Close__Open__Update()
        {
            Note(nameof(Umberlla__Close__Open__Update));
            if (!Umberlla__Change__Step()) return;
            if (ply.__state.step == U_Action._action.step.end)
            {
                Umberlla__Handheld_Id__Change();
                U_Held.Umberlla(ref ply.image, U_Hand_Id, U_Held._umberlla.type.open_Standard);
            }
            else Umberlla__Open__Up();
        }

        public void Umberlla__Open__Close__Update()
        {
            Note(nameof(Umberlla__Open__Close__Update));
            if (!Umberlla__Change__Step()) return;
            if (ply.__state.step == U_Action._action.step.end)
            {
                Umberlla__Handheld_Id__Change();
                U_Held.Umberlla(ref ply.image, U_Hand_Id, U_Held._umberlla.type.close);
                var ids = mag.character.state._id;
                U_Held.Depth(ref ply.image, _Dressing._id.handheld.umberlla.close.red, ids.umberlla.close.up, false, ply._sprite.depth_Id);
            }
            else Umberlla__Close__Up();
        }

        // One step of the change: the first ends after the action interval and starts the longer second one.
        bool Umberlla__Change__Step()
        {
            var sp = ply._sprite;
            if (!Term_Timer_Step(ref ply.__state.step, ref sp.timer, sp.time, true)) return false;
            if (ply.__state.step == U_Action._action.step.end) sp.time = U.change._time.end;
            return true;
        }

        int U_Hand_Id => ply.dressing_Id[_Dressing._type.handheld];

        /// <summary>The umbrella in hand becomes its other form: worn, told to the room, and kept in the world's dressing file.</summary>
        public void Umberlla__Handheld_Id__Change()
        {
            int slot = _Dressing._type.handheld;
            int id = U_Action.Umberlla_Change_Handheld_Id(ply.dressing_Id[slot]);
            ply.dressing_Id[slot] = id;
            mag.passage.Dressing_Change_Self(slot, id);
            mag.data.Save__Dressing();
        }

        // ---- shelter ----

        public void Umberlla__Shelter()
        {
            state.Set__Speed_Zero(mag.character.state._id.umberlla.open.shelter);
            Umberlla__Shelter__Shy__Interact(mag.physics.Position_Offset(ply.phy, U.shelter.position, 1, 1));
            Entry(nameof(Umberlla__Shelter));
        }

        /// <summary>Everyone standing under the held-out umbrella turns shy, here and on their own device.</summary>
        public void Umberlla__Shelter__Shy__Interact(Vector2 Position)
        {
            var g = mag.guest;
            if (!g.Term_Have_Guest(0)) return;
            var half = U.shelter.range / 2f;
            float width = mag.tile.world_Size.width * _Tile.pixel_Size;
            for (int i = 0; i < g.guests.Count; i++)
            {
                var gu = g.guests[i];
                var p = gu.phy.position.world;
                if (System.Math.Abs(Player__Input__Part.Wrapped_Difference(Position.x, p.x, width)) > half.x) continue;
                if (System.Math.Abs(p.y - Position.y) > half.y) continue;
                U_Shy__Guest(gu.name);
            }
        }

        void U_Shy__Guest(string Name)
        {
            mag.guest.Shy(Name);
            mag.passage.Shy(Name);
        }

        // ---- together ----

        /// <summary>The joiner steps in front of the sheltering guest, who shares from then on.</summary>
        public void Umberlla__Together__Interact()
        {
            var g = mag.guest;
            int i = -1;
            string name = U_State.together.guest_Name;
            if (string.IsNullOrEmpty(name) || !g.Term_Have_Guest(ref i, name)) return;
            var gu = g.guests[i];
            float width = mag.tile.world_Size.width * _Tile.pixel_Size;
            float x = gu.phy.position.world.x + U.together.join.position.x * gu.phy.direction;
            // The world wraps: a partner by the seam puts the joiner on the other side of it.
            if (width > 0f) x = ((x % width) + width) % width;
            ply.phy.position.world = new Vector2(x, gu.phy.position.world.y);
            gu._state.handheld.Umberlla__Together__Standard(gu, mag.character.state._id.umberlla.together.standard);
            mag.passage.Umberlla_Together(name);
        }

        /// <summary>
        /// Another player joined this one's shelter. Only a player still holding the umbrella out takes it: a late or
        /// made-up message must not pull a player out of anything else.
        /// </summary>
        public bool Umberlla__Together__Receive(string User)
        {
            if (ply.state != mag.character.state._id.umberlla.open.shelter)
            {
                Peer__Warning.Write("umbrella", "An umbrella join from " + User + " was dropped: this player is not holding an umbrella out.");
                return false;
            }
            U_State.together.guest_Name = User ?? "";
            Umberlla__Together__Standard();
            return true;
        }

        public void Umberlla__Together__Standard()
        {
            state._Set(mag.character.state._id.umberlla.together.standard);
            Entry(nameof(Umberlla__Together__Standard));
        }

        public void Umberlla__Together__Down()
        {
            state._Set(mag.character.state._id.umberlla.together.down);
            Entry(nameof(Umberlla__Together__Down));
        }

        public void Umberlla__Together__Standard__Shy()
        {
            state._Set(mag.character.state._id.umberlla.together.standard_Shy, 0, mag.character.state.common._shy.time);
            Entry(nameof(Umberlla__Together__Standard__Shy));
        }

        public void Umberlla__Together__Down__Shy()
        {
            state._Set(mag.character.state._id.umberlla.together.down_Shy, 0, mag.character.state.common._shy.time);
            Entry(nameof(Umberlla__Together__Down__Shy));
        }

        public void Umberlla__Together__Standard__Shy__Update()
        {
            Note(nameof(Umberlla__Together__Standard__Shy__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, false)) Umberlla__Together__Standard();
        }

        public void Umberlla__Together__Down__Shy__Update()
        {
            Note(nameof(Umberlla__Together__Down__Shy__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, false)) Umberlla__Together__Down();
        }

        // ---- kiss under the umbrella ----

        public void Umberlla__Together__Kiss__Action()
        {
            state._Set(mag.character.state._id.umberlla.together.kiss.action, 0, 0f);
            mag.effect._Set(Effect__Manager._id.heart, mag.physics.Position_Offset(ply.phy, U.together.kiss.effect.position, 1, 1), ply.phy.direction);
            mag.sound.Play(_Sound._id.se.kiss);
            Umberlla__Together__Kiss__Action__Interact();
            Entry(nameof(Umberlla__Together__Kiss__Action));
        }

        public void Umberlla__Together__Kiss__Action__Interact()
        {
            string name = U_State.together.guest_Name;
            if (string.IsNullOrEmpty(name)) return;
            U_Shy__Guest(name);
        }

        public void Umberlla__Together__Kiss__Action__Update()
        {
            Note(nameof(Umberlla__Together__Kiss__Action__Update));
            if (U_Common.Term__Timer__Input_Direction_Same_Keep_False(ref ply._sprite.timer, U_Action._kiss._time.action)) Umberlla__Together__Kiss__End();
        }

        public void Umberlla__Together__Kiss__End()
        {
            state._Set(mag.character.state._id.umberlla.together.kiss.end, 0, 0f);
            Entry(nameof(Umberlla__Together__Kiss__End));
        }

        public void Umberlla__Together__Kiss__End__Update()
        {
            Note(nameof(Umberlla__Together__Kiss__End__Update));
            if (!U_Common.Term__Timer__Input_Action_Keep_False(ref ply._sprite.timer, U_Action._kiss._time.end)) return;
            if (mag.input._down.keep) Umberlla__Together__Down();
            else Umberlla__Together__Standard();
        }

        // ---- rain on the open umbrella ----

        /// <summary>Runs every frame whatever the state: one drop now and then while it rains on an open umbrella in view.</summary>
        public void Umberlla__Effect__Update()
        {
            if (Term__Umberlla__Effect()) U_Action.Umberlla_Effect(ply.image);
        }

        public bool Term__Umberlla__Effect()
        {
            var w = mag.bg?.weather;
            if (w == null || !w.Term__Effect() || !w.Term__Rain()) return false;
            if (ply.dressing_Id.Length <= _Dressing._type.handheld || !mag.dressing.handheld.term.Umberlla__Open(U_Hand_Id)) return false;
            var states = mag.character._states;
            if (states == null || ply.state < 0 || ply.state >= states.Length || !states[ply.state].handheld.enable) return false;
            return Term_Timer(ref U_State.effect.timer, U.effect.time, true);
        }
    }
}
