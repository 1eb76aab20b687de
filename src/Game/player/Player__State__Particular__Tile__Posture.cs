using Engine;
using Zuno.Character;

namespace Zuno.Player
{
    /// <summary>
    /// What kneeling and both seats share: the references they reach the player through, the shy reaction, the
    /// hand action at the toggle point in front and its table-game test. Each posture gives its own idle.
    /// </summary>
    public abstract class Player__State__Special__Tile__Posture : Player__State__Special__Tile__Part
    {
        protected Player__Sprite sprite => ply.sprite;
        protected Player__Input input => ply.input;
        protected Player__State__Common common => state.common;
        protected Player__State__Special special => state.special;
        protected Player__State__Special__Tile tile => state.special.tile;
        protected Character__State__Special__Tile Chr_Tile => mag.character.state.special.tile;

        protected abstract int Shy_State { get; }
        protected abstract int Action_State { get; }

        /// <summary>Back to the posture's idle (a side seat keeps its facing).</summary>
        protected abstract void Idle__Return();

        /// <summary>A table game or calculator in front opened, the player back at rest before it.</summary>
        protected abstract bool Term__Table_Game();

        /// <summary>The arm sway of the seats; kneeling has none.</summary>
        protected virtual void Idle__Animation_Setup__Shy() { }
        protected virtual void Idle__Animation_Run() { }

        // The cell in front of the body the hand reaches, in tile units.
        protected Vector2 Probe => mag.physics.Position_Offset_Tile(ply.phy, mag.character.state.standard.action._action.position.toggle.standard, 1, 1);

        public void Idle__Shy()
        {
            Entry(nameof(Idle__Shy));
            state._Set(Shy_State, 0, mag.character.state.common._shy.time);
            Idle__Animation_Setup__Shy();
        }

        public void Idle__Shy__Update()
        {
            log?.Note(this, nameof(Idle__Shy__Update));
            Idle__Animation_Run();
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, false)) Idle__Return();
        }

        public void Action()
        {
            Entry(nameof(Action));
            if (Term__Table_Game()) return;
            state.Set__Action(Action_State);
            common.Action__Interact(mag.character.state.standard.action._action.position.toggle.standard);
        }

        public void Action__Update()
        {
            log?.Note(this, nameof(Action__Update));
            if (common.Term__Action__Hand__Update__End()) Idle__Return();
        }
    }
}
