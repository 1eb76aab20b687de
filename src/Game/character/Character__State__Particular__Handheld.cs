/*
 * Draws the trumpet in the player's hand and sends musical notes out of its bell.
 * Trumpet_Handheld_Sprite changes the held image for a given step, while Trumpet_Effect only uses
 * the image's pivot to find where a note starts. The caller does the timing: it passes the step
 * and decides when a note is due.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Character
{
    /// <summary>The trumpet held in the hand: its blowing frames and the notes that leave its bell.</summary>
    public class Character__State__Special__Handheld : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__State state;
        public Character__Sprite sprite;
        public Character__State__Special special;
        public readonly _Trumpet _trumpet = new _Trumpet();

        public sealed class _Trumpet
        {
            public readonly Time_ _time = new Time_();
            public readonly Effect effect = new Effect();
            public sealed class Time_
            {
                public float bell = 0.1f, end = 1f;
                public readonly Effect effect = new Effect();
                public sealed class Effect { public float standard = 0.4f, offset = 0.05f; }
            }
            public sealed class Effect
            {
                public readonly Move move = new Move();
                public readonly Position position = new Position();
                public sealed class Move { public float angle_Offset = 20f; }
                public sealed class Position { public Vector2 standard = new Vector2(7.5f, 0.5f); public float y_Offset = 1f; }
            }
        }

        public void Trumpet_Handheld_Sprite(ref Player__Image Image, int[] Dressing_Id, int Step)
        {
            // The handheld slot of the dressing picks the item and Step its frame; Refresh follows
            // so that it works on what was just set.
            sprite.handheld.Trumpet(ref Image, Dressing_Id[_Dressing._type.handheld], Step);
            sprite.handheld.Refresh(ref Image);
        }

        /// <summary>One note from the bell, leaving roughly the way the player faces.</summary>
        public void Trumpet_Effect(ref Player__Image Image, int Direction)
        {
            var e = _trumpet.effect;
            // Only the height varies: y lies between -0.5 and 1.5 while x stays 7.5.
            var local = new Vector2(e.position.standard.x, e.position.standard.y + GameRandom.Range(-e.position.y_Offset, e.position.y_Offset));
            var p = state.Position__Joint__To__World(Image.handheld_Pivot, local);
            // Facing right the sum can fall below zero, such as 0 - 12 = -12, so it goes through
            // Loop with 360 before use.
            float angle = (Direction == right ? 0f : 180f) + GameRandom.Range(-e.move.angle_Offset, e.move.angle_Offset);
            Loop(ref angle, 360f);
            var c = mag.effect._instrument.Musical_Note__Color();
            // The speed is shared with the tile instruments, so a change there alters these notes
            // too.
            mag.effect.Set__Move__Color(Effect__Manager._id.instrument.musical_Note, p, angle, special.tile.instrument._musical_Note_Effect.move_Speed, c.r, c.g, c.b);
        }
    }
}
