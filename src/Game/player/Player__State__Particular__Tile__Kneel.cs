using Engine;
using Zuno.Character;

namespace Zuno.Player
{
    /// <summary>Kneeling on a cushion: at rest it counts towards dozing off, and any control key puts that off again.</summary>
    public partial class Player__State__Special__Tile__Kneel : Player__State__Special__Tile__Item
    {
        protected override int Shy_State => Ids.kneel.shy;
        protected override int Action_State => Ids.kneel.action;
        protected override void Idle__Return() => Idle();

        /// <summary>At rest on the cushion, or at the temple blocks beside it when they stand on the side it faces.</summary>
        public void Idle()
        {
            Entry(nameof(Idle));
            var ins = tile.instrument;
            int d = ply.phy.direction;
            if (ins.Term__Check__Temple_Block(d))
            {
                ins.Temple_Block(d);
                return;
            }
            state._Set(Ids.kneel.standard, 0, Chr_Tile._kneel.time_To_Sleep);
            special.Idle();
        }

        public void Idle__Update()
        {
            log?.Note(this, nameof(Idle__Update));
            if (mag.input.is_Input) ply._sprite.timer = 0f;
            else if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, false)) Sleep();
        }

        /// <summary>Dozing: the first breath changes after the short step, then the breathing loop runs.</summary>
        public void Sleep()
        {
            Entry(nameof(Sleep));
            var t = Chr_Tile._kneel.sleep.time;
            state._Set(Ids.kneel.sleep, 0, t._1);
            ply._sprite.timer = ply._sprite.time - t._2;
            if (ply.image != null) Chr_Tile.Sleep_Side_Bubble_Sprite(ref ply.image);
        }

        public void Sleep__Update()
        {
            log?.Note(this, nameof(Sleep__Update));
            var s = ply._sprite;
            if (ply.image == null) return;
            Chr_Tile.Kneel_Sleep_Sprite_Run(ref ply.image, ply.dressing_Id, s.depth_Id, ref s.step, ref s.timer, ref s.time);
        }

        protected override bool Term__Table_Game() => Action__Check_Interact();

        public bool Action__Check_Interact()
        {
            if (!tile.Term__Action__Interact(Probe, false)) return false;
            Idle();
            return true;
        }
    }
}
