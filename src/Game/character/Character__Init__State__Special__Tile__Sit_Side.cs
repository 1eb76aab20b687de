/*
 * Fills the look records for a character seated side-on, writing into the shared chr._states. Init
 * pairs state ids with pictures and calls the fill methods, which set the picture first, then the
 * profile head, then the eyes, depth, pivot and item through the short setters at the top. Idle
 * and Action are public and take the state id, so their looks can be written to a record outside
 * this family. The three public fields must be assigned before Init runs, as must
 * init.standard.action, which supplies the eating looks and the bubble heads.
 */
namespace Zuno
{
    /// <summary>The look records of the states seated side-on on a seat tile; its idle and action also serve the toilet.</summary>
    public class Character__Init__State__Special__Tile__Sit_Side : MyBehaviour
    {
        public Character__Manager chr;
        public Character__State state;
        public Character__Init__State init;

        /// <summary>
        /// Finds the record by state id, unchecked, so an id must be valid for chr._states. The
        /// setters pass refs into the result, which makes their writes land in the shared record.
        /// </summary>
        Character__Manager._States R(int State) => chr._states[State];
        static _Image.State P => _Image.state;
        static _Dressing.Face_ F => _Dressing._face;
        static _Dressing.Handheld_.State__ H => _Dressing._handheld.__state;
        /// <summary>
        /// Read through the state instance on each use, so these need state assigned; the picture,
        /// face and item tables above are static and do not.
        /// </summary>
        Character__State._Handheld.Depth D => state._handheld.depth;
        Character__State._Handheld.Pivot V => state._handheld.pivot;

        void Eyes(int State, int Value) => Set(ref R(State).face.state.eyes, Value);
        void Item(int State, int Value) => Set(ref R(State).handheld.state, Value);
        void Depth(int State, int Value) => Set(ref R(State).handheld.depth, Value);
        void Pivot(int State, int Value) => Set(ref R(State).handheld.pivot, Value);
        /// <summary>
        /// Disables the held item through its enable flag. No setter here turns the flag back on,
        /// so a look should use either Off or Item.
        /// </summary>
        void Off(int State) => False(ref R(State).handheld.enable);
        /// <summary>
        /// Fixes the mouth to full; Sneeze__Ready bypasses it to pass a different mouth to the same
        /// helper.
        /// </summary>
        void Side(int State) => init.Head__Side(State, state._mouth.full);

        public void Init()
        {
            var id = state._id.sit.side;
            var p = P.sit.side;
            var a = init.standard.action;
            Idle(id.standard);
            Idle__Shy();
            Jump();
            Action(id.action);
            a.Eat__Ready(id.eat.ready, p.eat.ready);
            // Only the first eating pose is recorded, so the list needs at least one entry.
            a.Eat__Action(id.eat.action, p.eat.action[0]);
            // Clapping takes the two ends of its pose list: with three poses, index 0 for action
            // and index 2 for end.
            Clapping(id.clapping.action, p.clapping[0]);
            Clapping(id.clapping.end, p.clapping[Last(p.clapping.Length)]);
            var r = id.rock_Paper_Scissors;
            var pr = p.rock_Paper_Scissors;
            // Index 0 of the ready poses is the static one and index 1 the animated one, so a
            // shorter list would fail here.
            Rock_Paper_Scissors(r.ready._static, pr.ready[0]);
            Rock_Paper_Scissors(r.ready.animation, pr.ready[1]);
            Rock_Paper_Scissors(r.rock, pr.rock);
            Rock_Paper_Scissors(r.paper, pr.paper);
            Rock_Paper_Scissors(r.scissors, pr.scissors);
            Smell_Flower();
            Drink__Standard__Ready();
            Drink__Standard__Action();
            Drink__Clink__Ready();
            Drink__Clink__Action();
            Sneeze__Ready();
            Sneeze__End(id.sneeze.action, p.sneeze.action);
            // No separate standard picture is used: it shares the downward one with the down row.
            Sneeze__End(id.sneeze.end.standard, p.sneeze.end.down);
            Sneeze__End(id.sneeze.end.up, p.sneeze.end.up);
            Sneeze__End(id.sneeze.end.down, p.sneeze.end.down);
            Blow_Bubble__Ready();
            // The two calls give action and end the same look, as the method takes its picture
            // from a fixed place.
            Blow_Bubble__Action(id.blow_Bubble.action);
            Blow_Bubble__Action(id.blow_Bubble.end);
            // True writes the eye state during whistling; false skips that write for the end, with
            // all else equal.
            Whistle(id.whistle.action, true);
            Whistle(id.whistle.end, false);
            Slash__Ready(id.slash.ready, p.slash.ready);
            Slash__Action(id.slash.action, p.slash.action);
            Slash__Action(id.slash.end, p.slash.end);
            Gun_Shoot(id.gun_Shoot.shoot, p.gun_Shoot.shoot);
            Gun_Shoot(id.gun_Shoot.end, p.gun_Shoot.end);
        }

        /// <summary>
        /// The resting arrangement: item at the tile depth and no pivot written. Slashing and
        /// shooting repeat it with other pictures and items.
        /// </summary>
        public void Idle(int State)
        {
            init.Image(State, P.sit.side.standard.idle);
            Side(State);
            Depth(State, D.tile);
            Item(State, H.sit.side.standard);
        }

        /// <summary>
        /// Idle must come first, since its head call could otherwise undo the shy face.
        /// </summary>
        void Idle__Shy()
        {
            int s = state._id.sit.side.shy;
            Idle(s);
            init.Face__Shy(s);
        }

        /// <summary>
        /// The item hangs on the right-arm pivot and no depth is written, so this method leaves the
        /// record's depth as it was. It has an item of its own, not the idle one.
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
        /// Same head and pivot as Jump, with the large action item; the picture is the first of the
        /// action list, which must not be empty.
        /// </summary>
        public void Action(int State)
        {
            init.Image(State, P.sit.side.standard.action[0]);
            Side(State);
            Pivot(State, V.arm_Right);
            Item(State, H.action.large);
        }

        /// <summary>
        /// An empty-handed look: Off takes the place of the depth and item calls, as in the hand
        /// game below.
        /// </summary>
        void Clapping(int State, int Image)
        {
            init.Image(State, Image);
            Side(State);
            Off(State);
        }

        void Rock_Paper_Scissors(int State, int Image)
        {
            init.Image(State, Image);
            Side(State);
            Off(State);
        }

        /// <summary>
        /// Sets eyes and item but no depth. The eyes follow Side so that the sleep value is the
        /// last one written.
        /// </summary>
        void Smell_Flower()
        {
            int s = state._id.sit.side.smell_Flower;
            init.Image(s, P.sit.side.smell_Flower);
            Side(s);
            Eyes(s, F.eyes.state.sleep);
            Item(s, H.smell_Flower.side);
        }

        /// <summary>
        /// Gives the four drinking rows one place for their head; depth is left to them because
        /// ready and action use different layers.
        /// </summary>
        void Drink(int State) => Side(State);

        void Drink__Standard__Ready()
        {
            int s = state._id.sit.side.drink.standard.ready;
            init.Image(s, P.sit.side.drink.standard.ready);
            Drink(s);
            Depth(s, D.tile);
            Item(s, H.drink.ready);
        }

        /// <summary>
        /// Three things change from ready: the eyes shut, the depth goes from tile to middle_Middle
        /// and the item becomes the drinking one.
        /// </summary>
        void Drink__Standard__Action()
        {
            int s = state._id.sit.side.drink.standard.action;
            init.Image(s, P.sit.side.drink.standard.action);
            Drink(s);
            Eyes(s, F.eyes.state.sleep);
            Depth(s, D.middle_Middle);
            Item(s, H.drink.action);
        }

        void Drink__Clink__Ready()
        {
            int s = state._id.sit.side.drink.clink.ready;
            init.Image(s, P.sit.side.drink.clink.ready);
            Drink(s);
            Depth(s, D.tile);
            Item(s, H.drink.ready);
        }

        /// <summary>
        /// Shares the raised depth of drinking but keeps the ready item and does not touch the
        /// eyes. The first pose of the clink list is used.
        /// </summary>
        void Drink__Clink__Action()
        {
            int s = state._id.sit.side.drink.clink.action;
            init.Image(s, P.sit.side.drink.clink.action[0]);
            Drink(s);
            Depth(s, D.middle_Middle);
            Item(s, H.drink.ready);
        }

        void Sneeze__Ready()
        {
            int s = state._id.sit.side.sneeze.ready;
            init.Image(s, P.sit.side.sneeze.ready);
            // Called directly because this look needs the open_2 mouth; the eye state is written
            // afterwards so that it stands.
            init.Head__Side(s, state._mouth.open_2);
            Eyes(s, F.eyes.state.sneeze);
            Depth(s, D.front);
            Item(s, H.tissue.sneeze.standard.ready);
        }

        /// <summary>
        /// Serves the sneeze and its end directions, which differ by picture only; the tissue stays
        /// at the front depth it had in the ready state.
        /// </summary>
        void Sneeze__End(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Item(State, H.tissue.sneeze.standard.action);
        }

        /// <summary>
        /// The ready item is made for the side view and pivots on the right arm at middle_Front;
        /// the action below uses the small item at the back and writes no pivot.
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

        void Blow_Bubble__Action(int State)
        {
            init.Image(State, P.sit.side.blow_Bubble.action);
            init.standard.action.Blow_Bubble__Action__Head(State);
            Depth(State, D.back);
            Item(State, H.action.small);
        }

        /// <summary>
        /// The eye write is optional, but depth, pivot and item are set in both cases, so the
        /// whistle does not move between action and end.
        /// </summary>
        void Whistle(int State, bool is_Eyes)
        {
            init.Image(State, P.sit.side.whistle);
            Side(State);
            if (is_Eyes) Eyes(State, F.eyes.state.defecate);
            Depth(State, D.front);
            Pivot(State, V.arm_Right);
            Item(State, H.whistle.side);
        }

        /// <summary>
        /// Ready and action keep the same head and depth, so the item stays behind the tile and
        /// only its state and the picture change.
        /// </summary>
        void Slash__Ready(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Depth(State, D.tile);
            Item(State, H.slash.down.ready);
        }

        void Slash__Action(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Depth(State, D.tile);
            Item(State, H.slash.down.action);
        }

        /// <summary>
        /// Shot and end share head, depth and item; the picture passed in is the only difference.
        /// </summary>
        void Gun_Shoot(int State, int Image_State)
        {
            init.Image(State, Image_State);
            Side(State);
            Depth(State, D.tile);
            Item(State, H.gun_Shoot);
        }
    }
}
