using Engine;
using Zuno.Character;
using Zuno.Input;
using Zuno.Scenery;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// On a swing: pushes add speed, a held key keeps it going, and left alone it slows and stops at the bottom. The
    /// body's pose and the swing tile's step move together; stepping off by a jump leaves the swing swinging.
    /// </summary>
    public partial class Player__State__Special__Tile
    {
        Character__State__Special__Tile._Swing Swing_ => mag.character.state.special.tile._swing;
        Player__Manager.__State._Swing Swinging => ply.__state._swing;
        int Swing_Depth => _Tile.tiles[_Tile.id.park.swing.orange_B].depth;

        public void Swing()
        {
            Entry(nameof(Swing));
            state._Set(Ids.swing);
            var l = ply._physics._lock.position;
            var g = mag.tile;
            if (g.Inside__World(l.x, l.y)) mag.tile_Sprite.state.Tile_Clear(g.tiles, l.x, l.y, Swing_Depth);
            Swing__Reset();
            state.special.Idle();
        }

        void Swing__Reset()
        {
            Swinging.position = 0f;
            Swinging.speed = 0f;
            Swing__Refresh();
            Swing__Pose();
        }

        void Swing__Pose()
        {
            if (ply.image == null) return;
            mag.character.state.special.tile.Swing_Refresh(ref ply.image, ply.dressing_Id, Swinging.step, ply._sprite.depth_Id, ply.phy.direction);
        }

        /// <summary>The step follows the phase; the tile is drawn at the same step and creaks on the way down from each end.</summary>
        void Swing__Refresh()
        {
            var sw = Swinging;
            int s = System.Math.Min((int)sw.position + 1, Swing_.step_Max);
            if (s == sw.step) return;
            sw.step = s;
            Swing__Pose();
            var l = ply._physics._lock.position;
            var g = mag.tile;
            if (!g.Inside__World(l.x, l.y)) return;
            int tile_Step = s - 1;
            g.tiles[l.x, l.y, Swing_Depth].state.step = tile_Step;
            Swing__Draw(l.x, l.y);
            if (tile_Step == 16 || tile_Step == 6) mag.sound.Play(_Sound._id.se.swing);
        }

        /// <summary>
        /// Only the swing's own picture changes with its step: its cell is drawn again where the window shows it,
        /// rather than the whole window, which a swing would otherwise redraw many times a second.
        /// </summary>
        void Swing__Draw(int X, int Y)
        {
            var gr = mag.graphic;
            var ts = mag.tile_Sprite;
            if (gr == null || ts == null) return;
            var g = mag.tile;
            var bl = gr.tile.world.bottom_Left;
            int i = g.X__Loop(X - (int)bl.x), j = Y - (int)bl.y + 1;
            if (g.Inside__Display(i, j)) ts._Set(g.tiles, Swing_Depth, X, Y, i, j, true);
        }

        bool Swing__Update__Action_Start()
        {
            if (mag.input.action.start) return true;
            var i = ply.input;
            if (!i.Term__Touch()) return false;
            var touch = mag.input._touch;
            for (int n = 0; n < touch.number; n++)
                if (i.Term__Touch__Start__Position_World(out var w, n) && i.Term__Touch__Player(w)) return true;
            return false;
        }

        public void Swing__Update()
        {
            log?.Note(this, nameof(Swing__Update));
            var sw = Swinging;
            var sp = Swing_.speed;
            bool hold = mag.input.action.keep;
            float dt = Time.deltaTime;
            if (Swing__Update__Action_Start())
            {
                if (sw.speed != 0f) sw.speed += sp.add;
                else
                {
                    sw.speed = sp.min + 1f;
                    sw.position = 1f;
                }
            }
            if (hold && sw.speed < sp.middle) sw.speed = System.Math.Min(sw.speed + sp.accelerate * dt, sp.middle);
            sw.speed = System.Math.Min(sw.speed, sp.max);
            sw.position += sw.speed * dt;
            if (sw.position > Swing_.step_Max) sw.position -= Swing_.step_Max;
            Swing__Refresh();
            if (sw.speed >= sp.min)
            {
                float floor = hold ? sp.middle : sp.min;
                float d = hold ? sp.decelerate * 0.5f : sp.decelerate;
                if (sw.speed > floor) sw.speed = System.Math.Max(sw.speed - d * dt, floor);
            }
            if (!Term__Swing__Stop()) mag.passage.Swing_Speed(sw.speed);
        }

        bool Term__Swing__Stop()
        {
            var sw = Swinging;
            if (sw.speed != Swing_.speed.min || (sw.step != 10 && sw.step != 1)) return false;
            Swing__Reset();
            return true;
        }

        /// <summary>Stepping down: the swing hangs still, here and in the room.</summary>
        public void Swing__Leave__Idle()
        {
            Entry(nameof(Swing__Leave__Idle));
            var l = ply._physics._lock.position;
            var g = mag.tile;
            if (!g.Inside__World(l.x, l.y)) return;
            g.tiles[l.x, l.y, Swing_Depth].state.step = 0;
            mag.graphic.Refresh_Now();
            mag.passage.Tile_State_Step(l.x, l.y, Swing_Depth, 0);
        }

        /// <summary>Jumping off: the swing keeps the player's phase and speed and swings on by itself.</summary>
        public void Swing__Leave__Jump()
        {
            Entry(nameof(Swing__Leave__Jump));
            var l = ply._physics._lock.position;
            var g = mag.tile;
            if (!g.Inside__World(l.x, l.y)) return;
            ref var st = ref g.tiles[l.x, l.y, Swing_Depth].state;
            st.id = g.__state.id.swing;
            st.timer = Swinging.position;
            st.speed = Swinging.speed;
            // The window takes up the swing swinging by itself at its next full redraw.
            mag.graphic.Refresh_Now();
            mag.passage.Tile_State_Swing_Leave_Jump(l.x, l.y, Swing_Depth, Swinging.position, Swinging.speed);
        }
    }
}
