using Engine;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Character
{
    /// <summary>
    /// The effect bookkeeping every character owns and passes in: two timed slots (bubbles and sparks, or a running
    /// watering spray), per-state interval timers, and what the body's liquid shows and sounds like.
    /// </summary>
    public class Character__Effect : MyBehaviour
    {
        public Manager mag;
        public readonly _Liquid _liquid = new _Liquid();

        public sealed class _Liquid
        {
            public readonly Bubble bubble = new Bubble();
            public readonly Lava lava = new Lava();

            public sealed class Bubble
            {
                public float interval = 2f;
                public Vector2 position = new Vector2(1.5f, 8.5f);
            }

            public sealed class Lava
            {
                public float interval = 0.1f;
                public readonly Position_ position = new Position_();
                public sealed class Position_
                {
                    public Vector2 pivot = new Vector2(0f, 2f);
                    public Vector2 radius = new Vector2(6f, 2f);
                }
            }
        }

        /// <summary>One character's effect record.</summary>
        public sealed class Effect
        {
            public readonly Array[] array = new Array[2];
            public readonly Liquid liquid = new Liquid();

            /// <summary>A timer, its interval, and the pool entry of a running effect (-1 for none) with the number it started under.</summary>
            public sealed class Array
            {
                public float timer;
                public float time;
                public int list_Id = -1;
                public int list_Serial = -1;
            }

            public sealed class Liquid
            {
                public bool water;
                public bool lava;
            }
        }

        // Slot 0 times the bubbles and holds a running spray; slot 1 times the lava sparks.
        const int bubble = 0, spark = 1;

        // ---- timed slots ----

        public void Init(ref Effect eff)
        {
            for (int i = 0; i < eff.array.Length; i++) eff.array[i] = new Effect.Array();
        }

        public void Time__Set(ref Effect Eff, float Time_, int Id)
        {
            Eff.array[Id].timer = 0f;
            Eff.array[Id].time = Time_;
        }

        /// <summary>Keeps a running watering spray in a slot, with the number its pool entry started under.</summary>
        public void List__Set(ref Effect Eff, int Id, int List_Id)
        {
            var s = Eff.array[Id];
            s.list_Id = List_Id;
            s.list_Serial = mag?.effect != null ? mag.effect.Serial(List_Id, Effect__Manager._id.watering) : -1;
        }

        /// <summary>
        /// Ends the slot's spray. A pool entry that has since been reused for something else (its number changed) is
        /// left alone, so one character never ends another's effect; the slot lets go of it either way.
        /// </summary>
        public void End(ref Effect Eff, int Id)
        {
            var s = Eff.array[Id];
            if (s.list_Id < 0) return;
            var e = mag?.effect;
            if (e != null && s.list_Serial >= 0 && e.Serial(s.list_Id, Effect__Manager._id.watering) == s.list_Serial) e.End__Check(s.list_Id);
            s.list_Id = -1;
            s.list_Serial = -1;
        }

        // ---- per-state interval timers ----

        public void State__New(ref Character__Manager._Effects[] Effects, int Number)
        {
            Effects = new Character__Manager._Effects[Number];
            for (int i = 0; i < Number; i++) Effects[i] = new Character__Manager._Effects();
        }

        public void State__Time__Set(ref Character__Manager._Effects[] Effects, float Time_, int Id) => Effects[Id].time = Time_;

        public void State__New__and__Time(ref Character__Manager._Effects[] Effects, float Time_)
        {
            State__New(ref Effects, 1);
            State__Time__Set(ref Effects, Time_, 0);
        }

        public bool Term__State__Timer(ref Character__Manager._Effects[] Effects, int Id) =>
            Term_Timer(ref Effects[Id].timer, Effects[Id].time, true);

        // ---- liquid ----

        /// <summary>Follows the liquid the body is in; true while it is in water or lava.</summary>
        public bool Liquid__Update(ref Effect Eff, ref Physics__Manager.Physics Phy, int State, bool Is_Player)
        {
            bool water = false, lava = false;
            Liquid__Update__Check(ref water, ref lava, Phy);
            Liquid__Update__Set(ref Eff, water, lava, Is_Player);
            Liquid__Update__Effect(ref Eff, Phy, State);
            return water || lava;
        }

        /// <summary>The lowest liquid layer of the cell at the body's middle decides. Above or below the world the body is dry.</summary>
        public void Liquid__Update__Check(ref bool Is_Water, ref bool Is_Lava, Physics__Manager.Physics Phy)
        {
            var grid = mag.tile;
            var cell = mag.physics.Position_Offset_Tile(Phy, Phy.collider.middle, 1, 1);
            if (grid.tiles == null || !grid.Inside__World__Y(cell.y)) return;
            int x = (int)cell.x, y = (int)cell.y;
            var term = grid.term;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = grid.tiles[x, y, d].id;
                if (term.Interact__Water(id)) { Is_Water = true; return; }
                if (term.Interact__Lava(id)) { Is_Lava = true; return; }
            }
        }

        public void Liquid__Update__Set(ref Effect Eff, bool Is_Water, bool Is_Lava, bool Is_Player)
        {
            var l = Eff.liquid;
            var sound = Is_Player ? mag.sound : null;
            if (Is_Water && !l.water)
            {
                l.water = true;
                Time__Set(ref Eff, _liquid.bubble.interval, bubble);
                sound?.Water__Inside();
            }
            else if (!Is_Water && l.water)
            {
                l.water = false;
                sound?.Water__Inside__Stop();
            }
            if (Is_Lava && !l.lava)
            {
                l.lava = true;
                Time__Set(ref Eff, _liquid.bubble.interval, bubble);
                Time__Set(ref Eff, _liquid.lava.interval, spark);
                sound?.Lava__Inside();
            }
            else if (!Is_Lava && l.lava)
            {
                l.lava = false;
                sound?.Lava__Inside__Stop();
            }
        }

        /// <summary>Bubbles in either liquid, sparks in lava; a hidden character shows neither and its timers wait.</summary>
        public void Liquid__Update__Effect(ref Effect Eff, Physics__Manager.Physics Phy, int State)
        {
            if (mag.character.state.term.special.Hide__Invisible(State)) return;
            var l = Eff.liquid;
            var fx = mag.effect;
            if (l.water || l.lava)
            {
                var s = Eff.array[bubble];
                if (Term_Timer(ref s.timer, s.time, true))
                {
                    var t = Physics__Manager._interact.liquid.type;
                    fx.Set__Type(Effect__Manager._id.liquid.bubble, mag.physics.Position_Offset(Phy, _liquid.bubble.position, 1, 1), l.water ? t.water : t.lava, 0);
                }
            }
            if (l.lava)
            {
                var s = Eff.array[spark];
                if (Term_Timer(ref s.timer, s.time, true))
                {
                    var c = mag.physics.Position_Offset(Phy, _liquid.lava.position.pivot, 1, 1);
                    var r = _liquid.lava.position.radius;
                    var p = new Vector2(c.x + GameRandom.Range(-r.x, r.x), c.y + GameRandom.Range(-r.y, r.y));
                    fx._Set(Effect__Manager._id.liquid.lava, p, 0);
                }
            }
        }
    }
}
