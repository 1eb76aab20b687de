using Engine;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Objects
{
    /// <summary>
    /// A kind drawn in layers (back, front, eyes and the like): each layer's stem, the look's suffix joined to it per
    /// state, one cursor for every layer, and the bubbles the swimmers among them blow.
    /// </summary>
    public abstract class Objects__Animal__Layered : Objects__Animal
    {
        public string[] sprite_Names = new string[0];

        /// <summary>Every holder shown at a height; a stem per layer, the kind's name followed by the layer's word.</summary>
        protected void Layers_Init(string Stem, string[] Words, float Holder_X, float Holder_Y)
        {
            for (int i = 0; i < om.objs.Length; i++)
            {
                om.objs[i].SetActive(true);
                PosSet(om.objs[i], Holder_X, Holder_Y);
            }
            sprite_Names = new string[om.sprite_Names.Length];
            for (int i = 0; i < sprite_Names.Length; i++) sprite_Names[i] = Stem + (i < Words.Length ? Words[i] : "");
        }

        /// <summary>Every layer's look: its stem followed by the suffix.</summary>
        protected void Layers_Name_Set(string Suffix)
        {
            for (int i = 0; i < sprite_Names.Length && i < om.sprite_Names.Length; i++) om.sprite_Names[i] = Name(sprite_Names[i], Suffix);
        }

        protected void Layers_Refresh(int Step) => Sprites_Refresh(om.sprites, om.sprite_Names, Step, 0, 0);

        /// <summary>The look cursor over frames 1 to Step, at frame 1 with its timer cleared.</summary>
        protected void Cursor_Set(int Step, float Interval)
        {
            sprite.step_Min = 1;
            sprite.step_Max = Step;
            sprite.step = 1;
            Zero(ref sprite.timer);
            sprite.time = Interval;
        }

        /// <summary>The cursor's next frame on its timer, every layer showing it.</summary>
        protected void Layers_Loop()
        {
            if (Term_Timer_Step_Loop(ref sprite.step, sprite.step_Min, sprite.step_Max, ref sprite.timer, sprite.time, true)) Layers_Refresh(sprite.step);
        }

        /// <summary>The bubble timer of a swimmer: each time it fires a new interval is drawn, and a bubble rises at the offset while on screen.</summary>
        protected void Bubble_Run(Bubble_Timer T, Range Interval, Vector2 Offset, bool Facing)
        {
            if (!Term_Timer(ref T.timer, T.time, true)) return;
            // Bubbles are looks alone: the game's dice, not the swimmer's.
            T.time = GameRandom.Range(Interval.min, Interval.max);
            if (!mag.camera.Term__Display(om.phy.position.world, display_Offset_Standard)) return;
            var at = Facing ? P.Position_Offset(om.phy, Offset, 1, 1) : om.phy.position.world + Offset;
            mag.effect.Set__Type(Effect__Manager._id.liquid.bubble, at, Physics__Manager._interact.liquid.type.water, 0);
        }

        /// <summary>A swimmer's speeds: the runtime targets and accelerations, the swimming and diving speeds, the slow-down on entering water.</summary>
        public sealed class Swim_Speed
        {
            public Vector2 target, accelerate;
            public readonly float x = 30f, x_Swim_Min_Ratio = 0.5f, y = 20f, y_Ratio_By_Margin = 2f, in_Water_Rate = 0.25f;
        }

        /// <summary>At the surface: a target speed the way the body faces, reached in a second, no vertical speed.</summary>
        protected void Swim_Target_Set(Swim_Speed S)
        {
            om.Speed_X_Swim_Set(ref S.target.x, S.x, S.x_Swim_Min_Ratio);
            om.phy.speed.y = 0f;
            S.accelerate.x = S.target.x - om.phy.speed.x;
        }

        /// <summary>Under water, once the horizontal target is drawn: the vertical one from the water about the body, both reached in a second.</summary>
        protected void Dive_Target_Set(Swim_Speed S)
        {
            om.Speed_Y_Dive_Set(ref S.target.y, S.y, S.y_Ratio_By_Margin);
            S.accelerate.x = S.target.x - om.phy.speed.x;
            S.accelerate.y = S.target.y - om.phy.speed.y;
        }

        /// <summary>The speeds towards their targets and the move: horizontal only at the surface, both ways under water.</summary>
        protected void Swim_Move(Swim_Speed S, bool Dive)
        {
            Objects__Main.Speed_Accelerate(ref om.phy.speed.x, S.target.x, S.accelerate.x);
            if (!Dive)
            {
                om.phy.speed.add.x += om.phy.speed.x * Time.deltaTime;
                return;
            }
            Objects__Main.Speed_Accelerate(ref om.phy.speed.y, S.target.y, S.accelerate.y);
            om.Speed_Add_Timer();
        }

        public sealed class Bubble_Timer { public float timer, time; }

        protected static void Bubble_Time(Bubble_Timer T, float Seconds) => Objects__Main.Timer_Set(ref T.timer, ref T.time, Seconds);
    }
}
