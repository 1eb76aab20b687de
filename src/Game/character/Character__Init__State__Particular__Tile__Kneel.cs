/*
 * Fills the look records of kneeling and of the kowtow. Init pairs state numbers with poses and
 * sends them to local fillers, to fillers inherited from the seat class, or to the standing action
 * family reached through init.standard.action. The local fillers mostly supply what kneeling
 * changes, such as the pose, the held item and its depth at D.tile. The inherited links and
 * init.standard.action must therefore be set before Init runs.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The look records of the kneeling states on a seat tile and of the kowtow.</summary>
    public class Character__Init__State__Special__Tile__Kneel : Character__Init__State__Special__Tile__Seat
    {
        public void Init()
        {
            var id = state._id.kneel;
            var p = P.kneel;
            var a = init.standard.action;
            Idle__Static(id.standard);
            Idle__Shy();
            Sleep();
            Action();
            // The kneeling poses have no eating of their own: the standing ones are used.
            a.Eat__Ready(id.eat.ready, P.eat.ready);
            a.Eat__Action(id.eat.action, P.eat.action[0]);
            // Clapping is handed over as a delegate, so the shared row filler can write its rows
            // with the kneeling look; rock-paper-scissors works the same way.
            Clapping__Rows(id.clapping.action, id.clapping.end, p.clapping, Clapping);
            Rock_Paper_Scissors__Rows(id.rock_Paper_Scissors, p.rock_Paper_Scissors, Rock_Paper_Scissors);
            Smell_Flower();
            Drink__Standard__Ready();
            Drink__Standard__Action();
            Drink__Clink__Ready();
            Drink__Clink__Action();
            Sneeze__Ready();
            Sneeze__End(id.sneeze.action, p.sneeze.action);
            // The standard end uses the lowered pose, so it looks the same as the down state.
            Sneeze__End(id.sneeze.end.standard, p.sneeze.end.down);
            Sneeze__End(id.sneeze.end.up, p.sneeze.end.up);
            Sneeze__End(id.sneeze.end.down, p.sneeze.end.down);
            Blow_Bubble__Ready();
            Blow_Bubble__Action(id.blow_Bubble.action);
            Blow_Bubble__Action(id.blow_Bubble.end);
            Whistle(id.whistle.action, true);
            Whistle(id.whistle.end, false);
            Slash__Ready();
            Slash__Action(id.slash.action, p.slash.action);
            Slash__Action(id.slash.end, p.slash.end);
            Gun_Shoot(id.gun_Shoot.shoot, p.gun_Shoot.shoot);
            Gun_Shoot(id.gun_Shoot.end, p.gun_Shoot.end);
            Kowtow(state._id.kowtow.standard, P.kowtow.standard);
            Kowtow(state._id.kowtow.action, P.kowtow.action);
        }

        /// <summary>The kneeling head: in profile, the held item behind the seat tile.</summary>
        void Idle(int State)
        {
            // Sets neither pose nor item, so a caller adds both, as Idle__Static, Sleep and Action
            // do.
            Side(State);
            Depth(State, D.tile);
        }

        void Idle__Static(int State)
        {
            init.Image(State, P.kneel.standard);
            Idle(State);
            Item(State, H.kneel);
        }

        void Idle__Shy()
        {
            int s = state._id.kneel.shy;
            Idle__Static(s);
            init.Face__Shy(s);
        }

        void Sleep()
        {
            int s = state._id.kneel.sleep;
            init.Image(s, P.kneel.sleep[0]);
            Idle(s);
            // Follows Idle because that sets the plain profile; the sloping half beam is then
            // written for the sleeping head.
            init.Hat__Trilinear__Side__Slope__Down__Half(s);
            Eyes(s, F.eyes.state.sleep);
            Item(s, H.kneel);
        }

        void Action()
        {
            int s = state._id.kneel.action;
            init.Image(s, P.kneel.action[0]);
            Idle(s);
            // The action item turns with the right arm but keeps the tile depth that Idle has just
            // set.
            Pivot(s, V.arm_Right);
            Item(s, H.action.large);
        }

        void Clapping(int State, int Image) => Side__Off(State, Image);
        void Rock_Paper_Scissors(int State, int Image) => Side__Off(State, Image);
        void Smell_Flower() => Smell_Flower__Side(state._id.kneel.smell_Flower, P.kneel.smell_Flower);

        /// <summary>
        /// The four drink rows differ in depth and item: both ready states keep the cup at D.tile,
        /// and both actions bring it to D.middle_Middle. Clinking still shows the ready cup, while
        /// drinking switches to H.drink.action and is the one row that passes true.
        /// </summary>
        void Drink__Standard__Ready() => Drink__Side(state._id.kneel.drink.standard.ready, P.kneel.drink.standard.ready, D.tile, H.drink.ready, false);
        void Drink__Standard__Action() => Drink__Side(state._id.kneel.drink.standard.action, P.kneel.drink.standard.action, D.middle_Middle, H.drink.action, true);
        void Drink__Clink__Ready() => Drink__Side(state._id.kneel.drink.clink.ready, P.kneel.drink.clink.ready, D.tile, H.drink.ready, false);
        void Drink__Clink__Action() => Drink__Side(state._id.kneel.drink.clink.action, P.kneel.drink.clink.action[0], D.middle_Middle, H.drink.ready, false);

        /// <summary>Kneeling, the tissue is held as a cup is, behind the seat tile.</summary>
        void Sneeze__Ready()
        {
            int s = state._id.kneel.sneeze.ready;
            init.Image(s, P.kneel.sneeze.ready);
            // Called directly, because Side would give the closed mouth M.full where the sneeze
            // needs M.open_2.
            init.Head__Side(s, M.open_2);
            Eyes(s, F.eyes.state.sneeze);
            Depth(s, D.tile);
            Item(s, H.drink.ready);
        }

        void Sneeze__End(int State, int Image_State) => Sneeze__End__Side(State, Image_State);

        void Blow_Bubble__Ready()
        {
            int s = state._id.kneel.blow_Bubble.ready;
            init.Image(s, P.kneel.blow_Bubble.ready);
            // The head comes from the standing action family, so changing it there changes the
            // kneeling look as well.
            init.standard.action.Blow_Bubble__Ready__Head(s);
            Depth(s, D.back);
            Item(s, H.action.small);
        }

        void Blow_Bubble__Action(int State) => Blow_Bubble__Action__Seat(State, P.kneel.blow_Bubble.action);
        /// <summary>
        /// Both whistle states share a pose; is_Eyes is true for the action and false for the end.
        /// </summary>
        void Whistle(int State, bool is_Eyes) => Whistle__Side(State, P.kneel.whistle, is_Eyes);
        // Kneeling holds the blade and the gun as the idle holds its item: behind the seat tile.
        void Slash__Ready() => Side__Tile(state._id.kneel.slash.ready, P.kneel.slash.ready, H.slash.down.ready);
        /// <summary>
        /// The blow and its end share one held item and differ in pose alone.
        /// </summary>
        void Slash__Action(int State, int Image_State) => Side__Tile(State, Image_State, H.slash.down.action);
        void Gun_Shoot(int State, int Image_State) => Side__Tile(State, Image_State, H.gun_Shoot);

        void Kowtow(int State, int Image_State)
        {
            // Side__Off comes first so that the third beam and the closed eyes, which set the
            // kowtow apart, are written last.
            Side__Off(State, Image_State);
            init.Hat__Trilinear__Side__Third(State);
            Eyes(State, F.eyes.state.sleep);
        }
    }
}
