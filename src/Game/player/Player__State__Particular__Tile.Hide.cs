using Engine;
using Zuno.Character;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// Hiding in a wardrobe: climbing in, settling out of sight, and gliding unseen to the next hiding piece. The
    /// input layer knocks and lets the player out; the piece's door state tells the others someone is inside.
    /// </summary>
    public partial class Player__State__Special__Tile
    {
        Character__State__Special__Tile._Hide Hiding => mag.character.state.special.tile._hide;

        public void Hide__Climb()
        {
            Entry(nameof(Hide__Climb));
            state._Set(Ids.hide.climb, 0, Hiding._time.climb);
            state.special.Idle();
        }

        public void Hide__Climb__Update()
        {
            log?.Note(this, nameof(Hide__Climb__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Hide__Ready();
        }

        void Hide__Ready()
        {
            Entry(nameof(Hide__Ready));
            state._Set(Ids.hide.ready, 0, Hiding._time.ready);
            ply.Position_Y_offset(Physics__Manager._interact.hide.position_Y_Offset);
        }

        public void Hide__Ready__Update()
        {
            log?.Note(this, nameof(Hide__Ready__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Hide__Hidden(true);
        }

        // Fully inside: the doors close for everyone. After a move a held down key must be let go first.
        void Hide__Hidden(bool Start)
        {
            Entry(nameof(Hide__Hidden), Start);
            state._Set(Ids.hide.hidden);
            ply.__state._hide.hidden.down_Lock = !Start;
            if (Start) state.special.Tile_State__Off();
        }

        /// <summary>The glide to the piece the input layer found free; that piece is taken at once.</summary>
        public void Hide__Move()
        {
            Entry(nameof(Hide__Move));
            state._Set(Ids.hide.move);
            state.special.Tile_Lock__Start();
            ply.__state._hide.move.timer = 0f;
            mag.sound.Play(_Sound._id.se.jump);
        }

        public void Hide__Move__Update()
        {
            log?.Note(this, nameof(Hide__Move__Update));
            var m = ply.__state._hide.move;
            bool end = Term_Timer(ref m.timer, Hiding.move.time, false);
            Hide__Move__Update__Position();
            if (end) Hide__Hidden(false);
        }

        void Hide__Move__Update__Position()
        {
            var m = ply.__state._hide.move;
            // A move entered without its line (a state sync) stays where it is.
            if (m.anim == null) return;
            float v = m.anim.Evaluate(m.timer);
            var p = ply.phy.position.world;
            if (m.type == Hiding.move.type.horizontal)
            {
                Loop(ref v, mag.tile.world_Size.width * (float)_Tile.pixel_Size);
                ply.phy.position.world = new Vector2(v, p.y);
            }
            else ply.phy.position.world = new Vector2(p.x, v);
        }

        /// <summary>Found out or the piece gone: the tools come back and the cell is free.</summary>
        public void Hide__End()
        {
            Entry(nameof(Hide__End));
            state.special.UI_Enable(true);
            state.special.Tile_Lock__End();
        }
    }
}
