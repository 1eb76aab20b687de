using Engine;
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The state-type tests, each one range check, and the way in to every other family of state tests.</summary>
    public class Character__State__Term : MyBehaviour
    {
        public Character__State state;
        public Character__State__Term__Common common;
        public Character__State__Term__Standard standard;
        public Character__State__Term__Special special;

        bool is_Warned;

        /// <summary>Whether the state lies in the type's range, both ends included.</summary>
        public bool Term__Type(int State, int Type)
        {
            var t = state.types;
            if (t == null)
            {
                // Asked before the scene set-up numbered the catalogue: every id is still 0, so no answer is safe.
                if (!is_Warned) Log.Error("A state test ran before the character states were numbered.");
                is_Warned = true;
                return false;
            }
            return MyExtension.Inside_Equal(State, t[Type].start, t[Type].end);
        }

        Character__State._Type T => state._type;

        public bool Standard(int State) => Term__Type(State, T.standard);
        public bool Standard__Ground(int State) => Term__Type(State, T._standard.ground);
        public bool Standard__Ground__Static(int State) => Term__Type(State, T._standard._ground._static);
        public bool Standard__Ground__Static__Squat(int State) => Term__Type(State, T._standard._ground.__static.squat);
        public bool Standard__Ground__Dynamic(int State) => Term__Type(State, T._standard._ground.dynamic);
        public bool Standard__Interact(int State) => Term__Type(State, T._standard.interact);
        public bool Standard__Air(int State) => Term__Type(State, T._standard.air);
        public bool Standard__Action(int State) => Term__Type(State, T._standard.action);
        public bool Standard__Action__Hand(int State) => Term__Type(State, T._standard._action.hand);
        public bool Standard__Action__Handheld(int State) => Term__Type(State, T._standard._action.handheld);
        public bool Standard__Action__Objects(int State) => Term__Type(State, T._standard._action.objects);
        public bool Special(int State) => Term__Type(State, T.special);
        public bool Special__Tile(int State) => Term__Type(State, T._special.tile);
        public bool Special__Tile__Sit_Side(int State) => Term__Type(State, T._special._tile.sit_Side);
        public bool Special__Tile__Sit_Front(int State) => Term__Type(State, T._special._tile.sit_Front);
        public bool Special__Tile__Kneel(int State) => Term__Type(State, T._special._tile.kneel);
        public bool Special__Tile__Instrument(int State) => Term__Type(State, T._special._tile.instrument);
        public bool Special__Objects(int State) => Term__Type(State, T._special.objects);
        public bool Special__Handheld(int State) => Term__Type(State, T._special.handheld);

        /// <summary>
        /// The shy state a kiss, a fart, a flower or a shared umbrella turns a state into, by its family, for the
        /// player and every guest alike; -1 for a state that stays as it is (running, jumping, busy with an action).
        /// </summary>
        public int Shy__Of(int State)
        {
            var id = state._id;
            var ts = standard;
            var sp = special;
            if (Standard(State))
            {
                if (ts.Idle__Static(State) || ts.Slap_Bear(State)) return id.idle.shy;
                if (ts.Idle__Carry(State)) return id.idle.carry_Shy;
                if (ts.Squat__Static(State)) return id.squat.shy;
                if (ts.Look_Up__Static(State)) return id.look_Up.shy;
                if (ts.Look_Up__Carry(State)) return id.look_Up.carry_Shy;
                if (ts.action.Umberlla__Together__Standard(State)) return id.umberlla.together.standard_Shy;
                if (ts.action.Umberlla__Together__Down(State)) return id.umberlla.together.down_Shy;
                return -1;
            }
            if (!Special(State)) return -1;
            if (sp.sit_Side.Idle__Static(State)) return id.sit.side.shy;
            if (sp.sit_Front.Idle__Static(State)) return id.sit.front.shy;
            if (sp.kneel.Idle__Common(State)) return id.kneel.shy;
            if (sp.Sleep__Side__Static(State)) return id.sleep.side.shy;
            if (sp.Sleep__Front__Front__Static(State)) return id.sleep.front._front.shy;
            if (sp.Sleep__Front__Side__Static(State)) return id.sleep.front.side.shy;
            if (sp.Defecate__Side__Static(State)) return id.defecate.side.shy;
            if (sp.Defecate__Front__Static(State)) return id.defecate.front.shy;
            return -1;
        }
    }
}
