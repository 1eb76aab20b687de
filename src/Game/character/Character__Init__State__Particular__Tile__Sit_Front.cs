/*
 * Fills the look records for a character seated facing the viewer: body picture, head, face
 * details and the depth and choice of the held item. Init is the entry point; it pairs state ids
 * with pictures and passes them to small fill methods, which call the shared head helpers on init
 * and then the inherited setters. Idle and Action take the state id as a parameter, so the same
 * look can be written to a record outside this family. Both init and state must be assigned before
 * Init runs, because the fill methods read through them.
 */
using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The look records of the states seated facing the viewer; its idle and action also serve the toilet.</summary>
    public class Character__Init__State__Special__Tile__Sit_Front : Character__Init__State__Special__Tile__Seat
    {
        public void Init()
        {
            var id = state._id.sit.front;
            var p = P.sit.front;
            Idle(id.standard);
            Idle__Shy();
            Jump(id.jump);
            Action(id.action);
            Kiss(id.kiss.action, p.kiss.action);
            Kiss(id.kiss.end, p.kiss.end);
            // The combo state reuses the ending pose, so changing p.kiss.end changes both records.
            Kiss(id.kiss.combo, p.kiss.end);
            // The base picks the poses and calls Clapping back with a state and a picture. The
            // list must not be empty, since index 0 is read; with three poses, action gets index 0
            // and end gets index 2.
            Clapping__Rows(id.clapping.action, id.clapping.end, p.clapping, Clapping);
            // The ready list needs at least two poses: index 0 goes to the static state and index
            // 1 to the animated one.
            Rock_Paper_Scissors__Rows(id.rock_Paper_Scissors, p.rock_Paper_Scissors, Rock_Paper_Scissors);
            Smell_Flower();
            Drink__Standard__Ready__Front();
            Drink__Standard__Ready__Side();
            Drink__Standard__Action();
            Drink__Clink__Ready();
            Drink__Clink__Action();
            Sneeze__Ready();
            var e = id.sneeze.end;
            var pe = p.sneeze.end;
            Sneeze__End(id.sneeze.action, p.sneeze.action);
            // Standard and middle share pe.middle, so five pictures cover the six end states.
            Sneeze__End(e.standard, pe.middle);
            Sneeze__End(e.middle, pe.middle);
            Sneeze__End(e.left, pe.left);
            Sneeze__End(e.right, pe.right);
            Sneeze__End(e.up, pe.up);
            Sneeze__End(e.down, pe.down);
            Blow_Bubble__Ready();
            // Action and end are filled from the same picture and item, leaving two ids with one
            // look.
            Blow_Bubble__Action(id.blow_Bubble.action);
            Blow_Bubble__Action(id.blow_Bubble.end);
            // The flag is the only difference between the two rows: the eye state is written for
            // action and left alone for end.
            Whistle(id.whistle.action, true);
            Whistle(id.whistle.end, false);
            Slash__Ready();
            Slash__Action(id.slash.action, p.slash.action);
            Slash__Action(id.slash.end, p.slash.end);
            Gun_Shoot(id.gun_Shoot.shoot, p.gun_Shoot.shoot);
            Gun_Shoot(id.gun_Shoot.end, p.gun_Shoot.end);
        }

        public void Idle(int State)
        {
            init.Image(State, P.sit.front.standard.idle);
            init.Head__Front(State);
            Depth(State, D.front);
            Item(State, H.sit.front.standard);
        }

        /// <summary>
        /// Builds the full idle look first and then applies the shy face, so the face helper has
        /// the last word on whatever both of them write.
        /// </summary>
        void Idle__Shy()
        {
            int s = state._id.sit.front.shy;
            Idle(s);
            init.Face__Shy(s);
        }

        /// <summary>
        /// Keeps the item and depth of the idle look; only the picture and the head helper differ.
        /// </summary>
        void Jump(int State)
        {
            init.Image(State, P.sit.front.standard.jump);
            init.Head__Standard(State);
            Depth(State, D.front);
            Item(State, H.sit.front.standard);
        }

        /// <summary>
        /// Uses the first pose of the action list, which must therefore hold at least one, and puts
        /// the large action item at the back depth instead of idle's front.
        /// </summary>
        public void Action(int State)
        {
            init.Image(State, P.sit.front.standard.action[0]);
            init.Head__Standard(State);
            Depth(State, D.back);
            Item(State, H.action.large);
        }

        void Kiss(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Kiss(State);
            Depth(State, D.front);
            Item(State, H.sit.front.kiss);
        }

        /// <summary>
        /// Ends with Off instead of choosing an item, as the hands are busy with the gesture; the
        /// hand game below does the same with the standard head.
        /// </summary>
        void Clapping(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Front(State);
            Off(State);
        }

        void Rock_Paper_Scissors(int State, int Image)
        {
            init.Image(State, Image);
            init.Head__Standard(State);
            Off(State);
        }

        /// <summary>
        /// Writes no depth, so this method leaves the record's depth as it finds it. The eyes come
        /// after the head helper so that the sleep value stands.
        /// </summary>
        void Smell_Flower()
        {
            int s = state._id.sit.front.smell_Flower;
            init.Image(s, P.sit.front.smell_Flower);
            init.Head__Front(s);
            Eyes(s, F.eyes.state.sleep);
            Item(s, H.smell_Flower.front);
        }

        /// <summary>
        /// Shares its body picture with the side variant below; the front head and the front depth
        /// are what set this one apart.
        /// </summary>
        void Drink__Standard__Ready__Front()
        {
            int s = state._id.sit.front.drink.standard.ready.front;
            init.Image(s, P.sit.front.drink.standard.ready);
            init.Head__Front(s);
            Depth(s, D.front);
            Item(s, H.drink.ready);
        }

        /// <summary>
        /// With the head in profile the cup moves to the middle_Middle depth, while picture and
        /// item stay those of the front variant.
        /// </summary>
        void Drink__Standard__Ready__Side()
        {
            int s = state._id.sit.front.drink.standard.ready.side;
            init.Image(s, P.sit.front.drink.standard.ready);
            Side(s);
            Depth(s, D.middle_Middle);
            Item(s, H.drink.ready);
        }

        /// <summary>
        /// Drinking is filled in profile only, at the same depth as the side ready state, so going
        /// from that state to this one changes picture, eyes and item but not the layer.
        /// </summary>
        void Drink__Standard__Action()
        {
            int s = state._id.sit.front.drink.standard.action;
            init.Image(s, P.sit.front.drink.standard.action);
            Side(s);
            Eyes(s, F.eyes.state.sleep);
            Depth(s, D.middle_Middle);
            Item(s, H.drink.action);
        }

        void Drink__Clink__Ready()
        {
            int s = state._id.sit.front.drink.clink.ready;
            init.Image(s, P.sit.front.drink.clink.ready);
            Side(s);
            Depth(s, D.middle_Middle);
            Item(s, H.drink.ready);
        }

        /// <summary>The front seat's clink is one pose, not a list.</summary>
        void Drink__Clink__Action()
        {
            // Head, depth and item equal those of the clink's ready state, so the picture alone
            // shows the clink. The item stays H.drink.ready because nothing is drunk yet, and the
            // eyes are not written.
            int s = state._id.sit.front.drink.clink.action;
            init.Image(s, P.sit.front.drink.clink.action);
            Side(s);
            Depth(s, D.middle_Middle);
            Item(s, H.drink.ready);
        }

        /// <summary>
        /// The one row here that sets eyes, beard and mouth separately. They follow the long front
        /// head so that a value written by the head helper cannot replace them.
        /// </summary>
        void Sneeze__Ready()
        {
            int s = state._id.sit.front.sneeze.ready;
            init.Image(s, P.sit.front.sneeze.ready);
            init.Head__Front__Long(s);
            Eyes(s, F.eyes.state.sneeze);
            Beard(s, F.beard.state.vertical);
            Mouth(s, F.mouth.state.sneeze);
            Depth(s, D.front);
            Item(s, H.tissue.sneeze.standard.ready);
        }

        /// <summary>
        /// Serves the sneeze itself and its end directions; they differ by picture alone and share
        /// the tissue item made for this seat.
        /// </summary>
        void Sneeze__End(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Front(State);
            Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Item(State, H.tissue.sneeze.sit_Front.action);
        }

        /// <summary>
        /// The head comes from the shared standing action code, so a change there also reaches this
        /// seat. Ready holds the small item at middle_Front, whereas the action row puts it at the
        /// back.
        /// </summary>
        void Blow_Bubble__Ready()
        {
            int s = state._id.sit.front.blow_Bubble.ready;
            init.Image(s, P.sit.front.blow_Bubble.ready);
            init.standard.action.Blow_Bubble__Ready__Head(s);
            Depth(s, D.middle_Front);
            Item(s, H.action.small);
        }

        void Blow_Bubble__Action(int State) => Blow_Bubble__Action__Seat(State, P.sit.front.blow_Bubble.action);

        void Whistle(int State, bool is_Eyes)
        {
            init.Image(State, P.sit.front.whistle);
            init.Head__Front(State);
            if (is_Eyes) Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Item(State, H.whistle.front);
        }

        /// <summary>
        /// Has an item of its own for this seat, while the strokes that follow use the general
        /// downward one. Both keep the back depth, so the item does not change layer mid-slash.
        /// </summary>
        void Slash__Ready()
        {
            int s = state._id.sit.front.slash.ready;
            init.Image(s, P.sit.front.slash.ready);
            init.Head__Standard(s);
            Depth(s, D.back);
            Item(s, H.slash.sit_Front_Ready);
        }

        void Slash__Action(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Standard(State);
            Depth(State, D.back);
            Item(State, H.slash.down.action);
        }

        /// <summary>
        /// Shooting and its end differ by picture only; the item stays at the front depth in both.
        /// </summary>
        void Gun_Shoot(int State, int Image_State)
        {
            init.Image(State, Image_State);
            init.Head__Standard(State);
            Depth(State, D.front);
            Item(State, H.gun_Shoot);
        }
    }
}
