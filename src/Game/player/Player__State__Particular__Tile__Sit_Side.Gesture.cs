/*
 * Supplies the sideways seat's ids, poses and offsets to the inherited gesture and held-item code,
 * and adds what depends on the body's facing. Slashing and shooting take their direction from
 * ply.phy.direction, and the lean over food is mirrored by it. Eat__Lean shifts the player's world
 * position, so its two calls must pair up, while Eat__Pivot sets the figure's pivot outright.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>Sitting sideways: the gestures' ids, poses and offsets.</summary>
    public partial class Player__State__Special__Tile__Sit_Side
    {
        Character__State._Id.Sit.Side K => Ids.sit.side;

        protected override int Clapping_Action => K.clapping.action;
        protected override int Clapping_End => K.clapping.end;
        protected override int[] Clapping_Poses => _Image.state.sit.side.clapping;
        protected override Vector2 Clapping_Offset => A._clapping.effect.position.sit_Side;
        protected override int Ready_Static => K.rock_Paper_Scissors.ready._static;
        protected override int Ready_Animation => K.rock_Paper_Scissors.ready.animation;
        protected override int Hand_Rock => K.rock_Paper_Scissors.rock;
        protected override int Hand_Paper => K.rock_Paper_Scissors.paper;
        protected override int Hand_Scissors => K.rock_Paper_Scissors.scissors;
        protected override int[] Ready_Poses => _Image.state.sit.side.rock_Paper_Scissors.ready;
        protected override Vector2 Hand_Offset => A._rock_Paper_Scissors.effect.position.sit_Side;
        protected override int Smell_State => K.smell_Flower;
        protected override int Sneeze_Ready => K.sneeze.ready;
        protected override int Sneeze_Action => K.sneeze.action;
        protected override int Sneeze_End_Standard => K.sneeze.end.standard;
        /// <summary>
        /// A held sneeze ends downwards with the sound flag false, as when kneeling.
        /// </summary>
        protected override void Sneeze__End__Held() => Sneeze__End__Down(false);
        protected override int Bubble_Ready => K.blow_Bubble.ready;
        protected override int Bubble_Action => K.blow_Bubble.action;
        protected override int Bubble_End => K.blow_Bubble.end;
        protected override int Whistle_Action => K.whistle.action;
        protected override int Whistle_End => K.whistle.end;

        // ---- held items ----

        protected override int Drink_Action => K.drink.standard.action;
        protected override int Clink_Ready => K.drink.clink.ready;
        protected override int Clink_Action => K.drink.clink.action;
        protected override int Eat_Ready => K.eat.ready;
        protected override int Eat_Action => K.eat.action;
        protected override int Slash_Ready => K.slash.ready;
        protected override int Slash_Action => K.slash.action;
        protected override int Slash_End => K.slash.end;
        protected override int Gun_Shoot => K.gun_Shoot.shoot;
        protected override int Gun_End => K.gun_Shoot.end;
        protected override int Gun_End_Pose => _Image.state.sit.side.gun_Shoot.end;
        /// <summary>
        /// Kneeling and the front seat keep the inherited value; here the facing stays the body's
        /// own, in line with the slash and shot below.
        /// </summary>
        protected override bool Combo_Turns => false;
        protected override void Drink__Return() => Drink__Ready();

        public void Drink__Ready()
        {
            Entry(nameof(Drink__Ready));
            state._Set(K.drink.standard.ready);
        }

        public override void Clink__Action()
        {
            Entry(nameof(Clink__Action));
            state._Set(Clink_Action, 0, A._drink.clink.times.action);
            // Restarts the step sequence before the first Clink__Action__Update, so no step from
            // an earlier clink carries over.
            ply.__state.step = A._action.step.start;
            tile.Sit__Clink__Action(Chr_Tile._sit.side.drink.clink.effect.position);
        }

        public void Clink__Action__Update()
        {
            log?.Note(this, nameof(Clink__Action__Update));
            Clink__Action__Steps(_Image.state.sit.side.drink.clink.action);
        }

        // Sideways the body leans over the food for the bite and the figure dips with it.
        protected override void Eat__Lean(bool In)
        {
            var r = Chr_Tile._sit.side.eat.image.ready_Root_Position;
            // Leaning out is the exact negative of leaning in, so the pair restores the position
            // only if both calls happen once and with the same facing.
            float k = In ? 1f : -1f;
            var p = ply.phy.position.world;
            // Only x is mirrored by the facing. With r (0.25, 0.1), direction -1 and the body at
            // (10, 5), leaning in gives (9.75, 5.1) and leaning out gives (10, 5) again. Had the
            // direction turned to 1 in between, x would end at 9.5.
            ply.phy.position.world = new Vector2(p.x + k * r.x * ply.phy.direction, p.y + k * r.y);
        }

        protected override void Eat__Pivot(bool Down)
        {
            // Without a pivot the dip is skipped, but Eat__Lean still moves the body.
            if (ply.image_Pivot == null) return;
            // A fixed target, not a shift: repeated calls do not add up, and raising returns the
            // pivot to zero.
            var v = Down ? Chr_Tile._sit.side.eat.image.action_Pivot_Position : Vector2.zero;
            PosSet(ply.image_Pivot, v);
        }

        /// <summary>
        /// The facing is read at the moment of the call, so any turn must be made beforehand.
        /// </summary>
        public void Slash__Ready() => Slash__Ready_(ply.phy.direction, false);
        public void Gun_Shoot__Shoot() => Gun_Shoot__Shoot_(ply.phy.direction, false);

        public void Sneeze__End__Up() => Sneeze__End(nameof(Sneeze__End__Up), K.sneeze.end.up, true);
        public void Sneeze__End__Down(bool Is_Sound) => Sneeze__End(nameof(Sneeze__End__Down), K.sneeze.end.down, Is_Sound);
    }
}
