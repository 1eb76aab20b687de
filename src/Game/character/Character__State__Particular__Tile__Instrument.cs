/*
 * Turns a player's position and facing into effect positions, and sways the taiko player's arms
 * while waiting. The effect methods are independent single calls: they read the physics position,
 * add a tuned offset and hand the result to mag.effect. Instrument hits mirror that offset
 * sideways by facing, whereas the musical note picks a random direction and ignores facing. The
 * taiko sway does need an order, its set-up before its run, with the timer and curves kept by the
 * caller.
 */
using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>The visible side of playing the tile instruments: notes and hit effects around the figure, and the taiko player's waiting sway.</summary>
    public class Character__State__Special__Tile__Instrument : MyBehaviour
    {
        public Manager mag;
        public Character__Manager chr;
        public Character__State state;
        public Character__Sprite sprite;
        public readonly _Musical_Note_Effect _musical_Note_Effect = new _Musical_Note_Effect();
        public readonly _Piano _piano = new _Piano();
        public readonly _Vibraphone _vibraphone = new _Vibraphone();
        public readonly _Drum_Kit _drum_Kit = new _Drum_Kit();
        public readonly _Temple_Block _temple_Block = new _Temple_Block();
        public readonly _Taiko _taiko = new _Taiko();

        public sealed class Hit_Keep { public float hit = 0.1f, keep = 1f; }

        public sealed class _Musical_Note_Effect
        {
            public float move_Speed = 20f;
            public readonly Sit sit = new Sit();
            public sealed class Sit { public float angle_Offset = 75f, length = 16f; public Vector2 position = new Vector2(0f, 7f); }
        }

        public sealed class _Piano { public float time = 1f; }

        public sealed class _Vibraphone
        {
            public int step_Max = 2;
            public readonly Hit_Keep _time = new Hit_Keep();
            public readonly Effect effect = new Effect();
            public sealed class Effect { public Vector2 position = new Vector2(11f, 8.5f); }
        }

        public sealed class _Drum_Kit
        {
            public int step_Max = 6;
            public readonly Hit_Keep _time = new Hit_Keep();
            public readonly Effect effect = new Effect();
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public sealed class Position
                {
                    public Vector2 crash = new Vector2(-8.5f, 17f), ride = new Vector2(9.5f, 15f), hi_Hats = new Vector2(-12f, 8.5f);
                    public Vector2 snare = new Vector2(-10f, 4.5f), floor = new Vector2(11f, 4.5f);
                }
            }
        }

        public sealed class _Temple_Block
        {
            public readonly Hit_Keep _time = new Hit_Keep { hit = 0.2f };
            public readonly Effect effect = new Effect();
            public sealed class Effect { public Vector2 position = new Vector2(14f, 6f); }
        }

        public sealed class _Taiko
        {
            public float time = 1.5f;
            public readonly Effect effect = new Effect();
            public readonly Idle idle = new Idle();
            public sealed class Effect
            {
                public readonly Position position = new Position();
                public sealed class Position { public Vector2 dong = new Vector2(5f, 22f), ka = new Vector2(13f, 16f); }
            }
            public sealed class Idle
            {
                public readonly Animation animation = new Animation();
                public sealed class Animation
                {
                    public float time = 2f;
                    public readonly Offset offset = new Offset();
                    public sealed class Offset { public float angle = 5f; }
                }
            }
        }

        /// <summary>
        /// Only x is mirrored. Facing and Direction multiply, so a player facing -1 with Direction
        /// -1 gets the point back on the positive side. An offset of (11, 8.5) with facing 1 and
        /// Direction -1 lands at x - 11, y + 8.5.
        /// </summary>
        Vector2 Offset(Physics__Manager.Physics Phy, Vector2 Position, int Direction) =>
            new Vector2(Phy.position.world.x + Position.x * Phy.direction * Direction, Phy.position.world.y + Position.y);

        /// <summary>A note rising from above a seated player, never downward.</summary>
        public void Musical_Note_Effect_Sit(Physics__Manager.Physics Phy)
        {
            var m = _musical_Note_Effect;
            // With an offset of 75 the angle falls between 15 and 165 degrees. An offset above 90
            // would let some notes head downward, so keep it below that.
            float a = GameRandom.Range(90f - m.sit.angle_Offset, 90f + m.sit.angle_Offset);
            // The note starts 16 out from a point 7 above the player, along the same angle it then
            // travels, so notes seem to spread from one centre.
            var p = Phy.position.world + m.sit.position + AngleMove(m.sit.length, AngleMoveAngle(a));
            var c = mag.effect._instrument.Musical_Note__Color();
            mag.effect.Set__Move__Color(Effect__Manager._id.instrument.musical_Note, p, a, m.move_Speed, c.r, c.g, c.b);
        }

        /// <summary>
        /// Shares the drum kit's effect id, with its side type; Direction moves the hit to either
        /// side of the player, 11 away.
        /// </summary>
        public void Vibraphone_Effect(Physics__Manager.Physics Phy, int Direction) =>
            mag.effect.Set__Type(Effect__Manager._id.instrument.drum_Kit, Offset(Phy, _vibraphone.effect.position, Direction),
                mag.effect._instrument._drum_Kit.type.side, Direction);

        /// <summary>
        /// Direction reaches only the effect call; the position gets 1 in its place, so a drum's
        /// point follows the player's facing alone. The crash at x -8.5 therefore sits at +8.5 for
        /// a player facing -1.
        /// </summary>
        public void Drum_Kit_Effect(Physics__Manager.Physics Phy, Vector2 Position, int Type, int Direction) =>
            mag.effect.Set__Type(Effect__Manager._id.instrument.drum_Kit, Offset(Phy, Position, 1), Type, Direction);

        public void Temple_Block_Effect(Physics__Manager.Physics Phy) =>
            mag.effect._Set(Effect__Manager._id.instrument.temple_Block, Offset(Phy, _temple_Block.effect.position, 1), Phy.direction);

        public void Taiko_Effect(Physics__Manager.Physics Phy, Vector2 Position, int Type, int Direction)
        {
            // One sign serves both the position and the effect, so they flip together: Direction
            // -1 while facing -1 gives 1, and a Position of (13, 16) lands at x + 13.
            int d = Direction * Phy.direction;
            mag.effect.Set__Type(Effect__Manager._id.instrument.taiko, new Vector2(Phy.position.world.x + Position.x * d, Phy.position.world.y + Position.y), Type, d);
        }

        public void Taiko_Idle_Animation_Setup(Player__Image Image, int[] Dressing_Id, ref int Animation, ref float Timer,
            ref AnimationCurve Arm_Right_Root, ref AnimationCurve Arm_Left_Root)
        {
            // The signs are opposite to the seated side sway: right arm -5, left arm +5. No
            // umbrella test is made here, so both curves are built whatever the figure holds, and
            // the run moves both arms.
            Timer = 0f;
            var a = _taiko.idle.animation;
            Arm_Right_Root = Character__State.Swing__Four(Image.arm_Right_Upper_Root.AngleZ(), a.time, -a.offset.angle);
            Arm_Left_Root = Character__State.Swing__Four(Image.arm_Left_Upper_Root.AngleZ(), a.time, a.offset.angle);
        }

        public void Taiko_Idle_Animation_Run(Player__Image Image, int[] Dressing_Id, int Animation, ref float Timer, AnimationCurve Arm_Right_Root,
            AnimationCurve Arm_Left_Root)
        {
            Term_Timer(ref Timer, _taiko.idle.animation.time, true);
            Character__State.Swing__Set(Image.arm_Right_Upper_Root, Arm_Right_Root, Timer);
            Character__State.Swing__Set(Image.arm_Left_Upper_Root, Arm_Left_Root, Timer);
        }
    }
}
