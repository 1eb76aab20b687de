/*
 * Supplies the ids, poses and offsets of the seat facing out to the inherited gesture code, and
 * adds the states that this posture handles itself. Drinking has two ready poses, front and side;
 * a finished drink or clink settles in the side one. A kiss runs from Kiss__Action through
 * Kiss__End to Idle, while Kiss__Combo waits and then starts Kiss__Action afresh. Each entry
 * method sets a state, and its matching update method watches ply._sprite.timer to decide when to
 * leave it.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>Sitting facing out: the gestures' ids, poses and offsets, the tissue's five places and the kiss.</summary>
    public partial class Player__State__Special__Tile__Sit_Front
    {
        Character__State._Id.Sit.Front K => Ids.sit.front;

        protected override int Clapping_Action => K.clapping.action;
        protected override int Clapping_End => K.clapping.end;
        protected override int[] Clapping_Poses => _Image.state.sit.front.clapping;
        protected override Vector2 Clapping_Offset => A._clapping.effect.position.sit_Front;
        protected override int Ready_Static => K.rock_Paper_Scissors.ready._static;
        protected override int Ready_Animation => K.rock_Paper_Scissors.ready.animation;
        protected override int Hand_Rock => K.rock_Paper_Scissors.rock;
        protected override int Hand_Paper => K.rock_Paper_Scissors.paper;
        protected override int Hand_Scissors => K.rock_Paper_Scissors.scissors;
        protected override int[] Ready_Poses => _Image.state.sit.front.rock_Paper_Scissors.ready;
        /// <summary>
        /// Shares the standing posture's offset, so tuning that value moves the hand effect here
        /// too.
        /// </summary>
        protected override Vector2 Hand_Offset => A._rock_Paper_Scissors.effect.position.stand;
        protected override int Smell_State => K.smell_Flower;
        protected override int Sneeze_Ready => K.sneeze.ready;
        protected override int Sneeze_Action => K.sneeze.action;
        protected override int Sneeze_End_Standard => K.sneeze.end.standard;
        /// <summary>
        /// Facing out replaces the inherited sneeze effect and its offset; kneeling overrides
        /// neither.
        /// </summary>
        protected override int Sneeze_Effect => Effect__Manager._id.sneeze.front;
        protected override Vector2 Sneeze_Offset => Chr_Tile._sit.front.sneeze.effect.position;
        /// <summary>
        /// The middle ending is the silent one: it passes false for the sound, while left, right,
        /// up and down pass true.
        /// </summary>
        protected override void Sneeze__End__Held() => Sneeze__End__Middle();
        protected override int Bubble_Ready => K.blow_Bubble.ready;
        protected override int Bubble_Action => K.blow_Bubble.action;
        protected override int Bubble_End => K.blow_Bubble.end;
        protected override int Whistle_Action => K.whistle.action;
        protected override int Whistle_End => K.whistle.end;

        public void Sneeze__End__Middle() => Sneeze__End(nameof(Sneeze__End__Middle), K.sneeze.end.middle, false);
        public void Sneeze__End__Left() => Sneeze__End(nameof(Sneeze__End__Left), K.sneeze.end.left, true);
        public void Sneeze__End__Right() => Sneeze__End(nameof(Sneeze__End__Right), K.sneeze.end.right, true);
        public void Sneeze__End__Up() => Sneeze__End(nameof(Sneeze__End__Up), K.sneeze.end.up, true);
        public void Sneeze__End__Down() => Sneeze__End(nameof(Sneeze__End__Down), K.sneeze.end.down, true);

        // ---- held items ----

        protected override int Drink_Action => K.drink.standard.action;
        protected override int Clink_Ready => K.drink.clink.ready;
        protected override int Clink_Action => K.drink.clink.action;
        // Facing out there is no food beside to eat.
        protected override int Eat_Ready => K.standard;
        /// <summary>
        /// Both eating ids are the resting id, so setting either one shows the seat at rest instead
        /// of an eating pose.
        /// </summary>
        protected override int Eat_Action => K.standard;
        protected override int Slash_Ready => K.slash.ready;
        protected override int Slash_Action => K.slash.action;
        protected override int Slash_End => K.slash.end;
        protected override int Gun_Shoot => K.gun_Shoot.shoot;
        protected override int Gun_End => K.gun_Shoot.end;
        protected override int Gun_End_Pose => _Image.state.sit.front.gun_Shoot.end;
        /// <summary>
        /// Leads to the side pose even when the drink began from the front one; nothing in this
        /// class goes back to the front pose by itself.
        /// </summary>
        protected override void Drink__Return() => Drink__Ready__Side();

        public void Drink__Ready__Front()
        {
            Entry(nameof(Drink__Ready__Front));
            state._Set(K.drink.standard.ready.front);
        }

        public void Drink__Ready__Side()
        {
            Entry(nameof(Drink__Ready__Side));
            state._Set(K.drink.standard.ready.side);
        }

        /// <summary>A guest's clink turned this player sideways: only while it still sits facing out with its drink ready.</summary>
        public void Drink__Ready__Side__Receive()
        {
            // Drops a clink that arrives after the player has moved on, which would otherwise pull
            // it out of its new state. The check comes before any Entry, so a dropped call is not
            // reported to the observer.
            if (ply.state != K.drink.standard.ready.front) return;
            Drink__Ready__Side();
        }

        /// <summary>Facing out the clink pose holds a quarter second, then the cup stays turned to the side.</summary>
        public override void Clink__Action()
        {
            Entry(nameof(Clink__Action));
            // This time is what Clink__Action__Update later reads back as ply._sprite.time. There
            // is one held pose and no step sequence, so ply.__state.step is left alone, unlike in
            // the kneeling and side clinks.
            state._Set(Clink_Action, 0, A._drink.clink.times.sit);
            tile.Sit__Clink__Action(Chr_Tile._sit.front.drink.clink.effect.position);
        }

        public void Clink__Action__Update()
        {
            log?.Note(this, nameof(Clink__Action__Update));
            if (Term_Timer(ref ply._sprite.timer, ply._sprite.time, true)) Drink__Ready__Side();
        }

        public void Slash__Ready(int Direction) => Slash__Ready_(Direction, true);
        public void Gun_Shoot__Shoot(int Direction) => Gun_Shoot__Shoot_(Direction, true);

        // ---- the kiss ----

        /// <summary>A heart blown to the side; a guest in reach (named by the input) turns shy, here and in the room.</summary>
        public void Kiss__Action()
        {
            Entry(nameof(Kiss__Action));
            // Zero is enough as the time because the kiss updates compare the timer with
            // A._kiss._time directly and do not read ply._sprite.time.
            state._Set(K.kiss.action, 0, 0f);
            // The heart's place is worked out once, from the body's position on entry.
            // Kiss__Combo__Update enters through this method too, so each combo sends another
            // heart.
            common.Kiss(mag.physics.Position_Offset(ply.phy, Chr_Tile._sit.front.kiss.effect.position, 1, 1));
        }

        public void Kiss__Action__Update()
        {
            log?.Note(this, nameof(Kiss__Action__Update));
            // The three kiss updates use different timer tests: this one and Kiss__End__Update go
            // through input-related helpers in common, the combo through a plain timer. They are
            // not interchangeable.
            if (common.Term__Timer__Input_Direction_Same_Keep_False(ref ply._sprite.timer, A._kiss._time.action)) Kiss__End();
        }

        public void Kiss__End()
        {
            Entry(nameof(Kiss__End));
            state._Set(K.kiss.end, 0, 0f);
        }

        public void Kiss__End__Update()
        {
            log?.Note(this, nameof(Kiss__End__Update));
            // Idle also rebuilds the arm sway, so leaving the kiss by setting the resting id alone
            // would skip that.
            if (common.Term__Timer__Input_Action_Keep_False(ref ply._sprite.timer, A._kiss._time.end)) Idle();
        }

        public void Kiss__Combo()
        {
            Entry(nameof(Kiss__Combo));
            state._Set(K.kiss.combo, 0, 0f);
        }

        public void Kiss__Combo__Update()
        {
            log?.Note(this, nameof(Kiss__Combo__Update));
            // Waits as long as the kiss itself, A._kiss._time.action, then blows the next one; the
            // chain ends only through Kiss__End.
            if (Term_Timer(ref ply._sprite.timer, A._kiss._time.action, true)) Kiss__Action();
        }
    }
}
