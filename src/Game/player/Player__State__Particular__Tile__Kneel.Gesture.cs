/*
 * Supplies the kneeling posture's state ids, image poses and effect offsets through overrides, so
 * the inherited gesture and held-item code can run without knowing which posture it serves. The
 * methods with bodies enter a kneeling or bowing state directly: they report their name through
 * Entry, then set the id. A clink is entered by Clink__Action and carried on by
 * Clink__Action__Update, which hands its pose table to the inherited stepping code. Wire must have
 * run first, since every id is reached through mag.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>Kneeling: the gestures' ids, poses and offsets, and the bow.</summary>
    public partial class Player__State__Special__Tile__Kneel
    {
        /// <summary>
        /// Looked up again on each read, not cached, so the overrides below follow whatever id
        /// table mag holds at that moment.
        /// </summary>
        Character__State._Id.Kneel K => Ids.kneel;

        protected override int Clapping_Action => K.clapping.action;
        protected override int Clapping_End => K.clapping.end;
        protected override int[] Clapping_Poses => _Image.state.kneel.clapping;
        protected override Vector2 Clapping_Offset => A._clapping.effect.position.kneel;
        protected override int Ready_Static => K.rock_Paper_Scissors.ready._static;
        protected override int Ready_Animation => K.rock_Paper_Scissors.ready.animation;
        protected override int Hand_Rock => K.rock_Paper_Scissors.rock;
        protected override int Hand_Paper => K.rock_Paper_Scissors.paper;
        protected override int Hand_Scissors => K.rock_Paper_Scissors.scissors;
        protected override int[] Ready_Poses => _Image.state.kneel.rock_Paper_Scissors.ready;
        protected override Vector2 Hand_Offset => A._rock_Paper_Scissors.effect.position.kneel;
        protected override int Smell_State => K.smell_Flower;
        protected override int Sneeze_Ready => K.sneeze.ready;
        protected override int Sneeze_Action => K.sneeze.action;
        protected override int Sneeze_End_Standard => K.sneeze.end.standard;
        /// <summary>
        /// A held sneeze ends in the downward pose with the sound flag false; other callers of
        /// Sneeze__End__Down choose the flag themselves.
        /// </summary>
        protected override void Sneeze__End__Held() => Sneeze__End__Down(false);
        protected override int Bubble_Ready => K.blow_Bubble.ready;
        protected override int Bubble_Action => K.blow_Bubble.action;
        protected override int Bubble_End => K.blow_Bubble.end;
        protected override Vector2 Bubble_Offset => A._blow_Bubble.effect.position.kneel;
        protected override int Whistle_Action => K.whistle.action;
        protected override int Whistle_End => K.whistle.end;

        /// <summary>
        /// The method's own name is passed along because the shared Sneeze__End cannot know which
        /// variant was called.
        /// </summary>
        public void Sneeze__End__Up() => Sneeze__End(nameof(Sneeze__End__Up), K.sneeze.end.up, true);
        public void Sneeze__End__Down(bool Is_Sound) => Sneeze__End(nameof(Sneeze__End__Down), K.sneeze.end.down, Is_Sound);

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
        /// <summary>
        /// An image pose, not a state id: it comes from _Image while its neighbours come from K.
        /// Both are plain ints, so the compiler would not notice a swap.
        /// </summary>
        protected override int Gun_End_Pose => _Image.state.kneel.gun_Shoot.end;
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
            // Puts the step back to the start on each entry, so a new clink does not begin at a
            // step left by an earlier one.
            ply.__state.step = A._action.step.start;
            // Only the effect depends on this test; the clink state above is entered either way.
            if (common.Term__Drink__Clink__Kneel(true)) state.standard.action.handheld.Clink__Action__Effect(Chr_Tile._kneel.drink.clink.effect.position);
        }

        public void Clink__Action__Update()
        {
            log?.Note(this, nameof(Clink__Action__Update));
            Clink__Action__Steps(_Image.state.kneel.drink.clink.action);
        }

        /// <summary>
        /// The caller picks the direction here, whereas the side seat passes the body's own facing
        /// and false.
        /// </summary>
        public void Slash__Ready(int Direction) => Slash__Ready_(Direction, true);
        public void Gun_Shoot__Shoot(int Direction) => Gun_Shoot__Shoot_(Direction, true);

        /// <summary>A bow from the cushion; the input sends the sit sound with it.</summary>
        public void Kowtow()
        {
            // The bow's ids sit in their own group, Ids.kowtow, beside the kneel group, so K does
            // not reach them.
            Entry(nameof(Kowtow));
            state._Set(Ids.kowtow.standard);
        }

        public void Kowtow__Action()
        {
            Entry(nameof(Kowtow__Action));
            state._Set(Ids.kowtow.action);
            // This step plays the sit sound itself, so a caller that also sent one would double
            // it.
            mag.sound.Sit();
        }
    }
}
