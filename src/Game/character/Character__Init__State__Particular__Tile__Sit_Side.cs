/*
 * Fills the look records for a character seated side-on. Init pairs state ids with pictures and
 * calls the fill methods; most of these are one-line forwards to the seat base, adding this seat's
 * picture, depth and item, while the rest are written out because their combination is particular
 * to this seat. Eating and the bubble heads are delegated to init.standard.action, which must be
 * assigned, along with state, before Init runs.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The look records of the states seated side-on on a seat tile; its idle and action also serve the toilet.</summary>
    public class Character__Init__State__Special__Tile__Sit_Side : Character__Init__State__Special__Tile__Seat
    {
        public void Init()
        {
            var id = state._id.sit.side;
            var p = P.sit.side;
            var a = init.standard.action;
            Idle(id.standard);
            Idle__Shy();
            Jump();
            Action(id.action);
            // Eating is filled by the shared action code with this seat's own pictures; only the
            // first pose of the eating list is used, so it must not be empty.
            a.Eat__Ready(id.eat.ready, p.eat.ready);
            a.Eat__Action(id.eat.action, p.eat.action[0]);
            // The base calls Clapping back twice, with the first and the last pose; a single-pose
            // list gives both states the same picture.
            Clapping__Rows(id.clapping.action, id.clapping.end, p.clapping, Clapping);
            Rock_Paper_Scissors__Rows(id.rock_Paper_Scissors, p.rock_Paper_Scissors, Rock_Paper_Scissors);
            Smell_Flower();
            Drink__Standard__Ready();
            Drink__Standard__Action();
            Drink__Clink__Ready();
            Drink__Clink__Action();
            Sneeze__Ready();
            Sneeze__End(id.sneeze.action, p.sneeze.action);
            // Standard has no picture of its own and takes the downward one, so it looks the same
            // as the down row two lines below.
            Sneeze__End(id.sneeze.end.standard, p.sneeze.end.down);
            Sneeze__End(id.sneeze.end.up, p.sneeze.end.up);
            Sneeze__End(id.sneeze.end.down, p.sneeze.end.down);
            Blow_Bubble__Ready();
            Blow_Bubble__Action(id.blow_Bubble.action);
            Blow_Bubble__Action(id.blow_Bubble.end);
            Whistle(id.whistle.action, true);
            Whistle(id.whistle.end, false);
            Slash__Ready(id.slash.ready, p.slash.ready);
            Slash__Action(id.slash.action, p.slash.action);
            Slash__Action(id.slash.end, p.slash.end);
            Gun_Shoot(id.gun_Shoot.shoot, p.gun_Shoot.shoot);
            Gun_Shoot(id.gun_Shoot.end, p.gun_Shoot.end);
        }

        public void Idle(int State) => Side__Tile(State, P.sit.side.standard.idle, H.sit.side.standard);

        /// <summary>
        /// The shy face is applied over a finished idle look; in the other order Idle's head call
        /// could overwrite it.
        /// </summary>
        void Idle__Shy()
        {
            int s = state._id.sit.side.shy;
            Idle(s);
            init.Face__Shy(s);
        }

        /// <summary>
        /// Pivots the item on the right arm and writes no depth, unlike Idle, which sets the tile
        /// depth and no pivot.
        /// </summary>
        void Jump()
        {
            int s = state._id.sit.side.jump;
            init.Image(s, P.sit.side.standard.jump);
            Side(s);
            Pivot(s, V.arm_Right);
            Item(s, H.sit.side.jump);
        }

        /// <summary>
        /// Public and parameterised by state id so that another family can borrow the look; the
        /// picture and the item do not depend on the id.
        /// </summary>
        public void Action(int State)
        {
            init.Image(State, P.sit.side.standard.action[0]);
            Side(State);
            Pivot(State, V.arm_Right);
            Item(State, H.action.large);
        }

        /// <summary>
        /// Both gestures leave the hands empty, so they need only a picture, the profile head and
        /// Off.
        /// </summary>
        void Clapping(int State, int Image) => Side__Off(State, Image);
        void Rock_Paper_Scissors(int State, int Image) => Side__Off(State, Image);
        void Smell_Flower() => Smell_Flower__Side(state._id.sit.side.smell_Flower, P.sit.side.smell_Flower);

        /// <summary>
        /// The cup rests at the tile depth with the eyes untouched; the action row below moves it
        /// to middle_Middle, swaps the item and passes true to shut the eyes.
        /// </summary>
        void Drink__Standard__Ready() => Drink__Side(state._id.sit.side.drink.standard.ready, P.sit.side.drink.standard.ready, D.tile, H.drink.ready, false);
        void Drink__Standard__Action() => Drink__Side(state._id.sit.side.drink.standard.action, P.sit.side.drink.standard.action, D.middle_Middle, H.drink.action, true);
        void Drink__Clink__Ready() => Drink__Side(state._id.sit.side.drink.clink.ready, P.sit.side.drink.clink.ready, D.tile, H.drink.ready, false);
        /// <summary>
        /// Clinking raises the cup to middle_Middle but keeps the ready item and open-eye flag,
        /// because nothing is drunk. It takes the first pose of a list.
        /// </summary>
        void Drink__Clink__Action() => Drink__Side(state._id.sit.side.drink.clink.action, P.sit.side.drink.clink.action[0], D.middle_Middle, H.drink.ready, false);

        /// <summary>
        /// Calls the head helper directly because Side would not give the open_2 mouth; the eyes
        /// follow it so that their value stands.
        /// </summary>
        void Sneeze__Ready()
        {
            int s = state._id.sit.side.sneeze.ready;
            init.Image(s, P.sit.side.sneeze.ready);
            init.Head__Side(s, M.open_2);
            Eyes(s, F.eyes.state.sneeze);
            Depth(s, D.front);
            Item(s, H.tissue.sneeze.standard.ready);
        }

        void Sneeze__End(int State, int Image_State) => Sneeze__End__Side(State, Image_State);

        /// <summary>
        /// Sets a pivot and a side-on item for the ready state; the action row sets neither and
        /// uses the small action item at the back.
        /// </summary>
        void Blow_Bubble__Ready()
        {
            int s = state._id.sit.side.blow_Bubble.ready;
            init.Image(s, P.sit.side.blow_Bubble.ready);
            init.standard.action.Blow_Bubble__Ready__Head(s);
            Depth(s, D.middle_Front);
            Pivot(s, V.arm_Right);
            Item(s, H.blow_Bubble.side_Ready);
        }

        void Blow_Bubble__Action(int State) => Blow_Bubble__Action__Seat(State, P.sit.side.blow_Bubble.action);
        void Whistle(int State, bool is_Eyes) => Whistle__Side(State, P.sit.side.whistle, is_Eyes);
        /// <summary>
        /// Slashing and shooting reuse the idle arrangement, profile head and tile depth, and
        /// change only picture and item.
        /// </summary>
        void Slash__Ready(int State, int Image_State) => Side__Tile(State, Image_State, H.slash.down.ready);
        void Slash__Action(int State, int Image_State) => Side__Tile(State, Image_State, H.slash.down.action);
        void Gun_Shoot(int State, int Image_State) => Side__Tile(State, Image_State, H.gun_Shoot);
    }
}
